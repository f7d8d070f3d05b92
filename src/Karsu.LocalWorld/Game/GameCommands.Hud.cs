using Karsu.Client.Net;

namespace Karsu.LocalWorld.Game;

internal sealed partial class GameCommands
{
    /// <summary>151: the role's new PK mode back as "{RoleID}:{mode}:0"; a mode outside 0..6 is dropped.</summary>
    private async Task ChangePKModeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 1 || !TryInt(command.Fields[0], out int mode) || mode is < 0 or > 6)
        {
            _log($"Connection {connection.Id}: PK mode change refused");
            return;
        }
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_CHGPKMODE, $"{Text(connection.RoleId)}:{Text(mode)}:0", token);
    }
}
