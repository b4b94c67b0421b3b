namespace Homestead.Content.Audio;

/// <summary>Layering, levelling and looping.</summary>
public static class Mixing
{
    /// <summary>Adds <paramref name="layer"/> times <paramref name="gain"/> starting <paramref name="at"/> seconds in; whatever runs past the end is dropped.</summary>
    public static SampleBuffer Mix(this SampleBuffer buffer, SampleBuffer layer, float at = 0f, float gain = 1f)
    {
        float[] s = buffer.Samples;
        float[] l = layer.Samples;
        int offset = SampleBuffer.IndexAt(at);
        if (offset >= s.Length) return buffer;
        int count = Math.Min(l.Length, s.Length - offset);
        for (int i = 0; i < count; i++) s[offset + i] += gain * l[i];
        return buffer;
    }

    /// <summary>
    /// Adds <paramref name="layer"/> times <paramref name="gain"/> starting <paramref name="at"/> seconds in, and whatever
    /// runs past the end from the start again: for pieces that repeat, where a tail ringing over the end belongs at the top.
    /// </summary>
    public static SampleBuffer MixWrapped(this SampleBuffer buffer, SampleBuffer layer, float at = 0f, float gain = 1f)
    {
        float[] s = buffer.Samples;
        float[] l = layer.Samples;
        int offset = SampleBuffer.IndexAt(at) % s.Length;
        for (int done = 0; done < l.Length;)
        {
            int count = Math.Min(l.Length - done, s.Length - offset);
            for (int i = 0; i < count; i++) s[offset + i] += gain * l[done + i];
            done += count;
            offset = 0;
        }

        return buffer;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/> (0.7 is about -3 dBFS); a silent buffer stays silent.</summary>
    public static SampleBuffer Normalise(this SampleBuffer buffer, float peak = 0.7f)
    {
        float current = buffer.Peak();
        return current > 0f ? buffer.Gain(peak / current) : buffer;
    }

    /// <summary>
    /// A new buffer of <paramref name="seconds"/> in which everything past that point (release tails, reverb) is wrapped
    /// round onto the start, so the result repeats without a seam. The source should start from silence.
    /// </summary>
    public static SampleBuffer Loop(this SampleBuffer buffer, float seconds)
    {
        var loop = SampleBuffer.Silence(seconds);
        float[] s = buffer.Samples;
        float[] l = loop.Samples;
        for (int start = 0; start < s.Length; start += l.Length)
        {
            int count = Math.Min(l.Length, s.Length - start);
            for (int i = 0; i < count; i++) l[i] += s[start + i];
        }

        return loop;
    }
}
