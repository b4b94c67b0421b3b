namespace Homestead.Content.Audio;

/// <summary>
/// Makes noise, seeded from the caller's random source so a sound is the same on every run. The caller's source
/// gives only the seed; the samples come from a small xorshift generator, which is many times faster per draw.
/// </summary>
public static class Noise
{
    /// <summary>Noise of <paramref name="colour"/> lasting <paramref name="seconds"/>, peaking near full scale.</summary>
    public static SampleBuffer Render(NoiseColour colour, float seconds, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var buffer = SampleBuffer.Silence(seconds);
        float[] s = buffer.Samples;
        uint state = (uint)random.Next() | 1u;
        for (int i = 0; i < s.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            s[i] = (state >> 8) * (2f / (1 << 24)) - 1f;
        }

        if (colour == NoiseColour.Pink) Pink(s);
        else if (colour == NoiseColour.Brown) Brown(s);
        return buffer;
    }

    // Paul Kellet's filter: a sum of one-pole filters whose slopes add up to -3 dB per octave.
    private static void Pink(float[] s)
    {
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float w = s[i];
            b0 = 0.99886f * b0 + w * 0.0555179f;
            b1 = 0.99332f * b1 + w * 0.0750759f;
            b2 = 0.96900f * b2 + w * 0.1538520f;
            b3 = 0.86650f * b3 + w * 0.3104856f;
            b4 = 0.55000f * b4 + w * 0.5329522f;
            b5 = -0.7616f * b5 - w * 0.0168980f;
            s[i] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362f) * 0.11f;
            b6 = w * 0.115926f;
        }
    }

    // Leaky integration of white noise; the leak keeps it from wandering off centre.
    private static void Brown(float[] s)
    {
        float b = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            b = (b + 0.02f * s[i]) / 1.02f;
            s[i] = b * 3.5f;
        }
    }
}
