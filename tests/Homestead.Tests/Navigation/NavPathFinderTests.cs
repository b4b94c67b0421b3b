/*
 * Checks the paths that NavPathFinder writes into a list supplied by the caller. A found path
 * holds the start, the corners that are needed and the goal; a failed search returns false and
 * leaves the list empty. The cases cover length, smoothing, closed layouts and endpoints on
 * blocked cells, on grids that come mostly from NavScenes.
 */
using System.Numerics;
using Homestead.Platform.Navigation;
using static Homestead.Tests.Navigation.NavScenes;

namespace Homestead.Tests.Navigation;

public sealed class NavPathFinderTests
{
    [Fact]
    public void A_path_goes_around_the_wall_end_without_touching_it()
    {
        var grid = WithWall();
        var path = new List<Vector3>();

        Assert.True(new NavPathFinder(grid).FindPath(At(-4f, 0f), At(4f, 0f), path));

        Assert.Equal(At(-4f, 0f), path[0]);
        Assert.Equal(At(4f, 0f), path[^1]);
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            length += FlatDistance(path[i - 1], path[i]);
            for (var t = 0f; t <= 1f; t += 0.01f)
            {
                var point = Vector3.Lerp(path[i - 1], path[i], t);
                // Half the agent radius is used because walkable ground begins at x = 0.5, only
                // 0.25 m from the wall's face. The full 0.4 m would reject paths that the grid
                // allows.
                Assert.False(Wall.Covers(new Vector2(point.X, point.Z), AgentRadius * 0.5f), $"path crosses the wall at {point}");
            }
        }

        // Round the nearer wall end at about 6.7 m: a tight path is about 16 m; a cell staircase is over 17 m.
        Assert.InRange(length, 15.5f, 16.5f);
    }

    /// <summary>
    /// The count includes both ends: 2 is a straight line, 3 turns at one corner, and 4 rounds both
    /// corners of a wall end.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, int> SmoothedCorners => new()
    {
        { "open", At(-8f, -7f), At(7f, 3f), 2 },
        { "wall", At(-4f, -9f), At(4f, -8f), 2 },
        { "wall", At(-4f, 0f), At(4f, 9f), 3 },
        { "wall", At(-4f, 0f), At(4f, 0f), 4 },
    };

    [Theory]
    [MemberData(nameof(SmoothedCorners))]
    public void Smoothing_keeps_only_the_corners_a_straight_line_cannot_skip(string layout, Vector3 start, Vector3 goal, int corners)
    {
        var grid = layout == "open" ? Open() : WithWall();
        var path = new List<Vector3>();

        Assert.True(new NavPathFinder(grid).FindPath(start, goal, path));

        Assert.Equal(corners, path.Count);
        for (var i = 1; i < path.Count; i++)
        {
            Assert.True(grid.LineOfSight(path[i - 1], path[i]));
        }
    }

    [Fact]
    public void No_path_leads_into_a_closed_room_and_the_list_is_left_empty()
    {
        var finder = new NavPathFinder(WithRoom());
        // The list starts with a stale point, so finding it empty proves that the failed search
        // cleared it.
        var path = new List<Vector3> { At(1f, 1f) };

        Assert.False(finder.FindPath(At(-5f, -5f), At(5f, 5f), path));
        Assert.Empty(path);
        // The same finder succeeds between two points inside the room, so the walls caused the
        // failure and the finder can be used again after it.
        Assert.True(finder.FindPath(At(4.5f, 4.5f), At(5.5f, 5.5f), path));
    }

    [Fact]
    public void Blocked_cells_touching_only_at_corners_still_form_a_wall()
    {
        var diagonal = new NavObstacle[6];
        for (var i = 0; i < diagonal.Length; i++)
        {
            // With an agent radius of zero each small circle blocks just its own cell, giving a
            // diagonal of cells that share only corners. Start and goal lie on opposite sides, so
            // a path would have to slip through a corner.
            diagonal[i] = NavObstacle.Circle(new Vector2(i + 0.5f, i + 0.5f), 0.1f);
        }

        var grid = NavGrid.Bake(new NavBakeSettings(Vector2.Zero, new Vector2(6f), 1f, 0f), diagonal);

        Assert.False(new NavPathFinder(grid).FindPath(At(0.5f, 5.5f), At(5.5f, 0.5f), new List<Vector3>()));
    }

    [Fact]
    public void Endpoints_on_blocked_cells_are_moved_to_the_nearest_walkable_point()
    {
        var grid = WithWall();
        var path = new List<Vector3>();

        Assert.True(new NavPathFinder(grid).FindPath(At(-4f, 0f), At(0.1f, 0f), path));

        Assert.True(grid.IsWalkable(path[^1]));
        // The goal at x = 0.1 is nearer to the right edge of the blocked band than to the left, so
        // it moves to the side away from the start and the path must still go round.
        Assert.InRange(path[^1].X, 0.5f, 0.52f);
    }
}
