using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>Where a ray met a collider. The default value (no collider) stands for "no hit".</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    /// <summary>The collider hit.</summary>
    public Collider Collider { get; }

    /// <summary>The entity carrying the collider hit.</summary>
    public Entity Entity => Collider.Entity;

    /// <summary>The transform of the entity hit.</summary>
    public Transform Transform => Collider.Entity.Transform;

    /// <summary>The rigid body the collider belongs to, or null for a static collider.</summary>
    public RigidBody? Body => Collider.AttachedRigidBody;

    /// <summary>World-space point where the ray met the surface.</summary>
    public Vector3 Point { get; }

    /// <summary>Unit surface normal at <see cref="Point"/>.</summary>
    public Vector3 Normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="Point"/>.</summary>
    public float Distance { get; }
}
