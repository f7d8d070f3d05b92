using System.Globalization;

namespace Karsu.Client.Net;

/// <summary>The client clock corrected by the server's offset.</summary>
public static class TimeManager
{
    private static readonly long Year2000Ticks =
        DateTime.ParseExact("2000-01-01 00:00:00", "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture).Ticks;

    /// <summary>Local time minus server time, in 100-ns ticks; 0 until someone sets it.</summary>
    public static long LocalTimeSubServerTime { get; set; }

    /// <summary>Milliseconds of the corrected client clock.</summary>
    public static long GetCorrectLocalTime() => (MyDateTime.Now().Ticks - LocalTimeSubServerTime) / 10000;

    /// <summary>Milliseconds of the corrected client clock since 2000-01-01 00:00:00.</summary>
    public static long GetTimeStamp() => (MyDateTime.Now().Ticks - LocalTimeSubServerTime - Year2000Ticks) / 10000;
}
