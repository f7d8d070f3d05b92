namespace Karsu.Client.Auto;

/// <summary>Which end of a <see cref="BinaryTree{T}"/> its root holds.</summary>
public enum BinaryTreeSortMode
{
    /// <summary>The smallest weight on top.</summary>
    Ascending,

    /// <summary>The greatest weight on top.</summary>
    Descending,
}

/// <summary>
/// A binary heap of weighted nodes that can move a node whose weight improved. Each node knows its own place in
/// <see cref="Nodes"/>, so a node can sit in one tree at a time; the map searcher keeps its nodes for good and
/// fills the tree again for every search.
/// </summary>
public sealed class BinaryTree<T>
{
    public BinaryTree(BinaryTreeSortMode sortMode = BinaryTreeSortMode.Ascending) => SortMode = sortMode;

    public sealed class Node
    {
        public Node(T data, int weight)
        {
            Data = data;
            Weight = weight;
        }

        public T Data { get; set; }

        public int Weight { get; set; }

        /// <summary>Where the node is in its tree's list; -1 while it is in none.</summary>
        public int Position { get; internal set; } = -1;
    }

    public BinaryTreeSortMode SortMode { get; }

    /// <summary>The heap, root first.</summary>
    public List<Node> Nodes { get; } = [];

    public int Count => Nodes.Count;

    /// <summary>Adds the node at the end and lifts it to its place.</summary>
    public void Append(Node node)
    {
        if (node.Position >= 0) throw new InvalidOperationException("The node is already in a tree");
        node.Position = Nodes.Count;
        Nodes.Add(node);
        SiftUp(node.Position);
    }

    /// <summary>Takes the root; the last node takes its place and sinks.</summary>
    public Node Pop()
    {
        if (Nodes.Count == 0) throw new InvalidOperationException("The tree is empty");
        var root = Nodes[0];
        var lastIndex = Nodes.Count - 1;
        var last = Nodes[lastIndex];
        Nodes.RemoveAt(lastIndex);
        root.Position = -1;
        if (lastIndex > 0)
        {
            Nodes[0] = last;
            last.Position = 0;
            SiftDown(0);
        }
        return root;
    }

    /// <summary>Lifts a node of this tree whose weight moved toward the root's end.</summary>
    public void Update(Node node)
    {
        if (node.Position < 0 || node.Position >= Nodes.Count || !ReferenceEquals(Nodes[node.Position], node))
            throw new InvalidOperationException("The node is not in this tree");
        SiftUp(node.Position);
    }

    /// <summary>Empties the tree; its nodes can go into a tree again.</summary>
    public void Dispose()
    {
        foreach (var node in Nodes) node.Position = -1;
        Nodes.Clear();
    }

    // True when a belongs above b.
    private bool Above(Node a, Node b) => SortMode == BinaryTreeSortMode.Ascending ? a.Weight < b.Weight : a.Weight > b.Weight;

    private void SiftUp(int index)
    {
        var node = Nodes[index];
        while (index > 0)
        {
            var parentIndex = (index - 1) >> 1;
            var parent = Nodes[parentIndex];
            if (!Above(node, parent)) break;
            Nodes[index] = parent;
            parent.Position = index;
            index = parentIndex;
        }
        Nodes[index] = node;
        node.Position = index;
    }

    private void SiftDown(int index)
    {
        var count = Nodes.Count;
        var node = Nodes[index];
        while (true)
        {
            var child = 2 * index + 1;
            if (child >= count) break;
            if (child + 1 < count && Above(Nodes[child + 1], Nodes[child])) child++;
            if (!Above(Nodes[child], node)) break;
            Nodes[index] = Nodes[child];
            Nodes[index].Position = index;
            index = child;
        }
        Nodes[index] = node;
        node.Position = index;
    }
}
