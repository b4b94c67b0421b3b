/*
 * Checks the shapes MeshBuilder produces, along with Mesh's validation and change tracking and
 * Color's hex parsing. The part tables pair a name with a function that adds the part to a
 * builder, so one test body serves many shapes. Facing is worked out from the triangles
 * themselves: the cross product of two edges gives the direction, which must point away from a
 * known inner point. That holds only for convex shapes.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color Wood = Color.FromHex("#8A6A4A");

    /// <summary>
    /// The last value is a point inside the part, from which every face must look away. Boxes and
    /// spheres are placed by their centre, but cylinders, frustums and cones stand on their base,
    /// so a height of 2 puts the middle at 1.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, Vector3> ConvexParts => new()
    {
        { "box", b => b.Box(new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 0.5f), Wood), new Vector3(1f, 2f, 3f) },
        { "turned box", b => b.Box(Vector3.Zero, Vector3.One, Wood, Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, 0.1f)), Vector3.Zero },
        // The ramp's middle lies low and towards its tall back edge.
        { "wedge", b => b.Wedge(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 3f), Wood), new Vector3(0f, 2f / 3f, -0.5f) },
        { "cylinder", b => b.Cylinder(Vector3.Zero, 0.5f, 2f, 7, Wood), new Vector3(0f, 1f, 0f) },
        { "frustum", b => b.Frustum(Vector3.Zero, 1f, 0.4f, 1.5f, 5, Wood), new Vector3(0f, 0.75f, 0f) },
        { "cone", b => b.Cone(Vector3.Zero, 1f, 2f, 6, Wood), new Vector3(0f, 1f, 0f) },
        { "sphere", b => b.Sphere(new Vector3(0f, 3f, 0f), 1.5f, Wood, 2), new Vector3(0f, 3f, 0f) },
        { "open box", b => b.OpenBox(new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 0.5f), Wood), new Vector3(1f, 2f, 3f) },
        { "open frustum", b => b.Frustum(Vector3.Zero, 1f, 0.4f, 1.5f, 5, Wood, capped: false), new Vector3(0f, 0.75f, 0f) },
    };

    /// <summary>
    /// An open box keeps five of its six faces, 5 x 2 = 10 triangles. A five-sided frustum without
    /// caps keeps its sides, again 5 x 2 = 10. With a top radius of 0 each of the six sides shrinks
    /// to one triangle, giving 6.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, int> OpenParts => new()
    {
        { "open box", b => b.OpenBox(Vector3.Zero, Vector3.One, Wood), 10 },
        { "open frustum", b => b.Frustum(Vector3.Zero, 1f, 0.4f, 1.5f, 5, Wood, capped: false), 10 },
        { "open cone", b => b.Frustum(Vector3.Zero, 1f, 0f, 2f, 6, Wood, capped: false), 6 },
    };

    [Theory]
    [MemberData(nameof(OpenParts))]
    public void Open_parts_leave_out_only_the_faces_that_never_show(string part, Func<MeshBuilder, MeshBuilder> add, int triangles)
    {
        var mesh = add(new MeshBuilder()).ToMesh(part);
        Assert.Equal(triangles, mesh.TriangleCount);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            // A face looking straight down has a normal with Y at -1. One corner per triangle is
            // enough, because all three share the face's normal.
            Assert.True(mesh.Normals[mesh.Indices[t]].Y > -0.99f, $"{part} still has a face looking straight down");
        }
    }

    [Theory]
    [MemberData(nameof(ConvexParts))]
    public void Every_face_has_one_outward_normal_even_roughened(string part, Func<MeshBuilder, MeshBuilder> add, Vector3 centre)
    {
        foreach (var rough in new[] { false, true })
        {
            // Roughness moves vertices and varies shade, while the fixed seed keeps a failure
            // repeatable.
            var builder = new MeshBuilder(seed: 3) { Jitter = rough ? 0.05f : 0f, TiltDegrees = 0f, ShadeVariation = rough ? 0.1f : 0f };
            var mesh = add(builder).ToMesh(part);

            // Four triangles are the fewest that can close a solid. The check also stops an empty
            // mesh from passing because the loop below had nothing to look at.
            Assert.True(mesh.TriangleCount >= 4, $"{part} has {mesh.TriangleCount} triangles");
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
                var p0 = mesh.Positions[a];
                var face = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - p0, mesh.Positions[c] - p0));
                // All three corners must carry the face's own normal, so faces that point
                // different ways cannot share a vertex.
                foreach (var v in new[] { a, b, c }) Assert.True(Vector3.Dot(mesh.Normals[v], face) > 0.9999f, $"{part}: a vertex normal differs from its face");
                var faceCentre = (p0 + mesh.Positions[b] + mesh.Positions[c]) / 3f;
                Assert.True(Vector3.Dot(face, faceCentre - centre) > 0f, $"{part} (rough: {rough}): a face points inwards");
            }
        }
    }

    [Fact]
    public void Bounds_hold_every_vertex_and_follow_edits()
    {
        var mesh = new MeshBuilder(1) { Jitter = 0.1f, TiltDegrees = 5f }.Box(new Vector3(5f, 0f, -2f), new Vector3(1f, 2f, 3f), Wood).ToMesh();
        var expected = Bounds.FromPoints(mesh.Positions);
        Assert.Equal(expected, mesh.Bounds);
        Assert.InRange(mesh.Bounds.Size.Y, 1.8f, 2.6f);

        var version = mesh.Version;
        mesh.Positions[0] = new Vector3(50f, 0f, 0f);
        // Writing into the positions gives the mesh no notice, so MarkChanged has to follow before
        // the bounds and version can be relied on.
        mesh.MarkChanged();
        Assert.Equal(50f, mesh.Bounds.Max.X);
        Assert.True(mesh.Version > version);
    }

    [Fact]
    public void Jitter_is_repeatable_per_seed_and_capped_for_thin_parts()
    {
        Mesh Plank(int seed) => new MeshBuilder(seed) { Jitter = 1f }.Box(Vector3.Zero, new Vector3(2f, 0.1f, 0.4f), Wood).ToMesh();

        // Each call builds a new mesh, and the positions are compared element by element, so
        // equality comes from the seed and not from a shared object.
        Assert.Equal(Plank(4).Positions, Plank(4).Positions);
        Assert.NotEqual(Plank(4).Positions, Plank(5).Positions);
        // A metre of jitter on a 10 cm plank would turn it inside out; it is held to a fraction of the thinnest side.
        Assert.InRange(Plank(4).Bounds.Size.Y, 0.1f, 0.1f + 2 * 0.015f + 1e-4f);
    }

    [Fact]
    public void Appending_through_a_mirror_keeps_faces_outward()
    {
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Wood).ToMesh();
        // Scaling X by -1 reverses the winding of every triangle, which would turn the faces
        // inwards unless Append makes up for it. The mirror applies before the move, so the centre
        // ends at X = 10, not -10.
        var merged = new MeshBuilder().Append(box, Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(10f, 0f, 0f), Color.White.Scaled(0.5f)).ToMesh();

        for (var t = 0; t < merged.Indices.Length; t += 3)
        {
            var p0 = merged.Positions[merged.Indices[t]];
            var face = Vector3.Cross(merged.Positions[merged.Indices[t + 1]] - p0, merged.Positions[merged.Indices[t + 2]] - p0);
            var faceCentre = (p0 + merged.Positions[merged.Indices[t + 1]] + merged.Positions[merged.Indices[t + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, faceCentre - new Vector3(10f, 0f, 0f)) > 0f);
            Assert.True(Vector3.Dot(merged.Normals[merged.Indices[t]], Vector3.Normalize(face)) > 0.999f);
        }

        // Append multiplies the source colours by the tint, here one half.
        Assert.Equal(Wood.R * 0.5f, merged.Colors[0].R, 5);
    }

    [Fact]
    public void Bad_mesh_data_is_refused_with_a_reason()
    {
        var p = new Vector3[3];
        var n = new Vector3[3];
        var c = new Color[3];
        // Three vertices with two colours are refused. The next two cases are an index count that
        // is not a multiple of three, and an index of 3 where only 0 to 2 exist.
        var wrongColours = Assert.Throws<ArgumentException>(() => new Mesh(p, n, new Color[2], [0, 1, 2]));
        Assert.Contains("colours", wrongColours.Message);
        Assert.Throws<ArgumentException>(() => new Mesh(p, n, c, [0, 1]));
        Assert.Throws<ArgumentException>(() => new Mesh(p, n, c, [0, 1, 3]));
    }

    /// <summary>
    /// The leading # is optional, the case of the digits does not matter, and a missing alpha pair
    /// means opaque. Each pair is divided by 255, so 80 gives 128 / 255 and 33 gives 51 / 255 =
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("336699cc", 0.2f, 0.4f, 0.6f, 0.8f)]
    public void Colours_parse_from_hex(string hex, float r, float g, float b, float a)
    {
        var color = Color.FromHex(hex);
        Assert.Equal(new Vector4(r, g, b, a), color.ToVector4());
    }

    /// <summary>
    /// One input has the wrong number of digits and the other has letters that are not hex. The
    /// message must quote the input, so that the bad value can be found.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    public void Bad_hex_colours_are_refused(string hex) =>
        Assert.Contains(hex, Assert.Throws<ArgumentException>(() => Color.FromHex(hex)).Message);
}
