using Karsu.Client.Data;
using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The world requests the scene sends: confirming a built object and asking for another map.</summary>
public sealed partial class TCPGame
{
    /// <summary>Tells the server the object is built and shown where it stands.</summary>
    public bool SpriteLoadAlready(int roleID, int posX, int posY, int direction) =>
        SendRecord(TCPGameServerCmds.CMD_SPR_LOADALREADY,
            new LoadAlreadyData { RoleID = roleID, PosX = posX, PosY = posY, Direction = direction });

    /// <summary>Asks to move the role to another map; <paramref name="teleportID"/> is the teleport used, or -1.</summary>
    public bool SpriteMapConversion(int roleID, int mapCode, int posX, int posY, int direction, int teleportID = -1) =>
        SendRecord(TCPGameServerCmds.CMD_SPR_MAPCHANGE,
            new SCMapChange { RoleID = roleID, TeleportID = teleportID, MapCode = mapCode, PosX = posX, PosY = posY, Direction = direction });

    private bool SendRecord<T>(TCPGameServerCmds cmd, T record)
    {
        var payload = DataHelper.ObjectToBytes(record);
        return tcpClient.SendData(TCPOutPacket.MakeTCPOutPacket(tcpClient.tcpOutPacketPool, payload, 0, payload.Length, (int)cmd));
    }
}
