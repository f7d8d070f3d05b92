using System.Xml.Linq;
using Karsu.Client.Config.Records;
using Karsu.Client.Data;

namespace Karsu.Client.Config;

/// <summary>An enchantment that adds properties to the skills related to it.</summary>
public sealed class EnchantSkill
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    /// <summary>The skills this enchantment adds to, by skill id; a later entry of one id replaces an earlier one.</summary>
    public Dictionary<int, RelatedSkill> RelatedSkills { get; set; } = new();

    /// <summary>A "Skill" element; null (logged) when an attribute of it or of a related skill is missing or does not read.</summary>
    public static EnchantSkill? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        var record = new EnchantSkill { ID = r.Int("ID"), Name = r.Text("Name") };
        if (r.Failed) return null;
        foreach (var child in element.Elements("RelatedSkill"))
        {
            if (RelatedSkill.Parse(child) is not { } related) return null;
            record.RelatedSkills[related.ID] = related;
        }
        return record;
    }
}

/// <summary>What an enchantment adds to one related skill, by enchant level.</summary>
public sealed class RelatedSkill
{
    public int ID { get; set; }

    /// <summary>The symbols of the element, read as an enchant attribute.</summary>
    public EnchantSkillAttribute Attribute { get; set; } = new();

    private Dictionary<int, PropertyDictionary>? _properties;
    private (ushort PropertyID, ILevelValues Symbol)[]? _propertySymbols;

    /// <summary>The added properties by enchant level (1 to 50), built when first asked for.</summary>
    public Dictionary<int, PropertyDictionary> Properties
    {
        get => _properties ??= _propertySymbols is null ? new() : SkillProperties.Build(_propertySymbols);
        set => _properties = value;
    }

    public static RelatedSkill? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        int id = r.Int("ID");
        if (r.Failed || EnchantSkillAttribute.Parse(element) is not { } attribute) return null;
        return new RelatedSkill { ID = id, Attribute = attribute, _propertySymbols = SkillProperties.Resolve(attribute.Symbols.Values) };
    }
}

/// <summary>Symbols of an enchantment, each with value ids and integer values by level (largest slope onwards).</summary>
public sealed class EnchantSkillAttribute
{
    public sealed class ValueByLevel
    {
        public short Level { get; set; }
        public int Value { get; set; }
        public short Type { get; set; }
    }

    public sealed class Symbol : ILevelValues
    {
        public string Name { get; set; } = "";

        /// <summary>Value id, then level 1..50, to the value there.</summary>
        public Dictionary<int, Dictionary<short, ValueByLevel>> Values { get; set; } = new();

        public double? ValueAt(int valueID, int level) =>
            level is >= short.MinValue and <= short.MaxValue && Values.TryGetValue(valueID, out var byLevel)
            && byLevel.TryGetValue((short)level, out var v)
                ? v.Value
                : null;

        void ILevelValues.Fill(int valueID, Span<int> byLevel)
        {
            if (!Values.TryGetValue(valueID, out var values)) return;
            foreach (var (level, v) in values)
            {
                if (level is >= 1 and <= PerLevelValues.MaxLevel) byLevel[level] = v.Value;
            }
        }
    }

    public Dictionary<string, Symbol> Symbols { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The "Symbol" children of the element; null (logged) when one of their attributes is missing or does not read.</summary>
    public static EnchantSkillAttribute? Parse(XElement element)
    {
        var record = new EnchantSkillAttribute();
        Span<int> byLevel = stackalloc int[PerLevelValues.MaxLevel + 1];
        foreach (var symbolElement in element.Elements("Symbol"))
        {
            var r = new AttributeReader(symbolElement);
            var symbol = new Symbol { Name = r.Text("Name") };
            foreach (var valueElement in symbolElement.Elements("Value"))
            {
                var v = new AttributeReader(valueElement);
                int id = v.Int("ID");
                short type = v.Number<short>("Type");
                var anchors = v.Children("SkillLevelValue", l => (Level: (int)l.Number<short>("Level"), Value: (long)l.Int("Value")));
                r.Include(v);
                if (r.Failed) return null;
                if (!PerLevelValues.FillIntegers(PerLevelValues.Sorted(anchors), byLevel, out var first))
                {
                    Core.ZyDebug.LogError("{0}: <Symbol Name=\"{1}\"> value {2} grows past a whole number; skipped", AttributeReader.FileOf(symbolElement), symbol.Name, id);
                    return null;
                }
                var values = new Dictionary<short, ValueByLevel>(PerLevelValues.MaxLevel + 1 - first);
                for (int level = first; level <= PerLevelValues.MaxLevel; level++)
                    values[(short)level] = new ValueByLevel { Level = (short)level, Value = byLevel[level], Type = type };
                symbol.Values[id] = values;
            }
            if (r.Failed) return null;
            record.Symbols[symbol.Name] = symbol;
        }
        return record;
    }
}
