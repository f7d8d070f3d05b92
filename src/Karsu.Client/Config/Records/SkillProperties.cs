using Karsu.Client.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Config.Records;

/// <summary>A symbol of a skill attribute or enchantment: its name and its values by value id and level.</summary>
internal interface ILevelValues
{
    string Name { get; }

    /// <summary>Writes the value of <paramref name="valueID"/> at each level 1 to 50 that has one into <paramref name="byLevel"/>, truncated.</summary>
    void Fill(int valueID, Span<int> byLevel);
}

/// <summary>Turns the symbols of a skill attribute entry into one property bag per skill level.</summary>
internal static class SkillProperties
{
    /// <summary>The three value ids of a symbol fill the three values of its magic attribute.</summary>
    private const int ValuesPerAttribute = 3;

    /// <summary>
    /// The symbols whose names are known property symbols, with their property ids, resolved when the record is
    /// read; unknown symbols are left out. <see cref="Build"/> turns them into the bags when they are first asked for.
    /// </summary>
    public static (ushort PropertyID, ILevelValues Symbol)[] Resolve(IEnumerable<ILevelValues> symbols)
    {
        var known = new List<(ushort, ILevelValues)>();
        foreach (var symbol in symbols)
        {
            if (PropertyDefine.PropertiesBySymbolName.TryGetValue(symbol.Name, out var property)) known.Add((property.ID, symbol));
        }
        return [.. known];
    }

    /// <summary>
    /// One bag for each level 1 to 50. Every resolved symbol puts, at every level, a magic attribute of its property
    /// whose values are the symbol's value ids 1, 2 and 3 at that level, truncated to integers (0 where absent).
    /// </summary>
    public static Dictionary<int, PropertyDictionary> Build((ushort PropertyID, ILevelValues Symbol)[] symbols)
    {
        const int max = PerLevelValues.MaxLevel;
        var levels = new Dictionary<int, PropertyDictionary>(max);
        var bags = new PropertyDictionary[max + 1];
        for (int level = 1; level <= max; level++) levels[level] = bags[level] = new PropertyDictionary();
        // Each value id is looked up once and spread over the levels, not asked for level by level.
        Span<int> values = stackalloc int[ValuesPerAttribute * (max + 1)];
        foreach (var (id, symbol) in symbols)
        {
            values.Clear();
            for (int i = 0; i < ValuesPerAttribute; i++) symbol.Fill(i + 1, values.Slice(i * (max + 1), max + 1));
            for (int level = 1; level <= max; level++)
            {
                int[] attribute = [values[level], values[max + 1 + level], values[2 * (max + 1) + level]];
                bags[level].Set(id, new KMagicAttrib((MAGIC_ATTRIB)id, attribute));
            }
        }
        return levels;
    }

    // Values come from a downloaded table: anything beyond an int is held at its edge instead of wrapping.
    public static int Truncate(double value) => double.IsNaN(value) ? 0 : (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
