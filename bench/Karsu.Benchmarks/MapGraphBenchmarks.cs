using BenchmarkDotNet.Attributes;
using Karsu.Client.Auto;

namespace Karsu.Benchmarks;

/// <summary>
/// The game's map graph against a plain Dijkstra (<see cref="ReferenceDijkstra"/>) on one seeded graph of 500 maps and
/// 2,500 ways weighing 1, 10 or 100: 32 searches from random maps to one or five random target maps. Both must find
/// routes of equal cost (ties may pick different maps). Needs no display.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class MapGraphBenchmarks
{
    private const int Maps = 500;
    private const int Ways = 2500;

    private Dijkstra? _graph;
    private ReferenceDijkstra? _reference;
    private (int From, int[] Targets)[] _queries = [];
    private Dictionary<(int, int), int> _cheapest = [];

    [Params(1, 5)]
    public int Targets { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(2026);
        int[] weights = [1, 10, 100];
        var edges = Enumerable.Range(0, Ways)
            .Select(_ => (From: 1 + random.Next(Maps), To: 1 + random.Next(Maps), Weight: weights[random.Next(3)]))
            .ToList();
        _graph = new Dijkstra(edges.Select(e => new Dijkstra.Edge(e.From, e.To, e.Weight)));
        _reference = new ReferenceDijkstra(edges);
        _cheapest = edges.GroupBy(e => (e.From, e.To)).ToDictionary(g => g.Key, g => g.Min(e => e.Weight));
        _queries = Enumerable.Range(0, 32)
            .Select(_ => (1 + random.Next(Maps), Enumerable.Range(0, Targets).Select(_ => 1 + random.Next(Maps)).ToArray()))
            .ToArray();
        foreach (var (from, targets) in _queries)
        {
            var ours = Cost(_graph.FindPath(from, targets));
            var plain = Cost(_reference.FindPath(from, targets));
            if (ours != plain) throw new InvalidOperationException($"{from} -> {string.Join(",", targets)}: cost {ours}, plain {plain}");
        }
    }

    private long Cost(List<int> route) => route.Count == 0 ? -1 : route.Zip(route.Skip(1)).Sum(s => (long)_cheapest[(s.First, s.Second)]);

    [Benchmark(Baseline = true)]
    public int PlainDijkstra()
    {
        var maps = 0;
        foreach (var (from, targets) in _queries) maps += _reference!.FindPath(from, targets).Count;
        return maps;
    }

    [Benchmark]
    public int MapGraph()
    {
        var maps = 0;
        foreach (var (from, targets) in _queries)
            maps += (Targets == 1 ? _graph!.FindPath(from, targets[0]) : _graph!.FindPath(from, targets)).Count;
        return maps;
    }
}
