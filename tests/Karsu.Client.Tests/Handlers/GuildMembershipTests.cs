/*
 * Checks the guild membership messages of Zy_TCPHandler in both directions. Send tests read the
 * requests back from the loopback server in the order they were sent, and AssertNothingSentBefore
 * proves silence by sending a marker and finding it next in line. Receive tests hand over
 * colon-split text or a serialised record, then look at the state the handlers share: the own
 * role, the lists in Global.Data, the notices and the windows of the play zone.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The base class starts each test as role 7 with rank 1 in guild 9, so a test that needs a player
/// without a guild has to set GuildID to 0 first.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GuildMembershipTests : GameReplyTest
{
    /// <summary>
    /// Role id, name, avatar, level, rebirth and faction, in the order the handler reads them: 21
    /// is Lan, avatar 3, level 40, rebirth 1, faction 2.
    /// </summary>
    private const string AskFields = "21:Lan:3:40:1:2";

    [Fact]
    public void Guild_requests_carry_the_own_role_and_guild_in_their_fields()
    {
        Zy_TCPHandler.SendGetGuildMembers(2);
        Zy_TCPHandler.SendGuildKickoutMember(30);
        Zy_TCPHandler.SendResponseAskToJoinGuildRequest(1, 21);
        // The arguments change places on the wire: the answer 0 comes last here but leads the
        // text, giving 0:21:4.
        Zy_TCPHandler.SendResponseInviteToGuild(21, 4, 0);
        Zy_TCPHandler.SendCreateGuild("Thiên Hạ", 2);

        AssertNextText(CMD_GUILD_GETMEMBERLIST, "7:9:2", Encoding.ASCII);
        AssertNextText(CMD_GUILD_KICK_ROLE, "9:30", Encoding.ASCII);
        AssertNextText(CMD_GUILD_RESPONSEASK, "1:21:9", Encoding.ASCII);
        AssertNextText(CMD_GUILD_RESPONSEINVITE, "0:21:4", Encoding.ASCII);
        // The name holds Vietnamese letters, so this request is compared as UTF-8, the default of
        // AssertNextText, where the purely numeric ones use ASCII.
        AssertNextText(CMD_GUILD_CREATE, "Thiên Hạ:2");
    }

    /// <summary>
    /// The colon separates fields, so a typed one would shift those behind it. The handlers drop
    /// the whole request, and one marker check covers both calls.
    /// </summary>
    [Fact]
    public void Names_and_titles_typed_with_a_colon_send_nothing()
    {
        Zy_TCPHandler.SendCreateGuild("a:b", 1);
        Zy_TCPHandler.SendUpdateTitleMember(30, "Phó:bang");

        AssertNothingSentBefore();
    }

    [Fact]
    public void A_created_guild_gives_rank_1_and_asks_for_its_information_at_once()
    {
        Reply(Zy_TCPHandler.ReceiveCreateGuild, "0:55");

        Assert.Equal((55, 1), (Role.GuildID, Role.GuildRank));
        // The request carries 55 and not 9, so the new guild id must be stored on the role before
        // the request is built.
        AssertNextText(CMD_GUILD_GETINFO, "7:55", Encoding.ASCII);
    }

    [Fact]
    public void A_failed_creation_changes_nothing_and_asks_nothing()
    {
        Reply(Zy_TCPHandler.ReceiveCreateGuild, "3:55");

        Assert.Equal((OwnGuildID, 1), (Role.GuildID, Role.GuildRank));
        AssertNothingSentBefore();
    }

    /// <summary>
    /// Ranks 1 and 2 receive join requests and rank 3 does not; without a guild even rank 1 is
    /// passed over. A kept request brings exactly one notice with it.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true)]
    [InlineData(9, 2, true)]
    [InlineData(9, 3, false)]
    [InlineData(0, 1, false)]
    public void Join_requests_reach_only_a_master_or_vice_master_with_a_guild(int guildID, int rank, bool kept)
    {
        Role.GuildID = guildID;
        Role.GuildRank = rank;

        Reply(Zy_TCPHandler.ReceiveAskToJoinGuild, AskFields);

        Assert.Equal(kept ? 1 : 0, Global.Data!.GuildRequestJoinPlayers.Count);
        Assert.Equal(kept ? 1 : 0, Notices.Count);
    }

    [Fact]
    public void A_second_request_of_a_player_replaces_the_first_at_the_end_of_the_list()
    {
        Reply(Zy_TCPHandler.ReceiveAskToJoinGuild, AskFields);
        Reply(Zy_TCPHandler.ReceiveAskToJoinGuild, "22:Hoa:1:30:0:1");
        Reply(Zy_TCPHandler.ReceiveAskToJoinGuild, "21:Lan:3:41:1:2");

        List<RoleDataMini> list = Global.Data!.GuildRequestJoinPlayers;
        // Requests arrive as 21, 22, 21. The third removes the first entry and is added at the
        // end, leaving 22 and 21, with Lan at level 41 from the latest text.
        Assert.Equal([22, 21], list.Select(r => r.RoleID));
        RoleDataMini lan = list[1];
        Assert.Equal(("Lan", 3, 41, 1, 2), (lan.RoleName, lan.AvartaID, lan.Level, lan.Rebirth, lan.FactionID));
        Assert.Equal("<color=#66daf4>[Lan]</color> muốn xin vào bang hội của bạn.", Notices[^1]);
    }

    [Fact]
    public void A_second_invitation_of_a_player_replaces_the_first_at_the_end_of_the_list()
    {
        // Invitations are kept just for a player without a guild, and the base class puts the role
        // in guild 9.
        Role.GuildID = 0;

        // The layout is that of a join request with the inviting guild's id and name inserted
        // after the player's name.
        Reply(Zy_TCPHandler.ReceiveInviteToGuild, "21:Lan:4:Long Môn:3:40:1:2");
        Reply(Zy_TCPHandler.ReceiveInviteToGuild, "22:Hoa:5:Nga Mi:1:30:0:1");
        Reply(Zy_TCPHandler.ReceiveInviteToGuild, "21:Lan:6:Thiếu Lâm:3:40:1:2");

        List<RoleDataMini> list = Global.Data!.GuildInvitationPlayers;
        Assert.Equal([22, 21], list.Select(r => r.RoleID));
        Assert.Equal((6, "Thiếu Lâm"), (list[1].GuildID, list[1].GuildName));
        Assert.Equal("<color=#66daf4>[Lan]</color> muốn mời bạn vào bang hội <color=yellow>[Thiếu Lâm]</color>.", Notices[^1]);
    }

    [Fact]
    public void An_invitation_to_a_player_with_a_guild_or_with_a_bad_field_leaves_the_list_alone()
    {
        Reply(Zy_TCPHandler.ReceiveInviteToGuild, "21:Lan:4:Long Môn:3:40:1:2");
        Role.GuildID = 0;
        // With the guild gone, the invitation gets as far as its number fields, where x is refused
        // with an exception. Parsing has to finish before the list or the notices are touched, or
        // half an invitation would remain.
        Assert.Throws<CommandRefusedException>(() => Reply(Zy_TCPHandler.ReceiveInviteToGuild, "21:Lan:4:Long Môn:3:40:x:2"));

        Assert.Empty(Global.Data!.GuildInvitationPlayers);
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_rank_broadcast_reaches_the_own_role_or_a_known_nearby_one_and_nothing_else()
    {
        var other = new RoleData { RoleID = 40 };
        Global.Data!.OtherRoles[40] = other;

        Reply(Zy_TCPHandler.ReceiveRoleGuildRankChanged, "7:12:3");
        Reply(Zy_TCPHandler.ReceiveRoleGuildRankChanged, "40:12:2");
        // Role 41 is neither the player nor in OtherRoles; the broadcast is dropped and must not
        // create an entry.
        Reply(Zy_TCPHandler.ReceiveRoleGuildRankChanged, "41:13:1");

        Assert.Equal((12, 3), (Role.GuildID, Role.GuildRank));
        Assert.Equal((12, 2), (other.GuildID, other.GuildRank));
        Assert.Single(Global.Data.OtherRoles);
    }

    [Fact]
    public void A_rank_change_closes_an_open_member_list_and_asks_for_page_1_again()
    {
        // With no member list open there is nothing to refresh, so this change must not cause a
        // request.
        Reply(Zy_TCPHandler.ReceiveChangeGuildMemberRank, "40:2");
        AssertNothingSentBefore();

        Zone.OpenUIGuildMemberList(new GuildMemberData());
        // This change names the own role, so it also sets the role's rank to 4 before the list
        // closes and page 1 is requested.
        Reply(Zy_TCPHandler.ReceiveChangeGuildMemberRank, "7:4");

        Assert.Equal(4, Role.GuildRank);
        Assert.Null(Zone.UIGuildMemberList);
        AssertNextText(CMD_GUILD_GETMEMBERLIST, "7:9:1", Encoding.ASCII);
    }

    [Fact]
    public void Being_kicked_leaves_the_own_role_without_guild()
    {
        Reply(Zy_TCPHandler.ReceiveKickoutMember, "7");

        Assert.Equal((0, 0), (Role.GuildID, Role.GuildRank));
    }

    [Fact]
    public void Guild_information_opens_the_main_window_or_feeds_the_open_guild_windows()
    {
        var first = new GuildInfo { TotalDedications = 1, Data = new MiniGuildInfo() };
        var second = new GuildInfo { TotalDedications = 2, Data = new MiniGuildInfo() };

        Reply(Zy_TCPHandler.ReceiveGetGuildInfo, first);
        Assert.Equal(1, Zone.UIGuild!.Data!.TotalDedications);

        // Opening the dedication window leaves the main one open, so the next reply has two
        // windows to feed.
        Zone.OpenUIGuildDedication(new GuildInfo { Data = new MiniGuildInfo() });
        Reply(Zy_TCPHandler.ReceiveGetGuildInfo, second);
        Assert.Equal(2, Zone.UIGuild.Data!.TotalDedications);
        Assert.Equal(2, Zone.UIGuildDedication!.Data!.TotalDedications);
    }

    /// <summary>
    /// An empty payload decodes to no record. Information and member list answer with a notice and
    /// open nothing, while the guild list and the join list open with empty data and stay silent.
    /// </summary>
    [Fact]
    public void Replies_without_a_record_notify_or_open_empty_windows_as_each_says()
    {
        EmptyReply(Zy_TCPHandler.ReceiveGetGuildInfo);
        EmptyReply(Zy_TCPHandler.ReceiveGetGuildMembers);
        EmptyReply(Zy_TCPHandler.ReceiveGetGuildList);
        EmptyReply(Zy_TCPHandler.ReceiveGetAskToJoinList);

        Assert.Equal([Zy_TCPHandler.GuildInfoFailedText, Zy_TCPHandler.GuildMembersFailedText], Notices);
        Assert.Null(Zone.UIGuild);
        Assert.Null(Zone.UIGuildMemberList);
        Assert.Empty(Zone.UIGuildList!.Data!);
        Assert.NotNull(Zone.UIGuildAskToJoinList!.Data);
    }

    [Fact]
    public void A_saved_rule_reaches_the_open_join_request_window_as_a_bar_joined_rule()
    {
        Reply(Zy_TCPHandler.ReceiveSaveAutoAcceptJoinGuildSetting, "60:3:0:1");
        // A saved rule does not open the window; while it is closed, the reply has no visible
        // effect.
        Assert.Null(Zone.UIGuildAskToJoinList);

        Zone.OpenUIGuildAskToJoinList(new RequestJoinInfo { AutoAcceptRule = "1|0" });
        Reply(Zy_TCPHandler.ReceiveSaveAutoAcceptJoinGuildSetting, "60:3:0:1");

        RequestJoinInfo data = Zone.UIGuildAskToJoinList!.Data!;
        // The last field becomes AutoAccept and the first three are joined again with bars, so
        // 60:3:0:1 gives 1 and 60|3|0.
        Assert.Equal((1, "60|3|0"), (data.AutoAccept, data.AutoAcceptRule));
    }

    [Fact]
    public void A_new_slogan_reaches_the_open_main_window_and_quitting_closes_it()
    {
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo { Notification = "cũ" } });

        Reply(Zy_TCPHandler.ReceiveChangeGuildNotification, new GuildChangeSlogan { GuildID = 9, Slogan = "mới" });
        Assert.Equal("mới", Zone.UIGuild!.Data!.Data!.Notification);

        Zy_TCPHandler.ReceiveQuitGuild([""]);
        Assert.Null(Zone.UIGuild);
        // The quit reply just closes the window; the guild id on the role is left at 9.
        Assert.Equal(OwnGuildID, Role.GuildID);
    }

    [Fact]
    public void Without_a_role_in_play_a_guild_request_is_not_sent()
    {
        Global.Data!.RoleData = null;

        Zy_TCPHandler.SendGetGuildInfo();

        AssertNothingSentBefore();
    }
}
