/*
 * Checks the humanoid rigs of zombies and teammates as built, then drops one as a ragdoll in a
 * physics game. The tests that hold for every figure take model names from ModelFixture and build
 * a fresh rig for each; others compare chosen models with each other. Heights are measured from a
 * ground at zero, and figures face along negative Z.
 */
using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Models;

public sealed class HumanoidModelTests
{
    /// <summary>
    /// Forwards the fixture's list because MemberData looks the name up on the test class itself.
    /// </summary>
    public static TheoryData<string> Humanoids() => ModelFixture.Humanoids();

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void The_rig_describes_every_bone_with_a_mesh_a_body_and_a_joint_to_its_parent(string model)
    {
        var rig = ModelFixture.Humanoid(model);

        Assert.Equal(HumanoidBones.All, rig.Bones.Select(b => b.Name));
        Assert.Equal(HumanoidBones.Head, rig.Head.Name);
        foreach (var bone in rig.Bones)
        {
            Assert.NotNull(bone.Entity.Get<MeshRenderer>()?.Mesh);
            Assert.True(bone.Body.Size is { X: > 0f, Y: > 0f, Z: > 0f } && bone.Body.Mass > 0f, $"{model} {bone.Name}: {bone.Body}");
            // A bone without a parent is the root of the skeleton: it has nothing to be joined to,
            // so it must have no joint and skips the checks below.
            if (bone.Parent is null)
            {
                Assert.Null(bone.Joint);
                continue;
            }

            // The transform hierarchy has to mirror the bone hierarchy; the ragdoll test below
            // relies on it when it works out sockets from the parent's transform.
            Assert.Same(bone.Parent.Entity.Transform, bone.Entity.Transform.Parent);
            var joint = Assert.NotNull(bone.Joint);
            Assert.InRange(joint.SwingLimit, 1f, 179f);
            Assert.True(joint.TwistLow <= joint.TwistHigh, $"{model} {bone.Name}");
        }
    }

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void The_figure_stands_on_the_ground_with_its_head_on_top(string model)
    {
        var rig = ModelFixture.Humanoid(model);

        Assert.InRange(ModelFixture.LowestPoint(rig.Root), -0.03f, 0.03f);
        var headHeight = rig.Head.Entity.Transform.Position.Y;
        // The comparison allows equality because the loop also meets the head itself.
        foreach (var bone in rig.Bones) Assert.True(bone.Entity.Transform.Position.Y <= headHeight, $"{model}: {bone.Name} is above the head");
    }

