/*
 * Routes each welfare programme's messages through one of two shared paths, with a tab kind
 * telling the programmes apart. A record goes through WelfareRecord, which decodes it and hands
 * the window a callback that stores it on the matching tab. A claim reply goes through
 * WelfareClaimResult, which ends the loading frame and tells the tab only about a refusal. Hint
 * states take neither path and go straight to the play zone.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Commands the play zone applies itself: welfare rewards (online and login gifts, level gifts, repayment, month
/// card, checkpoints). A programme's record opens the welfare window on its tab or refreshes it; a claim is
/// answered by its result, 0 when done (the programme's new record follows), anything else a refusal.
/// </summary>
public static partial class PlayZoneCommands
{
    public const int WelfareClaimDone = 0;

    /// <summary>
    /// The command constant serves only the warning logged for an unreadable record. The record
    /// type, the tab kind and the tab written in the callback must all belong to the same
    /// programme, since the compiler does not check that the kind matches the tab.
    /// </summary>
    public static void ReceiveOnlineAwardGiftInfo(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<EveryDayOnLineEvent>(CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO, bytes, length, WelfareTabKind.Online,
            static (w, d) => { if (w.UIWelfare_EverydayOnline is { } tab) tab.Data = d; });

    public static void ReceiveGetOnlineAwardGift(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.Online);

    public static void ReceiveSeriesLoginInfo(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<SevenDayEvent>(CMD_SPR_UPDATEEVERYDAYSERIESLOGININFO, bytes, length, WelfareTabKind.Login,
            static (w, d) => { if (w.UIWelfare_SevenDayLogin is { } tab) tab.Data = d; });

    public static void ReceiveGetSeriesLoginAwardGift(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.Login);

    /// <summary>The server's hint states by tab, 1 on; unknown tabs are left out.</summary>
    public static void ReceiveRefreshIconState(int cmdID, byte[] bytes, int length)
    {
        var states = DataHelper.BytesToObject<ActivityIconStateData>(bytes, 0, length);
        // Without a play zone there is nowhere to show hints, so that case ends in the same
        // warning as an unreadable record.
        if (states?.IconState is not { } icons || PlayZone.Instance is not { } zone)
        {
            ZyDebug.LogWarning("Welfare hint states of {0} bytes could not be read", length);
            return;
        }
        // Only the keys sent are touched, so a tab missing from the record keeps its hint. A value
        // of 1 turns the hint on, and any other, such as 0 or 2, turns it off.
        foreach (var (key, value) in icons)
            if (Enum.IsDefined((WelfareTabKind)key)) zone.SetWelfareHint((WelfareTabKind)key, value == 1);
    }

    public static void ReceiveUpLevelGiftInfo(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<LevelUpGiftConfig>(CMD_SPR_QUERYUPLEVELGIFTINFO, bytes, length, WelfareTabKind.LevelUp,
            static (w, d) => { if (w.UIWelfare_LevelUp is { } tab) tab.Data = d; });

    public static void ReceiveGetUpLevelGiftAward(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.LevelUp);

    public static void ReceiveRepayActiveInfo(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<RechageAcitivty>(CMD_SPR_QUERY_REPAYACTIVEINFO, bytes, length, WelfareTabKind.Recharge,
            static (w, d) => { if (w.UIWelfare_Recharge is { } tab) tab.Data = d; });

    public static void ReceiveGetRepayActiveAward(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.Recharge);

    public static void ReceiveYueKaData(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<YueKaData>(CMD_SPR_GET_YUEKA_DATA, bytes, length, WelfareTabKind.MonthCard,
            static (w, d) => { if (w.UIWelfare_MonthCard is { } tab) tab.Data = d; });

    public static void ReceiveGetYueKaAward(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.MonthCard);

    /// <summary>
    /// The Series kind goes with the SeriesLogin tab, whereas the series login command above uses
    /// the Login kind and the SevenDayLogin tab; the similar names are easy to swap.
    /// </summary>
    public static void ReceiveCheckpointInfo(int cmdID, byte[] bytes, int length) =>
        WelfareRecord<CheckPontConfig>(CMD_CHECKPOINT_INFO, bytes, length, WelfareTabKind.Series,
            static (w, d) => { if (w.UIWelfare_SeriesLogin is { } tab) tab.Data = d; });

    public static void ReceiveCheckpointGetAward(string[] fields) => WelfareClaimResult(fields, WelfareTabKind.Series);

    /// <summary>
    /// T must be a class so that null can stand for a failed decode. In that case the window is
    /// neither opened nor refreshed.
    /// </summary>
    private static void WelfareRecord<T>(Net.TCPGameServerCmds cmd, byte[] bytes, int length, WelfareTabKind kind, Action<UIWelfare, T> write)
        where T : class
    {
        var record = DataHelper.BytesToObject<T>(bytes, 0, length);
        if (record is null)
        {
            ZyDebug.LogWarning("{0}: a welfare record of {1} bytes could not be read", cmd, length);
            return;
        }
        // The callback receives the window from the play zone, so the handler need not know
        // whether it was already open; without a play zone the record is dropped.
        PlayZone.Instance?.ShowWelfareRecord(kind, w => write(w, record));
    }

    private static void WelfareClaimResult(string[] fields, WelfareTabKind kind)
    {
        int result = ReplyFields.Int(fields, 0);
        ZyGlobal.HideLoadingFrame();
        // A result of 0 leaves the tab as it is until the new record arrives. Any other, say -1,
        // reaches ClaimRefused on the tab of this kind, provided the window and that tab exist.
        if (result != WelfareClaimDone) PlayZone.Instance?.UIWelfare?.TabOf(kind)?.ClaimRefused();
    }
}
