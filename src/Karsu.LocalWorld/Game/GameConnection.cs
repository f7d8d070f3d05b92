using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Security.Cryptography;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.LocalWorld.Net;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// One client of the game port: its own key and command offset, its frame reader, who logged in on it and
/// which role it entered. Its own receive loop and the commands of other players on its map send to it, one
/// frame at a time; the server's sweep may close it at any time.
/// </summary>
internal sealed class GameConnection : IDisposable
{
    // The command that seeds the session key; the client consumes it itself, so it is not among the named commands.
    public const int KeyCmdId = 24;
    public const int OffsetCmdId = (int)TCPGameServerCmds.CMD_NTF_CMD_BASE_ID;

    // Keeps every shifted id below 32768, where the unshifted ids of the high commands begin.
    private const int MaxOffset = 600;

    private const int ReceiveBufferSize = 8 * 1024;

    private readonly Socket _socket;
    private readonly TimeProvider _clock;
    private readonly ClientFrameReader _reader;
    private readonly HashSet<int> _unanswered = [];
    private readonly ConcurrentQueue<(int Cmd, byte[] Body)> _pushed = new();
    private readonly SemaphoreSlim _sendGate = new(1, 1);
    private long _lastPacketTicks;
    private long _partialSinceTicks;
    private int _closed;

    public GameConnection(int id, Socket socket, TimeProvider clock)
    {
        Id = id;
        _socket = socket;
        _clock = clock;
        _reader = new ClientFrameReader(DataHelper.DefaultKeyByte);
        _lastPacketTicks = clock.GetUtcNow().UtcTicks;
    }

    private readonly object _placeLock = new();
    private (int X, int Y) _position;
    private (int X, int Y) _petPosition;
    private string? _lastRoute;

    public int Id { get; }

    /// <summary>The account that passed the login command on this connection; null before.</summary>
    public string? UserId { get; set; }

    public int RoleRandToken { get; set; }

    /// <summary>The role entered with the init command; -1 before.</summary>
    public int RoleId { get; set; } = -1;

    /// <summary>Where the entered role stands: its spawn, then each route's goal or the place it stopped.</summary>
    public (int X, int Y) Position
    {
        get { lock (_placeLock) return _position; }
        set { lock (_placeLock) _position = value; }
    }

    /// <summary>Where the role's pet stands: beside the role on each map entered, then as the client reports it.</summary>
    public (int X, int Y) PetPosition
    {
        get { lock (_placeLock) return _petPosition; }
        set { lock (_placeLock) _petPosition = value; }
    }

    /// <summary>The last route the role walked, as the client sent it; null before any.</summary>
    public string? LastRoute
    {
        get { lock (_placeLock) return _lastRoute; }
        set { lock (_placeLock) _lastRoute = value; }
    }

    /// <summary>The map the entered role is on: the spawn's, then each map change's; -1 before entry.</summary>
    public int MapCode { get; set; } = -1;

    /// <summary>Whether the client is on its map (from entering it, 124, until it leaves it): only then do other players see it.</summary>
    public bool OnMap { get; set; }

    /// <summary>The way the entered role faces, as its last stop said.</summary>
    public int Direction { get; set; }

    /// <summary>The scripted objects this client has confirmed as built since it entered the map.</summary>
    public HashSet<int> ConfirmedObjects { get; } = [];

    /// <summary>Position reports still to come before the scripted passer-by walks out; 0 while it is not leaving.</summary>
    public int PasserByLeavesAfterReports { get; set; }

    public bool IsClosed => Volatile.Read(ref _closed) != 0;

    /// <summary>Queues a command the world sends of its own accord; the receive loop sends it, being the only sender.</summary>
    public void Push(int cmd, byte[] body) => _pushed.Enqueue((cmd, body));

    public bool TryTakePushed(out (int Cmd, byte[] Body) command) => _pushed.TryDequeue(out command);

    /// <summary>True the first time a command without an answer comes on this connection (ids are 16-bit, so the set stays small).</summary>
    public bool FirstUnanswered(int cmdId) => _unanswered.Add(cmdId);

    /// <summary>Whether a packet has been begun and not finished.</summary>
    public bool HasPartialPacket => Interlocked.Read(ref _partialSinceTicks) != 0;

