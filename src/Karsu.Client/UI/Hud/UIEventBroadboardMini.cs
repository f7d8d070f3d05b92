using System.Collections;
using System.Globalization;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The small board of the running event that takes the place of the mini task frame.</summary>
public sealed partial class UIEventBroadboardMini : Behaviour
{
    public const string TimeMarker = "TIME";
    public const string CountdownText = "Thời gian: <color=green>{0}</color>";

    private string _eventName = "";
    private string _shortDesc = "";
    private List<string> _customContents = [];
    private readonly List<UIEventBroadboardMini_Content> _lines = [];
    private TaskHandle? _countdown;
    private TaskHandle? _slide;
    private bool _wired;

    public Label? UIText_EventName { get; set; }
    public Label? UIText_EventShortDetail { get; set; }
    public UIEventBroadboardMini_Content? UIText_CustomTextTemplate { get; set; }
    public Button? UIButton_OpenTeamFrame { get; set; }
    public Button? UIButton_Show { get; set; }
    public Button? UIButton_Hide { get; set; }

    public Vector2 VisiblePosition { get; set; } = SidePanel.VisiblePosition;
    public Vector2 InvisiblePosition { get; set; } = SidePanel.InvisiblePosition;
    public float AnimationDuration { get; set; } = 0.3f;

    /// <summary>The player asks for the team window.</summary>
    public Action? OpenTeamFrame { get; set; }

    /// <summary>Whether the board is on the play screen at all (it gives way to the mini task frame between events).</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public string EventName
    {
        get => _eventName;
        set
        {
            _eventName = value ?? "";
            HudParts.SetText(UIText_EventName, _eventName);
        }
    }

    /// <summary>
    /// A line holding "TIME|n" becomes a countdown of n seconds; a marker without a readable number starts nothing;
    /// any other line is shown as it is.
    /// </summary>
    public string ShortDesc
    {
        get => _shortDesc;
        set
        {
            _shortDesc = value ?? "";
            StopTask(_countdown);
            _countdown = null;
            if (_shortDesc.Length == 0) return;
            if (!_shortDesc.Contains(TimeMarker, StringComparison.Ordinal))
            {
                HudParts.SetText(UIText_EventShortDetail, _shortDesc);
                return;
            }
            string[] pieces = _shortDesc.Split('|');
            if (pieces.Length < 2 || !int.TryParse(pieces[1].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seconds))
            {
                ZyDebug.LogWarning("Event board: no seconds after the time marker in '{0}'", _shortDesc);
                return;
            }
            if (IsActiveAndEnabled) _countdown = StartTask(Countdown(seconds));
            else WriteCountdown(Math.Max(0, seconds));
        }
    }

    public List<string> CustomContents
    {
        get => _customContents;
        set
        {
            _customContents = value ?? [];
            RefreshContents();
        }
    }

    /// <summary>Slides the board into view.</summary>
    public void Show() => Slide(InvisiblePosition, VisiblePosition);

    /// <summary>Slides the board out of view.</summary>
    public void Hide() => Slide(VisiblePosition, InvisiblePosition);

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        HudParts.Show(UIText_CustomTextTemplate, false);
        if (UIButton_OpenTeamFrame is { } team) team.Clicked += () => OpenTeamFrame?.Invoke();
        if (UIButton_Show is { } show) show.Clicked += Show;
        if (UIButton_Hide is { } hide) hide.Clicked += Hide;
        HudParts.Show(UIButton_Show, false);
    }

    // A marker below zero counts as zero: the line shows "0:00" once and the countdown is over.
    private IEnumerator Countdown(int seconds)
    {
        for (int left = Math.Max(0, seconds); ; left--)
        {
            WriteCountdown(left);
            if (left <= 0) yield break;
            yield return Wait.Seconds(1f);
        }
    }

    private void WriteCountdown(int seconds) =>
        HudParts.SetText(UIText_EventShortDetail, string.Format(CultureInfo.InvariantCulture, CountdownText, ZyGlobal.DisplayTime(seconds)));

    private void RefreshContents()
    {
        Wire();
        foreach (var line in _lines) HudParts.Show(line, false);
        while (_lines.Count < _customContents.Count && HudParts.NewRow(UIText_CustomTextTemplate) is { } line) _lines.Add(line);
        for (int i = 0; i < _customContents.Count && i < _lines.Count; i++)
        {
            HudParts.SetText(_lines[i].UIText_Text, _customContents[i]);
            HudParts.Show(_lines[i], true);
        }
        HudParts.MarkLayout(UIText_CustomTextTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }

    /// <summary>The shown lines of the custom contents, in order.</summary>
    public IEnumerable<string> ShownContents => _lines.Where(HudParts.IsShown).Select(l => l.UIText_Text?.Text ?? "");

    public int ContentLines => _lines.Count;

    private void Slide(Vector2 from, Vector2 to) =>
        _slide = HudSlide.Restart(this, _slide, from, to, AnimationDuration, VisiblePosition, UIButton_Show, UIButton_Hide);
}
