using Karsu.Client.UI.Character;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The skill windows that skill replies open or redraw.</summary>
public sealed partial class PlayZone
{
    public UISetExpSkill? UISetExpSkill => Windows.UISetExpSkill.Current;

    public void OpenUISetExpSkill(List<ExpSkillData> skills) => Windows.UISetExpSkill.Open(w => w.Data = skills);

    public void CloseUISetExpSkill() => Windows.UISetExpSkill.Close();
}
