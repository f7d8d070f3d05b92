/*
 * Shows a stall's goods and passes a confirmed purchase to the Buy callback. Setting Data discards
 * the old rows and builds new ones; pressing a row's button only opens the dialog, and the
 * dialog's own button is what reaches Buy. RemoveItem later takes one item out without rebuilding
 * the rest.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>Another player's stall, to buy from.</summary>
public sealed partial class UIPlayerShop_Buy : Behaviour
{
    public const string OwnerTitle = "Sạp hàng của ";
    public const string CommissionTitle = "Sạp hàng ủy thác";

    private readonly List<UIPlayerShop_Buy_Item> _rows = [];
    private StallData? _data;

    public Action? Close { get; set; }

    public Action<GoodsData>? Buy { get; set; }

    public IReadOnlyList<UIPlayerShop_Buy_Item> Rows => _rows;

    /// <summary>The stall shown; writing it rebuilds the window.</summary>
    public StallData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    protected override void Awake()
    {
        HudParts.Show(RowTemplate, false);
        HudParts.Show(UI_BuyItemConfirmFrame, false);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UI_BuyItemConfirmFrame is { } frame) frame.Buy = item => Buy?.Invoke(item);
    }

    /// <summary>The item was sold or taken off the stall.</summary>
    public void RemoveItem(int itemDbID)
    {
        // The goods list belongs to the stall object that was passed in, so the item is gone from
        // it too and a later Refresh does not bring it back.
        Data?.GoodsList?.RemoveAll(g => g.Id == itemDbID);
        foreach (var row in _rows.Where(r => r.Data?.Id == itemDbID).ToList())
        {
            _rows.Remove(row);
            if (row.IsAlive) Destroy(row.GameObject);
        }
        // The pattern fails when the dialog holds no item, so it closes only if it is offering the
        // item just removed.
        if (UI_BuyItemConfirmFrame is { Data.Id: var shown } frame && shown == itemDbID) frame.Hide();
        Relayout();
    }

    private void Refresh()
    {
        foreach (var row in _rows) if (row.IsAlive) Destroy(row.GameObject);
        _rows.Clear();
        if (_data is not { } stall) return;
        // An owner not found among the other roles gives the commission title instead of a name.
        HudParts.SetText(UIText_Title, Global.Data?.OtherRoles.TryGetValue(stall.RoleID, out var owner) == true
            ? OwnerTitle + owner!.RoleName : CommissionTitle);
        foreach (GoodsData item in stall.GoodsList ?? [])
        {
            // A missing price table or an item without a price yields no row, so a listed item has
            // a price to show.
            if (stall.GoodsPriceDict?.TryGetValue(item.Id, out int price) != true || HudParts.NewRow(RowTemplate) is not { } row) continue;
            row.Data = item;
            row.Price = price;
            // Both item and price are new variables in each pass of the loop, so each row opens
            // the dialog with its own values.
            row.Buy = () => UI_BuyItemConfirmFrame?.Show(item, price);
            _rows.Add(row);
        }
        Relayout();
    }

    private void Relayout() => HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<Engine.UI.RectTransform>());
}
