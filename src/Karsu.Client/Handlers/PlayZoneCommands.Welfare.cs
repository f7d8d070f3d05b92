using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: welfare rewards (online and login gifts, level gifts, repayment, month card, checkpoints).</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveOnlineAwardGiftInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO);

    public static void ReceiveGetOnlineAwardGift(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GETEVERYDAYONLINEAWARDGIFT);

    public static void ReceiveSeriesLoginInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_UPDATEEVERYDAYSERIESLOGININFO);

    public static void ReceiveGetSeriesLoginAwardGift(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GETEVERYDAYSERIESLOGINAWARDGIFT);

    public static void ReceiveRefreshIconState(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_REFRESH_ICON_STATE);

    public static void ReceiveUpLevelGiftInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_QUERYUPLEVELGIFTINFO);

    public static void ReceiveGetUpLevelGiftAward(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GETUPLEVELGIFTAWARD);

    public static void ReceiveRepayActiveInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_QUERY_REPAYACTIVEINFO);

    public static void ReceiveGetRepayActiveAward(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GET_REPAYACTIVEAWARD);

    public static void ReceiveYueKaData(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_SPR_GET_YUEKA_DATA);

    public static void ReceiveGetYueKaAward(string[] fields) => NetCommandLog.NotHandled(CMD_SPR_GET_YUEKA_AWARD);

    public static void ReceiveCheckpointInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_CHECKPOINT_INFO);

    public static void ReceiveCheckpointGetAward(string[] fields) => NetCommandLog.NotHandled(CMD_CHECKPOINT_GETAWARD);
}
