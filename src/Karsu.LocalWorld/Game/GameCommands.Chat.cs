using Karsu.Client.Data;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>Chat: a line goes back to everyone on the sender's map, the sender included, under the session's role.</summary>
internal sealed partial class GameCommands
{
    /// <summary>Longer lines are no chat a client types; they are dropped.</summary>
    public const int MaxChatLength = 1024;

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
        byte[] body = DataHelper.ObjectToBytes(chat);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_CHAT, body, token);
        await ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_SPR_CHAT, body);
    }
}
