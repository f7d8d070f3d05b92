/*
 * Offers a list of day rows and turns a press into a claim for the selected day. A subclass
 * supplies the rows through AddDay while it redraws, and the inherited DataArrived clears the old
 * rows before calling Refresh. The tab's claim button and a row's Get callback both end in
 * PressGet, so the same checks and the same claim lock cover both.
 */
using Karsu.Client.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>A tab of day rows where the player picks a day and claims it: the series login and the month card.</summary>
public abstract class WelfareDayTab : WelfareTab
{
    public const string ChooseDay = "Hãy chọn một ngày!";
    public const string NothingClaimable = "Không có vật phẩm có thể nhận!";

    [UiPart("WelfareAwardRow")] public WelfareAwardRow? RowTemplate { get; set; }

    public Button? UIButton_BuyNow { get; set; }

    /// <summary>The day claimed.</summary>
    public Action<int>? GetAward { get; set; }

    public Action? BuyNow { get; set; }

    public WelfareAwardRow? SelectedRow { get; private set; }

    public override bool HasThingToGet => Rows.OfType<WelfareAwardRow>().Any(r => r.State == WelfareRowState.Claimable);

    protected abstract bool HasData { get; }

    protected abstract string NoData { get; }

    protected override void Awake()
    {
        base.Awake();
        Hud.HudParts.Show(RowTemplate, false);
        if (UIButton_BuyNow is { } buy) buy.Clicked += PressBuyNow;
    }

    public virtual void PressBuyNow() => BuyNow?.Invoke();

    public void SelectDay(int day)
    {
        foreach (var row in Rows.OfType<WelfareAwardRow>()) row.Selected = row.ID == day;
        SelectedRow = Rows.OfType<WelfareAwardRow>().FirstOrDefault(r => r.ID == day);
    }

    /// <summary>
    /// Tests run from general to specific: no record, no live selection, then a state other than
    /// claimable. The first that applies is the only one notified.
    /// </summary>
    public override void PressGet()
    {
        string? refusal = !HasData ? NoData
            : SelectedRow is not { IsAlive: true } ? ChooseDay
            : SelectedRow.State != WelfareRowState.Claimable ? NothingClaimable
            : null;
        if (refusal is not null)
        {
            ZyGlobal.AddNotification(refusal);
            return;
        }
        // While a claim is pending, a press on a claimable row is dropped without a message.
        if (InnerLockButtonGet) return;
        int day = SelectedRow!.ID;
        Claim(() => GetAward?.Invoke(day));
    }

    /// <summary>
    /// The selected row was destroyed just before this by ClearRows. An override that adds days
    /// must still drop the selection.
    /// </summary>
    protected override void Refresh() => SelectedRow = null;

    protected void AddDay(int day, string items, WelfareRowState state)
    {
        // Without a template no row is made, and the day is left out.
        if (AddRow(RowTemplate) is not { } row) return;
        row.ID = day;
        row.SetTexts("Ngày " + day, items);
        row.State = state;
        row.Select = () => SelectDay(day);
        row.Get = () =>
        {
            SelectDay(day);
            PressGet();
        };
    }
}
