using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>The player's bot settings, as every bot and the challenge invitation read them.</summary>
public static class ZyAutoAttackSetting
{
    /// <summary>The current bot settings; empty until the role's stored settings are applied.</summary>
    public static AutoSettingData Config { get; set; } = new();
}
