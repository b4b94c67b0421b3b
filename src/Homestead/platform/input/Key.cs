namespace Homestead.Platform;

/// <summary>
/// Keyboard keys and mouse buttons the game reads. The mouse buttons are here so that any action can be bound to
/// either; <see cref="InputState"/> reports them from its pointer fields.
/// </summary>
public enum Key
{
    None,
    W, A, S, D, Q, E, R, F, Space, LeftShift, LeftControl, Tab, Enter, Escape, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F11, V, C,
    B, G, H, I, J, K, L, M, N, O, P, T, U, X, Y, Z,
    F2, F3, F4, F5, F6, F7, F8, F9, F10, F12,
    RightShift, RightControl, LeftAlt, RightAlt, CapsLock, Insert, PageUp, PageDown,
    Apostrophe, Comma, Minus, Period, Slash, Semicolon, Equal, LeftBracket, Backslash, RightBracket, Grave,
    Kp0, Kp1, Kp2, Kp3, Kp4, Kp5, Kp6, Kp7, Kp8, Kp9, KpDecimal, KpDivide, KpMultiply, KpSubtract, KpAdd, KpEnter,
    MouseLeft, MouseRight, MouseMiddle,

    // The side buttons are read like keys; only the three above are the pointer's.
    MouseBack, MouseForward,
    Count,
}
