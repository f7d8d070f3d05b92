/*
 * Checks the quest state rules of ZyGlobal: when a task counts as done, how it is labelled, how
 * the next one is found and which marker an NPC shows. Tests put rows into the config tables or
 * the role record through QuestFixture, then call ZyGlobal, which looks up what it needs there.
 * xUnit makes a new instance per case, so a case gets a fresh fixture and disposes it afterwards.
 * The shared collection keeps these tests from running beside others in it, which matters because
 * tables such as Loader.Tasks are static.
 */
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class QuestStateTests : IDisposable
{
    private readonly QuestFixture _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 5, false)]
    [InlineData(0, 1, 5, true)]     // meeting an NPC is done by any progress, whatever TargetNum holds
    [InlineData(1, 4, 5, false)]
    [InlineData(1, 5, 5, true)]
    [InlineData(8, 1, 0, true)]
    [InlineData(12, 99, 5, false)]  // the server reports these
    [InlineData(13, 5, 5, true)]
    [InlineData(14, 99, 0, false)]
    public void Completion_follows_the_target_type(int targetType, int progress, int targetNum, bool done)
    {
        // The row id must equal DoingTaskID, as the check finds the target through it. For type 1
        // with a target of 5, progress 4 is still open and 5 is done.
        _world.AddTask(10, targetType: targetType, targetNum: targetNum);
        Assert.Equal(done, ZyGlobal.IsQuestCompleted(new TaskData { DoingTaskID = 10, DoingTaskVal1 = progress }));
    }

    [Fact]
    public void An_unknown_task_is_never_completed()
    {
        Assert.False(ZyGlobal.IsQuestCompleted(new TaskData { DoingTaskID = 404, DoingTaskVal1 = 99 }));
        Assert.False(ZyGlobal.HadTaskBeenCompleted(404));
        Assert.False(ZyGlobal.IsQuestCompleted(null));
        Assert.Equal("", ZyGlobal.GetTaskDetailString(null, out var click));
        Assert.Null(click);
    }

    [Theory]
    [InlineData(0, "[Chính]", 0xff, 0xff, 0x42)]
    [InlineData(5, "[Phụ]", 0x61, 0xdd, 0xff)]
    [InlineData(7, "[Khác]", 0x7b, 0xff, 0x42)]
    public void Prefix_and_colour_come_from_the_class(int taskClass, string prefix, byte r, byte g, byte b)
    {
        _world.AddTask(10, taskClass: taskClass);
        Assert.Equal(prefix, ZyGlobal.GetTaskPrefix(10));
        Assert.Equal((r, g, b, (byte)255), ZyGlobal.GetTaskColorXML(10).ToRgba());
    }

    [Fact]
    public void An_unknown_task_has_no_prefix_and_a_transparent_colour()
    {
        Assert.Equal("", ZyGlobal.GetTaskPrefix(404));
        Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)0), ZyGlobal.GetTaskColorXML(404).ToRgba());
    }

    [Fact]
    public void Completed_tasks_are_looked_up_in_the_set_of_their_class()
    {
        _world.AddTask(10, taskClass: 2);
        Assert.False(ZyGlobal.HadTaskBeenCompleted(10)); // no set for class 2 yet
        // The sets are keyed by task class, so the id must go under 2, the class given to row 10
        // above.
        _world.Data.CompletedTasks[2] = [10];
        Assert.True(ZyGlobal.HadTaskBeenCompleted(10));
    }

    [Fact]
    public void Lookups_in_the_role_record_take_the_first_match_and_survive_missing_lists()
    {
        Assert.Null(ZyGlobal.GetTaskData(1));
        Assert.Null(ZyGlobal.FindTaskByNPCResID(501));

        // Both records share DoingTaskID 10, so getting DbID 1 back by static id proves that the
        // first match wins.
        _world.Role.TaskDataList = [new TaskData { DbID = 1, DoingTaskID = 10 }, new TaskData { DbID = 2, DoingTaskID = 10 }];
        // The leading null entry makes the lookup step over a hole before it reaches NPC 501.
        _world.Role.NPCTaskStateList = [null!, new NPCTaskState { NPCID = 501, TaskState = 2 }];
        Assert.Equal(2, ZyGlobal.GetTaskData(2)!.DbID);
        Assert.Equal(1, ZyGlobal.GetTaskByStaticID(10)!.DbID);
        Assert.Equal(2, ZyGlobal.FindTaskByNPCResID(501)!.TaskState);
    }

    [Fact]
    public void Next_task_follows_the_current_row_of_the_class()
    {
        _world.AddTask(10).NextTask = 11;
        _world.AddTask(11);
        Assert.Null(ZyGlobal.GetNextTask(0));
        // The lookup goes from class 0 to CurTaskIndex 10, to that row's NextTask 11, to row 11.
        _world.Role.QuestInfo = [new QuestInfo { TaskClass = 0, CurTaskIndex = 10 }];
        Assert.Equal(11, ZyGlobal.GetNextTask(0)!.ID);
        // Row 10 still points to 11, so a link to an absent row must give null.
        Loader_Remove(11);
        Assert.Null(ZyGlobal.GetNextTask(0));
    }

    private static void Loader_Remove(int id) => Karsu.Client.Config.Loader.Tasks.Remove(id);

    [Fact]
    public void A_new_marker_replaces_the_old_one_and_None_shows_nothing()
    {
        var monster = Views.New<Monster>();
        var npc = new GSprite { SpriteType = GSpriteTypes.NPC, ComponentMonster = monster };

        ZyGlobal.ShowNPCTaskState(npc, 1);
        Assert.Equal([1011], monster.Effects.Keys);
        ZyGlobal.ShowNPCTaskState(npc, 4);
        // Comparing the whole key list proves that effect 1011 was removed, not just that 1068 was
        // added.
        Assert.Equal([1068], monster.Effects.Keys);
        Assert.Equal(4, monster.MinimapNPCTaskState);

        ZyGlobal.ShowNPCTaskState(npc, 0);
        Assert.Empty(monster.Effects);
        Assert.Equal(0, monster.MinimapNPCTaskState);
    }

    [Fact]
    public void Markers_are_only_for_NPCs_with_a_monster_view()
    {
        var monster = Views.New<Monster>();
        ZyGlobal.ShowNPCTaskState(new GSprite { SpriteType = GSpriteTypes.Monster, ComponentMonster = monster }, 1);
        ZyGlobal.ShowNPCTaskState(null, 1);
        Assert.Equal(0, monster.MinimapNPCTaskState);
    }
}
