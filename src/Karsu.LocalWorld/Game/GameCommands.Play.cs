using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>In play: the start of play, the heartbeat and the speed check.</summary>
internal sealed partial class GameCommands
{
    /// <summary>106 "{RoleID}" of the entered role: the same text back.</summary>
    private async Task PlayGameAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || !TryInt(command.Fields[0], out var roleId) || roleId != connection.RoleId)
        {
            _log($"Connection {connection.Id}: start of play for a role not entered; dropped");
            return;
        }
        await connection.SendTextAsync(command.Id, Text(roleId), token);
        await SendBonusAsync(connection, token);
    }

    /// <summary>675 "{version}" of an entered role: "0:{version}", this world holding every version current.</summary>
    private async Task PushVersionAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: version before entry; dropped");
            return;
        }
        await connection.SendTextAsync(command.Id, "0:" + string.Join(':', command.Fields), token);
    }

    /// <summary>23: the heartbeat back with the world's time, in the client's own unit (local date and time in milliseconds).</summary>
    private async Task ClientHeartAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var heart = DataHelper.BytesToObject<SCClientHeart>(command.Payload, 0, command.Payload.Length);
        if (heart is null || connection.RoleId < 0 || heart.RoleID != connection.RoleId)
        {
            _log($"Connection {connection.Id}: heartbeat of a role not entered; dropped");
            return;
        }
        var reply = new SCClientHeart
        {
            RoleID = heart.RoleID,
            RandToken = connection.RoleRandToken,
            Ticks = _clock.GetLocalNow().DateTime.Ticks / TimeSpan.TicksPerMillisecond,
            ClientTicks = heart.ClientTicks,
        };
        await connection.SendAsync(command.Id, DataHelper.ObjectToBytes(reply), token);
    }

    /// <summary>613 "{role}:{realMs}:{wallMs}": the speed check is taken as it comes; the answer's one field lets the next one go out.</summary>
    private async Task CheckAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 3)
        {
            _log($"Connection {connection.Id}: speed check before entry or not of three fields; dropped");
            return;
        }
        await connection.SendTextAsync(command.Id, "0", token);
    }
}
