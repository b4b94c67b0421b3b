using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// The ground footprint of a static obstacle. Vectors hold world X in <c>X</c> and world Z in <c>Y</c>;
/// yaw turns about +Y the same way as <see cref="Quaternion.CreateFromYawPitchRoll"/>.
/// </summary>
public readonly struct NavObstacle
{
    private NavObstacle(NavObstacleShape shape, Vector2 center, Vector2 halfExtents, float yaw, float radius)
    {
        if (!float.IsFinite(center.X) || !float.IsFinite(center.Y))
        {
            throw new ArgumentException($"Obstacle centre must be finite; got {center}.", nameof(center));
        }

        Shape = shape;
        Center = center;
        HalfExtents = halfExtents;
        Yaw = yaw;
        Radius = radius;
    }

    /// <summary>Box or circle.</summary>
    public NavObstacleShape Shape { get; }

    /// <summary>Centre of the footprint (world X, Z).</summary>
    public Vector2 Center { get; }

    /// <summary>Half the box's size along its own X and Z; zero for a circle.</summary>
    public Vector2 HalfExtents { get; }

    /// <summary>The box's turn about +Y in radians; zero for a circle.</summary>
    public float Yaw { get; }

    /// <summary>The circle's radius; zero for a box.</summary>
    public float Radius { get; }

    /// <summary>A rectangle of the given half size turned by <paramref name="yaw"/> radians.</summary>
    public static NavObstacle Box(Vector2 center, Vector2 halfExtents, float yaw = 0f)
    {
        if (!(halfExtents.X >= 0f) || !(halfExtents.Y >= 0f) || !float.IsFinite(halfExtents.X) || !float.IsFinite(halfExtents.Y))
        {
            throw new ArgumentOutOfRangeException(nameof(halfExtents), halfExtents, "Box half extents must be finite and not negative.");
        }

        if (!float.IsFinite(yaw))
        {
            throw new ArgumentOutOfRangeException(nameof(yaw), yaw, "Box yaw must be a finite angle in radians.");
        }

        return new NavObstacle(NavObstacleShape.Box, center, halfExtents, yaw, 0f);
    }

    /// <summary>A disc of the given radius.</summary>
    public static NavObstacle Circle(Vector2 center, float radius)
    {
        if (!float.IsFinite(radius) || radius < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "Circle radius must be finite and not negative.");
        }

        return new NavObstacle(NavObstacleShape.Circle, center, Vector2.Zero, 0f, radius);
    }

    /// <summary>Whether <paramref name="point"/> lies within the footprint grown outwards by <paramref name="grow"/>.</summary>
    public bool Covers(Vector2 point, float grow)
    {
        var offset = point - Center;
        if (Shape == NavObstacleShape.Circle)
        {
            var reach = Radius + grow;
            return offset.LengthSquared() <= reach * reach;
        }

        var (sin, cos) = MathF.SinCos(Yaw);
        var localX = MathF.Abs((offset.X * cos) - (offset.Y * sin));
        var localZ = MathF.Abs((offset.X * sin) + (offset.Y * cos));
        var outsideX = MathF.Max(localX - HalfExtents.X, 0f);
        var outsideZ = MathF.Max(localZ - HalfExtents.Y, 0f);
        return (outsideX * outsideX) + (outsideZ * outsideZ) <= grow * grow;
    }

    /// <summary>Half size of the world-aligned square around <see cref="Center"/> that holds the grown footprint.</summary>
    public Vector2 GrownHalfBounds(float grow)
    {
        if (Shape == NavObstacleShape.Circle)
        {
            return new Vector2(Radius + grow);
        }

        var (sin, cos) = MathF.SinCos(Yaw);
        var halfX = (HalfExtents.X * MathF.Abs(cos)) + (HalfExtents.Y * MathF.Abs(sin));
        var halfZ = (HalfExtents.X * MathF.Abs(sin)) + (HalfExtents.Y * MathF.Abs(cos));
        return new Vector2(halfX + grow, halfZ + grow);
    }
}
