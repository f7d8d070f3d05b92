using Karsu.Client.Core;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// A grid of the player's bag items, in whichever window shows one. It joins the bag broadcaster for as long
/// as it exists, so every change of the bag reaches every open grid.
/// </summary>
public sealed class UIBag_Grid : Behaviour
{
    private readonly List<GoodsData> _items = [];

    /// <summary>The items the grid shows, in bag order.</summary>
    public IReadOnlyList<GoodsData> Items => _items;

    /// <summary>Raised with the item of a filled slot the player taps; each window holding a grid sets its own.</summary>
    public Action<GoodsData>? BagItemClicked { get; set; }

    /// <summary>The slots the grid has open.</summary>
    public int OpenedSlots { get; private set; }

    /// <summary>Shows the bag list of the role data afresh.</summary>
    public void Reload()
    {
        _items.Clear();
        if (Global.Data?.RoleData?.GoodsDataList is { } bag) _items.AddRange(bag);
    }

    public void AddItem(GoodsData itemGD)
    {
        _items.RemoveAll(i => i.Id == itemGD.Id);
        _items.Add(itemGD);
    }

    /// <summary>Redraws the item's slot; an item used up (count 0) leaves the grid.</summary>
    public void RefreshItem(GoodsData itemGD)
    {
        int at = _items.FindIndex(i => i.Id == itemGD.Id);
        if (itemGD.GCount <= 0)
        {
            if (at >= 0) _items.RemoveAt(at);
            return;
        }
        if (at >= 0) _items[at] = itemGD;
        else _items.Add(itemGD);
    }

    public void OpenSlot(int slot) => OpenedSlots = Math.Max(OpenedSlots, slot);

    protected override void Awake() => UIBagManager.Instance.AddElement(this);

    protected override void OnDestroy() => UIBagManager.Instance.RemoveElement(this);
}
