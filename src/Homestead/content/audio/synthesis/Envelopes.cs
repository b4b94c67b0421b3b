namespace Homestead.Content.Audio;

/// <summary>Amplitude shapes applied in place over a whole buffer.</summary>
public static class Envelopes
{
    /// <summary>
    /// Attack to full level, decay to <paramref name="sustain"/>, hold, and release to exactly 0 at the last sample.
    /// The release always ends the buffer; if the stages overlap, the release scales whatever level was reached.
    /// </summary>
    public static SampleBuffer Adsr(this SampleBuffer buffer, float attack, float decay, float sustain, float release)
    {
        float[] s = buffer.Samples;
        int a = SampleBuffer.SamplesFor(attack);
        int d = SampleBuffer.SamplesFor(decay);
        int r = Math.Min(SampleBuffer.SamplesFor(release), s.Length);
        int releaseStart = s.Length - r;
        for (int i = 0; i < s.Length; i++)
        {
            float level = i < a ? i / (float)a
                : i < a + d ? 1f + (sustain - 1f) * ((i - a) / (float)d)
                : sustain;
            if (i >= releaseStart) level *= r > 1 ? (s.Length - 1 - i) / (float)(r - 1) : 0f;
            s[i] *= level;
        }

        return buffer;
    }

    /// <summary>A linear rise over <paramref name="attack"/>, then exponential decay reaching -60 dB after <paramref name="decay"/> more seconds.</summary>
    public static SampleBuffer Decay(this SampleBuffer buffer, float decay, float attack = 0.001f)
    {
        float[] s = buffer.Samples;
        int a = SampleBuffer.SamplesFor(attack);
        float factor = MathF.Pow(0.001f, 1f / (MathF.Max(decay, 1e-4f) * SampleBuffer.Rate));
        float level = 1f;
        for (int i = 0; i < s.Length; i++)
        {
            if (i < a)
            {
                s[i] *= i / (float)a;
                continue;
            }

            s[i] *= level;
            level *= factor;
        }

        return buffer;
    }

    /// <summary>A quarter-sine rise from silence over the first <paramref name="seconds"/>.</summary>
    public static SampleBuffer FadeIn(this SampleBuffer buffer, float seconds)
    {
        float[] s = buffer.Samples;
        int n = Math.Min(SampleBuffer.SamplesFor(seconds), s.Length);
        for (int i = 0; i < n; i++) s[i] *= MathF.Sin(0.5f * MathF.PI * i / n);
        return buffer;
    }

    /// <summary>A quarter-sine fall to silence over the last <paramref name="seconds"/>, reaching 0 at the last sample.</summary>
    public static SampleBuffer FadeOut(this SampleBuffer buffer, float seconds)
    {
        float[] s = buffer.Samples;
        int n = Math.Min(SampleBuffer.SamplesFor(seconds), s.Length);
        int start = s.Length - n;
        for (int i = 0; i < n; i++) s[start + i] *= MathF.Sin(0.5f * MathF.PI * (n - 1 - i) / n);
        return buffer;
    }

    /// <summary>A sinusoidal wobble of the level at <paramref name="hz"/>; <paramref name="depth"/> 1 dips to silence.</summary>
    public static SampleBuffer Tremolo(this SampleBuffer buffer, float hz, float depth, float phase = 0f)
    {
        float[] s = buffer.Samples;
        float step = hz / SampleBuffer.Rate;
        for (int i = 0; i < s.Length; i++) s[i] *= 1f - depth * 0.5f * (1f - SineTable.Turns(step * i + phase + 0.25f));
        return buffer;
    }
}
