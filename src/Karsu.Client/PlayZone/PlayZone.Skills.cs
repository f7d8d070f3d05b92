using Karsu.Client.UI.Character;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The skill windows that skill replies open or redraw.</summary>
public sealed partial class PlayZone
{
    public UISetExpSkill? UISetExpSkill { get; internal set; }

    public void OpenUISetExpSkill(List<ExpSkillData> skills) => UISetExpSkill = new UISetExpSkill { Data = skills };
}
