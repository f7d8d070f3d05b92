using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.PlayZones;

/// <summary>
/// A lost game connection in play (the server went silent, closed it, or it broke): the bots and the leader
/// stop and the connection-lost window counts down, offering to reconnect or to quit.
/// </summary>
public sealed partial class PlayZone
{
    /// <summary>Seconds the connection-lost window counts down from.</summary>
    public const float DisconnectedSeconds = 60f;

    /// <summary>The reload of the connection-lost window's reconnect button.</summary>
    public const int ReconnectReason = 3;

    /// <summary>The connection-lost window while it is open, else none.</summary>
    public UIDisconnected? UIDisconnected => Windows.UIDisconnected.Current;

    /// <summary>
    /// Socket thread: every event of the game connection that is not a command or a successful connect means the
    /// connection is lost. Only queues: the play zone answers on the main thread.
    /// </summary>
    public void GameSocketFailed(object? sender, SocketConnectEventArgs e)
    {
        if (!IsLost(e)) return;
        bool returnStartPage = e.ReturnStartPage;
        MainGame.QueueOnMainThread(() => WhileAlive(() => OnGameSocketFailed(returnStartPage)));
    }

    private static bool IsLost(SocketConnectEventArgs e) => (NetSocketTypes)e.NetSocketType switch
    {
        NetSocketTypes.SOCKT_CMD => false,
        NetSocketTypes.SOCKET_CONN => e.Error != "Success",
        _ => true,
    };

    private void OnGameSocketFailed(bool returnStartPage)
    {
        Super.HideNetWaiting();
        if (returnStartPage)
        {
            ReLoadGame(0);
            return;
        }
        OnConnectionLost();
    }

    /// <summary>The bots and the leader stop and the connection-lost window opens.</summary>
    private void OnConnectionLost()
    {
        AutoPathManager.Instance?.StopAutoPath();
        AutoQuest.Instance?.StopAutoQuest();
        if (AutoFightManager.Instance is { } fight)
        {
            // Remembered so that auto-fight can resume once the connection is back.
            if (fight.DisconnectAutoFightState != 1) fight.DisconnectAutoFightState = fight.IsAutoFighting ? 1 : 0;
            fight.StopAutoFight();
        }
        scene?.Leader?.StopMove(true, true);
        ShowUIDisconnected();
    }

    /// <summary>Opens the connection-lost window, or starts its countdown again when it is open already.</summary>
    public void ShowUIDisconnected()
    {
        var window = Windows.UIDisconnected.Open(static window =>
        {
            window.DurationTick = DisconnectedSeconds;
            window.RefreshCountDown();
        }, window =>
        {
            window.Reconnect = () => ReLoadGame(ReconnectReason);
            window.QuitGame = Application.Quit;
        });
        if (window is null) ZyDebug.LogWarning("The connection-lost window could not be opened");
    }

    public void CloseUIDisconnected() => Windows.UIDisconnected.Close();
}
