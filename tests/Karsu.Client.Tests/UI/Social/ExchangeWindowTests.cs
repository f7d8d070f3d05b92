/*
 * Plays an exchange between two roles, with replies standing for the server and the sent texts
 * compared exactly. Open feeds an agreed record, which fills Global.Data and shows the window; the
 * tests then offer, lock or wait and look at requests, notices and the shared record. Sent texts
 * read own role, partner, action and value, where the action is 5 for an item, 7 for silver, 14
 * for the exchange and 4 for cancelling.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

/// <summary>The exchange between the player (7) and partner 9: offers go to the server, the window draws its record.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ExchangeWindowTests : SocialWindowTest
{
    private const int Partner = 9;
    private const int ExchangeID = 55;

    /// <summary>
    /// The money table has no entry for the player, so the windows here are drawn from a record
    /// that lacks that key. A lock of 1 means that side has confirmed, and a different id makes a
    /// record of another exchange.
    /// </summary>
    private static ExchangeData Record(int ownLock = 0, int partnerLock = 0, int partnerMoney = 0, int id = ExchangeID) => new()
    {
        ExchangeID = id,
        RequestRoleID = OwnRoleID,
        AgreeRoleID = Partner,
        AgreeRoleName = "Lan",
        GoodsDict = new() { [OwnRoleID] = [Item(301)], [Partner] = [Item(401), Item(402)] },
        MoneyDict = new() { [Partner] = partnerMoney },
        LockDict = new() { [OwnRoleID] = ownLock, [Partner] = partnerLock },
    };

    private UIExchange Open(ExchangeData? record = null)
    {
        Reply(PlayZoneCommands.ReceiveAgreeExchange, record ?? Record());
        Step();
        return Zone.UIExchange!;
    }

    [Fact]
    public void The_agreed_exchange_opens_on_the_partner_and_draws_both_offers()
    {
        var window = Open();

        Assert.Equal((Partner, "Lan", ExchangeID), (window.PartnerID, window.PartnerName, Global.Data!.ExchangeID));
        Assert.Equal([301], window.UIExchangeBag_SelfBag!.Boxes.Where(b => b.Data is not null).Select(b => b.Data!.Id));
        Assert.Equal([401, 402], window.UIExchangeBag_PartnerBag!.Boxes.Where(b => b.Data is not null).Select(b => b.Data!.Id));
        Assert.Equal(UIExchange_ExchangeBagGrid.SlotCount, window.UIExchangeBag_SelfBag.Boxes.Count);
    }

    [Fact]
    public void An_item_goes_out_by_its_id_a_bound_one_is_refused_and_the_tenth_finds_no_slot()
    {
        var window = Open();

        window.AddItemToExchangeField!(Item(301));
        // The bound item must stop at a notice; the text for 301 with nothing after it proves
        // that.
        window.AddItemToExchangeField!(Item(302, binding: 1));
        AssertNextText(CMD_SPR_EXCHANGE, "7:9:5:301");
        AssertNothingSentBefore();
        Assert.Equal(["Vật phẩm đã khóa, không thể đặt lên!"], Notices);

        // Item 301 already fills one slot, so ids 2 to 9 take the other eight and id 10 is the
        // tenth item, which finds no room.
        for (int id = 2; id <= 10; id++) window.UIExchangeBag_SelfBag!.AddItem(Item(id));
        Assert.Equal(UIExchange_ExchangeBagGrid.FullText, Notices[^1]);
        Assert.Equal(9, window.UIExchangeBag_SelfBag!.Boxes.Count(b => b.Data is not null));
    }

    [Fact]
    public void The_tax_is_a_tenth_of_the_partners_silver_without_the_fraction()
    {
        // 12345 / 10 = 1234.5, shown as 1234.
        var window = Open(Record(partnerMoney: 12345));

        Assert.Equal("1234", window.UIText_ExchangeTax!.Text);
    }

    /// <summary>
    /// What is left of 3000 ms is cut to whole seconds but not shown below one: 2500 left gives 2,
    /// 1800 gives 1, and 500 also gives 1.
    /// </summary>
    [Theory]
    [InlineData(500, "2")]
    [InlineData(1200, "1")]
    [InlineData(2500, "1")]
    public void Exchange_within_three_seconds_of_both_locking_says_how_long_to_wait(long after, string seconds)
    {
        ZyGlobal.NowTicks = 100_000;
        var window = Open(Record(ownLock: 1, partnerLock: 1));
        Assert.True(window.SelfConfirmShown && window.PartnerConfirmShown);

        ZyGlobal.NowTicks = 100_000 + after;
        window.OnExchange();

        Assert.Contains("Sau " + seconds + "s", Assert.Single(Notices));
        AssertNothingSentBefore();
    }

    [Fact]
    public void Exchange_three_seconds_after_both_locked_sends_the_exchange()
    {
        ZyGlobal.NowTicks = 100_000;
        var window = Open(Record(ownLock: 1, partnerLock: 1));
        // Exactly 3000 ms is enough, counted from the record that showed both locks.
        ZyGlobal.NowTicks = 103_000;

        window.OnExchange();

        AssertNextText(CMD_SPR_EXCHANGE, "7:9:14:55");
        Assert.False(window.UIButton_Exchange!.Interactable);
    }

    [Fact]
    public void Exchange_with_one_side_locked_asks_for_both()
    {
        ZyGlobal.NowTicks = 100_000;
        var window = Open(Record(ownLock: 1));
        // Waiting 100 s shows that time does not make up for the missing lock.
        ZyGlobal.NowTicks = 200_000;

        window.OnExchange();

        Assert.Equal(["Cần cả 2 bên xác nhận mới có thể tiến hành giao dịch!"], Notices);
        Assert.False(window.UIButton_Exchange!.Interactable);
    }

    [Fact]
    public void The_partners_cancel_drops_the_record_and_closes_a_late_record_opens_nothing()
    {
        Open();

        Reply(PlayZoneCommands.ReceiveExchange, "4:55");
        Step();

        Assert.Null(Zone.UIExchange);
        Assert.Equal(-1, Global.Data!.ExchangeID);
        Assert.Null(Global.Data.ExchangeDataItem);
        // The record still names exchange 55, but the cancel has reset the current id to -1, so it
        // matches no open exchange and is dropped.
        Reply(PlayZoneCommands.ReceiveExchangeData, Record());
        Assert.Null(Global.Data.ExchangeDataItem);
        Assert.Null(Zone.UIExchange);
    }

    [Fact]
    public void A_record_of_another_exchange_or_garbage_changes_nothing()
    {
        var window = Open();
        // Kept for Assert.Same below: a wrong id or unreadable bytes must leave this very object
        // in place, not an equal copy.
        var kept = Global.Data!.ExchangeDataItem;

        Reply(PlayZoneCommands.ReceiveExchangeData, Record(ownLock: 1, id: 56));
        foreach (byte[] garbage in new[] { new byte[] { 0x08 }, new byte[] { 0x32, 0x7F, 0x01 }, new byte[] { 0xFF, 0xFF, 0xFF } })
            PlayZoneCommands.ReceiveExchangeData(0, garbage, garbage.Length);
        Reply(PlayZoneCommands.ReceiveExchange, "4:56");

        Assert.Same(kept, Global.Data.ExchangeDataItem);
        Assert.False(window.SelfConfirmShown);
        Assert.NotNull(Zone.UIExchange);
    }

    [Fact]
    public void Silver_beyond_the_purse_is_refused_and_silver_within_it_sent()
    {
        Role.Money = 5000;
        var window = Open();

        // 5001 is one more than the purse, while 5000 is all of it and allowed. The refused
        // amounts send nothing, as the next text sent is the one for 5000.
        window.AddMoneyToExchangeField!(5001);
        window.AddGoldToExchangeField!(1);
        window.AddMoneyToExchangeField!(5000);

        Assert.Equal([Karsu.Client.PlayZones.PlayZone.SilverShortText, Karsu.Client.PlayZones.PlayZone.GoldShortText], Notices);
        AssertNextText(CMD_SPR_EXCHANGE, "7:9:7:5000");
    }

    [Fact]
    public void An_offered_item_leaves_the_drawn_bag_until_the_offer_drops_it()
    {
        Role.GoodsDataList = [Item(301), Item(302)];
        var window = Open();
        int[] Drawn() => [.. window.BagSlots.Where(b => b.Data is not null).Select(b => b.Data!.Id)];
        Assert.Equal([302], Drawn());

        // The offer is changed in place, past the handlers, so the window has to be told to redraw
        // before item 301 shows in the bag again.
        Global.Data!.ExchangeDataItem!.GoodsDict![OwnRoleID] = [];
        window.RefreshExchangeData();

        Assert.Equal([301, 302], Drawn());
    }

    [Fact]
    public void Closing_the_window_cancels_the_exchange()
    {
        var window = Open();

        window.UIButton_Close!.Click();
        Step();

        // The cancel carries the exchange id, and the local record is dropped without waiting for
        // a server reply.
        AssertNextText(CMD_SPR_EXCHANGE, "7:9:4:55");
        Assert.Null(Zone.UIExchange);
        Assert.Equal((-1, null), (Global.Data!.ExchangeID, Global.Data.ExchangeDataItem));
    }
}
