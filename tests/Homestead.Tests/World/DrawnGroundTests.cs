/*
 * Compares DrawnGround's computed heights with the triangles that TerrainMeshBuilder really
 * produces, at every detail level, so that the two cannot drift apart unnoticed.
 */
using System.Numerics;
using Homestead.Content.World;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.World;

public sealed class DrawnGroundTests
{
    [Fact]
    public void Each_level_matches_the_terrain_mesh_of_that_detail_and_the_highest_is_the_top_of_them()
    {
        // Rough ground on a grid that is no whole number of chunks, so the last chunks are cut short.
        var random = new Random(5);
        var heights = new HeightField(41, 23, 1.5f, new Vector3(-7f, 2f, 3f));
        heights.Fill((_, _) => random.NextSingle() * 4f);
        var drawn = new DrawnGround(heights);

        var coarseAboveFull = 0f;
        foreach (var chunk in TerrainMeshBuilder.Build(heights, TerrainPalette.Meadow))
        {
            for (var level = 0; level < chunk.Levels.Count; level++)
            {
                var mesh = chunk.Levels[level];
                for (var t = 0; t < mesh.Indices.Length; t += 3)
                {
                    // The first corner's normal decides for the whole triangle.
                    if (mesh.Normals[mesh.Indices[t]].Y < 0.2f) continue; // the skirts hang below the edges
                    var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
                    // The weights add up to 1 and are all positive, so each point lies inside the
                    // triangle, away from shared edges.
                    foreach (var p in new[] { (a + b + c) / 3f, a * 0.6f + b * 0.3f + c * 0.1f, a * 0.1f + b * 0.2f + c * 0.7f })
                    {
                        var (x, z) = drawn.ToSamples(p.X, p.Z);
                        Assert.Equal(p.Y, drawn.LevelAt(x, z, level), 1e-3);
                        Assert.True(drawn.HighestAt(x, z) >= p.Y - 1e-3f, $"level {level} rises above the highest drawn ground at {p}");
                        // Keeps the largest rise of any level over the full-detail height.
                        coarseAboveFull = MathF.Max(coarseAboveFull, p.Y - heights.HeightAt(p.X, p.Z));
                    }
                }
            }
        }

        // Guards the test itself: on nearly flat ground the levels would agree and HighestAt would
        // prove nothing.
        Assert.True(coarseAboveFull > 0.1f, "the coarse levels should run above the full-detail ground in the hollows");
    }
}
