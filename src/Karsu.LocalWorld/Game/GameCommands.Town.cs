using System.Collections.Concurrent;
using System.Numerics;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Goods use and the city's services: a potion restores life (166), the town portal takes the player to the city
/// (162); in the city the merchant buys (129), the blacksmith repairs (50181), the chest keeper stores (131), the
/// medicine seller sells (128) and the carrier takes the player back where the portal was used (50187); the bag
/// sorts anywhere (237). Each answer tells the client what changed in its bag and purse.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>How far from an NPC the world still serves a role; the client walks up to it first.</summary>
    private const int NpcReach = 300;

    // The goods change the client reads as "the count of this item is now": ModType 0.
    private const int CountChanged = 0;

    // The one store request the bots make: into the portable chest.
    private const int StoreModType = 3;

    // The largest amount one purchase may ask for.
    private const int MaxPurchase = 999;

    // Where each role used its town portal last, for the carrier to take it back: map code, x, y.
    private readonly ConcurrentDictionary<int, (int MapCode, int X, int Y)> _portalFrom = new();

    /// <summary>160 "{id}[:{id}...]": each bag item of those ids is used once, if it is a potion or the town portal.</summary>
    private async Task UseGoodsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: goods used by no entered role; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        foreach (var field in command.Fields)
        {
            if (TryInt(field, out var bagID) && bag.InBag(bagID) is { GoodsID: TownSet.GiftBagGoodsID } giftBag)
            {
                await SendGiftBagDialogAsync(connection, giftBag, token);
                continue;
            }
            if (!TryInt(field, out var id) || bag.InBag(id) is not { } item || !IsUsable(item.GoodsID) || bag.TakeOne(id) is not { } left)
            {
                _log($"Connection {connection.Id}: goods use of no usable bag item; dropped");
                continue;
            }
            await SendCountAsync(connection, item, left, token);
            if (item.GoodsID == TownSet.TownPortalGoodsID)
            {
                _portalFrom[connection.RoleId] = (connection.MapCode, connection.Position.X, connection.Position.Y);
                await SendMapChangeAsync(connection, MapSet.City.ID, TownSet.PortalArrivalX, TownSet.PortalArrivalY, token);
                continue;
            }
            // The world keeps no wounds: a potion brings life and mana back to full.
            var life = new SpriteLifeChangeData { RoleID = connection.RoleId, HP = RoleLife, MP = RoleLife, Stamina = RoleLife, MaxHP = RoleLife, MaxMP = RoleLife, MaxStamina = RoleLife };
            await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA, DataHelper.ObjectToBytes(life), token);
        }
    }

    // The life, mana and stamina every role has, full.
    private const int RoleLife = 100;

    private static bool IsUsable(int goodsID) =>
        goodsID is TownSet.TownPortalGoodsID or TownSet.HPMedicineGoodsID or TownSet.MPMedicineGoodsID;

    /// <summary>129 "{id}" at the merchant: the bag item goes (174) and half its price comes in (138).</summary>
    private async Task SellAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (command.Fields.Length == ShopSellFields)
        {
            await ShopSellAsync(connection, command, token);
            return;
        }
        if (!AtNpc(connection, command, TownSet.Merchant, 1) || !TryInt(command.Fields[0], out var id) || _bags.Of(connection.RoleId).Sell(id) is not { } money)
        {
            _log($"Connection {connection.Id}: a sale away from the merchant or of no bag item; dropped");
            return;
        }
        await SendGoneAsync(connection, id, token);
        await SendMoneyAsync(connection, money, token);
    }

    /// <summary>50181 at the blacksmith: worn equipment back at full strength, and the bag as it is now (237).</summary>
    private async Task RepairAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (!AtNpc(connection, command, TownSet.Blacksmith, 1))
        {
            _log($"Connection {connection.Id}: repair away from the blacksmith; dropped");
            return;
        }
        _bags.Of(connection.RoleId).Repair();
        await SendBagAsync(connection, token);
    }

    /// <summary>
    /// 131 "{modType}:{id}:{goodsID}:{isusing}:{site}:{count}:{bagIndex}:{extra}" at the chest keeper, modType 3
    /// into the chest (site 1): the item leaves the bag (174) and the chest is sent as it is now (244).
    /// </summary>
    private async Task ModGoodsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        if (!AtNpc(connection, command, TownSet.ChestKeeper, 8) || !TryInt(fields[0], out var modType) || modType != StoreModType
            || !TryInt(fields[1], out var id) || !TryInt(fields[4], out var site) || site != WorldBag.ChestSite)
        {
            _log($"Connection {connection.Id}: a goods change other than storing at the chest keeper; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        if (!bag.Store(id))
        {
            await SendBagFullAsync(connection, token);
            return;
        }
        await SendGoneAsync(connection, id, token);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_RESETPORTABLEBAG, DataHelper.ObjectToBytes(bag.Copy(WorldBag.ChestSite)), token);
    }

    /// <summary>128 "{goodsID}:{count}:{moneyType}" at the medicine seller: the potions come into the bag (130) for their price (138).</summary>
    private async Task BuyAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (command.Fields.Length == ShopBuyFields)
        {
            await ShopBuyAsync(connection, command, token);
            return;
        }
        var fields = command.Fields;
        if (!AtNpc(connection, command, TownSet.MedicineSeller, 3) || !TryInt(fields[0], out var goodsID) || !TryInt(fields[1], out var count)
            || goodsID is not (TownSet.HPMedicineGoodsID or TownSet.MPMedicineGoodsID) || count is < 1 or > MaxPurchase)
        {
            _log($"Connection {connection.Id}: a purchase away from the medicine seller, of goods not on sale or of no sensible amount; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        if (bag.Buy(goodsID, count) is not { } item)
        {
            _log($"Connection {connection.Id}: a purchase the role cannot pay or hold; dropped");
            return;
        }
        await SendAddedAsync(connection, item, token);
        await SendMoneyAsync(connection, bag.Money, token);
    }

    /// <summary>50187 at the carrier: back to where the role used its town portal (162).</summary>
    private async Task GoBackAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (!AtNpc(connection, command, TownSet.Carrier, 1) || !_portalFrom.TryRemove(connection.RoleId, out var from))
        {
            _log($"Connection {connection.Id}: a trip back away from the carrier or with no place to go back to; dropped");
            return;
        }
        await SendMapChangeAsync(connection, from.MapCode, from.X, from.Y, token);
    }

    /// <summary>237: the bag in order (237 with the goods).</summary>
    private async Task SortBagAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: bag sorted by no entered role; dropped");
            return;
        }
        _bags.Of(connection.RoleId).Sort();
        await SendBagAsync(connection, token);
    }

    // An entered role in the city within reach of the NPC, with the request's number of fields.
    private static bool AtNpc(GameConnection connection, Command command, TownNpc npc, int fieldCount)
    {
        if (connection.RoleId < 0 || connection.MapCode != MapSet.City.ID || command.Fields.Length != fieldCount) return false;
        var (x, y) = connection.Position;
        return Vector2.Distance(new Vector2(x, y), new Vector2(npc.X, npc.Y)) <= NpcReach;
    }

    /// <summary>162 "{RoleID}:{mapCode}:{x}:{y}:{direction}:0": the client asks for the change (123), which the world makes.</summary>
    private Task SendMapChangeAsync(GameConnection connection, int mapCode, int x, int y, CancellationToken token) =>
        connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_NOTIFYCHGMAP, string.Join(':', Text(connection.RoleId), Text(mapCode), Text(x), Text(y), "0", "0"), token);

    private Task SendCountAsync(GameConnection connection, GoodsData item, int left, CancellationToken token)
    {
        var change = new SCModGoods { ModType = CountChanged, ID = item.Id, IsUsing = item.Using, Site = item.Site, Count = left, BagIndex = item.BagIndex };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_MOD_GOODS, change.toBytes(), token);
    }

    /// <summary>174 "{RoleID}:{id}": the item left the bag.</summary>
    private Task SendGoneAsync(GameConnection connection, int id, CancellationToken token) =>
        connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_MOVEGOODSDATA, Text(connection.RoleId) + ":" + Text(id), token);

    /// <summary>138 "{RoleID}:{money}:{boundMoney}:{guildMoney}".</summary>
    private Task SendMoneyAsync(GameConnection connection, int money, CancellationToken token) =>
        connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_MONEYCHANGE, string.Join(':', Text(connection.RoleId), Text(money), "0", "0"), token);

    private Task SendBagAsync(GameConnection connection, CancellationToken token) =>
        connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_RESETBAG, DataHelper.ObjectToBytes(_bags.Of(connection.RoleId).Copy(WorldBag.BagSite)), token);
}
