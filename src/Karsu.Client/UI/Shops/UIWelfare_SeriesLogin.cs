/*
 * Turns the check-in record into a row per day. Data stores the record and calls DataArrived, and
 * Refresh compares each day with the claimed history and the current DayID.
 */
using Karsu.Client.Core;

namespace Karsu.Client.UI.Shops;

/// <summary>The daily check-in: a day may be claimed once it is reached, until it has been.</summary>
public sealed class UIWelfare_SeriesLogin : WelfareDayTab
{
    private Server.Data.CheckPontConfig? _data;

    public override WelfareTabKind Kind => WelfareTabKind.Series;

    public Server.Data.CheckPontConfig? Data
    {
        get => _data;
        set
        {
            _data = value;
            DataArrived();
        }
    }

    protected override bool HasData => _data is not null;

    protected override string NoData => "Không có dữ liệu điểm danh!";

    protected override void Refresh()
    {
        base.Refresh();
        if (_data is null) return;
        if (!_data.IsOpen) ZyGlobal.AddNotification(NotOpen);
        var taken = (_data.HistoryRevice ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToHashSet();
        foreach (var item in _data.CheckPointItem ?? [])
        {
            if (item is null) continue;
            // With history "1|2" and DayID 4, days 1 and 2 are Claimed, 3 and 4 Claimable, and 5
            // NotReached. When the programme is closed the rows are still listed, but unclaimed
            // days are all NotReached.
            var state = taken.Contains(item.Day.ToString(System.Globalization.CultureInfo.InvariantCulture)) ? WelfareRowState.Claimed
                : _data.IsOpen && item.Day <= _data.DayID ? WelfareRowState.Claimable
                : WelfareRowState.NotReached;
            AddDay(item.Day, ItemsText(item.ItemCard), state);
        }
    }
}
