namespace Homestead.Platform.Ui;

/// <summary>
/// The code points the interface's fonts are loaded with: printable ASCII, Latin-1, Latin Extended-A, the common
/// punctuation of typed text (dashes, curly quotes, the ellipsis, the bullet), the euro and trade marks, the arrows
/// and the replacement character shown for anything else.
/// </summary>
public static class GlyphSet
{
    /// <summary>Drawn for a code point the font lacks, so that a typed name never shows a blank.</summary>
    public const int Replacement = 0xFFFD;

    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0x17F),
        (0x2010, 0x2027),
        (0x2030, 0x203A),
        (0x20AC, 0x20AC),
        (0x2122, 0x2122),
        (0x2190, 0x2195),
        (Replacement, Replacement),
    ];

    /// <summary>The highest code point loaded.</summary>
    public const int Highest = Replacement;

    /// <summary>Whether the fonts are loaded with a glyph for the code point.</summary>
    public static bool Contains(int codepoint)
    {
        foreach (var (first, last) in Ranges)
        {
            if (codepoint >= first && codepoint <= last) return true;
        }

        return false;
    }

    /// <summary>Every code point to load, in order.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++) list.Add(c);
        }

        return list.ToArray();
    }

    /// <summary>The first character of the text that no loaded glyph covers (invisible ones aside), or -1.</summary>
    public static int FirstMissing(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length;)
        {
            i += TextCodepoints.Read(text, i, out var cp);
            if (!TextCodepoints.IsInvisible(cp) && !Contains(cp)) return cp;
        }

        return -1;
    }
}
