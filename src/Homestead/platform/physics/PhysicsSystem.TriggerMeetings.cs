using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Room for what a trigger usually has in reach (ground, a neighbour or two), so the list rarely grows.</summary>
    private const int MetCapacity = 16;

    private readonly Stack<int> _walk = new();

    /// <summary>
    /// The broad phase's filter, asked whenever one of two shapes is put into the tree with its enlarged box over the
    /// other's. Besides the verdict (<see cref="LastingPairFilter"/>) it is how a trigger learns what it may meet: two
    /// enlarged boxes only come to overlap when one of them is put back, so a trigger's list of such shapes is complete
    /// without walking the tree each step, which in a crowd costs a figure's walk through its neighbours' bones.
    /// </summary>
    private bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return true;
        if (a.RigidBody == b.RigidBody) return false;
        if (a.RigidBody?.Tag is not PhysicsBody bodyA || b.RigidBody?.Tag is not PhysicsBody bodyB) return true;
        if (MaySee(bodyA, bodyB) || MaySee(bodyB, bodyA)) NoteMeeting(a, bodyA, b, bodyB);
        return LastingPairFilter.MayTouch(a, bodyA, b, bodyB);
    }

    /// <summary>
    /// Lets the triggers learn again what a collider's shapes may meet after a change the broad phase does not see: a
    /// new layer, or becoming a trigger. Walks the tree for the shapes whose enlarged boxes overlap the collider's.
    /// </summary>
    internal void NoteMeetingsOf(Collider collider)
    {
        if (collider.Body is not { } body) return;
        var tree = _world.DynamicTree;
        foreach (var shape in collider.Shapes)
        {
            var at = ((IDynamicTreeProxy)shape).NodePtr;
            if (at < 0 || tree.Root < 0) continue;
            var nodes = tree.Nodes;
            var box = nodes[at].ExpandedBox;
            _walk.Clear();
            _walk.Push(tree.Root);
            while (_walk.Count > 0)
            {
                ref readonly var node = ref nodes[_walk.Pop()];
                if (TreeBox.Disjoint(node.ExpandedBox, box)) continue;
                if (!node.IsLeaf)
                {
                    _walk.Push(node.Left);
                    _walk.Push(node.Right);
                    continue;
                }

                if (node.Proxy is RigidBodyShape other && other.RigidBody != shape.RigidBody && other.RigidBody?.Tag is PhysicsBody otherBody)
                    NoteMeeting(shape, body, other, otherBody);
            }
        }
    }

    /// <summary>Empties a collider's list when it leaves the world; a list naming shapes that left is pruned as it is read.</summary>
    private static void ForgetMeetings(Collider collider) => collider.Met?.Clear();

    /// <summary>Whether a listed pair may still overlap: both shapes in the tree and their enlarged boxes overlapping.</summary>
    private static bool StillMeet(RigidBodyShape own, RigidBodyShape other, ReadOnlySpan<DynamicTree.Node> nodes)
    {
        var a = ((IDynamicTreeProxy)own).NodePtr;
        var b = ((IDynamicTreeProxy)other).NodePtr;
        if (own.RigidBody is null || other.RigidBody is null || a < 0 || b < 0) return false;
        return !TreeBox.Disjoint(nodes[a].ExpandedBox, nodes[b].ExpandedBox);
    }

    /// <summary>Whether some trigger of <paramref name="trigger"/> is on a layer that does not ignore a collider of <paramref name="other"/>.</summary>
    private bool MaySee(PhysicsBody trigger, PhysicsBody other)
    {
        // A layer out of range is ignored by none; its full mask leaves the answer to the exact test.
        if (trigger.TriggerLayers == uint.MaxValue || other.ColliderLayers == uint.MaxValue) return trigger.TriggerLayers != 0;
        for (var layers = trigger.TriggerLayers; layers != 0; layers &= layers - 1)
        {
            if ((~CollisionLayers.IgnoredBy(BitOperations.TrailingZeroCount(layers)) & other.ColliderLayers) != 0) return true;
        }

        return false;
    }

    private void NoteMeeting(RigidBodyShape a, PhysicsBody bodyA, RigidBodyShape b, PhysicsBody bodyB)
    {
        if (bodyA.ColliderOf(a) is not { } colliderA || bodyB.ColliderOf(b) is not { } colliderB) return;
        if (colliderA.IsTrigger) Note(colliderA, a, colliderB, b);
        if (colliderB.IsTrigger) Note(colliderB, b, colliderA, a);
    }

    private void Note(Collider trigger, RigidBodyShape own, Collider other, RigidBodyShape otherShape)
    {
        if (CollisionLayers.IsCollisionIgnored(trigger.Entity.Layer, other.Entity.Layer)) return;
        var met = trigger.Met ??= new(MetCapacity);

        // The broad phase meets a pair again each time one of the two is put back; the list is short.
        foreach (var (listedOwn, listedOther) in met)
        {
            if (listedOwn == own && listedOther == otherShape) return;
        }

        met.Add((own, otherShape));
    }
}
