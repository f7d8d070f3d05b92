using Karsu.Client.Config.Records;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One category of the task box (main line or side line): a header that folds its task rows.</summary>
public sealed class UITaskBox_TaskCategory : Behaviour
{
    private readonly Dictionary<int, UITaskBox_Task> _tasks = [];

    [UiPart("UIToggle_Header")] public Toggle? UIToggle { get; set; }
    public Label? UIText_Name { get; set; }
    public Image? UIImage_MainTaskMark { get; set; }
    public GameObject? UI_TaskList { get; set; }

    [UiPart("UITaskBox_Task")] public UITaskBox_Task? UITask_Template { get; set; }

    public int ID { get; set; }

    /// <summary>Raised with the task id when one of its rows is turned on.</summary>
    public Action<int>? TaskSelected { get; set; }

    public IReadOnlyDictionary<int, UITaskBox_Task> Tasks => _tasks;

    public new string Name
    {
        get => UIText_Name?.Text ?? "";
        set
        {
            if (UIText_Name is not null) UIText_Name.Text = value ?? "";
        }
    }

    public bool IsMainTask
    {
        get => UIImage_MainTaskMark is { GameObject.ActiveSelf: true };
        set => UIImage_MainTaskMark?.GameObject.SetActive(value);
    }

    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        set
        {
            UIToggle?.SetIsOnWithoutNotify(value);
            UI_TaskList?.SetActive(value);
        }
    }

    protected override void Awake()
    {
        UITask_Template?.GameObject.SetActive(false);
        if (UIToggle is { } toggle) toggle.ValueChanged += on => UI_TaskList?.SetActive(on);
    }

    /// <summary>The row of that task, made once; a task met again keeps its row.</summary>
    public UITaskBox_Task? AddTask(TaskDataXML data, bool enable, bool completed)
    {
        if (_tasks.TryGetValue(data.ID, out var existing)) return existing;
        if (UITask_Template is not { } template || UiTemplates.Instantiate(template.GameObject) is not { } copy) return null;
        copy.SetActive(true);
        if (copy.GetComponent<UITaskBox_Task>() is not { } row) return null;
        row.Data = data;
        row.Enable = enable;
        row.Completed = completed;
        int id = data.ID;
        row.Selected = () =>
        {
            foreach (var other in _tasks.Values)
                if (other != row) other.Active = false;
            TaskSelected?.Invoke(id);
        };
        _tasks[id] = row;
        return row;
    }

    /// <summary>Turns every row off without raising anything, as when another category's row is picked.</summary>
    public void UnselectAll()
    {
        foreach (var row in _tasks.Values) row.Active = false;
    }
}
