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
        var alone = grids.Select(g => Run(SceneFinder(g), pairs)).ToArray();

        using var go = new Barrier(2);
        var runs = grids.Select(g =>
        {
            var finder = SceneFinder(g);
            return Task.Factory.StartNew(() =>
            {
                go.SignalAndWait(TimeSpan.FromSeconds(10));
                return Run(finder, pairs);
            }, TaskCreationOptions.LongRunning);
        }).ToArray();
        var together = await Task.WhenAll(runs).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(alone, together);
    }

    private static List<string?> Run(PathFinderFast finder, List<(Point Start, Point End)> pairs) =>
        pairs.Select(p => Snapshot(finder.FindPath(p.Start, p.End))).ToList();

    private static string? Snapshot(List<PathFinderNode>? path) =>
        path is null ? null : string.Join(' ', path.Select(n => $"{n.X},{n.Y}:{n.F}/{n.G}<{n.PX},{n.PY}"));
}
