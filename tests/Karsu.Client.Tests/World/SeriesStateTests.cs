/*
 * Applies control states to sprites and checks what they do to the name suffix, tint, effects,
 * animation and movement over time. Viewed joins a sprite to a view, AddSeriesState starts a
 * state, and Frame steps the engine and then the sprite, which is when running states are
 * refreshed and expired. Some results are due inside the call itself, such as stopping movement,
 * and are asserted before any frame. The leader's stops go through the static
 * ZyLeaderMovingManager.Mover, which a recorder replaces for the length of each test.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Factory;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>Control states at a frame time of 0.25 s: suffixes, tints, the stun's pause and the knock-back.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SeriesStateTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in floating point, so frame times add up without error and a
    /// duration divided by 0.25 gives its frames: 2 s is eight.
    /// </summary>
    private readonly CharacterWorld _w = new(delta: 0.25f);
    private readonly StopRecorder _mover = new();

    public SeriesStateTests() => ZyLeaderMovingManager.Mover = _mover;

    public void Dispose()
    {
        // The mover is static, so the recorder is replaced by a real one before the world is torn
        // down.
        ZyLeaderMovingManager.Mover = new LeaderMover();
        _w.Dispose();
    }

    private static GSprite Lan(GSpriteTypes type = GSpriteTypes.Leader) => new()
    {
        SpriteType = type,
        RoleID = 5,
        RoleData = new RoleData { RoleID = 5, RoleName = "Lan", CurrentHP = 100, MaxHP = 100, MoveSpeed = 10 },
    };

    private static Character Viewed(GSprite sprite)
    {
        var view = CharacterWorld.NewView();
        // Sprite and view point at each other, and both links are set before Start so that it
        // finds the view in place.
        sprite.Role2D = view.GameObject;
        view.RefObject = sprite;
        sprite.Start();
        return view;
    }

    /// <summary>One frame: the engine steps (the frame time), then the sprite's frame step.</summary>
    private void Frame(GSprite sprite, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _w.Host.Step();
            sprite.OnFrameRender();
        }
    }

    [Fact]
    public void A_two_second_stun_stops_the_walking_leader_at_once_pauses_it_and_lets_go_at_the_eighth_refresh()
    {
        var lan = Lan();
        var view = Viewed(lan);
        // Sets the flag directly, so the leader counts as walking without a path or a real mover.
        lan.IsMoving = true;

        lan.AddSeriesState(K_STATE.STATE_STUN, 31, 2f, Vector2.Zero);
        Assert.Equal(1, _mover.Immediate);

        Frame(lan);
        Assert.Equal(("Lan(Choáng)", true), (view.HeaderName, view.IsAnimationPaused));
        Assert.True(view.Effects.ContainsKey(31));
        // With the frame before, these make seven of the eight refreshes, 1.75 s, so the stun must
        // still hold; the next frame reaches 2 s and ends it.
        Frame(lan, 6);
        Assert.Equal(("Lan(Choáng)", true), (view.HeaderName, view.IsAnimationPaused));

        Frame(lan);
        Assert.Equal(("Lan", false), (view.HeaderName, view.IsAnimationPaused));
        Assert.False(view.Effects.ContainsKey(31));
        Assert.Empty(lan.SeriesStates);
    }

    [Fact]
    public void Freeze_twice_shows_one_suffix_poison_follows_it_and_wins_the_tint_and_death_keeps_them()
    {
        var lan = Lan(GSpriteTypes.Other);
        var view = Viewed(lan);

        lan.AddSeriesState(K_STATE.STATE_FREEZE, -1, 5f, Vector2.Zero);
        Frame(lan);
        lan.AddSeriesState(K_STATE.STATE_FREEZE, -1, 5f, Vector2.Zero);
        Frame(lan);
        Assert.Equal(("Lan(Băng)", GSprite.FreezeTint), (view.HeaderName, view.TintColor));
        // The renderer gets the tint at full alpha, whatever alpha the tint itself has, so a
        // tinted body does not turn transparent.
        Assert.Equal(GSprite.FreezeTint with { A = 1f }, view.Body!.GetComponent<Karsu.Engine.Rendering.SpriteRenderer>()!.Color);

        // Added after the freeze, poison still reads second and tints last.
        lan.AddSeriesState(K_STATE.STATE_POISON, -1, 0.5f, Vector2.Zero);
        Frame(lan);
        Assert.Equal(("Lan(Băng)(Độc)", GSprite.PoisonTint), (view.HeaderName, view.TintColor));
        // Poison has now had three refreshes, 0.75 s against its 0.5 s, while the 5 s freeze runs
        // on and gets the tint back.
        Frame(lan, 2);
        Assert.Equal(("Lan(Băng)", GSprite.FreezeTint), (view.HeaderName, view.TintColor));

        lan.RoleData!.CurrentHP = 0;
        // Thirty frames are 7.5 s, longer than the freeze lasts. The suffix and tint remain
        // because states are not expired on a dead sprite.
        Frame(lan, 30);
        Assert.True(lan.IsDeath);
        Assert.Equal(("Lan(Băng)", GSprite.FreezeTint), (view.HeaderName, view.TintColor));
    }

    [Fact]
    public void A_frozen_monster_loses_its_suffix_and_tint_when_the_freeze_ends()
    {
        var monster = Object2DFactoryMonster();
        var sprite = new GSprite { SpriteType = GSpriteTypes.Monster, RoleID = 9, MonsterData = new MonsterData { RoleID = 9, RoleName = "Sói", HP = 10, MaxHP = 10 }, Role2D = monster.GameObject };
        monster.RefObject = sprite;
        sprite.Start();

        sprite.AddSeriesState(K_STATE.STATE_FREEZE, -1, 0.5f, Vector2.Zero);
        Frame(sprite);
        Assert.Equal(("Sói(Băng)", GSprite.FreezeTint), (monster.HeaderName, monster.TintColor));
        // After three refreshes the 0.5 s freeze is over; with no other state left, the tint
        // returns to white.
        Frame(sprite, 2);
        Assert.Equal(("Sói", Color.White), (monster.HeaderName, monster.TintColor));
    }

    [Fact]
    public void A_knock_back_onto_its_own_spot_still_plays_the_hurt_action_for_its_duration()
    {
        var lan = Lan(GSpriteTypes.Other);
        Viewed(lan);
        lan.Coordinate = new Point(300, 200);

        // Target and position are the same, so there is no distance to cover. The state must still
        // block movement at once and play the hurt action for the full second, given as 1000 ms.
        lan.AddSeriesState(K_STATE.STATE_HURT, -1, 1f, new Vector2(300, 200));
        Assert.False(lan.CanMove);
        Frame(lan, 2);
        Assert.Equal(KE_NPC_DOING.do_hurt, lan.CurrentAction);
        Assert.Equal(1000, lan.CurrentActionInfo!.DurationTick);
        Assert.Equal(new Point(300, 200), lan.Coordinate);
        // Five frames in all, 1.25 s, take the sprite past the end of the state.
        Frame(lan, 3);
        Assert.Empty(lan.SeriesStates);
        Assert.True(lan.CanMove);
    }

    [Fact]
    public void A_drag_slides_the_coordinate_in_a_line_and_ends_on_the_target_and_the_dead_are_not_dragged()
    {
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        var lan = Lan(GSpriteTypes.Other);
        lan.Coordinate = new Point(100, 100);

        lan.DragToPosition(new Vector2(201, 100), 1f);
        var seen = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            _w.Host.Step();
            seen.Add(lan.PosX);
        }
        Assert.Equal([125, 150, 175, 201, 201, 201], seen);
        Assert.Null(lan.DraggingTask);

        lan.DoDeath();
        lan.DragToPosition(new Vector2(0, 0), 1f);
        _w.Host.Step(6);
        Assert.Equal(201, lan.PosX);
        GameObject.Destroy(zone.GameObject);
    }

    [Fact]
    public void Removing_a_stun_takes_its_suffix_and_effect_down_and_a_walking_monster_stops_when_stunned()
    {
        var lan = Lan(GSpriteTypes.Other);
        var view = Viewed(lan);
        // Nine seconds cannot run out within this test, so the removal alone explains the change.
        // Suffix and effect go inside the call; the pause is checked after the next frame.
        lan.AddSeriesState(K_STATE.STATE_STUN, 31, 9f, Vector2.Zero);
        Frame(lan);
        lan.RemoveSeriesState(K_STATE.STATE_STUN);
        Assert.Equal("Lan", view.HeaderName);
        Assert.False(view.Effects.ContainsKey(31));
        Frame(lan);
        Assert.False(view.IsAnimationPaused);

        // The wolf has no view, so the state must work on the sprite alone.
        var wolf = new GSprite { SpriteType = GSpriteTypes.Monster, RoleID = 9, MonsterData = new MonsterData { RoleID = 9, HP = 10, MaxHP = 10, MoveSpeed = 10 } };
        wolf.StartMove([new Vector2(900, 0)], KE_NPC_DOING.do_run, null);
        Assert.True(wolf.IsMoving);
        wolf.AddSeriesState(K_STATE.STATE_STUN, -1, 1f, Vector2.Zero);
        Assert.False(wolf.IsMoving);
        // Neither the other player's stun nor the monster's may stop the leader.
        Assert.Equal(0, _mover.Immediate);
    }

    private static Monster Object2DFactoryMonster() => Client.Factory.Object2DFactory.MakeMonster()!;

    private sealed class StopRecorder : ZyLeaderMovingManager.ILeaderMover
    {
        public int Immediate { get; private set; }

        public void StopMove(bool removeFromStoryBoard, bool sendToGS) { }
        public void StopChasingTarget() { }
        public void AutoFindRoad(Point worldPoint, Action? arrived) { }
        public void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone) { }
        /// <summary>
        /// Counts a stop just when both flags are set, so a call with either one missing leaves the
        /// count unchanged and fails the leader's test.
        /// </summary>
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => Immediate += removeFromStoryBoard && sendToGS ? 1 : 0;
        public void ChaseTarget(GSprite target, int distance, Action? arrived) { }
    }
}
