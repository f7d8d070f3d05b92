/*
 * Shows one listing in a reusable row. The market window sets Data, MoneyType and the callbacks
 * and then calls Refresh, since assignment alone redraws nothing. Refresh fills the row through
 * BlackMarketListing.Fill, sets the countdown and adapts the buttons, or hides the row.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>One listing of the black market's page; an empty row is hidden and used again.</summary>
public sealed class UIBlackMarket_Item : Behaviour
{
    public UIItemBox? UIItemBox_Item { get; set; }
    public RectTransform? UITransform_Limitation { get; set; }
    public Label? UIText_LimitationType { get; set; }
    public UIBlackMarket_Item_CountDown? UI_Timer { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Price { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public RectTransform? UITransform_LimitCount { get; set; }
    public Label? UIText_LimitCount { get; set; }
    public Button? UIButton_Buy { get; set; }
    public Button? UIButton_Chat { get; set; }
    public Label? UIButton_BuyText { get; set; }

    public Action? Buy { get; set; }

    public Action? Chat { get; set; }

    public int MoneyType { get; set; }

    public BlackMarketGoodsData? Data { get; set; }

    protected override void Awake()
    {
        // Wired once; the callback is looked up at each press, so a reused row acts for its latest
        // listing and a null callback does nothing.
        if (UIButton_Buy is { } buy) buy.Clicked += () => Buy?.Invoke();
        if (UIButton_Chat is { } chat) chat.Clicked += () => Chat?.Invoke();
    }

    public void Refresh()
    {
        // A false result from Fill hides the row just as a null listing does.
        if (Data is not { } listing || !BlackMarketListing.Fill(listing, UIItemBox_Item, UIText_ItemName, UIText_Price, UIImage_MoneyIcon, BlackMarketListing.ItemNameColor))
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (UI_Timer is { } timer)
        {
            // Seconds become whole milliseconds: 90.5 seconds left gives 90500.
            timer.TickTime = (long)(BlackMarketListing.SecondsLeft(listing, Time.Now) * 1000);
            timer.InvisibleWhenTimeout = false;
            timer.Visible = true;
        }
        // On the player's own listing the buy button carries the take-down text, and Chat is
        // shown.
        bool own = BlackMarketListing.IsOwn(listing);
        if (UIButton_BuyText is not null) UIButton_BuyText.Text = own ? BlackMarketListing.TakeDownText : BlackMarketListing.BuyText;
        UIButton_Chat?.GameObject.SetActive(own);
        HudParts.MarkLayout(UIText_Price);
    }
}
