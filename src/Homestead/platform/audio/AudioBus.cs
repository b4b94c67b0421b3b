namespace Homestead.Platform.Audio;

/// <summary>The mixer group a clip is heard through; each has its own level under the master "volume".</summary>
public enum AudioBus
{
    /// <summary>Shots, reloads, handling and bullet impacts.</summary>
    Weapons,

    /// <summary>Groans, screams and what happens to zombies.</summary>
    Zombies,

    /// <summary>Voices and dialogue: the typed texts, the player's grunts, the dog.</summary>
    Voice,

    /// <summary>Clicks, purchases and the day's stings and warnings.</summary>
    Interface,

    /// <summary>The day's and the menus' music.</summary>
    Music,

    /// <summary>Steady background: heartbeat, wind.</summary>
    Ambience,
}
