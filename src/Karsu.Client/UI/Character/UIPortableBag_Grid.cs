using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The item grid of the portable store window.</summary>
public sealed class UIPortableBag_Grid
{
    private readonly List<(BagItemChange Change, GoodsData Item)> _changes = [];

    /// <summary>Slots waiting to be redrawn, oldest first.</summary>
    public IReadOnlyList<(BagItemChange Change, GoodsData Item)> Changes => _changes;

    /// <summary>How many times the grid was rebuilt from the portable list.</summary>
    public int Reloads { get; private set; }

    public void AddItem(GoodsData item) => _changes.Add((BagItemChange.Added, item));

    public void RefreshItem(GoodsData item) => _changes.Add((BagItemChange.Refreshed, item));

    public void RemoveItem(GoodsData item) => _changes.Add((BagItemChange.Removed, item));

    /// <summary>Rebuilds the grid from <c>RoleData.PortableGoodsDataList</c>.</summary>
    public void Reload()
    {
        _changes.Clear();
        Reloads++;
    }
}
