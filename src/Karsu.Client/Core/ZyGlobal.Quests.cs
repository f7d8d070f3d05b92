/*
 * Answers questions about quests from the config rows in Loader.Tasks and the player's state in
 * Global.Data, and shows quest effects on NPCs and on the leader. Lookups that miss return null,
 * false, "" or a transparent colour, so callers can ask before the role data is loaded. A task has
 * two ids: DbID identifies the player's own entry, DoingTaskID the config row. ShowNPCTaskState
 * clears the old marker through HideNPCTaskState before it adds the new one.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using EffectType = Karsu.Client.Config.Enum.EffectType;

namespace Karsu.Client.Core;

/// <summary>Quest markers of NPCs, which TaskClass prefix and colour a quest bears, and when a quest counts as done.</summary>
public static partial class ZyGlobal
{
    /// <summary>The marker an NPC shows over its head for a player.</summary>
    public enum NPCTaskStates
    {
        /// <summary>
        /// These numbers are the keys of NpcTaskStateEffects, so the two must be changed together.
        /// None has no entry there and therefore no effect.
        /// </summary>
        None = 0,
        ToReceive_MainQuest = 1,
        ToReturn_MainQuest = 2,
        ToReceive_SubQuest = 3,
        ToReturn_SubQuest = 4,
        ToReceive_DailyQuest = 5,
        ToReturn_DailyQuest = 6,
    }

    /// <summary>The effect shown over an NPC for each quest marker.</summary>
    public static readonly IReadOnlyDictionary<int, int> NpcTaskStateEffects = new Dictionary<int, int>
    {
        [1] = 1011,
        [2] = 1012,
        [3] = 1067,
        [4] = 1068,
        [5] = 1056,
        [6] = 1057,
    };

    public const int RoleReceiveTaskEffect = 1083;
    public const int RoleCompleteTaskEffect = 1085;


    /// <summary>
    /// The index is the TaskClass, so the order matters: class 5 gives "[Phụ]" in "#61ddff", while
    /// 6 or -1 falls back to OtherTaskClassLook.
    /// </summary>
    private static readonly (string Prefix, string Color)[] TaskClassLooks =
    {
        ("[Chính]", "#ffff42"),
        ("[Khác]", "#7bff42"),
        ("[Dã Tẩu]", "#7bff42"),
        ("[Thương hội]", "#7bff42"),
        ("[Sát Thủ]", "#7bff42"),
        ("[Phụ]", "#61ddff"),
    };

    private static readonly (string Prefix, string Color) OtherTaskClassLook = ("[Khác]", "#7bff42");

    private static (string Prefix, string Color) TaskClassLook(int taskClass) =>
        taskClass >= 0 && taskClass < TaskClassLooks.Length ? TaskClassLooks[taskClass] : OtherTaskClassLook;

    public static void ShowNPCTaskState(GSprite? npc, int state)
    {
        if (!IsNpcWithMonsterView(npc))
            return;
        // Removes the effects of all states first, since the previous state is not known here and
        // two markers could otherwise show together.
        HideNPCTaskState(npc);
        npc!.ComponentMonster!.UpdateMinimapNPCTaskState(state);
        // State 0 has no effect, so the call just clears the marker and updates the minimap.
        if (NpcTaskStateEffects.TryGetValue(state, out var effect))
            npc.AddBuff(effect, -1, "");
    }

    public static void HideNPCTaskState(GSprite? npc)
    {
        if (!IsNpcWithMonsterView(npc))
            return;
        foreach (var effect in NpcTaskStateEffects.Values)
            npc!.ComponentMonster!.RemoveEffect(effect);
    }

    /// <summary>
    /// The callers use the null-forgiving operator on the sprite and its monster component after
    /// this check, so both null tests must stay.
    /// </summary>
    private static bool IsNpcWithMonsterView(GSprite? npc) =>
        npc is not null && npc.ComponentMonster is not null && npc.SpriteType == GSpriteTypes.NPC;

    public static void PlayRoleReceiveQuestEffect() =>
        Global.Data?.Leader?.ComponentCharacter?.AddEffect(RoleReceiveTaskEffect, EffectType.CastEffect);

    public static void PlayRoleCompleteQuestEffect() =>
        Global.Data?.Leader?.ComponentCharacter?.AddEffect(RoleCompleteTaskEffect, EffectType.CastEffect);

    public static bool HadTaskBeenCompleted(int taskID)
    {
        // Completed ids are grouped by task class, so the config row is needed first to know which
        // group to search.
        if (!Loader.Tasks.TryGetValue(taskID, out var row))
            return false;
        var completed = Global.Data?.CompletedTasks;
        return completed is not null
            && completed.TryGetValue(row.TaskClass, out var ids)
            && ids.Contains(row.ID);
    }

    public static NPCTaskState? FindTaskByNPCResID(int npcResID) =>
        Global.Data?.RoleData?.NPCTaskStateList?.FirstOrDefault(s => s is not null && s.NPCID == npcResID);

    /// <summary>
    /// Searches by the id of the player's own task entry; GetTaskByStaticID searches by the id of
    /// the config row.
    /// </summary>
    public static TaskData? GetTaskData(int dbID) =>
        Global.Data?.RoleData?.TaskDataList?.FirstOrDefault(t => t is not null && t.DbID == dbID);

    public static TaskData? GetTaskByStaticID(int taskID) =>
        Global.Data?.RoleData?.TaskDataList?.FirstOrDefault(t => t is not null && t.DoingTaskID == taskID);

    public static bool IsQuestCompleted(TaskData? task)
    {
        // The server's task list may carry empty entries.
        if (task is null || !Loader.Tasks.TryGetValue(task.DoingTaskID, out var row))
            return false;
        // Counting types compare progress with the target: with TargetNum 10, a value of 9 is
        // unfinished and 10 is done. Types 0, 8 and 9 ignore TargetNum and need any value above 0.
        return row.TargetType switch
        {
            1 or 2 or 3 or 4 or 5 or 6 or 7 or 10 or 11 or 13 => task.DoingTaskVal1 >= row.TargetNum,
            0 or 8 or 9 => task.DoingTaskVal1 > 0,
            // 12 and everything above 13 are finished by the server, which reports it.
            _ => false,
        };
    }

    public static bool IsCollecting() => Karsu.Client.PlayZones.PlayZone.Instance?.IsProgressBarVisible == true;

    public static string GetTaskPrefix(int taskID) =>
        Loader.Tasks.TryGetValue(taskID, out var row) ? TaskClassLook(row.TaskClass).Prefix : "";

    /// <summary>The title colour of the task's class; transparent black when the task is unknown.</summary>
    public static Color GetTaskColorXML(int taskID)
    {
        // Alpha 0 lets a caller tell an unknown task from a real title colour.
        if (!Loader.Tasks.TryGetValue(taskID, out var row))
            return new Color(0, 0, 0, 0);
        return Color.TryParseHex(TaskClassLook(row.TaskClass).Color, out var color) ? color : new Color(0, 0, 0, 0);
    }

    /// <summary>
    /// Takes the current task of the class from QuestInfo and follows its NextTask. The result is
    /// null when the class has no entry, the current task has no row, or NextTask names no row.
    /// </summary>
    public static TaskDataXML? GetNextTask(int taskClass)
    {
        var info = Global.Data?.RoleData?.QuestInfo?.FirstOrDefault(q => q is not null && q.TaskClass == taskClass);
        if (info is null || !Loader.Tasks.TryGetValue(info.CurTaskIndex, out var current))
            return null;
        return Loader.Tasks.GetValueOrDefault(current.NextTask);
    }
}
