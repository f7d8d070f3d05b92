/*
 * Drives a GSprite through its queued actions, buffs, walks and disabling states and checks what
 * it does and how long that takes. Player builds a living sprite, Viewed gives it a view where the
 * played animation matters, and Run alternates a host step with OnFrameRender until a condition
 * holds. Times of actions and walks are read from the host's game clock, while the buff test sets
 * ZyGlobal.NowTicks by hand. Maps, the current map and the tick are static state, so the class
 * belongs to the static roots collection, whose tests xUnit does not run in parallel with each
 * other.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class SpriteActionTests : IDisposable
{
    private const int CityCode = 1;
    private const int FieldCode = 4;
    private readonly CharacterWorld _w = new();

    public SpriteActionTests()
    {
        // The sprite's MapCode picks one of these two maps. The type matters to the stand after a
        // blow: "fight" gives a fight stand and "city" a normal one.
        Loader.Maps[CityCode] = new Karsu.Client.Config.Records.Map { ID = CityCode, MapType = "city" };
        Loader.Maps[FieldCode] = new Karsu.Client.Config.Records.Map { ID = FieldCode, MapType = "fight" };
    }

    public void Dispose() => _w.Dispose();

    private static GSprite Player(int mapCode = FieldCode, int moveSpeed = 10, GSpriteTypes type = GSpriteTypes.Other) => new()
    {
        SpriteType = type,
        RoleID = 5,
        RoleData = new RoleData { RoleID = 5, MapCode = mapCode, CurrentHP = 100, MaxHP = 100, MoveSpeed = moveSpeed },
    };

    /// <summary>
    /// Role2D is set before Start, so that the sprite starts with its view in place. Tests that
    /// only look at the queue, buffs or position do without a view.
    /// </summary>
    private Character Viewed(GSprite sprite)
    {
        var view = CharacterWorld.NewView();
        sprite.Role2D = view.GameObject;
        sprite.Start();
        return view;
    }

    /// <summary>Runs the sprite's frame step each frame until the condition holds; the seconds it took.</summary>
    private double Run(GSprite sprite, Func<bool> done, int maxFrames = 1000)
    {
        var start = _w.Host.Clock.GameTime;
        // The condition is tested before each frame, so one that already holds costs no time, and
        // it is tested again by the assert after the loop. It must therefore have no side effects.
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            // The clock moves first and the sprite then acts on the new time. Results are whole
            // frames, which is why the tests compare them with ranges.
            _w.Host.Step();
            sprite.OnFrameRender();
        }
        Assert.True(done(), "the sprite did not get there in time");
        return _w.Host.Clock.GameTime - start;
    }

    [Fact]
    public void The_same_action_queued_twice_is_one_entry_lengthened_but_never_shortened()
    {
        var sprite = Player();
        sprite.AddAction(0.5f, KE_NPC_DOING.do_attack, null, null, -1);
        sprite.AddAction(0.5f, KE_NPC_DOING.do_attack, null, () => { }, -1);
        var entry = Assert.Single(sprite.QueueActions);
        // The second call brought a callback, yet Done is still null: an equal action of equal
        // length leaves the waiting entry as it was and drops the newcomer's callback. 0.5 s is
        // held as 500 ms.
        Assert.Equal((500L, (Action?)null), (entry.DurationTick, entry.Done));
        sprite.AddAction(0.8f, KE_NPC_DOING.do_attack, null, null, 3);
        // Param1 multiplies the length here: 0.8 s × 3 = 2400 ms, which is longer than 500 and so
        // replaces it. The earlier -1 left the 500 ms unscaled.
        Assert.Equal((2400L, 3), (Assert.Single(sprite.QueueActions).DurationTick, entry.Param1));
        // A negative length is stored as plain -1, not as -1000 ms, and it takes the place even of
        // the longer 2400.
        sprite.AddAction(-1f, KE_NPC_DOING.do_attack, null, null, -1);
        Assert.Equal(-1L, Assert.Single(sprite.QueueActions).DurationTick);
        // Merging goes by action: a hurt does not match the waiting attack, so it gets an entry of
        // its own.
        sprite.AddAction(0.2f, KE_NPC_DOING.do_hurt, null, null, -1);
        Assert.Equal(2, sprite.QueueActions.Count);
    }

    [Fact]
    public void Four_hits_play_as_one_queued_attack_then_a_half_second_stand()
    {
        var sprite = Player();
        var view = Viewed(sprite);
        _w.Preload(view.animation!, PlayerActionType.Attack1, Direction.DOWN);
        sprite.DoAttackMultipleTimes(0.3f, 4, false);
        // Four blows of 0.3 s become one entry of 1200 ms, not four entries.
        Assert.Equal((KE_NPC_DOING.do_manyattack, 1200L), (sprite.QueueActions.Single().Action, sprite.QueueActions.Single().DurationTick));

        sprite.OnFrameRender();
        // The tuple turns IsPlaying into 0.3 or -1, so this asks only that Attack1 is shown and
        // its animation runs. The length of the blows is checked by the time measured below.
        Assert.Equal((PlayerActionType.Attack1, 0.3f), (view.PlayingAction, view.animation!.IsPlaying ? 0.3f : -1f));
        // The current action is added to the queue for the search, so the stand is found whether
        // it still waits or already plays. A null current action simply does not match the
        // pattern.
        var took = Run(sprite, () => sprite.QueueActions.Append(sprite.CurrentActionInfo).Any(a => a is { Action: KE_NPC_DOING.do_stand, DurationTick: 500 }));
        Assert.InRange(took, 1.15, 1.3);
    }

    [Fact]
    public void After_a_blow_the_field_stand_is_a_fight_stand_for_ten_seconds_and_the_city_stand_never_is()
    {
        var sprite = Player(FieldCode);
        var view = Viewed(sprite);
        sprite.DoNormalAttack(true, noSpeed: true);
        // The attack is awaited before the stand; otherwise a stand held before the blow could
        // satisfy the next wait at once.
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_attack);
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_stand);
        Assert.Equal(PlayerActionType.FightStand, view.PlayingAction);
        Assert.Equal(1, sprite.CurrentActionInfo!.Param1);
        // Counting starts when the fight stand is first seen, not at the blow, so slightly less
        // than ten seconds may be left. The frame limit is raised to 2000 for this long wait.
        var took = Run(sprite, () => view.PlayingAction == PlayerActionType.NormalStand1, 2000);
        Assert.InRange(took, 9.5, 10.1);
        Assert.Equal((true, 0), (sprite.CurrentActionInfo!.IsAuto, sprite.CurrentActionInfo.Param1));

        var townsman = Player(CityCode);
        var townView = Viewed(townsman);
        townsman.DoNormalAttack(true, noSpeed: true);
        Run(townsman, () => townsman.CurrentAction == KE_NPC_DOING.do_attack);
        Run(townsman, () => townsman.CurrentAction == KE_NPC_DOING.do_stand);
        Assert.Equal(PlayerActionType.NormalStand1, townView.PlayingAction);
    }

    [Fact]
    public void A_sit_keeps_the_sprite_seated_once_it_has_sat_down_until_a_stand_gets_it_up()
    {
        var sprite = Player(CityCode);
        var view = Viewed(sprite);
        sprite.DoSit();
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_sit);
        // Long past the second of sitting down, a stall keeper or a resting role still sits.
        var from = _w.Host.Clock.GameTime;
        // A condition on the clock alone makes Run a plain wait, here of three seconds.
        Run(sprite, () => _w.Host.Clock.GameTime - from >= 3);
        Assert.Equal((KE_NPC_DOING.do_sit, PlayerActionType.SitDown), (sprite.CurrentAction, view.PlayingAction));
        // The stall's end stands it up.
        sprite.DoStand(-1f, null);
        // The second of sitting down is long over, so the stand comes almost at once. Below, the
        // stand is asked just as the sit begins, and nearly the whole second has to pass first.
        Assert.InRange(Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_stand), 0, 0.1);
        Assert.Equal(PlayerActionType.NormalStand1, view.PlayingAction);

        // A stand asked while it is still sitting down gets it up as soon as it has sat.
        sprite.DoSit();
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_sit);
        sprite.DoStand(-1f, null);
        Assert.InRange(Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_stand), 0.9, 1.1);
    }

    [Fact]
    public void A_stand_asked_during_a_blow_waits_until_the_blow_is_replaced()
    {
        var sprite = Player();
        sprite.AddAction(0.5f, KE_NPC_DOING.do_attack, null, null, -1);
        // One frame takes the blow out of the queue and makes it the current action, which the
        // next step depends on.
        sprite.OnFrameRender();
        var stood = 0;
        sprite.DoStand(2f, () => stood++);
        // A stand asked during a blow is not put in the queue. It shows up as the current action,
        // with its 2000 ms, only once the 0.5 s blow is over.
        Assert.Empty(sprite.QueueActions);
        var took = Run(sprite, () => sprite.CurrentActionInfo is { Action: KE_NPC_DOING.do_stand, DurationTick: 2000 });
        Assert.InRange(took, 0.45, 0.6);
        Run(sprite, () => stood == 1, 200);
    }

    [Fact]
    public void An_aura_is_neither_replaced_nor_expired_and_other_buffs_run_out()
    {
        var sprite = Player();
        ZyGlobal.NowTicks = 1000;
        sprite.AddBuff(7, 100, "Aura");
        sprite.AddBuff(8, 100, "");
        var aura = sprite.Buffs[7];
        ZyGlobal.NowTicks = 1050;
        // Adding buff 7 again with a longer time leaves the very same object in place, because the
        // one held is an aura.
        sprite.AddBuff(7, 5000, "");
        Assert.Same(aura, sprite.Buffs[7]);
        // Both buffs began at 1000 and last 100, so 1100 is the exact end. Reaching it is enough
        // to remove buff 8, while the aura stays.
        ZyGlobal.NowTicks = 1100;
        sprite.OnFrameRender();
        Assert.Equal([7], sprite.Buffs.Keys);
        Assert.Equal(100, sprite.Buffs[7].Duration);
    }

    /// <summary>
    /// At speed 10 a run covers 180 units a second sideways but 90 up or down, and a walk half of
    /// that: 180 sideways takes 2 s and 45 downwards 1 s. A positive dy faces UP.
    /// </summary>
    [Theory]
    [InlineData(180f, 0f, false, 1.0, Direction.RIGHT)]
    [InlineData(0f, 90f, false, 1.0, Direction.UP)]
    [InlineData(-180f, 0f, true, 2.0, Direction.LEFT)]
    [InlineData(0f, -45f, true, 1.0, Direction.DOWN)]
    public void Walks_take_the_time_of_the_slanted_ground_and_face_their_way(float dx, float dy, bool walking, double seconds, Direction facing)
    {
        var sprite = Player();
        // The role's walking flag and the action passed to StartMove are set to agree.
        sprite.RoleData!.IsWalking = walking;
        sprite.Coordinate = new Karsu.Drawing.Point(500, 500);
        var ended = 0;
        sprite.StartMove([new Vector2(500 + dx, 500 + dy)], walking ? KE_NPC_DOING.do_walk : KE_NPC_DOING.do_run, () => ended++);
        var took = Run(sprite, () => !sprite.IsMoving, 400);

        Assert.InRange(took, seconds - 0.05, seconds + 0.05);
        Assert.Equal(facing, sprite.Direction);
        Assert.Equal(new Karsu.Drawing.Point((int)(500 + dx), (int)(500 + dy)), sprite.Coordinate);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_that_stops_running_stands_and_a_blow_asked_after_the_stop_plays(bool stoppedHalfway)
    {
        var sprite = Player();
        Viewed(sprite);
        sprite.Coordinate = new Karsu.Drawing.Point(500, 500);
        sprite.StartMove([new Vector2(680f, 500f)], KE_NPC_DOING.do_run, null);
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_run);
        if (stoppedHalfway)
        {
            _w.Host.Step(10);
            sprite.StopMove(true, true);
            sprite.DoNormalAttack(true, false);
            // Only five frames are allowed, so the blow must start promptly after the stop and not
            // wait out the rest of the run.
            Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_attack, 5);
        }
        // The run has no end of its own: without a walk under it, it gives way to the idle stand.
        Run(sprite, () => sprite.CurrentAction == KE_NPC_DOING.do_stand, 200);
        Assert.False(sprite.IsMoving);
    }

    [Fact]
    public void A_point_a_tenth_of_a_pixel_away_is_reached_at_once_without_turning_and_no_speed_waits()
    {
        var sprite = Player();
        sprite.Coordinate = new Karsu.Drawing.Point(100, 100);
        sprite.Direction = Direction.UP;
        sprite.StartMove([new Vector2(100.1f, 100f)], KE_NPC_DOING.do_run, null);
        _w.Host.Step();
        // The point lies to the right, yet the sprite still faces UP: so short a step ends the
        // move without setting a direction.
        Assert.False(sprite.IsMoving);
        Assert.Equal(Direction.UP, sprite.Direction);

        var still = Player(moveSpeed: 0);
        still.Coordinate = new Karsu.Drawing.Point(100, 100);
        still.StartMove([new Vector2(300f, 100f)], KE_NPC_DOING.do_run, null);
        _w.Host.Step(50);
        // With speed 0 the move neither progresses nor ends by itself; StopMove is what empties
        // the points.
        Assert.True(still.IsMoving);
        Assert.Equal(new Karsu.Drawing.Point(100, 100), still.Coordinate);
        still.StopMove(true, true);
        Assert.Empty(still.MovePoints);
    }

    [Fact]
    public void The_leader_stops_on_a_closed_gate_and_walks_through_an_open_one()
    {
        var map = new GMapData { GridSizeX = 10, GridSizeY = 10, DynamicObstructions = new byte[64, 64] };
        // With cells of 10 units this gate, labelled 3, covers x 200 to 209 in the row of y 105,
        // right across the walk from 105 to 305. The range below accepts a stop in the gate's cell
        // or the one before it.
        map.DynamicObstructions[20, 10] = 3;
        Global.CurrentMapData = map;
        var leader = Player(type: GSpriteTypes.Leader);
        leader.Coordinate = new Karsu.Drawing.Point(105, 105);
        leader.StartMove([new Vector2(305f, 105f)], KE_NPC_DOING.do_run, null);
        Run(leader, () => !leader.IsMoving, 400);
        Assert.InRange(leader.PosX, 190, 209);

        // Opening goes by label, not by cell: the 3 stays in the grid and is merely listed as
        // opened.
        map.OpenedDynamicObsLabels.Add(3);
        leader.Coordinate = new Karsu.Drawing.Point(105, 105);
        leader.StartMove([new Vector2(305f, 105f)], KE_NPC_DOING.do_run, null);
        Run(leader, () => !leader.IsMoving, 400);
        Assert.Equal(305, leader.PosX);
    }

    [Fact]
    public void A_live_stun_or_confusion_takes_the_will_to_move_and_a_spent_one_gives_it_back()
    {
        var sprite = Player();
        Assert.True(sprite.CanPositiveMove);
        sprite.AddSeriesState(K_STATE.STATE_CONFUSE, -1, 2f, Vector2.Zero);
        // Confusion leaves CanMove true and takes only the sprite's own movement and logic; a stun
        // takes CanMove too.
        Assert.Equal((true, false, false), (sprite.CanMove, sprite.CanPositiveMove, sprite.CanDoLogic));
        // LifeTime counts up towards the 2 s given above, and a state that has reached it no
        // longer holds the sprite.
        sprite.SeriesStates[K_STATE.STATE_CONFUSE].LifeTime = 2f;
        Assert.True(sprite.CanPositiveMove);
        sprite.AddSeriesState(K_STATE.STATE_STUN, -1, 2f, Vector2.Zero);
        Assert.False(sprite.CanMove);
        // With no health left the sprite cannot move even though the stun, at 3 s of 2, is spent.
        sprite.RoleData!.CurrentHP = 0;
        sprite.SeriesStates[K_STATE.STATE_STUN].LifeTime = 3f;
        Assert.False(sprite.CanMove);
    }
}
