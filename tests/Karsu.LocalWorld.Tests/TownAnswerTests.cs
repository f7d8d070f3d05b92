/*
 * Walks a role through its bag, the town portal and the city's NPCs, and checks what the world
 * answers and what it ignores. Most services depend on where the role stands, so a test first
 * reports a position with StandAt or StandBy and then sends its request. Loot supplies a dropped
 * item for the tests that sell, store or sort one. The role data is the snapshot received at
 * entry; expected balances and ids are worked out from it, while the world's own state moves on.
 */
using System.Globalization;
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>
/// Goods use and the city's services, for a role that starts in the city at (2000, 2000) with one town portal in
/// its bag and the sample goods in its three chests.
/// </summary>
public sealed class TownAnswerTests : IDisposable
{
    private const int ClientHeart = 23, StopMove = 413, UseGoods = 160, ModGoods = 131, LifeChanged = 166, NotifyMapChange = 162,
        MapChange = 123, Sell = 129, Buy = 128, Repair = 50181, GoBack = 50187, SortBag = 237, GoodsGone = 174, MoneyChange = 138,
        AddGoods = 130, ResetChest = 244, UseSkill = 45009, GetThing = 150, ClickNpc = 50004, ChestBySite = 206;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public TownAnswerTests() => (_client, _role) = EnteredRole.Enter(_world, "về thành", "Thu");

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Looked up in the entry snapshot, so its Id can still be named after the world has used the
    /// portal up.
    /// </summary>
    private GoodsData Portal => Assert.Single(_role.GoodsDataList!, g => g.GoodsID == TownSet.TownPortalGoodsID);

