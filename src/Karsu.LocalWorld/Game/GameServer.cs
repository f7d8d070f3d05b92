using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// What the world saw of one command: the connection, the id, how many ':'-separated fields it had (0 for a
/// record) and, for the confirmation of a built object (211), that object's id.
/// </summary>
public sealed record ReceivedCommand(int Connection, int CmdId, int FieldCount, int? ObjectId = null);

/// <summary>
/// The game port on 127.0.0.1: at most <see cref="MaxConnections"/> clients, each with its own key and offset;
/// a client that sends garbage, leaves a packet incomplete or falls silent is closed alone. Stopping closes
/// the listener and every socket.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const int MaxConnections = 16;
    public static readonly TimeSpan IncompleteLimit = TimeSpan.FromSeconds(60);
    public static readonly TimeSpan IdleLimit = TimeSpan.FromMinutes(10);

    // Only the most recent commands are kept, so a chatty client cannot grow the record without end.
    private const int MaxRecorded = 4096;
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1.5);

    private readonly TcpListener _listener;
    private readonly GameCommands _commands;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<GameConnection, Task> _connections = new();
    private readonly ConcurrentQueue<ReceivedCommand> _received = new();
    private readonly Task _acceptLoop;
    private readonly Task _sweepLoop;
    private int _nextId;
    private int _disposed;

    internal GameServer(TcpListener listener, GameCommands commands, TimeProvider clock, Action<string> log)
    {
        _listener = listener;
        _commands = commands;
        _clock = clock;
        _log = log;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _acceptLoop = Task.Run(AcceptLoopAsync);
        _sweepLoop = Task.Run(SweepLoopAsync);
    }

    public int Port { get; }

    public int ConnectionCount => _connections.Count;

    /// <summary>How many clients hold a packet begun and not finished.</summary>
    public int PartialPackets => _connections.Keys.Count(c => c.HasPartialPacket);

    /// <summary>The commands received, oldest first (at most the last 4096).</summary>
    public IReadOnlyList<ReceivedCommand> Received => [.. _received];

    /// <summary>Whether the world has stopped answering (it still records what it receives).</summary>
    public bool Silent
    {
        get => _commands.Silent;
        set => _commands.Silent = value;
    }

    /// <summary>Where the entered role stands, or none when no connection has it entered.</summary>
    public (int X, int Y)? PositionOf(int roleId) =>
        _connections.Keys.FirstOrDefault(c => c.RoleId == roleId) is { } connection ? connection.Position : null;

    /// <summary>Where the entered role's pet stands, or none when no connection has the role entered.</summary>
    public (int X, int Y)? PetPositionOf(int roleId) =>
        _connections.Keys.FirstOrDefault(c => c.RoleId == roleId) is { } connection ? connection.PetPosition : null;

    /// <summary>How many batches of changed roles the world has written to its file (0 in memory).</summary>
    public int SavedBatches => _commands.SavedBatches;

    /// <summary>The life of the world's monster of that id, or none when there is no such monster.</summary>
    public int? MonsterHPOf(int monsterId) => _commands.Monsters.Find(monsterId)?.HP;

    /// <summary>The last route the entered role walked, or none.</summary>
    public string? LastRouteOf(int roleId) => _connections.Keys.FirstOrDefault(c => c.RoleId == roleId)?.LastRoute;

    /// <summary>
    /// Sends a command to the client that entered the role, before the world answers that client's next command
    /// (the position report comes every 800 ms); for tests of what a server may send. False when no connection has the role.
    /// </summary>
    public bool Push(int roleId, int cmdId, byte[] body)
    {
        if (_connections.Keys.FirstOrDefault(c => c.RoleId == roleId && !c.IsClosed) is not { } connection) return false;
        connection.Push(cmdId, body);
        return true;
    }

    /// <summary>Kills the role: its life goes to 0 (166) and its revive frame opens (50010); false when no connection has the role.</summary>
    public bool KillRole(int roleId) => GameCommands.Death(roleId).All(c => Push(roleId, c.Cmd, c.Body));

    /// <summary>The account playing the role on an open connection, or none.</summary>
    internal string? UserOf(int roleId) => _connections.Keys.FirstOrDefault(c => c.RoleId == roleId && !c.IsClosed)?.UserId;
    /// <summary>The scripted guild master invites the role into its guild (50118); false when no connection has the role.</summary>
    public bool InviteToGuild(int roleId) => Push(roleId, (int)Karsu.Client.Net.TCPGameServerCmds.CMD_GUILD_INVITE, ScriptedGuild.Invitation());

    /// <summary>A new stack of the goods in the role's bag, told (130); false when the bag is full or no connection has the role.</summary>
    public bool PushNewItem(int roleId, int goodsID, int count) => PushWhenEntered(roleId, () => _commands.NewItemPush(roleId, goodsID, count));

    /// <summary>The bag item's count changed (131, 0 takes it); false when there is no such item or no connection has the role.</summary>
    public bool PushItemCount(int roleId, int id, int count) => PushWhenEntered(roleId, () => _commands.CountPush(roleId, id, count));

    /// <summary>The role's welfare online record (541), which opens the welfare window on its online tab.</summary>
    public bool PushOnlineAward(int roleId) =>
        PushWhenEntered(roleId, () => ((int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_UPDATEEVERYDAYONLINEAWARDGIFTINFO, _commands.OnlineRecord(roleId)));

    /// <summary>Lan's stall bot comes into sight (50166).</summary>
    public bool PushLanStallBot(int roleId) =>
        Push(roleId, (int)Karsu.Client.Net.TCPGameServerCmds.CMD_NEW_STALLBOT, Karsu.Client.Data.DataHelper.ObjectToBytes(Karsu.SampleData.StallSet.LanBot()));
    /// <summary>The role's pets (67), as the server sends them when the player opens the pet window.</summary>
    public bool PushPetList(int roleId) => PushWhenEntered(roleId, () => _commands.PetListPush(roleId));

    /// <summary>Chest 1 sent again as it is (244).</summary>
    public bool PushChest(int roleId) => PushWhenEntered(roleId, () => _commands.ChestPush(roleId));

    /// <summary>The stored money set and told (764).</summary>
    public bool PushStoreMoney(int roleId, int storeMoney) => PushWhenEntered(roleId, () => _commands.StoreMoneyPush(roleId, storeMoney));

    /// <summary>The server opens the window of that class name (50044); false when no connection has the role.</summary>
    public bool PushOpenUI(int roleId, string name) => PushWhenEntered(roleId, () => GameCommands.OpenUIPush(name));

    /// <summary>50044 for a split window, with its lowest level and its rate in hundredths.</summary>
    public bool PushOpenSplitUI(int roleId, string name) => PushWhenEntered(roleId, () => GameCommands.OpenSplitUIPush(name));

    /// <summary>The server opens the purple (50230), reforge (50215), platinum (50250) or signet (50240) window.</summary>
    public bool PushForgingWindow(int roleId, Karsu.Client.Net.TCPGameServerCmds cmd) => PushWhenEntered(roleId, () => GameCommands.ForgingWindowPush(cmd));

    /// <summary>The server asks for items for the purpose <paramref name="tag"/> (50078).</summary>
    public bool AskForItems(int roleId, string tag) => PushWhenEntered(roleId, () => GameCommands.InputItemsPush(tag));

    /// <summary>The server asks for a piece of equipment and materials for the purpose <paramref name="tag"/> (50079).</summary>
    public bool AskForEquipAndMaterials(int roleId, string tag, bool mustIncludeMaterials) =>
        PushWhenEntered(roleId, () => GameCommands.InputEquipAndMaterialsPush(tag, mustIncludeMaterials));

    /// <summary>The tag and item ids of the last item dialog the role answered (the equipment first), or none.</summary>
    public (string Tag, int[] Items)? InputAnswerOf(int roleId) => _commands.InputAnswerOf(roleId);

    /// <summary>The goods of the role's chest of that site (copies).</summary>
    public List<Server.Data.GoodsData> ChestOf(int roleId, int site) => _commands.ChestOf(roleId, site);

    // A change is made only for a role that is entered, so it is never made without being told.
    private bool PushWhenEntered(int roleId, Func<(int Cmd, byte[] Body)?> change) =>
        _connections.Keys.Any(c => c.RoleId == roleId && !c.IsClosed) && change() is { } push && Push(roleId, push.Cmd, push.Body);

    /// <summary>The last answer to a guild invitation the role sent ("{answer}:{inviter}:{guild}"), or none.</summary>
    public string? GuildAnswerOf(int roleId) => _commands.GuildAnswerOf(roleId);

    /// <summary>The id of the guild the role is in, 0 for none.</summary>
    public int GuildOf(int roleId) => _commands.GuildOf(roleId);

    /// <summary>The roles that asked for the guild shop, in order.</summary>
    public IReadOnlyList<int> GuildShopOpenings => _commands.GuildShopOpenings;

    /// <summary>
    /// Closes the connection that has the role entered, as a server that lost it would; false when no open
    /// connection has it. The role can log in again on a new connection.
    /// </summary>
    public bool DropConnectionOf(int roleId)
    {
        if (_connections.Keys.FirstOrDefault(c => c.RoleId == roleId && !c.IsClosed) is not { } connection) return false;
        _log($"Connection {connection.Id}: dropped on request");
        connection.Dispose();
        return true;
    }

    internal void Record(ReceivedCommand command)
    {
        _received.Enqueue(command);
        while (_received.Count > MaxRecorded && _received.TryDequeue(out _))
        {
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return;
        _stop.Cancel();
        _listener.Stop();
        foreach (var connection in _connections.Keys) connection.Dispose();
        try
        {
            Task.WhenAll(_connections.Values.Append(_acceptLoop).Append(_sweepLoop)).Wait(StopWait);
        }
        catch (AggregateException)
        {
            // Each loop ends on its own cancellation; what it threw on the way out no longer matters.
        }
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(_stop.Token);
            }
            // A stop between the loop's check and the accept finds the listener already stopped.
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException
                                          || (e is InvalidOperationException && _stop.IsCancellationRequested))
            {
                return;
            }
            if (_connections.Count >= MaxConnections)
            {
                _log($"Game port: a client refused, {MaxConnections} are connected already");
                socket.Dispose();
                continue;
            }
            socket.NoDelay = true;
            var connection = new GameConnection(Interlocked.Increment(ref _nextId), socket, _clock);
            _connections[connection] = Task.CompletedTask;
            var run = Task.Run(async () =>
            {
                try
                {
                    await connection.RunAsync(_commands.HandleAsync, _log, _stop.Token);
                }
                finally
                {
                    // The role leaves the others' view and is written before the connection counts as gone.
                    await _commands.EndedAsync(connection);
                }
            });
            _connections[connection] = run;
            _ = run.ContinueWith(_ => _connections.TryRemove(connection, out Task? _), TaskScheduler.Default);
        }
    }

    private async Task SweepLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(SweepEvery, _stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            foreach (var connection in _connections.Keys)
            {
                if (connection.Expired(IncompleteLimit, IdleLimit) is not { } why) continue;
                _log($"Connection {connection.Id} closed: {why}");
                connection.Dispose();
            }
        }
    }
}
