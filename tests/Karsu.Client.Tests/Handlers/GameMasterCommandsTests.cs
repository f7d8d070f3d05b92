/*
 * Runs three paths of Zy_TCPHandler: requests going out, a text reply and a record reply. Requests
 * are read back from the loopback server through NextRequest and AssertNext, while replies are
 * handed straight to the handler. The constructor points the static ZyDebug.Sink at _lines, so the
 * log assertions read that list; Markers searches the current scene instead.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>The game-master command, the test packet and the server's debug markers.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GameMasterCommandsTests : GameReplyTest
{
    private readonly List<(ZyLogLevel Level, string Line)> _lines = [];

    public GameMasterCommandsTests()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, line) => _lines.Add((level, line));
    }

    [Fact]
    public void A_game_master_command_goes_out_enciphered_and_is_never_logged()
    {
        Zy_TCPHandler.SendGMCommand("Heal");

        (var cmd, byte[] payload) = NextRequest();
        Assert.Equal(CMD_GM_COMMAND, cmd);
        Assert.Equal("Heal", ZyCrypto.Decrypt(payload));
        // Logging was switched on in the constructor; with it off, the missing line would prove
        // nothing.
        Assert.DoesNotContain(_lines, l => l.Line.Contains("Heal", StringComparison.Ordinal));
    }

    [Fact]
    public void A_test_packet_writes_its_header_and_each_field_at_error_level()
    {
        Reply(Zy_TCPHandler.ReceiveTestFromServer, "a:b");

        // Reply splits "a:b" at the colon, so the handler gets two fields and writes the header
        // and then one line for each.
        Assert.Equal([(ZyLogLevel.Error, "Receive from GS:"), (ZyLogLevel.Error, "a"), (ZyLogLevel.Error, "b")], _lines);
    }

    [Fact]
    public void A_test_packet_writes_nothing_while_logging_is_off()
    {
        ZyDebug.EnableDebug = false;

        Reply(Zy_TCPHandler.ReceiveTestFromServer, "a:b");

        Assert.Empty(_lines);
    }

    [Fact]
    public void The_client_test_packet_is_the_message_in_ascii_alone()
    {
        Zy_TCPHandler.SendTestFromClient("ping:ờ");

        // ASCII has no ờ, so the encoder puts a question mark in its place and the payload is six
        // bytes.
        AssertNext(CMD_TESTPACKET, "ping:?"u8.ToArray());
    }

    [Fact]
    public void Every_debug_marker_is_drawn_in_order_and_no_record_draws_none()
    {
        EmptyReply(Zy_TCPHandler.ReceiveShowDebugObjects);
        Assert.Empty(Markers());

        Reply(Zy_TCPHandler.ReceiveShowDebugObjects, new List<G2C_ShowDebugObject>
        {
            new() { PosX = 10, PosY = 20, Size = 3, LifeTime = 1.5f },
            new() { PosX = 30, PosY = 40, Size = 5, LifeTime = 2f },
        });

        Assert.Equal([(new Vector2(10, 20), 3, 1.5f), (new Vector2(30, 40), 5, 2f)], Markers().Select(m => (m.Pos, m.Size, m.LifeTime)));
    }

    /// <summary>
    /// A root object without a DebugObject gives null, which OfType drops; the order is that of
    /// RootObjects.
    /// </summary>
    private static DebugObject[] Markers() =>
        Scene.Current.RootObjects.Select(o => o.GetComponent<DebugObject>()).OfType<DebugObject>().ToArray();
}
