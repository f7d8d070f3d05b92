using System.Net.Sockets;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Game;
using Karsu.LocalWorld.Http;
using Karsu.LocalWorld.Storage;
using Karsu.SampleData;

namespace Karsu.LocalWorld;

public sealed class WorldOptions
{
    /// <summary>The web port (0: any free port).</summary>
    public int HttpPort { get; init; }

    /// <summary>The game port (0: any free port).</summary>
    public int GamePort { get; init; }

    /// <summary>The values shared with the client (scrambler, cipher, packet constants); the process's current ones when null.</summary>
    public ClientSettings? Settings { get; init; }

    /// <summary>The clock of every time-out and time stamp of the world.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public SpawnPoint Spawn { get; init; } = WorldHost.SampleSpawn;

    /// <summary>Where the world's own lines go; nowhere when null.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>
    /// The folder of the world file (<see cref="WorldStore.FileName"/>), made when missing; null keeps the
    /// world in memory only, gone when it stops.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>Names of the roles whose role data carries the game-master right (<c>GMAuth</c> 1); none by default.</summary>
    public IReadOnlySet<string> GameMasterRoles { get; init; } = new HashSet<string>();

    /// <summary>Whether a new role's bag starts full (<see cref="Karsu.SampleData.BagSet.FullBag"/>); by default it holds the town portal only.</summary>
    public bool FullBags { get; init; }

    /// <summary>Whether a new role's bag holds the forging kit: a sword, its refine recipe and two crystal stones.</summary>
    public bool ForgingKits { get; init; }
}

/// <summary>Which of the world's ports could not be bound.</summary>
public enum WorldPort
{
    Http,
    Game,
}

/// <summary>A port of the world is taken by another program.</summary>
public sealed class WorldPortInUseException(WorldPort which, int port, Exception inner)
    : Exception($"The {(which == WorldPort.Http ? "web" : "game")} port {port} is in use", inner)
{
    public WorldPort Which { get; } = which;

    public int Port { get; } = port;
}

/// <summary>
/// The local world: the web server (update set, account login, server list) and the game server on
/// 127.0.0.1, sharing one account book. Both ports are bound before either serves, so the server list
/// can name the game port.
/// </summary>
public sealed partial class WorldHost : IDisposable
{
    /// <summary>New characters start in the sample city.</summary>
    public static readonly SpawnPoint SampleSpawn = new(ConfigSet.SpawnMapCode, PosX: 2000, PosY: 2000);

    private readonly GameCommands _commands;
    private readonly WorldStore? _store;
    private int _disposed;

    private WorldHost(LocalHttpServer http, GameServer game, AccountBook accounts, GameCommands commands, WorldStore? store)
    {
        Http = http;
        Game = game;
        Accounts = accounts;
        _commands = commands;
        _store = store;
    }

    /// <summary>The world file's full path; null for a world in memory.</summary>
    public string? StorePath => _store?.Path;

    public LocalHttpServer Http { get; }

    public GameServer Game { get; }

    public AccountBook Accounts { get; }

    public int HttpPort => Http.Port;

    public int GamePort => Game.Port;

    /// <summary>"http://127.0.0.1:{port}/", the web root the served version file names.</summary>
    public string BaseUrl => Http.BaseUrl;

    public UpdateSet Updates => Http.Updates;

    /// <summary>
    /// Opens the world file (when <see cref="WorldOptions.DataFolder"/> is set), binds both ports and starts serving;
    /// a port in use throws <see cref="WorldPortInUseException"/>, a newer or busy file <see cref="WorldStoreRefusedException"/>.
    /// </summary>
    public static WorldHost Start(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        var log = options.Log ?? (_ => { });
        var store = options.DataFolder is { } folder ? WorldStore.Open(folder, log) : null;
        try
        {
            return Start(options, store, log);
        }
        catch
        {
            store?.Dispose();
            throw;
        }
    }

    private static WorldHost Start(WorldOptions options, WorldStore? store, Action<string> log)
    {
        var settings = options.Settings ?? ClientSettings.Current;
        var httpListener = Bind(WorldPort.Http, options.HttpPort);
        TcpListener gameListener;
        try
        {
            gameListener = Bind(WorldPort.Game, options.GamePort);
        }
        catch
        {
            httpListener.Stop();
            throw;
        }

        var accounts = new AccountBook(options.Clock, store);
        var gamePort = ((System.Net.IPEndPoint)gameListener.LocalEndpoint).Port;
        LocalHttpServer http;
        try
        {
            http = LocalHttpServer.Serve(httpListener, settings, updates =>
                new AccountRoutes(accounts, gamePort, updates.ServerInfo.LoginAccountSDK, updates.ServerInfo.ServerListURL, settings.Update, log));
        }
        catch
        {
            httpListener.Stop();
            gameListener.Stop();
            throw;
        }
        var commands = new GameCommands(accounts, settings.Login, options.Spawn, options.Clock, log, store)
        {
            GameMasterRoles = options.GameMasterRoles,
            FullBags = options.FullBags,
            ForgingKits = options.ForgingKits,
        };
        var game = new GameServer(gameListener, commands, options.Clock, log);
        commands.Received = game.Record;
        if (store is not null) log($"Local world: accounts and roles in {store.Path}");
        return new WorldHost(http, game, accounts, commands, store);
    }

    /// <summary>Closes both listeners and every connection, then writes every role still unwritten and closes the file.</summary>
    public void Stop() => Dispose();

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return;
        var game = Task.Run(Game.Dispose);
        Http.Dispose();
        game.Wait(TimeSpan.FromSeconds(2));
        _commands.StopSaving();
        _store?.Dispose();
    }

    private static TcpListener Bind(WorldPort which, int port)
    {
        try
        {
            return LocalHttpServer.Bind(port);
        }
        catch (SocketException e) when (e.SocketErrorCode is SocketError.AddressAlreadyInUse or SocketError.AccessDenied)
        {
            throw new WorldPortInUseException(which, port, e);
        }
    }
}
