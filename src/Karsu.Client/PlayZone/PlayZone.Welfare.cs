/*
 * Connects the welfare window to the network handlers in both directions. Opening a tab with query
 * on leads to that tab's Query callback, which BindWelfare fills with a loading frame followed by
 * a request. The reply comes back through ShowWelfareRecord, which removes the frame and writes
 * the record into the window. Hint states are kept in a dictionary beside the window, so they can
 * arrive before it exists and are replayed when it is bound.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Shops;

namespace Karsu.Client.PlayZones;

/// <summary>The welfare window: kept when hidden, shown again on a tab; its tabs ask and claim through the welfare requests.</summary>
public sealed partial class PlayZone
{
    /// <summary>
    /// Last state received per tab. A repeated hint for the same tab overwrites the earlier one.
    /// </summary>
    private readonly Dictionary<WelfareTabKind, bool> _welfareHints = [];

    /// <summary>
    /// A value here does not mean the window is visible, since it is hidden rather than closed;
    /// ShowWelfareRecord therefore also checks IsShown.
    /// </summary>
    public UIWelfare? UIWelfare => Windows.UIWelfare.Current;

    /// <summary>Shows the window on that tab, which asks for its record.</summary>
    public void OpenUIWelfare(WelfareTabKind tab) => OpenWelfare()?.ShowTab(tab, query: true);

    public void HideUIWelfare() => Windows.UIWelfare.Hide();

    /// <summary>
    /// A programme's record: written into the shown window's tab, or the window is shown on that tab with it
    /// (without asking again for what just arrived).
    /// </summary>
    public void ShowWelfareRecord(WelfareTabKind kind, Action<UIWelfare> write)
    {
        // Pairs with the ShowLoadingFrame call in Query. It runs before the branches, so the frame
        // goes away even when no window can be opened.
        ZyGlobal.HideLoadingFrame();
        if (Windows.UIWelfare.IsShown && UIWelfare is { } shown)
        {
            // The shown window keeps its current tab: a record for another tab is written without
            // pulling the player over to it.
            write(shown);
            return;
        }
        if (OpenWelfare() is not { } window) return;
        // The tab is selected before the record is written, and query is false because asking here
        // would bring another reply to this same method.
        window.ShowTab(kind, query: false);
        write(window);
    }

    /// <summary>The server's hint states; kept for a window opened later.</summary>
    public void SetWelfareHint(WelfareTabKind kind, bool on)
    {
        // Stored first, so the hint survives when there is no window to update.
        _welfareHints[kind] = on;
        UIWelfare?.SetHint(kind, on);
    }

    private UIWelfare? OpenWelfare() => Windows.UIWelfare.Open(bind: BindWelfare);

    private void BindWelfare(UIWelfare w)
    {
        // Hints received before this window was bound are applied here; later ones reach it
        // through SetWelfareHint.
        foreach (var (kind, on) in _welfareHints) w.SetHint(kind, on);
        if (w.UIWelfare_Recharge is { } recharge)
        {
            recharge.Query = Query("Đang tải dữ liệu phúc lợi nạp thẻ...", Zy_TCPHandler.SendQueryRechargeInfo);
            // The four recharge claims share one command and differ by the kind sent with them.
            // The first-recharge claim sends AtivityID, the others send ID.
            recharge.GetFirstRechargeAward = static f => Zy_TCPHandler.SendGetRechargeAward(Zy_TCPHandler.RechargeFirst, f.AtivityID);
            recharge.GetEverydayRechargeAward = static a => Zy_TCPHandler.SendGetRechargeAward(Zy_TCPHandler.RechargeDaily, a.ID);
            recharge.GetTotalRechargeAward = static a => Zy_TCPHandler.SendGetRechargeAward(Zy_TCPHandler.RechargeTotal, a.ID);
            recharge.GetTotalConsumeAward = static a => Zy_TCPHandler.SendGetRechargeAward(Zy_TCPHandler.RechargeConsume, a.ID);
        }
        if (w.UIWelfare_EverydayOnline is { } online)
        {
            online.Query = Query("Đang tải dữ liệu phúc lợi Online...", Zy_TCPHandler.SendQueryEverydayOnlineInfo);
            online.Get = static step => Zy_TCPHandler.SendGetEverydayOnlineAward(step.StepID);
        }
        if (w.UIWelfare_SevenDayLogin is { } seven)
        {
            seven.Query = Query("Đang tải dữ liệu phúc lợi đăng nhập 7 ngày...", Zy_TCPHandler.SendQuerySevenDayLoginInfo);
            // Daily and continuous awards use the same command; only the continuous flag tells
            // whether the ID is a day's or a step's.
            seven.Get = static day => Zy_TCPHandler.SendGetSevenDayLoginAward(day.ID, continuous: false);
            seven.GetContinuous = static step => Zy_TCPHandler.SendGetSevenDayLoginAward(step.ID, continuous: true);
        }
        if (w.UIWelfare_SeriesLogin is { } series)
        {
            series.Query = Query("Đang tải dữ liệu phúc lợi điểm danh...", Zy_TCPHandler.SendQueryCheckpointInfo);
            series.GetAward = Zy_TCPHandler.SendGetCheckpointAward;
            series.BuyNow = Zy_TCPHandler.SendOpenTokenShop;
        }
        if (w.UIWelfare_LevelUp is { } levelUp)
        {
            levelUp.Query = Query("Đang tải dữ liệu phúc lợi thăng cấp...", Zy_TCPHandler.SendQueryLevelUpGiftInfo);
            levelUp.Get = static item => Zy_TCPHandler.SendGetLevelUpGiftAward(item.ID);
        }
        if (w.UIWelfare_MonthCard is { } monthCard)
        {
            monthCard.Query = Query("Đang tải dữ liệu phúc lợi thẻ tháng...", Zy_TCPHandler.SendQueryMonthCardInfo);
            monthCard.GetAward = Zy_TCPHandler.SendGetMonthCardAward;
            monthCard.BuyNow = Zy_TCPHandler.SendOpenTokenShop;
        }
    }

    /// <summary>
    /// Builds the callback without sending anything; frame and request happen when the tab invokes
    /// it. The frame is shown before sending, so it is already up when the reply hides it.
    /// </summary>
    private static Action Query(string loading, Action send) => () =>
    {
        ZyGlobal.ShowLoadingFrame(loading);
        send();
    };
}
