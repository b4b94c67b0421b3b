namespace Homestead.Bot;

/// <summary>What each of the autoplayer's fingers is for; a day needs up to four at once.</summary>
internal enum FingerRole
{
    /// <summary>Drags on the touchpad to look around.</summary>
    Look,

    /// <summary>Pulls the joystick to walk.</summary>
    Move,

    /// <summary>Holds the fire button.</summary>
    Fire,

    /// <summary>Taps the smaller buttons: reload, aim, switch.</summary>
    Button,
}
