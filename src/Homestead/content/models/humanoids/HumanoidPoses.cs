using System.Numerics;
using Homestead.Platform.Core;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// The stances humanoids are built in, one rotation per bone. Clips key their motion on top of these, so every model
/// that shares a stance shares its clips.
/// </summary>
internal static class HumanoidPoses
{
    /// <summary>Where a teammate's rifle grip sits on the chest; its barrel then points straight ahead at rest.</summary>
    public static readonly Vector3 RifleGrip = new(0.11f, 0.23f, -0.22f);

    /// <summary>Where the left hand holds the rifle's handguard, in the rifle's own space.</summary>
    private static readonly Vector3 Handguard = new(0f, 0.035f, -0.25f);

    /// <summary>Hunched, knees soft, both arms reaching forward, the right a little lower.</summary>
    public static Quaternion[] Zombie { get; } = Build(static bone => bone switch
    {
        Spine => MathUtil.Euler(-14f, 0f),
        Chest => MathUtil.Euler(-12f, 0f, 3f),
        Head => MathUtil.Euler(18f, 0f, -6f),
        UpperArmLeft => MathUtil.Euler(82f, -3f),
        LowerArmLeft => MathUtil.Euler(14f, 0f),
        UpperArmRight => MathUtil.Euler(70f, 4f),
        LowerArmRight => MathUtil.Euler(26f, 0f),
        UpperLegLeft => MathUtil.Euler(10f, 0f, -4f),
        LowerLegLeft => MathUtil.Euler(-14f, 0f),
        UpperLegRight => MathUtil.Euler(3f, 0f, 4f),
        LowerLegRight => MathUtil.Euler(-8f, 0f),
        _ => Quaternion.Identity,
    });

    /// <summary>Standing ready, leaning into the shouldered rifle, the hands on its grip and handguard.</summary>
    public static Quaternion[] Soldier { get; } = BuildSoldier();

    /// <summary>The teammate's rifle on the chest: level and pointing ahead while the chest leans.</summary>
    public static Quaternion RifleRotation => Quaternion.Inverse(Soldier[Spine] * Soldier[Chest]);

    private static Quaternion[] BuildSoldier()
    {
        var pose = Build(static bone => bone switch
        {
            Spine => MathUtil.Euler(-4f, 0f),
            Chest => MathUtil.Euler(-4f, 0f),
            Head => MathUtil.Euler(-4f, 0f, -4f),
            UpperLegLeft => MathUtil.Euler(7f, 0f, -5f),
            LowerLegLeft => MathUtil.Euler(-9f, 0f),
            UpperLegRight => MathUtil.Euler(-6f, 0f, 5f),
            LowerLegRight => MathUtil.Euler(-4f, 0f),
            _ => Quaternion.Identity,
        });

        var rifle = Quaternion.Inverse(pose[Spine] * pose[Chest]);
        var build = BodyBuild.Ordinary;
        var right = TwoBoneReach.Solve(Position(UpperArmRight, build), RifleGrip, UpperArmLength, HandReach, new Vector3(1f, -1.2f, 0.3f));
        var left = TwoBoneReach.Solve(Position(UpperArmLeft, build), RifleGrip + Vector3.Transform(Handguard, rifle), UpperArmLength, HandReach, new Vector3(-0.5f, -1f, 0f));
        (pose[UpperArmRight], pose[LowerArmRight]) = right;
        (pose[UpperArmLeft], pose[LowerArmLeft]) = left;
        return pose;
    }

    private static Quaternion[] Build(Func<int, Quaternion> rotation)
    {
        var pose = new Quaternion[Count];
        for (var i = 0; i < Count; i++) pose[i] = rotation(i);
        return pose;
    }
}
