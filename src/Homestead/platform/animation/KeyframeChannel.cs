namespace Homestead.Platform.Animation;

/// <summary>Keys of one channel kept sorted by time; finds the segment around a time and the eased blend within it.</summary>
/// <remarks>Times and values live in plain arrays: sampling runs for every bone of every animator each frame.</remarks>
internal sealed class KeyframeChannel<T> where T : struct
{
    private float[] _times = [];
    private T[] _values = [];
    private KeyEasing[] _easings = [];

    public int Count { get; private set; }

    /// <summary>Adds a key; a key at a time that already has one replaces it.</summary>
    public void Set(float time, T value, KeyEasing easing)
    {
        var index = IndexAtOrAfter(time);
        if (index == Count || _times[index] != time)
        {
            Grow();
            Array.Copy(_times, index, _times, index + 1, Count - index);
            Array.Copy(_values, index, _values, index + 1, Count - index);
            Array.Copy(_easings, index, _easings, index + 1, Count - index);
            Count++;
        }

        _times[index] = time;
        _values[index] = value;
        _easings[index] = easing;
    }

    /// <summary>The two values to blend at <paramref name="time"/> and the eased fraction between them. Needs a key.</summary>
    public void Locate(float time, out T from, out T to, out float fraction)
    {
        var times = _times;
        var last = Count - 1;
        if (time <= times[0] || last == 0)
        {
            from = to = _values[0];
            fraction = 0f;
            return;
        }

        if (time >= times[last])
        {
            from = to = _values[last];
            fraction = 0f;
            return;
        }

        var next = IndexAtOrAfter(time);
        var start = times[next - 1];
        var u = (time - start) / (times[next] - start);
        if (_easings[next] == KeyEasing.Smooth) u = u * u * (3f - 2f * u);
        from = _values[next - 1];
        to = _values[next];
        fraction = u;
    }

    private int IndexAtOrAfter(float time)
    {
        int lo = 0, hi = Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (_times[mid] < time) lo = mid + 1;
            else hi = mid;
        }

        return lo;
    }

    private void Grow()
    {
        if (Count < _times.Length) return;
        var size = Math.Max(4, Count * 2);
        Array.Resize(ref _times, size);
        Array.Resize(ref _values, size);
        Array.Resize(ref _easings, size);
    }
}
