using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The side panel of the play screen with the player's tasks and team; it slides in and out of view.</summary>
public sealed partial class UIMiniTaskAndTeamFrame : Behaviour
{
    private TaskHandle? _slide;
    private bool _wired;

    public UIMiniTaskAndTeamFrame_MiniTaskBox? UI_MiniTaskBox { get; set; }
    public UIMiniTaskAndTeamFrame_MiniTeamFrame? UI_MiniTeamFrame { get; set; }
    public Button? UIButton_Show { get; set; }
    public Button? UIButton_Hide { get; set; }
    public Button? UIButton_TabTask { get; set; }
    public Button? UIButton_TabTeam { get; set; }

    public Vector2 VisiblePosition { get; set; } = SidePanel.VisiblePosition;
    public Vector2 InvisiblePosition { get; set; } = SidePanel.InvisiblePosition;
    public float AnimationDuration { get; set; } = 0.3f;

    public UIMiniTaskAndTeamFrame_MiniTaskBox? UIMiniTaskBox => UI_MiniTaskBox;

    public UIMiniTaskAndTeamFrame_MiniTeamFrame? UITeamFrame => UI_MiniTeamFrame;

    /// <summary>Whether the panel is on the play screen at all (it gives way to the event board while an event runs).</summary>
    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    /// <summary>Slides the panel into view.</summary>
    public void Show() => Slide(InvisiblePosition, VisiblePosition);

    /// <summary>Slides the panel out of view.</summary>
    public void Hide() => Slide(VisiblePosition, InvisiblePosition);

    public bool IsSliding => _slide is { IsRunning: true };

    protected override void Awake()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton_Show is { } show) show.Clicked += Show;
        if (UIButton_Hide is { } hide) hide.Clicked += Hide;
        HudParts.Show(UIButton_Show, false);
        if (UIButton_TabTask is { } tasks) tasks.Clicked += () => ShowPage(team: false);
        if (UIButton_TabTeam is { } team) team.Clicked += () => ShowPage(team: true);
    }

    /// <summary>The task page or the team page; the other is hidden.</summary>
    public void ShowPage(bool team)
    {
        HudParts.Show(UI_MiniTaskBox, !team);
        HudParts.Show(UI_MiniTeamFrame, team);
    }

    private void Slide(Vector2 from, Vector2 to) =>
        _slide = HudSlide.Restart(this, _slide, from, to, AnimationDuration, VisiblePosition, UIButton_Show, UIButton_Hide);
}
