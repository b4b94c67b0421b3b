namespace Homestead.Day;

/// <summary>What paused the day: the back key, the window losing focus, or the HUD's pause button.</summary>
public enum PauseReason
{
    Key,
    Focus,
    Button,
}
