using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// Collects simple shapes (pixel coordinates, origin top left) into one silhouette and paints it white with a dark
/// rim, so it reads on any backdrop and an image's colour can tint it.
/// </summary>
internal sealed class SilhouetteSketch(int width, int height)
{
    private static readonly UiColor Rim = UiColor.FromHex(0x000000, 0.7f);

    private readonly List<Func<Vector2, float>> _shapes = new();

    public SilhouetteSketch Box(float x0, float y0, float x1, float y1, float radius = 2f)
    {
        var min = new Vector2(x0, y0);
        var max = new Vector2(x1, y1);
        _shapes.Add(p => SignedDistance.Box(p, min, max, radius));
        return this;
    }

    /// <summary>A polygon from x, y pairs in order.</summary>
    public SilhouetteSketch Polygon(params float[] xy)
    {
        var corners = new Vector2[xy.Length / 2];
        for (var i = 0; i < corners.Length; i++) corners[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        _shapes.Add(p => SignedDistance.Polygon(p, corners));
        return this;
    }

    /// <summary>Strokes joining the x, y points in order.</summary>
    public SilhouetteSketch Line(float thickness, params float[] xy)
    {
        for (var i = 0; i + 3 < xy.Length; i += 2)
        {
            var a = new Vector2(xy[i], xy[i + 1]);
            var b = new Vector2(xy[i + 2], xy[i + 3]);
            _shapes.Add(p => SignedDistance.Segment(p, a, b, thickness));
        }

        return this;
    }

    public SilhouetteSketch Disc(float x, float y, float radius)
    {
        var center = new Vector2(x, y);
        _shapes.Add(p => SignedDistance.Circle(p, center, radius));
        return this;
    }

    public Sprite Paint(string name, float rimWidth = 3f)
    {
        var painter = new SpritePainter(width, height);
        painter.Outline(Union, rimWidth, Rim);
        painter.Shape(Union, UiColor.White);
        return painter.ToSprite(name);
    }

    private float Union(Vector2 p)
    {
        var d = float.MaxValue;
        foreach (var shape in _shapes) d = MathF.Min(d, shape(p));
        return d;
    }
}
