using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>The player's bot settings, kept on the server in the role record.</summary>
public static partial class ZyAutoAttackSetting
{
    /// <summary>The settings in force; before the server's arrive every part is there with everything off.</summary>
    public static AutoSettingData Config { get; set; } = Empty();

    public static AutoSettingData Empty() => new()
    {
        Support = new AutoSettingData.AutoSupport(),
        Farm = new AutoSettingData.AutoFarm(),
        PK = new AutoSettingData.AutoPK(),
        PickAndSell = new AutoSettingData.AutoPickAndSellItem(),
        General = new AutoSettingData.AutoGeneral(),
    };
}
