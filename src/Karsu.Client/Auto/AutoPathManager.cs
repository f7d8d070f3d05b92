using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Node = Karsu.Client.Config.Records.AutoPathXML.Node;

namespace Karsu.Client.Auto;

/// <summary>
/// Walks the leader across maps: the map graph of the auto-path table gives the route of map codes, and once a
/// second the leader is walked to the exit of the current map that leads on, where the server is asked to carry
/// it over. Members are virtual so tests can stand in for the walker and record what was asked.
/// </summary>
public class AutoPathManager : GuardedBehaviour
{
    /// <summary>How near (world units) the leader must stand to an exit to use it.</summary>
    public const float ExitReach = 10f;

    /// <summary>After a map change the new map settles this long (ms) before the walk goes on.</summary>
    public const long SettleAfterMapChangeMillis = 1000;

    /// <summary>The worn mount's slot in the goods list.</summary>
    private const int MountSlot = 10;

    private const string ItemGoneText = "Không có truyền tống phù hoặc đã hết hạn sử dụng, chuyển qua tìm đường thường!";
    private const string NoWayText = "Không tìm thấy đường đi, hãy thử lại!";

    private readonly Dictionary<int, Dijkstra> _pathFinderWithTeleportItem = [];
    private Dijkstra? _pathFinderWithoutTeleportItem;
    private readonly Dictionary<int, List<Node>> _commonEdges = [];
    private readonly Dictionary<int, Dictionary<int, List<Node>>> _teleportItemEdges = [];
    private bool _goalReached;

    public static AutoPathManager? Instance { get; set; }

    /// <summary>Run once when the last map of the route is reached.</summary>
    public Action? FinishMoveByPaths { get; set; }

    /// <summary>The route being walked; null when no route is active.</summary>
    public List<int>? CurrentPaths { get; protected set; }

    /// <summary>The teleport item the current route jumps with; -1 for none.</summary>
    public int teleportItemUsing { get; private set; } = -1;

