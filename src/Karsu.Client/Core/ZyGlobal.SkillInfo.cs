using Karsu.Client.Config;

namespace Karsu.Client.Core;

/// <summary>The skill information pop-up.</summary>
public static partial class ZyGlobal
{
    /// <summary>The skill and level the pop-up last showed; none before the first.</summary>
    public static (SkillDataEx Skill, int Level)? LastSkillInfo { get; private set; }

    /// <summary>Shows the skill's name, the level and its description in the shared message box.</summary>
    public static void ShowSkillItemInfo(SkillDataEx skill, int level, int nextLevel)
    {
        LastSkillInfo = (skill, level);
        string description = skill.FullDesc.Length > 0 ? skill.FullDesc : skill.ShortDesc;
        ShowMessageBox(skill.Name, string.Format(System.Globalization.CultureInfo.InvariantCulture, "Cấp {0}\n{1}", level, description));
    }
}
