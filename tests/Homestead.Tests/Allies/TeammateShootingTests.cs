/*
 * Checks how a teammate picks a target and when he fires, in an AlliesScene where nobody walks.
 * The timing tests step the game frame by frame or for some seconds and read the logged shots; the
 * targeting tests step through a single decision and read nearestEnemy. Positions are chosen
 * around a teammate at the origin who faces down the negative z axis.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Allies;

[Collection("GlobalState")]
public sealed class TeammateShootingTests
{
    /// <summary>
    /// The expected gaps are written out here and not read from the teammate, so a change to his
    /// timing makes these tests fail.
    /// </summary>
    private const float Recoil = 0.12f;
    private const float BurstPause = 1.5f;

    [Fact]
    public void Bursts_are_five_shots_at_least_the_recoil_apart_then_a_pause_of_a_second_and_a_half()
    {
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
        var zombie = scene.Zombie(new Vector3(0f, 0f, -20f), healthMultiplier: 1000);
        var teammate = scene.Teammate(Vector3.Zero);
        var health = zombie.health;

        scene.StepSeconds(5f);

        var shots = scene.PlayTimes("Shot");
        // Eleven shots are two full bursts and the start of a third, so the loop below meets at
        // least two pauses, at i = 5 and i = 10.
        Assert.True(shots.Count >= 11, $"only {shots.Count} shots in 5 s");
        // Each shot takes 10 health, so this also proves that every logged shot hit.
        Assert.Equal(health - 10 * shots.Count, zombie.health);
        for (var i = 1; i < shots.Count; i++)
        {
            var gap = shots[i] - shots[i - 1];
            // Shots 0 to 4 are the first burst, so the gap before shot 5 is the first pause, 1.5
            // to 1.62 s. Gaps inside a burst may run up to two frames over the recoil, about 0.153
            // s, because shots fall on whole frames.
            if (i % 5 == 0) Assert.InRange(gap, BurstPause, BurstPause + Recoil);
            else Assert.InRange(gap, Recoil, Recoil + 2 * AlliesScene.Frame);
        }

        Assert.True(teammate._IsShooting && teammate._IsGoingOutside);
        Assert.False(teammate._Nm!.Enabled);
    }

    [Fact]
    public void A_shot_waits_until_the_teammate_has_turned_to_within_8_degrees_of_his_target()
    {
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
        var zombie = scene.Zombie(new Vector3(20f, 0f, 0f), healthMultiplier: 1000);
        var teammate = scene.Teammate(Vector3.Zero);
        // Neither of the two moves, so this direction holds for the whole test; it lies 90 degrees
        // from where the teammate first faces.
        var toTarget = Vector3.UnitX;
        var heldWhileReady = 0;

        for (var frame = 0; frame < 120; frame++)
        {
            var shotsBefore = teammate._ShotsFired;
            scene.Step();
            var angle = MathUtil.AngleBetween(teammate.Transform.Forward, toTarget);
            // A frame counts as held when he is shooting and the recoil has run out, so that only
            // the angle can be holding the shot back.
            if (teammate._ShotsFired > shotsBefore) Assert.True(angle <= 8f, $"fired while {angle:F1}° off target");
            else if (teammate._IsShooting && teammate._ShootingTimer >= Recoil && angle > 8f) heldWhileReady++;
        }

        // Without held frames the angle rule would never have been put to the test, and the check
        // in the loop would prove nothing.
        Assert.True(heldWhileReady > 10, $"the shot was held for only {heldWhileReady} frames");
        Assert.NotEmpty(scene.PlayTimes("Shot"));
        Assert.Same(zombie, teammate.nearestEnemy);
    }

    [Fact]
    public void Of_two_zombies_at_the_same_distance_the_one_registered_first_is_the_target()
    {
        // Both spots are about 20.9 m away. Swapping which is filled first shows that the order of
        // registration decides, not the side.
        foreach (var leftFirst in new[] { true, false })
        {
            using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
            var left = new Vector3(-6f, 0f, -20f);
            var right = new Vector3(6f, 0f, -20f);
            var first = scene.Zombie(leftFirst ? left : right);
            scene.Zombie(leftFirst ? right : left);
            var teammate = scene.Teammate(Vector3.Zero);

            scene.StepDecisions(teammate, 1);

            Assert.Same(first, teammate.nearestEnemy);
        }
    }

    [Fact]
    public void A_zombie_behind_a_wall_is_passed_over_for_a_farther_one_in_sight()
    {
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
        // The wall spans x from -2 to 2 at z = -8 and hides the zombie straight ahead at 15 m. The
        // line to the other one crosses z = -8 at x = 6, clear of the wall, and is 25 m long.
        var wall = new Entity("Wall", new Vector3(0f, 3f, -8f));
        wall.Add(new BoxCollider { Size = new Vector3(4f, 6f, 0.3f) });
        scene.Game.Add(wall);
        scene.Zombie(new Vector3(0f, 0f, -15f));
        var inSight = scene.Zombie(new Vector3(15f, 0f, -20f));
        var teammate = scene.Teammate(Vector3.Zero);

        scene.StepDecisions(teammate, 1);

        Assert.Same(inSight, teammate.nearestEnemy);
        Assert.Equal(25f, teammate.shortestDistance, 3);
    }
}
