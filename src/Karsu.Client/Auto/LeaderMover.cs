/*
 * Walks the leader over the current map, either to a point, along a direction or after a moving
 * target. The first two put the leader on walkable ground, settle a path and pass it to Walk,
 * which informs the server and the story board. A chase is a task that calls AutoFindRoad again
 * for each short step until the target is within range. The arrival callback travels through the
 * shared ZyLeaderMovingManager.Done, which Walk clears, so callers must store theirs after Walk
 * returns.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Auto;

/// <summary>
/// Moves the leader on the current map: asks the scene for the grid path, tells the server the route and hands the
/// same route to the story board; follows a moving target by short steps on the timer manager.
/// </summary>
public sealed class LeaderMover : ZyLeaderMovingManager.ILeaderMover
{
    public const string UnreachableNotice = "Vị trí đích không thể đến được!";

    /// <summary>What auto-fight's position fault counter is set to when its target cannot be reached.</summary>
    public const int UnreachableBugPosition = 1000;

    private const float ChaseStepSeconds = 0.2f;

    /// <summary>
    /// Handle of the running chase, null when there is none. Chase clears it on each of its own
    /// exits, StopChasingTarget when it is stopped from outside.
    /// </summary>
    private TaskHandle? _chase;

    private static GSprite? Leader => Global.Data?.Leader;

    private static GScene? Scene => Global.Data?.GameScene;

    public void AutoFindRoad(Point worldPoint, Action? arrived)
    {
        if (Leader is not { } leader || leader.CurrentAction == KE_NPC_DOING.do_jump || Scene is not { } scene) return;
        PrepareLeader(leader, scene);
        // Read after PrepareLeader, which may have shifted the leader to a free cell.
        var from = leader.PositionInVector2;
        var to = new Vector2(worldPoint.X, worldPoint.Y);
        // FindPath takes both ends by ref, so the code below works with the values it leaves in
        // from and to.
        if (ZyGlobal.HasPath(from.X, from.Y, to.X, to.Y) && scene.FindPath(leader, ref from, ref to) is { Count: > 0 } path)
        {
            scene.dir16Joystick = ZyMath.GetDirection16ByAngle360(ZyMath.GetAngle360WithXAxis(to - leader.PositionInVector2));
            Walk(leader, path, from, to);
            ZyLeaderMovingManager.Done = arrived;
            return;
        }
        // Reached when either path check fails. The arrived callback is dropped here and Done
        // keeps its earlier value.
        if (AutoFightManager.Instance is { IsAutoFighting: true } fight) fight.BugPostion = UnreachableBugPosition;
        ZyGlobal.AddNotification(UnreachableNotice);
    }

    public void MoveByDirVector(Vector2 dirVector, float distance, Action? moveDone)
    {
        // Compares the squared length, so vectors shorter than 0.00001 are ignored as having no
        // usable direction.
        if (dirVector.LengthSquared() < 1e-10f) return;
        if (Leader is not { } leader || leader.CurrentAction == KE_NPC_DOING.do_jump || Scene is not { } scene) return;
        PrepareLeader(leader, scene);
        var from = leader.PositionInVector2;
        // Clamps each axis on its own: (-30, 200) becomes (0, 200).
        var to = Vector2.Max(ZyMath.FindPointInVectorWithDistance(from, dirVector, distance), Vector2.Zero);
        List<Vector2> path;
        if (ZyGlobal.HasPath(from.X, from.Y, to.X, to.Y) && scene.CanMoveByWorldPos(ToPoint(to)))
        {
            if (scene.FindPath(leader, ref from, ref to) is not { } found) return;
            path = found;
        }
        else
        {
            // Towards an obstacle the leader goes as far as the straight line is free.
            to = ZyGlobal.FindLinearNoObsPoint(from.X, from.Y, to.X, to.Y);
            path = [from, to];
        }
        if (path.Count == 0) return;
        Walk(leader, path, from, to);
        ZyLeaderMovingManager.LeaderPositiveMoveToPos = to;
        ZyLeaderMovingManager.Done = moveDone;
    }

    public void StopMove(bool removeFromStoryBoard, bool sendToGS) => Stop(removeFromStoryBoard, sendToGS);

    public void StopMoveImmediately(bool removeFromStoryBoard, bool sendToGS) => Stop(removeFromStoryBoard, sendToGS);

    public void ChaseTarget(GSprite target, int distance, Action? arrived)
    {
        StopChasingTarget();
        if (ZyTimerManager.Instance is not { IsAlive: true } timers)
        {
            ZyDebug.LogWarning("ChaseTarget: no timer manager in the scene, the chase is not started");
            return;
        }
        _chase = timers.StartTask(Chase(target, distance, arrived));
    }

    public void StopChasingTarget()
    {
        // Stops the task on the host that started it, which need not be the current timer manager
        // instance.
        if (_chase is { } chase) chase.Host.StopTask(chase);
        _chase = null;
    }

    private static void PrepareLeader(GSprite leader, GScene scene)
    {
        PlayZone.Instance?.HideProgressBar();
        if (scene.CanMoveByWorldPos(leader.Coordinate)) return;
        // A leader standing in an obstacle (a server correction, a door closing) first steps to a free cell.
        var grid = ZyGlobal.WorldPositionToGridPosition(leader.PosX, leader.PosY);
        var free = ZyGlobal.GetRandomNoObsPointAroundPos(new Point((int)grid.X, (int)grid.Y));
        leader.Coordinate = ToPoint(ZyGlobal.GridPositionToWorldPosition(free.X, free.Y));
    }

    private static void Walk(GSprite leader, List<Vector2> path, Vector2 from, Vector2 to)
    {
        var route = StoryBoard.ToRouteText(path);
        leader.DoMoving();
        GameInstance.Game.LeaderMoveTo(ToPoint(from), ToPoint(to), route);
        var action = leader.RoleData is { IsWalking: true } ? KE_NPC_DOING.do_walk : KE_NPC_DOING.do_run;
        // The new move drops the old one's callback before the hand-over, so the old walk's end cannot run it.
        ZyLeaderMovingManager.Done = null;
        StoryBoard.Instance?.AddOrUpdate(leader, route, ZyLeaderMovingManager.MoveDone, action, skipFirstPath: true);
    }

    private static void Stop(bool removeFromStoryBoard, bool sendToGS)
    {
        // A leader that is not moving needs no stop, so nothing is reset and no message goes to
        // the server.
        if (Leader is not { IsMoving: true } leader) return;
        ZyLeaderMovingManager.LeaderPositiveMoveToPos = Vector2.Zero;
        if (removeFromStoryBoard) leader.StopMove(true, true);
        PlayZone.Instance?.HideTextAutoFindPath();
        Scene?.RemoveClickMovePos();
        if (sendToGS) GameInstance.Game.SpriteStopMove();
    }

    /// <summary>
    /// Each round measures the gap afresh, so a target that moves is followed without restarting
    /// the task.
    /// </summary>
    private IEnumerator Chase(GSprite target, int distance, Action? arrived)
    {
        var step = Wait.Seconds(ChaseStepSeconds);
        while (Leader is { } leader)
        {
            var gap = target.PositionInVector2 - leader.PositionInVector2;
            var d = gap.Length();
            if (d <= distance)
            {
                // Cleared before the callback, since arrived may start another chase:
                // StopChasingTarget then finds no handle to this task, and leaving by yield break
                // keeps the new handle from being overwritten below.
                _chase = null;
                arrived?.Invoke();
                yield break;
            }
            var settings = ZyAutoAttackSetting.Config;
            var fighting = AutoFightManager.Instance is { IsAutoFighting: true };
            // During auto-fight with PK on, a target beyond the search scope is not followed. The
            // chase stays alive and checks again each frame, so it resumes if the target comes
            // back.
            if (fighting && settings.EnableAutoPK && settings.PK is { } pk && d > pk.ScopeOfFindingOpponents)
            {
                yield return null;
                continue;
            }
            if (leader.CurrentAction == KE_NPC_DOING.do_jump)
            {
                _chase = null;
                yield break;
            }
            // Aims as far as the leader gets in one step: at 300 pixels a second that is 60 pixels
            // running, or 30 walking because the speed is halved.
            var speed = ZyGlobal.MoveSpeedToPixel(leader.MoveSpeed) / (leader.CurrentAction == KE_NPC_DOING.do_walk ? 2 : 1);
            var goal = ZyMath.FindPointInVectorWithDistance(leader.PositionInVector2, gap, ChaseStepSeconds * speed);
            // These farm modes path all the way to the target instead of one step along the
            // straight line; the route is still renewed each round.
            if (fighting && settings.Farm is { } farm && (farm.FarmAround || farm.TamDanhAround)) goal = target.PositionInVector2;
            // Declared inside the loop, so each callback sets only its own round's flag. If
            // AutoFindRoad finds no path the flag stays false and the next try waits a full step.
            var stepDone = false;
            AutoFindRoad(ToPoint(goal), () => stepDone = true);
            // A step that ended at once (no walk needed) is followed up on the next frame rather than after a full step.
            if (stepDone) yield return null;
            else yield return step;
        }
        // Reached only when the leader is gone; the other exits clear the handle themselves.
        _chase = null;
    }

    /// <summary>
    /// The casts drop the fraction, so (10.9, 4.2) becomes (10, 4).
    /// </summary>
    private static Point ToPoint(Vector2 v) => new((int)v.X, (int)v.Y);
}
