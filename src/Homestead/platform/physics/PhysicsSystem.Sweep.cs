using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepPost;
    private readonly DynamicTree.RayCastFilterPre _moverRayPre;
    private CharacterMover? _sweeper;

    /// <summary>
    /// Sweeps an upright capsule from <paramref name="center"/> along the unit <paramref name="direction"/> against
    /// what <paramref name="mover"/> collides with (static and kinematic solids, not itself, not triggers, not ignored
    /// layers). Shapes it already overlaps are passed through; <see cref="DeepestPenetration"/> resolves those.
    /// </summary>
    /// <param name="mover">The mover whose capsule is swept; its own colliders and ignored layers are passed.</param>
    /// <param name="center">The capsule's centre at the start.</param>
    /// <param name="radius">The capsule's radius.</param>
    /// <param name="halfLength">Half the length of the capsule's straight middle.</param>
    /// <param name="direction">Unit direction of the sweep.</param>
    /// <param name="distance">How far to sweep.</param>
    /// <param name="hitDistance">How far the capsule got before it touched.</param>
    /// <param name="normal">The blocking surface's normal, facing the capsule.</param>
    /// <param name="point">Where the capsule touches it.</param>
    internal bool SweepCapsule(CharacterMover mover, Vector3 center, float radius, float halfLength, Vector3 direction, float distance, out float hitDistance, out Vector3 normal, out Vector3 point)
    {
        _sweeper = mover;
        var start = center.ToJitter();
        var along = direction.ToJitter();
        var hit = _world.DynamicTree.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, start, along, distance, _sweepPre, _sweepPost, out _, out _, out var touched, out var towards, out var lambda);
        _sweeper = null;
        hitDistance = lambda;
        normal = default;
        point = touched.ToNumerics();
        if (!hit) return false;
        normal = -towards.ToNumerics();
        var length = normal.Length();
        normal = length > 1e-6f ? normal / length : -direction;
        return true;
    }

    /// <summary>A ray against what <paramref name="mover"/> collides with; gives the surface normal where it hits.</summary>
    internal bool RaycastForMover(CharacterMover mover, Vector3 origin, Vector3 direction, float distance, out Vector3 normal)
    {
        _sweeper = mover;
        var hit = _world.DynamicTree.RayCast(origin.ToJitter(), direction.ToJitter(), distance, _moverRayPre, _rayPost, out _, out var found, out _);
        _sweeper = null;
        normal = found.ToNumerics();
        return hit;
    }

    /// <summary>The deepest overlap of the capsule with a solid the mover collides with, and the way out of it.</summary>
    /// <param name="mover">The mover whose capsule is tested.</param>
    /// <param name="center">The capsule's centre.</param>
    /// <param name="radius">The capsule's radius.</param>
    /// <param name="halfLength">Half the length of the capsule's straight middle.</param>
    /// <param name="way">Unit direction that moves the capsule out of the solid.</param>
    /// <param name="depth">How far the capsule must move that way.</param>
    internal bool DeepestPenetration(CharacterMover mover, Vector3 center, float radius, float halfLength, out Vector3 way, out float depth)
    {
        way = default;
        depth = 0f;
        _sweeper = mover;
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var position = center.ToJitter();
        var identity = JQuaternion.Identity;
        var reach = new JVector(radius, halfLength + radius, radius);
        var box = new JBoundingBox(position - reach, position + reach);
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        foreach (var proxy in _candidates)
        {
            if (!AcceptForSweep(proxy)) continue;
            var shape = (RigidBodyShape)proxy;
            var body = shape.RigidBody!;
            var orientation = body.Orientation;
            var bodyPosition = body.Position;
            if (!NarrowPhase.Collision(capsule, shape, identity, orientation, position, bodyPosition, out _, out _, out var normal, out var penetration)) continue;
            if (penetration <= depth) continue;
            depth = penetration;

            // The normal runs from the solid's deepest point to the capsule's, into the solid: out is the other way.
            way = -normal.ToNumerics();
        }

        _sweeper = null;
        return depth > 0f;
    }

    private bool AcceptForSweep(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        if (collider is null || collider == _sweeper || collider.IsTrigger || collider.Body!.IsDynamic) return false;
        return !CollisionLayers.IsCollisionIgnored(_sweeper!.Entity.Layer, collider.Entity.Layer);
    }
}
