/*
 * Polls raylib once per frame and writes the results into the InputState the caller passes. Keys
 * go through a fixed table as held or not held, while the mouse buttons also carry raylib's
 * one-frame edges. Typed characters and pasted text are gathered last by their own helpers.
 * Reading empties raylib's character queue, so a second Read in the same frame would find no typed
 * text.
 */
using System.Numerics;
using System.Text;
using Homestead.Platform;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Copies the window's keyboard and mouse state into the game's input snapshot each frame. The desktop window has
/// no touch screen (its "touches" are the mouse again), so the on-screen controls work through the pointer.
/// </summary>
internal sealed class RaylibInput
{
    /// <summary>
    /// Only keys listed here reach the game through SetKey; a new game key needs a pair in this
    /// table.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    [
        (Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D),
        (Key.Q, KeyboardKey.Q), (Key.E, KeyboardKey.E), (Key.R, KeyboardKey.R), (Key.F, KeyboardKey.F),
        (Key.V, KeyboardKey.V), (Key.C, KeyboardKey.C),
        (Key.Space, KeyboardKey.Space), (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.Tab, KeyboardKey.Tab), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        (Key.Digit0, KeyboardKey.Zero), (Key.Digit1, KeyboardKey.One), (Key.Digit2, KeyboardKey.Two), (Key.Digit3, KeyboardKey.Three),
        (Key.Digit4, KeyboardKey.Four), (Key.Digit5, KeyboardKey.Five), (Key.Digit6, KeyboardKey.Six), (Key.Digit7, KeyboardKey.Seven),
        (Key.Digit8, KeyboardKey.Eight), (Key.Digit9, KeyboardKey.Nine),
        (Key.F1, KeyboardKey.F1), (Key.F11, KeyboardKey.F11),
    ];

    /// <summary>
    /// Kept between frames and cleared before use, so a frame without typing builds no string.
    /// </summary>
    private readonly StringBuilder _typed = new();

    public void Read(InputState input)
    {
        foreach (var (key, raylib) in KeyMap) input.SetKey(key, Raylib.IsKeyDown(raylib));

        input.PointerPosition = Raylib.GetMousePosition();
        input.PointerDelta = Raylib.GetMouseDelta();
        input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.SecondaryDown = Raylib.IsMouseButtonDown(MouseButton.Right);
        input.SecondaryPressed = Raylib.IsMouseButtonPressed(MouseButton.Right);
        input.Wheel = Raylib.GetMouseWheelMove();
        // Read every frame, so a resized window is picked up at once.
        input.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ReadTyped(input);
        ReadPaste(input);
    }

    private void ReadTyped(InputState input)
    {
        _typed.Clear();
        // Several characters can arrive within one frame; raylib returns 0 once its queue is
        // empty.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // A code point above 0xFFFF becomes two chars, so 0x1F600 adds a surrogate pair.
            _typed.Append(char.ConvertFromUtf32(c));
        }

        if (_typed.Length > 0) input.TypedText = _typed.ToString();
    }

    private static void ReadPaste(InputState input)
    {
        // Asks raylib directly because the key table has no right control key.
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // Control may be held, but V must go down in this frame, so holding both pastes once.
        if (!ctrl || !Raylib.IsKeyPressed(KeyboardKey.V)) return;
        // A clipboard without text gives null, which is passed on as an empty string.
        input.PastedText = Raylib.GetClipboardText_() ?? string.Empty;
    }
}
