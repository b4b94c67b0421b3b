using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Ground made from a height field, coloured by height and slope. Within <see cref="DetailDistance"/> of the camera
/// grass tufts grow at <see cref="DetailDensity"/>; trees are planted from <see cref="Trees"/>.
/// </summary>
public sealed class Terrain : Component
{
    /// <summary>A terrain with no ground until <see cref="Heights"/> is set.</summary>
    public Terrain() { }

    /// <summary>A terrain over a height field.</summary>
    public Terrain(HeightField heights) => Heights = heights;

    /// <summary>The ground's heights, or null for none.</summary>
    public HeightField? Heights { get; set; }

    /// <summary>How far from the camera grass is drawn, in metres.</summary>
    public float DetailDistance { get; set; } = 80f;

    /// <summary>How much of the grass is drawn, 0 to 1.</summary>
    public float DetailDensity { get; set; } = 1f;

    /// <summary>Whether trees and grass are drawn at all.</summary>
    public bool TreesAndFoliage { get; set; } = true;

    /// <summary>Colours of flat low ground, dry high ground, slopes and steep rock.</summary>
    public TerrainPalette Palette { get; set; } = TerrainPalette.Meadow;

    /// <summary>Tree shapes, indexed by <see cref="TreeInstance.Kind"/>.</summary>
    public List<TreeKind> TreeKinds { get; } = new();

    /// <summary>Where trees stand. After changing the list call <see cref="MarkTreesChanged"/>.</summary>
    public List<TreeInstance> Trees { get; } = new();

    /// <summary>Grows by one whenever the trees change.</summary>
    public int TreesVersion { get; private set; }

    /// <summary>Tells the renderer that <see cref="Trees"/> or <see cref="TreeKinds"/> changed, so it plants them again.</summary>
    public void MarkTreesChanged() => TreesVersion++;

    /// <summary>World height of the ground, or the origin height without a height field.</summary>
    public float HeightAt(float worldX, float worldZ) => Heights?.HeightAt(worldX, worldZ) ?? Transform.Position.Y;
}
