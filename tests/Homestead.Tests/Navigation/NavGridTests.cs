/*
 * Checks a baked NavGrid on its own: which cells are blocked, how heights are read, and how the
 * line, closest-point and slide queries treat blocked cells. Most cases use the thin wall from
 * NavScenes. With 0.5 m cells and a 0.4 m agent radius, its blocked band runs from x = -0.5 to
 * 0.5, and the expected positions follow from that rather than from the wall's real face at 0.25.
 */
using System.Numerics;
using Homestead.Platform.Navigation;
using static Homestead.Tests.Navigation.NavScenes;

namespace Homestead.Tests.Navigation;

public sealed class NavGridTests
{
    /// <summary>
    /// Each row gives the shape, x, z and whether the point is walkable. For the square, (1.25,
    /// 1.25) is 0.35 m from the corner at (1, 1) and so blocked, while (1.35, 1.35) is 0.49 m away
    /// and free. A grown corner left square would reach 1.4 and block both.
    /// </summary>
    public static TheoryData<string, float, float, bool> FootprintPoints => new()
    {
        // A 4 m by 1 m box turned 45 degrees lies along the (1, -1) diagonal, as a yaw about +Y turns +X.
        { "box", 1.2f, -1.2f, false },
        { "box", 1.2f, 1.2f, true },
        { "box", 0f, 0f, false },
        // A 1 m circle grows by the 0.4 m agent radius.
        { "circle", 1.25f, 0f, false },
        { "circle", 1.55f, 0f, true },
        // A square's grown corner is rounded, not square.
        { "square", 1.25f, 1.25f, false },
        { "square", 1.35f, 1.35f, true },
    };

    [Theory]
    [MemberData(nameof(FootprintPoints))]
    public void Bake_blocks_cells_within_footprints_grown_by_the_agent_radius(string shape, float x, float z, bool walkable)
    {
        var obstacle = shape switch
        {
            "box" => NavObstacle.Box(Vector2.Zero, new Vector2(2f, 0.5f), MathF.PI / 4f),
            "circle" => NavObstacle.Circle(Vector2.Zero, 1f),
            _ => NavObstacle.Box(Vector2.Zero, new Vector2(1f, 1f)),
        };
        // The cells are 0.1 m here, not the usual 0.5 m, so that the outline of the footprint
        // shows rather than the size of the cells.
        var grid = NavGrid.Bake(new NavBakeSettings(new Vector2(-5f), new Vector2(5f), 0.1f, AgentRadius), [obstacle]);

        Assert.Equal(walkable, grid.IsWalkable(At(x, z)));
    }

    [Fact]
    public void Bake_refuses_bad_settings_with_a_message_naming_the_value()
    {
        var noCells = new NavBakeSettings(Vector2.Zero, new Vector2(10f), 0f, 0.4f);
        var inverted = new NavBakeSettings(new Vector2(10f), Vector2.Zero, 0.5f, 0.4f);

        Assert.Contains("cell size", Assert.Throws<ArgumentOutOfRangeException>(() => NavGrid.Bake(noCells, [])).Message);
        // Assert.Throws wants the exact exception type, so a subclass such as
        // ArgumentOutOfRangeException would fail here.
        Assert.Contains("Max above Min", Assert.Throws<ArgumentException>(() => NavGrid.Bake(inverted, [])).Message);
    }

    [Fact]
    public void Heights_are_sampled_and_blended_between_cells()
    {
        var grid = NavGrid.Bake(new NavBakeSettings(new Vector2(-5f), new Vector2(5f), 0.5f, AgentRadius), [], static (x, _) => x * 0.5f);

        Assert.Equal(1f, grid.HeightAt(At(2f, 3f)), 3);
        // x = -3.1 lies between the cell centres at -3.25 and -2.75, so the exact -1.55 proves
        // blending; the nearest cell alone would give -1.625.
        Assert.Equal(-1.55f, grid.HeightAt(At(-3.1f, 0f)), 3);
        // Outside the grid the height is that of the outermost cell: its centre is at x = -4.75,
        // and half of that is -2.375.
        Assert.Equal(-2.375f, grid.HeightAt(At(-9f, 0f)), 3);
    }

