namespace Karsu.Client.Net;

/// <summary>The chest requests and the auction listings of the bag.</summary>
public sealed partial class TCPGame
{
    /// <summary>Sorts the chests; the server answers with the chest shown (244).</summary>
    public bool SpriteSortPortableBag() => SendText(TCPGameServerCmds.CMD_SPR_RESETPORTABLEBAG, "");

    /// <summary>Moves silver into (0) or out of (1) the storehouse; the server answers with the stored amount (764).</summary>
    public bool ModifyStoreMoney(int type, int amount) => SendFields(TCPGameServerCmds.CMD_SPR_STORE_MONEY_CHANGE, type, amount);

    /// <summary>Asks for the chest of that site (206).</summary>
    public bool ModifySitePortable(int site) => SendFields(TCPGameServerCmds.CMD_GETGOODSLISTBYSITE, site);

    /// <summary>Puts a bag item up for auction at a price in that currency for some hours.</summary>
    public bool SpriteAuctionItem(int itemDbID, int currency, long price, int hours) =>
        SendFields(TCPGameServerCmds.CMD_SPR_SALEGOODS2, itemDbID, currency, price, hours);

    /// <summary>Puts an amount of one currency up for auction at a price in another.</summary>
    public bool SpriteAuctionMoney(int soldCurrency, int amount, int priceCurrency, int price, int hours) =>
        SendFields(TCPGameServerCmds.CMD_SPR_MARKETSALEMONEY2, soldCurrency, amount, priceCurrency, price, hours);
}
