using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>Pulls a cell-by-cell path tight: keeps only the corners the straight line of sight cannot skip.</summary>
internal static class NavPathSmoother
{
    /// <summary>
    /// Writes into <paramref name="corners"/> the tight path from <paramref name="start"/> through the centres of
    /// <paramref name="cells"/> (first and last stand for the start and goal) to <paramref name="goal"/>.
    /// </summary>
    public static void Smooth(NavGrid grid, ReadOnlySpan<int> cells, Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var anchor = start;
        for (var i = 1; i < cells.Length - 1; i++)
        {
            var next = i + 1 == cells.Length - 1 ? goal : grid.CellCentre(cells[i + 1]);
            if (grid.LineOfSight(anchor, next))
            {
                continue;
            }

            anchor = grid.CellCentre(cells[i]);
            corners.Add(anchor);
        }

        corners.Add(goal);
    }
}
