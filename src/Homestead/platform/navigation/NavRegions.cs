namespace Homestead.Platform.Navigation;

/// <summary>
/// Labels the walkable cells that can reach each other, so a search towards an enclosed area is refused at
/// once instead of flooding everything reachable.
/// </summary>
internal static class NavRegions
{
    /// <summary>
    /// Region label per cell: 0 for blocked cells, 1 and up for connected walkable areas. Straight steps suffice:
    /// a diagonal step is only allowed when both straight cells beside it are open, so it never joins new areas.
    /// </summary>
    public static int[] Label(bool[] walkable, int width, int depth)
    {
        var regions = new int[walkable.Length];
        var queue = new int[walkable.Length];
        var label = 0;
        for (var seed = 0; seed < walkable.Length; seed++)
        {
            if (!walkable[seed] || regions[seed] != 0)
            {
                continue;
            }

            label++;
            regions[seed] = label;
            var head = 0;
            var tail = 0;
            queue[tail++] = seed;
            while (head < tail)
            {
                var cell = queue[head++];
                var x = cell % width;
                var z = cell / width;
                for (var direction = 0; direction < NavGridDirections.StraightCount; direction++)
                {
                    var nx = x + NavGridDirections.StepX[direction];
                    var nz = z + NavGridDirections.StepZ[direction];
                    if (nx < 0 || nz < 0 || nx >= width || nz >= depth)
                    {
                        continue;
                    }

                    var neighbour = (nz * width) + nx;
                    if (!walkable[neighbour] || regions[neighbour] != 0)
                    {
                        continue;
                    }

                    regions[neighbour] = label;
                    queue[tail++] = neighbour;
                }
            }
        }

        return regions;
    }
}
