using System.Globalization;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Auto;

/// <summary>
/// Walks sprites along route texts ("x_y|x_y|...", the form the server and the leader's mover share) and point
/// pairs: it turns them into the point queues a sprite walks, and hosts the sprites' move tasks. Members are
/// virtual so tests can record them.
/// </summary>
public class StoryBoard : Behaviour
{
    public static StoryBoard? Instance { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>
    /// Starts or replaces the sprite's walk along <paramref name="pathString"/>; <paramref name="moveDone"/> runs at
    /// its end. The first point (where the walk starts) is left out with <paramref name="skipFirstPath"/>. A text of
    /// one point or with a point that does not read is dropped whole.
    /// </summary>
    public virtual void AddOrUpdate(GSprite obj, string pathString, Action? moveDone, KE_NPC_DOING action, bool skipFirstPath)
    {
        if (obj is null || ParseRoute(pathString, skipFirstPath) is not { } queue) return;
        obj.StartMove(queue, action, moveDone);
    }

    /// <summary>As <see cref="AddOrUpdate"/>, but the walk starts from where the sprite stands.</summary>
    public virtual void Add(GSprite obj, string pathString, Action? moveDone, KE_NPC_DOING action, bool skipFirstPath)
    {
        if (obj is null || ParseRoute(pathString, skipFirstPath) is not { } route) return;
        var queue = new Queue<Vector2>(route.Count + 1);
        queue.Enqueue(obj.PositionInVector2);
        foreach (var point in route) queue.Enqueue(point);
        obj.StartMove(queue, action, moveDone);
    }

    /// <summary>Walks the sprite along the scene's path between the two points; nothing for a point at the origin or no path.</summary>
    public virtual void Add(GSprite obj, Vector2 fromPos, Vector2 toPos, Action? moveDone, KE_NPC_DOING action)
    {
        if (obj is null || fromPos.LengthSquared() < 1e-10f || toPos.LengthSquared() < 1e-10f) return;
        if (Global.Data?.GameScene?.FindPath(obj, ref fromPos, ref toPos) is not { Count: > 1 } path) return;
        obj.StartMove(new Queue<Vector2>(path), action, moveDone);
    }

    /// <summary>Stops every walk the story board runs; the scene calls it when it is cleared.</summary>
    public void RemoveAllStoryBoards() => StopAllTasks();

    /// <summary>The route text of the points: each truncated to integers as "x_y", joined by "|".</summary>
    public static string ToRouteText(IEnumerable<Vector2> points) =>
        string.Join("|", points.Select(p => ((int)p.X).ToString(CultureInfo.InvariantCulture) + "_" + ((int)p.Y).ToString(CultureInfo.InvariantCulture)));

    /// <summary>The points of a route text, or none for a text without "|" or with a point that does not read.</summary>
    public static Queue<Vector2>? ParseRoute(string? pathString, bool skipFirstPath)
    {
        if (string.IsNullOrEmpty(pathString) || !pathString.Contains('|')) return null;
        var pieces = pathString.Split('|');
        var queue = new Queue<Vector2>(pieces.Length);
        for (var i = skipFirstPath ? 1 : 0; i < pieces.Length; i++)
        {
            var parts = pieces[i].Split('_');
            if (parts.Length < 2 || !TryInt(parts[0], out var x) || !TryInt(parts[1], out var y))
            {
                ZyDebug.LogWarning("StoryBoard: route point {0} does not read, the route is dropped", i);
                return null;
            }
            queue.Enqueue(new Vector2(x, y));
        }
        return queue;
    }

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
