using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>
/// A grid of ground heights: <see cref="SamplesX"/> by <see cref="SamplesZ"/> points <see cref="CellSize"/> apart,
/// the first at <see cref="Origin"/> (heights add to its Y).
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    /// <summary>A flat field of samples, all at height 0.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Fewer than 2 samples along an axis, or a cell size not above 0.</exception>
    public HeightField(int samplesX, int samplesZ, float cellSize, Vector3 origin)
    {
        if (samplesX < 2 || samplesZ < 2) throw new ArgumentOutOfRangeException(nameof(samplesX), "A height field needs at least 2 by 2 samples.");
        if (!(cellSize > 0f)) throw new ArgumentOutOfRangeException(nameof(cellSize), cellSize, "Cell size must be above 0.");
        SamplesX = samplesX;
        SamplesZ = samplesZ;
        CellSize = cellSize;
        Origin = origin;
        _heights = new float[samplesX * samplesZ];
    }

    /// <summary>Number of samples along X.</summary>
    public int SamplesX { get; }

    /// <summary>Number of samples along Z.</summary>
    public int SamplesZ { get; }

    /// <summary>Distance in metres between neighbouring samples.</summary>
    public float CellSize { get; }

    /// <summary>World position of the first sample at height 0.</summary>
    public Vector3 Origin { get; }

    /// <summary>Size of the covered area along X and Z.</summary>
    public Vector2 Size => new((SamplesX - 1) * CellSize, (SamplesZ - 1) * CellSize);

    /// <summary>Grows by one on every change.</summary>
    public int Version { get; private set; }

    /// <summary>The height of a sample above <see cref="Origin"/>; setting it bumps <see cref="Version"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The sample lies outside the field.</exception>
    public float this[int x, int z]
    {
        get => _heights[Index(x, z)];
        set { _heights[Index(x, z)] = value; Version++; }
    }

    /// <summary>Fills every sample from a function of its world X and Z.</summary>
    public void Fill(Func<float, float, float> height)
    {
        for (var z = 0; z < SamplesZ; z++)
        {
            for (var x = 0; x < SamplesX; x++) _heights[z * SamplesX + x] = height(Origin.X + x * CellSize, Origin.Z + z * CellSize);
        }

        Version++;
    }

    /// <summary>World height of the ground at a world X and Z, following the two triangles of each cell; clamped at the edges.</summary>
    public float HeightAt(float worldX, float worldZ)
    {
        var fx = Math.Clamp((worldX - Origin.X) / CellSize, 0f, SamplesX - 1.0001f);
        var fz = Math.Clamp((worldZ - Origin.Z) / CellSize, 0f, SamplesZ - 1.0001f);
        var x = (int)fx;
        var z = (int)fz;
        var u = fx - x;
        var v = fz - z;
        var h00 = _heights[z * SamplesX + x];
        var h10 = _heights[z * SamplesX + x + 1];
        var h01 = _heights[(z + 1) * SamplesX + x];
        var h11 = _heights[(z + 1) * SamplesX + x + 1];
        // Same split as the drawn mesh and the terrain collider: the diagonal runs from (x, z + 1) to (x + 1, z).
        var h = u + v <= 1f ? h00 + (h10 - h00) * u + (h01 - h00) * v : h11 + (h01 - h11) * (1f - u) + (h10 - h11) * (1f - v);
        return Origin.Y + h;
    }

    /// <summary>The ground's up-facing normal at a world X and Z.</summary>
    public Vector3 NormalAt(float worldX, float worldZ)
    {
        var d = CellSize * 0.5f;
        var dx = HeightAt(worldX + d, worldZ) - HeightAt(worldX - d, worldZ);
        var dz = HeightAt(worldX, worldZ + d) - HeightAt(worldX, worldZ - d);
        return Vector3.Normalize(new Vector3(-dx, 2f * d, -dz));
    }

    /// <summary>A copy of the heights indexed [x, z], as the terrain collider takes them.</summary>
    public float[,] ToGrid()
    {
        var grid = new float[SamplesX, SamplesZ];
        for (var z = 0; z < SamplesZ; z++)
        {
            for (var x = 0; x < SamplesX; x++) grid[x, z] = _heights[z * SamplesX + x];
        }

        return grid;
    }

    /// <summary>World position of a sample.</summary>
    public Vector3 SamplePosition(int x, int z) => Origin + new Vector3(x * CellSize, _heights[Index(x, z)], z * CellSize);

    /// <summary>Whether a world X and Z lie over the field.</summary>
    public bool Covers(float worldX, float worldZ) =>
        worldX >= Origin.X && worldZ >= Origin.Z && worldX <= Origin.X + Size.X && worldZ <= Origin.Z + Size.Y;

    private int Index(int x, int z)
    {
        if ((uint)x >= (uint)SamplesX || (uint)z >= (uint)SamplesZ) throw new ArgumentOutOfRangeException(nameof(x), $"Sample ({x}, {z}) is outside the {SamplesX} by {SamplesZ} height field.");
        return z * SamplesX + x;
    }
}
