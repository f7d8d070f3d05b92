/*
 * Reads the map records behind the colony war, the cross-server window and the world map window
 * from XML. ColonyMapXML is a single row built by AttributeReader.Build, while the other two are
 * whole documents whose Parse returns null if one of their entries does not read. WorldMapXML
 * nests readers: the World element and the root's Area elements are read separately, their
 * failures are gathered in the root reader, and that reader decides the result. ReadPlaces serves
 * both levels, and PlaceType is shared by the cross-server and world map icons.
 */
using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>Where a place icon of the world map leads.</summary>
public enum PlaceType
{
    /// <summary>
    /// The numbers are part of the file format: Parse casts the integer Type attribute straight to
    /// this enum, so 2 in the XML becomes Faction. Renumbering a member changes what existing files
    /// mean.
    /// </summary>
    Village = 0,
    City = 1,
    Faction = 2,
    OutMap = 3,
}

/// <summary>A map held by a faction in the colony war; the store keeps them by <see cref="MapID"/>.</summary>
public sealed class ColonyMapXML
{
    public int MapID { get; set; }
    public string Type { get; set; } = "";
    public int MapFightID { get; set; }
    public int PosX { get; set; }
    public int PosY { get; set; }
    public int Star { get; set; }

    public static ColonyMapXML? Parse(XElement element) => AttributeReader.Build(element, r => new ColonyMapXML
    {
        MapID = r.Int("MapID"),
        Type = r.Text("Type"),
        MapFightID = r.Int("MapFightID"),
        PosX = r.Int("PosX"),
        PosY = r.Int("PosY"),
        Star = r.Int("Star"),
    });
}

/// <summary>The maps of the cross-server battle.</summary>
public sealed class CrossServerMapXML
{
    public List<MapInfo> Maps { get; set; } = [];

    /// <summary>One map icon of the cross-server window.</summary>
    public sealed class MapInfo
    {
        public string MapName { get; set; } = "";
        public string IconName { get; set; } = "";
        public int IconPosX { get; set; }
        public int IconPosY { get; set; }
        public PlaceType Type { get; set; }
        public int NPCMapCode { get; set; }
        public int NPCID { get; set; }
    }

    /// <summary>
    /// All or nothing, unlike tables that skip bad rows: if the third Map does not read, the two
    /// already added are discarded with the result. A root without Map children gives an empty
    /// list, not null.
    /// </summary>
    public static CrossServerMapXML? Parse(XElement root)
    {
        var result = new CrossServerMapXML();
        foreach (var element in root.Elements("Map"))
        {
            var r = new AttributeReader(element);
            var info = new MapInfo
            {
                MapName = r.Text("MapName"),
                IconName = r.Text("IconName"),
                IconPosX = r.Int("IconPosX"),
                IconPosY = r.Int("IconPosY"),
                Type = (PlaceType)r.Int("Type"),
                NPCMapCode = r.Int("NPCMapCode"),
                NPCID = r.Int("NPCID"),
            };
            // Each element has its own reader, so the test has to be made inside the loop, after
            // the initialiser has read the attributes.
            if (r.Failed) return null;
            result.Maps.Add(info);
        }
        return result;
    }
}

/// <summary>The world map window: the world picture with its areas, and each area's own picture.</summary>
public sealed class WorldMapXML
{
    /// <summary>
    /// Remains null when the root reader returns no World child, so check it before use.
    /// </summary>
    public World? WorldMap { get; set; }

    public List<Area> Areas { get; set; } = [];

    public sealed class World
    {
        public string ImageFileName { get; set; } = "";
        public List<WorldArea> Areas { get; set; } = [];
        public List<Place> Places { get; set; } = [];
    }

    /// <summary>An area's label on the world picture.</summary>
    public sealed class WorldArea
    {
        public int ID { get; set; }
        public string Name { get; set; } = "";
        public int PosX { get; set; }
        public int PosY { get; set; }
    }

    public sealed class Area
    {
        public int ID { get; set; }
        public string ImageFileName { get; set; } = "";
        public List<WayPort> WayPorts { get; set; } = [];
        public List<Place> Places { get; set; } = [];
    }

    public sealed class WayPort
    {
        public int MapCode { get; set; }
        public int IconPosX { get; set; }
        public int IconPosY { get; set; }
    }

    public sealed class Place
    {
        public int MapCode { get; set; }
        public string IconName { get; set; } = "";
        public int IconPosX { get; set; }
        public int IconPosY { get; set; }
        public PlaceType Type { get; set; }

        /// <summary>The guild holding the place; filled at run time, never read from the file.</summary>
        public string GuildName { get; set; } = "";
    }

    public static WorldMapXML? Parse(XElement root)
    {
        var result = new WorldMapXML();
        var r = new AttributeReader(root);
        if (r.Child("World") is { } worldElement)
        {
            // A separate reader for the World element, so that attribute names are looked up there
            // and not on the root.
            var w = r.For(worldElement);
            result.WorldMap = new World
            {
                ImageFileName = w.Text("ImageFileName"),
                Areas = w.Children("Area", a => new WorldArea { ID = a.Int("ID"), Name = a.Text("Name"), PosX = a.Int("PosX"), PosY = a.Int("PosY") }),
                Places = ReadPlaces(w),
            };
            // Carries failures of the World reader over to the root reader. It must come after the
            // last read through w and before r.Failed is tested, or a bad World value would not
            // fail the table.
            r.Include(w);
        }
        // The name "Area" is used at two levels: under World it is a label on the world picture,
        // and directly under the root it is an area with its own picture, way ports and places.
        result.Areas = r.Children("Area", a => new Area
        {
            ID = a.Int("ID"),
            ImageFileName = a.Text("ImageFileName"),
            WayPorts = a.Children("WayPort", p => new WayPort { MapCode = p.Int("MapCode"), IconPosX = p.Int("IconPosX"), IconPosY = p.Int("IconPosY") }),
            Places = ReadPlaces(a),
        });
        return r.Failed ? null : result;
    }

    /// <summary>
    /// Works on the Place children of whichever reader it is given, World or Area, so a new
    /// attribute added here applies to both. GuildName is left at its empty default.
    /// </summary>
    private static List<Place> ReadPlaces(AttributeReader owner) => owner.Children("Place", r => new Place
    {
        MapCode = r.Int("MapCode"),
        IconName = r.Text("IconName"),
        IconPosX = r.Int("IconPosX"),
        IconPosY = r.Int("IconPosY"),
        Type = (PlaceType)r.Int("Type"),
    });
}
