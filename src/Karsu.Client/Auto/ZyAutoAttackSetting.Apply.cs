using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>Taking the bot settings the server keeps in the role record (Base64 of the encoded record).</summary>
public static partial class ZyAutoAttackSetting
{
    /// <summary>
    /// Takes the settings stored in the player's role record. A record with none, or with text that is not
    /// Base64 of the settings, leaves the settings in force as they are (logged).
    /// </summary>
    public static void SetAutoConfig()
    {
        var text = Global.Data?.RoleData?.AutoSettings;
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            var bytes = Convert.FromBase64String(text);
            if (DataHelper.BytesToObject<AutoSettingData>(bytes, 0, bytes.Length) is { } config) Config = config;
            else ZyDebug.LogWarning("The stored bot settings do not decode; the current ones stay");
        }
        catch (FormatException)
        {
            ZyDebug.LogWarning("The stored bot settings are not Base64; the current ones stay");
        }
    }
}
