namespace Karsu.Engine.Core;

/// <summary>
/// A millisecond count the game keeps itself (a wall clock, a server's time), apart from game time, which only
/// sums the frame deltas. Tasks wait on it with <see cref="WaitForTicks"/>.
/// </summary>
public sealed class TickClock
{
    public long Now { get; set; }
}

/// <summary>
/// Resume in the first frame pass, at the earliest next frame, where <see cref="Clock"/> reads at least
/// <see cref="Until"/>, or reads less than when the wait began (the clock was set back). A task keeps one and
/// sets <see cref="Until"/> before each yield: the scheduler takes the values when it is yielded, and a sleeping
/// task costs the frame pass one comparison.
/// </summary>
public sealed class WaitForTicks(TickClock clock)
{
    public TickClock Clock { get; } = clock ?? throw new ArgumentNullException(nameof(clock));

    public long Until { get; set; }
}
