using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// A character mover's capsule at its current size, with the sweeps its move is made of. Positions are those of the
/// mover's entity (its feet, usually); the capsule sits <see cref="Collider.Center"/> above them. Every sweep stops a
/// skin width short of what it hits.
/// </summary>
internal readonly struct MoverCapsule
{
    /// <summary>How far past a touched edge the capsule looks for the ground the edge belongs to.</summary>
    private const float EdgeProbe = 0.05f;

    private readonly CharacterMover _mover;
    private readonly PhysicsSystem _physics;
    private readonly Vector3 _offset;
    private readonly float _radius;
    private readonly float _halfLength;
    private readonly float _skin;
    private readonly float _stepOffset;
    private readonly float _minGroundNormalY;

    public MoverCapsule(CharacterMover mover, PhysicsSystem physics, Vector3 scale)
    {
        _mover = mover;
        _physics = physics;
        _offset = mover.Center * Collider.PositiveScale(scale);
        _radius = mover.ScaledRadius(scale);
        _halfLength = mover.ScaledHalfLength(scale);
        _skin = mover.SkinWidth;
        _stepOffset = mover.StepOffset;
        _minGroundNormalY = MathF.Cos(mover.SlopeLimit * MathUtil.Deg2Rad) - 1e-4f;
    }

    /// <summary>Pushes the capsule out of solids that moved into it (or it was placed in).</summary>
    public Vector3 Depenetrate(Vector3 position, int iterations)
    {
        for (var i = 0; i < iterations; i++)
        {
            if (!_physics.DeepestPenetration(_mover, position + _offset, _radius, _halfLength, out var way, out var depth)) break;
            position += way * (depth + _skin);
        }

        return position;
    }

    /// <summary>Moves along <paramref name="motion"/>, sliding along what it meets; walls and steep slopes block.</summary>
    public Vector3 Slide(Vector3 position, Vector3 motion, int iterations, out bool blocked, ref MoverContacts contacts)
    {
        blocked = false;
        var remaining = motion;
        for (var i = 0; i < iterations; i++)
        {
            var distance = remaining.Length();
            if (distance < 1e-6f) break;
            var direction = remaining / distance;
            if (!Cast(position, direction, distance, out var free, out var normal, out _))
            {
                position += remaining;
                break;
            }

            position += direction * free;
            remaining = direction * (distance - free);
            if (normal.Y < _minGroundNormalY)
            {
                // A wall: slide along it, but never up it.
                blocked = true;
                contacts |= MoverContacts.Sides;
                normal = new Vector3(normal.X, 0f, normal.Z);
                var length = normal.Length();
                if (length < 1e-6f) break;
                normal /= length;
            }

            remaining -= normal * Vector3.Dot(remaining, normal);
        }

        return position;
    }

    /// <summary>Drops by up to <paramref name="drop"/>, stopping on walkable ground and sliding down steep slopes.</summary>
    public Vector3 Fall(Vector3 position, float drop, int iterations, ref MoverContacts contacts, out bool grounded)
    {
        grounded = false;
        var remaining = new Vector3(0f, -drop, 0f);
        for (var i = 0; i < iterations; i++)
        {
            var distance = remaining.Length();
            if (distance < 1e-6f) break;
            var direction = remaining / distance;
            if (!Cast(position, direction, distance, out var free, out var normal, out var point))
            {
                position += remaining;
                break;
            }

            position += direction * free;
            remaining = direction * (distance - free);
            if (Supports(position, normal, point))
            {
                grounded = true;
                break;
            }

            contacts |= MoverContacts.Sides;
            remaining -= normal * Vector3.Dot(remaining, normal);
        }

        return position;
    }

    /// <summary>Rises by up to <paramref name="height"/>, stopping under a ceiling.</summary>
    public Vector3 Rise(Vector3 position, float height, ref MoverContacts contacts)
    {
        var climb = Lift(position, height);
        if (climb < height) contacts |= MoverContacts.Above;
        return position + new Vector3(0f, climb, 0f);
    }

    /// <summary>How far up the capsule can go, at most <paramref name="height"/>.</summary>
    public float Lift(Vector3 position, float height) =>
        Cast(position, Vector3.UnitY, height, out var free, out _, out _) ? free : height;

    /// <summary>Whether walkable ground lies within <paramref name="probe"/> below.</summary>
    public bool IsOnGround(Vector3 position, float probe) =>
        Cast(position, -Vector3.UnitY, probe, out var free, out var normal, out var point) && Supports(position - new Vector3(0f, free, 0f), normal, point);

    /// <summary>
    /// Whether a touch holds the capsule up: walkable ground, or the edge of walkable ground no higher than a step
    /// (a rounded capsule meets a step's edge at a steep angle though the step's top is flat).
    /// </summary>
    private bool Supports(Vector3 feet, Vector3 normal, Vector3 point)
    {
        if (normal.Y >= _minGroundNormalY) return true;
        if (normal.Y <= 0f || point.Y - feet.Y > _stepOffset + _skin) return false;
        var outward = new Vector3(point.X - feet.X - _offset.X, 0f, point.Z - feet.Z - _offset.Z);
        var length = outward.Length();
        if (length < 1e-5f) return false;
        var probe = point + outward * (EdgeProbe / length) + new Vector3(0f, EdgeProbe, 0f);
        return _physics.RaycastForMover(_mover, probe, -Vector3.UnitY, 2f * EdgeProbe, out var surface) && surface.Y >= _minGroundNormalY;
    }

    private bool Cast(Vector3 position, Vector3 direction, float distance, out float free, out Vector3 normal, out Vector3 point)
    {
        free = distance;
        if (!_physics.SweepCapsule(_mover, position + _offset, _radius, _halfLength, direction, distance + _skin, out var hit, out normal, out point)) return false;
        free = MathF.Max(0f, hit - _skin);
        return true;
    }
}
