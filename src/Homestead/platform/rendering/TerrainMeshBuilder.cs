using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Cuts a terrain into square chunks of flat-shaded triangles, each painted by slope and height: greens on flat
/// ground (drier higher up), earth on slopes, rock on steep faces, with a little per-face variation.
/// </summary>
public static class TerrainMeshBuilder
{
    /// <summary>Cells per chunk side at full detail.</summary>
    public const int ChunkCells = 16;

    /// <summary>Detail levels per chunk: every cell, every second, every fourth.</summary>
    public const int LevelCount = 3;

    /// <summary>How far the skirt along each chunk edge reaches down, per cell of the level, so neighbours at another level leave no gaps.</summary>
    private const float SkirtDepthPerCell = 0.6f;

    /// <summary>The chunks of a terrain in world space, row by row.</summary>
    public static List<TerrainChunk> Build(HeightField field, TerrainPalette palette)
    {
        var chunks = new List<TerrainChunk>();
        var cellsX = field.SamplesX - 1;
        var cellsZ = field.SamplesZ - 1;
        var (low, high) = HeightRange(field);
        for (var cz = 0; cz < cellsZ; cz += ChunkCells)
        {
            for (var cx = 0; cx < cellsX; cx += ChunkCells)
            {
                var levels = new Mesh[LevelCount];
                for (var level = 0; level < LevelCount; level++)
                {
                    var area = new ChunkArea(cx, cz, Math.Min(cx + ChunkCells, cellsX), Math.Min(cz + ChunkCells, cellsZ), 1 << level);
                    levels[level] = BuildChunk(field, palette, area, low, high);
                }

                chunks.Add(new TerrainChunk(levels[0].Bounds, levels));
            }
        }

        return chunks;
    }

    /// <summary>The colour of ground with the given up-facing normal and height, before per-face variation.</summary>
    public static Color GroundColor(TerrainPalette palette, Vector3 normal, float height01, float noise)
    {
        var slope = 1f - normal.Y;
        var grass = Color.Lerp(palette.Grass, palette.DryGrass, MathUtil.Clamp01(height01 * 0.9f + noise * 0.35f));
        var color = Color.Lerp(grass, palette.Dirt, MathUtil.Clamp01((slope - 0.12f) / 0.16f));
        return Color.Lerp(color, palette.Rock, MathUtil.Clamp01((slope - 0.38f) / 0.2f));
    }

    /// <summary>A smooth pseudo-random value from 0 to 1 across the ground, stable for a position.</summary>
    public static float Noise(float x, float z)
    {
        var v = MathF.Sin(x * 0.061f + MathF.Sin(z * 0.043f) * 2.1f) * 0.5f + MathF.Sin(z * 0.077f + MathF.Sin(x * 0.031f) * 1.7f) * 0.5f;
        return v * 0.5f + 0.5f;
    }

    /// <summary>A repeatable value from 0 to 1 for a position.</summary>
    public static float Hash(float x, float z)
    {
        var h = MathF.Sin(x * 12.9898f + z * 78.233f) * 43758.5453f;
        return h - MathF.Floor(h);
    }

    private static Mesh BuildChunk(HeightField field, TerrainPalette palette, ChunkArea area, float low, float high)
    {
        var builder = new MeshBuilder();
        var range = MathF.Max(high - low, 1e-3f);
        var skirt = SkirtDepthPerCell * area.Step * field.CellSize;
        for (var z = area.StartZ; z < area.EndZ; z += area.Step)
        {
            var z1 = Math.Min(z + area.Step, area.EndZ);
            for (var x = area.StartX; x < area.EndX; x += area.Step)
            {
                var x1 = Math.Min(x + area.Step, area.EndX);
                var p00 = field.SamplePosition(x, z);
                var p10 = field.SamplePosition(x1, z);
                var p01 = field.SamplePosition(x, z1);
                var p11 = field.SamplePosition(x1, z1);
                // Same diagonal as the height lookup and the collider: (x, z + 1) to (x + 1, z).
                var first = Face(p00, p01, p10);
                var second = Face(p10, p01, p11);
                if (z == area.StartZ) Skirt(p00, p10, first);
                if (x == area.StartX) Skirt(p01, p00, first);
                if (z1 == area.EndZ) Skirt(p11, p01, second);
                if (x1 == area.EndX) Skirt(p10, p11, second);
            }
        }

        return builder.ToMesh("terrain chunk");

        Color Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var centre = (a + b + c) / 3f;
            var color = GroundColor(palette, n, (centre.Y - field.Origin.Y - low) / range, Noise(centre.X, centre.Z));
            color = color.Scaled(0.94f + 0.12f * Hash(centre.X, centre.Z));
            builder.Triangle(a, b, c, color);
            return color;
        }

        // A strip hanging down from an outer edge, wound to face away from the chunk, hidden unless a coarser neighbour leaves a gap.
        void Skirt(Vector3 a, Vector3 b, Color color)
        {
            var down = new Vector3(0f, skirt, 0f);
            builder.Triangle(a, b, b - down, color);
            builder.Triangle(a, b - down, a - down, color);
        }
    }

    private static (float Low, float High) HeightRange(HeightField field)
    {
        var low = float.MaxValue;
        var high = float.MinValue;
        for (var z = 0; z < field.SamplesZ; z++)
        {
            for (var x = 0; x < field.SamplesX; x++)
            {
                low = MathF.Min(low, field[x, z]);
                high = MathF.Max(high, field[x, z]);
            }
        }

        return (low, high);
    }

    private readonly record struct ChunkArea(int StartX, int StartZ, int EndX, int EndZ, int Step);
}
