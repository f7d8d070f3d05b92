/*
 * Drives the team window as the play zone and the server would, then reads back its rows, buttons,
 * notices and outgoing requests. A test puts the player and the people around him in the state it
 * needs, opens the frame through the zone, and then acts by a direct call, a click or a server
 * reply. The player's role and the global data are shared with the frame and the reply handlers,
 * so the tests check those as well as the window.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

/// <summary>The team frame: six member rows with the leader first, the buttons by who leads, and the team replies.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class TeamFrameTests : SocialWindowTest
{
    /// <summary>
    /// Shows the frame through the zone and steps one frame before returning the instance the zone
    /// holds, so tests read the same window that the server replies change.
    /// </summary>
    private UITeamFrame Open(params RoleDataMini[] members)
    {
        Zone.ShowTeamFrame([.. members]);
        Step();
        return Zone.UITeamFrame!;
    }

    /// <summary>
    /// Puts the player in team 5, the id that Member gives by default, because the base constructor
    /// leaves him with no team and no leader (-1).
    /// </summary>
    private void Lead(int leaderID)
    {
        Role.TeamID = 5;
        Role.TeamLeaderRoleID = leaderID;
    }

    /// <summary>
    /// Gives the ids in display order and drops rows without a role, so the result shows who is
    /// listed and in which order but not how many rows stand empty.
    /// </summary>
    private static int[] Shown(UITeamFrame frame) =>
        [.. frame.MemberRowsInOrder.Where(r => r.RoleData is not null).Select(r => r.RoleData!.RoleID)];

    [Fact]
    public void Six_members_fill_the_rows_a_seventh_is_refused_and_one_added_twice_keeps_one_row()
    {
        Lead(OwnRoleID);
        var frame = Open(Member(OwnRoleID, OwnRoleID), Member(20, OwnRoleID), Member(21, OwnRoleID));
        frame.AddTeammate(Member(21, OwnRoleID));
        Assert.Equal([OwnRoleID, 20, 21], Shown(frame));

        // Three members plus these three fill the six rows, so role 25 is the seventh. The single
        // notice expected below also shows that adding 21 twice raised none.
        frame.AddTeammates([Member(22, OwnRoleID), Member(23, OwnRoleID), Member(24, OwnRoleID)]);
        frame.AddTeammate(Member(25, OwnRoleID));

        Assert.Equal([OwnRoleID, 20, 21, 22, 23, 24], Shown(frame));
        Assert.Equal([UITeamFrame.TeamFullText], Notices);
    }

    [Fact]
    public void Removing_a_role_without_a_row_is_refused_and_changes_nothing()
    {
        var frame = Open(Member(OwnRoleID, OwnRoleID), Member(20, OwnRoleID));

        frame.RemoveTeammate(99);

        Assert.Equal([OwnRoleID, 20], Shown(frame));
        Assert.Equal([UITeamFrame.NoSuchMemberText], Notices);
    }

    [Fact]
    public void A_new_leader_stands_first_and_its_row_is_selected()
    {
        Lead(OwnRoleID);
        var frame = Open(Member(OwnRoleID, OwnRoleID), Member(20, OwnRoleID), Member(42, OwnRoleID));

        // The reply names the new leader by id in a text field. Role 42 moves from the third row
        // to the first and the others keep their order behind it.
        Zy_TCPHandler.ReceiveApproveTeamLeader(["42"]);

        Assert.Equal([42, OwnRoleID, 20], Shown(frame));
        Assert.True(frame.MemberRowsInOrder[0].Active);
        Assert.Equal(42, frame.SelectedTeammate!.RoleID);
        Assert.Equal(42, Role.TeamLeaderRoleID);
        Assert.Equal("P42", frame.MemberRowsInOrder[0].UIText_RoleName!.Text);
    }

    /// <summary>
    /// The columns are the leader, the role whose row is chosen, whether kicking and passing the
    /// lead are open, and whether inviting is. Leaving stays open in all three cases.
    /// </summary>
    [Theory]
    [InlineData(20, 42, false, false)] // another leads: everything greyed
    [InlineData(OwnRoleID, OwnRoleID, false, false)] // the leader on his own row
    [InlineData(OwnRoleID, 42, true, false)] // the leader on a member's row, no player around chosen
    public void The_buttons_follow_who_leads_and_who_is_chosen(int leaderID, int chosen, bool onMember, bool invite)
    {
        Lead(leaderID);
        var frame = Open(Member(OwnRoleID, leaderID), Member(20, leaderID), Member(42, leaderID));
        frame.MemberRowsInOrder.First(r => r.RoleData?.RoleID == chosen).Active = true;

        Assert.Equal(onMember, frame.UIButton_KickOut!.Interactable);
        Assert.Equal(onMember, frame.UIButton_ApproveTeamLeader!.Interactable);
        Assert.Equal(invite, frame.UIButton_InviteTeam!.Interactable);
        Assert.True(frame.UIButton_LeaveTeam!.Interactable);
    }

    [Fact]
    public void The_leader_kicks_and_passes_the_lead_to_the_chosen_member()
    {
        Lead(OwnRoleID);
        var frame = Open(Member(OwnRoleID, OwnRoleID), Member(42, OwnRoleID));
        frame.MemberRowsInOrder.First(r => r.RoleData?.RoleID == 42).Active = true;

        // The second request still names 42, so a click on kick only asks the server and leaves
        // the chosen row as it is.
        frame.UIButton_KickOut!.Click();
        frame.UIButton_ApproveTeamLeader!.Click();

        AssertNextText(CMD_KICKOUTTEAMMATE, "42");
        AssertNextText(CMD_APPROVETEAMLEADER, "42");
    }

    [Fact]
    public void Players_around_in_a_team_are_not_listed_and_one_who_joined_since_is_not_invited()
    {
        Lead(OwnRoleID);
        Global.Data!.OtherRoles[30] = new RoleData { RoleID = 30, RoleName = "Lan", TeamID = -1 };
        Global.Data.OtherRoles[31] = new RoleData { RoleID = 31, RoleName = "Đã có nhóm", TeamID = 8 };
        var frame = Open(Member(OwnRoleID, OwnRoleID));
        var lan = Assert.Single(frame.PlayersAround);
        lan.Active = true;
        Assert.True(frame.UIButton_InviteTeam!.Interactable);

        // He joins a team after his row was listed and chosen, so the click has to look at his
        // current record: it gives a notice and sends nothing.
        Global.Data.OtherRoles[30].TeamID = 9;
        frame.UIButton_InviteTeam.Click();

        Assert.Equal(["Đối phương đã có nhóm!"], Notices);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_team_record_opens_the_frame_with_its_members_and_a_garbage_one_changes_nothing()
    {
        // No frame is open yet, so the reply itself must open one. Role 20 leads and comes first
        // although the record lists it second.
        var team = new TeamInfo { TeamID = 5, TeamLeaderID = 20, Members = [Member(OwnRoleID, 20), Member(20, 20)] };
        Reply(Zy_TCPHandler.ReceiveGetTeamInfo, team);
        Step();

        Assert.Equal([20, OwnRoleID], Shown(Zone.UITeamFrame!));
        Assert.Equal((5, 20), (Role.TeamID, Role.TeamLeaderRoleID));

        // Neither payload reads as a team record, so the rows and the two stored teammates must
        // stay as the good record left them.
        foreach (byte[] garbage in new[] { new byte[] { 0x0A, 0x7F, 0x01 }, new byte[] { 0xFF, 0xFF, 0xFF, 0xFF } })
            Zy_TCPHandler.ReceiveGetTeamInfo(0, garbage, garbage.Length);

        Assert.Equal([20, OwnRoleID], Shown(Zone.UITeamFrame!));
        Assert.Equal(2, Global.Data!.Teammates.Count);
    }

    [Fact]
    public void A_kicked_member_leaves_the_frame_and_the_player_kicked_empties_it()
    {
        Lead(20);
        var frame = Open(Member(OwnRoleID, 20), Member(20, 20), Member(42, 20));
        // The stored member list is filled beside the frame's rows because the player's own kick
        // must empty both.
        Global.Data!.Teammates.AddRange([Member(OwnRoleID, 20), Member(20, 20), Member(42, 20)]);

        Reply(Zy_TCPHandler.ReceiveKickOutTeammate, Member(42, 20));
        Assert.Equal([20, OwnRoleID], Shown(frame));

        // The kicked id is now the player's own, so the whole team is dropped and his team id
        // returns to -1, where the kick of 42 took away one row.
        Reply(Zy_TCPHandler.ReceiveKickOutTeammate, Member(OwnRoleID, 20));
        Assert.Empty(Shown(frame));
        Assert.Equal(-1, Role.TeamID);
        Assert.Empty(Global.Data.Teammates);
    }
}
