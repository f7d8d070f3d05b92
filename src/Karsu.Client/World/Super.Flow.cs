using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.World;

/// <summary>The road from the login window through server and role selection and the map loading screen to play, and back.</summary>
public static partial class Super
{
    public const string LoginSceneTemplate = "Karsu/Prefabs/Login Scene";
    public const string PlayZoneName = "PlayZone";
    public const string LoadingServerInfoText = "Đang tải thông tin Server...";

    /// <summary>The login background scene while it exists.</summary>
    public static Transform? LoginScene { get; private set; }

    /// <summary>The map loading screen that has started loading, until it is destroyed.</summary>
    public static UILoadingMap? CurrentLoadingMap { get; private set; }

    public static void ShowGameLogin()
    {
        LoadLoginScene();
        var login = LoadWindow<UILoginGame>(UILoginGame.TemplateName);
        if (login is null) return;
        login.LoginSuccess = () =>
        {
            ShowMessageBox(LoadingServerInfoText, false);
            RemoveUI(login);
            ShowSelectServer();
        };
    }

    public static void ShowSelectServer()
    {
        var select = LoadWindow<UISelectServer>(UISelectServer.TemplateName);
        if (select is null) return;
        select.NextStep = (_, _) =>
        {
            FakeConnectToLineServer();
            ShowRoleManager();
            // The role window is up before the server window goes, so the canvas never stands empty.
            RemoveUI(select);
        };
    }

    /// <summary>The one-entry line list of the chosen server, from the start-up parameters the server window set.</summary>
    public static void FakeConnectToLineServer()
    {
        var line = new LineData
        {
            LineID = 1,
            GameServerIP = Global.GetRootParam("serverip", "127.0.0.1"),
            GameServerPort = Global.GetGameServerPort(),
            OnlineCount = 0,
        };
        Global.LineDataList = [line];
        Global.CurrentListData = line;
    }

    public static void ShowRoleManager()
    {
        var roles = LoadWindow<UIRoleManager>(UIRoleManager.TemplateName);
        if (roles is null) return;
        roles.DirectLogin = GameInstance.Game.CurrentSession.RoleID != -1;
        // A cross-server entry skips role selection with the role the other server named.
        if (KuaFuLoginManager.DirectLogin()) roles.DirectLogin = true;
        roles.StartGameByRole = () =>
        {
            RemoveUI(roles);
            ShowLoadingMap(null);
        };
        roles.GoBack = () =>
        {
            RemoveUI(roles);
            var game = GameInstance.Game;
            // Marked before the close, so no close event sees a connection the client did not mean to end.
            game.ActiveDisconnect = true;
            game.Disconnect();
            ClearGameData();
            Global.Data = new GData();
        };
    }

    /// <summary>The map loading screen for the leader's map; when the map is ready, the play zone enters or reloads it.</summary>
    public static void ShowLoadingMap(Action? onCompleted)
    {
        if (Global.Data is not null) Global.Data.WaitingForMapChange = true;
        ResourceManager.Instance?.OnSceneChanged();
        DestroyLoadingMap();
        var canvas = Global.MainCanvas;
        var loading = canvas?.LoadUITemplate<UILoadingMap>(UILoadingMap.TemplateName);
        if (canvas is null || loading is null)
        {
            ZyDebug.LogError("ShowLoadingMap: no map loading screen");
            return;
        }
        loading.DoDestroy = () => CurrentLoadingMap = null;
        canvas.AddUI(loading);
        loading.MapCode = Global.Data?.RoleData?.MapCode ?? 0;
        loading.StartLoading = () => CurrentLoadingMap = loading;
        loading.WorkFinished = () => FinishLoadingMap(onCompleted);
        loading.BeginLoad2DMapRes();
    }

    public static void DestroyLoadingMap()
    {
        if (GameObject.Exists(CurrentLoadingMap)) RemoveUI(CurrentLoadingMap!);
    }

    /// <summary>A new play-zone object; its start enters the game.</summary>
    public static void ShowGamePlayZone()
    {
        var zone = new GameObject(PlayZoneName);
        // Delayed skill effects run on the timer manager; the start-up scene normally made one already.
        if (ZyTimerManager.Instance is not { IsAlive: true }) zone.AddComponent<ZyTimerManager>();
        zone.AddComponent<PlayZone>();
    }

    public static void LoadLoginScene()
    {
        if (GameObject.Exists(LoginScene)) return;
        var scene = Templates.Instantiate(LoginSceneTemplate);
        if (scene is null) ZyDebug.LogError("LoadLoginScene: no template {0}", LoginSceneTemplate);
        LoginScene = scene?.Transform;
    }

    public static void DestroyLoginScene()
    {
        if (GameObject.Exists(LoginScene)) GameObject.Destroy(LoginScene!.GameObject);
        LoginScene = null;
    }

    /// <summary>Leaves the game for the login window, one step per frame on the application object.</summary>
    public static void BackToLoginFromGame()
    {
        var host = MainGame.Instance;
        if (host is null)
        {
            ZyDebug.LogError("BackToLoginFromGame: there is no application object");
            return;
        }
        host.StartTask(BackToLoginTask());
    }

    /// <summary>Tears the current login down: assets, game data, map, play zone, pre-game socket and game connection.</summary>
    public static void ClearGameData()
    {
        ResourceManager.Instance?.OnSceneChanged();
        Global.Data?.Clear();
        Global.Data = null;
        // The chat history and the private partner belong to this login: the next account must not read them.
        UI.Social.UIChat.ClearStore();
        ZyGlobal.LastPrivateToRoleName = "";
        DestroyCurrentMap();
        if (GameObject.Exists(PlayZone.Instance)) PlayZone.Instance!.Destroy();
        PreGameTCPCmdHandler.Instance.CloseSocket(false);
        GameInstance.Game.Disconnect();
        GameInstance.Game = new TCPGame();
        MainGame.Instance?.ResetCameraFieldOfView();
    }

    private static IEnumerator BackToLoginTask()
    {
        var game = GameInstance.Game;
        game.ActiveDisconnect = true;
        game.Disconnect();
        ClearGameData();
        yield return null;
        yield return null;
        ShowGameLogin();
        Global.Data = new GData();
    }

    private static void FinishLoadingMap(Action? onCompleted)
    {
        var role = Global.Data?.RoleData;
        if (!GameObject.Exists(PlayZone.Instance)) ShowGamePlayZone();
        else if (role is not null) PlayZone.Instance!.LoadScene(role.MapCode, role.PosX, role.PosY, 0);
        DestroyLoginScene();
        onCompleted?.Invoke();
        if (Global.Data is not null) Global.Data.WaitingForMapChange = false;
    }

    private static T? LoadWindow<T>(string template) where T : Component
    {
        var canvas = Global.MainCanvas;
        if (canvas is null)
        {
            ZyDebug.LogError("{0} asked for while there is no window canvas", template);
            return null;
        }
        var window = canvas.LoadUITemplate<T>(template);
        if (window is not null) canvas.AddUI(window);
        return window;
    }

    private static void RemoveUI(Component window)
    {
        if (Global.MainCanvas is { } canvas) canvas.RemoveUI(window);
        else GameObject.Destroy(window.GameObject);
    }
}
