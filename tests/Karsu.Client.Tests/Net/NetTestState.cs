using System.Collections.Concurrent;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.Client.World;

namespace Karsu.Client.Tests.Net;

/// <summary>A wall clock and a boot tick count that only move when a test moves them.</summary>
public sealed class ManualDeviceClock : IDeviceClock
{
    private long _wallTicks;
    private int _tickCount;

    public ManualDeviceClock(DateTime localNow, int tickCount = 0)
    {
        _wallTicks = localNow.Ticks;
        _tickCount = tickCount;
    }

    public DateTime LocalNow
    {
        get => new(Interlocked.Read(ref _wallTicks));
        set => Interlocked.Exchange(ref _wallTicks, value.Ticks);
    }

    public int TickCount
    {
        get => Volatile.Read(ref _tickCount);
        set => Volatile.Write(ref _tickCount, value);
    }

    /// <summary>Moves both clocks on, as real time passing does.</summary>
    public void Advance(int milliseconds)
    {
        Interlocked.Add(ref _wallTicks, milliseconds * TimeSpan.TicksPerMillisecond);
        Interlocked.Add(ref _tickCount, milliseconds);
    }

    /// <summary>The local time whose packet time field is <paramref name="seconds"/>.</summary>
    public static DateTime AtPacketSeconds(long seconds) => new(MyDateTime.Before1970Ticks + seconds * TimeSpan.TicksPerSecond);
}

/// <summary>
/// Resets the process-wide protocol state (key, offset, clocks, settings, ping, main-thread queue,
/// log sink) around a test, and collects the log lines written meanwhile from any thread.
/// </summary>
public abstract class NetStateTest : IDisposable
{
    /// <summary>Default key constant 0x01020304: its bytes sum to 10.</summary>
    protected const byte TestDefaultKey = 0x0A;

    private readonly ClientSettings _savedSettings = ClientSettings.Current;
    private readonly ConcurrentQueue<string> _log = new();

    protected NetStateTest()
    {
        ClientSettings.Current = new ClientSettings { Net = SimpleNetSettings() };
        DataHelper.ClearKey();
        SessionData.OffsetChgCmdId = 21;
        SessionData.GenerateKeyCmdId = 24;
        ProtocolTypes.EnableGatewayPreamble = false;
        TCPPing.Reset();
        TimeManager.LocalTimeSubServerTime = 0;
        MainGame.ClearMainThreadQueue();
        Clock = new ManualDeviceClock(ManualDeviceClock.AtPacketSeconds(1700000000), tickCount: 5000);
        DeviceClock.Current = Clock;
        MyDateTime.Init();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Enqueue(line);
    }

    protected ManualDeviceClock Clock { get; }

    protected IReadOnlyCollection<string> Log => _log;

    /// <summary>
    /// Generator constants simple enough to work out by hand: one round, multipliers 1, no increments.
    /// Key: word = seed ^ rotate16(~seed). Offset: (high % 5000, shifted right while 0) + value.
    /// </summary>
    protected static NetSettings SimpleNetSettings() => new()
    {
        DefaultKeyConstant = 0x01020304,
        KeyMultiplierA = 1,
        KeyIncrementA = 0,
        KeyMultiplierB = 1,
        KeyIncrementB = 0,
        KeyRoundsBase = 1,
        KeyRoundsMask = 0,
        OffsetMultiplier = 1,
        OffsetIncrement = 0,
        OffsetRoundsBase = 1,
        OffsetRoundsMask = 0,
        OffsetModulus = 5000,
    };

    public virtual void Dispose()
    {
        ZyDebug.Sink = null;
        ZyDebug.EnableDebug = false;
        DeviceClock.Current = DeviceClock.System;
        DataHelper.ClearKey();
        TCPPing.Reset();
        MainGame.ClearMainThreadQueue();
        ClientSettings.Current = _savedSettings;
        GC.SuppressFinalize(this);
    }

    protected static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", "", StringComparison.Ordinal));

    protected static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    /// <summary>Polls a condition that another thread makes true, for at most five seconds.</summary>
    protected static void WaitUntil(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("Timed out waiting for " + what);
            Thread.Sleep(5);
        }
    }
}
