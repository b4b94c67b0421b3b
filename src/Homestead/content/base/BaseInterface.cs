using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// Small builders for the base's menus in the game's one look: dark translucent rounded panels, off-white text with a
/// soft shadow, amber for what can be pressed. Positions are canvas units on the 1920 × 1080 reference; a node's pivot
/// is its anchor unless given, so a corner-anchored node hangs inwards from its corner.
/// </summary>
internal static class BaseInterface
{
    /// <summary>Drawing order of the base's layers: higher is drawn above and hit first.</summary>
    public static class Order
    {
        public const int BuyLabels = 0;
        public const int Menus = 10;
        public const int Notice = 30;
        public const int MenuFade = 900;
    }

    /// <summary>A full-screen group under the canvas root that lets pointers through where it has nothing.</summary>
    public static UiGroup Layer(Canvas canvas, string name, int order)
    {
        var layer = canvas.Root.Add(new UiGroup(name) { SortOrder = order, BlocksRaycasts = true });
        layer.Stretch();
        return layer;
    }

    public static UiPanel Panel(UiNode parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = parent.Add(new UiPanel(name) { Color = UiPalette.MenuPanel });
        panel.Place(anchor, position, size);
        return panel;
    }

    public static UiText Text(UiNode parent, string name, string text, float glyphSize, Vector2 anchor, Vector2 position, Vector2 size,
        HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = parent.Add(new UiText(name, text, glyphSize) { Horizontal = align });
        label.Place(anchor, position, size);
        return label;
    }

    public static UiImage Icon(UiNode parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var icon = parent.Add(new UiImage(name, sprite: sprite) { PreserveAspect = true, RaycastTarget = false });
        icon.Place(anchor, position, size);
        return icon;
    }

    public static UiButton Button(UiNode parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var button = parent.Add(new UiButton(name, label));
        button.Label!.Size = UiPalette.BodyTextSize;
        button.Place(anchor, position, size);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A panel with a coin and a big number; returns the number's label.</summary>
    public static UiText MoneyPanel(UiNode parent, string name, Vector2 anchor, Vector2 position)
    {
        var panel = Panel(parent, name, anchor, position, new Vector2(360f, 110f));
        Icon(panel, name + "Coin", SpriteKit.Coin(0), UiAnchor.Left, new Vector2(26f, 0f), new Vector2(70f, 70f));
        return Text(panel, name + "Amount", "0", 60f, UiAnchor.Right, new Vector2(-26f, 0f), new Vector2(240f, 80f), HorizontalAlignment.Right);
    }

    /// <summary>A black full-screen overlay that never takes a press, clear until a menu switch makes it opaque.</summary>
    public static UiImage Blackout(UiNode parent, string name)
    {
        var image = parent.Add(new UiImage(name, UiColor.Black.WithAlpha(0f)) { RaycastTarget = false });
        image.Stretch();
        return image;
    }
}
