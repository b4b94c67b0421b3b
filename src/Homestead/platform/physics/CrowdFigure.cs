using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homestead.Platform.Physics;

/// <summary>
/// One entry in the broad phase for the moving kinematic bodies of one figure (an animated ragdoll's bones), whose
/// shapes are kept out of the tree while nothing that could touch them is near. A crowd then costs the tree one
/// entry per figure instead of one per bone: a bone that moves no longer walks its neighbours' bones for new pairs.
/// Rays and sweeps that reach the entry test every bone exactly, as the tree would have; anything that may touch or
/// see a bone (a dynamic body, a trigger) asks for the figure to be put back, bone by bone, before the next step.
/// </summary>
internal sealed class CrowdFigure(PhysicsSystem physics, DynamicTree tree) : IDynamicTreeProxy, IUpdatableBoundingBox, IRayCastable, ISweepTestable
{
    /// <summary>
    /// How far the entry's box reaches beyond its bones. A bone moves less than this in a step, so whatever comes to
    /// overlap the entry's box is noticed at least a step before it can reach a bone.
    /// </summary>
    public const float Reach = 0.3f;

    private const float Slack = 0.01f;

    private bool _inTree;
    private JVector _size;

    /// <summary>The bodies whose shapes this entry stands for.</summary>
    public List<PhysicsBody> Members { get; } = new(16);

    /// <summary>The bone a ray or sweep that reported this entry hit last.</summary>
    public RigidBodyShape? LastHit { get; private set; }

    /// <summary>No member may join before this step: something that may touch them was near.</summary>
    public int HeldOpenUntil { get; set; }

    /// <summary>Whether the figure has been asked to put its bones back into the tree.</summary>
    public bool OpenRequested { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity { get; private set; }

    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <summary>Takes a moving body's shapes out of the tree; this entry answers for them from now on.</summary>
    public void Take(PhysicsBody body)
    {
        var shapes = body.Native.Shapes;
        var centre = body.Native.Position;
        var radius = 0f;
        for (var i = 0; i < shapes.Count; i++)
        {
            shapes[i].UpdateWorldBoundingBox();
            var box = shapes[i].WorldBoundingBox;
            var far = JVector.Max(JVector.Abs(box.Min - centre), JVector.Abs(box.Max - centre));
            radius = MathF.Max(radius, MathF.Sqrt(JVector.Dot(far, far)));
            tree.RemoveProxy(shapes[i]);
        }

        body.ShapeRadius = radius;
        Members.Add(body);
        _size = JVector.Zero;
        body.Figure = this;
        if (_inTree) return;
        UpdateWorldBoundingBox(0f);
        tree.AddProxy(this, active: true);
        _inTree = true;
    }

    /// <summary>Puts a member's shapes back into the tree where it stands now.</summary>
    public void Release(PhysicsBody body)
    {
        body.Figure = null;
        Members.Remove(body);
        _size = JVector.Zero;
        var shapes = body.Native.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            shapes[i].UpdateWorldBoundingBox();
            tree.AddProxy(shapes[i], active: body.Native.IsActive);
        }

        if (Members.Count > 0 || !_inTree) return;
        tree.RemoveProxy(this);
        _inTree = false;
    }

    /// <summary>Puts every member back, in the order they joined (the bodies' order in the world).</summary>
    public void ReleaseAll()
    {
        while (Members.Count > 0) Release(Members[0]);
    }

    /// <summary>
    /// A box round the members' centre that holds every member in any pose it has taken so far: its size along each axis only grows,
    /// so that the tree sees the entry move when the figure walks, not each time a limb swings.
    /// </summary>
    public void UpdateWorldBoundingBox(float dt)
    {
        var centre = JVector.Zero;
        var velocity = JVector.Zero;
        for (var m = 0; m < Members.Count; m++)
        {
            var native = Members[m].Native;
            centre += native.Position;
            velocity += native.Velocity;
        }

        var share = Members.Count > 0 ? 1f / Members.Count : 0f;
        centre *= share;
        for (var m = 0; m < Members.Count; m++)
        {
            var member = Members[m];
            var offset = JVector.Abs(member.Native.Position - centre) + new JVector(member.ShapeRadius);
            _size = JVector.Max(_size, offset);
        }

        var reach = _size + new JVector(Reach);
        WorldBoundingBox = new JBoundingBox(centre - reach, centre + reach);
        Velocity = velocity * share;
    }

