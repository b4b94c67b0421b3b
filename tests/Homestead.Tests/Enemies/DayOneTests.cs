/*
 * Plays the whole first wave with a script in place of a person. Each pass of the loop reads the
 * zombies in the registry, aims and fires at the nearest, and then steps the game, until the wave
 * number moves off 1. The lives and kill money gathered on the way are then checked against the
 * game's own static totals.
 */
using System.Numerics;
using Homestead.Content.Models;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Player;
using Homestead.State;
using Homestead.Tests.Player;

namespace Homestead.Tests.Enemies;

/// <summary>
/// Kills, money and the wave number are static; tests in one xUnit collection do not run in
/// parallel with each other.
/// </summary>
[Collection("GlobalState")]
public sealed class DayOneTests
{
    private const float AimTolerance = 1.2f;
    private const float LookDegreesPerUnit = 12f;

    [Fact]
    public void Day_one_plays_from_its_first_frame_to_the_wave_cleared_under_scripted_aim_and_fire()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig, models: null, new Vector3(0f, 0f, -30f), new Vector3(24f, 0f, -20f));
        day.Spawners[1].spawntimer = -2.5f;

        // A zombie's object may come back for a later life, so lives are counted as they join the registry.
        var living = new HashSet<TargetScript>();
        var lives = 0;
        var killMoney = 0;
        while (scrstrileni.vlna == 1)
        {
            Assert.True(rig.Game.Clock.Time < 120, $"the day was not won in two minutes: {INGAMEscript.kills} kills");
            var kills = INGAMEscript.kills;
            var money = INGAMEscript.moneymade;
            AimAndFire(rig, day.Registry._Zombies);
            foreach (var zombie in day.Registry._Zombies) lives += living.Add(zombie) ? 1 : 0;
            // Forgetting zombies that left lets a reused object count again: in the list, gone for
            // a frame, then back makes two lives.
            living.IntersectWith(day.Registry._Zombies);
            rig.Step();
            // Income in a step without a new kill is left out, so the 350 checked below must
            // arrive in such a step.
            if (INGAMEscript.kills > kills) killMoney += INGAMEscript.moneymade - money;
        }

        Assert.Equal(5, lives);
        Assert.Empty(day.Registry._Zombies);
        Assert.Equal(5, INGAMEscript.kills);
        Assert.Equal(500, INGAMEscript.expgained);
        Assert.InRange(killMoney, 5 * 50, 5 * 109);
        Assert.Equal(killMoney + 350, INGAMEscript.moneymade);
        Assert.Equal(rig.ShotSoundPlays, INGAMEscript.shotsfired);
        Assert.InRange(INGAMEscript.shotsfired, 5, 40);
        Assert.Equal(2, initscript.ActualDay);
        Assert.Equal(2, INGAMEscript.wavereached);
        Assert.True(day.Registry._DayWon);
        Assert.Equal(100, scrstrileni.zivoty);
    }

    /// <summary>Turns the view onto the nearest living zombie's chest and holds the trigger once it is on target.</summary>
    private static void AimAndFire(PlayerRig rig, List<TargetScript> zombies)
    {
        TargetScript? nearest = null;
        foreach (var zombie in zombies)
        {
            if (nearest is null || Vector3.DistanceSquared(zombie.Transform.Position, rig.Player.Transform.Position) < Vector3.DistanceSquared(nearest.Transform.Position, rig.Player.Transform.Position)) nearest = zombie;
        }

        if (nearest is null)
        {
            rig.HoldFire(false);
            return;
        }

        var chest = nearest._ZombieRagdollBones.Single(b => b.Entity.Name == HumanoidBones.Chest).Transform.TransformPoint(new Vector3(0f, 0.15f, 0f));
        var eye = rig.Camera.Position;
        var to = chest - eye;
        var forward = rig.Player.Transform.Forward with { Y = 0f };
        var flat = to with { Y = 0f };
        // Signed angle: with forward (0, 0, -1) and the target along (-1, 0, 0), the cross
        // product's Y is 1 and the dot product 0, giving 90 degrees.
        var turnLeft = MathF.Atan2(Vector3.Cross(forward, flat).Y, Vector3.Dot(forward, flat)) * MathUtil.Rad2Deg;
        var pitch = MathF.Atan2(to.Y, flat.Length()) * MathUtil.Rad2Deg;
        var look = new Vector2(-turnLeft, pitch - rig.Controller.rotation) / LookDegreesPerUnit;
        rig.Controller.PlayerRotation(look);
        // The pitch is read again after the turn, but turnLeft dates from before it, so the
        // trigger is held only in a frame that began within 1.2 degrees sideways.
        rig.HoldFire(MathF.Abs(turnLeft) < AimTolerance && MathF.Abs(pitch - rig.Controller.rotation) < AimTolerance && to.Length() < 60f);
    }
}
