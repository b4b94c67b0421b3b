/*
 * Keeps the physics world in step with components as they come, go and change. Colliders hang on
 * the nearest rigid body above them, or on an ownerless body of their own, and move between the
 * two through Attach and Detach as rigid bodies are created and destroyed. Joints that cannot
 * connect yet wait in a list that is retried whenever a body or joint changes. The body list,
 * trigger set and waiting list must change together with each collider's Body, which is null while
 * it is out of the world.
 */
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <inheritdoc/>
    protected internal override void ComponentCreated(Component component)
    {
        switch (component)
        {
            case Collider collider:
                // A collider only gets its identity here; its shapes enter the world through
                // Attach, or when a rigid body gathers it.
                collider.Physics = this;
                collider.Id = ++_nextColliderId;
                break;
            case RigidBody body:
                CreateBody(body);
                break;
            case BallSocketJoint joint:
                joint.Physics = this;
                _waitingJoints.Add(joint);
                ConnectWaitingJoints();
                break;
        }

        // Hook flags are cached on bodies and colliders, so a listener added after them must
        // trigger a recount.
        if (CollisionListeners.Wants(component.GetType())) RefreshListeners(component.Entity);
    }

    /// <inheritdoc/>
    protected internal override void ComponentDestroyed(Component component)
    {
        switch (component)
        {
            case Collider collider:
                // Detach comes first because it may park the collider's own body as the spare,
                // which the next line then removes from the world for good.
                Detach(collider);
                if (collider.SpareBody is { } spare) _world.Remove(spare.Native);
                collider.SpareBody = null;
                collider.Physics = null;
                break;
            case RigidBody body:
                DestroyBody(body);
                break;
            case BallSocketJoint joint:
                joint.Disconnect(_world);
                _waitingJoints.Remove(joint);
                joint.Physics = null;
                break;
        }
    }

    /// <summary>Puts a live collider's shapes into the world, on its rigid body or on a body of its own.</summary>
    internal void Attach(Collider collider)
    {
        // Repeated calls do nothing: a collider that already has a body keeps it until Detach
        // clears it.
        if (collider.Body is not null || !collider.IsLive) return;
        var owner = collider.UsesOwnBody ? null : collider.Entity.GetInParents<RigidBody>();
        PhysicsBody body;
        if (owner is not null)
        {
            // A rigid body not yet created gathers its colliders when it is.
            if (owner.Body is null) return;
            body = owner.Body;
            body.Colliders.Add(collider);
            collider.Body = body;
            body.RebuildShapes();
            ReconnectJointsOf(body);
        }
        else
        {
            body = collider.SpareBody ?? new PhysicsBody(_world, collider.Transform, null);
            collider.SpareBody = null;
            // A reused spare body also gets a new ordinal, so it sorts as the newest within its
            // group and depth.
            body.Ordinal = ++_nextOrdinal;
            body.Colliders.Add(collider);
            collider.Body = body;
            body.RebuildShapes();
            body.ApplyMotionType();
            body.Native.SetActivationState(true);
            AddBody(body);
        }

        if (collider.IsTrigger) _triggers.Add(collider);
        RefreshListeners(body);
    }

    /// <summary>Takes a collider's shapes out of the world.</summary>
    internal void Detach(Collider collider)
    {
        var body = collider.Body;
        if (body is null) return;
        collider.Body = null;
        ForgetMeetings(collider);
        if (collider.IsTrigger) _triggers.Remove(collider);
        body.Colliders.Remove(collider);
        // An ownerless body serves this one collider, so it leaves the body list too. Its native
        // body is parked rather than removed, ready for the next Attach.
        if (body.Owner is null)
        {
            RemoveBody(body, keepNative: true);
            body.Park();
            collider.SpareBody = body;
            return;
        }

        body.RebuildShapes();
        ReconnectJointsOf(body);
        RefreshListeners(body);
    }

    /// <summary>Rebuilds a collider whose size or centre changed.</summary>
    internal void Reshape(Collider collider)
    {
        // A collider out of the world has nothing to rebuild.
        if (collider.Body is null) return;
        Detach(collider);
        Attach(collider);
    }

    internal void OnTriggerFlagChanged(Collider collider)
    {
        var body = collider.Body;
        // Without a body there is nothing to update; Attach reads the flag itself later.
        if (body is null) return;
        if (collider.IsTrigger) _triggers.Add(collider);
        else _triggers.Remove(collider);
        body.RefreshLayers();
        if (body.Owner is { } owner) body.ApplyMass(owner.Mass);

        // The broad phase set the trigger's pairs aside; now that the shape is solid they may touch. A new trigger
        // learns what it may meet.
        if (!collider.IsTrigger)
        {
            foreach (var shape in collider.Shapes) _world.DynamicTree.Update(shape);
        }
        else
        {
            NoteMeetingsOf(collider);
        }
    }

    internal void Reconnect(BallSocketJoint joint)
    {
        if (joint.IsDestroyed) return;
        joint.Disconnect(_world);
        // The check keeps a joint that is already waiting from being listed twice.
        if (!_waitingJoints.Contains(joint)) _waitingJoints.Add(joint);
        ConnectWaitingJoints();
    }

    private void CreateBody(RigidBody owner)
    {
        var body = new PhysicsBody(_world, owner.Transform, owner) { Ordinal = ++_nextOrdinal };
        owner.Body = body;
        owner.ApplySettings();
        AddBody(body);

        // Colliders below that were static (or on a farther body) now belong to this one.
        _colliderScratch.Clear();
        owner.Entity.GetAllInChildren(_colliderScratch);
        foreach (var c in _colliderScratch)
        {
            // Only colliders whose nearest rigid body is this one are taken. With bodies on a
            // thigh and a shin below it, a collider on the foot stays with the shin when the
            // thigh's body is created.
            if (c.UsesOwnBody || c.Entity.GetInParents<RigidBody>() != owner) continue;
            // Leaves the former body first, which also clears the trigger's entry and meetings;
            // for a collider with no body this does nothing.
            Detach(c);
            if (c.IsLive) AttachTo(body, c);
        }

        // Shapes are rebuilt once after the loop, since AttachTo only does the bookkeeping: ten
        // gathered colliders cost this body one rebuild, not ten.
        body.RebuildShapes();
        body.ApplyMotionType();
        RefreshListeners(body);
        // Joints may have been waiting for this very body.
        ConnectWaitingJoints();
    }

    private void AttachTo(PhysicsBody body, Collider collider)
    {
        body.Colliders.Add(collider);
        collider.Body = body;
        if (collider.IsTrigger) _triggers.Add(collider);
    }

    private void DestroyBody(RigidBody owner)
    {
        var body = owner.Body;
        if (body is null) return;
        owner.Body = null;
        _colliderScratch.Clear();
        // Copied because the body's own list is emptied before the colliders are attached again.
        _colliderScratch.AddRange(body.Colliders);
        foreach (var c in _colliderScratch)
        {
            // Attach skips a collider that still has a body, so this must be cleared before the
            // last loop.
            c.Body = null;
            ForgetMeetings(c);
            if (c.IsTrigger) _triggers.Remove(c);
        }

        body.Colliders.Clear();
        RemoveBody(body);

        // What is left of the entity keeps colliding: on the next body up, or as static colliders.
        foreach (var c in _colliderScratch)
        {
            if (!c.IsDestroyed) Attach(c);
        }
    }

    private void AddBody(PhysicsBody body)
    {
        _bodies.Add(body);
        // Sorting waits for the next physics step, so adding many bodies costs one sort.
        _orderDirty = true;
    }

    private void RemoveBody(PhysicsBody body, bool keepNative = false)
    {
        // Runs backwards so that joints leaving the list as they disconnect do not make the loop
        // skip any. Surviving joints go back to waiting, since another body may take this one's
        // place.
        for (var i = body.Joints.Count - 1; i >= 0; i--)
        {
            var joint = body.Joints[i];
            joint.Disconnect(_world);
            if (!joint.IsDestroyed && !_waitingJoints.Contains(joint)) _waitingJoints.Add(joint);
        }

        // Removing an entry leaves the others in order, so no new sort is requested.
        _bodies.Remove(body);
        if (!keepNative) _world.Remove(body.Native);
    }

    private void ConnectWaitingJoints()
    {
        // Backwards, because a connected joint is removed at its index; those that fail stay for
        // the next attempt.
        for (var i = _waitingJoints.Count - 1; i >= 0; i--)
        {
            if (_waitingJoints[i].TryConnect(_world)) _waitingJoints.RemoveAt(i);
        }
    }

    /// <summary>A body whose centre of mass moved must rebuild its joints, whose anchors are kept relative to it.</summary>
    private void ReconnectJointsOf(PhysicsBody body)
    {
        if (body.Joints.Count == 0) return;
        for (var i = body.Joints.Count - 1; i >= 0; i--)
        {
            var joint = body.Joints[i];
            // A joint that can rebase stays connected; only the others are taken apart and queued
            // to connect again.
            if (joint.TryRebase()) continue;
            joint.Disconnect(_world);
            _waitingJoints.Add(joint);
        }

        ConnectWaitingJoints();
    }

    private void RefreshListeners(Entity entity)
    {
        // Looks only at this entity's own components; a body reached through several of them is
        // recounted with the same result.
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var body = components[i] switch
            {
                Collider collider => collider.Body,
                RigidBody rigidBody => rigidBody.Body,
                _ => null,
            };
            if (body is not null) RefreshListeners(body);
        }
    }

    private static void RefreshListeners(PhysicsBody body)
    {
        // For an ownerless body these flags are not added to its collider's hooks, but they still
        // count towards whether the body listens.
        var onBody = CollisionListeners.On(body.Frame.Entity);
        var all = onBody;
        foreach (var c in body.Colliders)
        {
            // A collider's calls go to its own entity and to its rigid body's.
            c.Hooks = CollisionListeners.On(c.Entity) | (body.Owner is null ? 0 : onBody);
            all |= c.Hooks;
        }

        // One collision hook on the body's entity or on any of its colliders is enough to make the
        // whole body listen.
        body.Listens = CollisionListeners.HasCollisionHook(all);
    }
}
