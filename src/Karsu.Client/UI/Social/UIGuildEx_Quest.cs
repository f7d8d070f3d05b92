/*
 * Shows the guild's current quest and passes the player's presses on through callbacks. Setting
 * Data runs Refresh, which asks to be closed when there is no guild or quest, and otherwise writes
 * the counts and cost and lets ShowTask fill in the task's texts, start action and rewards.
 * Changing and abandoning share one permission check, MayChange, and alter nothing here: new
 * content arrives by setting Data again.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The guild's current quest: name, progress, what to do and a button that starts it, the rewards, the cost of
/// changing it and how many the guild took today. The master or vice-master changes or abandons it.
/// </summary>
public sealed partial class UIGuildEx_Quest : Behaviour
{
    private GuildTask? _data;
    /// <summary>
    /// The handler now attached to UIButton_DoTask, kept because removing it later needs the same
    /// delegate.
    /// </summary>
    private Action? _doTask;
    private bool _wired;

    public Action? Close { get; set; }
    public Action? ChangeTask { get; set; }
    public Action? AbandonTask { get; set; }

    public GuildTask? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public IEnumerable<UIItemBox> RewardSlots => GuildParts.Rows(UIItemBox_AwardTemplate);

    public void Refresh()
    {
        Wire();
        // Without a guild or quest only Close is raised; no widget is written, so the owner must
        // react to the callback.
        if (!GuildParts.HasGuild || _data is not { } data)
        {
            Close?.Invoke();
            return;
        }
        GuildParts.ClearRows(UIItemBox_AwardTemplate);
        // Whatever the label's name suggests, this is the number of quests taken today, the same
        // figure that stands before the slash in UIText_MaxQuestPerDay.
        HudParts.SetText(UIText_TotalQuestLeft, GuildParts.Number(data.TaskCountInDay));
        // A TaskID that Loader.Tasks does not know skips the task part, while the cost and daily
        // count below are still written.
        if (Loader.Tasks.TryGetValue(data.TaskID, out var task)) ShowTask(data, task);
        HudParts.SetText(UIText_ChangeQuestCostMoney, ZyGlobal.GetDisplayMoney(Loader.GuildConfig.ChangeQuestCost));
        HudParts.SetText(UIText_MaxQuestPerDay, GuildParts.Number(data.TaskCountInDay) + "/" + GuildParts.Number(Loader.GuildConfig.MaxQuestPerDay));
    }

    private void ShowTask(GuildTask data, TaskDataXML task)
    {
        HudParts.SetText(UIText_CurrentQuestName, task.Title);
        HudParts.SetText(UIText_CurrentQuestValue, GuildParts.Number(data.TaskValue) + "/" + GuildParts.Number(task.TargetNum));
        // GetTaskGuildDetailString works on a TaskData, so the guild's progress is copied into a
        // temporary one that is used only for that call.
        var progress = new TaskData { DbID = -1, DoingTaskID = data.TaskID, DoingTaskVal1 = data.TaskValue, AddDateTime = data.DayCreate };
        HudParts.SetText(UIText_TaskDescription, task.DoingTalk);
        HudParts.SetText(UIText_TaskDetail, ZyGlobal.GetTaskGuildDetailString(progress, task, false, out var doTask));
        if (UIButton_DoTask is { } button)
        {
            // The previous action is taken off before the new one goes on. Otherwise, after two
            // refreshes, one press would run both. A null doTask leaves the button with no action
            // from here.
            if (_doTask is not null) button.Clicked -= _doTask;
            _doTask = doTask;
            if (doTask is not null) button.Clicked += doTask;
        }
        HudParts.SetText(UIText_TaskAward, AwardText(task));
        foreach (var (itemID, count) in AwardItems(task.Taskaward))
        {
            // The item lookup comes first so that an unknown item does not add an empty row; the
            // loop then goes on with the next reward.
            if (!Loader.Items.TryGetValue(itemID, out var item) || GuildParts.AddRow(UIItemBox_AwardTemplate) is not { } slot) continue;
            var goods = ZyGlobal.CreateItemPreview(item)!;
            goods.GCount = count;
            goods.Binding = 1;
            goods.Strong = 100;
            slot.Data = goods;
            slot.Refresh();
        }
        HudParts.MarkLayout(UIItemBox_AwardTemplate);
    }

    /// <summary>The money and experience parts of at least 1, joined by ", ".</summary>
    public static string AwardText(TaskDataXML task)
    {
        var parts = new List<string>();
        // Each part below 1 is left out before joining, so no stray comma appears: experience 0
        // with Bac 1 gives the Bạc part alone, and all zero gives an empty text.
        if (task.Experienceaward >= 1) parts.Add(Award("Kinh nghiệm", ZyGlobal.GetDisplayNumber(task.Experienceaward)));
        if (task.Bac >= 1) parts.Add(Award("Bạc", ZyGlobal.GetDisplayMoney(task.Bac)));
        if (task.BacKhoa >= 1) parts.Add(Award("Bạc khóa", ZyGlobal.GetDisplayMoney(task.BacKhoa)));
        if (task.DongKhoa >= 1) parts.Add(Award("Đồng khóa", ZyGlobal.GetDisplayMoney(task.DongKhoa)));
        return string.Join(", ", parts);
    }

    private static string Award(string name, string amount) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}: <color=#faed00>{amount}</color>");

    /// <summary>"id,count" entries joined by '#'; an entry that is not two decimals is skipped and logged.</summary>
    public static List<(int ItemID, int Count)> AwardItems(string? taskaward)
    {
        var items = new List<(int, int)>();
        // No rewards is a normal case and returns an empty list without a warning.
        if (string.IsNullOrEmpty(taskaward)) return items;
        foreach (string entry in taskaward.Split('#'))
        {
            string[] fields = entry.Split(',');
            // For example "101,2#102" yields (101, 2) and logs "102", which has one field. A
            // trailing '#' leaves an empty entry that is logged the same way. Order and repeated
            // ids are kept.
            if (fields.Length == 2 && GuildParts.TryInt(fields[0], out int id) && GuildParts.TryInt(fields[1], out int count)) items.Add((id, count));
            else ZyDebug.LogWarning("Guild quest reward entry skipped: '{0}'", entry);
        }
        return items;
    }

    public void PressChangeQuest()
    {
        if (MayChange()) ChangeTask?.Invoke();
    }

    public void PressAbandonQuest()
    {
        if (MayChange()) AbandonTask?.Invoke();
    }

    // No confirmation: the server takes the cost and answers with the new quest.
    private static bool MayChange()
    {
        // Only the first failing check is notified, and true is returned only when both pass.
        if (!GuildParts.HasGuild) GuildParts.Notify(GuildParts.NoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
        else return true;
        return false;
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // The lambda reads Close at the moment of the press, so the owner may assign it after
        // wiring; passing Close itself would fix its value at this point.
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_ChangeQuest, PressChangeQuest);
        GuildParts.On(UIButton_AbandonQuest, PressAbandonQuest);
        UIItemBox_AwardTemplate?.GameObject.SetActive(false);
    }
}
