using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

/// <summary>
/// Decides each step which of the broad phase's pairs may touch now: only pairs with a dynamic body, no triggers
/// (those are found separately), no pair of layers told to ignore each other, and no two bodies joined by a joint.
/// </summary>
internal sealed class ContactFilter(PhysicsLayers layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        if (a.RigidBody?.Tag is not PhysicsBody bodyA || b.RigidBody?.Tag is not PhysicsBody bodyB) return false;
        if (!bodyA.IsDynamic && !bodyB.IsDynamic) return false;
        var colliderA = bodyA.ColliderOf(a);
        var colliderB = bodyB.ColliderOf(b);
        if (colliderA is null || colliderB is null || colliderA.IsTrigger || colliderB.IsTrigger) return false;
        if (layers.IsCollisionIgnored(colliderA.Entity.Layer, colliderB.Entity.Layer)) return false;
        return !bodyA.IsJointedTo(bodyB);
    }
}
