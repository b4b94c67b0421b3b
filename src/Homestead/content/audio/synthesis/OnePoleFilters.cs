namespace Homestead.Content.Audio;

/// <summary>Gentle 6 dB-per-octave filters, with the cutoff optionally gliding over the buffer.</summary>
public static class OnePoleFilters
{
    /// <summary>Keeps what lies below the cutoff; the cutoff glides exponentially from <paramref name="startHz"/> to <paramref name="endHz"/> (default: steady).</summary>
    public static SampleBuffer LowPass(this SampleBuffer buffer, float startHz, float endHz = 0f)
    {
        Filter(buffer.Samples, startHz, endHz, highPass: false);
        return buffer;
    }

    /// <summary>Keeps what lies above the cutoff; the cutoff glides exponentially from <paramref name="startHz"/> to <paramref name="endHz"/> (default: steady).</summary>
    public static SampleBuffer HighPass(this SampleBuffer buffer, float startHz, float endHz = 0f)
    {
        Filter(buffer.Samples, startHz, endHz, highPass: true);
        return buffer;
    }

    private static void Filter(float[] s, float startHz, float endHz, bool highPass)
    {
        if (startHz <= 0f) throw new ArgumentOutOfRangeException(nameof(startHz), startHz, "A cutoff must be above 0 Hz.");
        if (endHz <= 0f) endHz = startHz;
        bool gliding = endHz != startHz;
        float last = Math.Max(1, s.Length - 1);
        float coefficient = Coefficient(startHz);
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            if (gliding && (i & 15) == 0) coefficient = Coefficient(startHz * MathF.Pow(endHz / startHz, i / last));
            low += coefficient * (s[i] - low);
            s[i] = highPass ? s[i] - low : low;
        }
    }

    private static float Coefficient(float hz) => 1f - MathF.Exp(-MathF.Tau * MathF.Min(hz, 0.45f * SampleBuffer.Rate) / SampleBuffer.Rate);
}
