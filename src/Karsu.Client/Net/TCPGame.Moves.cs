using Karsu.Client.Core;
using Karsu.Drawing;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The leader's walking requests: a route and a stop.</summary>
public sealed partial class TCPGame
{
    /// <summary>
    /// Sends the leader's route; once it is out, the move's ping clock starts. A send the client refuses
    /// (no connection) starts nothing.
    /// </summary>
    public bool LeaderMoveTo(Point fromPos, Point toPos, string pathString)
    {
        var sent = SendRecord(TCPGameServerCmds.CMD_SPR_MOVE, new SpriteMoveData
        {
            RoleID = CurrentSession.RoleID,
            FromX = fromPos.X,
            FromY = fromPos.Y,
            ToX = toPos.X,
            ToY = toPos.Y,
            PathString = pathString,
        });
        if (sent) TCPPing.RecordSendCmd((int)TCPGameServerCmds.CMD_SPR_MOVE);
        return sent;
    }

    /// <summary>Tells the server the leader stopped where it stands, with its speed, facing and the corrected time.</summary>
    public bool SpriteStopMove()
    {
        if (Global.Data?.Leader is not { } leader) return false;
        return SendRecord(TCPGameServerCmds.CMD_SPR_STOPMOVE, new SpriteStopMove
        {
            RoleID = leader.RoleID,
            PosX = leader.PosX,
            PosY = leader.PosY,
            MoveSpeed = leader.MoveSpeed,
            Direction = (int)leader.Direction,
            StopTick = TimeManager.GetCorrectLocalTime(),
        });
    }
}
