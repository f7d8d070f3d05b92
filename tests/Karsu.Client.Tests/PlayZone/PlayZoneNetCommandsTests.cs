/*
 * Follows server commands from the socket thread to their handlers. GameSocketCommand is called
 * off the main thread, where it stamps liveness replies, decodes some records and queues actions;
 * ProcessMainThreadQueue then runs these on the test's thread, where the command table picks the
 * target. The recording table notes each call with its payload and thread. Most tests feed events
 * in directly, and the last one sends real frames through a loopback connection. The wait-ping
 * count and last ping tick are static, so they are reset before and after each test.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Net;
using Server.Data;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>Commands from the socket thread through the play zone and the main-thread queue to their targets.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PlayZoneNetCommandsTests : NetStateTest
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Built from the game's own table, so the tests go through the rows used in play and read the
    /// outcome from Calls.
    /// </summary>
    private readonly RecordingTable _recording = new(NetCommandTable.Game);
    private readonly PlayZone _zone;
    /// <summary>
    /// The thread that creates the test and later drains the queue; recorded calls must carry its
    /// id.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>
    /// No frame is stepped here, so the zone has not been through its first run. Tests hand it
    /// commands directly or call InitNetwork themselves, and the scene is set by hand.
    /// </summary>
    public PlayZoneNetCommandsTests()
    {
        GameInstance.Game = new TCPGame();
        BasePlayZone.InWaitPingCount = 0;
        UIRolePart_PingInfo.LastReceivePingTick = 0;
        _zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        _zone.Commands = _recording.Table;
        _zone.scene = new GScene();
    }

    public override void Dispose()
    {
        if (GameObject.Exists(_zone)) GameObject.Destroy(_zone.GameObject);
        PlayZone.Instance = null;
        GameInstance.Game.tcpClient.Destroy();
        GameInstance.Game = new TCPGame();
        BasePlayZone.InWaitPingCount = 0;
        UIRolePart_PingInfo.LastReceivePingTick = 0;
        ZyGlobal.NowTicks = 0;
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Builds a command event. Leaving out both payloads is allowed and gives the malformed command
    /// that the missing-payload test needs.
    /// </summary>
    private static SocketConnectEventArgs Command(int cmd, string[]? fields = null, byte[]? bytes = null) => new()
    {
        NetSocketType = (int)NetSocketTypes.SOCKT_CMD,
        CmdID = cmd,
        fields = fields,
        bytesData = bytes,
    };

    /// <summary>A command of each row in the form the socket side delivers it; record sizes differ per row.</summary>
    private static SocketConnectEventArgs CommandFor(NetCommandRow row) => row.Form switch
    {
        NetCommandForm.Fields => Command(row.Id, fields: [row.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "x"]),
        NetCommandForm.FirstFieldAsInt => Command(row.Id, fields: ["-7"]),
        NetCommandForm.Signal => Command(row.Id, fields: [""]),
        NetCommandForm.Record => Command(row.Id, bytes: new byte[row.Id % 13 + 1]),
        NetCommandForm.StallAction => Command(row.Id, bytes: DataHelper.ObjectToBytes(new StallAction { Type = 2, Fields = ["Sạp"] })),
        NetCommandForm.SocketRoutine when row.Cmd == TCPGameServerCmds.CMD_NEW_OBJECTS =>
            Command(row.Id, bytes: DataHelper.ObjectToBytes(new AddNewObjects { Players = [new RoleDataMini { RoleID = 30 }] })),
        NetCommandForm.SocketRoutine => Command(row.Id, bytes: DataHelper.ObjectToBytes(new RemoveObjects { Monsters = [31] })),
        _ => Command(row.Id, bytes: DataHelper.ObjectToBytes(new SpriteLifeChangeData { RoleID = 166, HP = 5 })),
    };

    /// <summary>
    /// Delivers the commands in order from one background thread and waits for it, five seconds at
    /// the most. The queue is left undrained, so a test can look at what is pending before anything
    /// runs.
    /// </summary>
    private void FromSocketThread(params SocketConnectEventArgs[] commands) =>
        Task.Run(() => { foreach (var e in commands) _zone.GameSocketCommand(GameInstance.Game.tcpClient, e); }).Wait(TimeSpan.FromSeconds(5));

    [Fact]
    public void Every_row_reaches_its_target_once_on_the_main_thread_in_order_and_in_its_form()
    {
        IReadOnlyList<NetCommandRow> rows = _recording.Table.Rows;
        SocketConnectEventArgs[] commands = rows.Select(CommandFor).ToArray();
        // Starts above zero so that the reset by the commands can be seen.
        BasePlayZone.InWaitPingCount = 9;

        FromSocketThread(commands);
        // The socket side already holds its own decoded copy: the buffer may be reused.
        foreach (var e in commands.Where(c => c.CmdID is 30 or 31 or 166)) Array.Clear(e.bytesData!);
        // Nothing may reach a target on the socket thread; the calls appear only once the queue is
        // drained.
        Assert.Empty(_recording.Calls);
        Assert.Equal(rows.Count + 3, MainGame.PendingMainThreadActions); // 30, 31 and 166 are queued twice

        MainGame.ProcessMainThreadQueue();

        // Compares the whole sequence, so a lost, doubled or reordered command fails here.
        Assert.Equal(rows.Select(r => r.Cmd), _recording.Calls.Select(c => c.Cmd));
        Assert.All(_recording.Calls, c => Assert.Equal(_mainThread, c.ThreadId));
        Assert.Equal(0, BasePlayZone.InWaitPingCount);
        for (int i = 0; i < rows.Count; i++)
        {
            NetCommandRow row = rows[i];
            TargetCall call = _recording.Calls[i];
            switch (row.Form)
            {
                case NetCommandForm.Fields:
                    // The target gets the very array that arrived, not a copy.
                    Assert.Same(commands[i].fields, call.Payload);
                    break;
                case NetCommandForm.Record:
                    Assert.Same(commands[i].bytesData, call.Payload);
                    // The records were made 1 to 13 bytes long depending on the row's id, so a
                    // fixed or mixed-up length would be noticed.
                    Assert.Equal(commands[i].bytesData!.Length, call.Length);
                    break;
                case NetCommandForm.FirstFieldAsInt:
                    // The text field "-7" must arrive as a number with its sign kept.
                    Assert.Equal(-7, call.Payload);
                    break;
                case NetCommandForm.StallAction:
                    // The decoded action's Type 2 selects the stall start target, which receives
                    // the Fields array and not the whole record.
                    Assert.Equal(("stall start", "Sạp"), (call.Target, ((string[])call.Payload!)[0]));
                    break;
            }
        }

        // Decoded on the socket thread: clearing the received bytes afterwards changed nothing.
        TargetCall added = _recording.Calls.Single(c => c.Cmd == TCPGameServerCmds.CMD_NEW_OBJECTS);
        Assert.Equal("routine", added.Target);
        Assert.Equal(30, Assert.Single(((AddNewObjects)added.Payload!).Players!).RoleID);
        Assert.Equal([31], ((RemoveObjects)_recording.Calls.Single(c => c.Cmd == TCPGameServerCmds.CMD_REMOVE_OBJECTS).Payload!).Monsters);
        TargetCall life = _recording.Calls.Single(c => c.Cmd == TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA);
        Assert.Equal(("scene", 166), (life.Target, ((SpriteLifeChangeData)life.Payload!).RoleID));
    }

    /// <summary>
    /// The routine notes the ping count as it starts. Seeing 9 there and 0 after the drain proves
    /// that it starts before the command's own action resets the count. The part up to the yield
    /// runs during the drain, the rest on the next host step.
    /// </summary>
    [Fact]
    public void The_object_routine_starts_once_before_the_command_clears_the_wait_ping_count_and_runs_over_frames()
    {
        int frames = 0;
        var pingCounts = new List<int>();
        _zone.Commands = new NetCommandTable(
        [
            NetCommandRow.SocketRoutine<AddNewObjects>(TCPGameServerCmds.CMD_NEW_OBJECTS, _ => Frames()),
        ]);
        IEnumerable<object?> FramesBody()
        {
            pingCounts.Add(BasePlayZone.InWaitPingCount);
            frames++;
            yield return null;
            frames++;
        }
        // The table row wants a non-generic enumerator, so the generic iterator is wrapped to fit.
        System.Collections.IEnumerator Frames() => FramesBody().GetEnumerator();
        BasePlayZone.InWaitPingCount = 9;

        FromSocketThread(Command(30, bytes: DataHelper.ObjectToBytes(new AddNewObjects { Monsters = [new MonsterData { RoleID = 1 }] })));
        MainGame.ProcessMainThreadQueue();
        Assert.Equal([9], pingCounts);
        Assert.Equal(0, BasePlayZone.InWaitPingCount);
        Assert.Equal(1, frames);

        _host.Step();
        Assert.Equal(2, frames);
    }

    /// <summary>
    /// The probe is queued before the reply arrives, so it runs first in the drain. It can see
    /// 777000 only if the stamp was written on the socket thread and not by the reply's queued
    /// action.
    /// </summary>
    [Fact]
    public void A_liveness_reply_is_stamped_before_earlier_commands_run()
    {
        long seen = -1;
        MainGame.QueueOnMainThread(() => seen = UIRolePart_PingInfo.LastReceivePingTick);
        ZyGlobal.NowTicks = 777_000;

        FromSocketThread(Command(613, fields: ["1", "2"]));

        Assert.Equal(777_000, UIRolePart_PingInfo.LastReceivePingTick);
        MainGame.ProcessMainThreadQueue();
        Assert.Equal(777_000, seen);
        Assert.Equal(TCPGameServerCmds.CMD_SPR_CHECK, Assert.Single(_recording.Calls).Cmd);
    }

    /// <summary>
    /// Without a row there is no target to call, yet one action is still queued, and it takes the
    /// count from 4 to 0.
    /// </summary>
    [Theory]
    [InlineData(22)] // named, but not handled during play
    [InlineData(65000)] // no name at all
    public void A_command_without_a_row_only_clears_the_wait_ping_count(int cmd)
    {
        BasePlayZone.InWaitPingCount = 4;

        FromSocketThread(Command(cmd, fields: ["x"]));
        Assert.Equal(1, MainGame.PendingMainThreadActions);
        MainGame.ProcessMainThreadQueue();

        Assert.Equal(0, BasePlayZone.InWaitPingCount);
        Assert.Empty(_recording.Calls);
    }

    /// <summary>
    /// Command 166 normally queues two actions, one for the decoded record and one for the command.
    /// When decoding fails the first is dropped, and the second alone calls no target.
    /// </summary>
    [Fact]
    public void A_record_that_does_not_decode_on_the_socket_side_queues_only_the_command()
    {
        FromSocketThread(Command(166, bytes: [0xFF, 0xFF, 0xFF]));

        Assert.Equal(1, MainGame.PendingMainThreadActions);
        MainGame.ProcessMainThreadQueue();
        Assert.Empty(_recording.Calls);
    }

    [Fact]
    public void Socket_events_that_are_not_commands_are_left_to_the_connection()
    {
        // Id 613 would stamp the ping tick if this were a command, so the untouched tick shows
        // that the socket type is checked before the id. The sender may be null.
        _zone.GameSocketCommand(null, new SocketConnectEventArgs { NetSocketType = (int)NetSocketTypes.SOCKET_RECV, CmdID = 613 });

        Assert.Equal(0, MainGame.PendingMainThreadActions);
        Assert.Equal(0, UIRolePart_PingInfo.LastReceivePingTick);
    }

    /// <summary>
    /// The first handler throws on "x" with its own message. The exception must end inside that
    /// command's action, or the drain would stop before 12 is added.
    /// </summary>
    [Fact]
    public void A_throwing_target_is_logged_and_the_next_command_still_runs()
    {
        var ran = new List<int>();
        _zone.Commands = new NetCommandTable(
        [
            NetCommandRow.Fields(TCPGameServerCmds.CMD_SPR_MONEYCHANGE, f => throw new FormatException("bad money " + f[0])),
            NetCommandRow.Fields(TCPGameServerCmds.CMD_SPR_EXPCHANGE, f => ran.Add(int.Parse(f[0], System.Globalization.CultureInfo.InvariantCulture))),
        ]);

        FromSocketThread(Command(138, fields: ["x"]), Command(141, fields: ["12"]));
        MainGame.ProcessMainThreadQueue();

        Assert.Equal([12], ran);
        Assert.Contains(Log, l => l.Contains("bad money x", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both calls go straight to the main-thread step, without the queue. Each must leave one log
    /// line naming an exception and return normally.
    /// </summary>
    [Fact]
    public void A_missing_payload_or_event_is_logged_not_thrown()
    {
        _zone.ProcessNetCommandByUI(Command(138)); // a text command without fields
        _zone.ProcessNetCommandByUI(null!);

        Assert.Equal(2, Log.Count(l => l.Contains("Exception", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The guard hands back its condition and logs only when that is false. The command is
    /// optional; without it the line ends after the count.
    /// </summary>
    [Fact]
    public void The_field_count_guard_logs_the_count_and_the_command()
    {
        Assert.True(PlayZone.AssertNetworkException(true, 4, TCPGameServerCmds.CMD_SPR_NOTIFYCHGMAP));
        Assert.Empty(Log);

        Assert.False(PlayZone.AssertNetworkException(false, 5, TCPGameServerCmds.CMD_SPR_NOTIFYCHGMAP));
        Assert.False(PlayZone.AssertNetworkException(false, 2));

        Assert.Equal(["AssertException: 5, Socket: CMD_SPR_NOTIFYCHGMAP", "AssertException: 2"], Log);
    }

    [Fact]
    public void Frames_from_the_server_reach_the_dispatch_while_the_play_zone_lives()
    {
        using var peer = new LoopbackPeer();
        TCPClient client = GameInstance.Game.tcpClient;
        // Attaches the zone to the client, which must happen before connecting so that the success
        // event is heard.
        _zone.InitNetwork();
        int seen = 0;
        // A separate listener that outlives the zone. It counts on the socket thread, hence the
        // interlocked increment, and later tells the test that frames arrived although the zone no
        // longer reacts.
        client.SocketConnect += (_, e) =>
        {
            if (e.NetSocketType == (int)NetSocketTypes.SOCKT_CMD) Interlocked.Increment(ref seen);
        };
        Assert.True(client.Connect("127.0.0.1", peer.Port));
        peer.Accept();
        WaitUntil(() => client.Connected, "the game connection");
        // The connection's success asks for play on it; this peer sends no offset, so nothing goes out.
        WaitUntil(() => MainGame.PendingMainThreadActions == 1, "the success queued");
        MainGame.ProcessMainThreadQueue();
        byte[] objects = DataHelper.ObjectToBytes(new AddNewObjects { Players = [new RoleDataMini { RoleID = 8 }] });
        BasePlayZone.InWaitPingCount = 3;

        peer.Send(Concat(ServerFrames.Frame(22, "bye"u8.ToArray()), ServerFrames.Frame(30, objects)));
        // Frame 22 has no row and queues one action; frame 30 queues two, its object routine and
        // the command itself.
        WaitUntil(() => MainGame.PendingMainThreadActions == 3, "both frames queued");
        MainGame.ProcessMainThreadQueue();

        Assert.Equal(0, BasePlayZone.InWaitPingCount);
        TargetCall call = Assert.Single(_recording.Calls);
        Assert.Equal((TCPGameServerCmds.CMD_NEW_OBJECTS, _mainThread), (call.Cmd, call.ThreadId));

        GameObject.Destroy(_zone.GameObject);
        BasePlayZone.InWaitPingCount = 3;
        peer.Send(Concat(ServerFrames.Frame(22, "bye"u8.ToArray()), ServerFrames.Frame(30, objects)));
        // Two frames before the destruction and two after make four. Waiting for the listener
        // avoids checking the empty queue before the frames have come in.
        WaitUntil(() => Volatile.Read(ref seen) == 4, "the frames after the play zone went");
        MainGame.ProcessMainThreadQueue();

        Assert.Equal(0, MainGame.PendingMainThreadActions);
        // The count stays at 3 because no command action ran; had the zone still been attached, it
        // would be 0.
        Assert.Equal(3, BasePlayZone.InWaitPingCount);
        Assert.Single(_recording.Calls);
    }
}
