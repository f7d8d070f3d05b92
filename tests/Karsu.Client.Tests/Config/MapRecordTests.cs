/*
 * Parses map-related XML into records and checks the values read, the defaults and the refusals. A
 * refused element gives null rather than a half-filled record. The helpers hold a valid text in
 * which a test swaps one piece, so that a refusal comes down to that piece. Map and MapSetting
 * depend only on their own element, but AutoPathXML also reads Loader.Maps, so the static roots
 * are reset before each test.
 */
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class MapRecordTests
{
    private readonly List<string> _errors;

    public MapRecordTests(StaticRootsFixture roots)
    {
        // xUnit creates a new instance per test, so each one starts from reset roots and an error
        // list of its own.
        roots.Reset();
        _errors = ErrorLog.Capture();
    }

    /// <summary>
    /// A complete, valid set except for MinimapScale, which is optional. The refusal test replaces
    /// pieces of this text literally, so a change to MapLevel or IsOstra here must be repeated in
    /// its cases.
    /// </summary>
    private const string MapAttributes =
        "ID=\"4\" MapCode=\"fight\" Name=\"Rừng Trúc Xanh\" MinimapName=\"mm\" Width=\"2560\" Height=\"1920\" MusicBundle=\"m\" " +
        "ImageFolder=\"fight\" PartWidth=\"512\" PartHeight=\"512\" HorizontalCount=\"5\" VerticalCount=\"4\" MapLevel=\"30\" " +
        "MapType=\"fight\" ShowMiniMap=\"true\" IsOstra=\"TRUE\"";

    [Fact]
    public void A_map_reads_every_attribute_and_its_scale_defaults_to_one()
    {
        var map = Map.Parse(XElement.Parse($"<Map {MapAttributes} />"))!;
        Assert.Equal((4, "fight", "Rừng Trúc Xanh", 2560, 1920, 30, "fight"), (map.ID, map.Code, map.Name, map.Width, map.Height, map.Level, map.MapType));
        Assert.Equal((5, 4, 512, 512), (map.HorizontalCount, map.VerticalCount, map.PartWidth, map.PartHeight));
        // The two flags are written "true" and "TRUE", so reading them must ignore case.
        Assert.True(map.ShowMiniMap && map.IsOstra);
        Assert.Equal(1, map.MinimapScale);
        Assert.Equal(7, Map.Parse(XElement.Parse($"<Map {MapAttributes} MinimapScale=\"7\" />"))!.MinimapScale);
    }

    [Theory]
    [InlineData("MapLevel=\"30\"", "")]                     // a required attribute missing
    [InlineData("MapLevel=\"30\"", "MapLevel=\"x\"")]       // a number that does not read
    [InlineData("IsOstra=\"TRUE\"", "IsOstra=\"yes\"")]     // a flag that is neither True nor False
    public void A_map_with_a_bad_attribute_is_refused_with_one_line(string from, string to)
    {
        // If the piece to replace were not found, the map would stay valid and this check would
        // fail, so a stale case cannot pass unnoticed.
        Assert.Null(Map.Parse(XElement.Parse($"<Map {MapAttributes.Replace(from, to)} />")));
        Assert.Single(_errors);
    }

    /// <summary>
    /// Both parameters are spliced in as whole attributes, so a test can change an attribute or
    /// drop it. SubPKValueTick is 6000000000, beyond the int limit of 2147483647, and so has to be
    /// read as a long.
    /// </summary>
    private static XElement Setting(string pk = "ForceChangePKStatusTo=\"\"", string skill = "BanSkills=\"3;7\"") => XElement.Parse($"""
        <MapSetting>
          <RateConfig DropRate="1" ExpRate="2" MoneyRate="3" />
          <Base IsCopyScene="False" FreePK="false" AllowPK="True" PKType="GuildPK" AllowStall="True" AllowTrade="False"
                PKAllSubStamina="4" SitHealHP="5" SitHealMP="6" SitHealStamina="7" />
          <PK SubPKValueTick="6000000000" {pk} AllowChangePKStatus="True" AllowFightTarget="False" />
          <Challenge AllowChallenge="True" />
          <Skill AllowUseSkill="True" AllowUseOffensiveSkill="False" {skill} />
          <Team AllowTeam="True" AllowCreateTeam="True" AllowInviteToTeam="False" AllowKickFromTeam="True" AllowLeaveTeam="True"
                AllowJoinTeam="True" AllowChangeTeamLeader="False" />
          <Item AllowUseItem="True" BanItems="" />
          <Revive AllowReviveAtPos="False" AllowUseReviveMedicine="True" />
        </MapSetting>
        """);

    [Fact]
    public void A_map_setting_reads_its_children_an_empty_force_status_is_minus_one_and_the_ban_lists_are_sets()
    {
        var s = MapSetting.Parse(Setting())!;
        Assert.Equal((1, 2, 3, 6000000000L, -1), (s.DropRate, s.ExpRate, s.MoneyRate, s.SubPKValueTick, s.ForceChangePKStatusTo));
        Assert.True(s.AllowPK && !s.FreePK && s.AllowStall && !s.AllowTrade && s.AllowChallenge && !s.AllowReviveAtPos && !s.AllowChangeTeamLeader);
        Assert.Equal("GuildPK", s.PKType);
        // Sorted first because a set promises no order.
        Assert.Equal([3, 7], s.BanSkills.Order());
        Assert.Empty(s.BanItems);
        Assert.Equal(2, MapSetting.Parse(Setting(pk: "ForceChangePKStatusTo=\"2\""))!.ForceChangePKStatusTo);

        // Dispose empties the ban list, so a setting must not be consulted for bans afterwards.
        s.Dispose();
        Assert.Empty(s.BanSkills);
    }

    /// <summary>
    /// One bad entry refuses the whole setting: the list "3;x" is not cut down to 3.
    /// </summary>
    [Theory]
    [InlineData("ForceChangePKStatusTo=\"\"", "BanSkills=\"3;x\"")]
    [InlineData("ForceChangePKStatusTo=\"\"", "")]
    [InlineData("", "BanSkills=\"3\"")]
    public void A_map_setting_with_a_bad_child_attribute_is_refused(string pk, string skill)
    {
        Assert.Null(MapSetting.Parse(Setting(pk, skill)));
        // Only the rates are present here; the missing sections are not filled with defaults.
        Assert.Null(MapSetting.Parse(XElement.Parse("<MapSetting><RateConfig DropRate=\"1\" ExpRate=\"2\" MoneyRate=\"3\" /></MapSetting>")));
    }

    /// <summary>
    /// The map code goes only into the teleport item's node; the transfer and teleport nodes stay
    /// fixed. A positive code means that one map, 0 means every map in Loader.Maps, and a negative
    /// code is the ID of a group in MapGroup.
    /// </summary>
    private static XElement AutoPath(string fromMapCode, string groups = "<Group ID=\"-3\" Name=\"Làng\" MapList=\"1;2\" />") => XElement.Parse($"""
        <AutoPath>
          <MapGroup>{groups}</MapGroup>
          <TeleportItem>
            <Item IDList="301;302">
              <Node FromMapCode="{fromMapCode}" ToMapCode="9" PosX="0" PosY="0" ToX="500" ToY="600" />
            </Item>
          </TeleportItem>
          <TransferNPC><Node FromMapCode="1" ToMapCode="2" PosX="10" PosY="20" ToX="30" ToY="40" /></TransferNPC>
          <Teleport><Node FromMapCode="2" ToMapCode="1" PosX="50" PosY="60" ToX="70" ToY="80" /></Teleport>
        </AutoPath>
        """);

    /// <summary>
    /// The source maps of one item's nodes, in the order the parser stored them.
    /// </summary>
    private static int[] Sources(AutoPathXML paths, int item) => paths.TeleportItems[item].Select(n => n.FromMapCode).ToArray();

    [Fact]
    public void A_teleport_item_node_from_a_group_stands_for_each_map_of_the_group_under_every_item_id()
    {
        // One node grows to four: group -3 holds maps 1 and 2, and the item lists the IDs 301 and
        // 302.
        var paths = AutoPathXML.Parse(AutoPath("-3"))!;
        Assert.Equal([1, 2], paths.MapGroups[-3].Maps);
        Assert.Equal([1, 2], Sources(paths, 301));
        Assert.Equal([1, 2], Sources(paths, 302));
        Assert.All(paths.TeleportItems[301], n => Assert.Equal((9, 500, 600, AutoPathXML.TeleportItemWeight), (n.ToMapCode, n.ToX, n.ToY, n.Weight)));
        // Each item ID gets its own node objects, so changing a node of one item leaves the other
        // alone.
        Assert.NotSame(paths.TeleportItems[301][0], paths.TeleportItems[302][0]);
        Assert.Equal((2, AutoPathXML.TransferNPCWeight), (paths.TransferNPCs.Single().ToMapCode, paths.TransferNPCs.Single().Weight));
        Assert.Equal((80, AutoPathXML.TeleportWeight), (paths.Teleports.Single().ToY, paths.Teleports.Single().Weight));
    }

    [Fact]
    public void A_node_from_map_zero_stands_for_every_map_of_the_store_in_table_order_and_a_missing_group_fails()
    {
        // Added out of numeric order on purpose, so that a parser sorting by ID would give 3, 5, 7
        // and fail.
        Loader.Maps[7] = new Map { ID = 7 };
        Loader.Maps[3] = new Map { ID = 3 };
        Loader.Maps[5] = new Map { ID = 5 };
        Assert.Equal([7, 3, 5], Sources(AutoPathXML.Parse(AutoPath("0"))!, 301));
        // A positive code is taken as it stands; map 4 is not in the store and still becomes a
        // source.
        Assert.Equal([4], Sources(AutoPathXML.Parse(AutoPath("4"))!, 302));

        // An unknown group refuses the whole path table instead of skipping the one node.
        Assert.Null(AutoPathXML.Parse(AutoPath("-4")));
        Assert.Null(AutoPathXML.Parse(AutoPath("-3", groups: "")));
        Assert.Contains(_errors, e => e.Contains("-4"));
    }

    [Fact]
    public void World_cross_server_and_colony_maps_read_their_children_in_order()
    {
        // Areas occur at two levels: those inside World are named points on the world picture,
        // while those directly below the root each have a picture, way ports and places of their
        // own. Both use ID 1 here without a clash.
        var world = WorldMapXML.Parse(XElement.Parse("""
            <WorldMap>
              <World ImageFileName="world"><Area ID="1" Name="Trung Nguyên" PosX="3" PosY="4" />
                <Place MapCode="2" IconName="city" IconPosX="5" IconPosY="6" Type="1" /></World>
              <Area ID="1" ImageFileName="a1"><WayPort MapCode="3" IconPosX="7" IconPosY="8" />
                <Place MapCode="3" IconName="v" IconPosX="9" IconPosY="10" Type="0" /></Area>
              <Area ID="2" ImageFileName="a2" />
            </WorldMap>
            """))!;
        // Type is written as a number and read as a PlaceType: 1 gives City here, and 3 gives
        // OutMap in the cross-server map below.
        Assert.Equal(("world", "Trung Nguyên", PlaceType.City), (world.WorldMap!.ImageFileName, world.WorldMap.Areas.Single().Name, world.WorldMap.Places.Single().Type));
        Assert.Equal([1, 2], world.Areas.Select(a => a.ID));
        Assert.Equal((3, 8), (world.Areas[0].WayPorts.Single().MapCode, world.Areas[0].WayPorts.Single().IconPosY));
        // Refused as a whole: there is no World element, and the area lacks its ImageFileName.
        Assert.Null(WorldMapXML.Parse(XElement.Parse("<WorldMap><Area ID=\"1\" /></WorldMap>")));

        var cross = CrossServerMapXML.Parse(XElement.Parse(
            "<CrossServerMap><Map MapName=\"Chiến trường\" IconName=\"i\" IconPosX=\"1\" IconPosY=\"2\" Type=\"3\" NPCMapCode=\"2\" NPCID=\"10\" /></CrossServerMap>"))!;
        Assert.Equal(("Chiến trường", PlaceType.OutMap, 10), (cross.Maps.Single().MapName, cross.Maps.Single().Type, cross.Maps.Single().NPCID));

        var colony = ColonyMapXML.Parse(XElement.Parse("<Node MapID=\"101\" Type=\"Colony\" MapFightID=\"201\" PosX=\"10\" PosY=\"20\" Star=\"2\" />"))!;
        Assert.Equal((101, "Colony", 201, 10, 20, 2), (colony.MapID, colony.Type, colony.MapFightID, colony.PosX, colony.PosY, colony.Star));
    }
}
