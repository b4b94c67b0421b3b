/*
 * Checks that gathering a walking figure's bones behind one broad-phase entry changes none of the
 * answers compared here. Run plays one scripted scene and turns each frame into a line of text;
 * the first test plays it with GathersFigures on and off and compares the two lists. Figure builds
 * the jointed bones, and positions and ray hits are written to five decimals, which sets the
 * precision of the comparison. The second test takes a single kinematic post through moving,
 * falling asleep and moving again.
 */
using System.Globalization;
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

/// <summary>
/// A walking kinematic figure stands in the broad phase behind one entry while nothing may touch it; everything the
/// world reports about it must be what it reports when every bone is its own entry.
/// </summary>
public sealed class CrowdFigureTests
{
    [Fact]
    public void A_walking_figure_is_hit_met_pushed_and_falls_exactly_as_with_every_bone_in_the_tree()
    {
        var grouped = Run(gathersFigures: true, out var everGrouped);
        var apart = Run(gathersFigures: false, out var neverGrouped);

        // Guards the comparison below: had the bones never been grouped, or been grouped in both
        // runs, the lists would agree without testing anything.
        Assert.True(everGrouped, "the figure never stood behind one entry");
        Assert.False(neverGrouped);
        // The ungrouped run is the expected side. Each line starts with its frame number, so a
        // mismatch shows when the runs parted.
        Assert.Equal(apart, grouped);
    }

