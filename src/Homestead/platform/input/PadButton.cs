namespace Homestead.Platform;

/// <summary>Gamepad buttons, named by their place on a common pad (A is the bottom face button).</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    Start,
    Up,
    Down,
    Left,
    Right,
    Count,
}
