using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// A* over a <see cref="NavGrid"/> with eight-way steps that never cut a blocked corner, followed by
/// line-of-sight smoothing. Every buffer is sized for the grid at construction, so queries do not allocate.
/// </summary>
public sealed class NavPathFinder
{
    private readonly NavGrid _grid;
    private readonly NavCellHeap _open;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private readonly int[] _chain;
    private int _search;

    /// <summary>Creates a finder with buffers for every cell of <paramref name="grid"/>.</summary>
    public NavPathFinder(NavGrid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        _grid = grid;
        _open = new NavCellHeap(grid.CellCount);
        _cost = new float[grid.CellCount];
        _parent = new int[grid.CellCount];
        _seen = new int[grid.CellCount];
        _closed = new int[grid.CellCount];
        _chain = new int[grid.CellCount];
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the corners from <paramref name="start"/> to <paramref name="goal"/>
    /// (both moved onto the nearest walkable cell when they stand on a blocked one). Returns false, leaving the
    /// list empty, when the goal cannot be reached.
    /// </summary>
    public bool FindPath(Vector3 start, Vector3 goal, List<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        if (!_grid.TryResolve(start, out var startCell, out var startPoint) || !_grid.TryResolve(goal, out var goalCell, out var goalPoint))
        {
            return false;
        }

        return FindPath(startCell, startPoint, goalCell, goalPoint, path);
    }

    /// <summary>The same search between already resolved walkable cells and points.</summary>
    internal bool FindPath(int startCell, Vector3 startPoint, int goalCell, Vector3 goalPoint, List<Vector3> path)
    {
        path.Clear();
        if (_grid.RegionOf(startCell) != _grid.RegionOf(goalCell))
        {
            return false;
        }

        if (!Search(startCell, goalCell))
        {
            return false;
        }

        var length = 0;
        for (var cell = goalCell; cell >= 0; cell = _parent[cell])
        {
            length++;
        }

        var slot = length;
        for (var cell = goalCell; cell >= 0; cell = _parent[cell])
        {
            _chain[--slot] = cell;
        }

        NavPathSmoother.Smooth(_grid, _chain.AsSpan(0, length), startPoint, goalPoint, path);
        return true;
    }

    private bool Search(int startCell, int goalCell)
    {
        NextSearch();
        var width = _grid.Width;
        var goalX = goalCell % width;
        var goalZ = goalCell / width;
        _open.Clear();
        _seen[startCell] = _search;
        _cost[startCell] = 0f;
        _parent[startCell] = -1;
        _open.Push(startCell, Heuristic(startCell, goalX, goalZ, width));
        while (_open.Count > 0)
        {
            var cell = _open.Pop();
            if (cell == goalCell)
            {
                _open.Clear();
                return true;
            }

            _closed[cell] = _search;
            var open = _grid.OpenDirections(cell);
            for (var direction = 0; open != 0; direction++, open >>= 1)
            {
                var neighbour = cell + _grid.StepOffset(direction);
                if ((open & 1) == 0 || _closed[neighbour] == _search)
                {
                    continue;
                }

                var cost = _cost[cell] + NavGridDirections.Cost[direction];
                if (_seen[neighbour] == _search && cost >= _cost[neighbour])
                {
                    continue;
                }

                _seen[neighbour] = _search;
                _cost[neighbour] = cost;
                _parent[neighbour] = cell;
                _open.Push(neighbour, cost + Heuristic(neighbour, goalX, goalZ, width));
            }
        }

        return false;
    }

    /// <summary>Slightly inflated octile distance: among equally short routes it prefers the one nearer the goal, expanding fewer cells.</summary>
    private static float Heuristic(int cell, int goalX, int goalZ, int width) =>
        NavGridDirections.Octile((cell % width) - goalX, (cell / width) - goalZ) * 1.001f;

    private void NextSearch()
    {
        if (_search < int.MaxValue)
        {
            _search++;
            return;
        }

        Array.Clear(_seen);
        Array.Clear(_closed);
        _search = 1;
    }
}
