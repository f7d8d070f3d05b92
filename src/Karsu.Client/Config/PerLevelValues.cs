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
        var sorted = anchors.OrderBy(a => a.Level).ToList();
        var result = new Dictionary<int, int>(MaxLevel);
        if (sorted.Count == 0) return result;
        long largest = 0;
        for (int i = 0; i < sorted.Count; i++)
        {
            var (level, value) = sorted[i];
            if (!Store(result, level, value)) return null;
            if (i + 1 == sorted.Count) break;
            var (nextLevel, nextValue) = sorted[i + 1];
            long slope = nextLevel == level ? 0 : (nextValue - value) / (nextLevel - level);
            largest = Math.Max(largest, slope);
            for (int l = Math.Max(level + 1, 1); l < nextLevel && l <= MaxLevel; l++)
            {
                if (!Store(result, l, value + slope * (l - level))) return null;
            }
        }
        var (lastLevel, lastValue) = sorted[^1];
        for (int l = Math.Max(lastLevel + 1, 1); l <= MaxLevel; l++)
        {
            if (!Store(result, l, lastValue + largest * (l - lastLevel))) return null;
        }
        return result;
    }

    /// <summary>Real anchors: real slopes, and after the last anchor the last slope (0 with one anchor).</summary>
    public static Dictionary<int, double> FillReals(IEnumerable<(int Level, double Value)> anchors)
    {
        var sorted = anchors.OrderBy(a => a.Level).ToList();
        var result = new Dictionary<int, double>(MaxLevel);
        if (sorted.Count == 0) return result;
        double slope = 0;
        for (int i = 0; i < sorted.Count; i++)
        {
            var (level, value) = sorted[i];
            if (level is >= 1 and <= MaxLevel) result[level] = value;
            if (i + 1 == sorted.Count) break;
            var (nextLevel, nextValue) = sorted[i + 1];
            slope = nextLevel == level ? 0 : (nextValue - value) / (nextLevel - level);
            for (int l = Math.Max(level + 1, 1); l < nextLevel && l <= MaxLevel; l++) result[l] = value + slope * (l - level);
        }
        var (lastLevel, lastValue) = sorted[^1];
        for (int l = Math.Max(lastLevel + 1, 1); l <= MaxLevel; l++) result[l] = lastValue + slope * (l - lastLevel);
        return result;
    }

    private static bool Store(Dictionary<int, int> result, int level, long value)
    {
        if (value is < int.MinValue or > int.MaxValue) return false;
        if (level is >= 1 and <= MaxLevel) result[level] = (int)value;
        return true;
    }
}
