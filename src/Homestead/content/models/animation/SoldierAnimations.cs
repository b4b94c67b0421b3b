/*
 * Builds, once at type initialisation, the state machine that swaps a teammate between two looping
 * clips on a single bool. Each clip is keyed through PoseKeys as offsets from the soldier stance,
 * so a zero turn means the stance itself. The rifle hangs on the chest bone, so keys on Hips,
 * Spine and Chest also carry the weapon.
 */
using Homestead.Platform.Animation;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// The one animator controller of the teammates: standing with the rifle shouldered (a slow breath), or running
/// with it while the bool "IsRunning" is set.
/// </summary>
public static class SoldierAnimations
{
    public const string IsRunning = "IsRunning";

    public static AnimatorController Controller { get; } = Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Teammate").AddBool(IsRunning);
        var aim = c.BaseLayer.AddState("AimIdle", AimIdle());
        var run = c.BaseLayer.AddState("Run", Run());
        // The two conditions are opposites, so one value of the bool never satisfies both
        // transitions.
        aim.TransitionTo(run, 0.15f).WhenTrue(IsRunning);
        run.TransitionTo(aim, 0.2f).WhenFalse(IsRunning);
        return c;
    }

    private static AnimationClip AimIdle()
    {
        var k = HumanoidKeys.For(new AnimationClip("Teammate aim idle", 3f, loop: true), HumanoidPoses.Soldier);
        // Four turns over 3 s fall at 0, 0.75, 1.5 and 2.25 s; CycleTurns repeats the first at 3 s
        // to close the loop.
        k.CycleTurns(Spine, new(0f, 0f, 1f), new(0f, 0f, 0f), new(0f, 0f, -1f), new(0f, 0f, 0f));
        k.CycleTurns(Chest, new(0f, 0f, 0f), new(1.5f, 1f, 0f), new(0f, 0f, 0f), new(-1f, -1f, 0f));
        k.CycleTurns(Head, new(0f, -3f, 0f), new(1f, 0f, 0f), new(0f, 3f, 0f), new(-1f, 0f, 0f));
        return k.Clip;
    }

    // The arms keep the rifle shouldered; the chest turns against the hips so the muzzle stays steady.
    private static AnimationClip Run()
    {
        var k = HumanoidKeys.For(new AnimationClip("Teammate run", 0.7f, loop: true), HumanoidPoses.Soldier);
        k.CycleTurns(Hips, new(0f, 5f, 0f), new(0f, 0f, 0f), new(0f, -5f, 0f), new(0f, 0f, 0f));
        // The hips dip twice per stride, at 0 and 0.35 s, just when the thighs are furthest apart.
        k.CycleShifts(Hips, new(0f, -0.04f, 0f), new(0f, 0.02f, 0f), new(0f, -0.04f, 0f), new(0f, 0.02f, 0f));
        k.CycleTurns(Spine, new(-8f, 0f, 0f), new(-10f, 0f, 0f), new(-8f, 0f, 0f), new(-10f, 0f, 0f));
        k.CycleTurns(Chest, new(0f, -6f, 0f), new(0f, 0f, 0f), new(0f, 6f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(Head, new(4f, 0f, 0f), new(0f, 0f, 0f), new(4f, 0f, 0f), new(0f, 0f, 0f));
        // The right leg uses these same values two keys later, half a cycle, so a change to one
        // leg needs the same change in the other.
        k.CycleTurns(UpperLegLeft, new(40f, 0f, 0f), new(10f, 0f, 0f), new(-30f, 0f, 0f), new(5f, 0f, 0f));
        k.CycleTurns(LowerLegLeft, new(-10f, 0f, 0f), new(-30f, 0f, 0f), new(-25f, 0f, 0f), new(-90f, 0f, 0f));
        k.CycleTurns(UpperLegRight, new(-30f, 0f, 0f), new(5f, 0f, 0f), new(40f, 0f, 0f), new(10f, 0f, 0f));
        k.CycleTurns(LowerLegRight, new(-25f, 0f, 0f), new(-90f, 0f, 0f), new(-10f, 0f, 0f), new(-30f, 0f, 0f));
        return k.Clip;
    }
}
