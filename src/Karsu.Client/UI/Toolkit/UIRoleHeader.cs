using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The overhead header of a player-like figure: name and titles, life and mana bars, team and PK marks, stall
/// name, chat bubble and the riding or mask mark.
/// </summary>
public sealed class UIRoleHeader : Behaviour
{
    public new string Name { get; set; } = "";

    public string NameColor { get; set; } = "#ffffff";

    public string GuildTitleColor { get; set; } = "#ffffff";

    public string HPBarColor { get; set; } = "";

    public bool IsShowMPBar { get; set; }

    public int HPPercent { get; set; } = 100;

    public int MPPercent { get; set; } = 100;

    public string Title { get; set; } = "";

    public string GuildTitle { get; set; } = "";

    /// <summary>-1 for none.</summary>
    public int SpecialTitleID { get; set; } = -1;

    /// <summary>-1 for none.</summary>
    public int CurrentRoleTitle { get; set; } = -1;

    /// <summary>0 without a team, 1 for the team's leader, 2 for a member.</summary>
    public int TeamType { get; set; }

    public int PKValue { get; set; }

    public string StallName { get; set; } = "";

    public string ChatContent { get; set; } = "";

    public int MantleResID { get; set; } = -1;

    /// <summary>The display settings' say on the life bar and the name (others' figures).</summary>
    public bool SystemSettingShowHPBar { get; set; } = true;

    public bool SystemSettingShowName { get; set; } = true;

    /// <summary>The action mark beside the name: a worn mask, else riding.</summary>
    public bool MaskMark { get; private set; }

    public bool RideMark { get; private set; }

    public void RestoreColor() => HPBarColor = "";

    public void UpdateActionIcon(bool maskWorn, bool riding) => (MaskMark, RideMark) = (maskWorn, riding && !maskWorn);

    public void UpdateRideState(bool riding) => UpdateActionIcon(MaskMark, riding);

    public void Destroy()
    {
        (Name, Title, GuildTitle, HPBarColor, StallName, ChatContent) = ("", "", "", "", "", "");
        (SpecialTitleID, CurrentRoleTitle, MantleResID, HPPercent, MPPercent) = (-1, -1, -1, 100, 100);
        (TeamType, PKValue, MaskMark, RideMark) = (0, 0, false, false);
    }
}
