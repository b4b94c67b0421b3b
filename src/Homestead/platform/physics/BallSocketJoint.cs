using System.Numerics;
using Jitter2;
using Jitter2.Dynamics.Constraints;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// Ties this entity's <see cref="RigidBody"/> to <see cref="ConnectedBody"/> (or to the world when that is null) at
/// <see cref="Anchor"/>: a ball socket whose swing away from <see cref="Axis"/> and whose twist about it are limited.
/// The pose both bodies have when the joint connects is its rest pose. Joined bodies do not collide with each other.
/// Settings changed while connected take effect by reconnecting at the current pose.
/// </summary>
public sealed class BallSocketJoint : Component
{
    private RigidBody? _connectedBody;
    private Vector3 _anchor;
    private Vector3 _axis = Vector3.UnitY;
    private float _swingLimit = 45f;
    private float _twistLow = -30f;
    private float _twistHigh = 30f;
    private BallSocket? _socket;
    private ConeLimit? _swing;
    private TwistAngle? _twist;

    /// <summary>The body at the other end, or null to pin this one to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            Reconnect();
        }
    }

    /// <summary>The pivot, in this entity's local space.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set
        {
            if (!JitterMath.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A joint's anchor must be a finite point.");
            _anchor = value;
            Reconnect();
        }
    }

    /// <summary>The twist axis in this entity's local space, usually along the bone.</summary>
    public Vector3 Axis
    {
        get => _axis;
        set
        {
            if (!JitterMath.IsFinite(value) || value.LengthSquared() < 1e-12f) throw new ArgumentOutOfRangeException(nameof(value), value, "A joint's axis must be a finite, non-zero direction.");
            _axis = Vector3.Normalize(value);
            Reconnect();
        }
    }

    /// <summary>Largest angle in degrees between the axis and its rest direction on the connected body (1–179).</summary>
    public float SwingLimit
    {
        get => _swingLimit;
        set
        {
            if (!float.IsFinite(value) || value < 1f || value > 179f) throw new ArgumentOutOfRangeException(nameof(value), value, "A swing limit is an angle from 1 to 179 degrees.");
            _swingLimit = value;
            Reconnect();
        }
    }

    /// <summary>Twist range about the axis in degrees, low end (−180 to <see cref="TwistLimitHigh"/>).</summary>
    public float TwistLimitLow
    {
        get => _twistLow;
        set
        {
            CheckTwist(value, _twistHigh, value);
            _twistLow = value;
            Reconnect();
        }
    }

    /// <summary>Twist range about the axis in degrees, high end (<see cref="TwistLimitLow"/> to 180).</summary>
    public float TwistLimitHigh
    {
        get => _twistHigh;
        set
        {
            CheckTwist(_twistLow, value, value);
            _twistHigh = value;
            Reconnect();
        }
    }

    /// <summary>Whether both bodies exist and the joint holds them.</summary>
    public bool IsConnected => _socket is not null;

    internal PhysicsSystem? Physics { get; set; }

    private PhysicsBody? Own { get; set; }

    private PhysicsBody? Other { get; set; }

    internal bool Connects(PhysicsBody a, PhysicsBody b) => (Own == a && Other == b) || (Own == b && Other == a);

    /// <summary>Makes the constraints if both bodies exist; returns whether the joint is now connected.</summary>
    internal bool TryConnect(World world)
    {
        if (IsConnected) return true;
        var own = Entity.Get<RigidBody>()?.Body;
        var other = _connectedBody?.Body;
        if (own is null || (_connectedBody is not null && other is null) || own == other) return false;

        var first = other?.Native ?? world.NullBody;
        _socket = world.CreateConstraint<BallSocket>(first, own.Native);
        _swing = world.CreateConstraint<ConeLimit>(first, own.Native);
        _twist = world.CreateConstraint<TwistAngle>(first, own.Native);
        Initialize();

        Own = own;
        Other = other;
        own.Joints.Add(this);
        other?.Joints.Add(this);
        return true;
    }

    /// <summary>
    /// Sets the connected constraints' rest pose to the bodies' current one, as connecting anew would, without making
    /// new constraints; returns false when the joint must connect anew (a body's native body is gone).
    /// </summary>
    internal bool TryRebase()
    {
        if (_socket is not { IsValid: true } || _swing is not { IsValid: true } || _twist is not { IsValid: true }) return false;
        Initialize();
        return true;
    }

    /// <summary>Removes the constraints that still exist (removing a body already took its own).</summary>
    internal void Disconnect(World world)
    {
        if (!IsConnected) return;
        Remove(world, _socket);
        Remove(world, _swing);
        Remove(world, _twist);
        _socket = null;
        _swing = null;
        _twist = null;
        Own?.Joints.Remove(this);
        Other?.Joints.Remove(this);
        Own = null;
        Other = null;
    }

    private void Reconnect() => Physics?.Reconnect(this);

    private void Initialize()
    {
        var anchor = Transform.TransformPoint(_anchor).ToJitter();
        var axis = Vector3.Normalize(Transform.TransformDirection(_axis)).ToJitter();
        _socket!.Initialize(anchor);
        _swing!.Initialize(axis, AngularLimit.FromDegree(0f, _swingLimit));
        _twist!.Initialize(axis, axis, AngularLimit.FromDegree(_twistLow, _twistHigh));
    }

    private static void Remove(World world, Constraint? constraint)
    {
        if (constraint is { IsValid: true }) world.Remove(constraint);
    }

    private static void CheckTwist(float low, float high, float value)
    {
        if (!float.IsFinite(value) || low < -180f || high > 180f || low > high)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "A twist range runs from −180 to 180 degrees, low end first.");
        }
    }
}
