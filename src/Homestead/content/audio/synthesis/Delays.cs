namespace Homestead.Content.Audio;

/// <summary>Effects built on delay lines: a plucked-string resonator and a small room reverb.</summary>
public static class Delays
{
    // Mutually prime lengths (samples at 44.1 kHz) of the room's comb and allpass lines, so their echoes never line up.
    private static readonly int[] CombLengths = [1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441];

    /// <summary>
    /// Feeds the buffer through a tuned feedback loop with a soft low-pass in it, so a burst of noise rings
    /// like a plucked string or spring at <paramref name="hz"/>; <paramref name="feedback"/> near 1 rings longer.
    /// </summary>
    public static SampleBuffer Resonate(this SampleBuffer buffer, float hz, float feedback)
    {
        if (hz <= 0f) throw new ArgumentOutOfRangeException(nameof(hz), hz, "A resonator's pitch must be above 0 Hz.");
        float[] s = buffer.Samples;
        var line = new float[Math.Max(2, (int)MathF.Round(SampleBuffer.Rate / hz))];
        int at = 0;
        float previous = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float delayed = line[at];
            float y = s[i] + feedback * 0.5f * (delayed + previous);
            previous = delayed;
            line[at] = y;
            s[i] = y;
            at = at + 1 == line.Length ? 0 : at + 1;
        }

        return buffer;
    }

    /// <summary>
    /// Adds a reverberant tail that falls by 60 dB over <paramref name="decay"/> seconds at level <paramref name="wet"/>;
    /// <paramref name="damping"/> (0..1) darkens it as it dies. The tail only fills the buffer's existing length,
    /// so leave silence at the end for it.
    /// </summary>
    public static SampleBuffer Reverb(this SampleBuffer buffer, float decay, float wet, float damping = 0.3f)
    {
        // The parallel combs run one after another over the whole buffer, each in a tight loop whose state stays in
        // registers: several times quicker on long clips (a minute of music) than stepping every line per sample.
        float[] s = buffer.Samples;
        var tail = new float[s.Length];
        float seconds = MathF.Max(decay, 0.05f) * SampleBuffer.Rate;
        foreach (int length in CombLengths) AddComb(s, tail, length, seconds, damping);

        var allpassA = new Allpass(AllpassLengths[0]);
        var allpassB = new Allpass(AllpassLengths[1]);
        float level = wet * 0.5f;
        for (int i = 0; i < s.Length; i++) s[i] += level * allpassB.Process(allpassA.Process(tail[i]));
        return buffer;
    }

    // A feedback delay with a low-pass in the loop, added into output; its input is scaled so the whole impulse
    // response carries unit energy.
    private static void AddComb(float[] input, float[] output, int length, float decaySamples, float damping)
    {
        float feedback = MathF.Pow(0.001f, length / decaySamples);
        float inputGain = MathF.Sqrt(1f - MathF.Pow(0.001f, 2f * length / decaySamples));
        float keep = 1f - damping;
        var line = new float[length];
        float low = 0f;
        int at = 0;
        for (int i = 0; i < input.Length && i < output.Length; i++)
        {
            float delayed = line[at];
            low = delayed * keep + low * damping;
            line[at] = input[i] * inputGain + low * feedback;
            if (++at == line.Length) at = 0;
            output[i] += delayed;
        }
    }

    // Smears echoes in time without colouring the spectrum.
    private struct Allpass(int length)
    {
        private const float Gain = 0.5f;
        private readonly float[] _line = new float[length];
        private int _at;

        public float Process(float x)
        {
            float delayed = _line[_at];
            _line[_at] = x + delayed * Gain;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
            return delayed - Gain * x;
        }
    }
}
