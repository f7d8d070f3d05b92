using Karsu.Client.Data;
using Karsu.LocalWorld.Game;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's teams: a role makes one (50017), the passer-by joins on invitation (50016, 50018), and leaving ends it (50025).</summary>
public sealed class TeamAnswerTests : IDisposable
{
    private const int ClientHeart = 23, InviteToTeam = 50016, CreateTeam = 50017, AgreeJoinTeam = 50018, LeaveTeam = 50025;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    // The heartbeat's answer is the next frame exactly when nothing was answered before it.
    private static void AssertNoAnswer(ScriptedClient client, int roleId)
    {
        client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId, ClientTicks = 1 }));
        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);
    }

    [Fact]
    public void A_team_is_made_the_passer_by_joins_it_and_the_leader_leaving_ends_it()
    {
        var (client, role) = EnteredRole.Enter(_world, "nhóm", "Lan");
        using var _ = client;
        var me = role.RoleID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var passerBy = ScriptedObjects.PasserByRoleId.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // No invitation before there is a team to invite into.
        client.SendText(InviteToTeam, passerBy);
        AssertNoAnswer(client, role.RoleID);

        client.SendText(CreateTeam, me);
        var made = client.ReadText(CreateTeam).Split(':');
        Assert.Equal(me, made[1]);
        var teamId = int.Parse(made[0], System.Globalization.CultureInfo.InvariantCulture);
        // A second team for a role in one is refused, as is one asked for another role.
        client.SendText(CreateTeam, me);
        client.SendText(CreateTeam, "12345");
        AssertNoAnswer(client, role.RoleID);

        client.SendText(InviteToTeam, passerBy);
        var (cmd, body) = client.ReadFrame();
        Assert.Equal(AgreeJoinTeam, cmd);
        var joined = DataHelper.BytesToObject<RoleDataMini>(body, 0, body.Length)!;
        Assert.Equal((ScriptedObjects.PasserByRoleId, teamId, role.RoleID), (joined.RoleID, joined.TeamID, joined.TeamLeaderID));
        // Already a member, and a role the world does not have: no answer.
        client.SendText(InviteToTeam, passerBy);
        client.SendText(InviteToTeam, "424242");
        client.SendText(InviteToTeam, "x");
        AssertNoAnswer(client, role.RoleID);

        client.SendRaw(client.Packet(LeaveTeam, [], client.Key));
        Assert.Equal(passerBy, client.ReadText(LeaveTeam));
        Assert.Equal(me, client.ReadText(LeaveTeam));
        client.SendRaw(client.Packet(LeaveTeam, [], client.Key));
        AssertNoAnswer(client, role.RoleID);

        // Out of the team, the role may make a new one, and the passer-by is free to join it.
        client.SendText(CreateTeam, me);
        Assert.NotEqual(teamId.ToString(System.Globalization.CultureInfo.InvariantCulture), client.ReadText(CreateTeam).Split(':')[0]);
        client.SendText(InviteToTeam, passerBy);
        Assert.Equal(AgreeJoinTeam, client.ReadFrame().Cmd);
    }
}
