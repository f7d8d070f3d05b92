using System.Collections.Concurrent;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The shop windows' road: the merchant's shop (50004 → 50032) with its five-field purchases (128), two-field sales
/// (129) and buy-back; the token shop (50043); the black market's opening (50169), pages (50204) and purchases (50172).
/// </summary>
internal sealed partial class GameCommands
{
    // A shop window's purchase and sale, told from the bots' three and one fields.
    private const int ShopBuyFields = 5, ShopSellFields = 2;

    // The tab of a buy-back, which is no tab of the shop.
    private const int BuyBackTab = -1;

    // What each role sold to the merchant and may buy back, oldest first.
    private readonly ConcurrentDictionary<int, List<GoodsData>> _sold = new();

    // Listings bought or taken down; the market is the same for every role.
    private readonly ConcurrentDictionary<int, byte> _goneListings = new();

    /// <summary>A tap on the merchant: his Bạc tab with what the role sold him (50032).</summary>
    private Task OpenMerchantShopAsync(GameConnection connection, CancellationToken token)
    {
        var tab = ShopSet.MerchantTabs()[0];
        tab.TotalSellItem = SoldBy(connection.RoleId);
        return connection.SendAsync((int)TCPGameServerCmds.CMD_C2G_OPENSHOP, DataHelper.ObjectToBytes(tab), token);
    }

    /// <summary>128 "{RoleID}:{ID}:{quantity}:{tab}:{coupon}" at the merchant: a Bạc tab item, or a buy-back in tab -1.</summary>
    private async Task ShopBuyAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        if (!AtNpc(connection, command, TownSet.Merchant, ShopBuyFields) || !TryInt(f[0], out var roleID) || roleID != connection.RoleId
            || !TryInt(f[1], out var id) || !TryInt(f[2], out var quantity) || !TryInt(f[3], out var tabID) || quantity is < 1 or > MaxPurchase)
        {
            _log($"Connection {connection.Id}: a shop purchase away from the merchant, for another role or of no sensible amount; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        if (tabID == BuyBackTab)
        {
            if (TakeSold(connection.RoleId, id) is not { } sold || bag.Buy(sold.GoodsID, sold.GCount, TownSet.PriceOf(sold.GoodsID)) is not { } back)
            {
                _log($"Connection {connection.Id}: a buy-back of nothing sold here or beyond the purse; dropped");
                return;
            }
            await SendAddedAsync(connection, back, token);
            await SendMoneyAsync(connection, bag.Money, token);
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_REMOVE_ITEM_BACK_LIST, Text(id), token);
            return;
        }
        var tab = ShopSet.MerchantTabs().FirstOrDefault(t => t.ShopID == tabID);
        // The world keeps no points nor trades goods for goods: only the Bạc tab sells.
        if (tab is not { MoneyType: 1 } || tab.Items?.FirstOrDefault(i => i.ID == id) is not { } item || bag.Buy(item.ItemID, quantity, item.Money) is not { } bought)
        {
            _log($"Connection {connection.Id}: a shop purchase of no Bạc item, or one the role cannot pay or hold; dropped");
            return;
        }
        await SendAddedAsync(connection, bought, token);
        await SendMoneyAsync(connection, bag.Money, token);
    }

    /// <summary>129 "{RoleID}:{Id}" at the merchant: gone (174), paid (138), and offered back (129).</summary>
    private async Task ShopSellAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        if (!AtNpc(connection, command, TownSet.Merchant, ShopSellFields) || !TryInt(f[0], out var roleID) || roleID != connection.RoleId
            || !TryInt(f[1], out var id) || _bags.Of(connection.RoleId).SellGoods(id) is not { } sale)
        {
            _log($"Connection {connection.Id}: a shop sale away from the merchant, for another role or of no bag item; dropped");
            return;
        }
        var sold = _sold.GetOrAdd(connection.RoleId, _ => []);
        lock (sold) sold.Add(sale.Item);
        await SendGoneAsync(connection, id, token);
        await SendMoneyAsync(connection, sale.Money, token);
        var offer = new G2C_PlayerSellItemToNPCShop { RoleID = connection.RoleId, ItemGD = sale.Item };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_NPC_SALEOUT, DataHelper.ObjectToBytes(offer), token);
    }

    /// <summary>50043: the token shop.</summary>
    private Task OpenTokenShopAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0) return Task.CompletedTask;
        return connection.SendAsync((int)TCPGameServerCmds.CMD_OPEN_TOKENSHOP, DataHelper.ObjectToBytes(ShopSet.TokenShop()), token);
    }

    /// <summary>50169: the market lets the role in; the client builds its tabs itself.</summary>
    private Task OpenBlackMarketAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0) return Task.CompletedTask;
        return connection.SendTextAsync((int)TCPGameServerCmds.CMD_OPEN_BLACKMARKET, "", token);
    }

    /// <summary>50204 "{tab}:{page}": the tab's listings still on the market, all in page 1 of 1.</summary>
    private Task BlackMarketPageAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 2 || !TryInt(command.Fields[0], out var tabID) || !TryInt(command.Fields[1], out _))
        {
            _log($"Connection {connection.Id}: a market page of no tab; dropped");
            return Task.CompletedTask;
        }
        var page = new BlackMarketGoodsDataPagination { CurrentPage = 1, TotalPage = 1, Items = Listings(connection, tabID) };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_CHANGE_TAB_BLACKMARKET, DataHelper.ObjectToBytes(page), token);
    }

    /// <summary>50172 "{RoleID}:{Id}:{GoodsID}": a listing on the market leaves it (50172 "{Id}").</summary>
    private async Task BlackMarketBuyAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        if (connection.RoleId < 0 || f.Length != 3 || !TryInt(f[0], out var roleID) || roleID != connection.RoleId || !TryInt(f[1], out var id)
            || !TryInt(f[2], out var goodsID) || !AllListings(connection).Any(l => l.Id == id && l.GoodsID == goodsID) || !_goneListings.TryAdd(id, 0))
        {
            _log($"Connection {connection.Id}: a market purchase for another role or of no listing on the market; dropped");
            return;
        }
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_BLACKMARKET_BUY, Text(id), token);
    }

    private List<BlackMarketGoodsData> Listings(GameConnection connection, int tabID) =>
        ShopSet.BlackMarketListings(_clock.GetLocalNow().DateTime).TryGetValue(tabID, out var listings)
            ? [.. listings.Where(l => !_goneListings.ContainsKey(l.Id)).Select(l => Owned(connection, tabID, l))]
            : [];

    private IEnumerable<BlackMarketGoodsData> AllListings(GameConnection connection) =>
        ShopSet.BlackMarketListings(_clock.GetLocalNow().DateTime).SelectMany(t => t.Value.Select(l => Owned(connection, t.Key, l)));

    // The own tab shows the asking role's listing.
    private static BlackMarketGoodsData Owned(GameConnection connection, int tabID, BlackMarketGoodsData listing)
    {
        if (tabID == ShopSet.OwnTabID) listing.RoleID = connection.RoleId;
        return listing;
    }

    private List<GoodsData> SoldBy(int roleID)
    {
        if (!_sold.TryGetValue(roleID, out var sold)) return [];
        lock (sold) return [.. sold];
    }

    private GoodsData? TakeSold(int roleID, int id)
    {
        if (!_sold.TryGetValue(roleID, out var sold)) return null;
        lock (sold)
        {
            int at = sold.FindIndex(g => g.Id == id);
            if (at < 0) return null;
            var item = sold[at];
            sold.RemoveAt(at);
            return item;
        }
    }
}
