using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Walking distances from every cell to one goal cell, with the next cell to step to, shared by all agents
/// heading there. The flood from the goal grows only as far as the agents asking need, and resumes where it
/// stopped when a farther agent asks, so one goal costs about one search however many agents follow it.
/// A budget caps the cells flooded per step, so a goal that moves never costs one frame a whole flood.
/// </summary>
internal sealed class NavDistanceField
{
    private readonly NavGrid _grid;
    private readonly NavCellHeap _frontier;
    private readonly float[] _distance;
    private readonly int[] _toward;
    private readonly int[] _seen;
    private readonly int[] _settled;
    private int _flood;
    private int _budget = int.MaxValue;

    public NavDistanceField(NavGrid grid)
    {
        _grid = grid;
        _frontier = new NavCellHeap(grid.CellCount);
        _distance = new float[grid.CellCount];
        _toward = new int[grid.CellCount];
        _seen = new int[grid.CellCount];
        _settled = new int[grid.CellCount];
    }

    /// <summary>The goal cell, or -1 before the first <see cref="Retarget"/>.</summary>
    public int GoalCell { get; private set; } = -1;

    /// <summary>The exact point the field leads to, inside <see cref="GoalCell"/>.</summary>
    public Vector3 GoalPoint { get; private set; }

    /// <summary>Crowd time of the last goal change, for throttling how often the flood restarts.</summary>
    public float RetargetedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>Points the field at a new goal; nothing is flooded until a distance is asked for.</summary>
    public void Retarget(int goalCell, Vector3 goalPoint, float time)
    {
        GoalPoint = goalPoint;
        if (goalCell == GoalCell)
        {
            return;
        }

        GoalCell = goalCell;
        RetargetedAt = time;
        NextFlood();
        _frontier.Clear();
        _seen[goalCell] = _flood;
        _distance[goalCell] = 0f;
        _toward[goalCell] = -1;
        _frontier.Push(goalCell, 0f);
    }

    /// <summary>Whether a lookup since the last <see cref="GrantBudget"/> had to answer <see cref="NavFieldLookup.NotYet"/>.</summary>
    public bool RanShort { get; private set; }

    /// <summary>Sets how many more cells may be flooded before lookups answer <see cref="NavFieldLookup.NotYet"/>.</summary>
    public void GrantBudget(int cells)
    {
        _budget = cells;
        RanShort = false;
    }

    /// <summary>Walking distance in cells from <paramref name="cell"/> to the goal, flooding further if needed and allowed.</summary>
    public NavFieldLookup Lookup(int cell, out float distance)
    {
        distance = float.PositiveInfinity;
        if (GoalCell < 0 || _grid.RegionOf(cell) != _grid.RegionOf(GoalCell))
        {
            return NavFieldLookup.Unreachable;
        }

        while (_settled[cell] != _flood)
        {
            if (_frontier.Count == 0)
            {
                return NavFieldLookup.Unreachable;
            }

            if (_budget <= 0)
            {
                RanShort = true;
                return NavFieldLookup.NotYet;
            }

            _budget--;
            SettleNext();
        }

        distance = _distance[cell];
        return NavFieldLookup.Known;
    }

    /// <summary>The next cell towards the goal from a cell whose distance is known, or -1 at the goal.</summary>
    public int Toward(int cell) => _toward[cell];

    private void SettleNext()
    {
        var cell = _frontier.Pop();
        _settled[cell] = _flood;
        var open = _grid.OpenDirections(cell);
        for (var direction = 0; open != 0; direction++, open >>= 1)
        {
            var neighbour = cell + _grid.StepOffset(direction);
            if ((open & 1) == 0 || _settled[neighbour] == _flood)
            {
                continue;
            }

            var distance = _distance[cell] + NavGridDirections.Cost[direction];
            if (_seen[neighbour] == _flood && distance >= _distance[neighbour])
            {
                continue;
            }

            _seen[neighbour] = _flood;
            _distance[neighbour] = distance;
            _toward[neighbour] = cell;
            _frontier.Push(neighbour, distance);
        }
    }

    private void NextFlood()
    {
        if (_flood < int.MaxValue)
        {
            _flood++;
            return;
        }

        Array.Clear(_seen);
        Array.Clear(_settled);
        _flood = 1;
    }
}
