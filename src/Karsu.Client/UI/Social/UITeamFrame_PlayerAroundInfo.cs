using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One row of the team frame's players around: a player in no team who may be invited.</summary>
public sealed class UITeamFrame_PlayerAroundInfo : Behaviour
{
    private RoleDataMini? _role;
    private bool _wired;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_RoleName { get; set; }

    public Action? Selected { get; set; }

    public RoleDataMini? RoleData
    {
        get => _role;
        set
        {
            Wire();
            _role = value;
            HudParts.SetText(UIText_RoleName, value?.RoleName);
        }
    }

    public bool Enable
    {
        get => UIToggle?.Interactable ?? false;
        set
        {
            if (UIToggle is { } toggle) toggle.Interactable = value;
        }
    }

    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        set
        {
            Wire();
            if (UIToggle is { } toggle) toggle.IsOn = value;
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIToggle is { } toggle) toggle.ValueChanged += on => TeamFrameRows.Switched(UIText_RoleName, on, Selected);
    }
}

/// <summary>What both kinds of team frame row do when switched: a chosen row's name turns red.</summary>
internal static class TeamFrameRows
{
    public static readonly Color ChosenColor = new(1, 0, 0, 1);

    public static void Switched(Label? name, bool on, Action? selected)
    {
        if (name is not null) name.Color = on ? ChosenColor : Color.White;
        if (on) selected?.Invoke();
    }
}
