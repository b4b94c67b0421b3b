using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Walkable cells over the ground plane, baked once from static obstacle footprints for one agent radius.
/// A position is walkable when the cell under it is; cells outside the baked bounds are blocked.
/// </summary>
public sealed class NavGrid
{
    private readonly bool[] _walkable;
    private readonly float[] _heights;
    private readonly int[] _regions;
    private readonly int[] _stepOffsets = new int[NavGridDirections.Count];
    private readonly Vector2 _min;
    private readonly float _inverseCellSize;

    private NavGrid(NavBakeSettings settings, int width, int depth, bool[] walkable, float[] heights)
    {
        Settings = settings;
        Width = width;
        Depth = depth;
        CellSize = settings.CellSize;
        _min = settings.Min;
        _inverseCellSize = 1f / settings.CellSize;
        _walkable = walkable;
        _heights = heights;
        _regions = NavRegions.Label(walkable, width, depth);
        for (var direction = 0; direction < NavGridDirections.Count; direction++)
        {
            _stepOffsets[direction] = NavGridDirections.StepX[direction] + (NavGridDirections.StepZ[direction] * width);
        }
    }

    /// <summary>The settings the grid was baked with.</summary>
    public NavBakeSettings Settings { get; }

    /// <summary>Number of cells along world X.</summary>
    public int Width { get; }

    /// <summary>Number of cells along world Z.</summary>
    public int Depth { get; }

    /// <summary>Edge length of a cell in metres.</summary>
    public float CellSize { get; }

    internal int CellCount => _walkable.Length;

