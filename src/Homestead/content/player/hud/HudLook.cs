using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// Builders for the HUD's pieces in the game's one look. Nothing here takes pointer presses except the buttons, so
/// drags over the HUD still reach the touchpad beneath.
/// </summary>
internal static class HudLook
{
    /// <summary>A dark translucent rounded panel placed by its <paramref name="anchor"/> corner.</summary>
    public static UiPanel Panel(UiNode parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var panel = parent.Add(new UiPanel(name) { RaycastTarget = false });
        panel.Place(anchor, position, size);
        return panel;
    }

    /// <summary>Off-white text with the soft shadow, placed by its <paramref name="anchor"/> corner.</summary>
    public static UiText Text(UiNode parent, string name, string text, float glyphSize, Vector2 anchor, Vector2 position, Vector2 size, HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = parent.Add(new UiText(name, text, glyphSize) { Horizontal = align, Overflow = TextOverflow.Clip });
        label.Place(anchor, position, size);
        return label;
    }

    /// <summary>A picture or a plain colour that lets presses through.</summary>
    public static UiImage Image(UiNode parent, string name, UiColor color, Sprite? sprite = null)
    {
        var image = parent.Add(new UiImage(name, color, sprite) { RaycastTarget = false, PreserveAspect = sprite is not null });
        return image;
    }
}
