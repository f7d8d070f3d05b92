using System.Numerics;
using Karsu.Client.World;
using Karsu.Drawing;

namespace Karsu.Client.Auto;

/// <summary>
/// The one place that moves the leader inside the current map. The grid walking itself sits behind
/// <see cref="Mover"/>, which tests replace with a recorder.
/// </summary>
public static class ZyLeaderMovingManager
{
    public interface ILeaderMover
    {
        void StopMove(bool removeFromStoryBoard, bool sendToGS);
        void StopChasingTarget();
        void AutoFindRoad(Point worldPoint, Action? arrived);
        void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone);
        void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS);
        void ChaseTarget(GSprite target, int distance, Action? arrived);
    }

    public static ILeaderMover Mover { get; set; } = new LeaderMover();

    /// <summary>What runs when the current move ends; each new move replaces it.</summary>
    public static Action? Done { get; set; }

    /// <summary>Goal of the current joystick move; (0, 0) when none.</summary>
    public static Vector2 LeaderPositiveMoveToPos { get; set; }

    /// <summary>When the server last put the leader somewhere by force; the scene waits a little after it.</summary>
    public static long LastForceChangePosTick { get; set; }

    public static void StopMove(bool removeFromStoryBoard, bool sendToGS) => Mover.StopMove(removeFromStoryBoard, sendToGS);

    public static void StopChasingTarget() => Mover.StopChasingTarget();

    /// <summary>Walks the leader to the world point by a grid path and runs <paramref name="arrived"/> there.</summary>
    public static void AutoFindRoad(Point worldPoint, Action? arrived) => Mover.AutoFindRoad(worldPoint, arrived);

    /// <summary>Walks the leader to the world point by a grid path.</summary>
    public static void AutoFindRoad(Point worldPoint) => Mover.AutoFindRoad(worldPoint, null);

    /// <summary>Walks the leader <paramref name="distance"/> along the direction (the joystick).</summary>
    public static void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone) =>
        Mover.MoveByDirVector(dirVector, distance, moveDone);

    /// <summary>Stops the leader where it stands, now rather than at the end of its step.</summary>
    public static void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) =>
        Mover.StopMoveImmediately(removeFromStoryBoard, sendToGS);

    /// <summary>Follows the target until the leader is within <paramref name="distance"/> of it, then runs <paramref name="arrived"/>.</summary>
    public static void ChaseTarget(GSprite target, int distance, Action? arrived) => Mover.ChaseTarget(target, distance, arrived);

    /// <summary>The end of a walk, as the story board reports it: runs and clears <see cref="Done"/>, then clears the marks.</summary>
    public static void MoveDone()
    {
        var done = Done;
        Done = null;
        done?.Invoke();
        PlayZones.PlayZone.Instance?.HideTextAutoFindPath();
        Core.Global.Data?.GameScene?.RemoveClickMovePos();
    }
}
