/*
 * Checks the grid rules of ZyGlobal on small hand-built maps: straight lines, the last free point,
 * safe cells and path labels, plus what GMapData keeps after Dispose. Bresenham and GetLinearPath
 * get their grid as an argument, while the other grid rules find it through Global.CurrentMapData.
 * A test therefore sets that static before it calls them, and the constructor resets the shared
 * state first.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Drawing;

namespace Karsu.Client.Tests.Core;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with the collection's
/// other classes, which change statics such as Global.CurrentMapData too.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MapGridTests
{
    public MapGridTests(StaticRootsFixture roots) => roots.Reset();

    /// <summary>An all-open grid of the given size, cells of 10 x 10 world units, set as the current map.</summary>
    private static GMapData UseOpenMap(int columns, int rows)
    {
        var grid = new byte[columns, rows];
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
                grid[x, y] = 1;
        var map = new GMapData { Obstructions = grid, GridSizeXNum = columns, GridSizeYNum = rows };
        Global.CurrentMapData = map;
        return map;
    }

    /// <summary>
    /// Reads the flat list as x, y pairs: 0, 0, 1, 0 becomes (0,0) and (1,0). An odd last number is
    /// dropped by the integer division.
    /// </summary>
    private static Point[] Cells(params int[] xy) =>
        Enumerable.Range(0, xy.Length / 2).Select(i => new Point(xy[2 * i], xy[2 * i + 1])).ToArray();

    public static TheoryData<int, int, int, int, Point[]> OpenLines => new()
    {
        { 0, 0, 5, 2, Cells(0, 0, 1, 0, 2, 1, 3, 1, 4, 2, 5, 2) },
        // Walked backwards and reversed: the list still runs from the start cell.
        { 5, 2, 0, 0, Cells(5, 2, 4, 2, 3, 1, 2, 1, 1, 0, 0, 0) },
        // Steep: y is the major axis.
        { 0, 0, 2, 5, Cells(0, 0, 0, 1, 1, 2, 1, 3, 2, 4, 2, 5) },
        // The minor coordinate falls.
        { 0, 2, 5, 0, Cells(0, 2, 1, 2, 2, 1, 3, 1, 4, 0, 5, 0) },
        { 3, 3, 3, 3, Cells(3, 3) },
    };

    [Theory]
    [MemberData(nameof(OpenLines))]
    public void Bresenham_on_open_cells_visits_the_straight_line(int x0, int y0, int x1, int y1, Point[] expected)
    {
        var map = UseOpenMap(8, 8);
        // The stray point lies on none of the expected lines, so the equality below holds only if
        // Bresenham empties the list before it adds cells.
        var cells = new List<Point> { new(9, 9) };

        var whole = ZyGlobal.Bresenham(cells, x0, y0, x1, y1, map.Obstructions!);

        Assert.True(whole);
        Assert.Equal(expected, cells);
    }

    [Fact]
    public void A_blocked_cell_cuts_the_line_and_the_free_point_is_the_corner_before_it()
    {
        var map = UseOpenMap(7, 4);
        // The open line would run (0,0), (1,0), (2,1), (3,1), (4,2), (5,2); blocking (3,1) leaves
        // three cells and a false result.
        map.Obstructions![3, 1] = 0;
        var cells = new List<Point>();

        Assert.False(ZyGlobal.Bresenham(cells, 0, 0, 5, 2, map.Obstructions));
        Assert.Equal(Cells(0, 0, 1, 0, 2, 1), cells);

        // A cut line still counts as a find here, because the walk gets past its start cell.
        Assert.True(ZyGlobal.FindLinearNoObsPoint(new Point(0, 0), new Point(5, 2), out var cell));
        Assert.Equal(new Point(2, 1), cell);

        // World positions inside cells (0,0) and (5,2); the answer is the corner of (2,1).
        Assert.Equal(new Vector2(20, 10), ZyGlobal.FindLinearNoObsPoint(3, 7, 57, 29));
    }

    [Fact]
    public void The_last_column_and_row_of_the_grid_are_skipped_and_count_as_cut_off()
    {
        var map = UseOpenMap(8, 4);
        var cells = new List<Point>();

        // Columns run from 0 to 7 and column 7 is open, yet the line ends at (6,0): seven cells
        // and false, the same result a blocked cell gives.
        Assert.False(ZyGlobal.Bresenham(cells, 0, 0, 7, 0, map.Obstructions!));
        Assert.Equal(7, cells.Count);
        Assert.Equal(new Point(6, 0), cells[^1]);

        // Cells off the grid, on either side, are skipped instead of read out of range.
        var path = ZyGlobal.GetLinearPath([new(-1, 0), new(0, -1), new(1, 1), new(20, 1), new(2, 1)], map.Obstructions!);
        // Skipping a cell does not end the path, so (2,1) is kept although (20,1) comes before it.
        Assert.Equal(Cells(1, 1, 2, 1), path);
    }

    [Fact]
    public void FindLinearNoObsPoint_keeps_the_start_when_there_is_no_walk()
    {
        // The first two calls run before a map is set; the world overload then hands back the
        // exact start, not the corner of its cell.
        var from = new Vector2(3, 7);
        Assert.Equal(from, ZyGlobal.FindLinearNoObsPoint(3, 7, 57, 29));
        Assert.False(ZyGlobal.FindLinearNoObsPoint(new Point(0, 0), new Point(5, 2), out _));

        var map = UseOpenMap(7, 4);
        // Same cell.
        Assert.Equal(from, ZyGlobal.FindLinearNoObsPoint(3, 7, 9, 9));

        // Only one free cell before the block.
        map.Obstructions![1, 0] = 0;
        // The line is cut at (1,0), which leaves just the start cell. The world overload returns
        // (3,7) unchanged, and the cell overload reports false but still fills its out value with
        // the start.
        Assert.Equal(from, ZyGlobal.FindLinearNoObsPoint(3, 7, 57, 29));
        Assert.False(ZyGlobal.FindLinearNoObsPoint(new Point(0, 0), new Point(5, 2), out var cell));
        Assert.Equal(new Point(0, 0), cell);
    }

    /// <summary>
    /// With ten-unit cells, 19.9 and 10 both fall in index 1 and so in the safe cell (1,1), while 5
    /// falls in column 0. The values 45 and 40 give index 4, one past the grid.
    /// </summary>
    [Theory]
    [InlineData(15f, 15f, true)]
    [InlineData(19.9f, 10f, true)]
    [InlineData(5f, 15f, false)]
    // Cells outside the 4 x 4 grid, on every side.
    [InlineData(45f, 15f, false)]
    [InlineData(15f, 40f, false)]
    [InlineData(-15f, 15f, false)]
    [InlineData(float.NaN, 15f, false)]
    public void InSafeArea_reads_the_safe_cell_of_the_position(float x, float y, bool expected)
    {
        var safe = new byte[4, 4];
        safe[1, 1] = 1;
        Global.CurrentMapData = new GMapData { SafeAreas = safe };

        Assert.Equal(expected, ZyGlobal.InSafeArea(x, y));
    }

    [Fact]
    public void InSafeArea_without_map_or_grid_is_false()
    {
        Assert.False(ZyGlobal.InSafeArea(15, 15));
        Global.CurrentMapData = new GMapData();
        Assert.False(ZyGlobal.InSafeArea(15, 15));
    }

    /// <summary>
    /// Positions (5,5) and (25,5) read the labels of cells (0,0) and (2,0). Labels 4 and 5 are 100
    /// and 101 in binary and join; 5 and 6 are neighbours as numbers, but 101 and 110 differ in two
    /// bits.
    /// </summary>
    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(5, 4, true)]
    [InlineData(4, 4, true)]
    [InlineData(4, 6, false)]
    [InlineData(5, 6, false)]
    public void HasPath_joins_labels_that_differ_only_in_the_lowest_bit(byte from, byte to, bool expected)
    {
        var labels = new byte[3, 1];
        labels[0, 0] = from;
        labels[2, 0] = to;
        Global.CurrentMapData = new GMapData { BlurPositions = labels };

        Assert.Equal(expected, ZyGlobal.HasPath(5, 5, 25, 5));
    }

    [Fact]
    public void HasPath_without_map_or_off_the_grid_is_false()
    {
        Assert.False(ZyGlobal.HasPath(5, 5, 25, 5));
        Global.CurrentMapData = new GMapData { BlurPositions = new byte[3, 1] };
        // Both labels are zero here and equal labels join; x = 95 falls in column 9 of a grid with
        // three.
        Assert.True(ZyGlobal.HasPath(5, 5, 25, 5));
        Assert.False(ZyGlobal.HasPath(5, 5, 95, 5));
    }

    [Theory]
    [InlineData(100, "city", true)]
    [InlineData(100, "village", true)]
    [InlineData(100, "faction", true)]
    [InlineData(100, "field", false)]
    // Map 1 takes its safe zone from the grid, which says "not safe" at the position.
    [InlineData(1, "city", false)]
    // Not in the map table.
    [InlineData(101, "city", false)]
    public void IsInsideSafeZone_uses_the_map_type_unless_the_map_has_a_safe_area_grid(int mapCode, string type, bool expected)
    {
        // For code 101 the row goes in under 102, so the lookup misses although the table is not
        // empty.
        Loader.Maps[mapCode == 101 ? 102 : mapCode] = new Map { ID = mapCode, MapType = type };
        Global.CurrentMapData = new GMapData { SafeAreas = new byte[4, 4] };

        Assert.Equal(expected, ZyGlobal.IsInsideSafeZone(mapCode, 15, 15));
    }

    [Fact]
    public void New_map_data_has_ten_unit_cells_and_Dispose_keeps_safe_areas_and_sizes()
    {
        var map = new GMapData();
        Assert.Equal(10, map.GridSizeX);
        Assert.Equal(10, map.GridSizeY);
        Assert.Null(map.NpcList);
        Assert.Null(map.Obstructions);
        Assert.Empty(map.OpenedDynamicObsLabels);

        // The test keeps its own reference to the setting, so it can tell lists emptied in place
        // from a reference merely dropped. Code that still holds a MapSetting after Dispose finds
        // its ban lists empty.
        var setting = new MapSetting { BanSkills = [7], BanItems = [9] };
        var safe = new byte[2, 2];
        map.NpcList = [new("npc", new Point(1, 2))];
        map.NpcListByID = new() { [5] = [new Point(1, 2)] };
        map.Zone = [];
        map.Setting = setting;
        map.Obstructions = new byte[2, 2];
        map.BlurPositions = new byte[2, 2];
        map.DynamicObstructions = new byte[2, 2];
        map.SafeAreas = safe;
        map.OpenedDynamicObsLabels.Add(3);
        map.MapWidth = 640;
        map.MapHeight = 480;

        map.Dispose();

        Assert.Null(map.NpcList);
        Assert.Null(map.NpcListByID);
        Assert.Null(map.Zone);
        Assert.Null(map.Setting);
        Assert.Empty(setting.BanSkills);
        Assert.Empty(setting.BanItems);
        Assert.Null(map.Obstructions);
        Assert.Null(map.BlurPositions);
        Assert.Null(map.DynamicObstructions);
        Assert.Empty(map.OpenedDynamicObsLabels);
        Assert.Same(safe, map.SafeAreas);
        Assert.Equal(new Vector2(640, 480), map.MapSize);
    }
}
