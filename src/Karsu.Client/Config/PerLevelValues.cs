using System.Globalization;
using System.Text.RegularExpressions;

namespace Karsu.Client.Config;

/// <summary>
/// Values that change with the skill level, given by a few anchor points (level, value) and filled in for the
/// levels 1 to <see cref="MaxLevel"/>: straight lines between neighbouring anchors, then on from the last anchor.
/// Levels below the first anchor stay absent; an anchor outside 1..50 still shapes the lines but is not stored.
/// </summary>
public static partial class PerLevelValues
{
    public const int MaxLevel = 50;

    [GeneratedRegex(@"\{(\d+),(\d+)\}", RegexOptions.CultureInvariant)]
    private static partial Regex AnchorPattern();

    /// <summary>
    /// A per-level text: a plain integer for every level, or anchors "{level,value}" one after another. Null when
    /// the text is neither, or a number or a filled value does not fit an int.
    /// </summary>
    public static Dictionary<int, int>? FromText(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var plain))
        {
            var all = new Dictionary<int, int>(MaxLevel);
            for (int level = 1; level <= MaxLevel; level++) all[level] = plain;
            return all;
        }
        var anchors = new List<(int Level, long Value)>();
        foreach (Match match in AnchorPattern().Matches(text))
        {
            if (!int.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
                || !int.TryParse(match.Groups[2].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
                return null;
            anchors.Add((level, value));
        }
        return anchors.Count == 0 ? null : FillIntegers(anchors);
    }

    /// <summary>
    /// Integer anchors: slopes in integer division (0 between anchors of one level), and after the last anchor the
    /// largest slope met (0 with one anchor or when every slope falls). Null when a filled value does not fit an int.
    /// </summary>
    public static Dictionary<int, int>? FillIntegers(IEnumerable<(int Level, long Value)> anchors)
    {
        Span<int> byLevel = stackalloc int[MaxLevel + 1];
        if (!FillIntegers(Sorted([.. anchors]), byLevel, out var first)) return null;
        var result = new Dictionary<int, int>(MaxLevel);
        for (int level = first; level <= MaxLevel; level++) result[level] = byLevel[level];
        return result;
    }

    /// <summary>Real anchors: real slopes, and after the last anchor the last slope (0 with one anchor).</summary>
    public static Dictionary<int, double> FillReals(IEnumerable<(int Level, double Value)> anchors)
    {
        Span<double> byLevel = stackalloc double[MaxLevel + 1];
        var first = FillReals(Sorted([.. anchors]), byLevel);
        var result = new Dictionary<int, double>(MaxLevel);
        for (int level = first; level <= MaxLevel; level++) result[level] = byLevel[level];
        return result;
    }

    /// <summary>
    /// <see cref="FillIntegers(IEnumerable{ValueTuple{int, long}})"/> into <paramref name="byLevel"/> (indexed by
    /// level, 1 to 50) for anchors sorted by level. The levels filled always run from <paramref name="first"/> to 50
    /// (none when it is past 50); false when a value does not fit an int.
    /// </summary>
    internal static bool FillIntegers(List<(int Level, long Value)> sorted, Span<int> byLevel, out int first)
    {
        first = MaxLevel + 1;
        if (sorted.Count == 0) return true;
        long largest = 0;
        for (int i = 0; i < sorted.Count; i++)
        {
            var (level, value) = sorted[i];
            if (!Store(byLevel, ref first, level, value)) return false;
            if (i + 1 == sorted.Count) break;
            var (nextLevel, nextValue) = sorted[i + 1];
            long slope = nextLevel == level ? 0 : (nextValue - value) / (nextLevel - level);
            largest = Math.Max(largest, slope);
            for (int l = Math.Max(level + 1, 1); l < nextLevel && l <= MaxLevel; l++)
            {
                if (!Store(byLevel, ref first, l, value + slope * (l - level))) return false;
            }
        }
        var (lastLevel, lastValue) = sorted[^1];
        for (int l = Math.Max(lastLevel + 1, 1); l <= MaxLevel; l++)
        {
            if (!Store(byLevel, ref first, l, lastValue + largest * (l - lastLevel))) return false;
        }
        return true;
    }

    /// <summary>
    /// <see cref="FillReals(IEnumerable{ValueTuple{int, double}})"/> into <paramref name="byLevel"/> for anchors
    /// sorted by level; gives the first level filled, every level from it to 50 being filled.
    /// </summary>
    internal static int FillReals(List<(int Level, double Value)> sorted, Span<double> byLevel)
    {
        var first = MaxLevel + 1;
        if (sorted.Count == 0) return first;
        double slope = 0;
        for (int i = 0; i < sorted.Count; i++)
        {
            var (level, value) = sorted[i];
            if (level is >= 1 and <= MaxLevel) Put(byLevel, ref first, level, value);
            if (i + 1 == sorted.Count) break;
            var (nextLevel, nextValue) = sorted[i + 1];
            slope = nextLevel == level ? 0 : (nextValue - value) / (nextLevel - level);
            for (int l = Math.Max(level + 1, 1); l < nextLevel && l <= MaxLevel; l++) Put(byLevel, ref first, l, value + slope * (l - level));
        }
        var (lastLevel, lastValue) = sorted[^1];
        for (int l = Math.Max(lastLevel + 1, 1); l <= MaxLevel; l++) Put(byLevel, ref first, l, lastValue + slope * (l - lastLevel));
        return first;
    }

    /// <summary>Sorts the anchors in place by level, anchors of one level keeping the file's order (a later one wins).</summary>
    internal static List<(int Level, TValue Value)> Sorted<TValue>(List<(int Level, TValue Value)> sorted)
    {
        // Anchors are a handful per value and mostly in order already: a stable insertion sort.
        for (int i = 1; i < sorted.Count; i++)
        {
            var item = sorted[i];
            int j = i - 1;
            while (j >= 0 && sorted[j].Level > item.Level)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = item;
        }
        return sorted;
    }

    private static void Put(Span<double> byLevel, ref int first, int level, double value)
    {
        byLevel[level] = value;
        if (level < first) first = level;
    }

    private static bool Store(Span<int> byLevel, ref int first, int level, long value)
    {
        if (value is < int.MinValue or > int.MaxValue) return false;
        if (level is >= 1 and <= MaxLevel)
        {
            byLevel[level] = (int)value;
            if (level < first) first = level;
        }
        return true;
    }
}
