using Karsu.Client.Net;
using Karsu.SampleData;

namespace Karsu.LocalWorld.Game;

/// <summary>The system window's ways out: free offline mode, and out of a map where the role is stuck.</summary>
internal sealed partial class GameCommands
{
    /// <summary>50185: the world takes the role into offline mode and says so with the same command; the client then quits.</summary>
    private Task OfflineLiveAsync(GameConnection connection, Command command, CancellationToken token) =>
        connection.RoleId < 0 ? Task.CompletedTask : connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_OFFLINE_LIVE, "", token);

    /// <summary>50203: a stuck role is taken to the city.</summary>
    private Task OutMapAsync(GameConnection connection, Command command, CancellationToken token) =>
        connection.RoleId < 0 ? Task.CompletedTask : SendMapChangeAsync(connection, MapSet.City.ID, TownSet.PortalArrivalX, TownSet.PortalArrivalY, token);
}
