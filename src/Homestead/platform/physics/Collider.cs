using System.Numerics;
using Jitter2.Collision.Shapes;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// Base of every collision shape on an entity. A collider belongs to the nearest <see cref="RigidBody"/> on its
/// entity or its ancestors; without one it is static, and follows its transform as a kinematic body once that moves.
/// Switching the component off takes the shape out of the world: no hits, no contacts. Sizes are read together with
/// the entity's world scale whenever the shape is built (on attach and after a size change).
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;

    /// <summary>Reports overlaps through trigger calls instead of pushing bodies apart.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Physics?.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>Offset of the shape from the entity's origin, in the entity's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            if (!JitterMath.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A collider's centre must be a finite point.");
            _center = value;
            Reshape();
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it is static.</summary>
    public RigidBody? AttachedRigidBody => Body?.Owner;

    /// <summary>Whether the shape is in the physics world right now.</summary>
    public bool IsAttached => Body is not null;

    internal PhysicsSystem? Physics { get; set; }

    internal PhysicsBody? Body { get; set; }

    /// <summary>Unique within its physics system; keys the trigger and contact pairs.</summary>
    internal int Id { get; set; }

    /// <summary>The hooks that the components receiving this collider's calls override, as bits of <see cref="PhysicsEventKind"/>.</summary>
    internal int Hooks { get; set; }

    /// <summary>Whether some component receiving this collider's calls has the hook for <paramref name="kind"/>.</summary>
    internal bool Hears(PhysicsEventKind kind) => (Hooks & (1 << (int)kind)) != 0;

    /// <summary>Marks the collider as already handled by the query in progress.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>
    /// For a trigger: pairs of one of its shapes and another shape whose enlarged boxes have overlapped in the broad
    /// phase, on a layer the trigger does not ignore; what the trigger may be overlapping now is among them.
    /// </summary>
    internal List<(RigidBodyShape Own, RigidBodyShape Other)>? Met { get; set; }

    /// <summary>The shapes in the world, as built for the current body.</summary>
    internal List<RigidBodyShape> Shapes { get; } = new(1);

    /// <summary>Never shares a body with other colliders (a height field, a character mover).</summary>
    internal virtual bool UsesOwnBody => false;

    /// <summary>A standalone body for this collider is kinematic from the start instead of static.</summary>
    internal virtual bool StartsKinematic => false;

    /// <summary>
    /// Appends the collider's shapes, expressed relative to its centre point and the entity's rotation,
    /// at the given world scale. Colliders that share a body add exactly one convex shape.
    /// </summary>
    internal abstract void AddShapes(List<RigidBodyShape> into, Vector3 scale);

    /// <summary>Rebuilds the shape after a size change.</summary>
    protected void Reshape() => Physics?.Reshape(this);

    /// <inheritdoc/>
    protected internal override void OnEnabled() => Physics?.Attach(this);

    /// <inheritdoc/>
    internal override void LayerChanged()
    {
        Body?.RefreshLayers();
        Physics?.NoteMeetingsOf(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisabled() => Physics?.Detach(this);

    /// <summary>The absolute value of each scale axis, never below a tiny size so that shapes stay valid.</summary>
    internal static Vector3 PositiveScale(Vector3 scale) => Vector3.Max(Vector3.Abs(scale), new Vector3(1e-4f));

    internal static float CheckSize(float value, string name)
    {
        if (!float.IsFinite(value) || value <= 0f) throw new ArgumentOutOfRangeException(name, value, "A collider's sizes must be positive, finite numbers.");
        return value;
    }
}
