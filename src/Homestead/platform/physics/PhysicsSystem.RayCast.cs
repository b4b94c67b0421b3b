using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

public sealed partial class PhysicsSystem
{
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private int _rayMask;
    private bool _rayHitsTriggers;

    /// <summary>
    /// Casts a ray and reports the nearest collider it enters within <paramref name="maxDistance"/>. Colliders whose
    /// entity layer is outside <paramref name="layerMask"/>, switched-off colliders and (unless asked) triggers are
    /// passed through, as is any collider the ray starts inside.
    /// </summary>
    /// <param name="origin">Where the ray starts, in world space.</param>
    /// <param name="direction">Any non-zero length; only its direction counts.</param>
    /// <param name="maxDistance">How far the ray reaches, in metres.</param>
    /// <param name="hit">The nearest hit: collider, point, normal and distance.</param>
    /// <param name="layerMask">One bit per layer the ray may hit.</param>
    /// <param name="hitTriggers">Whether trigger volumes stop the ray too.</param>
    /// <returns>Whether something was hit; <paramref name="hit"/> is default otherwise.</returns>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = Layers.All, bool hitTriggers = false)
    {
        hit = default;
        if (!TryRay(origin, direction, maxDistance, out var unit)) return false;
        _rayMask = layerMask;
        _rayHitsTriggers = hitTriggers;
        if (!_world.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), maxDistance, _rayPre, _rayPost, out var proxy, out var normal, out var lambda)) return false;
        var collider = ColliderOf(proxy!)!;
        hit = new RaycastHit(collider, origin + unit * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>
    /// Fills <paramref name="hits"/> (cleared first) with every collider the ray enters within
    /// <paramref name="maxDistance"/>, nearest first, one hit per collider, with the filters of <see cref="Raycast"/>.
    /// </summary>
    /// <returns>The number of hits.</returns>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, List<RaycastHit> hits, int layerMask = Layers.All, bool hitTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(hits);
        hits.Clear();
        if (!TryRay(origin, direction, maxDistance, out var unit)) return 0;
        _rayMask = layerMask;
        _rayHitsTriggers = hitTriggers;
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, from, along);
        foreach (var proxy in _candidates)
        {
            if (!AcceptForRay(proxy)) continue;
            var shape = (RigidBodyShape)proxy;
            if (!shape.RayCast(from, along, out var normal, out var lambda) || lambda <= 0f || lambda >= maxDistance) continue;
            AddNearest(hits, new RaycastHit(ColliderOf(proxy)!, origin + unit * lambda, normal.ToNumerics(), lambda));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    /// <summary>Keeps one hit per collider, the nearer one (a height field is many triangles).</summary>
    private static void AddNearest(List<RaycastHit> hits, in RaycastHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider) continue;
            if (hit.Distance < hits[i].Distance) hits[i] = hit;
            return;
        }

        hits.Add(hit);
    }

    private bool AcceptForRay(IDynamicTreeProxy proxy)
    {
        var collider = ColliderOf(proxy);
        if (collider is null) return false;
        if (collider.IsTrigger && !_rayHitsTriggers) return false;
        return Layers.Contains(_rayMask, collider.Entity.Layer);
    }

    private static bool TryRay(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 unit)
    {
        unit = default;
        if (!JitterMath.IsFinite(origin) || !JitterMath.IsFinite(direction)) throw new ArgumentOutOfRangeException(nameof(origin), "A ray needs a finite origin and direction.");
        if (float.IsNaN(maxDistance)) throw new ArgumentOutOfRangeException(nameof(maxDistance), "A ray's length must be a number.");
        var length = direction.Length();
        if (length < 1e-12f || maxDistance <= 0f) return false;
        unit = direction / length;
        return true;
    }
}
