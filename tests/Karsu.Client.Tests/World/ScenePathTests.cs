/*
 * Checks which grid cells the scene calls walkable and which paths FindPath returns between two
 * world positions. The base class supplies the scene, the leader and a small map whose cells
 * measure 10 world units. Tests block cells by writing 0 into Map.Obstructions before they search.
 * Both ends go in by reference, and FindPath may move the goal.
 */
using System.Numerics;
using Karsu.Drawing;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class ScenePathTests : WalkTest
{
    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(7, 0, false)]    // the grid's last column never counts
    [InlineData(0, 7, false)]    // nor its last row
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void Only_free_cells_inside_the_grid_less_its_last_column_and_row_are_walkable(int x, int y, bool walkable) =>
        Assert.Equal(walkable, Scene.CanMove(new Point(x, y)));

    [Fact]
    public void A_cell_beyond_the_maps_real_size_is_not_walkable()
    {
        // Leaves columns 0 to 4 as real map. World x 45 falls in column 4 and passes, 55 in column
        // 5 and fails.
        Map.OriginGridSizeXNum = 5;

        Assert.False(Scene.CanMove(new Point(5, 0)));
        Assert.False(Scene.CanMoveByWorldPos(new Vector2(55, 5)));
        Assert.True(Scene.CanMoveByWorldPos(new Vector2(45, 5)));
    }

    [Fact]
    public void A_path_round_the_bend_keeps_its_ends_and_the_world_corners_between()
    {
        OpenBend();
        Vector2 from = new(5, 5), to = new(35, 35);

        var path = Scene.FindPath(Leader, ref from, ref to);

        // The ends stay exact, while points between are cell corners: cell (1, 3) gives (10, 30).
        Assert.Equal([(5, 5), (0, 20), (10, 30), (35, 35)], Points(path));
        Assert.NotNull(Scene.pathFinderFast);
    }

    [Fact]
    public void Both_ends_in_one_cell_give_just_the_two_points()
    {
        Vector2 from = new(1, 1), to = new(9, 9);

        Assert.Equal([(1, 1), (9, 9)], Points(Scene.FindPath(Leader, ref from, ref to)));
    }

    [Fact]
    public void A_goal_inside_an_obstacle_moves_to_the_last_free_cell_of_the_line_towards_it()
    {
        // Blocks row 0 from column 4 on, so the last free cell is (3, 0) and the goal becomes its
        // corner (30, 0).
        for (var x = 4; x < Size; x++) Map.Obstructions![x, 0] = 0;
        Vector2 from = new(5, 5), to = new(65, 5);

        var path = Scene.FindPath(Leader, ref from, ref to);

        Assert.Equal(new Vector2(30, 0), to);
        Assert.Equal([(5, 5), (30, 0)], Points(path));
    }

    [Fact]
    public void A_goal_the_grid_search_cannot_reach_gives_an_empty_path()
    {
        // Walls off the full height, but the goal's own cell stays free, so the goal is not moved.
        for (var y = 0; y < Size; y++) Map.Obstructions![4, y] = 0;
        Vector2 from = new(5, 5), to = new(55, 5);

        Assert.Equal([], Points(Scene.FindPath(Leader, ref from, ref to)));
    }
}
