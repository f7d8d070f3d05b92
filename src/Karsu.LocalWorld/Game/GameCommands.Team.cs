using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Teams, as far as a client needs to make one, fill it and leave it: each entered role may lead one team, the
/// passer-by accepts the first invitation at once, and a leaving leader ends the team.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>Six members, the leader among them, as the client's team frame holds.</summary>
    public const int MaxTeamMembers = 6;

    private readonly object _teamLock = new();
    private readonly Dictionary<int, WorldTeam> _teamsByLeader = [];
    private int _lastTeamId;

    private sealed class WorldTeam(int id, int leaderId)
    {
        public int Id { get; } = id;

        public int LeaderId { get; set; } = leaderId;

        public List<int> Members { get; } = [leaderId];
    }

    /// <summary>50017 "{RoleID}": a new team led by the entered role.</summary>
    private async Task CreateTeamAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || !TryInt(command.Fields[0], out var roleId) || roleId != connection.RoleId)
        {
            _log($"Connection {connection.Id}: a team asked for a role not entered; dropped");
            return;
        }
        WorldTeam team;
        lock (_teamLock)
        {
            if (FindTeam(roleId) is not null)
            {
                _log($"Connection {connection.Id}: the role is in a team already; no new team");
                return;
            }
            team = new WorldTeam(++_lastTeamId, roleId);
            _teamsByLeader[roleId] = team;
        }
        await connection.SendTextAsync(command.Id, $"{Text(team.Id)}:{Text(roleId)}", token);
    }

    /// <summary>50016 "{targetRoleID}": the leader invites; the passer-by, in no team, joins at once (50018 with its record).</summary>
    private async Task InviteToTeamAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 1 || !TryInt(command.Fields[0], out var targetId))
        {
            _log($"Connection {connection.Id}: an invitation before entry or not of one id; dropped");
            return;
        }
        RoleDataMini joined;
        lock (_teamLock)
        {
            var team = _teamsByLeader.GetValueOrDefault(connection.RoleId);
            if (team is null || targetId != ScriptedObjects.PasserByRoleId || FindTeam(targetId) is not null || team.Members.Count >= MaxTeamMembers)
            {
                _log($"Connection {connection.Id}: an invitation not from a leader with room, or of no free player here; dropped");
                return;
            }
            team.Members.Add(targetId);
            joined = PasserBy();
            joined.TeamID = team.Id;
            joined.TeamLeaderID = team.LeaderId;
        }
        await connection.SendAsync((int)TCPGameServerCmds.CMD_AGREEJOINTEAM, DataHelper.ObjectToBytes(joined), token);
    }

    /// <summary>50025, empty: the role is out of its team; a leader's leaving ends the team for every member.</summary>
    private async Task LeaveTeamAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<int> leaving;
        lock (_teamLock)
        {
            var team = connection.RoleId < 0 ? null : FindTeam(connection.RoleId);
            if (team is null)
            {
                _log($"Connection {connection.Id}: leaving a team the role is not in; dropped");
                return;
            }
            if (team.LeaderId == connection.RoleId)
            {
                _teamsByLeader.Remove(team.LeaderId);
                leaving = [.. team.Members.Where(m => m != team.LeaderId), team.LeaderId];
            }
            else
            {
                team.Members.Remove(connection.RoleId);
                leaving = [connection.RoleId];
            }
        }
        foreach (var roleId in leaving) await connection.SendTextAsync(command.Id, Text(roleId), token);
    }

    private WorldTeam? FindTeam(int roleId) => _teamsByLeader.Values.FirstOrDefault(t => t.Members.Contains(roleId));
}
