/*
 * Runs DispatcherTimer on simulated game time, where each host step adds 100 ms. Started creates a
 * timer that notes the time of each tick, and Frames alternates one step with one call of the
 * static driver, which is what fires due timers. Stepping the host alone lets time pass unnoticed
 * by the timers.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Net;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because the driver's timer
/// list is static.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class DispatcherTimerTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.1f);
    private readonly List<int> _fired = [];

    public void Dispose()
    {
        _host.Dispose();
        _roots.Dispose();
    }

    private DispatcherTimer Started(int milliseconds)
    {
        var timer = new DispatcherTimer("LeaderMovingTimer") { Interval = TimeSpan.FromMilliseconds(milliseconds) };
        timer.Tick += (sender, _) =>
        {
            // A failure here is caught by the driver like any handler error, so it shows only as a
            // missing entry in _fired.
            Assert.Same(timer, sender);
            _fired.Add((int)Math.Round(_host.Scene.GameTimeExact * 1000));
        };
        timer.Start();
        return timer;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _host.Step();
            DispatcherTimerDriver.ExecuteTimers();
        }
    }

    [Fact]
    public void A_timer_fires_each_full_interval_after_its_start()
    {
        Started(800);
        Frames(17);
        Assert.Equal([800, 1600], _fired);
    }

    [Fact]
    public void A_late_first_frame_fires_once_and_counts_again_from_there()
    {
        Started(800);
        _host.Step(9);
        Frames(9); // the first call comes at 1000
        // The next tick is counted from the late one, 1000 + 800 = 1800, and not from the
        // schedule, which would give 1600.
        Assert.Equal([1000, 1800], _fired);
    }

    [Fact]
    public void A_disposed_timer_never_fires_and_a_failing_handler_spares_the_others()
    {
        ZyDebug.EnableDebug = true;
        var log = new List<string>();
        ZyDebug.Sink = (_, line) => log.Add(line);
        var broken = new DispatcherTimer("PingTimer") { Interval = TimeSpan.FromMilliseconds(100) };
        broken.Tick += (_, _) => throw new InvalidOperationException("ping failed");
        broken.Start();
        var disposed = Started(100);
        disposed.Dispose();
        Started(200);

        Frames(2);

        Assert.Equal([200], _fired);
        // The broken timer fires at 100 and 200 and stays registered despite throwing, so it is
        // one of the two counted below.
        Assert.Equal(2, log.Count(l => l.Contains("ping failed", StringComparison.Ordinal)));
        Assert.False(disposed.IsEnabled);
        Assert.Equal(2, DispatcherTimerDriver.Count);
    }
}
