using Karsu.Client.Auto;
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The entered role's walks: a route moves it to the route's goal, a stop to where it stopped. Neither is
/// answered; the other players on the map are shown both.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>107 <see cref="SpriteMoveData"/> (RoleID, from, to, route "x_y|x_y|..." from the start to the goal).</summary>
    private async Task MoveAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var move = Decode<SpriteMoveData>(command);
        if (move is null || connection.RoleId < 0 || move.RoleID != connection.RoleId)
        {
            _log($"Connection {connection.Id}: walk of a role not entered; dropped");
            return;
        }
        if (move.PathString is not { Length: <= MaxRouteLength } route || StoryBoard.ParseRoute(route, skipFirstPath: false) is not { Count: >= 2 })
        {
            _log($"Connection {connection.Id}: walk with a route that does not read; dropped");
            return;
        }
        connection.Position = (move.ToX, move.ToY);
        connection.LastRoute = route;
        await ShowWalkAsync(connection, move);
    }

    /// <summary>413 <see cref="SpriteStopMove"/> (RoleID, PosX, PosY, StopTick, MoveSpeed, Direction).</summary>
    private async Task StopMoveAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var stop = Decode<SpriteStopMove>(command);
        if (stop is null || connection.RoleId < 0 || stop.RoleID != connection.RoleId)
        {
            _log($"Connection {connection.Id}: stop of a role not entered; dropped");
            return;
        }
        connection.Position = (stop.PosX, stop.PosY);
        connection.Direction = stop.Direction;
        await ShowOthersAsync(connection, (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_STOPMOVE, DataHelper.ObjectToBytes(stop));
    }

    // A route across the largest sample map has a few dozen points; anything far longer is no walk.
    private const int MaxRouteLength = 8192;
}
