/*
 * Checks how a zombie closes in on the player, bites at a steady rhythm, and reacts to an
 * obstacle, a pause and the player's death. A test starts a PlayerRig, attaches an EnemyDay to it,
 * places one zombie, and steps the game with WaitFor until a pursuit flag or the player's health
 * changes. Health is the static scrstrileni.zivoty, so a drop in it is how a bite is noticed, and
 * tests that write it stay in the GlobalState collection to avoid running side by side.
 */
using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Player;
using Homestead.Tests.Player;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class PursuitTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_zombie_walks_up_bites_0_7_s_after_it_starts_its_attack_and_again_just_after_its_fire_rate(int model)
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig);
        var zombie = day.Place(model, new Vector3(1f, 0f, -8f));
        var pursuit = zombie._EnemyPathfinding!;
        var animator = zombie.myanim!;

        WaitFor(rig, () => pursuit._AttackingPlayer, 10f);
        // The bite times below count from here, the first frame after which the attack flag was
        // seen set.
        var attackStart = rig.Game.Clock.Time;
        rig.Step();
        Assert.True(animator.GetBool(ZombieAnimations.IsIdle));
        Assert.Equal(0f, pursuit.nm!.Speed);
        var distance = Vector3.Distance(zombie.Transform.Position, rig.Player.Transform.Position);
        Assert.InRange(distance, 0.4f, ZombieSettings.Reach);

        var bites = new List<(float At, int Damage)>();
        var health = scrstrileni.zivoty;
        var start = rig.Game.Clock.Time;
        // A bite is logged on the frame where health differs from the last value seen. Three bites
        // of at most 23 take 69, so a player who starts at 100 lives through the measurement.
        while (bites.Count < 3 && rig.Game.Clock.Time - start < 10)
        {
            rig.Step();
            if (scrstrileni.zivoty == health) continue;
            bites.Add(((float)(rig.Game.Clock.Time - attackStart), health - scrstrileni.zivoty));
            health = scrstrileni.zivoty;
        }

        Assert.Equal(3, bites.Count);
        // Time moves in whole frames, so a bite can come a little after its due moment but not
        // before it. The 2.5 frames of slack cover that rounding.
        Assert.InRange(bites[0].At, 0.7f, 0.7f + 2.5f * PlayerRig.Frame);
        Assert.InRange(bites[1].At - bites[0].At, pursuit.firerate, pursuit.firerate + 2.5f * PlayerRig.Frame);
        Assert.InRange(bites[2].At - bites[1].At, pursuit.firerate, pursuit.firerate + 2.5f * PlayerRig.Frame);
        Assert.All(bites, b => Assert.InRange(b.Damage, 20, 23));
        Assert.True(animator.GetBool(ZombieAnimations.Attack));
    }

    [Fact]
    public void A_bite_at_15_health_kills_the_player_and_later_bites_still_land()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig);
        day.Place(0, new Vector3(0f, 0f, -3f));
        WaitFor(rig, () => scrstrileni.zivoty < 100, 10f);
        // Set just after a bite, so a whole fire rate passes before the next one. That bite takes
        // 20 to 23, which leaves -5 to -8: health is not held at zero.
        scrstrileni.zivoty = 15;

        WaitFor(rig, () => scrstrileni.zivoty < 15, 5f);

        Assert.InRange(scrstrileni.zivoty, -8, -5);
        Assert.True(rig.Combat.alreadydead);
        Assert.True(rig.DeathScreen.Active);
        var afterDeath = scrstrileni.zivoty;
        // Health falling again after death shows that the zombie goes on biting a dead player.
        WaitFor(rig, () => scrstrileni.zivoty < afterDeath, 5f);
    }

    [Fact]
    public void An_obstacle_in_the_way_stops_the_attack_and_the_zombie_stands_until_the_player_is_out_of_reach()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig);
        var zombie = day.Place(0, new Vector3(0f, 0f, -3f));
        var pursuit = zombie._EnemyPathfinding!;
        WaitFor(rig, () => scrstrileni.zivoty < 100, 10f);
        var health = scrstrileni.zivoty;

        // The bite ray dips steeply and meets the player's capsule some 0.15 m out, so the board stands close in.
        var towards = Vector3.Normalize(rig.Player.Transform.Position - zombie.Transform.Position);
        // Turned to face along the line between the two, so the 0.04 m side lies across the bite
        // ray, and raised by half its height of 2 m so that it stands on the ground.
        var wall = new Entity("Wall", zombie.Transform.Position + towards * 0.1f + new Vector3(0f, 1f, 0f), MathUtil.LookRotation(towards, Vector3.UnitY));
        wall.Add(new BoxCollider { Size = new Vector3(1.5f, 2f, 0.04f) });
        rig.Game.Add(wall);
        // Longer than one fire rate, so at least one bite would have landed here if the board did
        // not block it.
        rig.StepSeconds(8f);

        Assert.False(pursuit._AttackingPlayer);
        Assert.Equal(health, scrstrileni.zivoty);
        Assert.Equal(0f, pursuit.nm!.Speed);

        // Four metres on the far side puts the player out of reach. Within six frames the zombie
        // must walk at its own speed again with its attack delay back at zero.
        rig.Player.Transform.Position = new Vector3(0f, 0f, 4f);
        rig.Step(6);
        Assert.Equal(pursuit.mojerychlost, pursuit.nm.Speed);
        Assert.Equal(0f, pursuit.shotdelay);
    }

    [Fact]
    public void Pausing_freezes_the_bites_and_the_walk_and_the_rhythm_resumes_where_it_stopped()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig);
        var zombie = day.Place(0, new Vector3(0f, 0f, -3f));
        var pursuit = zombie._EnemyPathfinding!;
        WaitFor(rig, () => scrstrileni.zivoty < 100, 10f);
        // A second into the rhythm, firetimer is part way to the next bite, so a reset and a timer
        // that kept running would both be noticed after the pause.
        rig.StepSeconds(1f);
        var health = scrstrileni.zivoty;
        var timer = pursuit.firetimer;
        var where = zombie.Transform.Position;

        rig.SetPaused(true);
        rig.StepSeconds(10f);

        Assert.Equal(health, scrstrileni.zivoty);
        Assert.Equal(timer, pursuit.firetimer);
        Assert.Equal(where, zombie.Transform.Position);
        Assert.False(pursuit.nm!.Enabled);
        Assert.False(pursuit.myanim!.Enabled);

        rig.SetPaused(false);
        var resumed = WaitFor(rig, () => scrstrileni.zivoty < health, 5f);
        Assert.True(pursuit.nm.Enabled && pursuit.myanim.Enabled);
        // The wait left is the fire rate less what had elapsed: with a rate of 3 s and a timer at
        // 1 s, for example, the bite would be due 2 s after resuming.
        Assert.InRange(resumed, pursuit.firerate - timer, pursuit.firerate - timer + 0.1f);
    }

    /// <summary>Steps until the condition holds and returns the seconds of game time that took; fails after <paramref name="limit"/>.</summary>
    private static float WaitFor(PlayerRig rig, Func<bool> condition, float limit)
    {
        // The condition is tested before the first step, so one that already holds returns 0
        // without moving the game. The limit is measured in game time, not real time.
        var start = rig.Game.Clock.Time;
        while (!condition())
        {
            Assert.True(rig.Game.Clock.Time - start < limit, $"still waiting after {limit} s");
            rig.Step();
        }

        return (float)(rig.Game.Clock.Time - start);
    }
}
