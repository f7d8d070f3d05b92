using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net.Login;
using Karsu.Client.Settings;
using Karsu.Client.World;

namespace Karsu.Client.Net;

/// <summary>
/// Play on a new connection with the same login: the socket made afresh, then the login check and the entry
/// with the session's role again (100, then 104, without the role list), whose record starts play once more.
/// </summary>
public sealed partial class TCPGame
{
    private int _reLoginSent;

    /// <summary>Starts connecting; the result comes as the connection's events. The flag has no effect here.</summary>
    public bool Connect(string ip, int port, bool flag) => tcpClient.Connect(ip, port);

    /// <summary>Readies the connection for a reconnect: a fresh socket, nothing owed, the client's own close forgotten.</summary>
    public void ResetGameClient()
    {
        tcpClient.Reset();
        ActiveDisconnect = false;
    }

    /// <summary>
    /// Main thread, once the connection is up: the login check and the entry with the session's role go out as
    /// soon as the server's command offset is in (it may have come already).
    /// </summary>
    public void InitPlayGame()
    {
        Interlocked.Exchange(ref _reLoginSent, 0);
        var packets = tcpClient.MyTCPInPacket;
        packets.OffsetCommandReceived = QueueReLogin;
        if (packets.OffsetReceived) QueueReLogin();
    }

    // Either thread; the offset's arrival and the check above may both get here: only the first sends.
    private void QueueReLogin()
    {
        if (Interlocked.Exchange(ref _reLoginSent, 1) == 0) MainGame.QueueOnMainThread(SendReLogin);
    }

    private void SendReLogin()
    {
        tcpClient.MyTCPInPacket.OffsetCommandReceived = null;
        if (!ReferenceEquals(GameInstance.Game, this)) return;
        tcpClient.SocketConnect += OnReLoginReply;
        var login = LoginFlow.LoginOnFields(ClientSettings.Current.Login, MainGame.Instance?.Version ?? "");
        bool sent = Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_LOGIN_ON, RequestOptions.None, login)
            && Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_INIT_GAME, RequestOptions.None, CurrentSession.UserID,
                CurrentSession.RoleID.ToString(CultureInfo.InvariantCulture));
        if (!sent) ZyDebug.LogWarning("The login check and entry of the new connection could not be sent");
    }

    // Socket thread: the login check's answer carries the role's new token; the entry's answer comes through play.
    private void OnReLoginReply(object? sender, SocketConnectEventArgs e)
    {
        if (e.NetSocketType != (int)NetSocketTypes.SOCKT_CMD || e.CmdID != (int)TCPGameServerCmds.CMD_LOGIN_ON) return;
        tcpClient.SocketConnect -= OnReLoginReply;
        if (LoginFlow.ParseLoginOnReply(e.fields) is { } token) CurrentSession.RoleRandToken = token;
        else ZyDebug.LogWarning("The server refused the login check of the new connection");
    }
}
