using System.Numerics;

namespace Homestead.Platform;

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

    /// <summary>True while the key is held.</summary>
    public bool IsDown(Key key) => _down[(int)key];

    /// <summary>The key went down this frame.</summary>
    public bool WasPressed(Key key) => _pressed[(int)key];

    /// <summary>The key came up this frame.</summary>
    public bool WasReleased(Key key) => _released[(int)key];

    /// <summary>The back key (Escape) was pressed this frame.</summary>
    public bool BackPressed => _pressed[(int)Key.Escape];

    /// <summary>Any key, button or tap began this frame.</summary>
    public bool AnyBegan
    {
        get
        {
            if (PointerPressed || SecondaryPressed) return true;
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
        var i = (int)key;
        if (down && !_down[i]) _pressed[i] = true;
        if (!down && _down[i]) _released[i] = true;
        _down[i] = down;
    }

    /// <summary>Clears the one-frame flags after a frame has run.</summary>
    public void EndFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        PointerPressed = false;
        PointerReleased = false;
        SecondaryPressed = false;
        PointerDelta = Vector2.Zero;
        Wheel = 0f;
        TypedText = string.Empty;
        PastedText = string.Empty;
    }
}
