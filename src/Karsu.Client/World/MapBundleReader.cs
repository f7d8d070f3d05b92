using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Drawing;
using Karsu.Engine.Assets;

namespace Karsu.Client.World;

/// <summary>
/// Reads the bundle of one map, "Data/MapConfig/{MapCode}.bundle", into the map data. The entries:
/// <list type="bullet">
/// <item>"MapSetting.xml": the map's rules (<see cref="MapSetting"/>).</item>
/// <item>"Obs.xml": a root carrying <c>MapWidth</c>, <c>MapHeight</c>, <c>OriginGridSizeXNum</c> and
/// <c>OriginGridSizeYNum</c>; with 10 × 10-unit cells each count is (map size − 1) / 10 + 1, within 1..2048.</item>
/// <item>"Obs.txt" (0 = blocked, else the step cost), "DynamicObs.txt" (dynamic obstacle labels, 0 = none),
/// "SafeArea.txt" (1 = safe), "Blur.txt" (connectivity labels, lowest bit = half-transparent): each exactly
/// X × Y raw bytes, row by row, byte y·X + x being cell [x, y]. In memory each grid is padded with 0 to the
/// power-of-two size the path finder works on.</item>
/// <item>"Teleports.xml": <c>Teleport</c> elements under <c>Teleports</c> with <c>Code</c>, <c>Key</c>,
/// <c>To</c>, <c>ToX</c>, <c>ToY</c>, <c>X</c>, <c>Y</c>, <c>Radius</c> and <c>Tip</c>.</item>
/// <item>"MinimapMonsters.xml", "MinimapNPCs.xml", "MinimapGrowPoints.xml", "MinimapZones.xml": <c>Point</c>
/// children with <c>ID</c>, <c>Name</c>, <c>X</c>, <c>Y</c> in world units.</item>
/// </list>
/// The bundle is downloaded and never checked, so every entry is required and anything that does not read
/// throws <see cref="InvalidDataException"/> with a short text naming the entry.
/// </summary>
public static class MapBundleReader
{
    public const string BundlePathFormat = "Data/MapConfig/{0}.bundle";
    public const string SettingEntry = "MapSetting.xml";
    public const string ObstructionInfoEntry = "Obs.xml";
    public const string ObstructionEntry = "Obs.txt";
    public const string DynamicObstructionEntry = "DynamicObs.txt";
    public const string SafeAreaEntry = "SafeArea.txt";
    public const string BlurEntry = "Blur.txt";
    public const string TeleportsEntry = "Teleports.xml";
    public const string MonstersEntry = "MinimapMonsters.xml";
    public const string NPCsEntry = "MinimapNPCs.xml";
    public const string GrowPointsEntry = "MinimapGrowPoints.xml";
    public const string ZonesEntry = "MinimapZones.xml";

    /// <summary>Cells across or down a map at most; bounds the grids a hostile bundle can make us allocate.</summary>
    public const int MaxGridCells = 2048;

