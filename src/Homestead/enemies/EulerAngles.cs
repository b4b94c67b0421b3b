using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>Reads a rotation back as the pitch (x), yaw (y) and roll (z) in degrees that <see cref="MathUtil.Euler"/> builds it from.</summary>
internal static class EulerAngles
{
    public static Vector3 Of(Quaternion q)
    {
        // The rotation is yaw · pitch · roll: pitch comes from the rotated forward's height, yaw from its heading,
        // roll from how far the rotated right axis leaves the horizontal.
        var m = Matrix4x4.CreateFromQuaternion(q);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        float yaw;
        float roll;
        if (MathF.Abs(m.M32) < 0.9999f)
        {
            yaw = MathF.Atan2(m.M31, m.M33);
            roll = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            yaw = MathF.Atan2(-m.M13, m.M11);
            roll = 0f;
        }

        return new Vector3(pitch, yaw, roll) * MathUtil.Rad2Deg;
    }
}
