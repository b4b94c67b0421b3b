using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Content.Enemies;

/// <summary>
/// The colliders a zombie carries besides its bones' boxes, and the two bone boxes fitted to the zombie's own bite
/// and sight rays: those rays start 1.1 m up, inside the body, and must leave it without meeting the zombie itself.
/// </summary>
internal static class ZombieColliders
{
    /// <summary>Where the bite and sight rays start, above the zombie's feet.</summary>
    private static readonly Vector3 RayStart = new(0f, 1.1f, 0f);

    private const float StandingHeight = 1.8f;

    // Elbow to wrist: the swipe brings both hands down in front of the hips, right through the bite ray.
    private const float ForearmLength = 0.28f;
    private const float RayStartMargin = 0.03f;
    private static readonly Vector3 AssistBox = new(0.8f, StandingHeight, 0.8f);

    /// <summary>
    /// Grows the hips box to hold the rays' start (a ray passes the box it starts in), moves the thigh boxes back so
    /// that a ray towards a player up to about 40° off the zombie's heading passes between the legs, and ends the
    /// forearm boxes at the wrists so that the attack's swipe never crosses the ray.
    /// </summary>
    public static void FitToOwnRays(CreatureRig rig, float thighShift)
    {
        var hips = rig.Bone(HumanoidBones.Hips).Entity;
        var box = hips.Get<BoxCollider>()!;
        var start = hips.Transform.InverseTransformPoint(rig.Root.Transform.TransformPoint(RayStart));
        var min = Vector3.Min(box.Center - box.Size * 0.5f, start - new Vector3(RayStartMargin));
        var max = Vector3.Max(box.Center + box.Size * 0.5f, start + new Vector3(RayStartMargin));
        box.Center = (min + max) * 0.5f;
        box.Size = max - min;

        foreach (var thigh in new[] { HumanoidBones.UpperLegLeft, HumanoidBones.UpperLegRight })
        {
            var collider = rig.Bone(thigh).Entity.Get<BoxCollider>()!;
            collider.Center += new Vector3(0f, 0f, thighShift);
        }

        foreach (var forearm in HumanoidBones.Hands)
        {
            var collider = rig.Bone(forearm).Entity.Get<BoxCollider>()!;
            collider.Size = collider.Size with { Y = ForearmLength };
            collider.Center = collider.Center with { Y = -ForearmLength * 0.5f };
        }
    }

    /// <summary>
    /// The thin upright trigger the zombie walks and touches with, on the root, which takes the volume's layer: in a
    /// crowd each volume overlaps its own bones and its neighbours', and that layer spares the physics those pairs.
    /// </summary>
    public static CapsuleCollider AddMovingVolume(Entity root, float scale)
    {
        var height = StandingHeight * scale;
        root.Layer = Layers.EnemyVolume;
        return root.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = ZombieSettings.MovingRadius,
            Height = height,
            Center = new Vector3(0f, height * 0.5f, 0f),
        });
    }

    /// <summary>The solid box round the whole figure that the shoot assist looks for, on its own child.</summary>
    public static BoxCollider AddAssistBox(Entity root, float scale)
    {
        var holder = new Entity("AutoShoot", parent: root.Transform) { Layer = Layers.AutoShootLayer };
        return holder.Add(new BoxCollider { Size = AssistBox * scale, Center = new Vector3(0f, StandingHeight * 0.5f * scale, 0f) });
    }
}
