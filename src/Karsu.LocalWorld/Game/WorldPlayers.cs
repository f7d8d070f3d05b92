namespace Karsu.LocalWorld.Game;

/// <summary>
/// The connections logged in to the world and what they play: one account plays on one connection, and the
/// players on one map see each other (a map is one view: the world's maps are small). Sends to the others of a
/// map are bounded in time, so a client that stops reading cannot hold up the one who moves.
/// </summary>
internal sealed class WorldPlayers
{
    /// <summary>How long a send to another player may take before that player's connection is given up.</summary>
    public static readonly TimeSpan SendLimit = TimeSpan.FromSeconds(2);

    private readonly object _gate = new();
    private readonly List<GameConnection> _connections = [];
    private readonly Action<string> _log;

    public WorldPlayers(Action<string> log)
    {
        _log = log;
    }

    /// <summary>The connection logs in; the other connections of its account, to be ended before it enters.</summary>
    public IReadOnlyList<GameConnection> LoggedIn(GameConnection connection)
    {
        lock (_gate)
        {
            var others = _connections.Where(c => c != connection && c.UserId == connection.UserId).ToList();
            if (!_connections.Contains(connection)) _connections.Add(connection);
            return others;
        }
    }

    /// <summary>Takes the connection out; false when it was not in (already gone).</summary>
    public bool Gone(GameConnection connection)
    {
        lock (_gate) return _connections.Remove(connection);
    }

    /// <summary>The connection playing the role, if any.</summary>
    public GameConnection? Playing(int roleId)
    {
        lock (_gate) return _connections.Find(c => c.RoleId == roleId && !c.IsClosed);
    }

    /// <summary>Every role entered on some connection.</summary>
    public IReadOnlyList<int> PlayingRoles()
    {
        lock (_gate) return [.. _connections.Where(c => c.RoleId >= 0).Select(c => c.RoleId)];
    }

    /// <summary>The other players on the map, as they are now.</summary>
    public IReadOnlyList<GameConnection> OnMap(int mapCode, GameConnection except)
    {
        lock (_gate) return [.. _connections.Where(c => c != except && c.OnMap && c.MapCode == mapCode && c.RoleId >= 0 && !c.IsClosed)];
    }

    /// <summary>Sends one command to each other player on the sender's map; a player that cannot take it in time is closed.</summary>
    public async Task ToOthersAsync(GameConnection sender, int mapCode, Func<GameConnection, CancellationToken, Task> send)
    {
        foreach (var other in OnMap(mapCode, sender))
        {
            using var limit = new CancellationTokenSource(SendLimit);
            try
            {
                await send(other, limit.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or System.Net.Sockets.SocketException or ObjectDisposedException or IOException)
            {
                _log($"Connection {other.Id}: could not be told of connection {sender.Id}'s role ({e.GetType().Name}); closed");
                other.Dispose();
            }
        }
    }
}
