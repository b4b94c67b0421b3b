using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>Bends a two-bone limb (both bones hanging along -Y at rest) so that its end reaches a point.</summary>
internal static class TwoBoneReach
{
    /// <summary>
    /// The rotation of the upper bone (in its parent's space, where <paramref name="root"/> and
    /// <paramref name="target"/> are given) and of the lower bone (in the upper bone's space) that put the point
    /// <paramref name="lowerReach"/> down the lower bone on the target, the middle joint bending towards
    /// <paramref name="bendHint"/>. A target out of reach is approached along the same line.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 root, Vector3 target, float upperLength, float lowerReach, Vector3 bendHint)
    {
        var toTarget = target - root;
        var direction = Vector3.Normalize(toTarget);
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(upperLength - lowerReach) + 1e-3f, upperLength + lowerReach - 1e-3f);
        var side = Vector3.Normalize(bendHint - Vector3.Dot(bendHint, direction) * direction);
        var cos = (upperLength * upperLength + distance * distance - lowerReach * lowerReach) / (2f * upperLength * distance);
        var angle = MathF.Acos(Math.Clamp(cos, -1f, 1f));
        var middle = root + upperLength * (MathF.Cos(angle) * direction + MathF.Sin(angle) * side);
        var upper = FromTo(-Vector3.UnitY, middle - root);
        var end = root + direction * distance;
        var lower = FromTo(-Vector3.UnitY, Vector3.Transform(end - middle, Quaternion.Inverse(upper)));
        return (upper, lower);
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var axis = Vector3.Cross(from, to);
        var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
        if (axis.LengthSquared() < 1e-10f) return dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
