/*
 * Sends one heartbeat through a real loopback socket and follows the reply back to the main
 * thread. The peer first supplies the key and the command offset, then reads the encrypted request
 * and answers it. The client raises the reply on a pool thread, whose handler only queues an
 * action, and the test drains that queue itself.
 */
using System.Collections.Concurrent;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class HeartbeatEndToEndTests : NetStateTest
{
    [Fact]
    public void Heartbeat_reply_is_routed_queued_drained_and_timed()
    {
        using var peer = new LoopbackPeer();
        var tcpGame = new TCPGame();
        TCPClient client = tcpGame.tcpClient;
        var connected = new ManualResetEventSlim();
        var dispatched = new ConcurrentQueue<(int Cmd, byte[]? Body, bool OnMainThread)>();
        int mainThread = Environment.CurrentManagedThreadId;
        client.SocketConnect += (_, e) =>
        {
            if (e.NetSocketType == (int)NetSocketTypes.SOCKET_CONN && e.Error == "Success") connected.Set();
            if (e.NetSocketType != (int)NetSocketTypes.SOCKT_CMD) return;
            // Pool thread: copy and hand over, as the play-zone handler does.
            int cmd = e.CmdID;
            byte[]? body = e.bytesData;
            // The action notes the thread it runs on, which proves that the queue was drained by
            // the test's thread.
            MainGame.QueueOnMainThread(() => dispatched.Enqueue((cmd, body, Environment.CurrentManagedThreadId == mainThread)));
        };
        try
        {
            Assert.True(client.Connect("127.0.0.1", peer.Port));
            peer.Accept();
            Assert.True(connected.Wait(5000));

            // Key seed 0x1234 → 0xCB; offset value 1000 << 16 → 1000 (simple generator settings).
            peer.Send(Concat(ServerFrames.Frame(24, 0x34, 0x12), ServerFrames.Frame(21, 0x00, 0x00, 0xE8, 0x03)), 7);
            WaitUntil(() => SessionData.CmdOffset == 1000, "key and offset");

            byte[] heart = [0x08, 0x2A];
            TCPPing.RecordSendCmd(23);
            Assert.True(client.SendData(TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, heart, 0, heart.Length, 23)));

            // The packet is 4 length bytes, 2 command bytes, 5 more and the 2-byte body. The
            // length leaves itself out, so 13 - 4 = 9, and 0x17 is 23.
            byte[] wire = peer.Read(13).Select(b => (byte)(b ^ 0xCB)).ToArray();
            Assert.Equal(Hex("09000000 1700"), wire[..6]); // 23 is never shifted
            Assert.Equal(heart, wire[11..]);

            Clock.Advance(100);
            peer.Send(ServerFrames.Frame(23, 0x08, 0x2A));
            // The key and offset frames queue nothing, so one pending action can only be the
            // reply.
            WaitUntil(() => MainGame.PendingMainThreadActions == 1, "the reply queued");
            Assert.Empty(dispatched);

            MainGame.ProcessMainThreadQueue();

            (int cmd, byte[]? body, bool onMain) = Assert.Single(dispatched);
            Assert.Equal((23, true), (cmd, onMain));
            Assert.Equal(heart, body);
            // The ping is half of the round trip: 100 / 2 = 50.
            Assert.Equal(50, TCPPing.GetPingTicks());
        }
        finally
        {
            client.Destroy();
        }
    }
}
