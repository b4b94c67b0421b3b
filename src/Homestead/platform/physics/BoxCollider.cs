using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Homestead.Platform.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>, aligned with the entity.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full extents along the entity's local axes, before its scale.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            CheckSize(value.X, nameof(value));
            CheckSize(value.Y, nameof(value));
            CheckSize(value.Z, nameof(value));
            _size = value;
            Reshape();
        }
    }

    internal override void AddShapes(List<RigidBodyShape> into, Vector3 scale) =>
        into.Add(new BoxShape((_size * PositiveScale(scale)).ToJitter()));
}
