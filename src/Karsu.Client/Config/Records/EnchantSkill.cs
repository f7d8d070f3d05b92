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

    public Dictionary<int, PropertyDictionary> Properties { get; set; } = new();

    public static RelatedSkill? Parse(XElement element)
    {
        var r = new AttributeReader(element);
        int id = r.Int("ID");
        if (r.Failed || EnchantSkillAttribute.Parse(element) is not { } attribute) return null;
        return new RelatedSkill
        {
            ID = id,
            Attribute = attribute,
            Properties = SkillProperties.Build(attribute.Symbols.Values.Select(s => (s.Name, (Func<int, int, double?>)s.ValueAt))),
        };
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

    public sealed class Symbol
    {
        public string Name { get; set; } = "";

        /// <summary>Value id, then level 1..50, to the value there.</summary>
        public Dictionary<int, Dictionary<short, ValueByLevel>> Values { get; set; } = new();

        public double? ValueAt(int valueID, int level) =>
            level is >= short.MinValue and <= short.MaxValue && Values.TryGetValue(valueID, out var byLevel)
            && byLevel.TryGetValue((short)level, out var v)
                ? v.Value
                : null;
    }

    public Dictionary<string, Symbol> Symbols { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The "Symbol" children of the element; null (logged) when one of their attributes is missing or does not read.</summary>
    public static EnchantSkillAttribute? Parse(XElement element)
    {
        var record = new EnchantSkillAttribute();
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
                if (PerLevelValues.FillIntegers(anchors) is not { } filled)
                {
                    Core.ZyDebug.LogError("{0}: <Symbol Name=\"{1}\"> value {2} grows past a whole number; skipped", AttributeReader.FileOf(symbolElement), symbol.Name, id);
                    return null;
                }
                symbol.Values[id] = filled.ToDictionary(p => (short)p.Key, p => new ValueByLevel { Level = (short)p.Key, Value = p.Value, Type = type });
            }
            if (r.Failed) return null;
            record.Symbols[symbol.Name] = symbol;
        }
        return record;
    }
}