    /// <summary>
    /// The world sends no answer to a stop, so nothing is read; the new position counts for the
    /// requests that follow.
    /// </summary>
    private void StandAt(int x, int y) =>
        _client.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = _role.RoleID, PosX = x, PosY = y }));

    /// <summary>
    /// 50 below the NPC is near enough for each service tested here.
    /// </summary>
    private void StandBy(TownNpc npc) => StandAt(npc.X, npc.Y + 50);

    private void AssertNothingMore()
    {
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    /// <summary>
    /// This record is decoded by its own fromBytes, unlike the others, which go through DataHelper.
    /// </summary>
    private SCModGoods ReadModGoods()
    {
        var (cmd, body) = _client.ReadFrame();
        Assert.Equal(ModGoods, cmd);
        var change = new SCModGoods();
        change.fromBytes(body, 0, body.Length);
        return change;
    }

    private T Read<T>(int expectedCmd) => _client.ReadRecord<T>(expectedCmd);

    /// <summary>The goods a monster dropped, killed and picked up from the spawn point: in the bag now.</summary>
    private AddGoodsData Loot()
    {
        // Ten blows of 10 damage kill a monster of 100 life. Their answers are left unread and
        // passed over by the ReadUntil below.
        for (var blow = 0; blow < 10; blow++)
        {
            _client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
            {
                SkillID = ConfigSet.LeaderMeleeSkill, Direction = 6, TargetID = 1001, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
            }));
        }
        var (_, body) = _client.ReadUntil(147);
        var pack = DataHelper.BytesToObject<NewGoodsPackData>(body, 0, body.Length)!;
        // The kill quest's step comes after the drop.
        _client.SendHeartbeat(_role.RoleID);
        // Empties the stream up to the heartbeat's answer; otherwise the quest's frame would be
        // read where 148 is expected.
        _client.ReadUntil(ClientHeart);
        // The pack is picked up by its AutoID; the item gets its bag id only with the AddGoods
        // record that is returned.
        _client.SendText(GetThing, Text(pack.AutoID));
        _client.ReadText(148);
        return Read<AddGoodsData>(AddGoods);
    }

    [Fact]
    public void The_town_portal_takes_the_role_to_the_city_and_the_carrier_takes_it_back_where_it_was_used()
    {
        // On the field, as the portal's user would be.
        _client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = _role.RoleID, MapCode = MapSet.Field.ID, PosX = 700, PosY = 800, TeleportID = -1 }));
        // The world confirms the change. From now on (700, 800) on the field is the place the
        // portal must remember.
        Read<SCMapChange>(MapChange);

        _client.SendText(UseGoods, Text(Portal.Id));
        var used = ReadModGoods();
        // The stack held one portal, so the count left is 0.
        Assert.Equal((0, Portal.Id, 0, 0, -1), (used.State, used.ID, used.Count, used.Site, used.IsUsing));
        Assert.Equal($"{_role.RoleID}:{MapSet.City.ID}:{TownSet.PortalArrivalX}:{TownSet.PortalArrivalY}:0:0", _client.ReadText(NotifyMapChange));
        // Gone: a second use does nothing.
        _client.SendText(UseGoods, Text(Portal.Id));
        AssertNothingMore();

        // The client asks for the change the world told it of.
        _client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = _role.RoleID, MapCode = MapSet.City.ID, PosX = TownSet.PortalArrivalX, PosY = TownSet.PortalArrivalY, TeleportID = -1 }));
        Read<SCMapChange>(MapChange);
        // Far from the carrier nothing happens; beside it the role goes back.
        StandAt(1000, 1000);
        _client.SendText(GoBack, "");
        AssertNothingMore();
        StandBy(TownSet.Carrier);
        _client.SendText(GoBack, "");
        // Back to the spot where the portal was used, not to where the role last stood in the
        // city.
        Assert.Equal($"{_role.RoleID}:{MapSet.Field.ID}:700:800:0:0", _client.ReadText(NotifyMapChange));
        // Once only: the place was taken back.
        _client.SendText(GoBack, "");
        AssertNothingMore();
    }

    [Fact]
    public void The_medicine_seller_sells_potions_for_their_price_and_a_potion_brings_life_back()
    {
        StandBy(TownSet.MedicineSeller);
        // This form has three fields, goods kind and count first; the merchant's shop uses the
        // same command with five.
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:15:1");
        var bought = Read<AddGoodsData>(AddGoods);
        Assert.Equal((_role.RoleID, TownSet.HPMedicineGoodsID, 15, 0, 1), (bought.RoleID, bought.GoodsID, bought.GoodsNum, bought.Site, bought.NewHint));
        // 15 potions cost 150, so one costs 10.
        Assert.Equal($"{_role.RoleID}:{_role.Money - 150}:0:0", _client.ReadText(MoneyChange));

        // Not on sale, too many, too dear, or too few fields: nothing.
        _client.SendText(Buy, $"{TownSet.DropGoodsID}:1:1");
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:1000:1");
        // 999 passes the bound on the count, but at 10 each it costs 9,990, more than the role has
        // left.
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:999:1");
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:1");
        AssertNothingMore();

        _client.SendText(UseGoods, Text(bought.ID));
        // The var pattern matches whatever is read and only names it, so that one frame gives both
        // values; 15 - 1 = 14 are left.
        Assert.Equal((bought.ID, 14), ReadModGoods() is var change ? (change.ID, change.Count) : default);
        var life = Read<SpriteLifeChangeData>(LifeChanged);
        Assert.Equal((_role.RoleID, 100, 100), (life.RoleID, life.HP, life.MaxHP));
    }

    [Fact]
    public void Away_from_the_medicine_seller_or_outside_the_city_nothing_is_sold()
    {
        StandAt(1000, 1000);
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:1:1");
        AssertNothingMore();

        // The role goes to the seller's very coordinates on the field, so only the map can be the
        // reason for the refusal.
        _client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = _role.RoleID, MapCode = MapSet.Field.ID, PosX = TownSet.MedicineSeller.X, PosY = TownSet.MedicineSeller.Y, TeleportID = -1 }));
        Read<SCMapChange>(MapChange);
        _client.SendText(Buy, $"{TownSet.HPMedicineGoodsID}:1:1");
        AssertNothingMore();
    }

    [Fact]
    public void The_merchant_buys_loot_for_half_its_price_and_only_what_the_bag_holds()
    {
        var loot = Loot();
        StandBy(TownSet.Merchant);
        _client.SendText(Sell, Text(loot.ID));
        Assert.Equal($"{_role.RoleID}:{loot.ID}", _client.ReadText(GoodsGone));
        // Half the price in whole numbers: an odd price loses its remainder.
        Assert.Equal($"{_role.RoleID}:{_role.Money + TownSet.PriceOf(TownSet.DropGoodsID) / 2}:0:0", _client.ReadText(MoneyChange));

        // The item left the bag with the first sale, so its id no longer finds anything.
        _client.SendText(Sell, Text(loot.ID));
        _client.SendText(Sell, "x");
        AssertNothingMore();
    }

    [Fact]
    public void The_chest_keeper_stores_a_bag_item_in_the_chest_and_nothing_else()
    {
        var loot = Loot();
        StandBy(TownSet.ChestKeeper);
        // The first field is the kind of change, 3 for a move, then come the item's id and its
        // goods kind; the 1 in fifth place is the chest it goes to.
        _client.SendText(ModGoods, $"3:{loot.ID}:{loot.GoodsID}:-1:1:1:-1:");
        Assert.Equal($"{_role.RoleID}:{loot.ID}", _client.ReadText(GoodsGone));
        // The whole chest is sent again, not just the new item.
        var chest = Read<List<GoodsData>>(ResetChest);
        // After chest 1's starting goods, at the first free place.
        var stored = Assert.Single(chest, g => g.Id == loot.ID);
        // The starting goods fill places 0 to StartingInChest1 - 1, so the first free index equals
        // their count.
        Assert.Equal((StartingInChest1 + 1, 1, StartingInChest1), (chest.Count, stored.Site, stored.BagIndex));

        // Another change, another site, or the same item again.
        _client.SendText(ModGoods, $"1:{Portal.Id}:{Portal.GoodsID}:-1:1:1:-1:");
        _client.SendText(ModGoods, $"3:{Portal.Id}:{Portal.GoodsID}:-1:0:1:-1:");
        AssertNothingMore();
        _client.SendText(ModGoods, $"3:{loot.ID}:{loot.GoodsID}:-1:1:1:-1:");
        // The item is no longer in the bag. Unlike the two requests above, this one is answered,
        // with state -3.
        Assert.Equal(-3, ReadModGoods().State);
    }

    [Fact]
    public void The_bag_sorts_anywhere_and_the_blacksmith_sends_it_back_repaired()
    {
        var loot = Loot();
        _client.SendText(SortBag, "");
        var sorted = Read<List<GoodsData>>(SortBag);
        // The portal (598) before the loot (1101) before the coupon (1910), numbered from 0.
        Assert.Equal([(Portal.Id, 0), (loot.ID, 1)], sorted.Where(g => g.GoodsID != ShopSet.CouponGoodsID).Select(g => (g.Id, g.BagIndex)));
        // Picked out on its own: the coupon takes the last of the three places.
        Assert.Equal(2, sorted.Single(g => g.GoodsID == ShopSet.CouponGoodsID).BagIndex);

        // The role still stands at the spawn point, too far from the blacksmith; sorting worked
        // from there.
        _client.SendText(Repair, "");
        AssertNothingMore();
        StandBy(TownSet.Blacksmith);
        _client.SendText(Repair, "");
        // A repair is answered under the sorting command, with the bag in the same order as
        // before.
        Assert.Equal(sorted.Select(g => g.Id), Read<List<GoodsData>>(SortBag).Select(g => g.Id));
    }

    /// <summary>
    /// Counted from the sample data, so the expected places follow when chest 1's goods are
    /// changed.
    /// </summary>
    private static int StartingInChest1 => BagSet.Chests().Count(c => c.Site == 1);

    [Fact]
    public void A_new_role_starts_with_one_town_portal_some_silver_three_chests_and_stored_silver()
    {
        Assert.Equal(1, Portal.GCount);
        Assert.True(_role.Money > 0);
        Assert.Equal((60, 3, 25_000), (_role.BagNum, _role.PortablePages, _role.StoreMoney));
        // The record carries chest 1; the others come when the client asks for them.
        Assert.Equal(Enumerable.Range(0, StartingInChest1), _role.PortableGoodsDataList!.Select(g => g.BagIndex));
        Assert.All(_role.PortableGoodsDataList!, g => Assert.Equal(1, g.Site));
    }

    [Fact]
    public void The_chest_keeper_opens_chest_one_only_within_reach()
    {
        // Far enough from the keeper that the click goes unanswered.
        StandAt(2600, 2600);
        _client.SendText(ClickNpc, Text(TownSet.ChestKeeper.ID));
        AssertNothingMore();

        StandBy(TownSet.ChestKeeper);
        _client.SendText(ClickNpc, Text(TownSet.ChestKeeper.ID));
        var chest = Read<PortableData>(ChestBySite);

        Assert.Equal(1, chest.Site);
        // The same goods in the same order as the role's record gave them at entry.
        Assert.Equal(_role.PortableGoodsDataList!.Select(g => g.Id), chest.GoodsDataList!.Select(g => g.Id));
    }
}
