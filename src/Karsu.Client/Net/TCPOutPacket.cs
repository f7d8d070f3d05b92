using System.Buffers.Binary;
using System.Text;
using Karsu.Client.Data;

namespace Karsu.Client.Net;

/// <summary>
/// One client-to-server packet: 4-byte length (payload + 7), 2-byte command (shifted by the command
/// offset), check byte, 4-byte time, payload. Written once; scrambled once, just before it is sent.
/// </summary>
public sealed class TCPOutPacket : IDisposable
{
    public const int HeaderSize = 11;

    /// <summary>Packets of this size or more are refused, so the largest payload is 131060 bytes.</summary>
    public const int MaxPacketSize = 131072;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private byte[]? _packetBytes;
    private int _payloadLength;

    /// <summary>The command id as a signed 16-bit value (ids 32768..65535 are negative).</summary>
    public short PacketCmdID { get; set; }

    public object? Tag { get; set; }

    /// <summary>The whole packet's size (header and payload); 0 while nothing was written.</summary>
    public int PacketDataSize => _packetBytes is null ? 0 : _payloadLength + HeaderSize;

    /// <summary>Set by the client once the bytes are scrambled, so a packet is never scrambled twice.</summary>
    internal bool Scrambled { get; set; }

    public byte[]? GetPacketBytes() => _packetBytes;

    public static TCPOutPacket MakeTCPOutPacket(TCPOutPacketPool pool, byte[] bytes, int offset, int length, int cmd)
    {
        TCPOutPacket packet = pool.Pop();
        packet.PacketCmdID = unchecked((short)cmd);
        // A refused payload leaves a packet without bytes; the client will not send it.
        packet.FinalWriteData(bytes, offset, length);
        return packet;
    }

    public static TCPOutPacket MakeTCPOutPacket(TCPOutPacketPool pool, string text, int cmd)
    {
        byte[] bytes = Utf8NoBom.GetBytes(text);
        return MakeTCPOutPacket(pool, bytes, 0, bytes.Length, cmd);
    }

    public bool FinalWriteData(byte[] buffer, int offset, int count)
    {
        if (_packetBytes is not null) return false;
        if (count < 0 || offset < 0 || offset > buffer.Length - count) return false;
        if (count + HeaderSize >= MaxPacketSize) return false;

        _packetBytes = new byte[HeaderSize + count];
        Buffer.BlockCopy(buffer, offset, _packetBytes, HeaderSize, count);
        _payloadLength = count;
        WriteHeader();
        return true;
    }

    public void Dispose() => Tag = null;

    private void WriteHeader()
    {
        byte[] p = _packetBytes!;
        BinaryPrimitives.WriteInt32LittleEndian(p, _payloadLength + 7);

        short id = PacketCmdID;
        // Ids up to 100 and the negative ones (32768..65535 on the wire) are never shifted.
        int wireId = id > 100 ? id + SessionData.CmdOffset : id;
        BinaryPrimitives.WriteUInt16LittleEndian(p.AsSpan(4), unchecked((ushort)wireId));

        long seconds = (DeviceClock.Current.LocalNow.Ticks - MyDateTime.Before1970Ticks) / 10_000_000;
        BinaryPrimitives.WriteInt32LittleEndian(p.AsSpan(7), unchecked((int)seconds));

        var crc = new CRC32();
        crc.update(p, 7, 4 + _payloadLength);
        uint checksum = crc.getValue();
        p[6] = unchecked((byte)((id % 255) ^ (int)(checksum % 255)));
    }
}
