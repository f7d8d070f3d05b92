using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>
/// Reloading the game by reason: 0 out to the login window, 1 and 4 the game's data dropped for the screen flow,
/// 3 the same role again on a new connection to the same server, 5 the same role on the other (or home) server.
/// </summary>
public sealed partial class PlayZone
{
    public const string ReconnectingText = "Đang kết nối lại với máy chủ...";

    private readonly List<int> _reloadReasons = [];

    /// <summary>The reasons of the reloads asked for, in order.</summary>
    public IReadOnlyList<int> ReloadReasons => _reloadReasons;

    /// <summary>The leader stops walking and chasing (a change of server keeps it going), then the reload runs.</summary>
    public void ReLoadGame(int reason)
    {
        _reloadReasons.Add(reason);
        if (scene is not null && reason != 5)
        {
            ZyLeaderMovingManager.StopMove(true, true);
            ZyLeaderMovingManager.StopChasingTarget();
        }
        ReLoadGameEx(reason);
    }

    public void ReLoadGameEx(int reason)
    {
        Instance?.Windows.CloseGroup(CloseTogether.ReLoadGameEx);
        switch (reason)
        {
            case 0:
                KuaFuLoginManager.ClearLoginInfo();
                CloseSocket();
                ClearGameData();
                Super.BackToLoginFromGame();
                break;
            case 1:
                Global.g_bReconnRoleManager = true;
                CloseSocket();
                ClearGameData();
                KuaFuLoginManager.ClearLoginInfo();
                PreGameTCPCmdHandler.Instance.ReconnectGame();
                break;
            case ReconnectReason:
                Reconnect();
                break;
            case 4:
                CloseSocket();
                ClearGameData();
                KuaFuLoginManager.ClearLoginInfo();
                break;
            case 5:
                ChangeServer();
                break;
        }
    }

    // The same connection object, a fresh socket: its listeners (this play zone among them) stay, and its success
    // sends the login check and the entry again, whose answer starts play on the map loaded here.
    private void Reconnect()
    {
        CloseUIDisconnected();
        Super.ShowNetWaiting(ReconnectingText);
        var game = GameInstance.Game;
        game.Disconnect();
        game.ResetGameClient();
        ClearGameData();
        if (Global.Data?.RoleData is { } role) LoadScene(role.MapCode, role.PosX, role.PosY, 0);
        if (Global.CurrentListData is { GameServerIP: { } ip } line) game.Connect(ip, line.GameServerPort, true);
        else ZyDebug.LogError("Reconnect: there is no server line to connect to");
    }

    // Login data of the other server sends the role there; without it, it goes home to the chosen line.
    private void ChangeServer()
    {
        var kept = Global.Data?.RoleData;
        Global.g_bReconnRoleManager = true;
        CloseSocket();
        ClearGameData();
        var handler = PreGameTCPCmdHandler.Instance;
        handler.ReconnectGame();
        handler.SynsTimeEnterGame = () =>
        {
            Super.HideNetWaiting();
            KuaFuLoginManager.OnChangeServerComplete();
            // The new connection is play's now: this play zone hears it, and its map loads.
            InitNetwork();
            ShowLoadingMap(static () => { });
        };
        handler.UserConnected = () => TakeRole(kept);
        handler.SocketSuccess = () =>
        {
            Super.HideNetWaiting();
            GameInstance.Game.InitPlayGame();
        };
        handler.SocketClosed = _ => WhileAlive(ChangeServerFailed);
        if (!ServerAddress(out var ip, out var port))
        {
            ZyDebug.LogError("Change of server: there is no server line to connect to");
            return;
        }
        handler.NewConnection(ip, port);
        // Before the connection is up: its entry names this role.
        TakeRole(kept);
    }

    // The server could not be reached, or closed or refused the login before the role entered: without this the
    // player would face an emptied map for good. The role stays home, and the connection-lost window offers the
    // reconnect to the chosen line on a fresh connection that this play zone hears.
    private void ChangeServerFailed()
    {
        ZyDebug.LogWarning("Change of server: the connection ended before the role entered");
        KuaFuLoginManager.ChangeToOriginalServer();
        GameInstance.Game = new TCPGame(GameInstance.Game.CurrentSession);
        InitNetwork();
        OnConnectionLost();
    }

    private static bool ServerAddress(out string ip, out int port)
    {
        if (KuaFuLoginManager.LoginKuaFuServer(out ip, out port)) return true;
        if (Global.CurrentListData is not { } line) return false;
        (ip, port) = (line.GameServerIP ?? "", line.GameServerPort);
        return true;
    }

    private static void TakeRole(RoleData? role)
    {
        if (role is null) return;
        var session = GameInstance.Game.CurrentSession;
        (session.RoleID, session.RoleSex, session.RoleName) = (role.RoleID, role.RoleSex, role.RoleName ?? "");
    }
}
