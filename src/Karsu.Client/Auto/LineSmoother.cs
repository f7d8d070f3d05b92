using System.Numerics;

namespace Karsu.Client.Auto;

/// <summary>Second thinning of a found path, by straight cell lines (Bresenham) through the grid.</summary>
public static class LineSmoother
{
    /// <summary>
    /// Keeps a point only where the straight cell line from the last kept point to the point after it
    /// crosses an obstacle; the first and the last point stay. Points are truncated to whole cells. Cells
    /// outside the grid count as obstacles. Fewer than 2 points: the given list itself.
    /// </summary>
    public static List<Vector2> SmoothPath(List<Vector2> points, byte[,] grid)
    {
        if (points.Count < 2) return points;
        var result = new List<Vector2>();
        var anchor = Truncate(points[0]);
        result.Add(anchor);
        for (var i = 2; i < points.Count; i++)
        {
            var target = Truncate(points[i]);
            if (LineIsFree(grid, (int)anchor.X, (int)anchor.Y, (int)target.X, (int)target.Y)) continue;
            anchor = Truncate(points[i - 1]);
            result.Add(anchor);
        }
        result.Add(Truncate(points[^1]));
        return result;
    }

    /// <summary>The cells of the straight line from (x0, y0) to (x1, y1), both ends included.</summary>
    public static List<Vector2> Interpolate(int x0, int y0, int x1, int y1)
    {
        var cells = new List<Vector2>();
        var line = new CellLine(x0, y0, x1, y1);
        do
        {
            cells.Add(new Vector2(line.X, line.Y));
        }
        while (line.Step());
        return cells;
    }

    // The anchor cell itself is not tested: the path already stands on it.
    private static bool LineIsFree(byte[,] grid, int x0, int y0, int x1, int y1)
    {
        var line = new CellLine(x0, y0, x1, y1);
        while (line.Step())
        {
            if (PathFinderFast.IsBlocked(grid, (int)line.X, (int)line.Y)) return false;
        }
        return true;
    }

    private static Vector2 Truncate(Vector2 point) => new((int)point.X, (int)point.Y);

    /// <summary>Bresenham's walk; long arithmetic so that far-apart ends cannot overflow.</summary>
    private struct CellLine
    {
        private readonly long _x1;
        private readonly long _y1;
        private readonly long _dx;
        private readonly long _dy;
        private readonly int _sx;
        private readonly int _sy;
        private long _err;

        public CellLine(int x0, int y0, int x1, int y1)
        {
            X = x0;
            Y = y0;
            _x1 = x1;
            _y1 = y1;
            _dx = Math.Abs((long)x1 - x0);
            _dy = -Math.Abs((long)y1 - y0);
            _sx = x1 > x0 ? 1 : -1;
            _sy = y1 > y0 ? 1 : -1;
            _err = _dx + _dy;
        }

        public long X { get; private set; }

        public long Y { get; private set; }

        /// <summary>Moves to the next cell; false once the end cell has been reached.</summary>
        public bool Step()
        {
            if (X == _x1 && Y == _y1) return false;
            var e2 = 2 * _err;
            if (e2 > _dy)
            {
                _err += _dy;
                X += _sx;
            }
            if (e2 < _dx)
            {
                _err += _dx;
                Y += _sy;
            }
            return true;
        }
    }
}
