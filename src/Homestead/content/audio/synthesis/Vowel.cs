namespace Homestead.Content.Audio;

/// <summary>The first three formants of a vowel, for shaping a buzzing source into a voice with <see cref="FormantFilters"/>.</summary>
public sealed class Vowel
{
    private readonly Resonance[] _formants;

    private Vowel(params Resonance[] formants) => _formants = formants;

    /// <summary>"ah" as in father.</summary>
    public static Vowel A { get; } = new(new(730, 8, 1f), new(1090, 10, 0.5f), new(2440, 12, 0.25f));

    /// <summary>"eh" as in bed.</summary>
    public static Vowel E { get; } = new(new(530, 8, 1f), new(1840, 12, 0.45f), new(2480, 12, 0.3f));

    /// <summary>"aw" as in law.</summary>
    public static Vowel O { get; } = new(new(570, 8, 1f), new(840, 10, 0.45f), new(2410, 12, 0.15f));

    /// <summary>"oo" as in boot.</summary>
    public static Vowel U { get; } = new(new(300, 7, 1f), new(870, 10, 0.3f), new(2240, 12, 0.1f));

    /// <summary>The formants, lowest first.</summary>
    public ReadOnlySpan<Resonance> Formants => _formants;

    /// <summary>The same vowel from a vocal tract <paramref name="factor"/> times smaller (above 1) or larger (below 1).</summary>
    public Vowel Scaled(float factor)
    {
        var scaled = new Resonance[_formants.Length];
        for (int i = 0; i < scaled.Length; i++) scaled[i] = _formants[i] with { Hz = _formants[i].Hz * factor };
        return new Vowel(scaled);
    }
}
