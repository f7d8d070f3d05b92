/*
 * Draws the recharge rewards one sub-page at a time and routes each row's claim to the callback
 * for its kind of award. Setting Data may return to the first page before DataArrived is called;
 * ShowPage switches pages on the record already held. Refresh picks the section for Page and
 * builds its rows through Row, directly for the first recharge and through AwardRows for the three
 * lists. HasThingToGet looks at the record instead of the rows, so it covers the sub-pages that
 * are not on screen.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The recharge programme's sub-pages.</summary>
public enum RechargePage
{
    First,
    Everyday,
    Total,
    Consume,
}

/// <summary>
/// Recharge rewards on four sub-pages: first recharge, daily recharge, total recharge and total spending. Each
/// award row carries its state from the server's '|'-joined button states, in the row's order.
/// </summary>
public sealed class UIWelfare_Recharge : WelfareTab
{
    public const string LoadError = "Có lỗi khi tải dữ liệu phúc lợi nạp thẻ, hãy báo hỗ trợ để được trợ giúp!";
    public const string PageError = "Dữ liệu truyền về có lỗi, hãy liên hệ với hỗ trợ để được trợ giúp!";
    public const string FirstTaken = "Bạn đã nhận quà thưởng nạp đầu rồi!";

    private RechageAcitivty? _data;

    [UiPart("UIWelfare_Recharge_ItemList")] public WelfareAwardRow? RowTemplate { get; set; }
    public Button? UIButton_FirstRecharge { get; set; }
    public Button? UIButton_EverydayRecharge { get; set; }
    public Button? UIButton_TotalRecharge { get; set; }
    public Button? UIButton_TotalConsume { get; set; }
    public Label? UIText_TotalRecharge { get; set; }
    public Label? UIText_TotalConsume { get; set; }

    public override WelfareTabKind Kind => WelfareTabKind.Recharge;

    public bool DefaultShowFirstRecharge { get; set; } = true;

    public RechargePage Page { get; private set; }

    public RechageAcitivty? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Chosen before DataArrived, so that a rebuild started there draws the right page.
            // With the default switched off, new data keeps the player on the page last shown.
            if (DefaultShowFirstRecharge) Page = RechargePage.First;
            DataArrived();
        }
    }

    public Action<FistRechage>? GetFirstRechargeAward { get; set; }
    public Action<DayRechageAward>? GetEverydayRechargeAward { get; set; }
    public Action<TotalRechageAward>? GetTotalRechargeAward { get; set; }
    public Action<ConsumeAward>? GetTotalConsumeAward { get; set; }

    /// <summary>
    /// The first recharge has a single state, while the lists are searched up to their award count.
    /// A missing section gives a null count or NotReached and so adds nothing claimable.
    /// </summary>
    public override bool HasThingToGet => _data is { } d && (
        FirstState(d._FistRechage) == WelfareRowState.Claimable
        || AnyClaimable(d._DayRechage?.BtnState, d._DayRechage?.DayRechageAward?.Count)
        || AnyClaimable(d._TotalRechage?.BtnState, d._TotalRechage?.TotalRechageAward?.Count)
        || AnyClaimable(d._TotalConsume?.BtnState, d._TotalConsume?.ConsumeAward?.Count));

    protected override void Awake()
    {
        base.Awake();
        HudParts.Show(RowTemplate, false);
        if (UIButton_FirstRecharge is { } first) first.Clicked += () => ShowPage(RechargePage.First);
        if (UIButton_EverydayRecharge is { } day) day.Clicked += () => ShowPage(RechargePage.Everyday);
        if (UIButton_TotalRecharge is { } total) total.Clicked += () => ShowPage(RechargePage.Total);
        if (UIButton_TotalConsume is { } consume) consume.Clicked += () => ShowPage(RechargePage.Consume);
    }

    public void ShowPage(RechargePage page)
    {
        Page = page;
        // Refresh only adds rows, so the previous page's rows must go first; UpdateState follows
        // because it works on the finished page.
        ClearRows();
        Refresh();
        UpdateState();
    }

    protected override void Refresh()
    {
        if (_data is not { } data)
        {
            ZyGlobal.AddNotification(LoadError);
            return;
        }
        switch (Page)
        {
            // Each case also requires its section of the record, so a page whose section is
            // missing falls through to the default and reports PageError instead of showing an
            // empty list.
            case RechargePage.First when data._FistRechage is { } first:
                Row(first.Title ?? "", string.Join(", ", (first.TotalItem ?? []).Where(i => i is not null).Select(i => ItemText(i.ItemID, i.Number))),
                    FirstState(first), () => ClaimFirst(first));
                break;
            case RechargePage.Everyday when data._DayRechage is { } day:
                AwardRows(day.DayRechageAward, day.BtnState, a => (a.MinYuanBao, a.GoodsIDs), a => GetEverydayRechargeAward?.Invoke(a));
                break;
            case RechargePage.Total when data._TotalRechage is { } total:
                AwardRows(total.TotalRechageAward, total.BtnState, a => (a.MinYuanBao, a.GoodsIDs), a => GetTotalRechargeAward?.Invoke(a));
                break;
            case RechargePage.Consume when data._TotalConsume is { } consume:
                AwardRows(consume.ConsumeAward, consume.BtnState, a => (a.MinYuanBao, a.GoodsIDs), a => GetTotalConsumeAward?.Invoke(a));
                break;
            default:
                ZyGlobal.AddNotification(PageError);
                break;
        }
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Rows here carry their own claim buttons, so the tab's shared button is kept disabled.
        // This comes after the base update so that its result cannot override it.
        if (UIButton_Get is not null) UIButton_Get.Interactable = false;
    }

    private void ClaimFirst(FistRechage first)
    {
        // The state is read again at the moment of the press, and only a state that is neither
        // Claimed nor NotReached gets as far as the claim. The lock then stops a second claim
        // while one is held.
        switch (FirstState(first))
        {
            case WelfareRowState.Claimed:
                ZyGlobal.AddNotification(FirstTaken);
                return;
            case WelfareRowState.NotReached:
                ZyGlobal.AddNotification(NothingToGet);
                return;
        }
        if (!InnerLockButtonGet) Claim(() => GetFirstRechargeAward?.Invoke(first));
    }

    /// <summary>
    /// Shared by the three award lists, whose types differ: read extracts the amount and goods, and
    /// claim passes the typed award to its own callback. A null list gives no rows.
    /// </summary>
    private void AwardRows<T>(List<T>? awards, string? states, Func<T, (int Amount, string? Goods)> read, Action<T> claim) where T : class
    {
        for (int i = 0; i < (awards?.Count ?? 0); i++)
        {
            // A skipped null award still uses up its index, which keeps the states aligned. With
            // three awards, the middle one null, and states "1|0|2", the two rows become Claimable
            // and Claimed.
            if (awards![i] is not { } award) continue;
            var (amount, goods) = read(award);
            Row(ZyGlobal.GetDisplayNumber(amount), ItemsText(goods), (WelfareRowState)StateAt(states, i), () =>
            {
                if (!InnerLockButtonGet) Claim(() => claim(award));
            });
        }
    }

    private void Row(string title, string items, WelfareRowState state, Action get)
    {
        if (AddRow(RowTemplate) is not { } row) return;
        row.SetTexts(title, items);
        // The state was cast from a server number, so anything other than 1 or 2 is shown as
        // NotReached.
        row.State = state is WelfareRowState.Claimable or WelfareRowState.Claimed ? state : WelfareRowState.NotReached;
        row.Get = get;
    }

    private static WelfareRowState FirstState(FistRechage? first) =>
        first is null ? WelfareRowState.NotReached : (WelfareRowState)StateAt(first.BtnState, 0);

    /// <summary>
    /// Only the first count entries are looked at, so a state without a matching award cannot light
    /// the hint.
    /// </summary>
    private static bool AnyClaimable(string? states, int? count) =>
        Enumerable.Range(0, count ?? 0).Any(i => StateAt(states, i) == (int)WelfareRowState.Claimable);
}
