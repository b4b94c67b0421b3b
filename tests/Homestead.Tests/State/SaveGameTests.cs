/*
 * Exercises loading and saving of the game's static fields through SaveGame against a key-value
 * store. Each test seeds the store or the fields, calls Load or Save, and then compares both
 * sides, because Load also writes back what it settled on. The state lives in statics, namely
 * SaveGame.Store, initscript and scrSTARTreference, so every test starts and ends with
 * ProcessState.Reset. SetEveryFieldToSomethingElse and Snapshot work as a pair for the round trip:
 * one fills the fields, the other reads them in a fixed order for comparison.
 */
using System.Globalization;
using Homestead.Content;
using Homestead.Platform.Storage;
using Homestead.State;
using Homestead.Tests.Storage;

namespace Homestead.Tests.State;

/// <summary>
/// xUnit runs classes of one collection one after another, which these tests need because they
/// change process-wide static fields.
/// </summary>
[Collection("GlobalState")]
public sealed class SaveGameTests : IDisposable
{
    // The single-value keys with their kinds and the text a fresh install stores for them.
    private static readonly StoredEntry[] FreshSingleValues =
    [
        new("PrimaryKey", StoredKind.Int, "0"),
        new("SecondaryKey", StoredKind.Int, "100"),
        new("VolumeKey", StoredKind.Float, "0"),
        new("GraphicsKey", StoredKind.Int, "1"),
        new("LevelKey", StoredKind.Int, "1"),
        new("ExpKey", StoredKind.Int, "0"),
        new("MaxexpKey", StoredKind.Int, "5000"),
        new("MoneyKey", StoredKind.Int, "0"),
        new("WavereachedKey", StoredKind.Int, "0"),
        new("WeaponunlockedKey", StoredKind.Int, "0"),
        new("NameKey", StoredKind.String, "Player1"),
        new("ShotassistKey", StoredKind.Int, "1"),
        new("BarricadesLevelKey", StoredKind.Int, "1"),
        new("TrapsLevelKey", StoredKind.Int, "1"),
        new("HouseUpgradeBuiltKey", StoredKind.Int, "0"),
        new("ToiletBuiltKey", StoredKind.Int, "0"),
        new("Teammate1DeployedKey", StoredKind.Int, "0"),
        new("Teammate2DeployedKey", StoredKind.Int, "0"),
        new("Teammate3DeployedKey", StoredKind.Int, "0"),
        new("Teammate1unlockedKey", StoredKind.Int, "0"),
        new("Teammate2unlockedKey", StoredKind.Int, "0"),
        new("Teammate3unlockedKey", StoredKind.Int, "0"),
        new("LookIntensityKey", StoredKind.Float, "1"),
        new("ActualDayKey", StoredKind.Int, "1"),
        new("PlayedLvlsKey", StoredKind.Int, "0"),
        new("RatedOnStoreKey", StoredKind.Int, "0"),
        new("PlayingFirstTimeKey", StoredKind.Int, "1"),
        new("DifficultyMultiplierKey", StoredKind.Float, "1"),
        new("PortWeaponsFromOldVersionKey", StoredKind.Int, "0"),
        new("DogUnlockedKey", StoredKind.Int, "0"),
        new("InvertLookKey", StoredKind.Int, "0"),
        new("FieldOfViewKey", StoredKind.Float, "60"),
        new("AimModeKey", StoredKind.Int, "0"),
        new("TouchControlsKey", StoredKind.Int, "0"),
        new("PadLookIntensityKey", StoredKind.Float, "1"),
    ];

    private readonly MemoryKeyValueStore _store = new();
    /// <summary>
    /// Counts SaveGame.Saved events; xUnit builds a new instance for each test, so it starts at
    /// zero.
    /// </summary>
    private int _saves;

    public SaveGameTests()
    {
        // The reset goes first, so nothing it clears can take away the store and the handler
        // attached after it.
        ProcessState.Reset();
        SaveGame.Store = _store;
        SaveGame.Saved += CountSave;
    }

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void A_fresh_load_owns_only_weapon_zero_and_stores_every_key()
    {
        // Dirty values in memory show that Load overwrites the fields with the defaults instead of
        // leaving what was there.
        initscript.plname = "Someone";
        initscript.plmoney = 99;
        scrSTARTreference.secondaryweapon = 3;

        SaveGame.Load();

        // Twenty weapon keys join the 35 single values, 55 entries in all; only weapon 0 starts as
        // "1".
        IEnumerable<StoredEntry> weapons = Enumerable.Range(0, 20)
            .Select(i => new StoredEntry("UnlockedWeaponKey" + i, StoredKind.Int, i == 0 ? "1" : "0"));
        // ReadAll returns keys in ordinal order, so the expectation is sorted the same way:
        // UnlockedWeaponKey10 comes before UnlockedWeaponKey2.
        StoredEntry[] expected = FreshSingleValues.Concat(weapons).OrderBy(e => e.Key, StringComparer.Ordinal).ToArray();
        Assert.Equal(expected, _store.ReadAll());

        Assert.Equal("Player1", initscript.plname);
        Assert.Equal(0, initscript.plmoney);
        Assert.Equal(100, scrSTARTreference.secondaryweapon);
        Assert.Equal([1, .. new int[19]], initscript._UnlockedWeapons);
        Assert.Equal(0, initscript._PortWeaponsFromOldVersion);
        // Loading an empty store writes the defaults back, and does so with a single save.
        Assert.Equal(1, _saves);
    }

