using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Contact slots valid now, or used by the solver during the step before sliding apart.</summary>
    private const uint TouchedMask = ContactData.MaskContactAll | (ContactData.MaskContactAll << 4);

    private readonly Dictionary<long, ContactPair> _contactPairs = new();

    /// <summary>
    /// Queues collision enter (first step of a contact) and stay (every later step) for each side whose entities
    /// have a listening component. Only bodies awake in the simulation touch: resting, sleeping bodies go quiet.
    /// </summary>
    private void FindCollisions()
    {
        foreach (var body in _bodies)
        {
            if (!body.Listens) continue;
            foreach (var arbiter in body.Native.Contacts)
            {
                QueueContact(body, arbiter);
            }
        }

        _staleKeys.Clear();
        foreach (var (key, pair) in _contactPairs)
        {
            if (pair.SeenStep != _stepCount) _staleKeys.Add(key);
        }

        foreach (var key in _staleKeys) _contactPairs.Remove(key);
    }

    private void QueueContact(PhysicsBody body, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & TouchedMask) == 0) return;
        var selfIsFirst = ReferenceEquals(arbiter.Body1, body.Native);
        var otherNative = selfIsFirst ? arbiter.Body2 : arbiter.Body1;
        if (otherNative.Tag is not PhysicsBody otherBody || (!otherNative.IsActive && !body.Native.IsActive)) return;
        var self = body.ColliderOf(selfIsFirst ? data.Key.Key1 : data.Key.Key2) ?? body.ColliderOf(selfIsFirst ? data.Key.Key2 : data.Key.Key1);
        var other = otherBody.ColliderOf(selfIsFirst ? data.Key.Key2 : data.Key.Key1) ?? otherBody.ColliderOf(selfIsFirst ? data.Key.Key1 : data.Key.Key2);
        if (self is null || other is null) return;

        ref var point = ref FirstContact(ref data);
        var where = arbiter.Body1.Position.ToNumerics() + point.RelativePosition1.ToNumerics();

        // The solver pushes the second body along the normal: seen from either side it points towards that side.
        var normal = point.Normal.ToNumerics();
        if (selfIsFirst) normal = -normal;
        var relative = otherBody.ApproachVelocity - body.ApproachVelocity;

        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_contactPairs, PairKey(self, other), out var existed);
        if (existed && pair.SeenStep == _stepCount) return;
        pair = new ContactPair(self, other, _stepCount);
        var kind = existed ? PhysicsEventKind.CollisionStay : PhysicsEventKind.CollisionEnter;
        _events.Add(new PhysicsEvent(kind, self, other, new Contact(other, where, normal, relative)));
    }

    private static ref ContactData.Contact FirstContact(ref ContactData data)
    {
        var slots = data.UsageMask | (data.UsageMask >> 4);
        if ((slots & ContactData.MaskContact0) != 0) return ref data.Contact0;
        if ((slots & ContactData.MaskContact1) != 0) return ref data.Contact1;
        if ((slots & ContactData.MaskContact2) != 0) return ref data.Contact2;
        return ref data.Contact3;
    }

    private readonly record struct ContactPair(Collider Self, Collider Other, int SeenStep);
}
