/*
 * Fires weapons on a PlayerRig and checks the results through the magazine, the static
 * INGAMEscript.shotsfired counter, zombie health and the number of spawned effects. Some tests
 * hold the trigger with HoldFire and step frames, so the firing rate and blocking rules apply;
 * others call PlayerFiring directly for a single shot. Targets are placed straight ahead at chosen
 * distances. Settings and counters are static, hence the GlobalState collection.
 */
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.Player;

[Collection("GlobalState")]
public sealed class FiringTests
{
    [Fact]
    public void Holding_fire_shoots_once_per_cadency_rounded_up_to_whole_frames()
    {
        // 0.09 s is 5.4 frames of 1/60 s: every shot waits for the sixth.
        using var rig = PlayerRig.Start(records: r => r[0] = r[0] with { _Cadency = 0.09f, _Recoil = 0f });
        // The wall gives each shot something to hit, so impacts can be counted against shots.
        rig.AddBox("Wall", Layers.Default, 20f, size: 4f);
        var shotFrames = new List<int>();
        rig.HoldFire(true);
        for (var frame = 0; frame < 60; frame++)
        {
            // The counter is read before and after each frame, so the list holds the frames in
            // which a shot fell.
            var before = INGAMEscript.shotsfired;
            rig.Step();
            if (INGAMEscript.shotsfired > before) shotFrames.Add(frame);
        }

        // Pairing each shot with its successor gives the gaps. Shots at frames 0, 6 and 12 would
        // give 6 and 6, which Distinct reduces to one value.
        var gaps = shotFrames.Zip(shotFrames.Skip(1), (a, b) => b - a).Distinct();
        Assert.Equal([6], gaps);
        // Sixty frames at six per shot allow ten shots, well within the magazine of 30, so no
        // reload disturbs the rhythm.
        Assert.Equal(30 - shotFrames.Count, scrstrileni.naboje);
        Assert.Equal(shotFrames.Count, rig.ShotSoundPlays);
        Assert.Equal(shotFrames.Count, rig.SpawnCount("Impact"));
    }

    [Theory]
    [InlineData(7, 6)]
    [InlineData(0, 1)]
    public void A_shot_takes_one_cartridge_and_casts_six_rays_with_the_shotgun(int weapon, int rays)
    {
        using var rig = PlayerRig.Start(weapon);
        rig.AddBox("Wall", Layers.Default, 10f, size: 6f);
        rig.StepSeconds(1f);
        var magazine = scrstrileni.naboje;

        // Fire is held for a single frame and then released, and the extra frame shows that no
        // further shot follows. The cost is one cartridge even when six rays strike the wall.
        rig.HoldFire(true);
        rig.Step();
        rig.HoldFire(false);
        rig.Step();

        Assert.Equal(magazine - 1, scrstrileni.naboje);
        Assert.Equal(1, INGAMEscript.shotsfired);
        Assert.Equal(rays, rig.SpawnCount("Impact"));
    }

    /// <summary>
    /// A body hit costs 40 health and a head hit 5 x 40 = 200, so a zombie with 1000 is left with
    /// 960 or 800.
    /// </summary>
    [Theory]
    [InlineData(true, 200, "HeadShotEffect")]
    [InlineData(false, 40, "Blood")]
    public void A_bone_hit_wounds_its_zombie_five_times_as_hard_on_the_head(bool head, int damage, string effect)
    {
        using var rig = PlayerRig.Start();
        var zombie = rig.AddZombie(8f, aimAtHead: head);
        rig.StepSeconds(0.2f);

        rig.Controller.PlayerFiring();

        Assert.Equal(1000 - damage, zombie.health);
        Assert.Equal(1, rig.SpawnCount(effect));
        Assert.Equal(head ? 1 : 0, rig.SpawnCount("HeadShotSound"));
        Assert.Equal(0, rig.SpawnCount("Impact"));
        Assert.Equal(1f, rig.HitMarker.Opacity);
    }

