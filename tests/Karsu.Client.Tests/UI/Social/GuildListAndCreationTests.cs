/*
 * Tests the guild list, the form for founding a guild and the window for changing the guild's
 * side. The list is the way in: without a guild the player can send a join request from it or open
 * the form, while a member gets refusals. The side window opens from a guild record or from the
 * main window, and refuses a choice equal to the side in that record.
 */
using System.Text;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildListAndCreationTests : GuildWindowTest
{
    private UIGuildEx_GuildList OpenList(params int[] guildIDs)
    {
        Zone.OpenUIGuildList(guildIDs.Select(id => new MiniGuildInfo { GuildId = id, GuildName = "G" + id, GuilLevel = 2, MasterName = "M", TotalMember = 5 }).ToList());
        return Zone.UIGuildList!;
    }

    /// <summary>
    /// The guild id must be 0 before the list opens, since a member does not get the create button.
    /// The list stays open behind the form.
    /// </summary>
    private UIGuildEx_CreateNew OpenCreate()
    {
        Role.GuildID = 0;
        OpenList(4).UIButton_CreateGuild!.Click();
        return Zone.UICreateGuild!;
    }

    [Fact]
    public void A_guildless_player_asks_to_join_the_selected_guild_and_the_list_stays()
    {
        Role.GuildID = 0;
        var list = OpenList(4, 6);
        Assert.True(Shown(list.UIButton_AskToJoin) && Shown(list.UIButton_CreateGuild));
        Assert.Equal(4, list.SelectedGuild!.GuildId);

        // Selecting a row clears the previous one, so guild 6 is sent and not 4, the default
        // selection.
        list.GuildRows.Last().Active = true;
        list.UIButton_AskToJoin!.Click();

        AssertNextText(CMD_GUILD_REQUEST_JOIN, "7:6", Encoding.ASCII);
        Assert.NotNull(Zone.UIGuildList);
        Assert.Equal([false, true], list.GuildRows.Select(r => r.Active));
    }

    [Fact]
    public void A_member_sees_neither_button_and_an_empty_list_selects_nothing()
    {
        var list = OpenList(4);
        Assert.False(Shown(list.UIButton_AskToJoin) || Shown(list.UIButton_CreateGuild));
        list.PressAskToJoin();
        Assert.Equal(UIGuildEx_GuildList.HasGuildJoinText, LastNotice);
        list.PressCreateGuild();
        Assert.Equal(UIGuildEx_GuildList.HasGuildCreateText, LastNotice);

        // The player is still a member here, yet the notice asks to pick a guild: the selection is
        // checked before the membership.
        list.Data = [];
        Assert.Empty(list.GuildRows);
        list.PressAskToJoin();
        Assert.Equal(UIGuildEx_GuildList.PickGuildText, LastNotice);
        AssertNothingSentBefore();
    }

    /// <summary>
    /// The names have 3, 4 and 11 characters after trimming, and the added spaces must not reach
    /// the command. The 1 is the side that applies when the choice is left alone.
    /// </summary>
    [Theory]
    [InlineData("Abc")]
    [InlineData("Hoa2")]
    [InlineData("Hoàngkimlon")]
    public void Names_of_three_to_eleven_letters_or_digits_are_sent(string name)
    {
        var form = OpenCreate();
        form.UIInput_GuildName!.Text = " " + name + " ";
        form.UIButton_Accept!.Click();
        AssertNextText(CMD_GUILD_CREATE, name + ":1");
    }

    /// <summary>
    /// Two and twelve characters miss the length range at either end. A space inside a name is
    /// illegal, while spaces alone are trimmed away and count as empty rather than too short.
    /// </summary>
    [Theory]
    [InlineData("Ab", UIGuildEx_CreateNew.NameLengthText)]
    [InlineData("Hoàngkimlong", UIGuildEx_CreateNew.NameLengthText)]
    [InlineData("Ab c", UIGuildEx_CreateNew.IllegalNameText)]
    [InlineData("Ab.c", UIGuildEx_CreateNew.IllegalNameText)]
    [InlineData("   ", UIGuildEx_CreateNew.EmptyNameText)]
    public void A_bad_name_is_refused_and_nothing_is_sent(string name, string notice)
    {
        var form = OpenCreate();
        form.UIInput_GuildName!.Text = name;
        form.PressAccept();
        Assert.Equal(notice, LastNotice);
        Assert.NotNull(Zone.UICreateGuild);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Creating_sends_name_and_side_and_closes_the_list_and_the_form()
    {
        var form = OpenCreate();
        form.UIInput_GuildName!.Text = "HoaSen";
        form.TrungLapOption = true;
        form.ChinhPhaiOption = false;
        form.UIButton_Accept!.Click();

        AssertNextText(CMD_GUILD_CREATE, "HoaSen:2");
        Assert.Null(Zone.UICreateGuild);
        Assert.Null(Zone.UIGuildList);
    }

    /// <summary>
    /// Exactly one million is enough. The toggle for the current side, 3, is on in either case.
    /// </summary>
    [Theory]
    [InlineData(999_999, false)]
    [InlineData(1_000_000, true)]
    public void The_side_change_needs_a_million_of_guild_money(int money, bool can)
    {
        Zone.OpenUIChangePhe(new GuildInfo { Data = new MiniGuildInfo { Money = money, PhePhai = 3 } });
        var window = Zone.UIChangePhe!;
        Assert.Equal((can, true), (window.UIButton_OK!.Interactable, window.UIToggle_TaPhaiOption!.IsOn));
    }

    [Fact]
    public void The_same_side_is_refused_another_is_sent_and_the_window_opens_again_after_it_went()
    {
        var guild = new GuildInfo { Data = new MiniGuildInfo { Money = 2_000_000, PhePhai = 2 } };
        Zone.OpenUIChangePhe(guild);
        var window = Zone.UIChangePhe!;
        // The window opens on the guild's current side, 2, so pressing OK without a choice asks
        // for no change and is refused.
        window.UIButton_OK!.Click();
        Assert.Equal(UIGuildEx_ChangePhe.SameSideText, LastNotice);
        Assert.NotNull(Zone.UIChangePhe);

        window.UIToggle_TaPhaiOption!.IsOn = true;
        window.UIButton_OK.Click();
        AssertNextText(CMD_GUILD_CHANGE_PHE, "3", Encoding.ASCII);
        Assert.Null(Zone.UIChangePhe);

        Zone.OpenUIChangePhe(guild);
        Zone.UIChangePhe!.UIButton_Cancel!.Click();
        Assert.Null(Zone.UIChangePhe);
        // A closed window must not block the next opening: a live one has to appear after both
        // ways of closing, by sending and by cancelling.
        Zone.OpenUIChangePhe(guild);
        Assert.True(Zone.UIChangePhe is { IsAlive: true });
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_master_opens_the_side_window_from_the_main_window_with_its_record()
    {
        Rank(GuildRank.Master);
        // Money of 5 is far below a million, so the OK button is disabled, and side 1 switches its
        // toggle on; both show that the record was handed over.
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo { Money = 5, PhePhai = 1 } });
        Zone.UIGuild!.UIButton_OpenChangePhe!.Click();
        Assert.Equal((false, true), (Zone.UIChangePhe!.UIButton_OK!.Interactable, Zone.UIChangePhe.UIToggle_ChinhPhaiOption!.IsOn));
    }
}
