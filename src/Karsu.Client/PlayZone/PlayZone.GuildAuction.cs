using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The two guild auction windows and the server's changes to single listings, which reach whichever is open.</summary>
public sealed partial class PlayZone
{
    /// <summary>The player's own listings and bag.</summary>
    public UIGuildExShop_Auction? UIGuildExShop_Auction => Windows.UIGuildExShop_Auction.Current;

    /// <summary>Every listing, to bid on.</summary>
    public UIGuildExShop_Auction_Buy? UIGuildExShop_Auction_Buy => Windows.UIGuildExShop_Auction_Buy.Current;

    /// <summary>Opens the own-listings window, or gives the open one the new list.</summary>
    public void ShowUIGuildExShop_Auction(List<GuildAuctionGoodsData> data)
    {
        if (Windows.UIGuildExShop_Auction.Open(bind: static w =>
            {
                w.AddItemToGuild = Zy_TCPHandler.SendAddItemToGuildAuction;
                w.RemoveItemFromGuild = Zy_TCPHandler.SendRemoveItemFromGuildAuction;
                w.OpenGuildExShopAuction = Zy_TCPHandler.SendGetItemsGuildAuction;
            }) is { } window) window.Data = data;
    }

    /// <summary>Opens the bidding window, or gives the open one the new list.</summary>
    public void ShowUIGuildExShop_Auction_Buy(List<GuildAuctionGoodsData> data)
    {
        if (Windows.UIGuildExShop_Auction_Buy.Open(bind: static w =>
            {
                w.Auction = Zy_TCPHandler.SendBidGuildAuctionItem;
                w.Refund = Zy_TCPHandler.SendRefundGuildAuctionItem;
            }) is { } window) window.Data = data;
    }

    public void CloseUIGuildExShop_Auction() => Windows.UIGuildExShop_Auction.Close();

    public void CloseUIGuildExShop_Auction_Buy() => Windows.UIGuildExShop_Auction_Buy.Close();

    /// <summary>A listing came or changed: each open window adds it or replaces the row of its id.</summary>
    public void AddItemToGuildAuction(GuildAuctionGoodsData listing)
    {
        UIGuildExShop_Auction?.AddItem(listing);
        UIGuildExShop_Auction_Buy?.AddItem(listing);
    }

    public void RemoveItemFromGuildAuction(int itemDbID)
    {
        UIGuildExShop_Auction?.RemoveItem(itemDbID);
        UIGuildExShop_Auction_Buy?.RemoveItem(itemDbID);
    }

    /// <summary>A bid went through: the listing's current price and the player's own bid on it.</summary>
    public void UpdateBidItemGuildAuction(int itemDbID, int currentPrice, int ownBid)
    {
        UIGuildExShop_Auction?.UpdateBid(itemDbID, currentPrice, ownBid);
        UIGuildExShop_Auction_Buy?.UpdateBid(itemDbID, currentPrice, ownBid);
    }

    /// <summary>The player's bid on the listing was paid back.</summary>
    public void RemoveBidItemGuildAuction(int itemDbID) => UIGuildExShop_Auction_Buy?.RemoveBid(itemDbID);
}
