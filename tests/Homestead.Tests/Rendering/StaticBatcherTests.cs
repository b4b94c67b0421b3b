using System.Numerics;
using Homestead.Platform;

namespace Homestead.Tests.Rendering;

[Collection("GlobalState")]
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
                var e = new Entity($"crate {i}", new Vector3(i * 2f, 0f, 0f));
                renderers.Add(e.Add(new MeshRenderer(cube, i < 3 ? wood : stone, isStatic: true)));
                g.Add(e);
            }

            g.Add(new Entity("zombie")).Add(new MeshRenderer(cube, wood));
        });
        var game = new Game(scenes);
        var system = game.AddSystem(new RenderSystem());
        game.LoadSceneNow("yard");

        var batches = StaticBatcher.Build(system.Renderers);
        Assert.Equal(2, batches.Count);
        var woodBatch = batches.Single(b => b.Material == wood);
        Assert.Equal(3 * cube.TriangleCount, woodBatch.Mesh.TriangleCount);
        Assert.Equal(4.5f, woodBatch.Bounds.Max.X, 4);

        var signature = system.StaticSignature();
        Assert.Equal(signature, system.StaticSignature());
        renderers[1].Enabled = false;
        Assert.NotEqual(signature, system.StaticSignature());
        Assert.Equal(2 * cube.TriangleCount, StaticBatcher.Build(system.Renderers).Single(b => b.Material == wood).Mesh.TriangleCount);
        renderers[1].Enabled = true;
        Assert.Equal(signature, system.StaticSignature());
        renderers[4].Transform.Position += Vector3.UnitY;
        Assert.NotEqual(signature, system.StaticSignature());
    }
}
