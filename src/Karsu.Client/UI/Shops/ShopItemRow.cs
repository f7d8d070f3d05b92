/*
 * Turns one ShopItem into a visible shop row. The owner sets Data, MoneyType and Buy, then calls
 * Refresh, which builds a preview item, fills slot, limit, name and price from it, and returns
 * whether there was something to show. The base class holds that sequence; the two sealed rows
 * decide the preview's binding, how the price is written, and whether a row without an item is
 * destroyed or only hidden. Price text and icon come from ShopPricing, the ticking time from the
 * countdown type.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>One item row of a shop that sells from a shop tab: slot, limit, countdown, name, price and buy button.</summary>
public abstract class ShopItemRow<TCountDown> : Behaviour where TCountDown : ShopCountDown
{
    public UIItemBox? UIItemBox_Item { get; set; }
    public RectTransform? UITransform_Limitation { get; set; }
    public Label? UIText_LimitationType { get; set; }
    public TCountDown? UI_Timer { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Price { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public RectTransform? UITransform_LimitCount { get; set; }
    public Label? UIText_LimitCount { get; set; }
    public Button? UIButton_Buy { get; set; }

    /// <summary>
    /// Read at the moment of the click, so it may be assigned or replaced after Awake; while it is
    /// null a click does nothing.
    /// </summary>
    public Action? Buy { get; set; }

    /// <summary>
    /// Used by Refresh for the price, its icon and, in the token shop, the binding; setting it
    /// alone redraws nothing, so it has to be set before Refresh.
    /// </summary>
    public int MoneyType { get; set; }

    public ShopItem? Data { get; set; }

    protected override void Awake()
    {
        if (UIButton_Buy is { } buy) buy.Clicked += () => Buy?.Invoke();
    }

    /// <summary>Fills the row from <see cref="Data"/>; false when the row has no known item to show.</summary>
    public bool Refresh()
    {
        if (Data is not { } item || !Loader.Items.TryGetValue(item.ItemID, out var kind) || ZyGlobal.CreateItemPreview(kind) is not { } preview)
        {
            NoItem();
            return false;
        }
        // The row must be active before ShowLimit runs, because a countdown starts its task only
        // when it is active in the hierarchy; a token row may have been hidden by an earlier
        // Refresh.
        GameObject.SetActive(true);
        // Expiry is in minutes from now: 90 at 10:00 gives an end time of 11:30.
        preview.Endtime = (Time.Now + TimeSpan.FromMinutes(item.Expiry)).ToString(UIItemBox.EndtimeFormat, CultureInfo.InvariantCulture);
        preview.Binding = PreviewBinding(item);
        preview.Series = item.Series;
        preview.GCount = 1;
        if (UIItemBox_Item is { } slot)
        {
            slot.Data = preview;
            // The handler captures this preview and item, so a click shows what the row was filled
            // with even if Data has since been changed.
            slot.Click = () => ZyGlobal.ShowItemInfo(preview, null, item);
        }
        ShowLimit(item);
        if (UIText_ItemName is { } name)
        {
            name.Text = ZyGlobal.GetItemName(preview, false, false);
            name.Color = ZyGlobal.GetItemColor(preview);
        }
        ShopPricing.Show(UIText_Price, UIImage_MoneyIcon, Price(item), MoneyType);
        HudParts.MarkLayout(UIText_Price);
        return true;
    }

    /// <summary>What the row does without an item it can show.</summary>
    protected abstract void NoItem();

    protected abstract int PreviewBinding(ShopItem item);

    protected abstract PriceView Price(ShopItem item);

    private void ShowLimit(ShopItem item)
    {
        switch (item.LimitType)
        {
            // Counted limits show a caption and a number, so type 1 with a LimitValue of 5 reads
            // "Tuần" and 5. The timer is hidden because it occupies the same place as the number.
            case >= 0 and <= 2:
                UITransform_Limitation?.GameObject.SetActive(true);
                UITransform_LimitCount?.GameObject.SetActive(true);
                if (UIText_LimitationType is not null) UIText_LimitationType.Text = item.LimitType switch { 0 => "Ngày", 1 => "Tuần", _ => "Số lượng" };
                if (UIText_LimitCount is not null) UIText_LimitCount.Text = item.LimitValue.ToString(CultureInfo.InvariantCulture);
                if (UI_Timer is not null) UI_Timer.Visible = false;
                break;
            case 3:
                UITransform_Limitation?.GameObject.SetActive(true);
                UITransform_LimitCount?.GameObject.SetActive(false);
                if (UIText_LimitationType is not null) UIText_LimitationType.Text = "Thời gian";
                if (UI_Timer is { } timer)
                {
                    // Time and timeout behaviour go in before Visible, whose setter writes the
                    // first text from timeLeft and starts the count. 90000 ms becomes 90 seconds.
                    timer.TickTime = (long)item.EndTime.TotalMilliseconds;
                    // The ended timer stays on the row with its last text instead of disappearing.
                    timer.InvisibleWhenTimeout = false;
                    timer.Visible = true;
                }
                break;
            case -1:
                UITransform_Limitation?.GameObject.SetActive(false);
                UITransform_LimitCount?.GameObject.SetActive(false);
                if (UI_Timer is not null) UI_Timer.Visible = false;
                break;
        }
    }
}

/// <summary>One item of the NPC shop's buy page.</summary>
public sealed class UIShop_BuyTab_Item : ShopItemRow<UIShop_BuyTab_Item_CountDown>
{
    // An item this client does not know leaves the list.
    protected override void NoItem() => Destroy(GameObject);

    protected override int PreviewBinding(ShopItem item) => item.Bind;

    protected override PriceView Price(ShopItem item) => ShopPricing.RowPrice(item, MoneyType);
}

/// <summary>One item of the token shop's page; a row without an item is hidden and used again.</summary>
public sealed class UITokenShop_Item : ShopItemRow<UITokenShop_Item_CountDown>
{
    protected override void NoItem() => GameObject.SetActive(false);

    // Đồng buys unbound goods; every other currency bound ones.
    protected override int PreviewBinding(ShopItem item) => MoneyType == 2 ? 0 : 1;

    /// <summary>
    /// The item's Goods text is not consulted here, unlike in RowPrice; the old price is passed on
    /// only for a discounted item.
    /// </summary>
    protected override PriceView Price(ShopItem item) => ShopPricing.CoinPrice(item.Price, item.IsDiscount ? item.OldPrice : null);
}
