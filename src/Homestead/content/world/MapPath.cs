using System.Numerics;

namespace Homestead.Content.World;

/// <summary>
/// A trodden path: a smooth curve through control points (world X in <c>X</c>, world Z in <c>Y</c>) from the map's
/// edge to the yard, sampled about a metre apart so it can be drawn, measured and searched.
/// </summary>
internal sealed class MapPath
{
    private const float SampleSpacing = 1f;

    private readonly List<Vector2> _points = new();
    private readonly List<float> _distances = new();

    public MapPath(string name, float width, params Vector2[] controls)
    {
        if (controls.Length < 2) throw new ArgumentException($"Path '{name}' needs at least two control points.", nameof(controls));
        Name = name;
        Width = width;
        for (var i = 0; i < controls.Length - 1; i++)
        {
            var p0 = controls[Math.Max(i - 1, 0)];
            var p1 = controls[i];
            var p2 = controls[i + 1];
            var p3 = controls[Math.Min(i + 2, controls.Length - 1)];
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(p1, p2) / SampleSpacing));
            for (var s = 0; s < steps; s++) Add(CatmullRom(p0, p1, p2, p3, s / (float)steps));
        }

        Add(controls[^1]);
    }

    public string Name { get; }

    /// <summary>Width of the trodden strip in metres.</summary>
    public float Width { get; }

    public IReadOnlyList<Vector2> Points => _points;

    public float Length => _distances[^1];

    /// <summary>The end at the map's edge.</summary>
    public Vector2 Start => _points[0];

    /// <summary>The point <paramref name="distance"/> metres along the path from its start, clamped to its ends.</summary>
    public Vector2 PointAt(float distance)
    {
        var i = SegmentAt(distance, out var t);
        return Vector2.Lerp(_points[i], _points[i + 1], t);
    }

    /// <summary>The direction of travel (towards the yard) <paramref name="distance"/> metres along the path.</summary>
    public Vector2 DirectionAt(float distance)
    {
        var i = SegmentAt(distance, out _);
        return Vector2.Normalize(_points[i + 1] - _points[i]);
    }

    /// <summary>How far along the path its sample closest to <paramref name="point"/> lies.</summary>
    public float DistanceAlong(Vector2 point)
    {
        var best = 0;
        for (var i = 1; i < _points.Count; i++)
        {
            if (Vector2.DistanceSquared(_points[i], point) < Vector2.DistanceSquared(_points[best], point)) best = i;
        }

        return _distances[best];
    }

    /// <summary>Shortest distance from a point to the path's centre line.</summary>
    public float DistanceTo(Vector2 point)
    {
        var best = float.MaxValue;
        for (var i = 0; i < _points.Count - 1; i++) best = MathF.Min(best, SegmentDistance(point, _points[i], _points[i + 1]));
        return best;
    }

    private void Add(Vector2 point)
    {
        if (_points.Count > 0 && Vector2.DistanceSquared(_points[^1], point) < 1e-6f) return;
        _distances.Add(_points.Count == 0 ? 0f : _distances[^1] + Vector2.Distance(_points[^1], point));
        _points.Add(point);
    }

    private int SegmentAt(float distance, out float t)
    {
        distance = Math.Clamp(distance, 0f, Length);
        var i = _distances.BinarySearch(distance);
        if (i < 0) i = ~i - 1;
        i = Math.Clamp(i, 0, _points.Count - 2);
        var span = _distances[i + 1] - _distances[i];
        t = span > 1e-6f ? Math.Clamp((distance - _distances[i]) / span, 0f, 1f) : 0f;
        return i;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 1e-9f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
