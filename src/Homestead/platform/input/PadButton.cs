namespace Homestead.Platform.Input;

/// <summary>Gamepad buttons, named by their place on a common pad (A is the bottom face button).</summary>
public enum PadButton
{
    /// <summary>The bottom face button.</summary>
    A,
    /// <summary>The right face button.</summary>
    B,
    /// <summary>The left face button.</summary>
    X,
    /// <summary>The top face button.</summary>
    Y,
    /// <summary>The start or menu button.</summary>
    Start,
    /// <summary>Up on the directional pad.</summary>
    Up,
    /// <summary>Down on the directional pad.</summary>
    Down,
    /// <summary>Left on the directional pad.</summary>
    Left,
    /// <summary>Right on the directional pad.</summary>
    Right,
    /// <summary>Not a button: the number of buttons, for sizing tables.</summary>
    Count,
}
