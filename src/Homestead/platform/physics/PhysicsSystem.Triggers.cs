using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    private readonly Dictionary<long, TriggerPair> _triggerPairs = new();
    private readonly List<long> _staleKeys = new();
    private readonly List<(RigidBodyShape Shape, Collider Collider)> _triggerCandidates = new();

    /// <summary>
    /// Finds what every trigger overlaps after the step and queues enter (new pair), stay (pair seen last step too)
    /// and leave (pair gone, also when one side was switched off or removed) for both sides.
    /// Two colliders that can never move (neither has a body that moves) are not reported.
    /// </summary>
    private void FindTriggerPairs()
    {
        foreach (var trigger in _triggers)
        {
            if (trigger.Body is not { } triggerBody) continue;
            var stamp = ++_queryStamp;
            trigger.QueryStamp = stamp;
            foreach (var shape in trigger.Shapes)
            {
                _triggerCandidates.Clear();
                var sink = new TriggerCandidates(_triggerCandidates, triggerBody, CollisionLayers.IgnoredBy(trigger.Entity.Layer));
                _world.DynamicTree.Query(ref sink, shape.WorldBoundingBox);
                foreach (var (otherShape, other) in _triggerCandidates)
                {
                    if (other.QueryStamp == stamp || !Overlap(shape, otherShape)) continue;
                    other.QueryStamp = stamp;
                    MarkTriggerPair(trigger, other);
                }
            }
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
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_triggerPairs, PairKey(first, second), out var existed);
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
        _staleKeys.Clear();
        foreach (var (key, pair) in _contactPairs)
        {
            if (gone(pair.Self) || gone(pair.Other)) _staleKeys.Add(key);
        }

        foreach (var key in _staleKeys) _contactPairs.Remove(key);
    }

    private static long PairKey(Collider a, Collider b) => ((long)a.Id << 32) | (uint)b.Id;

    /// <summary>
    /// Takes from the broad phase only the shapes a trigger may report: another body's, not both of them static, on a
    /// layer the trigger's does not ignore. In a crowd most of what a trigger's box meets is its own figure's and its
    /// neighbours' bones, which the trigger's layer ignores; they are dropped as they are found.
    /// </summary>
    private readonly struct TriggerCandidates(List<(RigidBodyShape, Collider)> into, PhysicsBody trigger, uint ignoredLayers)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (proxy is not RigidBodyShape { RigidBody.Tag: PhysicsBody body } shape) return;
            if (body == trigger || (body.IsStatic && trigger.IsStatic)) return;
            if (body.ColliderOf(shape) is not { } collider) return;
            var layer = collider.Entity.Layer;
            if ((uint)layer < 32 && (ignoredLayers & (1u << layer)) != 0) return;
            into.Add((shape, collider));
        }
    }

    private readonly record struct TriggerPair(Collider First, Collider Second, int SeenStep);
}
