using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The task page of the side panel: one line per task, matched by the task's database id.</summary>
public sealed class UIMiniTaskAndTeamFrame_MiniTaskBox
{
    private readonly List<TaskData> _tasks = [];

    public IReadOnlyList<TaskData> Tasks => _tasks;

    public int TaskRedraws { get; private set; }

    public int DaTauTaskRedraws { get; private set; }

    /// <summary>Adds a line unless one shows that task.</summary>
    public void AddNewTask(TaskData task)
    {
        if (!_tasks.Exists(t => t.DbID == task.DbID)) _tasks.Add(task);
    }

    public void UpdateTask(TaskData task) => TaskRedraws++;

    public void RemoveTask(TaskData task) => _tasks.RemoveAll(t => t.DbID == task.DbID);

    /// <summary>Redraws the escort task's line from <c>RoleData.DaTauTaskList</c>.</summary>
    public void UpdateDaTauTask() => DaTauTaskRedraws++;

    /// <summary>Redraws every task of the list, as on entering a map.</summary>
    public void RefreshTasks() => TaskRedraws++;
}
