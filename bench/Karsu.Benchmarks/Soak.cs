using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.LocalWorld;
using Karsu.SampleData;

namespace Karsu.Benchmarks;

/// <summary>
/// A bot session of the real client, headless, against the local world in this process: it logs in with the demo
/// account, makes a role, enters the sample city and leaves auto-fight with pick-up running, walking the leader
/// by auto path to another spot of the city and back between rounds, for the time asked. Every report period it
/// prints one row: frames stepped, commands sent and received, the managed heap after a full collection, the
/// working set, live objects in the registry, the scene and the pools, open handles, error lines and the world's
/// connections. Frames are stepped at the desktop's pace on the wall clock, so the world's timers and the
/// client's pings run as in play.
/// </summary>
public sealed class Soak : IDisposable
{
    private const float FrameTime = 1f / 30f;

    // The spots of the sample city the auto path walks between: the spawn point and one across its open ground.
    private static readonly (int X, int Y)[] Spots = [(1500, 1500), (WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY)];

    private readonly string _root = Directory.CreateTempSubdirectory("karsu-soak-").FullName;
    private readonly List<string> _errors = [];
    private readonly TextWriter _output;
    private WorldHost? _world;
    private HeadlessHost? _host;
    private long _frames;
    private long _commandsReceived;
    private int _walks;
    private bool _walking;
    private long _walkFrom;
    private Func<TCPInPacket, bool>? _counting;

    public Soak(TextWriter output) => _output = output;

