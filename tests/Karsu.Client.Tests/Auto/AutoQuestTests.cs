/*
 * Checks the quest walker, which fights or gathers until the quest's count is reached and then
 * calls Done. A test writes the quest's row with Row, starts the walker and moves time on with
 * Host.Step. It plays the server's part by raising DoingTaskVal1 on the shared task. Ending or
 * stopping a quest clears World.AutoQuest.Task, so Done cannot run again for it.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>Kill and gathering quests finished by the quest walker, stepped by 0.1 s.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoQuestTests : AutoWorldTest
{
    private readonly TaskData _task = new() { DoingTaskID = 10 };
    private readonly ClickScene _scene;
    private int _done;

    public AutoQuestTests()
    {
        _scene = new ClickScene { Leader = World.Leader };
        World.Data.GameScene = _scene;
        World.AutoQuest.Task = _task;
        World.AutoQuest.Done = () => _done++;
    }

    public override void Dispose()
    {
        Loader.Tasks.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Records the clicked grow point and leaves the done action uncalled, so the quest advances
    /// only when a test raises its count.
    /// </summary>
    private sealed class ClickScene : GScene
    {
        public List<int> Gathered { get; } = [];

        public override void GrowPointClick(GSprite sprite, Action? done) => Gathered.Add(sprite.RoleID);
    }

    /// <summary>
    /// Stored under 10, the DoingTaskID of the task, which is how the walker finds it. TargetNPC
    /// 701 is also the ResID that a grow point must have to count for a gathering quest.
    /// </summary>
    private void Row(int targetType, int targetNum = 3) =>
        Loader.Tasks[10] = new TaskDataXML { ID = 10, TargetType = targetType, TargetNum = targetNum, TargetNPC = 701 };

    private void AddGrowPoint(int roleID, int resID, int x, int y) =>
        World.Fixture.Registry.AddObject(new GSprite
        {
            SpriteType = GSpriteTypes.GrowPoint, RoleID = roleID, BaseID = roleID, PosX = x, PosY = y,
            GPData = new GrowPointObject { ID = roleID, ResID = resID, PosX = x, PosY = y },
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kill_quest_fights_until_done_then_stops_and_reports_a_second_later(int targetType)
    {
        Row(targetType);
        World.AutoQuest.StartAutoQuest();
        Host.Step(5);
        Assert.True(World.AutoFight.IsAutoFighting);
        Assert.True(World.AutoQuest.IsRunning);
        Assert.Same(Loader.Tasks[10], World.AutoQuest.TaskData);

        // The count reaches TargetNum 3. The fight stops within one step, but Done waits: nothing
        // after 9 steps (0.9 s), one call by 13 (1.3 s).
        _task.DoingTaskVal1 = 3;
        Host.Step(1);
        Assert.False(World.AutoFight.IsAutoFighting);
        Host.Step(8);
        Assert.Equal(0, _done);
        Host.Step(4);

        Assert.Equal(1, _done);
        Assert.Null(World.AutoQuest.Task);
        Assert.False(World.AutoQuest.IsRunning);
        Host.Step(20);
        Assert.Equal(1, _done);
    }

    [Fact]
    public void A_gathering_quest_without_its_grow_point_says_so_every_one_and_a_half_seconds()
    {
        Row(7);
        AddGrowPoint(90, resID: 702, 510, 500); // another kind
        World.AutoQuest.StartAutoQuest();

        // The first notice is there after 6 steps, still alone after 16 and joined by a second by
        // 22, which fits a pause of 1.5 s.
        Host.Step(6);
        Assert.Equal(["Không tìm thấy mục tiêu nào xung quanh!"], World.Tip.Pending);
        Host.Step(10);
        Assert.Single(World.Tip.Pending);
        Host.Step(6);
        Assert.Equal(2, World.Tip.Pending.Count);
        Assert.Empty(_scene.Gathered);
    }

    [Fact]
    public void A_gathering_quest_clicks_the_nearest_grow_point_of_its_kind_and_ends_when_done()
    {
        Row(7, targetNum: 1);
        // The far point is added first, about 566 from the leader against about 28 for the other,
        // so the order of adding cannot pick the right one.
        AddGrowPoint(91, resID: 701, 900, 900);
        AddGrowPoint(92, resID: 701, 520, 480);
        World.AutoQuest.StartAutoQuest();

        Host.Step(6);
        Assert.Equal([92], _scene.Gathered);
        World.Zone.IsProgressBarVisible = true; // gathering: the walker waits
        // Three seconds with the progress bar up bring no second click, which would break off the
        // gathering.
        Host.Step(30);
        Assert.Equal([92], _scene.Gathered);

        World.Zone.IsProgressBarVisible = false;
        _task.DoingTaskVal1 = 1;
        Host.Step(12);

        Assert.Equal(1, _done);
        Assert.Null(World.AutoQuest.Task);
        Assert.Empty(World.Tip.Pending);
    }

    [Fact]
    public void Other_quests_and_a_stop_leave_nothing_running()
    {
        Row(4);
        World.AutoQuest.StartAutoQuest();
        Assert.False(World.AutoQuest.IsRunning);

        Row(1);
        World.AutoQuest.StartAutoQuest();
        World.AutoQuest.StopAutoQuest();
        // The count is reached only after the stop. Done must stay uncalled, since the stopped
        // walker no longer holds the task.
        _task.DoingTaskVal1 = 3;
        Host.Step(20);

        Assert.Equal(0, _done);
        Assert.Null(World.AutoQuest.Task);
        Assert.True(World.AutoFight.IsAutoFighting); // the fight the quest began is the player's now
    }
}
