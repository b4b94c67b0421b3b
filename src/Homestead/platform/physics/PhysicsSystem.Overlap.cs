/*
 * Finds overlaps in two stages: the world's tree yields shapes near a box around the sphere, then
 * an exact narrow-phase test decides each one. The candidate list is a shared field that ray casts
 * and sweeps also refill, so its contents last only for one query. A fresh stamp per query marks
 * colliders already reported.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider that overlaps the sphere and whose entity
    /// layer is in <paramref name="layerMask"/>; triggers only when asked.
    /// </summary>
    /// <returns>The number of colliders found.</returns>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All, bool hitTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!JitterMath.IsFinite(center) || !float.IsFinite(radius) || radius < 0f) throw new ArgumentOutOfRangeException(nameof(radius), "A sphere needs a finite centre and a finite radius of zero or more.");
        results.Clear();
        // A radius of 0 is tested as 0.0001, so the narrow phase gets a sphere with some size.
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-4f));
        var position = center.ToJitter();
        var identity = JQuaternion.Identity;
        var box = new JBoundingBox(position - new JVector(radius), position + new JVector(radius));
        var stamp = ++_queryStamp;
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        foreach (var proxy in _candidates)
        {
            if (proxy is not RigidBodyShape shape) continue;
            var collider = ColliderOf(proxy);
            if (collider is null || collider.QueryStamp == stamp) continue;
            if ((collider.IsTrigger && !hitTriggers) || !Layers.Contains(layerMask, collider.Entity.Layer)) continue;
            var body = shape.RigidBody!;
            var orientation = body.Orientation;
            var bodyPosition = body.Position;
            if (!NarrowPhase.Overlap(sphere, shape, identity, orientation, position, bodyPosition)) continue;
            // Stamped only on a real overlap: a collider whose first shape misses still has its
            // other shapes tested, yet is listed once.
            collider.QueryStamp = stamp;
            results.Add(collider);
        }

        return results.Count;
    }
}
