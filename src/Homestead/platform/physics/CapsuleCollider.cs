using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

/// <summary>
/// An upright capsule around <see cref="Collider.Center"/>, along the entity's local Y axis.
/// <see cref="Height"/> is the full height, caps included.
/// </summary>
public class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Radius in metres before scaling; the larger horizontal scale axis applies.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = CheckSize(value, nameof(value));
            Reshape();
        }
    }

    /// <summary>Full height in metres, caps included, before scaling by the Y axis.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = CheckSize(value, nameof(value));
            Reshape();
        }
    }

    /// <summary>The radius at the given world scale (the larger horizontal axis).</summary>
    internal float ScaledRadius(Vector3 scale)
    {
        var s = PositiveScale(scale);
        return _radius * MathF.Max(s.X, s.Z);
    }

    /// <summary>Half the length of the straight part between the caps, at the given world scale.</summary>
    internal float ScaledHalfLength(Vector3 scale) => MathF.Max(0f, _height * PositiveScale(scale).Y * 0.5f - ScaledRadius(scale));

    internal override void AddShapes(List<RigidBodyShape> into, Vector3 scale) =>
        into.Add(new CapsuleShape(ScaledRadius(scale), 2f * ScaledHalfLength(scale)));
}
