/*
 * Builds a UINearbyPlayer from its template and feeds it players through a WorldFixture, then
 * reads its slots and rows. A test scans either directly with ScanOnce or by showing the list and
 * stepping the host, which lets the list scan by its own timing. Since the returned RoleData is
 * the object given to the fixture, changing its position or life afterwards is how a test moves or
 * hurts a player between two scans.
 */
using Karsu.Client.Tests.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.Hud;

/// <summary>The nearby list: the ten nearest players within reach, each keeping its slot, with team marks and buttons by both teams.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UINearbyPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);
    private readonly WorldFixture _w = new();
    private readonly UINearbyPlayer _list;

    public UINearbyPlayerTests()
    {
        UINearbyPlayer.RegisterTemplate();
        _list = UiTemplates.Load<UINearbyPlayer>(UINearbyPlayer.TemplateName)!;
        _host.Step();
    }

    public void Dispose()
    {
        _w.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Players stand dx to the right of x = 500 on one line, so a larger dx means farther away. A
    /// team or leader ID of -1 means none.
    /// </summary>
    private RoleData Player(int id, int dx, int teamID = -1, int leaderID = -1)
    {
        var role = new RoleData { RoleID = id, PosX = 500 + dx, PosY = 500, CurrentHP = 50, MaxHP = 100, TeamID = teamID, TeamLeaderRoleID = leaderID };
        _w.AddPlayer(id, role, 500 + dx, 500);
        return role;
    }

    [Fact]
    public void Of_twelve_players_the_ten_nearest_fill_the_slots_and_one_walking_away_gives_its_slot_to_the_next()
    {
        // IDs 1 to 12 stand at 100 to 1200, so ID order is also distance order and 11 and 12 find
        // no slot.
        var players = Enumerable.Range(1, 12).Select(i => Player(i, i * 100)).ToList();
        _list.ScanOnce();
        Assert.Equal(Enumerable.Range(1, 10), _list.SlotRoleIDs.Order());

        int slotOf3 = _list.SlotRoleIDs.ToList().IndexOf(3);
        int slotOf5 = _list.SlotRoleIDs.ToList().IndexOf(5);
        var row3 = _list.Slots[slotOf3];
        // Index 4 is player 5. At 1600 it falls behind player 12 at 1200, which makes player 11
        // the next nearest.
        players[4].PosX = 500 + 1600;
        // Changing the life of a player that stays shows that a kept row is also refreshed.
        players[2].CurrentHP = 20;
        _list.ScanOnce();

        Assert.Equal(11, _list.SlotRoleIDs.ElementAt(slotOf5));
        Assert.DoesNotContain(5, _list.SlotRoleIDs);
        Assert.Same(row3, _list.Slots[_list.SlotRoleIDs.ToList().IndexOf(3)]);
        Assert.Equal("20/100", row3.UIText_HP!.Text);
    }

    [Fact]
    public void A_player_out_of_sight_or_too_far_leaves_at_the_next_scan_of_the_shown_list()
    {
        Player(1, 100);
        Player(2, 1400);
        _list.Show();
        _host.Step();
        // Empty slots hold -1 and are filtered out first.
        Assert.Equal([1, 2], _list.SlotRoleIDs.Where(id => id != -1).Order());

        // Player 1 leaves because its role data is gone, player 2 because 1501 is out of reach
        // where 1400 was not.
        _w.Data.OtherRoles.Remove(1);
        _w.Data.OtherRoles[2].PosX = 500 + 1501;
        // Eleven frames of 0.1 s make 1.1 s, enough for the shown list to scan again without a
        // direct call.
        _host.Step(11);

        Assert.All(_list.Slots, s => Assert.False(s.GameObject.ActiveSelf));
    }

    /// <summary>
    /// A leader ID equal to the row's own ID, 42, gives the leader mark; 9 gives the member mark.
    /// Inviting needs a viewer in a team and a player without one, asking the reverse, so two teams
    /// show neither button.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, false, false, false, false, false)]
    [InlineData(-1, -1, true, true, false, false, false)]
    [InlineData(8, 42, true, false, true, false, false)]
    [InlineData(8, 42, false, false, true, false, true)]
    [InlineData(8, 9, false, false, false, true, true)]
    public void The_row_shows_team_marks_and_buttons_by_both_teams(int teamID, int leaderID, bool viewerInTeam,
        bool invite, bool leaderMark, bool memberMark, bool ask)
    {
        _w.LeaderRD.TeamID = viewerInTeam ? 3 : -1;
        Player(42, 100, teamID, leaderID);
        _list.ScanOnce();
        var row = _list.Slots.First(s => s.RoleData?.RoleID == 42);

        Assert.Equal(
            (invite, ask, leaderMark, memberMark),
            (row.UIButton_InviteToTeam!.GameObject.ActiveSelf, row.UIButton_AskToJoinTeam!.GameObject.ActiveSelf,
                row.UIImage_TeamLeaderIcon!.ActiveSelf, row.UIImage_TeamMemberIcon!.ActiveSelf));
    }
}
