using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: exchange and rock-paper-scissors.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveInviteRockPaperScissors(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_INVITE_ROCKPAPERSCISSORS);

    public static void ReceiveAgreeRockPaperScissors(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_AGREE_ROCKPAPERSCISSORS);

    public static void ReceiveRockPaperScissors(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_ROCKPAPERSCISSORS);

    public static void ReceiveRockPaperScissorsData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_ROCKPAPERSCISSORSDATA);

    public static void ReceiveInviteExchange(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_INVITE_EXCHANGE);

    public static void ReceiveAgreeExchange(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_AGREE_EXCHANGE);

    public static void ReceiveExchange(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_EXCHANGE);

    public static void ReceiveExchangeData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_EXCHANGEDATA);
}
