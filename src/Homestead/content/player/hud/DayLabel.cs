/*
 * Builds the day counter and hands back only its text, which reads "Day 1" until a caller writes
 * another number into it.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>"Day" and the day's number at the top centre, underlined in amber.</summary>
internal static class DayLabel
{
    public static UiText Build(UiNode hud)
    {
        var panel = HudLook.Panel(hud, "DayPanel", UiAnchor.Top, new Vector2(0f, -32f), new Vector2(300f, 96f));
        var text = HudLook.Text(panel, "DayText", "Day 1", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -4f), new Vector2(280f, 76f));
        text.Bold = true;
        var underline = HudLook.Image(panel, "DayUnderline", UiPalette.Accent);
        underline.CornerRadius = 3f;
        // Measured from the panel's bottom edge, so the bar covers heights 12 to 18.
        underline.Place(UiAnchor.Bottom, new Vector2(0f, 12f), new Vector2(120f, 6f));
        return text;
    }
}
