using BenchmarkDotNet.Attributes;
using Karsu.Client.Auto;
using Karsu.Drawing;

namespace Karsu.Benchmarks;

/// <summary>
/// The game's grid finder against a plain A* (<see cref="ReferenceAStar"/>) on the same 512 × 512 grid with
/// 30 % of the cells blocked, the finder set up as the scene sets it up. Local: 32 searches of about 30
/// cells each; corners: the two diagonals of the map. Every pair has a path. Needs no display.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PathFinderBenchmarks
{
    private const int Size = 512;

    private byte[,] _grid = new byte[1, 1];
    private PathFinderFast? _finder;
    private (Point Start, Point End)[] _pairs = [];

    public enum Route
    {
        Local,
        CornerToCorner,
    }

    [Params(Route.Local, Route.CornerToCorner)]
    public Route Case { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        _grid = new byte[Size, Size];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++) _grid[x, y] = random.NextDouble() < 0.3 ? (byte)0 : (byte)1;
        }
        _grid[0, 0] = _grid[Size - 1, Size - 1] = _grid[Size - 1, 0] = _grid[0, Size - 1] = 1;

        _finder = Karsu.Client.World.GScene.CreatePathFinder(_grid, null, null, Size);
        _pairs = Case == Route.Local ? LocalPairs(random) :
        [
            (new Point(0, 0), new Point(Size - 1, Size - 1)),
            (new Point(Size - 1, 0), new Point(0, Size - 1)),
        ];
        foreach (var (start, end) in _pairs)
        {
            if (ReferenceAStar.FindPath(_grid, (start.X, start.Y), (end.X, end.Y)) is null || _finder.FindPath(start, end) is null)
                throw new InvalidOperationException($"no path {start} -> {end}");
        }
    }

    // Open cells 30 steps apart along one axis and up to 30 along the other, joined by a path of 30 to 45 cells.
    private (Point, Point)[] LocalPairs(Random random)
    {
        var pairs = new List<(Point, Point)>();
        while (pairs.Count < 32)
        {
            var start = new Point(random.Next(40, Size - 40), random.Next(40, Size - 40));
            var along = random.Next(-30, 31);
            var end = random.Next(2) == 0 ? new Point(start.X + 30, start.Y + along) : new Point(start.X + along, start.Y + 30);
            if (_grid[start.X, start.Y] == 0 || _grid[end.X, end.Y] == 0) continue;
            var cells = ReferenceAStar.FindPath(_grid, (start.X, start.Y), (end.X, end.Y));
            if (cells is { Count: >= 30 and <= 45 }) pairs.Add((start, end));
        }
        return pairs.ToArray();
    }

    [Benchmark(Baseline = true)]
    public int PlainAStar()
    {
        var cells = 0;
        foreach (var (start, end) in _pairs) cells += ReferenceAStar.FindPath(_grid, (start.X, start.Y), (end.X, end.Y))!.Count;
        return cells;
    }

    [Benchmark]
    public int Finder()
    {
        var cells = 0;
        foreach (var (start, end) in _pairs) cells += _finder!.FindPath(start, end)!.Count;
        return cells;
    }
}
