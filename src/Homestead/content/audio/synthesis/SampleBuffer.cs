using Homestead.Platform.Audio;

namespace Homestead.Content.Audio;

/// <summary>
/// A mono float buffer a sound is synthesised in, always at <see cref="Rate"/>.
/// Processing steps are extension methods that change the buffer in place and return it, so a sound reads as a chain.
/// </summary>
public sealed class SampleBuffer
{
    /// <summary>The sample rate of every buffer.</summary>
    public const int Rate = AudioClip.StandardSampleRate;

    /// <summary>Wraps <paramref name="samples"/> (not copied).</summary>
    public SampleBuffer(float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0) throw new ArgumentException("A sample buffer needs at least one sample.", nameof(samples));
        Samples = samples;
    }

    /// <summary>The samples, changed in place by processing steps.</summary>
    public float[] Samples { get; }

    /// <summary>Number of samples.</summary>
    public int Length => Samples.Length;

    /// <summary>Duration in seconds.</summary>
    public float Duration => Samples.Length / (float)Rate;

    /// <summary>A silent buffer of <paramref name="seconds"/>, at least one sample long.</summary>
    public static SampleBuffer Silence(float seconds) => new(new float[SamplesFor(seconds)]);

    /// <summary>The sample count of <paramref name="seconds"/>, at least one.</summary>
    public static int SamplesFor(float seconds) => Math.Max(1, IndexAt(seconds));

    /// <summary>The index of the sample <paramref name="seconds"/> in.</summary>
    public static int IndexAt(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A time must be a finite number of seconds, 0 or more.");
        return (int)MathF.Round(seconds * Rate);
    }

    /// <summary>An independent copy.</summary>
    public SampleBuffer Copy() => new((float[])Samples.Clone());

    /// <summary>The largest absolute sample value.</summary>
    public float Peak()
    {
        float peak = 0f;
        foreach (float s in Samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
