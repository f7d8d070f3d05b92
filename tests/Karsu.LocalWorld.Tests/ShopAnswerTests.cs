/*
 * Plays one role against the world's shops over a scripted connection and checks the frames that
 * come back. Each test gets a new instance from xUnit, so the constructor starts with a world
 * whose stock, bag and money no other test has touched. Requests go out as colon-separated text,
 * and answers are read one by one in the order they arrive, so a missing, extra or reordered frame
 * fails the test. Requests that must go unanswered are sent in a row and settled by one heartbeat
 * at the end.
 */
using System.Globalization;
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The shop windows' commands in the world: the merchant's shop, the token shop and the black market.</summary>
public sealed class ShopAnswerTests : IDisposable
{
    /// <summary>
    /// ClickNpc is answered under OpenShop, and Buy under AddGoods and MoneyChange; Sell, TokenShop
    /// and the three market commands serve as both request and answer.
    /// </summary>
    private const int ClientHeart = 23, StopMove = 413, ClickNpc = 50004, OpenShop = 50032, Buy = 128, Sell = 129, AddGoods = 130,
        MoneyChange = 138, GoodsGone = 174, RemoveBuyBack = 133, TokenShop = 50043, OpenMarket = 50169, MarketPage = 50204, MarketBuy = 50172;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public ShopAnswerTests() => (_client, _role) = EnteredRole.Enter(_world, "cửa hàng", "Lan");

    public void Dispose()
    {
        // The client closes first, while the world it is connected to still runs.
        _client.Dispose();
        _world.Dispose();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void StandBy(TownNpc npc) =>
        _client.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = _role.RoleID, PosX = npc.X, PosY = npc.Y + 50 }));

    /// <summary>
    /// Relies on answers coming in order: a frame caused by an earlier request would be read here
    /// in place of the heartbeat's.
    /// </summary>
    private void AssertNothingMore()
    {
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void The_merchant_opens_his_silver_tab_sells_it_buys_back_what_was_sold_and_keeps_the_bots_forms()
    {
        StandBy(TownSet.Merchant);
        _client.SendText(ClickNpc, Text(TownSet.Merchant.ID));
        var tab = _client.ReadRecord<ShopTab>(OpenShop);
        Assert.Equal((ShopSet.SilverTabID, 1), (tab.ShopID, tab.MoneyType));
        // The entry's own ID is what a purchase names; ItemID is the kind of goods, and the bought
        // stack gets a third id, bought.ID.
        var potion = tab.Items!.First(i => i.ItemID == TownSet.HPMedicineGoodsID);

        _client.SendText(Buy, $"{_role.RoleID}:{potion.ID}:2:{tab.ShopID}:-1");
        var bought = _client.ReadRecord<AddGoodsData>(AddGoods);
        Assert.Equal((TownSet.HPMedicineGoodsID, 2), (bought.GoodsID, bought.GoodsNum));
        // MoneyChange carries the new balance, not the difference: two potions take twice the
        // entry's price off the money held at entry.
        Assert.Equal($"{_role.RoleID}:{_role.Money - 2 * potion.Money}:0:0", _client.ReadText(MoneyChange));

        _client.SendText(Sell, $"{_role.RoleID}:{bought.ID}");
        Assert.Equal($"{_role.RoleID}:{bought.ID}", _client.ReadText(GoodsGone));
        // Read only to get past it to the sale record; the amount is not checked here.
        _client.ReadText(MoneyChange);
        var sale = _client.ReadRecord<G2C_PlayerSellItemToNPCShop>(Sell);
        Assert.Equal((_role.RoleID, bought.ID, 2), (sale.RoleID, sale.ItemGD!.Id, sale.ItemGD.GCount));

        _client.SendText(ClickNpc, Text(TownSet.Merchant.ID));
        Assert.Equal([bought.ID], _client.ReadRecord<ShopTab>(OpenShop).TotalSellItem!.Select(g => g.Id));

        // A buy-back puts -1 where the tab's ID stood and names the sold item instead of a shop
        // entry.
        _client.SendText(Buy, $"{_role.RoleID}:{bought.ID}:2:-1:-1");
        Assert.Equal(TownSet.HPMedicineGoodsID, _client.ReadRecord<AddGoodsData>(AddGoods).GoodsID);
        _client.ReadText(MoneyChange);
        Assert.Equal(Text(bought.ID), _client.ReadText(RemoveBuyBack));

        // Bought back once; another role's purchase; a tab that sells for points; the bots' own forms stand.
        _client.SendText(Buy, $"{_role.RoleID}:{bought.ID}:2:-1:-1");
        _client.SendText(Buy, $"{_role.RoleID + 1}:{potion.ID}:1:{tab.ShopID}:-1");
        _client.SendText(Buy, $"{_role.RoleID}:201:1:{ShopSet.AccumTabID}:-1");
        AssertNothingMore();
    }

    [Fact]
    public void The_token_shop_and_the_black_market_answer_with_their_records_and_a_listing_leaves_once()
    {
        _client.SendText(TokenShop, "");
        var shop = _client.ReadRecord<TokenShop>(TokenShop);
        Assert.Equal(10, Assert.Single(shop.Token!).Items!.Count);

        _client.SendText(OpenMarket, "");
        Assert.Equal(OpenMarket, _client.ReadFrame().Cmd);

        _client.SendText(MarketPage, $"{ShopSet.FullTabID}:1");
        Assert.Equal(12, _client.ReadRecord<BlackMarketGoodsDataPagination>(MarketPage).Items!.Count);
        _client.SendText(MarketPage, $"{ShopSet.OwnTabID}:1");
        // The role has listed nothing in this test, yet its own tab already holds one listing,
        // which the purchase below uses.
        var own = Assert.Single(_client.ReadRecord<BlackMarketGoodsDataPagination>(MarketPage).Items!);
        Assert.Equal(_role.RoleID, own.RoleID);
        _client.SendText(MarketPage, $"{ShopSet.MoneysTabID}:1");
        Assert.Equal([1, 2], _client.ReadRecord<BlackMarketGoodsDataPagination>(MarketPage).Items!.Select(l => l.Type));

        _client.SendText(MarketBuy, $"{_role.RoleID}:{own.Id}:{own.GoodsID}");
        Assert.Equal(Text(own.Id), _client.ReadText(MarketBuy));
        // The same listing again, then an id no listing has: neither may be answered.
        _client.SendText(MarketBuy, $"{_role.RoleID}:{own.Id}:{own.GoodsID}");
        _client.SendText(MarketBuy, $"{_role.RoleID}:424242:1");
        AssertNothingMore();
        _client.SendText(MarketPage, $"{ShopSet.OwnTabID}:1");
        // An empty page may arrive with no list at all, so null counts as empty.
        Assert.Empty(_client.ReadRecord<BlackMarketGoodsDataPagination>(MarketPage).Items ?? []);
    }

    [Fact]
    public void A_new_role_carries_a_discount_coupon()
    {
        var coupon = Assert.Single(_role.GoodsDataList!, g => g.GoodsID == ShopSet.CouponGoodsID);
        Assert.Equal(1, coupon.GCount);
    }
}
