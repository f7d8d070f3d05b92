using System.Globalization;
using System.Text;
using Karsu.Client.Core;

namespace Karsu.Client.Net;

/// <summary>The goods requests the bots send: use, buy, sell, store, sort and repair. None has a reply of its own.</summary>
public sealed partial class TCPGame
{
    public bool SpriteUseGoods(params int[] itemDbIDs) => SendFields(TCPGameServerCmds.CMD_SPR_USEGOODS, itemDbIDs.Cast<object>().ToArray());

    public bool AutoRepairEquips() => SendText(TCPGameServerCmds.CMD_SPR_AUTO_REPAIR_EQUIPS, "");

    public bool AutoBuyMachine(int ItemID, int goodsNum, int Type) => SendFields(TCPGameServerCmds.CMD_SPR_NPC_BUY, ItemID, goodsNum, Type);

    public bool SpriteBuyOutGoodsEx(int goodsDbId) => SendFields(TCPGameServerCmds.CMD_SPR_NPC_SALEOUT, goodsDbId);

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
