/*
 * Checks the grid path finder, the line smoothing and the barrier test that work on its result,
 * and the line functions in `MathUtilX`. Grids are indexed by x, then y; 0 is blocked and other
 * values used here are free, and each row drawn in `FromRows` is one y. `FindPath` returns null
 * when there is no path, and otherwise only the points where the direction changes, with both
 * ends. `SmoothPath` then drops points that a free straight line can skip. A finder keeps its node
 * array between searches, and one test covers the reuse of its stamps.
 */
using System.Numerics;
using Karsu.Benchmarks;
using Karsu.Client.Auto;
using Karsu.Drawing;
using static Karsu.Client.Tests.Auto.PathGrids;

namespace Karsu.Client.Tests.Auto;

public sealed class PathFinderFastTests
{
    /// <summary>
    /// Shared by the tests, so a test that blocks a cell must draw a grid of its own.
    /// </summary>
    private static readonly byte[,] OpenGrid = FromRows("....", "....", "....", "....");

    [Fact]
    public void Start_equal_to_end_gives_one_node_and_one_smoothed_point()
    {
        var path = SceneFinder(OpenGrid).FindPath(new Point(2, 1), new Point(2, 1));

        Assert.Equal([(2, 1)], Cells(path));
        var smoothed = LineSmoother.SmoothPath([new Vector2(2, 1)], OpenGrid);
        Assert.Equal([new Vector2(2, 1)], smoothed);
    }

    [Fact]
    public void A_blocked_end_gives_no_path()
    {
        var grid = FromRows("....", "..#.", "....", "....");

        // A path that does not exist is null, not an empty list.
        Assert.Null(SceneFinder(grid).FindPath(new Point(0, 0), new Point(2, 1)));
    }

    [Fact]
    public void A_diagonal_step_between_two_obstacles_is_taken()
    {
        var grid = FromRows(".#", "#.");

        // Both cells beside the diagonal are blocked, yet the step is allowed. Only switching
        // `Diagonals` off forbids it.
        Assert.Equal([(0, 0), (1, 1)], Cells(SceneFinder(grid).FindPath(new Point(0, 0), new Point(1, 1))));
    }

    [Fact]
    public void A_straight_corridor_comes_back_as_its_two_ends()
    {
        // The grid is 8 by 8 for a corridor of one row because both sides must be powers of two.
        var grid = FromRows("########", "########", "########", "........", "########", "########", "########", "########");

        Assert.Equal([(0, 3), (7, 3)], Cells(SceneFinder(grid).FindPath(new Point(0, 3), new Point(7, 3))));
        Assert.Equal([(7, 3), (0, 3)], Cells(new PathFinderFast(grid, null, null).FindPath(new Point(7, 3), new Point(0, 3))));
    }

    [Fact]
    public void A_bend_keeps_its_corners_through_both_thinnings()
    {
        var grid = FromRows("####", "####", "####", "....");
        // Opens the left column above the free bottom row, which makes an L-shaped corridor.
        grid[0, 0] = grid[0, 1] = grid[0, 2] = 1;

        var path = SceneFinder(grid).FindPath(new Point(0, 0), new Point(3, 3));

        (int, int)[] corners = [(0, 0), (0, 2), (1, 3), (3, 3)];
        // The full walk also crosses (0,1) and (2,3), which lie on straight stretches and are
        // dropped. Smoothing must then keep all four corners, since a shortcut would cross blocked
        // cells.
        Assert.Equal(corners, Cells(path));
        var smoothed = LineSmoother.SmoothPath(path!.Select(n => new Vector2(n.X, n.Y)).ToList(), grid);
        Assert.Equal(corners.Select(c => new Vector2(c.Item1, c.Item2)), smoothed);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    public void Search_limit_0_still_expands_the_start(int endX, int endY, bool found)
    {
        // With a limit of 0 the start's direct neighbours, diagonal ones included, are still
        // found, but a cell two steps away is not.
        var finder = new PathFinderFast(OpenGrid, null, null) { SearchLimit = 0 };

        var path = finder.FindPath(new Point(0, 0), new Point(endX, endY));

        Assert.Equal(found, path is not null);
        Assert.True(finder.Stopped);
    }

    [Theory]
    [InlineData(6, 8, PathFinderFast.GridSizeError)]
    [InlineData(8, 3, PathFinderFast.GridSizeError)]
    [InlineData(0, 8, PathFinderFast.GridSizeError)]
    [InlineData(131072, 1, PathFinderFast.GridTooLargeError)]
    public void Grids_without_power_of_two_sides_are_refused(int width, int height, string message)
    {
        // 131072 is a power of two, so it is refused for its size and under another message. 0
        // counts as a wrong side like 6 and 3.
        var error = Assert.ThrowsAny<ArgumentException>(() => new PathFinderFast(new byte[width, height], null, null));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_missing_grid_is_refused()
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => new PathFinderFast(null!, null, null));
        Assert.Equal(PathFinderFast.NullGridError, error.Message);
    }

