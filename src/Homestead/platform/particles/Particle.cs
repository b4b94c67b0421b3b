using System.Numerics;

namespace Homestead.Platform.Particles;

/// <summary>One live particle. Position and velocity are in world space or in the emitter's space, as it simulates.</summary>
public struct Particle
{
    /// <summary>Where the particle is now.</summary>
    public Vector3 Position;
    /// <summary>Metres per second, in the same space as <see cref="Position"/>.</summary>
    public Vector3 Velocity;
    /// <summary>Seconds since birth.</summary>
    public float Age;
    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime;
    /// <summary>Quad size in metres at birth, scaled over its life by the emitter.</summary>
    public float StartSize;

    /// <summary>How far through its life the particle is, 0 to 1.</summary>
    public readonly float Life => Lifetime > 0f ? MathF.Min(1f, Age / Lifetime) : 1f;
}
