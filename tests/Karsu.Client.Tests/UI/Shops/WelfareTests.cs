/*
 * Feeds welfare records to the handlers that take server replies, then checks tab states, notices
 * and outgoing requests. A test gives a record to Reply, runs frames with Step so the window can
 * react, and reads the tab through Zone. Time comes from ZyGlobal.NowTicks, a static that tests
 * set by hand, and xUnit does not run tests of one collection in parallel. Arrive opens the online
 * tab; Claims finds one request among the texts sent.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The welfare window: a record opens it on its tab, the online tab counts time on and claims once.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WelfareTests : GameReplyTest
{
    /// <summary>
    /// With 590 seconds already counted, the step at 600 is ten seconds away and the one at 1800
    /// stays out of reach.
    /// </summary>
    private static EveryDayOnLineEvent Online(bool isOpen = true) => new()
    {
        Name = "Online", IsOpen = isOpen, DayOnlineSecond = 590,
        Item = [new EveryDayOnLine { StepID = 1, TimeSecs = 600 }, new EveryDayOnLine { StepID = 2, TimeSecs = 1800 }],
    };

    private UIWelfare_EverydayOnline Arrive(EveryDayOnLineEvent record)
    {
        ZyGlobal.NowTicks = 1_000_000;
        Reply(PlayZoneCommands.ReceiveOnlineAwardGiftInfo, record);
        Step(2);
        var window = Assert.Single(Windows<UIWelfare>());
        Assert.Equal(WelfareTabKind.Online, window.CurrentTab);
        return window.UIWelfare_EverydayOnline!;
    }

    /// <summary>The next request of that command, past those the first frames send, and nothing after it.</summary>
    private int Claims(Karsu.Client.Net.TCPGameServerCmds claim, string text)
    {
        // Texts of other commands are skipped, up to 30 in all; 0 means the claim was not among
        // them.
        for (int i = 0; i < 30; i++)
        {
            string sent = NextText(out var cmd);
            if (cmd != claim) continue;
            Assert.Equal(text, sent);
            AssertNothingSentBefore();
            return 1;
        }
        return 0;
    }

    [Fact]
    public void The_online_step_becomes_claimable_on_time_and_is_claimed_once_until_refused()
    {
        var tab = Arrive(Online());
        Assert.True(tab.GameObject.ActiveSelf);

        // The clock runs in milliseconds: 590 s + 9000 gives 599 s, one short of the step, and the
        // next 1000 reaches 600 s, the 10 minutes in the text.
        ZyGlobal.NowTicks += 9000;
        tab.UpdateState();
        Assert.Equal(WelfareSlotState.WillGet, tab.Slots.First().State);
        Assert.False(tab.UIButton_Get!.Interactable);

        ZyGlobal.NowTicks += 1000;
        tab.UpdateState();
        var window = Zone.UIWelfare!;
        Assert.Equal((WelfareSlotState.CanGet, true, true), (tab.Slots.First().State, tab.UIButton_Get.Interactable, window.IsHintOn(WelfareTabKind.Online)));
        Assert.Equal("Bạn đã Online tổng cộng <color=green>10 phút</color>. Nhấn <color=yellow>Nhận</color> để nhận phần thưởng mốc hiện tại.",
            tab.UIText_Detail!.Text);

        // The second press falls while the first claim is unanswered and must send nothing. Claims
        // runs after the reply has turned the button back on, so it proves that a single claim
        // left in all.
        tab.PressGet();
        tab.UpdateState();
        tab.PressGet();
        Assert.False(tab.UIButton_Get.Interactable);
        Reply(PlayZoneCommands.ReceiveGetOnlineAwardGift, "5");
        Assert.True(tab.UIButton_Get.Interactable);
        Assert.Equal(1, Claims(CMD_SPR_GETEVERYDAYONLINEAWARDGIFT, "1"));
    }

    [Fact]
    public void A_closed_programme_says_so_and_offers_nothing()
    {
        var tab = Arrive(Online(isOpen: false));

        Assert.Equal(WelfareTab.NotOpen, Notices[^1]);
        // The closed record still carries two steps, so the empty slots come from IsOpen, not from
        // missing data.
        Assert.Empty(tab.Slots);
        tab.PressGet();
        Assert.Equal(WelfareTab.NothingToGet, Notices[^1]);
    }

    [Fact]
    public void The_server_hint_states_light_only_their_tabs()
    {
        Arrive(Online());
        var window = Zone.UIWelfare!;

        // Key 1 lights the online tab; key 99 must light nothing.
        Reply(PlayZoneCommands.ReceiveRefreshIconState, new ActivityIconStateData { IconState = new() { [1] = 1, [99] = 1 } });

        Assert.Equal([WelfareTabKind.Online], Enum.GetValues<WelfareTabKind>().Where(window.IsHintOn));
    }

    [Fact]
    public void Garbage_and_truncated_records_change_nothing()
    {
        byte[] good = Karsu.Client.Data.DataHelper.ObjectToBytes(Online());
        byte[][] bodies = [[0xff, 0xff, 0xff, 0x07], good[..(good.Length / 2)], []];
        foreach (byte[] body in bodies)
        {
            PlayZoneCommands.ReceiveOnlineAwardGiftInfo(0, body, body.Length);
            PlayZoneCommands.ReceiveRefreshIconState(0, body, body.Length);
            PlayZoneCommands.ReceiveYueKaData(0, body, body.Length);
        }
        Step();
        // Passes with no window, or with one whose online tab holds a record; a window opened on
        // nothing fails.
        Assert.True(Zone.UIWelfare is null || Zone.UIWelfare.UIWelfare_EverydayOnline!.Data is not null);
    }

    [Fact]
    public void Opening_a_tab_asks_for_its_record_and_claims_follow_the_wire_forms()
    {
        Zone.OpenUIWelfare(WelfareTabKind.LevelUp);
        Assert.Equal(1, Claims(CMD_SPR_QUERYUPLEVELGIFTINFO, ""));

        // At level 30 the first row is already claimed through BitFlags, level 20 is reached and
        // level 40 is not.
        Role.Level = 30;
        Reply(PlayZoneCommands.ReceiveUpLevelGiftInfo, new LevelUpGiftConfig
        {
            BitFlags = "1", LevelUpItem = [new LevelUpItem { ID = 11, ToLevel = 10 }, new LevelUpItem { ID = 12, ToLevel = 20 }, new LevelUpItem { ID = 13, ToLevel = 40 }],
        });
        Step(2);
        var tab = Zone.UIWelfare!.UIWelfare_LevelUp!;
        var rows = tab.Rows.OfType<WelfareAwardRow>().ToList();
        Assert.Equal([WelfareRowState.Claimed, WelfareRowState.Claimable, WelfareRowState.NotReached], rows.Select(r => r.State));
        rows[1].UIButton_Get!.Click();
        // The request carries the row's ID 12, not its level 20.
        Assert.Equal(1, Claims(CMD_SPR_GETUPLEVELGIFTAWARD, "12"));

        Zone.UIWelfare.ShowTab(WelfareTabKind.Login, query: false);
        Reply(PlayZoneCommands.ReceiveSeriesLoginInfo, new SevenDayEvent
        {
            SevenDaysLoginContinus = new SevenDaysLoginContinus { IsOpen = true, TotalDayLoginContinus = 3, SevenDaysLoginItem = [new SevenDaysLoginItem { ID = 4, Days = 3 }] },
        });
        Zone.UIWelfare.UIWelfare_SevenDayLogin!.PressGet();
        // The text ends in the award's ID 4, not its day count 3.
        Assert.Equal(1, Claims(CMD_SPR_GETEVERYDAYSERIESLOGINAWARDGIFT, "1:4"));
    }
}
