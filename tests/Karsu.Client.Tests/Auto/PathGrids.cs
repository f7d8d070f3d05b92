using Karsu.Client.Auto;

namespace Karsu.Client.Tests.Auto;

/// <summary>Grids for the path finder tests: drawn as text rows, or random with a fixed seed.</summary>
internal static class PathGrids
{
    /// <summary>One string per row (y), one character per column (x): '#' blocked, anything else open.</summary>
    public static byte[,] FromRows(params string[] rows)
    {
        var grid = new byte[rows[0].Length, rows.Length];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++) grid[x, y] = rows[y][x] == '#' ? (byte)0 : (byte)1;
        }
        return grid;
    }

    /// <summary>A square grid with about <paramref name="blocked"/> of its cells blocked, the rest costing 1.</summary>
    public static byte[,] Random(int size, int seed, double blocked = 0.3)
    {
        var random = new Random(seed);
        var grid = new byte[size, size];
        for (var x = 0; x < size; x++)
        {
            for (var y = 0; y < size; y++) grid[x, y] = random.NextDouble() < blocked ? (byte)0 : (byte)1;
        }
        return grid;
    }

    /// <summary>A finder set up the way the scene sets up the finder of a map.</summary>
    public static PathFinderFast SceneFinder(byte[,] grid) =>
        Karsu.Client.World.GScene.CreatePathFinder(grid, null, null, Math.Max(grid.GetLength(0), grid.GetLength(1)));

    public static List<(int X, int Y)>? Cells(List<PathFinderNode>? path) => path?.Select(n => (n.X, n.Y)).ToList();
}
