using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.World;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The play zone on the game connection: its events heard, the connection closed or replaced, and the data of
/// the game it carried cleared.
/// </summary>
public sealed partial class PlayZone
{
    private TCPClient? _commandSource;

    /// <summary>Hears the current game connection: its commands, its loss and its coming up again.</summary>
    public void InitNetwork()
    {
        ClearNetwork();
        _commandSource = GameInstance.Game.tcpClient;
        _commandSource.SocketConnect += GameSocketCommand;
        _commandSource.SocketConnect += GameSocketFailed;
        _commandSource.SocketConnect += GameSocketSuccess;
    }

    public void ClearNetwork()
    {
        if (_commandSource is { } source)
        {
            source.SocketConnect -= GameSocketCommand;
            source.SocketConnect -= GameSocketFailed;
            source.SocketConnect -= GameSocketSuccess;
        }
        _commandSource = null;
    }

    public void CloseNetwork()
    {
        ClearNetwork();
        GameInstance.Game.Disconnect();
    }

    /// <summary>
    /// Closes the game connection and puts a new one in its place, the role record handed on to it. The
    /// application calls it when it quits.
    /// </summary>
    public void CloseSocket()
    {
        GameInstance.Game.Disconnect();
        ClearNetwork();
        if (Global.Data is { } data) Global.CopyRoleData(data.RoleData);
        GameInstance.Game = new TCPGame();
        Global.SetGameRoleData();
    }

    /// <summary>What this game showed: the screen's tick, the chest, the other players, the revive frame and the scene.</summary>
    public void ClearGameData()
    {
        StopUITimer();
        Global.Data?.RoleData?.PortableGoodsDataList?.Clear();
        Global.Data?.OtherRoles.Clear();
        CloseReviveFrame();
        ClearScene();
    }

    /// <summary>Socket thread: the connection is up again; play is asked for on it from the main thread.</summary>
    public void GameSocketSuccess(object? sender, SocketConnectEventArgs e)
    {
        if (e.NetSocketType != (int)NetSocketTypes.SOCKET_CONN || e.Error != "Success") return;
        MainGame.QueueOnMainThread(() => WhileAlive(() =>
        {
            Super.HideNetWaiting();
            GameInstance.Game.InitPlayGame();
        }));
    }
}
