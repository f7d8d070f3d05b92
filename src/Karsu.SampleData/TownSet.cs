using System.Globalization;
using System.Xml.Linq;

namespace Karsu.SampleData;

/// <summary>One of the city's service NPCs: its id in the NPC table, its name and where it stands.</summary>
public sealed record TownNpc(int ID, string Name, int X, int Y);

/// <summary>
/// What the bots' trip back to town needs of the sample world: the town portal, the medicine on sale, the goods a
/// monster drops, and the five service NPCs standing near the city's spawn point.
/// </summary>
public static class TownSet
{
    /// <summary>The town portal the bots look for; used anywhere, it takes the player to the city.</summary>
    public const int TownPortalGoodsID = 598;

    public const string TownPortalName = "Thổ Địa Phù";

    /// <summary>The HP potion the medicine seller sells (in the potion table).</summary>
    public const int HPMedicineGoodsID = 2501;

    /// <summary>The MP potion the medicine seller sells.</summary>
    public const int MPMedicineGoodsID = 2502;

    /// <summary>What every monster drops: the leather armour, an equipment a merchant buys.</summary>
    public const int DropGoodsID = 1101;

    /// <summary>The price in the item table of the medicine, the town portal and the dropped armour (Plain items 10, armour level 2).</summary>
    public static int PriceOf(int goodsID) => goodsID switch
    {
        DropGoodsID => 200,
        _ => 10,
    };

    /// <summary>Where the town portal puts the player: in the city, a few steps below the NPCs.</summary>
    public const int PortalArrivalX = 2000, PortalArrivalY = 1800;

    public static readonly TownNpc Merchant = new(6781, "Chủ Tiệm Tạp Hóa", 1800, 1700);
    public static readonly TownNpc Blacksmith = new(6777, "Thợ Rèn", 1900, 1700);
    public static readonly TownNpc ChestKeeper = new(2599, "Thủ Khố", 2000, 1700);
    public static readonly TownNpc MedicineSeller = new(6780, "Chủ Tiệm Thuốc", 2100, 1700);
    public static readonly TownNpc Carrier = new(3698, "Xa Phu", 2200, 1700);

    /// <summary>The five, in the order the trip visits them.</summary>
    public static IReadOnlyList<TownNpc> Npcs { get; } = [Merchant, Blacksmith, ChestKeeper, MedicineSeller, Carrier];

    /// <summary>The NPC who talks, below left of the spawn point, clear of the walks and taps round it: a tap opens his scripted dialog, whose gift goes into the bag.</summary>
    public static readonly TownNpc VillageChief = new(6790, "Trưởng thôn", 1850, 2200);

    /// <summary>Every NPC standing in the city: the five and the village chief beside the spawn point.</summary>
    public static IReadOnlyList<TownNpc> CityNpcs { get; } = [.. Npcs, VillageChief];

    /// <summary>A usable item whose use opens its scripted dialog; opened, it gives a jade pendant.</summary>
    public const int GiftBagGoodsID = 1903;

    public const string GiftBagName = "Túi quà";

    /// <summary>The jade pendant of the amulet table, the gift of the chief and of the gift bag.</summary>
    public const int GiftGoodsID = 1001;

    /// <summary>Their rows of the NPC table, drawn with the sample NPC figure.</summary>
    internal static IEnumerable<XElement> NpcRows() =>
        CityNpcs.Select(n => new XElement("NPC", A("ID", n.ID), A("ResName", MonsterSets.Npc), A("Name", n.Name)));

    /// <summary>The town portal's row of the magic script table.</summary>
    internal static XElement TownPortalRow() => ScriptItemRow(TownPortalGoodsID, TownPortalName);

    /// <summary>The gift bag's row of the magic script table.</summary>
    internal static XElement GiftBagRow() => ScriptItemRow(GiftBagGoodsID, GiftBagName);

    // The server runs the item's own script on use, and the bag shows it with the other sample icons.
    private static XElement ScriptItemRow(int goodsID, string name) =>
        new("Item", A("ItemID", goodsID), A("Name", name), A("Genre", 6), A("Price", PriceOf(goodsID)), A("Image", "item_" + N(goodsID)),
            A("ScriptID", goodsID), A("IconBundleDir", WindowIcons.ItemBundleDir), A("IconAtlasName", WindowIcons.ItemAtlas));

    /// <summary>Their points in the city's map bundle, where the walk to an NPC looks them up.</summary>
    internal static IEnumerable<(int ID, string Name, int X, int Y)> Points(SampleMap map) =>
        map.ID == MapSet.City.ID ? CityNpcs.Select(n => (n.ID, n.Name, n.X, n.Y)) : [];

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
