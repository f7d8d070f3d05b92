using System.Numerics;

namespace Karsu.Client.Auto;

/// <summary>Line-of-sight thinning of a found path.</summary>
public sealed partial class PathFinderFast
{
    /// <summary>
    /// Turns the end-to-start path into start first, drops the middle cells of straight runs, then cuts
    /// out every stretch that a straight line can skip without touching an obstacle. Works in place.
    /// The dynamic-obstacle grid and opened labels are passed along but not consulted.
    /// </summary>
    public static List<PathFinderNode>? Floyd(List<PathFinderNode> path, byte[,] grid, byte[,]? dynObs, HashSet<byte>? openedDynObsLabels)
    {
        _ = dynObs;
        _ = openedDynObsLabels;
        if (path.Count == 0) return null;
        path.Reverse();

        if (path.Count > 2)
        {
            var vX = path[^1].X - path[^2].X;
            var vY = path[^1].Y - path[^2].Y;
            for (var i = path.Count - 3; i >= 0; i--)
            {
                var tX = path[i + 1].X - path[i].X;
                var tY = path[i + 1].Y - path[i].Y;
                if (tX == vX && tY == vY)
                {
                    path.RemoveAt(i + 1);
                }
                else
                {
                    vX = tX;
                    vY = tY;
                }
            }
        }

        for (var i = path.Count - 1; i >= 0; i--)
        {
            for (var j = 0; j <= i - 2; j++)
            {
                if (hasBarrier(grid, path[i].X, path[i].Y, path[j].X, path[j].Y)) continue;
                path.RemoveRange(j + 1, i - j - 1);
                // The loop's step then goes on with the point before j.
                i = j;
                break;
            }
        }
        return path;
    }

    /// <summary>
    /// Whether the straight line between the centres of two cells touches an obstacle. Cells outside the
    /// grid count as obstacles.
    /// </summary>
    public static bool hasBarrier(byte[,] grid, int x1, int y1, int x2, int y2)
    {
        if (x1 == x2 && y1 == y2) return false;
        if (IsBlocked(grid, x2, y2)) return true;

        var alongY = Math.Abs(x2 - x1) <= Math.Abs(y2 - y1);
        var line = MathUtilX.Line.Through(new Vector2(x1 + 0.5f, y1 + 0.5f), new Vector2(x2 + 0.5f, y2 + 0.5f), alongY ? 1 : 0);
        var lo = alongY ? Math.Min(y1, y2) : Math.Min(x1, x2);
        var hi = alongY ? Math.Max(y1, y2) : Math.Max(x1, x2);

        if (TouchesObstacle(grid, line, alongY, lo + 0.5f)) return true;
        for (var i = lo + 1; i <= hi; i++)
        {
            if (TouchesObstacle(grid, line, alongY, i)) return true;
        }
        return false;
    }

    private static bool TouchesObstacle(byte[,] grid, MathUtilX.Line line, bool alongY, float at)
    {
        var other = line.Evaluate(at);
        return alongY ? PointTouchesObstacle(grid, other, at) : PointTouchesObstacle(grid, at, other);
    }

    // A point on a cell border touches the cells on both sides; on a corner, all four.
    private static bool PointTouchesObstacle(byte[,] grid, float x, float y)
    {
        var cellX = (int)MathF.Floor(x);
        var cellY = (int)MathF.Floor(y);
        var wholeX = x == cellX;
        var wholeY = y == cellY;
        if (wholeX && wholeY)
        {
            return IsBlocked(grid, cellX - 1, cellY - 1) || IsBlocked(grid, cellX, cellY - 1)
                || IsBlocked(grid, cellX - 1, cellY) || IsBlocked(grid, cellX, cellY);
        }
        if (wholeX) return IsBlocked(grid, cellX - 1, cellY) || IsBlocked(grid, cellX, cellY);
        if (wholeY) return IsBlocked(grid, cellX, cellY - 1) || IsBlocked(grid, cellX, cellY);
        return IsBlocked(grid, cellX, cellY);
    }

    internal static bool IsBlocked(byte[,] grid, int x, int y) =>
        (uint)x >= (uint)grid.GetLength(0) || (uint)y >= (uint)grid.GetLength(1) || grid[x, y] == 0;
}
