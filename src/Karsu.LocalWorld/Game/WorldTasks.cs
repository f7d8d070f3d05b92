using System.Collections.Concurrent;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The quests the world hands every role, as the sample task table has them: task 1 counts kills (three), task 2
/// one gathered grow point. Progress is kept per role for the life of the world.
/// </summary>
internal sealed class WorldTasks
{
    public const int KillTaskID = 1;
    public const int GatherTaskID = 2;

    private static readonly Dictionary<int, int> s_targets = new() { [KillTaskID] = 3, [GatherTaskID] = 1 };

    private readonly ConcurrentDictionary<int, TaskData[]> _byRole = new();

    /// <summary>The role's quests for its record (copies), made on the role's first entry.</summary>
    public List<TaskData> Of(int roleID)
    {
        var tasks = _byRole.GetOrAdd(roleID, static _ =>
            s_targets.Keys.Select(id => new TaskData { DbID = id, DoingTaskID = id }).ToArray());
        lock (tasks) return tasks.Select(Copy).ToList();
    }

    /// <summary>The role's quests as the world file kept them; the world's quests it lacks are added new.</summary>
    public void Restore(int roleID, IEnumerable<TaskData> kept)
    {
        var tasks = kept.Where(t => s_targets.ContainsKey(t.DoingTaskID)).GroupBy(t => t.DoingTaskID).Select(g => Copy(g.First())).ToList();
        tasks.AddRange(s_targets.Keys.Where(id => tasks.All(t => t.DoingTaskID != id)).Select(id => new TaskData { DbID = id, DoingTaskID = id }));
        _byRole[roleID] = [.. tasks.OrderBy(t => t.DoingTaskID)];
    }

    /// <summary>One step of the role's quest; none when the role has no such quest or it is already done.</summary>
    public TaskData? Advance(int roleID, int taskID)
    {
        if (!_byRole.TryGetValue(roleID, out var tasks)) return null;
        lock (tasks)
        {
            var task = Array.Find(tasks, t => t.DoingTaskID == taskID);
            if (task is null || task.DoingTaskVal1 >= s_targets[taskID]) return null;
            task.DoingTaskVal1++;
            return Copy(task);
        }
    }

    /// <summary>Takes the quest out of the role's list; false when the role has no quest of that id and task.</summary>
    public bool Abandon(int roleID, int dbID, int taskID)
    {
        if (!_byRole.TryGetValue(roleID, out var tasks)) return false;
        lock (tasks)
        {
            if (Array.FindIndex(tasks, t => t.DbID == dbID && t.DoingTaskID == taskID) < 0) return false;
            return _byRole.TryUpdate(roleID, tasks.Where(t => t.DbID != dbID).ToArray(), tasks);
        }
    }

    private static TaskData Copy(TaskData t) => new()
    {
        DbID = t.DbID, DoingTaskID = t.DoingTaskID, DoingTaskVal1 = t.DoingTaskVal1, DoingTaskVal2 = t.DoingTaskVal2, DoingTaskFocus = t.DoingTaskFocus,
        AddDateTime = t.AddDateTime, DoneCount = t.DoneCount, StarLevel = t.StarLevel,
    };
}
