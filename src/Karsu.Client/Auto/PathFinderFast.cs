using System.Numerics;
using System.Runtime.InteropServices;
using Karsu.Drawing;

namespace Karsu.Client.Auto;

/// <summary>
/// A* over a byte grid whose sides are powers of two: 0 is an obstacle, any other value is walkable and is
/// the cost of stepping onto the cell. Eight neighbours (or four), a binary-heap open list of cell indices,
/// and the found path thinned by line of sight (<see cref="Floyd"/>).
/// Each finder owns its node array, so finders of different maps (or on different threads) never disturb
/// each other; a search bumps a stamp instead of clearing every node.
/// </summary>
public sealed partial class PathFinderFast
{
    public const string NullGridError = "Grid cannot be null";
    public const string GridSizeError = "Invalid Grid, size in X and Y must be power of 2";

    // Parents are kept as 16-bit coordinates, so no side may be longer than that.
    public const string GridTooLargeError = "Invalid Grid, size in X and Y must not exceed 65536";

    private const int MaxSide = 1 << 16;

    private static readonly (int X, int Y)[] Straight = [(0, -1), (1, 0), (0, 1), (-1, 0)];
    private static readonly (int X, int Y)[] WithDiagonals = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    private readonly byte[,] _grid;
    private readonly byte[,]? _dynObs;
    private readonly HashSet<byte>? _openedDynObsLabels;
    private readonly PathFinderNodeFast[] _calcGrid;
    private readonly PriorityQueueB<int, ComparePFNodeMatrix> _open;
    private readonly List<PathFinderNode> _close = [];
    private readonly Lock _searchLock = new();
    private readonly int _gridX;
    private readonly int _gridY;
    private readonly int _gridXLog2;
    private readonly int _gridYLog2;
    private (int X, int Y)[] _direction = WithDiagonals;
    private bool _diagonals = true;
    private ushort _generation;
    private volatile bool _stop;
    private bool _found;
    private int _closeNodeCounter;
    private int _endLocation;

    public PathFinderFast(byte[,] grid, byte[,]? dynObs, HashSet<byte>? openedDynObsLabels)
    {
        if (grid is null) throw new ArgumentNullException(null, NullGridError);
        _gridX = grid.GetLength(0);
        _gridY = grid.GetLength(1);
        if (!BitOperations.IsPow2(_gridX) || !BitOperations.IsPow2(_gridY)) throw new ArgumentException(GridSizeError);
        if (_gridX > MaxSide || _gridY > MaxSide) throw new ArgumentException(GridTooLargeError);
        _gridXLog2 = BitOperations.Log2((uint)_gridX);
        _gridYLog2 = BitOperations.Log2((uint)_gridY);
        _grid = grid;
        _dynObs = dynObs;
        _openedDynObsLabels = openedDynObsLabels;
        _calcGrid = new PathFinderNodeFast[_gridX * _gridY];
        _open = new PriorityQueueB<int, ComparePFNodeMatrix>(new ComparePFNodeMatrix(_calcGrid));
    }

    public HeuristicFormula Formula { get; set; } = HeuristicFormula.DiagonalShortCut;

    public int HeuristicEstimate { get; set; } = 2;

    /// <summary>Eight neighbours when set, only the four straight ones when not.</summary>
    public bool Diagonals
    {
        get => _diagonals;
        set
        {
            _diagonals = value;
            _direction = value ? WithDiagonals : Straight;
        }
    }

    /// <summary>Diagonal steps cost 2.41 times the cell's value.</summary>
    public bool HeavyDiagonals { get; set; }

    public bool PunishChangeDirection { get; set; }

    public bool ReopenCloseNodes { get; set; } = true;

    public bool TieBreaker { get; set; }

    /// <summary>A search that has closed more cells than this gives up.</summary>
    public int SearchLimit { get; set; } = 2000;

    public int[,]? Punish { get; set; }

    public int MaxNum { get; set; }

    public bool EnablePunish { get; set; }

