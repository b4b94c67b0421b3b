namespace Homestead.Platform.Particles;

/// <summary>Where particles live once emitted.</summary>
public enum SimulationSpace
{
    /// <summary>Left behind where they were emitted (smoke, blood, sparks).</summary>
    World,

    /// <summary>Carried along with the emitter (a muzzle flash on a moving gun).</summary>
    Local,
}
