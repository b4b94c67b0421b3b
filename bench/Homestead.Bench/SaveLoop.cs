using System.Globalization;
using Homestead.Platform.Storage;
using Homestead.State;

namespace Homestead.Bench;

/// <summary>
/// Saves whole states in a loop until it is killed: generation g sets every saved number to g (flags to g mod 2, the
/// name to "generation g"), so a load that mixed two saves shows two numbers. Each generation is printed once its
/// save has returned; the loop goes on from the generation already stored.
/// </summary>
internal static class SaveLoop
{
    public static void Run(string folder, TextWriter output)
    {
        using var store = SqliteKeyValueStore.Open(folder, Console.Error);
        SaveGame.Store = store;
        SaveGame.Load();
        for (var generation = initscript.plmoney + 1; ; generation++)
        {
            Fill(generation);
            SaveGame.Save();
            output.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
            output.Flush();
        }
    }

    private static void Fill(int g)
    {
        var flag = g % 2;
        initscript.plmoney = g;
        initscript.plexp = g;
        initscript.plmaxexp = g;
        initscript.pllevel = g;
        initscript.highestwavereached = g;
        initscript.weaponunlocked = g;
        initscript.ActualDay = g;
        initscript._PlayedLvls = g;
        initscript.startgraphics = g;
        initscript.BarricadesLevel = g;
        initscript.TrapsLevel = g;
        initscript.startvolume = g;
        initscript.LookIntensity = g;
        initscript._DifficultyMultiplier = g;
        initscript.plname = "generation " + g.ToString(CultureInfo.InvariantCulture);
        scrSTARTreference.primaryweapon = g;
        scrSTARTreference.secondaryweapon = g;
        initscript.shootassist = flag;
        initscript.HouseUpgradeBuilt = flag;
        initscript.ToiletBuilt = flag;
        initscript.Teammate1Deployed = flag;
        initscript.Teammate2Deployed = flag;
        initscript.Teammate3Deployed = flag;
        initscript.Teammate1unlocked = flag;
        initscript.Teammate2unlocked = flag;
        initscript.Teammate3unlocked = flag;
        initscript._RatedOnStore = flag;
        initscript._PlayingFirstTime = flag;
        initscript._DogUnlocked = flag;
        initscript._PortWeaponsFromOldVersion = 0; // a set flag would make the load rewrite the weapons list
        var owned = initscript._UnlockedWeapons;
        for (var i = 0; i < owned.Count; i++) owned[i] = g;
    }
}
