namespace Karsu.Client.Net;

/// <summary>The device's two clocks: the wall clock the user can change, and the boot tick count.</summary>
public interface IDeviceClock
{
    /// <summary>Local wall-clock date and time.</summary>
    DateTime LocalNow { get; }

    /// <summary>Milliseconds since the device booted, 32-bit; wraps after about 24.9 days.</summary>
    int TickCount { get; }
}

/// <summary>Where the packet time field, the send stamps and the time base read their clocks.</summary>
public static class DeviceClock
{
    public static readonly IDeviceClock System = new SystemDeviceClock();

    /// <summary>The clock in use; tests put a manual one here.</summary>
    public static IDeviceClock Current { get; set; } = System;

    private sealed class SystemDeviceClock : IDeviceClock
    {
        public DateTime LocalNow => DateTime.Now;

        public int TickCount => Environment.TickCount;
    }
}
