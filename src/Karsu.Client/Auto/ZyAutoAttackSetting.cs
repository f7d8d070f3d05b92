using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>The player's bot settings, kept on the server in the role record.</summary>
public static partial class ZyAutoAttackSetting
{
    /// <summary>The wanted properties the bots pick up and keep when the player names none.</summary>
    public const string DefaultAutoMagicAttr =
        "85,120,200;89,4,6;90,120,200;94,1,4;95,150,200;98,4,9;100,15,20;102,15,20;101,15,20;770,10,25;771,20,25;" +
        "772,20,25;773,20,25;774,25,30;4374,30,40;4394,30,40;104,30,40;4354,30,40;106,20,40;110,10,20;108,10,30;" +
        "114,25,50;119,50,100;118,30,50;116,45,100;115,80,100;117,80,100;143,80,200;147,30,50;144,80,200;" +
        "145,80,200;146,80,200;123,5,10;141,150,300;184,0,1;3,0,1;136,180,250;128,1,2;769,5,20;125,1,10;" +
        "126,1,10;124,1,10";

    /// <summary>The settings in force; before the server's arrive every part is there with everything off.</summary>
    public static AutoSettingData Config { get; set; } = Empty();

    /// <summary>The player's wanted property ranges for picking up and keeping goods, by magic id.</summary>
    public static Dictionary<int, AutoMagicAttribXML.MagicAttrib> TotalAutoMagicAttr { get; set; } = new();

    public static Dictionary<int, int> TotalWattingItems { get; } = new();

    public static AutoSettingData Empty() => new()
    {
        Support = new AutoSettingData.AutoSupport(),
        Farm = new AutoSettingData.AutoFarm(),
        PK = new AutoSettingData.AutoPK(),
        PickAndSell = new AutoSettingData.AutoPickAndSellItem(),
        General = new AutoSettingData.AutoGeneral(),
    };

    /// <summary>The settings a new player starts with.</summary>
    public static AutoSettingData Defaults()
    {
        var config = Empty();
        config.General!.AutoReflect = true;

        var support = config.Support!;
        support.AutoHP = support.AutoMP = support.EM_AutoHeal = true;
        support.AutoHPMilisec = support.AutoMPMilisec = 2000;
        support.EM_AutoHealHPPercent = 20;
        support.HPMedicine = support.MPMedicine = -1;
        support.AutoBuyHPQuantity = 15;
        support.AutoBuyMPQuantity = 45;

        var farm = config.Farm!;
        farm.FarmAround = farm.UseNewbieSkill = true;
        farm.ScanRange = 500;
        farm.ScanRange_TamDanh = 75;
        farm.MiliSec_SkillSupport1 = 60000;
        farm.MiliSec_SkillSupport2 = 80000;
        farm.MiliSec_SkillSupport3 = 90000;

        var pk = config.PK!;
        pk.NoChaseTarget = true;
        pk.Skills = [];
        pk.ScopeOfFindingOpponents = 800;
        pk.SeriesPriorityList = [1, 2, 3, 4, 5];

        var pick = config.PickAndSell!;
        pick.EnableAutoPickUp = pick.AutoSortBag = pick.AutoPutInChest = true;
        pick.SelectedPickUpOption = 2;
        pick.ScanRadius = 100;
        pick.AutoMagicAttr = DefaultAutoMagicAttr;
        return config;
    }

    /// <summary>Puts the defaults in force and stores them on the server.</summary>
    public static void SetDefaultConfig()
    {
        Config = Defaults();
        ConvertStringAutoMagicToDict(Config.PickAndSell!.AutoMagicAttr);
        SaveSettings();
    }

    /// <summary>Writes the settings in force into the role record and sends them to the server.</summary>
    public static void SaveSettings()
    {
        if (Global.Data?.RoleData is not { } role) return;
        role.AutoSettings = Convert.ToBase64String(DataHelper.ObjectToBytes(Config));
        Handlers.Zy_TCPHandler.SendSaveAutoSettings();
    }

    /// <summary>Crystals: goods 183 to 194 and 385 to 396.</summary>
    public static bool IsCrytalItem(int goodsID) => goodsID is >= 183 and <= 194 or >= 385 and <= 396;

    /// <summary>Whether a crystal's level is at least the lowest level the player picks up; false for other goods.</summary>
    public static bool IsCanPickCrytalItem(int goodsID, int MinLevelPick) => goodsID switch
    {
        >= 183 and <= 194 => goodsID - 182 >= MinLevelPick,
        >= 385 and <= 396 => goodsID - 384 >= MinLevelPick,
        _ => false,
    };

    public static bool IsEquip(int goodsID) => ZyGlobal.IsEquip(goodsID);

    /// <summary>The bot settings take effect where they are read; nothing to push.</summary>
    public static void Apply()
    {
    }
}