    /// <summary>Why the connection should end now, by the world's clock; null while it may stay.</summary>
    public string? Expired(TimeSpan incompleteLimit, TimeSpan idleLimit)
    {
        var now = _clock.GetUtcNow().UtcTicks;
        var partial = Interlocked.Read(ref _partialSinceTicks);
        if (partial != 0 && now - partial >= incompleteLimit.Ticks) return "a packet left incomplete";
        if (now - Interlocked.Read(ref _lastPacketTicks) >= idleLimit.Ticks) return "no packet for too long";
        return null;
    }

    /// <summary>Sends the key and offset commands, then reads until the client goes, sends garbage or the world stops.</summary>
    public async Task RunAsync(Func<GameConnection, ClientPacket, CancellationToken, Task> handle, Action<string> log, CancellationToken token)
    {
        try
        {
            await SendSeedsAsync(token);
            var buffer = new byte[ReceiveBufferSize];
            var packets = new List<ClientPacket>();
            while (!token.IsCancellationRequested)
            {
                var read = await _socket.ReceiveAsync(buffer, SocketFlags.None, token);
                if (read == 0) return;
                packets.Clear();
                var ok = _reader.Feed(buffer.AsSpan(0, read), packets, out var reason);
                var now = _clock.GetUtcNow().UtcTicks;
                if (packets.Count > 0) Interlocked.Exchange(ref _lastPacketTicks, now);
                // A packet begun in this read starts its own count; one still pending keeps the count it has.
                if (_reader.Pending == 0) Interlocked.Exchange(ref _partialSinceTicks, 0);
                else if (packets.Count > 0 || Interlocked.Read(ref _partialSinceTicks) == 0) Interlocked.Exchange(ref _partialSinceTicks, now);
                foreach (var packet in packets) await handle(this, packet, token);
                if (!ok)
                {
                    log($"Connection {Id} closed: {reason}");
                    return;
                }
            }
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The client went away, the sweep closed the socket or the world stops.
        }
        catch (Exception e)
        {
            // The edge of one connection: a fault in an answer ends this client only, and says so.
            log($"Connection {Id} closed by a fault: {e}");
        }
        finally
        {
            Dispose();
        }
    }

    /// <summary>Sends one command, its id shifted by this connection's offset; frames from several senders never interleave.</summary>
    public async Task SendAsync(int cmd, ReadOnlyMemory<byte> body, CancellationToken token)
    {
        var frame = ServerFrames.Frame(cmd, body.Span, _reader.Offset);
        await _sendGate.WaitAsync(token);
        try
        {
            await _socket.SendAsync(frame, SocketFlags.None, token);
        }
        finally
        {
            _sendGate.Release();
        }
    }

    public Task SendTextAsync(int cmd, string text, CancellationToken token) =>
        SendAsync(cmd, System.Text.Encoding.UTF8.GetBytes(text), token);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _closed, 1) != 0) return;
        try
        {
            _socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
        }
        _socket.Dispose();
    }

    /// <summary>
    /// The key first, then the offset: the client answers the offset command with its login, so by then it
    /// scrambles with this connection's key. Each applies from the next packet on.
    /// </summary>
    private async Task SendSeedsAsync(CancellationToken token)
    {
        var seed = (ushort)RandomNumberGenerator.GetInt32(ushort.MaxValue + 1);
        var keyBody = new byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(keyBody, seed);
        await SendAsync(KeyCmdId, keyBody, token);
        _reader.SetSessionKey((byte)DataHelper.GenerateEncpyptKey(seed));

        var (value, offset) = DrawOffset();
        var offsetBody = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(offsetBody, value);
        await SendAsync(OffsetCmdId, offsetBody, token);
        _reader.Offset = offset;
    }

    /// <summary>
    /// A value for the offset command whose offset (as the client works it out) is 1 to <see cref="MaxOffset"/>:
    /// the high half is random, the low half is chosen so the generator's result lands on a random small offset.
    /// </summary>
    private static (uint Value, int Offset) DrawOffset()
    {
        var high = RandomNumberGenerator.GetInt32(ushort.MaxValue + 1);
        var target = RandomNumberGenerator.GetInt32(1, MaxOffset + 1);
        var remainder = DataHelper.GenerateOffsetKey(high, 0);
        var low = (uint)(target - remainder) & 0xFFFF;
        var value = ((uint)high << 16) | low;
        var offset = (ushort)DataHelper.GenerateOffsetKey(high, unchecked((int)value));
        return (value, offset);
    }
}
