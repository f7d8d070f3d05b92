using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The route walker's map change: the world carries the role over as a teleport would.</summary>
internal sealed partial class GameCommands
{
    /// <summary>The ways of the sample auto-path table: the item (-1: none) and its way's target map and arrival point.</summary>
    private static readonly Lazy<List<(int ItemID, int ToMapCode, int ToX, int ToY)>> s_ways = new(ReadWays);

    /// <summary>
    /// 50038 <see cref="C2G_AutoPathChangeMap"/>: the first way of the sample table to the asked map (by the item
    /// when one is given) answers with the map change 123 to its arrival point; an unknown way is logged and dropped.
    /// </summary>
    private async Task AutoPathChangeMapAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var request = DataHelper.BytesToObject<C2G_AutoPathChangeMap>(command.Payload, 0, command.Payload.Length);
        if (request is null || connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: auto-path map change of a role not entered; dropped");
            return;
        }
        var itemID = request.ItemID < 0 ? -1 : request.ItemID;
        var way = s_ways.Value.FirstOrDefault(w => w.ItemID == itemID && w.ToMapCode == request.ToMapCode);
        if (way.ToMapCode == 0)
        {
            _log($"Connection {connection.Id}: no way to map {request.ToMapCode} with item {itemID}; dropped");
            return;
        }
        // -1 is the code the client takes as the change made.
        var change = new SCMapChange
        {
            RoleID = connection.RoleId, TeleportID = -1, MapCode = way.ToMapCode, PosX = way.ToX, PosY = way.ToY, Direction = 0, ErrorCode = -1,
        };
        await LeaveMapAsync(connection);
        (connection.MapCode, connection.Position) = (way.ToMapCode, (way.ToX, way.ToY));
        await connection.SendAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_MAPCHANGE, DataHelper.ObjectToBytes(change), token);
    }

    private static List<(int, int, int, int)> ReadWays()
    {
        var entry = ConfigSet.Entries().First(e => e.Name == Consts.XML_AUTOPATH_FILE);
        var root = XElement.Parse(Encoding.UTF8.GetString(entry.Data));
        static int Int(XElement e, string name) => int.Parse(e.Attribute(name)!.Value, CultureInfo.InvariantCulture);
        static (int, int, int, int) Way(int item, XElement node) => (item, Int(node, "ToMapCode"), Int(node, "ToX"), Int(node, "ToY"));
        var ways = root.Elements("TransferNPC").Concat(root.Elements("Teleport")).Elements("Node").Select(n => Way(-1, n)).ToList();
        foreach (var item in root.Elements("TeleportItem").Elements("Item"))
        {
            foreach (var id in item.Attribute("IDList")!.Value.Split(';'))
                ways.AddRange(item.Elements("Node").Select(n => Way(int.Parse(id, CultureInfo.InvariantCulture), n)));
        }
        return ways;
    }
}
