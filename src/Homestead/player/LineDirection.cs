namespace Homestead.Player;

/// <summary>Which way a crosshair line moves out from the centre as the spread grows.</summary>
public enum LineDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
