using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// One Jitter2 body and the transform it mirrors: a <see cref="RigidBody"/>'s entity with all its colliders, or a
/// single collider without a rigid body. The body's origin is its centre of mass, <see cref="Offset"/> away from the
/// transform's origin along the transform's rotated (unscaled) axes.
/// </summary>
internal sealed partial class PhysicsBody
{
    /// <summary>A kinematic move longer than this in one step is a jump, not a push.</summary>
    private const float TeleportDistance = 3f;

    private MotionType _suspendedFrom;
    private MotionType _motion;

    public PhysicsBody(World world, Transform frame, RigidBody? owner)
    {
        Native = world.CreateRigidBody();
        Native.Tag = this;
        _motion = Native.MotionType;
        Frame = frame;
        Owner = owner;
        for (var t = frame.Parent; t is not null; t = t.Parent) Depth++;
    }

    public JRigidBody Native { get; }

    /// <summary>The rigid body component, or null for a lone collider's body.</summary>
    public RigidBody? Owner { get; }

    /// <summary>The transform the body follows or moves.</summary>
    public Transform Frame { get; }

    /// <summary>Number of ancestors of <see cref="Frame"/>: parents are written back before their children.</summary>
    public int Depth { get; }

    /// <summary>Order of creation in its world.</summary>
    public int Ordinal { get; set; }

    /// <summary>The lowest <see cref="Ordinal"/> among the bodies under the same root, when the bodies were last sorted.</summary>
    public int Group { get; set; }

    public List<Collider> Colliders { get; } = new(1);

    /// <summary>Joints that end on this body.</summary>
    public List<BallSocketJoint> Joints { get; } = new(0);

    /// <summary>From the transform's origin to the body's origin, in the transform's rotated frame.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>The layers of the trigger colliders, one bit each (every bit for a layer out of range); none without one.</summary>
    public uint TriggerLayers { get; private set; }

    /// <summary>The layers of all the colliders, one bit each (every bit for a layer out of range).</summary>
    public uint ColliderLayers { get; private set; }

    /// <summary>Whether some component of the body's entities wants collision calls.</summary>
    public bool Listens { get; set; }

    /// <summary>Velocity before the last step: how fast the body came into a contact.</summary>
    public Vector3 ApproachVelocity { get; set; }

    /// <summary>Frozen while its entity is switched off.</summary>
    public bool Suspended { get; private set; }

    // Kept beside the native body: the broad phase asks for every pair it meets, and reading the native body's data
    // for each of a crowd's neighbouring bones costs more than the rest of the test.
    public bool IsDynamic => Motion == MotionType.Dynamic;

    public bool IsStatic => Motion == MotionType.Static;

    /// <summary>The native body's motion type, which only this class sets.</summary>
    private MotionType Motion
    {
        get => _motion;
        set
        {
            _motion = value;
            Native.MotionType = value;
        }
    }

    /// <summary>Transform version last matched by the body; a different one means the transform was moved.</summary>
    private int SyncedVersion { get; set; }

    /// <summary>Whether the last follow set a velocity that must be taken back once the transform rests.</summary>
    private bool Moving { get; set; }

    /// <summary>
    /// Sums up the colliders' layers for the broad phase's filter, which asks for every pair it meets and in a crowd
    /// meets mostly figures' bones that no trigger sees. Runs whenever a collider joins, leaves, changes layer or kind.
    /// </summary>
    public void RefreshLayers()
    {
        TriggerLayers = 0;
        ColliderLayers = 0;
        foreach (var c in Colliders)
        {
            var layer = c.Entity.Layer;
            var bit = (uint)layer < 32 ? 1u << layer : uint.MaxValue;
            ColliderLayers |= bit;
            if (c.IsTrigger) TriggerLayers |= bit;
        }
    }

    /// <summary>The collider owning a shape of this body, or null.</summary>
    public Collider? ColliderOf(RigidBodyShape shape)
    {
        if (Colliders.Count == 1) return Colliders[0];
        foreach (var c in Colliders)
        {
            foreach (var s in c.Shapes)
            {
                if (ReferenceEquals(s, shape)) return c;
            }
        }

        return null;
    }

    /// <summary>The collider owning the shape with this id, or null.</summary>
    public Collider? ColliderOf(ulong shapeId)
    {
        if (Colliders.Count == 1) return Colliders[0];
        foreach (var c in Colliders)
        {
            foreach (var s in c.Shapes)
            {
                if (s.ShapeId == shapeId) return c;
            }
        }

        return null;
    }

