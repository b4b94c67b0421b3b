using Homestead.Platform;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Captures the mouse for looking around when the player clicks into the 3D view of a scene with the touch
/// controls (a day), and lets it go on Escape, on a pause, or in scenes without them.
/// </summary>
internal sealed class CursorCapture
{
    private bool _captured;

    public void Update(Game game)
    {
        var controls = game.GetSystem<TouchControls>();
        var allowed = controls is { Visible: true } && game.Clock.TimeScale > 0f;
        if (_captured && (!allowed || Raylib.IsKeyPressed(KeyboardKey.Escape)))
        {
            Raylib.EnableCursor();
            _captured = false;
        }
        else if (!_captured && allowed && Raylib.IsMouseButtonPressed(MouseButton.Left) && IntoTheView(game, controls!))
        {
            Raylib.DisableCursor();
            _captured = true;
        }

        game.Input.CursorCaptured = _captured;
    }

    // The touchpad covers the view, so a click on it (or on nothing at all) is a click into the 3D view.
    private static bool IntoTheView(Game game, TouchControls controls)
    {
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var hit = canvas.HitTest(canvas.ToCanvas(Raylib.GetMousePosition()));
        return hit is null || hit == controls.Touchpad;
    }
}
