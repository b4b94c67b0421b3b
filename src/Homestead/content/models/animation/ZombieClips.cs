/*
 * Makes the looping and one-shot clips that ZombieAnimations puts into its states. Each method
 * gets a PoseKeys from Keys, writes turns in degrees and hip offsets in metres relative to the
 * zombie stance, and returns the finished clip. Idle and Run spread their keys evenly with the
 * cycle helpers, while the attack and the falls place each key by hand in seconds. In these poses
 * a negative pitch tips the trunk forward and a positive one swings a hanging leg forward; -Z is
 * ahead.
 */
using System.Numerics;
using Homestead.Platform.Animation;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>The zombie clips, keyed on the hunched zombie stance.</summary>
internal static class ZombieClips
{
    /// <summary>When the attack's arms strike, in seconds from the clip's start.</summary>
    public const float StrikeTime = 0.55f;

    /// <summary>
    /// Keys fall 0.6 s apart, with the first repeated at 2.4 s. The hips roll on the even keys and
    /// yaw on the odd ones, and the two arms follow different sequences, so the sway does not look
    /// mirrored.
    /// </summary>
    public static AnimationClip Idle()
    {
        var k = Keys("Zombie idle", 2.4f, loop: true);
        k.CycleTurns(Hips, new(0f, 0f, 2f), new(0f, 3f, 0f), new(0f, 0f, -2f), new(0f, -3f, 0f));
        k.CycleTurns(Spine, new(0f, 0f, 3f), new(2f, 0f, 0f), new(0f, 0f, -3f), new(-2f, 0f, 0f));
        k.CycleTurns(Chest, new(2f, 0f, -2f), new(0f, 5f, 0f), new(-2f, 0f, 2f), new(0f, -5f, 0f));
        k.CycleTurns(Head, new(0f, -12f, 4f), new(6f, 0f, 0f), new(0f, 12f, -4f), new(-4f, 0f, 0f));
        k.CycleTurns(UpperArmLeft, new(-5f, 0f, 3f), new(3f, 0f, 0f), new(6f, 0f, -3f), new(0f, 0f, 0f));
        k.CycleTurns(UpperArmRight, new(6f, 0f, 0f), new(0f, 0f, -3f), new(-6f, 0f, 0f), new(0f, 0f, 3f));
        k.CycleTurns(LowerArmLeft, new(0f, 0f, 0f), new(8f, 0f, 0f), new(0f, 0f, 0f), new(-4f, 0f, 0f));
        k.CycleTurns(LowerArmRight, new(8f, 0f, 0f), new(0f, 0f, 0f), new(-4f, 0f, 0f), new(0f, 0f, 0f));
        return k.Clip;
    }

