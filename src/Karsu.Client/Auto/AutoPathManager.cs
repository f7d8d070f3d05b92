namespace Karsu.Client.Auto;

/// <summary>
/// Walks the leader across maps along a route of map codes. Only what the quest walking uses is
/// here so far; the route search over the map graph and the walking come with the automation.
/// Members are virtual so tests can stand in for the walker and record what was asked.
/// </summary>
public class AutoPathManager
{
    public static AutoPathManager? Instance { get; set; }

    /// <summary>Run once when the last map of the route is reached.</summary>
    public Action? FinishMoveByPaths { get; set; }

    /// <summary>The route being walked; null when no route is active.</summary>
    public List<int>? CurrentPaths { get; protected set; }

    /// <summary>
    /// The shortest route from a map to the nearest of the target maps, with a teleport item's jumps when
    /// one is given; nothing is walked. Null when there is none.
    /// </summary>
    public virtual List<int>? SearchRoute(int? teleportItemID, int fromMapCode, List<int> toMapCodes) => null;

    /// <summary>Finds the shortest route using a teleport item and makes it the current route.</summary>
    public List<int>? FindPathWithTeleportItem(int teleportItemID, int fromMapCode, List<int> toMapCodes) =>
        Walk(SearchRoute(teleportItemID, fromMapCode, toMapCodes));

    /// <summary>Finds the shortest route over transfer NPCs and teleports and makes it the current route.</summary>
    public List<int>? FindPathWithoutTeleportItem(int fromMapCode, List<int> toMapCodes) =>
        Walk(SearchRoute(null, fromMapCode, toMapCodes));

    private List<int>? Walk(List<int>? route)
    {
        CurrentPaths = route is { Count: > 0 } ? route : null;
        return route;
    }

    public virtual void StopAutoPath()
    {
        CurrentPaths = null;
        FinishMoveByPaths = null;
    }
}