    [Theory]
    [InlineData(Layers.Teammate)]
    [InlineData(Layers.Pet)]
    public void Teammates_and_the_dog_bleed_but_take_no_damage(int layer)
    {
        using var rig = PlayerRig.Start();
        var zombie = rig.AddZombie(12f, aimAtHead: false);
        // The friend stands at 6 units, between the player and the zombie at 12. The zombie's full
        // health shows that the shot stops there.
        rig.AddBox("Friend", layer, 6f);
        rig.StepSeconds(0.2f);

        rig.Controller.PlayerFiring();

        Assert.Equal(1000, zombie.health);
        Assert.Equal(1, rig.SpawnCount("Blood"));
        Assert.Equal(0, rig.SpawnCount("Impact"));
        Assert.Equal(0f, rig.HitMarker.Opacity);
    }

    /// <summary>
    /// Tier 0 shows no smoke, tier 1 only at the muzzle, and tiers 2 and 4 also at the hit. The
    /// impact itself appears in all of these rows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 1)]
    public void Smoke_follows_the_quality_tier(int tier, int muzzleSmoke, int hitSmoke)
    {
        using var rig = PlayerRig.Start();
        // The tier is changed after the rig has started, so the test relies on it being read no
        // earlier than the shot.
        initscript.startgraphics = tier;
        rig.AddBox("Wall", Layers.Default, 10f);
        rig.StepSeconds(0.2f);

        rig.Controller.PlayerFiring();

        Assert.Equal(1, rig.SpawnCount("Impact"));
        Assert.Equal(muzzleSmoke, rig.SpawnCount("MuzzleSmoke"));
        Assert.Equal(hitSmoke, rig.SpawnCount("HitSmoke"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_shoot_assist_fires_at_a_zombie_in_the_view_centre_only_when_on(int assist, bool fires)
    {
        // Without recoil every shot stays on the body.
        using var rig = PlayerRig.Start(records: r => r[0] = r[0] with { _Recoil = 0f });
        initscript.shootassist = assist;
        var zombie = rig.AddZombie(20f, aimAtHead: false);

        rig.StepSeconds(1f);

        // Still bound to the cadency: at most one shot per six frames.
        Assert.Equal(fires, INGAMEscript.shotsfired > 0);
        Assert.InRange(INGAMEscript.shotsfired, 0, 10);
        // Health must fall by 40 for each counted shot, so a miss or a head hit would fail. Ten
        // shots leave 600, and with the assist off health stays at 1000.
        Assert.Equal(1000 - 40 * INGAMEscript.shotsfired, zombie.health);
    }

    [Fact]
    public void The_shoot_assist_ignores_what_lies_beyond_its_reach()
    {
        using var rig = PlayerRig.Start();
        initscript.shootassist = 1;
        // The previous test draws fire at 20 units with the assist on; at 40 the zombie is out of
        // reach.
        rig.AddZombie(40f, aimAtHead: false);

        rig.StepSeconds(0.5f);

        Assert.Equal(0, INGAMEscript.shotsfired);
    }

    [Fact]
    public void Nothing_fires_on_an_empty_magazine_during_the_reload_or_in_the_second_after_a_switch()
    {
        using var rig = PlayerRig.Start(0, 3);
        rig.AddBox("Wall", Layers.Default, 10f);
        rig.StepSeconds(0.2f);
        // A single cartridge makes the first held frame empty the magazine, which leads into the
        // automatic reload.
        scrstrileni.naboje = 1;
        rig.HoldFire(true);
        rig.Step();
        Assert.Equal((0, 1), (scrstrileni.naboje, INGAMEscript.shotsfired));

        // The trigger is still held here, so the unchanged count shows that the reload blocks
        // firing.
        rig.StepSeconds(0.3f);
        Assert.True(scrstrileni.prebijim);
        Assert.Equal(1, INGAMEscript.shotsfired);

        rig.StepSeconds(1.2f);
        rig.HoldFire(false);
        rig.Combat.ZmenZbran();
        rig.StepSeconds(0.4f);
        Assert.Equal(3, scrstrileni.weaponequiped);
        // Firing may have resumed once the reload was over, so the count is taken afresh after the
        // switch.
        var shots = INGAMEscript.shotsfired;

        rig.HoldFire(true);
        // With fire held, nothing may be shot in the first 0.9 s, and a shot must have fallen by
        // 1.1 s. The block is thus bracketed from both sides.
        rig.StepSeconds(0.9f);
        Assert.Equal(shots, INGAMEscript.shotsfired);
        rig.StepSeconds(0.2f);
        Assert.True(INGAMEscript.shotsfired > shots);
    }
}
