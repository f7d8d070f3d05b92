using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: exchange and rock-paper-scissors.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>A player challenges the player to rock-paper-scissors; the challenge waits on the notice bar.</summary>
    public static void ReceiveInviteRockPaperScissors(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<InviteRockPaperScissors>(bytes, length) is { } invite)
            Zy_TCPHandler.AddWaitingRequest(Global.Data!.InvitedRockPaperScissorsList, invite, static r => r.RoleID);
    }

    public static void ReceiveAgreeRockPaperScissors(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_AGREE_ROCKPAPERSCISSORS);

    public static void ReceiveRockPaperScissors(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_ROCKPAPERSCISSORS);

    public static void ReceiveRockPaperScissorsData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_ROCKPAPERSCISSORSDATA);

    /// <summary>A player invites the player to exchange; the invitation waits on the notice bar.</summary>
    public static void ReceiveInviteExchange(int cmdID, byte[] bytes, int length)
    {
        if (Waiting<InviteExchange>(bytes, length) is { } invite)
            Zy_TCPHandler.AddWaitingRequest(Global.Data!.InvitedExchangeList, invite, static r => r.RoleID);
    }

    public static void ReceiveAgreeExchange(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_AGREE_EXCHANGE);

    public static void ReceiveExchange(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_EXCHANGE);

    public static void ReceiveExchangeData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_EXCHANGEDATA);

    /// <summary>A request record from another player, or none (logged) when it cannot be read or no game runs.</summary>
    internal static T? Waiting<T>(byte[] bytes, int length) where T : class
    {
        var record = DataHelper.BytesToObject<T>(bytes, 0, length);
        if (record is null || Global.Data is null)
        {
            ZyDebug.LogWarning("{0} unreadable or no game data; ignored", typeof(T).Name);
            return null;
        }
        return record;
    }
}
