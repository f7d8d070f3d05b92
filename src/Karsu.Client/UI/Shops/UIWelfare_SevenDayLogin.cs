/*
 * Shows the login days and the continuous-login steps, and claims from either through one shared
 * button. Setting Data stores the record and calls DataArrived. Refresh builds both rows of slots
 * and, on the way, remembers the first claimable entry of each in ClaimableDay and ClaimableStep.
 * HasThingToGet and PressGet rely on those two alone, so they reflect the last Refresh and not
 * later changes inside the record.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// Seven days of login: a row of login days (a missed day is lost) and a row of continuous-login steps. The claim
/// button takes the day's reward first, then a reached step.
/// </summary>
public sealed class UIWelfare_SevenDayLogin : WelfareTab
{
    public const string LoadError = "Có lỗi khi tải dữ liệu phúc lợi đăng nhập 7 ngày, hãy báo hỗ trợ để được trợ giúp!";

    private SevenDayEvent? _data;

    [UiPart("UIWelfare_SevenDayLogin_SlotItemBox")] public UIWelfare_SevenDayLogin_SlotItemBox? SlotTemplate { get; set; }
    [UiPart("UIWelfare_SevenDayLogin_ContinuousSlot")] public UIWelfare_SevenDayLogin_SlotItemBox? ContinuousTemplate { get; set; }
    public Label? UIText_DetailContinuous { get; set; }

    public override WelfareTabKind Kind => WelfareTabKind.Login;

    public SevenDayEvent? Data
    {
        get => _data;
        set
        {
            _data = value;
            DataArrived();
        }
    }

    public Action<SevenDaysLoginItem>? Get { get; set; }

    public Action<SevenDaysLoginItem>? GetContinuous { get; set; }

    public SevenDaysLoginItem? ClaimableDay { get; private set; }

    public SevenDaysLoginItem? ClaimableStep { get; private set; }

    public override bool HasThingToGet => ClaimableDay is not null || ClaimableStep is not null;

    protected override void Awake()
    {
        base.Awake();
        HudParts.Show(SlotTemplate, false);
        HudParts.Show(ContinuousTemplate, false);
    }

    protected override void Refresh()
    {
        // Cleared before the null check, so that a missing record or section cannot leave an
        // earlier reward on offer.
        ClaimableDay = ClaimableStep = null;
        if (_data is null)
        {
            ZyGlobal.AddNotification(LoadError);
            return;
        }
        if (_data.SevenDaysLogin is { } login)
        {
            var taken = (login.RevicedHistory ?? []).Where(h => h is not null).Select(h => h.DayID).ToHashSet();
            foreach (var day in login.SevenDaysLoginItem ?? [])
            {
                // An entry that gets no slot is skipped entirely, so it cannot become the
                // claimable reward either.
                if (day is null || AddRow(SlotTemplate) is not { } slot) continue;
                bool gotten = taken.Contains(day.Days);
                // Only the current day can be claimed. While open with DayID 3 and day 1 in the
                // history, day 1 is AlreadyGotten, day 2 is WillGet and marked out of date below,
                // day 3 is CanGet and day 4 is WillGet.
                slot.State = gotten ? WelfareSlotState.AlreadyGotten : login.IsOpen && day.Days == login.DayID ? WelfareSlotState.CanGet : WelfareSlotState.WillGet;
                slot.OutOfDate = !gotten && day.Days < login.DayID;
                slot.SetTexts("Ngày " + day.Days.ToString(CultureInfo.InvariantCulture), Items(day));
                if (slot.State == WelfareSlotState.CanGet) ClaimableDay ??= day;
            }
            SetDetail(string.Format(CultureInfo.InvariantCulture,
                "Bạn đã đăng nhập <color=green>{0} ngày</color>. Nếu bỏ lỡ ngày nào sẽ không nhận được quà ngày đó.", login.DayID));
        }
        if (_data.SevenDaysLoginContinus is { } continuous)
        {
            string awarded = continuous.SevenDayLoginAward ?? "";
            foreach (var step in continuous.SevenDaysLoginItem ?? [])
            {
                if (step is null || AddRow(ContinuousTemplate) is not { } slot) continue;
                // A step counts as taken when its ID is not above Step or when it appears in the
                // award text. The delimiters keep IDs apart: step 3 looks for "|3_", which matches
                // neither "|13_" nor "|30_".
                bool gotten = step.ID <= continuous.Step || awarded.Contains(string.Format(CultureInfo.InvariantCulture, "|{0}_", step.ID), StringComparison.Ordinal);
                // Unlike the login days, a step stays claimable after its day has passed, because
                // the total only has to reach step.Days.
                slot.State = gotten ? WelfareSlotState.AlreadyGotten
                    : continuous.IsOpen && step.Days <= continuous.TotalDayLoginContinus ? WelfareSlotState.CanGet : WelfareSlotState.WillGet;
                slot.SetTexts(step.Days.ToString(CultureInfo.InvariantCulture) + " ngày", Items(step));
                // Keeps the first claimable step in list order; later ones wait for a Refresh in
                // which the earlier one is taken.
                if (slot.State == WelfareSlotState.CanGet) ClaimableStep ??= step;
            }
            HudParts.SetText(UIText_DetailContinuous, string.Format(CultureInfo.InvariantCulture,
                "Bạn đã đăng nhập liên tiếp <color=green>{0} ngày</color>.", continuous.TotalDayLoginContinus));
        }
    }

    public override void PressGet()
    {
        if (!HasThingToGet)
        {
            ZyGlobal.AddNotification(NothingToGet);
            return;
        }
        if (InnerLockButtonGet) return;
        // One press claims one reward. If both are available the step stays on offer and needs
        // another press.
        if (ClaimableDay is { } day) Claim(() => Get?.Invoke(day));
        else if (ClaimableStep is { } step) Claim(() => GetContinuous?.Invoke(step));
    }

    private static string Items(SevenDaysLoginItem item) =>
        string.Join(", ", (item.RollAwardItem ?? []).Where(a => a is not null).Select(a => ItemText(a.ItemID, a.Number)));
}
