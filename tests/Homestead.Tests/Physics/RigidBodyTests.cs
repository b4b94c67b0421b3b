/*
 * Covers how rigid bodies and colliders behave as they move, collide and change kind: kinematic to
 * dynamic, body to static collider, trigger to solid. Most tests build a floor and a crate through
 * PhysicsFixture, step the game and compare the result with simple mechanics or with the calls a
 * ContactLog wrote. The changes are made on the running game between steps, so the physics must
 * take them up without the scene being rebuilt.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

public sealed class RigidBodyTests
{
    [Fact]
    public void A_kinematic_body_follows_its_transform_and_falls_from_where_it_is_once_made_dynamic()
    {
        RigidBody? body = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            body = PhysicsFixture.Crate(g, new Vector3(0f, 5f, 0f));
            // Set during the build, before the first step, so gravity never moves the crate.
            body.IsKinematic = true;
        });

        game.StepSeconds(1f);
        Assert.Equal(5f, body!.Transform.Position.Y, 4);

        body.Transform.Position = new Vector3(1f, 4f, 0f);
        game.StepSeconds(0.1f);
        Assert.True(game.Physics().Raycast(new Vector3(1f, 10f, 0f), -Vector3.UnitY, 20f, out var hit));
        Assert.Equal("crate", hit.Entity.Name);
        // The crate is 0.5 high, so its top is 4 + 0.25; the query has followed the moved
        // transform.
        Assert.Equal(4.25f, hit.Point.Y, 3);

        body.IsKinematic = false;
        game.StepSeconds(0.5f);
        // Half a second of free fall is about 1.2 m at 9.8 m/s², so the crate should be near 2.8.
        Assert.InRange(body.Transform.Position.Y, 2.4f, 3.2f);
        Assert.Equal(1f, body.Transform.Position.X, 2);

        game.StepSeconds(2f);
        // Half its size above the floor means it is resting there.
        Assert.Equal(0.25f, body.Transform.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void An_impulse_changes_velocity_at_once_and_a_force_acts_for_one_step()
    {
        RigidBody? a = null;
        RigidBody? b = null;
        var game = PhysicsFixture.Create(g =>
        {
            a = PhysicsFixture.Crate(g, new Vector3(0f, 0f, 0f), mass: 2f);
            b = PhysicsFixture.Crate(g, new Vector3(5f, 0f, 0f), mass: 2f);
            // Without gravity or a floor, the pushes alone set the velocities.
            a.UseGravity = false;
            b.UseGravity = false;
        });

        a!.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        b!.AddForce(new Vector3(100f, 0f, 0f));
        game.StepSeconds(0.5f);

        // An impulse divides by mass straight away: 4 / 2 = 2 m/s, which also gives about 1 m of
        // travel in 0.5 s.
        Assert.Equal(2f, a.Velocity.X, 3);
        // A force is multiplied by one fixed step before dividing by mass. Had it gone on acting,
        // the speed would have grown with each step of the half second.
        Assert.Equal(100f * Clock.FixedStep / 2f, b.Velocity.X, 3);
        Assert.InRange(a.Transform.Position.X, 0.9f, 1.1f);
    }

    [Fact]
    public void A_falling_body_reports_the_landing_once_then_touches_while_it_moves_and_stops_on_the_floor()
    {
        var log = new List<string>();
        RigidBody? crate = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            crate = PhysicsFixture.Crate(g, new Vector3(0f, 1f, 0f));
            crate.Entity.Add(new ContactLog { Log = log, Label = "crate" });
            // The sideways speed makes the crate slide after landing, which brings the touch
            // calls.
            crate.Velocity = new Vector3(2f, 0f, 0f);
        });

        game.StepSeconds(2f);

        Assert.Equal("crate:hit:floor", log[0]);
        Assert.Single(log, l => l == "crate:hit:floor");
        Assert.Contains("crate:touch:floor", log);
        var landing = crate!.Entity.Get<ContactLog>()!.Contacts[0];
        Assert.True(landing.Normal.Y > 0.9f, $"normal {landing.Normal}");
        Assert.InRange(landing.Point.Y, -0.05f, 0.05f);
        // The crate falls 0.75 m and lands at nearly 4 m/s downward, yet the value is positive: it
        // is the other side's velocity relative to the crate.
        Assert.True(landing.RelativeVelocity.Y > 2f, $"relative velocity {landing.RelativeVelocity}");
        Assert.Equal(0.25f, crate.Transform.Position.Y, 1);
    }

    [Fact]
    public void Removing_a_rigid_body_leaves_its_colliders_static_and_removing_the_floor_lets_bodies_fall()
    {
        Entity? floor = null;
        RigidBody? crate = null;
        var game = PhysicsFixture.Create(g =>
        {
            floor = PhysicsFixture.Floor(g);
            crate = PhysicsFixture.Crate(g, new Vector3(0f, 2f, 0f));
        });
        var physics = game.Physics();

        // Destroys the body component, not the entity, so the box collider stays behind.
        game.Destroy(crate!);
        game.StepSeconds(1f);
        // Still at its starting height after a second: with no body, gravity has nothing to move.
        Assert.Equal(2f, crate!.Transform.Position.Y, 4);
        Assert.True(physics.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, out var hit));
        Assert.Equal("crate", hit.Entity.Name);

        var second = PhysicsFixture.Crate(game, new Vector3(5f, 1f, 0f));
        game.Destroy(floor!);
        game.StepSeconds(1f);
        // A second of free fall is about 4.9 m from y = 1; with the floor in place the crate would
        // have stopped at 0.25.
        Assert.True(second.Transform.Position.Y < -2f);
    }

    [Fact]
    public void Colliders_below_a_rigid_body_fall_with_it_as_one_body_at_their_world_scale()
    {
        RigidBody? body = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            var cart = new Entity("cart", new Vector3(0f, 2f, 0f));
            cart.Add(new BoxCollider());
            body = cart.Add(new RigidBody { Mass = 3f });
            var wheel = new Entity("wheel", new Vector3(1.5f, 0f, 0f), parent: cart.Transform);
            // Scale 2 makes the radius 0.5 in the world, equal to the box's half height, so both
            // touch the floor together. Ignoring the scale would leave the cart tilted.
            wheel.Transform.LocalScale = new Vector3(2f);
            wheel.Add(new SphereCollider { Radius = 0.25f });
            g.Add(cart);
        });

        game.StepSeconds(3f);

        Assert.Equal(0.5f, body!.Transform.Position.Y, 1);
        Assert.True(MathF.Abs(body.Transform.Up.Y) > 0.99f, "it rests level on the box and the wheel");
        Assert.True(game.Physics().Raycast(new Vector3(body.Transform.Position.X + 1.5f, 5f, body.Transform.Position.Z), -Vector3.UnitY, 10f, out var hit));
        Assert.Equal("wheel", hit.Entity.Name);
        // The hit names the wheel's entity but the cart's body, because the child collider belongs
        // to the body above it.
        Assert.Same(body, hit.Body);
        // Wheel centre at 0.5 plus its scaled radius of 0.5.
        Assert.Equal(1f, hit.Point.Y, 1);
    }

    [Fact]
    public void A_collider_without_a_rigid_body_follows_its_moved_transform_and_pushes_bodies_aside()
    {
        RigidBody? crate = null;
        Entity? plough = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            crate = PhysicsFixture.Crate(g, new Vector3(0f, 0.25f, 0f));
            plough = PhysicsFixture.Box(g, "plough", new Vector3(-2f, 0.5f, 0f), new Vector3(0.5f, 1f, 3f));
        });
        game.StepSeconds(0.5f);

        for (var i = 0; i < 90; i++)
        {
            // Moved by its transform at 2 m/s: 90 frames take it 3 m, from x = -2 to 1, through
            // the crate's place at 0.
            plough!.Transform.Position += new Vector3(2f / 60f, 0f, 0f);
            game.Step(PhysicsFixture.Frame);
        }

        Assert.True(crate!.Transform.Position.X > 0.7f, $"crate at {crate.Transform.Position}");
        // At z = 1 the ray is within the plough's 3 m width but well beside the crate's path, so
        // it shows where the plough now stands.
        Assert.True(game.Physics().Raycast(new Vector3(1f, 5f, 1f), -Vector3.UnitY, 10f, out var hit));
        Assert.Equal("plough", hit.Entity.Name);
    }

    /// <summary>
    /// The test compares against the second text by value; any other text takes the kinematic path.
    /// </summary>
    public static TheoryData<string> BecomingSolid => ["kinematic made dynamic", "trigger made solid"];

    /// <summary>A pair that could not touch when it first overlapped must start touching once it can, without moving first.</summary>
    [Theory]
    [MemberData(nameof(BecomingSolid))]
    public void A_body_that_already_overlaps_the_floor_collides_with_it_once_it_can(string what)
    {
        var log = new List<string>();
        RigidBody? crate = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            // Half the crate is 0.25, so at 0.24 it overlaps the floor by 1 cm from the start.
            // With gravity off, no fall can bring about the contact.
            crate = PhysicsFixture.Crate(g, new Vector3(0f, 0.24f, 0f));
            crate.UseGravity = false;
            crate.Entity.Add(new ContactLog { Log = log, Label = "crate" });
            if (what == "trigger made solid") crate.Entity.Get<BoxCollider>()!.IsTrigger = true;
            else crate.IsKinematic = true;
        });

        game.StepSeconds(0.5f);
        Assert.DoesNotContain("crate:hit:floor", log);

        if (what == "trigger made solid") crate!.Entity.Get<BoxCollider>()!.IsTrigger = false;
        else crate!.IsKinematic = false;
        game.StepSeconds(0.2f);
        // The hit must come from the change of state, since the pair was already overlapping and
        // nothing pushed the crate.
        Assert.Contains("crate:hit:floor", log);
    }
}
