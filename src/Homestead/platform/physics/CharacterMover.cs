using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// An upright capsule that walks: <see cref="Move"/> slides it along walls and slopes, lifts it over steps up to
/// <see cref="StepOffset"/>, stands it on walkable ground (no steeper than <see cref="SlopeLimit"/>) and never lets it
/// through a wall however far one move goes. It blocks against static and kinematic colliders; triggers see it like
/// any collider, and it pushes dynamic bodies aside as a kinematic body. Without a physics world it moves freely.
/// </summary>
public sealed partial class CharacterMover : CapsuleCollider
{
    private const int SlideIterations = 4;
    private const int DepenetrationIterations = 4;

    private float _stepOffset = 0.3f;
    private float _slopeLimit = 45f;
    private float _skinWidth = 0.02f;

    /// <summary>A mover sized for a standing person: 1.8 m tall, 0.4 m radius, feet at the entity's origin.</summary>
    public CharacterMover()
    {
        Radius = 0.4f;
        Height = 1.8f;
        Center = new Vector3(0f, 0.9f, 0f);
    }

    /// <summary>Tallest step climbed without jumping, in metres.</summary>
    public float StepOffset
    {
        get => _stepOffset;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "A step offset is zero or a positive, finite distance.");
            _stepOffset = value;
        }
    }

    /// <summary>Steepest walkable slope in degrees; steeper surfaces act as walls.</summary>
    public float SlopeLimit
    {
        get => _slopeLimit;
        set
        {
            if (!float.IsFinite(value) || value < 0f || value > 90f) throw new ArgumentOutOfRangeException(nameof(value), value, "A slope limit is an angle from 0 to 90 degrees.");
            _slopeLimit = value;
        }
    }

    /// <summary>Gap kept between the capsule and what it touches, so that the next move starts clear.</summary>
    public float SkinWidth
    {
        get => _skinWidth;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "A skin width is a positive, finite distance.");
            _skinWidth = value;
        }
    }

    /// <summary>Whether the last move ended on walkable ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Movement of the last move divided by the time step it happened in.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>What the last move touched.</summary>
    public MoverContacts Contacts { get; private set; }

    internal override bool UsesOwnBody => true;

    internal override bool StartsKinematic => true;

    /// <summary>Moves the entity by <paramref name="displacement"/> as far as the world allows, sliding where blocked.</summary>
    /// <returns>What the capsule touched on the way.</returns>
    public MoverContacts Move(Vector3 displacement)
    {
        if (!JitterMath.IsFinite(displacement)) throw new ArgumentOutOfRangeException(nameof(displacement), displacement, "A move must be a finite vector.");
        var start = Transform.Position;
        var physics = Body is null ? null : Physics;
        if (physics is null)
        {
            Finish(start, start + displacement, MoverContacts.None, grounded: false);
            return Contacts;
        }

        var capsule = new MoverCapsule(this, physics, Transform.LossyScale);
        var position = capsule.Depenetrate(start, DepenetrationIterations);
        var contacts = MoverContacts.None;
        var horizontal = new Vector3(displacement.X, 0f, displacement.Z);
        if (horizontal.LengthSquared() > 1e-12f) position = MoveSideways(capsule, position, horizontal, displacement.Y <= 0f, ref contacts);

        var grounded = false;
        if (displacement.Y < 0f) position = capsule.Fall(position, -displacement.Y, SlideIterations, ref contacts, out grounded);
        else if (displacement.Y > 0f) position = capsule.Rise(position, displacement.Y, ref contacts);
        else grounded = capsule.IsOnGround(position, 2f * _skinWidth);

        Finish(start, position, contacts, grounded);
        return contacts;
    }

    /// <summary>Slides sideways; when a wall stops a grounded move, tries again lifted by the step offset.</summary>
    private Vector3 MoveSideways(in MoverCapsule capsule, Vector3 position, Vector3 horizontal, bool mayStep, ref MoverContacts contacts)
    {
        var flat = capsule.Slide(position, horizontal, SlideIterations, out var blocked, ref contacts);
        if (!blocked || !mayStep || !IsGrounded || _stepOffset <= 0f) return flat;

        var climb = capsule.Lift(position, _stepOffset);
        if (climb <= _skinWidth) return flat;
        var stepContacts = MoverContacts.None;
        var lifted = capsule.Slide(position + new Vector3(0f, climb, 0f), horizontal, SlideIterations, out _, ref stepContacts);
        var landed = capsule.Fall(lifted, climb, SlideIterations, ref stepContacts, out var onGround);
        if (!onGround || Flat(landed - position).LengthSquared() <= Flat(flat - position).LengthSquared() + 1e-6f) return flat;
        contacts |= stepContacts & ~MoverContacts.Sides;
        return landed;
    }

    private void Finish(Vector3 start, Vector3 end, MoverContacts contacts, bool grounded)
    {
        Transform.Position = end;
        Contacts = grounded ? contacts | MoverContacts.Below : contacts;
        IsGrounded = grounded;
        var step = Entity.Game?.Clock.DeltaTime ?? 0f;
        if (step > 0f) Velocity = (end - start) / step;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
