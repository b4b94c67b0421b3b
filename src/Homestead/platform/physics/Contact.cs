using System.Numerics;

namespace Homestead.Platform.Physics;

/// <summary>A collision between two colliders as seen from one of them.</summary>
/// <param name="Other">The collider touched.</param>
/// <param name="Point">A world-space point where they touch.</param>
/// <param name="Normal">Unit normal at the touch, pointing from <paramref name="Other"/> towards this side.</param>
/// <param name="RelativeVelocity">Velocity of <paramref name="Other"/> relative to this side just before the step.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
