using Karsu.Client.Handlers;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>What the player asks of other players through the server: friends, exchanges, games and chat.</summary>
public sealed partial class TCPGame
{
    /// <summary>Puts a player on one of the role's lists: 0 friends, 1 enemies, 2 the black list.</summary>
    public bool SpriteAddFriend(int roleID, int friendType) =>
        SendText(TCPGameServerCmds.CMD_SPR_ADDFRIEND, RequestText.Join(roleID, friendType));

    /// <summary>Turns down a player's request to be friends.</summary>
    public bool SpriteRejectFriend(int roleID) => SendText(TCPGameServerCmds.CMD_SPR_REJECTFRIEND, RequestText.Join(roleID));

    /// <summary>Asks a player to become a friend; the server fills in who asks.</summary>
    public bool SpriteAskFriend(int roleID) => SendText(TCPGameServerCmds.CMD_SPR_ASKFRIEND, RequestText.Join(roleID));

    /// <summary>
    /// One step of an exchange with a partner: "{own}:{partner}:{type}:{value}" (1 invites, 2 refuses, 3 agrees; the
    /// value is -1 where the step needs none).
    /// </summary>
    public bool SpriteGoodsExchange(int partnerRoleID, int type, int value) =>
        Zy_TCPHandler.OwnRole() is { } own
        && SendText(TCPGameServerCmds.CMD_SPR_EXCHANGE, RequestText.Join(own.RoleID, partnerRoleID, type, value));

    /// <summary>
    /// One step of a rock-paper-scissors game: "{other}:{action}:{item or amount}:{parameter}:-1", -1 in each field
    /// the action does not need.
    /// </summary>
    public bool SpriteRockPaperScissors(int otherRoleID, int action, int itemOrAmount = -1, int parameter = -1) =>
        SendText(TCPGameServerCmds.CMD_SPR_ROCKPAPERSCISSORS, RequestText.Join(otherRoleID, action, itemOrAmount, parameter, -1));

    /// <summary>Sends one chat line as its record; the server takes the sender from the session.</summary>
    public bool SpriteSendChat(SpriteChat chat) => SendRecord(TCPGameServerCmds.CMD_SPR_CHAT, chat);
}
