/*
 * Checks a zombie's health at birth, what its death pays, and the blood that hits throw up. The
 * tests use bare zombies from EnemyScene, which have a TargetScript but none of the full model,
 * and call its damage methods or Die directly instead of shooting. Kills, money, experience, level
 * and the live count are static and read back after the call, so the tests stay in the GlobalState
 * collection and do not run alongside others there.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.State;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class ZombieLifeTests
{
    /// <summary>
    /// Health is (20 + 10 x day) x difficulty x multiplier. Day 5 at 0.4 gives 70 x 0.4 = 28, and
    /// day 1 at 1.5 with multiplier 2 gives 30 x 1.5 x 2 = 90. At exactly one half, 52.5 becomes 52
    /// and 22.5 becomes 22.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1, 30)]
    [InlineData(2, 1f, 1, 40)]
    [InlineData(10, 1f, 1, 120)]
    [InlineData(5, 0.4f, 1, 28)]
    [InlineData(10, 1f, 3, 360)]
    [InlineData(5, 0.75f, 1, 52)] // 52.5: halves go to the even neighbour
    [InlineData(7, 0.25f, 1, 22)] // 22.5
    [InlineData(1, 1.5f, 2, 90)]
    public void Health_comes_from_the_day_the_difficulty_and_the_model(int day, float difficulty, int multiplier, int health)
    {
        using var scene = EnemyScene.Start(day);
        // Set before the zombie is made, because health is worked out at its birth.
        initscript._DifficultyMultiplier = difficulty;

        var zombie = scene.BareZombie(Vector3.Zero, multiplier);

        Assert.Equal(health, zombie.health);
        Assert.InRange(zombie.deathanim, 0f, 3f);
        // deathanim is a float that must hold a whole number, 0, 1, 2 or 3.
        Assert.Equal(MathF.Floor(zombie.deathanim), zombie.deathanim);
        Assert.Same(scene.Player.Transform, zombie.player);
        Assert.Equal([zombie], scene.Registry._Zombies);
    }

    [Fact]
    public void A_kill_is_credited_once_however_many_hits_follow()
    {
        using var scene = EnemyScene.Start();
        var zombie = scene.BareZombie(Vector3.Zero);
        var other = scene.BareZombie(new Vector3(3f, 0f, 0f));
        // Bare zombies do not come from a spawner, so the live count is set by hand. One credited
        // kill must bring it to 1, and a second credit would bring it to 0.
        scrSpawnerManager.enemycount = 2;

        zombie.TakeDamage(40);
        // Read after the fatal hit, since 40 is more than the 30 health of day one. The payment
        // varies, so the test compares against this amount and not a fixed number.
        var money = INGAMEscript.moneymade;
        zombie.TakeDamage(40);
        zombie.TakeDamageByAi(40);
        zombie.TakeDamageByPet(40);
        zombie.Die();

        Assert.True(zombie.imdead);
        Assert.Equal(1, INGAMEscript.kills);
        Assert.Equal(100, INGAMEscript.expgained);
        Assert.Equal(money, INGAMEscript.moneymade);
        Assert.Equal(1, scrSpawnerManager.enemycount);
        Assert.Equal([other], scene.Registry._Zombies);
        Assert.Equal("Untagged", zombie.Entity.Tag);
        // Hits on the corpse still show their effects: three ZombieHit and one DogBite match the
        // four hits, and the teammate's and the dog's hits account for the two sprays of blood.
        Assert.Equal(3, scene.SpawnCount("ZombieHit"));
        Assert.Equal(1, scene.SpawnCount("DogBite"));
        Assert.Equal(2, scene.SpawnCount("Blood"));
    }

    /// <summary>
    /// A kill earns 100 experience below level 10 and none at level 10. Reaching the limit exactly
    /// is enough to rise: 4900 + 100 = 5000 lifts level 3 to 4, puts experience back to 0 and
    /// raises the limit to 12250. One kill earlier, at 4900, nothing changes but the total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5000, 100, 100, 5000, 0)]
    [InlineData(9, 0, 5000, 100, 100, 5000, 9)]
    [InlineData(10, 300, 5000, 0, 300, 5000, 10)]
    [InlineData(3, 4900, 5000, 100, 0, 12250, 4)]
    [InlineData(4, 4800, 5000, 100, 4900, 5000, 4)]
    public void Experience_is_earned_below_level_ten_and_the_rank_rises_at_the_limit(
        int level, int exp, int maxExp, int gained, int expAfter, int maxAfter, int levelAfter)
    {
        using var scene = EnemyScene.Start();
        initscript.pllevel = level;
        initscript.plexp = exp;
        initscript.plmaxexp = maxExp;

        scene.BareZombie(Vector3.Zero).Die();

        Assert.Equal(1, INGAMEscript.kills);
        Assert.Equal(gained, INGAMEscript.expgained);
        Assert.Equal(expAfter, initscript.plexp);
        Assert.Equal(maxAfter, initscript.plmaxexp);
        Assert.Equal(levelAfter, initscript.pllevel);
        Assert.InRange(INGAMEscript.moneymade, 50, 109);
    }

    [Fact]
    public void Each_kill_pays_50_to_109_and_every_amount_turns_up()
    {
        using var scene = EnemyScene.Start();
        var seen = new HashSet<int>();
        // There are 60 possible payments. If they are equally likely, 1200 kills miss one of them
        // about once in ten million runs.
        for (var i = 0; i < 1200; i++)
        {
            var before = INGAMEscript.moneymade;
            scene.BareZombie(Vector3.Zero).Die();
            seen.Add(INGAMEscript.moneymade - before);
        }

        Assert.Equal(Enumerable.Range(50, 60), seen.Order());
    }

    [Fact]
    public void Teammate_and_dog_blood_sprays_two_to_three_metres_up_round_the_zombie()
    {
        using var scene = EnemyScene.Start();
        // The multiplier of 100 gives 3000 health, so 120 hits of 1 leave the zombie alive and in
        // place.
        var zombie = scene.BareZombie(new Vector3(4f, 0f, 2f), healthMultiplier: 100);
        var places = new List<Vector3>();
        zombie._BloodGO = new Homestead.Platform.Core.Template("Blood", _ =>
        {
            var blood = new Homestead.Platform.Core.Entity("Blood");
            blood.Add(new PlaceLog { Places = places });
            return blood;
        });

        for (var i = 0; i < 60; i++)
        {
            zombie.TakeDamageByAi(1);
            zombie.TakeDamageByPet(1);
            scene.Step();
        }

        Assert.Equal(120, places.Count);
        var offsets = places.Select(p => p - zombie.Transform.Position).ToList();
        // The loop hits by teammate first and dog second, so even entries in the log belong to the
        // teammate and odd ones to the dog.
        var ai = offsets.Where((_, i) => i % 2 == 0).ToList();
        var pet = offsets.Where((_, i) => i % 2 == 1).ToList();
        Assert.All(offsets, o => Assert.True(o.X is -1f or 0f && o.Z is -1f or 0f, o.ToString()));
        // Teammate blood takes whole heights, 2 or 3, and both must turn up in 60 hits. Dog blood
        // may lie anywhere from 1.7 to 3.
        Assert.Equal([2f, 3f], ai.Select(o => o.Y).Distinct().Order());
        Assert.All(pet, o => Assert.InRange(o.Y, 1.7f, 3f));
        Assert.Contains(pet, o => o.Y is > 1.75f and < 2.95f);
    }

    private sealed class PlaceLog : Homestead.Platform.Core.Component
    {
        public List<Vector3> Places { get; init; } = new();

        // A pooled copy is switched on again where it is reused, not built anew.
        protected internal override void OnEnabled() => Places.Add(Transform.Position);
    }
}
