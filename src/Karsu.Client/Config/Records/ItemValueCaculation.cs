using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>The value tables of equipment: attribute weights, type rates, enhancement values and star levels.</summary>
public sealed class ItemValueCaculation
{
    public Magic_Combine Magic_Combine_Def { get; set; } = new();
    public List<Equip_Type_Rate> List_Equip_Type_Rate { get; set; } = new();
    public List<Enhance_Value> List_Enhance_Value { get; set; } = new();
    public List<Strengthen_Value> List_Strengthen_Value { get; set; } = new();
    public List<Equip_StarLevel> List_Equip_StarLevel { get; set; } = new();
    public List<Equip_Random_Pos> List_Equip_Random_Pos { get; set; } = new();
    public List<Equip_Level> List_Equip_Level { get; set; } = new();
    public List<StarLevelStruct> List_StarLevelStruct { get; set; } = new();

    public static ItemValueCaculation? Parse(XElement root) => new();
}

public sealed class Magic_Combine
{
    public List<MagicSource> MagicSourceDef { get; set; } = new();
    public List<MagicDesc> MagicDescDef { get; set; } = new();
}

public sealed class MagicSource
{
    public string MagicName { get; set; } = "";
    public int Index { get; set; }
}

public sealed class MagicDesc
{
    public string MagicName { get; set; } = "";
    public List<int> ListValue { get; set; } = new();
}

/// <summary>The percentage applied to the values of one equipment type.</summary>
public sealed class Equip_Type_Rate
{
    public Enum.KE_ITEM_EQUIP_DETAILTYPE EquipType { get; set; }
    public int Value { get; set; }
}

/// <summary>The value that one enhancement level adds.</summary>
public sealed class Enhance_Value
{
    public int EnhanceTimes { get; set; }
    public int Value { get; set; }
}

public sealed class Strengthen_Value
{
    public int StrengthenTimes { get; set; }
    public int Value { get; set; }
}

public sealed class Equip_StarLevel
{
    public int EQUIP_DETAIL_TYPE { get; set; }
    public int STAR_LEVEL { get; set; }
    public long EQUIP_LEVEL_1 { get; set; }
    public long EQUIP_LEVEL_2 { get; set; }
    public long EQUIP_LEVEL_3 { get; set; }
    public long EQUIP_LEVEL_4 { get; set; }
    public long EQUIP_LEVEL_5 { get; set; }
    public long EQUIP_LEVEL_6 { get; set; }
    public long EQUIP_LEVEL_7 { get; set; }
    public long EQUIP_LEVEL_8 { get; set; }
    public long EQUIP_LEVEL_9 { get; set; }
    public long EQUIP_LEVEL_10 { get; set; }
}

public sealed class Equip_Random_Pos
{
    public int MAGIC_POS { get; set; }
    public int Value { get; set; }
}

public sealed class StarLevelStruct
{
    public long Value { get; set; }
    public int StarLevel { get; set; }
    public int EmptyStar { get; set; }
    public int FillStar { get; set; }
    public string NameColor { get; set; } = "";
}

/// <summary>The value of one equipment level, and the result holders of the forging figures.</summary>
public sealed class Equip_Level
{
    public int Level { get; set; }
    public int Value { get; set; }

    /// <summary>What an enhancement would cost and how likely it is to succeed.</summary>
    public sealed class CalcProb
    {
        /// <summary>The chance shown to the player, at most 100.</summary>
        public double nProb { get; set; }
        public long nMoney { get; set; }
        /// <summary>The chance before the cap.</summary>
        public double nTrueProb { get; set; }
    }

    /// <summary>The two possible products of a crystal-stone composition and their chances.</summary>
    public sealed class ComposeItem
    {
        public ItemData? nItemMinLevel { get; set; }
        public ItemData? nItemMaxLevel { get; set; }
        public int nMinLevelRate { get; set; }
        public int nMaxLevelRate { get; set; }
        public int nFee { get; set; }
    }
}
