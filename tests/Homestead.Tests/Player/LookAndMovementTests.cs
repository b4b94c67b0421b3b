/*
 * Tests of the player's look and movement, run on a PlayerRig whose scene holds a floor and the
 * player. Each test starts a rig, feeds it input through the rig's helpers or the game's input
 * snapshot, steps whole frames and then reads the resulting transform, pitch or animator state.
 * Pitch is read from the controller's rotation field in degrees, positive meaning up, while
 * turning shows in the player's own transform. Forward is -Z, so walking ahead lowers Z.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.State;

namespace Homestead.Tests.Player;

[Collection("GlobalState")]
public sealed class LookAndMovementTests
{
    /// <summary>
    /// The expected degrees are products: 12 at intensity 1, times 0.6 while aiming gives 7.2, and
    /// weapon 2 takes a further 0.15 of that, 1.08.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0, 12f)]
    [InlineData(2f, false, 0, 24f)]
    [InlineData(1f, true, 0, 7.2f)]
    [InlineData(1f, true, 2, 1.08f)]
    public void A_drag_turns_the_view_by_look_intensity_and_slower_while_aiming(float intensity, bool aiming, int weapon, float degrees)
    {
        using var rig = PlayerRig.Start(weapon);
        initscript.LookIntensity = intensity;
        rig.Aiming._IsAiming = aiming;

        // 50 pixels are one look unit at intensity 1: 12 degrees.
        rig.Drag(new Vector2(50f, 0f));

        var forward = rig.Player.Transform.Forward;
        Assert.True(forward.X > 0f, "a drag to the right turns right");
        Assert.Equal(degrees, MathUtil.AngleBetween(forward, -Vector3.UnitZ), 2);
    }

    /// <summary>
    /// Window pixels grow downwards, so a negative drag looks up and gives a positive pitch.
    /// </summary>
    [Theory]
    [InlineData(-5000f, 60f)]
    [InlineData(5000f, -60f)]
    public void The_pitch_stops_at_sixty_degrees_up_and_down(float pixelsDown, float pitch)
    {
        using var rig = PlayerRig.Start();

        rig.Drag(new Vector2(0f, pixelsDown));
        // A second equal drag shows that the pitch stays at the limit once it is there.
        rig.Drag(new Vector2(0f, pixelsDown));

        Assert.Equal(pitch, rig.Controller.rotation);
        var look = rig.Camera.Forward;
        Assert.Equal(MathF.Sign(pitch), MathF.Sign(look.Y));
        // The angle between the view and its own horizontal part is the size of the pitch without
        // its sign, which is why the sign is checked separately.
        Assert.Equal(60f, MathUtil.AngleBetween(look, new Vector3(look.X, 0f, look.Z)), 2);
    }

    [Fact]
    public void A_shot_kicks_the_view_up_and_it_sinks_back()
    {
        using var rig = PlayerRig.Start();
        rig.StepSeconds(0.2f);

        rig.Controller.PlayerFiring();
        Assert.Equal(6f, rig.Controller.rotation, 3);

        rig.StepSeconds(0.5f);
        var halfway = rig.Controller.rotation;
        Assert.InRange(halfway, 0.5f, 5f);

        rig.StepSeconds(4f);
        Assert.Equal(0f, rig.Controller.rotation, 1);
    }

    [Fact]
    public void A_full_joystick_walks_at_the_walking_speed_and_aiming_slows_it()
    {
        using var rig = PlayerRig.Start();
        rig.StepSeconds(0.2f);
        var start = rig.Player.Transform.Position;

        rig.Game.Input.SetKey(Key.W, true);
        rig.StepSeconds(1f);
        var walked = start.Z - rig.Player.Transform.Position.Z;
        // Precision 0 compares whole numbers, so a little time lost to speeding up is tolerated;
        // the 4.2 below (7 times 0.6) is likewise compared as 4.
        Assert.Equal(7f, walked, 0);
        Assert.True(rig.Animators[0].GetBool("running"));

        rig.Aiming._IsAiming = true;
        var aimStart = rig.Player.Transform.Position.Z;
        rig.StepSeconds(1f);
        Assert.Equal(4.2f, aimStart - rig.Player.Transform.Position.Z, 0);
        Assert.Equal(0.7f, rig.Animators[0].Speed);

        rig.Game.Input.SetKey(Key.W, false);
        rig.StepSeconds(0.1f);
        Assert.False(rig.Animators[0].GetBool("running"));
    }

    [Fact]
    public void While_paused_neither_look_nor_movement_changes_anything()
    {
        using var rig = PlayerRig.Start();
        rig.StepSeconds(0.2f);
        var place = rig.Player.Transform.Position;
        var turn = rig.Player.Transform.Rotation;
        rig.SetPaused(true);

        rig.Game.Input.SetKey(Key.W, true);
        rig.Drag(new Vector2(200f, -200f));
        // Frames still run here, but with a time scale of 0.
        rig.StepSeconds(1f);

        Assert.Equal(place, rig.Player.Transform.Position);
        Assert.Equal(turn, rig.Player.Transform.Rotation);
        Assert.Equal(0f, rig.Controller.rotation);
        Assert.False(rig.Animators[0].Enabled);
    }
}
