/*
 * Checks what the player gets from ammunition crates and from supply drops that come down by
 * parachute. A test starts an EnemyScene, builds its pickup through AmmoCrates.Build or
 * SupplyDrops.Build, and steps the scene before reading the results; where something is to be
 * picked up, it first moves the player to the pickup. Ammunition, health and the equipped weapon
 * are static fields of scrstrileni, so the tests set the ones they depend on, and the class
 * belongs to the GlobalState collection, whose tests xUnit runs one after another.
 */
using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Player;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class PickupTests
{
    private static readonly Vector3 CrateAt = new(6f, 0f, 0f);

    /// <summary>
    /// From 100 rounds a refill of 30 would make 130, which the cap cuts to 120 while the notice
    /// still reads +30. The checks at 0.9 s and 1.1 s bracket the first refill.
    /// </summary>
    [Fact]
    public void A_crate_refills_once_a_second_from_a_second_after_it_appears_up_to_the_cap_showing_the_full_amount()
    {
        using var scene = EnemyScene.Start();
        var crate = AddCrate(scene, take: 30, max: 120);
        scrstrileni.nabojevkapse = 100;
        scene.Player.Transform.Position = CrateAt + new Vector3(1.1f, 0f, 0f);

        scene.StepSeconds(0.9f);
        Assert.Equal(100, scrstrileni.nabojevkapse);
        scene.StepSeconds(0.2f);
        Assert.Equal(120, scrstrileni.nabojevkapse);
        Assert.Equal("+30", crate._AmmoText!.Text);
        Assert.Equal(1, scene.SpawnCount("AmmoTake"));
        Assert.Equal(1, crate._AmmoNotification!._State);

        // Three more seconds are time enough for further refills, so an unchanged count of rounds
        // and of AmmoTake spawns shows that a full pocket triggers nothing. The notice has also
        // had time to get back to state 0.
        scene.StepSeconds(3f);
        Assert.Equal(120, scrstrileni.nabojevkapse);
        Assert.Equal(1, scene.SpawnCount("AmmoTake"));
        Assert.Equal(0, crate._AmmoNotification._State);
        Assert.True(crate._AmmoNotification._CanvasGroup!.Opacity <= 0f);
    }

    [Fact]
    public void Standing_at_a_crate_gives_one_refill_a_second_and_a_pause_holds_the_rhythm()
    {
        using var scene = EnemyScene.Start();
        AddCrate(scene, take: 30, max: 500);
        scrstrileni.nabojevkapse = 0;
        scene.Player.Transform.Position = CrateAt + new Vector3(1.1f, 0f, 0f);

        var refills = new List<double>();
        // Of these 310 frames, 151 to 200 are paused. The 260 left are about 4.3 s at sixty a
        // second, room for four refills: 4 x 30 = 120.
        for (var frame = 0; frame < 60 * 5 + 10; frame++)
        {
            var before = scrstrileni.nabojevkapse;
            scene.Step();
            if (scrstrileni.nabojevkapse != before) refills.Add(scene.Game.Clock.Time);
            if (frame == 150) scene.SetPaused(true);
            if (frame == 200) scene.SetPaused(false);
        }

        Assert.Equal(4, refills.Count);
        Assert.Equal(120, scrstrileni.nabojevkapse);
        // One of these gaps spans the pause. Had the clock run on through its 50 frames, that gap
        // would be about 0.8 s too long.
        Assert.All(refills.Zip(refills.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.99, 1.06));
    }

    [Fact]
    public void The_notice_fades_in_holds_half_a_second_and_fades_out()
    {
        using var scene = EnemyScene.Start();
        var crate = AddCrate(scene, take: 30, max: 500);
        var notice = crate._AmmoNotification!;
        notice.PlayAnim();

        var states = new List<int>();
        for (var i = 0; i < 60; i++)
        {
            scene.Step();
            // A state is added when it differs from the last one recorded, so the list gives the
            // order of the phases however many frames each lasts.
            if (states.Count == 0 || states[^1] != notice._State) states.Add(notice._State);
        }

        Assert.Equal([1, 2, 3, 0], states);
        Assert.True(notice._CanvasGroup!.Opacity <= 0f);
    }

    /// <summary>
    /// A medkit adds 25 up to 100, so 80 ends at 100 and not 105. Ammunition adds 10 to the 295
    /// with weapon 0 or 1 and 30 with weapon 3. A medkit stays where it is when health is full, but
    /// a drop of both kinds is still taken for its rounds.
    /// </summary>
    [Theory]
    [InlineData(true, false, 70, 0, 95, 295, true)]
    [InlineData(true, false, 80, 0, 100, 295, true)]
    [InlineData(true, false, 100, 0, 100, 295, false)]
    [InlineData(false, true, 60, 1, 60, 305, true)]
    [InlineData(false, true, 60, 3, 60, 325, true)] // past the weapon's 300
    [InlineData(true, true, 100, 0, 100, 305, true)]
    public void A_supply_drop_heals_and_arms_by_its_kind(bool medkit, bool ammunition, int health, int weapon, int healthAfter, int pocketAfter, bool taken)
    {
        using var scene = EnemyScene.Start();
        var drop = SupplyDrops.Build(scene.Game, [scene.Game.Add(new Entity("Spot", new Vector3(0f, 1f, -5f))).Transform])[0];
        drop.IsLekarna = medkit;
        drop.IsNaboje = ammunition;
        drop.Entity.SetActive(true);
        scrstrileni.zivoty = health;
        scrstrileni.weaponequiped = weapon;
        scrstrileni.nabojevkapse = 295;
        scene.StepSeconds(1f);

        scene.Player.Transform.Position = drop.Transform.Position with { Y = 0f };
        scene.Step(3);

        Assert.Equal(healthAfter, scrstrileni.zivoty);
        Assert.Equal(pocketAfter, scrstrileni.nabojevkapse);
        Assert.Equal(taken, drop.Entity.IsDestroyed);
    }

    [Fact]
    public void A_drop_sinks_on_its_parachute_slides_off_scenery_and_stops_on_the_ground()
    {
        using var scene = EnemyScene.Start();
        // The shed covers x from -1.5 to 1.5 and z from -6.5 to -3.5, straight below the spot, so
        // the drop has to slide off to reach the ground. The 1.5 in the resting check is this half
        // width.
        var shed = new Entity("Shed", new Vector3(0f, 1f, -5f)) { Tag = "mapprops" };
        shed.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3f) });
        scene.Game.Add(shed);
        var drop = SupplyDrops.Build(scene.Game, [scene.Game.Add(new Entity("Spot", new Vector3(0f, 20f, -5f))).Transform])[0];
        // Held from before the landing, so that the later check looks at the same parachute
        // whatever the drop's field then contains.
        var parachute = drop.mujpadak!;
        drop.Entity.SetActive(true);

        scene.StepSeconds(1f);
        Assert.True(drop.padam);
        Assert.InRange(drop.Transform.Position.Y, 13f, 17f);

        scene.SetPaused(true);
        var hanging = drop.Transform.Position;
        scene.StepSeconds(3f);
        Assert.Equal(hanging, drop.Transform.Position);
        scene.SetPaused(false);

        scene.StepSeconds(8f);
        Assert.False(drop.padam);
        Assert.Null(drop.Entity.Get<RigidBody>());
        Assert.Null(drop.Entity.Get<BoxCollider>());
        Assert.True(parachute.IsDestroyed);
        var rest = drop.Transform.Position;
        Assert.True(MathF.Abs(rest.Z + 5f) > 1.5f || MathF.Abs(rest.X) > 1.5f, $"the drop came to rest on the shed at {rest}");
        Assert.InRange(rest.Y, 0.2f, 0.6f);

        scene.StepSeconds(2f);
        Assert.Equal(rest, drop.Transform.Position);
    }

    /// <summary>
    /// Gives weapon 0 the wanted refill and cap by swapping in an altered copy of its record,
    /// equips it so that those numbers apply, and builds one crate at CrateAt. The pocket is left
    /// alone, so the caller sets the starting rounds.
    /// </summary>
    private static AmmoTrigger AddCrate(EnemyScene scene, int take, int max)
    {
        scene.Registry._WeaponInfos = [scene.Registry._WeaponInfos[0] with { _TakeAmmoCount = take, _MaxPocketAmmo = max }, .. scene.Registry._WeaponInfos.Skip(1)];
        scrstrileni.weaponequiped = 0;
        var spot = scene.Game.Add(new Entity("CrateSpot", CrateAt)).Transform;
        return AmmoCrates.Build(scene.Game, [spot], scene.Ui.Canvas.Root, [])[0];
    }
}
