using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>The sprite's walk as the movers hand it over: the points still to reach and what runs at the end.</summary>
public sealed partial class GSprite
{
    private readonly Queue<Vector2> _movePoints = new();

    /// <summary>The points of the current walk still to reach, next first.</summary>
    public IReadOnlyCollection<Vector2> MovePoints => _movePoints;

    // Runs when the current walk reaches its last point.
    private Action? _moveDone;

    /// <summary>Whether the sprite may move at all: alive, with life, and not held in place by its will alone.</summary>
    public bool CanMove => !IsDeath && HP >= 1;

    /// <summary>Starts walking the points; the walk before it is dropped without standing.</summary>
    public void StartMove(IEnumerable<Vector2> points, KE_NPC_DOING action, Action? done)
    {
        StopMove(true, false);
        _movePoints.Clear();
        foreach (var point in points) _movePoints.Enqueue(point);
        _moveDone = done;
        IsMoving = true;
        if (action is KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run) CurrentAction = action;
    }

    /// <summary>Plays the walk or run action of the role's choice.</summary>
    public void DoMoving()
    {
        var action = RoleData is { IsWalking: true } ? KE_NPC_DOING.do_walk : KE_NPC_DOING.do_run;
        if (CurrentAction != action) CurrentAction = action;
    }
}
