using System.Collections.Concurrent;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// A scripted guild master who invites an entered role into the guild on a test's cue, and the answers the role sends;
/// the local world keeps no guilds, so an answer is only recorded.
/// </summary>
internal sealed partial class GameCommands
{
    private readonly ConcurrentDictionary<int, string> _guildAnswers = new();

    /// <summary>The last answer to a guild invitation the role sent, as its text.</summary>
    public string? GuildAnswerOf(int roleId) => _guildAnswers.GetValueOrDefault(roleId);

    /// <summary>50119 "{answer}:{inviterRoleID}:{guildID}".</summary>
    private Task GuildAnswerAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 3)
        {
            _log($"Connection {connection.Id}: a guild answer before entry or not of three fields; dropped");
            return Task.CompletedTask;
        }
        _guildAnswers[connection.RoleId] = string.Join(':', command.Fields);
        return Task.CompletedTask;
    }
}

/// <summary>The guild master the local world invites from, and its guild.</summary>
public static class ScriptedGuild
{
    public const int MasterRoleId = 900_050, GuildId = 77;
    public const string MasterName = "Bang Chủ", GuildName = "Thiên Hạ";

    /// <summary>The eight fields of 50118: the inviter, its guild, then the inviter's avatar, level, rebirth and faction.</summary>
    public static byte[] Invitation() =>
        System.Text.Encoding.UTF8.GetBytes(string.Join(':', MasterRoleId, MasterName, GuildId, GuildName, 1, 60, 1, 3));
}
