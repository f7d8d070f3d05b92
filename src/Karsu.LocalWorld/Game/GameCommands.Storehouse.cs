using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The storehouse: the chest keeper opens chest 1 (206), and a test's cues change the bag, the chest and the
/// stored money as a server may at any time, each told to the client (130, 131, 244, 764).
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>50004 "{2599}" within reach of the chest keeper: the storehouse opens on chest 1 (206).</summary>
    private async Task OpenChestAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (!AtNpc(connection, command, TownSet.ChestKeeper, 1))
        {
            _log($"Connection {connection.Id}: the storehouse asked for away from the chest keeper; dropped");
            return;
        }
        var chest = new PortableData { Site = WorldBag.ChestSite, GoodsDataList = _bags.Of(connection.RoleId).Copy(WorldBag.ChestSite) };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_GETGOODSLISTBYSITE, DataHelper.ObjectToBytes(chest), token);
    }

    /// <summary>130: a new stack in the role's bag, or none when the bag is full.</summary>
    public (int Cmd, byte[] Body)? NewItemPush(int roleId, int goodsID, int count) =>
        _bags.Of(roleId).Add(goodsID, count) is { } item ? ((int)TCPGameServerCmds.CMD_SPR_ADD_GOODS, AddedRecord(roleId, item)) : null;

    /// <summary>131: the bag item's count is now <paramref name="count"/>; none when the role has no such bag item.</summary>
    public (int Cmd, byte[] Body)? CountPush(int roleId, int id, int count)
    {
        if (_bags.Of(roleId).SetCount(id, count) is not { } item) return null;
        var change = new SCModGoods { ModType = CountChanged, ID = item.Id, IsUsing = item.Using, Site = item.Site, Count = item.GCount, BagIndex = item.BagIndex };
        return ((int)TCPGameServerCmds.CMD_SPR_MOD_GOODS, change.toBytes());
    }

    /// <summary>244: chest 1 as it is now.</summary>
    public (int Cmd, byte[] Body) ChestPush(int roleId) =>
        ((int)TCPGameServerCmds.CMD_SPR_RESETPORTABLEBAG, DataHelper.ObjectToBytes(_bags.Of(roleId).Copy(WorldBag.ChestSite)));

    /// <summary>764 "{RoleID}:{StoreMoney}": the stored money is now <paramref name="storeMoney"/>.</summary>
    public (int Cmd, byte[] Body) StoreMoneyPush(int roleId, int storeMoney)
    {
        Keep(roleId, p => p with { StoreMoney = storeMoney });
        return ((int)TCPGameServerCmds.CMD_SPR_STORE_MONEY_CHANGE, System.Text.Encoding.UTF8.GetBytes(Text(roleId) + ":" + Text(storeMoney)));
    }

    /// <summary>The goods of the role's chest of that site (copies).</summary>
    public List<GoodsData> ChestOf(int roleId, int site) => _bags.Of(roleId).Copy(site);
}
