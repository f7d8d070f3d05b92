using System.Globalization;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The goods requests: use, buy, sell, store, sort and repair, and the shops' purchases.</summary>
public sealed partial class TCPGame
{
    public bool SpriteUseGoods(params int[] itemDbIDs) => SendFields(TCPGameServerCmds.CMD_SPR_USEGOODS, itemDbIDs.Cast<object>().ToArray());

    public bool AutoRepairEquips() => SendText(TCPGameServerCmds.CMD_SPR_AUTO_REPAIR_EQUIPS, "");

    public bool AutoBuyMachine(int ItemID, int goodsNum, int Type) => SendFields(TCPGameServerCmds.CMD_SPR_NPC_BUY, ItemID, goodsNum, Type);

    public bool SpriteBuyOutGoodsEx(int goodsDbId) => SendFields(TCPGameServerCmds.CMD_SPR_NPC_SALEOUT, goodsDbId);

    /// <summary>
    /// Buys from an NPC shop or the token shop: "{RoleID}:{ID}:{quantity}:{tab}:{coupon}" (-1 for no coupon). A
    /// buy-back passes the sold item's id and count, with tab and coupon -1.
    /// </summary>
    public bool SpriteBuyGoods(int shopItemID, int quantity, int shopID, int couponID) =>
        Zy_TCPHandler.OwnRole() is { } own
        && SendFields(TCPGameServerCmds.CMD_SPR_NPC_BUY, own.RoleID, shopItemID, quantity, shopID, couponID);

    /// <summary>Sells a bag item to the NPC shop: "{RoleID}:{Id}".</summary>
    public bool SpriteBuyOutGoods(GoodsData item) =>
        Zy_TCPHandler.OwnRole() is { } own && SendFields(TCPGameServerCmds.CMD_SPR_NPC_SALEOUT, own.RoleID, item.Id);

    /// <summary>Buys a black-market listing, or takes one's own down: "{RoleID}:{Id}:{GoodsID}".</summary>
    public bool SpriteBuyGoodsInBlackMarket(int listingID, int goodsID) =>
        Zy_TCPHandler.OwnRole() is { } own
        && SendFields(TCPGameServerCmds.CMD_SPR_BLACKMARKET_BUY, own.RoleID, listingID, goodsID);

    public bool SpriteModGoods(int modType, int id, int goodsID, int isusing, int site, int gcount, int bagIndex, string extraParams) =>
        SendFields(TCPGameServerCmds.CMD_SPR_MOD_GOODS, modType, id, goodsID, isusing, site, gcount, bagIndex, extraParams);

    public bool SpriteSortBag() => SendText(TCPGameServerCmds.CMD_SPR_RESETBAG, "");

    /// <summary>While playing, asks to pick up the dropped goods pack of that id (its id as text).</summary>
    public bool SpriteGetThing(int id)
    {
        if (Global.Data is not { PlayGame: true }) return false;
        var payload = Encoding.ASCII.GetBytes(id.ToString(CultureInfo.InvariantCulture));
        return tcpClient.SendData(TCPOutPacket.MakeTCPOutPacket(tcpClient.tcpOutPacketPool, payload, 0, payload.Length, (int)TCPGameServerCmds.CMD_SPR_GETTHING));
    }

    /// <summary>Asks the server to drop one of the role's tasks: "{RoleID}:{DbID}:{DoingTaskID}".</summary>
    public bool SpriteAbandonTask(int roleID, int dbID, int taskID) =>
        SendFields(TCPGameServerCmds.CMD_SPR_ABANDONTASK, roleID, dbID, taskID);

    private bool SendFields(TCPGameServerCmds cmd, params object[] fields) =>
        SendText(cmd, string.Join(":", fields.Select(f => Convert.ToString(f, CultureInfo.InvariantCulture))));
}
