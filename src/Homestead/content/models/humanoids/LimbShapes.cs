using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>Shapes that bodies are made of, in a bone's own space where the limb hangs along -Y.</summary>
internal static class LimbShapes
{
    /// <summary>
    /// A six-sided tapering limb between heights <paramref name="top"/> and <paramref name="bottom"/> on the bone.
    /// Without <paramref name="capped"/> its ends stay open, for a limb whose ends sit inside other parts.
    /// </summary>
    public static MeshBuilder Limb(this MeshBuilder b, float top, float bottom, float topRadius, float bottomRadius, Color color, bool capped = true) =>
        b.Frustum(new Vector3(0f, bottom, 0f), bottomRadius, topRadius, top - bottom, 6, color, capped: capped);

    /// <summary>
    /// A box standing along Y whose cross-section (X by Z) changes from <paramref name="bottomSize"/> around
    /// <paramref name="bottom"/> to <paramref name="topSize"/> around <paramref name="top"/>: eight triangles for its
    /// sides and two for each of the <paramref name="ends"/>. Drawn plain, without the builder's roughening.
    /// </summary>
    public static MeshBuilder TaperedBox(this MeshBuilder b, Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, Color color, BoxFaces ends)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 4; i++)
        {
            // Corners go round the section: -X-Z, +X-Z, +X+Z, -X+Z.
            var sx = i is 1 or 2 ? 0.5f : -0.5f;
            var sz = i >= 2 ? 0.5f : -0.5f;
            c[i] = bottom + new Vector3(sx * bottomSize.X, 0f, sz * bottomSize.Y);
            c[i + 4] = top + new Vector3(sx * topSize.X, 0f, sz * topSize.Y);
        }

        var middle = (bottom + top) * 0.5f;
        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) % 4;
            OutwardQuad(b, c[i], c[j], c[j + 4], c[i + 4], middle, color);
        }

        if ((ends & BoxFaces.Bottom) != 0) OutwardQuad(b, c[0], c[1], c[2], c[3], middle, color);
        if ((ends & BoxFaces.Top) != 0) OutwardQuad(b, c[4], c[5], c[6], c[7], middle, color);
        return b;
    }

    /// <summary>
    /// Only the face of a <see cref="Turned"/> box that looks along <paramref name="outward"/> (one of the box's own
    /// axes): two triangles instead of twelve for a thin or half-sunk detail (a wound, an eye, a coat tail) whose
    /// other faces never show.
    /// </summary>
    public static MeshBuilder OuterFace(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, Vector3 outward, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        var turn = MathUtil.Euler(pitch, yaw, roll);
        var facing = FromUp(outward);
        var across = Vector3.Abs(Vector3.Transform(Vector3.UnitX, facing));
        var along = Vector3.Abs(Vector3.Transform(Vector3.UnitZ, facing));
        var depth = Vector3.Dot(Vector3.Abs(outward), size);
        var faceCentre = centre + Vector3.Transform(outward * (depth * 0.5f), turn);
        return b.Quad(faceCentre, new Vector2(Vector3.Dot(across, size), Vector3.Dot(along, size)), color, turn * facing);
    }

    /// <summary>A box stretched from one point to another, <paramref name="width"/> wide and <paramref name="depth"/> deep.</summary>
    public static MeshBuilder Strut(this MeshBuilder b, Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        var along = to - from;
        return b.Box((from + to) * 0.5f, new Vector3(width, along.Length(), depth), color, FromUp(Vector3.Normalize(along)));
    }

    /// <summary>A box turned by pitch (about X), yaw (about Y) and roll (about Z), in degrees.</summary>
    public static MeshBuilder Turned(this MeshBuilder b, Vector3 centre, Vector3 size, Color color, float pitch, float yaw = 0f, float roll = 0f) =>
        b.Box(centre, size, color, MathUtil.Euler(pitch, yaw, roll));

    /// <summary>The shortest turn that takes +Y onto <paramref name="direction"/> (a unit vector).</summary>
    private static Quaternion FromUp(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        if (axis.LengthSquared() < 1e-10f) return direction.Y > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(direction.Y, -1f, 1f)));
    }

    private static void OutwardQuad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 inside, Color color)
    {
        var outward = Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), (p0 + p2) * 0.5f - inside) >= 0f;
        if (outward)
        {
            b.Triangle(p0, p1, p2, color);
            b.Triangle(p0, p2, p3, color);
            return;
        }

        b.Triangle(p0, p2, p1, color);
        b.Triangle(p0, p3, p2, color);
    }
}
