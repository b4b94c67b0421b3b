/*
 * Checks that mesh builder shapes lose just the faces they are asked to lose. Boxes are compared
 * triangle by triangle with a whole box built from the same numbers, using text keys of rounded
 * corner positions. A roughened sphere is built several times to show that the result repeats and
 * that the cut and the roughening both took effect.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Content.World;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.World;

public sealed class HiddenFacesTests
{
    private static readonly Quaternion Turned = Quaternion.CreateFromYawPitchRoll(0.7f, 0.3f, -0.2f);

    /// <summary>
    /// Each face left over brings two triangles: hiding three of six leaves 3 x 2 = 6, and hiding
    /// all but the top leaves 2.
    /// </summary>
    [Theory]
    [InlineData((int)BoxFaces.None, 12)]
    [InlineData((int)BoxFaces.Bottom, 10)]
    [InlineData((int)(BoxFaces.Bottom | BoxFaces.Back | BoxFaces.Left), 6)]
    [InlineData((int)~BoxFaces.Top, 2)]
    public void A_box_without_faces_keeps_exactly_the_others_where_a_whole_box_has_them(int faces, int triangles)
    {
        var hidden = (BoxFaces)faces;
        var centre = new Vector3(1f, 2f, 3f);
        var size = new Vector3(0.5f, 0.2f, 1.5f);
        var place = Matrix4x4.CreateTranslation(-4f, 0f, 2f);
        var whole = new MeshBuilder { Transform = place }.Box(centre, size, Color.White, Turned).ToMesh();
        var part = new MeshBuilder { Transform = place }.BoxWithout(hidden, centre, size, Color.White, Turned).ToMesh();

        Assert.Equal(triangles, part.TriangleCount);
        var wholeCorners = Corners(whole);
        for (var t = 0; t < part.Indices.Length; t += 3)
        {
            // The key keeps corner order, so a kept triangle must match the whole box in winding
            // and starting corner, not just in place.
            Assert.Contains(Key(part, t), wholeCorners);
            foreach (var (face, local) in new[] { (BoxFaces.Bottom, -Vector3.UnitY), (BoxFaces.Top, Vector3.UnitY), (BoxFaces.Back, Vector3.UnitZ), (BoxFaces.Left, -Vector3.UnitX) })
            {
                // The local face direction is turned like the box. A hidden face left in would
                // give a dot product near 1, while its neighbours give about 0 and the opposite
                // face -1.
                if ((hidden & face) != 0) Assert.True(Vector3.Dot(part.Normals[part.Indices[t]], Vector3.Transform(local, Turned)) < 0.5f, $"a {face} face was kept");
            }
        }
    }

    [Fact]
    public void A_rough_part_comes_out_the_same_every_time_roughened_whole_and_cut_where_asked()
    {
        static Mesh Build()
        {
            var b = new MeshBuilder().Rough(0.03f, 4f, 0.2f);
            b.Without(face => face.Top < 1f, part => part.Sphere(Vector3.UnitY, 0.5f, Color.White, 1));
            return b.ToMesh();
        }

        var mesh = Build();
        // Positions and colours are compared exactly with fresh builds, so the roughening must not
        // vary from run to run.
        Assert.Equal(mesh.Positions, Build().Positions);
        Assert.Equal(mesh.Colors, Build().Colors);
        Assert.InRange(mesh.TriangleCount, 30, 60);
        // The cut drops faces whose top is below 1, so each surviving triangle needs a corner at
        // that height or above.
        for (var t = 0; t < mesh.Indices.Length; t += 3) Assert.Contains(mesh.Indices.Skip(t).Take(3), i => mesh.Positions[i].Y >= 1f);
        // A smooth sphere would have its corners 0.5 from the centre; one that is off by over 5 mm
        // shows the roughening was applied.
        Assert.Contains(mesh.Positions, p => MathF.Abs(Vector3.Distance(p, Vector3.UnitY) - 0.5f) > 0.005f);
    }

    private static HashSet<string> Corners(Mesh mesh)
    {
        var keys = new HashSet<string>();
        for (var t = 0; t < mesh.Indices.Length; t += 3) keys.Add(Key(mesh, t));
        return keys;
    }

    /// <summary>
    /// Rounding to three decimals hides tiny floating-point differences between the two meshes.
    /// </summary>
    private static string Key(Mesh mesh, int t) => string.Join(";", Enumerable.Range(0, 3).Select(k => mesh.Positions[mesh.Indices[t + k]]).Select(p => $"{p.X:0.000},{p.Y:0.000},{p.Z:0.000}"));
}
