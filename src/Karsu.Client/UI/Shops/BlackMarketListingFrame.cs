/*
 * Shows one black-market listing and passes on the player's decision to buy it or take it down.
 * The caller sets Data and then calls Show, which hooks the buttons, activates the window and
 * refreshes it; the subclass supplies the name colour, the buy rule and what a press does. A
 * confirmed press raises ConfirmBuy and Close and then hides the window. Hide clears Data, so it
 * has to be set again before the next Show.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>A black-market listing shown alone to be bought: the market's purchase dialog and the single listing window.</summary>
public abstract class BlackMarketListingFrame : Behaviour
{
    /// <summary>
    /// Awake, Show and Refresh may each come first; without this flag a second call would hook the
    /// buttons again and one click would run PressBuy twice.
    /// </summary>
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Buy { get; set; }
    public UIItemBox? UIItemBox_Item { get; set; }
    public RectTransform? UIItemQuantity_RectTransform { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Price { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public Label? UIText_Quantity { get; set; }

    public Action? Close { get; set; }

    /// <summary>The listing, a quantity and a coupon id; the market sells whole listings, so 1 and -1.</summary>
    public Action<BlackMarketGoodsData, int, int>? ConfirmBuy { get; set; }

    public int MoneyType { get; set; }

    public BlackMarketGoodsData? Data { get; set; }

    public bool BuyEnabled => UIButton_Buy?.Interactable ?? false;

    protected override void Awake() => Wire();

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        Data = null;
        GameObject.SetActive(false);
    }

    public void Refresh()
    {
        Wire();
        if (Data is not { } listing)
        {
            Hide();
            return;
        }
        // Fill looks up GoodsID whatever the listing's type, so silver and Đồng listings need a
        // known item too.
        if (!BlackMarketListing.Fill(listing, UIItemBox_Item, UIText_ItemName, UIText_Price, UIImage_MoneyIcon, ItemNameColor(listing)))
        {
            ZyGlobal.AddNotification(ShopPricing.UnknownItem);
            Hide();
            return;
        }
        // Only type 0, an item, shows a count; for other types the label is hidden, so its old
        // text does not matter.
        UIItemQuantity_RectTransform?.GameObject.SetActive(listing.Type == 0);
        UIText_Quantity?.GameObject.SetActive(listing.Type == 0);
        if (listing.Type == 0 && UIText_Quantity is not null) UIText_Quantity.Text = listing.GCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        AfterRefresh(listing);
        if (UIButton_Buy is not null) UIButton_Buy.Interactable = CanBuy(listing);
        HudParts.MarkLayout(UIText_Price);
    }

    public abstract void PressBuy();

    /// <summary>The colour of an item's name; none leaves the label's own.</summary>
    protected abstract Color? ItemNameColor(BlackMarketGoodsData listing);

    protected abstract bool CanBuy(BlackMarketGoodsData listing);

    protected virtual void AfterRefresh(BlackMarketGoodsData listing)
    {
    }

    protected void Confirm(BlackMarketGoodsData listing)
    {
        // The listing comes in as an argument and goes out before Hide clears Data.
        ConfirmBuy?.Invoke(listing, 1, -1);
        Close?.Invoke();
        Hide();
    }

    private void Wire()
    {
        // Buttons must be bound by the first call: one that is null then is not hooked later.
        if (_wired) return;
        _wired = true;
        if (UIButton_Close is { } close) close.Clicked += () =>
        {
            Close?.Invoke();
            Hide();
        };
        if (UIButton_Buy is { } buy) buy.Clicked += PressBuy;
    }
}

/// <summary>The black market's purchase dialog; the player's own listing can always be taken down here.</summary>
public sealed class UIBlackMarket_ConfirmBuyFrame : BlackMarketListingFrame
{
    public Label? UIButton_BuyText { get; set; }

    public override void PressBuy()
    {
        // Checks only that there is a listing of a known item; the ability to pay was settled when
        // Refresh set the button's state.
        if (Data is { } listing && Config.Loader.Items.ContainsKey(listing.GoodsID))
        {
            Confirm(listing);
            return;
        }
        ZyGlobal.AddNotification(ShopPricing.UnknownItem);
        Hide();
    }

    // The list's item colour stays as the label has it.
    protected override Color? ItemNameColor(BlackMarketGoodsData listing) => null;

    /// <summary>
    /// The player's own listing passes without money because the press takes it down; it goes
    /// through the same ConfirmBuy call as a purchase.
    /// </summary>
    protected override bool CanBuy(BlackMarketGoodsData listing) => BlackMarketListing.IsOwn(listing) || BlackMarketListing.CanPay(listing);

    protected override void AfterRefresh(BlackMarketGoodsData listing)
    {
        if (UIButton_BuyText is not null)
            UIButton_BuyText.Text = BlackMarketListing.IsOwn(listing) ? BlackMarketListing.TakeDownText : BlackMarketListing.BuyText;
    }
}
