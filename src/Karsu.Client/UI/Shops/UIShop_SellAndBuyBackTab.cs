using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The NPC shop's sell page: the bag grid to sell from and the items sold, to buy back.</summary>
public sealed class UIShop_SellAndBuyBackTab : Behaviour
{
    public const string SellButton = "Bán";

    private readonly List<UIShop_SellAndBuyBackTab_Item> _rows = [];
    private List<GoodsData>? _items;
    private bool _shown;

    [UiPart("UIShop_SellAndBuyBackTab_Item")] public UIShop_SellAndBuyBackTab_Item? RowTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Action<GoodsData>? BuyBack { get; set; }

    public Action<GoodsData>? Sell { get; set; }

    public int MoneyType { get; set; }

    /// <summary>The items sold; a page already shown lists them at once.</summary>
    public List<GoodsData>? Items
    {
        get => _items;
        set
        {
            _items = value;
            if (_shown) Refresh();
        }
    }

    public IReadOnlyList<UIShop_SellAndBuyBackTab_Item> Rows => _rows;

    protected override void Awake() => HudParts.Show(RowTemplate, false);

    protected override void Start()
    {
        _shown = true;
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var row in _rows) if (row.IsAlive) Destroy(row.GameObject);
        _rows.Clear();
        foreach (var item in Items ?? []) AddRow(item);
        Relayout();
    }

    /// <summary>An item sold: one buy-back row per item, however often the server says so.</summary>
    public void AddItem(GoodsData item)
    {
        Items ??= [];
        if (Items.Any(i => i.Id == item.Id)) return;
        Items.Add(item);
        if (!_shown) return;
        AddRow(item);
        Relayout();
    }

    public void RemoveItem(int itemDbID)
    {
        if (Items is null || Items.FindIndex(i => i.Id == itemDbID) is not (>= 0 and var at)) return;
        Items.RemoveAt(at);
        foreach (var row in _rows.Where(r => r.Data?.Id == itemDbID).ToList())
        {
            _rows.Remove(row);
            if (row.IsAlive) Destroy(row.GameObject);
        }
        Relayout();
    }

    /// <summary>A tap on a bag item offers to sell it, when it may be sold.</summary>
    public void BagItem_Clicked(GoodsData item)
    {
        if (!Loader.Items.ContainsKey(item.GoodsID)) return;
        List<(string, Action)> buttons = [];
        if (ZyGlobal.IsCanBeSold(item)) buttons.Add((SellButton, () => Sell?.Invoke(item)));
        ZyGlobal.ShowItemInfo(item, buttons);
    }

    private void AddRow(GoodsData item)
    {
        if (HudParts.NewRow(RowTemplate) is not { } row) return;
        // Bound goods come back for bound silver.
        row.MoneyType = item.Binding == 1 ? 0 : 1;
        row.Data = item;
        row.Buy = () => BuyBack?.Invoke(item);
        if (row.Refresh()) _rows.Add(row);
    }

    private void Relayout() => HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
}