    /// <summary>True while no search runs.</summary>
    public bool Stopped { get; private set; } = true;

    /// <summary>The stamp of the last search; settable so the wrap-around can be reached in a test.</summary>
    internal ushort Generation
    {
        get => _generation;
        set => _generation = value;
    }

    /// <summary>Ends a running search at its next step, without a result.</summary>
    public void FindPathStop() => _stop = true;

    /// <summary>The extra cost of stepping onto a cell while punishing is on.</summary>
    public int GetPunishNum(int x, int y)
    {
        if (!EnablePunish || Punish is not { } punish) return 0;
        // A punish table smaller than the grid adds nothing beyond its edge.
        if (x < 0 || y < 0 || x >= punish.GetLength(0) || y >= punish.GetLength(1)) return 0;
        return MaxNum - Math.Min(punish[x, y], 3);
    }

    /// <summary>
    /// The path from <paramref name="start"/> to <paramref name="end"/>, thinned, start first; null when there
    /// is none, the search was stopped or gave up, or either end lies outside the grid. The list is the
    /// finder's own and is overwritten by the next search.
    /// </summary>
    public List<PathFinderNode>? FindPath(Point start, Point end)
    {
        lock (_searchLock)
        {
            _found = false;
            _stop = false;
            Stopped = false;
            _closeNodeCounter = 0;
            _open.Clear();
            _close.Clear();
            NextGeneration();

            if (!IsInside(start) || !IsInside(end) || !Search(start, end))
            {
                Stopped = true;
                return null;
            }
            BuildPath(end);
            Stopped = true;
            return Floyd(_close, _grid, _dynObs, _openedDynObsLabels);
        }
    }

    private bool IsInside(Point cell) => (uint)cell.X < (uint)_gridX && (uint)cell.Y < (uint)_gridY;

    // Stamp 0 is what a fresh array holds, so stamps start at 1; when they run out (every 65535 searches),
    // one clear makes every older stamp safe to reuse.
    private void NextGeneration()
    {
        if (_generation == ushort.MaxValue)
        {
            Array.Clear(_calcGrid);
            _generation = 0;
        }
        _generation++;
    }

    private bool Search(Point start, Point end)
    {
        var nodes = _calcGrid;
        var generation = _generation;
        // The grid read as its storage: [x, y] lies at x · H + y, while cell indices run y · W + x.
        var cells = MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(_grid), _grid.Length);
        var gridX = _gridX;
        var gridY = _gridY;
        var xMask = gridX - 1;
        var open = _open;
        var xLog2 = _gridXLog2;
        var yLog2 = _gridYLog2;
        var startLocation = (start.Y << xLog2) | start.X;
        _endLocation = (end.Y << xLog2) | end.X;
        var endLocation = _endLocation;

        // A blocked end is never entered; no need to flood the map to learn it.
        if (startLocation != endLocation && cells[(end.X << yLog2) | end.Y] == 0) return false;

        var direction = _direction;
        var formula = Formula;
        var estimate = HeuristicEstimate;
        var heavyDiagonals = HeavyDiagonals;
        var punishChangeDirection = PunishChangeDirection;
        var reopen = ReopenCloseNodes;
        var tieBreaker = TieBreaker;
        var searchLimit = SearchLimit;
        var punish = EnablePunish && Punish is not null;

        nodes[startLocation] = new PathFinderNodeFast
        {
            G = 0,
            F = estimate,
            PX = (ushort)start.X,
            PY = (ushort)start.Y,
            Status = PathFinderNodeFast.Open,
            Stamp = generation,
        };
        open.Push(startLocation);

