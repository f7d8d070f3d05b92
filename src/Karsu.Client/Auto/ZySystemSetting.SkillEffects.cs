namespace Karsu.Client.Auto;

public static partial class ZySystemSetting
{
    /// <summary>The flash a skill shows on its caster is not drawn.</summary>
    public static bool HideSkillCastEffect { get; set; }

    /// <summary>The marks of buffs on characters and monsters are not drawn.</summary>
    public static bool HideSkillBuffEffect { get; set; }
}
