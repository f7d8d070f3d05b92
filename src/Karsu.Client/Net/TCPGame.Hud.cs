using System.Globalization;

namespace Karsu.Client.Net;

/// <summary>What the play screen's buttons ask of the server.</summary>
public sealed partial class TCPGame
{
    /// <summary>"{mode}": the PK mode the role asks for.</summary>
    public bool SpriteUpdatePKMode(int mode) =>
        SendText(TCPGameServerCmds.CMD_SPR_CHGPKMODE, mode.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asks for the friend list; the friend box opens on the reply.</summary>
    public bool SpriteGetFriends() => SendText(TCPGameServerCmds.CMD_SPR_GETFRIENDS, "");

    /// <summary>Asks for the role's mail list; the mail box opens on the reply.</summary>
    public bool SpriteGetUserMailList() => SendText(TCPGameServerCmds.CMD_SPR_GETUSERMAILLIST, "");

    /// <summary>Leaves the role in free offline mode; the server answers with the same command and the client quits.</summary>
    public bool SpriteOfflineLive() => SendText(TCPGameServerCmds.CMD_SPR_OFFLINE_LIVE, "");

    /// <summary>Asks to be taken out of a map where the role is stuck.</summary>
    public bool SpriteOutMap() => SendText(TCPGameServerCmds.CMD_SPR_OUT_MAP, "");
}
