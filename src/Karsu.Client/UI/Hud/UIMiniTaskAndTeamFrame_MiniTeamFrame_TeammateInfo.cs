using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>One teammate of the team page: avatar, level, rebirth, name, life and the leader's mark.</summary>
public sealed class UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo : Behaviour
{
    /// <summary>Life and its maximum both at this value: the server did not say; the bar is left as it was.</summary>
    public const int UnknownHP = -1;

    private RoleDataMini? _data;
    private bool _wired;

    public Image? UI_Avatar { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Name { get; set; }
    public GameObject? UIImage_TeamLeader_Icon { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Button? UIButton_MoreFunction { get; set; }

    public Action<RoleDataMini>? MoreFunctionsClicked { get; set; }

    public RoleDataMini? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public bool IsLeader => _data is { } d && d.RoleID == d.TeamLeaderID;

    /// <summary>Redraws the row from its record.</summary>
    public void Refresh()
    {
        Wire();
        if (_data is not { } data) return;
        HudParts.SetText(UIText_Rebirth, data.Rebirth.ToString(CultureInfo.InvariantCulture));
        HudParts.SetText(UIText_Level, data.Level.ToString(CultureInfo.InvariantCulture));
        HudParts.SetText(UIText_Name, data.RoleName);
        RefreshLeaderMark();
        // A maximum of zero or less reads as no life at all rather than a division by it.
        if (UISlider_HPBar is { } bar && !(data.HP == UnknownHP && data.MaxHP == UnknownHP))
            bar.SetValueWithoutNotify(data.MaxHP > 0 ? Math.Clamp((float)data.HP / data.MaxHP, 0f, 1f) : 0f);
        HudPictures.ShowFactionAvatar(UI_Avatar, data.FactionID);
    }

    public void RefreshLeaderMark() => UIImage_TeamLeader_Icon?.SetActive(IsLeader);

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton_MoreFunction is { } more)
            more.Clicked += () =>
            {
                if (_data is { } data) MoreFunctionsClicked?.Invoke(data);
            };
    }
}
