using System.Numerics;
using Homestead.Platform.Animation;

namespace Homestead.Content.Models;

/// <summary>Starts humanoid clips keyed on top of a stance.</summary>
internal static class HumanoidKeys
{
    private static readonly Vector3[] RestPositions = BuildRestPositions();

    public static PoseKeys For(AnimationClip clip, Quaternion[] stance) => new(clip, HumanoidBones.All, stance, RestPositions);

    // Only the hips are ever moved, and every build puts them at the same height, so the ordinary build serves all.
    private static Vector3[] BuildRestPositions()
    {
        var positions = new Vector3[HumanoidSkeleton.Count];
        for (var i = 0; i < positions.Length; i++) positions[i] = HumanoidSkeleton.Position(i, BodyBuild.Ordinary);
        return positions;
    }
}