    /// <summary>
    /// Bakes a grid: a cell is blocked when its centre lies within an obstacle grown by the agent radius.
    /// <paramref name="heightAt"/> maps world (x, z) to ground height and is sampled once per cell; without it the ground is flat at 0.
    /// </summary>
    public static NavGrid Bake(NavBakeSettings settings, IReadOnlyList<NavObstacle> obstacles, Func<float, float, float>? heightAt = null)
    {
        settings.Validate();
        ArgumentNullException.ThrowIfNull(obstacles);

        var cellSize = settings.CellSize;
        var width = Math.Max(1, (int)MathF.Ceiling((settings.Max.X - settings.Min.X) / cellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling((settings.Max.Y - settings.Min.Y) / cellSize));
        var walkable = new bool[width * depth];
        Array.Fill(walkable, true);

        for (var i = 0; i < obstacles.Count; i++)
        {
            var obstacle = obstacles[i];
            var half = obstacle.GrownHalfBounds(settings.AgentRadius);
            var firstX = Math.Max(0, (int)MathF.Ceiling(((obstacle.Center.X - half.X - settings.Min.X) / cellSize) - 0.5f));
            var lastX = Math.Min(width - 1, (int)MathF.Floor(((obstacle.Center.X + half.X - settings.Min.X) / cellSize) - 0.5f));
            var firstZ = Math.Max(0, (int)MathF.Ceiling(((obstacle.Center.Y - half.Y - settings.Min.Y) / cellSize) - 0.5f));
            var lastZ = Math.Min(depth - 1, (int)MathF.Floor(((obstacle.Center.Y + half.Y - settings.Min.Y) / cellSize) - 0.5f));
            for (var z = firstZ; z <= lastZ; z++)
            {
                for (var x = firstX; x <= lastX; x++)
                {
                    var centre = settings.Min + new Vector2((x + 0.5f) * cellSize, (z + 0.5f) * cellSize);
                    if (obstacle.Covers(centre, settings.AgentRadius))
                    {
                        walkable[(z * width) + x] = false;
                    }
                }
            }
        }

        var heights = new float[width * depth];
        if (heightAt is not null)
        {
            for (var z = 0; z < depth; z++)
            {
                for (var x = 0; x < width; x++)
                {
                    var worldX = settings.Min.X + ((x + 0.5f) * cellSize);
                    var worldZ = settings.Min.Y + ((z + 0.5f) * cellSize);
                    var height = heightAt(worldX, worldZ);
                    if (!float.IsFinite(height))
                    {
                        throw new InvalidOperationException($"Ground height at ({worldX}, {worldZ}) is {height}; navigation needs finite heights.");
                    }

                    heights[(z * width) + x] = height;
                }
            }
        }

        return new NavGrid(settings, width, depth, walkable, heights);
    }

    /// <summary>Whether the cell under <paramref name="position"/> is walkable.</summary>
    public bool IsWalkable(Vector3 position) => IsWalkableCell(ColumnOf(position.X), RowOf(position.Z));

    /// <summary>
    /// <paramref name="position"/> itself when walkable, otherwise the nearest point of the nearest walkable cell
    /// (with the ground height there); the position unchanged when nothing is walkable.
    /// </summary>
    public Vector3 ClosestWalkable(Vector3 position) =>
        TryResolve(position, out _, out var closest) ? closest : position;

    /// <summary>
    /// Walks the cells the segment crosses. Returns true when it meets a blocked cell, with <paramref name="hit"/>
    /// where the segment enters it; false with <paramref name="hit"/> = <paramref name="to"/> when the way is clear.
    /// A segment through the corner where two cells meet is blocked if either of them is.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out Vector3 hit)
    {
        var fraction = BlockedFraction(from, to);
        if (fraction < 0f)
        {
            hit = to;
            return false;
        }

        hit = Vector3.Lerp(from, to, fraction);
        return true;
    }

    /// <summary>Whether the straight segment stays on walkable cells (see <see cref="Raycast"/>).</summary>
    public bool LineOfSight(Vector3 from, Vector3 to) => BlockedFraction(from, to) < 0f;

    /// <summary>Ground height under <paramref name="position"/>, blended between cell samples.</summary>
    public float HeightAt(Vector3 position) => HeightAt(position.X, position.Z);

    /// <summary>Ground height at world (x, z), blended between cell samples and held at the edges.</summary>
    public float HeightAt(float x, float z)
    {
        var gridX = Math.Clamp(((x - _min.X) * _inverseCellSize) - 0.5f, 0f, Width - 1);
        var gridZ = Math.Clamp(((z - _min.Y) * _inverseCellSize) - 0.5f, 0f, Depth - 1);
        var x0 = (int)gridX;
        var z0 = (int)gridZ;
        var x1 = Math.Min(x0 + 1, Width - 1);
        var z1 = Math.Min(z0 + 1, Depth - 1);
        var tx = gridX - x0;
        var tz = gridZ - z0;
        var near = float.Lerp(_heights[(z0 * Width) + x0], _heights[(z0 * Width) + x1], tx);
        var far = float.Lerp(_heights[(z1 * Width) + x0], _heights[(z1 * Width) + x1], tx);
        return float.Lerp(near, far, tz);
    }

    /// <summary>
    /// Moves from <paramref name="from"/> by the horizontal part of <paramref name="delta"/>, one axis at a time,
    /// stopping each axis at the edge of a blocked cell so the rest of the motion slides along it. The result
    /// stands on the ground. A start on a blocked cell may move freely until it reaches open cells.
    /// </summary>
    public Vector3 Slide(Vector3 from, Vector3 delta)
    {
        var x = from.X;
        var z = from.Z;
        var length = MathF.Max(MathF.Abs(delta.X), MathF.Abs(delta.Z));
        var steps = Math.Max(1, (int)MathF.Ceiling(length / (0.9f * CellSize)));
        var stepX = delta.X / steps;
        var stepZ = delta.Z / steps;
        for (var i = 0; i < steps; i++)
        {
            x = SlideAxis(x, stepX, RowOf(z), alongX: true);
            z = SlideAxis(z, stepZ, ColumnOf(x), alongX: false);
        }

        return new Vector3(x, HeightAt(x, z), z);
    }

    internal int ColumnOf(float x) => (int)MathF.Floor((x - _min.X) * _inverseCellSize);

    internal int RowOf(float z) => (int)MathF.Floor((z - _min.Y) * _inverseCellSize);

    /// <summary>The cell under a world position, or -1 outside the grid.</summary>
    internal int CellAt(Vector3 position)
    {
        var x = ColumnOf(position.X);
        var z = RowOf(position.Z);
        return IsInside(x, z) ? (z * Width) + x : -1;
    }

    internal bool IsInside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    internal bool IsWalkableCell(int x, int z) => IsInside(x, z) && _walkable[(z * Width) + x];

    internal bool IsWalkableCell(int cell) => _walkable[cell];

    internal int RegionOf(int cell) => _regions[cell];

    internal Vector3 CellCentre(int cell)
    {
        var x = _min.X + (((cell % Width) + 0.5f) * CellSize);
        var z = _min.Y + (((cell / Width) + 0.5f) * CellSize);
        return new Vector3(x, _heights[cell], z);
    }

    /// <summary>
    /// Bit per direction of <see cref="NavGridDirections"/> that can be stepped to from <paramref name="cell"/>:
    /// onto a walkable cell, and diagonally only past two open straight neighbours, so no blocked corner is cut.
    /// </summary>
    internal int OpenDirections(int cell)
    {
        var x = cell % Width;
        var z = cell / Width;
        var east = x + 1 < Width && _walkable[cell + 1];
        var west = x > 0 && _walkable[cell - 1];
        var north = z + 1 < Depth && _walkable[cell + Width];
        var south = z > 0 && _walkable[cell - Width];
        var open = (east ? 1 : 0) | (west ? 2 : 0) | (north ? 4 : 0) | (south ? 8 : 0);
        if (east && north && _walkable[cell + Width + 1])
        {
            open |= 16;
        }

        if (east && south && _walkable[cell - Width + 1])
        {
            open |= 32;
        }

        if (west && north && _walkable[cell + Width - 1])
        {
            open |= 64;
        }

        if (west && south && _walkable[cell - Width - 1])
        {
            open |= 128;
        }

        return open;
    }

    /// <summary>Index offset of a step in <paramref name="direction"/>.</summary>
    internal int StepOffset(int direction) => _stepOffsets[direction];

    /// <summary>
    /// The walkable cell and point to use for <paramref name="position"/>: itself when walkable, else the nearest
    /// point of the nearest walkable cell. False when the grid has no walkable cell at all.
    /// </summary>
    internal bool TryResolve(Vector3 position, out int cell, out Vector3 point)
    {
        var x = ColumnOf(position.X);
        var z = RowOf(position.Z);
        if (IsWalkableCell(x, z))
        {
            cell = (z * Width) + x;
            point = position;
            return true;
        }

        var startX = Math.Clamp(x, 0, Width - 1);
        var startZ = Math.Clamp(z, 0, Depth - 1);
        var flat = new Vector2(position.X, position.Z);
        var bestCell = -1;
        var bestPoint = Vector2.Zero;
        var bestDistance = float.PositiveInfinity;
        var maxRing = Math.Max(Width, Depth);
        for (var ring = 0; ring <= maxRing; ring++)
        {
            if ((ring - 1) * CellSize > bestDistance)
            {
                break;
            }

            for (var rz = startZ - ring; rz <= startZ + ring; rz++)
            {
                var onEdgeRow = rz == startZ - ring || rz == startZ + ring;
                var stride = onEdgeRow || ring == 0 ? 1 : 2 * ring;
                for (var rx = startX - ring; rx <= startX + ring; rx += stride)
                {
                    if (!IsWalkableCell(rx, rz))
                    {
                        continue;
                    }

                    var nearest = NearestPointInCell(rx, rz, flat);
                    var distance = Vector2.Distance(nearest, flat);
                    if (distance >= bestDistance)
                    {
                        continue;
                    }

                    bestDistance = distance;
                    bestCell = (rz * Width) + rx;
                    bestPoint = nearest;
                }
            }
        }

        cell = bestCell;
        point = bestCell < 0 ? position : new Vector3(bestPoint.X, HeightAt(bestPoint.X, bestPoint.Y), bestPoint.Y);
        return bestCell >= 0;
    }

    private Vector2 NearestPointInCell(int x, int z, Vector2 point)
    {
        var inset = CellSize * 0.01f;
        var low = _min + new Vector2(x * CellSize, z * CellSize);
        return Vector2.Clamp(point, low + new Vector2(inset), low + new Vector2(CellSize - inset));
    }

    private float SlideAxis(float value, float step, int otherCell, bool alongX)
    {
        if (step == 0f)
        {
            return value;
        }

        var origin = alongX ? _min.X : _min.Y;
        var from = (int)MathF.Floor((value - origin) * _inverseCellSize);
        var moved = value + step;
        var to = (int)MathF.Floor((moved - origin) * _inverseCellSize);
        if (to == from)
        {
            return moved;
        }

        var startOpen = alongX ? IsWalkableCell(from, otherCell) : IsWalkableCell(otherCell, from);
        var targetOpen = alongX ? IsWalkableCell(to, otherCell) : IsWalkableCell(otherCell, to);
        if (targetOpen || !startOpen)
        {
            return moved;
        }

        var edge = origin + ((step > 0f ? from + 1 : from) * CellSize);
        var inset = CellSize * 0.001f;
        return step > 0f ? edge - inset : edge + inset;
    }

    /// <summary>Fraction along the segment where it first enters a blocked cell, or -1 when it stays clear.</summary>
    private float BlockedFraction(Vector3 from, Vector3 to)
    {
        var startX = (from.X - _min.X) * _inverseCellSize;
        var startZ = (from.Z - _min.Y) * _inverseCellSize;
        var deltaX = ((to.X - _min.X) * _inverseCellSize) - startX;
        var deltaZ = ((to.Z - _min.Y) * _inverseCellSize) - startZ;
        var x = (int)MathF.Floor(startX);
        var z = (int)MathF.Floor(startZ);
        if (!IsWalkableCell(x, z))
        {
            return 0f;
        }

        var stepX = Math.Sign(deltaX);
        var stepZ = Math.Sign(deltaZ);
        var crossX = stepX == 0 ? float.PositiveInfinity : 1f / MathF.Abs(deltaX);
        var crossZ = stepZ == 0 ? float.PositiveInfinity : 1f / MathF.Abs(deltaZ);
        var nextX = stepX > 0 ? (x + 1 - startX) * crossX : stepX < 0 ? (startX - x) * crossX : float.PositiveInfinity;
        var nextZ = stepZ > 0 ? (z + 1 - startZ) * crossZ : stepZ < 0 ? (startZ - z) * crossZ : float.PositiveInfinity;
        const float cornerTolerance = 1e-5f;
        while (true)
        {
            var next = MathF.Min(nextX, nextZ);
            if (next > 1f)
            {
                return -1f;
            }

            if (MathF.Abs(nextX - nextZ) <= cornerTolerance)
            {
                if (!IsWalkableCell(x + stepX, z) || !IsWalkableCell(x, z + stepZ))
                {
                    return next;
                }

                x += stepX;
                z += stepZ;
                nextX += crossX;
                nextZ += crossZ;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                nextX += crossX;
            }
            else
            {
                z += stepZ;
                nextZ += crossZ;
            }

            if (!IsWalkableCell(x, z))
            {
                return next;
            }
        }
    }
}
