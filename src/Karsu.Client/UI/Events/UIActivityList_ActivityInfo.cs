using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One activity of the chosen day: its name, next times, state marks and the way to its NPC.</summary>
public sealed class UIActivityList_ActivityInfo : Behaviour
{
    private ActivityXML? _data;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_ActivityName { get; set; }
    public Label? UIText_ActivityTime { get; set; }
    public Button? UIButton_Join { get; set; }
    public Image? UIMark_Unopened { get; set; }
    public Image? UIMark_Opening { get; set; }
    public Image? UIMark_Ended { get; set; }

    /// <summary>Raised when the row is turned on.</summary>
    public Action? Select { get; set; }

    public ActivityXML? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        set
        {
            if (UIToggle is not null) UIToggle.IsOn = value;
        }
    }

    protected override void Awake()
    {
        if (UIToggle is { } toggle)
            toggle.ValueChanged += on =>
            {
                if (on) Select?.Invoke();
            };
        if (UIButton_Join is { } join) join.Clicked += Join;
    }

    private void Refresh()
    {
        if (UIText_ActivityName is not null) UIText_ActivityName.Text = _data?.ActivityName ?? "";
        if (UIText_ActivityTime is not null) UIText_ActivityTime.Text = _data?.GetNearestActivityTimes() ?? "";
        var state = _data?.GetActivityState() ?? ActivityState.NOTOPEN;
        UIButton_Join?.GameObject.SetActive(state == ActivityState.CANJOIN);
        UIMark_Opening?.GameObject.SetActive(state == ActivityState.OPEN);
        UIMark_Ended?.GameObject.SetActive(state == ActivityState.HASEND);
        UIMark_Unopened?.GameObject.SetActive(state == ActivityState.NOTOPEN);
    }

    /// <summary>An activity with a tip only shows it; any other walks to its NPC and talks to it on arrival.</summary>
    public void Join()
    {
        if (_data is not { } activity) return;
        if (!string.IsNullOrEmpty(activity.MsgTips))
        {
            ZyGlobal.AddNotification(activity.MsgTips);
            return;
        }
        // On arrival the walk stops and the nearest NPC of that kind is talked to, as a tap on it would.
        ZyGlobal.QuestAutoFindPathToNPCAndClick(activity.MapCode, activity.NPCID);
    }
}
