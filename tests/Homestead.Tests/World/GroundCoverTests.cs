/*
 * Measures how static ground meshes sit on the drawn terrain and the field soil of the map built
 * by the shared fixture. Both tests pick renderers by entity name, turn them into world-space
 * triangles, and compare points on those triangles with heights from the terrain and from a soil
 * model per planned field. The tests only read the map, so they can share it in either order.
 */
using System.Numerics;
using Homestead.Content.World;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.World;

public sealed class GroundCoverTests(HomesteadFixture map) : IClassFixture<HomesteadFixture>
{
    private readonly DrawnGround _drawn = new(map.Layout.Terrain.Heights!);

    /// <summary>
    /// Builds new soil models on every read, so each test reads it once into a local.
    /// </summary>
    private List<FieldSoil> Soils => MapPlan.Fields.Select(f => new FieldSoil(_drawn, f)).ToList();

    [Fact]
    public void Paths_soil_and_worn_patches_clear_the_terrain_at_every_detail_level_and_paths_clear_the_soil()
    {
        var soils = Soils;
        var cover = Renderers(name => name == "Trodden ground" || name.Contains(" near the yard ", StringComparison.Ordinal) || name.StartsWith("Worn ground", StringComparison.Ordinal));
        // Without enough matches the loop would prove little: with none, the worst clearance would
        // stay at float.MaxValue and pass.
        Assert.True(cover.Count > 10);
        var (worst, at) = (float.MaxValue, Vector3.Zero);
        foreach (var (a, b, c, _) in cover.SelectMany(Triangles))
        {
            var centre = (a + b + c) / 3f;
            var soil = soils.FirstOrDefault(s => s.Covers(Flat(centre)));
            // A triangle whose centre is no more than 1 cm above the soil is measured against the
            // terrain alone. Only one lying higher must clear the soil too.
            var overSoil = soil is not null && centre.Y - soil.HeightAt(Flat(centre)) > 0.01f;
            // The two loops give 21 points per triangle, edges and corners included (i = 5, j = 0
            // is b), so ground rising between the corners is caught.
            for (var i = 0; i <= 5; i++)
            {
                for (var j = 0; i + j <= 5; j++)
                {
                    var p = a + (b - a) * (i / 5f) + (c - a) * (j / 5f);
                    var clearance = p.Y - _drawn.HighestAtWorld(p.X, p.Z);
                    if (overSoil && soil!.Covers(Flat(p))) clearance = MathF.Min(clearance, p.Y - soil.HeightAt(Flat(p)));
                    if (clearance < worst) (worst, at) = (clearance, p);
                }
            }
        }

        Assert.True(worst >= 0.015f, $"ground cover comes within {worst:0.000} m of what lies beneath it at {at}");
    }

    [Fact]
    public void Field_rows_keep_their_feet_in_the_soil_and_stop_short_of_every_path()
    {
        var soils = Soils;
        var rows = Renderers(name => name.EndsWith(" field", StringComparison.Ordinal));
        Assert.Equal(MapPlan.Fields.Length, rows.Count);
        foreach (var (a, b, c, normal) in rows.SelectMany(Triangles))
        {
            foreach (var v in new[] { a, b, c })
            {
                Assert.DoesNotContain(MapPlan.Paths, path => path.DistanceTo(Flat(v)) < path.Width * 0.5f + 0.5f);
            }

            // Along the foot of every side, the row must stay sunk in the soil, however the soil bends under it.
            if (MathF.Abs(normal.Y) > 0.9f) continue;
            var centre = Flat((a + b + c) / 3f);
            // The distance to the clamped point is zero inside a field, so a row may overhang its
            // field by less than 1 m. Single throws if no field, or more than one, is that close.
            var soil = soils.Single(s => Vector2.Clamp(centre, s.Field.Min, s.Field.Max) is var inside && Vector2.Distance(inside, centre) < 1f);
            float Above(Vector3 p) => p.Y - soil.HeightAt(Flat(p));
            // Corners are ranked by height over the soil, not world height, so the foot is found
            // on sloping ground too.
            var feet = new[] { a, b, c }.OrderBy(Above).Take(2).ToArray();
            // Fewer than two corners are sunk, so this triangle has no foot edge to follow.
            if (Above(feet[1]) > 0f) continue;
            for (var s = 0; s <= 10; s++) Assert.True(Above(Vector3.Lerp(feet[0], feet[1], s / 10f)) <= 0.005f, $"a row floats over the soil near {feet[0]}");
        }
    }

    private List<MeshRenderer> Renderers(Func<string, bool> named) =>
        map.Rendering.Renderers.Where(r => r.IsStatic && named(r.Entity.Name)).ToList();

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Triangles(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Transform.WorldMatrix;
        // One normal stands for the whole triangle, taken from its first corner. It is not
        // normalised again, so a scaled world matrix would change its length.
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            yield return (Vector3.Transform(mesh.Positions[mesh.Indices[t]], world), Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], world),
                Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], world), Vector3.TransformNormal(mesh.Normals[mesh.Indices[t]], world));
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
