using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Allies;

/// <summary>Turning an ally about the vertical only, eased towards a heading.</summary>
internal static class FlatTurn
{
    /// <summary>
    /// Blends <paramref name="transform"/>'s rotation towards facing along <paramref name="direction"/> flattened to the
    /// ground, by <paramref name="blend"/> (clamped to 0..1). A direction with no horizontal part leaves it as it is.
    /// </summary>
    public static void Towards(Transform transform, Vector3 direction, float blend)
    {
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-10f) return;
        var facing = MathUtil.LookRotation(direction, Vector3.UnitY);
        transform.Rotation = Quaternion.Lerp(transform.Rotation, facing, MathUtil.Clamp01(blend));
    }
}
