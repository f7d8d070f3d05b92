/*
 * Fills the weekly activity window: a day toggle picks the day, that day's activities become rows,
 * and the row turned on fills the detail labels and award cells. Awake attaches the toggle
 * handlers and then turns on the server's current day, which leads to SelectDay; that rebuilds the
 * rows and turns on the first, whose Select callback runs ShowDetails. Toggles are kept exclusive
 * by hand, as the one turned on switches the others off without raising their events. _rows and
 * _awards hold the live copies of the hidden templates and are cleared before each refill.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>A day toggle of the activity calendar; days are numbered as the activity table does, Monday 2 to Sunday 8.</summary>
public sealed class DayInfo
{
    public int Day { get; set; }
    public Toggle? UIToggle { get; set; }
}

/// <summary>The weekly calendar of timed activities: the chosen day's activities, and the rules and rewards of one.</summary>
public sealed partial class UIActivityList : Behaviour
{
    public const int Monday = 2, Sunday = 8;

    private readonly List<UIActivityList_ActivityInfo> _rows = [];
    private readonly List<UIItemBox> _awards = [];

    public Action? Close { get; set; }

    public DayInfo[] UI_DayOfWeek { get; private set; } = [];

    public IReadOnlyList<UIActivityList_ActivityInfo> Rows => _rows;

    public IReadOnlyList<UIItemBox> AwardCells => _awards;

    /// <summary>The day shown.</summary>
    public int SelectedDay { get; private set; }

    /// <summary>The table's number of the day of a server time (milliseconds whose ten-thousandfold is calendar ticks).</summary>
    public static int DayNumber(long serverTime)
    {
        // Clamping first keeps the product inside DateTime's range, so a negative time counts as
        // 0, which is Monday, 1 January of year 1, and gives 2. DayOfWeek runs from Sunday 0 to
        // Saturday 6, so Wednesday is 3 + 1 = 4, while Sunday needs its own case to come last.
        var day = new DateTime(Math.Clamp(serverTime, 0, DateTime.MaxValue.Ticks / 10_000) * 10_000).DayOfWeek;
        return day == DayOfWeek.Sunday ? Sunday : (int)day + 1;
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        UI_ActivityInfoTemplate?.GameObject.SetActive(false);
        UI_AwardItemTemplate?.GameObject.SetActive(false);
        // The range has 8 - 2 + 1 = 7 entries; a day whose toggle is not found keeps its entry
        // with a null UIToggle.
        UI_DayOfWeek = Enumerable.Range(Monday, Sunday - Monday + 1)
            .Select(d => new DayInfo { Day = d, UIToggle = WidgetBinder.FindDescendant(Transform, DayToggleName(d))?.GetComponent<Toggle>() })
            .ToArray();
        foreach (var day in UI_DayOfWeek)
        {
            int number = day.Day;
            day.UIToggle?.ValueChanged += on =>
            {
                if (on) SelectDay(number);
            };
        }
        ClearDetails();
        int today = DayNumber(ZyGlobal.GetServerTime());
        // The handlers must already be attached, since turning the toggle on is what calls
        // SelectDay; without a toggle for today the day is selected directly.
        if (UI_DayOfWeek.FirstOrDefault(d => d.Day == today)?.UIToggle is { } toggle) toggle.IsOn = true;
        else SelectDay(today);
    }

    public void SelectDay(int day)
    {
        SelectedDay = day;
        foreach (var other in UI_DayOfWeek)
            if (other.Day != day) other.UIToggle?.SetIsOnWithoutNotify(false);
        ClearDetails();
        EventWindowLayout.Clear(_rows);
        foreach (var activity in Loader.Activities.Values)
        {
            // The day is tested before NewRow runs, so no copy is made for an activity of another
            // day and left outside _rows.
            if (!activity.DayOfWeek.Contains(day) || EventWindowLayout.NewRow(UI_ActivityInfoTemplate) is not { } row) continue;
            row.Data = activity;
            row.Select = () => ShowDetails(row);
            _rows.Add(row);
        }
        // Comes after every Select is set, because turning the row on raises it. A day without
        // activities keeps the blank details.
        if (_rows.Count > 0) _rows[0].Active = true;
        EventWindowLayout.RebuildLater(this, transformActivityList);
    }

    private void ShowDetails(UIActivityList_ActivityInfo picked)
    {
        foreach (var row in _rows)
            if (row != picked) row.UIToggle?.SetIsOnWithoutNotify(false);
        EventWindowLayout.Clear(_awards);
        if (picked.Data is not { } activity) return;
        SetText(UIText_ActivityName, activity.ActivityName);
        SetText(UIText_ActivityType, activity.TypeDesc);
        SetText(UIText_RequireLevel, EventBoards.Number(activity.LevelJoin));
        SetText(UIText_OtherRequirations, activity.OtherRequiration);
        SetText(UIText_ActivityTime, activity.GetActivityTimes());
        SetText(UIText_ActivityDescription, activity.Description);
        SetText(UIText_OtherAwards, activity.OtherRewards);
        foreach (int itemID in activity.ItemReward)
        {
            // Unknown items and those without a preview are passed over before a cell is made, so
            // no empty cell appears.
            if (!Loader.Items.TryGetValue(itemID, out var kind) || ZyGlobal.CreateItemPreview(kind) is not { } preview) continue;
            if (EventWindowLayout.NewRow(UI_AwardItemTemplate) is not { } cell) continue;
            cell.Data = preview;
            _awards.Add(cell);
        }
        EventWindowLayout.RebuildLater(this, transformAwardItemList);
        EventWindowLayout.RebuildLater(this, transformDescriptionText);
        EventWindowLayout.RebuildLater(this, transformTimeText);
    }

    private void ClearDetails()
    {
        foreach (var label in new[] { UIText_ActivityName, UIText_ActivityType, UIText_RequireLevel, UIText_OtherRequirations, UIText_ActivityTime, UIText_ActivityDescription, UIText_OtherAwards })
            SetText(label, "");
        EventWindowLayout.Clear(_awards);
    }

    private static void SetText(Label? label, string? text) => EventBoards.SetText(label, text);
}
