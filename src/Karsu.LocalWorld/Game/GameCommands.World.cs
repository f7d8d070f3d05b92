using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>In the world: a built object's confirmation and a request for another map.</summary>
internal sealed partial class GameCommands
{
    /// <summary>211 <see cref="LoadAlreadyData"/> (RoleID, PosX, PosY, Direction): the client shows the object; the script may go on.</summary>
    private async Task LoadAlreadyAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var data = Decode<LoadAlreadyData>(command);
        if (data is null || connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: object confirmation unreadable or before entry; dropped");
            return;
        }
        await ScriptedObjectBuiltAsync(connection, data, token);
    }

    /// <summary>
    /// 123 <see cref="SCMapChange"/> (RoleID, MapCode, PosX, PosY, Direction, TeleportID -1 or the teleport's
    /// code): the entered role may go to a map the world has; the request comes back as the change made. A map
    /// the world lacks comes back refused with <see cref="UnknownMapRefusal"/>, the role staying where it is.
    /// </summary>
    /// <summary>The map change refusal the client reads as "the map ahead cannot be entered".</summary>
    public const int UnknownMapRefusal = 4;

    private async Task MapChangeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var change = Decode<SCMapChange>(command);
        if (change is null || connection.RoleId < 0 || change.RoleID != connection.RoleId)
        {
            _log($"Connection {connection.Id}: map change of a role not entered; dropped");
            return;
        }
        if (!IsWorldMap(change.MapCode))
        {
            _log($"Connection {connection.Id}: map change to map {change.MapCode}, which the world does not have; refused");
            change.ErrorCode = UnknownMapRefusal;
            await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_MAPCHANGE, DataHelper.ObjectToBytes(change), token);
            return;
        }
        // -1 is the code the client takes as the change made; 0 and up are its refusals.
        change.ErrorCode = -1;
        await LeaveMapAsync(connection);
        (connection.MapCode, connection.Position, connection.Direction) = (change.MapCode, (change.PosX, change.PosY), change.Direction);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_MAPCHANGE, DataHelper.ObjectToBytes(change), token);
    }

    // The decoder logs and gives none for bytes that are no record.
    private static T? Decode<T>(Command command) where T : class =>
        DataHelper.BytesToObject<T>(command.Payload, 0, command.Payload.Length);
}
