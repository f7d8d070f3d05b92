using System.Collections.Concurrent;
using System.Text;

namespace Karsu.LocalWorld.Game;

/// <summary>The display and bot settings each role saves; they come back with the role data at the next entry.</summary>
internal sealed partial class GameCommands
{
    // The saved texts are short (18 numbers, or the Base64 of one small record); longer ones are refused.
    private const int MaxSettingsLength = 16 * 1024;

    private readonly ConcurrentDictionary<int, string> _systemSettings = new();
    private readonly ConcurrentDictionary<int, string> _autoSettings = new();

    /// <summary>50014: the role's display settings text.</summary>
    private Task SaveSystemSettingsAsync(GameConnection connection, Command command, CancellationToken token) =>
        Keep(connection, command, _systemSettings, "display");

    /// <summary>50015: the role's bot settings text.</summary>
    private Task SaveAutoSettingsAsync(GameConnection connection, Command command, CancellationToken token) =>
        Keep(connection, command, _autoSettings, "bot");

    private Task Keep(GameConnection connection, Command command, ConcurrentDictionary<int, string> store, string kind)
    {
        if (connection.RoleId < 0 || command.Payload.Length > MaxSettingsLength)
        {
            _log($"Connection {connection.Id}: {kind} settings of a role not entered, or too long; dropped");
            return Task.CompletedTask;
        }
        store[connection.RoleId] = Encoding.ASCII.GetString(command.Payload);
        return Task.CompletedTask;
    }
}