        var closeNodeCounter = 0;
        while (open.Count > 0 && !_stop)
        {
            var location = open.Pop();
            ref var node = ref nodes[location];
            if (node.Status == PathFinderNodeFast.Closed) continue;

            var locationX = location & xMask;
            var locationY = location >> xLog2;
            if (location == endLocation)
            {
                node.Status = PathFinderNodeFast.Closed;
                _found = true;
                break;
            }
            if (closeNodeCounter > searchLimit) return false;

            var horiz = punishChangeDirection ? locationX - node.PX : 0;
            for (var i = 0; i < direction.Length; i++)
            {
                var newX = (ushort)(locationX + direction[i].X);
                var newY = (ushort)(locationY + direction[i].Y);
                if (newX >= gridX || newY >= gridY) continue;

                var newLocation = (newY << xLog2) | newX;
                ref var next = ref nodes[newLocation];
                var nextStatus = next.Stamp == generation ? next.Status : PathFinderNodeFast.Untouched;
                if (nextStatus == PathFinderNodeFast.Closed && !reopen) continue;
                var cost = cells[(newX << yLog2) | newY];
                if (cost == 0) continue;

                var newG = heavyDiagonals && i > 3 ? node.G + (int)(cost * 2.41) : node.G + cost;
                if (punishChangeDirection)
                {
                    var toEnd = Math.Abs(newX - end.X) + Math.Abs(newY - end.Y);
                    if (newX - locationX != 0 && horiz == 0) newG += toEnd;
                    if (newY - locationY != 0 && horiz != 0) newG += toEnd;
                }
                if (punish) newG += GetPunishNum(newX, newY);
                if (nextStatus != PathFinderNodeFast.Untouched && next.G <= newG) continue;

                next.PX = (ushort)locationX;
                next.PY = (ushort)locationY;
                next.G = newG;
                next.Stamp = generation;
                var h = Heuristic(formula, estimate, Math.Abs(newX - end.X), Math.Abs(newY - end.Y));
                if (tieBreaker)
                {
                    var cross = Math.Abs((locationX - end.X) * (start.Y - end.Y) - (start.X - end.X) * (locationY - end.Y));
                    h = (int)(h + 0.001 * cross);
                }
                next.F = newG + h;
                open.Push(newLocation);
                next.Status = PathFinderNodeFast.Open;
            }
            closeNodeCounter++;
            node.Status = PathFinderNodeFast.Closed;
        }
        _closeNodeCounter = closeNodeCounter;
        return _found;
    }

    private static int Heuristic(HeuristicFormula formula, int estimate, int dx, int dy)
    {
        switch (formula)
        {
            case HeuristicFormula.MaxDXDY:
                return estimate * Math.Max(dx, dy);
            case HeuristicFormula.DiagonalShortCut:
                var diagonal = Math.Min(dx, dy);
                return 2 * estimate * diagonal + estimate * (dx + dy - 2 * diagonal);
            case HeuristicFormula.Euclidean:
                return (int)(estimate * Math.Sqrt((double)dx * dx + (double)dy * dy));
            case HeuristicFormula.EuclideanNoSQR:
                return (int)(estimate * ((double)dx * dx + (double)dy * dy));
            case HeuristicFormula.Custom1:
                var orthogonal = Math.Abs(dx - dy);
                var diagonalSteps = Math.Abs((dx + dy - orthogonal) / 2);
                return estimate * (diagonalSteps + orthogonal + dx + dy);
            default:
                return estimate * (dx + dy);
        }
    }

    // Walks the parents back from the end; the start is its own parent. Costs only grow along a parent
    // chain, so it always reaches the start; the bound is a guard, not a rule.
    private void BuildPath(Point end)
    {
        var nodes = _calcGrid;
        var node = nodes[_endLocation];
        var step = ToResult(node, end.X, end.Y);
        while ((step.X != step.PX || step.Y != step.PY) && _close.Count < nodes.Length)
        {
            _close.Add(step);
            var x = step.PX;
            var y = step.PY;
            node = nodes[(y << _gridXLog2) | x];
            step = ToResult(node, x, y);
        }
        _close.Add(step);
    }

    private static PathFinderNode ToResult(in PathFinderNodeFast node, int x, int y) =>
        new() { F = node.F, G = node.G, H = 0, X = x, Y = y, PX = node.PX, PY = node.PY };
}