    // Stored entries are given as one digit per weapon key 0..19; a flag of -1 means the key is absent.
    [Theory]
    [InlineData("10000101111111111111", -1, "0,1,2")]
    [InlineData("00200000000000000000", -1, "0")]
    [InlineData("11111110000000000000", -1, "0,1,2,3,4,5,6,7")]
    [InlineData("01000000000000000000", 1, "0,5")]
    [InlineData("00010001111111111111", 0, "3,7,8,9,10,11,12,13,14,15,16,17,18,19")]
    public void Owned_weapons_of_the_earlier_numbering_are_converted_once(string storedDigits, int flag, string ownedIds)
    {
        // Subtracting '0' turns the digit character into its number. The second row stores a 2 for
        // weapon 2, which does not count as owned: only weapon 0 comes out.
        for (int i = 0; i < 20; i++) _store.SetInt("UnlockedWeaponKey" + i, storedDigits[i] - '0');
        // A missing flag leads to conversion just as 1 does. With 0 the digits are taken as they
        // stand, so the last row keeps 3 and 7 to 19 and does not even gain weapon 0.
        if (flag >= 0) _store.SetInt("PortWeaponsFromOldVersionKey", flag);

        SaveGame.Load();

        int[] owned = new int[20];
        foreach (string id in ownedIds.Split(',')) owned[int.Parse(id, CultureInfo.InvariantCulture)] = 1;
        Assert.Equal(owned, initscript._UnlockedWeapons);
        // The converted ownership must be in the store as well as in memory. The fallback of -1
        // differs from both 0 and 1, so a missing key fails the comparison.
        Assert.Equal(owned, Enumerable.Range(0, 20).Select(i => _store.GetInt("UnlockedWeaponKey" + i, -1)));
        // The stored 0 is what makes the conversion happen once: a later load sees it and leaves
        // the new numbering alone.
        Assert.Equal(0, _store.GetInt("PortWeaponsFromOldVersionKey", -1));
        Assert.Equal(0, initscript._PortWeaponsFromOldVersion);
    }

