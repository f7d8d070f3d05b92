using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// The wheels and the prayer: seashell circle, turn plate, lucky circle, prayer and YouLong. Each has one command
/// both ways; a request leads with its step ("{sub}[:{arg}]"), and so does a text reply: 0 opens the window.
/// </summary>
public static partial class Zy_TCPHandler
{
    // The steps of a wheel's command.
    public const int WheelOpen = 0;
    public const int WheelStart = 1;
    public const int WheelClaim = 2;
    public const int WheelExchange = 3;
    public const int WheelExit = 4;
    public const int WheelAgain = 5;
    public const int WheelNextRound = 6;

    public static void SendOpenSeashellCircle() => SendText(CMD_SEASHELL_CIRCLE, RequestOptions.InPlay, WheelOpen);

    public static void SendStartSeashellCircleTurn(int bet) => SendText(CMD_SEASHELL_CIRCLE, RequestOptions.InPlay, WheelStart, bet);

    public static void SendGetSeashellCircleAward() => SendText(CMD_SEASHELL_CIRCLE, RequestOptions.InPlay, WheelClaim);

    public static void SendExchangeSeashellCircleSeashell() => SendText(CMD_SEASHELL_CIRCLE, RequestOptions.InPlay, WheelExchange);

    public static void SendOpenTurnPlate() => SendText(CMD_TURNPLATE, RequestOptions.InPlay, WheelOpen);

    public static void SendStartTurnPlateTurn() => SendText(CMD_TURNPLATE, RequestOptions.InPlay, WheelStart);

    public static void SendGetTurnPlateAward() => SendText(CMD_TURNPLATE, RequestOptions.InPlay, WheelClaim);

    public static void SendOpenLuckyCircle() => SendText(CMD_LUCKYCIRCLE, RequestOptions.InPlay, WheelOpen);

    public static void SendStartLuckyCircleTurn(int payment) => SendText(CMD_LUCKYCIRCLE, RequestOptions.InPlay, WheelStart, payment);

    public static void SendGetLuckyCircleAward() => SendText(CMD_LUCKYCIRCLE, RequestOptions.InPlay, WheelClaim);

    public static void SendOpenPlayerPray() => SendText(CMD_G2C_PLAYERPRAY, RequestOptions.InPlay, WheelOpen);

    public static void SendStartTurnPlayerPray() => SendText(CMD_G2C_PLAYERPRAY, RequestOptions.InPlay, WheelStart);

    public static void SendGetPlayerPrayAward() => SendText(CMD_G2C_PLAYERPRAY, RequestOptions.InPlay, WheelClaim);

