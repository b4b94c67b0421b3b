/*
 * Runs small physics games and checks which enter, stay and leave calls trigger colliders produce.
 * A test builds its entities in the callback given to PhysicsFixture.Create and hangs ContactLog
 * components on some of them, which write to one list. It then steps the game, usually changes
 * something between steps, and reads the list. An entry has the form label:call:other, as in
 * crate:enter:player, where the label is picked by the test and the last part is the other
 * entity's name. Order matters, because several assertions look at the first or last entry.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void A_mover_walking_through_a_trigger_gets_enter_stay_leave_and_so_does_the_trigger()
    {
        var log = new List<string>();
        CharacterMover? mover = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            var crate = PhysicsFixture.Box(g, "crate", new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 1f));
            crate.Get<BoxCollider>()!.IsTrigger = true;
            crate.Add(new ContactLog { Log = log, Label = "crate" });
            mover = PhysicsFixture.Walker(g, Vector3.Zero);
            mover.Entity.Add(new ContactLog { Log = log, Label = "player" });
        });

        // At 6 units per second along x, 1.5 seconds is enough for about 9 units. The crate stands
        // at x = 3, so the walker enters it and is out again before the log is read.
        var walk = new Walk(mover!, new Vector3(6f, -2f, 0f));
        mover!.Entity.Add(walk);
        game.StepSeconds(1.5f);

        var crateCalls = log.Where(l => l.StartsWith("crate:")).Select(l => l.Split(':')[1]).ToList();
        var playerCalls = log.Where(l => l.StartsWith("player:")).Select(l => l.Split(':')[1]).ToList();
        // Comparing the call names as whole lists demands the same number of calls in the same
        // order on both sides, not just the same kinds.
        Assert.Equal(crateCalls, playerCalls);
        Assert.Equal("enter", crateCalls[0]);
        Assert.Equal("leave", crateCalls[^1]);
        // More than four calls means at least three between the first and the last, so the stay
        // check below can't pass on an empty sequence.
        Assert.True(crateCalls.Count > 4);
        Assert.All(crateCalls.Skip(1).SkipLast(1), c => Assert.Equal("stay", c));
        Assert.Contains("crate:enter:player", log);
        Assert.Contains("player:enter:crate", log);
    }

    [Fact]
    public void Switching_a_trigger_off_ends_its_pairs_and_static_colliders_never_pair()
    {
        var log = new List<string>();
        BoxCollider? zone = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            // The zone is centred at y = 0.5 and is 2 high, so it reaches below the floor's
            // surface. The floor therefore overlaps it from the start, which gives the check for
            // missing floor entries its meaning.
            var e = PhysicsFixture.Box(g, "zone", new Vector3(0f, 0.5f, 0f), new Vector3(3f, 2f, 3f));
            zone = e.Get<BoxCollider>()!;
            zone.IsTrigger = true;
            e.Add(new ContactLog { Log = log, Label = "zone" });
            var inside = new Entity("inside", new Vector3(0f, 0.5f, 0f));
            inside.Add(new SphereCollider { Radius = 0.3f });
            // The kinematic body is what sets this sphere apart from the static floor: it lets the
            // sphere pair with the zone, and it stays in place without falling.
            inside.Add(new RigidBody { IsKinematic = true });
            g.Add(inside);
        });

        game.StepSeconds(0.1f);
        Assert.Equal("zone:enter:inside", log[0]);
        Assert.DoesNotContain(log, l => l.Contains("floor"));

        zone!.Enabled = false;
        // The log is cleared after the zone is disabled, so the expected leave has to be delivered
        // by the following step and not by the Enabled setter.
        log.Clear();
        game.StepSeconds(0.1f);
        Assert.Equal(["zone:leave:inside"], log);
    }

    /// <summary>
    /// The value picks the entity that gets the listener and also serves as its label in the log.
    /// </summary>
    public static TheoryData<string> Listeners => ["sensor", "holder"];

    /// <summary>Calls go to the trigger's entity and its rigid body's, also to a listener that arrives mid-overlap.</summary>
    [Theory]
    [MemberData(nameof(Listeners))]
    public void A_listener_added_during_an_overlap_gets_the_calls_from_then_on(string where)
    {
        var log = new List<string>();
        Entity? holder = null;
        var game = PhysicsFixture.Create(g =>
        {
            // The post is one unit wide around the origin and the sensor's sphere sits at x = 0.5
            // with radius 0.3, so they overlap from the first step. The post has no listener and
            // no moving part.
            PhysicsFixture.Box(g, "post", Vector3.Zero, Vector3.One);
            holder = new Entity("holder", Vector3.Zero);
            holder.Add(new RigidBody { IsKinematic = true });
            // Parenting the sensor under the holder ties its collider to the holder's rigid body,
            // which is why a listener on either entity can expect the calls.
            var sensor = new Entity("sensor", new Vector3(0.5f, 0f, 0f), parent: holder.Transform);
            sensor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
            g.Add(holder);
        });

        game.StepSeconds(0.1f);
        var listener = where == "holder" ? holder! : holder!.FindChild("sensor")!;
        // The overlap has already begun when the listener arrives, so the test looks for a stay
        // and not an enter.
        listener.Add(new ContactLog { Log = log, Label = where });
        game.StepSeconds(0.1f);
        Assert.Contains($"{where}:stay:post", log);

        // Moving the parent to x = 10 carries the sensor to 10.5, far from the post, and the last
        // call must then be the leave.
        holder!.Transform.Position = new Vector3(10f, 0f, 0f);
        game.StepSeconds(0.1f);
        Assert.Equal($"{where}:leave:post", log[^1]);
    }

    /// <summary>
    /// These strings also steer the test: the one containing "layer" selects the layer case and the
    /// other falls to the trigger case. Rewording them can change which case runs.
    /// </summary>
    public static TheoryData<string> LateChanges => ["visitor's layer stops being ignored", "solid zone becomes a trigger"];

    /// <summary>Nothing moves, so only the change itself can tell the trigger that it now overlaps the visitor.</summary>
    [Theory]
    [MemberData(nameof(LateChanges))]
    public void A_trigger_hears_of_a_still_visitor_once_a_change_lets_them_pair(string change)
    {
        const int zoneLayer = 20, hiddenLayer = 21, seenLayer = 22;
        var log = new List<string>();
        Entity? visitor = null;
        BoxCollider? zone = null;
        var byLayer = change.Contains("layer");
        var game = PhysicsFixture.Create(g =>
        {
            g.Physics().CollisionLayers.IgnoreCollision(zoneLayer, hiddenLayer);
            var e = PhysicsFixture.Box(g, "zone", Vector3.Zero, new Vector3(3f, 2f, 3f), zoneLayer);
            zone = e.Get<BoxCollider>()!;
            // Each case starts with exactly one obstacle to pairing. In the layer case the zone is
            // a trigger but the layers ignore each other; in the other case the layers may meet
            // but the zone is solid.
            zone.IsTrigger = byLayer;
            e.Add(new ContactLog { Log = log, Label = "zone" });
            visitor = new Entity("visitor", new Vector3(0.5f, 0f, 0f)) { Layer = byLayer ? hiddenLayer : seenLayer };
            visitor.Add(new SphereCollider { Radius = 0.3f });
            visitor.Add(new RigidBody { IsKinematic = true });
            g.Add(visitor);
        });

        game.StepSeconds(0.1f);
        // The silence before the change proves that the later enter is caused by the change.
        Assert.Empty(log);

        if (byLayer) visitor!.Layer = seenLayer;
        else zone!.IsTrigger = true;
        game.StepSeconds(0.1f);
        Assert.Equal("zone:enter:visitor", log[0]);
    }

    /// <summary>Moves its mover by a fixed velocity every physics step.</summary>
    private sealed class Walk(CharacterMover mover, Vector3 velocity) : Component
    {
        /// <summary>
        /// Scaling by the step's duration makes the distance covered depend on elapsed time and not
        /// on the number of steps.
        /// </summary>
        protected internal override void OnPhysicsStep() => mover.Move(velocity * Time.DeltaTime);
    }
}
