using System.Numerics;

namespace Homestead.Platform;

/// <summary>One live particle. Position and velocity are in world space or in the emitter's space, as it simulates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;

    /// <summary>How far through its life the particle is, 0 to 1.</summary>
    public readonly float Life => Lifetime > 0f ? MathF.Min(1f, Age / Lifetime) : 1f;
}
