using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One member row of the team frame: the member's name, or a hidden empty slot.</summary>
public sealed class UITeamFrame_TeamMemberInfo : Behaviour
{
    public const string EmptyName = "Vo Danh";

    private RoleDataMini? _role;
    private bool _wired;

    public Toggle? UIToggle { get; set; }
    public GameObject? UIImage_EmptySlotIcon { get; set; }
    public Label? UIText_RoleName { get; set; }

    public Action? Selected { get; set; }

    /// <summary>The member shown; none empties the row and hides it.</summary>
    public RoleDataMini? RoleData
    {
        get => _role;
        set
        {
            Wire();
            _role = value;
            RefreshLeaderMark();
            GameObject.SetActive(value is not null);
            HudParts.SetText(UIText_RoleName, value?.RoleName ?? EmptyName);
            UIImage_EmptySlotIcon?.SetActive(value is null);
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

    /// <summary>The leader is shown by standing first only.</summary>
    public void RefreshLeaderMark()
    {
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIToggle is { } toggle) toggle.ValueChanged += on => TeamFrameRows.Switched(UIText_RoleName, on, Selected);
    }
}
