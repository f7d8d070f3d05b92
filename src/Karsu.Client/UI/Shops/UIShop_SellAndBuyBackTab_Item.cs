/*
 * Fills one buy-back row with the sold item's box, name and price. The sell page sets MoneyType,
 * Data and Buy, calls Refresh, and keeps the row only when that gives true.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>One item the player sold to the shop, with its buy-back price.</summary>
public sealed class UIShop_SellAndBuyBackTab_Item : Behaviour
{
    public UIItemBox? UIItemBox_Item { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Price { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public Button? UIButton_Buy { get; set; }

    public Action? Buy { get; set; }

    public int MoneyType { get; set; }

    public GoodsData? Data { get; set; }

    protected override void Awake()
    {
        // Buy is read at the click, so the page can set it after Awake has run.
        if (UIButton_Buy is { } buy) buy.Clicked += () => Buy?.Invoke();
    }

    /// <summary>Fills the row; an item of unknown kind takes the row away and gives false.</summary>
    public bool Refresh()
    {
        // The price comes from the item's kind, so without an entry in Loader.Items there is
        // nothing to show.
        if (Data is not { } item || !Loader.Items.TryGetValue(item.GoodsID, out var kind))
        {
            Destroy(GameObject);
            return false;
        }
        if (UIItemBox_Item is not null) UIItemBox_Item.Data = item;
        if (UIText_ItemName is { } name)
        {
            name.Text = ZyGlobal.GetItemName(item, false, false);
            name.Color = ZyGlobal.GetItemColor(item);
        }
        // The price is never shown below 1: a kind priced 0 reads as 1. The null means no old
        // price is given, and MoneyType is the one the page chose from the item's binding.
        ShopPricing.Show(UIText_Price, UIImage_MoneyIcon, ShopPricing.CoinPrice(Math.Max(1, kind.Price), null), MoneyType);
        HudParts.MarkLayout(UIText_Price);
        return true;
    }
}
