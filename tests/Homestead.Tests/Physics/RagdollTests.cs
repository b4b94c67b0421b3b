/*
 * Tests a ten-bone figure that is posed while kinematic and becomes a ragdoll once its bodies turn
 * dynamic. BuildFigure makes the bones, capsules and ball joints and returns the bodies with
 * parents before children; both tests use that list by index. One test switches the figure off and
 * on, measures the allocation and then lets it fall, so the joints are checked after reuse. The
 * other drops it on a table and checks that the joints hold and that it comes to rest.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

public sealed class RagdollTests
{
    /// <summary>
    /// A ten-bone figure standing at the origin, each bone a child of its parent bone with a kinematic body and a
    /// capsule: the shape of the game's zombies. The origin of every bone is its joint with its parent.
    /// </summary>
    private static List<RigidBody> BuildFigure(Game game, Vector3 feet)
    {
        var bodies = new List<RigidBody>();
        var root = new Entity("figure", feet);

        RigidBody Bone(string name, Transform parent, Vector3 local, Vector3 along, float radius, RigidBody? connected)
        {
            var e = new Entity(name, local, parent: parent);
            var length = along.Length();
            var rotation = Quaternion.Identity;
            var axis = Vector3.Normalize(along);
            var cross = Vector3.Cross(Vector3.UnitY, axis);
            // Turns local +Y onto the bone's direction, given in the parent's space: the axis is
            // the cross product, the angle the arc cosine of Y. For armL the direction is about
            // (-0.95, -0.32, 0), which gives 108 degrees about +Z. The clamp keeps rounding from
            // turning the arc cosine into NaN.
            if (cross.LengthSquared() > 1e-6f) rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(cross), MathF.Acos(Math.Clamp(axis.Y, -1f, 1f)));
            else if (axis.Y < 0f) rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            e.Transform.LocalRotation = rotation;
            // The caps are centred on the bone's two ends, so the entity's origin stays at the
            // joint.
            e.Add(new CapsuleCollider { Radius = radius, Height = length + 2f * radius, Center = new Vector3(0f, length / 2f, 0f) });
            var body = e.Add(new RigidBody { Mass = 4f, IsKinematic = true });
            if (connected is not null) e.Add(new BallSocketJoint { ConnectedBody = connected, SwingLimit = 40f });
            bodies.Add(body);
            return body;
        }

        Transform T(RigidBody b) => b.Transform;
        // The first two entries are used by index: 0 for the hips, 1 for the chest.
        var hips = Bone("hips", root.Transform, new Vector3(0f, 1f, 0f), new Vector3(0f, 0.3f, 0f), 0.15f, null);
        var chest = Bone("chest", T(hips), new Vector3(0f, 0.3f, 0f), new Vector3(0f, 0.35f, 0f), 0.17f, hips);
        var head = Bone("head", T(chest), new Vector3(0f, 0.35f, 0f), new Vector3(0f, 0.25f, 0f), 0.12f, chest);
        Bone("armL", T(chest), new Vector3(-0.25f, 0.3f, 0f), new Vector3(-0.3f, -0.1f, 0f), 0.06f, chest);
        Bone("armR", T(chest), new Vector3(0.25f, 0.3f, 0f), new Vector3(0.3f, -0.1f, 0f), 0.06f, chest);
        var thighL = Bone("thighL", T(hips), new Vector3(-0.12f, 0f, 0f), new Vector3(0f, -0.45f, 0f), 0.08f, hips);
        var thighR = Bone("thighR", T(hips), new Vector3(0.12f, 0f, 0f), new Vector3(0f, -0.45f, 0f), 0.08f, hips);
        // The thigh is turned half round, so its local +Y points down. The shin's positive offset
        // therefore puts it at the knee: 1 - 0.45 = 0.55 above the feet, with its end at 0.1.
        Bone("shinL", T(thighL), new Vector3(0f, 0.45f, 0f), new Vector3(0f, 0.45f, 0f), 0.07f, thighL);
        Bone("shinR", T(thighR), new Vector3(0f, 0.45f, 0f), new Vector3(0f, 0.45f, 0f), 0.07f, thighR);
        Bone("neckTop", T(head), new Vector3(0f, 0.25f, 0f), new Vector3(0f, 0.1f, 0f), 0.1f, head);
        game.Add(root);
        return bodies;
    }

    [Fact]
    public void A_figure_switched_off_and_on_again_allocates_nothing_once_warmed_and_still_falls_apart_as_a_ragdoll()
    {
        List<RigidBody>? bones = null;
        Entity? figure = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            bones = BuildFigure(g, new Vector3(0f, 1f, 0f));
            // BuildFigure returns bodies only, so the root is reached through the hips' parent.
            figure = bones[0].Transform.Parent!.Entity;

            // A trigger of its own on the root, as the game's zombies carry one to sense the player.
            figure.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.5f, Height = 2f, Center = new Vector3(0f, 1f, 0f) });
        });

        // Each change gets a step of its own, so the physics goes through both the off and the on
        // state.
        void SwitchOffAndOn()
        {
            figure!.SetActive(false);
            game.Step(PhysicsFixture.Frame);
            figure.SetActive(true);
            game.Step(PhysicsFixture.Frame);
        }

        game.StepSeconds(0.2f);
        // One switch before measuring, so first-use costs stay out of the count.
        SwitchOffAndOn();
        // The ten bone shapes and the root trigger's shape, listed before the count starts; the
        // later comparison expects the same ones back in this order.
        var shapes = bones!.Select(b => b.Entity.Get<Collider>()!.Shapes[0]).Append(figure!.Get<CapsuleCollider>()!.Shapes[0]).ToList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) SwitchOffAndOn();
        // An average over five switches, counting the calling thread alone.
        var perSwitch = (GC.GetAllocatedBytesForCurrentThread() - before) / 5;

        // Rebuilding shapes, bodies and joints cost about 13 KB a switch; what is left is the solver's own island
        // bookkeeping when the bones wake: about 450 bytes a switch alone, up to 1.3 KB while other physics tests run
        // at the same time.
        Assert.True(perSwitch < 4096, $"{perSwitch} bytes a switch");
        Assert.Equal(shapes, bones!.Select(b => b.Entity.Get<Collider>()!.Shapes[0]).Append(figure!.Get<CapsuleCollider>()!.Shapes[0]));

        foreach (var b in bones!) b.IsKinematic = false;
        game.StepSeconds(2f);
        foreach (var bone in bones)
        {
            Assert.True(bone.Entity.Get<Collider>()!.IsAttached);
            // The hips have no joint, so a missing one passes.
            Assert.True(bone.Entity.Get<BallSocketJoint>()?.IsConnected ?? true);
            // The figure starts 1 m up, with its lowest bone origins, the shins, at 1.55. Staying
            // below 1.5 therefore shows that each bone has dropped.
            Assert.True(bone.Transform.Position.Y is > -0.05f and < 1.5f, $"{bone.Entity.Name} at {bone.Transform.Position}");
        }
    }

    [Fact]
    public void A_ten_bone_ragdoll_falls_onto_a_box_and_its_joints_hold()
    {
        List<RigidBody>? bones = null;
        var game = PhysicsFixture.Create(g =>
        {
            PhysicsFixture.Floor(g);
            // The table top is at 0.8, and the shin capsules end at 1.03, so the figure drops
            // about 0.23 m onto it.
            PhysicsFixture.Box(g, "table", new Vector3(0.3f, 0.4f, 0f), new Vector3(1f, 0.8f, 1.2f));
            bones = BuildFigure(g, new Vector3(0f, 1f, 0f));
        });

        game.StepSeconds(0.5f);
        var figure = bones!;
        // Taken while the bones are still kinematic; once they fall, their local positions follow
        // the simulation and no longer give the rest offsets.
        var rest = figure.ToDictionary(b => b, b => b.Transform.LocalPosition);
        foreach (var b in figure) b.IsKinematic = false;
        // On the chest's mass of 4 this impulse is worth 2 m/s along Z, tipping the figure over.
        // It comes after the bones are made dynamic.
        figure[1].AddForce(new Vector3(0f, 0f, 8f), ForceMode.Impulse);
        game.StepSeconds(3f);

        foreach (var bone in figure)
        {
            var joint = bone.Entity.Get<BallSocketJoint>();
            Assert.True(bone.Transform.Position.Y is > -0.05f and < 2.5f, $"{bone.Entity.Name} at {bone.Transform.Position}");
            if (joint is null) continue;
            Assert.True(joint.IsConnected);

            // The anchor is the bone's origin, fixed on the parent bone at the bone's rest offset.
            var onParent = joint.ConnectedBody!.Transform.TransformPoint(rest[bone]);
            Assert.True(Vector3.Distance(onParent, bone.Transform.Position) < 0.05f, $"{bone.Entity.Name} drifted {Vector3.Distance(onParent, bone.Transform.Position)}");
        }

        var hipsBefore = figure[0].Transform.Position;
        Assert.True(hipsBefore.Length() < 2f, $"the ragdoll lies near the table, at {hipsBefore}");
        game.StepSeconds(1f);
        // Less than 5 cm of hip movement in one more second counts as rest.
        Assert.True(Vector3.Distance(hipsBefore, figure[0].Transform.Position) < 0.05f, "the ragdoll has come to rest");
    }
}
