namespace Homestead.Content.Audio;

/// <summary>Makes tones of a <see cref="Waveform"/> following a <see cref="Pitch"/>.</summary>
public static class Oscillator
{
    /// <summary>A tone of <paramref name="seconds"/> at full scale, starting at <paramref name="phase"/> (0..1 of a cycle).</summary>
    public static SampleBuffer Render(Waveform waveform, Pitch pitch, float seconds, float phase = 0f) =>
        SampleBuffer.Silence(seconds).AddTone(waveform, pitch, 0f, seconds, 1f, phase);

    /// <summary>
    /// Adds a tone of <paramref name="seconds"/> times <paramref name="gain"/> into the buffer from <paramref name="at"/> seconds in,
    /// dropping whatever runs past the end. Cheaper than rendering and mixing when many voices sum into one buffer.
    /// </summary>
    public static SampleBuffer AddTone(this SampleBuffer buffer, Waveform waveform, Pitch pitch, float at, float seconds,
        float gain = 1f, float phase = 0f)
    {
        if (pitch.StartHz <= 0f || pitch.EndHz <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pitch), pitch, "Frequencies must be above 0 Hz.");
        int offset = SampleBuffer.IndexAt(at);
        int length = SampleBuffer.SamplesFor(seconds);
        if (offset >= buffer.Length) return buffer;

        var target = buffer.Samples.AsSpan(offset, Math.Min(length, buffer.Length - offset));
        phase -= MathF.Floor(phase);
        switch (waveform)
        {
            case Waveform.Sine: Add<Sine>(target, length, pitch, phase, gain); break;
            case Waveform.Saw: Add<Saw>(target, length, pitch, phase, gain); break;
            case Waveform.Square: Add<Square>(target, length, pitch, phase, gain); break;
            default: Add<Triangle>(target, length, pitch, phase, gain); break;
        }

        return buffer;
    }

    // Generic over the shape so that each waveform gets its own tight loop.
    private static void Add<TShape>(Span<float> s, int length, Pitch pitch, float phase, float gain)
        where TShape : struct, IWaveShape
    {
        double step = pitch.StartHz / (double)SampleBuffer.Rate;
        bool vibrato = pitch.VibratoDepth != 0f && pitch.VibratoHz > 0f;
        if (!vibrato && pitch.EndHz == pitch.StartHz)
        {
            AddSteady<TShape>(s, Math.Min(step, 0.49), phase, gain);
            return;
        }

        double ratio = Math.Pow(pitch.EndHz / (double)pitch.StartHz, 1.0 / Math.Max(1, length - 1));
        float vibratoStep = pitch.VibratoHz / SampleBuffer.Rate;
        float vibratoPhase = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float f = (float)step;
            if (vibrato)
            {
                f *= 1f + pitch.VibratoDepth * SineTable.Turns(vibratoPhase);
                vibratoPhase = Wrap(vibratoPhase + vibratoStep);
            }

            f = MathF.Min(f, 0.49f);
            s[i] += gain * TShape.Sample(phase, f);
            phase = Wrap(phase + f);
            step *= ratio;
        }
    }

    // A steady tone computes each sample's phase directly instead of accumulating it, so samples do not wait on each other.
    private static void AddSteady<TShape>(Span<float> s, double step, float phase, float gain)
        where TShape : struct, IWaveShape
    {
        float f = (float)step;
        for (int i = 0; i < s.Length; i++)
        {
            double turns = phase + i * step;
            s[i] += gain * TShape.Sample((float)(turns - Math.Floor(turns)), f);
        }
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    // Smooths the jump of a saw or square over one sample either side, which removes most of the aliasing.
    private static float PolyBlep(float phase, float step)
    {
        if (phase < step)
        {
            float t = phase / step;
            return t + t - t * t - 1f;
        }

        if (phase > 1f - step)
        {
            float t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }

        return 0f;
    }

    private interface IWaveShape
    {
        static abstract float Sample(float phase, float step);
    }

    private readonly struct Sine : IWaveShape
    {
        public static float Sample(float phase, float step) => SineTable.Turns(phase);
    }

    private readonly struct Saw : IWaveShape
    {
        public static float Sample(float phase, float step) => 2f * phase - 1f - PolyBlep(phase, step);
    }

    private readonly struct Square : IWaveShape
    {
        public static float Sample(float phase, float step) =>
            (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, step) - PolyBlep(Wrap(phase + 0.5f), step);
    }

    private readonly struct Triangle : IWaveShape
    {
        public static float Sample(float phase, float step) => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f);
    }
}
