/*
 * Checks the path finder, the line smoother and the line-of-sight test against answers worked out
 * another way: a plain A*, a walk over the smoothed cells, fresh finder instances, and a line
 * sampled point by point. Grids come from PathGrids.Random and queries from Pairs, both seeded, so
 * a failure repeats on the next run and its message or seed leads back to the input. Searches that
 * must match node for node go through Snapshot, which turns a path into text. Several tests count
 * the useful cases and assert a minimum at the end, because a run in which no path was found would
 * otherwise pass without comparing anything.
 */
using System.Numerics;
using Karsu.Benchmarks;
using Karsu.Client.Auto;
using Karsu.Drawing;
using static Karsu.Client.Tests.Auto.PathGrids;

namespace Karsu.Client.Tests.Auto;

/// <summary>Random 64 × 64 grids with 30 % of the cells blocked, always from the same seeds.</summary>
public sealed class PathFinderPropertyTests
{
    private const int Size = 64;

    /// <summary>
    /// Runs lazily: the Random is created when enumeration starts, so enumerating the result again
    /// repeats the same points. Coordinates lie in 0 to 63, and nothing keeps a point off a blocked
    /// cell or the two points apart.
    /// </summary>
    private static IEnumerable<(Point Start, Point End)> Pairs(int seed, int count)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            yield return (new Point(random.Next(Size), random.Next(Size)), new Point(random.Next(Size), random.Next(Size)));
        }
    }

    [Fact]
    public void A_path_is_found_exactly_when_a_plain_A_star_finds_one()
    {
        int found = 0, missing = 0;
        for (var seed = 0; seed < 8; seed++)
        {
            var grid = Random(Size, seed);
            var finder = SceneFinder(grid);
            foreach (var (start, end) in Pairs(100 + seed, 60))
            {
                // The plain search leaves the start's own cell unchecked, as the finder does.
                var expected = ReferenceAStar.FindPath(grid, (start.X, start.Y), (end.X, end.Y)) is not null;
                var path = finder.FindPath(start, end);
                // Only the existence of a path is compared, not its cost or its cells, since two
                // searches may choose different routes.
                Assert.True(expected == path is not null, $"seed {seed}: {start} -> {end}");
                if (path is null)
                {
                    missing++;
                    continue;
                }
                found++;
                Assert.Equal((start.X, start.Y), (path[0].X, path[0].Y));
                Assert.Equal((end.X, end.Y), (path[^1].X, path[^1].Y));
            }
        }
        // Both answers must have come up often enough for the comparison to mean something.
        Assert.True(found > 100 && missing > 50, $"found {found}, missing {missing}");
    }

    [Fact]
    public void Every_leg_of_the_smoothed_path_walks_only_open_cells()
    {
        var legs = 0;
        for (var seed = 0; seed < 8; seed++)
        {
            var grid = Random(Size, seed);
            var finder = SceneFinder(grid);
            foreach (var (start, end) in Pairs(200 + seed, 60))
            {
                // The scene never searches from a blocked cell; the finder would take it as it is.
                if (grid[start.X, start.Y] == 0) continue;
                var path = finder.FindPath(start, end);
                if (path is null) continue;
                var smoothed = LineSmoother.SmoothPath(path.Select(n => new Vector2(n.X, n.Y)).ToList(), grid);
                Assert.Equal(new Vector2(start.X, start.Y), smoothed[0]);
                Assert.Equal(new Vector2(end.X, end.Y), smoothed[^1]);
                // Starts at 1 because a leg joins a point to the one before it; a path of a single
                // point has no legs.
                for (var i = 1; i < smoothed.Count; i++)
                {
                    legs++;
                    var from = smoothed[i - 1];
                    var to = smoothed[i];
                    foreach (var cell in LineSmoother.Interpolate((int)from.X, (int)from.Y, (int)to.X, (int)to.Y))
                    {
                        Assert.True(grid[(int)cell.X, (int)cell.Y] != 0, $"seed {seed}: {from} -> {to} crosses {cell}");
                    }
                }
            }
        }
        Assert.True(legs > 200, $"only {legs} legs");
    }

    [Fact]
    public void A_thousand_searches_on_one_finder_match_fresh_finders()
    {
        var grid = Random(Size, 42);
        var reused = SceneFinder(grid);
        var compared = 0;
        foreach (var (start, end) in Pairs(4242, 1000))
        {
            // The path is turned into text at once, before the next search on the same finder.
            // Anything an earlier search left behind in the reused finder would show up as a
            // difference in cells, costs or parents.
            var again = Snapshot(reused.FindPath(start, end));
            var fresh = Snapshot(SceneFinder(grid).FindPath(start, end));
            Assert.Equal(fresh, again);
            if (fresh is not null) compared++;
        }
        Assert.True(compared > 300, $"only {compared} paths");
    }

    [Fact]
    public async Task Two_finders_on_two_threads_match_their_lone_runs()
    {
        var grids = new[] { Random(Size, 7), Random(Size, 8) };
        var pairs = Pairs(77, 300).ToList();
        // ToArray finishes the lone runs here, before any thread starts, so they can serve as the
        // expected result.
        var alone = grids.Select(g => Run(SceneFinder(g), pairs)).ToArray();

        using var go = new Barrier(2);
        var runs = grids.Select(g =>
        {
            var finder = SceneFinder(g);
            // LongRunning asks for a thread per task, as both must be running at once to meet at
            // the barrier. If one does not arrive within ten seconds, the other goes on alone.
            return Task.Factory.StartNew(() =>
            {
                go.SignalAndWait(TimeSpan.FromSeconds(10));
                return Run(finder, pairs);
            }, TaskCreationOptions.LongRunning);
        }).ToArray();
        var together = await Task.WhenAll(runs).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(alone, together);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.3)]
    public void The_line_of_sight_test_matches_sampling_the_line_point_by_point(double blocked)
    {
        var grid = Random(Size, 3, blocked);
        var random = new Random(33);
        var clear = 0;
        for (var k = 0; k < 20_000; k++)
        {
            int x1 = random.Next(-2, Size + 2), y1 = random.Next(-2, Size + 2);
            // Even rounds draw a free end point, odd rounds one at most six cells away on each
            // axis. The short lines supply clear results, which long lines rarely give on a
            // crowded grid. Ends may fall outside the grid.
            var (x2, y2) = k % 2 == 0 ? (random.Next(-2, Size + 2), random.Next(-2, Size + 2)) : (x1 + random.Next(-6, 7), y1 + random.Next(-6, 7));
            var expected = SampledBarrier(grid, x1, y1, x2, y2);
            Assert.True(expected == PathFinderFast.hasBarrier(grid, x1, y1, x2, y2), $"({x1},{y1}) -> ({x2},{y2})");
            if (!expected) clear++;
        }
        Assert.True(clear > 500, $"only {clear} clear lines");
    }

    // The line between the two cell centres, sampled at the centre of the lower end's cell and at every cell
    // border up to the higher end, each point computed on its own as a fraction; a point on a border touches
    // the cells on both sides, on a corner all four.
    private static bool SampledBarrier(byte[,] grid, int x1, int y1, int x2, int y2)
    {
        // A line within one cell counts as clear even when that cell is blocked.
        if (x1 == x2 && y1 == y2) return false;
        if (Blocked(grid, x2, y2)) return true;
        // The line is stepped along its longer axis, y on a tie. The ends differ here, so t2 - t1
        // is not zero, and the line shifts by at most one cell across per step.
        var alongY = Math.Abs(x2 - x1) <= Math.Abs(y2 - y1);
        long a1 = alongY ? x1 : y1, t1 = alongY ? y1 : x1, a2 = alongY ? x2 : y2, t2 = alongY ? y2 : x2;
        bool Cell(long across, long along) => alongY ? Blocked(grid, across, along) : Blocked(grid, along, across);
        // Takes twice the position, so that cell centres are odd integers and borders even ones.
        // From (0,0) to (1,3), twiceAt 2 gives 4/6, floor 0, and tests cells (0,0) and (0,1);
        // twiceAt 4 gives 6/6, exactly 1, a corner, and tests (0,1), (1,1), (0,2) and (1,2).
        bool Touches(long twiceAt)
        {
            // across = a1 + 0.5 + (at - t1 - 0.5) * (a2 - a1) / (t2 - t1) = numerator / denominator
            var numerator = (2 * a1 + 1) * (t2 - t1) + (twiceAt - 2 * t1 - 1) * (a2 - a1);
            var denominator = 2 * (t2 - t1);
            if (denominator < 0) (numerator, denominator) = (-numerator, -denominator);
            // Floor is needed because positions can be negative: -0.5 belongs to cell -1, while
            // integer division would give 0. Whether the point lies exactly on a border is then
            // decided in integers, free of rounding.
            var across = (long)Math.Floor((double)numerator / denominator);
            var wholeAcross = across * denominator == numerator;
            var at = twiceAt / 2;
            if (twiceAt % 2 != 0) return wholeAcross ? Cell(across - 1, at) || Cell(across, at) : Cell(across, at);
            return wholeAcross
                ? Cell(across - 1, at - 1) || Cell(across, at - 1) || Cell(across - 1, at) || Cell(across, at)
                : Cell(across, at - 1) || Cell(across, at);
        }
        var lo = Math.Min(t1, t2);
        if (Touches(2 * lo + 1)) return true;
        for (var at = lo + 1; at <= Math.Max(t1, t2); at++)
        {
            if (Touches(2 * at)) return true;
        }
        return false;
    }

    /// <summary>
    /// Cells outside the grid count as blocked; the bounds are tested first so the array is not
    /// indexed out of range.
    /// </summary>
    private static bool Blocked(byte[,] grid, long x, long y) =>
        x < 0 || y < 0 || x >= grid.GetLength(0) || y >= grid.GetLength(1) || grid[x, y] == 0;

    /// <summary>
    /// ToList makes the searches run here, in order and on the calling thread. Left lazy, they
    /// would run only when the results are compared.
    /// </summary>
    private static List<string?> Run(PathFinderFast finder, List<(Point Start, Point End)> pairs) =>
        pairs.Select(p => Snapshot(finder.FindPath(p.Start, p.End))).ToList();

    /// <summary>
    /// A missing path stays null, which keeps it distinct from an empty path, whose text is "".
    /// </summary>
    private static string? Snapshot(List<PathFinderNode>? path) =>
        path is null ? null : string.Join(' ', path.Select(n => $"{n.X},{n.Y}:{n.F}/{n.G}<{n.PX},{n.PY}"));
}