    [Theory]
    [InlineData(-1, 0, 2, 2)]
    [InlineData(0, 0, 4, 0)]
    [InlineData(0, 0, 1, -1)]
    [InlineData(int.MinValue, int.MaxValue, 0, 0)]
    public void Ends_outside_the_grid_give_no_path(int startX, int startY, int endX, int endY)
    {
        var finder = SceneFinder(OpenGrid);

        // 4 is one past the last index of this grid. The extreme integers make sure the range
        // check itself does not overflow. The finder must be left stopped and not as if a search
        // were still running.
        Assert.Null(finder.FindPath(new Point(startX, startY), new Point(endX, endY)));
        Assert.True(finder.Stopped);
    }

    [Theory]
    [InlineData(0, 0, 3, 1, "0,0 1,0 2,1 3,1")]
    [InlineData(3, 1, 0, 0, "3,1 2,1 1,0 0,0")]
    [InlineData(2, 2, 2, 2, "2,2")]
    [InlineData(0, 0, 0, -3, "0,0 0,-1 0,-2 0,-3")]
    [InlineData(0, 0, 2, 2, "0,0 1,1 2,2")]
    public void Interpolate_lists_the_cells_of_the_line(int x0, int y0, int x1, int y1, string expected)
    {
        // From (0,0) to (3,1) y rises by a third per column: 1/3 rounds to 0 and 2/3 to 1, so the
        // step falls between x = 1 and x = 2. The reverse line gives the same cells backwards. No
        // grid is involved, so negative cells are allowed.
        var cells = LineSmoother.Interpolate(x0, y0, x1, y1).Select(c => $"{c.X},{c.Y}");

        Assert.Equal(expected, string.Join(' ', cells));
    }

    [Fact]
    public void Smoothing_counts_cells_outside_the_grid_as_blocked()
    {
        List<Vector2> points = [new(0, 0), new(1, 0), new(9, 0)];

        // (1,0) could only be skipped by a line that runs on to x = 9, outside the 4 columns, so
        // all three points stay.
        Assert.Equal(points, LineSmoother.SmoothPath(points, OpenGrid));
        Assert.True(PathFinderFast.hasBarrier(OpenGrid, 0, 0, 5, 1));
        Assert.False(PathFinderFast.hasBarrier(OpenGrid, 0, 0, 3, 1));
    }

    [Theory]
    [InlineData(1, 1, true)]   // the line from (0,0) to (3,1) passes the corner at (2, 1)
    [InlineData(2, 0, true)]
    [InlineData(1, 2, false)]
    [InlineData(3, 0, false)]
    public void A_line_through_a_cell_corner_touches_all_four_cells(int blockedX, int blockedY, bool barrier)
    {
        var grid = FromRows("....", "....", "....", "....");
        // Between the cell centres the line is at y = 0.5 when x = 1.5, the point shared by (1,0),
        // (2,0), (1,1) and (2,1). (2,0) and (1,1) are touched only at that point and still block;
        // (1,2) and (3,0) are not touched.
        grid[blockedX, blockedY] = 0;

        Assert.Equal(barrier, PathFinderFast.hasBarrier(grid, 0, 0, 3, 1));
        Assert.Equal(barrier, PathFinderFast.hasBarrier(grid, 3, 1, 0, 0));
    }

