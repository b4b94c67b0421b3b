using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    private readonly Dictionary<Transform, int> _firstOfRoot = new();
    private int _nextOrdinal;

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

            // Taken after pending forces are applied and before the world steps, so it holds the
            // velocity before this step's contacts change it.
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

    /// <summary>
    /// Parents before children, so that writing a child's pose happens after its parent has moved; and each object's
    /// bodies side by side, in the order they were made, so that a step works through one figure's bones at a time
    /// instead of visiting every figure once per depth.
    /// </summary>
    private void SortBodies()
    {
        _firstOfRoot.Clear();
        foreach (var body in _bodies)
        {
            var root = RootOf(body.Frame);
            _firstOfRoot[root] = _firstOfRoot.TryGetValue(root, out var first) ? Math.Min(first, body.Ordinal) : body.Ordinal;
        }

        foreach (var body in _bodies) body.Group = _firstOfRoot[RootOf(body.Frame)];
        _bodies.Sort(static (a, b) =>
            a.Group != b.Group ? a.Group.CompareTo(b.Group)
            : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
            : a.Ordinal.CompareTo(b.Ordinal));
        _orderDirty = false;
    }

    private static Transform RootOf(Transform transform)
    {
        while (transform.Parent is { } parent) transform = parent;
        return transform;
    }
}
