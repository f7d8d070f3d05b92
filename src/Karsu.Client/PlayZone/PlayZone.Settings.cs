using Karsu.Client.Auto;

namespace Karsu.Client.PlayZones;

public sealed partial class PlayZone
{
    /// <summary>Stores the bot settings in force on the server.</summary>
    public void ExecuteAutoSettings() => ZyAutoAttackSetting.SaveSettings();

    /// <summary>Puts the display settings on the screen and the world objects.</summary>
    public void ExecuteSystemSettings() => ZySystemSetting.Apply();
}
