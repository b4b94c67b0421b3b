namespace Homestead.Platform.Input;

/// <summary>
/// Keyboard keys and mouse buttons the game reads. The mouse buttons are here so that any action can be bound to
/// either; <see cref="InputState"/> reports them from its pointer fields. Demos store keys by number: add new ones
/// just before Count.
/// </summary>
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

    /// <summary>The B key.</summary>
    B,

    /// <summary>The G key.</summary>
    G,

    /// <summary>The H key.</summary>
    H,

    /// <summary>The I key.</summary>
    I,

    /// <summary>The J key.</summary>
    J,

    /// <summary>The K key.</summary>
    K,

    /// <summary>The L key.</summary>
    L,

    /// <summary>The M key.</summary>
    M,

    /// <summary>The N key.</summary>
    N,

    /// <summary>The O key.</summary>
    O,

    /// <summary>The P key.</summary>
    P,

    /// <summary>The T key.</summary>
    T,

    /// <summary>The U key.</summary>
    U,

    /// <summary>The X key.</summary>
    X,

    /// <summary>The Y key.</summary>
    Y,

    /// <summary>The Z key.</summary>
    Z,

    /// <summary>The F2 key.</summary>
    F2,

    /// <summary>The F3 key.</summary>
    F3,

    /// <summary>The F4 key.</summary>
    F4,

    /// <summary>The F5 key.</summary>
    F5,

    /// <summary>The F6 key.</summary>
    F6,

    /// <summary>The F7 key.</summary>
    F7,

    /// <summary>The F8 key.</summary>
    F8,

    /// <summary>The F9 key.</summary>
    F9,

    /// <summary>The F10 key.</summary>
    F10,

    /// <summary>The F12 key.</summary>
    F12,

    /// <summary>The right Shift key.</summary>
    RightShift,

    /// <summary>The right Ctrl key.</summary>
    RightControl,

    /// <summary>The left Alt key.</summary>
    LeftAlt,

    /// <summary>The right Alt key.</summary>
    RightAlt,

    /// <summary>The Caps Lock key.</summary>
    CapsLock,

    /// <summary>The Insert key.</summary>
    Insert,

    /// <summary>The Page Up key.</summary>
    PageUp,

    /// <summary>The Page Down key.</summary>
    PageDown,

    /// <summary>The ' (apostrophe) key.</summary>
    Apostrophe,

    /// <summary>The , (comma) key.</summary>
    Comma,

    /// <summary>The - (minus) key on the main row.</summary>
    Minus,

    /// <summary>The . (full stop) key.</summary>
    Period,

    /// <summary>The / (slash) key.</summary>
    Slash,

    /// <summary>The ; (semicolon) key.</summary>
    Semicolon,

    /// <summary>The = (equals) key.</summary>
    Equal,

    /// <summary>The [ (left bracket) key.</summary>
    LeftBracket,

    /// <summary>The \ (backslash) key.</summary>
    Backslash,

    /// <summary>The ] (right bracket) key.</summary>
    RightBracket,

    /// <summary>The ` (grave accent) key.</summary>
    Grave,

    /// <summary>The 0 key on the keypad.</summary>
    Kp0,

    /// <summary>The 1 key on the keypad.</summary>
    Kp1,

    /// <summary>The 2 key on the keypad.</summary>
    Kp2,

    /// <summary>The 3 key on the keypad.</summary>
    Kp3,

    /// <summary>The 4 key on the keypad.</summary>
    Kp4,

    /// <summary>The 5 key on the keypad.</summary>
    Kp5,

    /// <summary>The 6 key on the keypad.</summary>
    Kp6,

    /// <summary>The 7 key on the keypad.</summary>
    Kp7,

    /// <summary>The 8 key on the keypad.</summary>
    Kp8,

    /// <summary>The 9 key on the keypad.</summary>
    Kp9,

    /// <summary>The decimal point on the keypad.</summary>
    KpDecimal,

    /// <summary>The / key on the keypad.</summary>
    KpDivide,

    /// <summary>The * key on the keypad.</summary>
    KpMultiply,

    /// <summary>The - key on the keypad.</summary>
    KpSubtract,

    /// <summary>The + key on the keypad.</summary>
    KpAdd,

    /// <summary>The Enter key on the keypad.</summary>
    KpEnter,

    /// <summary>The left mouse button.</summary>
    MouseLeft,

    /// <summary>The right mouse button.</summary>
    MouseRight,

    /// <summary>The middle mouse button (the wheel pressed).</summary>
    MouseMiddle,

    /// <summary>The mouse's back side button; read like a key, not as the pointer.</summary>
    MouseBack,

    /// <summary>The mouse's forward side button; read like a key, not as the pointer.</summary>
    MouseForward,

    /// <summary>How many keys there are; not a key, sizes the per-key tables.</summary>
    Count,
}
