/*
 * Shows the role's tasks as rows in two categories and the details of the one picked. Awake
 * creates the categories and fills them from the role data, and AddTask, UpdateTask, CompleteTask
 * and DoAbandonTask then apply single changes. Turning a row on runs its category's TaskSelected,
 * which leads to PickTask; that sets selectedTask and redraws the details and awards. The two
 * buttons only hand selectedTask to the AbandonTask and TrackTask callbacks. Static task data
 * comes from Loader.Tasks, keyed by DoingTaskID, while progress values come from the TaskData.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The task window: the role's tasks in a main-line and a side-line category, the details and rewards of the
/// picked one, and the buttons that abandon or follow it.
/// </summary>
public sealed partial class UITaskBox : Behaviour
{
    public const string MainLineName = "Chính tuyến";
    public const string SideLineName = "Phụ tuyến";
    public const string LoopText = "Infinity LOOP => TaskID = ";
    /// <summary>
    /// {0} takes the task's DoingTaskVal1 and {1} the config row's TargetNum.
    /// </summary>
    public const string ProgressFormat = "<color=#fdc091>Tiến độ:</color> {0}/{1}";
    public const string MetColor = "#93ff0f";
    public const string UnmetColor = "#ff0f0f";

    public const int MainCategoryID = 0;
    public const int SideCategoryID = 1;
    /// <summary>
    /// Compared with TaskClass in the config row, whereas MainCategoryID is a key into categories.
    /// Both are 0, but they are separate values.
    /// </summary>
    private const int MainTaskClass = 0;

    private readonly List<(string Change, TaskData Task)> _changes = [];
    /// <summary>
    /// Keyed by category ID and filled only by AddCategory. An ID is missing when its header could
    /// not be made from the template, so lookups must allow for null.
    /// </summary>
    private readonly Dictionary<int, UITaskBox_TaskCategory> categories = [];
    private readonly List<UIItemBox> _awardCells = [];
    /// <summary>
    /// Null before the first pick and after DoAbandonTask, and also when the picked row has no
    /// TaskData of the role behind it. Abandon and Track do nothing in all these cases.
    /// </summary>
    private TaskData? selectedTask;

    public Action? Close { get; set; }

    public Action<TaskData>? AbandonTask { get; set; }

    public Action<TaskData>? TrackTask { get; set; }

    /// <summary>Task rows waiting to be redrawn and how, oldest first.</summary>
    public IReadOnlyList<(string Change, TaskData Task)> Changes => _changes;

    public IReadOnlyDictionary<int, UITaskBox_TaskCategory> Categories => categories;

    public TaskData? SelectedTask => selectedTask;

    public IReadOnlyList<UIItemBox> AwardCells => _awardCells;

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_Abandon is { } abandon) abandon.Clicked += Abandon;
        if (UIButton_DoTask is { } doTask) doTask.Clicked += Track;
        UIToggle_CategoryTemplate?.GameObject.SetActive(false);
        UIItem_AwardTemplate?.GameObject.SetActive(false);
        UIImage_QuestCompletedMark?.GameObject.SetActive(false);
        ClearDetails();
        // Both categories must exist before BuildTree runs, because AddTaskChain drops a task
        // whose category it can't find.
        AddCategory(MainCategoryID, MainLineName, isMainTask: true);
        AddCategory(SideCategoryID, SideLineName, isMainTask: false);
        BuildTree();
    }

    public void AddTask(TaskData task)
    {
        _changes.Add(("add", task));
        AddTaskChain(task);
        RebuildLayout(transformLeftLayout);
    }

    /// <summary>New progress from the server; only the progress label of the picked task changes.</summary>
    public void UpdateTask(TaskData task)
    {
        _changes.Add(("update", task));
        // The label is drawn from the passed task and not from selectedTask, as the two can be
        // different objects with the same ids.
        if (IsSelected(task) && Loader.Tasks.TryGetValue(task.DoingTaskID, out var row)) ShowProgress(task, row);
    }

    public void CompleteTask(TaskData task)
    {
        _changes.Add(("complete", task));
        // Looks the id up in both categories, which saves working out the task's class; a category
        // without that row is passed over.
        foreach (var category in categories.Values)
            if (category.Tasks.TryGetValue(task.DoingTaskID, out var row)) row.Completed = true;
        if (!IsSelected(task)) return;
        UIImage_QuestCompletedMark?.GameObject.SetActive(true);
        SetAbandonUsable(false);
    }

    /// <summary>The server dropped the picked task: it can no longer be abandoned and shows no progress.</summary>
    public void DoAbandonTask(TaskData task)
    {
        _changes.Add(("abandon", task));
        if (!IsSelected(task)) return;
        // From here Abandon and Track have nothing to act on until another row is picked. The
        // name, description and awards stay on screen.
        selectedTask = null;
        SetAbandonUsable(false);
        SetText(UIText_TaskProgress, "");
    }

    /// <summary>The abandon button's handler: nothing while no task is picked.</summary>
    public void Abandon()
    {
        // Only raises the request. The selection and the button stay as they are until
        // DoAbandonTask is called.
        if (selectedTask is { } task) AbandonTask?.Invoke(task);
    }

    /// <summary>The do-task button's handler: follows the picked task, if any.</summary>
    public void Track()
    {
        if (selectedTask is { } task) TrackTask?.Invoke(task);
    }

    /// <summary>
    /// Matches the same object, or another one with equal DbID and DoingTaskID. With DbID 7 on task
    /// 11 picked, an object with DbID 7 on task 12 does not match. False when nothing is picked.
    /// </summary>
    private bool IsSelected(TaskData task) =>
        selectedTask is { } picked && (ReferenceEquals(picked, task) || (picked.DbID == task.DbID && picked.DoingTaskID == task.DoingTaskID));

    private void AddCategory(int id, string name, bool isMainTask)
    {
        if (EventWindowLayout.NewRow(UIToggle_CategoryTemplate) is not { } category) return;
        category.ID = id;
        category.Name = name;
        category.IsMainTask = isMainTask;
        category.Active = true;
        // The lambda captures this category, so PickTask knows which one holds the new pick and
        // must not be unselected.
        category.TaskSelected = taskID => PickTask(category, taskID);
        categories[id] = category;
    }

    private void BuildTree()
    {
        // Missing role data or a missing list counts as no tasks. The layout is rebuilt once after
        // the loop rather than per task.
        foreach (var task in Global.Data?.RoleData?.TaskDataList ?? [])
            if (task is not null) AddTaskChain(task);
        RebuildLayout(transformLeftLayout);
    }

    // The task's own row can be picked; the rows of the tasks its chain leads to only show what comes.
    private void AddTaskChain(TaskData task)
    {
        // A task without a config row gets no row in the tree.
        if (!Loader.Tasks.TryGetValue(task.DoingTaskID, out var row)) return;
        // Class 0 goes to the main line and any other class to the side line. The first task's
        // class decides for the whole chain; the TaskClass of later rows is not looked at.
        var category = categories.GetValueOrDefault(row.TaskClass == MainTaskClass ? MainCategoryID : SideCategoryID);
        if (category is null) return;
        category.AddTask(row, enable: true, ZyGlobal.HadTaskBeenCompleted(row.ID));
        // Starts with the first id so that a chain leading back to its start is caught too. For 5
        // -> 6 -> 7 -> 5, the second 5 fails to be added, the loop is logged and the walk ends;
        // rows 6 and 7 stay. Without this set such a chain would never end.
        var met = new HashSet<int> { row.ID };
        // The chain ends at a NextTask of 0 or less, or at an id that has no config row.
        for (int next = row.NextTask; next > 0 && Loader.Tasks.TryGetValue(next, out var nextRow); next = nextRow.NextTask)
        {
            if (!met.Add(next))
            {
                ZyDebug.LogError(LoopText + next.ToString(CultureInfo.InvariantCulture));
                return;
            }
            // Another chain may have made this row already. The walk goes on past it, since tasks
            // further along may still lack a row.
            if (category.Tasks.ContainsKey(next)) continue;
            category.AddTask(nextRow, enable: false, ZyGlobal.HadTaskBeenCompleted(next));
        }
    }

    private void PickTask(UITaskBox_TaskCategory from, int taskID)
    {
        // A category turns off its own other rows, so only the other categories are left to clear.
        // UnselectAll raises no event, so this does not lead back into PickTask.
        foreach (var other in categories.Values)
            if (other != from) other.UnselectAll();
        if (!Loader.Tasks.TryGetValue(taskID, out var row)) return;
        // Must come before the AddAward calls below, which append to the same list; otherwise the
        // last pick's cells would remain.
        ClearAwards();
        // May be null, as the code below allows for: title, description and awards still come from
        // the config row, but detail and progress are blank and abandoning is disabled.
        var task = ZyGlobal.GetTaskByStaticID(taskID);
        selectedTask = task;
        SetText(UIText_TaskName, row.Title);
        SetText(UIText_Requiration, LevelRange(row, Global.Data?.RoleData?.Level ?? 0));
        SetText(UIText_TaskDescription, row.DoingTalk);
        SetText(UIText_TaskDetail, task is null ? "" : ZyGlobal.GetTaskDetailString(task, out _));
        SetText(UIText_AwardMoneyAndExp, MoneyAndExp(row));
        foreach (var (itemID, count) in AwardItems(row.Taskaward)) AddAward(itemID, count);
        RebuildLayout(transformAwardItemLayout);
        bool completed = ZyGlobal.HadTaskBeenCompleted(taskID);
        UIImage_QuestCompletedMark?.GameObject.SetActive(completed);
        SetAbandonUsable(task is not null && !completed);
        if (task is null) SetText(UIText_TaskProgress, "");
        else ShowProgress(task, row);
    }

    /// <summary>"low - high", each bound green when the level meets it and red when not; -1 as high means none.</summary>
    public static string LevelRange(TaskDataXML row, int level)
    {
        // Both bounds are inclusive. For 10 to 20 at level 25, the 10 is green and the 20 red; at
        // level 20 both are green.
        string low = Coloured(row.MinLevel, level >= row.MinLevel);
        if (row.MaxLevel == -1) return low;
        return low + " - " + Coloured(row.MaxLevel, level <= row.MaxLevel);
    }

    private static string Coloured(int value, bool met) =>
        string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", met ? MetColor : UnmetColor, value);

    public static string MoneyAndExp(TaskDataXML row)
    {
        // An amount below 1 adds no part, so a task without such rewards gives an empty string and
        // no stray commas.
        var parts = new List<string>(4);
        if (row.Experienceaward >= 1) parts.Add("Kinh nghiệm: <color=#faed00>" + ZyGlobal.GetDisplayNumber((long)row.Experienceaward) + "</color>");
        if (row.Bac >= 1) parts.Add("Bạc: <color=#faed00>" + ZyGlobal.GetDisplayMoney(row.Bac) + "</color>");
        if (row.BacKhoa >= 1) parts.Add("Bạc khóa: <color=#faed00>" + ZyGlobal.GetDisplayMoney(row.BacKhoa) + "</color>");
        if (row.DongKhoa >= 1) parts.Add("Đồng khóa: <color=#faed00>" + ZyGlobal.GetDisplayMoney(row.DongKhoa) + "</color>");
        return string.Join(", ", parts);
    }

    /// <summary>Reward items as "id,count" entries joined by "#"; an unreadable entry is left out (logged).</summary>
    public static List<(int ItemID, int Count)> AwardItems(string? text)
    {
        // "101,2#bad#205,1" gives (101, 2) and (205, 1) and logs "bad". Fields after the second
        // are ignored, and null or blank text gives an empty list, never null.
        var items = new List<(int, int)>();
        if (string.IsNullOrWhiteSpace(text)) return items;
        foreach (var entry in text.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = entry.Split(',');
            if (fields.Length >= 2 && int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
                && int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
                items.Add((id, count));
            else
                ZyDebug.LogWarning("Task reward entry '{0}' unreadable; left out", entry);
        }
        return items;
    }

    private void AddAward(int itemID, int count)
    {
        // The preview is made before the cell, so an unknown item or a failed preview leaves no
        // empty cell in the list.
        if (!Loader.Items.TryGetValue(itemID, out var kind) || ZyGlobal.CreateItemPreview(kind) is not { } preview) return;
        if (EventWindowLayout.NewRow(UIItem_AwardTemplate) is not { } cell) return;
        // Count and binding are set before the preview is handed over, so the cell receives it
        // complete.
        preview.GCount = count;
        preview.Binding = 1;
        cell.Data = preview;
        _awardCells.Add(cell);
    }

    /// <summary>
    /// With DoingTaskVal1 3 and TargetNum 10 the label ends in "3/10". A TargetNum of 0 or less
    /// means there is nothing to count, and the label is emptied.
    /// </summary>
    private void ShowProgress(TaskData task, TaskDataXML row) =>
        SetText(UIText_TaskProgress, row.TargetNum > 0 ? string.Format(CultureInfo.InvariantCulture, ProgressFormat, task.DoingTaskVal1, row.TargetNum) : "");

    private void ClearDetails()
    {
        foreach (var label in new[] { UIText_TaskName, UIText_Requiration, UIText_TaskDescription, UIText_TaskDetail, UIText_AwardMoneyAndExp, UIText_TaskProgress })
            SetText(label, "");
        SetAbandonUsable(false);
    }

    private void ClearAwards()
    {
        EventWindowLayout.Clear(_awardCells);
    }

    private void SetAbandonUsable(bool usable)
    {
        if (UIButton_Abandon is not null) UIButton_Abandon.Interactable = usable;
    }

    private static void SetText(Label? label, string? text)
    {
        if (label is not null) label.Text = text ?? "";
    }

    private void RebuildLayout(Transform? target) => EventWindowLayout.RebuildLater(this, target);
}
