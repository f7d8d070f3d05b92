namespace Karsu.Client.Auto;

/// <summary>The way the finder estimates the rest of the way from a cell to the end.</summary>
public enum HeuristicFormula
{
    Manhattan = 1,
    MaxDXDY = 2,
    DiagonalShortCut = 3,
    Euclidean = 4,
    EuclideanNoSQR = 5,
    Custom1 = 6,
}

/// <summary>
/// The finder's working record of one grid cell. <see cref="Status"/> and the costs only count while
/// <see cref="Stamp"/> equals the finder's current search; an older stamp reads as untouched, so a search
/// never has to clear the whole array first. 16 bytes, so that four fit in a cache line.
/// </summary>
public struct PathFinderNodeFast
{
    public const byte Untouched = 0;
    public const byte Open = 1;
    public const byte Closed = 2;

    public int F;
    public int G;
    public ushort PX;
    public ushort PY;
    public ushort Stamp;
    public byte Status;
}

/// <summary>One cell of a found path; <see cref="H"/> is always 0 in results.</summary>
public struct PathFinderNode
{
    public int F;
    public int G;
    public int H;
    public int X;
    public int Y;
    public int PX;
    public int PY;
}
