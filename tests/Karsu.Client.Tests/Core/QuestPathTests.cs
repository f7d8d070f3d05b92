/*
 * Checks how the quest walking rules of ZyGlobal choose between refusing, searching a route to
 * another map and walking on the current one. The leader stands on map 1 of a QuestFixture, and
 * the outcome is read from its recorders: Paths.Calls for route searches, Mover.Walks for walks
 * and Tip.Pending for refusals. Where a rule continues on arrival, the test runs the stored action
 * itself, FinishMoveByPaths after a map change and Mover.Arrivals after a walk.
 */
using static Karsu.Client.Config.Enum;
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class QuestPathTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and data row, so no recorded call carries over.
    /// </summary>
    private readonly QuestFixture _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Negative codes name map groups: -5 holds maps 2 and 1, so the leader is already there, while
    /// -6 holds only map 3.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]   // the leader's map
    [InlineData(2, true)]
    [InlineData(-5, false)]  // a group that holds the leader's map
    [InlineData(-6, true)]
    [InlineData(-7, false)]  // no such group
    public void Map_change_is_needed_only_for_other_maps(int mapCode, bool needed) =>
        Assert.Equal(needed, ZyGlobal.IsNeedFindPathToOtherMaps(mapCode));

    [Fact]
    public void Walking_to_map_0_runs_the_done_action_at_once()
    {
        var done = 0;
        ZyGlobal.QuestAutoFindPathToMap(0, () => done++);
        Assert.Equal(1, done);
        Assert.Empty(_world.Paths.Calls);
    }

    [Fact]
    public void Walking_to_another_map_sets_the_route_and_reports_it()
    {
        var chat = Views.New<Karsu.Client.UI.Hud.UIChatBoxMini>();
        new Karsu.Engine.Core.GameObject("PlayZone").AddComponent<Karsu.Client.PlayZones.PlayZone>().UIChatBoxMini_ = chat;
        _world.Paths.Route = [3, 2];
        Action done = () => { };
        ZyGlobal.QuestAutoFindPathToMap(2, done);
        Assert.Equal(["1 -> 2"], _world.Paths.Calls);
        // The action is handed to the path manager instead of being run, unlike the map 0 case.
        Assert.Same(done, _world.Paths.FinishMoveByPaths);
        // Map 3 has no name in the table; the route notice still lists it.
        Assert.Equal("<color=red>Tự tìm đường: <color=yellow>[]</color> -> <color=yellow>[Biện Kinh]</color></color>",
            Assert.Single(chat.Messages).Content);
    }

    [Fact]
    public void Walking_uses_the_first_teleport_item_of_the_bag()
    {
        // An entry in TeleportItems makes 777 a teleport item even with an empty list. Goods 5 has
        // no entry and is passed over, and group -6 turns into its map list, which gives "-> 3".
        Karsu.Client.Config.Loader.AutoPaths.TeleportItems[777] = [];
        _world.Role.GoodsDataList = [new GoodsData { GoodsID = 5 }, new GoodsData { GoodsID = 777 }];
        _world.Paths.Route = [2];
        ZyGlobal.QuestAutoFindPathToMap(-6, null);
        Assert.Equal(["with 777: 1 -> 3"], _world.Paths.Calls);
    }

    [Fact]
    public void No_route_stops_the_walk_and_says_so()
    {
        // An empty list means no route: the search is logged first, then the stop.
        _world.Paths.Route = [];
        ZyGlobal.QuestAutoFindPathToMap(2, null);
        Assert.Equal(["1 -> 2", "stop"], _world.Paths.Calls);
        Assert.Equal(["Không tìm thấy đường đi tương ứng!"], _world.Tip.Pending);
    }

    [Fact]
    public void A_controlled_leader_does_not_walk()
    {
        // The target is on the leader's own map and not blocked, so the stun is the only reason
        // left for the refusal.
        _world.Leader.AddSeriesState(K_STATE.STATE_STUN, -1, 5f, System.Numerics.Vector2.Zero);
        ZyGlobal.QuestAutoFindPath(1, 500, 500, null);
        Assert.Empty(_world.Mover.Walks);
        Assert.Equal(["Bạn đang bị trạng thái khống chế, không thể di chuyển!"], _world.Tip.Pending);
    }

    [Fact]
    public void A_point_on_this_map_is_walked_to_and_the_done_action_runs_on_arrival()
    {
        var done = 0;
        // A leader already on the move is stopped once, which the Stops count below checks.
        _world.Leader.IsMoving = true;
        ZyGlobal.QuestAutoFindPath(1, 500, 400, () => done++);
        Assert.Equal(1, _world.Mover.Stops);
        Assert.Equal([new Karsu.Drawing.Point(500, 400)], _world.Mover.Walks);
        Assert.Equal(0, done);
        // Plays the arrival; before it the count must be zero, or the quest step would run while
        // the leader is still on the way.
        _world.Mover.Arrivals[0]!();
        Assert.Equal(1, done);
    }

    [Fact]
    public void An_unreachable_point_is_refused()
    {
        _world.Scene.Blocked.Add((500, 400));
        ZyGlobal.QuestAutoFindPath(1, 500, 400, null);
        Assert.Empty(_world.Mover.Walks);
        Assert.Equal(["Vị trí đích không thể đến được!"], _world.Tip.Pending);
    }

    /// <summary>
    /// Three conditions must hold together: at least 1000 units, a worn horse and not riding yet.
    /// 1000 itself mounts, 999 does not.
    /// </summary>
    [Theory]
    [InlineData(1000f, true, false, true)]
    [InlineData(999f, true, false, false)]
    [InlineData(5000f, false, false, false)]
    [InlineData(5000f, true, true, false)]
    public void Long_walks_mount_the_worn_horse(float distance, bool wornHorse, bool riding, bool mount) =>
        Assert.Equal(mount, ZyGlobal.ShouldMountHorse(distance, wornHorse, riding));

    [Fact]
    public void Each_target_kind_walks_to_its_nearest_position()
    {
        ZyGlobal.QuestAutoFindPathToNPC(1, 501, null);        // (300,100) and (100,300) are equally far: first wins
        ZyGlobal.QuestAutoFindPathToMonster(1, 601, null);
        ZyGlobal.QuestAutoFindPathToGrowPoint(1, 701, null);
        // The recorder moves nothing, so the three distances are all taken from (100,100); 601
        // gives (150,100) although (900,900) is listed first.
        Assert.Equal([new Karsu.Drawing.Point(300, 100), new Karsu.Drawing.Point(150, 100), new Karsu.Drawing.Point(100, 1100)], _world.Mover.Walks);
    }

    [Fact]
    public void A_target_on_another_map_first_walks_there_then_repeats_on_arrival()
    {
        _world.Paths.Route = [2];
        ZyGlobal.QuestAutoFindPathToMonster(2, 601, null);
        Assert.Empty(_world.Mover.Walks);
        // The map code must change before the stored action runs, since that action repeats the
        // request; with the leader still on map 1 it would need a route again.
        _world.Role.MapCode = 2;
        _world.Paths.FinishMoveByPaths!();
        Assert.Equal([new Karsu.Drawing.Point(150, 100)], _world.Mover.Walks);
    }

    [Fact]
    public void Kinds_without_positions_say_so_and_unknown_kinds_stay_silent()
    {
        ZyGlobal.QuestAutoFindPathToMonster(1, 602, null);
        ZyGlobal.QuestAutoFindPathToMonster(1, 999, null);
        Assert.Empty(_world.Mover.Walks);
        // The single tip comes from 602 with its empty position list; 999 has no entry and adds
        // none.
        Assert.Equal(["Không tìm thấy mục tiêu!"], _world.Tip.Pending);
    }

    [Fact]
    public void Hunting_lines_hand_the_task_to_the_auto_quest_on_arrival()
    {
        // Monster 601 on map 1 comes from AddTask's defaults, so the click leads to a walk and not
        // to a route search.
        var row = _world.AddTask(10, targetType: 1, targetNum: 3);
        var task = new TaskData { DoingTaskID = 10 };
        ZyGlobal.GetTaskDetailString(task, row, false, out var click);
        click!();
        _world.Mover.Arrivals[0]!();
        Assert.Equal(1, _world.AutoQuest.Starts);
        Assert.Same(task, _world.AutoQuest.Task);
        Assert.NotNull(_world.AutoQuest.Done);
    }

    [Fact]
    public void Arriving_at_an_NPC_stops_the_quest_walk_and_clicks_the_nearest_one_of_its_kind()
    {
        var registry = Views.New<Karsu.Client.Factory.ZyObjectsManager>();
        try
        {
            var npc = new Karsu.Client.World.GSprite
            {
                SpriteType = Karsu.Client.World.GSpriteTypes.NPC, RoleID = 2130706500, PosX = 300, PosY = 100,
                ComponentMonster = Views.New<Karsu.Client.Objects.Monster>(),
            };
            // The kind is matched by this StaticID of 501, while TargetNpcID receives the RoleID.
            npc.ComponentMonster!.StaticID = 501;
            registry.AddObject(npc);
            // Started first, so that the IsRunning check below can show that arriving ends it.
            _world.AutoQuest.StartAutoQuest();

            ZyGlobal.QuestAutoFindPathToNPCAndClick(1, 501);
            _world.Mover.Arrivals[0]!();

            Assert.False(_world.AutoQuest.IsRunning);
            Assert.Contains("stop", _world.Paths.Calls);
            Assert.Equal(2130706500, _world.Data.TargetNpcID);
            Assert.Equal([npc], _world.Scene.Clicked);
        }
        finally
        {
            // The fixture does not know this registry, so the test destroys it itself, even when
            // an assertion fails.
            Karsu.Engine.Core.GameObject.Destroy(registry.GameObject);
        }
    }
}