    [Fact]
    public void A_moving_body_that_comes_to_rest_falls_asleep_and_is_found_again_when_it_moves()
    {
        RigidBody post = null!;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            var e = new Entity("post", new Vector3(0f, 1f, 0f));
            e.Add(new BoxCollider { Size = new Vector3(0.4f, 2f, 0.4f) });
            post = e.Add(new RigidBody { IsKinematic = true });
            g.Add(e);
        });

        void Walk(float seconds)
        {
            // Half a second at 0.5 m/s is about 30 steps and 0.25 m, with the transform moved
            // before each step.
            for (var t = 0f; t < seconds; t += PhysicsFixture.Frame)
            {
                post.Transform.Position += new Vector3(0.5f * PhysicsFixture.Frame, 0f, 0f);
                game.Step(PhysicsFixture.Frame);
            }
        }

        Walk(0.5f);
        // A lone kinematic body gets a Figure too once it moves; it needs no skeleton.
        Assert.NotNull(post.Body!.Figure);
        game.StepSeconds(2f);
        Assert.False(post.Body.Native.IsActive);
        Walk(0.5f);
        // The ray starts 3 m behind the post on its walking axis, so the near face is 2.8 m away,
        // inside the 5 m reach.
        Assert.True(game.Physics().Raycast(post.Transform.Position + new Vector3(-3f, 0f, 0f), Vector3.UnitX, 5f, out var hit));
        Assert.Equal("post", hit.Entity.Name);
    }

    /// <summary>
    /// A three-bone figure walks past rays, sphere queries and a trigger, into a crate and a character mover, stands
    /// still until its bones could fall asleep, then falls as a ragdoll; every frame's answers are written down.
    /// </summary>
    private static List<string> Run(bool gathersFigures, out bool everGrouped)
    {
        List<RigidBody> bones = null!;
        Entity root = null!;
        RigidBody crate = null!;
        CharacterMover walker = null!;
        var log = new List<string>();
        var lines = new List<string>();
        var game = PhysicsFixture.Create(g =>
        {
            // Set before the figure is added, so its bones never live under the other setting.
            g.Physics().GathersFigures = gathersFigures;
            PhysicsFixture.Floor(g);
            (root, bones) = Figure(g, new Vector3(-4f, 0f, 0f));
            var gate = PhysicsFixture.Box(g, "gate", new Vector3(-1f, 1f, 0f), new Vector3(0.5f, 2f, 2f));
            gate.Get<BoxCollider>()!.IsTrigger = true;
            gate.Add(new ContactLog { Log = log, Label = "gate" });
            crate = PhysicsFixture.Crate(g, new Vector3(1f, 0.5f, 0.1f));
            crate.Entity.Add(new ContactLog { Log = log, Label = "crate" });
            walker = PhysicsFixture.Walker(g, new Vector3(4f, 0f, -0.2f));
        });

        var physics = game.Physics();
        var hits = new List<RaycastHit>();
        var found = new List<Collider>();
        // Sticky over the run: one grouped frame is enough, since the bones need not stay grouped
        // and turn dynamic at frame 330.
        everGrouped = false;
        // 420 frames are 7 s: 240 of walking at 0.02 m each (4.8 m, from x = -4 to 0.8), 90 of
        // standing still and 90 of falling.
        for (var frame = 0; frame < 420; frame++)
        {
            var t = frame * PhysicsFixture.Frame;
            if (frame < 240)
            {
                // Walking with a swinging chest: every bone moves every frame.
                root.Transform.Position += new Vector3(1.2f * PhysicsFixture.Frame, 0f, 0f);
                // The head is a child of the chest, so it swings along; the hips move with the
                // root alone.
                bones[1].Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f * MathF.Sin(6f * t));
                // The mover comes the other way at 1 m/s and closes the 8 m gap at 2.2 m/s, so it
                // meets the figure before the walk ends. The downward part holds it to the floor.
                walker.Move(new Vector3(-1f, -1f, 0f) * PhysicsFixture.Frame);
            }

            if (frame == 330)
            {
                foreach (var b in bones) b.IsKinematic = false;
            }

            game.Step(PhysicsFixture.Frame);
            everGrouped |= bones.Exists(b => b.Body?.Figure is not null);

            var head = bones[2].Transform.Position;
            var line = string.Create(CultureInfo.InvariantCulture, $"{frame}:");
            // The small offset from the head's origin is less than its 0.12 m radius, so on an
            // upright head the ray meets the round cap beside its top and the normal is tilted.
            if (physics.Raycast(head + new Vector3(0.05f, 3f, 0.02f), -Vector3.UnitY, 10f, out var hit)) line += Describe(hit);
            physics.RaycastAll(new Vector3(head.X - 3f, 1.3f, 0.03f), Vector3.UnitX, 6f, hits);
            foreach (var h in hits) line += Describe(h);
            physics.OverlapSphere(bones[1].Transform.Position + new Vector3(0.2f, 0f, 0f), 0.25f, found);
            // Sorted by name, so the order in which the query finds colliders does not count as a
            // difference.
            line += string.Join(",", found.Select(c => c.Entity.Name).Order());
            line += string.Create(CultureInfo.InvariantCulture, $"|crate {crate.Transform.Position:F5}|walker {walker.Transform.Position:F5}|");
            line += string.Join(";", bones.Select(b => b.Transform.Position.ToString("F5", CultureInfo.InvariantCulture)));
            // A step's calls come in the order the trigger learned what it may meet, which a figure's entry changes.
            lines.Add(line + "|" + string.Join(";", log.Order()));
            // The gate and the crate share this log; emptying it here keeps each line to the calls
            // of its own step.
            log.Clear();
        }

        return lines;
    }

    private static string Describe(in RaycastHit hit) =>
        string.Create(CultureInfo.InvariantCulture, $"[{hit.Entity.Name} {hit.Point:F5} {hit.Normal:F5} {hit.Distance:F5}]");

    private static (Entity Root, List<RigidBody> Bones) Figure(Game game, Vector3 feet)
    {
        var root = new Entity("figure", feet);
        var bones = new List<RigidBody>();
        RigidBody Bone(string name, Transform parent, Vector3 local, float length, float radius, RigidBody? connected)
        {
            var e = new Entity(name, local, parent: parent);
            // The origin is the lower joint: the cap centres lie at 0 and at length. For the hips,
            // 0.3 + 2 × 0.15 gives a height of 0.6, reaching from -0.15 to 0.45.
            e.Add(new CapsuleCollider { Radius = radius, Height = length + 2f * radius, Center = new Vector3(0f, length / 2f, 0f) });
            var body = e.Add(new RigidBody { Mass = 4f, IsKinematic = true });
            if (connected is not null) e.Add(new BallSocketJoint { ConnectedBody = connected, SwingLimit = 40f });
            bones.Add(body);
            return body;
        }

        // Parents come first, because each joint needs the body it connects to. Run relies on this
        // order: 1 is the chest and 2 the head.
        var hips = Bone("hips", root.Transform, new Vector3(0f, 0.9f, 0f), 0.3f, 0.15f, null);
        var chest = Bone("chest", hips.Transform, new Vector3(0f, 0.3f, 0f), 0.35f, 0.17f, hips);
        Bone("head", chest.Transform, new Vector3(0f, 0.35f, 0f), 0.2f, 0.12f, chest);
        game.Add(root);
        return (root, bones);
    }
}
