namespace Karsu.Client.Auto;

/// <summary>The player's display and system settings, kept on the server in the role record.</summary>
public static partial class ZySystemSetting
{
    /// <summary>Monster-like figures (NPCs, monsters, pets) are not drawn.</summary>
    public static bool HideNPC { get; set; }

    /// <summary>The player's own figure is not drawn.</summary>
    public static bool HideRole { get; set; }

    /// <summary>Other players' figures are not drawn.</summary>
    public static bool HideOtherRole { get; set; }

    /// <summary>Others' headers leave out the life bar.</summary>
    public static bool HideOtherHPBar { get; set; }

    /// <summary>Others' headers leave out the name.</summary>
    public static bool HideOtherName { get; set; }

    /// <summary>Volume of skill and action sounds, 0 to 100.</summary>
    public static int SkillVolume { get; set; } = 100;
}
