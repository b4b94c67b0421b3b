using System.Globalization;

namespace Homestead.Platform.Ui;

/// <summary>Walks a string by code point, the way both the layout and the backend read it.</summary>
public static class TextCodepoints
{
    /// <summary>Reads the code point at <paramref name="index"/>; returns how many chars it took (1 or 2).</summary>
    public static int Read(ReadOnlySpan<char> text, int index, out int codepoint)
    {
        var c = text[index];
        if (!char.IsSurrogate(c))
        {
            codepoint = c;
            return 1;
        }

        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            codepoint = char.ConvertToUtf32(c, text[index + 1]);
            return 2;
        }

        codepoint = GlyphSet.Replacement; // a lone half of a surrogate pair
        return 1;
    }

    /// <summary>Control and formatting characters (direction marks, joiners) take no room and draw nothing.</summary>
    public static bool IsInvisible(int codepoint)
    {
        var category = CharUnicodeInfo.GetUnicodeCategory(codepoint);
        return category is UnicodeCategory.Control or UnicodeCategory.Format;
    }
}
