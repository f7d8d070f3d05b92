using System.Numerics;
using Karsu.Client.Config.Records;
using Karsu.Drawing;

namespace Karsu.Client.Core;

/// <summary>
/// The grids and mini-map lists of the map that is loaded now. The scene makes a new one on every map load
/// and fills it from the map bundle and the map's configuration record.
/// </summary>
public sealed class GMapData : IDisposable
{
    public Vector2 RealMapSize { get; set; }

    public bool IsOstra { get; set; }

    public List<KeyValuePair<string, Point>>? MinimapNPCList { get; set; }

    public List<KeyValuePair<string, Point>>? MinimapMonsterList { get; set; }

    public List<KeyValuePair<string, Point>>? MinimapGrowPointList { get; set; }

    public List<KeyValuePair<string, Point>>? Teleport { get; set; }

    public List<KeyValuePair<string, Point>>? NpcList { get; set; }

    public List<KeyValuePair<string, Point>>? MonsterList { get; set; }

    public List<KeyValuePair<string, Point>>? GrowPointList { get; set; }

    public Dictionary<int, List<Point>>? NpcListByID { get; set; }

    public Dictionary<int, List<Point>>? MonsterListByID { get; set; }

    public Dictionary<int, List<Point>>? GrowPointListByID { get; set; }

    public List<KeyValuePair<string, Point>>? Zone { get; set; }

    public MapSetting? Setting { get; set; }

    public int MapWidth { get; set; }

    public int MapHeight { get; set; }

    public int GridSizeX { get; set; } = 10;

    public int GridSizeY { get; set; } = 10;

    public int GridSizeXNum { get; set; }

    public int GridSizeYNum { get; set; }

    public int OriginGridSizeXNum { get; set; }

    public int OriginGridSizeYNum { get; set; }

    /// <summary>[x, y]: 0 is a blocked cell, 1 an open one.</summary>
    public byte[,]? Obstructions { get; set; }

    /// <summary>[x, y] connectivity labels: equal labels, or labels that differ only in the lowest bit, reach each other.</summary>
    public byte[,]? BlurPositions { get; set; }

    /// <summary>[x, y] cells that a numbered dynamic obstacle may close.</summary>
    public byte[,]? DynamicObstructions { get; set; }

    /// <summary>[x, y]: 1 is a cell inside a safe area.</summary>
    public byte[,]? SafeAreas { get; set; }

    public HashSet<byte> OpenedDynamicObsLabels { get; } = [];

    public Vector2 MapSize => new(MapWidth, MapHeight);

    /// <summary>Drops the lists, the settings and the walk grids; <see cref="SafeAreas"/> and the sizes stay.</summary>
    public void Dispose()
    {
        MinimapNPCList = Drop(MinimapNPCList);
        MinimapMonsterList = Drop(MinimapMonsterList);
        MinimapGrowPointList = Drop(MinimapGrowPointList);
        Teleport = Drop(Teleport);
        NpcList = Drop(NpcList);
        MonsterList = Drop(MonsterList);
        GrowPointList = Drop(GrowPointList);
        NpcListByID = Drop(NpcListByID);
        MonsterListByID = Drop(MonsterListByID);
        GrowPointListByID = Drop(GrowPointListByID);
        Zone = Drop(Zone);
        Setting?.Dispose();
        Setting = null;
        Obstructions = null;
        BlurPositions = null;
        DynamicObstructions = null;
        OpenedDynamicObsLabels.Clear();
    }

    /// <summary>
    /// The cell of a world position: each coordinate divided by the cell size as a real, then truncated.
    /// A cell size of 0 or less gives no cell.
    /// </summary>
    public bool TryGetCell(float x, float y, out int cellX, out int cellY)
    {
        cellX = 0;
        cellY = 0;
        if (GridSizeX <= 0 || GridSizeY <= 0) return false;
        var qx = x / GridSizeX;
        var qy = y / GridSizeY;
        // NaN and far-away positions have no cell; a cast of them would give a garbage index.
        if (!float.IsFinite(qx) || !float.IsFinite(qy) || MathF.Abs(qx) >= int.MaxValue || MathF.Abs(qy) >= int.MaxValue)
            return false;
        cellX = (int)qx;
        cellY = (int)qy;
        return true;
    }

    /// <summary>The value of a grid at a cell, or false when the grid is missing or the cell lies outside it.</summary>
    public static bool TryRead(byte[,]? grid, int x, int y, out byte value)
    {
        value = 0;
        if (grid is null) return false;
        if (x < 0 || y < 0 || x >= grid.GetLength(0) || y >= grid.GetLength(1)) return false;
        value = grid[x, y];
        return true;
    }

    private static T? Drop<T>(T? collection) where T : class, System.Collections.IList
    {
        collection?.Clear();
        return null;
    }

    private static Dictionary<int, List<Point>>? Drop(Dictionary<int, List<Point>>? map)
    {
        map?.Clear();
        return null;
    }
}
