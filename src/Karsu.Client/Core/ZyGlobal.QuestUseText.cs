using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;

namespace Karsu.Client.Core;

/// <summary>The line of a "use an item at a place" quest, whose place is a point on a map.</summary>
public static partial class ZyGlobal
{
    private static string UseText(TaskDataXML row, string items, string place, string? reportNpc, out Action? click)
    {
        click = null;
        var (x, y) = ParseTargetPos(row.ID, row.TargetPos);
        var roleData = Global.Data?.RoleData;
        var currentMap = roleData?.MapCode ?? 0;
        var reportMapCode = row.DestMapCode;
        var onGrid = false;

        if (reportNpc is not null)
        {
            reportMapCode = ResolveMapGroup(reportMapCode, currentMap);
            if (currentMap == reportMapCode)
            {
                if ((x == -1 || y == -1) && NearestNpcPosition(row.DestNPC) is { } found)
                    (x, y) = (found.X, found.Y);
                var grid = WorldPositionToGridPosition(x, y);
                (x, y) = ((int)grid.X, (int)grid.Y);
                onGrid = true;
            }
        }
        // The place is a world point wherever the leader stands; an unset one (-1) waits for the NPC on arrival.
        if (!onGrid && x != -1 && y != -1)
        {
            var grid = WorldPositionToGridPosition(x, y);
            (x, y) = ((int)grid.X, (int)grid.Y);
        }
        var world = GridPositionToWorldPosition(x, y);
        var elsewhere = currentMap != reportMapCode;

        if (place == "")
        {
            click = () => QuestAutoFindPath(currentMap, (int)world.X, (int)world.Y, StopQuestWalk);
            return elsewhere
                ? Fmt("Sử dụng <color=#f2e33a>{0}</color> ở <color=#3af23e>{1}</color>.", items, "")
                : Fmt("Sử dụng <color=#f2e33a>{0}</color> tại <color=#3af23e>[({1}, {2})]</color>.", items, x, y);
        }

        var targetMap = row.TargetMapCode;
        if (elsewhere)
        {
            var (gx, gy, destNpc) = (x, y, row.DestNPC);
            click = GoTo(targetMap, () =>
            {
                StopQuestWalk();
                var (px, py) = (gx, gy);
                if ((px == -1 || py == -1) && NearestNpcPosition(destNpc) is { } found)
                {
                    var grid = WorldPositionToGridPosition(found.X, found.Y);
                    (px, py) = ((int)grid.X, (int)grid.Y);
                }
                var to = GridPositionToWorldPosition(px, py);
                QuestAutoFindPath(targetMap, (int)to.X, (int)to.Y, null);
            });
            return Fmt("Sử dụng <color=#f2e33a>{0}</color> ở <color=#3af23e>{1}</color>.", items, place);
        }

        click = GoTo(targetMap, () =>
        {
            StopQuestWalk();
            QuestAutoFindPath(targetMap, (int)world.X, (int)world.Y, null);
        });
        return Fmt("Sử dụng <color=#f2e33a>{0}</color> tại <color=#3af23e>[{1} ({2}, {3})]</color>.", items, place, x, y);
    }

    /// <summary>The two integers of a "x|y" target position; a missing or bad number reads as 0.</summary>
    private static (int X, int Y) ParseTargetPos(int taskID, string? targetPos)
    {
        var parts = (targetPos ?? "").Split('|');
        var goodX = int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var x);
        var y = 0;
        var goodY = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out y);
        if (!goodX || !goodY)
            ZyDebug.LogWarning("Task {0}: TargetPos \"{1}\" is not \"x|y\"", taskID, targetPos);
        return (x, y);
    }

    /// <summary>
    /// A map-group code becomes one map of the group: the leader's map when the group holds it, else the
    /// last map of the route there, else the group's first map. Other codes stay as they are.
    /// </summary>
    private static int ResolveMapGroup(int mapCode, int currentMap)
    {
        if (mapCode >= 0 || !Loader.AutoPaths.MapGroups.TryGetValue(mapCode, out var group) || group.Maps.Count == 0)
            return mapCode;
        if (group.Maps.Contains(currentMap))
            return currentMap;
        // Only asked, not walked: building a quest line must not set the leader off.
        var route = AutoPathManager.Instance?.SearchRoute(FirstTeleportItemID(), currentMap, group.Maps);
        return route is { Count: > 0 } ? route[^1] : group.Maps[0];
    }

    /// <summary>Sets the map-to-map walker on its way, with the bag's first teleport item when there is one.</summary>
    private static List<int>? WalkRoute(int currentMap, List<int> targets)
    {
        var manager = AutoPathManager.Instance;
        if (manager is null)
            return null;
        var teleportItem = FirstTeleportItemID();
        return teleportItem is { } item
            ? manager.FindPathWithTeleportItem(item, currentMap, targets)
            : manager.FindPathWithoutTeleportItem(currentMap, targets);
    }

    private static int? FirstTeleportItemID()
    {
        var goods = Global.Data?.RoleData?.GoodsDataList;
        if (goods is null)
            return null;
        foreach (var item in goods)
        {
            if (item is not null && Loader.AutoPaths.TeleportItems.ContainsKey(item.GoodsID))
                return item.GoodsID;
        }
        return null;
    }

    /// <summary>Of the given NPC kind's positions on the current map, the one nearest to the leader (first of equals).</summary>
    private static (int X, int Y)? NearestNpcPosition(int npcID) =>
        NearestPosition(Global.Data?.GameScene?.CurrentMapData?.NpcListByID, npcID);

    private static (int X, int Y)? NearestPosition(Dictionary<int, List<Karsu.Drawing.Point>>? positionsByID, int id)
    {
        if (positionsByID is null || !positionsByID.TryGetValue(id, out var positions) || positions.Count == 0)
            return null;
        var from = Global.Data?.Leader?.PositionInVector2 ?? Vector2.Zero;
        var best = positions[0];
        var bestDistance = Vector2.Distance(from, new Vector2(best.X, best.Y));
        foreach (var p in positions.Skip(1))
        {
            var distance = Vector2.Distance(from, new Vector2(p.X, p.Y));
            if (distance < bestDistance)
                (best, bestDistance) = (p, distance);
        }
        return (best.X, best.Y);
    }
}
