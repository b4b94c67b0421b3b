namespace Homestead.Platform.Input;

/// <summary>What the player can bind a key or mouse button to.</summary>
public enum InputAction
{
    /// <summary>Walk the way the view faces.</summary>
    MoveForward,
    /// <summary>Walk backwards.</summary>
    MoveBack,
    /// <summary>Step to the left.</summary>
    MoveLeft,
    /// <summary>Step to the right.</summary>
    MoveRight,
    /// <summary>Shoot the held weapon.</summary>
    Fire,
    /// <summary>Aim down the sights.</summary>
    Aim,
    /// <summary>Reload the held weapon.</summary>
    Reload,
    /// <summary>Change to the next weapon.</summary>
    SwitchWeapon,
    /// <summary>Pause the game or go back from a menu.</summary>
    Pause,
    /// <summary>Toggle between a window and full screen.</summary>
    FullScreen,
}
