using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The team's members as a record, and the leader's kick and hand-over; and the ranking of twenty-five.</summary>
internal sealed partial class GameCommands
{
    public const int RankedPlayers = 25;
    public const int RankingPageSize = 10;
    public const int Unranked = -1000;

    /// <summary>50020 "{RoleID}": the role's team, or the role alone in no team.</summary>
    private Task TeamInfoAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || PlayerOf(connection) is not { } own) return Task.CompletedTask;
        TeamInfo info;
        lock (_teamLock)
        {
            var team = FindTeam(connection.RoleId);
            info = new TeamInfo { TeamID = team?.Id ?? -1, TeamLeaderID = team?.LeaderId ?? -1, Members = [] };
            foreach (int id in team?.Members ?? [connection.RoleId])
            {
                var member = id == connection.RoleId ? own : id == ScriptedObjects.PasserByRoleId ? PasserBy() : _players.Playing(id) is { } c ? PlayerOf(c) : null;
                if (member is null) continue;
                (member.TeamID, member.TeamLeaderID) = (info.TeamID, info.TeamLeaderID);
                info.Members.Add(member);
            }
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(info), token);
    }

    /// <summary>50021 "{memberRoleID}": the leader puts a member out (50021 with its record, now in no team).</summary>
    private Task KickOutAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (LedMember(connection, command) is not ({ } team, var memberId)) return Task.CompletedTask;
        lock (_teamLock) team.Members.Remove(memberId);
        var member = memberId == ScriptedObjects.PasserByRoleId ? PasserBy() : _players.Playing(memberId) is { } c ? PlayerOf(c) : null;
        if (member is null) return Task.CompletedTask;
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(member), token);
    }

    /// <summary>50022 "{memberRoleID}": the leader hands the team over (50022 with the new leader).</summary>
    private Task ApproveLeaderAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (LedMember(connection, command) is not ({ } team, var memberId)) return Task.CompletedTask;
        lock (_teamLock)
        {
            _teamsByLeader.Remove(team.LeaderId);
            team.LeaderId = memberId;
            _teamsByLeader[memberId] = team;
        }
        return connection.SendTextAsync(command.Id, Text(memberId), token);
    }

    // The leader's team and the member named, not the leader himself; none (logged) otherwise.
    private (WorldTeam? Team, int MemberId) LedMember(GameConnection connection, Command command)
    {
        lock (_teamLock)
        {
            if (connection.RoleId >= 0 && command.Fields.Length == 1 && TryInt(command.Fields[0], out var memberId)
                && _teamsByLeader.GetValueOrDefault(connection.RoleId) is { } team && memberId != connection.RoleId && team.Members.Contains(memberId))
                return (team, memberId);
        }
        _log($"Connection {connection.Id}: a team order not from the leader or of no other member; dropped");
        return (null, -1);
    }

    /// <summary>50076 "{RoleID}:{type}:{page}": ten of the twenty-five, then the role's own place (never ranked here).</summary>
    private Task RankingAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (command.Fields.Length != 3 || !TryInt(command.Fields[1], out var type) || !TryInt(command.Fields[2], out var page) || PlayerOf(connection) is not { } own)
            return Task.CompletedTask;
        int first = Math.Clamp(page - 1, 0, (RankedPlayers - 1) / RankingPageSize) * RankingPageSize;
        var players = Enumerable.Range(first, Math.Min(RankingPageSize, RankedPlayers - first))
            .Select(i => new PlayerRanking { Type = type, ID = i, RoleID = 800_000 + i, RoleName = $"Cao Thủ {i + 1}", Level = 99 - i, Value = 1_000_000L * (RankedPlayers - i) })
            .Append(new PlayerRanking { Type = type, ID = Unranked, RoleID = own.RoleID, RoleName = own.RoleName, Level = own.Level })
            .ToList();
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(new Ranking { Type = type, TotalPlayers = RankedPlayers, Players = players }), token);
    }
}
