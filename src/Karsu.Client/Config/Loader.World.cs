using System.Xml.Linq;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Config;

/// <summary>Readers of the world tables: maps, paths, monsters, NPCs, pets, faces and the guild rules.</summary>
public static partial class Loader
{
    public static Dictionary<int, ColonyMapXML> ColonyMaps { get; } = new();

    public static CrossServerMapXML CrossServerMap { get; set; } = new();

    public static Dictionary<int, BlackMarketTabXML> BlackMarketTabs { get; } = new();

    public static WorldMapXML WorldMap { get; set; } = new();

    public static PetConfigXML PetConfig { get; set; } = new();

    public static Dictionary<int, PetDataXML> ListPets { get; } = new();

    public static Dictionary<int, RoleAvartaXML> RoleAvartas { get; } = new();

    public static GuildInfoXML GuildConfig { get; set; } = new();

    public static void LoadColonyMaps(XElement? root) => ReadKeyed(root, "Node", ColonyMaps, ColonyMapXML.Parse, static r => r.MapID);

    public static void LoadCrossServerMap(XElement? root) => CrossServerMap = ReadSingle(root, CrossServerMapXML.Parse);

    public static void LoadBlackMarketTabs(XElement? root) => ReadKeyed(root, "Shop", BlackMarketTabs, BlackMarketTabXML.Parse, static r => r.ID);

    public static void LoadWorldMap(XElement? root) => WorldMap = ReadSingle(root, WorldMapXML.Parse);

    public static void LoadMapConfig(XElement? root) => ReadKeyed(root, "Map", Maps, Map.Parse, static r => r.ID);

    public static void LoadAutoPaths(XElement? root) => AutoPaths = ReadSingle(root, AutoPathXML.Parse);

    /// <summary>Monsters join the shared monster and NPC table without emptying it.</summary>
    public static void LoadMonsters(XElement? root) =>
        ReadKeyed(root, "Monster", ListMonsters, ReadMonster, static r => r.ID, clear: false);

    /// <summary>NPCs join the same table after the monsters, so an NPC replaces a monster of its id.</summary>
    public static void LoadNPCs(XElement? root) =>
        ReadKeyed(Section(root, "NPCs"), "NPC", ListMonsters, ReadMonster, static r => r.ID, clear: false);

    public static void LoadPetConfig(XElement? root) => PetConfig = ReadSingle(root, PetConfigXML.Parse);

    public static void LoadPets(XElement? root) => ReadKeyed(root, "Pet", ListPets, PetDataXML.Parse, static r => r.ID, clear: false);

    public static void LoadRoleAvarta(XElement? root) => ReadKeyed(root, "Avarta", RoleAvartas, RoleAvartaXML.Parse, static r => r.ID);

    public static void LoadGuildConfig(XElement? root) => GuildConfig = ReadSingle(root, GuildInfoXML.Parse);

    // Monsters and NPCs are read here rather than by their record: "ID", then the resource from "ResName".
    private static MonsterDataXML? ReadMonster(XElement element) =>
        AttributeReader.Build(element, r => new MonsterDataXML { ID = r.Int("ID"), ResID = r.OptionalText("ResName"), Name = r.OptionalText("Name") });
}
