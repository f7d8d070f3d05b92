/*
 * Covers the player's own stall, the windows that show stalls, and the names over roles that run
 * one. Incoming replies are passed to the handlers, and the tests compare the stall record in the
 * world data with the open window, so a handler that updates only one of them fails. Outgoing
 * requests are read back from a loopback connection in the order they were sent. Role 1 is the
 * leader throughout, which is how a handler tells the own stall from another's.
 */
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>The own stall and its sell window, other players' stalls and the stall names over the heads of roles around.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class StallCommandsTests : NetStateTest
{
    private readonly CommandWorld _world = new();
    private readonly LoopbackRequests _requests;

    public StallCommandsTests()
    {
        // Runs after the field initializer has built the world, since the connection replaces the
        // session in which the role data lives.
        _requests = new LoopbackRequests(WaitUntil);
        // The role record lives in the connection's session, which the loopback connection replaced.
        _world.Data.RoleData = _world.Leader.RoleData;
        // Stall starts are ignored until the map has loaded, so the tests need a finished map to
        // begin with.
        _world.Data.GameScene!.MapLoadingCompleted = true;
    }

    public override void Dispose()
    {
        _requests.Dispose();
        _world.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Read afresh on each use, because a reply may replace the record. It must not be used while
    /// there is no stall.
    /// </summary>
    private StallData OwnStall => _world.Data.StallDataItem!;

    [Fact]
    public void The_stall_keeps_one_entry_per_item_with_the_later_price_in_the_window_too()
    {
        OpenOwnStall();

        // Item 30 is added, then 31, then 30 again at a new price. The repeat drops the first
        // entry and appends the new one, so the order becomes 31, 30 and the price 700, in the
        // record as in the window.
        Zy_TCPHandler.ReceiveAddItemToStall(Goods(30), ["500"]);
        Zy_TCPHandler.ReceiveAddItemToStall(Goods(31), ["600"]);
        Zy_TCPHandler.ReceiveAddItemToStall(Goods(30), ["700"]);

        Assert.Equal([31, 30], OwnStall.GoodsList!.Select(g => g.Id));
        Assert.Equal(new Dictionary<int, int> { [30] = 700, [31] = 600 }, OwnStall.GoodsPriceDict);
        Assert.Equal([(31, 600), (30, 700)], _world.Zone.UIPlayerShop_Sell!.Items.Select(i => (i.Goods.Id, i.Price)));
    }

    [Fact]
    public void Items_added_without_a_stall_or_without_an_item_are_dropped()
    {
        Zy_TCPHandler.ReceiveAddItemToStall(Goods(30), ["500"]);
        Assert.Null(_world.Data.StallDataItem);

        // With a stall present, only the missing item can be the reason for dropping the add.
        // GoodsList still being null shows that not even an empty list was made.
        _world.Data.StallDataItem = new StallData { RoleID = 1 };
        Zy_TCPHandler.ReceiveAddItemToStall(null, ["500"]);
        Assert.Null(OwnStall.GoodsList);
    }

    /// <summary>
    /// The reply is applied to the stall only while the sell window is open, so Start, the old name
    /// and the bot flag stay as they were.
    /// </summary>
    [Fact]
    public void A_start_stall_reply_with_the_sell_window_closed_changes_nothing()
    {
        _world.Data.StallDataItem = new StallData { RoleID = 1, StallName = "Cũ" };

        Zy_TCPHandler.ReceiveStartStall(["Tiệm Lan", "True"]);

        Assert.Equal((0, "Cũ", false), (OwnStall.Start, OwnStall.StallName, OwnStall.IsBot));
    }

    [Fact]
    public void A_start_stall_reply_starts_the_stall_of_the_open_window_and_a_stop_takes_the_name_off_the_leader()
    {
        OpenOwnStall();

        Zy_TCPHandler.ReceiveStartStall(["Tiệm Lan", "True"]);

        Assert.Equal((1, "Tiệm Lan", true), (OwnStall.Start, OwnStall.StallName, OwnStall.IsBot));
        Assert.Equal(1, _world.Zone.UIPlayerShop_Sell!.ShopRefreshes);

        // Set by hand so that the stop has a name over the leader to clear.
        _world.Leader.ComponentCharacter!.ShowMyselfShopName("Tiệm Lan");
        Zy_TCPHandler.ReceiveStopStall();
        Assert.Equal((0, ""), (OwnStall.Start, _world.Leader.ComponentCharacter.ShopName));
    }

    [Fact]
    public void A_stall_start_that_arrives_before_the_map_has_loaded_is_dropped()
    {
        _world.Data.GameScene!.MapLoadingCompleted = false;
        // A second role is needed because the own stall and another's are stored in different
        // places, and both must be held back.
        var other = _world.Fixture.AddPlayer(2);

        RoleStartsStall("1:Tiệm Lan");
        RoleStartsStall("2:Tiệm Hoa");

        Assert.Null(_world.Role.StallName);
        Assert.Null(other.RoleData!.StallName);
        Assert.Equal("", _world.Leader.ComponentCharacter!.ShopName);
        Assert.Empty(other.QueueActions);
    }

    [Fact]
    public void A_role_around_that_opens_a_stall_sits_under_its_name_and_stands_when_it_closes()
    {
        var other = _world.Fixture.AddPlayer(2);

        // Set so that the test can see the stall start bring a walking role to a halt.
        other.IsMoving = true;

        // The body is split at colons and the second piece is the name, so anything after a
        // further colon is lost and only Tiệm remains.
        RoleStartsStall("2:Tiệm: Hoa");
        Assert.Equal(("Tiệm", "Tiệm", false), (other.RoleData!.StallName, other.ComponentCharacter!.ShopName, other.IsMoving));
        Assert.Equal(KE_NPC_DOING.do_sit, Assert.Single(other.QueueActions).Action);

        Zy_TCPHandler.ReceiveRoleStopStall(["2"]);
        Assert.Equal(("", ""), (other.RoleData.StallName, other.ComponentCharacter.ShopName));
        // The sit is dropped and nothing is queued: the queue's own idle stand takes over.
        Assert.Empty(other.QueueActions);
    }

    [Fact]
    public void The_dispatch_hands_the_stall_start_body_over_as_text()
    {
        var other = _world.Fixture.AddPlayer(2);
        Assert.True(NetCommandTable.Game.TryGet((int)CMD_SPR_ROLE_START_STALL, out NetCommandRow? row));

        // Only bytesData is filled in, so the name can arrive only if the table routes this
        // command to the handler that takes raw bytes.
        row.Dispatch(new SocketConnectEventArgs { CmdID = (int)CMD_SPR_ROLE_START_STALL, bytesData = Encoding.UTF8.GetBytes("2:Tiệm Hoa") });

        Assert.Equal("Tiệm Hoa", other.RoleData!.StallName);
    }

    [Fact]
    public void The_own_stall_name_goes_to_the_role_data_and_over_the_leader()
    {
        RoleStartsStall("1:Tiệm Lan");

        Assert.Equal(("Tiệm Lan", "Tiệm Lan"), (_world.Role.StallName, _world.Leader.ComponentCharacter!.ShopName));
        // The leader sits down just as other roles do, with a single queued action.
        Assert.Equal(KE_NPC_DOING.do_sit, Assert.Single(_world.Leader.QueueActions).Action);
    }

    [Fact]
    public void A_stall_of_a_role_not_in_view_changes_nothing()
    {
        RoleStartsStall("9:Tiệm");

        Assert.Null(_world.Role.StallName);
        Assert.Empty(_world.Leader.QueueActions);
    }

    [Fact]
    public void Removing_an_item_the_stall_does_not_hold_leaves_the_lists_and_the_window_unchanged()
    {
        OpenOwnStall();
        Zy_TCPHandler.ReceiveAddItemToStall(Goods(30), ["500"]);

        // The first field is the stall's owner and the second the item. Id 99 is not on the stall,
        // so list and window keep item 30.
        Zy_TCPHandler.ReceiveRemoveItemFromStall(["1", "99"]);
        Assert.Equal([30], OwnStall.GoodsList!.Select(g => g.Id));
        Assert.Single(_world.Zone.UIPlayerShop_Sell!.Items);

        Zy_TCPHandler.ReceiveRemoveItemFromStall(["1", "30"]);
        Assert.Empty(OwnStall.GoodsList!);
        Assert.Empty(OwnStall.GoodsPriceDict!);
        Assert.Empty(_world.Zone.UIPlayerShop_Sell.Items);
    }

    /// <summary>
    /// The buy window holds the stall of role 3. A removal for role 2 names an item that is on
    /// show, 30, yet must not touch it, because the owner does not match.
    /// </summary>
    [Fact]
    public void A_remove_for_another_player_reaches_the_buy_window_only_when_it_shows_that_player()
    {
        Reply(Zy_TCPHandler.ReceiveStallData, new StallData { RoleID = 3, GoodsList = [Goods(30), Goods(31)] });
        var buy = _world.Zone.UIPlayerShop_Buy!;

        Zy_TCPHandler.ReceiveRemoveItemFromStall(["2", "30"]);
        Assert.Equal(2, buy.Data!.GoodsList!.Count);

        Zy_TCPHandler.ReceiveRemoveItemFromStall(["3", "30"]);
        Assert.Equal([31], buy.Data.GoodsList.Select(g => g.Id));
    }

    [Fact]
    public void The_own_stall_opens_the_sell_window_and_another_stall_the_buy_window()
    {
        Reply(Zy_TCPHandler.ReceiveStallData, new StallData { RoleID = 1, GoodsList = [Goods(30)], GoodsPriceDict = new() { [30] = 900 } });
        // Data for roles 3 and 4 arrives in turn, and the one buy window ends up with the later
        // stall. Neither may overwrite the own stall record.
        Reply(Zy_TCPHandler.ReceiveStallData, new StallData { RoleID = 3, StallName = "Tiệm Hoa" });
        Reply(Zy_TCPHandler.ReceiveStallData, new StallData { RoleID = 4, StallName = "Tiệm Mai" });

        Assert.Equal([(30, 900)], _world.Zone.UIPlayerShop_Sell!.Items.Select(i => (i.Goods.Id, i.Price)));
        Assert.Equal(1, OwnStall.RoleID);
        Assert.Equal(4, _world.Zone.UIPlayerShop_Buy!.Data!.RoleID);

        Reply(Zy_TCPHandler.ReceiveStallData, new StallData { RoleID = 1, StallName = "Mới" });
        // A count of 1 after two own replies means that the first opened the window and only the
        // second refreshed it.
        Assert.Equal((1, "Mới"), (_world.Zone.UIPlayerShop_Sell.ShopRefreshes, OwnStall.StallName));
    }

    [Fact]
    public void Stall_requests_travel_as_stall_action_records()
    {
        Zy_TCPHandler.SendStartStall("Tiệm Lan", commissionBot: true);
        Zy_TCPHandler.SendAddItemToStall(30, -5);
        Zy_TCPHandler.SendBuyItemFromStall(3, 31);
        Zy_TCPHandler.SendStopStall();
        Zy_TCPHandler.SendOpenStall(3);

        // The four actions share one command and are told apart by their type number. Fields
        // travel as text, which is why the flag reads True and the price -5 keeps its sign.
        AssertAction(2, "Tiệm Lan", "True");
        AssertAction(4, "30", "-5");
        AssertAction(8, "3", "31");
        AssertAction(3);
        // Opening a stall has a command of its own, with the role id as plain ASCII text and no
        // action record.
        _requests.AssertNext(CMD_SPR_STALLDATA, Encoding.ASCII.GetBytes("3"));
    }

    /// <summary>
    /// A colon separates role id and name in the stall start message, so a name containing one
    /// could not be read back whole.
    /// </summary>
    [Fact]
    public void A_stall_name_typed_with_a_colon_sends_nothing()
    {
        Zy_TCPHandler.SendStartStall("Tiệm:Lan", commissionBot: false);

        _requests.AssertNothingSentBefore();
    }

    /// <summary>
    /// The new stall has neither goods nor prices, so the first add in a test also has to create
    /// those collections.
    /// </summary>
    private void OpenOwnStall()
    {
        _world.Data.StallDataItem = new StallData { RoleID = 1 };
        _world.Zone.ShowUIPlayerShop_Sell();
    }

    /// <summary>
    /// Builds the id:name body as UTF-8, which the Vietnamese names need.
    /// </summary>
    private void RoleStartsStall(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Zy_TCPHandler.ReceiveRoleNewStall(0, bytes, bytes.Length);
    }

    private void AssertAction(int type, params string[] fields)
    {
        (TCPGameServerCmds cmd, byte[] payload) = _requests.Next();
        Assert.Equal(CMD_SPR_GOODSSTALL, cmd);
        var action = DataHelper.BytesToObject<StallAction>(payload, 0, payload.Length)!;
        Assert.Equal(type, action.Type);
        // An action without fields may decode to null, so null counts as an empty list here.
        Assert.Equal(fields, action.Fields ?? []);
    }

    /// <summary>
    /// GoodsID is kept 100 above Id, so code that confuses the two would not match by chance.
    /// </summary>
    private static GoodsData Goods(int id) => new() { Id = id, GoodsID = 100 + id, GCount = 1 };

    private static void Reply<T>(Action<int, byte[], int> handler, T record)
    {
        byte[] bytes = DataHelper.ObjectToBytes(record);
        handler(0, bytes, bytes.Length);
    }
}
