namespace Homestead.Content.Audio;

/// <summary>The periodic shapes an <see cref="Oscillator"/> makes.</summary>
public enum Waveform
{
    /// <summary>Pure tone.</summary>
    Sine,

    /// <summary>Bright, buzzy; every harmonic (band-limited).</summary>
    Saw,

    /// <summary>Hollow; odd harmonics (band-limited).</summary>
    Square,

    /// <summary>Soft; weak odd harmonics.</summary>
    Triangle,
}