    public static void SendOpenYouLong() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelOpen);

    public static void SendYouLongGetRandomAwardFromList() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelClaim);

    public static void SendYouLongGetAward(int index) => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelClaim, index);

    public static void SendYouLongExchangeCoin() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelExchange);

    public static void SendYouLongExit() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelExit);

    public static void SendYouLongTryAgain() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelAgain);

    public static void SendYouLongNextRound() => SendText(CMD_YOULONG, RequestOptions.InPlay, WheelNextRound);

    /// <summary>
    /// "0:{bet}:{pos}:{stage}:{pool}" opens; "1:{item}:{stage}:{pool}:{goods id}:{count}" plays to the item and
    /// takes the stage and pool only when the selection has stopped (goods id 0: nothing won); "2:{pool}" and
    /// "3:{pool}" end a claim or an exchange.
    /// </summary>
    public static void ReceiveSeashellCircleResponse(string[] fields)
    {
        if (PlayZone.Instance is not { } zone) return;
        int sub = ReplyFields.Int(fields, 0);
        switch (sub)
        {
            case WheelOpen:
                zone.OpenSeashellCircle(ReplyFields.Int(fields, 1), ReplyFields.Int(fields, 2), ReplyFields.Int(fields, 3), ReplyFields.Int(fields, 4));
                zone.UISeashellCircle?.UpdateButtonsState(true, false);
                break;
            case WheelStart when zone.UISeashellCircle is { } shell:
                int stage = ReplyFields.Int(fields, 2), pool = ReplyFields.Int(fields, 3);
                int goodsID = ReplyFields.Int(fields, 4), count = ReplyFields.Int(fields, 5);
                string result = goodsID == 0 ? "Thật đáng tiếc, cần chút may mắn nữa thôi!"
                    : string.Format(System.Globalization.CultureInfo.InvariantCulture, "Nhận được <color=green>{0} cái</color> <color=yellow>[{1}]</color>", count, ZyGlobal.GetItemName(goodsID));
                shell.Play(ReplyFields.Int(fields, 1), result, () =>
                {
                    shell.CurrentStage = stage;
                    shell.ServerTotalSeashells = pool;
                    shell.UpdateButtonsState(goodsID == 0, goodsID != 0);
                });
                break;
            case WheelClaim or WheelExchange when zone.UISeashellCircle is { } shell:
                shell.ServerTotalSeashells = ReplyFields.Int(fields, 1);
                shell.UpdateButtonsState(true, false);
                break;
        }
    }

    /// <summary>
    /// "{sub}:{coins}:{award index}:{items}" with the items "{goods id}_{count}" joined by '|' (award index -1: none);
    /// 0 opens, 4 closes, the others redraw an open window.
    /// </summary>
    public static void ProcessYouLongPacket(string[] fields)
    {
        if (PlayZone.Instance is not { } zone) return;
        int sub = ReplyFields.Int(fields, 0);
        if (sub == WheelExit)
        {
            zone.CloseUIYouLong();
            return;
        }
        if ((sub == WheelOpen ? zone.OpenUIYouLong() : zone.UIYouLong) is not { } window) return;
        window.ExchangeCoinAmount = ReplyFields.Int(fields, 1);
        int award = ReplyFields.Int(fields, 2);
        int id = 0;
        window.Items = [.. WelfareTab.ParseItems(ReplyFields.Text(fields, 3)).Select(i => new GoodsData { Id = ++id, GoodsID = i.ItemID, GCount = i.Count })];
        window.CurrentAward = award >= 0 && award < window.Items.Count ? window.Items[award] : null;
        window.Refresh();
    }

    /// <summary>
    /// "0:{turns}:{series}:{level}" opens or redraws (series -1: no blessing yet); "1:{series}:{level}:{turns}" rolls
    /// to the series and shows the blessing when the pointer rests; "2" ends a claim.
    /// </summary>
    public static void ReceivePlayerPrayData(string[] fields)
    {
        if (PlayZone.Instance is not { } zone) return;
        switch (ReplyFields.Int(fields, 0))
        {
            case WheelOpen:
                zone.OpenUIPlayerPray()?.RefreshData(ReplyFields.Int(fields, 1), ReplyFields.Int(fields, 2), ReplyFields.Int(fields, 3));
                break;
            case WheelStart when zone.UIPlayerPray is { } pray:
                int series = ReplyFields.Int(fields, 1), level = ReplyFields.Int(fields, 2), turns = ReplyFields.Int(fields, 3);
                pray.Roll(series, () => pray.RefreshData(turns, series, level));
                break;
            case WheelClaim when zone.UIPlayerPray is { } pray:
                pray.ClearData();
                break;
        }
    }

    /// <summary>
    /// "0:{can start}:{can claim}:{items}" opens with the items "{goods id}_{count}" joined by '|';
    /// "1:{rounds}:{target}:{ms}" spins; "2" ends a claim.
    /// </summary>
    public static void ReceiveTurnPlateResponse(string[] fields)
    {
        if (PlayZone.Instance is not { } zone) return;
        switch (ReplyFields.Int(fields, 0))
        {
            case WheelOpen:
                bool canStart = ReplyFields.Int(fields, 1) != 0, canGet = ReplyFields.Int(fields, 2) != 0;
                zone.OpenUITurnPlate([.. WelfareTab.ParseItems(ReplyFields.Text(fields, 3))]);
                zone.UITurnPlate?.UpdateButtonStatus(canStart, canGet);
                break;
            case WheelStart when zone.UITurnPlate is { } plate:
                plate.Play(ReplyFields.Int(fields, 1), ReplyFields.Int(fields, 2), ReplyFields.Int(fields, 3) / 1000f);
                break;
            case WheelClaim when zone.UITurnPlate is { } plate:
                plate.ServerGetAward();
                break;
        }
    }

    /// <summary>
    /// The circle's record opens the window or refreshes it; after a turn was asked for, the selection spins to
    /// <c>LastStopPos</c>. <c>Fields</c> are the button state: whether a turn may start, whether a prize waits.
    /// </summary>
    public static void ReceiveLuckyCircleResponse(int cmdID, byte[] bytes, int length)
    {
        var circle = DataHelper.BytesToObject<G2C_LuckyCircle>(bytes, 0, length);
        if (circle is null || PlayZone.Instance is not { } zone)
        {
            ZyDebug.LogWarning("A lucky circle record of {0} bytes could not be read", length);
            return;
        }
        if (zone.UILuckyCircle is not { } window)
        {
            zone.OpenUILuckyCircle(circle);
            zone.UILuckyCircle?.ServerResponseButtonState(circle.Fields);
            return;
        }
        bool turn = window.AwaitingTurn;
        if (!window.IsSpinning && !turn) window.Data = circle;
        if (turn) window.ServerStartTurn(circle.LastStopPos);
        else window.ServerResponseButtonState(circle.Fields);
    }
}
