using Karsu.Client.Handlers;
using Karsu.Client.UI.Character;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The skill windows: the skill tree, the hand skills with their chooser, and the experience skill.</summary>
public sealed partial class PlayZone
{
    public UISetExpSkill? UISetExpSkill => Windows.UISetExpSkill.Current;

    public UISkillTree? UISkillTree => Windows.UISkillTree.Current;

    public UISetHandSkill? UISetHandSkill => Windows.UISetHandSkill.Current;

    public UISkillQuickKeyChooser? UIQuickKeyChooser => Windows.UIQuickKeyChooser.Current;

    public void OpenUISetExpSkill(List<ExpSkillData> skills) =>
        Windows.UISetExpSkill.Open(w => w.Data = skills, w => w.SetAsCurrentExpSkill = ZyTCPSkillManager.SendSetExpSkill);

    public void CloseUISetExpSkill() => Windows.UISetExpSkill.Close();

    /// <summary>Opens the skill tree; an open one is bound again.</summary>
    public void ShowUISkillTree() => Windows.UISkillTree.Open(bind: w =>
    {
        w.Accept = points => ZyTCPSkillManager.SendDistributeSkillPoints(points, w.SelectedSubID);
        w.SetHandSkill = OpenUISetHandSkill;
        w.SetExpSkill = ZyTCPSkillManager.SendGetExpSkillList;
    });

    public void CloseUISkillTree() => Windows.UISkillTree.Close();

    public void OpenUISetHandSkill() => Windows.UISetHandSkill.Open();

    public void CloseUISetHandSkill() => Windows.UISetHandSkill.Close();

    /// <summary>Opens the chooser for that kind of slot; the chosen skill goes to <paramref name="chosen"/> and the chooser closes.</summary>
    public void ShowUIQuickKeyChooser(int type, Action<int> chosen)
    {
        CloseUIQuickKeyChooser();
        Windows.UIQuickKeyChooser.Open(w => w.Type = type, w => w.SkillClick = skillID =>
        {
            CloseUIQuickKeyChooser();
            chosen(skillID);
        });
    }

    public void CloseUIQuickKeyChooser() => Windows.UIQuickKeyChooser.Close();
}
