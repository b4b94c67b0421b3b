using Homestead.Platform.Ui;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Homestead.Desktop;

/// <summary>
/// Draws the canvas's draw list with raylib, over whatever the frame has drawn so far, and measures text with the
/// same fonts for the canvas's layout. Create it after the window opens and dispose it before the window closes;
/// once per frame, between BeginDrawing and EndDrawing and after the 3D view, call <c>uiRenderer.Draw();</c>
/// </summary>
public sealed partial class UiRenderer : ITextMeasurer, IDisposable
{
    private readonly Canvas _canvas;
    private readonly FontLibrary _fonts;
    private readonly SpriteTextures _textures = new();
    private readonly List<UiRect> _clips = new();

    /// <summary>Takes over the canvas's text measuring, and the fonts (loaded beforehand, as they take a while).</summary>
    public UiRenderer(Canvas canvas, FontLibrary fonts)
    {
        _canvas = canvas;
        _fonts = fonts;
        canvas.TextMeasurer = this;
        // Plain fills and plain-colour images then share one texture, so raylib's batch need not switch between them.
        Raylib.SetShapesTexture(_textures.White, new Rectangle(0, 0, 1, 1));
    }

    /// <summary>Builds the canvas's draw list for this frame and draws it.</summary>
    public void Draw()
    {
        _clips.Clear();
        foreach (ref readonly var c in _canvas.BuildDrawList().Commands)
        {
            switch (c.Kind)
            {
                case UiDrawKind.Fill:
                    DrawFill(c);
                    break;
                case UiDrawKind.Image:
                    DrawImage(c);
                    break;
                case UiDrawKind.Text:
                    DrawText(c);
                    break;
                case UiDrawKind.PushClip:
                    PushClip(c.Rect);
                    break;
                case UiDrawKind.PopClip:
                    PopClip();
                    break;
            }
        }

        if (_clips.Count > 0) Raylib.EndScissorMode();
    }

    public float Measure(ReadOnlySpan<char> text, float size, bool bold) => Face(bold).Measure(text, size);

    public void Dispose()
    {
        if (_canvas.TextMeasurer == this) _canvas.TextMeasurer = new ApproximateTextMeasurer();
        Raylib.SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, new Rectangle(0, 0, 1, 1));
        _textures.Dispose();
        _fonts.Dispose();
    }

    private FontFace Face(bool bold) => bold ? _fonts.Bold : _fonts.Regular;

    private static void DrawFill(in UiDrawCommand c)
    {
        var rect = ToRectangle(c.Rect);
        var color = ToColor(c.Color);
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (c.CornerRadius < 0.5f || shortest <= 1f)
        {
            Raylib.DrawRectangleRec(rect, color);
            return;
        }

        Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * c.CornerRadius / shortest), 8, color);
    }

    private void PushClip(UiRect rect)
    {
        if (_clips.Count > 0) rect = _clips[^1].Intersect(rect);
        _clips.Add(rect);
        BeginScissor(rect);
    }

    private void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        if (_clips.Count == 0) Raylib.EndScissorMode();
        else BeginScissor(_clips[^1]);
    }

    private static void BeginScissor(UiRect r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, (int)MathF.Ceiling(r.X + r.Width) - x, (int)MathF.Ceiling(r.Y + r.Height) - y);
    }

    private static Rectangle ToRectangle(UiRect r) => new(r.X, r.Y, r.Width, r.Height);

    private static Color ToColor(UiColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
