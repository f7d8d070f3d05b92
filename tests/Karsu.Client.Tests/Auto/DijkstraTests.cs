/*
 * Checks the route search between maps and the weight-ordered tree, each on small cases worked out
 * by hand. The search is also compared with a slow Bellman-Ford on random graphs. A route is the
 * list of map codes from start to target, both included, and an empty list means there is no
 * route.
 */
using Karsu.Client.Auto;
using Edge = Karsu.Client.Auto.Dijkstra.Edge;

namespace Karsu.Client.Tests.Auto;

public sealed class DijkstraTests
{
    /// <summary>
    /// Edges are one-way. None enters 1 and none leaves 3 or 4, which gives the dead ends below.
    /// Going from 1 to 3 through 2 costs 10 + 100 = 110 by default, against 100 directly.
    /// </summary>
    private static Dijkstra Graph(int twoToThree = 100) => new([
        new Edge(1, 2, 10), new Edge(2, 3, twoToThree), new Edge(1, 3, 100), new Edge(1, 4, 100),
    ]);

    [Fact]
    public void The_cheapest_route_wins_and_follows_a_weight_change()
    {
        Assert.Equal([1, 3], Graph().FindPath(1, 3));
        // With the second leg at 10 the way through 2 costs 20 and beats the direct 100.
        Assert.Equal([1, 2, 3], Graph(twoToThree: 10).FindPath(1, 3));
    }

    [Fact]
    public void Of_equally_near_targets_the_first_listed_wins()
    {
        var graph = Graph();

        // 3 and 4 both cost 100 from 1, so the order of the target list decides. 2 costs only 10
        // and wins although it is listed last.
        Assert.Equal([1, 4], graph.FindPath(1, [4, 3]));
        Assert.Equal([1, 3], graph.FindPath(1, [3, 4]));
        Assert.Equal([1, 2], graph.FindPath(1, [4, 3, 2]));
    }

    [Theory]
    [InlineData(2, 2, new[] { 2 })]
    [InlineData(2, 1, new int[0])] // no edge enters map 1
    [InlineData(9, 3, new int[0])] // 9 is no map of the graph
    [InlineData(1, 9, new int[0])]
    [InlineData(4, 3, new int[0])] // 4 has no way out
    public void Edge_cases_of_one_target(int from, int to, int[] route) => Assert.Equal(route, Graph().FindPath(from, to));

    [Fact]
    public void Targets_that_cannot_be_reached_give_no_route()
    {
        // From 2 only 3 can be reached: 1 has no way in, 4 is entered only from 1, and 9 is not in
        // the graph.
        Assert.Empty(Graph().FindPath(2, [1, 4, 9]));
        // The start may be a target itself, at cost 0, and an unreachable target listed before it
        // does not spoil the search.
        Assert.Equal([2], Graph().FindPath(2, [1, 2]));
        Assert.Empty(Graph().FindPath(9, [1]));
    }

    [Fact]
    public void Edges_and_map_codes_keep_their_order_of_first_appearance()
    {
        var graph = new Dijkstra([new Edge(5, 3, 1), new Edge(3, 5, 1), new Edge(5, 7, 1), new Edge(8, 3, 1)]);

        // Each edge adds its source before its target when they are new: 5 and 3, nothing, 7, then
        // 8. 7 has no outgoing edge, so it is a node without an entry in `Edges`.
        Assert.Equal([5, 3, 7, 8], graph.NodesIndex);
        Assert.Equal([3, 7], graph.Edges[5].Select(e => e.ToNode));
        Assert.False(graph.Edges.ContainsKey(7));
    }

