using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>One triangle of a part: which way it faces and how high its highest corner stands (builder frame).</summary>
internal readonly record struct PartFace(Vector3 Normal, float Top);

/// <summary>
/// Parts with the faces nobody can see left out: a board's underside on the deck, a trim's back against the wall,
/// a rail's ends inside the posts, the buried half of a rock. The software rasteriser pays for every triangle sent,
/// seen or not.
/// </summary>
internal static class HiddenFaces
{
    private static readonly (BoxFaces Face, Vector3 Normal)[] Normals =
    {
        (BoxFaces.Bottom, -Vector3.UnitY), (BoxFaces.Top, Vector3.UnitY), (BoxFaces.Front, -Vector3.UnitZ),
        (BoxFaces.Back, Vector3.UnitZ), (BoxFaces.Left, -Vector3.UnitX), (BoxFaces.Right, Vector3.UnitX),
    };

    /// <summary>A box like <see cref="MeshBuilder.Box"/>, roughened with the builder's settings, without the <paramref name="hidden"/> faces.</summary>
    public static MeshBuilder BoxWithout(this MeshBuilder b, BoxFaces hidden, Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        return b.Without(face => IsOneOf(face.Normal, turn, hidden), part => part.Box(centre, size, color, rotation));
    }

    /// <summary>
    /// Adds the part <paramref name="build"/> makes, roughened with the builder's settings, leaving out every
    /// triangle <paramref name="hidden"/> picks.
    /// </summary>
    public static MeshBuilder Without(this MeshBuilder b, Func<PartFace, bool> hidden, Action<MeshBuilder> build)
    {
        // Built whole in a builder of its own, so the faces kept are jittered and tilted together, as one part.
        var part = new MeshBuilder(Seed(b)) { Jitter = b.Jitter, TiltDegrees = b.TiltDegrees, ShadeVariation = b.ShadeVariation };
        build(part);
        var mesh = part.ToMesh();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = mesh.Indices[i];
            var (p0, p1, p2) = (mesh.Positions[first], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            if (hidden(new PartFace(mesh.Normals[first], MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))))) continue;
            b.Triangle(p0, p1, p2, mesh.Colors[first]);
        }

        return b;
    }

    private static bool IsOneOf(Vector3 normal, Quaternion turn, BoxFaces hidden)
    {
        foreach (var (face, local) in Normals)
        {
            // Tilt turns a face by a few degrees at most; anything this close is that face.
            if ((hidden & face) != 0 && Vector3.Dot(normal, Vector3.Transform(local, turn)) > 0.8f) return true;
        }

        return false;
    }

    // The same map always comes out the same, and no two parts of a model share their roughness.
    private static int Seed(MeshBuilder b)
    {
        var at = b.Transform.Translation;
        return b.TriangleCount * 7919 ^ (int)(at.X * 104729f) ^ (int)(at.Z * 1299709f);
    }
}
