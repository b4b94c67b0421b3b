/*
 * Turns the shapes listed in each trigger's Met into enter, stay and leave events.
 * FindTriggerPairs narrows the candidates, and MarkTriggerPair records each overlap in
 * _triggerPairs with the current _stepCount. Pairs left with another step number are then queued
 * as leave and removed. ForgetPairs removes pairs without queuing events.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    private readonly Dictionary<long, TriggerPair> _triggerPairs = new();
    /// <summary>
    /// Scratch shared by FindTriggerPairs and ForgetPairs; each clears it before filling it.
    /// </summary>
    private readonly List<long> _staleKeys = new();

    /// <summary>
    /// Finds what every trigger overlaps after the step, among the shapes the broad phase listed for it, and queues
    /// enter (new pair), stay (pair seen last step too) and leave (pair gone, also when one side was switched off or
    /// removed) for both sides. Two colliders that can never move (neither has a body that moves) are not reported.
    /// </summary>
    private void FindTriggerPairs()
    {
        var nodes = _world.DynamicTree.Nodes;
        foreach (var trigger in _triggers)
        {
            if (trigger.Body is not { } triggerBody || trigger.Met is not { } met) continue;
            // A fresh stamp per trigger marks colliders already paired with it, so one with
            // several shapes is reported once.
            var stamp = ++_queryStamp;
            trigger.QueryStamp = stamp;
            var kept = 0;
            for (var i = 0; i < met.Count; i++)
            {
                var (own, otherShape) = met[i];
                if (!StillMeet(own, otherShape, nodes)) continue;

                // Compacts in place: if the second of three entries fails, the third moves to
                // index 1 and RemoveRange cuts one. Entries stay even when the tests below reject
                // them, so they are tested again next step.
                met[kept++] = met[i];
                if (JBoundingBox.Disjoint(own.WorldBoundingBox, otherShape.WorldBoundingBox)) continue;
                if (otherShape.RigidBody?.Tag is not PhysicsBody otherBody) continue;
                if (otherBody == triggerBody || (otherBody.IsStatic && triggerBody.IsStatic)) continue;
                var other = otherBody.ColliderOf(otherShape);
                if (other is null || other.QueryStamp == stamp) continue;
                if (CollisionLayers.IsCollisionIgnored(trigger.Entity.Layer, other.Entity.Layer)) continue;
                if (!Overlap(own, otherShape)) continue;
                // Stamped only after a real overlap, so a miss by one shape leaves the collider's
                // other shapes to be tested.
                other.QueryStamp = stamp;
                MarkTriggerPair(trigger, other);
            }

            met.RemoveRange(kept, met.Count - kept);
        }

        _staleKeys.Clear();
        foreach (var (key, pair) in _triggerPairs)
        {
            if (pair.SeenStep == _stepCount) continue;
            Queue(PhysicsEventKind.TriggerLeave, pair.First, pair.Second);
            _staleKeys.Add(key);
        }

        foreach (var key in _staleKeys) _triggerPairs.Remove(key);
    }

    private void MarkTriggerPair(Collider a, Collider b)
    {
        var (first, second) = a.Id < b.Id ? (a, b) : (b, a);
        // The ref points into the dictionary, so assigning pair stores it without a second lookup;
        // add or remove nothing while it is in use.
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_triggerPairs, PairKey(first, second), out var existed);
        // Two triggers that overlap each other arrive here twice in a step; the second call stops
        // here.
        if (existed && pair.SeenStep == _stepCount) return;
        pair = new TriggerPair(first, second, _stepCount);
        Queue(existed ? PhysicsEventKind.TriggerStay : PhysicsEventKind.TriggerEnter, first, second);
    }

    private void Queue(PhysicsEventKind kind, Collider a, Collider b)
    {
        if (a.Hears(kind)) _events.Add(new PhysicsEvent(kind, a, b, default));
        if (b.Hears(kind)) _events.Add(new PhysicsEvent(kind, b, a, default));
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody!;
        var bodyB = b.RigidBody!;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    /// <summary>Drops every trigger and contact pair with a side matching <paramref name="gone"/>, without calls.</summary>
    private void ForgetPairs(Func<Collider, bool> gone)
    {
        _staleKeys.Clear();
        foreach (var (key, pair) in _triggerPairs)
        {
            if (gone(pair.First) || gone(pair.Second)) _staleKeys.Add(key);
        }

        foreach (var key in _staleKeys) _triggerPairs.Remove(key);
        // Trigger keys must not carry over into the contact removal.
        _staleKeys.Clear();
        foreach (var (key, pair) in _contactPairs)
        {
            if (gone(pair.Self) || gone(pair.Other)) _staleKeys.Add(key);
        }

        foreach (var key in _staleKeys) _contactPairs.Remove(key);
    }

    /// <summary>
    /// Argument order matters: ids 3 and 5 give 12884901893, swapped they give another key. The
    /// uint cast stops sign extension from overwriting the upper half.
    /// </summary>
    private static long PairKey(Collider a, Collider b) => ((long)a.Id << 32) | (uint)b.Id;

    private readonly record struct TriggerPair(Collider First, Collider Second, int SeenStep);
}
