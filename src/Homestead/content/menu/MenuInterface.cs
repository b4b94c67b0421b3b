using System.Numerics;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Platform.Ui;

namespace Homestead.Content.Menu;

/// <summary>
/// The menu's layers and its two kinds of button on top of the base's and the day's interface builders: the one
/// main action in full amber, the others dark with an amber label, so amber still marks everything pressable.
/// </summary>
internal static class MenuInterface
{
    /// <summary>Drawing order of the menu's layers: higher is drawn above and hit first.</summary>
    public static class Order
    {
        public const int Panels = 10;
        public const int Dragged = 500;
        public const int Fade = DayInterface.Order.Fade;
        public const int Loading = Fade + 100;
    }

    /// <summary>A full-screen panel root, shown or hidden to begin with.</summary>
    public static UiNode Screen(UiNode layer, string name, bool shown)
    {
        var root = layer.Add(new UiNode(name) { Active = shown });
        root.Stretch();
        return root;
    }

    /// <summary>The amber button of a panel's main action.</summary>
    public static UiButton MainButton(UiNode parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var button = BaseInterface.Button(parent, name, label, anchor, position, size, onClick);
        button.Label!.Size = UiPalette.TitleTextSize;
        return button;
    }

    /// <summary>A dark raised button with an amber label.</summary>
    public static UiButton Button(UiNode parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var button = BaseInterface.Button(parent, name, label, anchor, position, size, onClick);
        button.Color = UiPalette.PanelRaised;
        button.Label!.Color = UiPalette.Accent;
        return button;
    }

    /// <summary>A rank badge image, level 1 until the menu sets it.</summary>
    public static UiImage Badge(UiNode parent, string name, Vector2 anchor, Vector2 position, float size) =>
        BaseInterface.Icon(parent, name, SpriteKit.RankBadge(1), anchor, position, new Vector2(size, size));
}