    /// <summary>The nearest bone the ray enters (not one it starts inside) among those the running query accepts.</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.Zero;
        lambda = float.MaxValue;
        LastHit = null;
        for (var m = 0; m < Members.Count; m++)
        {
            if (!Near(Members[m], origin, direction, 0f)) continue;
            var shapes = Members[m].Native.Shapes;
            for (var i = 0; i < shapes.Count; i++)
            {
                var shape = shapes[i];
                if (physics.FigureRayFilter is { } filter && !filter(shape)) continue;
                if (!shape.RayCast(origin, direction, out var n, out var l) || !(l > 0f) || l >= lambda) continue;
                normal = n;
                lambda = l;
                LastHit = shape;
            }
        }

        if (LastHit is not null) return true;
        lambda = 0f;
        return false;
    }

    /// <summary>The first bone the swept shape meets (not one it starts in) among those the running query accepts.</summary>
    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        pointA = pointB = normal = JVector.Zero;
        lambda = float.MaxValue;
        LastHit = null;
        var reach = ReachOf(support);
        for (var m = 0; m < Members.Count; m++)
        {
            if (!NearSegment(Members[m], position, sweep, reach)) continue;
            var shapes = Members[m].Native.Shapes;
            for (var i = 0; i < shapes.Count; i++)
            {
                var shape = shapes[i];
                if (physics.FigureSweepFilter is { } filter && !filter(shape)) continue;
                if (!shape.Sweep(support, orientation, position, sweep, out var a, out var b, out var n, out var l) || !(l > 0f) || l >= lambda) continue;
                pointA = a;
                pointB = b;
                normal = n;
                lambda = l;
                LastHit = shape;
            }
        }

        if (LastHit is not null) return true;
        lambda = 0f;
        return false;
    }

    /// <summary>Whether a member's shapes may reach into the box.</summary>
    public static bool MayReach(PhysicsBody member, in JBoundingBox box)
    {
        var centre = member.Native.Position;
        var nearest = JVector.Min(JVector.Max(centre, box.Min), box.Max);
        return Within(centre - nearest, member.ShapeRadius);
    }

    /// <summary>Whether a member's shapes may come within <paramref name="reach"/> of the ray (the half-line from the origin).</summary>
    public static bool Near(PhysicsBody member, in JVector origin, in JVector direction, float reach)
    {
        var toCentre = member.Native.Position - origin;
        var length = JVector.Dot(direction, direction);
        var along = length > 0f ? MathF.Max(0f, JVector.Dot(toCentre, direction) / length) : 0f;
        return Within(toCentre - (direction * along), member.ShapeRadius + reach);
    }

    /// <summary>Whether a member's shapes may come within <paramref name="reach"/> of the segment from <paramref name="start"/> along <paramref name="sweep"/>.</summary>
    private static bool NearSegment(PhysicsBody member, in JVector start, in JVector sweep, float reach)
    {
        var toCentre = member.Native.Position - start;
        var length = JVector.Dot(sweep, sweep);
        var along = length > 0f ? Math.Clamp(JVector.Dot(toCentre, sweep) / length, 0f, 1f) : 0f;
        return Within(toCentre - (sweep * along), member.ShapeRadius + reach);
    }

    // A little slack keeps rounding from ever skipping a shape the exact test would touch.
    private static bool Within(in JVector offset, float reach) => JVector.Dot(offset, offset) <= (reach + Slack) * (reach + Slack);

    /// <summary>How far the swept shape reaches from its position, whatever its orientation.</summary>
    private static float ReachOf<T>(in T support) where T : ISupportMappable
    {
        var reach = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var direction = axis == 0 ? JVector.UnitX : axis == 1 ? JVector.UnitY : JVector.UnitZ;
            support.SupportMap(direction, out var outward);
            support.SupportMap(-direction, out var inward);
            var extent = MathF.Max(MathF.Abs(Component(outward, axis)), MathF.Abs(Component(inward, axis)));
            reach += extent * extent;
        }

        return MathF.Sqrt(reach) + Slack;
    }

    private static float Component(in JVector v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
