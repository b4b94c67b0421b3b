namespace Homestead.Player;

/// <summary>The player's combat values shared by every actor of a day; they outlive scene loads.</summary>
public sealed partial class scrstrileni
{
    /// <summary>"Wave": number of the current wave within the day; 1 when a day starts.</summary>
    public static int vlna = 1;

    /// <summary>Id of the weapon in hand (the primary's or the secondary's).</summary>
    public static int weaponequiped;

    /// <summary>"Lives": the player's health, 100 at the start of a day; the day is lost at zero.</summary>
    public static int zivoty = 100;

    /// <summary>"Rounds": rounds in the magazine of the weapon in hand.</summary>
    public static int naboje = 5;

    /// <summary>The magazine size of the weapon in hand.</summary>
    public static int maxrounds = 5;

    /// <summary>"Rounds in the pocket": spare rounds of the weapon in hand, outside the magazine.</summary>
    public static int nabojevkapse = 48;

    /// <summary>"I am reloading": a reload is under way, so the weapon does not fire.</summary>
    public static bool prebijim;

    /// <summary>Set by the reload animation's end event; the combat state then moves the rounds and clears it.</summary>
    public static bool _ReloadingFinished;

    /// <summary>Restores the process-start values (a fresh start in tests).</summary>
    internal static void ResetShared()
    {
        vlna = 1;
        weaponequiped = 0;
        zivoty = 100;
        naboje = 5;
        maxrounds = 5;
        nabojevkapse = 48;
        prebijim = false;
        _ReloadingFinished = false;
    }
}
