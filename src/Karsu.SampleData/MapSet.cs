using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.World;
using Karsu.Engine.Assets;

namespace Karsu.SampleData;

/// <summary>One sample map: its record's values and the teleport that leads to the other sample map.</summary>
public sealed record SampleMap(int ID, string Code, string Name, string MapType, bool IsOstra, int Width, int Height,
    int TeleportX, int TeleportY, int ToMapID, int ToX, int ToY);

/// <summary>
/// The three sample maps, a city, a field and a village, and their bundles "Data/MapConfig/{code}.bundle" in the form the
/// scene's <see cref="MapBundleReader"/> reads: walls, a blur patch, a safe area and a teleport each way.
/// </summary>
public static class MapSet
{
    public const int CellSize = 10;

    public static readonly SampleMap City = new(ConfigSet.SpawnMapCode, "city", "Biện Kinh", "city", false, 2560, 2560,
        TeleportX: 2400, TeleportY: 2400, ToMapID: 4, ToX: 300, ToY: 300);

    public static readonly SampleMap Field = new(4, "fight", "Rừng Trúc Xanh", "fight", true, 2560, 1920,
        TeleportX: 200, TeleportY: 200, ToMapID: ConfigSet.SpawnMapCode, ToX: 2300, ToY: 2300);

    /// <summary>The third map, the end of the sample route city, field, village; its teleport leads back to the field.</summary>
    public static readonly SampleMap Village = new(3, "village", "Ba Lăng Huyện", "village", false, 1280, 1280,
        TeleportX: 1000, TeleportY: 1000, ToMapID: 4, ToX: 2300, ToY: 1700);

    public static IReadOnlyList<SampleMap> Maps { get; } = [City, Field, Village];

    /// <summary>Every map bundle by its name below "Data/" ("MapConfig/{code}.bundle").</summary>
    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() =>
        Maps.Select(m => (string.Format(CultureInfo.InvariantCulture, MapBundleReader.BundlePathFormat, m.Code)["Data/".Length..], Bundle(m))).ToList();

    /// <summary>The bundle of one map, the same bytes on every run.</summary>
    public static byte[] Bundle(SampleMap map)
    {
        int x = (map.Width - 1) / CellSize + 1, y = (map.Height - 1) / CellSize + 1;
        var writer = new BundleWriter();
        foreach (var (name, root) in Entries(map, x, y)) writer.AddText(name, root.ToString(SaveOptions.DisableFormatting));
        writer.AddBytes(MapBundleReader.ObstructionEntry, Grid(x, y, (cx, cy) => IsWall(cx, cy, x, y) ? (byte)0 : (byte)1));
        writer.AddBytes(MapBundleReader.DynamicObstructionEntry, Grid(x, y, (_, _) => 0));
        writer.AddBytes(MapBundleReader.SafeAreaEntry, Grid(x, y, (cx, cy) => InSafeArea(map, cx, cy) ? (byte)1 : (byte)0));
        // Blur labels: open ground is label 2, the half-transparent patch label 3 (lowest bit set); both reach each other.
        writer.AddBytes(MapBundleReader.BlurEntry, Grid(x, y, (cx, cy) => cx is >= 40 and < 60 && cy is >= 40 and < 60 ? (byte)3 : (byte)2));
        return writer.ToArray();
    }

    /// <summary>A wall runs along the map's edge and across the middle, with a gap in the middle of it.</summary>
    public static bool IsWall(int cx, int cy, int x, int y) =>
        cx == 0 || cy == 0 || cx == x - 1 || cy == y - 1 || (cx == x / 2 && Math.Abs(cy - y / 2) > 5);

    /// <summary>The safe area: 20 × 20 cells around the teleport.</summary>
    public static bool InSafeArea(SampleMap map, int cx, int cy) =>
        Math.Abs(cx - map.TeleportX / CellSize) < 10 && Math.Abs(cy - map.TeleportY / CellSize) < 10;

    private static IEnumerable<(string Name, XElement Root)> Entries(SampleMap map, int x, int y)
    {
        yield return (MapBundleReader.SettingEntry, Setting(map));
        yield return (MapBundleReader.ObstructionInfoEntry, new XElement("Obs", A("MapWidth", map.Width), A("MapHeight", map.Height),
            A("OriginGridSizeXNum", x), A("OriginGridSizeYNum", y)));
        yield return (MapBundleReader.TeleportsEntry, new XElement("Teleports",
            new XElement("Teleport", A("Code", 1), A("Key", 1), A("To", map.ToMapID), A("ToX", map.ToX), A("ToY", map.ToY),
                A("X", map.TeleportX), A("Y", map.TeleportY), A("Radius", 60), A("Tip", "Đến " + Maps.First(m => m.ID == map.ToMapID).Name))));
        yield return (MapBundleReader.MonstersEntry, Points(map.IsOstra ? [(1001, "Quái 1", 800, 600), (1002, "Quái 2", 1600, 1200)] : []));
        yield return (MapBundleReader.NPCsEntry, Points(map.IsOstra ? [] : [(10, "NPC 1", 1000, 1000), (20, "NPC 2", 1500, 1100), .. TownSet.Points(map)]));
        yield return (MapBundleReader.GrowPointsEntry, Points(map.IsOstra ? [(501, "Cây thuốc", 1200, 900)] : []));
        yield return (MapBundleReader.ZonesEntry, Points([(1, map.Name, map.Width / 2, map.Height / 2)]));
    }

    private static XElement Setting(SampleMap map)
    {
        string pk = map.IsOstra ? "True" : "False";
        return new XElement("MapSetting",
            new XElement("RateConfig", A("DropRate", 100), A("ExpRate", 100), A("MoneyRate", 100)),
            new XElement("Base", A("IsCopyScene", "False"), A("FreePK", pk), A("AllowPK", pk), A("PKType", ""), A("AllowStall", map.IsOstra ? "False" : "True"),
                A("AllowTrade", "True"), A("PKAllSubStamina", 0), A("SitHealHP", 10), A("SitHealMP", 10), A("SitHealStamina", 10)),
            new XElement("PK", A("SubPKValueTick", 600000), A("ForceChangePKStatusTo", ""), A("AllowChangePKStatus", "True"), A("AllowFightTarget", pk)),
            new XElement("Challenge", A("AllowChallenge", "True")),
            new XElement("Skill", A("AllowUseSkill", "True"), A("AllowUseOffensiveSkill", pk), A("BanSkills", "")),
            new XElement("Team", A("AllowTeam", "True"), A("AllowCreateTeam", "True"), A("AllowInviteToTeam", "True"), A("AllowKickFromTeam", "True"),
                A("AllowLeaveTeam", "True"), A("AllowJoinTeam", "True"), A("AllowChangeTeamLeader", "True")),
            new XElement("Item", A("AllowUseItem", "True"), A("BanItems", "")),
            new XElement("Revive", A("AllowReviveAtPos", "True"), A("AllowUseReviveMedicine", "True")));
    }

    private static XElement Points(IEnumerable<(int ID, string Name, int X, int Y)> points) =>
        new("Points", points.Select(p => new XElement("Point", A("ID", p.ID), A("Name", p.Name), A("X", p.X), A("Y", p.Y))));

    private static byte[] Grid(int x, int y, Func<int, int, byte> cell)
    {
        var bytes = new byte[x * y];
        for (int cy = 0; cy < y; cy++)
        {
            for (int cx = 0; cx < x; cx++) bytes[cy * x + cx] = cell(cx, cy);
        }
        return bytes;
    }

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
}
