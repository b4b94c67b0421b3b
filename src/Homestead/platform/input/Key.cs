namespace Homestead.Platform;

/// <summary>Keyboard keys the game reads.</summary>
public enum Key
{
    /// <summary>No key; the default for an unbound action.</summary>
    None,

    /// <summary>The W key; moves forward.</summary>
    W,

    /// <summary>The A key; moves left.</summary>
    A,

    /// <summary>The S key; moves back.</summary>
    S,

    /// <summary>The D key; moves right.</summary>
    D,

    /// <summary>The Q key.</summary>
    Q,

    /// <summary>The E key.</summary>
    E,

    /// <summary>The R key; presses the jump button, which reloads.</summary>
    R,

    /// <summary>The F key.</summary>
    F,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>The left Shift key.</summary>
    LeftShift,

    /// <summary>The left Ctrl key.</summary>
    LeftControl,

    /// <summary>The Tab key.</summary>
    Tab,

    /// <summary>The Enter (Return) key.</summary>
    Enter,

    /// <summary>The Escape key; the back key.</summary>
    Escape,

    /// <summary>The Backspace key.</summary>
    Backspace,

    /// <summary>The Delete key.</summary>
    Delete,

    /// <summary>The left arrow key.</summary>
    Left,

    /// <summary>The right arrow key.</summary>
    Right,

    /// <summary>The up arrow key.</summary>
    Up,

    /// <summary>The down arrow key.</summary>
    Down,

    /// <summary>The Home key.</summary>
    Home,

    /// <summary>The End key.</summary>
    End,

    /// <summary>The 0 key on the main row.</summary>
    Digit0,

    /// <summary>The 1 key on the main row.</summary>
    Digit1,

    /// <summary>The 2 key on the main row.</summary>
    Digit2,

    /// <summary>The 3 key on the main row.</summary>
    Digit3,

    /// <summary>The 4 key on the main row.</summary>
    Digit4,

    /// <summary>The 5 key on the main row.</summary>
    Digit5,

    /// <summary>The 6 key on the main row.</summary>
    Digit6,

    /// <summary>The 7 key on the main row.</summary>
    Digit7,

    /// <summary>The 8 key on the main row.</summary>
    Digit8,

    /// <summary>The 9 key on the main row.</summary>
    Digit9,

    /// <summary>The F1 key.</summary>
    F1,

    /// <summary>The F11 key.</summary>
    F11,

    /// <summary>The V key.</summary>
    V,

    /// <summary>The C key.</summary>
    C,

    /// <summary>The number of keys, for sizing per-key tables; not a key.</summary>
    Count,
}
