namespace Karsu.LocalWorld.Game;

/// <summary>The quick keys, the aura key and the quick items a role saves; they come back in its role data at the next entry. None is answered.</summary>
internal sealed partial class GameCommands
{
    // Twenty skill ids joined by '|' take a few dozen characters; the quick items a little more.
    private const int MaxKeysLength = 1024;

    /// <summary>45002 "{id}|{id}|...": the skills of the quick keys, in key order.</summary>
    private Task SaveQuickKeysAsync(GameConnection connection, Command command, CancellationToken token) =>
        KeepText(connection, command, "quick keys", IsKeyText, (p, text) => p with { MainQuickBarKeys = text });

    /// <summary>45003 "{skillID}_{status}": the aura key and whether it is on.</summary>
    private Task SaveAuraKeyAsync(GameConnection connection, Command command, CancellationToken token) =>
        KeepText(connection, command, "aura key", IsKeyText, (p, text) => p with { OtherQuickBarKeys = text });

    /// <summary>39999: the quick-item bar as the client keeps it, whole.</summary>
    private Task SaveQuickItemsAsync(GameConnection connection, Command command, CancellationToken token) =>
        KeepText(connection, command, "quick items", text => !text.Any(char.IsControl), (p, text) => p with { QuickItems = text });

    private Task KeepText(GameConnection connection, Command command, string kind, Func<string, bool> valid,
        Func<Storage.RoleProgress, string, Storage.RoleProgress> change)
    {
        var text = command.Payload.Length <= MaxKeysLength ? Utf8.GetString(command.Payload) : null;
        if (connection.RoleId < 0 || text is null || !valid(text))
        {
            _log($"Connection {connection.Id}: {kind} of a role not entered, too long or not of keys; dropped");
            return Task.CompletedTask;
        }
        Keep(connection.RoleId, p => change(p, text));
        return Task.CompletedTask;
    }

    private static bool IsKeyText(string text) => text.All(c => char.IsAsciiDigit(c) || c is '|' or '_' or '-');
}
