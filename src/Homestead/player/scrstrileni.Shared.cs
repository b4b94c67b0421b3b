namespace Homestead.Player;

/// <summary>The player's combat values shared by every actor of a day; they outlive scene loads.</summary>
public partial class scrstrileni
{
    public static int vlna = 1;
    public static int weaponequiped;
    public static int zivoty = 100;
    public static int naboje = 5;
    public static int maxrounds = 5;
    public static int nabojevkapse = 48;
    public static bool prebijim;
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
