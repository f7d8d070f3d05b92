using System.Xml.Linq;

namespace Karsu.Client.Config.Records;

/// <summary>The map-to-map ways used by automatic travel.</summary>
public sealed class AutoPathXML
{
    public Dictionary<int, MapGroup> MapGroups { get; set; } = new();

    /// <summary>Item id to the jumps that teleport item allows.</summary>
    public Dictionary<int, List<AutoPathXML.Node>> TeleportItems { get; set; } = new();

    /// <summary>One way from a map to another (a transfer NPC, a teleport or an item jump).</summary>
    public sealed class Node
    {
    }

    public static AutoPathXML? Parse(XElement root) => new();
}
