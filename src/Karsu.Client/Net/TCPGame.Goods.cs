using System.Globalization;
using System.Text;
using Karsu.Client.Core;

namespace Karsu.Client.Net;

public sealed partial class TCPGame
{
    /// <summary>While playing, asks to pick up the dropped goods pack of that id (its id as text).</summary>
    public bool SpriteGetThing(int id)
    {
        if (Global.Data is not { PlayGame: true }) return false;
        var payload = Encoding.ASCII.GetBytes(id.ToString(CultureInfo.InvariantCulture));
        return tcpClient.SendData(TCPOutPacket.MakeTCPOutPacket(tcpClient.tcpOutPacketPool, payload, 0, payload.Length, (int)TCPGameServerCmds.CMD_SPR_GETTHING));
    }
}
