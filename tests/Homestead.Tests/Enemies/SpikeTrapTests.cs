/*
 * Checks a spike trap through its whole cycle: a zombie steps on, takes damage, and the trap
 * recharges before it can fire again. AddTrap builds a trap at TrapAt, and the tests move bare
 * zombies onto it by setting their position, then step a few frames so that the contact is
 * noticed. A last test looks at the spike mesh itself, its triangle count and its colours.
 */
using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class SpikeTrapTests
{
    private static readonly Vector3 TrapAt = new(0f, 0f, -10f);

    [Fact]
    public void A_firing_hurts_only_the_zombie_that_set_it_off_then_recharges_for_30_s_filling_its_bar()
    {
        using var scene = EnemyScene.Start();
        var trap = AddTrap(scene);
        // A day-one zombie has 30 health, so a multiplier of 30 gives 900, enough to survive the
        // trap's 650 and show the loss as a number. Both start 4 m away so that they enter the
        // trap later, together.
        var first = scene.BareZombie(TrapAt + new Vector3(-4f, 0f, 0f), healthMultiplier: 30);
        var second = scene.BareZombie(TrapAt + new Vector3(4f, 0f, 0f), healthMultiplier: 30);
        scene.Step(3);

        first.Transform.Position = TrapAt;
        second.Transform.Position = TrapAt + new Vector3(0.3f, 0f, 0.3f);
        scene.Step(3);

        // 900 - 650 = 250 for one, and the other is unhurt. Sorting the pair leaves open which of
        // the two set the trap off.
        Assert.Equal([250, 900], new[] { first.health, second.health }.Order());
        Assert.False(trap.CanSpike);
        Assert.True(trap.anim!.IsPlaying);
        Assert.Equal(1, scene.SpawnCount("SpikeTrapHit"));
        Assert.True(trap._LoaderBg!.Active);
        Assert.InRange(trap._Loader!.FillAmount, 0f, 0.01f);
        scene.Step(6);
        Assert.Equal(Vector3.Zero, trap.Entity.FindChild(SpikeTraps.SpikesName)!.Transform.LocalPosition);

        // The twelve frames taken off allow for those already stepped since the firing, so the bar
        // is read at about 15 of its 30 s, half full.
        scene.StepSeconds(15f - 12 * EnemyScene.Frame);
        Assert.InRange(trap._Loader.FillAmount, 0.49f, 0.51f);

        // A newcomer walks over the recharging trap unharmed, and a pause holds the recharge where it is.
        var third = scene.BareZombie(TrapAt + new Vector3(0f, 0f, 4f));
        scene.Step(2);
        third.Transform.Position = TrapAt;
        scene.Step(3);
        // This zombie has the plain 30 health, so a firing would have killed it at once.
        Assert.Equal(30, third.health);
        scene.SetPaused(true);
        // Twenty seconds of recharge would add two thirds to the bar, yet it may not pass 0.52.
        scene.StepSeconds(20f);
        Assert.InRange(trap._Loader.FillAmount, 0.49f, 0.52f);
        scene.SetPaused(false);

        scene.StepSeconds(15.2f);
        Assert.True(trap.CanSpike);
        Assert.False(trap._LoaderBg.Active);
        Assert.Equal(0f, trap._Loader.FillAmount);
        // Recharged, the spikes are back 0.55 below the raised position checked after the firing.
        Assert.Equal(Vector3.Zero with { Y = -0.55f }, trap.Entity.FindChild(SpikeTraps.SpikesName)!.Transform.LocalPosition);
    }

    [Fact]
    public void An_armed_trap_kills_any_zombie_of_650_health_or_less()
    {
        using var scene = EnemyScene.Start(day: 10);
        AddTrap(scene);
        var zombie = scene.BareZombie(TrapAt + new Vector3(4f, 0f, 0f), healthMultiplier: 5);
        scene.Step(3);
        Assert.Equal(600, zombie.health);

        zombie.Transform.Position = TrapAt;
        scene.Step(3);

        Assert.True(zombie.imdead);
        // Day ten gives 120 health, times 5 is 600, and 600 - 650 = -50: health is not cut off at
        // zero.
        Assert.Equal(-50, zombie.health);
    }

    [Fact]
    public void The_spike_bed_is_cheap_to_draw_every_frame_and_stained_towards_the_tips()
    {
        // The bed moves, so it is drawn on its own every frame any of the six traps is in view.
        using var scene = EnemyScene.Start();
        var bed = AddTrap(scene).Entity.FindChild(SpikeTraps.SpikesName)!.Get<MeshRenderer>()!.Mesh!;
        // With six traps in view the beds may come to 1000 triangles together, which leaves at
        // most 166 for one.
        Assert.InRange(6 * bed.TriangleCount, 1, 1000);

        var lowest = bed.Positions.Select((p, i) => (p.Y, i)).MinBy(v => v.Y).i;
        var highest = bed.Positions.Select((p, i) => (p.Y, i)).MaxBy(v => v.Y).i;
        // Red minus green is zero for any grey, so the difference measures the stain and not how
        // bright the vertex is.
        Assert.True(bed.Colors[highest].R - bed.Colors[highest].G > bed.Colors[lowest].R - bed.Colors[lowest].G + 0.2f, "the tips should be stained red");
    }

    private static SpikeTrap AddTrap(EnemyScene scene)
    {
        var slot = scene.Game.Add(new Entity("TrapSlot0", TrapAt));
        var trap = SpikeTraps.Build([slot], scene.Ui.Canvas.Root)[0];
        // Build is given the slot and the canvas but no game, so the trap's entity is added to the
        // scene here.
        scene.Game.Add(trap.Entity);
        return trap;
    }
}
