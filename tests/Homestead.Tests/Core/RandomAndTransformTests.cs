/*
 * Checks the random source's ranges and repeatability, and the transform rules for parents, world
 * positions and facing.
 */
using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

public sealed class RandomAndTransformTests
{
    [Fact]
    public void Whole_number_draws_include_both_ends_and_a_seed_repeats_the_sequence()
    {
        var random = new RandomSource(3);
        var seen = new HashSet<int>();
        // Range(2, 5) has four possible results. The seed is fixed, so these draws come out the
        // same on each run.
        for (var i = 0; i < 2000; i++) seen.Add(random.Range(2, 5));
        Assert.Equal([2, 3, 4, 5], seen.Order());

        var a = new RandomSource(42);
        var b = new RandomSource(42);
        for (var i = 0; i < 20; i++) Assert.Equal(a.Range(0f, 1f), b.Range(0f, 1f));
        Assert.Equal(7, a.Range(7, 7));
    }

    [Fact]
    public void World_values_follow_the_parent_and_invalidate_when_it_moves()
    {
        var parent = new Entity("p", new Vector3(0, 0, -5), MathUtil.Euler(0, 90));
        var child = new Entity("c", new Vector3(0, 0, -2), parent: parent.Transform);

        // Turned 90° left (counter-clockwise from above), the parent's forward (-Z) points along -X.
        AssertClose(new Vector3(-2, 0, -5), child.Transform.Position);
        parent.Transform.Position = new Vector3(1, 1, 1);
        // The offset (0, 0, -2) turns into (-2, 0, 0), and adding (1, 1, 1) gives (-1, 1, 1). The
        // position was read before the move, so a stale cached value would show here.
        AssertClose(new Vector3(-1, 1, 1), child.Transform.Position);
        AssertClose(new Vector3(-1, 0, 0), child.Transform.Forward);

        // Detaching keeps the world position, so the local one must change from (0, 0, -2).
        child.Transform.SetParent(null);
        AssertClose(new Vector3(-1, 1, 1), child.Transform.Position);
        // The child has been detached, so a new one is made here; hanging the parent under its own
        // child would form a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform.Children.Count > 0 ? parent.Transform.Children[0] : new Entity("x", parent: parent.Transform).Transform));
    }

    [Fact]
    public void Look_rotation_points_forward_at_the_target()
    {
        var e = new Entity("e", new Vector3(1, 0, 1));
        e.Transform.LookAt(new Vector3(4, 0, 5));
        // The target lies (3, 0, 4) away, a length of 5, so forward is (0.6, 0, 0.8).
        AssertClose(Vector3.Normalize(new Vector3(3, 0, 4)), e.Transform.Forward);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
