/*
 * Checks how TCPCmdHandler.ProcessServerCmd turns one command id and body into a SocketConnect
 * event on a TCPClient. The constructor subscribes a collector that fills _events; the tests route
 * a body and read back what arrived, either as text fields or as a byte array, with the other of
 * the two left null. Dropped commands leave _events empty and are looked for in Log instead. The
 * ping test also depends on static clock and time state, which it sets before routing.
 */
using System.Text;
using Karsu.Client.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class TCPCmdHandlerTests : NetStateTest
{
    private readonly TCPClient _client = new(1);
    private readonly List<SocketConnectEventArgs> _events = [];

    public TCPCmdHandlerTests()
    {
        _client.SocketConnect += (sender, e) =>
        {
            Assert.Same(_client, sender);
            _events.Add(e);
        };
    }

    public override void Dispose()
    {
        _client.Destroy();
        base.Dispose();
    }

    /// <summary>
    /// The whole array counts as the body here; tests that need a length different from the
    /// buffer's call ProcessServerCmd directly.
    /// </summary>
    private void Route(int id, byte[] body) => Assert.True(TCPCmdHandler.ProcessServerCmd(_client, id, body, body.Length));

    private void RouteText(int id, string text) => Route(id, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The body is split at each colon and empty parts are kept: "1:2:" gives three fields, the
    /// last one empty, and an empty body gives one empty field, not none.
    /// </summary>
    [Theory]
    [InlineData(22, "a::b", new[] { "a", "", "b" })]
    [InlineData(101, "", new[] { "" })]
    [InlineData(613, "1:2:", new[] { "1", "2", "" })]
    [InlineData(138, "Tiền:Đồng", new[] { "Tiền", "Đồng" })]
    [InlineData(1, "0:ok", new[] { "0", "ok" })]
    [InlineData(20, "a:b:c", new[] { "a", "b", "c" })]
    public void Text_commands_arrive_as_fields(int id, string body, string[] fields)
    {
        RouteText(id, body);

        SocketConnectEventArgs e = Assert.Single(_events);
        Assert.Equal((4, "Success", id), (e.NetSocketType, e.Error, e.CmdID));
        Assert.Equal(fields, e.fields);
        Assert.Null(e.bytesData);
    }

    /// <summary>
    /// Ids 1 and 20 are delivered above with two and three fields; here they have a single field,
    /// which is too few. The log shows a command's name where it has one and the bare number
    /// otherwise, as for 25 against 24.
    /// </summary>
    [Theory]
    [InlineData(1, "only", "Client received packet ID = 1")]
    [InlineData(20, "", "Client received packet ID = CMD_LOGIN_ON2")]
    [InlineData(0, "x", "Client received packet ID = CMD_UNKNOWN")]
    [InlineData(25, "x", "Client received packet ID = CMD_DB_QUERY_SYSPARAM")]
    [InlineData(24, "x", "Client received packet ID = 24")]
    [InlineData(65000, "x", "Client received packet ID = 65000")]
    public void Unknown_ids_and_short_user_info_are_logged_and_dropped(int id, string body, string line)
    {
        RouteText(id, body);

        Assert.Empty(_events);
        Assert.Contains(line, Log);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(23)]
    [InlineData(45014)]
    [InlineData(50183)] // new offline bot: a record
    [InlineData(50079)] // equipment and material input window: a record
    public void Record_commands_arrive_as_an_exact_copy_of_the_body(int id)
    {
        byte[] buffer = [1, 0x3A, 0, 255, 9, 9, 9]; // the reader's buffer holds stale bytes past the body

        Assert.True(TCPCmdHandler.ProcessServerCmd(_client, id, buffer, 4));
        buffer[0] = 7; // the reader reuses its buffer for the next frame

        SocketConnectEventArgs e = Assert.Single(_events);
        Assert.Equal(id, e.CmdID);
        Assert.Equal(new byte[] { 1, 0x3A, 0, 255 }, e.bytesData);
        Assert.Null(e.fields);
    }

    [Fact]
    public void Record_command_with_an_empty_body_gives_an_empty_array()
    {
        Route(30, []);
        Assert.Equal(Array.Empty<byte>(), Assert.Single(_events).bytesData);
    }

    [Fact]
    public void Without_listeners_commands_are_dropped_silently()
    {
        var client = new TCPClient(1);
        Assert.True(TCPCmdHandler.ProcessServerCmd(client, 22, [0x61], 1));
        Assert.True(TCPCmdHandler.ProcessServerCmd(client, 30, [1], 1));
        Assert.DoesNotContain(Log, l => l.StartsWith("Client received", StringComparison.Ordinal));
        client.Destroy();
    }

    [Fact]
    public void Length_beyond_the_buffer_is_clamped()
    {
        Assert.True(TCPCmdHandler.ProcessServerCmd(_client, 30, [5, 6], 10));
        Assert.Equal(new byte[] { 5, 6 }, Assert.Single(_events).bytesData);
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(112, true)]
    [InlineData(107, false)] // measured by its senders' replies elsewhere, not by routing
    public void Position_and_heartbeat_replies_are_timed_before_routing(int id, bool timed)
    {
        TimeManager.LocalTimeSubServerTime = 0;
        MyDateTime.Init();
        TCPPing.RecordSendCmd(id);
        Clock.Advance(100);
        // Stays -1 if the subscriber does not run, which neither expected value matches. The
        // subscriber reads the ping during the event, so 50, half of the 100 ms, proves the reply
        // was timed before it was routed.
        long pingSeenBySubscriber = -1;
        _client.SocketConnect += (_, _) => pingSeenBySubscriber = TCPPing.GetPingTicks();

        Route(id, []);

        Assert.Equal(timed ? 50 : 0, pingSeenBySubscriber);
    }
}
