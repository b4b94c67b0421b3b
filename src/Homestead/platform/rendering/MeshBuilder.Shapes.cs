using System.Numerics;

namespace Homestead.Platform.Rendering;

public sealed partial class MeshBuilder
{
    private static readonly int[] BoxLoops = { 0, 2, 3, 1, 4, 5, 7, 6, 0, 1, 5, 4, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5 };
    private static readonly int[] OpenBoxLoops = { 0, 2, 3, 1, 4, 5, 7, 6, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5 };
    private static readonly int[] QuadLoopSizes = { 4, 4, 4, 4, 4, 4 };
    private static readonly int[] OpenBoxLoopSizes = { 4, 4, 4, 4, 4 };
    private static readonly int[] WedgeLoops = { 0, 1, 3, 2, 0, 4, 5, 1, 2, 3, 5, 4, 0, 2, 4, 1, 5, 3 };
    private static readonly int[] WedgeLoopSizes = { 4, 4, 4, 3, 3 };

    /// <summary>A box of the given full size around <paramref name="centre"/>.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        _corners.Clear();
        for (var i = 0; i < 8; i++)
        {
            _corners.Add(new Vector3((i & 1) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 4) != 0 ? h.Z : -h.Z));
        }

        AddConvexPart(_corners, BoxLoops, QuadLoopSizes, MathF.Min(size.X, MathF.Min(size.Y, size.Z)), Place(centre, rotation), color);
        return this;
    }

    /// <summary>
    /// A box without its bottom face, for things that rest on the ground or against a wall (turned so their hidden
    /// side is their -Y): a sixth fewer triangles, which the software rasteriser pays for even when they are hidden.
    /// </summary>
    public MeshBuilder OpenBox(Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        _corners.Clear();
        for (var i = 0; i < 8; i++)
        {
            _corners.Add(new Vector3((i & 1) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 4) != 0 ? h.Z : -h.Z));
        }

        AddConvexPart(_corners, OpenBoxLoops, OpenBoxLoopSizes, MathF.Min(size.X, MathF.Min(size.Y, size.Z)), Place(centre, rotation), color);
        return this;
    }

    /// <summary>
    /// A ramp in a box of the given size: full height along its back (-Z) edge, sloping down to nothing at the front (+Z).
    /// A pair of these makes a roof.
    /// </summary>
    public MeshBuilder Wedge(Vector3 centre, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var h = size * 0.5f;
        _corners.Clear();
        _corners.Add(new Vector3(-h.X, -h.Y, -h.Z));
        _corners.Add(new Vector3(h.X, -h.Y, -h.Z));
        _corners.Add(new Vector3(-h.X, -h.Y, h.Z));
        _corners.Add(new Vector3(h.X, -h.Y, h.Z));
        _corners.Add(new Vector3(-h.X, h.Y, -h.Z));
        _corners.Add(new Vector3(h.X, h.Y, -h.Z));
        AddConvexPart(_corners, WedgeLoops, WedgeLoopSizes, MathF.Min(size.X, MathF.Min(size.Y, size.Z)), Place(centre, rotation), color);
        return this;
    }

    /// <summary>A flat one-sided rectangle facing +Y (before rotation).</summary>
    public MeshBuilder Quad(Vector3 centre, Vector2 size, Color color, Quaternion? rotation = null)
    {
        var m = Place(centre, rotation);
        var hx = size.X * 0.5f;
        var hz = size.Y * 0.5f;
        var a = Vector3.Transform(new Vector3(-hx, 0f, hz), m);
        var b = Vector3.Transform(new Vector3(hx, 0f, hz), m);
        var c = Vector3.Transform(new Vector3(hx, 0f, -hz), m);
        var d = Vector3.Transform(new Vector3(-hx, 0f, -hz), m);
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
        return this;
    }

    /// <summary>A flat grid facing +Y split into cells; with jitter its inner points move up and down a little.</summary>
    public MeshBuilder Plane(Vector3 centre, Vector2 size, int cellsX, int cellsZ, Color color)
    {
        if (cellsX < 1 || cellsZ < 1) throw new ArgumentOutOfRangeException(nameof(cellsX), "A plane needs at least one cell each way.");
        var heights = new float[(cellsX + 1) * (cellsZ + 1)];
        for (var z = 1; z < cellsZ; z++)
        {
            for (var x = 1; x < cellsX; x++) heights[z * (cellsX + 1) + x] = Jitter > 0f ? Signed() * Jitter : 0f;
        }

        Vector3 Point(int x, int z) => centre + new Vector3(size.X * (x / (float)cellsX - 0.5f), heights[z * (cellsX + 1) + x], size.Y * (z / (float)cellsZ - 0.5f));
        for (var z = 0; z < cellsZ; z++)
        {
            for (var x = 0; x < cellsX; x++)
            {
                var faceColor = ShadeVariation > 0f ? color.Scaled(1f + Signed() * ShadeVariation) : color;
                Triangle(Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), faceColor);
                Triangle(Point(x, z), Point(x + 1, z + 1), Point(x + 1, z), faceColor);
            }
        }

        return this;
    }
}
