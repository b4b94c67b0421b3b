/*
 * Polls raylib for keyboard, mouse, typed text, paste and gamepad, and writes the results into an
 * InputState that the caller owns. Read is the entry point and the helpers below it each fill one
 * part. Two static tables pair the game's keys and pad buttons with raylib's, the key table being
 * built once from the enum names. The only state kept between calls is a reused text buffer.
 */
using System.Numerics;
using System.Text;
using Homestead.Platform.Input;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Copies the window's keyboard and mouse state into the game's input snapshot each frame. The desktop window has
/// no touch screen (its "touches" are the mouse again), so the on-screen controls work through the pointer.
/// </summary>
internal sealed class RaylibInput
{
    // Raylib names most keys as we do; digits are the exceptions.
    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap = BuildKeyMap();

    private static readonly (PadButton Pad, GamepadButton Raylib)[] PadMap =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft), (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.Up, GamepadButton.LeftFaceUp), (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft), (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    private const int FirstPad = 0;

    private readonly StringBuilder _typed = new();

    public void Read(InputState input)
    {
        // Each key is written whether down or up, so a released key is cleared by the same pass.
        foreach (var (key, raylib) in KeyMap) input.SetKey(key, Raylib.IsKeyDown(raylib));

        input.PointerPosition = Raylib.GetMousePosition();
        input.PointerDelta = Raylib.GetMouseDelta();
        input.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.SecondaryDown = Raylib.IsMouseButtonDown(MouseButton.Right);
        input.SecondaryPressed = Raylib.IsMouseButtonPressed(MouseButton.Right);
        input.SecondaryReleased = Raylib.IsMouseButtonReleased(MouseButton.Right);
        input.MiddleDown = Raylib.IsMouseButtonDown(MouseButton.Middle);
        input.MiddlePressed = Raylib.IsMouseButtonPressed(MouseButton.Middle);
        input.MiddleReleased = Raylib.IsMouseButtonReleased(MouseButton.Middle);
        // The side buttons count as keys but lie outside the key table, which stops before
        // Key.MouseLeft.
        input.SetKey(Key.MouseBack, Raylib.IsMouseButtonDown(MouseButton.Side));
        input.SetKey(Key.MouseForward, Raylib.IsMouseButtonDown(MouseButton.Extra));
        // A minimised window counts as unfocused, whatever raylib reports for its focus.
        input.WindowFocused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        input.Wheel = Raylib.GetMouseWheelMove();
        input.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ReadTyped(input);
        ReadPaste(input);
        ReadPad(input.Pad);
    }

    // Raylib's sticks point y down and its triggers rest at -1; the game's sticks point y up and triggers rest at 0.
    private static void ReadPad(GamepadState pad)
    {
        pad.Connected = Raylib.IsGamepadAvailable(FirstPad);
        // Without a pad everything is put back to rest, or a stick or button held when the pad was
        // unplugged would stay held.
        if (!pad.Connected)
        {
            pad.LeftStick = pad.RightStick = Vector2.Zero;
            pad.LeftTrigger = pad.RightTrigger = 0f;
            foreach (var (button, _) in PadMap) pad.SetButton(button, false);
            return;
        }

        pad.LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.LeftY));
        pad.RightStick = new Vector2(Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.RightY));
        // Maps -1..1 onto 0..1: at rest (-1 + 1) / 2 = 0, half pulled 0.5, fully pulled 1.
        pad.LeftTrigger = (Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.LeftTrigger) + 1f) / 2f;
        pad.RightTrigger = (Raylib.GetGamepadAxisMovement(FirstPad, GamepadAxis.RightTrigger) + 1f) / 2f;
        foreach (var (button, raylib) in PadMap) pad.SetButton(button, Raylib.IsGamepadButtonDown(FirstPad, raylib));
    }

    /// <summary>
    /// Walks the enum by value from just after Key.None up to Key.MouseLeft, so a key added in that
    /// range needs a raylib key of the same name; otherwise Enum.Parse throws and the type fails to
    /// initialise.
    /// </summary>
    private static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (var key = Key.None + 1; key < Key.MouseLeft; key++)
        {
            var name = key.ToString();
            // Raylib's digit keys are consecutive, so Digit7 becomes Zero + 7, which is Seven.
            if (key is >= Key.Digit0 and <= Key.Digit9) map.Add((key, KeyboardKey.Zero + (key - Key.Digit0)));
            else map.Add((key, Enum.Parse<KeyboardKey>(name)));
        }

        return map.ToArray();
    }

    private void ReadTyped(InputState input)
    {
        _typed.Clear();
        // Raylib queues the characters typed and returns 0 once the queue is empty, so several
        // typed within one frame all arrive, in order.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            _typed.Append(char.ConvertFromUtf32(c));
        }

        // With nothing typed, TypedText is left as it was rather than cleared.
        if (_typed.Length > 0) input.TypedText = _typed.ToString();
    }

    private static void ReadPaste(InputState input)
    {
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // IsKeyPressed is true only in the frame V goes down, so holding Ctrl+V pastes once.
        if (!ctrl || !Raylib.IsKeyPressed(KeyboardKey.V)) return;
        input.PastedText = Raylib.GetClipboardText_() ?? string.Empty;
    }
}
