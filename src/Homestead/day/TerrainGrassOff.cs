using Homestead.Platform;

namespace Homestead.Day;

/// <summary>Stops a terrain drawing its trees and grass.</summary>
public sealed class TerrainGrassOff : Component
{
    /// <summary>The terrain (scene).</summary>
    public Terrain? _Terrain;

    protected internal override void OnCreate() => _Terrain?.TreesAndFoliage = false;
}