    [Fact]
    public void Repeated_searches_on_random_graphs_cost_what_a_plain_relaxation_finds()
    {
        // The fixed seed makes a failing graph come back on the next run.
        var random = new Random(37);
        for (var round = 0; round < 40; round++)
        {
            var maps = random.Next(2, 30);
            var edges = Enumerable.Range(0, random.Next(1, maps * 4))
                .Select(_ => new Edge(random.Next(1, maps + 1), random.Next(1, maps + 1), new[] { 1, 10, 100 }[random.Next(3)]))
                .ToList();
            var graph = new Dijkstra(edges);
            // All five queries use the same graph object, so costs left over from one search would
            // show up in the next.
            for (var query = 0; query < 5; query++)
            {
                var from = random.Next(1, maps + 1);
                var targets = Enumerable.Range(0, random.Next(1, 4)).Select(_ => random.Next(1, maps + 1)).ToList();
                var costs = BellmanFord(edges, from, maps);
                var best = targets.Select(t => costs[t]).Min();

                var route = graph.FindPath(from, targets);
                // A map of no edge is no node, even as its own target.
                if (best == long.MaxValue || !graph.NodesIndex.Contains(from))
                {
                    Assert.Empty(route);
                    continue;
                }
                Assert.Equal(from, route[0]);
                // Ties go to the first listed target. The route is checked by its ends and its
                // cost and not map by map, because several routes can be equally cheap.
                Assert.Equal(targets.First(t => costs[t] == best), route[^1]);
                Assert.Equal(best, Cost(edges, route));
                var single = graph.FindPath(from, targets[0]);
                // An unreachable target counts as 0 on both sides here; the next line tells it
                // apart from a true cost of 0, where start and target are the same map.
                Assert.Equal(costs[targets[0]] == long.MaxValue ? 0 : costs[targets[0]], single.Count == 0 ? 0 : Cost(edges, single));
                Assert.Equal(costs[targets[0]] == long.MaxValue, single.Count == 0);
            }
        }
    }

    /// <summary>
    /// Relaxes all edges once per map, which is enough because a cheapest route never visits a map
    /// twice. Index 0 stays unused, as map codes start at 1.
    /// </summary>
    private static long[] BellmanFord(List<Edge> edges, int from, int maps)
    {
        var cost = Enumerable.Repeat(long.MaxValue, maps + 1).ToArray();
        cost[from] = 0;
        for (var i = 0; i < maps; i++)
        {
            foreach (var e in edges)
            {
                // The `long.MaxValue` check must come first: adding a weight to an unreached cost
                // would overflow to a negative number and look cheap.
                if (cost[e.FromNode] != long.MaxValue && cost[e.FromNode] + e.Weight < cost[e.ToNode]) cost[e.ToNode] = cost[e.FromNode] + e.Weight;
            }
        }
        return cost;
    }

    // The cheapest edge between each pair of consecutive maps of the route.
    private static long Cost(List<Edge> edges, List<int> route) =>
        route.Zip(route.Skip(1)).Sum(step => (long)edges.Where(e => e.FromNode == step.First && e.ToNode == step.Second).Min(e => e.Weight));
}

/// <summary>
/// The tree hands out its lightest or heaviest node first, by mode, and each node knows its own
/// place through `Position`, which is -1 while it is in no tree.
/// </summary>
public sealed class BinaryTreeTests
{
    [Theory]
    [InlineData(BinaryTreeSortMode.Ascending, new[] { 1, 2, 3, 5, 8, 9 })]
    [InlineData(BinaryTreeSortMode.Descending, new[] { 9, 8, 5, 3, 2, 1 })]
    public void Nodes_pop_in_weight_order(BinaryTreeSortMode mode, int[] order)
    {
        var tree = new BinaryTree<string>(mode);
        foreach (var w in new[] { 5, 1, 9, 3, 8, 2 }) tree.Append(new BinaryTree<string>.Node("n" + w, w));

        Assert.Equal(order, Enumerable.Range(0, 6).Select(_ => tree.Pop().Weight));
        Assert.Throws<InvalidOperationException>(() => tree.Pop());
    }

    [Fact]
    public void An_improved_weight_moves_the_node_up_and_a_disposed_tree_frees_its_nodes()
    {
        var tree = new BinaryTree<int>();
        var nodes = Enumerable.Range(0, 8).Select(i => new BinaryTree<int>.Node(i, 100 + i)).ToList();
        nodes.ForEach(tree.Append);

        // Changing the weight alone does not move the node, so `Update` has to follow. 106 becomes
        // 1, below the 100 at the top, and the node is popped first.
        nodes[6].Weight = 1;
        tree.Update(nodes[6]);

        Assert.Same(nodes[6], tree.Pop());
        Assert.Equal(-1, nodes[6].Position);
        // A popped node has no place any more, so updating it is refused.
        Assert.Throws<InvalidOperationException>(() => tree.Update(nodes[6]));
        tree.Dispose();
        Assert.All(nodes, n => Assert.Equal(-1, n.Position));
        // The disposed tree can be used again, and a freed node can be appended again.
        tree.Append(nodes[0]);
        Assert.Equal(1, tree.Count);
    }
}
