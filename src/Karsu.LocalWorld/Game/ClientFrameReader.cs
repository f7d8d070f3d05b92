using System.Buffers.Binary;
using Karsu.Client.Data;
using Karsu.Client.Net;

namespace Karsu.LocalWorld.Game;

/// <summary>One command as a client sent it: the id with the offset taken off, and the payload.</summary>
public sealed record ClientPacket(int CmdId, byte[] Payload);

/// <summary>
/// Reassembles the packets of one client: 4-byte length (payload + 7), 16-bit command id (shifted by the
/// offset when above 100), check byte, 4-byte time, payload, the whole packet XORed with one key byte. This
/// connection's own key and offset are used, never the process-wide ones the client keeps.
/// </summary>
public sealed class ClientFrameReader
{
    public const int HeaderSize = 11;
    public const int MinLength = 7;

    /// <summary>The client sends no packet of this size or more, so a length asking for one is garbage.</summary>
    public const int MaxPacketSize = TCPOutPacket.MaxPacketSize;

    private readonly byte[] _buffer = new byte[MaxPacketSize];
    private readonly byte _defaultKey;
    private int _count;
    private byte? _sessionKey;
    private bool _defaultKeyAllowed = true;

    public ClientFrameReader(byte defaultKey)
    {
        _defaultKey = defaultKey;
    }

    /// <summary>The offset this connection announced; 0 until then.</summary>
    public int Offset { get; set; }

    /// <summary>Bytes of a packet begun but not complete.</summary>
    public int Pending => _count;

    /// <summary>
    /// The key this connection seeded. Until a packet arrives under it, the default key is tried as well: a
    /// client may send its first request before it has read the key command.
    /// </summary>
    public void SetSessionKey(byte key) => _sessionKey = key;

    /// <summary>Takes received bytes and adds each complete packet; false (with the reason) when they cannot be a client's.</summary>
    public bool Feed(ReadOnlySpan<byte> data, List<ClientPacket> packets, out string reason)
    {
        reason = "";
        while (data.Length > 0)
        {
            var take = Math.Min(data.Length, _buffer.Length - _count);
            data[..take].CopyTo(_buffer.AsSpan(_count));
            _count += take;
            data = data[take..];
            while (true)
            {
                var step = TryTake(out var packet, out reason);
                if (step == Step.Garbage) return false;
                if (step == Step.NeedMore) break;
                packets.Add(packet!);
            }
        }
        return true;
    }

    private enum Step
    {
        Packet,
        NeedMore,
        Garbage,
    }

    private Step TryTake(out ClientPacket? packet, out string reason)
    {
        packet = null;
        reason = "";
        if (_count < 4) return Step.NeedMore;
        var needMore = false;
        var lengthSeen = 0;
        foreach (var key in Keys())
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(_buffer) ^ (key * 0x01010101);
            lengthSeen = length;
            if (length < MinLength || length > MaxPacketSize - 5) continue;
            var total = length + 4;
            if (_count < total)
            {
                needMore = true;
                continue;
            }
            var plain = new byte[total];
            for (var i = 0; i < total; i++) plain[i] = (byte)(_buffer[i] ^ key);
            if (Decode(plain) is not { } decoded) continue;

            if (key == _sessionKey) _defaultKeyAllowed = false;
            _buffer.AsSpan(total, _count - total).CopyTo(_buffer);
            _count -= total;
            packet = decoded;
            return Step.Packet;
        }
        if (needMore) return Step.NeedMore;
        reason = $"bytes that are no client packet (length field {lengthSeen})";
        return Step.Garbage;
    }

    private IEnumerable<byte> Keys()
    {
        if (_sessionKey is { } session) yield return session;
        if (_defaultKeyAllowed && _sessionKey != _defaultKey) yield return _defaultKey;
    }

    /// <summary>The packet when its check byte holds for the id the offset gives; else null.</summary>
    private ClientPacket? Decode(byte[] plain)
    {
        int wire = BinaryPrimitives.ReadUInt16LittleEndian(plain.AsSpan(4));
        // Ids up to 100 and those above 32767 go unshifted; the world keeps its offset small enough that a
        // shifted id never passes 32767.
        var id = wire <= 100 || wire > short.MaxValue ? wire : wire - Offset;
        var crc = new CRC32();
        crc.update(plain, 7, plain.Length - 7);
        var signed = unchecked((short)id);
        var check = unchecked((byte)((signed % 255) ^ (int)(crc.getValue() % 255)));
        if (check != plain[6]) return null;
        return new ClientPacket(id, plain.AsSpan(HeaderSize).ToArray());
    }
}
