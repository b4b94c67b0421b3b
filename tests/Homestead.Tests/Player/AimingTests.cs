/*
 * Presses the aim button on a PlayerRig, steps frames and compares the camera's field of view, the
 * shot range, the scope image and the crosshair with their expected states. The rifle opens a
 * scope after a delay, while another weapon only glides to its aim point. The resting pair is a
 * view of 60 and a range of 110; the scoped pair is 17 and 300. Range and equipped weapon are
 * static state, so the class belongs to the GlobalState collection, whose tests xUnit doesn't run
 * in parallel with each other.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Tests.Player;

[Collection("GlobalState")]
public sealed class AimingTests
{
    private const int Rifle = 2;

    [Fact]
    public void The_rifle_scope_opens_after_a_raise_of_a_quarter_second_and_lengthens_the_shot()
    {
        using var rig = PlayerRig.Start(Rifle, records: r => r[Rifle] = r[Rifle] with { _Recoil = 0f });
        // At 200 units the wall lies beyond the unscoped range of 110 and within the scoped 300,
        // so only the second shot can leave an impact. Recoil is zero to keep both shots straight.
        rig.AddBox("FarWall", Layers.Default, 200f, size: 10f);
        rig.StepSeconds(0.2f);
        rig.Controller.PlayerFiring();
        Assert.Equal(0, rig.SpawnCount("Impact"));

        rig.Aiming.OnAimPressButton();
        Assert.True(rig.Aiming._IsAiming);
        // A frame lasts 1/60 s, so a quarter second is 15 frames: after 14 nothing has changed,
        // and the next one opens the scope.
        rig.Step(14);
        Assert.Equal((60f, 110f), (rig.PlayerCamera.FieldOfView, FirstPersonExample.range));
        rig.Step();
        Assert.Equal((17f, 300f), (rig.PlayerCamera.FieldOfView, FirstPersonExample.range));
        Assert.True(rig.ScopeImage.Active);
        Assert.False(rig.Crosshair.Active);
        Assert.Equal(0, rig.WeaponCamera.CullingMask);

        rig.StepSeconds(0.2f);
        rig.Controller.PlayerFiring();
        Assert.Equal(1, rig.SpawnCount("Impact"));
    }

    [Fact]
    public void A_second_press_during_the_raise_cancels_the_scope()
    {
        using var rig = PlayerRig.Start(Rifle);

        rig.Aiming.OnAimPressButton();
        rig.Step(10);
        rig.Aiming.OnAimPressButton();
        // Ten frames are fewer than the 15 of the raise. Checking the view in each of the next 30
        // catches a scope that opens only briefly.
        for (var frame = 0; frame < 30; frame++)
        {
            rig.Step();
            Assert.Equal(60f, rig.PlayerCamera.FieldOfView);
        }

        Assert.False(rig.Aiming._IsAiming);
        Assert.False(rig.Scope._Scoped);
        Assert.Equal(110f, FirstPersonExample.range);
    }

    [Fact]
    public void Switching_away_from_the_scoped_rifle_closes_the_scope_within_five_frames()
    {
        using var rig = PlayerRig.Start(Rifle, 0);
        // The wait outlasts the switch cooldown, so the later ZmenZbran call is accepted.
        rig.StepSeconds(1.3f);
        rig.Aiming.OnAimPressButton();
        rig.StepSeconds(0.3f);
        Assert.True(rig.Scope._Scoped);

        rig.Combat.ZmenZbran();
        while (scrstrileni.weaponequiped == Rifle) rig.Step();
        // The five frames count from the one in which the equipped id changed, not from the
        // request to switch.
        rig.Step(5);

        Assert.False(rig.Scope._Scoped);
        Assert.Equal((60f, 110f), (rig.PlayerCamera.FieldOfView, FirstPersonExample.range));
        Assert.True(rig.Crosshair.Active);
        Assert.False(rig.ScopeImage.Active);
    }

    [Fact]
    public void Winning_the_day_while_scoped_restores_the_view_and_leaves_the_crosshair_hidden()
    {
        using var rig = PlayerRig.Start(Rifle);
        rig.Aiming.OnAimPressButton();
        rig.StepSeconds(0.3f);

        // The day is marked as finished before the scope is told to close. With that flag set the
        // crosshair is expected to stay hidden, unlike after an ordinary close.
        rig.Day.MissionFinished = true;
        rig.Scope.GameEndScoped();
        rig.Step(10);

        Assert.Equal((60f, 110f), (rig.PlayerCamera.FieldOfView, FirstPersonExample.range));
        Assert.False(rig.Crosshair.Active);
        Assert.False(rig.ScopeImage.Active);
    }

    [Fact]
    public void Aiming_another_weapon_glides_it_to_the_sights_and_hides_the_crosshair_only()
    {
        using var rig = PlayerRig.Start();
        var holder = rig.Holders[0].Transform;
        // The rest position is kept in camera space, so the later comparison still holds if the
        // camera has moved.
        var rest = rig.Camera.InverseTransformPoint(holder.Position);

        rig.Aiming.OnAimPressButton();
        rig.StepSeconds(1f);
        Assert.True(Vector3.Distance(holder.Position, rig.AimPoints[0].Position) < 0.01f);
        Assert.False(rig.Crosshair.Active);
        Assert.Equal((60f, 110f), (rig.PlayerCamera.FieldOfView, FirstPersonExample.range));

        rig.Aiming.OnAimPressButton();
        rig.StepSeconds(1.5f);
        Assert.True(Vector3.Distance(rig.Camera.InverseTransformPoint(holder.Position), rest) < 0.01f);
        Assert.True(rig.Crosshair.Active);
    }
}
