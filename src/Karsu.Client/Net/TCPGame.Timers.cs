using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The keep-alive requests of play: the heartbeat, the leader's position, the speed check, and the silent server.</summary>
public sealed partial class TCPGame
{
    /// <summary>What the connection-failed event carries when the server has gone silent.</summary>
    public const string PingTimeOutError = "Connect to server faild.";

    /// <summary>The heartbeat: the role, its token and the local date and time in 100-ns ticks.</summary>
    public bool SpriteHeart()
    {
        var heart = new SCClientHeart
        {
            RoleID = CurrentSession.RoleID,
            RandToken = CurrentSession.RoleRandToken,
            ClientTicks = DeviceClock.Current.LocalNow.Ticks,
        };
        TCPPing.RecordSendCmd((int)TCPGameServerCmds.CMD_SPR_CLIENTHEART);
        return SendRecord(TCPGameServerCmds.CMD_SPR_CLIENTHEART, heart);
    }

    /// <summary>Where the leader stands, with the dynamic obstacles opened on the map; nothing without a leader.</summary>
    public bool SpritePosition()
    {
        if (Global.Data?.Leader is not { } leader) return false;
        var position = new SpritePositionData
        {
            RoleID = leader.RoleID,
            MapCode = Global.Data.RoleData?.MapCode ?? 0,
            PosX = leader.PosX,
            PosY = leader.PosY,
            DynamicObsLabel = Global.CurrentMapData is { } map ? [.. map.OpenedDynamicObsLabels] : [],
        };
        TCPPing.RecordSendCmd((int)TCPGameServerCmds.CMD_SPR_POSITION);
        return SendRecord(TCPGameServerCmds.CMD_SPR_POSITION, position);
    }

    /// <summary>
    /// The speed check "{role}:{realMs}:{wallMs}": one per answer, since the flag is set again only by the
    /// server's reply or a new connection. The ping indicator learns a check went out.
    /// </summary>
    public bool SpriteCheck(int realMs, int wallMs)
    {
        if (Global.Data is not { PlayGame: true } || !BasePlayZone.IsSpeedCheck) return false;
        BasePlayZone.IsSpeedCheck = false;
        string text = string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", CurrentSession.RoleID, realMs, wallMs);
        bool sent = SendText(TCPGameServerCmds.CMD_SPR_CHECK, text);
        if (PlayZone.Instance is { UIBottomBar.UI_PingInfo: { } ping }) ping.SendPing();
        return sent;
    }

    /// <summary>The server stayed silent too long: the connection counts as ended by the client and as failed.</summary>
    public void PingTimeOut()
    {
        BasePlayZone.InWaitPingCount = 0;
        ActiveDisconnect = true;
        tcpClient.RaiseSocketConnect(new SocketConnectEventArgs
        {
            RemoteEndPoint = tcpClient.EndPointText,
            NetSocketType = (int)NetSocketTypes.SOCKET_CONN,
            Error = PingTimeOutError,
        });
    }

    // A new connection may check speed again and owes no pings.
    private static void OnConnected()
    {
        BasePlayZone.IsSpeedCheck = true;
        BasePlayZone.InWaitPingCount = 0;
    }
}