    [Theory]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, int.MaxValue)]
    [InlineData(-1, 2)]
    public void A_line_from_outside_the_grid_is_blocked(int x, int y)
    {
        // Either end outside the grid blocks the line, and the extreme values must not overflow or
        // index the grid.
        Assert.True(PathFinderFast.hasBarrier(OpenGrid, x, y, 1, 1));
        Assert.True(PathFinderFast.hasBarrier(OpenGrid, 1, 1, x, y));
    }

    [Fact]
    public void Smoothing_drops_points_a_free_line_can_skip()
    {
        // The first point becomes (0,0) by cutting off the fractions; rounding would give (1,0).
        // From there the diagonal to (3,3) is free, so the three points between are dropped.
        List<Vector2> points = [new(0.7f, 0.2f), new(1, 1), new(2, 2), new(3, 2), new(3, 3)];

        Assert.Equal([new Vector2(0, 0), new Vector2(3, 3)], LineSmoother.SmoothPath(points, OpenGrid));
    }

    [Fact]
    public void Stamps_that_run_out_start_again_from_a_clean_array()
    {
        var grid = Random(64, 1);
        // Random cells may be blocked, so both ends are opened by hand.
        grid[0, 0] = grid[63, 63] = 1;
        var finder = SceneFinder(grid);
        // The first search of a new finder marks its nodes with stamp 1, the value that comes
        // round again after the wrap.
        Assert.NotNull(finder.FindPath(new Point(0, 0), new Point(63, 63)));

        // A one-cell search uses the last stamp and leaves the first search's nodes behind with stamp 1.
        finder.Generation = ushort.MaxValue - 1;
        finder.FindPath(new Point(0, 0), new Point(0, 0));
        // After stamp 65535 the count restarts at 1. If the node array were not cleared, nodes of
        // the first search would pass for visited ones.
        var afterWrap = Cells(finder.FindPath(new Point(63, 63), new Point(0, 0)));

        Assert.Equal(1, finder.Generation);
        // A new finder gives the expected path. The check for null afterwards is needed because
        // two missing paths would also compare as equal.
        Assert.Equal(Cells(SceneFinder(grid).FindPath(new Point(63, 63), new Point(0, 0))), afterWrap);
        Assert.NotNull(afterWrap);
    }

    [Theory]
    [InlineData(HeuristicFormula.Manhattan, false, false, false)]
    [InlineData(HeuristicFormula.MaxDXDY, true, false, false)]
    [InlineData(HeuristicFormula.DiagonalShortCut, false, true, false)]
    [InlineData(HeuristicFormula.Euclidean, false, false, true)]
    [InlineData(HeuristicFormula.EuclideanNoSQR, true, true, true)]
    [InlineData(HeuristicFormula.Custom1, false, true, false)]
    public void Every_setting_finds_a_path_that_exists(HeuristicFormula formula, bool heavyDiagonals, bool punishChangeDirection, bool tieBreaker)
    {
        var grid = Random(64, 5);
        grid[1, 1] = grid[62, 60] = 1;
        // The reference search first proves that a path exists, so a null from the finder below
        // can only come from its settings.
        Assert.NotNull(ReferenceAStar.FindPath(grid, (1, 1), (62, 60)));
        var finder = SceneFinder(grid);
        finder.Formula = formula;
        finder.HeavyDiagonals = heavyDiagonals;
        finder.PunishChangeDirection = punishChangeDirection;
        finder.TieBreaker = tieBreaker;

        var path = finder.FindPath(new Point(1, 1), new Point(62, 60));

        Assert.NotNull(path);
        // Only the ends are compared, as the heuristics and penalties may choose different routes.
        Assert.Equal((1, 1), (path![0].X, path[0].Y));
        Assert.Equal((62, 60), (path[^1].X, path[^1].Y));
    }

    [Fact]
    public void Four_neighbours_never_step_diagonally()
    {
        var grid = FromRows(".#", "#.");
        var finder = SceneFinder(grid);
        finder.Diagonals = false;

        // The only way on this grid is the diagonal step, which the finder takes when `Diagonals`
        // is left on.
        Assert.Null(finder.FindPath(new Point(0, 0), new Point(1, 1)));
    }

    [Fact]
    public void Punishing_adds_the_cell_table_only_when_enabled()
    {
        // The table covers 2 by 2 cells of a 4 by 4 grid, which leaves (3,3) without an entry.
        var finder = new PathFinderFast(OpenGrid, null, null) { MaxNum = 8, Punish = new int[2, 2] };
        finder.Punish[1, 1] = 5;

        Assert.Equal(0, finder.GetPunishNum(1, 1));
        finder.EnablePunish = true;
        // An entry of 5 is returned as it is, an entry of 0 gives `MaxNum` (8), and a cell beyond
        // the table gives 0, as does every cell asked for while the option is off.
        Assert.Equal(5, finder.GetPunishNum(1, 1));
        Assert.Equal(8, finder.GetPunishNum(0, 0));
        Assert.Equal(0, finder.GetPunishNum(3, 3));
    }

    [Fact]
    public void Line_functions_give_one_coordinate_for_the_other()
    {
        // Both points lie on y = 2x + 1. Mode 0 returns y for a given x (1 gives 3), mode 1
        // returns x for a given y (3 gives 1), and another mode gives null.
        var yForX = MathUtilX.getLineFunc(new Vector2(0, 1), new Vector2(2, 5), 0)!;
        var xForY = MathUtilX.getLineFunc(new Vector2(0, 1), new Vector2(2, 5), 1)!;

        Assert.Equal(3f, yForX(1));
        Assert.Equal(1f, xForY(3));
        // On a vertical line x is 4 for whatever y is asked.
        Assert.Equal(4f, MathUtilX.getLineFunc(new Vector2(4, 0), new Vector2(4, 9), 1)!(7));
        Assert.Null(MathUtilX.getLineFunc(new Vector2(0, 1), new Vector2(2, 5), 2));
        // A vertical line has no single y for an x, and a horizontal one, below, no single x for a
        // y, so both are refused with an exception and not with null.
        var error = Assert.Throws<ArgumentException>(() => MathUtilX.getLineFunc(new Vector2(4, 0), new Vector2(4, 9), 0));
        Assert.Equal(MathUtilX.PerpendicularLineError, error.Message);
        Assert.Throws<ArgumentException>(() => MathUtilX.getLineFunc(new Vector2(0, 2), new Vector2(5, 2), 1));
    }
}
