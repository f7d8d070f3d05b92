namespace Karsu.Client.Auto;

/// <summary>
/// A binary min-heap ordered by the comparer it is given. The comparer is a type argument so that a
/// struct comparer is called directly in the hot loop of the path finder.
/// </summary>
public sealed class PriorityQueueB<T, TComparer>
    where TComparer : IComparer<T>
{
    private readonly TComparer _comparer;
    private T[] _items = new T[64];
    private int _count;

    public PriorityQueueB(TComparer comparer) => _comparer = comparer;

    public int Count => _count;

    public void Push(T item)
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        var items = _items;
        var child = _count++;
        while (child > 0)
        {
            var parent = (child - 1) >> 1;
            if (_comparer.Compare(items[parent], item) <= 0) break;
            items[child] = items[parent];
            child = parent;
        }
        items[child] = item;
    }

    /// <summary>Takes the smallest item; the queue must not be empty.</summary>
    public T Pop()
    {
        if (_count == 0) throw new InvalidOperationException("The queue is empty");
        var items = _items;
        var top = items[0];
        var last = items[--_count];
        var count = _count;
        var parent = 0;
        while (true)
        {
            var child = 2 * parent + 1;
            if (child >= count) break;
            if (child + 1 < count && _comparer.Compare(items[child + 1], items[child]) < 0) child++;
            if (_comparer.Compare(last, items[child]) <= 0) break;
            items[parent] = items[child];
            parent = child;
        }
        items[parent] = last;
        return top;
    }

    public void Clear() => _count = 0;
}

/// <summary>Orders cell indices by the <c>F</c> of their nodes in the finder's node array.</summary>
public readonly struct ComparePFNodeMatrix : IComparer<int>
{
    private readonly PathFinderNodeFast[] _matrix;

    public ComparePFNodeMatrix(PathFinderNodeFast[] matrix) => _matrix = matrix;

    public int Compare(int a, int b)
    {
        var fa = _matrix[a].F;
        var fb = _matrix[b].F;
        return fa > fb ? 1 : fa < fb ? -1 : 0;
    }
}