    [Fact]
    public void Values_stored_in_another_kind_load_as_the_absent_value()
    {
        // Without this 0 the weapon conversion would run, and the result for weapon 3 would no
        // longer show how its own key was read.
        _store.SetInt("PortWeaponsFromOldVersionKey", 0);
        _store.SetFloat("LevelKey", 5f);
        _store.SetInt("NameKey", 7);
        _store.SetString("VolumeKey", "0.5");
        // Not even an int under a float key is widened: the 3 is ignored and LookIntensity becomes
        // 1.
        _store.SetInt("LookIntensityKey", 3);
        _store.SetString("UnlockedWeaponKey3", "1");

        SaveGame.Load();

        Assert.Equal(1, initscript.pllevel);
        Assert.Equal("Player1", initscript.plname);
        Assert.Equal(0f, initscript.startvolume);
        Assert.Equal(1f, initscript.LookIntensity);
        Assert.Equal(0, initscript._UnlockedWeapons[3]);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_a_finite_number_loads_as_the_absent_value(float stored)
    {
        _store.SetInt("PortWeaponsFromOldVersionKey", 0);
        // The three keys have different defaults, 0 for the volume and 1 for the other two, so a
        // blanket zero would not pass.
        foreach (string key in new[] { "VolumeKey", "LookIntensityKey", "DifficultyMultiplierKey" }) _store.SetFloat(key, stored);

        SaveGame.Load();

        Assert.Equal((0f, 1f, 1f), (initscript.startvolume, initscript.LookIntensity, initscript._DifficultyMultiplier));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    public void Save_then_load_restores_every_stored_field(string storeKind)
    {
        // Declared before the store, so it is disposed after it: the database is closed before its
        // folder is deleted.
        using var folder = new TemporaryFolder();
        using IKeyValueStore store = storeKind == "memory"
            ? new MemoryKeyValueStore()
            : SqliteKeyValueStore.Open(folder.Path, TextWriter.Null);
        SaveGame.Store = store;
        SetEveryFieldToSomethingElse();
        // Taken before Save, so it also shows up any field that Save itself would change.
        object[] saved = Snapshot();

        SaveGame.Save();
        // Clears the memory but not the store, so the values compared below can only have come
        // back through Load.
        initscript.ResetToInitialValues();
        SaveGame.Load();

        Assert.Equal(saved, Snapshot());
        // The screen size was set to 640 but is not part of the save, so it stays at the reset
        // value after loading.
        Assert.Equal(0, initscript.ScreenResX);
        Assert.Equal(55, store.ReadAll().Count);
    }

    private void CountSave() => _saves++;

    /// <summary>
    /// Gives the stored fields values other than their defaults where the test allows it, and
    /// mostly different from one another, so that a field left out or two keys swapped shows up in
    /// the snapshot. A newly stored field has to be added here and in Snapshot, or the round trip
    /// does not cover it.
    /// </summary>
    private static void SetEveryFieldToSomethingElse()
    {
        scrSTARTreference.primaryweapon = 4;
        scrSTARTreference.secondaryweapon = 6;
        initscript.startvolume = -12.5f;
        initscript.LookIntensity = 0.37f;
        initscript.startgraphics = 3;
        initscript.shootassist = 0;
        initscript.pllevel = 7;
        initscript.plmoney = 12345;
        initscript.plexp = 678;
        initscript.plmaxexp = 9000;
        initscript.weaponunlocked = 11;
        initscript.highestwavereached = 12;
        initscript.ActualDay = 13;
        initscript.plname = "Zoë O'Neil";
        initscript.BarricadesLevel = 14;
        initscript.TrapsLevel = 15;
        initscript.ToiletBuilt = 16;
        initscript.HouseUpgradeBuilt = 17;
        initscript.Teammate1Deployed = 18;
        initscript.Teammate2Deployed = 19;
        initscript.Teammate3Deployed = 20;
        initscript.Teammate1unlocked = 21;
        initscript.Teammate2unlocked = 22;
        initscript.Teammate3unlocked = 23;
        initscript._UnlockedWeapons = [1, 0, 1, 1, 0, 0, 1, 0, 1, 0, 1, 1, 1, 0, 0, 0, 1, 0, 0, 1];
        initscript._PlayedLvls = 24;
        initscript._RatedOnStore = 25;
        initscript._PlayingFirstTime = 0;
        initscript._DifficultyMultiplier = 0.55f;
        // Has to stay 0: any other value could make Load convert the mixed weapon list above, and
        // the snapshots would differ.
        initscript._PortWeaponsFromOldVersion = 0;
        initscript._DogUnlocked = 26;
        initscript._InvertLook = 1;
        initscript._FieldOfView = 95f;
        initscript._AimMode = initscript.ToggleAim;
        initscript._TouchControlsMode = 2;
        initscript._PadLookIntensity = 2.5f;
        initscript.ScreenResX = 640;
        initscript.ScreenResY = 480;
    }

    /// <summary>
    /// Boxes the values in a fixed order so two snapshots compare element by element. The weapons
    /// are joined into a string, which freezes their content at this moment even if the array is
    /// changed later. ScreenResX and ScreenResY are left out because they are not restored.
    /// </summary>
    private static object[] Snapshot() =>
    [
        scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon,
        initscript.startvolume, initscript.LookIntensity, initscript.startgraphics, initscript.shootassist,
        initscript.pllevel, initscript.plmoney, initscript.plexp, initscript.plmaxexp, initscript.weaponunlocked,
        initscript.highestwavereached, initscript.ActualDay, initscript.plname,
        initscript.BarricadesLevel, initscript.TrapsLevel, initscript.ToiletBuilt, initscript.HouseUpgradeBuilt,
        initscript.Teammate1Deployed, initscript.Teammate2Deployed, initscript.Teammate3Deployed,
        initscript.Teammate1unlocked, initscript.Teammate2unlocked, initscript.Teammate3unlocked,
        string.Join(",", initscript._UnlockedWeapons),
        initscript._PlayedLvls, initscript._RatedOnStore, initscript._PlayingFirstTime,
        initscript._DifficultyMultiplier, initscript._PortWeaponsFromOldVersion, initscript._DogUnlocked,
        initscript._InvertLook, initscript._FieldOfView, initscript._AimMode, initscript._TouchControlsMode, initscript._PadLookIntensity,
    ];
}