    /// <summary>The map's bundle; throws when the store does not know the map, the name is refused or the file does not open.</summary>
    public static Bundle Open(int mapCode)
    {
        if (!Loader.Maps.TryGetValue(mapCode, out var map))
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "không có bản đồ {0}", mapCode));
        var path = Global.WebPath(string.Format(CultureInfo.InvariantCulture, BundlePathFormat, map.Code))
            ?? throw new InvalidDataException("tên bản đồ không hợp lệ");
        return ResourceLoader.LoadAssetBundle(path, unscramble: false)
            ?? throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, "không mở được gói {0}.bundle", map.Code));
    }

    public static MapSetting ReadSetting(Bundle bundle) =>
        MapSetting.Parse(Xml(bundle, SettingEntry)) ?? throw Bad(SettingEntry);

    /// <summary>The sizes from "Obs.xml" and the four grids.</summary>
    public static void ReadObstruction(Bundle bundle, GMapData data)
    {
        var r = new AttributeReader(Xml(bundle, ObstructionInfoEntry));
        int width = r.Int("MapWidth"), height = r.Int("MapHeight");
        int countX = r.Int("OriginGridSizeXNum"), countY = r.Int("OriginGridSizeYNum");
        if (r.Failed) throw Bad(ObstructionInfoEntry);
        CheckCount(width, data.GridSizeX, countX);
        CheckCount(height, data.GridSizeY, countY);
        data.MapWidth = width;
        data.MapHeight = height;
        data.OriginGridSizeXNum = countX;
        data.OriginGridSizeYNum = countY;
        data.GridSizeXNum = (int)BitOperations.RoundUpToPowerOf2((uint)countX);
        data.GridSizeYNum = (int)BitOperations.RoundUpToPowerOf2((uint)countY);
        data.Obstructions = Grid(bundle, ObstructionEntry, data);
        data.DynamicObstructions = Grid(bundle, DynamicObstructionEntry, data);
        data.SafeAreas = Grid(bundle, SafeAreaEntry, data);
        data.BlurPositions = Grid(bundle, BlurEntry, data);
    }

    /// <summary>The "Teleport" elements of "Teleports.xml", in order.</summary>
    public static IEnumerable<XElement> TeleportElements(Bundle bundle)
    {
        var root = Xml(bundle, TeleportsEntry);
        var list = root.Name.LocalName == "Teleports" ? root : root.Element("Teleports") ?? throw Bad(TeleportsEntry);
        return list.Elements("Teleport").ToList();
    }

    /// <summary>The four minimap lists: each point joins the name list and the list of its configuration id.</summary>
    public static void ReadMinimapLists(Bundle bundle, GMapData data)
    {
        var monsters = Points(bundle, MonstersEntry);
        data.MinimapMonsterList = NameList(monsters);
        data.MonsterList = NameList(monsters);
        data.MonsterListByID = ByID(monsters);
        var npcs = Points(bundle, NPCsEntry);
        data.MinimapNPCList = NameList(npcs);
        data.NpcList = NameList(npcs);
        data.NpcListByID = ByID(npcs);
        var growPoints = Points(bundle, GrowPointsEntry);
        data.MinimapGrowPointList = NameList(growPoints);
        data.GrowPointList = NameList(growPoints);
        data.GrowPointListByID = ByID(growPoints);
        data.Zone = NameList(Points(bundle, ZonesEntry));
    }

    private static XElement Xml(Bundle bundle, string entry) =>
        ResourceLoader.LoadXMLFromBundle(bundle, entry) ?? throw Bad(entry);

    private static void CheckCount(int size, int cell, int count)
    {
        if (size < 1 || cell < 1 || count < 1 || count > MaxGridCells || count != (size - 1) / cell + 1)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                "{0}: {1} ô không khớp kích thước {2}", ObstructionInfoEntry, count, size));
    }

    private static byte[,] Grid(Bundle bundle, string entry, GMapData data)
    {
        var bytes = ResourceLoader.LoadBytesFromBundle(bundle, entry) ?? throw Bad(entry);
        int x = data.OriginGridSizeXNum, y = data.OriginGridSizeYNum;
        if (bytes.Length != x * y)
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture,
                "{0}: {1} byte thay vì {2} × {3}", entry, bytes.Length, x, y));
        var grid = new byte[data.GridSizeXNum, data.GridSizeYNum];
        for (int row = 0; row < y; row++)
        {
            for (int col = 0; col < x; col++) grid[col, row] = bytes[row * x + col];
        }
        return grid;
    }

    private static List<(int ID, string Name, Point Position)> Points(Bundle bundle, string entry)
    {
        var result = new List<(int, string, Point)>();
        foreach (var element in Xml(bundle, entry).Elements("Point"))
        {
            var r = new AttributeReader(element);
            var point = (r.Int("ID"), r.Text("Name"), new Point(r.Int("X"), r.Int("Y")));
            if (r.Failed) throw Bad(entry);
            result.Add(point);
        }
        return result;
    }

    private static List<KeyValuePair<string, Point>> NameList(List<(int ID, string Name, Point Position)> points) =>
        points.Select(p => new KeyValuePair<string, Point>(p.Name, p.Position)).ToList();

    private static Dictionary<int, List<Point>> ByID(List<(int ID, string Name, Point Position)> points)
    {
        var result = new Dictionary<int, List<Point>>();
        foreach (var (id, _, position) in points)
        {
            if (!result.TryGetValue(id, out var list)) result[id] = list = [];
            list.Add(position);
        }
        return result;
    }

    private static InvalidDataException Bad(string entry) => new(entry + " không đọc được");
}
