using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.Models;

/// <summary>Shapes that bodies are made of, in a bone's own space where the limb hangs along -Y.</summary>
internal static class LimbShapes
{
    /// <summary>A six-sided tapering limb between heights <paramref name="top"/> and <paramref name="bottom"/> on the bone.</summary>
    public static MeshBuilder Limb(this MeshBuilder b, float top, float bottom, float topRadius, float bottomRadius, Color color, int sides = 6) =>
        b.Frustum(new Vector3(0f, bottom, 0f), bottomRadius, topRadius, top - bottom, sides, color);

    /// <summary>A box stretched from one point to another, <paramref name="width"/> wide and <paramref name="depth"/> deep.</summary>
    public static MeshBuilder Strut(this MeshBuilder b, Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        var along = to - from;
        var length = along.Length();
        var axis = Vector3.Cross(Vector3.UnitY, along / length);
        var angle = MathF.Acos(Math.Clamp(along.Y / length, -1f, 1f));
        var rotation = axis.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        return b.Box((from + to) * 0.5f, new Vector3(width, length, depth), color, rotation);
    }

    /// <summary>A box turned by pitch (about X), yaw (about Y) and roll (about Z), in degrees.</summary>
    public static MeshBuilder Turned(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, float pitch, float yaw = 0f, float roll = 0f) =>
        b.Box(centre, size, color, MathUtil.Euler(pitch, yaw, roll));
}
