using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Platform;
using Server.Data;

namespace Karsu.Client.Net.Login;

/// <summary>
/// The game connection before play: connects to the chosen line, verifies the login, lists, creates and picks
/// roles (wire forms in <see cref="LoginFlow"/>). Socket events arrive on pool threads and are handed to the
/// main thread, where every callback runs. A refusal or any socket failure closes the connection with the
/// flag true; the landed client can report a failed receive and still read as connected, so a failure event
/// counts as a close.
/// </summary>
public sealed class PreGameTCPCmdHandler
{
    public const string LoginRefusedText = "Máy chủ từ chối đăng nhập. Hãy thử lại sau!";
    public const string CreateRoleFailedText = "Tạo nhân vật thất bại. Hãy thử tên khác!";
    public const string ErrorTitle = InitGameRefusals.Title;

    // Read on socket threads to drop events of a connection no longer handled.
    private volatile TCPGame? _game;

    public static PreGameTCPCmdHandler Instance { get; private set; } = new();

    /// <summary>The server accepted the login verification.</summary>
    public Action? UserConnected { get; set; }

    /// <summary>The connection was closed; true when the player should go back to server selection.</summary>
    public Action<bool>? SocketClosed { get; set; }

    public Action<List<RoleEntry>>? RoleListReceived { get; set; }

    public Action<RoleEntry>? RoleCreated { get; set; }

    /// <summary>The chosen role's record arrived and is the session's; play may begin.</summary>
    public Action? SynsTimeEnterGame { get; set; }

    /// <summary>The handled connection is up (main thread).</summary>
    public Action? SocketSuccess { get; set; }

    /// <summary>
    /// Set by <see cref="ReconnectGame"/>: the next connection re-enters play with the session's role, so the
    /// handler sends no login check of its own; the game connection's <see cref="TCPGame.InitPlayGame"/> sends the
    /// check and the entry once it is up.
    /// </summary>
    public bool IsReconnecting { get; private set; }

    /// <summary>Whether a connection is in this handler's hands.</summary>
    public bool IsHandling => _game is not null;

    /// <summary>Connects a fresh game connection (same session) to the line and starts handling it.</summary>
    public bool NewConnection(string ip, int port)
    {
        var game = NewTCPGame();
        BeginHandle(game);
        return game.tcpClient.Connect(ip, port);
    }

    /// <summary>A socket is good for one connection: the game connection is replaced, carrying its session on.</summary>
    public TCPGame NewTCPGame()
    {
        var old = GameInstance.Game;
        old.ActiveDisconnect = true;
        old.Disconnect();
        var game = new TCPGame(old.CurrentSession);
        LoginFlow.FillSession(game.CurrentSession);
        GameInstance.Game = game;
        return game;
    }

    public void BeginHandle(TCPGame game)
    {
        EndHandle();
        _game = game;
        game.tcpClient.SocketConnect += OnSocketConnect;
        if (!IsReconnecting) game.tcpClient.MyTCPInPacket.OffsetCommandReceived = () => MainGame.QueueOnMainThread(() => SendLoginOn(game));
    }

    /// <summary>The connections handled from now on re-enter play with the session's role, until the role record arrives.</summary>
    public void ReconnectGame() => IsReconnecting = true;

    /// <summary>Lets the connection go on without this handler (play takes it over).</summary>
    public void EndHandle()
    {
        var game = _game;
        _game = null;
        if (game is null) return;
        game.tcpClient.SocketConnect -= OnSocketConnect;
        game.tcpClient.MyTCPInPacket.OffsetCommandReceived = null;
    }

    /// <summary>Unhooks, disconnects, tells <see cref="SocketClosed"/>, drops every callback and destroys the socket.</summary>
    public void CloseSocket(bool flag)
    {
        var game = _game;
        EndHandle();
        game?.Disconnect();
        SocketClosed?.Invoke(flag);
        ClearCallbacks();
        game?.tcpClient.Destroy();
    }

    public void ClearCallbacks()
    {
        UserConnected = null;
        SocketClosed = null;
        SocketSuccess = null;
        IsReconnecting = false;
        RoleListReceived = null;
        RoleCreated = null;
        SynsTimeEnterGame = null;
    }

    public bool SendRoleList() => Send(TCPGameServerCmds.CMD_ROLE_LIST, Uid());

    /// <summary>False, and nothing sent, for a name holding ':'.</summary>
    public bool SendCreateRole(string name, int sex, int faction) =>
        Send(TCPGameServerCmds.CMD_CREATE_ROLE, Uid(), RequestText.Typed(name), sex, faction);

    public bool SendInitGame(int roleID) => Send(TCPGameServerCmds.CMD_INIT_GAME, Uid(), roleID);

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState() => Instance = new PreGameTCPCmdHandler();

