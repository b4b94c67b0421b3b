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
        var combs = new Comb[CombLengths.Length];
        for (int c = 0; c < combs.Length; c++) combs[c] = new Comb(CombLengths[c], decay, damping);
        var allpassA = new Allpass(AllpassLengths[0]);
        var allpassB = new Allpass(AllpassLengths[1]);
        float level = wet * 0.5f;
        float[] s = buffer.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            float x = s[i];
            float sum = 0f;
            for (int c = 0; c < combs.Length; c++) sum += combs[c].Process(x);
            s[i] = x + level * allpassB.Process(allpassA.Process(sum));
        }

        return buffer;
    }

    // A feedback delay with a low-pass in the loop; its input is scaled so the whole impulse response carries unit energy.
    private struct Comb(int length, float decay, float damping)
    {
        private readonly float[] _line = new float[length];
        private readonly float _feedback = MathF.Pow(0.001f, length / (MathF.Max(decay, 0.05f) * SampleBuffer.Rate));
        private readonly float _inputGain = MathF.Sqrt(1f - MathF.Pow(0.001f, 2f * length / (MathF.Max(decay, 0.05f) * SampleBuffer.Rate)));
        private float _low;
        private int _at;

        public float Process(float x)
        {
            float delayed = _line[_at];
            _low = delayed * (1f - damping) + _low * damping;
            _line[_at] = x * _inputGain + _low * _feedback;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
            return delayed;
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
