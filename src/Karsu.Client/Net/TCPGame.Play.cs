using System.Globalization;

namespace Karsu.Client.Net;

/// <summary>The requests that start play: the start of play, the client's version and entering the map.</summary>
public sealed partial class TCPGame
{
    /// <summary>Asks the server to start play for the session's role: "{RoleID}".</summary>
    public bool StartPlayGame() =>
        SendText(TCPGameServerCmds.CMD_PLAY_GAME, CurrentSession.RoleID.ToString(CultureInfo.InvariantCulture));

    /// <summary>Tells the server the client's version, so it can say when a newer one is out; ':' is taken out.</summary>
    public bool SendVersion(string version) =>
        SendText(TCPGameServerCmds.CMD_SPR_PUSH_VERSION, version.Replace(":", "", StringComparison.Ordinal));

    /// <summary>Tells the server the leader is on the map; the request carries nothing.</summary>
    public bool SpriteEnterMap() => SendText(TCPGameServerCmds.CMD_SPR_ENTERMAP, "");

    /// <summary>Claims the one-time reward for having downloaded every map pack; the request carries nothing.</summary>
    public bool SendGetFirstDownloadResourceAward() => SendText(TCPGameServerCmds.CMD_GET_BONUS_DOWNLOAD, "");

    private bool SendText(TCPGameServerCmds cmd, string text) =>
        tcpClient.SendData(TCPOutPacket.MakeTCPOutPacket(tcpClient.tcpOutPacketPool, text, (int)cmd));
}
