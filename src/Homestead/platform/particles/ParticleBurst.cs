namespace Homestead.Platform.Particles;

/// <summary>A number of particles emitted at once, <see cref="Time"/> seconds into each play cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
