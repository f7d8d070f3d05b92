/*
 * Checks the game's command table: which commands own a row, whether each row's form fits what
 * TCPCmdHandler.ProcessServerCmd raises, and where stall and trap replies end up. The dispatch
 * tests wrap NetCommandTable.Game in a RecordingTable, fetch one row with TryGet, give it a
 * hand-built event and read the recorded calls, so the game's own targets do not run. Refusals and
 * caught errors are read from the inherited Log.
 */
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

[Collection(StaticRootsCollection.Name)]
public sealed class NetCommandTableTests : NetStateTest
{
    /// <summary>
    /// Text sets only fields and Bytes only bytesData, the two shapes in which a payload reaches a
    /// row. The routing test below tells them apart by whether fields is null.
    /// </summary>
    private static SocketConnectEventArgs Text(TCPGameServerCmds cmd, params string[] fields) => new() { CmdID = (int)cmd, fields = fields };

    private static SocketConnectEventArgs Bytes(TCPGameServerCmds cmd, byte[] bytes) => new() { CmdID = (int)cmd, bytesData = bytes };

    [Fact]
    public void Every_handled_command_has_one_named_row()
    {
        IReadOnlyList<NetCommandRow> rows = NetCommandTable.Game.Rows;

        // The count is exact, so adding or dropping a row means changing it here. With the
        // distinct check below, 263 rows also means 263 different commands.
        Assert.Equal(263, rows.Count);
        Assert.Equal(rows.Count, rows.Select(r => r.Id).Distinct().Count());
        Assert.All(rows, r => Assert.True(Enum.IsDefined(r.Cmd), $"{r.Id} has no name"));
        // Requests that the client sends and ids that the socket side consumes never reach the dispatch.
        foreach (var cmd in new[] { TCPGameServerCmds.CMD_LOG_OUT, TCPGameServerCmds.CMD_SPR_POSITION, TCPGameServerCmds.CMD_GUILD_ADD_BID_ITEM_AUCTION })
            Assert.False(NetCommandTable.Game.TryGet((int)cmd, out _));
    }

    [Fact]
    public void Every_row_reads_the_payload_form_that_the_socket_side_delivers()
    {
        var client = new TCPClient(1);
        SocketConnectEventArgs? routed = null;
        client.SocketConnect += (_, e) => routed = e;
        try
        {
            foreach (NetCommandRow row in NetCommandTable.Game.Rows)
            {
                // Cleared for each row, so an event left over from the previous command cannot
                // pass for this one. The single byte 0x31 is the ASCII digit 1, which can be
                // delivered either as text or as raw bytes.
                routed = null;
                TCPCmdHandler.ProcessServerCmd(client, row.Id, [0x31], 1);
                Assert.True(routed is not null, $"{row.Cmd} is not routed by the socket side");
                bool text = routed.fields is not null;
                switch (row.Form)
                {
                    case NetCommandForm.Fields:
                    case NetCommandForm.FirstFieldAsInt:
                        Assert.True(text, $"{row.Cmd} reads fields but arrives as a record");
                        break;
                    // A signal target takes no payload, so either shape will do.
                    case NetCommandForm.Signal:
                        break;
                    // Forms not named above, the stall, routine and scene forms among them, read
                    // bytes and so need fields to be null.
                    default:
                        Assert.False(text, $"{row.Cmd} reads a record but arrives as text");
                        break;
                }
            }
        }
        finally
        {
            client.Destroy();
        }
    }

    [Fact]
    public void A_table_refuses_two_rows_for_one_command() =>
        Assert.Throws<ArgumentException>(() => new NetCommandTable(
        [
            NetCommandRow.Signal(TCPGameServerCmds.CMD_SPR_KICKOUT, () => { }),
            NetCommandRow.Signal(TCPGameServerCmds.CMD_SPR_KICKOUT, () => { }),
        ]));

    /// <summary>
    /// Each stall type is paired with the target name that RecordingTable writes down; null means
    /// that no target may be reached, as for types 8 and 0.
    /// </summary>
    public static TheoryData<int, string?> StallTypes => new()
    {
        { 2, "stall start" },
        { 3, "stall stop" },
        { 4, "stall add" },
        { 5, "stall remove" },
        { 8, null },
        { 0, null },
    };

    [Theory]
    [MemberData(nameof(StallTypes))]
    public void A_stall_reply_goes_on_by_its_type(int type, string? target)
    {
        var recording = new RecordingTable(NetCommandTable.Game);
        // Fields and goods are both filled for every type, so the payload shows which part a
        // target is handed: types 2 and 5 get the fields, type 4 gets goods and fields, type 3
        // gets nothing.
        var action = new StallAction { Type = type, Fields = ["Sạp", "False"], GoodsData = new GoodsData { Id = 77 } };

        Assert.True(recording.Table.TryGet((int)TCPGameServerCmds.CMD_SPR_GOODSSTALL, out NetCommandRow? row));
        row.Dispatch(Bytes(TCPGameServerCmds.CMD_SPR_GOODSSTALL, DataHelper.ObjectToBytes(action)));

        if (target is null)
        {
            Assert.Empty(recording.Calls);
            return;
        }
        TargetCall call = Assert.Single(recording.Calls);
        Assert.Equal(target, call.Target);
        if (type == 4)
        {
            (int? goodsId, string[] fields) = ((int?, string[]))call.Payload!;
            Assert.Equal(77, goodsId);
            Assert.Equal(["Sạp", "False"], fields);
        }
        else if (type != 3)
        {
            Assert.Equal(["Sạp", "False"], (string[])call.Payload!);
        }
    }

    [Fact]
    public void A_stall_reply_without_a_record_reaches_nothing()
    {
        var recording = new RecordingTable(NetCommandTable.Game);
        recording.Table.TryGet((int)TCPGameServerCmds.CMD_SPR_GOODSSTALL, out NetCommandRow? row);

        // Neither an empty payload nor three bytes that hold no readable record may reach a
        // target, and neither may throw out of Dispatch.
        row!.Dispatch(Bytes(TCPGameServerCmds.CMD_SPR_GOODSSTALL, []));
        row.Dispatch(Bytes(TCPGameServerCmds.CMD_SPR_GOODSSTALL, [0xFF, 0xFF, 0xFF]));

        Assert.Empty(recording.Calls);
    }

    [Fact]
    public void A_trap_removal_passes_field_zero_as_an_integer()
    {
        var recording = new RecordingTable(NetCommandTable.Game);
        recording.Table.TryGet((int)TCPGameServerCmds.CMD_SPR_DELTRAP, out NetCommandRow? row);

        // Only field 0 counts: "-42" arrives as the integer -42 and the extra "x" is ignored.
        row!.Dispatch(Text(TCPGameServerCmds.CMD_SPR_DELTRAP, "-42", "x"));

        Assert.Equal(-42, Assert.Single(recording.Calls).Payload);
        // "4x" is refused whole, not read as 4: the call count stays at one. Log is compared in
        // full, so the refusal must be its only entry.
        row.Dispatch(Text(TCPGameServerCmds.CMD_SPR_DELTRAP, "4x"));
        Assert.Single(recording.Calls);
        Assert.Equal(["CMD_SPR_DELTRAP refused: field 0 \"4x\" is no 32-bit integer"], Log);
    }

    [Fact]
    public void A_guarded_handler_ends_at_its_error_and_logs_it()
    {
        NetCommandLog.Guarded(() => throw new InvalidOperationException("no window"));

        Assert.Contains(Log, l => l.Contains("no window", StringComparison.Ordinal));
    }
}
