namespace Homestead.Platform.Animation;

/// <summary>
/// A keyframed animation of bone placements with named events, authored in code and shared by every player of it.
/// Build it with <see cref="Track"/> and <see cref="AddEvent"/>:
/// <code>clip.Track("Arm.L").Rotation(0f, down).Rotation(0.5f, up, KeyEasing.Smooth);</code>
/// </summary>
public sealed class AnimationClip
{
    private readonly List<BoneTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    /// <exception cref="ArgumentException">The name is blank.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The length is not a positive number of seconds.</exception>
    public AnimationClip(string name, float length, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a positive length in seconds.");
        }

        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>The clip's name: how simple players pick it, and how errors name it.</summary>
    public string Name { get; }

    /// <summary>Duration of one pass in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over after its end; states can override this.</summary>
    public bool Loop { get; }

    /// <summary>One track per animated bone, in the order they were first named.</summary>
    public IReadOnlyList<BoneTrack> Tracks => _tracks;

    /// <summary>Events in time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>The track of the bone at <paramref name="path"/>, made on first use.</summary>
    public BoneTrack Track(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        foreach (var track in _tracks)
        {
            if (track.Path == path) return track;
        }

        var made = new BoneTrack(this, path);
        _tracks.Add(made);
        return made;
    }

    /// <summary>Adds a named event at <paramref name="time"/> seconds (0 and the clip's end included).</summary>
    /// <exception cref="ArgumentOutOfRangeException">The time lies outside the clip.</exception>
    public AnimationClip AddEvent(float time, string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (!(time >= 0f && time <= Length))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Clip '{Name}' is {Length} s long; event '{name}' at {time} s lies outside it.");
        }

        var index = _events.Count;
        while (index > 0 && _events[index - 1].Time > time) index--;
        _events.Insert(index, new AnimationEvent(time, name));
        return this;
    }

    /// <summary>Appends the names of events with times in [<paramref name="from"/>, <paramref name="to"/>), or up to and including <paramref name="to"/> when <paramref name="closed"/>.</summary>
    internal void CollectEvents(double from, double to, bool closed, List<string> into)
    {
        foreach (var e in _events)
        {
            if (e.Time < from) continue;
            if (e.Time > to || (!closed && e.Time == to)) return;
            into.Add(e.Name);
        }
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
