using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>The map-to-map ways used by automatic travel ("Assets/Config/AutoPath.xml").</summary>
public sealed class AutoPathXML
{
    /// <summary>Weights of the kinds of way: an item jump is cheapest, a teleport point dearest.</summary>
    public const int TeleportItemWeight = 1;
    public const int TransferNPCWeight = 10;
    public const int TeleportWeight = 100;

    public Dictionary<int, MapGroup> MapGroups { get; set; } = new();

    public List<Node> TransferNPCs { get; set; } = [];

    /// <summary>Item id to the jumps that teleport item allows.</summary>
    public Dictionary<int, List<AutoPathXML.Node>> TeleportItems { get; set; } = new();

    public List<Node> Teleports { get; set; } = [];

    /// <summary>One way from a map to another (a transfer NPC, a teleport or an item jump).</summary>
    public sealed class Node
    {
        public int FromMapCode { get; set; }
        public int ToMapCode { get; set; }

        /// <summary>Where the way starts on the source map.</summary>
        public int PosX { get; set; }
        public int PosY { get; set; }

        /// <summary>Where it arrives on the target map.</summary>
        public int ToX { get; set; }
        public int ToY { get; set; }

        /// <summary>Set by the kind of way, never read from the file.</summary>
        public int Weight { get; set; }

        /// <summary>The same way starting from another map.</summary>
        public Node Clone(int fromMapCode) => new()
        {
            FromMapCode = fromMapCode, ToMapCode = ToMapCode, PosX = PosX, PosY = PosY, ToX = ToX, ToY = ToY, Weight = Weight,
        };

        internal static Node? Parse(XElement element, int weight) => AttributeReader.Build(element, r => new Node
        {
            FromMapCode = r.Int("FromMapCode"),
            ToMapCode = r.Int("ToMapCode"),
            PosX = r.Int("PosX"),
            PosY = r.Int("PosY"),
            ToX = r.Int("ToX"),
            ToY = r.Int("ToY"),
            Weight = weight,
        });
    }

    /// <summary>
    /// The whole file; null (logged) when a node or group does not read or a teleport item names a group that
    /// does not exist. A node from map 0 stands for every map of the store's map table, so that table loads first.
    /// </summary>
    public static AutoPathXML? Parse(XElement root)
    {
        var result = new AutoPathXML();
        foreach (var group in root.Elements("MapGroup").Elements("Group"))
        {
            var r = new AttributeReader(group);
            var read = new MapGroup { ID = r.Int("ID"), Name = r.Text("Name"), Maps = r.IntList("MapList") };
            if (r.Failed) return null;
            result.MapGroups[read.ID] = read;
        }
        foreach (var item in root.Elements("TeleportItem").Elements("Item"))
        {
            var r = new AttributeReader(item);
            var ids = r.IntList("IDList");
            if (r.Failed) return null;
            var nodes = new List<Node>();
            foreach (var element in item.Elements("Node"))
            {
                if (Node.Parse(element, TeleportItemWeight) is not { } node || !Expand(node, result.MapGroups, nodes)) return null;
            }
            foreach (var id in ids)
            {
                if (!result.TeleportItems.TryGetValue(id, out var list)) result.TeleportItems[id] = list = [];
                // Each id keeps its own copies, so a later change of one item's ways touches no other.
                list.AddRange(nodes.Select(n => n.Clone(n.FromMapCode)));
            }
        }
        if (!ReadNodes(root, "TransferNPC", TransferNPCWeight, result.TransferNPCs)) return null;
        if (!ReadNodes(root, "Teleport", TeleportWeight, result.Teleports)) return null;
        return result;
    }

    private static bool ReadNodes(XElement root, string section, int weight, List<Node> into)
    {
        foreach (var element in root.Elements(section).Elements("Node"))
        {
            if (Node.Parse(element, weight) is not { } node) return false;
            into.Add(node);
        }
        return true;
    }

    /// <summary>A negative source is a map group, 0 every known map, anything else the node itself.</summary>
    private static bool Expand(Node node, Dictionary<int, MapGroup> groups, List<Node> into)
    {
        if (node.FromMapCode < 0)
        {
            if (!groups.TryGetValue(node.FromMapCode, out var group))
            {
                ZyDebug.LogError("AutoPath.xml: a teleport item node names map group {0}, which does not exist", node.FromMapCode);
                return false;
            }
            into.AddRange(group.Maps.Select(node.Clone));
        }
        else if (node.FromMapCode == 0)
        {
            into.AddRange(Loader.Maps.Keys.Select(node.Clone));
        }
        else
        {
            into.Add(node);
        }
        return true;
    }
}
