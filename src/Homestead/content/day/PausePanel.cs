/*
 * Lays out the pause menu on its own input-blocking layer and binds its three buttons to the day
 * script, which does the actual resuming, switching to options and leaving. The returned layer is
 * the handle for showing and hiding the whole menu.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The pause panel: resume, options and leaving the day for the base. Hidden until the day is paused.</summary>
internal static class PausePanel
{
    public static UiGroup Build(Canvas canvas, INGAMEscript day)
    {
        // The options panel takes the order one above this, so it draws over the pause menu.
        var layer = DayInterface.Layer(canvas, "PausePanel", DayInterface.Order.Pause, blocksInput: true);
        DayInterface.Backdrop(layer, "PauseBackdrop", UiPalette.Overlay);
        var panel = DayInterface.Panel(layer, "PauseBox", new Vector2(640f, 600f));
        DayInterface.Text(panel, "PauseTitle", "Paused", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -40f), new Vector2(560f, 80f)).Bold = true;

        // The buttons sit 120 units apart and are 96 high, which leaves 24 between them.
        var size = new Vector2(440f, 96f);
        DayInterface.Button(panel, "ResumeButton", "Resume", new Vector2(0f, -200f), size, day.StopPause);
        DayInterface.Button(panel, "OptionsButton", "Options", new Vector2(0f, -320f), size, day.FromPauseToOptionsMenu);
        DayInterface.Button(panel, "ExitButton", "Leave to base", new Vector2(0f, -440f), size, day.ExitMission);
        var warning = DayInterface.Text(panel, "ExitWarning", "Leaving ends the day without its pay.", UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 28f), new Vector2(560f, 40f));
        warning.Color = UiPalette.TextDim;

        layer.Active = false;
        return layer;
    }
}
