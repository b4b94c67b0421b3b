namespace Homestead.Platform;

/// <summary>What the player can bind a key or mouse button to.</summary>
public enum InputAction
{
    MoveForward,
    MoveBack,
    MoveLeft,
    MoveRight,
    Fire,
    Aim,
    Reload,
    SwitchWeapon,
    Pause,
    FullScreen,
}
