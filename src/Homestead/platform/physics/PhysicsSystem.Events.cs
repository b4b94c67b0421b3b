/*
 * Hands the queued trigger and collision events to game code in queue order: each goes to the
 * collider's own entity first, then to its attached rigid body's entity, where the event's kind
 * picks the hook called on the components.
 */
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Calls the queued hooks; game code may change the world from them, as nothing is being walked.</summary>
    private void DeliverEvents()
    {
        // The count is read anew on each pass, so an event appended during a hook is still
        // delivered before the list is emptied.
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            DeliverTo(e.Self.Entity, e);
            var bodyEntity = e.Self.AttachedRigidBody?.Entity;
            // A collider on the rigid body's own entity was served above; without the inequality
            // test its components would get the call twice.
            if (bodyEntity is not null && bodyEntity != e.Self.Entity) DeliverTo(bodyEntity, e);
        }

        _events.Clear();
    }

    private static void DeliverTo(Entity entity, in PhysicsEvent e)
    {
        // Tested at each delivery because an earlier hook may have destroyed the entity or
        // switched it off; the call is then dropped, even a TriggerLeave.
        if (entity.IsDestroyed || !entity.ActiveInHierarchy) return;
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsCreated || c.IsDestroyed) continue;
            switch (e.Kind)
            {
                case PhysicsEventKind.TriggerEnter:
                    c.OnTriggerEnter(e.Other);
                    break;
                case PhysicsEventKind.TriggerStay:
                    c.OnTriggerStay(e.Other);
                    break;
                case PhysicsEventKind.TriggerLeave:
                    c.OnTriggerLeave(e.Other);
                    break;
                case PhysicsEventKind.CollisionEnter:
                    c.OnCollisionEnter(e.Contact);
                    break;
                case PhysicsEventKind.CollisionStay:
                    c.OnCollisionStay(e.Contact);
                    break;
            }
        }
    }
}
