/*
 * Keeps the guild auction listings and their rows in step, and relays bids and refunds to the
 * window's owner. Setting Data rebuilds the rows, while AddItem, RemoveItem, UpdateBid and
 * RemoveBid change a single listing found by its Id. A tap on a row opens the bid frame for that
 * listing; the frame's Bid and Refund callbacks add the Id and pass it on through Auction and
 * Refund.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>Every item on the guild auction; a tap opens the bid frame of that item.</summary>
public sealed partial class UIGuildExShop_Auction_Buy : Behaviour
{
    private List<GuildAuctionGoodsData> _data = [];
    private bool _wired;

    public Action? Close { get; set; }

    /// <summary>Item database id, amount added.</summary>
    public Action<int, int>? Auction { get; set; }

    /// <summary>Item database id.</summary>
    public Action<int>? Refund { get; set; }

    public List<GuildAuctionGoodsData> Data
    {
        get => _data;
        set
        {
            // Makes a new list without null entries, and an empty one from null, so adding or
            // removing here leaves the caller's list alone. The listing objects themselves are
            // shared with the caller.
            _data = value?.Where(l => l is not null).ToList() ?? [];
            Refresh();
        }
    }

    public IEnumerable<UIGuildExShop_Auction_Buy_Item> Rows => GuildParts.Rows(UIGuildExShop_Auction_Buy_Item_Template);

    public void Refresh()
    {
        Wire();
        GuildParts.ClearRows(UIGuildExShop_Auction_Buy_Item_Template);
        foreach (var listing in _data) AddRow(listing);
        HudParts.MarkLayout(UIGuildExShop_Auction_Buy_Item_Template);
    }

    public void AddItem(GuildAuctionGoodsData listing)
    {
        // The result of Put decides between a new row and giving the new record to the row that
        // already has this Id.
        if (GuildAuction.Put(_data, listing)) AddRow(listing);
        else if (Rows.FirstOrDefault(r => r.Data?.Id == listing.Id) is { } row) row.Data = listing;
        HudParts.MarkLayout(UIGuildExShop_Auction_Buy_Item_Template);
    }

    public void RemoveItem(int itemDbID)
    {
        _data.RemoveAll(l => l.Id == itemDbID);
        foreach (var row in Rows.Where(r => r.Data?.Id == itemDbID)) GameObject.Destroy(row.GameObject);
        // The pattern matches only while the frame holds a listing. Hiding it keeps the player
        // from bidding on an item that has just left the list.
        if (UIGuildExShop_Auction_Buy_ConfirmBuyFrame is { Data.Id: var shown } frame && shown == itemDbID) frame.Hide();
        HudParts.MarkLayout(UIGuildExShop_Auction_Buy_Item_Template);
    }

    /// <summary>The price and own bid of a listing after a bid, in its row and in the bid frame showing it.</summary>
    public void UpdateBid(int itemDbID, int currentPrice, int ownBid)
    {
        // A row's ShowBid writes both the record and the labels. Without a row the record is
        // updated directly, so the bid frame still opens with the new numbers.
        if (Rows.FirstOrDefault(r => r.Data?.Id == itemDbID) is { } row) row.ShowBid(currentPrice, ownBid);
        else if (_data.FirstOrDefault(l => l.Id == itemDbID) is { } listing) (listing.CurrentAuctionPrice, listing.MeAuctionPrice) = (currentPrice, ownBid);
        // The bid frame keeps its own copies of the numbers, so it has to be told separately.
        if (UIGuildExShop_Auction_Buy_ConfirmBuyFrame is { Data.Id: var shown } frame && shown == itemDbID) frame.ShowBid(currentPrice, ownBid);
    }

    /// <summary>The own bid was paid back.</summary>
    public void RemoveBid(int itemDbID)
    {
        if (_data.FirstOrDefault(l => l.Id == itemDbID) is not { } listing) return;
        // Keeps the price and clears only the own bid: a listing at 5000 with an own bid of 1200
        // becomes 5000 and 0.
        UpdateBid(itemDbID, listing.CurrentAuctionPrice, 0);
    }

    private void AddRow(GuildAuctionGoodsData listing)
    {
        // If no row can be made the listing still stays in the list; UpdateBid has a branch for
        // that case.
        if (GuildParts.AddRow(UIGuildExShop_Auction_Buy_Item_Template) is not { } row) return;
        // Captures the Id, not the record, so a tap looks up whatever record the list holds at
        // that moment.
        row.Click = () => ShowBidFrame(listing.Id);
        row.Data = listing;
        if (row.UI_Timer is { } timer) timer.InvisibleWhenTimeout = true;
    }

    public void ShowBidFrame(int itemDbID)
    {
        if (_data.FirstOrDefault(l => l.Id == itemDbID) is { } listing) UIGuildExShop_Auction_Buy_ConfirmBuyFrame?.Show(listing);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        UIGuildExShop_Auction_Buy_Item_Template?.GameObject.SetActive(false);
        // A window without the bid frame still gets its close button and hidden template, because
        // those steps come first.
        if (UIGuildExShop_Auction_Buy_ConfirmBuyFrame is not { } frame) return;
        frame.Bid = amount =>
        {
            // The listing is taken into a local before the callback runs, as Hide sets the frame's
            // Data to null.
            if (frame.Data is not { } listing) return;
            Auction?.Invoke(listing.Id, amount);
            frame.Hide();
        };
        frame.Refund = () =>
        {
            if (frame.Data is not { } listing) return;
            Refund?.Invoke(listing.Id);
            frame.Hide();
        };
    }
}
