/*
 * Draws one text command of the UI draw list. DrawText picks the face and its atlas for the size,
 * lays any shadow or outline copies down first and the text itself last, so it lies on top. Each
 * copy goes through DrawLine, which sends the command's slice of the text, and then an ellipsis if
 * asked for, through DrawRun.
 */
using System.Numerics;
using Homestead.Platform.Ui;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Homestead.Desktop;

public sealed partial class UiRenderer
{
    private const string Ellipsis = "...";

    private void DrawText(in UiDrawCommand c)
    {
        var face = Face(c.Bold);
        var font = face.AtlasFor(c.FontSize);
        var origin = new Vector2(MathF.Round(c.Rect.X), MathF.Round(c.Rect.Y));
        var d = c.EffectDistance;
        switch (c.Effect)
        {
            case TextEffect.Shadow:
                // Two offsets at falling strength read as a soft shadow.
                DrawLine(face, font, c, origin + new Vector2(d, d), c.EffectColor.Faded(0.7f));
                DrawLine(face, font, c, origin + new Vector2(d * 1.8f, d * 1.8f), c.EffectColor.Faded(0.35f));
                break;
            case TextEffect.Outline:
                DrawLine(face, font, c, origin + new Vector2(-d, -d), c.EffectColor);
                DrawLine(face, font, c, origin + new Vector2(d, -d), c.EffectColor);
                DrawLine(face, font, c, origin + new Vector2(-d, d), c.EffectColor);
                DrawLine(face, font, c, origin + new Vector2(d, d), c.EffectColor);
                break;
        }

        DrawLine(face, font, c, origin, c.Color);
    }

    private static void DrawLine(FontFace face, Font font, in UiDrawCommand c, Vector2 origin, UiColor color)
    {
        var tint = ToColor(color);
        var x = DrawRun(face, font, c.Text.Span.Slice(c.TextStart, c.TextLength), origin, c.FontSize, tint);
        // The ellipsis starts at the x where the text run ended; its width is not checked here.
        if (c.Ellipsis) DrawRun(face, font, Ellipsis, origin with { X = x }, c.FontSize, tint);
    }

    /// <summary>Draws the run glyph by glyph from the face's advances; returns where the next glyph would go.</summary>
    private static float DrawRun(FontFace face, Font font, ReadOnlySpan<char> text, Vector2 origin, float size, Color tint)
    {
        var x = origin.X;
        for (var i = 0; i < text.Length;)
        {
            // A code point may take two chars, so the index moves by the count read.
            i += TextCodepoints.Read(text, i, out var cp);
            if (TextCodepoints.IsInvisible(cp)) continue;
            var glyph = face.Resolve(cp);
            if (glyph != ' ') Raylib.DrawTextCodepoint(font, glyph, new Vector2(x, origin.Y), size, tint);
            // Advances are per unit of font size: 0.5 at size 20 moves x by 10. A space moves it
            // too, though nothing is drawn.
            x += face.Advance(glyph) * size;
        }

        return x;
    }
}
