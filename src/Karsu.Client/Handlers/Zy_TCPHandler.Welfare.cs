using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Welfare requests: each programme is asked for with an empty request on its record's command and claimed on
/// the next command, whose reply is the claim's result.
/// </summary>
public static partial class Zy_TCPHandler
{
    // The recharge programme's kinds of claim.
    public const int RechargeFirst = 0;
    public const int RechargeDaily = 1;
    public const int RechargeTotal = 2;
    public const int RechargeConsume = 3;

    public static void SendQueryEverydayOnlineInfo() => SendText(CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO, RequestOptions.InPlay);

    public static void SendGetEverydayOnlineAward(int stepID) => SendText(CMD_SPR_GETEVERYDAYONLINEAWARDGIFT, RequestOptions.InPlay, stepID);

    public static void SendQuerySevenDayLoginInfo() => SendText(CMD_SPR_UPDATEEVERYDAYSERIESLOGININFO, RequestOptions.InPlay);

    /// <summary>A login day (0) or a step of continuous login (1).</summary>
    public static void SendGetSevenDayLoginAward(int id, bool continuous) =>
        SendText(CMD_SPR_GETEVERYDAYSERIESLOGINAWARDGIFT, RequestOptions.InPlay, continuous ? 1 : 0, id);

    public static void SendQueryCheckpointInfo() => SendText(CMD_CHECKPOINT_INFO, RequestOptions.InPlay);

    public static void SendGetCheckpointAward(int day) => SendText(CMD_CHECKPOINT_GETAWARD, RequestOptions.InPlay, day);

    public static void SendQueryLevelUpGiftInfo() => SendText(CMD_SPR_QUERYUPLEVELGIFTINFO, RequestOptions.InPlay);

    public static void SendGetLevelUpGiftAward(int id) => SendText(CMD_SPR_GETUPLEVELGIFTAWARD, RequestOptions.InPlay, id);

    public static void SendQueryMonthCardInfo() => SendText(CMD_SPR_GET_YUEKA_DATA, RequestOptions.InPlay);

    public static void SendGetMonthCardAward(int day) => SendText(CMD_SPR_GET_YUEKA_AWARD, RequestOptions.InPlay, day);

    public static void SendQueryRechargeInfo() => SendText(CMD_SPR_QUERY_REPAYACTIVEINFO, RequestOptions.InPlay);

    public static void SendGetRechargeAward(int kind, int id) => SendText(CMD_SPR_GET_REPAYACTIVEAWARD, RequestOptions.InPlay, kind, id);
}
