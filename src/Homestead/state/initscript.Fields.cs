using System.Diagnostics.CodeAnalysis;

namespace Homestead.State;

/// <summary>
/// The progression state: everything that outlives a scene, as process-wide fields that every scene reads
/// and changes directly. <see cref="SaveGame"/> stores it and reads it back.
/// </summary>
public sealed partial class initscript
{
    /// <summary>Volume handed to the mixer's "volume" parameter.</summary>
    public static float startvolume;

    /// <summary>Multiplier on the touchpad's look axes.</summary>
    public static float LookIntensity;

    /// <summary>Graphics quality tier.</summary>
    public static int startgraphics;

    /// <summary>1 turns automatic firing at a zombie in the line of fire on; any other value turns it off.</summary>
    public static int shootassist;

    /// <summary>Player rank, from 1 up.</summary>
    public static int pllevel;

    /// <summary>Money.</summary>
    public static int plmoney;

    /// <summary>Experience gathered towards the next rank.</summary>
    public static int plexp;

    /// <summary>Experience needed for the next rank.</summary>
    public static int plmaxexp;

    /// <summary>Stored and loaded, but nothing else uses it.</summary>
    public static int weaponunlocked;

    /// <summary>Most waves reached in one day.</summary>
    public static int highestwavereached;

    /// <summary>Number of the day to be played next.</summary>
    public static int ActualDay;

    /// <summary>The player's name.</summary>
    public static string plname;

    /// <summary>Barricade level bought.</summary>
    public static int BarricadesLevel;

    /// <summary>Spike-trap level bought.</summary>
    public static int TrapsLevel;

    /// <summary>1 once the toilet is built.</summary>
    public static int ToiletBuilt;

    /// <summary>1 once the house upgrade is built.</summary>
    public static int HouseUpgradeBuilt;

    /// <summary>1 when teammate 1 is bought for the next day.</summary>
    public static int Teammate1Deployed;

    /// <summary>1 when teammate 2 is bought for the next day.</summary>
    public static int Teammate2Deployed;

    /// <summary>1 when teammate 3 is bought for the next day.</summary>
    public static int Teammate3Deployed;

    /// <summary>1 once teammate 1 can be bought.</summary>
    public static int Teammate1unlocked;

    /// <summary>1 once teammate 2 can be bought.</summary>
    public static int Teammate2unlocked;

    /// <summary>1 once teammate 3 can be bought.</summary>
    public static int Teammate3unlocked;

    /// <summary>Entry i is 1 when the weapon with id i is owned, else 0; grows to 20 entries on the first save or load.</summary>
    public static List<int> _UnlockedWeapons;

    /// <summary>Won days, counted for the interstitial advertisement.</summary>
    public static int _PlayedLvls;

    /// <summary>1 once the player rated the game or declined for good.</summary>
    public static int _RatedOnStore;

    /// <summary>1 until the first-run notice has been shown.</summary>
    public static int _PlayingFirstTime;

    /// <summary>Multiplier on zombie health, kept within 0.4 and 1.0 by its writers.</summary>
    public static float _DifficultyMultiplier;

    /// <summary>Screen width when the process started; never stored.</summary>
    public static int ScreenResX;

    /// <summary>Screen height when the process started; never stored.</summary>
    public static int ScreenResY;

    /// <summary>1 while the owned-weapons list still has to be converted from the earlier numbering.</summary>
    public static int _PortWeaponsFromOldVersion;

    /// <summary>1 once the base has announced that the guard dog joined.</summary>
    public static int _DogUnlocked;

    /// <summary>1 turns the mouse's and the gamepad's vertical look around.</summary>
    public static int _InvertLook;

    /// <summary>The view's field of view in degrees without the scope.</summary>
    public static float _FieldOfView;

    /// <summary>0: aiming lasts while the aim binding is held; 1: each press turns it on or off.</summary>
    public static int _AimMode;

    /// <summary>When the on-screen controls are drawn: 0 automatic, 1 always, 2 never.</summary>
    public static int _TouchControlsMode;

    /// <summary>Multiplier on the gamepad's look speed.</summary>
    public static float _PadLookIntensity;

    /// <summary>The field of view a new player starts with, and the range the options offer.</summary>
    public const float DefaultFieldOfView = 60f, MinFieldOfView = 60f, MaxFieldOfView = 110f;

    /// <summary>Values of <see cref="_AimMode"/>.</summary>
    public const int HoldToAim = 0, ToggleAim = 1;

    // The initial values live in one place, so a fresh start and a test reset cannot drift apart. Only this class's
    // own fields: a first touch of it must not undo a loadout that was just loaded.
    static initscript() => ResetProgression();

    /// <summary>Puts the progression state and the loadout back to the values they hold when the process starts.</summary>
    internal static void ResetToInitialValues()
    {
        ResetProgression();
        scrSTARTreference.primaryweapon = 0;
        scrSTARTreference.secondaryweapon = scrSTARTreference.EmptySlot;
    }

    [MemberNotNull(nameof(plname), nameof(_UnlockedWeapons))]
    private static void ResetProgression()
    {
        startvolume = 0f;
        LookIntensity = 1f;
        _InvertLook = 0;
        _FieldOfView = DefaultFieldOfView;
        _AimMode = HoldToAim;
        _TouchControlsMode = 0;
        _PadLookIntensity = 1f;
        startgraphics = 1;
        shootassist = 1;
        pllevel = 1;
        plmoney = 0;
        plexp = 0;
        plmaxexp = 5000;
        weaponunlocked = 0;
        highestwavereached = 0;
        ActualDay = 1;
        plname = "Player1";
        BarricadesLevel = 1;
        TrapsLevel = 1;
        ToiletBuilt = 0;
        HouseUpgradeBuilt = 0;
        Teammate1Deployed = 0;
        Teammate2Deployed = 0;
        Teammate3Deployed = 0;
        Teammate1unlocked = 0;
        Teammate2unlocked = 0;
        Teammate3unlocked = 0;
        _UnlockedWeapons = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        _PlayedLvls = 0;
        _RatedOnStore = 0;
        _PlayingFirstTime = 1;
        _DifficultyMultiplier = 1f;
        ScreenResX = 0;
        ScreenResY = 0;
        _PortWeaponsFromOldVersion = 0;
        _DogUnlocked = 0;
    }
}
