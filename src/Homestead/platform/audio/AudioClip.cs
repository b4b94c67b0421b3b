namespace Homestead.Platform.Audio;

/// <summary>A named piece of mono PCM audio with samples in -1..1, as the audio backend plays it.</summary>
public sealed class AudioClip
{
    /// <summary>The sample rate every clip the game makes uses.</summary>
    public const int StandardSampleRate = 44100;

    /// <summary>Wraps <paramref name="samples"/> (not copied) as a clip.</summary>
    /// <exception cref="ArgumentException">The name is blank, there are no samples, or a sample is not a finite value within -1..1.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The sample rate is not positive.</exception>
    public AudioClip(string name, int sampleRate, float[] samples, AudioBus bus = AudioBus.Interface)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentNullException.ThrowIfNull(samples);
        if (samples.Length == 0) throw new ArgumentException($"Clip '{name}' has no samples.", nameof(samples));
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            if (float.IsFinite(s) && s >= -1f && s <= 1f) continue;
            throw new ArgumentException($"Clip '{name}' has sample {i} = {s}; samples must be finite and within -1..1.", nameof(samples));
        }

        Name = name;
        Bus = bus;
        SampleRate = sampleRate;
        Samples = samples;
        Length = samples.Length / (float)sampleRate;
    }

    /// <summary>The name the clip is known by.</summary>
    public string Name { get; }

    /// <summary>The mixer group the clip is heard through.</summary>
    public AudioBus Bus { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The mono samples, each within -1..1.</summary>
    public float[] Samples { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length { get; }
}