    // A limping run: the left leg strides, the right one drags with a shorter swing and a low knee.
    public static AnimationClip Run()
    {
        // Four keys over 0.8 s give a step of 0.2 s, and the two halves of the stride start at 0
        // and 0.4 s.
        var k = Keys("Zombie run", 0.8f, loop: true);
        k.CycleTurns(Hips, new(0f, 6f, 4f), new(0f, 0f, 0f), new(0f, -6f, -4f), new(0f, 0f, 0f));
        // Two dips per stride, one for each moment the thighs are spread; the position keys sit
        // beside the rotation keys of the same bone without replacing them.
        k.CycleShifts(Hips, new(0f, -0.035f, 0f), new(0f, 0.015f, 0f), new(0f, -0.035f, 0f), new(0f, 0.015f, 0f));
        k.CycleTurns(Spine, new(-10f, 0f, 0f), new(-12f, 0f, 0f), new(-10f, 0f, 0f), new(-12f, 0f, 0f));
        k.CycleTurns(Chest, new(0f, -8f, -3f), new(-3f, 0f, 0f), new(0f, 8f, 3f), new(-3f, 0f, 0f));
        k.CycleTurns(Head, new(-6f, 0f, 6f), new(4f, 0f, 0f), new(-6f, 0f, -6f), new(4f, 0f, 0f));
        // The limp comes from unequal ranges: this thigh swings from 35 to -25, 60 degrees, and
        // the right one from 26 to -18, only 44. The knees bend to -75 on the left but just -50 on
        // the right.
        k.CycleTurns(UpperLegLeft, new(35f, 0f, 0f), new(8f, 0f, 0f), new(-25f, 0f, 0f), new(5f, 0f, 0f));
        k.CycleTurns(LowerLegLeft, new(-8f, 0f, 0f), new(-22f, 0f, 0f), new(-28f, 0f, 0f), new(-75f, 0f, 0f));
        k.CycleTurns(UpperLegRight, new(-18f, 0f, 0f), new(4f, 0f, 0f), new(26f, 0f, 0f), new(6f, 0f, 0f));
        k.CycleTurns(LowerLegRight, new(-24f, 0f, 0f), new(-50f, 0f, 0f), new(-8f, 0f, 0f), new(-18f, 0f, 0f));
        // Each arm swings against the leg on its own side: at 0 s the left arm is at -12 while the
        // left thigh is at 35.
        k.CycleTurns(UpperArmLeft, new(-12f, 0f, 0f), new(0f, 0f, 0f), new(14f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(UpperArmRight, new(14f, 0f, 0f), new(0f, 0f, 0f), new(-12f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(LowerArmLeft, new(10f, 0f, 0f), new(0f, 0f, 0f), new(-6f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(LowerArmRight, new(-6f, 0f, 0f), new(0f, 0f, 0f), new(10f, 0f, 0f), new(0f, 0f, 0f));
        return k.Clip;
    }

    /// <summary>Both arms rise, then sweep down and in at <see cref="StrikeTime"/>, leaning into the blow.</summary>
    public static AnimationClip Attack()
    {
        // The clip loops, so the swipe repeats for as long as the state stays active; the equal
        // rest poses at 0 and 1 s keep the seam from jumping.
        var k = Keys("Zombie attack", 1f, loop: true);
        // A bone keyed below must also appear in both Rest lists, or its track would lack the
        // matching start and end poses.
        k.Rest(0f, Spine, Chest, Head, UpperArmLeft, UpperArmRight, LowerArmLeft, LowerArmRight, UpperLegLeft, LowerLegLeft);
        k.Turn(Spine, 0.35f, 8f).Turn(Chest, 0.35f, 8f).Turn(Head, 0.35f, -6f);
        // Opposite yaws open the arms outward in the wind-up; at the strike the signs flip and the
        // arms sweep inward.
        k.Turn(UpperArmLeft, 0.35f, 55f, 25f).Turn(UpperArmRight, 0.35f, 55f, -25f);
        k.Turn(LowerArmLeft, 0.35f, 35f).Turn(LowerArmRight, 0.35f, 35f);
        k.Turn(Spine, StrikeTime, -14f).Turn(Chest, StrikeTime, -10f).Turn(Head, StrikeTime, 6f);
        // The left arm drops from 55 to -50 degrees in 0.2 s, which gives the blow its speed.
        k.Turn(UpperArmLeft, StrikeTime, -50f, -30f).Turn(UpperArmRight, StrikeTime, -45f, 30f);
        k.Turn(LowerArmLeft, StrikeTime, -10f).Turn(LowerArmRight, StrikeTime, -10f);
        k.Turn(UpperLegLeft, StrikeTime, 14f).Turn(LowerLegLeft, StrikeTime, -16f);
        k.Turn(Spine, 0.75f, -12f).Turn(Chest, 0.75f, -6f);
        // The arms carry on 10 degrees past the strike before returning to rest, as a
        // follow-through.
        k.Turn(UpperArmLeft, 0.75f, -60f, -35f).Turn(UpperArmRight, 0.75f, -55f, 35f);
        k.Rest(1f, Spine, Chest, Head, UpperArmLeft, UpperArmRight, LowerArmLeft, LowerArmRight, UpperLegLeft, LowerLegLeft);
        // The event shares its constant with the strike keys, so they move together; StrikeTime
        // must stay between the wind-up at 0.35 s and the follow-through at 0.75 s to keep the
        // order of the poses.
        k.Clip.AddEvent(StrikeTime, ZombieAnimations.HitEvent);
        return k.Clip;
    }

    /// <summary>
    /// The last arm takes 3 and also any other number. A further fall needs its own case here as
    /// well as a higher ZombieAnimations.DeathCount, or it would play KneesBuckle.
    /// </summary>
    public static AnimationClip Death(int variant) => variant switch
    {
        0 => FallBack(),
        1 => FallForward(),
        2 => SpinFallLeft(),
        _ => KneesBuckle(),
    };

    /// <summary>
    /// The body dips forward by 8 degrees first, then tips back to 88 while the hips drop 0.8 m and
    /// slide 0.4 m behind.
    /// </summary>
    private static AnimationClip FallBack()
    {
        var k = Keys("Zombie death back", 1.3f, loop: false);
        k.Rest(0f, Hips, Spine, Chest, Head, UpperArmLeft, UpperArmRight, UpperLegLeft, LowerLegLeft, UpperLegRight, LowerLegRight);
        // Rest keys rotations only, so the hips need their own zero offset at 0 s to start the
        // drop from standing height.
        k.Shift(Hips, 0f, Vector3.Zero).Shift(Hips, 0.3f, new(0f, -0.12f, 0f)).Shift(Hips, 0.8f, new(0f, -0.45f, 0.25f)).Shift(Hips, 1.3f, new(0f, -0.8f, 0.4f));
        k.Turn(Hips, 0.3f, -8f).Turn(Hips, 0.8f, 50f, 0f, 5f).Turn(Hips, 1.3f, 88f, 0f, 6f);
        k.Turn(Spine, 0.3f, 4f).Turn(Spine, 1.3f, 16f).Turn(Chest, 1.3f, 14f);
        k.Turn(Head, 0.8f, -20f).Turn(Head, 1.3f, -10f, 25f);
        k.Turn(UpperArmLeft, 0.5f, 40f).Turn(UpperArmLeft, 1.3f, 80f, 40f);
        k.Turn(UpperArmRight, 0.5f, 35f).Turn(UpperArmRight, 1.3f, 60f, -30f);
        k.Turn(UpperLegLeft, 0.3f, -5f).Turn(UpperLegLeft, 1.3f, 15f, 0f, -6f);
        k.Turn(LowerLegLeft, 0.3f, -30f).Turn(LowerLegLeft, 1.3f, -20f);
        k.Turn(UpperLegRight, 0.3f, 10f).Turn(UpperLegRight, 1.3f, 35f, 0f, 8f);
        k.Turn(LowerLegRight, 0.3f, -35f).Turn(LowerLegRight, 1.3f, -50f);
        return k.Clip;
    }

    /// <summary>
    /// The mirror of FallBack: a 5 degree sway backward, then down to -86 with the hips 0.45 m
    /// ahead of where they stood.
    /// </summary>
    private static AnimationClip FallForward()
    {
        var k = Keys("Zombie death forward", 1.2f, loop: false);
        k.Rest(0f, Hips, Spine, Chest, Head, UpperArmLeft, UpperArmRight, LowerArmLeft, LowerArmRight, UpperLegLeft, LowerLegLeft, UpperLegRight, LowerLegRight);
        k.Shift(Hips, 0f, Vector3.Zero).Shift(Hips, 0.25f, new(0f, -0.05f, 0.03f)).Shift(Hips, 0.7f, new(0f, -0.4f, -0.25f)).Shift(Hips, 1.2f, new(0f, -0.8f, -0.45f));
        k.Turn(Hips, 0.25f, 5f).Turn(Hips, 0.7f, -45f, 0f, -4f).Turn(Hips, 1.2f, -86f, 0f, -5f);
        k.Turn(Spine, 1.2f, 10f).Turn(Chest, 1.2f, 10f).Turn(Head, 1.2f, 20f, -30f);
        k.Turn(UpperArmLeft, 0.7f, 40f, 10f).Turn(UpperArmLeft, 1.2f, 85f, 15f);
        k.Turn(UpperArmRight, 0.7f, 30f, -10f).Turn(UpperArmRight, 1.2f, 60f, -20f);
        // With only a rest key and this one, the forearms ease through a single movement over the
        // whole 1.2 s.
        k.Turn(LowerArmLeft, 1.2f, -20f).Turn(LowerArmRight, 1.2f, -20f);
        k.Turn(UpperLegLeft, 1.2f, -12f).Turn(UpperLegRight, 1.2f, -6f, 0f, 6f);
        k.Turn(LowerLegLeft, 1.2f, -20f).Turn(LowerLegRight, 1.2f, -35f);
        return k.Clip;
    }

    /// <summary>
    /// The hips both spin and topple, moving 0.35 m towards -X, the figure's left.
    /// </summary>
    private static AnimationClip SpinFallLeft()
    {
        var k = Keys("Zombie death spin", 1.5f, loop: false);
        k.Rest(0f, Hips, Spine, Chest, Head, UpperArmLeft, UpperArmRight, UpperLegLeft, LowerLegLeft, UpperLegRight, LowerLegRight);
        k.Shift(Hips, 0f, Vector3.Zero).Shift(Hips, 0.4f, new(-0.05f, -0.08f, 0f)).Shift(Hips, 0.9f, new(-0.2f, -0.35f, 0.05f)).Shift(Hips, 1.5f, new(-0.35f, -0.8f, 0.1f));
        // The middle keys let the spin lead the fall: at 0.4 s the yaw has reached 50 of 150
        // degrees but the roll only 6 of 85.
        k.Turn(Hips, 0.4f, 0f, 50f, 6f).Turn(Hips, 0.9f, 0f, 110f, 35f).Turn(Hips, 1.5f, 0f, 150f, 85f);
        k.Turn(Spine, 1.5f, 10f, 0f, -8f).Turn(Chest, 1.5f, 6f, 0f, -6f).Turn(Head, 1.5f, 0f, -20f, 20f);
        k.Turn(UpperArmLeft, 0.9f, -30f, 30f).Turn(UpperArmLeft, 1.5f, -40f, 20f);
        k.Turn(UpperArmRight, 0.9f, 30f, -20f).Turn(UpperArmRight, 1.5f, 20f, -10f);
        k.Turn(UpperLegLeft, 0.4f, 20f).Turn(UpperLegLeft, 1.5f, 25f);
        k.Turn(UpperLegRight, 0.4f, -10f).Turn(UpperLegRight, 1.5f, 5f, 0f, 8f);
        k.Turn(LowerLegLeft, 0.4f, -40f).Turn(LowerLegLeft, 1.5f, -50f);
        k.Turn(LowerLegRight, 0.4f, -20f).Turn(LowerLegRight, 1.5f, -30f);
        return k.Clip;
    }

    // Down onto both knees with the shins flat behind, then the trunk folds forward over them.
    private static AnimationClip KneesBuckle()
    {
        // Nearly all of the drop, 0.4 of 0.45 m, is over by 0.6 s; the last second is the trunk
        // folding.
        var k = Keys("Zombie death knees", 1.6f, loop: false);
        k.Rest(0f, Hips, Spine, Chest, Head, UpperArmLeft, UpperArmRight, UpperLegLeft, LowerLegLeft, UpperLegRight, LowerLegRight);
        k.Shift(Hips, 0f, Vector3.Zero).Shift(Hips, 0.6f, new(0f, -0.4f, 0f)).Shift(Hips, 1.6f, new(0f, -0.45f, -0.05f));
        k.Turn(Hips, 0.6f, -10f).Turn(Hips, 1.6f, -60f, 0f, 5f);
        // Leg turns add to those of the hips, so the thighs must cancel the fold. On the left, -60
        // + 55 leaves the thigh at about -5 degrees, and the shin's -81 brings it to about -86,
        // close to the -81 it had at 0.6 s. Changing the hip pitch alone would lift the knees or
        // shins.
        k.Turn(UpperLegLeft, 0.6f, 5f).Turn(UpperLegLeft, 1.6f, 55f);
        k.Turn(UpperLegRight, 0.6f, 10f).Turn(UpperLegRight, 1.6f, 62f);
        k.Turn(LowerLegLeft, 0.6f, -76f).Turn(LowerLegLeft, 1.6f, -81f);
        k.Turn(LowerLegRight, 0.6f, -82f).Turn(LowerLegRight, 1.6f, -87f);
        k.Turn(Spine, 0.6f, -6f).Turn(Spine, 1.6f, -10f).Turn(Chest, 1.6f, -8f).Turn(Head, 1.6f, 10f, 20f);
        k.Turn(UpperArmLeft, 0.6f, -30f).Turn(UpperArmLeft, 1.6f, -20f, 0f, 10f);
        k.Turn(UpperArmRight, 0.6f, -35f).Turn(UpperArmRight, 1.6f, -30f, 0f, -10f);
        return k.Clip;
    }

    /// <summary>
    /// Gives each caller a fresh clip over the shared stance. The length must reach the last key's
    /// time, and the cycle helpers divide it to space their keys.
    /// </summary>
    private static PoseKeys Keys(string name, float length, bool loop) => HumanoidKeys.For(new AnimationClip(name, length, loop), HumanoidPoses.Zombie);
}
