using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// Small builders for the day's panels in the game's one look: dark translucent rounded panels, off-white text with
/// a soft shadow and amber buttons. Positions are canvas units on the 1920 × 1080 reference.
/// </summary>
internal static class DayInterface
{
    /// <summary>Drawing order of the day's layers: higher is drawn above and hit first.</summary>
    public static class Order
    {
        public const int Overlays = 10;
        public const int Dialogue = 20;
        public const int Tutorial = 25;
        public const int Announcement = 30;
        public const int FinalNotice = 35;
        public const int Summary = 40;
        public const int DeathScreen = 45;
        public const int Pause = 50;
        public const int Fade = 1000;
    }

    /// <summary>A full-screen group under the canvas root; it lets pointers through unless told to block.</summary>
    public static UiGroup Layer(Canvas canvas, string name, int order, bool blocksInput = false)
    {
        var layer = canvas.Root.Add(new UiGroup(name) { SortOrder = order, BlocksRaycasts = blocksInput });
        layer.Stretch();
        return layer;
    }

    /// <summary>A full-screen colour that stops presses reaching what lies beneath.</summary>
    public static UiImage Backdrop(UiNode parent, string name, UiColor color)
    {
        var backdrop = parent.Add(new UiImage(name, color));
        backdrop.Stretch();
        return backdrop;
    }

    /// <summary>A panel of the given size whose centre sits <paramref name="offset"/> from the parent's centre.</summary>
    public static UiPanel Panel(UiNode parent, string name, Vector2 size, Vector2 offset = default, bool blocksInput = true)
    {
        var panel = parent.Add(new UiPanel(name) { RaycastTarget = blocksInput, Color = UiPalette.MenuPanel });
        panel.Place(UiAnchor.Center, offset, size);
        return panel;
    }

    /// <summary>A text box of <paramref name="size"/> whose pivot sits at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static UiText Text(UiNode parent, string name, string text, float glyphSize, Vector2 anchor, Vector2 position, Vector2 size, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = parent.Add(new UiText(name, text, glyphSize) { Horizontal = align });
        label.Place(anchor, position, size);
        return label;
    }

    /// <summary>An amber button with a label, centred at <paramref name="position"/> from the parent's top.</summary>
    public static UiButton Button(UiNode parent, string name, string label, Vector2 position, Vector2 size, Action onClick)
    {
        var button = parent.Add(new UiButton(name, label));
        button.Place(UiAnchor.Top, position, size, UiAnchor.Center);
        button.Clicked += onClick;
        return button;
    }
}
