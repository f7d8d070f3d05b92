/*
 * Lists the goods of one shop tab and sends every purchase through a single shared dialog. UIShop
 * fills Items and MoneyType; they are only stored until Start, which sets up the purse and draws
 * the rows. A row's Buy opens the dialog for its item, and the dialog confirms through this page's
 * Buy, which UIShop passes on to its own.
 */
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Shops;

/// <summary>The NPC shop's buy page: one row per item of the tab and the shared purchase dialog.</summary>
public sealed class UIShop_BuyTab : Behaviour
{
    private readonly List<UIShop_BuyTab_Item> _rows = [];
    private List<ShopItem> _items = [];
    /// <summary>
    /// Until Start sets this, the Items setter only stores the list, so the rows are not built
    /// before the page is first shown.
    /// </summary>
    private bool _started;

    [UiPart("UIShop_BuyTab_Item")] public UIShop_BuyTab_Item? RowTemplate { get; set; }

    public UIMoneyBox? UIMoneyBox { get; set; }

    public UIShop_BuyTab_ConfirmBuyFrame? UIConfirmBuyFrame { get; set; }

    public Action<ShopItem, int>? Buy { get; set; }

    public int MoneyType { get; set; }

    /// <summary>The tab's items; a page already shown lists them at once.</summary>
    public List<ShopItem> Items
    {
        get => _items;
        set
        {
            _items = value ?? [];
            if (_started) Refresh();
        }
    }

    /// <summary>The rows shown, in list order.</summary>
    public IReadOnlyList<UIShop_BuyTab_Item> Rows => _rows.Where(r => r.IsAlive).ToList();

    protected override void Awake()
    {
        HudParts.Show(RowTemplate, false);
        UIConfirmBuyFrame?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        _started = true;
        if (UIMoneyBox is { } box)
        {
            box.Type = (MoneyType)MoneyType;
            box.Refresh();
        }
        Refresh();
    }

    public void Refresh()
    {
        // A row may already be destroyed, so only live ones are destroyed here.
        foreach (var row in _rows) if (row.IsAlive) Destroy(row.GameObject);
        _rows.Clear();
        foreach (var item in Items)
        {
            // All rows come from the same template, so when one cannot be made the loop ends
            // instead of trying the other items.
            if (HudParts.NewRow(RowTemplate) is not { } row) break;
            row.Data = item;
            row.MoneyType = MoneyType;
            row.Buy = () => OpenConfirmBuyFrame(item);
            // A row that reports false from its Refresh is not kept, so Rows holds only rows that
            // could be filled.
            if (row.Refresh()) _rows.Add(row);
        }
        HudParts.MarkLayout(RowTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    public void OpenConfirmBuyFrame(ShopItem item)
    {
        if (UIConfirmBuyFrame is not { } dialog) return;
        dialog.Data = item;
        dialog.MoneyType = MoneyType;
        // Handed over at each opening, so the dialog uses the Buy that is set at that moment.
        dialog.ConfirmBuy = Buy;
        dialog.Show();
    }
}
