using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>
/// The humanoid bone tree in metres: every bone's origin is its joint with its parent, arms and legs hang along
/// -Y, the figure faces -Z and its feet touch y = 0 with the hips at <see cref="HipHeight"/>. Trunk sizes and masses
/// follow the figure's <see cref="BodyBuild"/>; bone lengths do not, so every humanoid shares its clips.
/// </summary>
internal static class HumanoidSkeleton
{
    public const int Hips = 0, Spine = 1, Chest = 2, Head = 3;
    public const int UpperArmLeft = 4, LowerArmLeft = 5, UpperArmRight = 6, LowerArmRight = 7;
    public const int UpperLegLeft = 8, LowerLegLeft = 9, UpperLegRight = 10, LowerLegRight = 11;
    public const int Count = 12;

    public const float HipHeight = 0.95f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;

    /// <summary>Where the middle of the hand sits along the lower arm, below the elbow.</summary>
    public const float HandReach = 0.31f;

    public const float UpperLegLength = 0.44f;
    public const float LowerLegLength = 0.42f;
    public const float ShoulderHeight = 0.27f;

    private static readonly int[] Parents = [-1, Hips, Spine, Chest, Chest, UpperArmLeft, Chest, UpperArmRight, Hips, UpperLegLeft, Hips, UpperLegRight];

    public static int ParentOf(int bone) => Parents[bone];

    /// <summary>The bone's place under its parent bone (the hips: under the figure's root).</summary>
    public static Vector3 Position(int bone, BodyBuild build) => bone switch
    {
        Hips => new Vector3(0f, HipHeight, 0f),
        Spine => new Vector3(0f, 0.08f, 0f),
        Chest => new Vector3(0f, 0.2f, 0f),
        Head => new Vector3(0f, 0.31f, 0f),
        UpperArmLeft => new Vector3(-build.Shoulders, ShoulderHeight, 0f),
        UpperArmRight => new Vector3(build.Shoulders, ShoulderHeight, 0f),
        LowerArmLeft or LowerArmRight => new Vector3(0f, -UpperArmLength, 0f),
        UpperLegLeft => new Vector3(-0.1f * build.Girth, -0.05f, 0f),
        UpperLegRight => new Vector3(0.1f * build.Girth, -0.05f, 0f),
        _ => new Vector3(0f, -UpperLegLength, 0f),
    };

    /// <summary>The bone's collision box and mass; heavier builds weigh more for their girth and their scale.</summary>
    public static BoneBody Body(int bone, BodyBuild build)
    {
        var g = build.Girth;
        var l = build.LimbGirth;
        var h = build.HeadSize;
        var (center, size, mass) = bone switch
        {
            Hips => (new Vector3(0f, -0.01f, 0f), new Vector3(0.34f * g, 0.22f, 0.22f * g), 11f),
            Spine => (new Vector3(0f, 0.1f, -build.Belly * 0.5f), new Vector3(0.31f * g, 0.2f, 0.2f * g + build.Belly), 8f),
            Chest => (new Vector3(0f, 0.15f, 0f), new Vector3(0.42f * g, 0.3f, 0.24f * g), 14f),
            Head => (new Vector3(0f, 0.16f * h, -0.01f), new Vector3(0.22f * h, 0.3f * h, 0.24f * h), 5f),
            UpperArmLeft or UpperArmRight => (new Vector3(0f, -UpperArmLength * 0.5f, 0f), new Vector3(0.11f * l, UpperArmLength, 0.11f * l), 2.5f),
            LowerArmLeft or LowerArmRight => (new Vector3(0f, -0.18f, 0f), new Vector3(0.09f * l, 0.36f, 0.09f * l), 2f),
            UpperLegLeft or UpperLegRight => (new Vector3(0f, -UpperLegLength * 0.5f, 0f), new Vector3(0.15f * l, UpperLegLength, 0.15f * l), 8f),
            _ => (new Vector3(0f, -0.23f, -0.03f), new Vector3(0.12f * l, 0.46f, 0.18f), 4.5f),
        };
        var bulk = (bone is Hips or Spine or Chest ? g * g : bone == Head ? h * h * h : l * l) * build.Scale * build.Scale * build.Scale;
        return new BoneBody(center, size, mass * bulk);
    }

    /// <summary>The bone's ragdoll joint with its parent; none for the hips.</summary>
    public static BoneJoint? Joint(int bone) => bone switch
    {
        Hips => null,
        Spine or Chest => new BoneJoint(Vector3.Zero, Vector3.UnitY, 20f, -12f, 12f),
        Head => new BoneJoint(Vector3.Zero, Vector3.UnitY, 35f, -35f, 35f),
        UpperArmLeft or UpperArmRight => new BoneJoint(Vector3.Zero, -Vector3.UnitY, 75f, -40f, 40f),
        LowerArmLeft or LowerArmRight => new BoneJoint(Vector3.Zero, -Vector3.UnitY, 70f, -10f, 10f),
        UpperLegLeft or UpperLegRight => new BoneJoint(Vector3.Zero, -Vector3.UnitY, 55f, -15f, 15f),
        _ => new BoneJoint(Vector3.Zero, -Vector3.UnitY, 65f, -5f, 5f),
    };
}
