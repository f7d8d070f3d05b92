/*
 * Asks for confirmation before a stall item is bought. Show stores the item and opens the dialog,
 * PressBuy hands the item to the Buy callback, and Hide clears it, so a further press buys nothing
 * until Show runs again.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The purchase dialog of a stall item: the item and its price, and the buy button.</summary>
public sealed class UIPlayerShop_Buy_ConfirmBuyFrame : Behaviour
{
    public Button? UIButton_Close { get; set; }
    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemPrice { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Button? UIButton_Buy { get; set; }

    public Action<GoodsData>? Buy { get; set; }

    public GoodsData? Data { get; private set; }

    /// <summary>
    /// Kept for display only: the Buy callback carries the item without its price.
    /// </summary>
    public int Price { get; private set; }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += Hide;
        if (UIButton_Buy is { } buy) buy.Clicked += PressBuy;
    }

    public void Show(GoodsData item, int price)
    {
        Data = item;
        Price = price;
        StallRows.ShowItem(UIItemBox, UIText_ItemName, item, null);
        HudParts.SetText(UIText_ItemPrice, ZyGlobal.GetDisplayMoney(price));
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        Data = null;
        GameObject.SetActive(false);
    }

    public void PressBuy()
    {
        // The item is read before Hide clears Data, and the dialog closes whether or not a
        // callback is set.
        if (Data is { } item) Buy?.Invoke(item);
        Hide();
    }
}
