using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config.Records;

/// <summary>
/// The drawing order of a character's body parts by sex, action and direction, with frames of an action
/// that draw in an order of their own. Parts are named by their path index.
/// </summary>
public sealed class CharacterActionSetLayerSort
{
    public const string DefaultAction = "DEFAULT";

    public Dictionary<string, ActionInfo> MaleActions { get; set; } = new(StringComparer.Ordinal);

    public Dictionary<string, ActionInfo> FemaleActions { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The part orders of one action.</summary>
    public sealed class ActionInfo
    {
        public string Name { get; set; } = "";

        /// <summary>Part indexes in drawing order, by direction.</summary>
        public Dictionary<byte, byte[]> Dirs { get; set; } = new();

        /// <summary>Part indexes in drawing order, by frame, for frames that do not follow their direction.</summary>
        public Dictionary<byte, byte[]> Layers { get; set; } = new();
    }

    /// <summary>Both sexes' actions; an action with a bad entry is logged and left out, the rest is kept.</summary>
    public static CharacterActionSetLayerSort? Parse(XElement root)
    {
        var sort = new CharacterActionSetLayerSort();
        ReadActions(root.Element("Male"), sort.MaleActions);
        ReadActions(root.Element("Female"), sort.FemaleActions);
        return sort;
    }

    /// <summary>
    /// The position of <paramref name="pathIndex"/> in the drawing order of one frame: the frame's own order
    /// when the action has one, else the action's order for the direction, else the "DEFAULT" action's
    /// order for the direction; -1 when none of them lists the part.
    /// </summary>
    public int GetLayer(int sex, int frameID, int dir, string actionName, int pathIndex)
    {
        var table = sex != 0 ? FemaleActions : MaleActions;
        if (table.TryGetValue(actionName, out var action))
        {
            var order = Lookup(action.Layers, frameID) ?? Lookup(action.Dirs, dir);
            var position = PositionOf(order, pathIndex);
            if (position >= 0) return position;
        }
        return table.TryGetValue(DefaultAction, out var fallback) ? PositionOf(Lookup(fallback.Dirs, dir), pathIndex) : -1;
    }

    private static byte[]? Lookup(Dictionary<byte, byte[]> orders, int key) =>
        key is >= 0 and <= byte.MaxValue && orders.TryGetValue((byte)key, out var order) ? order : null;

    private static int PositionOf(byte[]? order, int pathIndex) =>
        order is null || pathIndex is < 0 or > byte.MaxValue ? -1 : Array.IndexOf(order, (byte)pathIndex);

    private static void ReadActions(XElement? sex, Dictionary<string, ActionInfo> actions)
    {
        if (sex is null) return;
        foreach (var element in sex.Elements("Action"))
        {
            if (ParseAction(element) is { } action) actions[action.Name] = action;
        }
    }

    private static ActionInfo? ParseAction(XElement element)
    {
        var r = new AttributeReader(element);
        var action = new ActionInfo { Name = r.Text("Name") };
        if (r.Failed) return null;
        return ReadOrders(element.Element("Dirs"), "Dir", action.Dirs) && ReadOrders(element.Element("Layers"), "Layer", action.Layers) ? action : null;
    }

    private static bool ReadOrders(XElement? list, string entry, Dictionary<byte, byte[]> orders)
    {
        foreach (var element in list?.Elements(entry) ?? [])
        {
            var r = new AttributeReader(element);
            var id = r.Int("ID");
            var values = r.Text("Values");
            if (r.Failed) return false;
            var order = ParseBytes(values);
            if (order is null)
            {
                r.Reject("Values", values);
                return false;
            }
            if (id is < 0 or > byte.MaxValue)
            {
                r.Reject("ID", id.ToString(CultureInfo.InvariantCulture));
                return false;
            }
            orders[(byte)id] = order;
        }
        return true;
    }

    /// <summary>Comma-separated part indexes; null when one is not a byte.</summary>
    private static byte[]? ParseBytes(string text)
    {
        if (text.Length == 0) return [];
        var parts = text.Split(',');
        var bytes = new byte[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!byte.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out bytes[i])) return null;
        }
        return bytes;
    }
}
