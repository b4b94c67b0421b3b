namespace Homestead.Content.Audio;

/// <summary>The frequency of a tone over its length: an exponential glide from <see cref="StartHz"/> to <see cref="EndHz"/>, plus optional vibrato.</summary>
/// <param name="StartHz">Frequency at the first sample.</param>
/// <param name="EndHz">Frequency at the last sample.</param>
/// <param name="VibratoHz">Rate of the vibrato; 0 for none.</param>
/// <param name="VibratoDepth">Vibrato swing as a fraction of the frequency (0.02 is about a third of a semitone).</param>
public readonly record struct Pitch(float StartHz, float EndHz, float VibratoHz = 0f, float VibratoDepth = 0f)
{
    /// <summary>A constant frequency.</summary>
    public static Pitch Steady(float hz) => new(hz, hz);

    /// <summary>An exponential glide between two frequencies.</summary>
    public static Pitch Glide(float fromHz, float toHz) => new(fromHz, toHz);

    /// <summary>This pitch with a vibrato of <paramref name="hz"/> and relative <paramref name="depth"/>.</summary>
    public Pitch WithVibrato(float hz, float depth) => this with { VibratoHz = hz, VibratoDepth = depth };

    /// <summary>The frequency of a MIDI note number (69 is A4 = 440 Hz).</summary>
    public static float NoteHz(float midiNote) => 440f * MathF.Pow(2f, (midiNote - 69f) / 12f);
}
