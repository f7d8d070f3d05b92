namespace Karsu.Client.Auto;

public static partial class ZySystemSetting
{
    /// <summary>Skill bullets and traps are not drawn.</summary>
    public static bool HideSkillBullet { get; set; }

    /// <summary>Bullet explosions are not drawn.</summary>
    public static bool HideSkillExplodeEffect { get; set; }

    /// <summary>Bullets draw no trail even at high quality.</summary>
    public static bool DisableTrailEffect { get; set; }
}
