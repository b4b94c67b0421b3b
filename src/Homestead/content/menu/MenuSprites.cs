using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Menu;

/// <summary>The menu's own pictures, painted once: white so an image's colour tints them.</summary>
internal static class MenuSprites
{
    private const int Size = 96;

    private static readonly Lazy<Sprite> PlaySprite = new(PaintPlay);
    private static readonly Lazy<Sprite> StarSprite = new(PaintStar);

    /// <summary>A rounded triangle pointing right: play a video.</summary>
    public static Sprite Play => PlaySprite.Value;

    /// <summary>A five-pointed star: a rating.</summary>
    public static Sprite Star => StarSprite.Value;

    private static Sprite PaintPlay()
    {
        var p = new SpritePainter(Size, Size);
        Vector2[] corners = [new(24f, 14f), new(82f, 48f), new(24f, 82f)];
        p.Shape(q => SignedDistance.Polygon(q, corners) - 4f, UiColor.White);
        return p.ToSprite("MenuPlay");
    }

    private static Sprite PaintStar()
    {
        var p = new SpritePainter(Size, Size);
        p.Shape(q => SignedDistance.Star(q, new Vector2(48f, 50f), 44f), UiColor.White);
        return p.ToSprite("MenuStar");
    }
}
