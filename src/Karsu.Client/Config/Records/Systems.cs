using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>The item id sets of "Systems.xml": items the bots ignore and equipment that may be reforged.</summary>
public sealed class Systems
{
    public HashSet<int> IgnoredItems { get; set; } = [];
    public HashSet<int> ReforgeEquips { get; set; } = [];
    public HashSet<int> ReforgeExquisiteGoldEquips { get; set; } = [];

    /// <summary>
    /// Reads the three lists of ids separated by ","; empty pieces are passed over, a piece that is not an
    /// id is logged and left out, and a missing list is logged and read as empty.
    /// </summary>
    public static Systems Parse(XElement root) => new()
    {
        IgnoredItems = ReadIds(root, "IgnoredItems"),
        ReforgeEquips = ReadIds(root, "ReforgeEquips"),
        ReforgeExquisiteGoldEquips = ReadIds(root, "ReforgeExquisiteGoldEquips"),
    };

    private static HashSet<int> ReadIds(XElement root, string childName)
    {
        var ids = new HashSet<int>();
        var text = root.Element(childName)?.Attribute("Items")?.Value;
        if (text is null)
        {
            ZyDebug.LogError("<{0}>: no \"Items\" list; read as empty", childName);
            return ids;
        }
        foreach (var piece in text.Split(','))
        {
            if (piece.Trim().Length == 0) continue;
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) ids.Add(id);
            else ZyDebug.LogError("<{0}>: \"{1}\" is not an item id; left out", childName, piece.Length > 20 ? piece[..20] + "…" : piece);
        }
        return ids;
    }
}
