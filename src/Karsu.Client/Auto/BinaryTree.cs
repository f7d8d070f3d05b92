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
    private readonly bool _ascending;
    private Node[] _items = new Node[16];
    private int _count;

    public BinaryTree(BinaryTreeSortMode sortMode = BinaryTreeSortMode.Ascending)
    {
        SortMode = sortMode;
        _ascending = sortMode == BinaryTreeSortMode.Ascending;
    }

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
    public IReadOnlyList<Node> Nodes => new ArraySegment<Node>(_items, 0, _count);

    public int Count => _count;

    /// <summary>Adds the node at the end and lifts it to its place.</summary>
    public void Append(Node node)
    {
        if (node.Position >= 0) throw new InvalidOperationException("The node is already in a tree");
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        SiftUp(node, _count++);
    }

    /// <summary>Takes the root; the last node takes its place and sinks.</summary>
    public Node Pop()
    {
        if (_count == 0) throw new InvalidOperationException("The tree is empty");
        var items = _items;
        var root = items[0];
        var last = items[--_count];
        items[_count] = null!;
        root.Position = -1;
        if (_count > 0) SiftDown(last, 0);
        return root;
    }

    /// <summary>Lifts a node of this tree whose weight moved toward the root's end.</summary>
    public void Update(Node node)
    {
        if (node.Position < 0 || node.Position >= _count || !ReferenceEquals(_items[node.Position], node))
            throw new InvalidOperationException("The node is not in this tree");
        SiftUp(node, node.Position);
    }

    /// <summary>Empties the tree; its nodes can go into a tree again.</summary>
    public void Dispose()
    {
        for (var i = 0; i < _count; i++)
        {
            _items[i].Position = -1;
            _items[i] = null!;
        }
        _count = 0;
    }

    // True when a belongs above b.
    private bool Above(Node a, Node b) => _ascending ? a.Weight < b.Weight : a.Weight > b.Weight;

    private void SiftUp(Node node, int index)
    {
        var items = _items;
        while (index > 0)
        {
            var parentIndex = (index - 1) >> 1;
            var parent = items[parentIndex];
            if (!Above(node, parent)) break;
            items[index] = parent;
            parent.Position = index;
            index = parentIndex;
        }
        items[index] = node;
        node.Position = index;
    }

    private void SiftDown(Node node, int index)
    {
        var items = _items;
        var count = _count;
        while (true)
        {
            var child = 2 * index + 1;
            if (child >= count) break;
            if (child + 1 < count && Above(items[child + 1], items[child])) child++;
            if (!Above(items[child], node)) break;
            items[index] = items[child];
            items[index].Position = index;
            index = child;
        }
        items[index] = node;
        node.Position = index;
    }
}
