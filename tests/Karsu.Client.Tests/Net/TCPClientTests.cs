/*
 * Tests one TCP client over real loopback sockets: connecting, time-outs, closing, scrambled
 * sending and the reading of key and offset frames. NewClient queues the client's socket events in
 * _events, and NextEvent takes them in the order raised, so a test reads them as a sequence and
 * can also check that nothing follows. ConnectedClient already takes the first "Success" event,
 * which leaves the queue empty for the test. The key, offset and byte counters are static, while
 * the base class supplies a fixed clock that makes packet bytes predictable.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class TCPClientTests : NetStateTest
{
    private readonly LoopbackPeer _peer = new();
    /// <summary>
    /// The client raises events while the test thread waits, so they pass through a blocking queue
    /// that keeps their order.
    /// </summary>
    private readonly BlockingCollection<SocketConnectEventArgs> _events = new();
    private readonly List<TCPClient> _clients = [];

    public override void Dispose()
    {
        // Also reaches clients that a test has already disconnected or that never connected, so
        // Destroy has to accept those states.
        foreach (TCPClient client in _clients) client.Destroy();
        _peer.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// With listen false the client has no subscriber, which shows that its own work does not
    /// depend on one.
    /// </summary>
    private TCPClient NewClient(bool listen = true)
    {
        var client = new TCPClient(1);
        if (listen) client.SocketConnect += (_, e) => _events.Add(e);
        _clients.Add(client);
        return client;
    }

    private SocketConnectEventArgs NextEvent(int timeoutMs = 5000)
    {
        Assert.True(_events.TryTake(out SocketConnectEventArgs? e, timeoutMs), "no socket event in time");
        return e!;
    }

    private TCPClient ConnectedClient(bool listen = true)
    {
        TCPClient client = NewClient(listen);
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        if (listen)
        {
            SocketConnectEventArgs connected = NextEvent();
            Assert.Equal((0, "Success"), (connected.NetSocketType, connected.Error));
            Assert.Equal($"127.0.0.1:{_peer.Port}", connected.RemoteEndPoint);
        }
        // Without a listener this poll is the only sign that the connection is up.
        WaitUntil(() => client.Connected, "connected");
        return client;
    }

    /// <summary>Sends "1:2" on command 101 and returns what the peer reads, unscrambled with the expected key.</summary>
    private byte[] RoundTrip(TCPClient client, byte expectedKey)
    {
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "1:2", 101);
        Assert.True(client.SendData(packet));
        // 14 bytes: 4 of length, 2 of command, 1 more, 4 of time and the 3 of "1:2". XOR with the
        // same key undoes the scrambling.
        byte[] wire = _peer.Read(14);
        return wire.Select(b => (byte)(b ^ expectedKey)).ToArray();
    }

    [Fact]
    public void Key_and_offset_in_odd_chunks_then_default_again_after_reconnect()
    {
        TCPClient client = ConnectedClient();
        // All numbers are little-endian: length 10, command 0x65 = 101, and time 0x6553F100 =
        // 1700000000, where the manual clock stands.
        Assert.Equal(Hex("0A000000 6500 F0 00F15365 313A32"), RoundTrip(client, TestDefaultKey));

        // Key seed 0x1234 → 0xCB, offset value 1000 << 16 → 1000, cut across frame and header borders.
        byte[] keyAndOffset = Concat(ServerFrames.Frame(24, 0x34, 0x12), ServerFrames.Frame(21, 0x00, 0x00, 0xE8, 0x03));
        // The frames are 8 and 10 bytes long. The cuts after bytes 1, 5, 10 and 13 fall inside the
        // length and the command of the first frame, then inside the length and the command of the
        // second, so the reader must keep partial headers between reads.
        _peer.Send(keyAndOffset, 1, 4, 5, 3);
        WaitUntil(() => DataHelper.IsUsingSessionKey && SessionData.CmdOffset == 1000, "key and offset");
        // 4D04 is 0x044D = 1101, the command 101 plus the offset 1000.
        Assert.Equal(Hex("0A000000 4D04 F0 00F15365 313A32"), RoundTrip(client, 0xCB));

        client.Disconnect(SocketShutdown.Both);
        Assert.True(_peer.SeesClose());
        Assert.Null(client.CurrentSocket);

        TCPClient second = ConnectedClient(listen: false);
        // The new connection starts under the default key again; the session key of the old one
        // must not carry over, or the server could not read the first packet.
        WaitUntil(() => !DataHelper.IsUsingSessionKey, "key cleared");
        Assert.Equal(0, SessionData.CmdOffset);
        Assert.Equal(Hex("0A000000 6500 F0 00F15365 313A32"), RoundTrip(second, TestDefaultKey));
    }

    [Fact]
    public void Connecting_twice_is_refused()
    {
        TCPClient client = ConnectedClient();
        Assert.False(client.Connect("127.0.0.1", _peer.Port));
    }

    [Fact]
    public void Disconnected_client_cannot_connect_or_send()
    {
        TCPClient client = ConnectedClient();
        client.Disconnect(SocketShutdown.Both);

        Assert.False(client.Connected);
        // A client serves one connection: after Disconnect it refuses to connect again, and a new
        // one has to be made.
        Assert.False(client.Connect("127.0.0.1", _peer.Port));
        Assert.False(client.SendData(TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "x", 22)));
        Assert.True(_peer.SeesClose());
    }

    [Fact]
    public void Silent_server_gives_connected_then_connect_fail_and_the_socket_is_disposed()
    {
        TCPClient client = NewClient();
        // The peer accepts but sends nothing. Accepting is enough for "Success", but the timer
        // runs on until the first data arrives, so "Connect Fail" follows.
        client.ConnectTimeoutMs = 500;
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        // Kept now because the client drops its reference, and the test still has to see the
        // socket itself disposed.
        Socket socket = client.CurrentSocket!;

        Assert.Equal("Success", NextEvent().Error);
        SocketConnectEventArgs timeout = NextEvent();
        Assert.Equal((0, "Connect Fail"), (timeout.NetSocketType, timeout.Error));

        WaitUntil(() => client.CurrentSocket is null, "socket dropped");
        Assert.False(client.Connected);
        Assert.True(_peer.SeesClose());
        WaitUntil(() => socket.SafeHandle.IsClosed, "socket disposed");
    }

    [Fact]
    public void First_block_stops_the_connect_timer()
    {
        TCPClient client = NewClient();
        client.ConnectTimeoutMs = 800;
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        Assert.Equal("Success", NextEvent().Error);

        _peer.Send(ServerFrames.Frame(24, 1, 0));
        // Sleeps well past the 800 ms limit, so a timer that was still running would have fired by
        // the check below.
        Thread.Sleep(1300);

        Assert.False(_events.TryTake(out _, 0));
        Assert.True(client.Connected);
    }

    [Fact]
    public void Unreachable_port_reports_connect_fail()
    {
        int port = _peer.Port;
        // Closing the peer leaves a port that nobody listens on.
        _peer.Dispose();
        TCPClient client = NewClient();
        client.ConnectTimeoutMs = 500;

        // True means only that the attempt has begun; its failure arrives later as an event.
        Assert.True(client.Connect("127.0.0.1", port));

        SocketConnectEventArgs e = NextEvent();
        Assert.Equal((0, "Connect Fail"), (e.NetSocketType, e.Error));
        Assert.False(client.Connected);
        // Waits beyond the 500 ms limit, giving the timer its chance to report the same failure
        // again.
        Assert.False(_events.TryTake(out _, 800), "the time-out reported the failure a second time");
    }

    /// <summary>
    /// The cases are an IPv6 address and ports above and below the valid range of 0 to 65535.
    /// Unlike a disconnected client, one refused here stays usable.
    /// </summary>
    [Theory]
    [InlineData("::1", 1)]
    [InlineData("127.0.0.1", 70000)]
    [InlineData("127.0.0.1", -1)]
    public void Unusable_host_or_port_is_refused_with_an_event_and_the_client_can_still_connect(string host, int port)
    {
        TCPClient client = NewClient();
        Assert.False(client.Connect(host, port));
        SocketConnectEventArgs refused = NextEvent();
        Assert.Equal((0, "Connect Fail"), (refused.NetSocketType, refused.Error));

        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        Assert.Equal("Success", NextEvent().Error);
    }

    [Fact]
    public void Host_name_resolves_to_its_ipv4_address()
    {
        TCPClient client = NewClient();
        Assert.True(client.Connect("localhost", _peer.Port));
        _peer.Accept();
        Assert.Equal("Success", NextEvent().Error);
    }

    [Fact]
    public void Peer_close_raises_closed_and_leaves_not_connected()
    {
        TCPClient client = ConnectedClient();
        _peer.CloseClient();

        SocketConnectEventArgs closed = NextEvent();
        // Type 3 marks a close, here an orderly one by the peer; a reset gives type 2 with
        // "Failed" instead.
        Assert.Equal((3, "Success"), (closed.NetSocketType, closed.Error));
        Assert.False(client.Connected);
        Assert.Null(client.CurrentSocket);
    }

    [Fact]
    public void Peer_reset_raises_receive_failure()
    {
        ConnectedClient();
        _peer.Socket.LingerState = new LingerOption(true, 0); // close with a reset, not an orderly FIN
        _peer.CloseClient();

        SocketConnectEventArgs failed = NextEvent();
        Assert.Equal((2, "Failed"), (failed.NetSocketType, failed.Error));
    }

    [Fact]
    public void Key_is_cleared_on_connect_without_listeners()
    {
        // Leaves a key and an offset as an earlier session would, so the checks below cannot pass
        // on untouched state.
        DataHelper.SetUseKey(0x55);
        SessionData.CmdOffset = 77;

        ConnectedClient(listen: false);

        Assert.False(DataHelper.IsUsingSessionKey);
        Assert.Equal(0, SessionData.CmdOffset);
    }

    [Fact]
    public void Refused_packet_is_not_sent_and_reports_false()
    {
        TCPClient client = ConnectedClient();
        // With the 11 bytes in front of the body this packet comes to 131072 bytes.
        TCPOutPacket tooLong = TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, new byte[131061], 0, 131061, 22);
        // The counter is static and carries over between tests, so it is compared with its earlier
        // value.
        long sentBefore = TCPClient.snTotalSendCount;

        Assert.False(client.SendData(tooLong));
        Assert.Equal(sentBefore, TCPClient.snTotalSendCount);

        // The next packet is the first thing on the wire.
        Assert.Equal(Hex("0A000000 6500 F0 00F15365 313A32"), RoundTrip(client, TestDefaultKey));
        Assert.False(_events.TryTake(out _, 100));
    }

    [Fact]
    public void Packet_is_scrambled_once_and_not_sent_twice()
    {
        TCPClient client = ConnectedClient();
        TCPOutPacket packet = TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "1:2", 101);
        Assert.True(client.SendData(packet));
        // A second pass of the XOR would turn the packet back into plain bytes, so a packet that
        // has been sent is refused.
        Assert.False(client.SendData(packet));

        byte[] wire = _peer.Read(14);
        Assert.Equal(Hex("0A000000 6500 F0 00F15365 313A32"), wire.Select(b => (byte)(b ^ TestDefaultKey)).ToArray());
        // The clock counts in units of 100 ns, so dividing by 10000 gives milliseconds. The manual
        // clock stands still, which allows an exact comparison.
        Assert.Equal(Clock.LocalNow.Ticks / 10000, client.LastSendDataTicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Refused_frame_length_ends_the_connection_at_once(bool afterGoodFrame)
    {
        // The default 15 s connect timer runs: a refusal in the first block must not wait for it.
        TCPClient client = ConnectedClient();
        Socket socket = client.CurrentSocket!;
        if (afterGoodFrame)
        {
            _peer.Send(ServerFrames.Frame(24, 0x34, 0x12));
            // Waiting until the key is in use puts the bad length into a later read than the good
            // frame.
            WaitUntil(() => DataHelper.IsUsingSessionKey, "the good frame read");
        }
        var watch = System.Diagnostics.Stopwatch.StartNew();

        // FFFFFF7F is the length 2147483647. Just six bytes are sent and no body follows, so the
        // client has to refuse on the header alone.
        _peer.Send(Hex("FFFFFF7F 1700"));

        SocketConnectEventArgs closed = NextEvent(3000);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(3), $"closed after {watch.Elapsed}");
        Assert.Equal((3, "Success"), (closed.NetSocketType, closed.Error));
        Assert.Contains("2147483647", closed.ErrorMsg, StringComparison.Ordinal);
        Assert.False(client.Connected);
        Assert.Null(client.CurrentSocket);
        WaitUntil(() => socket.SafeHandle.IsClosed, "socket disposed");
        Assert.False(client.SendData(TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "x", 22)));
        Assert.True(_peer.SeesClose());
        Assert.False(_events.TryTake(out _, 300), "a second event followed the close");
    }

    [Fact]
    public void Received_byte_count_goes_past_two_gibibytes()
    {
        // Both counters start at 2147483645. The 8-byte frame and the 14-byte packet take them
        // past int.MaxValue, where a 32-bit counter would turn negative.
        TCPClient.SetByteCounters(int.MaxValue - 2L, int.MaxValue - 2L);
        TCPClient client = ConnectedClient();

        _peer.Send(ServerFrames.Frame(24, 0x34, 0x12));
        WaitUntil(() => DataHelper.IsUsingSessionKey, "the frame read");
        Assert.True(client.SendData(TCPOutPacket.MakeTCPOutPacket(client.OutPacketPool, "1:2", 101)));

        Assert.Equal(int.MaxValue + 6L, TCPClient.snTotalRecvCount);
        Assert.Equal(int.MaxValue + 12L, TCPClient.snTotalSendCount);
    }

    [Fact]
    public void Gateway_preamble_goes_first()
    {
        // Must be on before connecting, because the preamble is the first thing written. The peer
        // reads it as plain text, without the scrambling used for packets.
        ProtocolTypes.EnableGatewayPreamble = true;
        ConnectedClient();
        string expected = $"tgw_l7_forward\nHost: 127.0.0.1:{_peer.Port}\n\n";
        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(_peer.Read(expected.Length)));
    }

    [Fact]
    public void Throwing_subscriber_does_not_stop_the_client()
    {
        TCPClient client = NewClient();
        // Added after the queueing subscriber, so the event is already recorded when this one
        // throws. The client must still reach the connected state and log the fault.
        client.SocketConnect += (_, _) => throw new InvalidOperationException("subscriber fault");
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();

        Assert.Equal("Success", NextEvent().Error);
        WaitUntil(() => client.Connected, "connected");
        WaitUntil(() => Log.Any(l => l.Contains("subscriber fault", StringComparison.Ordinal)), "the fault logged");
    }
}
