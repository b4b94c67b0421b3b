namespace Homestead.Content.Audio;

/// <summary>The responses a <see cref="Biquad"/> can have.</summary>
public enum BiquadKind
{
    /// <summary>12 dB-per-octave low-pass with a resonant peak at the cutoff for Q above 0.7.</summary>
    LowPass,

    /// <summary>Band-pass with a peak gain of 1 at its centre; higher Q is narrower.</summary>
    BandPass,
}
