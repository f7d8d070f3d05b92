using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The player's bag as a grid, in whichever window shows one: a position for each bag place the role had when the
/// grid was first shown. It joins the bag broadcaster for as long as it exists, so every change of the bag reaches
/// every open grid. A window that puts an item into a slot of its own takes it out (<see cref="BagGrid{TSlot}.RemoveItem"/>)
/// and gives it back (<see cref="BagGrid{TSlot}.AddItem"/>); the bag itself changes only when the server says so.
/// </summary>
public sealed class UIBag_Grid : BagGrid<UIBag_Item>
{
    /// <summary>The count label's form: the items not worn, over the bag's fixed size.</summary>
    public const string BagCountFormat = "Số lượng: {0}/{1}";

    /// <summary>What the count label shows as the bag's size, whatever the role's number of places.</summary>
    public const int BagCountCapacity = 60;

    /// <summary>The most positions a grid makes, whatever number of places the role record claims.</summary>
    public const int MaxSlots = 1000;

    private Label? _bagCount;
    private int _slotCount;

    /// <summary>The hidden position the others are copied from.</summary>
    public UIBag_Item? UIBag_Item { get; set; }

    /// <summary>The count label; a grid may have none.</summary>
    public Label? UIText_BagCount => _bagCount;

    protected override UIBag_Item? SlotTemplate => UIBag_Item;

    protected override int SlotCount => _slotCount;

    protected override int OpenCount => Role?.BagNum ?? 0;

    protected override List<GoodsData>? SourceList => Role?.GoodsDataList;

    protected override bool ArrivesByRefresh => true;

    /// <summary>A bag item: in the bag (site 0), not worn, and still there.</summary>
    public static bool IsBagItem(GoodsData item) => item.GCount >= 1 && item.Using < 0 && item.Site == 0;

    protected override bool Shows(GoodsData item) => IsBagItem(item);

    protected override void Awake()
    {
        base.Awake();
        _bagCount = WidgetBinder.FindDescendant(Transform, nameof(UIText_BagCount))?.GetComponent<Label>();
        UIBagManager.Instance.AddElement(this);
    }

    protected override void OnDestroy() => UIBagManager.Instance.RemoveElement(this);

    protected override void OnFirstShow()
    {
        // The number of places is fixed here: places the role gains later wait for the window to open again.
        int bagNum = Role?.BagNum ?? 0;
        _slotCount = Math.Clamp(bagNum, 0, MaxSlots);
        if (bagNum > MaxSlots) ZyDebug.LogWarning("The bag has {0} places; the grid shows the first {1}", bagNum, MaxSlots);
        WriteBagCount();
    }

    protected override void OnItemsChanged()
    {
        if (Role?.GoodsDataList is not null) WriteBagCount();
    }

    private void WriteBagCount()
    {
        if (_bagCount is null) return;
        int notWorn = Role?.GoodsDataList?.Count(g => g is not null && g.Using < 0) ?? 0;
        _bagCount.Text = string.Format(CultureInfo.InvariantCulture, BagCountFormat, notWorn, BagCountCapacity);
    }
}
