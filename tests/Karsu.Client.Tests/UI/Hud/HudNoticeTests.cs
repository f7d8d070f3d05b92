/*
 * Checks notices that change by themselves with time, along with the item chooser and the cargo
 * panel. HudNoticeTemplates builds each piece and a HudClock advances game time in tenths of a
 * second, either by a wait or up to an absolute time since the host began. Tests set properties,
 * move the clock and read texts, alpha or visibility, usually just before and just after a limit.
 * Item names come from the static Loader.Items, which is cleared after each test.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Hud;

/// <summary>The passive notices on a stepped clock: the event board, the streak counter, the special chat box, the item chooser and the cargo panel.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class HudNoticeTests : IDisposable
{
    private readonly HudClock _clock = new();

    public void Dispose()
    {
        Loader.Items.Clear();
        _clock.Dispose();
    }

    /// <summary>
    /// The whole line the board is expected to write for a remaining time.
    /// </summary>
    private static string Line(string time) => "Thời gian: <color=green>" + time + "</color>";

    [Fact]
    public void A_marked_description_counts_down_a_second_apart_and_stops_after_zero()
    {
        var board = HudNoticeTemplates.Board();
        var seen = new List<string>();
        // The marker is TIME, a bar and the seconds. The words before it do not appear in the line
        // that is shown.
        board.ShortDesc = "Còn TIME|3";
        // Sixty frames are six seconds, well past the three-second countdown. Only changes of text
        // are kept, so a repeated or skipped second would alter the list.
        for (int i = 0; i < 60; i++)
        {
            string text = board.UIText_EventShortDetail!.Text;
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            _clock.Host.Step();
        }

        Assert.Equal([Line("0:03"), Line("0:02"), Line("0:01"), Line("0:00")], seen);
        // The label is blanked by hand, because a countdown still running would write over it
        // during the wait.
        board.UIText_EventShortDetail!.Text = "";
        _clock.Wait(3);
        Assert.Equal("", board.UIText_EventShortDetail.Text);
    }

    /// <summary>
    /// Zero and negative seconds write the zero line at once, while a marker without a readable
    /// number leaves the label empty. Neither kind may write again later.
    /// </summary>
    [Theory]
    [InlineData("TIME|0", true)]
    [InlineData("TIME|-3", true)]
    [InlineData("TIME", false)]
    [InlineData("TIME|x", false)]
    public void Zero_or_fewer_seconds_show_zero_once_and_an_unreadable_marker_starts_nothing(string desc, bool zeroLine)
    {
        var board = HudNoticeTemplates.Board();
        board.ShortDesc = desc;
        Assert.Equal(zeroLine ? Line("0:00") : "", board.UIText_EventShortDetail!.Text);

        board.UIText_EventShortDetail.Text = "";
        _clock.Wait(2.5f);
        Assert.Equal("", board.UIText_EventShortDetail.Text);
    }

    [Fact]
    public void A_new_description_stops_the_countdown_and_a_plain_one_is_shown_as_it_is()
    {
        var board = HudNoticeTemplates.Board();
        board.ShortDesc = "TIME|5";
        board.ShortDesc = "Hãy giữ cờ";
        // Had the first countdown survived, it would have replaced the plain text within these 2.5
        // seconds.
        _clock.Wait(2.5f);
        Assert.Equal("Hãy giữ cờ", board.UIText_EventShortDetail!.Text);
    }

    [Fact]
    public void Fewer_custom_lines_hide_the_spare_ones()
    {
        var board = HudNoticeTemplates.Board();
        board.CustomContents = ["a", "b", "c"];
        board.CustomContents = ["d"];
        // The three lines made for the longer list are kept; the shorter list fills the first and
        // hides the other two.
        Assert.Equal(3, board.ContentLines);
        Assert.Equal(["d"], board.ShownContents);
    }

    [Fact]
    public void The_streak_counter_writes_digits_holds_five_seconds_fades_over_one_and_a_new_streak_restarts_it()
    {
        var streak = HudNoticeTemplates.Streak();
        streak.KillNumber = 10;
        streak.Show();
        Assert.Equal(["number_1", "number_0"], Digits(streak));
        streak.KillNumber = 7;
        streak.Show();
        // Going from two digits to one must also hide the digit that is no longer needed.
        Assert.Equal(["number_7"], Digits(streak));

        _clock.At(4.9f);
        Assert.Equal(1f, streak.Alpha);
        _clock.At(5.5f);
        // The hold ends at 5 seconds and the fade lasts one, so 5.5 is halfway. The range allows
        // for frame rounding.
        Assert.InRange(streak.Alpha, 0.45f, 0.55f);
        // Showing again at 5.5 starts a new hold up to 10.5 and a fade up to 11.5; the checks at
        // 10.4 and 11.7 lie on either side.
        streak.Show();
        Assert.Equal(1f, streak.Alpha);
        _clock.At(10.4f);
        Assert.True(streak.Visible);
        Assert.Equal(1f, streak.Alpha);
        _clock.At(11.7f);
        Assert.False(streak.Visible);
    }

    [Fact]
    public void The_streak_counter_hides_after_its_fade_and_a_negative_count_shows_no_digit()
    {
        var streak = HudNoticeTemplates.Streak();
        streak.KillNumber = 3;
        streak.Show();
        // Five seconds of hold and one of fade end at 6, so 6.2 is just past the end.
        _clock.At(6.2f);
        Assert.False(streak.Visible);

        streak.KillNumber = -4;
        streak.Show();
        Assert.Empty(Digits(streak));
    }

    private static string[] Digits(UIStreakKillNotification streak) =>
        [.. streak.ShownDigits.Select(d => d.GetComponent<Karsu.Client.Factory.SpriteFromAssetBundle>()!.SpriteName)];

    [Fact]
    public void The_special_chat_box_hides_ten_seconds_after_its_last_showing()
    {
        var box = HudNoticeTemplates.SpecialChat();
        box.Content = "Loa";
        box.Visible = true;
        _clock.At(5);
        // Setting Visible on a box already visible restarts its ten seconds, moving the end from
        // 10 to 15.
        box.Visible = true;
        _clock.At(14.8f);
        Assert.True(box.Visible);
        _clock.At(15.2f);
        Assert.False(box.Visible);
        Assert.Equal("Loa", box.Content);
    }

    [Fact]
    public void The_item_chooser_drops_unknown_goods_and_a_row_click_hides_it_and_names_the_item()
    {
        Loader.Items[501] = new ItemData { ItemID = 501, Name = "Kim Sang Dược" };
        var chooser = HudNoticeTemplates.SelectItem();
        var chosen = new List<GoodsData>();
        chooser.ItemSelected = chosen.Add;
        var known = new GoodsData { Id = 1, GoodsID = 501 };
        // Goods 999 has no record in Loader.Items and gets no row, even though it comes first.
        chooser.Items = [new GoodsData { Id = 2, GoodsID = 999 }, known];

        var row = Assert.Single(chooser.Rows);
        Assert.Equal("Kim Sang Dược", row.UIText_Name!.Text);
        row.GetComponent<Karsu.Engine.UI.Button>()!.Click();

        Assert.Same(known, Assert.Single(chosen));
        Assert.False(chooser.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Kinds 0 to 2 have names of their own; 5 stands for a kind outside them and gets the unknown
    /// text.
    /// </summary>
    [Theory]
    [InlineData(0, "Thường")]
    [InlineData(1, "Bạch Kim")]
    [InlineData(2, "Hoàng Kim")]
    [InlineData(5, "Chưa rõ")]
    public void The_cargo_panel_names_the_carriage_kind(int type, string name)
    {
        var panel = HudNoticeTemplates.Cargo();
        panel.Data = new G2C_CargoCarriageTaskData { Type = type };
        Assert.Equal(name, panel.UI_Frame!.UIText_CarriageType!.Text);
    }

    [Fact]
    public void The_cargo_panel_lists_only_amounts_given_names_unknown_maps_and_counts_the_time_down()
    {
        Loader.Maps[3] = new Map { ID = 3, Name = "Biện Kinh" };
        var panel = HudNoticeTemplates.Cargo();
        panel.Data = new G2C_CargoCarriageTaskData { AwardMoney = 12345, SourceNPCName = "Xa Phu", SourceMapCode = 3, DestinationNPCName = "Tiêu Cục", DestinationMapCode = 99 };

        // One Vạn is ten thousand, so 12345 is written as 1 Vạn 2345. Amounts left unset add no
        // line.
        Assert.Equal(["Bạc: <color=yellow>1 Vạn 2345</color>"], panel.UI_Frame!.MoneyLines);
        Assert.Equal("<color=yellow>Xa Phu</color>\nVị trí: <color=green>Biện Kinh</color>", panel.UI_Frame.UIText_SourceNPC!.Text);
        // Map 99 is not among the loaded maps, so its name falls back to the unknown text while
        // the NPC's name is still shown.
        Assert.Equal("<color=yellow>Tiêu Cục</color>\nVị trí: <color=green>Chưa rõ</color>", panel.UI_Frame.UIText_DestinationNPC!.Text);

        _clock.Host.Step();
        Assert.Equal("", panel.UIText_CountdownTimer!.Text);
        panel.TimeLeft = 3665;
        _clock.Wait(1f);
        // 3665 seconds are one hour, one minute and five seconds. The first second waited still
        // shows the full value, and the next one takes a second off.
        Assert.Equal("01:01:05", panel.UIText_CountdownTimer.Text);
        _clock.Wait(1f);
        Assert.Equal("01:01:04", panel.UIText_CountdownTimer.Text);
        // A negative value blanks the timer instead of showing a negative time.
        panel.TimeLeft = -1;
        _clock.Wait(1f);
        Assert.Equal("", panel.UIText_CountdownTimer.Text);
    }

    [Fact]
    public void Walking_to_a_cargo_npc_that_is_not_in_sight_is_told()
    {
        var panel = HudNoticeTemplates.Cargo();
        panel.Data = new G2C_CargoCarriageTaskData { SourceNPCName = "Xa Phu" };
        // The icon opens the panel's frame, which holds the NPC buttons.
        panel.UIButton_Icon!.Click();
        Assert.True(panel.UI_Frame!.GameObject.ActiveSelf);

        panel.UI_Frame.UIButton_SourceNPC!.Click();

        // No such NPC has been put in the scene, so the click ends in a message queued on the
        // notification tip.
        Assert.Equal(["Không tìm thấy NPC tương ứng!"], _clock.Tip.Pending);
    }
}
