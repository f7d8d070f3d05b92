using Karsu.Client.Core;
using Karsu.Client.Net;

namespace Karsu.Client.Handlers;

/// <summary>Request senders of the game connection. Only the mount toggle is here so far.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The server ignores mount toggles that come faster than this.</summary>
    public const long ToggleHorseIntervalMs = 5000;

    /// <summary>Asks the server to mount or dismount, at most once per interval.</summary>
    public static void SendChangeToggleHorseState()
    {
        var leader = Global.Data?.Leader;
        if (leader is null)
            return;
        if (TimeManager.GetCorrectLocalTime() - leader.LastTickToggleHorseState < ToggleHorseIntervalMs)
            return;
        SendText((int)TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, "");
    }

    private static bool SendText(int cmd, string text)
    {
        var client = GameInstance.Game.tcpClient;
        return client.SendData(TCPOutPacket.MakeTCPOutPacket(client.tcpOutPacketPool, text, cmd));
    }
}
