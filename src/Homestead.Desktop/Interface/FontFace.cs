using Homestead.Platform.Ui;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// One typeface rasterised at a few sizes (so small and large text both stay crisp under bilinear filtering),
/// with one advance table for measuring and placing glyphs so that measured and drawn widths agree exactly.
/// Code points the font lacks are drawn as the replacement glyph (or '?' in a font without one).
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private const int MaxCodepoint = GlyphSet.Highest;
    private const int LastResortGlyph = '?';

    private static readonly int[] AtlasSizes = [24, 48, 96];

    private readonly Font[] _atlases;
    private readonly bool _owned;
    private readonly float[] _advance = new float[MaxCodepoint + 1];
    private readonly bool[] _present = new bool[MaxCodepoint + 1];
    private readonly int _replacement;

    private FontFace(Font[] atlases, bool owned)
    {
        _atlases = atlases;
        _owned = owned;
        var reference = atlases[^1];
        for (var i = 0; i < reference.GlyphCount; i++)
        {
            var glyph = reference.Glyphs[i];
            if (glyph.Value < 0 || glyph.Value > MaxCodepoint) continue;
            var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : reference.Recs[i].Width;
            _advance[glyph.Value] = advance / reference.BaseSize;
            _present[glyph.Value] = true;
        }

        _replacement = _present[GlyphSet.Replacement] ? GlyphSet.Replacement : LastResortGlyph;
    }

    /// <summary>Loads the font file at every atlas size, or returns null when the file cannot be read as a font.</summary>
    public static FontFace? Load(string path)
    {
        var codepoints = GlyphSet.Codepoints();
        var atlases = new Font[AtlasSizes.Length];
        for (var i = 0; i < AtlasSizes.Length; i++)
        {
            var font = Raylib.LoadFontEx(path, AtlasSizes[i], codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                for (var j = 0; j < i; j++) Raylib.UnloadFont(atlases[j]);
                return null;
            }

            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            atlases[i] = font;
        }

        return new FontFace(atlases, owned: true);
    }

    /// <summary>raylib's own small pixel font.</summary>
    public static FontFace Builtin() => new([Raylib.GetFontDefault()], owned: false);

    /// <summary>The code point that will be drawn for <paramref name="codepoint"/>.</summary>
    public int Resolve(int codepoint) =>
        codepoint >= 0 && codepoint <= MaxCodepoint && _present[codepoint] ? codepoint : _replacement;

    /// <summary>Advance of a (resolved) code point at glyph size 1.</summary>
    public float Advance(int resolved) => _advance[resolved];

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        for (var i = 0; i < text.Length;)
        {
            i += TextCodepoints.Read(text, i, out var cp);
            if (!TextCodepoints.IsInvisible(cp)) width += _advance[Resolve(cp)];
        }

        return width * size;
    }

    /// <summary>The smallest atlas that is not scaled up much for a glyph size in pixels.</summary>
    public Font AtlasFor(float pixelSize)
    {
        foreach (var atlas in _atlases)
        {
            if (atlas.BaseSize >= pixelSize * 0.8f) return atlas;
        }

        return _atlases[^1];
    }

    public void Dispose()
    {
        if (!_owned) return;
        foreach (var atlas in _atlases) Raylib.UnloadFont(atlas);
    }
}
