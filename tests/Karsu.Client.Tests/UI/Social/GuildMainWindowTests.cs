/*
 * Tests the main guild window: how it turns a guild record into texts, an experience bar and store
 * rows, which buttons it shows to each rank, and what they send. Open passes a record made by
 * Guild to Zone, and the same window redraws when its Data is replaced. A record without guild
 * data, or a player without a guild, closes it with a notice. Other guild windows open from here,
 * and the announcement editor is a frame inside it.
 */
using Karsu.Client.Config;
using Karsu.Client.Data;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildMainWindowTests : GuildWindowTest
{
    private static GuildInfo Guild(string? store = "", int level = 1, int phe = 2) => new()
    {
        TotalDedications = 40, WeekDedications = 4,
        Data = new MiniGuildInfo
        {
            GuildName = "HoaSen", MasterName = "Lan", GuilLevel = level, GuildExp = 50, TotalMember = 1, PhePhai = phe,
            Money = 1_500_000, Notification = "Chào", ItemStore = store,
        },
    };

    private UIGuildEx_Main Open(GuildInfo? info = null)
    {
        Zone.OpenUIGuild(info ?? Guild());
        return Zone.UIGuild!;
    }

    /// <summary>
    /// The limit is 20 plus 5 for each level, with the level capped at 8: level 1 gives 25, level 8
    /// gives 60 and level 12 still 60.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 25)]
    [InlineData(8, 60)]
    [InlineData(12, 60)]
    public void The_member_limit_grows_by_five_a_level_up_to_level_8(int level, int limit)
    {
        Assert.Equal(limit, UIGuildEx_Main.GetMaxMember(level));
        Assert.EndsWith("/" + limit, Open(Guild(level: level)).UIText_MemberCount!.Text);
    }

    [Fact]
    public void The_record_fills_the_texts_and_the_exp_bar_reads_the_next_level()
    {
        var main = Open();

        Assert.Equal(("HoaSen", "Lan", "1", "50/200", "1/25"), (main.UIText_GuildName!.Text, main.UIText_MasterName!.Text,
            main.UIText_GuildLevel!.Text, main.UIText_GuildExp!.Text, main.UIText_MemberCount!.Text));
        Assert.Equal(0.25f, main.UISlider_GuildExp!.Value, 3);
        Assert.Equal(("Trung Lập", "#52ff94"), (main.UIText_GuildPhePhai!.Text, Karsu.Client.Objects.HeaderColors.Hex(main.UIText_GuildPhePhai.Color)));
        Assert.Equal(("40", "4", "Chào"), (main.UIText_SelfTotalDedication!.Text, main.UIText_SelfWeekDedication!.Text, main.UIText_Notification!.Text));

        main.Data = Guild(level: 12);
        Assert.Equal("50/1000", main.UIText_GuildExp.Text);
        // Without configured levels the need is 0, and the bar must read 0 instead of the result
        // of 50 / 0.
        Loader.GuildConfig.LevelUps.Clear();
        main.Data = Guild(level: 3);
        Assert.Equal(("50/0", 0f), (main.UIText_GuildExp.Text, main.UISlider_GuildExp.Value));
    }

    [Fact]
    public void The_store_lists_every_accepted_item_in_configuration_order_with_the_last_count_and_skips_bad_pairs()
    {
        // Item 3 occurs twice and the later count, 7, replaces 2 instead of adding to it. The part
        // x is no pair and is skipped, and ItemB, which is missing, gets a row with 0 and an empty
        // item box.
        var main = Open(Guild("3_2|x|8_1|3_7"));

        Assert.Equal([(ItemA, 7), (ItemB, 0), (ItemC, 1)], main.ItemRows.Select(r => (r.ItemID, r.Quantity)));
        Assert.Equal(["7", "0", "1"], main.ItemRows.Select(r => r.UIText_Quantity!.Text));
        Assert.Equal(ItemA, main.ItemRows.First().UIItemBox!.Data!.GoodsID);
        Assert.Null(main.ItemRows.ElementAt(1).UIItemBox!.Data);

        main.Data = Guild(null);
        Assert.Equal([0, 0, 0], main.ItemRows.Select(r => r.Quantity));
        Assert.False(Shown(main.UIGuildEx_Main_ItemInfo_Template));
    }

    /// <summary>
    /// The first flag stands for the buttons shared by master and vice master, the second for those
    /// of the master alone.
    /// </summary>
    public static TheoryData<GuildRank, bool, bool> Ranks => new()
    {
        { GuildRank.Master, true, true },
        { GuildRank.ViceMaster, true, false },
        { GuildRank.Ambassador, false, false },
        { GuildRank.Elite, false, false },
        { GuildRank.Member, false, false },
    };

    [Theory]
    [MemberData(nameof(Ranks))]
    public void The_leading_buttons_show_by_rank(GuildRank rank, bool leads, bool master)
    {
        Rank(rank);
        var main = Open();

        Assert.Equal([leads, leads, leads, master, master], new[] { main.UIButton_LevelUp, main.UIButton_ChangeNotification, main.UIButton_OpenChangePhe,
            main.UIButton_WithdrawMoney, main.UIButton_OpenGuildSalary }.Select(Shown));
        Assert.True(Shown(main.UIButton_OpenGuildMemberList) && Shown(main.UIButton_QuitGuild));
    }

    [Fact]
    public void The_master_may_not_leave_and_anyone_else_is_asked_first()
    {
        var main = Open();
        main.UIButton_QuitGuild!.Click();
        Assert.Equal(UIGuildEx_Main.MasterCannotLeaveText, LastNotice);
        Assert.Empty(Boxes<UIMessageBox>());

        // The rank changes while the window is open, so the button has to read the rank at the
        // press and not the one from opening.
        Rank(GuildRank.Elite);
        main.UIButton_QuitGuild.Click();
        Assert.Equal(("Rời bang", "Xác nhận rời khỏi bang hội này?", true), (MessageBox.Title, MessageBox.Content, MessageBox.ShowButtonCancel));
        MessageBox.PressOK();
        AssertNextText(CMD_GUILD_QUIT, "9", System.Text.Encoding.ASCII);
    }

    [Fact]
    public void Level_up_is_refused_below_the_vice_master_and_sent_for_him()
    {
        var main = Open();
        Rank(GuildRank.Elite);
        // Called directly, so the refusal comes from the handler's own rank check and not from a
        // hidden button.
        main.PressLevelUp();
        Assert.Equal(UIGuildEx_Main.LevelUpRankText, LastNotice);
        Rank(GuildRank.ViceMaster);
        main.UIButton_LevelUp!.Click();
        Assert.Equal(CMD_GUILD_LEVELUP, NextRequest().Cmd);
    }

    /// <summary>
    /// Blank text has a notice of its own; markup, a colon and an underscore share another. The
    /// editor stays open after a refusal, so the text can be corrected.
    /// </summary>
    [Theory]
    [InlineData("   ", UiGuildEx_Main_ChangeNotification.EmptyText)]
    [InlineData("<b>x</b>", UiGuildEx_Main_ChangeNotification.InvalidText)]
    [InlineData("a:b", UiGuildEx_Main_ChangeNotification.InvalidText)]
    [InlineData("a_b", UiGuildEx_Main_ChangeNotification.InvalidText)]
    public void A_bad_announcement_is_refused_and_nothing_is_sent(string typed, string notice)
    {
        var editor = OpenEditor();
        editor.UIInput_GuildNotification!.Text = typed;
        editor.UIButton_Accept!.Click();

        Assert.Equal(notice, LastNotice);
        Assert.True(Shown(editor));
        AssertNothingSentBefore();
    }

    [Fact]
    public void An_announcement_goes_out_trimmed_with_the_guild_and_the_editor_closes()
    {
        var editor = OpenEditor();
        // Accented letters, digits, a comma, brackets and a plus sign pass the check, and inner
        // spaces are kept while the outer ones go.
        editor.UIInput_GuildNotification!.Text = "  Họp lúc 8 giờ, (A+B)  ";
        editor.UIButton_Accept!.Click();

        var (cmd, payload) = NextRequest();
        Assert.Equal(CMD_GUILD_CHANGE_NOTIFY, cmd);
        var sent = DataHelper.BytesToObject<GuildChangeSlogan>(payload, 0, payload.Length)!;
        Assert.Equal((OwnGuildID, "Họp lúc 8 giờ, (A+B)"), (sent.GuildID, sent.Slogan));
        Assert.False(Shown(editor));
    }

    [Fact]
    public void Hostile_records_do_not_throw_and_a_missing_one_closes_the_window()
    {
        // The parts cover empty pairs, a missing id, a missing count and a count that is no
        // number. Only 8_2 is usable, so ItemC alone gets a count.
        var main = Open(Guild("||_|9_|_5|3_x|8_2"));
        Assert.Equal([0, 0, 2], main.ItemRows.Select(r => r.Quantity));

        main.Data = new GuildInfo();
        Assert.Equal(UIGuildEx_Main.BrokenInfoText, LastNotice);
        Assert.Null(Zone.UIGuild);

        // With guild id 0 even a complete record must not leave a window open, so the result of
        // Open is null here and is not used.
        Role.GuildID = 0;
        Open();
        Assert.Equal(UIGuildEx_Main.NotInGuildText, LastNotice);
        Assert.Null(Zone.UIGuild);
    }

    [Fact]
    public void The_door_buttons_reach_their_requests_and_windows()
    {
        var main = Open();
        main.UIButton_OpenGuildMemberList!.Click();
        AssertNextText(CMD_GUILD_GETMEMBERLIST, "7:9:1", System.Text.Encoding.ASCII);

        main.UIButton_OpenGuildDedication!.Click();
        // The very same record object is handed on, with no reply from the server in between.
        Assert.Same(main.Data, Zone.UIGuildDedication!.Data);
        main.UIButton_OpenChangePhe!.Click();
        Assert.Same(main.Data, Zone.UIChangePhe!.Data);
    }

    /// <summary>
    /// Reaches the editor by its button, because it is a frame of the main window and is not opened
    /// through Zone.
    /// </summary>
    private UiGuildEx_Main_ChangeNotification OpenEditor()
    {
        var main = Open();
        main.UIButton_ChangeNotification!.Click();
        var editor = main.UI_ChangeNotificationFrame!;
        Assert.True(Shown(editor));
        return editor;
    }
}
