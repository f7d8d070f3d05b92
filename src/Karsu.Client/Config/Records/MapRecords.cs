using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>A map held by a faction in the colony war; the store keeps them by <see cref="MapID"/>.</summary>
public sealed class ColonyMapXML
{
    public int MapID { get; set; }

    public static ColonyMapXML? Parse(XElement element) =>
        ConfigXml.TryKey(element, "MapID", out var id) ? new ColonyMapXML { MapID = id } : null;
}

/// <summary>The maps of the cross-server battle.</summary>
public sealed class CrossServerMapXML
{
    public static CrossServerMapXML? Parse(XElement root) => new();
}

/// <summary>The world map window's places.</summary>
public sealed class WorldMapXML
{
    public static WorldMapXML? Parse(XElement root) => new();
}

public sealed partial class Map
{
    public static Map? Parse(XElement element) =>
        ConfigXml.TryKey(element, "ID", out var id) ? new Map { ID = id } : null;
}
