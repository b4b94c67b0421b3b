using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>Signed distances to simple shapes, in pixels: negative inside, positive outside.</summary>
public static class SignedDistance
{
    /// <summary>A filled disc.</summary>
    public static float Circle(Vector2 p, Vector2 center, float radius) => Vector2.Distance(p, center) - radius;

    /// <summary>A band of the given thickness along a circle.</summary>
    public static float Ring(Vector2 p, Vector2 center, float radius, float thickness) =>
        MathF.Abs(Vector2.Distance(p, center) - radius) - thickness * 0.5f;

    /// <summary>An axis-aligned box between two corners with rounded corners.</summary>
    public static float Box(Vector2 p, Vector2 min, Vector2 max, float cornerRadius)
    {
        var center = (min + max) * 0.5f;
        var half = (max - min) * 0.5f - new Vector2(cornerRadius);
        var q = Vector2.Abs(p - center) - half;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - cornerRadius;
    }

    /// <summary>A stroke of the given thickness from <paramref name="a"/> to <paramref name="b"/> with round ends.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float thickness)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - thickness * 0.5f;
    }

    /// <summary>An axis-aligned ellipse (approximate distance, exact on the outline).</summary>
    public static float Ellipse(Vector2 p, Vector2 center, Vector2 radii)
    {
        var q = (p - center) / radii;
        return (q.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>Any simple polygon, corners in order.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        var d = Vector2.DistanceSquared(p, v[0]);
        var sign = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }

        return sign * MathF.Sqrt(d);
    }

    /// <summary>A five-pointed star pointing up.</summary>
    public static float Star(Vector2 p, Vector2 center, float outerRadius)
    {
        Span<Vector2> corners = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI * i / 5f;
            var r = i % 2 == 0 ? outerRadius : outerRadius * 0.42f;
            corners[i] = center + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * r;
        }

        return Polygon(p, corners);
    }
}
