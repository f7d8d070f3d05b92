using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The map window's special monsters (50150), the own stall (176) and the chest sort (244).</summary>
internal sealed partial class GameCommands
{
    /// <summary>50150 on the field map: its two special monsters; elsewhere the map has none and the ask is dropped.</summary>
    private async Task SpecialMonstersAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || connection.MapCode != MapSet.Field.ID)
        {
            _log($"Connection {connection.Id}: special monsters asked for off the field map; dropped");
            return;
        }
        await connection.SendAsync((int)TCPGameServerCmds.CMD_UPDATE_LOCALMAP_MONSTER, DataHelper.ObjectToBytes(SpecialMonsterSet.Field.ToList()), token);
    }

    /// <summary>176 "{RoleID}": the role's own stall, empty and not started, or Lan's; another role's is not kept here.</summary>
    private async Task StallDataAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId >= 0 && command.Fields.Length == 1 && TryInt(command.Fields[0], out var lan) && lan is StallSet.LanRoleID or StallSet.LanBotID)
        {
            await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_STALLDATA, DataHelper.ObjectToBytes(StallSet.LanStall()), token);
            return;
        }
        if (connection.RoleId < 0 || command.Fields.Length != 1 || !TryInt(command.Fields[0], out var roleId) || roleId != connection.RoleId)
        {
            _log($"Connection {connection.Id}: a stall asked for that is neither the role's own nor one the world keeps; dropped");
            return;
        }
        var stall = new StallData { RoleID = roleId, StallName = "", GoodsList = [], GoodsPriceDict = [] };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_STALLDATA, DataHelper.ObjectToBytes(stall), token);
    }

    /// <summary>244: the chests sorted; chest 1 goes back as it is now.</summary>
    private async Task SortChestAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: chest sorted by no entered role; dropped");
            return;
        }
        var (cmd, body) = ChestPush(connection.RoleId);
        await connection.SendAsync(cmd, body, token);
    }
}
