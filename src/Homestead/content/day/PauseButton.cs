/*
 * Builds the HUD's pause button out of plain UI nodes and wires its click to the day script's
 * pause handler.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The HUD's pause button: an amber square with two bars, in the top-right corner.</summary>
internal static class PauseButton
{
    public static UiButton Build(UiNode hud, INGAMEscript day)
    {
        var button = hud.Add(new UiButton("PauseButton"));
        button.Place(UiAnchor.TopRight, new Vector2(-36f, -36f), new Vector2(96f, 96f));
        foreach (var x in (ReadOnlySpan<float>)[-15f, 15f])
        {
            // Bars ignore raycasts, so a press on one still reaches the button. Centred at -15 and
            // 15 and 16 wide, they leave a 14-unit gap.
            var bar = button.Add(new UiImage("PauseBar", UiPalette.TextOnAccent) { RaycastTarget = false, CornerRadius = 4f });
            bar.Place(UiAnchor.Center, new Vector2(x, 0f), new Vector2(16f, 48f));
        }

        button.Clicked += day.PauzniTlacitkem;
        return button;
    }
}