    [Theory]
    [MemberData(nameof(Humanoids))]
    public void From_afar_every_bone_swaps_to_a_mesh_of_under_a_third_the_triangles_within_the_same_outline(string model)
    {
        var rig = ModelFixture.Humanoid(model);
        // Triangles are added up over the whole figure, so a small bone may save less than two
        // thirds if others save more.
        int full = 0, distant = 0;
        foreach (var bone in rig.Bones)
        {
            var renderer = bone.Entity.Get<MeshRenderer>()!;
            var far = renderer.DistantMesh;
            Assert.NotNull(far);
            Assert.True(renderer.DistantFrom >= HumanoidModel.DistantFrom, $"{model} {bone.Name} switches at {renderer.DistantFrom} m");
            full += renderer.Mesh!.TriangleCount;
            distant += far.TriangleCount;
            // Culling and the switch go by the full mesh's box, so the stand-in must keep within it.
            var near = renderer.Mesh.Bounds;
            // Gives, per axis, how far the distant mesh sticks out on its worse side; negative
            // means it lies inside. With a full maximum of 0.20 and a distant one of 0.22 the
            // result is 0.02, within the 0.03 allowed.
            var beyond = Vector3.Max(near.Min - far.Bounds.Min, far.Bounds.Max - near.Max);
            Assert.True(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)) < 0.03f, $"{model} {bone.Name}: the distant mesh reaches {beyond} past the full one");
        }

        // Multiplying avoids integer division: 300 distant triangles need at least 901 full ones.
        Assert.True(distant * 3 < full, $"{model}: {distant} distant triangles against {full}");
    }

    [Fact]
    public void Copies_of_a_model_share_meshes_and_material_and_the_models_differ()
    {
        var first = HumanoidModel.Zombie(0);
        var second = HumanoidModel.Zombie(0);
        for (var i = 0; i < first.Bones.Count; i++)
        {
            var a = first.Bones[i].Entity.Get<MeshRenderer>()!;
            var b = second.Bones[i].Entity.Get<MeshRenderer>()!;
            // Sharing is by reference, so many copies of a zombie add no mesh or material, and an
            // edit to a shared one shows on every copy.
            Assert.Same(a.Mesh, b.Mesh);
            Assert.Same(a.Material, b.Material);
        }

        Assert.NotSame(first.Head.Entity.Get<MeshRenderer>()!.Mesh, HumanoidModel.Zombie(1).Head.Entity.Get<MeshRenderer>()!.Mesh);
        Assert.NotSame(HumanoidModel.Teammate(0).Head.Entity.Get<MeshRenderer>()!.Mesh, HumanoidModel.Teammate(1).Head.Entity.Get<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void The_special_zombie_is_a_third_bigger_heavier_and_has_glowing_eyes()
    {
        var ordinary = HumanoidModel.Zombie(0);
        var special = HumanoidModel.Zombie(HumanoidModel.SpecialZombie);

        var small = ModelFixture.WorldBounds(ordinary.Root).Size;
        var big = ModelFixture.WorldBounds(special.Root).Size;
        Assert.True(big.Y > small.Y * 1.25f, $"height {big.Y} against {small.Y}");
        // A plain enlargement by a third would give 1.33 and fail, so the special zombie must also
        // be broader in proportion than the ordinary one.
        Assert.True(big.X > small.X * 1.4f, $"width {big.X} against {small.X}");
        Assert.True(special.Bones.Sum(b => b.Body.Mass) > 2f * ordinary.Bones.Sum(b => b.Body.Mass));

        var eyes = special.Head.Entity.FindChild("Eyes")?.Get<MeshRenderer>();
        Assert.NotNull(eyes);
        Assert.True(eyes.Material!.GetColor(Material.EmissionProperty).R > 0.5f);
        // The eyes are a separate child of the head, present on the special model and absent from
        // the ordinary one.
        Assert.Null(ordinary.Head.Entity.FindChild("Eyes"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_teammate_aims_a_rifle_whose_muzzle_is_ahead_at_shoulder_height(int index)
    {
        var rig = HumanoidModel.Teammate(index);

        Assert.NotNull(rig.Muzzle);
        var muzzle = rig.Muzzle.Transform.Position;
        // Forward is negative Z, so this asks for a muzzle more than half a metre in front of the
        // figure's origin.
        Assert.True(muzzle.Z < -0.5f, $"muzzle at {muzzle}");
        Assert.InRange(muzzle.Y, 1.2f, 1.7f);
        Assert.InRange(muzzle.X, -0.05f, 0.3f);
        // The muzzle hangs from the rifle, so its parent's forward direction is the line of the
        // barrel.
        var barrel = rig.Muzzle.Transform.Parent!.Forward;
        Assert.True(MathUtil.AngleBetween(barrel, -Vector3.UnitZ) < 2f, $"the rifle points along {barrel}");
        Assert.Null(HumanoidModel.Zombie(1).Muzzle);
    }

    [Fact]
    public void The_ragdoll_of_the_scaled_special_zombie_falls_and_holds_together()
    {
        CreatureRig? rig = null;
        var game = ModelFixture.Start(g =>
        {
            // A box one unit high centred at -0.5 has its top at zero, the height the figures
            // stand on.
            var floor = new Entity("floor", new Vector3(0f, -0.5f, 0f));
            floor.Add(new BoxCollider { Size = new Vector3(30f, 1f, 30f) });
            g.Add(floor);
            rig = HumanoidModel.Zombie(HumanoidModel.SpecialZombie);
            rig.AddRagdoll();
            g.Add(rig.Root);
        }, physics: true);

        game.StepSeconds(0.2f);
        // Socket positions are noted relative to the parent before the bodies are released, as the
        // reference for the drift check at the end.
        var sockets = rig!.Bones.ToDictionary(b => b.Name, b => b.Entity.Transform.LocalPosition);
        foreach (var bone in rig.Bones)
        {
            var body = bone.Entity.Get<RigidBody>()!;
            // The bodies are handed over to the simulation here; a kinematic body would ignore
            // both gravity and the push below.
            body.IsKinematic = false;
            body.UseGravity = true;
        }

        // The push is along positive Z, towards the figure's back, so it topples over and does not
        // just sink on the spot.
        rig.Bone(HumanoidBones.Chest).Entity.Get<RigidBody>()!.AddForce(new Vector3(0f, 0f, 40f), ForceMode.Impulse);
        game.StepSeconds(3f);

        var head = rig.Head.Entity.Transform.Position;
        Assert.True(head.Y < 1f, $"the head came down to {head}");
        foreach (var bone in rig.Bones)
        {
            var p = bone.Entity.Transform.Position;
            // Catches a bone that went through the floor or was flung away by an unstable joint.
            Assert.True(p.Y > -0.1f && p.Length() < 4f, $"{bone.Name} at {p}");
            if (bone.Parent is null) continue;
            Assert.True(bone.Entity.Get<BallSocketJoint>()!.IsConnected);
            // Turns the noted local position into a world point through the parent's present
            // transform, scale included, which is where the bone should be if the joint held; 0.08
            // is the slack allowed.
            var expected = bone.Parent.Entity.Transform.TransformPoint(sockets[bone.Name]);
            Assert.True(Vector3.Distance(expected, p) < 0.08f, $"{bone.Name} drifted {Vector3.Distance(expected, p)} from its socket");
        }
    }

    [Fact]
    public void Unknown_models_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => HumanoidModel.Zombie(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => HumanoidModel.Teammate(-1));
        // Assert.Throws wants the exact type, so an ArgumentOutOfRangeException, though derived
        // from ArgumentException, would fail this line.
        Assert.Throws<ArgumentException>(() => HumanoidModel.Zombie(0).Bone("Tail"));
    }
}
