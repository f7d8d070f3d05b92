/*
 * Exercises two guild auction windows: one lists the player's own goods and takes them back, the
 * other bids on goods and refunds bids. Server replies are encoded and fed to the PlayZoneCommands
 * handlers; the list replies create the windows that Zone then holds, and the tests press their
 * controls. Later replies name a listing by id and can change both windows and the bid frame at
 * once. Expiry texts are absolute, so countdowns rely on the clock's fixed start.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

/// <summary>The guild auction windows on the headless clock, which starts at 2026-01-01 12:00:00 and moves 1/60 s a frame.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GuildAuctionTests : GuildWindowTest
{
    private const int FramesPerSecond = 60;

    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));

    /// <summary>
    /// Closes the open item information while its template is still registered, then drops the
    /// template, and leaves the base clean-up for last.
    /// </summary>
    public override void Dispose()
    {
        ZyGlobal.CloseItemInfo();
        _tooltip.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The default end lies one hour after the clock starts, and an own bid of 0 means that the
    /// player has not bid.
    /// </summary>
    private static GuildAuctionGoodsData Listing(int id, int current = 1000, int own = 0, string expiry = "2026-01-01 13:00:00") => new()
    {
        Id = id, GoodsID = ItemA, GCount = 1, Endtime = Global.ConstGoodsEndTime, InitPrice = 500, MinAuctionPrice = 100,
        CurrentAuctionPrice = current, MeAuctionPrice = own, ExpriedTime = expiry,
    };

    private static byte[] Bytes<T>(T record) => DataHelper.ObjectToBytes(record);

    /// <summary>
    /// Opens the window by its list reply, not by a button; with no arguments the empty list still
    /// opens it.
    /// </summary>
    private UIGuildExShop_Auction OpenOwn(params GuildAuctionGoodsData[] listings)
    {
        Reply(PlayZoneCommands.ReceiveAuctionShopItems, listings.ToList());
        return Zone.UIGuildExShop_Auction!;
    }

    private UIGuildExShop_Auction_Buy OpenBuy(params GuildAuctionGoodsData[] listings)
    {
        Reply(PlayZoneCommands.ReceiveAuctionItems, listings.ToList());
        return Zone.UIGuildExShop_Auction_Buy!;
    }

    private List<(string Label, Action Action)> InfoButtons() => [.. Assert.IsType<UISuperToolTip>(ZyGlobal.ItemInfo).Buttons];

    [Fact]
    public void A_free_bag_item_is_listed_from_its_information_and_a_listed_one_is_taken_back_after_the_question()
    {
        var window = OpenOwn(Listing(5));
        var goods = new GoodsData { Id = 31, GoodsID = ItemA, GCount = 1, Endtime = Global.ConstGoodsEndTime };
        window.BagItemClicked(goods);
        var (label, list) = Assert.Single(InfoButtons());
        Assert.Equal("Đấu giá", label);
        list();
        var frame = window.UIGuildExShop_Auction_AddItemFrame!;
        Assert.True(Shown(frame));
        Assert.Equal((1000, 100, 8), (frame.InitPrice, frame.MinAuctionPrice, frame.ExpireTime));
        (frame.InitPrice, frame.MinAuctionPrice, frame.ExpireTime) = (500, 100, 1);
        frame.UIButton_Accept!.Click();
        // Order is bag item id, start price, step and hours; 31 is the Id of the item, not its
        // GoodsID.
        Assert.Equal("31:500:100:1", TextOf(CMD_GUILD_ADD_ITEM_AUCTION));
        Assert.False(Shown(frame));

        window.Rows.Single().UIItemBox!.Click!();
        var (withdraw, take) = Assert.Single(InfoButtons());
        Assert.Equal("Thu hồi", withdraw);
        take();
        Assert.Equal((UIGuildExShop_Auction.WithdrawTitle, UIGuildExShop_Auction.WithdrawConfirmText), (MessageBox.Title, MessageBox.Content));
        MessageBox.PressOK();
        Assert.Equal("5", TextOf(CMD_GUILD_REMOVE_ITEM_AUCTION));
    }

    /// <summary>
    /// The first two cases break one condition each: a bound item, then an unbound one with a real
    /// end date. The third shows that the 1900 date counts as no end time.
    /// </summary>
    [Theory]
    [InlineData(1, "1900-01-01 12:00:00", false)]
    [InlineData(0, "2026-02-01 12:00:00", false)]
    [InlineData(0, "1900-01-01 12:00:00", true)]
    public void Only_an_unbound_item_without_an_end_time_may_be_listed(int binding, string endtime, bool listed)
    {
        var window = OpenOwn();
        window.BagItemClicked(new GoodsData { Id = 31, GoodsID = ItemA, GCount = 1, Binding = binding, Endtime = endtime });
        Assert.Equal(listed, InfoButtons().Any(b => b.Label == "Đấu giá"));
    }

    /// <summary>
    /// Twelve hours pass while 13 and 0 do not, and 499 is one below the accepted start price of
    /// 500. A step of 700 over a start of 600 has a refusal of its own.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 12, null)]
    [InlineData(500, 100, 13, UIGuildExShop_Auction_AddItemFrame.HoursRangeText)]
    [InlineData(500, 100, 0, UIGuildExShop_Auction_AddItemFrame.HoursRangeText)]
    [InlineData(499, 100, 1, UIGuildExShop_Auction_AddItemFrame.StartRangeText)]
    [InlineData(1000001, 100, 1, UIGuildExShop_Auction_AddItemFrame.StartRangeText)]
    [InlineData(600, 700, 1, UIGuildExShop_Auction_AddItemFrame.StartBelowStepText)]
    [InlineData(500, 99, 1, UIGuildExShop_Auction_AddItemFrame.StepRangeText)]
    public void The_listing_frame_checks_price_step_and_hours(int start, int step, int hours, string? refusal)
    {
        var frame = OpenOwn().UIGuildExShop_Auction_AddItemFrame!;
        frame.Show(new GoodsData { Id = 31, GoodsID = ItemA });
        (frame.InitPrice, frame.MinAuctionPrice, frame.ExpireTime) = (start, step, hours);
        frame.PressAccept();
        if (refusal is null) Assert.Equal($"31:{start}:{step}:{hours}", TextOf(CMD_GUILD_ADD_ITEM_AUCTION));
        else
        {
            Assert.Equal(refusal, LastNotice);
            AssertNothingSentBefore();
        }
    }

    /// <summary>
    /// The player already has 500 on a listing that stands at 1000 with a step of 100, so the total
    /// must reach 1100: adding 600 gives 1100 and passes, adding 599 gives 1099 and is refused. The
    /// last case has the right price but one token too few.
    /// </summary>
    [Theory]
    [InlineData(600, 10000, null)]
    [InlineData(599, 10000, "Giá đấu phải lớn hơn giá đấu hiện tại ít nhất 100 đồng.")]
    [InlineData(600, 599, UIGuildExShop_Auction_Buy_ConfirmBuyFrame.NotEnoughTokenText)]
    public void A_bid_adds_to_the_own_bid_must_pass_the_price_by_the_step_and_is_paid_in_dong(int increase, int token, string? refusal)
    {
        Role.Token = token;
        Role.Money = 10000;
        // With the token short, money is made plentiful, so a check against the wrong purse would
        // let the bid through and fail the test.
        if (token < increase) Role.Money = 1_000_000;
        var window = OpenBuy(Listing(5, current: 1000, own: 500));
        window.Rows.Single().UIItemBox!.Click!();
        var frame = window.UIGuildExShop_Auction_Buy_ConfirmBuyFrame!;
        Assert.Equal(("1000", "500", "100 đồng"), (frame.UIText_CurrentBid!.Text, frame.UIText_MeBid!.Text, frame.UIText_MinAuctionPrice!.Text));
        frame.UIButton_IncreaseBid!.Click();
        var box = Box<UIInputNumber>();
        Assert.Equal((1, 5000000, 1), (box.MinValue, box.MaxValue, box.InitValue));
        box.OK!(increase);
        Assert.Equal(500 + increase, frame.MeBid);
        frame.UIButton_Bid!.Click();
        if (refusal is null)
        {
            // The frame shows the new total, but the command carries the increase alone: 600, not
            // 1100.
            Assert.Equal($"5:{increase}", TextOf(CMD_GUILD_ADD_BID_ITEM_AUCTION));
            Assert.False(Shown(frame));
        }
        else
        {
            Assert.Equal(refusal, LastNotice);
            AssertNothingSentBefore();
        }
    }

    [Fact]
    public void A_refund_without_a_bid_is_refused_and_with_one_is_sent()
    {
        var window = OpenBuy(Listing(5), Listing(6, own: 300));
        window.ShowBidFrame(5);
        var frame = window.UIGuildExShop_Auction_Buy_ConfirmBuyFrame!;
        Assert.False(frame.UIButton_Refund!.Interactable);
        // Called directly, because a click on the disabled button would not reach the handler's
        // own check.
        frame.PressRefund();
        Assert.Equal(UIGuildExShop_Auction_Buy_ConfirmBuyFrame.NoBidText, LastNotice);
        window.ShowBidFrame(6);
        frame.UIButton_Refund.Click();
        Assert.Equal("6", TextOf(CMD_GUILD_REMOVE_BID_ITEM_AUCTION));
    }

    [Fact]
    public void Replies_add_replace_and_remove_rows_in_both_windows_and_set_the_bid_frame()
    {
        var own = OpenOwn(Listing(5));
        var buy = OpenBuy(Listing(5), Listing(7));
        buy.ShowBidFrame(5);

        Reply(PlayZoneCommands.ReceiveAddAuctionItem, Listing(8));
        // Id 5 is already listed, so its row is replaced instead of added. The expiry -1 means no
        // change: the earlier end time is kept while the price moves to 1500.
        Reply(PlayZoneCommands.ReceiveAddAuctionItem, Listing(5, current: 1500, expiry: "-1"));
        Assert.Equal([5, 8], own.Rows.Select(r => r.Data!.Id));
        Assert.Equal([5, 7, 8], buy.Rows.Select(r => r.Data!.Id));
        Assert.Equal(("1500", "2026-01-01 13:00:00"), (buy.Rows.First().UIText_CurrentPrice!.Text, buy.Rows.First().Data!.ExpriedTime));

        // One notice for listing 5 reaches the row in the own window as well as the open bid
        // frame, where an own bid above 0 enables the refund.
        Reply(PlayZoneCommands.ReceiveAuctionBidNotice, "5:1100:Lan:1100");
        var frame = buy.UIGuildExShop_Auction_Buy_ConfirmBuyFrame!;
        Assert.Equal(("1100", "1100", true), (frame.UIText_CurrentBid!.Text, frame.UIText_MeBid!.Text, frame.UIButton_Refund!.Interactable));
        Assert.Equal("1100", own.Rows.First().UIText_CurrentPrice!.Text);
        Reply(PlayZoneCommands.ReceiveRemoveAuctionBid, "5");
        Assert.Equal((0, false), (frame.MeBid, frame.UIButton_Refund.Interactable));

        Reply(PlayZoneCommands.ReceiveRemoveAuctionItem, "5");
        Step();
        Assert.Equal([8], own.Rows.Select(r => r.Data!.Id));
        Assert.Equal([7, 8], buy.Rows.Select(r => r.Data!.Id));
        Assert.False(Shown(frame));
    }

    [Fact]
    public void Replies_with_both_windows_closed_or_cut_short_change_nothing()
    {
        Reply(PlayZoneCommands.ReceiveAddAuctionItem, Listing(5));
        Reply(PlayZoneCommands.ReceiveRemoveAuctionItem, "5");
        Reply(PlayZoneCommands.ReceiveRemoveAuctionBid, "5");
        Reply(PlayZoneCommands.ReceiveAuctionBidNotice, "5:1100:Lan:1100");
        Assert.Null(Zone.UIGuildExShop_Auction);
        Assert.Null(Zone.UIGuildExShop_Auction_Buy);

        var buy = OpenBuy(Listing(5, own: 200));
        buy.ShowBidFrame(5);
        var bytes = Bytes(Listing(9));
        // Half of a valid record must be dropped without adding listing 9, and three bytes of one
        // must not open the own window.
        PlayZoneCommands.ReceiveAddAuctionItem(0, bytes, bytes.Length / 2);
        PlayZoneCommands.ReceiveAuctionShopItems(0, bytes, 3);
        // Too few fields, an id that is no number and an empty id are ignored, so the row and the
        // bid of 200 survive.
        Reply(PlayZoneCommands.ReceiveAuctionBidNotice, "5:1100");
        Reply(PlayZoneCommands.ReceiveAuctionBidNotice, "x:1100:Lan:1100");
        Reply(PlayZoneCommands.ReceiveRemoveAuctionItem, "");
        Assert.Equal([5], buy.Rows.Select(r => r.Data!.Id));
        Assert.Equal(200, buy.UIGuildExShop_Auction_Buy_ConfirmBuyFrame!.MeBid);
        Assert.Null(Zone.UIGuildExShop_Auction);

        EmptyReply(PlayZoneCommands.ReceiveAuctionItems);
        Assert.Empty(buy.Rows);
    }

    [Fact]
    public void A_countdown_runs_out_below_zero_hides_a_vanishing_row_and_an_unknown_end_reads_expired_at_once()
    {
        // Listing 5 starts with 2.5 seconds, shown as 2 because the fraction is cut off; an
        // unreadable end time reads expired without waiting for a tick.
        var buy = OpenBuy(Listing(5, expiry: "2026-01-01 12:00:02.5"), Listing(6, expiry: "garbage"));
        var row = buy.Rows.First();
        Assert.Equal("00:00:02", row.UI_Timer!.UIText_Timer!.Text);
        Assert.Equal(GuildAuctionCountDown.ExpiredText, buy.Rows.Last().UI_Timer!.UIText_Timer!.Text);

        // Two ticks of one second take 2.5 down to 0.5, which still reads 00:00:00 and keeps the
        // row. The two spare frames make sure that the second tick has happened.
        Step(2 * FramesPerSecond + 2);
        Assert.Equal("00:00:00", row.UI_Timer.UIText_Timer.Text);
        Assert.True(Shown(row));
        // The replaced listing keeps its end time, so the countdown is not restarted; the next
        // tick takes 0.5 to -0.5, and below zero the row reads expired and is hidden.
        Reply(PlayZoneCommands.ReceiveAddAuctionItem, Listing(5, current: 1200, expiry: "-1"));
        Step(FramesPerSecond);
        Assert.Equal(GuildAuctionCountDown.ExpiredText, row.UI_Timer.UIText_Timer.Text);
        Assert.False(Shown(row));
    }

    [Fact]
    public void A_countdown_a_year_long_still_counts_single_seconds()
    {
        // The year is 31,536,000 seconds. A float has steps of 2 at that size and could not hold
        // the value one lower, so the exact comparison needs more than float precision.
        var timer = OpenBuy(Listing(5, expiry: "2027-01-01 12:00:00")).Rows.Single().UI_Timer!;
        double start = timer.TimeLeft;
        Step(FramesPerSecond + 2);
        Assert.Equal(start - 1, timer.TimeLeft);
    }

    [Fact]
    public void A_countdown_of_an_own_listing_stays_shown_when_it_runs_out()
    {
        // Half a second is below zero after one tick. The text turns expired as in the buying
        // window, but here the row must remain, so hiding depends on the window.
        var own = OpenOwn(Listing(5, expiry: "2026-01-01 12:00:00.5"));
        Step(FramesPerSecond + 2);
        var row = own.Rows.Single();
        Assert.Equal(GuildAuctionCountDown.ExpiredText, row.UI_Timer!.UIText_Timer!.Text);
        Assert.True(Shown(row));
    }
}
