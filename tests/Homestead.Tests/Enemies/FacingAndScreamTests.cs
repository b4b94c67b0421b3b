/*
 * Runs small enemy behaviours in an EnemyScene, which supplies a floor, a player at the origin and
 * frames of a sixtieth of a second. Each test adds its own entities, advances a set time and
 * checks flags, timers or angles. The checks read state that the frames before them had to
 * produce, so the order of steps and asserts is part of each test.
 */
using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Enemies;

/// <summary>
/// EnemyScene resets process-wide state when it starts and when it is disposed, so a test running
/// beside this one could lose its values.
/// </summary>
[Collection("GlobalState")]
public sealed class FacingAndScreamTests
{
    [Fact]
    public void A_zombie_in_reach_turns_to_the_player_stops_when_its_sight_is_blocked_and_keeps_its_state_when_the_ray_meets_nothing()
    {
        using var scene = EnemyScene.Start();
        var at = new Vector3(0f, 0f, -0.55f);
        // Heads 0.6 rad, about 34 degrees, off the line to the player, so getting under 3 degrees
        // takes a real turn.
        var away = MathUtil.LookRotation(new Vector3(MathF.Sin(0.6f), 0f, MathF.Cos(0.6f)), Vector3.UnitY);
        var zombie = scene.Game.Spawn(ZombieTemplates.Create(sounds: null)[0], at, away).Get<TargetScript>()!;

        scene.Step(5);
        Assert.True(zombie._OtacejSeZaHracem);
        scene.StepSeconds(1f);
        Assert.True(MathUtil.AngleBetween(zombie.Transform.Forward, -at) < 3f, $"still {MathUtil.AngleBetween(zombie.Transform.Forward, -at)}° off");

        // Stands at z -0.45 and reaches from the floor to 2 m, between the zombie at -0.55 and the
        // player at 0.
        var board = new Entity("Board", at + new Vector3(0f, 1f, 0.1f));
        board.Add(new BoxCollider { Size = new Vector3(1f, 2f, 0.03f) });
        scene.Game.Add(board);
        scene.Step(5);
        Assert.False(zombie._OtacejSeZaHracem);

        // Just out of the ray's reach the dip ends in the air: nothing is hit and nothing changes.
        scene.Game.Destroy(board);
        scene.Step(5);
        Assert.True(zombie._OtacejSeZaHracem);
        scene.Player.Transform.Position = new Vector3(0f, 0f, 0.15f);
        scene.Step(10);
        Assert.True(zombie._OtacejSeZaHracem);
        // At 3.55 m the flag does clear, so its staying on at 0.7 m was not a flag stuck on.
        scene.Player.Transform.Position = new Vector3(0f, 0f, 3f);
        scene.Step(5);
        Assert.False(zombie._OtacejSeZaHracem);
    }

    [Fact]
    public void Screams_come_every_2_to_12_seconds_one_at_a_time_and_stop_while_paused_or_lost()
    {
        using var scene = EnemyScene.Start();
        // Six seconds is longer than the shortest wait of two, so a scream can fall due while the
        // last one still sounds.
        var clip = new AudioClip("scream", AudioClip.StandardSampleRate, new float[AudioClip.StandardSampleRate * 6]);
        var entity = new Entity("Screamer");
        var source = entity.Add(new AudioSource());
        var screams = entity.Add(new PlayRandomSound { _Sounds = [clip] });
        scene.Game.Add(entity);
        Assert.InRange(screams.ScreamTime, 2f, 12f);

        var decisions = 0;
        for (var i = 0; i < 60 * 120; i++)
        {
            var timer = screams.ScreamTimer;
            scene.Step();
            // The timer counts up, so a drop marks a scream falling due, whether it is played or
            // skipped.
            if (screams.ScreamTimer >= timer) continue;
            decisions++;
            Assert.InRange(screams.ScreamTime, 2f, 12f);
        }

        // Over 120 seconds, waits of 12 give 10 decisions and waits of 2 give 60.
        Assert.InRange(decisions, 10, 60);
        Assert.InRange(source.PlayCount, 1, decisions);
        Assert.True(source.PlayCount < decisions, "a scream due while one still sounds is skipped");

        scene.SetPaused(true);
        var frozen = screams.ScreamTimer;
        scene.StepSeconds(5f);
        Assert.Equal(frozen, screams.ScreamTimer);
        scene.SetPaused(false);
        // Set after resuming, so the lost game and not the pause has to hold the timer now.
        screams._INGAMEscript = new INGAMEscript { _GameLost = true };
        scene.StepSeconds(5f);
        Assert.Equal(frozen, screams.ScreamTimer);
    }

    [Fact]
    public void The_scripted_fall_slides_back_and_tips_over_for_a_second_turns_for_half_a_second_then_rests()
    {
        using var scene = EnemyScene.Start();
        var fall = scene.Game.Add(new Entity("Falling")).Add(new Deathanimationskript());

        scene.StepSeconds(1f);
        var afterFall = fall.Transform.Rotation;
        // 0.9 m along a forward axis that tips a quarter turn meanwhile: the chord of that arc, 0.9 × 2√2 / π.
        Assert.InRange(fall.Transform.Position.Length(), 0.78f, 0.84f);
        Assert.InRange(MathUtil.AngleBetween(Vector3.UnitY, fall.Transform.Up), 85f, 92f);

        scene.StepSeconds(0.5f);
        // Measured from the pose at the end of the fall, so only the half-second turn of about 45
        // degrees counts.
        Assert.InRange(MathUtil.AngleBetween(Vector3.Transform(Vector3.UnitZ, afterFall), fall.Transform.TransformDirection(Vector3.UnitZ)), 40f, 50f);
        var rest = fall.Transform.Rotation;
        scene.StepSeconds(2f);
        Assert.Equal(rest, fall.Transform.Rotation);
    }

    [Fact]
    public void A_body_turns_to_its_target_only_in_range_and_a_sign_faces_the_camera_upright()
    {
        using var scene = EnemyScene.Start();
        var target = scene.Game.Add(new Entity("Target", new Vector3(0f, 2f, -10f))).Transform;
        // The target is about 10.2 m from this body and 50 m from the far one, either side of the
        // 20 m range.
        var near = scene.Game.Add(new Entity("Near")).Add(new EnemyBodyRotatescript { player = target, shotrange = 20f });
        var far = scene.Game.Add(new Entity("Far", new Vector3(0f, 0f, 40f))).Add(new EnemyBodyRotatescript { player = target, shotrange = 20f });
        var camera = scene.Game.Add(new Entity("MainCamera", new Vector3(4f, 3f, 4f), MathUtil.Euler(-10f, 45f)) { Tag = "MainCamera" });
        camera.Add(new Camera());
        var sign = scene.Game.Add(new Entity("Sign", new Vector3(0f, 1f, 0f))).Add(new LookAtCamera());

        scene.StepSeconds(3f);

        Assert.True(MathUtil.AngleBetween(near.Transform.Forward, target.Position - near.Transform.Position) < 1f);
        Assert.Equal(Quaternion.Identity, far.Transform.Rotation);
        var toCamera = camera.Transform.Position - sign.Transform.Position;
        // The camera is 2 m higher across 5.66 m of ground, about 19.5 degrees, which an upright
        // sign cannot tilt to meet.
        Assert.True(MathUtil.AngleBetween(sign.Transform.Forward, toCamera) < 25f);
        Assert.InRange(MathUtil.AngleBetween(Vector3.Transform(Vector3.UnitX, camera.Transform.Rotation) with { Y = 0f }, -sign.Transform.Right with { Y = 0f }), 0f, 1f);
    }
}
