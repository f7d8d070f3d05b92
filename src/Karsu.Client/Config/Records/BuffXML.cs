/*
 * Reads buff definitions: the buff's own numbers and texts, plus what it does on activation, each
 * period and at time-out. BuffXML.Parse reads the attributes first, then calls the generic
 * Properties helper once for each section, with Own or Support building the matching record type.
 * The sections under "SupportBuff" have the same names as the buff's own but fill separate lists.
 * Every property reports its failures to the buff's reader, so the decision to keep or drop the
 * buff comes last.
 */
using System.Xml.Linq;
using Karsu.Client.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config.Records;

/// <summary>What a buff does at one moment (on activation, each period, at time-out) to whom.</summary>
public sealed class BuffProperty
{
    public BuffEffectType Type { get; set; }
    public BuffTargetType TargetType { get; set; }
    /// <summary>
    /// Parsed from the same "Property" element that carries Type and TargetType.
    /// </summary>
    public PropertyDictionary Properties { get; set; } = new();
}

/// <summary>The same for a buff that supports another one.</summary>
public sealed class SupportBuffProperty
{
    public int SupportBuffID { get; set; }
    public BuffEffectType Type { get; set; }
    public BuffTargetType TargetType { get; set; }
    public PropertyDictionary Properties { get; set; } = new();
}

/// <summary>A buff definition by id.</summary>
public sealed class BuffXML
{
    /// <summary>The value of the optional limits when the file leaves them out.</summary>
    private const int Absent = -1;

    public int ID { get; set; }
    public int StateEffectID { get; set; }
    public bool IsPositive { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public int GroupID { get; set; }
    public int GroupOrder { get; set; }
    public float Duration { get; set; }
    /// <summary>
    /// Read with Int although the type is float, so the file can give whole numbers only, unlike
    /// Duration, which is read with Real.
    /// </summary>
    public float ActivatePeriod { get; set; }
    public bool KeepOnDeath { get; set; }
    /// <summary>
    /// Absent is both the initial value and the default that Parse passes on, so a buff built in
    /// code and one read without the attribute agree. Check for -1 before comparing, since 0 is a
    /// value of its own.
    /// </summary>
    public int MinHPPercent { get; set; } = Absent;
    public int MinMPPercent { get; set; } = Absent;
    public int MinVitalityPercent { get; set; } = Absent;
    public int MP { get; set; } = Absent;
    public int HP { get; set; } = Absent;
    public int Vitality { get; set; } = Absent;
    /// <summary>
    /// Stays empty, not null, when the buff has no "Activate" section; the other lists behave the
    /// same way.
    /// </summary>
    public List<BuffProperty> Activate { get; set; } = new();
    public List<BuffProperty> Period { get; set; } = new();
    public List<BuffProperty> Timeout { get; set; } = new();
    public List<SupportBuffProperty> SupportActivateBuff { get; set; } = new();
    public List<SupportBuffProperty> SupportPeriodBuff { get; set; } = new();
    public List<SupportBuffProperty> SupportTimeoutBuff { get; set; } = new();

    /// <summary>A "Buff" element; null (logged) when an attribute of it or of one of its properties is missing or does not read.</summary>
    public static BuffXML? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        var b = new BuffXML
        {
            ID = r.Int("ID"),
            StateEffectID = r.Int("StateEffectID"),
            IsPositive = r.IntFlag("IsPositive"),
            Name = r.Text("Name"),
            Description = r.Text("Desc"),
            GroupID = r.Int("GroupID"),
            GroupOrder = r.Int("GroupOrder"),
            Duration = r.Real("Duration"),
            ActivatePeriod = r.Int("ActivatePeriod"),
            KeepOnDeath = r.IntFlag("KeepOnDeath"),
            MinHPPercent = r.OptionalInt("MinHPPercent", Absent),
            MinMPPercent = r.OptionalInt("MinMPPercent", Absent),
            MinVitalityPercent = r.OptionalInt("MinVitalityPercent", Absent),
            MP = r.OptionalInt("MP", Absent),
            HP = r.OptionalInt("HP", Absent),
            Vitality = r.OptionalInt("Vitality", Absent),
        };
        // These run even when an attribute above has failed, so bad properties are still found in
        // the same pass.
        Properties(r, element, "Activate", b.Activate, Own);
        Properties(r, element, "Period", b.Period, Own);
        Properties(r, element, "Timeout", b.Timeout, Own);
        // Optional: a buff without this element keeps empty support lists. The child is passed as
        // the parent to search, while r stays the owner, so a bad support property also drops the
        // whole buff.
        if (element.Element("SupportBuff") is { } support)
        {
            Properties(r, support, "Activate", b.SupportActivateBuff, Support);
            Properties(r, support, "Period", b.SupportPeriodBuff, Support);
            Properties(r, support, "Timeout", b.SupportTimeoutBuff, Support);
        }
        // Checked only after all sections are read, because Properties can still add failures to
        // r.
        return r.Failed ? null : b;
    }

    private static BuffProperty Own(BuffEffectType type, BuffTargetType target, PropertyDictionary properties) =>
        new() { Type = type, TargetType = target, Properties = properties };

    private static SupportBuffProperty Support(BuffEffectType type, BuffTargetType target, PropertyDictionary properties) =>
        new() { Type = type, TargetType = target, Properties = properties };

    /// <summary>The "Property" children of the named child, each read by the property bag's own parser.</summary>
    private static void Properties<T>(AttributeReader owner, XElement parent, string name, List<T> list,
        Func<BuffEffectType, BuffTargetType, PropertyDictionary, T> make)
    {
        // A missing section is no failure. Element returns the first child of that name, so only
        // one section of each name is read.
        if (parent.Element(name) is not { } section) return;
        foreach (var property in section.Elements("Property"))
        {
            var r = new AttributeReader(property);
            // The file stores both enums as numbers. The cast keeps a number that has no named
            // member; only a missing or unreadable one fails.
            var type = (BuffEffectType)r.Int("Type");
            var target = (BuffTargetType)r.Int("TargetType");
            // Must follow both reads, so that a failure in either counts against the buff. Without
            // this call a bad property would only be skipped below, and the buff would be kept
            // with part of its effect gone.
            owner.Include(r);
            if (!r.Failed) list.Add(make(type, target, PropertyDictionary.Parse(property)));
        }
    }
}
