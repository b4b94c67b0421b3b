using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The terrain as it is drawn: every chunk at each of its detail levels, which far away join every second or fourth
/// sample and so run above the true ground in its hollows. Whatever lies flat on the ground has to clear all of them,
/// or it sinks out of sight as the camera walks away.
/// </summary>
internal sealed class DrawnGround
{
    private readonly HeightField _heights;

    public DrawnGround(HeightField heights) => _heights = heights;

    /// <summary>The highest any detail level draws the ground at a point given in samples (X, Z).</summary>
    public float HighestAt(float sampleX, float sampleZ)
    {
        var highest = float.MinValue;
        for (var level = 0; level < TerrainMeshBuilder.LevelCount; level++) highest = MathF.Max(highest, LevelAt(sampleX, sampleZ, level));
        return highest;
    }

    /// <summary>The lowest any detail level draws the ground under a world X and Z: what may stay hidden under it.</summary>
    public float LowestAtWorld(float worldX, float worldZ)
    {
        var (x, z) = ToSamples(worldX, worldZ);
        var lowest = float.MaxValue;
        for (var level = 0; level < TerrainMeshBuilder.LevelCount; level++) lowest = MathF.Min(lowest, LevelAt(x, z, level));
        return lowest;
    }

    /// <summary>
    /// Where one detail level draws the ground at a point given in samples: cells of 1, 2 or 4 samples counted from
    /// each chunk's corner and cut short at its far edge, split along the same diagonal as the full-detail cells.
    /// </summary>
    public float LevelAt(float sampleX, float sampleZ, int level)
    {
        var step = 1 << level;
        var (x0, x1) = Span(sampleX, step, _heights.SamplesX - 1);
        var (z0, z1) = Span(sampleZ, step, _heights.SamplesZ - 1);
        var u = Math.Clamp((sampleX - x0) / (x1 - x0), 0f, 1f);
        var v = Math.Clamp((sampleZ - z0) / (z1 - z0), 0f, 1f);
        var h00 = _heights[x0, z0];
        var h10 = _heights[x1, z0];
        var h01 = _heights[x0, z1];
        var h11 = _heights[x1, z1];
        var h = u + v <= 1f ? h00 + (h10 - h00) * u + (h01 - h00) * v : h11 + (h01 - h11) * (1f - u) + (h10 - h11) * (1f - v);
        return _heights.Origin.Y + h;
    }

    /// <summary>The highest drawn ground under a world X and Z.</summary>
    public float HighestAtWorld(float worldX, float worldZ)
    {
        var (x, z) = ToSamples(worldX, worldZ);
        return HighestAt(x, z);
    }

    /// <summary>Samples (X, Z) of a world point.</summary>
    public (float X, float Z) ToSamples(float worldX, float worldZ) =>
        ((worldX - _heights.Origin.X) / _heights.CellSize, (worldZ - _heights.Origin.Z) / _heights.CellSize);

    /// <summary>World X and Z of a point given in samples.</summary>
    public (float X, float Z) ToWorld(float sampleX, float sampleZ) =>
        (_heights.Origin.X + sampleX * _heights.CellSize, _heights.Origin.Z + sampleZ * _heights.CellSize);

    private static (int From, int To) Span(float sample, int step, int cells)
    {
        var at = Math.Clamp(sample, 0f, cells - 1e-4f);
        var chunk = (int)(at / TerrainMeshBuilder.ChunkCells) * TerrainMeshBuilder.ChunkCells;
        var end = Math.Min(chunk + TerrainMeshBuilder.ChunkCells, cells);
        var from = chunk + (int)((at - chunk) / step) * step;
        return (from, Math.Min(from + step, end));
    }
}
