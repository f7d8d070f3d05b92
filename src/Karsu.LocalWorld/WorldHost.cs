using System.Net.Sockets;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Game;
using Karsu.LocalWorld.Http;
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
public sealed class WorldHost : IDisposable
{
    /// <summary>New characters start in the sample city.</summary>
    public static readonly SpawnPoint SampleSpawn = new(ConfigSet.SpawnMapCode, PosX: 2000, PosY: 2000);

    private WorldHost(LocalHttpServer http, GameServer game, AccountBook accounts)
    {
        Http = http;
        Game = game;
        Accounts = accounts;
    }

    public LocalHttpServer Http { get; }

    public GameServer Game { get; }

    public AccountBook Accounts { get; }

    public int HttpPort => Http.Port;

    public int GamePort => Game.Port;

    /// <summary>"http://127.0.0.1:{port}/", the web root the served version file names.</summary>
    public string BaseUrl => Http.BaseUrl;

    public UpdateSet Updates => Http.Updates;

    /// <summary>Binds both ports and starts serving; a port in use throws <see cref="WorldPortInUseException"/>.</summary>
    public static WorldHost Start(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        var settings = options.Settings ?? ClientSettings.Current;
        var log = options.Log ?? (_ => { });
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

        var accounts = new AccountBook(options.Clock);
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
        var commands = new GameCommands(accounts, settings.Login, options.Spawn, options.Clock, log);
        var game = new GameServer(gameListener, commands, options.Clock, log);
        commands.Received = game.Record;
        return new WorldHost(http, game, accounts);
    }

    /// <summary>Closes both listeners and every connection; returns within 2 s.</summary>
    public void Stop() => Dispose();

    public void Dispose()
    {
        var game = Task.Run(Game.Dispose);
        Http.Dispose();
        game.Wait(TimeSpan.FromSeconds(2));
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
