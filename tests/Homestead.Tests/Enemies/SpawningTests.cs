/*
 * Checks how many zombies a day brings, when spawn points release them, and what holds them back.
 * AddWave puts marker templates in place of the zombie models and adds a wave manager and one
 * spawner for each point; a marker logs its model, time and place as it is created, and the tests
 * read that log. The markers do not fight or die, so a test that needs a death lowers the static
 * scrSpawnerManager.enemycount by hand. These static counters are shared, hence the GlobalState
 * collection.
 */
using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class SpawningTests
{
    /// <summary>
    /// The rows fit a wave of 2 x day + 3, so day 10 gives 23. The live limit is 10 plus a quarter
    /// of the day rounded down, at most 20: day 11 gives 10 + 2 = 12, and day 44 would give 21 but
    /// stays at 20. Special zombies are absent on day 9 and start with two on day 10.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10, 0)]
    [InlineData(5, 13, 11, 0)]
    [InlineData(9, 21, 12, 0)]
    [InlineData(10, 23, 12, 2)]
    [InlineData(11, 25, 12, 3)]
    [InlineData(12, 27, 13, 3)]
    [InlineData(13, 29, 13, 4)]
    [InlineData(15, 33, 13, 5)]
    [InlineData(20, 43, 15, 6)]
    [InlineData(40, 83, 20, 10)]
    [InlineData(43, 89, 20, 10)]
    [InlineData(44, 91, 20, 10)]
    public void The_day_sets_the_wave_size_the_live_limit_and_the_special_zombies(int day, int wave, int limit, int special)
    {
        using var scene = EnemyScene.Start(day);
        var (spawner, _) = AddWave(scene, new Vector3(0f, 0f, -30f));

        Assert.Equal(wave, scrSpawnerManager.wavesoldiers);
        Assert.Equal(limit, spawner.maxenemiescount);
        Assert.Equal(special, scene.Registry._Zombies3ToSpawn);
        Assert.Equal(0, scrSpawnerManager.spawnutyvojak);
        Assert.Equal(0, scrSpawnerManager.enemycount);
    }

    [Fact]
    public void One_spawn_point_sends_day_ones_five_zombies_every_eight_seconds_from_just_after_the_eighth()
    {
        using var scene = EnemyScene.Start();
        var (_, spawns) = AddWave(scene, new Vector3(0f, 0f, -30f));

        // Five spawns at 8 s intervals end at about 40 s. The remaining 20 s would fit two more,
        // so a count of exactly five shows that the wave size stops the spawner.
        scene.StepSeconds(60f);

        Assert.Equal(5, spawns.Count);
        // "Just over": the first frame whose summed frame times pass 8 s, which float sums reach at 8.0 or one frame later.
        Assert.InRange(spawns[0].Time, 8f - 1e-3f, 8f + 1.5f * EnemyScene.Frame);
        Assert.InRange(spawns[4].Time, 40f - 1e-3f, 40.2f);
        Assert.All(spawns.Zip(spawns.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 8f - 1e-3f, 8f + 1.5f * EnemyScene.Frame));
        Assert.All(spawns, s => Assert.Equal(new Vector3(0f, 0f, -30f), s.Position));
        Assert.Equal(5, scrSpawnerManager.spawnutyvojak);
        Assert.Equal(5, scrSpawnerManager.enemycount);
    }

    [Fact]
    public void The_live_limit_holds_spawns_back_without_losing_any_and_the_special_zombies_come_first()
    {
        // Day 40 has 83 zombies, a live limit of 20 and 10 special ones, so the limit is reached
        // long before the wave runs out. The 3000 s bound ends the loop if spawning stalls.
        using var scene = EnemyScene.Start(day: 40);
        var (_, spawns) = AddWave(scene, new Vector3(0f, 0f, -30f), new Vector3(30f, 0f, 0f), new Vector3(-30f, 0f, 0f));
        var mostAlive = 0;
        var heldBack = 0;
        while (scrSpawnerManager.spawnutyvojak < scrSpawnerManager.wavesoldiers && scene.Game.Clock.Time < 3000)
        {
            scene.Step();
            mostAlive = Math.Max(mostAlive, scrSpawnerManager.enemycount);
            if (scrSpawnerManager.enemycount < 20) continue;

            // One dies: a point already waiting takes the place on the very next frame.
            heldBack++;
            // Ten seconds exceed the 8 s interval, so all three points are due and waiting. One
            // freed place must still let out a single zombie, not three.
            scene.StepSeconds(10f);
            Assert.Equal(20, scrSpawnerManager.enemycount);
            var before = spawns.Count;
            scrSpawnerManager.enemycount -= 1;
            scene.Step();
            Assert.Equal(before + 1, spawns.Count);
        }

        Assert.Equal(83, spawns.Count);
        Assert.Equal(20, mostAlive);
        // Every spawn past the twentieth needs a freed place, which makes 83 - 20 = 63 rounds. The
        // check asks for more than 50, so the limit was really at work.
        Assert.True(heldBack > 50);
        // The ten special zombies use model 2 and fill the start of the log. After them both
        // ordinary models must appear, and model 2 must not.
        Assert.All(spawns.Take(10), s => Assert.Equal(2, s.Model));
        Assert.Equal([0, 1], spawns.Skip(10).Select(s => s.Model).Distinct().Order());
        Assert.Equal(10, scene.Registry._Zombies3Spawned);
    }

    [Fact]
    public void Pausing_stops_the_spawn_timers_and_a_won_day_spawns_nothing_more()
    {
        using var scene = EnemyScene.Start();
        var (spawner, spawns) = AddWave(scene, new Vector3(0f, 0f, -30f));

        scene.StepSeconds(5f);
        scene.SetPaused(true);
        scene.StepSeconds(20f);
        Assert.Empty(spawns);
        // The 20 s pause adds nothing to the timer's 5 s. The next 3.1 s carry it past 8 s, for
        // one spawn.
        Assert.InRange(spawner.spawntimer, 4.9f, 5.1f);
        scene.SetPaused(false);
        scene.StepSeconds(3.1f);
        Assert.Single(spawns);

        // Four of day one's five zombies are still to come, and 30 s would release three of them,
        // so a log that stays at one entry is due to the won day.
        scene.Registry._DayWon = true;
        scene.StepSeconds(30f);
        Assert.Single(spawns);
    }

    /// <summary>A wave manager and spawn points whose three models are markers that log each spawn.</summary>
    private static (enemyspawner First, List<Spawned> Spawns) AddWave(EnemyScene scene, params Vector3[] points)
    {
        var spawns = new List<Spawned>();
        scene.Registry._ZombieModels = [.. Enumerable.Range(0, 3).Select(model => new Template("Model" + model, game =>
        {
            var entity = new Entity("Zombie" + model);
            entity.Add(new SpawnLog { Spawns = spawns, Model = model });
            return entity;
        }))];
        scene.Game.Add(new Entity("WaveManager")).Add(new scrSpawnerManager());
        enemyspawner? first = null;
        foreach (var point in points)
        {
            var spawner = scene.Game.Add(new Entity("Spawner", point)).Add(new enemyspawner());
            first ??= spawner;
        }

        return (first!, spawns);
    }

    private sealed record Spawned(int Model, float Time, Vector3 Position);

    private sealed class SpawnLog : Component
    {
        public List<Spawned> Spawns { get; init; } = new();

        public int Model { get; init; }

        /// <summary>
        /// Runs when the marker is created, with Spawns and Model already set by the initializer.
        /// The position must be in place by then too, as the tests compare it with the spawn point.
        /// </summary>
        protected internal override void OnCreate() => Spawns.Add(new Spawned(Model, (float)Time.Time, Transform.Position));
    }
}
