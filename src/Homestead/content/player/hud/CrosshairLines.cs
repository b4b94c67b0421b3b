using System.Numerics;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// The crosshair at the screen's centre: a dot and four strokes. Each stroke's pivot lies a little beyond its inner
/// end, so the spread its component sets (4 to 11 canvas units) opens a readable gap of about 15 to 22.
/// </summary>
internal static class CrosshairLines
{
    private static readonly Vector2 Upright = new(12f, 38f);
    private static readonly Vector2 Lying = new(38f, 12f);

    /// <summary>Builds the crosshair; returns it and its four strokes with their directions.</summary>
    public static (UiNode Crosshair, (UiImage Line, LineDirection Direction)[] Lines) Build(UiNode hud)
    {
        var crosshair = hud.Add(new UiNode("Crosshair"));
        crosshair.Place(UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        HudLook.Image(crosshair, "CrosshairDot", UiColor.White.WithAlpha(0.85f), SpriteKit.Circle).Place(UiAnchor.Center, Vector2.Zero, new Vector2(10f, 10f));
        (UiImage, LineDirection)[] lines =
        [
            (Line(crosshair, "CrosshairUp", SpriteKit.CrosshairLine, Upright, new Vector2(0.5f, -0.3f)), LineDirection.Up),
            (Line(crosshair, "CrosshairDown", SpriteKit.CrosshairLine, Upright, new Vector2(0.5f, 1.3f)), LineDirection.Down),
            (Line(crosshair, "CrosshairLeft", SpriteKit.CrosshairLineHorizontal, Lying, new Vector2(1.3f, 0.5f)), LineDirection.Left),
            (Line(crosshair, "CrosshairRight", SpriteKit.CrosshairLineHorizontal, Lying, new Vector2(-0.3f, 0.5f)), LineDirection.Right),
        ];
        return (crosshair, lines);
    }

    private static UiImage Line(UiNode crosshair, string name, Sprite sprite, Vector2 size, Vector2 pivot)
    {
        var line = HudLook.Image(crosshair, name, UiColor.White, sprite);
        line.PreserveAspect = false;
        line.Place(UiAnchor.Center, Vector2.Zero, size, pivot);
        return line;
    }
}
