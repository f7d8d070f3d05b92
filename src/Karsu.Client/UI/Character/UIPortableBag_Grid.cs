using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The chest shown in the storehouse window: always 60 open positions, each showing the stored item of its bag
/// index. It mirrors the role's stored goods as they were at its last reload, and the server's changes the window
/// passes on; it is not one of the bag broadcaster's grids.
/// </summary>
public sealed class UIPortableBag_Grid : BagGrid<UIPortableBag_Item>
{
    /// <summary>The positions of one chest.</summary>
    public const int ChestCapacity = 60;

    /// <summary>The hidden position the others are copied from.</summary>
    public UIPortableBag_Item? UIPortableBag_Item { get; set; }

    /// <summary>The chest shown (1, 2 or 4): an item of it keeps its position when it changes.</summary>
    public int Site { get; set; } = UIPortableBag.FirstChestSite;

    protected override UIPortableBag_Item? SlotTemplate => UIPortableBag_Item;

    protected override int SlotCount => ChestCapacity;

    protected override int OpenCount => ChestCapacity;

    protected override List<GoodsData>? SourceList => Role?.PortableGoodsDataList;

    /// <summary>A stored item: in one of the three chests, not worn, and still there.</summary>
    public static bool IsStoredItem(GoodsData item) => item.GCount >= 1 && item.Using < 0 && UIPortableBag.IsChestSite(item.Site);

    protected override bool Shows(GoodsData item) => IsStoredItem(item);

    protected override bool StaysInPlace(GoodsData item) => item.GCount >= 1 && item.Using < 0 && item.Site == Site;

    public void RefreshPortableBagData() => RefreshBagData();
}
