using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>Health in the top-left corner: a heart, "+" and the number in big digits, and the bar beneath.</summary>
internal static class HealthPanel
{
    /// <summary>Builds the panel; returns the health text and the bar's fill.</summary>
    public static (UiText Text, UiImage Bar) Build(UiNode hud)
    {
        var panel = HudLook.Panel(hud, "HealthPanel", UiAnchor.TopLeft, new Vector2(32f, -32f), new Vector2(470f, 140f));
        HudLook.Image(panel, "HealthHeart", UiColor.White, SpriteKit.Heart).Place(UiAnchor.Left, new Vector2(22f, 4f), new Vector2(84f, 84f));
        var text = HudLook.Text(panel, "HealthText", "+100", UiPalette.NumberTextSize, UiAnchor.TopLeft, new Vector2(124f, -6f), new Vector2(326f, 90f), HorizontalAlignment.Left);
        text.Bold = true;

        var track = HudLook.Image(panel, "HealthTrack", UiPalette.Track);
        track.CornerRadius = 10f;
        track.Place(UiAnchor.BottomLeft, new Vector2(126f, 22f), new Vector2(318f, 20f));
        var bar = HudLook.Image(track, "HealthBar", UiPalette.Health);
        bar.CornerRadius = 10f;
        bar.Fill = ImageFill.Horizontal;
        bar.Stretch();
        return (text, bar);
    }
}
