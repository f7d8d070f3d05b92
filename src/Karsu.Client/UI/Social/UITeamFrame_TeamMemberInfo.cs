using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One member row of the team frame: the member's name, or a hidden empty slot.</summary>
public sealed class UITeamFrame_TeamMemberInfo : UITeamFrame_Row
{
    public const string EmptyName = "Vo Danh";

    private RoleDataMini? _role;

    public GameObject? UIImage_EmptySlotIcon { get; set; }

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

    /// <summary>The leader is shown by standing first only.</summary>
    public void RefreshLeaderMark()
    {
    }
}
