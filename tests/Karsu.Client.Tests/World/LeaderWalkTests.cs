/*
 * Exercises the leader's movement commands in ZyLeaderMovingManager: routed walks, stick walks,
 * stops and chases, plus the plain send calls on GameInstance.Game. The leader starts at (5, 5) on
 * a small map with cells of 10 units. A test shapes the map, gives a command, reads the resulting
 * packet with NextMove or NextStop and compares it with the leader's state.
 * AssertNothingSentBefore covers the cases where the client must stay silent.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because they replace
/// statics such as AutoFightManager.Instance and ZyAutoAttackSetting.Config.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LeaderWalkTests : WalkTest
{
    [Fact]
    public void A_walk_round_the_bend_sends_the_route_walks_it_from_the_second_point_and_stamps_the_move_ping()
    {
        OpenBend();
        Clock.Advance(2500);
        // Read after the clock moves and before the walk starts, so the ping stamp checked below
        // must equal it exactly.
        var sentAt = TimeManager.GetCorrectLocalTime();

        ZyLeaderMovingManager.AutoFindRoad(new Point(35, 35), () => { });

        var move = NextMove();
        Assert.Equal((OwnRoleID, 5, 5, 35, 35), (move.RoleID, move.FromX, move.FromY, move.ToX, move.ToY));
        Assert.Equal("5_5|0_20|10_30|35_35", move.PathString);
        // The packet's path begins with the leader's own position, 5_5; the points left to walk
        // leave it out, so four points sent become three here.
        Assert.Equal([(0, 20), (10, 30), (35, 35)], Points(Leader.MovePoints));
        Assert.True(Leader.IsMoving);
        Assert.Equal(KE_NPC_DOING.do_run, Leader.CurrentAction);
        Assert.Equal(sentAt, TCPPing.MoveCmdStartTicks);
        Assert.Equal(Direction16.Up_Right, Scene.dir16Joystick);
    }

    [Fact]
    public void The_end_of_a_walk_runs_its_callback_once_and_a_new_walk_drops_the_old_one()
    {
        var calls = new List<string>();
        ZyLeaderMovingManager.AutoFindRoad(new Point(45, 5), () => calls.Add("first"));
        ZyLeaderMovingManager.AutoFindRoad(new Point(5, 45), () => calls.Add("second"));

        ZyLeaderMovingManager.MoveDone();
        // The second call finds no callback left. Together with the replaced first walk, that
        // leaves "second" as the one entry.
        ZyLeaderMovingManager.MoveDone();

        Assert.Equal(["second"], calls);
    }

    [Theory]
    [InlineData(55, 55)]   // a closed room: no cell line leads there
    [InlineData(500, 5)]   // off the map
    public void An_unreachable_goal_shows_the_notice_sends_nothing_and_makes_auto_fight_choose_again(int x, int y)
    {
        // Cell (5, 5) holds the point (55, 55). Giving it an area number of its own cuts it off
        // without building any wall; the off-map case does not depend on it.
        Map.BlurPositions![5, 5] = 4;
        // A fight must be in place before the walk, because the refusal is reported by writing
        // BugPostion on this instance.
        AutoFightManager.Instance = new RunningFight();

        ZyLeaderMovingManager.AutoFindRoad(new Point(x, y), () => { });

        Assert.Equal([LeaderMover.UnreachableNotice], Notices);
        Assert.Equal(LeaderMover.UnreachableBugPosition, AutoFightManager.Instance.BugPostion);
        Assert.False(Leader.IsMoving);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_stick_walk_past_the_map_edge_stops_at_zero()
    {
        // From (5, 5), 100 units down the diagonal would end below zero on both axes, so both
        // coordinates are clamped.
        ZyLeaderMovingManager.MoveByDirVector(new Vector2(-1, -1), 100, null);

        var move = NextMove();
        Assert.Equal((0, 0), (move.ToX, move.ToY));
        Assert.Equal(new Vector2(0, 0), ZyLeaderMovingManager.LeaderPositiveMoveToPos);
    }

    [Fact]
    public void A_stick_walk_into_a_wall_goes_as_far_as_the_straight_line_is_free()
    {
        // The wall splits the map in two parts that no path joins.
        for (var y = 0; y < Size; y++)
        {
            // Column 4 covers x from 40 up to 50, and the cells beyond it get area 2. The stick's
            // goal is x = 5 + 60 = 65, in that other area, so the walk falls back to the straight
            // line and ends at x = 30, in the last column before the wall.
            Map.Obstructions![4, y] = 0;
            for (var x = 5; x < Size; x++) Map.BlurPositions![x, y] = 2;
        }

        ZyLeaderMovingManager.MoveByDirVector(new Vector2(1, 0), 60, null);

        var move = NextMove();
        Assert.Equal("5_5|30_0", move.PathString);
    }

    [Fact]
    public void Stopping_a_walk_tells_the_server_where_the_leader_stands_and_a_standing_leader_sends_nothing()
    {
        // This is the silent case and has to come before the walk: the same call on a moving
        // leader sends a stop packet.
        ZyLeaderMovingManager.StopMove(true, true);
        ZyLeaderMovingManager.AutoFindRoad(new Point(45, 5), null);
        NextMove();
        // Placed between start 5 and goal 45, so the stop packet must carry the current position
        // and not either end of the route.
        Leader.PosX = 25;
        Leader.Direction = Direction.RIGHT;

        ZyLeaderMovingManager.StopMove(true, true);

        var stop = NextStop();
        Assert.Equal((OwnRoleID, 25, 5, 10, (int)Direction.RIGHT), (stop.RoleID, stop.PosX, stop.PosY, stop.MoveSpeed, stop.Direction));
        Assert.Equal(TimeManager.GetCorrectLocalTime(), stop.StopTick);
        Assert.False(Leader.IsMoving);
        Assert.Empty(Leader.MovePoints);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_chase_steps_towards_the_target_and_runs_its_action_once_within_reach()
    {
        // The chase runs on timers, so their manager must exist before ChaseTarget is called; it
        // is destroyed at the end.
        var timers = new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        var target = new GSprite { RoleID = 900, PosX = 65, PosY = 5 };
        var arrived = 0;

        ZyLeaderMovingManager.ChaseTarget(target, 30, () => arrived++);

        // A step covers a fifth of a second at the leader's speed: 0.2 × 180 = 36 units.
        var step = NextMove();
        // The gap of 60 exceeds the reach of 30, so the leader steps to 5 + 36 = 41.
        Assert.Equal((41, 5), (step.ToX, step.ToY));
        // At 41 the gap is 65 - 41 = 24, within the reach of 30. The second Step call gives a
        // repeated action the chance to show up in the count.
        Leader.PosX = 41;
        Step(15);
        Step(15);
        Assert.Equal(1, arrived);
        AssertNothingSentBefore();
        GameObject.Destroy(timers.GameObject);
    }

    [Fact]
    public void A_chase_under_pk_auto_fight_waits_while_the_target_is_beyond_the_search_range()
    {
        // The setting is static, so it is kept here and put back in the finally block even when an
        // assertion fails.
        var saved = ZyAutoAttackSetting.Config;
        var timers = new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        try
        {
            var pk = new AutoSettingData.AutoPK { ScopeOfFindingOpponents = 40 };
            ZyAutoAttackSetting.Config = new AutoSettingData { EnableAutoPK = true, PK = pk };
            AutoFightManager.Instance = new RunningFight();
            var target = new GSprite { RoleID = 900, PosX = 65, PosY = 5 };

            // The target is 60 units away and the search range is 40, so the chase stays alive but
            // sends no move.
            ZyLeaderMovingManager.ChaseTarget(target, 10, null);
            Step(30);
            AssertNothingSentBefore();

            // Config holds this same object, so the running chase sees the wider range: 60 now
            // lies within 100.
            pk.ScopeOfFindingOpponents = 100;
            Step();
            var move = NextMove();
            Assert.Equal((41, 5), (move.ToX, move.ToY));
            // Even after the step to 41 the gap would be 24, more than the reach of 10, so the
            // chase has not finished by itself and is ended before its timers go.
            ZyLeaderMovingManager.StopChasingTarget();
        }
        finally
        {
            ZyAutoAttackSetting.Config = saved;
            GameObject.Destroy(timers.GameObject);
        }
    }

    [Fact]
    public void A_route_the_client_cannot_send_starts_no_ping_clock()
    {
        GameInstance.Game.tcpClient.Disconnect();

        Assert.False(GameInstance.Game.LeaderMoveTo(new Point(5, 5), new Point(35, 35), "5_5|35_35"));
        Assert.Equal(0, TCPPing.MoveCmdStartTicks);
    }

    [Fact]
    public void A_pick_up_goes_out_as_the_pack_id_while_in_play_only()
    {
        Assert.True(GameInstance.Game.SpriteGetThing(321));
        // Leaving play makes the call return false; the final check proves that 322 was not sent
        // after 321.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Assert.False(GameInstance.Game.SpriteGetThing(322));

        AssertNextText(TCPGameServerCmds.CMD_SPR_GETTHING, "321");
        AssertNothingSentBefore();
    }
}
