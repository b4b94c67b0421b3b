using System.Numerics;
using Homestead.Content;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.PlayerContent;

[Collection("GlobalState")]
public sealed class ShotAllocationTests
{
    [Fact]
    public void Shots_that_wound_a_zombie_or_strike_the_wall_allocate_nothing_once_warmed_up()
    {
        // The machine gun, the fastest to fire: the most effects out at once.
        using var day = DayWithPlayer.Start(6);
        initscript.startgraphics = 4;
        SoundEffects.AddSoundManager(day.Game);
        var zombie = AddZombie(day.Game, distance: 8f);
        scrstrileni.naboje = 900;
        day.StepSeconds(1.2f);
        day.Game.Input.CursorCaptured = true;
        day.Game.Input.PointerDown = true;

        // Warm-up: every pool grows to what a steady stream of shots keeps out at once, on both kinds of hit.
        day.StepSeconds(3f);
        zombie.Entity.SetActive(false);
        day.StepSeconds(3f);
        zombie.Entity.SetActive(true);
        day.StepSeconds(1f);

        var health = zombie.health;
        var shots = INGAMEscript.shotsfired;
        var onZombie = BytesOver(day, seconds: 2f);
        Assert.True(zombie.health < health, "the zombie was not hit");
        zombie.Entity.SetActive(false);
        day.StepSeconds(1f);
        var onWall = BytesOver(day, seconds: 2f);

        Assert.True(INGAMEscript.shotsfired - shots > 20, "too few shots to tell");
        Assert.Equal((0L, 0L), (onZombie, onWall));
    }

    private static long BytesOver(DayWithPlayer day, float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        day.StepSeconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // A zombie of two bones across the view's line, too tough to die of the shots, and broad enough for the spread
    // and the climbing recoil of a held trigger.
    private static TargetScript AddZombie(Game game, float distance)
    {
        var root = new Entity("Zombie", new Vector3(0f, 0f, -distance));
        var target = root.Add(new TargetScript());
        foreach (var (name, y, size, head) in new[] { ("Body", 1.6f, new Vector3(3f, 3f, 0.4f), false), ("Head", 3.4f, new Vector3(1f), true) })
        {
            var bone = new Entity(name, new Vector3(0f, y, 0f), parent: root.Transform) { Layer = Layers.Enemy };
            bone.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            bone.Add(new BoxCollider { Size = size });
            bone.Add(new ZombieBone { _IsHead = head, _MainTargetScript = target });
        }

        game.Add(root);
        target.health = 1_000_000;
        return target;
    }
}
