using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The road of every server command during play: the socket thread hands each command over here, and the main
/// thread dispatches it through the command table in the order the server sent them.
/// </summary>
public sealed partial class PlayZone
{
    /// <summary>The table commands are dispatched through.</summary>
    internal NetCommandTable Commands { get; set; } = NetCommandTable.Game;

    /// <summary>
    /// Socket thread: decodes the few records that are decoded there, stamps the arrival of a liveness check
    /// and queues the command for the main thread. Only copies and queues: the socket's reader waits meanwhile.
    /// </summary>
    public void GameSocketCommand(object? sender, SocketConnectEventArgs e)
    {
        // Connection results and failures belong to the connection's owner, not to the dispatch.
        if (e.NetSocketType != (int)NetSocketTypes.SOCKT_CMD) return;

        if (e.CmdID == (int)TCPGameServerCmds.CMD_SPR_CHECK)
            UIRolePart_PingInfo.LastReceivePingTick = ZyGlobal.GetCurrentTimeMilis();

        if (Commands.TryGet(e.CmdID, out NetCommandRow? row))
        {
            Action? first = row.PrepareOnSocket(e, () => scene, StartRoutine);
            if (first is not null) MainGame.QueueOnMainThread(() => WhileAlive(first));
        }
        MainGame.QueueOnMainThread(() => WhileAlive(() => ProcessNetCommandByUI(e)));
    }

    /// <summary>Main thread: dispatches one command; its failure is logged and the next command runs as usual.</summary>
    public void ProcessNetCommandByUI(SocketConnectEventArgs e)
    {
        try
        {
            ProcessNetCommand(e);
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
        }
    }

    /// <summary>Main thread: any command from the server answers the pending pings; ids without a row do nothing more.</summary>
    public void ProcessNetCommand(SocketConnectEventArgs e)
    {
        InWaitPingCount = 0;
        if (Commands.TryGet(e.CmdID, out NetCommandRow? row))
            row.Dispatch(e);
    }

    /// <summary>
    /// The field-count guard of the commands the play zone applies itself: false, with a logged line naming the
    /// count and the command, when the condition fails.
    /// </summary>
    public static bool AssertNetworkException(bool condition, int count, TCPGameServerCmds? cmd = null)
    {
        if (condition) return true;
        string text = "AssertException: " + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (cmd is { } named) text += ", Socket: " + named;
        ZyDebug.LogError(text);
        return false;
    }

    private void StartRoutine(IEnumerator routine) => StartGuardedTask<object>(routine);

    // Commands queued before the play zone went away find no game to apply to.
    private void WhileAlive(Action action)
    {
        if (GameObject.Exists(this)) action();
    }
}
