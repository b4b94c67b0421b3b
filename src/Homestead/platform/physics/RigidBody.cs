using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// Makes an entity a simulated body. Every collider on the entity and its descendants without a nearer rigid body
/// becomes part of it. A dynamic body moves its transform; a kinematic one follows its transform (animation,
/// scripts) and pushes dynamic bodies out of its way. Switching <see cref="IsKinematic"/> off keeps the current pose
/// and motion and hands the body to gravity: that is how an animated figure becomes a ragdoll.
/// </summary>
public sealed class RigidBody : Component
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _freezeRotation;
    private bool _continuousCollision;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _pendingImpulse;
    private Vector3 _pendingAngularImpulse;

    /// <summary>Mass in kilograms; must be positive.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "A rigid body's mass must be a positive, finite number.");
            _mass = value;
            Body?.ApplyMass(value);
        }
    }

    /// <summary>Whether gravity pulls the body (dynamic bodies only).</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is { } b) b.Native.AffectedByGravity = value;
        }
    }

    /// <summary>Follows its transform instead of being simulated. Can be switched at any time.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            Body?.ApplyMotionType();
        }
    }

    /// <summary>Air resistance on movement: velocity shrinks by the factor 1 / (1 + drag × step) every step.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = CheckDrag(value);
            ApplyDamping();
        }
    }

    /// <summary>Air resistance on rotation, as <see cref="Drag"/>.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = CheckDrag(value);
            ApplyDamping();
        }
    }

    /// <summary>Keeps the body from turning under forces and contacts (it still moves).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is { } b) b.Native.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>Sweeps fast movement so that the body cannot pass through thin surfaces in one step.</summary>
    public bool ContinuousCollision
    {
        get => _continuousCollision;
        set
        {
            _continuousCollision = value;
            if (Body is { } b) b.Native.EnableCcd = value;
        }
    }

    /// <summary>World-space velocity in units per second.</summary>
    public Vector3 Velocity
    {
        get => Body is { } b ? b.Native.Velocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (Body is { Suspended: false } b) b.Native.Velocity = value.ToJitter();
        }
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is { } b ? b.Native.AngularVelocity.ToNumerics() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body is { Suspended: false } b) b.Native.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>Whether the body has come to rest and is skipped by the simulation until something wakes it.</summary>
    public bool IsSleeping => Body is { } b && !b.Native.IsActive;

    internal PhysicsBody? Body { get; set; }

    /// <summary>Pushes the body: a <see cref="ForceMode.Force"/> acts for the next physics step, an impulse at once.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!JitterMath.IsFinite(force)) throw new ArgumentOutOfRangeException(nameof(force), force, "A force must be a finite vector.");
        _pendingImpulse += mode == ForceMode.Force ? force * Clock.FixedStep : force;
    }

    /// <summary>Pushes the body at a world-space point, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!JitterMath.IsFinite(position)) throw new ArgumentOutOfRangeException(nameof(position), position, "A force's point must be finite.");
        AddForce(force, mode);
        var impulse = mode == ForceMode.Force ? force * Clock.FixedStep : force;
        var centre = Body is { } b ? b.Native.Position.ToNumerics() : Transform.Position;
        _pendingAngularImpulse += Vector3.Cross(position - centre, impulse);
    }

    /// <summary>Puts the body to rest until a force, a contact or <see cref="WakeUp"/> moves it again.</summary>
    public void Sleep() => Body?.Native.SetActivationState(false);

    /// <summary>Wakes a resting body so it moves again at once.</summary>
    public void WakeUp() => Body?.Native.SetActivationState(true);

    /// <inheritdoc/>
    protected internal override void OnEnabled() => Body?.Resume();

    /// <inheritdoc/>
    protected internal override void OnDisabled() => Body?.Suspend();

    /// <summary>Copies every setting onto a freshly made body.</summary>
    internal void ApplySettings()
    {
        var native = Body!.Native;
        native.AffectedByGravity = _useGravity;
        native.AllowedMotion = _freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        native.EnableCcd = _continuousCollision;
        ApplyDamping();
        Body.ApplyMotionType();
        if (_isKinematic) return;
        native.Velocity = _velocity.ToJitter();
        native.AngularVelocity = _angularVelocity.ToJitter();
    }

    /// <summary>Turns the forces and impulses gathered since the last step into velocity, just before the step.</summary>
    internal void ApplyPendingForces()
    {
        if (_pendingImpulse == Vector3.Zero && _pendingAngularImpulse == Vector3.Zero) return;
        var native = Body!.Native;
        native.ApplyImpulse(_pendingImpulse.ToJitter());
        if (_pendingAngularImpulse != Vector3.Zero)
        {
            var turn = JVector.Transform(_pendingAngularImpulse.ToJitter(), native.Data.InverseInertiaWorld);
            native.AngularVelocity += turn;
        }

        ClearPendingForces();
    }

    internal void ClearPendingForces()
    {
        _pendingImpulse = Vector3.Zero;
        _pendingAngularImpulse = Vector3.Zero;
    }

    private void ApplyDamping()
    {
        if (Body is not { } b) return;
        b.Native.Damping = (DampingPerStep(_drag), DampingPerStep(_angularDrag));
    }

    private static float DampingPerStep(float drag) => drag * Clock.FixedStep / (1f + drag * Clock.FixedStep);

    private static float CheckDrag(float value)
    {
        if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "Drag must be zero or a positive, finite number.");
        return value;
    }
}
