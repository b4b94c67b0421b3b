/*
 * Checks where BloodStains puts stains and how it reuses a fixed set of renderers. Build creates a
 * game with a floor, an enemy-layer body and a pool, runs one frame and returns the renderer
 * array, so tests can inspect stains by slot. A hit here yields two stains, one on the body and
 * one on the ground, and the results are read after a further frame.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Player;
using Homestead.Tests.Core;
using Homestead.Tests.Physics;

namespace Homestead.Tests.Player;

public sealed class BloodStainTests
{
    private static readonly Mesh Splat = new MeshBuilder().Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White).ToMesh("splat");
    private static readonly Material Blood = new("blood", Color.White, MaterialFlags.Transparent);

    [Fact]
    public void A_hit_stains_the_body_which_carries_it_and_the_ground_which_keeps_it()
    {
        var (game, stains, renderers, body) = Build(capacity: 8);

        stains.Stain(body.Transform, new Vector3(0f, 1.2f, 0.3f), Vector3.UnitZ, heavy: false);
        game.Step(CoreFixture.Frame);
        Assert.Equal(2, stains.ShownCount);
        // The ground stain is the only enabled one near y = 0, as the body's stain sits at the hit
        // height of 1.2.
        var onGround = renderers.Single(r => r.Enabled && MathF.Abs(r.Transform.Position.Y) < 0.05f);
        Assert.Equal(0f, onGround.Transform.Position.X, 3);

        body.Transform.Position += new Vector3(2f, 0f, 0f);
        game.Step(CoreFixture.Frame);
        var onBody = renderers.Single(r => r.Enabled && r != onGround);
        // The stain went along with the body by 2 in x. Its z is the hit's 0.3 plus 0.012 along
        // the given direction, and the tolerance of 0.01 is tight enough to notice if that offset
        // were missing.
        Assert.Equal(new Vector3(2f, 1.2f, 0.312f), onBody.Transform.Position, new Vector3Comparer(0.01f));

        // Destroying the body must take its stain out of the count while the ground stain stays
        // enabled.
        game.Destroy(body);
        game.Step(CoreFixture.Frame);
        Assert.Equal(1, stains.ShownCount);
        Assert.True(onGround.Enabled);
    }

    [Fact]
    public void The_pool_never_grows_and_the_oldest_stain_is_moved_to_the_newest_hit()
    {
        var (game, stains, renderers, body) = Build(capacity: 4);

        // The hit number is also the x coordinate, so a renderer's position tells which hit it
        // shows. Hits 0 and 1 fill the four slots, and hit 2 starts again at slots 0 and 1.
        for (int hit = 0; hit < 3; hit++) stains.Stain(body.Transform, new Vector3(hit, 1f, 0f), Vector3.UnitZ, heavy: hit == 2);
        game.Step(CoreFixture.Frame);

        Assert.Equal(4, stains.ShownCount);
        // Six stains were asked for: the first two places went to the third hit.
        Assert.Equal(2f, renderers[0].Transform.Position.X, 2);
        Assert.Equal(2f, renderers[1].Transform.Position.X, 2);
    }

    private static (Game, BloodStains, MeshRenderer[], Entity) Build(int capacity)
    {
        BloodStains? stains = null;
        Entity? body = null;
        var renderers = new MeshRenderer[capacity];
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            body = g.Add(new Entity("zombie", new Vector3(0f, 1f, 0f)) { Layer = Layers.Enemy });
            var pool = new Entity("stains");
            // The array handed to BloodStains is the same one returned to the test, so slot
            // numbers mean the same on both sides.
            for (int i = 0; i < capacity; i++) renderers[i] = new Entity("stain", parent: pool.Transform).Add(new MeshRenderer(Splat, Blood));
            stains = pool.Add(new BloodStains { _Renderers = renderers });
            g.Add(pool);
        });
        game.Step(CoreFixture.Frame);
        return (game, stains!, renderers, body!);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
