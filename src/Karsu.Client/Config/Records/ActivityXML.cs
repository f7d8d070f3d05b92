using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

public enum ActivityState
{
    CANJOIN = 0,
    OPEN = 1,
    HASEND = 2,
    NOTOPEN = 3,
}

/// <summary>A time of day at which an activity starts.</summary>
public sealed class ActivityTime
{
    public int Hour { get; set; }
    public int Minute { get; set; }

    /// <summary>"hh:mm", each padded with a leading "0" to two digits.</summary>
    public override string ToString() =>
        string.Format("{0}:{1}", Hour.ToString("00", CultureInfo.InvariantCulture), Minute.ToString("00", CultureInfo.InvariantCulture));

    internal static ActivityTime Read(AttributeReader r) => new() { Hour = r.Int("Hours"), Minute = r.Int("Minute") };
}

/// <summary>An activity of the calendar: where and when it runs, who may join, what it gives.</summary>
public sealed class ActivityXML
{
    public const string AllDay = "Toàn ngày";

    // An activity is open from five to nine minutes past its start and over from eleven minutes on.
    private const int OpenFromMinute = 5;
    private const int OpenToMinute = 9;
    private const int EndedFromMinute = 11;
    private const int ShownNearestTimes = 2;
    private const long MillisecondsPerDay = 24L * 60 * 60 * 1000;

    public int ID { get; set; }
    public string ActivityName { get; set; } = "";
    public int MapCode { get; set; }
    public int NPCID { get; set; }
    public int LevelJoin { get; set; }
    public string OtherRequiration { get; set; } = "";
    public string OtherRewards { get; set; } = "";
    public string Description { get; set; } = "";
    public string TypeDesc { get; set; } = "";
    public ActivityState State { get; set; }
    public string MsgTips { get; set; } = "";
    public List<int> DayOfWeek { get; set; } = new();
    public List<int> ItemReward { get; set; } = new();
    public List<ActivityTime> Time { get; set; } = new();

    public static ActivityXML? Parse(XElement e)
    {
        var r = new AttributeReader(e);
        var activity = new ActivityXML
        {
            ID = r.Int("ID"), ActivityName = r.Text("ActivityName"), MapCode = r.Int("MapCode"), NPCID = r.Int("NPCID"),
            LevelJoin = r.Int("LevelJoin"), OtherRequiration = r.Text("OtherRequiration"), OtherRewards = r.Text("OtherRewards"),
            Description = r.Text("Description"), TypeDesc = r.Text("TypeDesc"), MsgTips = r.OptionalText("MsgTips"),
            DayOfWeek = e.Attribute("DayOfWeek") is null ? [] : r.IntList("DayOfWeek"),
        };
        var stateName = r.Text("State");
        activity.Time = r.Children("Time", ActivityTime.Read);
        if (r.Failed) return null;
        if (!Enum.TryParseName<ActivityState>(stateName, out var state))
        {
            r.Reject("State", stateName);
            return null;
        }
        activity.State = state;
        foreach (var reward in e.Elements("ItemReward"))
        {
            if (!int.TryParse(reward.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var item))
            {
                r.Reject("ItemReward", reward.Value);
                return null;
            }
            activity.ItemReward.Add(item);
        }
        return activity;
    }

    /// <summary>The state now, by the hour and minute of the server time.</summary>
    public ActivityState GetActivityState() => GetActivityState(ZyGlobal.GetServerTime());

    /// <summary>The state at <paramref name="serverTime"/> (milliseconds whose ten-thousandfold is calendar ticks).</summary>
    public ActivityState GetActivityState(long serverTime)
    {
        if (State == ActivityState.NOTOPEN) return ActivityState.NOTOPEN;
        if (Time.Count == 0) return ActivityState.CANJOIN;
        var (hour, minute) = TimeOfDay(serverTime);
        foreach (var time in Time)
        {
            if (time.Hour != hour) continue;
            var d = minute - time.Minute;
            if (d <= 0) return ActivityState.CANJOIN;
            if (d is >= OpenFromMinute and <= OpenToMinute) return ActivityState.OPEN;
            if (d >= EndedFromMinute) return ActivityState.HASEND;
            return State;
        }
        return Time.Any(t => t.Hour > hour) ? ActivityState.CANJOIN : ActivityState.HASEND;
    }

    /// <summary>Every start time, "Toàn ngày" for an activity that runs all day.</summary>
    public string GetActivityTimes() => Time.Count == 0 ? AllDay : string.Join(", ", Time);

    public string GetNearestActivityTimes() => GetNearestActivityTimes(ZyGlobal.GetServerTime());

    /// <summary>The next two start times of today from <paramref name="serverTime"/> on, earliest first.</summary>
    public string GetNearestActivityTimes(long serverTime)
    {
        if (Time.Count == 0) return AllDay;
        var (hour, minute) = TimeOfDay(serverTime);
        var now = hour * 60 + minute;
        return string.Join(", ", Time.Where(t => t.Hour * 60 + t.Minute >= now).OrderBy(t => t.Hour * 60 + t.Minute).Take(ShownNearestTimes));
    }

    /// <summary>Hour and minute of a server time; calendar days begin at multiples of a day from year 1.</summary>
    private static (int Hour, int Minute) TimeOfDay(long serverTime)
    {
        var ofDay = (serverTime % MillisecondsPerDay + MillisecondsPerDay) % MillisecondsPerDay;
        var minutes = ofDay / 60_000;
        return ((int)(minutes / 60), (int)(minutes % 60));
    }
}
