using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>
/// The magic attributes of a skill by level, under the name a skill's <c>Properties</c> gives: symbols, each with
/// value ids, each with values at a few levels that the per-level rule fills (real slopes, the last one onwards).
/// </summary>
public sealed class SkillConfigAttribute
{
    public sealed class ValueByLevel
    {
        public byte Level { get; set; }
        public double Value { get; set; }
    }

    public sealed class Symbol : ILevelValues
    {
        public string Name { get; set; } = "";

        /// <summary>Value id, then level 1..50, to the value there.</summary>
        public Dictionary<byte, Dictionary<byte, ValueByLevel>> Values { get; set; } = new();

        /// <summary>The value of that id at that level; null when the symbol has none there.</summary>
        public double? ValueAt(int valueID, int level) =>
            valueID is >= 0 and <= byte.MaxValue && level is >= 0 and <= byte.MaxValue
            && Values.TryGetValue((byte)valueID, out var byLevel) && byLevel.TryGetValue((byte)level, out var v)
                ? v.Value
                : null;

        void ILevelValues.Fill(int valueID, Span<int> byLevel)
        {
            if (valueID is < 0 or > byte.MaxValue || !Values.TryGetValue((byte)valueID, out var values)) return;
            foreach (var (level, v) in values)
            {
                if (level is >= 1 and <= PerLevelValues.MaxLevel) byLevel[level] = SkillProperties.Truncate(v.Value);
            }
        }
    }

    public string PropertyName { get; set; } = "";

    /// <summary>Symbols by name; a later symbol of the same name replaces an earlier one.</summary>
    public Dictionary<string, Symbol> Symbols { get; set; } = new(StringComparer.Ordinal);

    /// <summary>A "Skill" element; null (logged) when the name or any attribute below it is missing or does not read.</summary>
    public static SkillConfigAttribute? Parse(XElement element)
    {
        var name = new AttributeReader(element).NonEmptyText("Name");
        if (name.Length == 0) return null;
        var record = new SkillConfigAttribute { PropertyName = name };
        Span<double> byLevel = stackalloc double[PerLevelValues.MaxLevel + 1];
        foreach (var symbolElement in element.Elements("Symbol"))
        {
            var r = new AttributeReader(symbolElement);
            var symbol = new Symbol { Name = r.Text("Name") };
            foreach (var valueElement in symbolElement.Elements("Value"))
            {
                var v = new AttributeReader(valueElement);
                byte id = v.Number<byte>("ID");
                var anchors = v.Children("SkillLevelValue", l => (Level: (int)l.Number<byte>("Level"), Value: (double)l.Int("Value")));
                r.Include(v);
                var first = PerLevelValues.FillReals(PerLevelValues.Sorted(anchors), byLevel);
                var values = new Dictionary<byte, ValueByLevel>(PerLevelValues.MaxLevel + 1 - first);
                for (int level = first; level <= PerLevelValues.MaxLevel; level++)
                    values[(byte)level] = new ValueByLevel { Level = (byte)level, Value = byLevel[level] };
                symbol.Values[id] = values;
            }
            if (r.Failed) return null;
            record.Symbols[symbol.Name] = symbol;
        }
        return record;
    }
}
