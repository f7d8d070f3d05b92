/*
 * Feeds byte blocks to TCPInPacket.WriteData and checks the frames it hands to TCPCmdPacketEvent.
 * A frame is a four-byte length, a two-byte command id and the body; the length counts the id and
 * the body but not itself. The constructor's handler records frames as id and hex text in _frames
 * and answers with _handlerResult; a false answer, like a bad length, makes WriteData return
 * false. Commands 21 and 24 are kept from the handler, because the reader uses them to change the
 * shared SessionData.CmdOffset and the key in DataHelper.
 */
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class TCPInPacketTests : NetStateTest
{
    private readonly TCPInPacket _reader = new(131072);
    private readonly List<(int Cmd, string Body)> _frames = [];
    private bool _handlerResult = true;

    public TCPInPacketTests()
    {
        _reader.TCPCmdPacketEvent = r =>
        {
            _frames.Add(F(r.PacketCmdID, r.GetPacketBytes()[..r.PacketDataSize]));
            return _handlerResult;
        };
    }

    private static (int, string) F(int cmd, params byte[] body) => (cmd, Convert.ToHexString(body));

    [Fact]
    public void Two_frames_and_half_a_third_in_one_block()
    {
        byte[] third = ServerFrames.Frame(106, 7, 8, 9, 10);
        // Five bytes of the third frame hold its length and half of its id, so the cut falls
        // inside the header. The other five bytes complete it.
        byte[] block = Concat(ServerFrames.Frame(22, 1), ServerFrames.Frame(30, 2, 3), third[..5]);

        Assert.True(_reader.WriteData(block, 0, block.Length));
        Assert.Equal([F(22, 1), F(30, 2, 3)], _frames);

        Assert.True(_reader.WriteData(third, 5, third.Length - 5));
        Assert.Equal(F(106, 7, 8, 9, 10), _frames[2]);
    }

    [Fact]
    public void Header_split_three_and_three()
    {
        byte[] frame = ServerFrames.Frame(613, 0x41, 0x42);
        Assert.True(_reader.WriteData(frame, 0, 3));
        Assert.True(_reader.WriteData(frame, 3, 3));
        // All six header bytes are in now, but the length of 4 still promises two body bytes, so
        // nothing may be delivered yet.
        Assert.Empty(_frames);
        Assert.True(_reader.WriteData(frame, 6, 2));
        Assert.Equal(F(613, 0x41, 0x42), Assert.Single(_frames));
    }

    [Fact]
    public void Byte_by_byte_delivery_reassembles()
    {
        byte[] stream = Concat(ServerFrames.Frame(22, 5, 6, 7), ServerFrames.Frame(23));
        for (int i = 0; i < stream.Length; i++) Assert.True(_reader.WriteData(stream, i, 1));
        Assert.Equal([F(22, 5, 6, 7), F(23)], _frames);
    }

    [Fact]
    public void Length_two_frame_has_an_empty_body()
    {
        byte[] frame = ServerFrames.Frame(23);
        Assert.True(_reader.WriteData(frame, 0, frame.Length));
        Assert.Equal(F(23), Assert.Single(_frames));
    }

    /// <summary>
    /// The length includes the two id bytes, so 1 is too short for a frame, and 131072 is one above
    /// the largest accepted. The valid frame behind the bad length must not be delivered either.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(131072)]
    public void Length_out_of_range_stops_reading(int length)
    {
        byte[] block = Concat(BitConverter.GetBytes(length), [22, 0], ServerFrames.Frame(22, 1));
        Assert.False(_reader.WriteData(block, 0, block.Length));
        Assert.Empty(_frames);
    }

    [Fact]
    public void Largest_frame_length_is_accepted()
    {
        // 131069 body bytes plus the two id bytes make a length of 131071.
        byte[] frame = ServerFrames.Frame(30, new byte[131069]);
        Assert.True(_reader.WriteData(frame, 0, frame.Length));
        Assert.Equal(2 * 131069, Assert.Single(_frames).Body.Length);
    }

    [Fact]
    public void Key_and_offset_commands_are_consumed()
    {
        // Offset value 1000 << 16 gives offset 1000 under the simple generator; seed 0x1234 gives key 0xCB.
        byte[] block = Concat(ServerFrames.Frame(24, 0x34, 0x12), ServerFrames.Frame(21, 0x00, 0x00, 0xE8, 0x03), ServerFrames.Frame(1101, 9));

        // The order of the frames matters: the second sets the offset, so the third, sent as 1101,
        // comes out as 1101 - 1000 = 101.
        Assert.True(_reader.WriteData(block, 0, block.Length));

        Assert.Equal(0xCB, DataHelper.CurrentKeyByte);
        Assert.Equal(1000, SessionData.CmdOffset);
        Assert.Equal(F(101, 9), Assert.Single(_frames));
    }

    [Fact]
    public void Ids_below_101_are_not_shifted_back()
    {
        // Subtracting this offset would turn 23 into -977 and 100 into -900; both must come
        // through as they are.
        SessionData.CmdOffset = 1000;
        byte[] block = Concat(ServerFrames.Frame(23), ServerFrames.Frame(100));
        Assert.True(_reader.WriteData(block, 0, block.Length));
        Assert.Equal([23, 100], _frames.Select(f => f.Cmd));
    }

    [Fact]
    public void Offset_command_arriving_shifted_is_still_recognised_only_below_101()
    {
        // 21 is below 101, so it is never shifted on the wire, whatever the offset.
        SessionData.CmdOffset = 1000;
        byte[] block = ServerFrames.Frame(21, 0x00, 0x00, 0xD0, 0x07); // value 2000 << 16
        Assert.True(_reader.WriteData(block, 0, block.Length));
        Assert.Equal(2000, SessionData.CmdOffset);
        Assert.Empty(_frames);
    }

    /// <summary>
    /// The key command needs two body bytes and the offset command four. A shorter one leaves key
    /// and offset as they were, yet its whole frame is skipped, so the frame behind it still
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(21, 3)]
    [InlineData(21, 0)]
    public void Short_key_and_offset_bodies_are_ignored_and_logged(int cmd, int bodyLength)
    {
        byte[] block = Concat(ServerFrames.Frame(cmd, new byte[bodyLength]), ServerFrames.Frame(22, 1));

        Assert.True(_reader.WriteData(block, 0, block.Length));

        Assert.False(DataHelper.IsUsingSessionKey);
        Assert.Equal(0, SessionData.CmdOffset);
        Assert.Equal(22, Assert.Single(_frames).Cmd);
        Assert.Contains(Log, l => l.Contains("ignored", StringComparison.Ordinal));
    }

    [Fact]
    public void Refusing_handler_stops_the_block_at_that_frame()
    {
        _handlerResult = false;
        byte[] block = Concat(ServerFrames.Frame(22, 1), ServerFrames.Frame(22, 2));
        Assert.False(_reader.WriteData(block, 0, block.Length));
        // The handler records a frame before it answers, so the refused frame itself is in the
        // list and the second is not.
        Assert.Single(_frames);
    }

    [Fact]
    public void Reset_forgets_a_half_frame()
    {
        // Seven of the nine bytes: the header and one body byte. Without Reset the next block
        // would be taken as the rest of this body.
        byte[] half = ServerFrames.Frame(22, 1, 2, 3)[..7];
        Assert.True(_reader.WriteData(half, 0, half.Length));
        _reader.Reset();

        byte[] next = ServerFrames.Frame(23, 4);
        Assert.True(_reader.WriteData(next, 0, next.Length));
        Assert.Equal(F(23, 4), Assert.Single(_frames));
    }

    [Fact]
    public void Random_and_mutated_blocks_never_throw_nor_deliver_oversize_frames()
    {
        var random = new Random(20261231);
        var reader = new TCPInPacket(131072);
        int delivered = 0;
        reader.TCPCmdPacketEvent = r =>
        {
            Assert.InRange(r.PacketDataSize, 0, 131069);
            // The id is a two-byte number from which the offset may be subtracted, so it can turn
            // negative but stays within these bounds.
            Assert.InRange(r.PacketCmdID, -65535, 65535);
            delivered++;
            return random.Next(50) != 0;
        };
        byte[] valid = Concat(ServerFrames.Frame(22, 1, 2), ServerFrames.Frame(24, 5, 6), ServerFrames.Frame(21, 1, 2, 3, 4), ServerFrames.Frame(30, new byte[300]));

        for (int i = 0; i < 10_000; i++)
        {
            byte[] block;
            if (random.Next(2) == 0)
            {
                block = new byte[random.Next(1, 64)];
                random.NextBytes(block);
            }
            else
            {
                // A copy, so that damage does not pile up in the template. After one to three
                // bytes are replaced the block is cut at a random length, which can leave a half
                // frame for the next block to run into.
                block = valid.ToArray();
                for (int m = random.Next(1, 4); m > 0; m--) block[random.Next(block.Length)] = (byte)random.Next(256);
                block = block[..random.Next(1, block.Length + 1)];
            }
            if (!reader.WriteData(block, 0, block.Length)) reader.Reset();
        }

        Assert.True(delivered > 0);
    }
    /// <summary>
    /// Streams of valid frames, cut into blocks at random points, some damaged at one random byte: no exception
    /// escapes, and every frame that ends before the damaged byte arrives whole and in order.
    /// </summary>
    [Fact]
    public void Seeded_streams_split_at_random_deliver_every_frame_before_the_first_bad_byte()
    {
        var random = new Random(1_000_001);
        var reader = new TCPInPacket(131072);
        var delivered = new List<(int Cmd, byte[] Body)>();
        reader.TCPCmdPacketEvent = r =>
        {
            delivered.Add((r.PacketCmdID, r.GetPacketBytes()[..r.PacketDataSize]));
            return true;
        };

        for (int round = FuzzRounds.Of(3000); round > 0; round--)
        {
            // A damaged id can turn a frame into command 21 and set an offset, which would shift
            // the ids of later rounds.
            SessionData.CmdOffset = 0;
            reader.Reset();
            delivered.Clear();

            var frames = new List<(int Cmd, byte[] Body)>();
            var ends = new List<int>();
            var stream = new List<byte>();
            for (int n = random.Next(1, 9); n > 0; n--)
            {
                // Never the key (24) or offset (21) command: the reader keeps those to itself.
                int cmd = random.Next(3) == 0 ? random.Next(25, 101) : random.Next(101, 65536);
                byte[] body = new byte[random.Next(8) == 0 ? random.Next(7000) : random.Next(40)];
                random.NextBytes(body);
                frames.Add((cmd, body));
                stream.AddRange(ServerFrames.Frame(cmd, body));
                ends.Add(stream.Count);
            }
            byte[] bytes = stream.ToArray();
            // Index of the damaged byte; the stream's length stands for no damage. The XOR value
            // is 1 to 255, never 0, so the chosen byte does change.
            int bad = bytes.Length;
            if (random.Next(2) == 0)
            {
                bad = random.Next(bytes.Length);
                bytes[bad] ^= (byte)random.Next(1, 256);
            }

            int offset = 0;
            while (offset < bytes.Length)
            {
                int block = Math.Min(bytes.Length - offset, random.Next(4) == 0 ? random.Next(1, 7) : random.Next(1, 6145));
                bool goOn = reader.WriteData(bytes, offset, block);
                offset += block;
                if (!goOn)
                {
                    Assert.True(bad < bytes.Length, "a stream without damage was refused");
                    break;
                }
            }

            // An end is the index just past its frame. A first frame of 8 bytes ends at 8, so
            // damage at index 8 leaves it whole and damage at 7 does not.
            int intact = ends.Count(end => end <= bad);
            // More may arrive than are intact, since damage inside a body does not stop its frame
            // from being delivered; such extra frames are not compared.
            Assert.True(delivered.Count >= intact, $"{delivered.Count} of the {intact} frames before the bad byte arrived");
            for (int i = 0; i < intact; i++)
            {
                Assert.Equal(frames[i].Cmd, delivered[i].Cmd);
                Assert.Equal(frames[i].Body, delivered[i].Body);
            }
            if (bad == bytes.Length) Assert.Equal(frames.Count, delivered.Count);
        }
    }
}
