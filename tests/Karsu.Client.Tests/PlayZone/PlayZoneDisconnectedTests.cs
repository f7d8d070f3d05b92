/*
 * Checks how the play zone reacts when the game connection is lost. Events are raised on the
 * client by hand instead of through a real socket, then the main-thread queue is drained, because
 * the zone opens its window from there. The tests follow the window from opening through its
 * countdown to the quit and reconnect buttons.
 */
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>A lost game connection in play: the connection-lost window, its countdown and its buttons.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PlayZoneDisconnectedTests : NetStateTest
{
    private readonly HeadlessHost _host = new(0.5f);
    private readonly PlayZone _zone;
    private bool _quit;

    public PlayZoneDisconnectedTests()
    {
        // The zone attaches to the current game's client on its first run, so the fresh game has
        // to be in place before the step below.
        GameInstance.Game = new TCPGame();
        LoginTemplates.Register();
        var canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        canvas.DynamicUIRoot.SetParent(canvas.Transform, false);
        _zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // Its first run hears the connection.
        _host.Step();
        // Quitting only sets a flag here, so the button can be pressed without ending the test
        // process.
        Application.QuitHandler = () => _quit = true;
    }

    public override void Dispose()
    {
        if (GameObject.Exists(_zone)) GameObject.Destroy(_zone.GameObject);
        PlayZone.Instance = null;
        GameInstance.Game.tcpClient.Destroy();
        GameInstance.Game = new TCPGame();
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Raises the event and drains the queue, so its effect on the zone is visible as soon as this
    /// returns.
    /// </summary>
    private void Raise(NetSocketTypes type, string error)
    {
        GameInstance.Game.tcpClient.RaiseSocketConnect(new SocketConnectEventArgs { NetSocketType = (int)type, Error = error });
        MainGame.ProcessMainThreadQueue();
    }

    /// <summary>
    /// A successful connect and a command are no loss, so no window opens for them. Four steps of
    /// 0.5 s take 2 s off the countdown and leave 58.
    /// </summary>
    [Fact]
    public void A_ping_time_out_opens_the_window_once_and_a_second_loss_starts_its_countdown_again()
    {
        Raise(NetSocketTypes.SOCKET_CONN, "Success");
        Raise(NetSocketTypes.SOCKT_CMD, "");
        Assert.Null(_zone.UIDisconnected);

        GameInstance.Game.PingTimeOut();
        MainGame.ProcessMainThreadQueue();
        var window = Assert.IsType<Karsu.Client.Net.Login.UIDisconnected>(_zone.UIDisconnected);
        Assert.Equal(PlayZone.DisconnectedSeconds, window.SecondsLeft);
        _host.Step(4);
        Assert.Equal(58f, window.SecondsLeft, 1);
        Assert.Equal("58", window.UIText_CountDown!.Text);

        // The server closing the connection afterwards only restarts the countdown.
        Raise(NetSocketTypes.SOCKET_CLOSE, "Success");
        Assert.Same(window, _zone.UIDisconnected);
        Assert.Equal(PlayZone.DisconnectedSeconds, window.SecondsLeft);
        Assert.Single(CanvasManager.Instance!.DynamicUIRoot!.GameObject.GetComponentsInChildren<Karsu.Client.Net.Login.UIDisconnected>());
    }

    /// <summary>
    /// A failed receive counts as a loss too. Reconnecting clears the zone's reference at once,
    /// while the window object is checked for being gone only after one more frame.
    /// </summary>
    [Fact]
    public void Quit_ends_the_application_and_reconnect_closes_the_window_and_leaves_the_game()
    {
        Raise(NetSocketTypes.SOCKET_RECV, "Failed");
        var window = _zone.UIDisconnected!;
        window.UIButton_Quit!.Click();
        Assert.True(_quit);

        window.UIButton_Reconnect!.Click();
        Assert.Equal([PlayZone.ReconnectReason], _zone.ReloadReasons);
        Assert.Null(_zone.UIDisconnected);
        _host.Step();
        Assert.False(GameObject.Exists(window));
    }
}
