namespace Homestead.Platform.Audio;

/// <summary>
/// The master's brick-wall limiter: whatever sum of voices arrives, nothing leaves above <see cref="Ceiling"/>.
/// The gain drops at once on a peak (no look-ahead, so no latency) and recovers smoothly, so a crowd of screams and
/// a burst of fire get quieter together instead of clipping. Works in place on interleaved frames.
/// </summary>
public sealed class PeakLimiter
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.891f;

    private readonly int _channels;
    private readonly float _release;
    private float _gain = 1f;

    /// <param name="channels">Samples per frame.</param>
    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="releaseSeconds">Time for the gain to come most of the way back after a peak.</param>
    public PeakLimiter(int channels, int sampleRate, float releaseSeconds = 0.12f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _channels = channels;
        _release = 1f - MathF.Exp(-1f / (MathF.Max(releaseSeconds, 0.001f) * sampleRate));
    }

    /// <summary>The gain applied to the last frame, 1 when nothing is being held down.</summary>
    public float Gain => _gain;

    /// <summary>Brings the mixed frames' peaks under <see cref="Ceiling"/> in place, channels interleaved.</summary>
    public void Process(Span<float> interleaved)
    {
        for (int start = 0; start + _channels <= interleaved.Length; start += _channels)
        {
            var frame = interleaved.Slice(start, _channels);
            float peak = 0f;
            foreach (float s in frame) peak = MathF.Max(peak, MathF.Abs(s));
            float wanted = peak > Ceiling ? Ceiling / peak : 1f;
            _gain = wanted < _gain ? wanted : _gain + (wanted - _gain) * _release;
            // The clamp only catches rounding in the division above.
            for (int c = 0; c < frame.Length; c++) frame[c] = float.IsFinite(frame[c]) ? Math.Clamp(frame[c] * _gain, -Ceiling, Ceiling) : 0f;
        }
    }
}
