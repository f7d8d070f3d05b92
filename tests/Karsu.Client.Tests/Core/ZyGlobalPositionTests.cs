/*
 * Tests ZyGlobal's conversions between world, grid and small-map positions, and its search for an
 * open cell around a blocked one. The calls read the current map from Global instead of taking it
 * as a parameter, so a test must publish its map data first, which the Map helper does for grid
 * tests. Small-map scaling also needs a view in Global.CurrentMap, which the second class creates
 * through View. Both classes change the same statics and therefore share one test collection.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Drawing;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalPositionTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();

    public void Dispose() => _roots.Dispose();

    /// <summary>A 6 x 6 grid of 10-unit cells, all blocked except the listed ones.</summary>
    private static GMapData Map(params (int X, int Y)[] open)
    {
        // A new byte array is all zeros, which here means blocked; 1 marks a cell as open. The 60
        // by 60 size matches six cells of 10 units on each side.
        var grid = new byte[6, 6];
        foreach (var (x, y) in open) grid[x, y] = 1;
        var map = new GMapData { Obstructions = grid, MapWidth = 60, MapHeight = 60 };
        // Publishing the map is what the callers that ignore the return value rely on. Each call
        // replaces the previous map.
        Global.CurrentMapData = map;
        return map;
    }

    [Fact]
    public void World_and_grid_positions_convert_by_the_cell_size()
    {
        var map = Map();
        map.GridSizeX = 10;
        map.GridSizeY = 20;
        // The two axes scale separately: 15.5 / 10 = 1.55 and 10 / 20 = 0.5. The way back gives 3
        // * 10 and 2 * 20, the cell's corner with no half-cell added.
        Assert.Equal(new Vector2(1.55f, 0.5f), ZyGlobal.WorldPositionToGridPosition(15.5f, 10));
        Assert.Equal(new Vector2(30, 40), ZyGlobal.GridPositionToWorldPosition(3, 2));
        // A cell size of zero on one axis is enough to give zero for both, as does having no map
        // data.
        map.GridSizeY = 0;
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToGridPosition(15, 10));
        Global.CurrentMapData = null;
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToGridPosition(15, 10));
    }

    [Theory]
    [InlineData(2, 2, 2, 2)]  // the cell itself is open
    [InlineData(5, 1, 5, 1)]  // x on the grid's last index: unchanged
    [InlineData(1, 5, 1, 5)]  // y on the grid's last index: unchanged
    [InlineData(-1, 2, -1, 2)]
    public void Cells_returned_unchanged(int x, int y, int ex, int ey)
    {
        // Only (2,2) is open, so the other rows are blocked or outside cells that come back
        // without a search, even though an open cell exists.
        Map((2, 2));
        Assert.Equal(new Point(ex, ey), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(x, y)));
    }

    [Fact]
    public void The_ring_order_decides_between_open_cells_at_one_distance()
    {
        // Around (2,2) at distance 1: (3,3) comes first, then (3,1), (1,3), (1,1), then the straight ones.
        Map((1, 1), (3, 1), (2, 3));
        // (3,3) is blocked, so (3,1) wins over (1,1) and the straight neighbour (2,3), which come
        // later in the order.
        Assert.Equal(new Point(3, 1), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 2)));
        // With all four diagonals blocked, the straight neighbours decide, and (2,3) comes before
        // (1,2).
        Map((2, 3), (1, 2));
        Assert.Equal(new Point(2, 3), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 2)));
    }

    [Fact]
    public void A_farther_ring_is_searched_when_the_near_one_is_blocked()
    {
        // The open cell is offset by (-2, +2) from the start, a corner of the ring at distance 2,
        // so the whole first ring has to fail first.
        Map((0, 4));
        Assert.Equal(new Point(0, 4), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 2)));
    }

    [Fact]
    public void No_open_cell_before_the_rings_leave_the_map_gives_the_cell()
    {
        Map();
        Assert.Equal(new Point(2, 3), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 3)));
    }

    [Fact]
    public void A_map_larger_than_its_grid_does_not_read_outside_the_grid()
    {
        // The stated size now covers far more cells than the 6 x 6 array holds. The search must
        // also respect the array's bounds, or an index exception would fail the test.
        var map = Map();
        map.MapWidth = 1000;
        map.MapHeight = 1000;
        Assert.Equal(new Point(2, 2), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 2)));
        Global.CurrentMapData = null;
        Assert.Equal(new Point(2, 2), ZyGlobal.GetRandomNoObsPointAroundPos(new Point(2, 2)));
    }
}

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalNavigationMapTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly Karsu.Engine.Core.HeadlessHost _host = new();

    public void Dispose()
    {
        // CurrentMap is cleared before the host that its GameObject was created under is disposed.
        Global.CurrentMap = null;
        _host.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// Creates a map view and publishes it as the current one. The texture is 4 x 4 while the size
    /// is set apart from it, so a correct result shows that scaling uses LocalMapSpriteSize and not
    /// the picture's pixels.
    /// </summary>
    private static Karsu.Client.Objects.Map View(bool withPicture, Vector2 size)
    {
        var view = new Karsu.Engine.Core.GameObject("Map").AddComponent<Karsu.Client.Objects.Map>();
        view.LocalMapSpriteSize = size;
        if (withPicture) view.LocalMapSprite = Karsu.Engine.Rendering.Sprite.Create(new Karsu.Engine.Rendering.Texture("mini", 4, 4));
        Global.CurrentMap = view;
        return view;
    }

    [Fact]
    public void World_and_small_map_positions_scale_by_the_two_sizes()
    {
        // Each axis has its own ratio: 1000 * 400 / 4000 = 100 and 500 * 100 / 2000 = 25. The
        // second check reverses the same numbers.
        Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(4000, 2000) };
        View(true, new Vector2(400, 100));
        Assert.Equal(new Vector2(100, 25), ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(1000, 500)));
        Assert.Equal(new Vector2(1000, 500), ZyGlobal.WorldNavigationMapPositionToWorldPosition(new Vector2(100, 25)));
    }

    [Fact]
    public void Without_a_small_picture_or_with_an_empty_size_both_give_zero()
    {
        Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(4000, 2000) };
        View(false, new Vector2(400, 100));
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(1000, 500)));
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldNavigationMapPositionToWorldPosition(new Vector2(100, 25)));

        // The picture is present again, so the guard under test is the size each direction divides
        // by: the small-map size here, the unset real size below.
        View(true, Vector2.Zero);
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldNavigationMapPositionToWorldPosition(new Vector2(100, 25)));
        Global.CurrentMapData = new GMapData();
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(1000, 500)));
        Global.CurrentMap = null;
        Assert.Equal(Vector2.Zero, ZyGlobal.WorldPositionToWorldNavigationMapPosition(new Vector2(1000, 500)));
    }
}
