using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// Paints anti-aliased shapes into a pixel buffer, one over the other, from signed distances
/// (pixel centres, origin top left).
/// </summary>
public sealed class SpritePainter
{
    private readonly float[] _premultiplied;

    /// <summary>Starts a fully transparent canvas of the given size in pixels.</summary>
    public SpritePainter(int width, int height)
    {
        Width = width;
        Height = height;
        _premultiplied = new float[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The middle of the picture in pixel coordinates.</summary>
    public Vector2 Center => new(Width * 0.5f, Height * 0.5f);

    /// <summary>Paints a shape given by its signed distance, with a one-pixel soft edge.</summary>
    public void Shape(Func<Vector2, float> distance, UiColor color) =>
        Paint(p => Math.Clamp(0.5f - distance(p), 0f, 1f), color);

    /// <summary>Paints a shape grown by <paramref name="width"/> pixels all round, for outlines drawn before the shape.</summary>
    public void Outline(Func<Vector2, float> distance, float width, UiColor color) =>
        Shape(p => distance(p) - width, color);

    /// <summary>
    /// Paints the colour with a coverage (0–1) per pixel. Rows are painted in parallel: a coverage function only
    /// reads what it captured, and each row writes pixels of its own, so the picture is the same as row by row.
    /// </summary>
    public void Paint(Func<Vector2, float> coverage, UiColor color) =>
        Parallel.For(0, Height, y => PaintRow(y, coverage, color));

    private void PaintRow(int y, Func<Vector2, float> coverage, UiColor color)
    {
        for (var x = 0; x < Width; x++)
        {
            var a = coverage(new Vector2(x + 0.5f, y + 0.5f)) * color.A;
            if (a <= 0f) continue;
            var i = (y * Width + x) * 4;
            var keep = 1f - a;
            _premultiplied[i] = color.R * a + _premultiplied[i] * keep;
            _premultiplied[i + 1] = color.G * a + _premultiplied[i + 1] * keep;
            _premultiplied[i + 2] = color.B * a + _premultiplied[i + 2] * keep;
            _premultiplied[i + 3] = a + _premultiplied[i + 3] * keep;
        }
    }

    /// <summary>Turns what has been painted into a new sprite with straight alpha.</summary>
    public Sprite ToSprite(string name)
    {
        var rgba = new byte[_premultiplied.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var a = _premultiplied[i + 3];
            if (a <= 0f) continue;
            rgba[i] = ToByte(_premultiplied[i] / a);
            rgba[i + 1] = ToByte(_premultiplied[i + 1] / a);
            rgba[i + 2] = ToByte(_premultiplied[i + 2] / a);
            rgba[i + 3] = ToByte(a);
        }

        return new Sprite(name, Width, Height, rgba);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
