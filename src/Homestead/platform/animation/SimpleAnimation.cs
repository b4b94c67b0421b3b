namespace Homestead.Platform.Animation;

/// <summary>
/// Plays one of a few named clips on its entity without a controller: start one, let it run to its end (or loop),
/// stop it. The pose stays where playback left it. Clip events reach the entity's components as with an animator.
/// </summary>
public sealed class SimpleAnimation : AnimationPlayer
{
    private readonly AnimationClip[] _clips;
    private readonly ClipPlayhead _head = new();

    /// <exception cref="ArgumentException">No clip is given, or two share a name.</exception>
    public SimpleAnimation(params AnimationClip[] clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        if (clips.Length == 0) throw new ArgumentException("A simple animation needs at least one clip.", nameof(clips));
        for (var i = 0; i < clips.Length; i++)
        {
            ArgumentNullException.ThrowIfNull(clips[i], nameof(clips));
            for (var j = 0; j < i; j++)
            {
                if (clips[j].Name == clips[i].Name) throw new ArgumentException($"Two clips are called '{clips[i].Name}'.", nameof(clips));
            }
        }

        _clips = clips;
    }

    /// <summary>The clips this animation can play; the first is played by <see cref="Play()"/>.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>Whether a clip runs: from a play until a clip that does not loop reaches its end, or a stop.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The clip played last, or null before the first play.</summary>
    public AnimationClip? Clip => _head.Clip;

    /// <summary>Plays the first clip from its beginning.</summary>
    public void Play() => Start(_clips[0]);

    /// <summary>Plays the clip of the name from its beginning.</summary>
    /// <exception cref="ArgumentException">There is no clip of that name.</exception>
    public void Play(string clipName)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name != clipName) continue;
            Start(clip);
            return;
        }

        throw new ArgumentException($"The animation of '{Entity?.Name}' has no clip '{clipName}'.", nameof(clipName));
    }

    /// <summary>Stops where it is; the bones keep their pose.</summary>
    public void Stop() => IsPlaying = false;

    private protected override IEnumerable<AnimationClip> ClipsToBind() => _clips;

    private protected override void Advance(float delta)
    {
        if (!IsPlaying || _head.Clip is not { } clip) return;
        _head.Advance(delta, PassedEvents);
        if (Rig is { } rig)
        {
            rig.Result.CopyFrom(rig.Rest);
            rig.Sample(clip, _head.SampleTime, rig.Result);
            rig.Apply(rig.Result);
        }

        if (_head.IsFinished) IsPlaying = false;
    }

    private void Start(AnimationClip clip)
    {
        _head.Start(clip, clip.Loop);
        IsPlaying = true;
    }
}
