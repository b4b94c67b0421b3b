/*
 * Checks how static renderers are merged into batches and when the render system's signature of
 * them changes. Both tests load a scene, pass the system's renderer list to StaticBatcher.Build
 * and compare triangle counts and bounds with the source meshes. The first also edits renderers
 * one at a time and compares signatures, so its steps depend on the state left by those before.
 * The second covers splitting by area.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class StaticBatcherTests
{
    [Fact]
    public void Static_renderers_merge_per_material_in_world_space_and_changes_show_in_the_signature()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh();
        var wood = new Material("wood", Color.White);
        var stone = new Material("stone", Color.White);
        var renderers = new List<MeshRenderer>();
        var scenes = new SceneCatalog();
        scenes.Add("yard", g =>
        {
            for (var i = 0; i < 5; i++)
            {
                // Well inside one area, so nothing is cut at an area's edge.
                var e = new Entity($"crate {i}", new Vector3(10f + i * 2f, 0f, 10f));
                // Crates 0 to 2 are wood and 3 and 4 are stone, which gives the two batches
                // expected below. The indices used later rely on this order.
                renderers.Add(e.Add(new MeshRenderer(cube, i < 3 ? wood : stone, isStatic: true)));
                g.Add(e);
            }

            // This renderer is not static. It shares the wood material, so if it were batched the
            // wood count would be four cubes, not three.
            g.Add(new Entity("zombie")).Add(new MeshRenderer(cube, wood));
        });
        var game = new Game(scenes);
        var system = game.AddSystem(new RenderSystem());
        game.LoadSceneNow("yard");

        var batches = StaticBatcher.Build(system.Renderers);
        Assert.Equal(2, batches.Count);
        var woodBatch = batches.Single(b => b.Material == wood);
        Assert.Equal(3 * cube.TriangleCount, woodBatch.Mesh.TriangleCount);
        // The last wooden crate is centred at 10 + 2 × 2 = 14 and is 1 m wide, so world-space
        // bounds end at 14.5.
        Assert.Equal(14.5f, woodBatch.Bounds.Max.X, 4);

        var signature = system.StaticSignature();
        Assert.Equal(signature, system.StaticSignature());
        renderers[1].Enabled = false;
        Assert.NotEqual(signature, system.StaticSignature());
        Assert.Equal(2 * cube.TriangleCount, StaticBatcher.Build(system.Renderers).Single(b => b.Material == wood).Mesh.TriangleCount);
        renderers[1].Enabled = true;
        // The signature depends on the present state, not on the number of changes, so undoing a
        // change brings the old value back.
        Assert.Equal(signature, system.StaticSignature());
        renderers[4].Transform.Position += Vector3.UnitY;
        Assert.NotEqual(signature, system.StaticSignature());

        // Destroyed, a renderer is hidden at once and leaves the list at the frame's end: only the first counts.
        game.Destroy(renderers[3].Entity);
        var withoutIt = system.StaticSignature();
        game.Step(1f / 60f);
        Assert.DoesNotContain(renderers[3], system.Renderers);
        Assert.Equal(withoutIt, system.StaticSignature());
    }

    [Fact]
    public void Triangles_go_to_the_area_they_lie_in_and_crowded_areas_are_cut_finer_without_losing_any()
    {
        var wood = new Material("wood", Color.White);
        // One renderer spanning the map (a fence): its two ends must be culled apart, not as one huge box.
        var fence = new MeshBuilder().Box(new Vector3(5f, 0f, 5f), Vector3.One, Color.White).Box(new Vector3(105f, 0f, 5f), Vector3.One, Color.White).ToMesh();
        // Enough small boxes within one coarse area to count as crowded.
        var yard = new MeshBuilder();
        // 14 columns and 10 rows put the boxes at X -30 to -4 and Z -30 to -7.5. The yard stays
        // below X = 0 and the fence above it, so the sign of X tells their batches apart although
        // both use wood.
        for (var i = 0; i < 140; i++) yard.Box(new Vector3(-30f + (i % 14) * 2f, 0f, -30f + (i / 14) * 2.5f), new Vector3(0.5f), Color.White);
        var yardMesh = yard.ToMesh();
        Assert.True(yardMesh.TriangleCount > StaticBatcher.CrowdedTriangles);

        var scenes = new SceneCatalog();
        scenes.Add("map", g =>
        {
            g.Add(new Entity("fence")).Add(new MeshRenderer(fence, wood, isStatic: true));
            g.Add(new Entity("yard")).Add(new MeshRenderer(yardMesh, wood, isStatic: true));
        });
        var game = new Game(scenes);
        var system = game.AddSystem(new RenderSystem());
        game.LoadSceneNow("map");

        var batches = StaticBatcher.Build(system.Renderers);
        Assert.Equal(fence.TriangleCount + yardMesh.TriangleCount, batches.Sum(b => b.Mesh.TriangleCount));
        foreach (var b in batches.Where(b => b.Bounds.Min.X > 0f)) Assert.True(b.Bounds.Size.X < 2f, $"a fence batch spans {b.Bounds.Size.X} m");
        var yardBatches = batches.Where(b => b.Bounds.Max.X < 0f).ToList();
        Assert.True(yardBatches.Count > 1);
        // The extra 0.6 m leaves room for a 0.5 m box that reaches past the edge of its cell.
        foreach (var b in yardBatches) Assert.True(b.Bounds.Size.X <= StaticBatcher.FineCellSize + 0.6f && b.Bounds.Size.Z <= StaticBatcher.FineCellSize + 0.6f, $"a yard batch spans {b.Bounds.Size}");
    }
}
