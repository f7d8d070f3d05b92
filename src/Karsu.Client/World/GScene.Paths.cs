using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Drawing;

namespace Karsu.Client.World;

/// <summary>Walkable cells and grid paths of the loaded map.</summary>
public partial class GScene
{
    /// <summary>
    /// Whether the cell can be stood on: inside the map's real grid and free. The grid's last column and last row
    /// never count, as the straight-line walks skip them too.
    /// </summary>
    public bool CanMove(Point cell)
    {
        if (CurrentMapData is not { Obstructions: { } grid } map) return false;
        return cell.X >= 0 && cell.Y >= 0
            && cell.X < grid.GetLength(0) - 1 && cell.X < map.OriginGridSizeXNum
            && cell.Y < grid.GetLength(1) - 1 && cell.Y < map.OriginGridSizeYNum
            && grid[cell.X, cell.Y] != 0;
    }

    /// <summary>Whether the world point's cell is walkable on the current map.</summary>
    public virtual bool CanMoveByWorldPos(Point worldPos) => CanMove(CellOf(new Vector2(worldPos.X, worldPos.Y)));

    public bool CanMoveByWorldPos(Vector2 worldPos) => CanMoveByWorldPos(new Point((int)worldPos.X, (int)worldPos.Y));

    /// <summary>
    /// The world points of a path from <paramref name="from"/> to <paramref name="to"/>, both ends included. A start
    /// in an obstacle moves to a free cell round it and a goal in one to the last free cell of the straight line
    /// towards it; both moves are written back. None when the two are not connected or no free cell is found; an
    /// empty list when the grid search finds no path.
    /// </summary>
    public List<Vector2>? FindPath(GSprite sprite, ref Vector2 from, ref Vector2 to)
    {
        if (!ZyGlobal.HasPath(from.X, from.Y, to.X, to.Y)) return null;
        var fromCell = CellOf(from);
        var toCell = CellOf(to);
        if (!CanMove(fromCell))
        {
            fromCell = ZyGlobal.GetRandomNoObsPointAroundPos(fromCell);
            from = ZyGlobal.GridPositionToWorldPosition(fromCell.X, fromCell.Y);
            if (!CanMove(fromCell)) return null;
        }
        if (!CanMove(toCell))
        {
            if (!FindLinearNoObsMaxPoint(sprite, toCell, out var free)) return null;
            toCell = free;
            to = ZyGlobal.GridPositionToWorldPosition(toCell.X, toCell.Y);
        }
        if (fromCell == toCell) return [from, to];
        if (!CanMove(toCell)) return null;

        var cells = FindPathUsingAStar(fromCell, toCell);
        if (cells.Count < 2) return [];
        var path = new List<Vector2>(cells.Count) { from };
        for (var i = 1; i < cells.Count - 1; i++) path.Add(ZyGlobal.GridPositionToWorldPosition(cells[i].X, cells[i].Y));
        path.Add(to);
        return path;
    }

    /// <summary>As the other form, for callers that keep their own ends.</summary>
    public virtual List<Vector2>? FindPath(GSprite sprite, Vector2 from, Vector2 to) => FindPath(sprite, ref from, ref to);

    /// <summary>The smoothed cell path between two cells; empty when there is none.</summary>
    public List<Vector2> FindPathUsingAStar(Point start, Point end)
    {
        if (CurrentMapData is not { Obstructions: { } grid } map) return [];
        if (pathFinderFast is null)
        {
            try
            {
                pathFinderFast = CreatePathFinder(grid, map.DynamicObstructions, map.OpenedDynamicObsLabels, Math.Max(map.GridSizeXNum, map.GridSizeYNum));
            }
            catch (ArgumentException e)
            {
                ZyDebug.LogError("FindPathUsingAStar: map {0} grid gives no path finder: {1}", MapCode, e.Message);
                return [];
            }
        }
        pathFinderFast.EnablePunish = false;
        if (pathFinderFast.FindPath(start, end) is not { Count: > 0 } nodes) return [];
        var points = new List<Vector2>(nodes.Count);
        foreach (var node in nodes) points.Add(new Vector2(node.X, node.Y));
        return LineSmoother.SmoothPath(points, grid);
    }

    /// <summary>A finder with the scene's search settings: no practical search limit, Manhattan estimate, diagonals.</summary>
    public static PathFinderFast CreatePathFinder(byte[,] grid, byte[,]? dynObs, HashSet<byte>? openedDynObsLabels, int maxNum) =>
        new(grid, dynObs, openedDynObsLabels)
        {
            Formula = HeuristicFormula.Manhattan,
            HeuristicEstimate = 2,
            Diagonals = true,
            ReopenCloseNodes = true,
            SearchLimit = int.MaxValue,
            Punish = null,
            MaxNum = maxNum,
        };

    /// <summary>The last free cell of the straight line from the sprite's cell towards <paramref name="toCell"/>.</summary>
    public bool FindLinearNoObsMaxPoint(GSprite sprite, Point toCell, out Point cell)
    {
        cell = new Point(0, 0);
        if (CurrentMapData is not { Obstructions: { } grid } map || map.GridSizeX == 0 || map.GridSizeY == 0) return false;
        var line = new List<Point>();
        ZyGlobal.Bresenham(line, sprite.Coordinate.X / map.GridSizeX, sprite.Coordinate.Y / map.GridSizeY, toCell.X, toCell.Y, grid);
        if (line.Count < 2) return false;
        cell = line[^1];
        return true;
    }

    private static Point CellOf(Vector2 worldPos)
    {
        var grid = ZyGlobal.WorldPositionToGridPosition(worldPos.X, worldPos.Y);
        return new Point((int)grid.X, (int)grid.Y);
    }
}
