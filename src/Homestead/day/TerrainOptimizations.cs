using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Sets how far and how densely the terrain's grass is drawn for the current quality tier.</summary>
public sealed class TerrainOptimizations : Component
{
    /// <summary>The terrain (scene).</summary>
    public Terrain? _Terrain;

    protected override void OnCreate() => SetTerrain();

    /// <summary>Detail distance 30, 60, 80, 130 or 230 m and density 0.4, 0.5, 0.6, 0.8 or 1 for tiers 0 to 4; other tiers change nothing.</summary>
    public void SetTerrain()
    {
        if (_Terrain is null) return;
        var (distance, density) = initscript.startgraphics switch
        {
            0 => (30f, 0.4f),
            1 => (60f, 0.5f),
            2 => (80f, 0.6f),
            3 => (130f, 0.8f),
            4 => (230f, 1f),
            _ => (-1f, -1f),
        };

        if (distance < 0f) return;
        _Terrain.DetailDistance = distance;
        _Terrain.DetailDensity = density;
    }
}
