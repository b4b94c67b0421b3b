using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

/// <summary>
/// Decides when the window holds the cursor for looking around: a click into the 3D view of a scene with the touch
/// controls captures it; the back key, a pause, focus loss or a scene without them lets it go. The capturing click
/// is kept from the game until its button comes up, so it never fires, aims or presses anything, and the pointer
/// movement of the first frames after capturing (the window re-centres the cursor) never turns the view.
/// </summary>
public sealed class MouseCapture
{
    // Capturing moves the cursor to the window's centre; the jump shows up in the delta of the next frame or two.
    private const int SettleFrames = 2;

    private bool _swallowing;
    private int _settling;

    /// <summary>The window holds the cursor and the pointer turns the view.</summary>
    public bool Captured { get; private set; }

    /// <summary>
    /// Call once a frame after the window's input is read and before the game steps; it edits that input.
    /// Returns whether the cursor should be held.
    /// </summary>
    public bool Update(Game game)
    {
        var input = game.Input;
        var controls = game.GetSystem<TouchControls>();
        var allowed = input.WindowFocused && controls is { Visible: true } && game.Clock.TimeScale > 0f;
        if (Captured && (!allowed || input.BackPressed))
        {
            Captured = false;
        }
        else if (!Captured && allowed && input.PointerPressed && IntoTheView(game, controls!))
        {
            Captured = true;
            _swallowing = true;
            _settling = SettleFrames + 1;
        }

        if (_swallowing)
        {
            _swallowing = input.PointerDown;
            input.PointerDown = false;
            input.PointerPressed = false;
            input.PointerReleased = false;
        }

        if (_settling > 0)
        {
            _settling--;
            input.PointerDelta = Vector2.Zero;
        }

        input.CursorCaptured = Captured;
        return Captured;
    }

    // The touchpad covers the view, so a click on it (or on nothing at all) is a click into the 3D view.
    private static bool IntoTheView(Game game, TouchControls controls)
    {
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var hit = canvas.HitTest(canvas.ToCanvas(game.Input.PointerPosition));
        return hit is null || hit == controls.Touchpad;
    }
}
