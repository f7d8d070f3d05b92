using Karsu.Client.Handlers;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The mail and friend-list requests; the server takes the asking role from the session.</summary>
public sealed partial class TCPGame
{
    /// <summary>Sends a composed mail as its record.</summary>
    public bool SpriteSendMail(SendMailData mail) => SendRecord(TCPGameServerCmds.CMD_SPR_SENDMAIL, mail);

    /// <summary>Takes a player off one of the role's lists (0 friends, 1 enemies, 2 the black list).</summary>
    public bool SpriteRemoveFriend(int otherRoleID, int friendType) =>
        SendText(TCPGameServerCmds.CMD_SPR_REMOVEFRIEND, RequestText.Join(otherRoleID, friendType));

    /// <summary>Asks for one mail's full content; the server marks it read.</summary>
    public bool SpriteGetUserMailData(int mailID) => SendText(TCPGameServerCmds.CMD_SPR_GETUSERMAILDATA, RequestText.Join(mailID));

    /// <summary>Takes the items and money attached to a mail into the bag.</summary>
    public bool SpriteFetchMailGoods(int mailID) => SendText(TCPGameServerCmds.CMD_SPR_FETCHMAILGOODS, RequestText.Join(mailID));

    public bool SpriteDeleteUserMail(int mailID) => SendText(TCPGameServerCmds.CMD_SPR_DELETEUSERMAIL, RequestText.Join(mailID));

    /// <summary>Deletes every mail that is read and whose attachments were taken.</summary>
    public bool SpriteDeleteUserAllMail() => SendText(TCPGameServerCmds.CMD_SPR_DELETEUSERALLMAIL, "");
}
