using System.Numerics;

namespace Homestead.Platform;

/// <summary>A collision between two colliders as seen from one of them.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
