namespace Homestead.Content.Audio;

/// <summary>The spectra <see cref="Noise"/> makes.</summary>
public enum NoiseColour
{
    /// <summary>Flat spectrum: hiss, cracks.</summary>
    White,

    /// <summary>Falling 3 dB per octave: rain, body of a blast.</summary>
    Pink,

    /// <summary>Falling 6 dB per octave: rumble, wind.</summary>
    Brown,
}
