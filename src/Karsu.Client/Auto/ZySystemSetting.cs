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
}
