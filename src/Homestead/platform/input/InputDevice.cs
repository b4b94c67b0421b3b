namespace Homestead.Platform.Input;

/// <summary>What the player plays with, judged by the latest input: hints name its controls.</summary>
public enum InputDevice
{
    /// <summary>Keys, or the mouse while it holds the cursor; what a desktop starts with.</summary>
    KeyboardAndMouse,

    /// <summary>A finger on the screen, or the pointer on an on-screen control.</summary>
    Touch,

    /// <summary>The first gamepad's sticks, triggers or buttons.</summary>
    Gamepad,
}
