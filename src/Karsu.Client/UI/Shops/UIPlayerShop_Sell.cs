/*
 * Runs the player's own stall window, drawing it from the shared StallDataItem and sending the
 * player's choices out through callbacks. A bag click leads to the pricing dialog and then
 * AddItemToSell; a click on a stalled item leads to a confirmation and then RemoveItemFromSell.
 * The window does not change its list on those requests: AddItem, RemoveItem or RefreshShop must
 * be called for the result to appear. The list of goods can be filled before the window is shown,
 * while rows are drawn once Start has run or RefreshShop is called.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The player's own stall: its name, the items on it with their prices, and the start and stop buttons.</summary>
public sealed partial class UIPlayerShop_Sell : Behaviour
{
    /// <summary>How close another stall may stand, in map units.</summary>
    public const float StallClearance = 120;

    /// <summary>The end time of an item that never expires.</summary>
    public const string NoEndtime = "1900-01-01 12:00:00";

    public const string PutOnButton = "Đặt lên";
    public const string TakeBackButton = "Thu hồi";
    public const string NoStall = "Không có dữ liệu sạp hàng!";
    public const string AlreadySelling = "Đang bán hàng, không thể thao tác!";
    public const string EmptyName = "Hãy nhập tên cửa hàng!";
    public const string BadName = "Tên cửa hàng không thể chứa ký tự đặc biệt!";
    public const string NoItems = "Hãy đặt các vật phẩm muốn bán lên sạp!";
    public const string PlaceTaken = "Vị trí này đã có người bày bán, hãy tìm chỗ khác!";
    public const string CannotTakeBack = "Đã bày bán, không thể thu hồi!";

    /// <summary>
    /// The goods with their prices, kept apart from the rows so the list can be filled before
    /// anything is drawn. CheckCanStart counts these entries, not the rows.
    /// </summary>
    private readonly List<(GoodsData Goods, int Price)> _items = [];
    private readonly List<UIPlayerShop_Sell_Item> _rows = [];
    /// <summary>
    /// Set by Start. Until then AddItem draws no row, and a missing stall neither notifies the
    /// player nor closes the window.
    /// </summary>
    private bool _shown;

    public Action? Close { get; set; }

    public Action<GoodsData, int>? AddItemToSell { get; set; }

    public Action<GoodsData>? RemoveItemFromSell { get; set; }

    public Action<string>? StartSelling { get; set; }

    public Action<string>? StartCommissionSelling { get; set; }

    public Action? CancelSelling { get; set; }

    /// <summary>The items the window lists, in the order they were added.</summary>
    public IReadOnlyList<(GoodsData Goods, int Price)> Items => _items;

    public IReadOnlyList<UIPlayerShop_Sell_Item> Rows => _rows;

    /// <summary>How many times the window was redrawn from <c>GData.StallDataItem</c> by the server's word.</summary>
    public int ShopRefreshes { get; private set; }

    /// <summary>
    /// Looked up on each use, so a replaced StallDataItem is picked up without telling this window.
    /// </summary>
    private static StallData? Stall => Global.Data?.StallDataItem;

    /// <summary>
    /// A missing stall counts as closed, and so does a Start value other than 1.
    /// </summary>
    private static bool IsOpen => Stall is { Start: 1 };

    protected override void Awake()
    {
        HudParts.Show(RowTemplate, false);
        HudParts.Show(UI_AddItemToSellFrame, false);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Start is { } start) start.Clicked += PressStart;
        if (UIButton_StartCommission is { } commission) commission.Clicked += PressStartCommission;
        if (UIButton_Cancel is { } cancel) cancel.Clicked += PressCancel;
        // The callback is read when the dialog sells, not here, so AddItemToSell may be assigned
        // after Awake.
        if (UI_AddItemToSellFrame is { } frame) frame.Sell = (item, price) => AddItemToSell?.Invoke(item, price);
    }

    protected override void Start()
    {
        // Must come before Redraw, so that opening the window without stall data shows the notice
        // and closes it.
        _shown = true;
        if (UIBagGrid is { } grid) grid.BagItemClicked = BagGridItem_Clicked;
        Redraw();
    }

    public void RefreshShop()
    {
        ShopRefreshes++;
        Redraw();
    }

    /// <summary>Lists the items of the own stall without drawing the rest, for a window not yet shown.</summary>
    public void LoadStall()
    {
        _items.Clear();
        if (Stall is not { } stall) return;
        // Missing collections are created on the shared stall object itself, not on a copy. Goods
        // without a price are then left out of the list.
        stall.GoodsList ??= [];
        stall.GoodsPriceDict ??= [];
        foreach (GoodsData item in stall.GoodsList)
            if (stall.GoodsPriceDict.TryGetValue(item.Id, out int price)) _items.Add((item, price));
    }

    public void AddItem(GoodsData goods, int price)
    {
        // An item already listed by Id is ignored and keeps its earlier price; a changed price has
        // to come through the stall data and a redraw.
        if (_items.Exists(i => i.Goods.Id == goods.Id)) return;
        _items.Add((goods, price));
        if (!_shown) return;
        AddRow(goods, price);
        Relayout();
    }

    public void RemoveItem(int itemDbID)
    {
        // Only the window's list and rows change here. StallDataItem is left alone, so a later
        // redraw lists the item again if it is still in that data.
        _items.RemoveAll(i => i.Goods.Id == itemDbID);
        // The matches are copied to a list first, because removing from _rows while enumerating it
        // would throw.
        foreach (var row in _rows.Where(r => r.Data?.Id == itemDbID).ToList())
        {
            _rows.Remove(row);
            if (row.IsAlive) Destroy(row.GameObject);
        }
        Relayout();
    }

    /// <summary>A bag item may go on a closed stall unless it is bound or runs out some day.</summary>
    public void BagGridItem_Clicked(GoodsData item)
    {
        // Goods with no entry in Loader.Items are ignored entirely, without even the item details.
        if (!Loader.Items.ContainsKey(item.GoodsID)) return;
        // These goods still show their details, only without the button that puts them on the
        // stall. A null Endtime is read as NoEndtime and so does not block the item.
        if (IsOpen || item.Binding == 1 || (item.Endtime ?? NoEndtime) != NoEndtime)
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        ZyGlobal.ShowItemInfo(item, [(PutOnButton, () => UI_AddItemToSellFrame?.Show(item))]);
    }

    /// <summary>A stalled item offers to come back, unless the stall is open.</summary>
    public void Row_Clicked(GoodsData item) => ZyGlobal.ShowItemInfo(item, [(TakeBackButton, () => TakeBack(item))]);

    public void TakeBack(GoodsData item)
    {
        // The take-back button is offered whatever the stall's state, so this is where an open
        // stall refuses. Checking at the press also covers a stall that opened while the item
        // details were showing.
        if (IsOpen)
        {
            ZyGlobal.AddNotification(CannotTakeBack);
            return;
        }
        ZyGlobal.ShowMessageBox("Gỡ vật phẩm", "Xác nhận gỡ vật phẩm khỏi cửa hàng?", () => RemoveItemFromSell?.Invoke(item), true);
    }

    public void PressStart()
    {
        if (CheckCanStart() is { } name) StartSelling?.Invoke(name);
    }

    public void PressStartCommission()
    {
        if (CheckCanStart() is { } name) StartCommissionSelling?.Invoke(name);
    }

    public void PressCancel() => ZyGlobal.ShowMessageBox("Xác nhận hủy bán hàng?", () => CancelSelling?.Invoke(), true);

    /// <summary>The typed name when the stall may open here; none, with the reason shown, otherwise.</summary>
    private string? CheckCanStart()
    {
        string name = UIInput_ShopName?.Text ?? "";
        // The first failing check gives the one message shown: a blank name on an empty stall
        // reports EmptyName, and NoItems appears only once the name is valid. IsOpen comes first
        // because the other reasons do not matter while goods are being sold.
        string? refusal = IsOpen ? AlreadySelling
            : string.IsNullOrWhiteSpace(name) ? EmptyName
            : !ZyFormValidation.IsValidString(name, false, true, true, false) ? BadName
            : _items.Count == 0 ? NoItems
            : IsNearStallBot() ? PlaceTaken
            : null;
        if (refusal is null) return name;
        ZyGlobal.AddNotification(refusal);
        return null;
    }

    private static bool IsNearStallBot()
    {
        if (Global.Data is not { } data) return false;
        // The leader's position is preferred, and the stored role position is used when there is
        // no leader.
        Vector2 here = data.Leader is { } leader ? new Vector2(leader.PosX, leader.PosY)
            : data.RoleData is { } role ? new Vector2(role.PosX, role.PosY) : Vector2.Zero;
        // The limit is inclusive: a stall 72 units away on one axis and 96 on the other is exactly
        // 120 away and still blocks the place.
        return data.StallBots.Values.Any(bot => Vector2.Distance(here, new Vector2(bot.PosX, bot.PosY)) <= StallClearance);
    }

    /// <summary>
    /// Rebuilds the window from the current stall data. Old rows go first in either case, so a
    /// stall that has disappeared leaves no goods on screen.
    /// </summary>
    private void Redraw()
    {
        // Rows whose object is already gone are skipped, then the list is emptied so no reference
        // to a destroyed row remains.
        foreach (var row in _rows) if (row.IsAlive) Destroy(row.GameObject);
        _rows.Clear();
        if (Stall is not { } stall)
        {
            _items.Clear();
            if (!_shown) return;
            ZyGlobal.AddNotification(NoStall);
            Close?.Invoke();
            return;
        }
        // The stored name replaces whatever is in the field, so text typed but not yet used to
        // open the stall is lost on a redraw.
        if (UIInput_ShopName is { } input) input.SetTextWithoutNotify(stall.StallName ?? "");
        HudParts.SetText(UIText_ShopStatus, stall.Start == 1
            ? stall.IsBot ? "<color=green>Đang ủy thác</color>" : "<color=green>Đang bày bán</color>"
            : "<color=red>Chưa hoạt động</color>");
        // The list is reloaded before the rows are made from it, which keeps rows and goods in the
        // same order.
        LoadStall();
        foreach (var (goods, price) in _items) AddRow(goods, price);
        Relayout();
        // Opening and cancelling exclude each other: an open stall locks the name and both start
        // buttons and frees the cancel button, and a closed one does the reverse.
        bool open = stall.Start == 1;
        SetInteractable(UIButton_Start, !open);
        SetInteractable(UIButton_StartCommission, !open);
        if (UIInput_ShopName is { } name) name.Interactable = !open;
        SetInteractable(UIButton_Cancel, open);
    }

    private void AddRow(GoodsData goods, int price)
    {
        if (HudParts.NewRow(RowTemplate) is not { } row) return;
        row.Data = goods;
        row.Price = price;
        // The row's own remove button stays hidden. Its callback is set all the same, so showing
        // the button would be enough to make it work through TakeBack.
        row.EnableRemove = false;
        row.ItemClick = () => Row_Clicked(goods);
        row.Remove = () => TakeBack(goods);
        _rows.Add(row);
    }

    private static void SetInteractable(Engine.UI.Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    private void Relayout() => HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<Engine.UI.RectTransform>());
}
