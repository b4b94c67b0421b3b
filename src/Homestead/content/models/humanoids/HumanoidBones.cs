namespace Homestead.Content.Models;

/// <summary>
/// The bone names of every humanoid model, parents first: Hips → Spine → Chest → Head, Chest → UpperArm → LowerArm
/// (hand included) on each side, Hips → UpperLeg → LowerLeg (foot included) on each side. ".L" is the figure's left.
/// </summary>
public static class HumanoidBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string UpperArmLeft = "UpperArm.L";
    public const string LowerArmLeft = "LowerArm.L";
    public const string UpperArmRight = "UpperArm.R";
    public const string LowerArmRight = "LowerArm.R";
    public const string UpperLegLeft = "UpperLeg.L";
    public const string LowerLegLeft = "LowerLeg.L";
    public const string UpperLegRight = "UpperLeg.R";
    public const string LowerLegRight = "LowerLeg.R";

    /// <summary>Every bone name in build order (parents first).</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Hips, Spine, Chest, Head, UpperArmLeft, LowerArmLeft, UpperArmRight, LowerArmRight, UpperLegLeft, LowerLegLeft, UpperLegRight, LowerLegRight,
    ];

    /// <summary>The two bones that hold the hands.</summary>
    public static IReadOnlyList<string> Hands { get; } = [LowerArmLeft, LowerArmRight];
}
