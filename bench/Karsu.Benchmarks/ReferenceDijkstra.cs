namespace Karsu.Benchmarks;

/// <summary>
/// A plain Dijkstra over map codes for comparison (stopping at a lone target once it is settled): adjacency lists made once, and per search fresh distance and
/// predecessor arrays and a binary heap of (distance, map) entries with lazy deletion (stale entries are skipped).
/// </summary>
public sealed class ReferenceDijkstra
{
    private readonly Dictionary<int, int> _index = [];
    private readonly List<int> _codes = [];
    private readonly List<List<(int To, int Weight)>> _out = [];

    public ReferenceDijkstra(IEnumerable<(int From, int To, int Weight)> edges)
    {
        foreach (var (from, to, weight) in edges)
        {
            var f = Index(from);
            var t = Index(to);
            _out[f].Add((t, weight));
        }
    }

    private int Index(int code)
    {
        if (_index.TryGetValue(code, out var i)) return i;
        _index[code] = i = _codes.Count;
        _codes.Add(code);
        _out.Add([]);
        return i;
    }

    /// <summary>The route to the nearest target (first listed wins a tie); empty when none is reached.</summary>
    public List<int> FindPath(int from, IReadOnlyList<int> targets)
    {
        if (!_index.TryGetValue(from, out var start)) return [];
        var n = _codes.Count;
        var dist = new long[n];
        var pred = new int[n];
        Array.Fill(dist, long.MaxValue);
        Array.Fill(pred, -1);
        dist[start] = 0;
        // One target: stop once it is settled.
        var only = targets.Count == 1 && _index.TryGetValue(targets[0], out var t0) ? t0 : -1;
        var heap = new List<(long Dist, int Node)>();
        Push(heap, (0, start));
        while (heap.Count > 0)
        {
            var (d, node) = Pop(heap);
            if (d > dist[node]) continue;
            if (node == only) break;
            foreach (var (to, weight) in _out[node])
            {
                var next = d + weight;
                if (next >= dist[to]) continue;
                dist[to] = next;
                pred[to] = node;
                Push(heap, (next, to));
            }
        }
        var best = -1;
        foreach (var target in targets)
        {
            if (_index.TryGetValue(target, out var t) && dist[t] != long.MaxValue && (best < 0 || dist[t] < dist[best])) best = t;
        }
        var route = new List<int>();
        for (var at = best; at >= 0; at = pred[at]) route.Add(_codes[at]);
        route.Reverse();
        return route;
    }

    private static void Push(List<(long Dist, int Node)> heap, (long Dist, int Node) item)
    {
        heap.Add(item);
        var i = heap.Count - 1;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (heap[parent].Dist <= item.Dist) break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = item;
    }

    private static (long Dist, int Node) Pop(List<(long Dist, int Node)> heap)
    {
        var top = heap[0];
        var last = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        var count = heap.Count;
        if (count == 0) return top;
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && heap[child + 1].Dist < heap[child].Dist) child++;
            if (heap[child].Dist >= last.Dist) break;
            heap[i] = heap[child];
            i = child;
        }
        heap[i] = last;
        return top;
    }
}
