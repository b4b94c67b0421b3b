using Homestead.Content;
using Homestead.Platform.Core;
using Homestead.Platform.Storage;

namespace Homestead.Bench;

/// <summary>Boots the real game headless on an in-memory save prepared for the measurement.</summary>
internal static class BenchGame
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// A save on <paramref name="day"/>, past the first run, with the weapons the autoplayer has by then and, when
    /// <paramref name="built"/>, its barricades, spike traps and the shoot assist; without, nothing kills a zombie.
    /// </summary>
    public static MemoryKeyValueStore DaySave(int day, int qualityTier = 2, bool built = true)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("ActualDayKey", day);
        store.SetInt("PlayingFirstTimeKey", 0);
        store.SetInt("PortWeaponsFromOldVersionKey", 0);
        store.SetInt("GraphicsKey", qualityTier);
        store.SetInt("UnlockedWeaponKey0", 1);
        store.SetInt("UnlockedWeaponKey3", 1);
        store.SetInt("UnlockedWeaponKey4", 1);
        store.SetInt("PrimaryKey", 4);
        store.SetInt("SecondaryKey", 3);
        store.SetInt("BarricadesLevelKey", built ? 9 : 1);
        store.SetInt("TrapsLevelKey", built ? 7 : 1);
        store.SetInt("ShotassistKey", built ? 1 : 0);
        return store;
    }

    public static Game Boot(IKeyValueStore store, string scene) =>
        GameBoot.Create(new BootSettings(1, store, 1280, 720, scene));
}
