using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.Player;

/// <summary>
/// A weapon's muzzle flash: a burst of hot, additive sparks that lives for three to five frames at the barrel's end and
/// moves with the weapon. It waits for the shot to play it.
/// </summary>
internal static class MuzzleFlash
{
    public static ParticleEmitter Create(float size) => new()
    {
        PlayOnCreate = false,
        Looping = false,
        Duration = 0.05f,
        RatePerSecond = 0f,
        Bursts = { new ParticleBurst(0f, 7) },
        MaxParticles = 16,
        Lifetime = new FloatRange(0.05f, 0.09f),
        StartSpeed = new FloatRange(0.3f, 1.6f),
        StartSize = new FloatRange(0.035f * size, 0.13f * size),
        EndSizeScale = 1.9f,
        StartColor = new Color(1f, 0.92f, 0.62f),
        EndColor = new Color(1f, 0.42f, 0.08f, 0f),
        Direction = -Vector3.UnitZ,
        ConeAngle = 18f,
        Space = SimulationSpace.Local,
        Blend = ParticleBlend.Additive,
    };
}