    private static string Uid() => GameInstance.Game.CurrentSession.UserID;

    private bool Send(TCPGameServerCmds cmd, params object?[] fields) =>
        _game is not null && ReferenceEquals(_game, GameInstance.Game) && Zy_TCPHandler.SendText(cmd, RequestOptions.None, fields);

    private void SendLoginOn(TCPGame game)
    {
        if (!ReferenceEquals(game, _game)) return;
        var version = MainGame.Instance?.Version ?? "";
        var fields = LoginFlow.LoginOnFields(ClientSettings.Current.Login, version);
        if (!Send(TCPGameServerCmds.CMD_LOGIN_ON, fields)) ZyDebug.LogWarning("The login verification could not be sent");
    }

    // Pool thread: copy what is needed and hand it to the main thread.
    private void OnSocketConnect(object? sender, SocketConnectEventArgs e)
    {
        var game = _game;
        if (game is null || !ReferenceEquals(sender, game.tcpClient)) return;
        switch ((NetSocketTypes)e.NetSocketType)
        {
            case NetSocketTypes.SOCKET_CONN when e.Error == "Success":
                MainGame.QueueOnMainThread(() =>
                {
                    if (ReferenceEquals(game, _game)) SocketSuccess?.Invoke();
                });
                return;
            case NetSocketTypes.SOCKT_CMD:
                var (cmd, fields, bytes) = (e.CmdID, e.fields, e.bytesData);
                MainGame.QueueOnMainThread(() => Dispatch(game, cmd, fields, bytes));
                return;
            default:
                ZyDebug.LogWarning("Pre-game connection ended ({0})", (NetSocketTypes)e.NetSocketType);
                MainGame.QueueOnMainThread(() => CloseIfCurrent(game));
                return;
        }
    }

    private void CloseIfCurrent(TCPGame game)
    {
        if (ReferenceEquals(game, _game)) CloseSocket(true);
    }

    private void Dispatch(TCPGame game, int cmd, string[]? fields, byte[]? bytes)
    {
        if (!ReferenceEquals(game, _game)) return;
        switch ((TCPGameServerCmds)cmd)
        {
            case TCPGameServerCmds.CMD_LOGIN_ON:
                ReceiveLoginOn(game, fields);
                break;
            case TCPGameServerCmds.CMD_ROLE_LIST:
                Super.HideNetWaiting();
                RoleListReceived?.Invoke(LoginFlow.ParseRoleList(fields));
                break;
            case TCPGameServerCmds.CMD_CREATE_ROLE:
                ReceiveCreateRole(fields);
                break;
            case TCPGameServerCmds.CMD_INIT_GAME:
                ReceiveInitGame(game, bytes);
                break;
            default:
                ZyDebug.Log("Pre-game command {0} not handled", TCPClient.CommandName(cmd));
                break;
        }
    }

    private void ReceiveLoginOn(TCPGame game, string[]? fields)
    {
        if (LoginFlow.ParseLoginOnReply(fields) is not { } token)
        {
            Super.ShowMessageBox(LoginRefusedText, true);
            CloseSocket(true);
            return;
        }
        game.CurrentSession.RoleRandToken = token;
        UserConnected?.Invoke();
    }

    private void ReceiveCreateRole(string[]? fields)
    {
        Super.HideNetWaiting();
        var (result, role) = LoginFlow.ParseCreateRoleReply(fields);
        if (result == 1 && role is not null) RoleCreated?.Invoke(role);
        else Super.ShowMessageBox(CreateRoleFailedText, true);
    }

    private void ReceiveInitGame(TCPGame game, byte[]? bytes)
    {
        Super.HideNetWaiting();
        var role = bytes is null ? null : DataHelper.BytesToObject<RoleData>(bytes, 0, bytes.Length);
        if (role is null)
        {
            InitGameRefusals.Show(InitGameRefusals.NoRecordText);
            return;
        }
        if (role.RoleID < 0)
        {
            ShowRefusal(role.RoleID);
            return;
        }
        var session = game.CurrentSession;
        session.roleData = role;
        session.RoleID = role.RoleID;
        session.RoleSex = role.RoleSex;
        session.RoleName = role.RoleName ?? "";
        // The bot settings ride in the role record; play starts with them in force.
        ZyAutoAttackSetting.SetAutoConfig();
        var enter = SynsTimeEnterGame;
        // Play takes the connection over from here.
        EndHandle();
        ClearCallbacks();
        enter?.Invoke();
    }

    private static void ShowRefusal(int code)
    {
        if (InitGameRefusals.Text(code) is not { } text)
        {
            // No play zone yet to reload; the role window stays.
            ZyDebug.LogWarning("Entering the game refused with code {0}", code);
            return;
        }
        InitGameRefusals.Show(text);
    }
}
