using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>How one item of a bag view changed.</summary>
public enum BagItemChange
{
    Added,
    Refreshed,
    Removed,
}

/// <summary>
/// The bag view: the handlers tell it which item changed and it redraws that slot; an item whose count is 0 and
/// that left the list is drawn gone.
/// </summary>
public sealed class UIBagManager
{
    private readonly List<(BagItemChange Change, GoodsData Item)> _changes = [];

    public static UIBagManager? Instance { get; set; }

    /// <summary>Slots waiting to be redrawn, oldest first.</summary>
    public IReadOnlyList<(BagItemChange Change, GoodsData Item)> Changes => _changes;

    /// <summary>How many times the whole view was rebuilt from the bag list.</summary>
    public int Reloads { get; private set; }

    public void AddItem(GoodsData item) => _changes.Add((BagItemChange.Added, item));

    public void RefreshItem(GoodsData item) => _changes.Add((BagItemChange.Refreshed, item));

    /// <summary>Rebuilds the view from <c>RoleData.GoodsDataList</c>; pending slot redraws are part of it.</summary>
    public void Reload()
    {
        _changes.Clear();
        Reloads++;
    }
}
