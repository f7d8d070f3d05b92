using System.Diagnostics;

namespace Karsu.Engine.Core;

/// <summary>
/// The standard clock: game time is the sum of frame deltas; real time and the wall clock come from
/// sources that tests can replace.
/// </summary>
public sealed class GameClock : IClock
{
    private readonly Func<double> _realSeconds;
    private readonly Func<DateTime> _wallClock;
    private double _gameTime;

    /// <param name="realSeconds">Seconds since start; defaults to a stopwatch started now.</param>
    /// <param name="wallClock">Local time; defaults to <see cref="DateTime.Now"/>.</param>
    public GameClock(Func<double>? realSeconds = null, Func<DateTime>? wallClock = null)
    {
        if (realSeconds is null)
        {
            var stopwatch = Stopwatch.StartNew();
            realSeconds = () => stopwatch.Elapsed.TotalSeconds;
        }
        _realSeconds = realSeconds;
        _wallClock = wallClock ?? (() => DateTime.Now);
    }

    /// <summary>A clock for tests: real time and the wall clock move with game time only.</summary>
    public static GameClock Manual(DateTime start)
    {
        GameClock? clock = null;
        clock = new GameClock(() => clock!._gameTime, () => start.AddSeconds(clock!._gameTime));
        return clock;
    }

    public float DeltaTime { get; private set; }

    public float GameTime => (float)_gameTime;

    /// <summary>Game time at full precision, for waits that must not drift over long sessions.</summary>
    public double GameTimeExact => _gameTime;

    public float RealTimeSinceStartup => (float)_realSeconds();

    public int FrameCount { get; private set; }

    public DateTime Now => _wallClock();

    public void BeginFrame(float delta)
    {
        // A negative or broken delta (clock jump, bad host value) would run time backwards.
        if (!float.IsFinite(delta) || delta < 0f) delta = 0f;
        DeltaTime = delta;
        _gameTime += delta;
        FrameCount++;
    }
}
