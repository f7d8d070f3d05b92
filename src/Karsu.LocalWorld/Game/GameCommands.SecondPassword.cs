using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Karsu.Client.Net;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The second password: one key per role, kept as a salted hash, never as text and never logged. A removal
/// asked for takes a day; the answer names the window the client opens and the seconds left of a removal.
/// </summary>
internal sealed partial class GameCommands
{
    private static readonly TimeSpan KeyRemovalDelay = TimeSpan.FromDays(1);

    private readonly ConcurrentDictionary<int, StoredKey> _secondPasswords = new();

    private sealed record StoredKey(byte[] Salt, byte[] Hash, DateTimeOffset? RemovalAt);

    // The windows the client opens on the answer.
    private const int SetWindow = 0, ManagerWindow = 1, ChangeWindow = 2, InputWindow = 3;

    /// <summary>50161: "{action}:…" as the key windows send it.</summary>
    private async Task SecondPasswordAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0) return;
        var fields = command.Fields;
        int role = connection.RoleId;
        _secondPasswords.TryGetValue(role, out var stored);
        stored = Expired(role, stored);
        switch (fields[0])
        {
            case "0" when fields.Length == 2 && fields[1] == "2":
                await AnswerKeyAsync(connection, ChangeWindow, null, token);
                break;
            case "0":
                if (stored is null) await AnswerKeyAsync(connection, SetWindow, null, token);
                else await AnswerKeyAsync(connection, ManagerWindow, SecondsLeft(stored), token);
                break;
            case "5" when fields.Length == 3 && stored is null && IsKey(fields[1]) && fields[1] == fields[2]:
                _secondPasswords[role] = Hashed(fields[1], null);
                break;
            case "2" when fields.Length == 4 && stored is not null:
                if (!Matches(stored, fields[1])) await AnswerKeyAsync(connection, InputWindow, SecondsLeft(stored), token);
                else if (IsKey(fields[2]) && fields[2] == fields[3]) _secondPasswords[role] = Hashed(fields[2], stored.RemovalAt);
                break;
            case "1" when fields.Length == 2 && stored is not null:
                if (!Matches(stored, fields[1])) await AnswerKeyAsync(connection, InputWindow, SecondsLeft(stored), token);
                break;
            case "3" when stored is not null:
                stored = _secondPasswords[role] = stored with { RemovalAt = _clock.GetUtcNow() + KeyRemovalDelay };
                await AnswerKeyAsync(connection, ManagerWindow, SecondsLeft(stored), token);
                break;
            case "4" when stored is not null:
                _secondPasswords[role] = stored with { RemovalAt = null };
                await AnswerKeyAsync(connection, ManagerWindow, 0, token);
                break;
            default:
                _log($"Connection {connection.Id}: second-password action {fields[0]} not taken");
                break;
        }
    }

    private Task AnswerKeyAsync(GameConnection connection, int window, int? secondsLeft, CancellationToken token) =>
        connection.SendTextAsync((int)TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD,
            secondsLeft is { } s ? $"{Text(window)}:{Text(s)}" : Text(window), token);

    // A removal whose day has passed takes the key away.
    private StoredKey? Expired(int role, StoredKey? stored)
    {
        if (stored is not { RemovalAt: { } at } || at > _clock.GetUtcNow()) return stored;
        _secondPasswords.TryRemove(role, out _);
        return null;
    }

    private int SecondsLeft(StoredKey stored) =>
        stored.RemovalAt is { } at ? (int)Math.Ceiling(Math.Max(0, (at - _clock.GetUtcNow()).TotalSeconds)) : 0;

    private static bool IsKey(string key) => key.Length == 8 && key.All(char.IsAsciiDigit);

    private static StoredKey Hashed(string key, DateTimeOffset? removalAt)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new StoredKey(salt, Hash(salt, key), removalAt);
    }

    private static bool Matches(StoredKey stored, string key) => CryptographicOperations.FixedTimeEquals(stored.Hash, Hash(stored.Salt, key));

    private static byte[] Hash(byte[] salt, string key) => SHA256.HashData([.. salt, .. Encoding.ASCII.GetBytes(key)]);
}
