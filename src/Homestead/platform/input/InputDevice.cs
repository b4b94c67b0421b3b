namespace Homestead.Platform;

/// <summary>What the player plays with, judged by the latest input: hints name its controls.</summary>
public enum InputDevice
{
    KeyboardAndMouse,
    Touch,
    Gamepad,
}
