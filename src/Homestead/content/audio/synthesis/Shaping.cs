namespace Homestead.Content.Audio;

/// <summary>Level and waveshaping steps.</summary>
public static class Shaping
{
    /// <summary>Multiplies every sample by <paramref name="gain"/>.</summary>
    public static SampleBuffer Gain(this SampleBuffer buffer, float gain)
    {
        float[] s = buffer.Samples;
        for (int i = 0; i < s.Length; i++) s[i] *= gain;
        return buffer;
    }

    /// <summary>
    /// Soft clipping through tanh: <paramref name="drive"/> near 1 barely colours, 3–5 thickens and compresses.
    /// Full scale stays at full scale, so the step adds grit without raising the peak.
    /// </summary>
    public static SampleBuffer Saturate(this SampleBuffer buffer, float drive)
    {
        if (drive <= 0f) throw new ArgumentOutOfRangeException(nameof(drive), drive, "Drive must be above 0.");
        float[] s = buffer.Samples;
        float scale = 1f / MathF.Tanh(drive);
        for (int i = 0; i < s.Length; i++) s[i] = MathF.Tanh(drive * s[i]) * scale;
        return buffer;
    }
}
