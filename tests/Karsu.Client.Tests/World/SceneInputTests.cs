/*
 * Feeds HUD stick positions, taps and clicks on world objects into the scene and checks the walks,
 * notices and server commands that follow. The stick tests press the pointer on a real canvas and
 * then either call the scene's reader at a chosen time or run frames. The click tests call the
 * scene's click methods with sprites placed at known distances. Where the walk itself is of no
 * interest, a RecordingMover takes the mover's place and notes the requests; otherwise the
 * commands sent to the server are read. The leader starts at (5, 5), and several expected numbers
 * rest on that.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;
using Canvas = Karsu.Engine.UI.Canvas;
using Color = Karsu.Engine.Core.Color;

namespace Karsu.Client.Tests.World;

/// <summary>The scene's readers of the HUD stick and of taps, and the clicks on world objects.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneInputTests : WalkTest
{
    // The stick's centre on the HUD canvas and its reach.
    private static readonly Vector2 StickCentre = new(200, 500);
    private const float StickRadius = 80;

    private readonly Canvas _hud;
    private readonly RecordingMover _recorder = new();

    /// <summary>
    /// The panel starts at (100, 400) and is 200 wide and high, so its centre falls on StickCentre.
    /// If one is moved, the other must follow. The Step at the end lets the new components start
    /// before a test uses them.
    /// </summary>
    public SceneInputTests()
    {
        _hud = Canvas.Create("HUD", new Vector2(1280, 720));
        var stick = new UiNode(_hud.GameObject)
            .Panel("UIJoyStick", Color.White, n => n.Anchor(0, 0).At(100, 400).Size(200, 200))
            .With<Joystick>(j => j.Radius = StickRadius).Get<Joystick>();
        Zone.UIJoyStick = new GameObject("MoveStick").AddComponent<UIJoyStick>();
        Zone.UIJoyStick.Stick = stick;
        Step();
    }

    /// <summary>
    /// The camera is a static root that one of the tests sets; left in place, it would reach into
    /// the next test.
    /// </summary>
    public override void Dispose()
    {
        Global.MainCamera = null;
        base.Dispose();
    }

    /// <summary>Pushes the stick fully towards a canvas offset (y down, as the canvas counts).</summary>
    private void Push(float dx, float dy)
    {
        // The press has to land on the stick before the move, so that the move counts as a drag.
        // The stick stays held until a test calls PointerUp.
        _hud.PointerDown(StickCentre);
        _hud.PointerMove(StickCentre + new Vector2(dx, dy));
    }

    /// <summary>
    /// Sets the clock and calls the reader by hand, so the waiting times can be tested to the
    /// millisecond without running frames.
    /// </summary>
    private void ReadStickAt(long now)
    {
        ZyGlobal.NowTicks = now;
        Scene.UpdateJoyStickDirection();
    }

    /// <summary>
    /// Times count from the last walk. 100000 walks; 100500 is only 500 ms on in the same sector;
    /// 101000 walks again. After the turn, 101100 is 100 ms on and too soon, while 101200 reaches
    /// exactly 200 ms and walks. That makes three.
    /// </summary>
    [Fact]
    public void A_held_stick_walks_again_each_second_and_on_a_new_sector_after_200_ms()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        Push(StickRadius, 0);

        ReadStickAt(100_000);
        ReadStickAt(100_500);     // same sector, too soon
        ReadStickAt(101_000);
        _hud.PointerMove(StickCentre + new Vector2(0, -StickRadius));
        ReadStickAt(101_100);     // new sector, too soon
        ReadStickAt(101_200);

        Assert.Equal(3, _recorder.DirectionWalks.Count);
        Assert.All(_recorder.DirectionWalks, w => Assert.Equal(270f, w.Distance));
        Assert.Equal(ZyMath.Dir16ToDirVector(Direction16.Right), _recorder.DirectionWalks[1].Direction);
        Assert.Equal(ZyMath.Dir16ToDirVector(Direction16.Up), _recorder.DirectionWalks[2].Direction);
        Assert.Equal(Direction16.Up, Scene.dir16Joystick);
        Assert.Equal(0, _recorder.Stops);
    }

    /// <summary>
    /// A resting stick must not send stops, so the release is reported once: the read at 100200
    /// sends it and the one at 100300 stays silent.
    /// </summary>
    [Fact]
    public void Releasing_the_stick_stops_the_leader_and_tells_the_server_but_a_stick_at_rest_does_nothing()
    {
        ReadStickAt(100_000);
        AssertNothingSentBefore();
        Push(0, StickRadius);
        ReadStickAt(100_100);
        // Pushing down on the canvas lowers y in the world, so the path runs from (5, 5) to (5,
        // 0).
        Assert.Equal("5_5|5_0", NextMove().PathString);

        _hud.PointerUp(StickCentre);
        ReadStickAt(100_200);
        ReadStickAt(100_300);

        var stop = NextStop();
        // No frame has run since the walk began, so the leader still stands at its start when the
        // stop is sent.
        Assert.Equal((5, 5), (stop.PosX, stop.PosY));
        Assert.False(Leader.IsMoving);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_skill_stick_counts_as_held_after_a_quarter_second_and_not_once_let_go()
    {
        var stick = new UiNode(_hud.GameObject)
            .Panel("UIJoyStickFight", Color.White, n => n.Anchor(0, 0).At(900, 400).Size(200, 200))
            .With<Joystick>(j => j.Radius = StickRadius).Get<Joystick>();
        // The play screen's own stick is not pressed and would say so every frame.
        if (Zone.UIJoyStickFight is { } own) GameObject.Destroy(own.GameObject);
        Zone.UIJoyStickFight = new GameObject("SkillStick").AddComponent<UIJoyStickFight>();
        Zone.UIJoyStickFight.Stick = stick;
        Step();

        _hud.PointerDown(new Vector2(1000, 500));
        Step(10);     // 1/6 s
        Assert.False(Scene.IsHoldJoystickFight);
        // Sixteen frames in all are 16/60, about 0.267 s, just past the quarter second; the ten
        // before were about 0.167 s.
        Step(6);
        Assert.True(Scene.IsHoldJoystickFight, $"pressed {stick.IsPressed}, down {Zone.UIJoyStickFight.mouseDown}, held {Zone.UIJoyStickFight.holdTime}");
        _hud.PointerUp(new Vector2(1000, 500));
        Step();
        Assert.False(Scene.IsHoldJoystickFight);
    }

    /// <summary>
    /// The lock suppresses the walk but not the facing. LastJoyStickDir stays None, so the push is
    /// not remembered as a walked direction.
    /// </summary>
    [Fact]
    public void A_locked_stick_only_turns_the_leader()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        Global.Data!.LockJoyStickMove = true;
        Push(-StickRadius, 0);

        ReadStickAt(100_000);

        Assert.Empty(_recorder.DirectionWalks);
        Assert.Equal(Direction.LEFT, Leader.Direction);
        Assert.Equal(Direction16.None, Scene.LastJoyStickDir);
    }

    [Fact]
    public void A_tap_that_also_hits_a_monster_only_selects_it_and_the_next_tap_walks()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        var camera = new GameObject("MainCamera").AddComponent<Camera>();
        Global.MainCamera = camera;
        // Works out the screen point from the world point, so the tap lands on (45, 25) whatever
        // the camera's settings are.
        var screen = camera.WorldToScreenPoint(new Vector3(45, 25, 0));
        var monster = new GSprite { RoleID = 900, SpriteType = GSpriteTypes.Monster, PosX = 45, PosY = 25 };
        var input = InputState.Current;

        input.MovePointer(new Vector2(screen.X, screen.Y));
        input.PressButton(0);
        Scene.MonsterClick(monster);
        // The click on the monster marks the tap as used. The frames that follow drop the tap
        // instead of walking and clear the mark, so the next one counts again.
        Step(12);

        Assert.Empty(_recorder.Walks);
        Assert.Equal(900, Zone.TargetFaceRoleID);
        Assert.False(ZyGlobal.IsClickOnTarget);

        // The button must go up first, or the second press would not be a new tap. The monster is
        // not clicked this time, so the same screen point now means walking there.
        input.ReleaseButton(0);
        input.PressButton(0);
        ZyGlobal.NowTicks += 1000;
        Step(12);

        var (goal, _) = Assert.Single(_recorder.Walks);
        Assert.Equal(new Point(45, 25), goal);
        Assert.Equal(new Vector2(45, 25), ZyLeaderMovingManager.LeaderPositiveMoveToPos);
    }

    /// <summary>
    /// The leader at x 5 and the NPC at x 65 are 60 apart. Stopping 45 short gives the goal x = 65
    /// - 45 = 20.
    /// </summary>
    [Fact]
    public void An_npc_60_away_is_walked_to_45_short_and_clicked_from_there()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        var npc = new GSprite { RoleID = 501, SpriteType = GSpriteTypes.NPC, PosX = 65, PosY = 5 };
        Global.Data!.TargetNpcID = npc.RoleID;

        Scene.NPCClick(npc);

        var (goal, arrived) = Assert.Single(_recorder.Walks);
        Assert.Equal(new Point(20, 5), goal);
        Assert.True(ZyGlobal.IsClickOnTarget);
        AssertNothingSentBefore();

        // The test puts the leader on the goal and calls the arrival callback itself. From there
        // the NPC is exactly 45 away, which is near enough: the click goes to the server and no
        // second walk is asked for.
        Leader.PosX = 20;
        arrived!();

        AssertNextText(TCPGameServerCmds.CMD_CLICKON_NPC, "501");
        Assert.Single(_recorder.Walks);
    }

    /// <summary>
    /// The point is 60 away, as far as the NPC that is walked to, so the missing walk comes from
    /// the full bag. The bag is checked before setting off, not on arrival.
    /// </summary>
    [Fact]
    public void A_grow_point_with_a_full_bag_gives_the_notice_and_no_walk()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        Role.GoodsDataList = [.. Enumerable.Range(0, GScene.BagFullCount).Select(_ => new GoodsData { Using = -1 })];
        var point = new GSprite { RoleID = 701, SpriteType = GSpriteTypes.GrowPoint, PosX = 65, PosY = 5 };

        Scene.GrowPointClick(point, null);

        Assert.Equal([GScene.BagFullNotice], Notices);
        Assert.Empty(_recorder.Walks);
    }

    [Fact]
    public void A_pack_within_reach_is_picked_up_at_once_and_one_behind_a_wall_gives_its_notice()
    {
        var near = new GGoodsPack { BaseID = 31, PosX = 30, PosY = 5 };
        var walled = new GGoodsPack { BaseID = 32, PosX = 65, PosY = 65 };
        // Zero marks a blocked cell, and (65, 65) lies in cell [6, 6]. The stopping point 45 short
        // on the diagonal is 65 - 45 × 0.707, about 33.2 on both axes, which is cell [3, 3]. Both
        // are closed, so there is no place to walk to.
        Map.Obstructions![6, 6] = 0;
        Map.Obstructions![3, 3] = 0;   // the cell 45 short of it, on the way

        Scene.DropItemClick(near);
        Scene.DropItemClick(walled);

        AssertNextText(TCPGameServerCmds.CMD_SPR_GETTHING, "31");
        AssertNothingSentBefore();
        Assert.Equal([GScene.UnreachableObjectNotice], Notices);
    }

    /// <summary>
    /// The two sprites differ only in RoleID. The own role is clicked first, so a command sent for
    /// it would be read before the expected "42" and fail the test.
    /// </summary>
    [Fact]
    public void A_stall_keeper_near_is_opened_at_once_and_the_leaders_own_role_never()
    {
        var view = new GameObject("OtherRole");
        view.AddComponent<Karsu.Client.Objects.Character>();
        var keeper = new GSprite { RoleID = 42, SpriteType = GSpriteTypes.Other, PosX = 30, PosY = 5, Role2D = view };
        var own = new GSprite { RoleID = OwnRoleID, SpriteType = GSpriteTypes.Other, PosX = 30, PosY = 5, Role2D = view };

        Scene.PlayerShopClick(own);
        Scene.PlayerShopClick(keeper);

        AssertNextText(TCPGameServerCmds.CMD_SPR_STALLDATA, "42", System.Text.Encoding.ASCII);
        AssertNothingSentBefore();
    }

    /// <summary>
    /// The NPC is again 60 away and would normally be walked to. An open stall ties the leader to
    /// the spot, so the click ends in one notice.
    /// </summary>
    [Fact]
    public void The_leaders_open_stall_refuses_clicks_with_its_notice()
    {
        ZyLeaderMovingManager.Mover = _recorder;
        Global.Data!.StallDataItem = new StallData { Start = 1 };

        Scene.NPCClick(new GSprite { RoleID = 501, PosX = 65, PosY = 5 });

        Assert.Equal([GScene.StallActNotice], Notices);
        Assert.Empty(_recorder.Walks);
    }
}
