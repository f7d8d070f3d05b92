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
        void StopMove(bool stopAutoFight, bool notifyServer);
        void StopChasingTarget();
        void AutoFindRoad(Point worldPoint, Action? arrived);
        void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS);
        void ChaseTarget(GSprite target, int distance, Action? arrived);
    }

    /// <summary>Does nothing until the in-map walking is plugged in.</summary>
    private sealed class IdleMover : ILeaderMover
    {
        public void StopMove(bool stopAutoFight, bool notifyServer) { }
        public void StopChasingTarget() { }
        public void AutoFindRoad(Point worldPoint, Action? arrived) { }
        public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) { }
        public void ChaseTarget(GSprite target, int distance, Action? arrived) { }
    }

    public static ILeaderMover Mover { get; set; } = new IdleMover();

    /// <summary>Where the leader's walk ends; (0, 0) when it does not walk.</summary>
    public static System.Numerics.Vector2 LeaderMoveToPos { get; set; }

    /// <summary>Client milliseconds when the leader's walk last moved it.</summary>
    public static long LastMoveTick { get; set; }

    public static void StopMove(bool stopAutoFight, bool notifyServer) => Mover.StopMove(stopAutoFight, notifyServer);

    public static void StopChasingTarget() => Mover.StopChasingTarget();

    /// <summary>Walks the leader to the world point by a grid path and runs <paramref name="arrived"/> there.</summary>
    public static void AutoFindRoad(Point worldPoint, Action? arrived) => Mover.AutoFindRoad(worldPoint, arrived);

    /// <summary>Stops the leader where it stands, now rather than at the end of its step.</summary>
    public static void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) =>
        Mover.StopMoveImmediately(removeFromStoryBoard, sendToGS);

    /// <summary>Follows the target until the leader is within <paramref name="distance"/> of it, then runs <paramref name="arrived"/>.</summary>
    public static void ChaseTarget(GSprite target, int distance, Action? arrived) => Mover.ChaseTarget(target, distance, arrived);
}
