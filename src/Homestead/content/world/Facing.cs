using System.Numerics;

namespace Homestead.Content.World;

/// <summary>Turns about the vertical axis, measured like <see cref="Quaternion.CreateFromYawPitchRoll"/> (forward is -Z).</summary>
internal static class Facing
{
    /// <summary>The yaw, in radians, that points forward along a ground direction (world X, world Z).</summary>
    public static float Yaw(Vector2 direction) => MathF.Atan2(-direction.X, -direction.Y);

    public static Quaternion Rotation(float yaw) => Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);

    public static Quaternion Rotation(Vector2 direction) => Rotation(Yaw(direction));

    /// <summary>Placement of a model standing at <paramref name="position"/> turned by <paramref name="yaw"/>.</summary>
    public static Matrix4x4 Place(Vector3 position, float yaw) =>
        Matrix4x4.CreateFromYawPitchRoll(yaw, 0f, 0f) * Matrix4x4.CreateTranslation(position);

    /// <summary>A world point on the ground plane lifted to a height.</summary>
    public static Vector3 At(Vector2 ground, float height) => new(ground.X, height, ground.Y);

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
