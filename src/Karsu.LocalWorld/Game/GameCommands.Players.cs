using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Players meeting: each player on a map is shown to the others there as one of the world's players (30), its
/// walks (107) and stops (413) and its casts (45010) follow, and it leaves their view (127) when it changes map,
/// logs out or its connection ends. A second login of an account ends its first connection before it enters.
/// </summary>
internal sealed partial class GameCommands
{
    private readonly WorldPlayers _players;

    /// <summary>Set on login: the other connections of the account are ended, their roles written, before this one may enter.</summary>
    private async Task EndOtherSessionsAsync(GameConnection connection)
    {
        foreach (var other in _players.LoggedIn(connection))
        {
            _log($"Connection {other.Id}: ended, its account logged in again on connection {connection.Id}");
            await EndPlayAsync(other);
            other.Dispose();
        }
    }

    /// <summary>The connection's run is over: its role leaves the others' view and is written.</summary>
    public Task EndedAsync(GameConnection connection) => EndPlayAsync(connection);

    private async Task EndPlayAsync(GameConnection connection)
    {
        if (!_players.Gone(connection)) return;
        await LeaveRoleAsync(connection);
    }

    /// <summary>The role of the connection stops playing: out of the others' view, its place kept, written now.</summary>
    private async Task LeaveRoleAsync(GameConnection connection)
    {
        if (connection.RoleId < 0) return;
        await LeaveMapAsync(connection);
        KeepPlace(connection);
        _saver?.SaveNow(connection.RoleId);
    }

    /// <summary>The client is on its map: it is shown the players there, and they are shown it.</summary>
    private async Task MeetPlayersAsync(GameConnection connection, CancellationToken token)
    {
        connection.OnMap = true;
        var others = _players.OnMap(connection.MapCode, connection);
        if (others.Count > 0)
        {
            var seen = new AddNewObjects { Players = [.. others.Select(PlayerOf).OfType<RoleDataMini>()] };
            await connection.SendAsync((int)TCPGameServerCmds.CMD_NEW_OBJECTS, DataHelper.ObjectToBytes(seen), token);
        }
        if (PlayerOf(connection) is not { } self) return;
        var shown = DataHelper.ObjectToBytes(new AddNewObjects { Players = [self] });
        await _players.ToOthersAsync(connection, connection.MapCode, (other, t) => other.SendAsync((int)TCPGameServerCmds.CMD_NEW_OBJECTS, shown, t));
    }

    /// <summary>The role leaves its map (a map change, a logout): the others there see it go.</summary>
    private async Task LeaveMapAsync(GameConnection connection)
    {
        if (!connection.OnMap) return;
        connection.OnMap = false;
        var text = Text(connection.RoleId);
        await _players.ToOthersAsync(connection, connection.MapCode, (other, t) => other.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_LEAVE, text, t));
    }

    /// <summary>A command the others on the map see as it is.</summary>
    private Task ShowOthersAsync(GameConnection connection, int cmd, byte[] body)
    {
        if (!connection.OnMap) return Task.CompletedTask;
        return _players.ToOthersAsync(connection, connection.MapCode, (other, t) => other.SendAsync(cmd, body, t));
    }

    /// <summary>A walk as the others see it: from, to and the route.</summary>
    private Task ShowWalkAsync(GameConnection connection, SpriteMoveData move) =>
        ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_SPR_MOVE, DataHelper.ObjectToBytes(new SpriteNotifyOtherMoveData
        {
            RoleID = connection.RoleId, FromX = move.FromX, FromY = move.FromY, ToX = move.ToX, ToY = move.ToY, PathString = move.PathString,
        }));

    /// <summary>The role as other players see it, in no team; none when its account no longer has it.</summary>
    private RoleDataMini? PlayerOf(GameConnection connection)
    {
        if (connection.UserId is not { } userId || _accounts.FindRole(userId, connection.RoleId) is not { } role) return null;
        var (x, y) = connection.Position;
        return new RoleDataMini
        {
            RoleID = role.RoleID, RoleName = role.RoleName, RoleSex = role.RoleSex, FactionID = role.FactionID, Level = role.Level,
            PosX = x, PosY = y, CurrentDir = connection.Direction, HP = RoleLife, MaxHP = RoleLife, MoveSpeed = 10,
            TeamID = -1, TeamLeaderID = -1, MapCode = connection.MapCode,
        };
    }

    /// <summary>Whether the world has the map.</summary>
    private static bool IsWorldMap(int mapCode) => MapSet.Maps.Any(m => m.ID == mapCode);
}
