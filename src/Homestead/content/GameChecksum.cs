/*
 * Builds a StateChecksum for a game and adds three named hashes to it. Create passes Progress,
 * Combat and Wave as methods, and each fills a new StateHash from static fields, so a differing
 * value shows up under the name of its own group. Those fields belong to the process and not to
 * the Game passed in, which only the StateChecksum constructor receives.
 */
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Demo;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Content;

/// <summary>
/// The checksum a demo carries: the engine's parts and the game's process-wide records, each its own part so a
/// drifting replay can say whether the player's progress, the fight or the wave went another way.
/// </summary>
public static class GameChecksum
{
    public static StateChecksum Create(Game game)
    {
        var checksum = new StateChecksum(game);
        checksum.Add("progress", Progress);
        checksum.Add("player combat", Combat);
        checksum.Add("wave and day statistics", Wave);
        return checksum;
    }

    /// <summary>
    /// Adding or removing a value here changes the hash for the same progress, so checksums made
    /// before and after such an edit cannot be compared.
    /// </summary>
    private static ulong Progress()
    {
        var hash = new StateHash();
        hash.Add(initscript.plmoney);
        hash.Add(initscript.plexp);
        hash.Add(initscript.plmaxexp);
        hash.Add(initscript.pllevel);
        hash.Add(initscript.ActualDay);
        hash.Add(initscript.highestwavereached);
        hash.Add(initscript.weaponunlocked);
        hash.Add(initscript.BarricadesLevel);
        hash.Add(initscript.TrapsLevel);
        hash.Add(initscript.ToiletBuilt);
        hash.Add(initscript.HouseUpgradeBuilt);
        hash.Add(initscript.Teammate1Deployed);
        hash.Add(initscript.Teammate2Deployed);
        hash.Add(initscript.Teammate3Deployed);
        hash.Add(initscript._PlayedLvls);
        hash.Add(initscript._DifficultyMultiplier);
        hash.Add(scrSTARTreference.primaryweapon);
        hash.Add(scrSTARTreference.secondaryweapon);
        return hash.Value;
    }

    /// <summary>
    /// Ammunition is the magazine (naboje) and the pocket (nabojevkapse) of the weapon in hand.
    /// Runs with equal counts still differ here while prebijim is set in only one of them.
    /// </summary>
    private static ulong Combat()
    {
        var hash = new StateHash();
        hash.Add(scrstrileni.zivoty);
        hash.Add(scrstrileni.naboje);
        hash.Add(scrstrileni.maxrounds);
        hash.Add(scrstrileni.nabojevkapse);
        hash.Add(scrstrileni.weaponequiped);
        hash.Add(scrstrileni.prebijim);
        return hash.Value;
    }

    /// <summary>
    /// Because paused is included, two runs with the same kills, money and shots still differ while
    /// only one is paused.
    /// </summary>
    private static ulong Wave()
    {
        var hash = new StateHash();
        hash.Add(scrSpawnerManager.enemycount);
        hash.Add(scrSpawnerManager.spawnutyvojak);
        hash.Add(INGAMEscript.kills);
        hash.Add(INGAMEscript.moneymade);
        hash.Add(INGAMEscript.expgained);
        hash.Add(INGAMEscript.shotsfired);
        hash.Add(INGAMEscript.paused);
        return hash.Value;
    }
}
