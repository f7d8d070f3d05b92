using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Net;

/// <summary>Fires the started named timers; the application object calls it once per frame, on the main thread.</summary>
public static class DispatcherTimerDriver
{
    private const double TimeSlackMs = 1e-3;

    private static readonly List<DispatcherTimer> s_timers = [];

    /// <summary>The engine's game time in milliseconds: it never jumps when the wall clock is set.</summary>
    internal static double NowMilliseconds => Scene.Current.GameTimeExact * 1000.0;

    public static int Count => s_timers.Count;

    /// <summary>Fires every timer whose interval has passed; a failing handler is logged and the others still fire.</summary>
    public static void ExecuteTimers()
    {
        var now = NowMilliseconds;
        // Handlers may start or dispose timers: walk a copy of this frame's timers.
        foreach (var timer in s_timers.ToArray())
        {
            // The slack keeps summed float frame times from missing a due firing by a hair.
            if (!timer.IsEnabled || now - timer.LastTime + TimeSlackMs < timer.Interval.TotalMilliseconds) continue;
            timer.LastTime = now;
            try
            {
                timer.RaiseTick();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
        }
    }

    internal static void Add(DispatcherTimer timer)
    {
        if (!s_timers.Contains(timer)) s_timers.Add(timer);
    }

    internal static void Remove(DispatcherTimer timer) => s_timers.Remove(timer);

    /// <summary>Forgets every timer (a test starts afresh).</summary>
    internal static void Clear() => s_timers.Clear();
}
