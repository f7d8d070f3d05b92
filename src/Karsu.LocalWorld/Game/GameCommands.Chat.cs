using System.Text.RegularExpressions;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// Chat: a line goes back to everyone on the sender's map, the sender included, under the session's role; a
/// private line goes to its two ends only. Voice and location texts become the links the clients act on.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>Longer lines are no chat a client types; they are dropped.</summary>
    public const int MaxChatLength = 1024;

    public const string VoiceLinkText = "[Tin nhắn thoại]";

    private static readonly Regex VoiceText = new("@VOICE_([0-9A-Za-z]+)", RegexOptions.CultureInvariant);
    private static readonly Regex LocationText = new("@GOTO_([0-9]+)_([0-9]+)_([0-9]+)", RegexOptions.CultureInvariant);

    /// <summary>159 <see cref="SpriteChat"/>: the sender is taken from the session, never from the record.</summary>
    private async Task ChatAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var chat = Decode<SpriteChat>(command);
        if (chat is null || PlayerOf(connection) is not { } sender || !connection.OnMap || chat.Content is not { Length: <= MaxChatLength })
        {
            _log($"Connection {connection.Id}: a chat line before entry, unreadable or too long; dropped");
            return;
        }
        (chat.FromRoleID, chat.FromRoleName) = (sender.RoleID, sender.RoleName);
        chat.Content = Linked(chat.Content);
        byte[] body = DataHelper.ObjectToBytes(chat);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_CHAT, body, token);
        if (chat.Channel != (int)ChatChannel.Private)
        {
            await ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_SPR_CHAT, body);
            return;
        }
        if (PlayingRoleNamed(chat.ToRoleName) is { } partner && partner != connection)
        {
            using var limit = new CancellationTokenSource(WorldPlayers.SendLimit);
            try
            {
                await partner.SendAsync((int)TCPGameServerCmds.CMD_SPR_CHAT, body, limit.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or System.Net.Sockets.SocketException or ObjectDisposedException or IOException)
            {
                _log($"Connection {partner.Id}: could not take a private line ({e.GetType().Name}); closed");
                partner.Dispose();
            }
        }
    }

    /// <summary>"@VOICE_{id}" and "@GOTO_{map}_{x}_{y}" as the links the chat windows act on.</summary>
    internal static string Linked(string content)
    {
        var voiced = VoiceText.Replace(content, m => $"<link=\"VoiceChat_{m.Groups[1].Value}\">{VoiceLinkText}</link>");
        return LocationText.Replace(voiced, m => $"<link=\"GoTo_{m.Groups[1].Value}_{m.Groups[2].Value}_{m.Groups[3].Value}\">[{m.Groups[2].Value}, {m.Groups[3].Value}]</link>");
    }

    private GameConnection? PlayingRoleNamed(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        foreach (var roleId in _players.PlayingRoles())
            if (_players.Playing(roleId) is { } other && PlayerOf(other)?.RoleName == name) return other;
        return null;
    }
}
