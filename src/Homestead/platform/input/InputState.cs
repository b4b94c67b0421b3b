using System.Numerics;

namespace Homestead.Platform.Input;

/// <summary>
/// What the player did this frame: keys, pointer, touches and typed text. The desktop backend fills it from the
/// window each frame; headless runs and tests script it.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly bool[] _pressed = new bool[(int)Key.Count];
    private readonly bool[] _released = new bool[(int)Key.Count];
    private readonly List<Touch> _touches = new();

    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Pointer movement since the last frame in window pixels.</summary>
    public Vector2 PointerDelta { get; set; }

    /// <summary>True while the primary (left) button or pointer is held.</summary>
    public bool PointerDown { get; set; }

    /// <summary>The primary button went down this frame.</summary>
    public bool PointerPressed { get; set; }

    /// <summary>The primary button came up this frame.</summary>
    public bool PointerReleased { get; set; }

    /// <summary>True while the secondary (right) button is held.</summary>
    public bool SecondaryDown { get; set; }

    /// <summary>The secondary button went down this frame.</summary>
    public bool SecondaryPressed { get; set; }

    /// <summary>The secondary button came up this frame.</summary>
    public bool SecondaryReleased { get; set; }

    /// <summary>True while the middle button is held.</summary>
    public bool MiddleDown { get; set; }

    /// <summary>The middle button went down this frame.</summary>
    public bool MiddlePressed { get; set; }

    /// <summary>The middle button came up this frame.</summary>
    public bool MiddleReleased { get; set; }

    /// <summary>Whether the window has the keyboard focus (always, headless).</summary>
    public bool WindowFocused { get; set; } = true;

    /// <summary>The first gamepad.</summary>
    public GamepadState Pad { get; } = new();

    /// <summary>Which key or button does each action; the desktop loads them from the settings file.</summary>
    public KeyBindings Bindings { get; } = new();

    /// <summary>Mouse wheel steps this frame.</summary>
    public float Wheel { get; set; }

    /// <summary>True while the window has captured the cursor for looking around.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>Text typed this frame, in order.</summary>
    public string TypedText { get; set; } = string.Empty;

    /// <summary>Text pasted this frame (Ctrl+V), if any.</summary>
    public string PastedText { get; set; } = string.Empty;

    /// <summary>Window size in pixels, for mapping to the interface canvas.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Active touches (real touch screens; the mouse is the pointer, not a touch).</summary>
    public List<Touch> Touches => _touches;

    /// <summary>Whether the current scene wants several touches tracked at once; scenes set it, nothing in the engine reads it yet.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>True while the key or mouse button is held.</summary>
    public bool IsDown(Key key) => key switch
    {
        Key.MouseLeft => PointerDown,
        Key.MouseRight => SecondaryDown,
        Key.MouseMiddle => MiddleDown,
        _ => _down[(int)key],
    };

    /// <summary>The key or mouse button went down this frame.</summary>
    public bool WasPressed(Key key) => key switch
    {
        Key.MouseLeft => PointerPressed,
        Key.MouseRight => SecondaryPressed,
        Key.MouseMiddle => MiddlePressed,
        _ => _pressed[(int)key],
    };

    /// <summary>The key or mouse button came up this frame.</summary>
    public bool WasReleased(Key key) => key switch
    {
        Key.MouseLeft => PointerReleased,
        Key.MouseRight => SecondaryReleased,
        Key.MouseMiddle => MiddleReleased,
        _ => _released[(int)key],
    };

    /// <summary>The action's key or button is held. The left button stands for an action only while the cursor is captured; otherwise it is the pointer.</summary>
    public bool IsDown(InputAction action) => Bound(action) is var key && key != Key.None && IsDown(key);

    /// <summary>The action's key or button went down this frame.</summary>
    public bool WasPressed(InputAction action) => Bound(action) is var key && key != Key.None && WasPressed(key);

    /// <summary>The action's key or button came up this frame.</summary>
    public bool WasReleased(InputAction action) => Bound(action) is var key && key != Key.None && WasReleased(key);

    private Key Bound(InputAction action)
    {
        var key = Bindings[action];
        return key == Key.MouseLeft && !CursorCaptured ? Key.None : key;
    }

    /// <summary>The back key was pressed this frame: the pause binding (Escape unless rebound), or Start on the pad.</summary>
    public bool BackPressed => WasPressed(InputAction.Pause) || Pad.WasPressed(PadButton.Start);

    /// <summary>Any key, button or tap began this frame.</summary>
    public bool AnyBegan
    {
        get
        {
            if (PointerPressed || SecondaryPressed || MiddlePressed || Pad.RightTriggerPressed || Pad.LeftTriggerPressed) return true;
            for (var b = PadButton.A; b < PadButton.Count; b++)
            {
                if (Pad.WasPressed(b)) return true;
            }

            foreach (var t in _touches)
            {
                if (t.Phase == TouchPhase.Began) return true;
            }

            foreach (var p in _pressed)
            {
                if (p) return true;
            }

            return false;
        }
    }

    /// <summary>Sets a key's state for this frame, deriving pressed and released from the change.</summary>
    public void SetKey(Key key, bool down)
    {
        if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle or Key.None or Key.Count)
            throw new ArgumentOutOfRangeException(nameof(key), $"{key} is not a key; set the pointer's fields for the mouse's main buttons.");
        var i = (int)key;
        if (down && !_down[i]) _pressed[i] = true;
        if (!down && _down[i]) _released[i] = true;
        _down[i] = down;
    }

    /// <summary>Sets a key's flags exactly as a recorded frame had them.</summary>
    public void RestoreKey(Key key, bool down, bool pressed, bool released)
    {
        var i = (int)key;
        _down[i] = down;
        _pressed[i] = pressed;
        _released[i] = released;
    }

    /// <summary>Hides a press from the rest of the frame (and a held mouse button until it is pressed again).</summary>
    public void Consume(Key key)
    {
        switch (key)
        {
            case Key.MouseLeft:
                PointerPressed = PointerDown = false;
                break;
            case Key.MouseRight:
                SecondaryPressed = SecondaryDown = false;
                break;
            case Key.MouseMiddle:
                MiddlePressed = MiddleDown = false;
                break;
            default:
                _pressed[(int)key] = false;
                break;
        }
    }

    /// <summary>Clears the one-frame flags after a frame has run.</summary>
    public void EndFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        PointerPressed = false;
        PointerReleased = false;
        SecondaryPressed = false;
        SecondaryReleased = false;
        Pad.EndFrame();
        MiddlePressed = false;
        MiddleReleased = false;
        PointerDelta = Vector2.Zero;
        Wheel = 0f;
        TypedText = string.Empty;
        PastedText = string.Empty;
    }
}
