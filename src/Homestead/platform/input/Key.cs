namespace Homestead.Platform;

/// <summary>Keyboard keys the game reads. Demos store keys by number: add new ones just before Count.</summary>
public enum Key
{
    None,
    W, A, S, D, Q, E, R, F, Space, LeftShift, LeftControl, Tab, Enter, Escape, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F11, V, C,
    Count,
}
