/*
 * Checks that terrain meshes match the height field they are built from, at full detail and in
 * outline at coarser levels. Ground height is read from the mesh by SurfaceHeight, a search
 * through its triangles that shares nothing with the field's own lookup, so agreement between the
 * two means something.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class TerrainMeshTests
{
    [Fact]
    public void Drawn_ground_and_height_lookup_agree_inside_every_cell()
    {
        var field = new HeightField(6, 5, 2f, new Vector3(-3f, 1f, 4f));
        var random = new Random(2);
        // Random heights leave the four corners of a cell out of plane, so the lookup agrees with
        // the mesh only if it follows the same two triangles. The fixed seed repeats the same
        // ground and sample points.
        field.Fill((_, _) => (float)random.NextDouble() * 3f);
        var chunk = TerrainMeshBuilder.Build(field, TerrainPalette.Meadow).Single();
        var full = chunk.Levels[0];

        for (var i = 0; i < 200; i++)
        {
            var x = field.Origin.X + (float)random.NextDouble() * field.Size.X;
            var z = field.Origin.Z + (float)random.NextDouble() * field.Size.Y;
            Assert.True(SurfaceHeight(full, x, z) is { } drawn, $"no upward face over ({x}, {z})");
            Assert.Equal(SurfaceHeight(full, x, z)!.Value, field.HeightAt(x, z), 3);
        }
    }

    [Fact]
    public void Coarser_levels_have_fewer_triangles_and_the_same_footprint()
    {
        var field = new HeightField(40, 40, 1f, Vector3.Zero);
        field.Fill((x, z) => MathF.Sin(x * 0.3f) + MathF.Cos(z * 0.2f));
        var chunks = TerrainMeshBuilder.Build(field, TerrainPalette.Meadow);

        Assert.Equal(9, chunks.Count);
        foreach (var chunk in chunks)
        {
            for (var level = 1; level < chunk.Levels.Count; level++)
            {
                Assert.True(chunk.Levels[level].TriangleCount < chunk.Levels[level - 1].TriangleCount);
                Assert.Equal(chunk.Levels[0].Bounds.Min.X, chunk.Levels[level].Bounds.Min.X, 4);
                Assert.Equal(chunk.Levels[0].Bounds.Max.Z, chunk.Levels[level].Bounds.Max.Z, 4);
            }
        }
    }

    /// <summary>Height of the up-facing triangle over a point, or null.</summary>
    private static float? SurfaceHeight(Mesh mesh, float x, float z)
    {
        var p = new Vector2(x, z);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Positions[mesh.Indices[t]];
            var b = mesh.Positions[mesh.Indices[t + 1]];
            var c = mesh.Positions[mesh.Indices[t + 2]];
            // Steep and downward faces are passed over, as they are not the ground surface sought
            // here.
            if (mesh.Normals[mesh.Indices[t]].Y < 0.2f) continue;
            var (a2, b2, c2) = (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
            var area = Cross(b2 - a2, c2 - a2);
            // u, v and w are the weights of a, b and c. For corners (0,0), (1,0), (0,1) and point
            // (0.25,0.25) they are 0.5, 0.25 and 0.25. Dividing by the signed area makes the
            // winding irrelevant.
            var u = Cross(c2 - b2, p - b2) / area;
            var v = Cross(a2 - c2, p - c2) / area;
            var w = 1f - u - v;
            // A negative weight means the point is outside. The small tolerance keeps points on a
            // shared edge from missing both triangles through rounding.
            if (u < -1e-4f || v < -1e-4f || w < -1e-4f) continue;
            return a.Y * u + b.Y * v + c.Y * w;
        }

        return null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
