using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The task page of the side panel: one line per task, matched by the task's database id.</summary>
public sealed class UIMiniTaskAndTeamFrame_MiniTaskBox : Behaviour
{
    /// <summary>The level from which the wandering task has its line.</summary>
    public const int DaTauMinLevel = 30;

    private const int MainQuestClass = 0;

    private readonly List<UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo> _lines = [];
    private TaskHandle? _layout;
    private bool _started;
    private bool _wired;

    public UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo? UI_TaskInfoTemplate { get; set; }

    /// <summary>The lines, top first.</summary>
    public IEnumerable<UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo> Lines =>
        _lines.Where(l => l.IsAlive).OrderBy(l => l.Transform.GetSiblingIndex());

    /// <summary>The task records shown (the wandering line and the next-main-quest line aside).</summary>
    public IReadOnlyList<TaskData> Tasks => [.. Lines.Where(l => l is { IsDaTauLine: false, IsNextTask: false, Data: not null }).Select(l => l.Data!)];

    /// <summary>How many task updates found their line.</summary>
    public int TaskRedraws { get; private set; }

    public int DaTauTaskRedraws { get; private set; }

    /// <summary>Adds a line unless one shows that task.</summary>
    public void AddNewTask(TaskData task)
    {
        if (task is null || LineOf(task) is not null) return;
        NewLine(l => l.Data = task);
        RebuildLayout();
    }

    public void UpdateTask(TaskData task)
    {
        if (task is null || LineOf(task) is not { } line) return;
        TaskRedraws++;
        line.Data = task;
        RebuildLayout();
    }

    public void RemoveTask(TaskData task)
    {
        if (task is null || LineOf(task) is not { } line) return;
        DestroyLine(line);
        RebuildLayout();
    }

    /// <summary>Redraws the wandering-task line from <c>RoleData.DaTauTaskList</c>.</summary>
    public void UpdateDaTauTask()
    {
        DaTauTaskRedraws++;
        if (_lines.FirstOrDefault(l => l.IsAlive && l.IsDaTauLine) is not { } line) return;
        line.DaTauTaskData = Global.Data?.RoleData?.DaTauTaskList;
        RebuildLayout();
    }

    public void RemoveDatauTaskNode()
    {
        foreach (var line in _lines.Where(l => l.IsDaTauLine).ToList()) DestroyLine(line);
        RebuildLayout();
    }

    /// <summary>Every line made again from the role's tasks, then the next main quest on top.</summary>
    public void RefreshTasks()
    {
        Wire();
        foreach (var line in _lines.ToList()) DestroyLine(line);
        var role = Global.Data?.RoleData;
        foreach (var task in role?.TaskDataList ?? [])
        {
            if (task is not null) NewLine(l => l.Data = task);
        }
        if (role is { DaTauTaskList: { } daTau, Level: >= DaTauMinLevel }) NewLine(l => l.DaTauTaskData = daTau);
        RebuildLayout();
        InsertNextTask();
    }

    /// <summary>The next-main-quest line, made again, first; only while none of the role's tasks is a main quest.</summary>
    public void InsertNextTask()
    {
        foreach (var line in _lines.Where(l => l.IsNextTask).ToList()) DestroyLine(line);
        var tasks = Global.Data?.RoleData?.TaskDataList ?? [];
        bool hasMain = tasks.Any(t => t is not null && Loader.Tasks.TryGetValue(t.DoingTaskID, out var row) && row.TaskClass == MainQuestClass);
        if (!hasMain && ZyGlobal.GetNextTask(MainQuestClass) is { } next)
        {
            var task = new TaskData { DbID = UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo.NextTaskDbID, DoingTaskID = next.ID };
            NewLine(l => l.Data = task);
        }
        RebuildLayout();
    }

    protected override void Awake() => Wire();

    protected override void OnEnable()
    {
        if (_started)
        {
            InsertNextTask();
            return;
        }
        _started = true;
        RefreshTasks();
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // A page of the panel: its parts are bound here, not by the panel's own binding.
        WidgetBinder.Bind(this, GameObject);
        HudParts.Show(UI_TaskInfoTemplate, false);
    }

    private UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo? LineOf(TaskData task) =>
        _lines.FirstOrDefault(l => l.IsAlive && !l.IsDaTauLine && l.Data is { } data && data.DbID == task.DbID);

    // A new line goes to the top of the list.
    private void NewLine(Action<UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo> fill)
    {
        Wire();
        if (HudParts.NewRow(UI_TaskInfoTemplate) is not { } line) return;
        fill(line);
        line.Transform.SetAsFirstSibling();
        _lines.Add(line);
    }

    private void DestroyLine(UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo line)
    {
        _lines.Remove(line);
        line.GameObject.SetActive(false);
        Destroy(line.GameObject);
    }

    // One frame after a change, and only while the page is shown.
    private void RebuildLayout()
    {
        if (!IsActiveAndEnabled || _layout is { IsRunning: true }) return;
        _layout = StartTask(RebuildLater());
    }

    private IEnumerator RebuildLater()
    {
        yield return null;
        _layout = null;
        if (UI_TaskInfoTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>() is { } list) LayoutRebuilder.ForceRebuild(list);
    }
}
