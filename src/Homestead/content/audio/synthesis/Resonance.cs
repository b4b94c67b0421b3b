namespace Homestead.Content.Audio;

/// <summary>One band of a band-pass bank: a vocal formant or a mode of a struck object.</summary>
/// <param name="Hz">Centre frequency.</param>
/// <param name="Q">Sharpness; metal rings at 30 and more, a voice's formants sit near 5–15.</param>
/// <param name="Gain">Level of the band in the sum.</param>
public readonly record struct Resonance(float Hz, float Q, float Gain);
