using Karsu.Client.Config;
using Server.Data;

namespace Karsu.Client.UI.Settings;

public sealed partial class UIAutoFight_AutoFarmTab
{
    private int _skillIDSupport1, _skillIDSupport2, _skillIDSupport3;

    public UIAutoFight_SkillButton? UI_SkillSupport1 { get; set; }
    public UIAutoFight_SkillButton? UI_SkillSupport2 { get; set; }
    public UIAutoFight_SkillButton? UI_SkillSupport3 { get; set; }

    /// <summary>Opens the window's skill chooser; the window sets it.</summary>
    public Action<Action<SkillDataEx>>? SelectSkill { get; set; }

    // An id the skill table lacks is kept as it is and shows an empty slot: it is not the window's to drop.
    public int SkillIDSupport1 { get => _skillIDSupport1; set => Show(UI_SkillSupport1, _skillIDSupport1 = value); }
    public int SkillIDSupport2 { get => _skillIDSupport2; set => Show(UI_SkillSupport2, _skillIDSupport2 = value); }
    public int SkillIDSupport3 { get => _skillIDSupport3; set => Show(UI_SkillSupport3, _skillIDSupport3 = value); }

    /// <summary>Wires the tab's controls; the window does it when it opens, shown tab or not.</summary>
    internal void Wire()
    {
        Wire(UI_SkillSupport1, id => SkillIDSupport1 = id);
        Wire(UI_SkillSupport2, id => SkillIDSupport2 = id);
        Wire(UI_SkillSupport3, id => SkillIDSupport3 = id);
    }

    private void Wire(UIAutoFight_SkillButton? slot, Action<int> store)
    {
        if (slot is not null) slot.Click = () => SelectSkill?.Invoke(skill => store(skill.ID));
    }

    private static void Show(UIAutoFight_SkillButton? slot, int skillID)
    {
        if (slot is not null) slot.Data = UIAutoFight_SkillButton.Lookup(skillID);
    }

    private void ReadSpecial(AutoSettingData.AutoFarm part)
    {
        SkillIDSupport1 = part.SkillIDSupport1;
        SkillIDSupport2 = part.SkillIDSupport2;
        SkillIDSupport3 = part.SkillIDSupport3;
    }

    private void WriteSpecial(AutoSettingData.AutoFarm part)
    {
        part.SkillIDSupport1 = SkillIDSupport1;
        part.SkillIDSupport2 = SkillIDSupport2;
        part.SkillIDSupport3 = SkillIDSupport3;
    }
}
