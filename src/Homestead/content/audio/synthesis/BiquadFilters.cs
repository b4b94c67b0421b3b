namespace Homestead.Content.Audio;

/// <summary>Resonant filters built from <see cref="Biquad"/> sections; frequencies may glide exponentially over the buffer.</summary>
public static class BiquadFilters
{
    // Coefficients are recomputed this often while gliding: fine enough to be smooth, cheap enough not to matter.
    private const int GlideBlock = 32;

    /// <summary>A band-pass at <paramref name="startHz"/>, gliding to <paramref name="endHz"/> if given.</summary>
    public static SampleBuffer BandPass(this SampleBuffer buffer, float startHz, float q, float endHz = 0f) =>
        Sweep(buffer, BiquadKind.BandPass, startHz, endHz, q);

    /// <summary>A resonant low-pass at <paramref name="startHz"/>, gliding to <paramref name="endHz"/> if given.</summary>
    public static SampleBuffer ResonantLowPass(this SampleBuffer buffer, float startHz, float q, float endHz = 0f) =>
        Sweep(buffer, BiquadKind.LowPass, startHz, endHz, q);

    /// <summary>
    /// Replaces the buffer with the sum of parallel band-passes. With <paramref name="to"/> (same band count) each band
    /// glides from its <paramref name="from"/> setting to its <paramref name="to"/> setting over the buffer.
    /// </summary>
    public static SampleBuffer BandPassBank(this SampleBuffer buffer, ReadOnlySpan<Resonance> from, ReadOnlySpan<Resonance> to = default)
    {
        if (from.IsEmpty) throw new ArgumentException("A band-pass bank needs at least one band.", nameof(from));
        if (to.IsEmpty) to = from;
        if (to.Length != from.Length) throw new ArgumentException($"A bank glides band by band: {from.Length} bands cannot glide to {to.Length}.", nameof(to));

        float[] s = buffer.Samples;
        Span<Biquad> filters = stackalloc Biquad[from.Length];
        Span<float> gains = stackalloc float[from.Length];
        float last = Math.Max(1, s.Length - 1);
        for (int start = 0; start < s.Length; start += GlideBlock)
        {
            float t = start / last;
            for (int b = 0; b < filters.Length; b++)
            {
                float hz = from[b].Hz * MathF.Pow(to[b].Hz / from[b].Hz, t);
                float q = from[b].Q + (to[b].Q - from[b].Q) * t;
                if (start == 0) filters[b] = new Biquad(BiquadKind.BandPass, hz, q);
                else filters[b].Tune(BiquadKind.BandPass, hz, q);
                gains[b] = from[b].Gain + (to[b].Gain - from[b].Gain) * t;
            }

            int end = Math.Min(start + GlideBlock, s.Length);
            for (int i = start; i < end; i++)
            {
                float x = s[i];
                float y = 0f;
                for (int b = 0; b < filters.Length; b++) y += gains[b] * filters[b].Process(x);
                s[i] = y;
            }
        }

        return buffer;
    }

    private static SampleBuffer Sweep(SampleBuffer buffer, BiquadKind kind, float startHz, float endHz, float q)
    {
        if (endHz <= 0f) endHz = startHz;
        float[] s = buffer.Samples;
        var filter = new Biquad(kind, startHz, q);
        bool gliding = endHz != startHz;
        float last = Math.Max(1, s.Length - 1);
        for (int i = 0; i < s.Length; i++)
        {
            if (gliding && i % GlideBlock == 0) filter.Tune(kind, startHz * MathF.Pow(endHz / startHz, i / last), q);
            s[i] = filter.Process(s[i]);
        }

        return buffer;
    }
}
