/*
 * Feeds packets built by ScriptedClient to ClientFrameReader and checks how it cuts a byte stream
 * into packets, which key it accepts and which input it refuses. Reader and Packet share the same
 * keys and offset, so a plain round trip gives back the command and text sent. Feed adds finished
 * packets to the caller's list and returns false with a reason on refusal, while Pending counts
 * the bytes still waiting.
 */
using System.Text;
using Karsu.LocalWorld.Game;

namespace Karsu.LocalWorld.Tests;

public sealed class ClientFrameReaderTests
{
    private const byte DefaultKey = 0x5A;
    private const byte SessionKey = 0xC3;
    private const int Offset = 321;

    private static ClientFrameReader Reader()
    {
        var reader = new ClientFrameReader(DefaultKey) { Offset = Offset };
        reader.SetSessionKey(SessionKey);
        return reader;
    }

    private static byte[] Packet(int cmd, string text, byte key = SessionKey) =>
        ScriptedClient.BuildPacket(cmd, Encoding.UTF8.GetBytes(text), key, Offset);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Packets_cut_anywhere_come_out_whole_in_order_with_the_offset_taken_off(int seed)
    {
        // Covers an empty payload and a long one: 3000 "é" are 6000 bytes in UTF-8, spread over
        // many chunks.
        var sent = new (int Cmd, string Text)[] { (100, "a:b:c"), (101, "7"), (50017, "x"), (23, ""), (32123, new string('é', 3000)) };
        var stream = sent.SelectMany(p => Packet(p.Cmd, p.Text)).ToArray();
        var random = new Random(seed);
        var reader = Reader();
        var got = new List<ClientPacket>();

        for (var at = 0; at < stream.Length;)
        {
            // Chunks are 1 to 39 bytes, so a cut can fall inside a length header, and one chunk
            // can hold the end of a packet and the start of the next.
            var size = Math.Min(random.Next(1, 40), stream.Length - at);
            Assert.True(reader.Feed(stream.AsSpan(at, size), got, out var reason), reason);
            at += size;
        }

        Assert.Equal(sent, got.Select(p => (p.CmdId, Encoding.UTF8.GetString(p.Payload))));
        Assert.Equal(0, reader.Pending);
    }

    [Fact]
    public void The_default_key_is_taken_until_a_packet_comes_under_the_session_key()
    {
        var reader = Reader();
        var got = new List<ClientPacket>();

        Assert.True(reader.Feed(Packet(100, "early", DefaultKey), got, out _));
        Assert.True(reader.Feed(Packet(101, "seeded"), got, out _));
        // The switch goes one way: the same key that was good for "early" is refused once a
        // session-key packet has been read.
        Assert.False(reader.Feed(Packet(104, "late", DefaultKey), got, out var reason));

        Assert.Equal(["early", "seeded"], got.Select(p => Encoding.UTF8.GetString(p.Payload)));
        Assert.NotEmpty(reason);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(131068)]
    [InlineData(-1)]
    public void A_length_no_client_sends_is_refused_at_once(int length)
    {
        // Only the four length bytes are fed, under the session key, so the refusal must come
        // before any body arrives.
        var header = new byte[4];
        BitConverter.TryWriteBytes(header, length);
        for (var i = 0; i < header.Length; i++) header[i] ^= SessionKey;

        Assert.False(Reader().Feed(header, [], out _));
    }

    [Fact]
    public void A_flipped_byte_fails_the_check_and_random_bytes_never_throw()
    {
        var packet = Packet(102, "1:Hoa:0:1");
        packet[^1] ^= 0x01;
        Assert.False(Reader().Feed(packet, [], out _));

        var random = new Random(24);
        for (var round = 0; round < 2000; round++)
        {
            var bytes = new byte[random.Next(1, 64)];
            random.NextBytes(bytes);
            var reader = Reader();
            var got = new List<ClientPacket>();
            // The result is ignored, since taking or refusing noise are both fine here. Only an
            // exception or a Pending out of range fails the test, and the fixed seed makes a
            // failure repeatable.
            reader.Feed(bytes, got, out _);
            Assert.InRange(reader.Pending, 0, ClientFrameReader.MaxPacketSize);
        }
    }
}
