/*
 * Runs a CharacterMover in a small physics game and checks walking, steps, walls, falling, terrain
 * and ignored layers. Scene builds the floor, any extra scenery and a walker, then adds a Walk
 * component that moves the mover on every physics step. The tests only advance the time and read
 * the mover's position, contacts and grounded state. Expected positions come from speed times
 * time, less the capsule radius of 0.4 m where something stands in the way.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Physics;

public sealed class CharacterMoverTests
{
    /// <summary>Moves its mover like the player controller: grounded it walks and is pressed down hard.</summary>
    private sealed class Walk(Vector3 velocity) : Component
    {
        /// <summary>
        /// Only X and Z are used; the vertical speed comes from the grounded state.
        /// </summary>
        public Vector3 Velocity { get; set; } = velocity;

        protected internal override void OnPhysicsStep()
        {
            var mover = Entity.Get<CharacterMover>()!;
            // Falling is at a constant 8.5 m/s without acceleration, so a 3 m drop takes about
            // 0.35 s. The hard press while grounded holds the mover to the floor.
            var down = mover.IsGrounded ? -59.5f : -8.5f;
            // Move takes a displacement for this step, hence the multiplication by the step time.
            mover.Move(new Vector3(Velocity.X, down, Velocity.Z) * Time.DeltaTime);
        }
    }

    /// <summary>
    /// The mover is assigned inside the build callback, so the callback must have run by the time
    /// Create returns. Scenery is added before the walker.
    /// </summary>
    private static (Game Game, CharacterMover Mover) Scene(Vector3 start, Vector3 velocity, Action<Game>? scenery = null)
    {
        CharacterMover? mover = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            scenery?.Invoke(g);
            mover = PhysicsFixture.Walker(g, start);
            mover.Entity.Add(new Walk(velocity));
        });
        return (game, mover!);
    }

    [Fact]
    public void It_walks_on_the_floor_grounded_at_the_asked_speed()
    {
        var (game, mover) = Scene(new Vector3(0f, 0.5f, 0f), new Vector3(7f, 0f, 0f));
        // The mover starts 0.5 m up and needs about 0.06 s to land. The distance is measured only
        // after this, from a settled state.
        game.StepSeconds(0.2f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0f, mover.Transform.Position.Y, 1);

        var x = mover.Transform.Position.X;
        game.StepSeconds(1f);
        Assert.Equal(7f, mover.Transform.Position.X - x, 1);
        Assert.Equal(7f, mover.Velocity.X, 2);
        Assert.True(mover.IsGrounded);
    }

    public static TheoryData<string, float, float, bool> Steps => new()
    {
        // what, step height, expected height after walking over it, whether it should be on top
        { "small step", 0.25f, 0.25f, true },
        { "knee-high wall", 0.6f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void It_climbs_steps_up_to_its_step_offset_and_stops_at_higher_ones(string what, float height, float expectedY, bool onTop)
    {
        var (game, mover) = Scene(Vector3.Zero, new Vector3(3f, 0f, 0f),
            g => PhysicsFixture.Box(g, what, new Vector3(4f, height / 2f, 0f), new Vector3(4f, height, 4f)));
        game.StepSeconds(2f);

        Assert.InRange(mover.Transform.Position.Y, expectedY, expectedY + 0.05f);
        // The box's near face is at x = 2. A blocked mover stays near 1.6, a capsule radius short
        // of it, so passing 2.2 means it got on top.
        Assert.Equal(onTop, mover.Transform.Position.X > 2.2f);
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        var (game, mover) = Scene(Vector3.Zero, new Vector3(4f, 0f, 4f),
            g => PhysicsFixture.Box(g, "wall", new Vector3(0f, 1.5f, 2f), new Vector3(20f, 3f, 0.2f)));
        game.StepSeconds(2f);

        // The wall's near face is at z = 1.9; the capsule's radius keeps it 0.4 (and a skin) away.
        Assert.InRange(mover.Transform.Position.Z, 1.45f, 1.5f);
        // Two seconds at 4 m/s make 8 m, so the wall may take little of the motion along it.
        Assert.InRange(mover.Transform.Position.X, 7f, 8.1f);
        Assert.True((mover.Contacts & MoverContacts.Sides) != 0);
    }

    [Fact]
    public void It_does_not_pass_through_a_thin_wall_at_running_speed()
    {
        // At 60 m/s the 5 cm plank is crossed in under a millisecond, so a mover that tested only
        // its end positions would skip it. Its near face at 2.975 less the radius gives the
        // expected 2.575.
        var (game, mover) = Scene(Vector3.Zero, new Vector3(60f, 0f, 0f),
            g => PhysicsFixture.Box(g, "plank", new Vector3(3f, 1f, 0f), new Vector3(0.05f, 2f, 10f)));
        game.StepSeconds(1f);

        Assert.InRange(mover.Transform.Position.X, 2.5f, 2.6f);
    }

    [Fact]
    public void It_falls_off_an_edge_and_lands_on_the_ground_below()
    {
        var (game, mover) = Scene(new Vector3(0f, 3f, 0f), new Vector3(2f, 0f, 0f),
            g => PhysicsFixture.Box(g, "ledge", new Vector3(0f, 1.5f, 0f), new Vector3(2f, 3f, 2f)));
        // At 2 m/s the mover is at about x = 0.6 here, still on the ledge, which ends at x = 1.
        game.StepSeconds(0.3f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(3f, mover.Transform.Position.Y, 1);

        game.StepSeconds(0.5f);
        // The capsule's 0.4 m radius must clear the edge at x = 1 before the mover can drop, hence
        // 1.4.
        Assert.True(mover.Transform.Position.X > 1.4f);
        game.StepSeconds(1f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0f, mover.Transform.Position.Y, 1);
    }

    [Fact]
    public void It_stands_on_a_terrain_and_follows_its_slope()
    {
        var heights = new HeightField(21, 21, 1f, new Vector3(-10f, 0f, -10f));
        // The ground rises 0.2 m per metre from 0 at x = -10. At x = 0 it is 2 m high, so the
        // mover starts 1 m above it.
        heights.Fill((x, _) => (x + 10f) * 0.2f);

        CharacterMover? mover = null;
        // Unlike the games from Scene, this one has no flat floor, so only the terrain can hold
        // the mover up.
        var game = PhysicsFixture.Create(g =>
        {
            g.Add(new Entity("terrain")).Add(new TerrainCollider(heights));
            mover = PhysicsFixture.Walker(g, new Vector3(0f, 3f, 0f));
            mover.Entity.Add(new Walk(new Vector3(3f, 0f, 0f)));
        });

        game.StepSeconds(2f);
        var p = mover!.Transform.Position;
        Assert.True(mover.IsGrounded);
        Assert.InRange(p.X, 5f, 6.1f);
        Assert.Equal((p.X + 10f) * 0.2f, p.Y, 1);
    }

    [Fact]
    public void Ignored_layer_pairs_let_the_mover_walk_through_and_a_trigger_on_that_layer_stays_silent()
    {
        var log = new List<string>();
        var (game, mover) = Scene(Vector3.Zero, new Vector3(4f, 0f, 0f), g =>
        {
            g.Physics().CollisionLayers.IgnoreCollision(Layers.DeadEnemy, Layers.Player);
            PhysicsFixture.Box(g, "corpse", new Vector3(2f, 0.5f, 0f), new Vector3(0.5f, 1f, 3f), Layers.DeadEnemy);
            var zone = PhysicsFixture.Box(g, "zone", new Vector3(3f, 0.5f, 0f), Vector3.One, Layers.DeadEnemy);
            // The zone lies in the mover's path but on the ignored layer. Its log must stay empty
            // although the mover walks right through it.
            zone.Get<BoxCollider>()!.IsTrigger = true;
            zone.Add(new ContactLog { Log = log });
        });
        game.StepSeconds(1.5f);

        // Six metres are possible in this time, and the corpse's near face is at x = 1.75, so
        // passing 5 means that nothing held the mover back.
        Assert.True(mover.Transform.Position.X > 5f);
        Assert.Empty(log);
    }
}
