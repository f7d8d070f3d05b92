using System.Collections.Concurrent;

namespace Karsu.Engine.Core;

/// <summary>What a task may yield besides null (next frame), a nested enumerator and another task's handle.</summary>
public static class Wait
{
    // Waits hold nothing but their length, so the periodic checks of a screen at rest share one per length instead
    // of making one each round; lengths past the cap (say, random ones) get waits of their own.
    private const int SharedWaitsCap = 256;
    private static readonly ConcurrentDictionary<float, WaitSeconds> s_shared = new();

    /// <summary>Resume once this many seconds of game time have passed, at the earliest next frame.</summary>
    public static WaitSeconds Seconds(float seconds)
    {
        if (s_shared.TryGetValue(seconds, out var shared)) return shared;
        var made = new WaitSeconds(seconds);
        return s_shared.Count < SharedWaitsCap ? s_shared.GetOrAdd(seconds, made) : made;
    }

    /// <summary>Resume after this frame has been drawn.</summary>
    public static WaitForEndOfFrame EndOfFrame { get; } = new();

    /// <summary>
    /// Seconds a wait on game time may fall short and still be over: game time sums float deltas, and without a
    /// little slack 60 steps of 1/60 s could miss a one-second wait.
    /// </summary>
    public const double GameTimeSlack = 1e-6;
}

public sealed class WaitSeconds
{
    internal WaitSeconds(float seconds) => Seconds = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;

    public float Seconds { get; }
}

public sealed class WaitForEndOfFrame
{
    internal WaitForEndOfFrame()
    {
    }
}
