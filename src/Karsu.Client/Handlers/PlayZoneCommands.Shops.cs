using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: NPC shops, the token shop, the black market and the guild auction.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveNpcBuy(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_NPC_BUY);

    public static void ReceiveNpcSaleOut(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_NPC_SALEOUT);

    public static void ReceiveRemoveItemBackList(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_REMOVE_ITEM_BACK_LIST);

    public static void ReceiveOpenShop(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_C2G_OPENSHOP);

    public static void ReceiveOpenTokenShop(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_OPEN_TOKENSHOP);

    public static void ReceiveOpenBlackMarket() => NetCommandLog.NotHandled(CMD_OPEN_BLACKMARKET);

    public static void ReceiveUpdateBlackMarket(string[] fields) => NetCommandLog.NotHandled(CMD_UPDATE_BLACKMARKET);

    public static void ReceiveBlackMarketBuy(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_BLACKMARKET_BUY);

    public static void ReceiveChangeTabBlackMarket(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_CHANGE_TAB_BLACKMARKET);

    public static void ReceiveAddAuctionItem(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_GUILD_ADD_ITEM_AUCTION);

    public static void ReceiveAuctionItems(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_GUILD_GET_ITEMS_AUCTION);

    public static void ReceiveRemoveAuctionItem(string[] fields) => NetCommandLog.NotHandled(CMD_GUILD_REMOVE_ITEM_AUCTION);

    public static void ReceiveAuctionShopItems(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_GUILD_GET_ITEMS_AUCTION_SHOP);

    public static void ReceiveRemoveAuctionBid(string[] fields) => NetCommandLog.NotHandled(CMD_GUILD_REMOVE_BID_ITEM_AUCTION);

    public static void ReceiveAuctionBidNotice(string[] fields) => NetCommandLog.NotHandled(CMD_GUILD_NOTIFY_ADD_BID_ITEM_AUCTION);
}
