using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

/// <summary>
/// Keeps shape pairs that cannot touch out of the broad phase's pair set: two shapes of one body, pairs without a
/// dynamic body (a crowd of animated figures is all kinematic bones) and trigger shapes, whose overlaps are found
/// separately. The set keeps a verdict until one of the shapes is looked at again: Jitter does that for every shape of
/// a body whose motion type changes, and a collider that stops being a trigger asks for it. Everything that may change
/// freely (layers, joints) is left to <see cref="ContactFilter"/>, which runs every step on the pairs kept here.
/// </summary>
internal static class LastingPairFilter
{
    /// <summary>The verdict on two shapes of different bodies of this world.</summary>
    public static bool MayTouch(RigidBodyShape a, PhysicsBody bodyA, RigidBodyShape b, PhysicsBody bodyB)
    {
        if (!bodyA.IsDynamic && !bodyB.IsDynamic) return false;
        return bodyA.ColliderOf(a) is not { IsTrigger: true } && bodyB.ColliderOf(b) is not { IsTrigger: true };
    }
}
