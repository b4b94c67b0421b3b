using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// The sniper scope's view over the whole screen: the round window with its reticle in a square as tall as the
/// reference canvas, and black beyond it on every side however wide or tall the window is. It lies in its own layer
/// beneath the touch controls, so the joystick and the fire button stay in sight while scoped. Hidden until scoped.
/// </summary>
internal static class ScopeVeil
{
    private const float Side = 1080f;

    // The bars reach a unit under the square's black edge so no seam shows between them.
    private const float Reach = Side * 0.5f - 1f;

    /// <summary>Below the touch controls' layer.</summary>
    public const int Order = -150;

    /// <summary>Builds the scope's layer on the canvas; returns the layer and the view inside it that the scope shows.</summary>
    public static (UiGroup Layer, UiNode Overlay) Build(Canvas canvas)
    {
        var layer = canvas.Root.Add(new UiGroup("ScopeLayer") { SortOrder = Order, BlocksRaycasts = false });
        layer.Stretch();
        var overlay = layer.Add(new UiNode("ScopeOverlay") { Active = false });
        overlay.Stretch();
        HudLook.Image(overlay, "ScopeView", UiColor.White, HudSprites.Scope).Place(UiAnchor.Center, Vector2.Zero, new Vector2(Side, Side));
        Bar(overlay, "ScopeLeft", UiAnchor.BottomLeft, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(-Reach, 0f));
        Bar(overlay, "ScopeRight", new Vector2(0.5f, 0f), UiAnchor.TopRight, new Vector2(Reach, 0f), Vector2.Zero);
        Bar(overlay, "ScopeTop", new Vector2(0f, 0.5f), UiAnchor.TopRight, new Vector2(0f, Reach), Vector2.Zero);
        Bar(overlay, "ScopeBottom", UiAnchor.BottomLeft, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(0f, -Reach));
        return (layer, overlay);
    }

    private static void Bar(UiNode overlay, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var bar = HudLook.Image(overlay, name, UiColor.FromHex(0x050607));
        bar.AnchorMin = anchorMin;
        bar.AnchorMax = anchorMax;
        bar.OffsetMin = offsetMin;
        bar.OffsetMax = offsetMax;
    }
}
