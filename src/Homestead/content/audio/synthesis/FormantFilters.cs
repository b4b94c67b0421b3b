namespace Homestead.Content.Audio;

/// <summary>Turns a buzz or hiss into a voice.</summary>
public static class FormantFilters
{
    /// <summary>Shapes the buffer through the formants of <paramref name="from"/>, morphing into <paramref name="to"/> (default: steady) over its length.</summary>
    public static SampleBuffer Formants(this SampleBuffer buffer, Vowel from, Vowel? to = null) =>
        buffer.BandPassBank(from.Formants, (to ?? from).Formants);
}
