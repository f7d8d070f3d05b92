using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Replies of the wheels and the prayer: seashell circle, turn plate, lucky circle, prayer and YouLong.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveSeashellCircleResponse(string[] fields) => NetCommandLog.NotHandled(CMD_SEASHELL_CIRCLE);

    public static void ProcessYouLongPacket(string[] fields) => NetCommandLog.NotHandled(CMD_YOULONG);

    public static void ReceivePlayerPrayData(string[] fields) => NetCommandLog.NotHandled(CMD_G2C_PLAYERPRAY);

    public static void ReceiveTurnPlateResponse(string[] fields) => NetCommandLog.NotHandled(CMD_TURNPLATE);

    public static void ReceiveLuckyCircleResponse(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_LUCKYCIRCLE);
}