    /// <summary>How many times the graphs were built.</summary>
    public int PrepareCount { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void Start() => StartGuardedTask<object>(DoLogic());

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Builds the searchers and exit lists from the auto-path table: one without items, one per teleport item.</summary>
    public void PrepareData()
    {
        PrepareCount++;
        var paths = Loader.AutoPaths;
        var common = paths.TransferNPCs.Concat(paths.Teleports).ToList();
        GroupEdges(common, _commonEdges);
        _teleportItemEdges.Clear();
        _pathFinderWithTeleportItem.Clear();
        var commonEdges = common.Select(ToEdge).ToList();
        foreach (var (itemID, nodes) in paths.TeleportItems)
        {
            if (!_teleportItemEdges.TryGetValue(itemID, out var grouped)) _teleportItemEdges[itemID] = grouped = [];
            GroupEdges(common.Concat(nodes), grouped);
            _pathFinderWithTeleportItem[itemID] = new Dijkstra(nodes.Select(ToEdge).Concat(commonEdges));
        }
        _pathFinderWithoutTeleportItem = new Dijkstra(commonEdges);
    }

    private static Dijkstra.Edge ToEdge(Node node) => new(node.FromMapCode, node.ToMapCode, node.Weight);

    private static void GroupEdges(IEnumerable<Node> nodes, Dictionary<int, List<Node>> into)
    {
        into.Clear();
        foreach (var node in nodes)
        {
            if (!into.TryGetValue(node.FromMapCode, out var list)) into[node.FromMapCode] = list = [];
            list.Add(node);
        }
    }

    /// <summary>
    /// The shortest route from a map to the nearest of the target maps, with a teleport item's jumps when that item
    /// has a searcher (else without items); nothing is walked and nothing changes. Null when there is none.
    /// </summary>
    public virtual List<int>? SearchRoute(int? teleportItemID, int fromMapCode, List<int> toMapCodes)
    {
        var finder = teleportItemID is { } id && _pathFinderWithTeleportItem.TryGetValue(id, out var withItem)
            ? withItem
            : _pathFinderWithoutTeleportItem;
        var route = finder?.FindPath(fromMapCode, toMapCodes);
        return route is { Count: > 0 } ? route : null;
    }

    /// <summary>Finds the shortest route using a teleport item and makes it the current route.</summary>
    public List<int>? FindPathWithTeleportItem(int teleportItemID, int fromMapCode, List<int> toMapCodes)
    {
        teleportItemUsing = _pathFinderWithTeleportItem.ContainsKey(teleportItemID) ? teleportItemID : -1;
        return Take(SearchRoute(teleportItemID, fromMapCode, toMapCodes));
    }

    public List<int>? FindPathWithTeleportItem(int teleportItemID, int fromMapCode, int toMapCode) =>
        FindPathWithTeleportItem(teleportItemID, fromMapCode, [toMapCode]);

    /// <summary>Finds the shortest route over transfer NPCs and teleports and makes it the current route.</summary>
    public List<int>? FindPathWithoutTeleportItem(int fromMapCode, List<int> toMapCodes)
    {
        teleportItemUsing = -1;
        return Take(SearchRoute(null, fromMapCode, toMapCodes));
    }

    public List<int>? FindPathWithoutTeleportItem(int fromMapCode, int toMapCode) =>
        FindPathWithoutTeleportItem(fromMapCode, [toMapCode]);

    private List<int>? Take(List<int>? route)
    {
        CurrentPaths = route;
        _goalReached = false;
        return route;
    }

    public virtual void StopAutoPath()
    {
        CurrentPaths = null;
        FinishMoveByPaths = null;
        _goalReached = false;
    }

    public void ShowTextAutoFightPath() => PlayZone.Instance?.ShowTextAutoFindPath();

    public void HideTextAutoFindPath() => PlayZone.Instance?.HideTextAutoFindPath();

    /// <summary>The once-a-second walk along the route, for the life of the component.</summary>
    public IEnumerator DoLogic()
    {
        while (true)
        {
            try
            {
                Step();
            }
            catch (Exception e)
            {
                // One bad second must not end the walker for the rest of the game.
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>One second of the walk.</summary>
    public void Step()
    {
        if (_goalReached)
        {
            // The route is cleared first, so an end action that sets off on a new route keeps it.
            var finish = FinishMoveByPaths;
            StopAutoPath();
            finish?.Invoke();
            return;
        }

        var data = Global.Data;
        var leader = data?.Leader;
        var role = data?.RoleData;
        if (data?.GameScene is null || leader is null || role is null || data.WaitingForMapChange) return;
        if (ZyGlobal.LastChangeMapSuccessfulTicks != -1
            && ZyGlobal.GetCurrentTimeMilis() - ZyGlobal.LastChangeMapSuccessfulTicks < SettleAfterMapChangeMillis) return;
        var route = CurrentPaths;
        if (route is null || leader.IsMoving) return;

        if (!leader.IsRiding && role.GoodsDataList?.Exists(g => g is not null && g.Using == MountSlot) == true)
            Zy_TCPHandler.SendChangeToggleHorseState();
        if (AutoFightManager.Instance is { DoingBackToCity: false } fight) fight.StopAutoFight();
        ShowTextAutoFightPath();

        var at = route.IndexOf(role.MapCode);
        if (at >= route.Count - 1)
        {
            _goalReached = true;
            return;
        }
        var next = route[at + 1];

        var item = teleportItemUsing;
        if (item != -1 && !ZyGlobal.HaveItem(item))
        {
            ZyGlobal.AddNotification(ItemGoneText);
            FindPathWithoutTeleportItem(role.MapCode, route[^1]);
            return;
        }
        var exits = item == -1 ? _commonEdges : _teleportItemEdges.GetValueOrDefault(item);
        var node = NearestCheapestExit(exits?.GetValueOrDefault(role.MapCode), next, leader);
        if (node is null)
        {
            HideTextAutoFindPath();
            ZyGlobal.AddNotification(NoWayText);
            StopAutoPath();
            return;
        }

        if (item != -1 && node.PosX == -1 && node.PosY == -1)
        {
            Zy_TCPHandler.SendAutoPathChangeMap(node.ToMapCode, item, false);
            return;
        }
        if (Vector2.Distance(leader.PositionInVector2, new Vector2(node.PosX, node.PosY)) <= ExitReach)
        {
            var useNPC = item == -1 || node.Weight == AutoPathXML.TransferNPCWeight;
            Zy_TCPHandler.SendAutoPathChangeMap(node.ToMapCode, item, useNPC);
            return;
        }
        ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point(node.PosX, node.PosY), null);
    }

    /// <summary>Of the exits to <paramref name="toMapCode"/>, the cheapest; of those equally cheap, the one nearest the leader.</summary>
    private static Node? NearestCheapestExit(List<Node>? exits, int toMapCode, GSprite leader)
    {
        if (exits is null) return null;
        Node? best = null;
        var bestDistance = float.MaxValue;
        foreach (var node in exits)
        {
            if (node.ToMapCode != toMapCode) continue;
            var distance = Vector2.Distance(leader.PositionInVector2, new Vector2(node.PosX, node.PosY));
            if (best is null || node.Weight < best.Weight || (node.Weight == best.Weight && distance < bestDistance))
            {
                best = node;
                bestDistance = distance;
            }
        }
        return best;
    }
}