    /// <summary>
    /// The last line never meets the wall. It is cut because z = 12 lies past the grid's edge at
    /// 10.
    /// </summary>
    public static TheoryData<Vector3, Vector3, bool> Sightlines => new()
    {
        { At(-3f, 0f), At(3f, 0f), false },
        { At(-3f, 7.5f), At(3f, 7.5f), true },
        { At(-3f, -8f), At(3f, 8f), false },
        { At(-9f, -9f), At(-1f, -1f), true },
        { At(-3f, 0f), At(-3f, 12f), false },
    };

    [Theory]
    [MemberData(nameof(Sightlines))]
    public void Line_of_sight_is_cut_by_blocked_cells_and_the_grid_edge(Vector3 from, Vector3 to, bool clear)
    {
        var grid = WithWall();

        Assert.Equal(clear, grid.LineOfSight(from, to));
        // Raycast answers the opposite question to LineOfSight: true means something was hit. On a
        // clear line the hit point is the target itself.
        Assert.Equal(!clear, grid.Raycast(from, to, out var hit));
        if (clear)
        {
            Assert.Equal(to, hit);
            return;
        }

        // The hit must lie on the border of the blocked area, so a millimetre back is walkable and
        // a millimetre on is not. Ground beyond the grid counts as not walkable.
        var millimetre = Vector3.Normalize(to - from) * 0.001f;
        Assert.True(grid.IsWalkable(hit - millimetre));
        Assert.False(grid.IsWalkable(hit + millimetre));
    }

    [Fact]
    public void A_line_through_a_corner_where_two_blocked_cells_touch_is_blocked()
    {
        // Cells (0,1) and (1,0) of a 1 m grid are blocked; the diagonal from (0,0) to (1,1) squeezes between them.
        var grid = NavGrid.Bake(
            new NavBakeSettings(Vector2.Zero, new Vector2(4f), 1f, 0f),
            [NavObstacle.Circle(new Vector2(0.5f, 1.5f), 0.1f), NavObstacle.Circle(new Vector2(1.5f, 0.5f), 0.1f)]);

        Assert.False(grid.LineOfSight(At(0.5f, 0.5f), At(1.5f, 1.5f)));
        Assert.False(grid.LineOfSight(At(0.5f, 0.5f), At(0.5f, 3.5f)));
        // The same diagonal step among free cells is clear, so it is the touching corners that
        // block the first line, not its direction.
        Assert.True(grid.LineOfSight(At(2.5f, 0.5f), At(3.5f, 1.5f)));
    }

    [Fact]
    public void Closest_walkable_moves_a_point_out_of_an_obstacle_the_short_way()
    {
        var grid = WithWall();

        var closest = grid.ClosestWalkable(At(-0.2f, 2.2f));

        Assert.True(grid.IsWalkable(closest));
        // The left edge of the blocked band is 0.3 m away and the right edge 0.7 m, so the point
        // moves left and keeps its z.
        Assert.InRange(closest.X, -0.52f, -0.5f);
        Assert.Equal(2.2f, closest.Z, 3);
        // A point that is already walkable comes back unchanged, not snapped to a cell centre.
        Assert.Equal(At(-3f, 1f), grid.ClosestWalkable(At(-3f, 1f)));
    }

    [Fact]
    public void Slide_stops_at_a_blocked_cell_and_keeps_the_motion_along_it()
    {
        var grid = WithWall();

        // The second argument is a displacement. Unhindered it would end at x = 1; the wall stops
        // x at -0.5 while the whole 1 m along z is kept.
        var moved = grid.Slide(At(-2f, 0f), new Vector3(3f, 0f, 1f));

        Assert.True(grid.IsWalkable(moved));
        Assert.InRange(moved.X, -0.51f, -0.5f);
        Assert.Equal(1f, moved.Z, 3);
    }
}
