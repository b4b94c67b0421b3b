using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// A field's bare soil: a sheet of cells a few terrain cells wide, each corner a little above the drawn ground and
/// raised further wherever the ground bulges between corners, so no detail level of the terrain ever shows through
/// it. Where the ground curves the grid is made finer, so the sheet never stands far above it either. Rows are
/// laid on it and paths over it.
/// </summary>
internal sealed class FieldSoil
{
    /// <summary>Terrain cells per soil cell, each way, before the grid is made finer where the ground curves.</summary>
    private const int Step = 4;

    /// <summary>How far the sheet may stand above the drawn ground before its grid is made finer there.</summary>
    private const float Float = 0.12f;

    /// <summary>How far the corners stand above the drawn ground.</summary>
    private const float Lift = 0.05f;

    /// <summary>The least clearance anywhere over the drawn ground.</summary>
    private const float Clearance = 0.025f;

    private readonly DrawnGround _ground;
    private readonly List<int> _xs;
    private readonly List<int> _zs;
    private readonly float[,] _groundAtSamples;
    private float[,] _heights = new float[0, 0];

    public FieldSoil(DrawnGround ground, FieldPlan field)
    {
        _ground = ground;
        Field = field;
        var (minX, minZ) = ground.ToSamples(field.Min.X, field.Min.Y);
        var (maxX, maxZ) = ground.ToSamples(field.Max.X, field.Max.Y);
        _xs = Lines((int)MathF.Round(minX), (int)MathF.Round(maxX));
        _zs = Lines((int)MathF.Round(minZ), (int)MathF.Round(maxZ));
        _groundAtSamples = new float[_xs[^1] - _xs[0] + 1, _zs[^1] - _zs[0] + 1];
        for (var x = 0; x < _groundAtSamples.GetLength(0); x++)
        {
            for (var z = 0; z < _groundAtSamples.GetLength(1); z++) _groundAtSamples[x, z] = ground.HighestAt(_xs[0] + x, _zs[0] + z);
        }

        do Lay();
        while (Refine());
    }

    public FieldPlan Field { get; }

    /// <summary>Whether a world X and Z lie on the soil.</summary>
    public bool Covers(Vector2 point)
    {
        var (x, z) = _ground.ToSamples(point.X, point.Y);
        return x >= _xs[0] && x <= _xs[^1] && z >= _zs[0] && z <= _zs[^1];
    }

    /// <summary>Height of the soil's surface at a world X and Z (clamped to the sheet).</summary>
    public float HeightAt(Vector2 point)
    {
        var (x, z) = _ground.ToSamples(point.X, point.Y);
        x = Math.Clamp(x, _xs[0], _xs[^1]);
        z = Math.Clamp(z, _zs[0], _zs[^1]);
        return PlaneAt(Cell(_xs, x), Cell(_zs, z), x, z);
    }

    /// <summary>Adds the sheet to <paramref name="b"/>, each cell a slightly different shade of <paramref name="colour"/>.</summary>
    public void AddTo(MeshBuilder b, Color colour, Random noise)
    {
        for (var j = 0; j + 1 < _zs.Count; j++)
        {
            for (var i = 0; i + 1 < _xs.Count; i++)
            {
                var c = colour.Scaled(0.92f + noise.NextSingle() * 0.14f);
                b.Triangle(Corner(i, j), Corner(i, j + 1), Corner(i + 1, j), c);
                b.Triangle(Corner(i + 1, j), Corner(i, j + 1), Corner(i + 1, j + 1), c);
            }
        }
    }

    private static List<int> Lines(int from, int to)
    {
        var lines = new List<int>();
        for (var s = from; s < to; s += Step) lines.Add(s);
        lines.Add(to);
        return lines;
    }

    private static int Cell(List<int> lines, float at)
    {
        for (var i = 1; i < lines.Count - 1; i++)
        {
            if (at < lines[i]) return i - 1;
        }

        return lines.Count - 2;
    }

    /// <summary>Sets every corner a little above the drawn ground, then lifts each triangle clear of its bulges.</summary>
    private void Lay()
    {
        _heights = new float[_xs.Count, _zs.Count];
        for (var i = 0; i < _xs.Count; i++)
        {
            for (var j = 0; j < _zs.Count; j++) _heights[i, j] = GroundAt(_xs[i], _zs[j]) + Lift;
        }

        for (var i = 0; i + 1 < _xs.Count; i++)
        {
            for (var j = 0; j + 1 < _zs.Count; j++)
            {
                RaiseOverBulges(i, j, first: true);
                RaiseOverBulges(i, j, first: false);
            }
        }
    }

