/*
 * Runs a scene's network timers on simulated time and checks when heartbeats, position reports,
 * speed checks and the ping time-out happen. The constructor loads a map and marks the session as
 * playing; RunTo then moves the test time, the client clock, the device clock and the engine
 * together and fires the timers once a frame. Send times come from stamps changing in TCPPing,
 * contents from Sent, and time-outs from a SocketConnect handler. The client clock and the
 * speed-check flag are static, so Dispose has to put them back.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>
/// The scene's heartbeat, position report and ping against a loopback server that never answers: play starts with
/// the scene, the engine steps 20 ms a frame and the client and device clocks move with it.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneTimersTests : RequestPeerTest
{
    /// <summary>
    /// Matches the 0.02 s step SceneWorld gives its host, so engine time and the clocks advance
    /// level.
    /// </summary>
    private const int FrameMs = 20;

    private readonly SceneWorld _w = new();
    private readonly List<long> _failures = [];
    private readonly List<long> _hearts = [];
    private readonly List<long> _positions = [];
    private long _now;

    public SceneTimersTests()
    {
        Global.Data = _w.Data;
        _w.Data.RoleData = _w.Role;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        Assert.NotNull(_w.Scene.Leader);
        var session = GameInstance.Game.CurrentSession;
        (session.RoleID, session.RoleRandToken, session.PlayGame) = (77, 4321, true);
        Assert.True(BasePlayZone.IsSpeedCheck);
        // The client clock counts local milliseconds, far from 0.
        ZyGlobal.NowTicks = Clock.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;
        GameInstance.Game.tcpClient.SocketConnect += (_, e) =>
        {
            if (e.Error == TCPGame.PingTimeOutError) _failures.Add(_now);
        };
    }

    public override void Dispose()
    {
        ZyGlobal.NowTicks = 0;
        BasePlayZone.IsSpeedCheck = true;
        base.Dispose();
        _w.Dispose();
    }

    /// <summary>Frames until the scene's clock reads <paramref name="ms"/>, noting when a heartbeat and a position report went out.</summary>
    private void RunTo(long ms, Action<long>? everyFrame = null)
    {
        // The argument is a point in time since the test began, not a duration, so consecutive
        // calls continue from where the last one stopped.
        while (_now < ms)
        {
            _now += FrameMs;
            ZyGlobal.NowTicks += FrameMs;
            Clock.Advance(FrameMs);
            _w.Host.Step();
            // The stamps are read just before the timers run, so a difference afterwards means
            // this frame's timers sent the command.
            long heart = TCPPing.HeartCmdStartTicks, position = TCPPing.PosCmdStartTicks;
            DispatcherTimerDriver.ExecuteTimers();
            if (TCPPing.HeartCmdStartTicks != heart) _hearts.Add(_now);
            if (TCPPing.PosCmdStartTicks != position) _positions.Add(_now);
            everyFrame?.Invoke(_now);
        }
    }

    /// <summary>Every request up to now, read back through a marker the test sends last.</summary>
    private List<(TCPGameServerCmds Cmd, byte[] Payload)> Sent()
    {
        // The one-byte payload tells the marker from a real heartbeat, which carries a serialized
        // record under the same command. Reading consumes the requests, so a second call returns
        // those sent since the first.
        Assert.True(Karsu.Client.Handlers.Zy_TCPHandler.SendBytes(TCPGameServerCmds.CMD_SPR_CLIENTHEART, Karsu.Client.Handlers.RequestOptions.None, [0x2A]));
        var sent = new List<(TCPGameServerCmds, byte[])>();
        while (true)
        {
            var request = NextRequest();
            if (request is { Cmd: TCPGameServerCmds.CMD_SPR_CLIENTHEART, Payload: [0x2A] }) return sent;
            sent.Add(request);
        }
    }

    private static List<string> Checks(IEnumerable<(TCPGameServerCmds Cmd, byte[] Payload)> sent) =>
        sent.Where(r => r.Cmd == TCPGameServerCmds.CMD_SPR_CHECK).Select(r => System.Text.Encoding.UTF8.GetString(r.Payload)).ToList();

    [Fact]
    public void A_silent_server_gets_a_heartbeat_a_minute_position_reports_every_800_ms_one_speed_check_and_one_time_out_at_22_s()
    {
        RunTo(131_000);

        Assert.Equal([10_000, 70_000, 130_000], _hearts);
        Assert.Equal([800, 1600, 2400, 3200, 4000], _positions.TakeWhile(t => t <= 4100));
        Assert.Equal(131_000 / 800, _positions.Count);
        Assert.Equal([22_000], _failures);
        Assert.True(GameInstance.Game.ActiveDisconnect);
        Assert.Contains("GameInstance.Game.PingTimeOut()", Log);

        var sent = Sent();
        Assert.Equal(["77:0:0"], Checks(sent));
        var hearts = sent.Where(r => r.Cmd == TCPGameServerCmds.CMD_SPR_CLIENTHEART)
            .Select(r => DataHelper.BytesToObject<SCClientHeart>(r.Payload, 0, r.Payload.Length)!).ToList();
        Assert.Equal(3, hearts.Count);
        Assert.All(hearts, h => Assert.Equal((77, 4321, 0L), (h.RoleID, h.RandToken, h.Ticks)));
        // The last heartbeat left at 130,000 ms and the clock now stands at 131,000, hence the
        // 1,000 ms difference.
        Assert.Equal(Clock.LocalNow.Ticks - 1_000 * TimeSpan.TicksPerMillisecond, hearts[^1].ClientTicks);
        var position = sent.Where(r => r.Cmd == TCPGameServerCmds.CMD_SPR_POSITION)
            .Select(r => DataHelper.BytesToObject<SpritePositionData>(r.Payload, 0, r.Payload.Length)!).First();
        Assert.Equal((_w.Scene.Leader!.RoleID, MapSet.Field.ID, 1000, 800), (position.RoleID, position.MapCode, position.PosX, position.PosY));
    }

    [Fact]
    public void A_command_at_19_s_moves_the_time_out_to_40_s_and_a_client_closed_connection_never_times_out()
    {
        // The reset runs after that frame's timers. The time-out follows 21 s later, not 22, which
        // fits a count growing on a fixed 2 s beat: eleven beats from 2 s to 22 s, and eleven from
        // 20 s to 40 s.
        RunTo(41_000, now => { if (now == 19_000) BasePlayZone.InWaitPingCount = 0; });
        Assert.Equal([40_000], _failures);

        // The time-out marked the connection as closed by the client: from now on the count stands still.
        RunTo(120_000);
        Assert.Equal([40_000], _failures);
        Assert.Equal(0, BasePlayZone.InWaitPingCount);
    }

    [Fact]
    public void The_speed_check_goes_out_again_with_both_intervals_only_once_it_may_and_a_clock_set_back_still_lets_the_heartbeat_out()
    {
        RunTo(3_000);
        // Sending used up the permission; raising the flag again allows one more check, now with
        // 2000 ms for both intervals instead of 0.
        BasePlayZone.IsSpeedCheck = true;
        RunTo(10_000);
        Assert.Equal(["77:0:0", "77:2000:2000"], Checks(Sent()));

        Assert.Equal([10_000], _hearts);
        // Puts the client clock an hour behind the last heartbeat. Waiting for it to catch up
        // would silence the heartbeat for an hour, yet the next one goes out by 20 s.
        ZyGlobal.NowTicks -= 3_600_000;
        RunTo(20_000);
        Assert.Equal([10_000, 20_000], _hearts);
    }

    [Fact]
    public void Nothing_goes_out_before_play_starts_and_a_destroyed_scene_stops_its_timers()
    {
        GameInstance.Game.CurrentSession.PlayGame = false;
        RunTo(12_000);
        Assert.Empty(Sent());
        Assert.Equal(0, BasePlayZone.InWaitPingCount);

        // Play is switched on before the scene is destroyed, so the silence that follows comes
        // from the removed timers and not from the session flag.
        GameInstance.Game.CurrentSession.PlayGame = true;
        _w.Scene.Destroy();
        Assert.Equal(0, DispatcherTimerDriver.Count);
        RunTo(30_000);
        Assert.Empty(_failures);
    }

    /// <summary>
    /// The first row crosses the 32-bit limit: 4294967295 cuts to -1 and 4294969295 to 1999, and
    /// 1999 - (-1) gives 2000. The last row shows that a clock set back gives a negative interval.
    /// </summary>
    [Theory]
    [InlineData(4294969295L, 4294967295L, 2000)]
    [InlineData(1_700_000_002_000L, 1_700_000_000_000L, 2000)]
    [InlineData(1_000L, 3_000L, -2000)]
    public void The_wall_interval_subtracts_the_32_bit_cuts(long now, long last, int expected) =>
        Assert.Equal(expected, Karsu.Client.World.GScene.WallInterval(now, last));
}
