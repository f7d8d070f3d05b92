using System.Numerics;
using System.Runtime.InteropServices;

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

        if (path.Count > 2) DropStraightRunMiddles(path);

        var cells = new Cells(grid);
        for (var i = path.Count - 1; i >= 0; i--)
        {
            var (x, y) = (path[i].X, path[i].Y);
            for (var j = 0; j <= i - 2; j++)
            {
                if (HasBarrier(cells, x, y, path[j].X, path[j].Y)) continue;
                path.RemoveRange(j + 1, i - j - 1);
                // The loop's step then goes on with the point before j.
                i = j;
                break;
            }
        }
        return path;
    }

    // A point goes when the step into it equals the step out of it. Deciding every point on the steps of
    // the whole path and compacting once gives what removing them one by one from the end would.
    private static void DropStraightRunMiddles(List<PathFinderNode> path)
    {
        var span = CollectionsMarshal.AsSpan(path);
        var kept = 1;
        for (var k = 1; k < span.Length - 1; k++)
        {
            var straight = span[k].X - span[k - 1].X == span[k + 1].X - span[k].X
                && span[k].Y - span[k - 1].Y == span[k + 1].Y - span[k].Y;
            if (!straight) span[kept++] = span[k];
        }
        span[kept++] = span[^1];
        path.RemoveRange(kept, path.Count - kept);
    }

    /// <summary>
    /// Whether the straight line between the centres of two cells touches an obstacle. Cells outside the
    /// grid count as obstacles.
    /// </summary>
    public static bool hasBarrier(byte[,] grid, int x1, int y1, int x2, int y2) => HasBarrier(new Cells(grid), x1, y1, x2, y2);

    // The line is sampled along its longer axis: at the centre of the lower end's cell, then at every cell
    // border up to the higher end. A point on a border touches the cells on both sides, on a corner all four.
    // The other coordinate is kept as an exact fraction (whole part and remainder over twice the length),
    // so a line through a corner is always seen to touch it, however the slope rounds.
    private static bool HasBarrier(in Cells cells, int x1, int y1, int x2, int y2)
    {
        if (x1 == x2 && y1 == y2) return false;
        // The walk touches both end cells; checking them first also keeps the differences below small.
        if (cells.IsBlocked(x2, y2) || cells.IsBlocked(x1, y1)) return true;
        int dx = x2 - x1, dy = y2 - y1;
        var alongY = Math.Abs(dx) <= Math.Abs(dy);
        // The border next to either end is crossed within half a cell of that end's centre, so it always
        // touches the end's straight neighbour on the walking axis: most lines end there, two reads in.
        var stepX = alongY ? 0 : Math.Sign(dx);
        var stepY = alongY ? Math.Sign(dy) : 0;
        if (cells.IsBlocked(x1 + stepX, y1 + stepY) || cells.IsBlocked(x2 - stepX, y2 - stepY)) return true;
        return alongY
            ? Walk(cells, x1, y1, dx, dy, alongY: true)
            : Walk(cells, y1, x1, dy, dx, alongY: false);
    }

    // (across, along) is the first cell, (dAcross, dAlong) the way to the second, |dAcross| <= |dAlong| > 0.
    private static bool Walk(in Cells cells, int across, int along, int dAcross, int dAlong, bool alongY)
    {
        // across(t) = across + 0.5 + (t - along - 0.5) * dAcross / dAlong, kept as a whole cell and a remainder
        // over the denominator 2|dAlong|. The walk starts at the centre of the lower end, which the line
        // passes exactly: that end's own cell, half a denominator in.
        long denominator = 2L * Math.Abs(dAlong);
        long slope = dAlong > 0 ? dAcross : -dAcross;
        var lowerIsFirst = dAlong > 0;
        var lo = lowerIsFirst ? along : along + dAlong;
        var hi = lowerIsFirst ? along + dAlong : along;
        var cell = lowerIsFirst ? across : across + dAcross;
        long remainder = Math.Abs(dAlong);
        if (cells.IsBlocked(cell, lo, alongY)) return true;

        // Half a cell to the first border, then a whole cell per border; neither step is longer than the
        // denominator, so one carry settles it.
        var step = slope;
        for (var at = lo + 1; at <= hi; at++)
        {
            remainder += step;
            step = 2 * slope;
            if (remainder >= denominator)
            {
                remainder -= denominator;
                cell++;
            }
            else if (remainder < 0)
            {
                remainder += denominator;
                cell--;
            }
            var blocked = remainder == 0
                ? cells.IsBlocked(cell - 1, at - 1, alongY) || cells.IsBlocked(cell, at - 1, alongY)
                    || cells.IsBlocked(cell - 1, at, alongY) || cells.IsBlocked(cell, at, alongY)
                : cells.IsBlocked(cell, at - 1, alongY) || cells.IsBlocked(cell, at, alongY);
            if (blocked) return true;
        }
        return false;
    }

    internal static bool IsBlocked(byte[,] grid, int x, int y) => new Cells(grid).IsBlocked(x, y);

    /// <summary>The grid read as its flat storage ([x, y] lies at x · height + y); outside reads as blocked.</summary>
    private readonly ref struct Cells
    {
        private readonly ReadOnlySpan<byte> _cells;
        private readonly int _width;
        private readonly int _height;

        public Cells(byte[,] grid)
        {
            _cells = MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(grid), grid.Length);
            _width = grid.GetLength(0);
            _height = grid.GetLength(1);
        }

        public bool IsBlocked(int x, int y) =>
            (uint)x >= (uint)_width || (uint)y >= (uint)_height || _cells[x * _height + y] == 0;

        /// <summary>A cell named (across, along) the walk.</summary>
        public bool IsBlocked(int other, int at, bool alongY) => alongY ? IsBlocked(other, at) : IsBlocked(at, other);
    }
}
