/*
 * Loads the equipment value tables from one XML root into memory. ItemValueCaculation.Parse starts
 * with empty lists and fills them one element name at a time through Rows, which passes each
 * matching child to a row parser and keeps the non-null results. Most row parsers are inline
 * factories run by AttributeReader.Build, while Equip_Type_Rate uses an AttributeReader directly
 * because its type must be validated as well as read. A bad row costs only itself, so a loaded
 * table can be shorter than its XML. The remaining classes are plain data holders, and the parsing
 * does not touch CalcProb and ComposeItem, which are nested in Equip_Level.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>The value tables of equipment: attribute weights, type rates, enhancement values and star levels.</summary>
public sealed class ItemValueCaculation
{
    /// <summary>
    /// Stays an empty Magic_Combine rather than null when the root has no such element, so its two
    /// lists can be enumerated without a check.
    /// </summary>
    public Magic_Combine Magic_Combine_Def { get; set; } = new();
    public List<Equip_Type_Rate> List_Equip_Type_Rate { get; set; } = new();
    public List<Enhance_Value> List_Enhance_Value { get; set; } = new();
    public List<Strengthen_Value> List_Strengthen_Value { get; set; } = new();
    public List<Equip_StarLevel> List_Equip_StarLevel { get; set; } = new();
    public List<Equip_Random_Pos> List_Equip_Random_Pos { get; set; } = new();
    public List<Equip_Level> List_Equip_Level { get; set; } = new();
    public List<StarLevelStruct> List_StarLevelStruct { get; set; } = new();

    /// <summary>Every list from the root's children of its name, in document order; a row that does not read is logged and left out.</summary>
    public static ItemValueCaculation? Parse(XElement root)
    {
        // A root with none of the expected children still gives an object, with each list empty.
        var table = new ItemValueCaculation();
        // Element returns the first child of that name, so a second Magic_Combine_Def would be
        // ignored. Bad rows inside it are dropped there one by one and do not discard the whole
        // definition.
        if (root.Element("Magic_Combine_Def") is { } combine) table.Magic_Combine_Def = Magic_Combine.Parse(combine);
        // Rows appends to the list instance the table already holds, which the property
        // initialisers create. The calls do not depend on each other, so their order does not
        // affect the result.
        Rows(root, "List_Equip_Type_Rate", table.List_Equip_Type_Rate, Equip_Type_Rate.Parse);
        Rows(root, "List_Enhance_Value", table.List_Enhance_Value, e => AttributeReader.Build(e, r => new Enhance_Value { EnhanceTimes = r.Int("EnhanceTimes"), Value = r.Int("Value") }));
        Rows(root, "List_Strengthen_Value", table.List_Strengthen_Value, e => AttributeReader.Build(e, r => new Strengthen_Value { StrengthenTimes = r.Int("StrengthenTimes"), Value = r.Int("Value") }));
        Rows(root, "List_Equip_StarLevel", table.List_Equip_StarLevel, e => AttributeReader.Build(e, Equip_StarLevel.Read));
        Rows(root, "List_Equip_Random_Pos", table.List_Equip_Random_Pos, e => AttributeReader.Build(e, r => new Equip_Random_Pos { MAGIC_POS = r.Int("MAGIC_POS"), Value = r.Int("Value") }));
        Rows(root, "List_Equip_Level", table.List_Equip_Level, e => AttributeReader.Build(e, r => new Equip_Level { Level = r.Int("Level"), Value = r.Int("Value") }));
        Rows(root, "List_StarLevelStruct", table.List_StarLevelStruct, e => AttributeReader.Build(e, r => new StarLevelStruct
        {
            Value = r.Long("Value"), StarLevel = r.Int("StarLevel"), EmptyStar = r.Int("EmptyStar"), FillStar = r.Int("FillStar"), NameColor = r.Text("NameColor"),
        }));
        return table;
    }

    /// <summary>
    /// Matches direct children of the root only: rows are repeated side by side without a wrapping
    /// element, so three List_Enhance_Value children give three rows. The class constraint makes T?
    /// a null reference, which is how a parser says that its row is to be skipped.
    /// </summary>
    private static void Rows<T>(XElement root, string name, List<T> list, Func<XElement, T?> parse) where T : class
    {
        foreach (var e in root.Elements(name))
        {
            // Nothing is checked for duplicates here; two rows with the same key both end up in
            // the list, in document order.
            if (parse(e) is { } row) list.Add(row);
        }
    }
}

public sealed class Magic_Combine
{
    public List<MagicSource> MagicSourceDef { get; set; } = new();
    public List<MagicDesc> MagicDescDef { get; set; } = new();

    /// <summary>
    /// Returns an object even when rows fail: with five MagicSourceDef children of which one does
    /// not read, the other four are kept. A list position can therefore differ from the position in
    /// the XML, and Index comes from the attribute, not from the position.
    /// </summary>
    public static Magic_Combine Parse(XElement e)
    {
        var combine = new Magic_Combine();
        foreach (var source in e.Elements("MagicSourceDef"))
        {
            if (AttributeReader.Build(source, r => new MagicSource { MagicName = r.Text("MagicName"), Index = r.Int("Index") }) is { } row)
                combine.MagicSourceDef.Add(row);
        }
        foreach (var desc in e.Elements("MagicDescDef"))
        {
            if (MagicDesc.Parse(desc) is { } row) combine.MagicDescDef.Add(row);
        }
        return combine;
    }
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

    /// <summary>The values are written separated by single spaces.</summary>
    public static MagicDesc? Parse(XElement e) =>
        AttributeReader.Build(e, r => new MagicDesc { MagicName = r.Text("MagicName"), ListValue = r.IntList("ListValue", ' ') });
}

/// <summary>The percentage applied to the values of one equipment type.</summary>
public sealed class Equip_Type_Rate
{
    /// <summary>
    /// After Parse this is a defined member of the enum, since numbers outside it are refused
    /// there.
    /// </summary>
    public Enum.KE_ITEM_EQUIP_DETAILTYPE EquipType { get; set; }
    public int Value { get; set; }

    /// <summary>The type by its exact name ("equip_ring") or as a plain decimal number of a known type ("3").</summary>
    public static Equip_Type_Rate? Parse(XElement e)
    {
        // Both attributes are read before Failed is tested, so neither text nor value is used
        // unless both were read.
        var r = new AttributeReader(e);
        var text = r.Text("EquipType");
        var value = r.Int("Value");
        if (r.Failed) return null;
        if (!TryEquipType(text, out var type))
        {
            // The attribute was readable as text but matches no type, so the reader has not failed
            // by itself. Reject reports it, and the null makes Rows leave the row out.
            r.Reject("EquipType", text);
            return null;
        }
        return new Equip_Type_Rate { EquipType = type, Value = value };
    }

    /// <summary>
    /// Tries the name first and the number second. Digits too large for an int, such as
    /// "99999999999", make TryParse return false instead of throwing. The out value means something
    /// only when the result is true, because an undefined number is already stored in it when
    /// IsDefined refuses it.
    /// </summary>
    private static bool TryEquipType(string text, out Enum.KE_ITEM_EQUIP_DETAILTYPE type)
    {
        if (Enum.TryParseName(text, out type)) return true;
        // Digits only: no sign, spaces or lists.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return false;
        // An enum cast accepts whatever int it is given, so the IsDefined test after it is what
        // limits numbers to known types.
        type = (Enum.KE_ITEM_EQUIP_DETAILTYPE)number;
        return System.Enum.IsDefined(type);
    }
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
    /// <summary>
    /// Kept as the raw number; unlike Equip_Type_Rate.EquipType it is not checked against an enum.
    /// </summary>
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

    /// <summary>
    /// Passed to AttributeReader.Build as the row factory. The twelve attributes succeed or fail
    /// together, so a single unreadable level column drops the row instead of leaving a zero in it.
    /// </summary>
    internal static Equip_StarLevel Read(AttributeReader r) => new()
    {
        EQUIP_DETAIL_TYPE = r.Int("EQUIP_DETAIL_TYPE"), STAR_LEVEL = r.Int("STAR_LEVEL"),
        EQUIP_LEVEL_1 = r.Long("EQUIP_LEVEL_1"), EQUIP_LEVEL_2 = r.Long("EQUIP_LEVEL_2"), EQUIP_LEVEL_3 = r.Long("EQUIP_LEVEL_3"),
        EQUIP_LEVEL_4 = r.Long("EQUIP_LEVEL_4"), EQUIP_LEVEL_5 = r.Long("EQUIP_LEVEL_5"), EQUIP_LEVEL_6 = r.Long("EQUIP_LEVEL_6"),
        EQUIP_LEVEL_7 = r.Long("EQUIP_LEVEL_7"), EQUIP_LEVEL_8 = r.Long("EQUIP_LEVEL_8"), EQUIP_LEVEL_9 = r.Long("EQUIP_LEVEL_9"),
        EQUIP_LEVEL_10 = r.Long("EQUIP_LEVEL_10"),
    };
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
        /// <summary>
        /// Null until a caller sets it, as is nItemMaxLevel, while the rates and the fee start at
        /// 0.
        /// </summary>
        public ItemData? nItemMinLevel { get; set; }
        public ItemData? nItemMaxLevel { get; set; }
        public int nMinLevelRate { get; set; }
        public int nMaxLevelRate { get; set; }
        public int nFee { get; set; }
    }
}
