using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>In the world: a built object's confirmation and a request for another map.</summary>
internal sealed partial class GameCommands
{
    /// <summary>
    /// 123 <see cref="SCMapChange"/> (RoleID, MapCode, PosX, PosY, Direction, TeleportID -1 or the teleport's
    /// code): the entered role may go to a map the world has; the request comes back as the change made.
    /// </summary>
    private async Task MapChangeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var change = Decode<SCMapChange>(command);
        if (change is null || connection.RoleId < 0 || change.RoleID != connection.RoleId)
        {
            _log($"Connection {connection.Id}: map change of a role not entered; dropped");
            return;
        }
        if (!MapSet.Maps.Any(m => m.ID == change.MapCode))
        {
            _log($"Connection {connection.Id}: map change to a map the world does not have; dropped");
            return;
        }
        change.ErrorCode = 0;
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_MAPCHANGE, DataHelper.ObjectToBytes(change), token);
    }

    // The decoder logs and gives none for bytes that are no record.
    private static T? Decode<T>(Command command) where T : class =>
        DataHelper.BytesToObject<T>(command.Payload, 0, command.Payload.Length);
}
