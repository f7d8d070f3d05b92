using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>
/// A game client written from the packet layout, not from the client's socket code: it reads the offset and
/// key commands, then frames, checks and scrambles its own packets. Every read is bounded.
/// </summary>
public sealed class ScriptedClient : IDisposable
{
    // Generous for a loaded machine: a read that gets its bytes returns at once.
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    private readonly TcpClient _tcp = new();
    private NetworkStream _stream = null!;

    public int Offset { get; private set; }

    public byte Key { get; private set; }

    public static ScriptedClient Connect(int port, bool readSeeds = true)
    {
        var client = new ScriptedClient();
        client._tcp.Connect(IPAddress.Loopback, port);
        client._stream = client._tcp.GetStream();
        if (readSeeds) client.ReadSeeds();
        return client;
    }

    /// <summary>Reads the key command and the offset command the world sends first.</summary>
    public void ReadSeeds()
    {
        var (keyCmd, keyBody) = ReadFrame();
        Assert.Equal(24, keyCmd);
        Key = (byte)DataHelper.GenerateEncpyptKey(BinaryPrimitives.ReadUInt16LittleEndian(keyBody));
        var (offsetCmd, offsetBody) = ReadFrame();
        Assert.Equal(21, offsetCmd);
        var v = BinaryPrimitives.ReadUInt32LittleEndian(offsetBody);
        Offset = (ushort)DataHelper.GenerateOffsetKey((int)(v >> 16), unchecked((int)v));
    }

    public void SendText(int cmd, string text, byte? key = null) => SendRaw(Packet(cmd, Encoding.UTF8.GetBytes(text), key ?? Key));

    public void SendRecord(int cmd, byte[] record) => SendRaw(Packet(cmd, record, Key));

    public void SendRaw(byte[] bytes) => _stream.Write(bytes);

    public byte[] Packet(int cmd, byte[] payload, byte key) => BuildPacket(cmd, payload, key, Offset);

    /// <summary>One client packet: length, shifted id, check byte, time, payload, all XORed with the key.</summary>
    public static byte[] BuildPacket(int cmd, byte[] payload, byte key, int offset)
    {
        var p = new byte[11 + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(p, payload.Length + 7);
        var id = unchecked((short)cmd);
        BinaryPrimitives.WriteUInt16LittleEndian(p.AsSpan(4), unchecked((ushort)(id > 100 ? id + offset : id)));
        BinaryPrimitives.WriteInt32LittleEndian(p.AsSpan(7), 1_700_000_000);
        payload.CopyTo(p, 11);
        var crc = new CRC32();
        crc.update(p, 7, 4 + payload.Length);
        p[6] = unchecked((byte)((id % 255) ^ (int)(crc.getValue() % 255)));
        for (var i = 0; i < p.Length; i++) p[i] ^= key;
        return p;
    }

    /// <summary>The next frame: the id with the offset taken off (from 101) and the body.</summary>
    /// <summary>
    /// The world starts a cooldown (45011) after every cast of the role's it shows; while this is set, reads pass
    /// over those frames, so tests of what a cast does read only that.
    /// </summary>
    public bool SkipCooldowns { get; set; } = true;

    public (int Cmd, byte[] Body) ReadFrame()
    {
        while (true)
        {
            var head = ReadExactly(6);
            var length = BinaryPrimitives.ReadInt32LittleEndian(head);
            int cmd = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(4));
            if (cmd >= 101) cmd -= Offset;
            var body = ReadExactly(length - 2);
            if (SkipCooldowns && cmd == CooldownCmd) continue;
            return (cmd, body);
        }
    }

    private const int CooldownCmd = 45011;

    public string ReadText(int expectedCmd)
    {
        var (cmd, body) = ReadFrame();
        Assert.Equal(expectedCmd, cmd);
        return Encoding.UTF8.GetString(body);
    }

    /// <summary>The next frame, which must be of that id, as the record its body encodes.</summary>
    public T ReadRecord<T>(int expectedCmd)
    {
        var (cmd, body) = ReadFrame();
        Assert.Equal(expectedCmd, cmd);
        return DataHelper.BytesToObject<T>(body, 0, body.Length)!;
    }

    /// <summary>Reads frames up to and including the first of that id: the ids before it, and its body.</summary>
    public (List<int> Before, byte[] Body) ReadUntil(int cmd)
    {
        var before = new List<int>();
        while (true)
        {
            var (id, body) = ReadFrame();
            if (id == cmd) return (before, body);
            before.Add(id);
        }
    }

    /// <summary>The entered role's heartbeat (23): the world answers it after whatever it had to say first.</summary>
    public void SendHeartbeat(int roleId) =>
        SendRecord(23, DataHelper.ObjectToBytes(new Server.Data.SCClientHeart { RoleID = roleId, ClientTicks = 1 }));

    /// <summary>True when the world closed the connection within the wait.</summary>
    public bool SeesClose(TimeSpan? within = null)
    {
        var buffer = new byte[1024];
        using var limit = new CancellationTokenSource(within ?? Wait);
        try
        {
            while (true)
            {
                if (_stream.ReadAsync(buffer, limit.Token).AsTask().GetAwaiter().GetResult() == 0) return true;
            }
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    public void Dispose() => _tcp.Dispose();

    private byte[] ReadExactly(int count)
    {
        var buffer = new byte[count];
        using var limit = new CancellationTokenSource(Wait);
        _stream.ReadExactlyAsync(buffer, limit.Token).AsTask().GetAwaiter().GetResult();
        return buffer;
    }
}

/// <summary>A clock that moves only when a test moves it.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _ticks = new DateTimeOffset(2026, 12, 31, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ticks, by.Ticks);
}
