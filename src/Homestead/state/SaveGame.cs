using System.Globalization;
using Homestead.Platform.Storage;

namespace Homestead.State;

/// <summary>
/// Copies the whole progression state and loadout into the key-value store and back.
/// Every save writes every key and every load reads every key; there is no partial save.
/// </summary>
public static partial class SaveGame
{
    private const int OwnedWeaponSlots = 20;

    // The earlier version had seven purchasable weapons; entry i of its list is the weapon now numbered here.
    private static readonly int[] NewIdOfOldWeapon = [1, 5, 3, 6, 7, 2, 4];

    private static readonly string[] OwnedWeaponKeys = CreateOwnedWeaponKeys();

    /// <summary>The store saves go to; the caller that replaces it keeps ownership of both stores.</summary>
    public static IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();

    /// <summary>Raised after each save that reached the store's file; not while the store plays on unsaved.</summary>
    public static event Action? Saved;

    /// <summary>Writes every key from the current progression state, as one batch.</summary>
    public static void Save()
    {
        IKeyValueStore store = Store;
        using (store.BeginBatch())
        {
            Exchange(store, load: false);

            List<int> owned = initscript._UnlockedWeapons;
            for (int i = 0; i < OwnedWeaponSlots; i++)
            {
                if (owned.Count <= i) owned.Add(0);
                store.SetInt(OwnedWeaponKeys[i], owned[i]);
            }
        }

        if (store.Saves) Saved?.Invoke();
    }

    /// <summary>
    /// Replaces every stored field with its stored value, or its absent-key value, and converts
    /// an owned-weapons list written by the earlier version, saving the result.
    /// </summary>
    public static void Load()
    {
        IKeyValueStore store = Store;
        Exchange(store, load: true);

        List<int> owned = initscript._UnlockedWeapons;
        for (int i = 0; i < OwnedWeaponSlots; i++)
        {
            if (owned.Count <= i) owned.Add(0);
            owned[i] = store.GetInt(OwnedWeaponKeys[i], 0);
        }

        if (initscript._PortWeaponsFromOldVersion != 0) ConvertOwnedWeapons(owned);
    }

    private static void ConvertOwnedWeapons(List<int> owned)
    {
        Span<int> old = stackalloc int[NewIdOfOldWeapon.Length];
        for (int i = 0; i < old.Length; i++) old[i] = owned[i];

        for (int i = 0; i < OwnedWeaponSlots; i++) owned[i] = 0;

        for (int i = 0; i < old.Length; i++)
        {
            if (old[i] == 1) owned[NewIdOfOldWeapon[i]] = 1;
        }

        owned[0] = 1;
        initscript._PortWeaponsFromOldVersion = 0;
        Save();
    }

    // One list of the single-value keys, in stored order, serves both directions so they cannot disagree.
    private static void Exchange(IKeyValueStore store, bool load)
    {
        Int(store, load, "PrimaryKey", ref scrSTARTreference.primaryweapon, 0);
        Int(store, load, "SecondaryKey", ref scrSTARTreference.secondaryweapon, scrSTARTreference.EmptySlot);
        Float(store, load, "VolumeKey", ref initscript.startvolume, 0f);
        Int(store, load, "GraphicsKey", ref initscript.startgraphics, 1);
        Int(store, load, "LevelKey", ref initscript.pllevel, 1);
        Int(store, load, "ExpKey", ref initscript.plexp, 0);
        Int(store, load, "MaxexpKey", ref initscript.plmaxexp, 5000);
        Int(store, load, "MoneyKey", ref initscript.plmoney, 0);
        Int(store, load, "WavereachedKey", ref initscript.highestwavereached, 0);
        Int(store, load, "WeaponunlockedKey", ref initscript.weaponunlocked, 0);
        String(store, load, "NameKey", ref initscript.plname, "Player1");
        Int(store, load, "ShotassistKey", ref initscript.shootassist, 1);
        Int(store, load, "BarricadesLevelKey", ref initscript.BarricadesLevel, 1);
        Int(store, load, "TrapsLevelKey", ref initscript.TrapsLevel, 1);
        Int(store, load, "HouseUpgradeBuiltKey", ref initscript.HouseUpgradeBuilt, 0);
        Int(store, load, "ToiletBuiltKey", ref initscript.ToiletBuilt, 0);
        Int(store, load, "Teammate1DeployedKey", ref initscript.Teammate1Deployed, 0);
        Int(store, load, "Teammate2DeployedKey", ref initscript.Teammate2Deployed, 0);
        Int(store, load, "Teammate3DeployedKey", ref initscript.Teammate3Deployed, 0);
        Int(store, load, "Teammate1unlockedKey", ref initscript.Teammate1unlocked, 0);
        Int(store, load, "Teammate2unlockedKey", ref initscript.Teammate2unlocked, 0);
        Int(store, load, "Teammate3unlockedKey", ref initscript.Teammate3unlocked, 0);
        Float(store, load, "LookIntensityKey", ref initscript.LookIntensity, 1f);
        Int(store, load, "ActualDayKey", ref initscript.ActualDay, 1);
        Int(store, load, "PlayedLvlsKey", ref initscript._PlayedLvls, 0);
        Int(store, load, "RatedOnStoreKey", ref initscript._RatedOnStore, 0);
        Int(store, load, "PlayingFirstTimeKey", ref initscript._PlayingFirstTime, 1);
        Float(store, load, "DifficultyMultiplierKey", ref initscript._DifficultyMultiplier, 1f);

        // Absent means a fresh install or the earlier version, both of which need the one-time conversion.
        Int(store, load, "PortWeaponsFromOldVersionKey", ref initscript._PortWeaponsFromOldVersion, 1);
        Int(store, load, "DogUnlockedKey", ref initscript._DogUnlocked, 0);
        Int(store, load, "InvertLookKey", ref initscript._InvertLook, 0);
        Float(store, load, "FieldOfViewKey", ref initscript._FieldOfView, initscript.DefaultFieldOfView);
        Int(store, load, "AimModeKey", ref initscript._AimMode, initscript.HoldToAim);
        Int(store, load, "TouchControlsKey", ref initscript._TouchControlsMode, 0);
        Float(store, load, "PadLookIntensityKey", ref initscript._PadLookIntensity, 1f);
    }

    private static void Int(IKeyValueStore store, bool load, string key, ref int field, int absent)
    {
        if (load) field = store.GetInt(key, absent);
        else store.SetInt(key, field);
    }

    private static void Float(IKeyValueStore store, bool load, string key, ref float field, float absent)
    {
        // Not a number or an infinity means nothing a setting can hold: such a value reads as absent.
        if (load) field = store.GetFloat(key, absent) is var stored && float.IsFinite(stored) ? stored : absent;
        else store.SetFloat(key, field);
    }

    private static void String(IKeyValueStore store, bool load, string key, ref string field, string absent)
    {
        if (load) field = store.GetString(key, absent);
        else store.SetString(key, field);
    }

    private static string[] CreateOwnedWeaponKeys()
    {
        var keys = new string[OwnedWeaponSlots];
        for (int i = 0; i < keys.Length; i++) keys[i] = "UnlockedWeaponKey" + i.ToString(CultureInfo.InvariantCulture);
        return keys;
    }
}
