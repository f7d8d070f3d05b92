/*
 * Shows a guild auction listing as a row, in one form for the player's own listings and another
 * for those open to bids. Setting Data stores the record, fills the item slot and labels through
 * GuildAuction and begins the countdown from ExpriedTime. A tap on the item is passed to Click.
 * The bid row can also take new prices through ShowBid, which writes them into the record as well
 * as the labels. The BuildRow methods lay out the controls.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One of the player's own listings: the item, its prices and its time left.</summary>
public sealed class UIGuildExShop_Auction_Item : Behaviour
{
    private GuildAuctionGoodsData? _data;

    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_InitPrice { get; set; }
    public Label? UIText_MinAuctionPrice { get; set; }
    public Label? UIText_CurrentPrice { get; set; }
    public UIGuildExShop_Auction_Item_CountDown? UI_Timer { get; set; }

    /// <summary>A tap on the item.</summary>
    public Action? Click { get; set; }

    public GuildAuctionGoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null clears the stored record only; the labels and the countdown keep what they last
            // showed.
            if (value is null) return;
            // Click is read when the tap comes, so it may be set before or after Data.
            GuildAuction.ShowItem(value, UIItemBox, UIText_ItemName, () => Click?.Invoke());
            GuildAuction.SetMoney(UIText_InitPrice, value.InitPrice);
            GuildAuction.SetMoney(UIText_MinAuctionPrice, value.MinAuctionPrice);
            GuildAuction.SetMoney(UIText_CurrentPrice, value.CurrentAuctionPrice);
            // Runs on each assignment of a record, so setting Data again begins the countdown
            // anew.
            UI_Timer?.Begin(value.ExpriedTime);
        }
    }

    internal static void BuildRow(UiNode row)
    {
        row.Size(460, 56).With<Image>(i => i.Color = UiBlocks.RowColor);
        // A slot of 48 centred in a row of 56 leaves 4 above and below; the text starts at 58,
        // which is 6 past the slot's right edge.
        UIItemBox.Slot(row, "UIItemBox", 48, s => s.Anchor(0, 0.5f).At(4, 0));
        row.Label("UIText_ItemName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(58, 2).Size(220, 26));
        row.Label("UIText_InitPrice", "", 13, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(58, 28).Size(90, 26));
        row.Label("UIText_MinAuctionPrice", "", 13, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(150, 28).Size(90, 26));
        // Price and countdown share the right column, from 280 to 450, which leaves a margin of 10
        // in the row of 460.
        row.Label("UIText_CurrentPrice", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(280, 2).Size(170, 26));
        GuildAuctionCountDown.Build<UIGuildExShop_Auction_Item_CountDown>(row, "UI_Timer", 280, 28, 170, 26);
    }
}

/// <summary>One listing the player may bid on: the item, the current price, the own bid and the time left.</summary>
public sealed class UIGuildExShop_Auction_Buy_Item : Behaviour
{
    private GuildAuctionGoodsData? _data;

    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_CurrentPrice { get; set; }
    public Label? UIText_MeAuctionPrice { get; set; }
    public UIGuildExShop_Auction_Buy_Item_CountDown? UI_Timer { get; set; }

    public Action? Click { get; set; }

    public GuildAuctionGoodsData? Data
    {
        get => _data;
        set
        {
            _data = value;
            // As in the own-listing row, null leaves the old texts standing.
            if (value is null) return;
            GuildAuction.ShowItem(value, UIItemBox, UIText_ItemName, () => Click?.Invoke());
            GuildAuction.SetMoney(UIText_CurrentPrice, value.CurrentAuctionPrice);
            GuildAuction.SetMoney(UIText_MeAuctionPrice, value.MeAuctionPrice);
            // New prices alone should go through ShowBid, as assigning the record again would
            // begin the countdown again.
            UI_Timer?.Begin(value.ExpriedTime);
        }
    }

    /// <summary>The current price and the own bid after a bid; the time left goes on.</summary>
    public void ShowBid(int currentPrice, int ownBid)
    {
        // A row without a listing has no record to update, so the call does nothing.
        if (_data is null) return;
        // The record is written as well as the label, because the window opens its bid frame from
        // the record. With the labels alone changed, the frame would start from the old price and
        // own bid.
        _data.CurrentAuctionPrice = currentPrice;
        _data.MeAuctionPrice = ownBid;
        GuildAuction.SetMoney(UIText_CurrentPrice, currentPrice);
        GuildAuction.SetMoney(UIText_MeAuctionPrice, ownBid);
    }

    internal static void BuildRow(UiNode row)
    {
        // The width must match the list in UIGuildExShop_Auction_Buy.BuildTemplate, also 520.
        row.Size(520, 56).With<Image>(i => i.Color = UiBlocks.RowColor);
        UIItemBox.Slot(row, "UIItemBox", 48, s => s.Anchor(0, 0.5f).At(4, 0));
        row.Label("UIText_ItemName", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(58, 2).Size(240, 26));
        row.Label("UIText_MeAuctionPrice", "", 13, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(58, 28).Size(240, 26));
        // Runs from 300 to 510, level with the countdown below it, and starts just right of the
        // name, which ends at 298.
        row.Label("UIText_CurrentPrice", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(300, 2).Size(210, 26));
        GuildAuctionCountDown.Build<UIGuildExShop_Auction_Buy_Item_CountDown>(row, "UI_Timer", 300, 28, 210, 26);
    }
}
