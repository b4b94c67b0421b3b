namespace Homestead.Desktop;

/// <summary>
/// The interface's two typefaces, a bold and a regular sans-serif, found among the system's fonts. Without a usable
/// font it falls back to raylib's built-in one and says so once on stderr. Needs an open window.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public FontLibrary()
    {
        var bold = Load(SystemFonts.Find(bold: true));
        var regular = Load(SystemFonts.Find(bold: false));
        if (bold is null && regular is null)
        {
            Console.Error.WriteLine($"Homestead: no TrueType font found in {SystemFonts.Searched}; text uses raylib's built-in font.");
            UsesBuiltinFont = true;
            bold = regular = FontFace.Builtin();
        }

        Bold = bold ?? regular!;
        Regular = regular ?? bold!;
    }

    /// <summary>Whether text is drawn with the built-in fallback font.</summary>
    public bool UsesBuiltinFont { get; }

    internal FontFace Bold { get; }

    internal FontFace Regular { get; }

    public void Dispose()
    {
        Bold.Dispose();
        if (Regular != Bold) Regular.Dispose();
    }

    private static FontFace? Load(string? path) => path is null ? null : FontFace.Load(path);
}
