/*
 * Shows one task in the side panel and runs its click action. The task box sets either Data or
 * DaTauTaskData; each setter drops the other record and redraws the whole line at once, through
 * ShowTask here or ShowDaTau in the wandering-task half. Both end in Write for the texts and the
 * done mark and leave the action in _click. A press on the line or on a link in its detail reaches
 * OnClick, which stops auto-fight and runs that action.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>One task line of the side panel: title, a detail that tells what to do, progress and a done mark; a click walks to it.</summary>
public sealed partial class UIMiniTaskAndTeamFrame_MiniTaskBox_TaskInfo : Behaviour
{
    public const string UnknownTitle = "Unknow Task";
    public const string UnknownDetail = "Task data not found ID = ";
    public const string NextTaskTitle = "<color=#ed61ff>Tiếp theo:</color> {0} {1}";
    public const string ProgressText = "<color=#fdc091>Tiến độ:</color> {0}/{1}";

    /// <summary>The database id of the line the client makes itself for the next main quest.</summary>
    public const int NextTaskDbID = -1;

    /// <summary>
    /// At most one of the two records is set, as each setter clears the other.
    /// </summary>
    private TaskData? _data;
    private DaTauTaskData? _daTau;
    /// <summary>
    /// Null while a click should do nothing; replaced as the line is redrawn.
    /// </summary>
    private Action? _click;
    private bool _wired;

    public Button? UIButton { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Detail { get; set; }
    public Label? UIText_Progress { get; set; }
    public GameObject? UIImage_CompletedMark { get; set; }

    /// <summary>
    /// There is no check for an equal value, so setting the same record again redraws its changed
    /// numbers. Null shows the unknown-task text with ID 0.
    /// </summary>
    public TaskData? Data
    {
        get => _data;
        set
        {
            _data = value;
            _daTau = null;
            ShowTask();
        }
    }

    /// <summary>Whether this is the wandering-task line.</summary>
    public bool IsDaTauLine { get; private set; }

    /// <summary>
    /// Even a null record marks this as the wandering-task line, so the box still finds it at the
    /// next update.
    /// </summary>
    public DaTauTaskData? DaTauTaskData
    {
        get => _daTau;
        set
        {
            _data = null;
            _daTau = value;
            IsDaTauLine = true;
            ShowDaTau();
        }
    }

    /// <summary>
    /// Told by the reserved database id alone, which the box gives to the record it makes itself.
    /// </summary>
    public bool IsNextTask => _data is { DbID: NextTaskDbID };

    public string Title => UIText_Name?.Text ?? "";
    public string Detail => UIText_Detail?.Text ?? "";
    public string Progress => UIText_Progress?.Text ?? "";
    public bool IsMarkedDone => UIImage_CompletedMark?.ActiveSelf ?? false;

    /// <summary>Whether a click on the line does anything.</summary>
    public bool HasClick => _click is not null;

    public void Click() => UIButton?.Click();

    protected override void Awake() => Wire();

    /// <summary>
    /// Called from Awake and before each redraw, whichever comes first; the flag keeps the handlers
    /// from being added twice, which would run one press twice.
    /// </summary>
    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        UIButton ??= GetComponent<Button>();
        if (UIButton is { } button) button.Clicked += OnClick;
        // Any link in the detail acts as a press on the line; which link it was is ignored.
        if (UIText_Detail is { } detail) detail.LinkClicked += _ => OnClick();
    }

    private void OnClick()
    {
        if (_click is not { } click) return;
        // Auto-fight is stopped before the action starts, and only when there is an action to run.
        AutoFightManager.Instance?.StopAutoFight();
        click();
    }

    private void ShowTask()
    {
        Wire();
        IsDaTauLine = false;
        var task = _data;
        // A null record and an ID missing from the task table end the same way, with no click.
        if (task is null || !Loader.Tasks.TryGetValue(task.DoingTaskID, out var row))
        {
            Unknown(task?.DoingTaskID ?? 0);
            return;
        }
        string prefix = ZyGlobal.GetTaskPrefix(task.DoingTaskID);
        Action? click;
        if (IsNextTask)
        {
            Write(string.Format(CultureInfo.InvariantCulture, NextTaskTitle, prefix, row.Title), ZyGlobal.GetNextTasDetailString(row.TaskClass, out click), "", false);
        }
        else
        {
            string detail = ZyGlobal.GetTaskDetailString(task, out click);
            // Target type 0 has nothing to count: it shows 1/1 and is marked done. Otherwise 3 of
            // 10 shows 3/10, and IsQuestCompleted, not these numbers, decides the mark.
            bool counted = row.TargetType != 0;
            string progress = counted
                ? string.Format(CultureInfo.InvariantCulture, ProgressText, task.DoingTaskVal1, row.TargetNum)
                : string.Format(CultureInfo.InvariantCulture, ProgressText, 1, 1);
            Write(prefix + " " + row.Title, detail, progress, !counted || ZyGlobal.IsQuestCompleted(task));
        }
        _click = click;
    }

    private void Unknown(int id)
    {
        Write(UnknownTitle, UnknownDetail + id.ToString(CultureInfo.InvariantCulture), "", false);
        _click = null;
    }

    /// <summary>
    /// Writes all three texts and the mark each time, so nothing of the previous task stays on a
    /// reused line.
    /// </summary>
    private void Write(string title, string detail, string progress, bool done)
    {
        HudParts.SetText(UIText_Name, title);
        HudParts.SetText(UIText_Detail, detail);
        HudParts.SetText(UIText_Progress, progress);
        UIImage_CompletedMark?.SetActive(done);
    }
}
