using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: NPC shops, the token shop, the black market and the guild auction.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>The purchase went through; money and goods come by their own commands, so nothing changes here.</summary>
    public static void ReceiveNpcBuy(string[] fields)
    {
    }

    /// <summary>An item the leader sold joins the open shop's buy-back list; the silver comes by its own command.</summary>
    public static void ReceiveNpcSaleOut(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<G2C_PlayerSellItemToNPCShop>(bytes, 0, length) is not { ItemGD: { } item } sale)
        {
            ZyDebug.LogWarning("Sale to a shop without an item; dropped");
            return;
        }
        if (Global.Data?.RoleData is not { } role || sale.RoleID != role.RoleID) return;
        PlayZone.Instance?.UIShop?.AddItemToBuyBack(item);
    }

    /// <summary>"{Id}": an item bought back leaves the buy-back list.</summary>
    public static void ReceiveRemoveItemBackList(string[] fields)
    {
        if (!TryFirstInt(fields, CMD_SPR_REMOVE_ITEM_BACK_LIST, out var id)) return;
        PlayZone.Instance?.UIShop?.RemoveItemFromBuyBackList(id);
    }

    /// <summary>An NPC's shop tab: opens the shop, or refills the open one.</summary>
    public static void ReceiveOpenShop(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<ShopTab>(bytes, 0, length) is not { } tab)
        {
            ZyDebug.LogWarning("Shop tab that reads as no record; dropped");
            return;
        }
        PlayZone.Instance?.OpenUIShop(tab);
    }

    /// <summary>The token shop's record: opens the shop, or refills the open one.</summary>
    public static void ReceiveOpenTokenShop(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<TokenShop>(bytes, 0, length) is not { } shop)
        {
            ZyDebug.LogWarning("Token shop that reads as no record; dropped");
            return;
        }
        PlayZone.Instance?.OpenTokenShop(shop);
    }

    /// <summary>The server lets the player in: the market opens on the configured tabs.</summary>
    public static void ReceiveOpenBlackMarket() => PlayZone.Instance?.OpenBlackMarket();

    /// <summary>"{Id}": a listing left the market.</summary>
    public static void ReceiveUpdateBlackMarket(string[] fields) => RemoveListing(fields, CMD_UPDATE_BLACKMARKET);

    /// <summary>"{Id}": the listing was bought or taken down.</summary>
    public static void ReceiveBlackMarketBuy(string[] fields) => RemoveListing(fields, CMD_SPR_BLACKMARKET_BUY);

    /// <summary>One page of the shown tab.</summary>
    public static void ReceiveChangeTabBlackMarket(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<BlackMarketGoodsDataPagination>(bytes, 0, length) is not { } page)
        {
            ZyDebug.LogWarning("Black market page that reads as no record; dropped");
            return;
        }
        PlayZone.Instance?.RefreshBlackMarketPage(page);
    }

    private static void RemoveListing(string[] fields, TCPGameServerCmds cmd)
    {
        if (TryFirstInt(fields, cmd, out var id)) PlayZone.Instance?.UIBlackMarket?.RemoveItem(id);
    }

    private static bool TryFirstInt(string[] fields, TCPGameServerCmds cmd, out int value)
    {
        value = 0;
        if (fields.Length > 0 && int.TryParse(fields[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        ZyDebug.LogWarning("{0} without an id; dropped", cmd);
        return false;
    }

    /// <summary>One listing that came or changed; every open auction window follows.</summary>
    public static void ReceiveAddAuctionItem(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<GuildAuctionGoodsData>(bytes, 0, length) is { } listing) PlayZone.Instance?.AddItemToGuildAuction(listing);
        else ZyDebug.LogWarning("{0} without a listing; dropped", CMD_GUILD_ADD_ITEM_AUCTION);
    }

    /// <summary>Every listing: opens the bidding window or refreshes it.</summary>
    public static void ReceiveAuctionItems(int cmdID, byte[] bytes, int length)
    {
        if (Listings(bytes, length, CMD_GUILD_GET_ITEMS_AUCTION) is { } listings) PlayZone.Instance?.ShowUIGuildExShop_Auction_Buy(listings);
    }

    public static void ReceiveRemoveAuctionItem(string[] fields)
    {
        if (TryFirstInt(fields, CMD_GUILD_REMOVE_ITEM_AUCTION, out var id)) PlayZone.Instance?.RemoveItemFromGuildAuction(id);
    }

    /// <summary>The player's own listings: opens the own-items window or refreshes it.</summary>
    public static void ReceiveAuctionShopItems(int cmdID, byte[] bytes, int length)
    {
        if (Listings(bytes, length, CMD_GUILD_GET_ITEMS_AUCTION_SHOP) is { } listings) PlayZone.Instance?.ShowUIGuildExShop_Auction(listings);
    }

    // An empty body is an empty list; a body that does not decode is dropped.
    private static List<GuildAuctionGoodsData>? Listings(byte[] bytes, int length, TCPGameServerCmds cmd)
    {
        if (length <= 0) return [];
        if (DataHelper.BytesToObject<List<GuildAuctionGoodsData>>(bytes, 0, length) is { } listings) return listings;
        ZyDebug.LogWarning("{0} not a list of listings; dropped", cmd);
        return null;
    }

    public static void ReceiveRemoveAuctionBid(string[] fields)
    {
        if (TryFirstInt(fields, CMD_GUILD_REMOVE_BID_ITEM_AUCTION, out var id)) PlayZone.Instance?.RemoveBidItemGuildAuction(id);
    }

    /// <summary>"{id}:{current price}:{bidder name}:{own bid}"; the name is not shown anywhere.</summary>
    public static void ReceiveAuctionBidNotice(string[] fields)
    {
        if (fields.Length < 4 || !int.TryParse(fields[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            || !int.TryParse(fields[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var price)
            || !int.TryParse(fields[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var ownBid))
        {
            ZyDebug.LogWarning("{0} not id, price, name and own bid; dropped", CMD_GUILD_NOTIFY_ADD_BID_ITEM_AUCTION);
            return;
        }
        PlayZone.Instance?.UpdateBidItemGuildAuction(id, price, ownBid);
    }
}
