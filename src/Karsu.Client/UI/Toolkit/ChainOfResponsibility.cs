namespace Karsu.Client.UI.Toolkit;

/// <summary>A list of live components of one kind, told about things in the order they joined.</summary>
public abstract class ChainOfResponsibility<T> where T : class
{
    protected readonly List<T> elements = [];

    public IReadOnlyList<T> Elements => elements;

    /// <summary>Appends the element; one already in the list stays where it is, so it is never told twice.</summary>
    public void AddElement(T element)
    {
        if (!elements.Contains(element)) elements.Add(element);
    }

    /// <summary>Removes the first equal entry.</summary>
    public void RemoveElement(T element) => elements.Remove(element);

    /// <summary>Calls the action on every element in order; an empty action does nothing.</summary>
    public void NotifyAllElements(Action<T>? action)
    {
        if (action is null) return;
        // A copy: an element that goes away while it is told must not cut the round short.
        foreach (var element in elements.ToArray()) action(element);
    }
}
