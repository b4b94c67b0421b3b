using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The point <paramref name="distance"/> along the ray from its origin.</summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
