using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Day;

/// <summary>Stops a terrain drawing its trees and grass.</summary>
public sealed class TerrainGrassOff : Component
{
    /// <summary>The terrain (scene).</summary>
    public Terrain? _Terrain;

    protected override void OnCreate() => _Terrain?.TreesAndFoliage = false;
}
