namespace Karsu.Client.Config;

public static partial class Loader
{
    /// <summary>The five elements by kind, filled by the initial resource load.</summary>
    public static Dictionary<Enum.Elemental, ElementData> Elements { get; } = new();

    // Element relations, indexed by element 1..5; entry 0 stands for "no element" and relates to nothing.
    // They hold the fixed values from the start, so rules that run before the item tables still answer.
    public static readonly int[] g_nAccrueSeries = (int[])AccrueSeriesValues.Clone();
    public static readonly int[] g_nConquerSeries = (int[])ConquerSeriesValues.Clone();
    public static readonly int[] g_nAccruedSeries = (int[])AccruedSeriesValues.Clone();
    public static readonly int[] g_nConqueredSeries = (int[])ConqueredSeriesValues.Clone();

    private static int[] AccrueSeriesValues => new[] { 0, 3, 4, 2, 5, 1 };
    private static int[] ConquerSeriesValues => new[] { 0, 2, 5, 4, 1, 3 };
    private static int[] AccruedSeriesValues => new[] { 0, 5, 3, 1, 2, 4 };
    private static int[] ConqueredSeriesValues => new[] { 0, 4, 1, 5, 3, 2 };

    /// <summary>Fills the element-relation tables again; the values are fixed by the game's rules.</summary>
    public static void LoadAccrueSeries()
    {
        AccrueSeriesValues.CopyTo(g_nAccrueSeries, 0);
        ConquerSeriesValues.CopyTo(g_nConquerSeries, 0);
        AccruedSeriesValues.CopyTo(g_nAccruedSeries, 0);
        ConqueredSeriesValues.CopyTo(g_nConqueredSeries, 0);
    }

    /// <summary>Whether element <paramref name="src"/> generates element <paramref name="dst"/>.</summary>
    public static bool g_IsAccrue(int src, int dst) => Relates(g_nAccrueSeries, src, dst);

    /// <summary>Whether element <paramref name="src"/> overcomes element <paramref name="dst"/>.</summary>
    public static bool g_IsConquer(int src, int dst) => Relates(g_nConquerSeries, src, dst);

    private static bool Relates(int[] table, int src, int dst)
    {
        // Entry 0 holds 0, so a bare lookup would make "no element" overcome "no element";
        // an element-less role relates to nothing.
        if ((uint)src > 5 || src == 0) return false;
        return table[src] == dst;
    }
}
