using Karsu.Client.UI.Toolkit;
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
/// Every open bag grid: the handlers tell it which item changed and it passes that on to each grid, oldest
/// first. It also keeps the changes told since the last rebuild.
/// </summary>
public sealed class UIBagManager : ChainOfResponsibility<UIBag_Grid>
{
    private readonly List<(BagItemChange Change, GoodsData Item)> _changes = [];

    /// <summary>The broadcaster of the current entry into play; an empty one before the first.</summary>
    public static UIBagManager Instance { get; private set; } = new();

    /// <summary>Slots waiting to be redrawn, oldest first.</summary>
    public IReadOnlyList<(BagItemChange Change, GoodsData Item)> Changes => _changes;

    /// <summary>How many times the whole view was rebuilt from the bag list.</summary>
    public int Reloads { get; private set; }

    /// <summary>A fresh, empty broadcaster: grids of an earlier entry into play are no longer reached.</summary>
    public static void NewInstance() => Instance = new UIBagManager();

    public void AddItem(GoodsData item)
    {
        _changes.Add((BagItemChange.Added, item));
        NotifyAllElements(grid => grid.AddItem(item));
    }

    public void RefreshItem(GoodsData item)
    {
        _changes.Add((BagItemChange.Refreshed, item));
        NotifyAllElements(grid => grid.RefreshItem(item));
    }

    /// <summary>Rebuilds the views from <c>RoleData.GoodsDataList</c>; pending slot redraws are part of it.</summary>
    public void Reload()
    {
        _changes.Clear();
        Reloads++;
        NotifyAllElements(grid => grid.Reload());
    }

    public void OpenSlot(int slot) => NotifyAllElements(grid => grid.OpenSlot(slot));
}