    /// <summary>The lines logged as errors during the run (the client's and the engine's).</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors) return [.. _errors];
        }
    }

    /// <summary>The rows printed, one a report period, the first one taken on entering play.</summary>
    public List<SoakRow> Rows { get; } = [];

    /// <summary>Runs the session for <paramref name="length"/> after entering play, a row every <paramref name="every"/>.</summary>
    public void Run(TimeSpan length, TimeSpan every)
    {
        Start();
        EnterPlay();
        StartBots();
        _output.WriteLine(SoakRow.Header);
        Report(TimeSpan.Zero);
        var clock = Stopwatch.StartNew();
        var next = every;
        while (clock.Elapsed < length)
        {
            Frame();
            KeepBotsGoing();
            if (clock.Elapsed >= next || clock.Elapsed >= length)
            {
                Report(clock.Elapsed);
                next += every;
            }
        }
        if (Rows[^1].At < length) Report(clock.Elapsed);
        _output.WriteLine($"Errors logged: {Errors.Count}; auto path walks: {_walks}; world connections at the end: {_world!.Game.ConnectionCount}");
        foreach (var line in Errors.Take(10)) _output.WriteLine("  " + line);
        _output.WriteLine("In use by pool at the end: " + string.Join(", ", InUseByPool()));
    }

    /// <summary>The copies taken from the pools and not given back, by pool, most first.</summary>
    public IEnumerable<string> InUseByPool()
    {
        IEnumerable<string> names = [
            .. ObjectPoolManager.Instance?.listUnavailableSpawns.Values.Select(s => s.Name) ?? [],
            .. UIElementPoolManager.Instance?.listUnavailableSpawns.Values.Select(s => s.Name) ?? []];
        return names.GroupBy(n => n).OrderByDescending(g => g.Count()).Select(g => $"{g.Key} {g.Count()}");
    }

    public void Dispose()
    {
        _host?.Dispose();
        _world?.Dispose();
        EngineLog.Sink = null;
        ZyDebug.Sink = null;
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A file the world still closes; the temporary folder is left behind.
        }
    }

    private void Start()
    {
        AppPaths.Configure(_root);
        ZyDebug.Sink = (level, line) =>
        {
            // Closing the game connection keeps the role record with an error-level line of its own; no fault.
            if (level == ZyLogLevel.Error && !line.EndsWith("CopyRoleData", StringComparison.Ordinal)) lock (_errors) _errors.Add(line);
        };
        EngineLog.Sink = (level, line) =>
        {
            if (level == EngineLogLevel.Error) lock (_errors) _errors.Add(line);
        };
        Application.QuitHandler = () =>
        {
            lock (_errors) _errors.Add("the client quit");
        };
        _world = EmbeddedWorld.Start(AppPaths.PersistentDataPath, 0, 0);
        _host = new HeadlessHost(FrameTime);
        StartupScene.Build(new Vector2(1280, 720));
    }

    /// <summary>
    /// Every command the client takes off the game connection passes its packet's handler once: the handler is
    /// wrapped in a count, again whenever the game connection or its handler is made anew.
    /// </summary>
    private void CountCommands()
    {
        var packet = GameInstance.Game.tcpClient.MyTCPInPacket;
        if (packet.TCPCmdPacketEvent is not { } handler || ReferenceEquals(handler, _counting)) return;
        _counting = p =>
        {
            Interlocked.Increment(ref _commandsReceived);
            return handler(p);
        };
        packet.TCPCmdPacketEvent = _counting;
    }

    /// <summary>Through the windows, as a player: the download prompt, login, the server, a new role and its start.</summary>
    private void EnterPlay()
    {
        var world = _world!;
        // A fresh data folder: the first box asks to download the world's packs.
        Pump(() => Box() is not null || Window<UILoginGame>() is not null, "the download prompt");
        Box()?.PressOK();
        Pump(() => Window<UILoginGame>() is not null, "the login window");
        var login = Window<UILoginGame>()!;
        login.Input_LoginUserName!.Text = "demo";
        login.Input_LoginPassword!.Text = "demo";
        Frame();
        login.Login();
        Pump(() => Window<UISelectServer>() is { Servers.Count: > 0 }, "the server list");
        var select = Window<UISelectServer>()!;
        select.Choose(select.Servers[0]);
        Pump(() => world.Game.Received.Any(r => r.CmdId == 101) && Box() is not { GameObject.ActiveSelf: true }, "the role list");
        var roles = Window<UIRoleManager>()!;
        roles.Input_RoleName!.Text = "Soak";
        roles.CreateRole();
        Pump(() => roles.Roles.Any(r => r.RoleName == "Soak"), "the new role");
        roles.StartGame();
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false },
            "the scene of the sample city");
    }

    private static void StartBots()
    {
        ZyGlobal.MainSkill = "0_" + ConfigSet.LeaderMeleeSkill.ToString(CultureInfo.InvariantCulture);
        if (ZyAutoAttackSetting.Config.PickAndSell is { } pick) pick.EnableAutoPickUp = true;
        AutoFightManager.Instance!.StartAuto(false);
    }

    /// <summary>
    /// Every twentieth second of play the fight pauses for an auto path walk to the next spot, then goes on; a walk
    /// the path finder refused or that never ends gives the fight back after fifteen seconds.
    /// </summary>
    private void KeepBotsGoing()
    {
        if (_walking && _frames - _walkFrom > (int)(15 / FrameTime))
        {
            _walking = false;
            AutoFightManager.Instance?.StartAuto(false);
        }
        if (_walking || _frames % (int)(20 / FrameTime) != 0) return;
        var fight = AutoFightManager.Instance;
        if (fight is null || PlayZone.Instance?.scene is not { Leader: { IsDeath: false } }) return;
        fight.StopAutoFight();
        var (x, y) = Spots[_walks++ % Spots.Length];
        (_walking, _walkFrom) = (true, _frames);
        ZyGlobal.QuestAutoFindPath(ConfigSet.SpawnMapCode, x, y, () =>
        {
            if (!_walking) return;
            _walking = false;
            fight.StartAuto(false);
        });
    }

    private void Report(TimeSpan at)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var process = Process.GetCurrentProcess();
        var registry = ZyObjectsManager.Instance?.GetObjects().Count ?? 0;
        var (objectPooled, objectInUse) = PoolCounts(ObjectPoolManager.Instance);
        var (elementPooled, elementInUse) = PoolCounts(UIElementPoolManager.Instance);
        var row = new SoakRow(at, _frames, _world!.Game.Received.Count, Interlocked.Read(ref _commandsReceived),
            GC.GetTotalMemory(forceFullCollection: false), process.WorkingSet64, registry, Scene.Current.ObjectCount,
            objectPooled + elementPooled, objectInUse + elementInUse, OpenHandles(process), Errors.Count, _world.Game.ConnectionCount);
        Rows.Add(row);
        _output.WriteLine(row.ToString());
        _output.Flush();
    }

    private static (int Pooled, int InUse) PoolCounts<T>(PoolManager<T>? pool) where T : class =>
        pool is null ? (0, 0) : (pool.listSpawns.Values.Sum(l => l.Count), pool.listUnavailableSpawns.Count);

    private static int OpenHandles(Process process)
    {
        // Linux lists a process's open files (sockets included) in /proc; elsewhere the handle count says the same.
        const string fds = "/proc/self/fd";
        return Directory.Exists(fds) ? Directory.GetFileSystemEntries(fds).Length : process.HandleCount;
    }

    private void Frame()
    {
        var due = Stopwatch.GetTimestamp() + (long)(FrameTime * Stopwatch.Frequency);
        _frames++;
        CountCommands();
        _host!.Step();
        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }

    private void Pump(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(2))
                throw new TimeoutException($"No {what} after {clock.Elapsed.TotalSeconds:0} s. Errors:\n{string.Join("\n", Errors)}");
            Frame();
        }
    }

    private static UIMessageBox? Box()
    {
        var box = CanvasManager.Instance?.UIMessageBox;
        return box is not null && GameObject.Exists(box) && box.GameObject.ActiveSelf ? box : null;
    }

    private static T? Window<T>() where T : Behaviour =>
        CanvasManager.Instance?.DynamicUIRoot?.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive);
}

/// <summary>One report of the session.</summary>
public sealed record SoakRow(TimeSpan At, long Frames, int CommandsSent, long CommandsReceived, long HeapBytes, long WorkingSetBytes,
    int RegistryObjects, int SceneObjects, int Pooled, int PoolInUse, int OpenHandles, int Errors, int WorldConnections)
{
    public const string Header = "| min | frames | sent | received | heap MB | working set MB | registry | scene objects | pooled | pool in use | handles | errors | connections |";

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"| {At.TotalMinutes,5:0.0} | {Frames,7} | {CommandsSent,6} | {CommandsReceived,7} | {HeapBytes / 1048576.0,7:0.0} | {WorkingSetBytes / 1048576.0,7:0.0} | {RegistryObjects,4} | {SceneObjects,6} | {Pooled,5} | {PoolInUse,4} | {OpenHandles,4} | {Errors,3} | {WorldConnections,2} |");
}
