namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <inheritdoc/>
    protected internal override void PhysicsStep(float step)
    {
        if (_orderDirty) SortBodies();
        foreach (var body in _bodies)
        {
            if (body.Suspended) continue;
            if (body.IsDynamic)
            {
                body.TakeMovedTransform();
                body.Owner?.ApplyPendingForces();
            }
            else
            {
                body.Follow(step);
                body.Owner?.ClearPendingForces();
            }

            body.ApproachVelocity = body.Native.Velocity.ToNumerics();
        }

        _world.Step(step, multiThread: false);
        _stepCount++;

        foreach (var body in _bodies)
        {
            if (body.IsDynamic && !body.Suspended) body.WriteBack();
        }

        FindTriggerPairs();
        FindCollisions();
        DeliverEvents();
    }

    /// <summary>Parents before children, so that writing a child's pose happens after its parent has moved.</summary>
    private void SortBodies()
    {
        _bodies.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        _orderDirty = false;
    }
}
