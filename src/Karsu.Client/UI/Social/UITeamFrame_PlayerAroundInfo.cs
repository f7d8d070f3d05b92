using Karsu.Client.UI.Hud;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One row of the team frame's players around: a player in no team who may be invited.</summary>
public sealed class UITeamFrame_PlayerAroundInfo : UITeamFrame_Row
{
    private RoleDataMini? _role;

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
}
