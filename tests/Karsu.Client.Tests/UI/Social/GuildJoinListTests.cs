/*
 * Tests the window where guild leaders answer join requests and set the rule for automatic
 * acceptance. Page builds one server page of requests, Open shows it through Zone, and the tests
 * select rows, press buttons and read the outgoing commands in the order sent. An answer is
 * followed by a new request for the page, while a saved rule goes out as its own command and the
 * state text follows from the server's reply.
 */
using System.Text;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildJoinListTests : GuildWindowTest
{
    /// <summary>
    /// The rule text is the lowest level, a bar and the faction, where 0 means all factions.
    /// Without role ids the page has no requests.
    /// </summary>
    private static RequestJoinInfo Page(int page = 2, int pages = 3, string rule = "1|0", int autoAccept = 0, params int[] roleIDs) => new()
    {
        PageIndex = page, TotalPage = pages, AutoAccept = autoAccept, AutoAcceptRule = rule,
        TotalRequestJoin = roleIDs.Select(id => new RequestJoin
        {
            RoleID = id, RoleName = "P" + id, RoleLevel = 40, RoleRebirth = 1, RoleFactionID = 2, TimeRequest = new DateTime(2024, 3, 5, 8, 7, 0),
        }).ToList(),
    };

    private UIGuildEx_AskToJoinList Open(RequestJoinInfo page)
    {
        Zone.OpenUIGuildAskToJoinList(page);
        return Zone.UIGuildAskToJoinList!;
    }

    [Fact]
    public void Accepting_the_selected_player_answers_and_reloads_the_same_page()
    {
        // The first row is selected on opening, so player 77 can be answered without a click on a
        // row.
        var window = Open(Page(roleIDs: [77, 78]));
        var first = window.PlayerRows.First();
        Assert.Equal(("P77", "40", "Nga Mi", "08:07 05/03/2024"), (window.UIText_RoleName!.Text, window.UIText_RoleLevel!.Text,
            window.UIText_RoleFaction!.Text, first.UIText_RequestTime!.Text));

        window.UIButton_Accept!.Click();
        // The first field is 1 for accept and 0 for reject, followed by the player and the guild.
        // The page request right after it names page 2 again, as that is the page shown.
        AssertNextText(CMD_GUILD_RESPONSEASK, "1:77:9", Encoding.ASCII);
        AssertNextText(CMD_GUILD_REQUEST_JOIN_LIST, "7:9:2", Encoding.ASCII);

        window.PlayerRows.Last().Active = true;
        window.UIButton_Reject!.Click();
        AssertNextText(CMD_GUILD_RESPONSEASK, "0:78:9", Encoding.ASCII);
        AssertNextText(CMD_GUILD_REQUEST_JOIN_LIST, "7:9:2", Encoding.ASCII);
    }

    /// <summary>
    /// Answer buttons need both a leading rank and a request to answer; the settings button needs
    /// the rank alone, as the Master case with no rows shows.
    /// </summary>
    [Theory]
    [InlineData(GuildRank.Master, 1, true, true)]
    [InlineData(GuildRank.Master, 0, false, true)]
    [InlineData(GuildRank.ViceMaster, 1, true, true)]
    [InlineData(GuildRank.Ambassador, 1, false, false)]
    public void Answers_show_for_the_leaders_with_a_row_and_the_settings_for_the_leaders(GuildRank rank, int rows, bool answers, bool settings)
    {
        Rank(rank);
        var window = Open(Page(roleIDs: rows == 0 ? [] : [77]));

        Assert.Equal((answers, answers, settings), (Shown(window.UIButton_Accept), Shown(window.UIButton_Reject), Shown(window.UIButton_OpenAutoAcceptSetting)));
    }

    [Theory]
    [InlineData(1, 3, false, true)]
    [InlineData(2, 3, true, true)]
    [InlineData(3, 3, true, false)]
    public void Paging_works_only_towards_pages_that_exist(int page, int pages, bool previous, bool next)
    {
        var window = Open(Page(page, pages));
        Assert.Equal((previous, next), (window.UIButton_Pagination_PreviousPage!.Interactable, window.UIButton_Pagination_NextPage!.Interactable));

        // On page 2 of 3 this press disables Previous, so one request for page 3 goes out. On page
        // 3 it does nothing, and Previous then asks for page 2.
        window.UIButton_Pagination_NextPage.Click();
        window.UIButton_Pagination_PreviousPage.Click();
        // A page asked for disables both buttons until its reply.
        if (next) AssertNextText(CMD_GUILD_REQUEST_JOIN_LIST, "7:9:" + (page + 1), Encoding.ASCII);
        else if (previous) AssertNextText(CMD_GUILD_REQUEST_JOIN_LIST, "7:9:" + (page - 1), Encoding.ASCII);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Saving_all_factions_level_60_on_sends_the_rule_and_the_reply_redraws_the_state()
    {
        var window = Open(Page());
        Assert.Equal(UIGuildEx_AskToJoinList.RuleOffText, window.UIText_AutoAcceptState!.Text);
        window.UIButton_OpenAutoAcceptSetting!.Click();
        var frame = window.UI_AutoAcceptRule!;
        Assert.True(Shown(frame));
        Assert.Equal(["Toàn bộ", "<color=#ffff1a>Thiếu Lâm</color>", "<color=#00ff00>Nga Mi</color>", "<color=#8abdff>Đường Môn</color>"],
            frame.UIDropdown_FactionList!.Options);
        Assert.Equal(("1", 0, false), (frame.UIInput_Level!.Text, frame.UIDropdown_FactionList.Value, frame.UIToggle_AutoAccept!.IsOn));

        frame.UIInput_Level.Text = "60";
        frame.UIToggle_AutoAccept.IsOn = true;
        frame.UIButton_Save!.Click();

        // Fields are the guild, 1 for switched on, the level and the faction. The frame closes at
        // once, without waiting for the reply.
        AssertNextText(CMD_GUILD_AUTO_ACCPECT_SETTING, "9:1:60:0", Encoding.ASCII);
        Assert.False(Shown(frame));
        // The reply begins with level and faction, unlike the command. Its faction 3 differs from
        // the saved 0, so the text must come from the reply and not from the frame.
        Reply(Zy_TCPHandler.ReceiveSaveAutoAcceptJoinGuildSetting, "60:3:0:1");
        Assert.Equal("<color=orange>Tự động phê duyệt</color> người chơi đạt điều kiện:\n   - Cấp độ: <color=#64f766>60 trở lên</color>\n"
            + "   - Môn phái: <color=#8abdff>Đường Môn</color>", window.UIText_AutoAcceptState.Text);
    }

    [Fact]
    public void A_rule_switched_off_reads_off_whatever_it_holds_and_hostile_pages_do_not_throw()
    {
        var window = Open(Page(rule: "60|3", autoAccept: 0));
        Assert.Equal(UIGuildEx_AskToJoinList.RuleOffText, window.UIText_AutoAcceptState!.Text);

        window.Data = new RequestJoinInfo { AutoAccept = 1, AutoAcceptRule = "60", PageIndex = 1, TotalPage = 1 };
        Assert.Contains("60 trở lên", window.UIText_AutoAcceptState.Text);
        Assert.Empty(window.PlayerRows);
        window.PressOpenAutoAcceptSetting();
        Assert.Equal((60, 0, true), (window.UI_AutoAcceptRule!.Level, window.UI_AutoAcceptRule.FactionID, window.UI_AutoAcceptRule.AutoAccept));
        // Eleven nines do not fit an int, so the level has to be brought down to a number that
        // does before it is sent.
        window.UI_AutoAcceptRule.UIInput_Level!.Text = "99999999999";
        window.UI_AutoAcceptRule.PressSave();
        AssertNextText(CMD_GUILD_AUTO_ACCPECT_SETTING, "9:1:999999999:0", Encoding.ASCII);

        // A null rule and a null entry in the list are passed over; with no row left there is no
        // selection, and accepting asks for one.
        window.Data = new RequestJoinInfo { AutoAccept = 1, AutoAcceptRule = null, TotalRequestJoin = [null!] };
        Assert.Empty(window.PlayerRows);
        window.PressAccept();
        Assert.Equal(UIGuildEx_AskToJoinList.PickPlayerText, LastNotice);
    }
}
