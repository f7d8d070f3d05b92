namespace Karsu.Client.Net;

/// <summary>
/// The client's monotonic clock: the wall-clock date read once at start-up, advanced by the boot tick
/// count, so changing the device clock later moves nothing.
/// </summary>
public static class MyDateTime
{
    /// <summary>100-ns ticks of 1970-01-01 08:00:00, the base of the packet time field.</summary>
    public const long Before1970Ticks = 621356256000000000;

    private static DateTime _startDate = DateTime.MinValue;
    private static int _startTicks;
    private static bool _initialised;

    public static void Init()
    {
        IDeviceClock clock = DeviceClock.Current;
        _startDate = clock.LocalNow;
        _startTicks = clock.TickCount;
        _initialised = true;
    }

    public static DateTime Now()
    {
        IDeviceClock clock = DeviceClock.Current;
        // Never anchored yet: read the wall clock rather than answer year 1.
        if (!_initialised) return clock.LocalNow;
        // The boot count wraps after 24.9 days; the 32-bit difference stays right across the wrap.
        uint elapsed = unchecked((uint)(clock.TickCount - _startTicks));
        return _startDate.AddMilliseconds(elapsed);
    }
}
