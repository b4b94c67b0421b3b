namespace Homestead.Content.Audio;

/// <summary>A second-order filter section (the usual audio-cookbook design) with its own state, in transposed direct form II.</summary>
public struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _z1, _z2;

    /// <summary>A filter of <paramref name="kind"/> at <paramref name="hz"/> with quality <paramref name="q"/>.</summary>
    public Biquad(BiquadKind kind, float hz, float q)
    {
        Tune(kind, hz, q);
    }

    /// <summary>Changes the response while keeping the state, so a sweep does not click.</summary>
    public void Tune(BiquadKind kind, float hz, float q)
    {
        if (hz <= 0f) throw new ArgumentOutOfRangeException(nameof(hz), hz, "A filter frequency must be above 0 Hz.");
        if (q <= 0f) throw new ArgumentOutOfRangeException(nameof(q), q, "A filter Q must be above 0.");
        float w = MathF.Tau * MathF.Min(hz, 0.45f * SampleBuffer.Rate) / SampleBuffer.Rate;
        float cos = MathF.Cos(w);
        float alpha = MathF.Sin(w) / (2f * q);
        float a0 = 1f + alpha;
        if (kind == BiquadKind.LowPass)
        {
            _b0 = (1f - cos) * 0.5f / a0;
            _b1 = (1f - cos) / a0;
            _b2 = _b0;
        }
        else
        {
            _b0 = alpha / a0;
            _b1 = 0f;
            _b2 = -alpha / a0;
        }

        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        float y = _b0 * x + _z1;
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }
}