    public bool IsJointedTo(PhysicsBody other)
    {
        foreach (var j in Joints)
        {
            if (j.Connects(this, other)) return true;
        }

        return false;
    }

    /// <summary>Sets the motion type from the owner's kinematic flag (or from the lone collider's kind).</summary>
    public void ApplyMotionType()
    {
        var wanted = Owner is null
            ? (Colliders.Count > 0 && Colliders[0].StartsKinematic ? MotionType.Kinematic : MotionType.Static)
            : Owner.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Suspended)
        {
            _suspendedFrom = wanted;
            return;
        }

        if (Motion == wanted) return;
        if (wanted == MotionType.Dynamic)
        {
            // The ragdoll starts exactly where the animation left it, with the motion it had.
            SnapToFrame();
            Motion = MotionType.Dynamic;
            Native.AffectedByGravity = Owner!.UseGravity;
            Native.SetActivationState(true);
            return;
        }

        Motion = wanted;
        if (wanted == MotionType.Kinematic) Moving = true;
    }

    /// <summary>Takes a lone collider's body out of play, shapes and all, keeping the native body for its return.</summary>
    public void Park()
    {
        RemoveAllShapes();
        if (!IsStatic)
        {
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
        }

        Motion = MotionType.Static;
        Moving = false;
        ApproachVelocity = Vector3.Zero;
    }

    /// <summary>Freezes the body while its entity is off.</summary>
    public void Suspend()
    {
        if (Suspended) return;
        _suspendedFrom = Motion;
        Suspended = true;
        Motion = MotionType.Static;
    }

    /// <summary>Brings a frozen body back where its transform is now.</summary>
    public void Resume()
    {
        if (!Suspended) return;
        Suspended = false;
        SnapToFrame();
        Motion = _suspendedFrom;
        if (_suspendedFrom != MotionType.Static) Native.SetActivationState(true);
    }

    /// <summary>Where the body belongs according to its transform.</summary>
    public void TargetPose(out Vector3 position, out Quaternion rotation)
    {
        rotation = Frame.Rotation;
        position = Frame.Position + Vector3.Transform(Offset, rotation);
    }

    /// <summary>Puts the body exactly where its transform says, keeping its velocity.</summary>
    public void SnapToFrame()
    {
        TargetPose(out var position, out var rotation);
        Native.Position = position.ToJitter();
        Native.Orientation = rotation.ToJitter();
        SyncedVersion = Frame.Version;
    }

    /// <summary>
    /// A kinematic or static body takes the velocity that carries it to its transform's pose over the coming step,
    /// so that it pushes what it meets. A static one turns kinematic the first time its transform moves.
    /// </summary>
    public void Follow(float step)
    {
        var version = Frame.Version;
        if (version == SyncedVersion)
        {
            if (!Moving) return;
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
            Moving = false;
            return;
        }

        SyncedVersion = version;
        TargetPose(out var position, out var rotation);
        var current = Native.Position.ToNumerics();
        var currentRotation = Native.Orientation.ToNumerics();
        if (IsStatic)
        {
            if (position == current && rotation == currentRotation) return;
            Motion = MotionType.Kinematic;
        }

        if (Vector3.DistanceSquared(position, current) > TeleportDistance * TeleportDistance)
        {
            Native.Position = position.ToJitter();
            Native.Orientation = rotation.ToJitter();
            Native.Velocity = JVector.Zero;
            Native.AngularVelocity = JVector.Zero;
            Moving = false;
            return;
        }

        Native.Velocity = ((position - current) / step).ToJitter();
        Native.AngularVelocity = JitterMath.AngularVelocity(currentRotation, rotation, step).ToJitter();
        Moving = true;
    }

    /// <summary>A dynamic body whose transform was moved by game code since the last step jumps there.</summary>
    public void TakeMovedTransform()
    {
        if (Frame.Version == SyncedVersion) return;
        SnapToFrame();
    }

    /// <summary>Moves the transform to where the simulation put the body.</summary>
    public void WriteBack()
    {
        if (!Native.IsActive) return;
        var rotation = Native.Orientation.ToNumerics();
        var position = Native.Position.ToNumerics() - Vector3.Transform(Offset, rotation);
        Frame.SetPositionAndRotation(position, rotation);
        SyncedVersion = Frame.Version;
    }
}
