using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    /// <summary>Steps a figure stays in the tree bone by bone after something that may touch it came near.</summary>
    private const int HoldOpenSteps = 25;

    /// <summary>How far around a body to look for what may touch it before its bones leave the tree.</summary>
    private const float ClearanceMargin = 1.5f;

    /// <summary>
    /// Jitter decides a kinematic body's sleep from the steps before, so a body joins only after moving for a few
    /// steps in a row, and leaves the first step it rests.
    /// </summary>
    private const int MovingStepsToJoin = 3;

    private readonly Dictionary<Transform, CrowdFigure> _figures = new();
    private readonly List<CrowdFigure> _figuresToOpen = new();

    /// <summary>Whether moving kinematic bodies may stand behind their figure's entry; off, every shape is its own entry.</summary>
    internal bool GathersFigures { get; set; } = true;

    /// <summary>The test the running ray query applies to each shape before its exact test; figures apply it to their bones.</summary>
    internal DynamicTree.RayCastFilterPre? FigureRayFilter { get; private set; }

    /// <summary>The test the running sweep applies to each shape before its exact test; figures apply it to their bones.</summary>
    internal DynamicTree.SweepCastFilterPre? FigureSweepFilter { get; private set; }

    /// <summary>
    /// After a kinematic body has its velocity for the step: a moving one that nothing may touch joins its figure's
    /// entry, and a member that rests (it may fall asleep, which the tree must see) or moves far goes back.
    /// </summary>
    private void SortIntoFigure(PhysicsBody body)
    {
        var native = body.Native;
        var still = native.Velocity == JVector.Zero && native.AngularVelocity == JVector.Zero;
        body.MovingSteps = still ? 0 : body.MovingSteps + 1;
        if (body.Figure is { } figure)
        {
            if (!MayStayInFigure(body)) figure.Release(body);
            return;
        }

        if (!GathersFigures || !MayJoinFigure(body)) return;
        figure = body.Home ??= HomeOf(body);
        if (figure.HeldOpenUntil > _stepCount) return;
        if (SomethingNear(body))
        {
            figure.HeldOpenUntil = _stepCount + HoldOpenSteps;
            return;
        }

        figure.Take(body);
    }

    /// <summary>The figure of the body's root object.</summary>
    private CrowdFigure HomeOf(PhysicsBody body)
    {
        var root = RootOf(body.Frame);
        if (!_figures.TryGetValue(root, out var figure))
        {
            figure = new CrowdFigure(this, _world.DynamicTree);
            _figures.Add(root, figure);
        }

        return figure;
    }

    private void OpenRequestedFigures()
    {
        if (_figuresToOpen.Count == 0) return;
        foreach (var figure in _figuresToOpen)
        {
            figure.OpenRequested = false;
            figure.HeldOpenUntil = _stepCount + HoldOpenSteps;
            figure.ReleaseAll();
        }

        _figuresToOpen.Clear();
    }

    private bool MayJoinFigure(PhysicsBody body)
    {
        if (!body.IsKinematic || body.Suspended || body.TriggerLayers != 0) return false;
        return body.MovingSteps >= MovingStepsToJoin && body.Native.Shapes.Count > 0 && body.Native.IsActive && MayStayInFigure(body);
    }

    private bool MayStayInFigure(PhysicsBody body)
    {
        if (body.MovingSteps == 0) return false;
        var velocity = body.Native.Velocity;
        var speed = JVector.Dot(velocity, velocity);
        var halfReach = 0.5f * CrowdFigure.Reach;
        return speed * _step * _step < halfReach * halfReach && !JointedToDynamic(body);
    }

    /// <summary>A body jointed to a dynamic one shares its island, and falls asleep with it.</summary>
    private static bool JointedToDynamic(PhysicsBody body)
    {
        var joints = body.Joints;
        for (var i = 0; i < joints.Count; i++)
        {
            if (joints[i].OtherEnd(body) is { IsDynamic: true }) return true;
        }

        return false;
    }

    /// <summary>Whether a dynamic body or a trigger that may touch or see the body is within reach of it.</summary>
    private bool SomethingNear(PhysicsBody body)
    {
        var box = JBoundingBox.SmallBox;
        var shapes = body.Native.Shapes;
        for (var i = 0; i < shapes.Count; i++) JBoundingBox.CreateMerged(box, shapes[i].WorldBoundingBox, out box);
        var margin = new JVector(ClearanceMargin);
        var around = new JBoundingBox(box.Min - margin, box.Max + margin);
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, around);
        foreach (var proxy in _candidates)
        {
            if (proxy is RigidBodyShape { RigidBody.Tag: PhysicsBody other } && other != body && MayAffect(other, body)) return true;
        }

        return false;
    }

    /// <summary>Whether <paramref name="other"/> is a dynamic body that may collide with the body, or a trigger that may see it.</summary>
    private bool MayAffect(PhysicsBody other, PhysicsBody body)
    {
        if (MaySee(other, body)) return true;
        if (!other.IsDynamic) return false;
        if (other.ColliderLayers == uint.MaxValue || body.ColliderLayers == uint.MaxValue) return true;
        for (var layers = other.ColliderLayers; layers != 0; layers &= layers - 1)
        {
            if ((~CollisionLayers.IgnoredBy(BitOperations.TrailingZeroCount(layers)) & body.ColliderLayers) != 0) return true;
        }

        return false;
    }

    /// <summary>
    /// The broad phase met a figure's entry and <paramref name="proxy"/>: if that may touch or see one of the bones,
    /// the figure's bones go back into the tree before the next step, where the broad phase meets them one by one.
    /// </summary>
    private void MetFigure(CrowdFigure figure, IDynamicTreeProxy proxy)
    {
        if (figure.OpenRequested || proxy is not RigidBodyShape { RigidBody.Tag: PhysicsBody other }) return;

        // Most of what a figure meets in a crowd is its neighbours' kinematic bones, which touch and see nothing.
        if (!other.IsDynamic && other.TriggerLayers == 0) return;
        foreach (var member in figure.Members)
        {
            if (member == other || !MayAffect(other, member)) continue;
            figure.OpenRequested = true;
            _figuresToOpen.Add(figure);
            return;
        }
    }

    /// <summary>Puts every figure's bones back into the tree, before the scene's bodies go.</summary>
    private void ReleaseFigures()
    {
        foreach (var figure in _figures.Values) figure.ReleaseAll();
        foreach (var body in _bodies) body.Home = null;
        _figures.Clear();
        _figuresToOpen.Clear();
    }

    /// <summary>Replaces each figure among a box query's candidates with the shapes of its bones that may reach into the box.</summary>
    private void SpreadFigures(List<IDynamicTreeProxy> candidates, in JBoundingBox box) => SpreadFigures(candidates, box, default, default, true);

    /// <summary>Replaces each figure among a ray query's candidates with the shapes of its bones the ray may cross.</summary>
    private void SpreadFigures(List<IDynamicTreeProxy> candidates, in JVector origin, in JVector direction) => SpreadFigures(candidates, default, origin, direction, false);

    private static void SpreadFigures(List<IDynamicTreeProxy> candidates, in JBoundingBox box, in JVector origin, in JVector direction, bool byBox)
    {
        var count = candidates.Count;
        var spread = false;
        for (var c = 0; c < count; c++)
        {
            if (candidates[c] is not CrowdFigure figure) continue;
            candidates[c] = null!;
            spread = true;
            foreach (var member in figure.Members)
            {
                if (byBox ? !CrowdFigure.MayReach(member, box) : !CrowdFigure.Near(member, origin, direction, 0f)) continue;
                var shapes = member.Native.Shapes;
                for (var i = 0; i < shapes.Count; i++) candidates.Add(shapes[i]);
            }
        }

        if (spread) candidates.RemoveAll(static p => p is null);
    }
}