    /// <summary>
    /// Halves every cell where the sheet stands more than <see cref="Float"/> above the drawn ground at some terrain
    /// sample, along the way the ground curves more there (or the other way, if that one is a single sample already).
    /// </summary>
    private bool Refine()
    {
        var xs = new SortedSet<int>();
        var zs = new SortedSet<int>();
        for (var i = 0; i + 1 < _xs.Count; i++)
        {
            for (var j = 0; j + 1 < _zs.Count; j++)
            {
                int x0 = _xs[i], x1 = _xs[i + 1], z0 = _zs[j], z1 = _zs[j + 1];
                if (!StandsHigh(i, j)) continue;
                var acrossX = x1 - x0 > 1 && (z1 - z0 < 2 || Bend(x0, x1, z0, z1, 1, 0) >= Bend(x0, x1, z0, z1, 0, 1));
                if (acrossX) xs.Add((x0 + x1) / 2);
                else if (z1 - z0 > 1) zs.Add((z0 + z1) / 2);
            }
        }

        _xs.AddRange(xs);
        _xs.Sort();
        _zs.AddRange(zs);
        _zs.Sort();
        return xs.Count + zs.Count > 0;
    }

    private bool StandsHigh(int i, int j)
    {
        for (var x = _xs[i]; x <= _xs[i + 1]; x++)
        {
            for (var z = _zs[j]; z <= _zs[j + 1]; z++)
            {
                if (PlaneAt(i, j, x, z) - GroundAt(x, z) > Float) return true;
            }
        }

        return false;
    }

    /// <summary>The largest second difference of the drawn ground across a block of samples, one way.</summary>
    private float Bend(int x0, int x1, int z0, int z1, int dx, int dz)
    {
        var bend = 0f;
        for (var x = x0 + dx; x <= x1 - dx; x++)
        {
            for (var z = z0 + dz; z <= z1 - dz; z++)
            {
                bend = MathF.Max(bend, MathF.Abs(GroundAt(x - dx, z - dz) + GroundAt(x + dx, z + dz) - 2f * GroundAt(x, z)));
            }
        }

        return bend;
    }

    private Vector3 Corner(int i, int j)
    {
        var (x, z) = _ground.ToWorld(_xs[i], _zs[j]);
        return new Vector3(x, _heights[i, j], z);
    }

    /// <summary>
    /// Lifts one triangle of a cell until it clears the drawn ground everywhere. The ground of every detail level is
    /// flat within each full-detail triangle, so it is enough to test the samples in the triangle and the points where
    /// its diagonal crosses the full-detail grid.
    /// </summary>
    private void RaiseOverBulges(int i, int j, bool first)
    {
        int x0 = _xs[i], x1 = _xs[i + 1], z0 = _zs[j], z1 = _zs[j + 1];
        var worst = 0f;
        void Test(float x, float z, float ground)
        {
            var u = (x - x0) / (x1 - x0);
            var v = (z - z0) / (z1 - z0);
            if (first ? u + v > 1.0001f : u + v < 0.9999f) return;
            worst = MathF.Max(worst, ground + Clearance - PlaneAt(i, j, x, z));
        }

        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++) Test(x, z, GroundAt(x, z));
        }

        // The diagonal runs from (x0, z1) to (x1, z0); it crosses grid lines where x or z is whole, and the
        // full-detail diagonals where x + z is.
        foreach (var parts in new[] { x1 - x0, z1 - z0, Math.Abs(x1 - x0 - (z1 - z0)) })
        {
            for (var k = 0; k <= parts; k++)
            {
                var t = parts == 0 ? 0f : k / (float)parts;
                var (x, z) = (x0 + t * (x1 - x0), z1 - t * (z1 - z0));
                Test(x, z, _ground.HighestAt(x, z));
            }
        }

        if (worst <= 0f) return;
        _heights[i, j + 1] += worst;
        _heights[i + 1, j] += worst;
        _heights[first ? i : i + 1, first ? j : j + 1] += worst;
    }

    /// <summary>The highest drawn ground at a terrain sample of the field.</summary>
    private float GroundAt(int x, int z) => _groundAtSamples[x - _xs[0], z - _zs[0]];

    private float PlaneAt(int i, int j, float x, float z)
    {
        var u = (x - _xs[i]) / (_xs[i + 1] - _xs[i]);
        var v = (z - _zs[j]) / (_zs[j + 1] - _zs[j]);
        float h00 = _heights[i, j], h10 = _heights[i + 1, j], h01 = _heights[i, j + 1], h11 = _heights[i + 1, j + 1];
        return u + v <= 1f ? h00 + (h10 - h00) * u + (h01 - h00) * v : h11 + (h01 - h11) * (1f - u) + (h10 - h11) * (1f - v);
    }
}
