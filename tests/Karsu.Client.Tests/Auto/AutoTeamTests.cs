/*
 * Runs the bot's create, leave and invite steps and the client's team reply handlers, and checks
 * both what reaches a loopback server and what changes in the role data. The constructor puts the
 * role in no team with default settings, so a test switches on only the option it needs. Time is
 * the static `ZyGlobal.NowTicks` in milliseconds, which tests move by hand to cross or stop short
 * of an interval. Sent requests are read back in order through `NextText`, and
 * `AssertNothingSentBefore` closes a step that must stay silent.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.Tests.Objects;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>The bot's team handling (making, leaving, inviting, each on its interval) and the team replies it relies on.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoTeamTests : NetStateTest
{
    private readonly SkillWorld _w;
    private readonly AutoFightManager _fight;

    public AutoTeamTests()
    {
        _w = new SkillWorld(WaitUntil);
        _fight = _w.World.Zone.GetComponent<AutoFightManager>()!;
        // Only the zone component is switched off; the fight manager on the same object still
        // works when a test steps the host.
        _w.World.Zone.Enabled = false;
        // The configuration is static and the tests change it in place, so each test starts from a
        // new set of defaults. The first test also relies on `AutoCreateTeam` being off in them.
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
        _w.Role.TeamID = _w.Role.TeamLeaderRoleID = Zy_TCPHandler.NoTeam;
    }

    public override void Dispose()
    {
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Read from the static configuration at each use, so it follows a configuration that has been
    /// replaced.
    /// </summary>
    private AutoSettingData.AutoGeneral General => ZyAutoAttackSetting.Config.General!;

    /// <summary>
    /// Takes the next request off the queue and checks its command before handing back the text, so
    /// a request of the wrong kind fails as such and not as a strange text.
    /// </summary>
    private string NextText(TCPGameServerCmds expected)
    {
        var text = _w.Requests.NextText(out var cmd);
        Assert.Equal(expected, cmd);
        return text;
    }

    [Fact]
    public void A_role_in_no_team_asks_for_one_at_most_every_30_seconds_and_only_with_the_option_on()
    {
        // The option is still off here, so even the first check, with no earlier request to wait
        // for, sends nothing.
        _fight.ProcessCreateTeam();
        _w.Requests.AssertNothingSentBefore();

        General.AutoCreateTeam = true;
        _fight.ProcessCreateTeam();
        Assert.Equal("1", NextText(TCPGameServerCmds.CMD_CREATETEAM));
        ZyGlobal.NowTicks += 29_999;
        _fight.ProcessCreateTeam();
        _w.Requests.AssertNothingSentBefore();
        // The interval is inclusive: 29,999 ms after the request is too early, exactly 30,000 ms
        // is enough.
        ZyGlobal.NowTicks += 1;
        _fight.ProcessCreateTeam();
        Assert.Equal("1", NextText(TCPGameServerCmds.CMD_CREATETEAM));

        // In a team, never; a clock set back does not hold the check up.
        ZyGlobal.NowTicks += 60_000;
        // 60,000 ms have passed since the last request, so the team id is the only thing that
        // holds this one back.
        _w.Role.TeamID = 8;
        _fight.ProcessCreateTeam();
        _w.Requests.AssertNothingSentBefore();
        _w.Role.TeamID = Zy_TCPHandler.NoTeam;
        // An hour back puts the clock before the last request. The elapsed time is then negative,
        // and a plain "30,000 passed" test would stay silent until the clock caught up.
        ZyGlobal.NowTicks -= 3_600_000;
        _fight.ProcessCreateTeam();
        Assert.Equal("1", NextText(TCPGameServerCmds.CMD_CREATETEAM));
    }

    [Fact]
    public void Each_round_of_auto_train_checks_the_team()
    {
        General.AutoCreateTeam = true;
        // The main skill is static and outlives the test, so it is put back in the `finally` block
        // even when the assertion fails.
        var savedMainSkill = ZyGlobal.MainSkill;
        ZyGlobal.MainSkill = "x";
        try
        {
            _fight.StartAuto(false);
            _w.Host.Step(3);
            Assert.Equal("1", NextText(TCPGameServerCmds.CMD_CREATETEAM));
        }
        finally
        {
            _fight.StopAutoFight();
            ZyGlobal.MainSkill = savedMainSkill;
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void Only_the_leader_of_the_team_leaves_it(int leaderID, bool leaves)
    {
        General.AutoLeaveTeam = true;
        (_w.Role.TeamID, _w.Role.TeamLeaderRoleID) = (8, leaderID);

        // The role's own id is 1, so leader id 1 means the role leads team 8 and 9 means somebody
        // else does. The clock stands still between the two calls, so the second must not add
        // another request.
        _fight.ProcessLeaveTeam();
        _fight.ProcessLeaveTeam();

        if (leaves) Assert.Equal("", NextText(TCPGameServerCmds.CMD_LEAVETEAM));
        _w.Requests.AssertNothingSentBefore();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_leader_invites_the_players_around_in_no_team_while_the_team_has_room(int members, bool invites)
    {
        General.AutoInviteToTeam = true;
        (_w.Role.TeamID, _w.Role.TeamLeaderRoleID) = (8, 1);
        // The team is full at six entries: with five there is still room for an invitation, with
        // six there is none. The ids from 100 up keep the members apart from the players placed
        // around the leader.
        for (var i = 0; i < members; i++) _w.World.Data.Teammates.Add(new RoleDataMini { RoleID = 100 + i, TeamID = 8 });
        _w.World.Fixture.AddPlayer(60, new RoleData { TeamID = Zy_TCPHandler.NoTeam }, 600, 500);
        // This player already belongs to team 3 and must be passed over, which leaves 60 and 62.
        _w.World.Fixture.AddPlayer(61, new RoleData { TeamID = 3 }, 620, 500);
        _w.World.Fixture.AddPlayer(62, new RoleData { TeamID = Zy_TCPHandler.NoTeam }, 640, 500);

        _fight.ProcessInviteToTeam();
        if (invites)
        {
            // Sorted before comparing, because the order in which nearby players are invited is
            // not part of the rule.
            Assert.Equal(["60", "62"], new[] { NextText(TCPGameServerCmds.CMD_INVITETOTEAM), NextText(TCPGameServerCmds.CMD_INVITETOTEAM) }.Order());
        }
        // Five seconds pass before the next round of invitations.
        ZyGlobal.NowTicks += 4_999;
        _fight.ProcessInviteToTeam();
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_replies_make_the_team_add_the_member_who_joined_and_take_members_out()
    {
        var data = _w.World.Data;
        _w.World.Fixture.AddPlayer(60, new RoleData { TeamID = Zy_TCPHandler.NoTeam }, 600, 500);

        // A team made for someone else changes nothing.
        Zy_TCPHandler.ReceiveCreateTeam(["4", "99"]);
        Assert.Equal(Zy_TCPHandler.NoTeam, _w.Role.TeamID);
        // The first field is the new team's id, the second the role it was made for. Only the
        // role's own id, 1, makes it take the team, become leader and enter the member list.
        Zy_TCPHandler.ReceiveCreateTeam(["4", "1"]);
        Assert.Equal((4, 1), (_w.Role.TeamID, _w.Role.TeamLeaderRoleID));
        Assert.Equal(1, Assert.Single(data.Teammates).RoleID);

        var member = DataHelper.ObjectToBytes(new RoleDataMini { RoleID = 60, TeamID = 4, TeamLeaderID = 1, HP = 30, MaxHP = 100 });
        // The same member arrives twice and is followed by two bytes that do not decode; the list
        // must still hold 60 once and the bad packet must not throw.
        Zy_TCPHandler.ReceiveAgreeToJoinTeam(0, member, member.Length);
        Zy_TCPHandler.ReceiveAgreeToJoinTeam(0, member, member.Length);
        Zy_TCPHandler.ReceiveAgreeToJoinTeam(0, [0xFF, 0xFF], 2);
        Assert.Equal([1, 60], data.Teammates.Select(m => m.RoleID));
        Assert.Equal((4, 1), (data.OtherRoles[60].TeamID, data.OtherRoles[60].TeamLeaderRoleID));
        Assert.True(ZyGlobal.IsTeammate(_w.World.Fixture.Registry.FindObject<Karsu.Client.World.GSprite>(60)!));

        // Another member's leaving removes that entry and resets that player's record, while the
        // own role stays in the team. The own id, below, also clears the role's team and leader
        // ids.
        Zy_TCPHandler.ReceiveLeaveTeam(["60"]);
        Assert.Equal([1], data.Teammates.Select(m => m.RoleID));
        Assert.Equal(Zy_TCPHandler.NoTeam, data.OtherRoles[60].TeamID);
        Zy_TCPHandler.ReceiveLeaveTeam(["1"]);
        Assert.Empty(data.Teammates);
        Assert.Equal((Zy_TCPHandler.NoTeam, Zy_TCPHandler.NoTeam), (_w.Role.TeamID, _w.Role.TeamLeaderRoleID));
    }
}
