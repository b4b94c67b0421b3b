using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The game's icon, drawn from a few shapes like the rest of its art: the farmhouse at dusk on its field, under the
/// sights of a crosshair in the interface's warm accent. Every pixel is sampled 4×4 times so the edges are smooth at
/// any size.
/// </summary>
internal static class WindowIcon
{
    private const int Samples = 4;

    private static readonly Vector4 SkyTop = Rgb(0x2b, 0x3a, 0x67);
    private static readonly Vector4 SkyLow = Rgb(0xe8, 0x9a, 0x5a);
    private static readonly Vector4 Field = Rgb(0x4e, 0x7a, 0x3a);
    private static readonly Vector4 Walls = Rgb(0x8a, 0x5a, 0x36);
    private static readonly Vector4 Roof = Rgb(0x9c, 0x2f, 0x26);
    private static readonly Vector4 Lamp = Rgb(0xff, 0xd2, 0x6e);
    private static readonly Vector4 Accent = Rgb(0xf2, 0xa3, 0x3a);

    /// <summary>The icon as a square RGBA image of the given side; the caller unloads it.</summary>
    public static unsafe Image Draw(int size)
    {
        var image = Raylib.GenImageColor(size, size, Color.Blank);
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                        var c = ColourAt(p);
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W); // premultiplied, so edges blend right
                    }
                }

                var mean = sum / (Samples * Samples);
                var i = (y * size + x) * 4;
                var alpha = mean.W;
                pixels[i] = ToByte(alpha > 0 ? mean.X / alpha : 0);
                pixels[i + 1] = ToByte(alpha > 0 ? mean.Y / alpha : 0);
                pixels[i + 2] = ToByte(alpha > 0 ? mean.Z / alpha : 0);
                pixels[i + 3] = ToByte(alpha);
            }
        }

        Marshal.Copy(pixels, 0, (nint)image.Data, pixels.Length);
        return image;
    }

    /// <summary>Writes the icon as a PNG (no window needed).</summary>
    public static bool Export(string path, int size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None); // the game says itself whether the file could be written
        var image = Draw(size);
        try
        {
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The colour at a point of the unit square, y downwards; transparent outside the rounded tile.</summary>
    private static Vector4 ColourAt(Vector2 p)
    {
        if (!InRoundedSquare(p, 0.04f, 0.18f)) return Vector4.Zero;

        var colour = Vector4.Lerp(SkyTop, SkyLow, Math.Clamp((p.Y - 0.1f) / 0.6f, 0, 1));
        if (p.Y > 0.72f - 0.04f * MathF.Sin(p.X * 5f)) colour = Field;
        if (InRect(p, 0.30f, 0.48f, 0.70f, 0.76f)) colour = Walls;
        if (InTriangle(p, new(0.24f, 0.50f), new(0.76f, 0.50f), new(0.50f, 0.28f))) colour = Roof;
        if (InRect(p, 0.41f, 0.56f, 0.50f, 0.65f) || InRect(p, 0.55f, 0.56f, 0.64f, 0.76f)) colour = Lamp;

        var fromCentre = Vector2.Distance(p, new Vector2(0.5f, 0.5f));
        var onRing = MathF.Abs(fromCentre - 0.36f) < 0.035f;
        var onTick = (MathF.Abs(p.X - 0.5f) < 0.022f && fromCentre is > 0.26f and < 0.45f)
                  || (MathF.Abs(p.Y - 0.5f) < 0.022f && fromCentre is > 0.26f and < 0.45f);
        return onRing || onTick ? Accent : colour;
    }

    private static bool InRect(Vector2 p, float left, float top, float right, float bottom) =>
        p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom;

    private static bool InRoundedSquare(Vector2 p, float margin, float radius)
    {
        var q = Vector2.Abs(p - new Vector2(0.5f)) - new Vector2(0.5f - margin - radius);
        return Vector2.Max(q, Vector2.Zero).Length() <= radius;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
        var d1 = Side(p, a, b);
        var d2 = Side(p, b, c);
        var d3 = Side(p, c, a);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    private static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
