/*
 * Checks the overlay that marks the non-open grid cells around the leader. The first test reads
 * the plan from PrintBlock.PlanMarks directly; the other two add the component to a leader object,
 * step a headless host so its routine runs, and read the active marker objects. The component
 * takes grid and cell size from Global.CurrentMapData and only waits while Global.Data is missing,
 * so it matters when a test sets them relative to the steps.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class PrintBlockTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);

    public PrintBlockTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    /// <summary>A 10 x 8 open grid with blocked cells at (2,3), (0,0), and on the last column and row.</summary>
    private static byte[,] Grid()
    {
        var grid = new byte[10, 8];
        for (var x = 0; x < 10; x++)
            for (var y = 0; y < 8; y++)
                grid[x, y] = 1;
        grid[2, 3] = 0;
        // This cell holds 2 and is expected among the marks, so a cell need not be 0 to be marked.
        grid[0, 0] = 2;
        // These two cells are blocked and within reach of the square, so their absence proves that
        // the last column and row are left out.
        grid[9, 4] = 0;
        grid[4, 7] = 0;
        return grid;
    }

    [Fact]
    public void Near_the_edge_only_cells_of_the_grid_show_and_the_last_row_and_column_never_do()
    {
        var marks = PrintBlock.PlanMarks(Grid(), column: 1, row: 1).ToList();

        // A slot with nothing to show still yields a mark with Show false, so the count is the
        // full square even at the grid's edge.
        Assert.Equal(PrintBlock.Span * PrintBlock.Span, marks.Count);
        var shown = marks.Where(m => m.Show).Select(m => (m.Column, m.Row)).Order().ToList();
        Assert.Equal([(0, 0), (2, 3)], shown);

        // The slot of cell (2,3) is 15 - 1 + 3 rows and 15 - 1 + 2 columns into the square.
        Assert.Contains(new PrintBlock.Mark(17, 16, 2, 3, true), marks);
    }

    [Fact]
    public void The_overlay_follows_the_leader_and_marks_the_cells_that_are_not_open()
    {
        Global.CurrentMapData = new GMapData { Obstructions = Grid(), GridSizeX = 20, GridSizeY = 10 };
        var leaderView = new GameObject("Leader");
        // With cells of 20 x 10, (45,38) lies in cell (2,3), which is itself blocked.
        leaderView.Transform.LocalPosition = new Vector3(45f, 38f, 0f);
        var overlay = leaderView.AddComponent<PrintBlock>();
        overlay._Leader = leaderView;

        // Without game data the routine only waits.
        _host.Step(2);
        Assert.True(overlay.isStarted);
        Assert.Equal(PrintBlock.Span, overlay.markObjects.Length);
        Assert.All(overlay.markObjects.SelectMany(row => row), m => Assert.False(m.ActiveSelf));

        Global.Data = new GData { GameScene = new GScene { Leader = new GSprite() } };
        // The routine is already waiting when the data arrives, so it gets more steps than in the
        // next test, where the data is there from the start.
        _host.Step(12);

        var shown = overlay.markObjects.SelectMany(row => row).Where(m => m.ActiveSelf).ToList();
        Assert.Equal(2, shown.Count);
        // Markers sit on cell corners: (2,3) goes to 2 x 20 and 3 x 10, which is (40,30).
        Assert.Equal(
            [new Vector2(0f, 0f), new Vector2(40f, 30f)],
            shown.Select(m => new Vector2(m.Transform.Position.X, m.Transform.Position.Y)).OrderBy(p => p.X));
        Assert.All(shown, m =>
        {
            Assert.Equal(PrintBlock.MarkerLayer, m.Layer);
            var renderer = m.GetComponent<SpriteRenderer>()!;
            Assert.Equal(SpriteDrawMode.Sliced, renderer.DrawMode);
            Assert.Equal(PrintBlock.MarkerSortingOrder, renderer.SortingOrder);
            Assert.Equal(new Vector2(20f, 10f), renderer.Size);
        });
    }

    [Fact]
    public void Without_local_position_the_leader_sprite_gives_the_cell()
    {
        var grid = new byte[40, 8];
        for (var x = 0; x < 40; x++)
            for (var y = 0; y < 8; y++)
                grid[x, y] = 1;
        grid[2, 3] = 0;
        grid[35, 3] = 0;
        Global.CurrentMapData = new GMapData { Obstructions = grid, GridSizeX = 20, GridSizeY = 10 };
        // The view object sits near (2,3); the sprite is at cell (30,3), which reaches columns 15 to 45.
        var leaderView = new GameObject("Leader");
        leaderView.Transform.LocalPosition = new Vector3(45f, 38f, 0f);
        Global.Data = new GData { GameScene = new GScene { Leader = new GSprite { PosX = 619, PosY = 39 } } };
        var overlay = leaderView.AddComponent<PrintBlock>();
        overlay._Leader = leaderView;
        overlay._UseLocalPosition = false;

        _host.Step(2);

        var shown = overlay.markObjects.SelectMany(row => row).Where(m => m.ActiveSelf).ToList();
        // Cell (35,3) lands at 35 x 20 and 3 x 10. The blocked cell (2,3) would show up only if
        // the view object's position were used.
        Assert.Equal([new Vector2(700f, 30f)], shown.Select(m => new Vector2(m.Transform.Position.X, m.Transform.Position.Y)));
    }
}
