/*
 * Tests the guild member list: which actions the player's own rank shows, what is asked before a
 * change, and the exact text of the requests that follow. The window is drawn through
 * Zone.OpenUIGuildMemberList from hand-made members, then its buttons are clicked or its Press
 * methods called, and the notices and queued requests are read back. The player is role 7 in guild
 * 9 and stays its master until Rank says otherwise. Requests are read in the order they were sent,
 * so the order of the assertions matters.
 */
using System.Text;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these tests need because the
/// base class swaps static Loader data.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GuildMemberListTests : GuildWindowTest
{
    private const int LanID = 12;

    /// <summary>
    /// Faction 3 is registered by the base class, so the row can show its name; level 60 and money
    /// 500 are read back from the detail texts.
    /// </summary>
    private static GuildMember Member(int roleID, GuildRank rank, string name = "Lan") =>
        new() { RoleID = roleID, RoleName = name, Rank = (int)rank, FactionID = 3, Level = 60, Rebirth = 1, GuildMoney = 500, OnlineStatus = 1 };

    /// <summary>
    /// The returned window is non-null as long as the player has a guild; with guild id 0 the zone
    /// keeps no list.
    /// </summary>
    private UIGuildEx_MemberList Open(params GuildMember[] members)
    {
        Zone.OpenUIGuildMemberList(new GuildMemberData { TotalGuildMember = [.. members], PageIndex = 1, TotalPage = 1 });
        return Zone.UIGuildMemberList!;
    }

    /// <summary>
    /// Sets the own rank before opening, so the list is drawn with that rank already in force.
    /// </summary>
    private UIGuildEx_MemberList OpenOn(GuildRank own, GuildRank other)
    {
        Rank(own);
        return Open(Member(LanID, other));
    }

    /// <summary>
    /// Appointing and expelling are separate rights: an ambassador facing an elite gets the first
    /// without the second, and neither against a vice master. The Master/Master case shows both
    /// because the other member has role id 12; being the same rank does not hide them.
    /// </summary>
    [Theory]
    [InlineData(GuildRank.ViceMaster, GuildRank.Master, false, false)]
    [InlineData(GuildRank.ViceMaster, GuildRank.Elite, true, true)]
    [InlineData(GuildRank.Ambassador, GuildRank.Elite, true, false)]
    [InlineData(GuildRank.Ambassador, GuildRank.ViceMaster, false, false)]
    [InlineData(GuildRank.Master, GuildRank.Master, true, true)]
    [InlineData(GuildRank.Elite, GuildRank.Member, false, false)]
    public void The_first_member_is_selected_and_shows_the_actions_the_own_rank_allows(GuildRank own, GuildRank other, bool appoint, bool expel)
    {
        var list = OpenOn(own, other);

        Assert.Equal(LanID, list.SelectedMember!.RoleID);
        Assert.Equal((appoint, expel, own == GuildRank.Master), (Shown(list.UIButton_Approve), Shown(list.UIButton_KickOut), Shown(list.UIButton_UpdateTitle)));
        Assert.Equal(("Lan", "60", "500", ZyGlobalRankName(other)), (list.UIText_RoleName!.Text, list.UIText_RoleLevel!.Text,
            list.UIText_RoleDedications!.Text, list.UIText_RoleGuildRank!.Text));
        var row = Assert.Single(list.MemberRows);
        Assert.Equal((UIGuildEx_MemberList_MemberInfo.OnlineText, "Đường Môn"), (row.UIText_OnlineState!.Text, row.UIText_Faction!.Text));
    }

    /// <summary>
    /// Here the selected member has the player's own role id, and that hides appoint and expel even
    /// for the master, while the title button stays.
    /// </summary>
    [Fact]
    public void The_master_on_himself_sees_only_the_title_and_an_empty_page_hides_all_three()
    {
        var list = Open(Member(OwnRoleID, GuildRank.Master, "Ta"), Member(LanID, GuildRank.Elite));
        Assert.Equal((false, false, true), (Shown(list.UIButton_Approve), Shown(list.UIButton_KickOut), Shown(list.UIButton_UpdateTitle)));

        // Activating one row must switch the other off, since the selection follows the active
        // row.
        list.MemberRows.Last().Active = true;
        Assert.Equal(LanID, list.SelectedMember!.RoleID);
        Assert.Equal([false, true], list.MemberRows.Select(r => r.Active));

        // Assigning Data redraws the window; with no members the old selection and its texts have
        // to go too, or the buttons would act on someone no longer listed.
        list.Data = new GuildMemberData { PageIndex = 1, TotalPage = 1 };
        Assert.Empty(list.MemberRows);
        Assert.Null(list.SelectedMember);
        Assert.Equal("", list.UIText_RoleName!.Text);
        Assert.False(Shown(list.UIButton_Approve) || Shown(list.UIButton_KickOut) || Shown(list.UIButton_UpdateTitle));
    }

    [Fact]
    public void Appointing_asks_with_the_name_and_rank_and_sends_the_change()
    {
        var list = OpenOn(GuildRank.Master, GuildRank.Elite);
        list.UIButton_Approve!.Click();
        var popup = list.UI_ApprovePopup!;
        Assert.True(Shown(popup));
        Step(3);
        // For a master the popup starts on Master, so the test has to move to another toggle
        // before it accepts.
        Assert.Equal(GuildRank.Master, popup.ChosenRank);
        Assert.Equal(6, popup.RankToggles.Count());

        popup.RankToggles.ElementAt(1).IsOn = true;
        popup.UIButton_Accept!.Click();

        var box = Asked(UIGuildEx_MemberList.AppointTitle)!;
        Assert.Equal("Xác nhận bổ nhiệm thành viên <color=#51aef0>[Lan]</color> làm <color=green>Phó bang chủ</color>?", box.Content);
        box.PressOK();
        // 12 is the member and 2 the rank number sent for the second toggle. The question closes
        // on OK, but the popup behind it stays open.
        Assert.Equal("12:2", TextOf(CMD_GUILD_CHANGERANK));
        Assert.Null(Asked(UIGuildEx_MemberList.AppointTitle));
        Assert.True(Shown(popup));
    }

    /// <summary>
    /// The right to open the popup is wider than the right to use it: the rank is checked again on
    /// accept, and a refusal there raises no question. PressKickOut is called directly because its
    /// button is hidden for this rank, which proves that the handler checks the rank itself.
    /// </summary>
    [Fact]
    public void An_ambassador_may_open_the_popup_but_its_accept_refuses()
    {
        var list = OpenOn(GuildRank.Ambassador, GuildRank.Elite);
        list.UIButton_Approve!.Click();
        Step(3);
        var popup = list.UI_ApprovePopup!;
        Assert.Equal(GuildRank.ViceAmbassador, popup.ChosenRank);

        popup.UIButton_Accept!.Click();

        Assert.Equal(GuildParts.MasterOrViceOnlyText, LastNotice);
        Assert.Null(Asked(UIGuildEx_MemberList.AppointTitle));
        list.PressKickOut();
        Assert.Equal(UIGuildEx_MemberList.KickRankText, LastNotice);
    }

    /// <summary>
    /// The bounds are inclusive: "Abcd" has 4 characters and "Hoàngkimlong" has 12. "Bang chu "
    /// goes out without its last space, and accented letters count as letters.
    /// </summary>
    [Theory]
    [InlineData("Abcd", "Abcd")]
    [InlineData("Hoàngkimlong", "Hoàngkimlong")]
    [InlineData("Bang chu ", "Bang chu")]
    [InlineData("Đội 2", "Đội 2")]
    public void A_title_of_four_to_twelve_letters_spaces_or_digits_is_sent_trimmed(string typed, string sent)
    {
        GiveTitle(typed);
        AssertNextText(CMD_GUILD_UPDATE_TITLE_MEMBER, "9:12:" + sent);
    }

    /// <summary>
    /// Three characters are too short and thirteen too long, while the comma in "Ba,ng" fails on
    /// content at a valid length. An empty title gets the invalid notice, not the short one.
    /// </summary>
    [Theory]
    [InlineData("Abc", UIGuildEx_MemberList.TitleShortText)]
    [InlineData("Hoàngkimlongg", UIGuildEx_MemberList.TitleLongText)]
    [InlineData("Ba,ng", UIGuildEx_MemberList.TitleInvalidText)]
    [InlineData("", UIGuildEx_MemberList.TitleInvalidText)]
    public void A_bad_title_is_refused_and_nothing_is_sent(string title, string notice)
    {
        GiveTitle(title);
        Assert.Equal(notice, LastNotice);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Expelling_asks_first_and_sends_the_guild_and_member()
    {
        var list = OpenOn(GuildRank.ViceMaster, GuildRank.Elite);
        list.UIButton_KickOut!.Click();
        Assert.Equal("Xác định trục xuất thành viên <color=#51aef0>[Lan]</color> khỏi bang hội vĩnh viễn?", MessageBox.Content);
        MessageBox.PressOK();
        // The payload is the guild id, then the member's role id.
        AssertNextText(CMD_GUILD_KICK_ROLE, "9:12", Encoding.ASCII);
    }

    [Fact]
    public void Paging_disables_both_buttons_until_the_reply_and_asks_for_the_next_page()
    {
        Zone.OpenUIGuildMemberList(new GuildMemberData { PageIndex = 1, TotalPage = 3 });
        var list = Zone.UIGuildMemberList!;
        Assert.Equal(("1/3", false, true), (list.UIText_Pagination_CurrentPage!.Text, list.UIButton_Pagination_PreviousPage!.Interactable,
            list.UIButton_Pagination_NextPage!.Interactable));

        // The second click comes before any reply and must send nothing, so one request for page 2
        // is all that is queued. Its fields are role, guild and page.
        list.UIButton_Pagination_NextPage.Click();
        list.UIButton_Pagination_NextPage.Click();
        AssertNextText(CMD_GUILD_GETMEMBERLIST, "7:9:2", Encoding.ASCII);
        AssertNothingSentBefore();

        list.UIButton_OpenAskToJoinList!.Click();
        AssertNextText(CMD_GUILD_REQUEST_JOIN_LIST, "7:9:1", Encoding.ASCII);
    }

    [Fact]
    public void After_an_expel_the_next_refresh_closes_the_list_and_every_button_refuses_as_guildless()
    {
        var list = OpenOn(GuildRank.Master, GuildRank.Elite);
        // The reply "7" names the player's own role, so it clears the player's guild while the
        // list is still open.
        Reply(Zy_TCPHandler.ReceiveKickoutMember, "7");
        Assert.Equal(0, Role.GuildID);

        list.PressApprove();
        Assert.Equal(UIGuildEx_MemberList.NoGuildText, LastNotice);
        list.PressUpdateTitle();
        Assert.Equal(UIGuildEx_MemberList.TitleNoGuildText, LastNotice);
        list.PressKickOut();
        Assert.Equal(UIGuildEx_MemberList.KickNoGuildText, LastNotice);
        list.PressOpenAskToJoinList();
        Assert.Equal(UIGuildEx_MemberList.NoGuildText, LastNotice);
        // The guild field is 0, so this refresh was written after the guild id was cleared.
        // Nothing else is queued, which shows that the four refused presses sent nothing.
        AssertNextText(CMD_GUILD_GETMEMBERLIST, "7:0:1", Encoding.ASCII);
        AssertNothingSentBefore();

        // Even a page that has a member closes the window now, because the player has no guild.
        Zone.OpenUIGuildMemberList(new GuildMemberData { TotalGuildMember = [Member(LanID, GuildRank.Elite)], PageIndex = 1, TotalPage = 1 });
        Assert.Null(Zone.UIGuildMemberList);
    }

    /// <summary>
    /// Opens as master, the rank that sees the title button, and hands the title straight to the
    /// input's OK callback; the caller checks whether it was sent or refused.
    /// </summary>
    private void GiveTitle(string title)
    {
        var list = OpenOn(GuildRank.Master, GuildRank.Elite);
        list.UIButton_UpdateTitle!.Click();
        var input = Box<UIInputString>();
        Assert.Equal("Thay đổi danh hiệu cho Lan", input.Description);
        input.OK!(title);
    }

    private static string ZyGlobalRankName(GuildRank rank) => Karsu.Client.Core.ZyGlobal.GetGuildRankName(rank);
}
