using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

/// <summary>A sphere around <see cref="Collider.Center"/>; a non-uniform scale uses its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in metres before scaling.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = CheckSize(value, nameof(value));
            Reshape();
        }
    }

    internal override void AddShapes(List<RigidBodyShape> into, Vector3 scale)
    {
        var s = PositiveScale(scale);
        // With radius 0.5 and s of (1, 3, 2), the sphere gets radius 1.5.
        into.Add(new SphereShape(_radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z))));
    }
}
