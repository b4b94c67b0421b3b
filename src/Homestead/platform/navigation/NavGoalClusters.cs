using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Groups the agents' goal cells that lie within a few cells of each other, so a crowd chasing one moving
/// target is seen as one goal even though each agent took the target's position at a different moment.
/// </summary>
internal sealed class NavGoalClusters
{
    private readonly int[] _seedX = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly int[] _seedZ = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly int[] _members = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly int[] _newestStamp = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly int[] _newestCell = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly Vector3[] _newestPoint = new Vector3[NavCrowdTuning.MaxGoalClusters];
    private readonly int[] _field = new int[NavCrowdTuning.MaxGoalClusters];
    private readonly int _width;
    private readonly int _shareCells;

    public NavGoalClusters(NavGrid grid)
    {
        _width = grid.Width;
        _shareCells = Math.Max(1, (int)MathF.Round(NavCrowdTuning.FieldShareDistance / grid.CellSize));
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Counts a goal into the nearest matching cluster, opening one if there is room; -1 when there is none.</summary>
    public int Add(int goalCell, Vector3 goalPoint, int stamp)
    {
        var x = goalCell % _width;
        var z = goalCell / _width;
        for (var i = 0; i < Count; i++)
        {
            if (Math.Abs(_seedX[i] - x) > _shareCells || Math.Abs(_seedZ[i] - z) > _shareCells)
            {
                continue;
            }

            _members[i]++;
            if (stamp > _newestStamp[i])
            {
                _newestStamp[i] = stamp;
                _newestCell[i] = goalCell;
                _newestPoint[i] = goalPoint;
            }

            return i;
        }

        if (Count == NavCrowdTuning.MaxGoalClusters)
        {
            return -1;
        }

        var index = Count++;
        _seedX[index] = x;
        _seedZ[index] = z;
        _members[index] = 1;
        _newestStamp[index] = stamp;
        _newestCell[index] = goalCell;
        _newestPoint[index] = goalPoint;
        _field[index] = -1;
        return index;
    }

    public int Members(int cluster) => _members[cluster];

    /// <summary>The goal most recently given to any member: the freshest view of a moving target.</summary>
    public int NewestCell(int cluster) => _newestCell[cluster];

    public Vector3 NewestPoint(int cluster) => _newestPoint[cluster];

    /// <summary>Whether a cell lies close enough to the cluster's first goal to share its field.</summary>
    public bool IsNear(int cluster, int cell) =>
        Math.Abs(_seedX[cluster] - (cell % _width)) <= _shareCells && Math.Abs(_seedZ[cluster] - (cell / _width)) <= _shareCells;

    public int FieldOf(int cluster) => cluster < 0 ? -1 : _field[cluster];

    public void SetField(int cluster, int field) => _field[cluster] = field;
}
