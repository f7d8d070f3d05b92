using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Forging;

/// <summary>One attribute line of an item: its number in its list, its text, the decoded values and the kind's range.</summary>
internal sealed record AttributeLine(int Index, string Name, KMagicInfo Magic, PropMagic? Range);

/// <summary>The attribute lines the reforge, platinum and signet windows list, read from an item's encoded properties.</summary>
internal static class AttributeLines
{
    public const int SkillLevelType = 1801;

    /// <summary>Green lines then hidden lines, each numbered from 1; none when the properties do not decode.</summary>
    public static List<AttributeLine> Of(GoodsData item)
    {
        if (Decode(item) is not { } code) return [];
        var kind = Loader.Items.GetValueOrDefault(item.GoodsID);
        return [.. Lines(code.GreenProp, kind?.GreenProp, hidden: false), .. Lines(code.HiddenProbs, kind?.HiddenProp, hidden: true)];
    }

    /// <summary>The signet attributes, numbered from 1.</summary>
    public static List<AttributeLine> SignetOf(GoodsData item) => Decode(item) is { } code ? [.. Lines(code.SignetProbs, null, hidden: false)] : [];

    private static ItemDataByteCode? Decode(GoodsData item) =>
        string.IsNullOrEmpty(item.Props) || item.Props.Contains("ERORR", StringComparison.Ordinal) ? null : ZyGlobal.DecodeItemProps(item);

    private static IEnumerable<AttributeLine> Lines(List<KMagicInfo>? magics, List<PropMagic>? ranges, bool hidden)
    {
        int index = 0;
        foreach (var magic in magics ?? [])
        {
            index++;
            if (Text(magic, hidden) is not { } text) continue;
            yield return new AttributeLine(index, text, magic, ranges?.FirstOrDefault(r => r.Index == index));
        }
    }

    // A skill bonus names the skill; any other line is its property's text. Unknown skills and types give none.
    private static string? Text(KMagicInfo magic, bool hidden)
    {
        if (magic.nAttribType == SkillLevelType)
        {
            if (!Loader.Skills.TryGetValue(magic.Value_3, out var skill)) return null;
            return hidden ? $"Kỹ năng [ {skill.Name} ] +{magic.Value_1} cấp" : $"Kỹ năng [{skill.Name}]: +{magic.Value_1} cấp";
        }
        string line = ZyGlobal.GetAttributeDescription(new KMagicAttrib((MAGIC_ATTRIB)magic.nAttribType, magic.Value_1, magic.Value_2, magic.Value_3));
        return line.Length == 0 ? null : line;
    }

    /// <summary>The two-column order: 3 to 6 lines read down the columns, any other count keeps its order.</summary>
    public static List<T> InColumns<T>(List<T> lines)
    {
        int[]? order = lines.Count switch
        {
            3 => [0, 2, 1],
            4 => [0, 2, 1, 3],
            5 => [0, 3, 1, 4, 2],
            6 => [0, 3, 1, 4, 2, 5],
            _ => null,
        };
        return order is null ? lines : [.. order.Select(i => lines[i])];
    }

    /// <summary>
    /// The entries of an item parameter: "|"-separated, each four integers joined by "_" (type and three values),
    /// keyed by the type, or type and third value for skill bonuses. Entries that are not four integers are skipped.
    /// </summary>
    public static Dictionary<string, int> ParameterValues(GoodsData item, ItemPramenter parameter)
    {
        var values = new Dictionary<string, int>();
        if (item.OtherParams?.GetValueOrDefault(parameter) is not { } text) return values;
        foreach (string entry in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split('_');
            if (parts.Length != 4 || !parts.All(p => int.TryParse(p, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _)))
            {
                ZyDebug.LogWarning("Item {0} has an unreadable attribute entry '{1}'", item.Id, entry);
                continue;
            }
            int[] n = [.. parts.Select(p => int.Parse(p, System.Globalization.CultureInfo.InvariantCulture))];
            values[Key(n[0], n[3])] = n[1];
        }
        return values;
    }

    public static string Key(int type, int third) => type == SkillLevelType ? $"{type}_{third}" : type.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
