namespace Karsu.Client.Auto;

/// <summary>
/// One weighted, directed graph of maps and its cheapest routes. Map codes are numbered once when the graph is
/// built; the heap, its nodes and the predecessor table are kept and reused by every search, so a search
/// allocates only the route it returns. A map enters the heap when it is first reached, and a search stamps the
/// maps it reached instead of resetting every map, so a search costs what it reaches, not the whole graph.
/// </summary>
public sealed class Dijkstra
{
    /// <summary>The weight of a map not reached (yet).</summary>
    public const int Unreached = int.MaxValue;

    /// <summary>One way from a map to another.</summary>
    public sealed class Edge
    {
        public Edge(int fromNode, int toNode, int weight)
        {
            FromNode = fromNode;
            ToNode = toNode;
            Weight = weight;
        }

        public int FromNode { get; }

        public int ToNode { get; }

        public int Weight { get; }
    }

    private readonly Dictionary<int, int> _indexOf = [];
    private readonly BinaryTree<int>.Node[] _nodes;
    private readonly int[] _predecessor;
    private readonly int[] _reachedIn;
    private int _search;

    // The outgoing edges of map index i are _edgeTo/_edgeWeight[_edgeStart[i] .. _edgeStart[i + 1]), in given order.
    private readonly int[] _edgeStart;
    private readonly int[] _edgeTo;
    private readonly int[] _edgeWeight;
    private readonly BinaryTree<int> _heap = new(BinaryTreeSortMode.Ascending);

    public Dijkstra(IEnumerable<Edge> edges)
    {
        ArgumentNullException.ThrowIfNull(edges);
        var edgeCount = 0;
        foreach (var edge in edges)
        {
            if (!Edges.TryGetValue(edge.FromNode, out var list)) Edges[edge.FromNode] = list = [];
            list.Add(edge);
            Index(edge.FromNode);
            Index(edge.ToNode);
            edgeCount++;
        }

        var count = NodesIndex.Count;
        _nodes = new BinaryTree<int>.Node[count];
        for (var i = 0; i < count; i++) _nodes[i] = new BinaryTree<int>.Node(i, Unreached);
        _predecessor = new int[count];
        _reachedIn = new int[count];
        _edgeStart = new int[count + 1];
        _edgeTo = new int[edgeCount];
        _edgeWeight = new int[edgeCount];
        var next = 0;
        for (var i = 0; i < count; i++)
        {
            _edgeStart[i] = next;
            if (!Edges.TryGetValue(NodesIndex[i], out var outgoing)) continue;
            foreach (var edge in outgoing)
            {
                _edgeTo[next] = _indexOf[edge.ToNode];
                _edgeWeight[next] = edge.Weight;
                next++;
            }
        }
        _edgeStart[count] = next;
    }

    /// <summary>Source map code to its outgoing edges, in the order given.</summary>
    public Dictionary<int, List<Edge>> Edges { get; } = [];

    /// <summary>Every map code of some edge, in order of first appearance (source before destination).</summary>
    public List<int> NodesIndex { get; } = [];

    /// <summary>A cheapest route from <paramref name="from"/> to <paramref name="to"/>, both included; empty when there is none.</summary>
    public List<int> FindPath(int from, int to)
    {
        if (!_indexOf.TryGetValue(from, out var start) || !_indexOf.TryGetValue(to, out var goal)) return [];
        try
        {
            return Search(start, goal) ? Route(goal) : [];
        }
        finally
        {
            _heap.Dispose();
        }
    }

    /// <summary>
    /// The cheapest route to the nearest of the targets; of targets equally near, the first in the list. Empty
    /// when none can be reached.
    /// </summary>
    public List<int> FindPath(int from, IReadOnlyList<int> toNodes)
    {
        ArgumentNullException.ThrowIfNull(toNodes);
        if (!_indexOf.TryGetValue(from, out var start)) return [];
        try
        {
            Search(start, -1);
            var best = -1;
            var bestWeight = Unreached;
            foreach (var target in toNodes)
            {
                if (!_indexOf.TryGetValue(target, out var index)) continue;
                var weight = WeightOf(index);
                if (weight < bestWeight)
                {
                    best = index;
                    bestWeight = weight;
                }
            }
            return best < 0 ? [] : Route(best);
        }
        finally
        {
            _heap.Dispose();
        }
    }

    private void Index(int mapCode)
    {
        if (_indexOf.TryAdd(mapCode, NodesIndex.Count)) NodesIndex.Add(mapCode);
    }

    private int WeightOf(int index) => _reachedIn[index] == _search ? _nodes[index].Weight : Unreached;

    // Settles maps cheapest first until the goal (-1: none) is settled or nothing reachable is left.
    private bool Search(int start, int goal)
    {
        if (++_search == 0)
        {
            // After four billion searches the stamps start again from a clean table.
            Array.Clear(_reachedIn);
            _search = 1;
        }
        Reach(start, 0, -1);
        while (_heap.Count > 0)
        {
            var node = _heap.Pop();
            var weight = node.Weight;
            var at = node.Data;
            if (at == goal) return true;
            for (var e = _edgeStart[at]; e < _edgeStart[at + 1]; e++)
            {
                var to = _edgeTo[e];
                // Long sums keep huge table weights from wrapping round.
                var sum = (long)weight + _edgeWeight[e];
                if (sum >= Unreached) continue;
                if (_reachedIn[to] != _search)
                {
                    Reach(to, (int)sum, at);
                    continue;
                }
                var next = _nodes[to];
                // A settled map is out of the heap.
                if (next.Position < 0 || sum >= next.Weight) continue;
                next.Weight = (int)sum;
                _predecessor[to] = at;
                _heap.Update(next);
            }
        }
        return false;
    }

    private void Reach(int index, int weight, int from)
    {
        _reachedIn[index] = _search;
        _predecessor[index] = from;
        var node = _nodes[index];
        node.Weight = weight;
        _heap.Append(node);
    }

    private List<int> Route(int goal)
    {
        var route = new List<int>();
        for (var at = goal; at >= 0; at = _predecessor[at]) route.Add(NodesIndex[at]);
        route.Reverse();
        return route;
    }
}
