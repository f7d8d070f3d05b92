namespace Karsu.Benchmarks;

/// <summary>
/// A plain A* to measure the game's finder against and to check it by: the framework's priority queue,
/// fresh arrays on every search, the same eight neighbours in the same order, the cell byte as the step
/// cost and the same heuristic (2 × Manhattan distance). Returns the cells start first, or null.
/// </summary>
public static class ReferenceAStar
{
    private static readonly (int X, int Y)[] Steps = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    public static List<(int X, int Y)>? FindPath(byte[,] grid, (int X, int Y) start, (int X, int Y) end)
    {
        var width = grid.GetLength(0);
        var height = grid.GetLength(1);
        var g = new int[width * height];
        var parent = new int[width * height];
        var closed = new bool[width * height];
        Array.Fill(g, int.MaxValue);

        var open = new PriorityQueue<int, int>();
        var startIndex = start.Y * width + start.X;
        var endIndex = end.Y * width + end.X;
        g[startIndex] = 0;
        parent[startIndex] = startIndex;
        open.Enqueue(startIndex, 0);

        while (open.TryDequeue(out var index, out _))
        {
            if (closed[index]) continue;
            if (index == endIndex) return Walk(parent, width, endIndex);
            closed[index] = true;
            var x = index % width;
            var y = index / width;
            foreach (var (dx, dy) in Steps)
            {
                var nx = x + dx;
                var ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= width || ny >= height || grid[nx, ny] == 0) continue;
                var next = ny * width + nx;
                var cost = g[index] + grid[nx, ny];
                if (cost >= g[next]) continue;
                g[next] = cost;
                parent[next] = index;
                closed[next] = false;
                open.Enqueue(next, cost + 2 * (Math.Abs(nx - end.X) + Math.Abs(ny - end.Y)));
            }
        }
        return null;
    }

    private static List<(int X, int Y)> Walk(int[] parent, int width, int endIndex)
    {
        var cells = new List<(int X, int Y)>();
        var index = endIndex;
        while (true)
        {
            cells.Add((index % width, index / width));
            if (parent[index] == index) break;
            index = parent[index];
        }
        cells.Reverse();
        return cells;
    }
}
