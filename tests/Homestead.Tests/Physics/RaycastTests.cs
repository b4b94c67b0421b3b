/*
 * Pins down what the physics queries report: the nearest hit with its point, normal and distance,
 * the filters by layer, trigger and enabled state, the ordered list of hits, sphere overlaps and
 * hits on terrain. Each test builds a small scene of unit boxes or a height field whose answers
 * can be worked out by hand. Queries run straight after the scene is built, with no step in
 * between; the one step here follows a collider's removal.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// Unit boxes put each face 0.5 from its centre: from x = -10 to the face at -0.5 is 9.5. The
    /// third row's direction has length 3 but still expects 9, since distances are in world units,
    /// not multiples of the direction. The last row gives 10 - 5 - 0.707 = 4.293.
    /// </summary>
    public static TheoryData<Vector3, Vector3, string, Vector3, float> Rays => new()
    {
        // origin, direction, first entity, normal, distance
        { new Vector3(-10f, 0.5f, 0f), Vector3.UnitX, "near", -Vector3.UnitX, 9.5f },
        { new Vector3(10f, 0.5f, 0f), -Vector3.UnitX, "far", Vector3.UnitX, 6.5f },
        { new Vector3(0f, 10f, 0f), -Vector3.UnitY * 3f, "near", Vector3.UnitY, 9f },
        { new Vector3(3f, 10f, 0.2f), -Vector3.UnitY, "far", Vector3.UnitY, 9f },

        // "turned" is rotated 45 degrees about Y: its edge faces the ray, 0.5·√2 from its centre.
        { new Vector3(0f, 0.5f, -10f), Vector3.UnitZ, "turned", Vector3.Normalize(new Vector3(-1f, 0f, -1f)), 10f - 5f - MathF.Sqrt(0.5f) },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_reports_the_nearest_collider_with_its_point_normal_and_distance(Vector3 origin, Vector3 direction, string expected, Vector3 normal, float distance)
    {
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Box(g, "near", new Vector3(0f, 0.5f, 0f), Vector3.One);
            PhysicsFixture.Box(g, "far", new Vector3(3f, 0.5f, 0f), Vector3.One);
            PhysicsFixture.Box(g, "turned", new Vector3(0f, 0.5f, -5f), Vector3.One, rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f));
        });

        Assert.True(game.Physics().Raycast(origin, direction, 50f, out var hit));
        Assert.Equal(expected, hit.Entity.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector3.Distance(origin + Vector3.Normalize(direction) * distance, hit.Point) < 1e-3f, $"point {hit.Point}");
        // At the edge of the turned box either adjoining face may supply the normal, so that row
        // checks the name, distance and point only.
        if (expected != "turned") Assert.True(Vector3.Distance(normal, hit.Normal) < 1e-3f, $"normal {hit.Normal}");
    }

    [Fact]
    public void Rays_pass_masked_layers_switched_off_colliders_triggers_and_what_they_start_inside()
    {
        BoxCollider? switchedOff = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Box(g, "enemy", new Vector3(2f, 0f, 0f), Vector3.One, Layers.Enemy);
            switchedOff = PhysicsFixture.Box(g, "off", new Vector3(4f, 0f, 0f), Vector3.One).Get<BoxCollider>();
            PhysicsFixture.Box(g, "trigger", new Vector3(6f, 0f, 0f), Vector3.One).Get<BoxCollider>()!.IsTrigger = true;
            PhysicsFixture.Box(g, "wall", new Vector3(8f, 0f, 0f), Vector3.One);
        });
        var physics = game.Physics();
        // Done after the scene is built, so the collider has to leave the queries while the game
        // is running.
        switchedOff!.Enabled = false;

        // Gives the name of the first entity hit along +X, or null when nothing is hit.
        string? FirstHit(Vector3 origin, int mask, bool triggers) =>
            physics.Raycast(origin, Vector3.UnitX, 20f, out var hit, mask, triggers) ? hit.Entity.Name : null;

        Assert.Equal("enemy", FirstHit(Vector3.Zero with { X = -5f }, Layers.All, false));
        // With the enemy masked out, the ray also passes the disabled box and the trigger, and
        // reaches the wall at x = 8.
        Assert.Equal("wall", FirstHit(Vector3.Zero with { X = -5f }, ~Layers.Mask(Layers.Enemy), false));
        Assert.Equal("trigger", FirstHit(Vector3.Zero with { X = -5f }, ~Layers.Mask(Layers.Enemy), true));
        // The ray starts at the enemy's centre, and a box that holds the start is not reported.
        Assert.Equal("wall", FirstHit(new Vector3(2f, 0f, 0f), Layers.All, false));
        Assert.Null(FirstHit(Vector3.Zero with { X = -5f }, Layers.Mask(Layers.Pet), true));

        // Enabling works at once: the next ray finds the box without a step.
        switchedOff.Enabled = true;
        Assert.Equal("off", FirstHit(Vector3.Zero with { X = 3f }, Layers.All, false));
        game.Destroy(switchedOff);
        // The removal is given a step to go through before the ray looks again.
        game.Step(PhysicsFixture.Frame);
        Assert.Equal("wall", FirstHit(Vector3.Zero with { X = 3f }, Layers.All, false));
    }

    [Fact]
    public void RaycastAll_lists_each_collider_once_nearest_first_and_OverlapSphere_finds_what_touches_the_sphere()
    {
        var game = PhysicsFixture.Create(g =>
        {
            // Added out of order, so the sorted result must come from distance and not from the
            // order of creation.
            PhysicsFixture.Box(g, "c", new Vector3(6f, 0f, 0f), Vector3.One);
            PhysicsFixture.Box(g, "a", new Vector3(2f, 0f, 0f), Vector3.One);
            PhysicsFixture.Box(g, "b", new Vector3(4f, 0f, 0f), Vector3.One, Layers.Enemy);
            g.Add(new Entity("ground")).Add(new TerrainCollider(new HeightField(12, 12, 1f, new Vector3(-5f, -1f, -5f))));
        });
        var physics = game.Physics();
        var hits = new List<RaycastHit>();

        Assert.Equal(3, physics.RaycastAll(Vector3.Zero with { X = -5f }, Vector3.UnitX, 20f, hits));
        Assert.Equal(["a", "b", "c"], hits.Select(h => h.Entity.Name));
        // From x = -5 to the near faces at 1.5, 3.5 and 5.5.
        Assert.Equal([6.5f, 8.5f, 10.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
        Assert.Equal(2, physics.RaycastAll(Vector3.Zero with { X = -5f }, Vector3.UnitX, 20f, hits, ~Layers.Mask(Layers.Enemy)));
        // At x = 0.3 the ray misses the boxes, and the terrain counts as a single hit. The list is
        // refilled on each call, which is why the ground is at index 0.
        Assert.Equal(1, physics.RaycastAll(new Vector3(0.3f, 5f, 0.3f), -Vector3.UnitY, 20f, hits));
        Assert.Equal("ground", hits[0].Entity.Name);

        var found = new List<Collider>();
        // Boxes a and b are each 0.5 from the centre, inside the radius of 0.6, while the terrain
        // near y = -1 is out of reach.
        Assert.Equal(2, physics.OverlapSphere(new Vector3(3f, 0f, 0f), 0.6f, found));
        Assert.Equal(["a", "b"], found.Select(c => c.Entity.Name).Order());
        // Lowered by 0.6, the sphere reaches the terrain too; the boxes are now about 0.51 away
        // and still touch.
        Assert.Equal(3, physics.OverlapSphere(new Vector3(3f, -0.6f, 0f), 0.6f, found));
        Assert.Equal(1, physics.OverlapSphere(new Vector3(3f, -0.6f, 0f), 0.6f, found, Layers.Mask(Layers.Enemy)));
    }

    [Fact]
    public void A_terrain_is_hit_from_above_on_the_surface_the_height_field_describes_and_not_from_below()
    {
        var heights = new HeightField(9, 9, 2f, new Vector3(-8f, 1f, -8f));
        heights.Fill((x, z) => MathF.Sin(x * 0.9f) * 1.5f + MathF.Cos(z * 1.3f) + x * 0.2f);
        var game = PhysicsFixture.Create(g => g.Add(new Entity("terrain")).Add(new TerrainCollider(heights)));
        var physics = game.Physics();

        for (var i = 0; i < 40; i++)
        {
            // The samples run diagonally over the field, x from -7.5 to 6.93 and z from 7.3 to
            // -7.13, mostly between grid points.
            var x = -7.5f + i * 0.37f;
            var z = 7.3f - i * 0.37f;
            Assert.True(physics.Raycast(new Vector3(x, 20f, z), -Vector3.UnitY, 40f, out var hit));
            // Compared with HeightAt rather than the formula, because the surface between grid
            // points need not follow the sines.
            Assert.Equal(heights.HeightAt(x, z), hit.Point.Y, 3);
            Assert.True(hit.Normal.Y > 0f, $"normal {hit.Normal}");
            // The upward ray is long enough to cross the surface, so a miss means that the
            // underside does not answer.
            Assert.False(physics.Raycast(new Vector3(x, -20f, z), Vector3.UnitY, 40f, out _));
        }
    }
}
