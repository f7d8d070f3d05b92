using Karsu.Client.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config.Records;

/// <summary>Turns the symbols of a skill attribute entry into one property bag per skill level.</summary>
internal static class SkillProperties
{
    /// <summary>The three value ids of a symbol fill the three values of its magic attribute.</summary>
    private const int ValuesPerAttribute = 3;

    /// <summary>
    /// One bag for each level 1 to 50. Every symbol whose name is a known property symbol puts, at every level,
    /// a magic attribute of that property whose values are the symbol's value ids 1, 2 and 3 at that level,
    /// truncated to integers (0 where absent); unknown symbols are skipped.
    /// </summary>
    public static Dictionary<int, PropertyDictionary> Build(IEnumerable<(string Name, Func<int, int, double?> ValueAt)> symbols)
    {
        var levels = new Dictionary<int, PropertyDictionary>(PerLevelValues.MaxLevel);
        for (int level = 1; level <= PerLevelValues.MaxLevel; level++) levels[level] = new PropertyDictionary();
        foreach (var (name, valueAt) in symbols)
        {
            if (!PropertyDefine.PropertiesBySymbolName.TryGetValue(name, out var property)) continue;
            for (int level = 1; level <= PerLevelValues.MaxLevel; level++)
            {
                var values = new int[ValuesPerAttribute];
                for (int i = 0; i < ValuesPerAttribute; i++) values[i] = Truncate(valueAt(i + 1, level));
                levels[level].Set(property.ID, new KMagicAttrib { nAttribType = (MAGIC_ATTRIB)property.ID, nValue = values });
            }
        }
        return levels;
    }

    // Values come from a downloaded table: anything beyond an int is held at its edge instead of wrapping.
    private static int Truncate(double? value) => value is not { } v || double.IsNaN(v) ? 0 : (int)Math.Clamp(Math.Truncate(v), int.MinValue, int.MaxValue);
}
