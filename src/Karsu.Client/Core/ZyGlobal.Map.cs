using System.Numerics;
using Karsu.Client.Config;
using Karsu.Drawing;

namespace Karsu.Client.Core;

/// <summary>Queries on the grids of the current map: safe areas, reachability and straight walks.</summary>
public static partial class ZyGlobal
{
    /// <summary>Map codes whose safe zone comes from the safe-area grid instead of the map's type.</summary>
    public static HashSet<int> MapZy { get; } = [1, 2, 5, 8, 23, 24, 25, 26, 27, 28, 29, 255];

    /// <summary>Whether the world position lies in a safe-area cell of the current map; a cell outside the grid is not.</summary>
    public static bool InSafeArea(float x, float y)
    {
        var map = Global.CurrentMapData;
        if (map?.SafeAreas is null) return false;
        if (!map.TryGetCell(x, y, out var cx, out var cy)) return false;
        return GMapData.TryRead(map.SafeAreas, cx, cy, out var v) && v == 1;
    }

    /// <summary>
    /// Maps listed in <see cref="MapZy"/> take their safe zone from the safe-area grid; every other map is safe
    /// everywhere when it is a city, village or faction map.
    /// </summary>
    public static bool IsInsideSafeZone(int mapCode, float x, float y)
    {
        if (MapZy.Contains(mapCode)) return InSafeArea(x, y);
        if (!Loader.Maps.TryGetValue(mapCode, out var map) || map is null)
        {
            ZyDebug.LogWarning("IsInsideSafeZone: map {0} is not in the map table", mapCode);
            return false;
        }
        return map.MapType is "city" or "village" or "faction";
    }

    /// <summary>Whether the two positions lie in connected parts of the map (labels equal up to the lowest bit).</summary>
    public static bool HasPath(float fromX, float fromY, float toX, float toY)
    {
        var map = Global.CurrentMapData;
        if (map?.BlurPositions is null) return false;
        if (!map.TryGetCell(fromX, fromY, out var fx, out var fy) || !map.TryGetCell(toX, toY, out var tx, out var ty))
            return false;
        // A position off the grid has no label and so no path.
        if (!GMapData.TryRead(map.BlurPositions, fx, fy, out var from) || !GMapData.TryRead(map.BlurPositions, tx, ty, out var to))
            return false;
        return (from ^ to) < 2;
    }

    /// <summary>
    /// The farthest point the leader reaches on a straight line from (fromX, fromY) toward (toX, toY) without
    /// crossing a blocked cell: the corner of the last free cell, or <c>from</c> when there is no such walk.
    /// </summary>
    public static Vector2 FindLinearNoObsPoint(float fromX, float fromY, float toX, float toY)
    {
        var from = new Vector2(fromX, fromY);
        var map = Global.CurrentMapData;
        if (map?.Obstructions is null) return from;
        if (!map.TryGetCell(fromX, fromY, out var fx, out var fy) || !map.TryGetCell(toX, toY, out var tx, out var ty))
            return from;
        if (fx == tx && fy == ty) return from;
        if (!FindLinearNoObsPoint(new Point(fx, fy), new Point(tx, ty), out var cell)) return from;
        return new Vector2(cell.X * map.GridSizeX, cell.Y * map.GridSizeY);
    }

    /// <summary>
    /// The cell form: the last free cell of the straight line and true, or (0, 0) and false when the free part
    /// of the line has fewer than 2 cells or there is no current map.
    /// </summary>
    public static bool FindLinearNoObsPoint(Point start, Point end, out Point cell)
    {
        cell = new Point(0, 0);
        var grid = Global.CurrentMapData?.Obstructions;
        if (grid is null) return false;
        var line = new List<Point>();
        Bresenham(line, start.X, start.Y, end.X, end.Y, grid);
        if (line.Count < 2) return false;
        cell = line[^1];
        return true;
    }

    /// <summary>
    /// Fills <paramref name="cells"/> with the free part of the straight cell line from (x0, y0) to (x1, y1);
    /// true when no cell of the line was dropped or cut off.
    /// </summary>
    public static bool Bresenham(List<Point> cells, int x0, int y0, int x1, int y1, byte[,] grid)
    {
        cells.Clear();
        var steep = Math.Abs(x1 - x0) < Math.Abs(y1 - y0);
        // Work in (major, minor) coordinates; steep lines run along y.
        var (majorStart, minorStart, majorEnd, minorEnd) = steep ? (y0, x0, y1, x1) : (x0, y0, x1, y1);
        var backwards = majorEnd < majorStart;
        if (backwards)
        {
            (majorStart, majorEnd) = (majorEnd, majorStart);
            (minorStart, minorEnd) = (minorEnd, minorStart);
        }

        var majorDelta = majorEnd - majorStart;
        var minorDelta = Math.Abs(minorEnd - minorStart);
        var error = majorDelta / 2;
        var minorStep = minorStart < minorEnd ? 1 : -1;
        var minor = minorStart;
        for (var major = majorStart; major <= majorEnd; major++)
        {
            cells.Add(steep ? new Point(minor, major) : new Point(major, minor));
            error -= minorDelta;
            if (error < 0)
            {
                minor += minorStep;
                error += majorDelta;
            }
        }

        if (backwards) cells.Reverse();
        var all = cells.Count;
        var free = GetLinearPath(cells, grid);
        cells.Clear();
        cells.AddRange(free);
        return cells.Count == all;
    }

    /// <summary>
    /// The cells of the list in order up to, not including, the first blocked one. Cells on or beyond the
    /// grid's last column or row (and cells left of or above it) are skipped.
    /// </summary>
    public static List<Point> GetLinearPath(List<Point> cells, byte[,] grid)
    {
        var result = new List<Point>(cells.Count);
        var lastColumn = grid.GetLength(0) - 1;
        var lastRow = grid.GetLength(1) - 1;
        foreach (var cell in cells)
        {
            if (cell.X < 0 || cell.Y < 0 || cell.X >= lastColumn || cell.Y >= lastRow) continue;
            if (grid[cell.X, cell.Y] == 0) break;
            result.Add(cell);
        }
        return result;
    }
}
