namespace Homestead.Platform.Physics;

/// <summary>A trigger or collision call waiting to be delivered to <see cref="Self"/>'s entities after the step.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider Self, Collider Other, Contact Contact);

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerStay,
    TriggerLeave,
    CollisionEnter,
    CollisionStay,
}
