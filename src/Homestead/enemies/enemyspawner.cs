using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Enemies;

/// <summary>A spawn point: every 8 seconds at most it sends one zombie of the day's wave, while the live limit allows.</summary>
public sealed class enemyspawner : Component
{
    /// <summary>Seconds since the last spawn, counted while unpaused; the scene sets where it starts.</summary>
    public float spawntimer;

    /// <summary>The most zombies that may be alive for this point to spawn.</summary>
    public int maxenemiescount;

    private const float SpawnInterval = 8f;
    private const int SpecialModel = 2;
    private const int LastDayOfSmallLimit = 43;
    private const int LargestLimit = 20;

    /// <summary>The most zombies alive at once on a day.</summary>
    public static int LiveLimit(int day) => day > LastDayOfSmallLimit ? LargestLimit : day / 4 + 10;

    protected override void OnCreate() => maxenemiescount = LiveLimit(initscript.ActualDay);

    protected override void OnFrame()
    {
        var registry = GameController._Instance;
        if (registry is null || registry._DayWon) return;
        if (!INGAMEscript.paused) spawntimer += Time.DeltaTime;
        if (scrSpawnerManager.enemycount >= maxenemiescount || spawntimer <= SpawnInterval || scrSpawnerManager.spawnutyvojak >= scrSpawnerManager.wavesoldiers) return;

        if (registry._ZombieModels.Length <= SpecialModel)
            throw new InvalidOperationException($"The registry needs three zombie models (two ordinary, then the special one) but has {registry._ZombieModels.Length}.");

        Template model;
        if (registry._Zombies3Spawned < registry._Zombies3ToSpawn)
        {
            model = registry._ZombieModels[SpecialModel];
            registry._Zombies3Spawned += 1;
        }
        else
        {
            model = registry._ZombieModels[Game.Random.Range(0, 1)];
        }

        registry._ZombiePool.Spawn(Game, model, Transform.Position, Transform.Rotation);
        scrSpawnerManager.spawnutyvojak += 1;
        scrSpawnerManager.enemycount += 1;
        spawntimer = 0f;
    }
}
