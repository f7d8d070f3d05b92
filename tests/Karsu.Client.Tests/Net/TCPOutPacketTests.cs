/*
 * Checks the exact bytes that TCPOutPacket builds before scrambling, and when it refuses to build
 * them. A packet is a four-byte length, a two-byte command id, a check byte, a four-byte time and
 * the payload, so it is 11 bytes longer than its payload; the length field leaves itself out and
 * is 7 more. The time comes from Clock and the id shift from SessionData.CmdOffset, so the byte
 * test sets both before it makes a packet. SendLogTests covers the log line that
 * TCPClient.SendData writes.
 */
using System.Text;
using Karsu.Client.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class TCPOutPacketTests : NetStateTest
{
    private readonly TCPOutPacketPool _pool = new(5);

    // Expected bytes worked out by hand: CRC-32 over time + payload, check = (id % 255) ^ (crc % 255).
    [Theory]
    [InlineData(101, "1:2", 1700000000L, 0, "0A000000 6500 F0 00F15365 313A32")]
    [InlineData(101, "1:2", 1700000000L, 1000, "0A000000 4D04 F0 00F15365 313A32")]
    [InlineData(45009, "", 0L, 0, "07000000 D1AF E0 00000000")]
    [InlineData(45009, "", 0L, 1000, "07000000 D1AF E0 00000000")]
    [InlineData(100, "", 0L, 1000, "07000000 6400 05 00000000")]
    public void Packet_bytes_before_scrambling(int cmd, string payload, long seconds, int offset, string expected)
    {
        // The offset moves 101 to 1101, written 4D 04, but leaves 100 and 45009 alone. The check
        // byte is taken from the id before the shift, as both rows for 101 have F0. For id 100 at
        // time 0 the CRC is 0x2144DF1C, which leaves 0x61 modulo 255, and 0x64 ^ 0x61 = 0x05.
        Clock.LocalNow = ManualDeviceClock.AtPacketSeconds(seconds);
        SessionData.CmdOffset = (ushort)offset;

        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, payload, cmd);

        Assert.Equal(Hex(expected), packet.GetPacketBytes());
        Assert.Equal(11 + Encoding.UTF8.GetByteCount(payload), packet.PacketDataSize);
    }

    /// <summary>
    /// 45009 does not fit a signed 16-bit number and wraps to 45009 - 65536 = -20527.
    /// </summary>
    [Fact]
    public void Command_ids_above_32767_are_held_as_negative_numbers()
    {
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, "", 45009);
        Assert.Equal(-20527, packet.PacketCmdID);
    }

    [Fact]
    public void Hundred_byte_payload_gives_111_bytes_with_length_107()
    {
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, new byte[100], 0, 100, 22);
        Assert.Equal(111, packet.PacketDataSize);
        Assert.Equal(Hex("6B000000"), packet.GetPacketBytes()![..4]);
    }

    /// <summary>
    /// 131060 payload bytes make a packet of 131071. One more is refused, and the caller still gets
    /// a packet object, with null bytes and size 0.
    /// </summary>
    [Theory]
    [InlineData(131060, true)]
    [InlineData(131061, false)]
    public void Largest_payload_is_131060_bytes(int size, bool framed)
    {
        var payload = new byte[size];
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, payload, 0, size, 22);

        Assert.Equal(framed, packet.GetPacketBytes() is not null);
        Assert.Equal(framed ? size + 11 : 0, packet.PacketDataSize);
    }

    [Fact]
    public void Packet_is_written_once()
    {
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, "a", 22);
        byte[] first = packet.GetPacketBytes()!.ToArray();

        Assert.False(packet.FinalWriteData(new byte[] { 1, 2, 3 }, 0, 3));
        Assert.Equal(first, packet.GetPacketBytes());
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 5)]
    [InlineData(3, 2)]
    [InlineData(0, -1)]
    public void Out_of_range_slices_are_refused(int offset, int count)
    {
        var packet = _pool.Pop();
        Assert.False(packet.FinalWriteData(new byte[4], offset, count));
        Assert.Null(packet.GetPacketBytes());
    }

    [Fact]
    public void Payload_slice_is_copied_from_its_offset()
    {
        byte[] source = Encoding.UTF8.GetBytes("xx1:2yy");
        TCPOutPacket sliced = TCPOutPacket.MakeTCPOutPacket(_pool, source, 2, 3, 101);
        TCPOutPacket whole = TCPOutPacket.MakeTCPOutPacket(_pool, "1:2", 101);
        // The time is part of the bytes and of the checksum, so the two packets are equal only
        // because Clock is not moved between the calls.
        Assert.Equal(whole.GetPacketBytes(), sliced.GetPacketBytes());
    }

    [Fact]
    public void Dispose_only_clears_the_tag()
    {
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(_pool, "1", 22);
        packet.Tag = new object();
        packet.Dispose();
        Assert.Null(packet.Tag);
        Assert.NotNull(packet.GetPacketBytes());
    }
}

/// <summary>
/// The log line is written even though the send fails for want of a connection. It shows the
/// command's name or, for an id without one, the number, and 107 and 613 are left out altogether.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SendLogTests : NetStateTest
{
    [Theory]
    [InlineData(45009, "Send packet from Client: CMD_C2G_USESKILL")]
    [InlineData(1, "Send packet from Client: 1")]
    [InlineData(107, null)] // CMD_SPR_MOVE is too frequent to log
    [InlineData(613, null)]
    public void Sends_are_logged_by_command_name(int cmd, string? line)
    {
        var client = new TCPClient(1);
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "", cmd);

        Assert.False(client.SendData(packet)); // not connected

        if (line is null) Assert.DoesNotContain(Log, l => l.StartsWith("Send packet", StringComparison.Ordinal));
        else Assert.Contains(line, Log);
        client.Destroy();
    }
}
