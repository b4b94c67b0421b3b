namespace Homestead.Platform.Animation;

/// <summary>
/// Where one playing clip is: seconds of clip time since it started, counting every pass of a looping clip.
/// Advancing collects the events passed over, each exactly once per pass, in time order.
/// </summary>
internal sealed class ClipPlayhead
{
    // A state without a clip still has a length so that exit times work on it.
    private const float EmptyStateLength = 1f;

    private double _time;

    public AnimationClip? Clip { get; private set; }

    public bool Loop { get; private set; }

    public float Length => Clip?.Length ?? EmptyStateLength;

    /// <summary>Clip time divided by the length; the whole part counts completed passes.</summary>
    public float NormalizedTime => (float)(_time / Length);

    /// <summary>A clip that does not loop has reached its end.</summary>
    public bool IsFinished => !Loop && _time >= Length;

    /// <summary>The time within the current pass to sample the pose at.</summary>
    public float SampleTime => Loop ? (float)(_time % Length) : (float)Math.Min(_time, Length);

    public void Start(AnimationClip? clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        _time = 0;
    }

    public void Advance(float delta, List<string> events)
    {
        if (!(delta > 0f)) return;
        var from = _time;
        _time += delta;
        if (Clip is null || Clip.Events.Count == 0) return;

        double length = Clip.Length;
        if (!Loop)
        {
            if (from >= length) return;
            Clip.CollectEvents(from, Math.Min(_time, length), closed: _time >= length, events);
            return;
        }

        var pass = Math.Floor(from / length);
        var start = from - pass * length;
        var end = _time - pass * length;
        if (start >= length)
        {
            start -= length;
            end -= length;
        }

        while (end > length)
        {
            Clip.CollectEvents(start, length, closed: true, events);
            start = 0;
            end -= length;
        }

        Clip.CollectEvents(start, end, closed: end == length, events);
    }
}
