using System.Collections.Concurrent;
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The one-time reward for having downloaded every map pack: offered when play starts, claimed once per role.</summary>
internal sealed partial class GameCommands
{
    // Roles that took the reward, for the life of the world.
    private readonly ConcurrentDictionary<int, bool> _bonusClaimed = new();

    private BonusDownload Bonus(int roleId) => new()
    {
        CanRevice = !_bonusClaimed.ContainsKey(roleId),
        BonusItems = ConfigSet.ItemIDs().Take(2).Select((id, i) => new BonusItem { ItemID = id, Number = i + 1 }).ToList(),
    };

    /// <summary>Sent after the start of play: the client opens its pack window while there is a reward or a pack to fetch.</summary>
    private Task SendBonusAsync(GameConnection connection, CancellationToken token) =>
        connection.SendAsync((int)Client.Net.TCPGameServerCmds.CMD_GET_BONUS_DOWNLOAD, DataHelper.ObjectToBytes(Bonus(connection.RoleId)), token);

    /// <summary>50071: the first claim of a role is answered with the reward gone; later ones are logged.</summary>
    private async Task ClaimBonusAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || !_bonusClaimed.TryAdd(connection.RoleId, true))
        {
            _log($"Connection {connection.Id}: download reward claimed again or before play; dropped");
            return;
        }
        await connection.SendAsync(command.Id, DataHelper.ObjectToBytes(new BonusDownload { CanRevice = false, BonusItems = [] }), token);
    }
}
