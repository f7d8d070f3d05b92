/*
 * Applies quest messages to the player's own role record and then passes the change to whichever
 * quest boxes, local map and scene exist. Handlers taking bytes decode one record, while those
 * taking text fields read them by position. The role record is the shared state: a task added by
 * the new-task handler is what a later change looks up by database id, and NPC marks are kept
 * there as well as sent to the scene. Null checks along the UI paths let the data change while a
 * window is absent.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: quests and the quest marks of NPCs.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>
    /// Travels in value 1 in place of progress, as does the completed marker, so neither number can
    /// serve as an ordinary progress value.
    /// </summary>
    private const int TaskAbandoned = -1;
    private const int TaskCompleted = -2;

    public static void ReceiveNewTask(int cmdID, byte[] bytes, int length)
    {
        var task = DataHelper.BytesToObject<TaskData>(bytes, 0, length);
        if (task is null) return;
        ZyGlobal.PlayRoleReceiveQuestEffect();
        // A negative database id marks a refusal, so the record never reaches the task list: -1000
        // shows the full-bag text, while -1, for example, shows the general retry text.
        if (task.DbID < 0)
        {
            ZyGlobal.AddNotification(task.DbID == -1000
                ? "Túi đồ đã đầy, không thể nhận nhiệm vụ!"
                : "Không thể nhận nhiệm vụ, hãy thử lại sau!");
            return;
        }
        var role = Own;
        if (role is null) return;
        (role.TaskDataList ??= []).Add(task);
        var zone = PlayZone.Instance;
        zone?.UIMiniTaskAndTeamFrame?.UIMiniTaskBox?.AddNewTask(task);
        zone?.UITaskBox?.AddTask(task);
    }

    /// <summary>Fields: the task's database id, its task id, value 1, value 2 and focus.</summary>
    public static void ReceiveModTask(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 5, fields.Length, TCPGameServerCmds.CMD_SPR_MODTASK)) return;
        int dbID = Int(fields, 0);
        // The field is parsed only so that a malformed one is refused; the task id used below
        // comes from the stored task.
        _ = Int(fields, 1);
        int value1 = Int(fields, 2);
        int value2 = Int(fields, 3);
        int focus = Int(fields, 4);
        var role = Own;
        if (role is null || ZyGlobal.GetTaskData(dbID) is not { } task) return;
        // The role, the task and its config row must all be found before anything is written, so
        // an unknown task leaves the state untouched.
        if (!Loader.Tasks.TryGetValue(task.DoingTaskID, out var row)) return;

        task.DoingTaskVal1 = value1;
        task.DoingTaskVal2 = value2;
        task.DoingTaskFocus = focus;
        var zone = PlayZone.Instance;
        var miniTaskBox = zone?.UIMiniTaskAndTeamFrame?.UIMiniTaskBox;
        // Any value 1 except -1 and -2 is progress: 3 refreshes both boxes and returns, while -2
        // falls through to the removal below.
        if (value1 is not (TaskAbandoned or TaskCompleted))
        {
            miniTaskBox?.UpdateTask(task);
            zone?.UITaskBox?.UpdateTask(task);
            return;
        }

        miniTaskBox?.RemoveTask(task);
        role.TaskDataList?.Remove(task);
        if (value1 == TaskCompleted)
        {
            ZyGlobal.PlayRoleCompleteQuestEffect();
            // Moves the first quest record of the same task class on to the finished task; without
            // such a record only the completed list and the UI change.
            if (role.QuestInfo?.FirstOrDefault(q => q is not null && q.TaskClass == row.TaskClass) is { } quest)
                quest.CurTaskIndex = task.DoingTaskID;
            Global.Data?.AddCompletedTask(row.TaskClass, task.DoingTaskID);
            zone?.UITaskBox?.CompleteTask(task);
        }
        else
        {
            ZyGlobal.AddNotification("Hủy nhiệm vụ thành công!");
            zone?.UITaskBox?.DoAbandonTask(task);
        }
    }

    /// <summary>Fields: the NPC's id and its new quest state; an NPC not yet listed gets an entry.</summary>
    public static void ReceiveNpcTaskState(string[] fields)
    {
        // Both fields are read before the role is touched, so a bad second field cannot leave a
        // half-made entry.
        int npcID = Int(fields, 0);
        int state = Int(fields, 1);
        var role = Own;
        if (role is null) return;
        var list = role.NPCTaskStateList ??= [];
        if (list.FirstOrDefault(s => s is not null && s.NPCID == npcID) is { } entry) entry.TaskState = state;
        else list.Add(new NPCTaskState { NPCID = npcID, TaskState = state });
        if (PlayZone.Instance?.UILocalMap is { Visible: true } map) map.RefreshNPCTaskStates();
        Global.Data?.GameScene?.ServerUpdateNPCTaskState(npcID, state);
    }

    public static void ReceiveNpcStateList(int cmdID, byte[] bytes, int length)
    {
        // A record that decodes to null counts as an empty list, and the list replaces the stored
        // marks as a whole instead of merging with them.
        var states = DataHelper.BytesToObject<List<NPCTaskState>>(bytes, 0, length) ?? [];
        var role = Own;
        if (role is null) return;
        role.NPCTaskStateList = states;
        var scene = Global.Data?.GameScene;
        foreach (var state in states)
        {
            if (state is not null) scene?.ServerUpdateNPCTaskState(state.NPCID, state.TaskState);
        }
    }

    public static void ReceiveDaTauTask(int cmdID, byte[] bytes, int length)
    {
        var task = DataHelper.BytesToObject<DaTauTaskData>(bytes, 0, length);
        var role = Own;
        if (task is null || role is null) return;
        role.DaTauTaskList = task;
        PlayZone.Instance?.UIMiniTaskAndTeamFrame?.UIMiniTaskBox?.UpdateDaTauTask();
    }
}
