/*
 * Drives the PlayZoneCommands task handlers with packets built in memory and checks the game data
 * and the views that must follow. The constructor puts a mini task frame and an open task box into
 * the zone and adds task 300 to the table. A test may seed a running task or an NPC, then passes a
 * handler serialized bytes or split text fields. Afterwards it compares the role's task list, both
 * task views, the pending tips and the effects on sprites. The world is rebuilt for each case and
 * disposed after it.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Settings;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>New, changed, completed and abandoned tasks, and the quest marks of NPCs.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class TaskCommandsTests : IDisposable
{
    private const int ReceiveTaskEffect = 1083;
    /// <summary>
    /// The effect expected on an NPC whose task state is 2; state 0 must leave the NPC without
    /// effects.
    /// </summary>
    private const int ToReturnMainQuestEffect = 1012;

    private readonly CommandWorld _world = new();
    private readonly UIMiniTaskAndTeamFrame _miniFrame = Hud.HudNoticeTemplates.TaskFrame();

    public TaskCommandsTests()
    {
        _world.Zone.UIMiniTaskAndTeamFrame = _miniFrame;
        _world.Zone.ShowUITaskBox();
        // Changes are looked up in this table, so task 300 has to be in it for progress,
        // completion and abandonment to work. Nothing here adds 301, which the unknown-task case
        // relies on.
        Loader.Tasks[300] = new TaskDataXML { ID = 300, TaskClass = 0, PrevTask = -1 };
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Seeds a running task in the role's list and the mini box but not in the task box, whose
    /// Changes therefore hold only what the handler under test reports.
    /// </summary>
    private TaskData Doing(int dbID, int taskID)
    {
        var task = new TaskData { DbID = dbID, DoingTaskID = taskID };
        (_world.Role.TaskDataList ??= []).Add(task);
        _miniFrame.UIMiniTaskBox!.AddNewTask(task);
        return task;
    }

    private static void NewTask(TaskData task)
    {
        byte[] bytes = Bytes(task);
        PlayZoneCommands.ReceiveNewTask(125, bytes, bytes.Length);
    }

    /// <summary>
    /// A negative DbID is a refusal code that selects the tip: -1000 for a full bag, -5 for a
    /// general failure.
    /// </summary>
    [Theory]
    [InlineData(-1000, "Túi đồ đã đầy, không thể nhận nhiệm vụ!")]
    [InlineData(-5, "Không thể nhận nhiệm vụ, hãy thử lại sau!")]
    public void A_refused_task_is_told_and_adds_nothing_after_the_effect(int dbID, string text)
    {
        NewTask(new TaskData { DbID = dbID, DoingTaskID = 300 });

        Assert.Equal([text], _world.Tip.Pending);
        Assert.Null(_world.Role.TaskDataList);
        Assert.Empty(_miniFrame.UIMiniTaskBox!.Tasks);
        Assert.Empty(_world.Zone.UITaskBox!.Changes);
        // The effect plays even for a refusal, so it must not be read as proof that a task was
        // added.
        Assert.True(_world.Leader.ComponentCharacter!.Effects.ContainsKey(ReceiveTaskEffect));
    }

    [Fact]
    public void A_new_task_joins_the_list_and_both_task_views()
    {
        NewTask(new TaskData { DbID = 9, DoingTaskID = 300 });

        // Nothing seeds the list in this test, so the handler has to cope with a role that has no
        // list yet.
        Assert.Equal(9, Assert.Single(_world.Role.TaskDataList!).DbID);
        Assert.Equal(9, Assert.Single(_miniFrame.UIMiniTaskBox!.Tasks).DbID);
        Assert.Equal("add", Assert.Single(_world.Zone.UITaskBox!.Changes).Change);
    }

    [Fact]
    public void Progress_keeps_the_task_and_redraws_it()
    {
        var task = Doing(9, 300);

        // The fields are DbID, task ID, first value, second value and focus. The same TaskData
        // object must be updated in place, because the views hold references to it.
        PlayZoneCommands.ReceiveModTask(["9", "300", "5", "2", "1"]);

        Assert.Same(task, Assert.Single(_world.Role.TaskDataList!));
        Assert.Equal((5, 2, 1), (task.DoingTaskVal1, task.DoingTaskVal2, task.DoingTaskFocus));
        Assert.Equal(1, _miniFrame.UIMiniTaskBox!.TaskRedraws);
        Assert.Equal([("update", task)], _world.Zone.UITaskBox!.Changes);
    }

    [Fact]
    public void A_completed_task_leaves_the_list_and_counts_as_done()
    {
        var task = Doing(9, 300);
        // Completion is judged by the class's index: with CurTaskIndex 299, task 300 is still
        // open, and completing it raises the index to 300.
        _world.Role.QuestInfo = [new QuestInfo { TaskClass = 0, CurTaskIndex = 299 }];
        Assert.False(ZyGlobal.HadTaskBeenCompleted(300));

        // A first value of -2 means completed and is not stored as progress. The same field
        // holding -1 means abandoned.
        PlayZoneCommands.ReceiveModTask(["9", "300", "-2", "0", "0"]);

        Assert.Empty(_world.Role.TaskDataList!);
        Assert.Empty(_miniFrame.UIMiniTaskBox!.Tasks);
        Assert.True(ZyGlobal.HadTaskBeenCompleted(300));
        Assert.Equal(300, _world.Role.QuestInfo[0].CurTaskIndex);
        Assert.Equal([("complete", task)], _world.Zone.UITaskBox!.Changes);
        Assert.Empty(_world.Tip.Pending);
    }

    [Fact]
    public void An_abandoned_task_leaves_the_list_with_its_text()
    {
        var task = Doing(9, 300);

        PlayZoneCommands.ReceiveModTask(["9", "300", "-1", "0", "0"]);

        Assert.Empty(_world.Role.TaskDataList!);
        Assert.Equal(["Hủy nhiệm vụ thành công!"], _world.Tip.Pending);
        // Abandoning removes the task just as completing does, but must not mark it as done.
        Assert.False(ZyGlobal.HadTaskBeenCompleted(300));
        Assert.Equal([("abandon", task)], _world.Zone.UITaskBox!.Changes);
    }

    /// <summary>
    /// The first case names a DbID that is not in the list. The second finds its task in the list
    /// but has no table row for 301. Both send the completion code -2, so a missing check would
    /// show up as a removed task.
    /// </summary>
    [Theory]
    [InlineData("8", "300")]
    [InlineData("7", "301")]
    public void A_change_of_an_unknown_task_or_one_the_table_lacks_does_nothing(string dbID, string taskID)
    {
        var known = Doing(9, 300);
        Doing(7, 301);

        PlayZoneCommands.ReceiveModTask([dbID, taskID, "-2", "0", "0"]);

        Assert.Equal(2, _world.Role.TaskDataList!.Count);
        Assert.Equal(0, known.DoingTaskVal1);
        Assert.Empty(_world.Zone.UITaskBox!.Changes);
    }

    private GSprite Npc(int id, int resID)
    {
        var npc = _world.Fixture.AddMonster(id, camp: 0, type: GSpriteTypes.NPC);
        // Task states address NPCs by StaticID, not by sprite ID, which is why two sprites sharing
        // 77 change together.
        npc.ComponentMonster!.StaticID = resID;
        return npc;
    }

    [Fact]
    public void An_npc_state_shows_its_mark_on_every_npc_of_that_resource_and_state_0_none()
    {
        var first = Npc(500, resID: 77);
        var second = Npc(501, resID: 77);
        _world.Zone.ShowWorldNavigationWindow();
        var map = _world.Zone.UILocalMap!;

        PlayZoneCommands.ReceiveNpcTaskState(["77", "2"]);

        var entry = Assert.Single(_world.Role.NPCTaskStateList!);
        Assert.Equal((77, 2), (entry.NPCID, entry.TaskState));
        Assert.All([first, second], n => Assert.Equal([ToReturnMainQuestEffect], n.ComponentMonster!.Effects.Keys));
        Assert.Equal(2, first.ComponentMonster!.MinimapNPCTaskState);

        PlayZoneCommands.ReceiveNpcTaskState(["77", "0"]);

        // State 0 updates the existing entry instead of removing it, so the list still holds one
        // record for 77.
        Assert.Equal(0, Assert.Single(_world.Role.NPCTaskStateList!).TaskState);
        Assert.All([first, second], n => Assert.Empty(n.ComponentMonster!.Effects));
        // The open map is refreshed once for each message, including the one that takes the mark
        // away.
        Assert.Equal(2, map.NPCTaskStateRefreshes);
    }

    [Fact]
    public void An_empty_npc_state_list_clears_the_marks_and_tells_the_scene_nothing()
    {
        var npc = Npc(500, resID: 77);
        ZyGlobal.ShowNPCTaskState(npc, 2);
        _world.Role.NPCTaskStateList = [new NPCTaskState { NPCID = 77, TaskState = 2 }];

        PlayZoneCommands.ReceiveNpcStateList(154, [], 0);

        Assert.Empty(_world.Role.NPCTaskStateList);
        // Only the role's stored list is emptied; the effect already drawn on the NPC stays.
        Assert.Equal([ToReturnMainQuestEffect], npc.ComponentMonster!.Effects.Keys);
    }

    [Fact]
    public void An_npc_state_list_replaces_the_marks_and_shows_each()
    {
        var npc = Npc(500, resID: 78);
        // No NPC with resource 77 is in the scene. Its state must still be stored, and must not
        // keep 78 from getting its mark.
        byte[] bytes = Bytes(new List<NPCTaskState> { new() { NPCID = 77, TaskState = 1 }, new() { NPCID = 78, TaskState = 2 } });

        PlayZoneCommands.ReceiveNpcStateList(154, bytes, bytes.Length);

        Assert.Equal([77, 78], _world.Role.NPCTaskStateList!.Select(s => s.NPCID));
        Assert.Equal([ToReturnMainQuestEffect], npc.ComponentMonster!.Effects.Keys);
    }
}
