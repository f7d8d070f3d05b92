using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>
/// The player's bot settings, kept on the server in the role data. Only the record the bots read is here so far;
/// its parts start empty, so every option reads as off until the role data's settings arrive.
/// </summary>
public static partial class ZyAutoAttackSetting
{
    public static AutoSettingData Config { get; set; } = NewConfig();

    public static AutoSettingData NewConfig() => new()
    {
        Support = new AutoSettingData.AutoSupport(),
        Farm = new AutoSettingData.AutoFarm(),
        PK = new AutoSettingData.AutoPK(),
        PickAndSell = new AutoSettingData.AutoPickAndSellItem(),
        General = new AutoSettingData.AutoGeneral(),
    };
}
