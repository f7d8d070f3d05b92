using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// Walking a list of points: the move task on the story board steps from point to point, each step timed by
/// the move speed and the slant of the ground, and faces the way it goes.
/// </summary>
public sealed partial class GSprite
{
    private readonly Queue<Vector2> _movePoints = new();
    private Action? _moveDone;

    // The walk along the points; dashes and jumps of skills run in their own slot (MoveTask).
    private TaskHandle? _walkTask;

    /// <summary>The points still to walk, next first.</summary>
    public IReadOnlyCollection<Vector2> MovePoints => _movePoints;

    /// <summary>Walks the points with <paramref name="action"/> (walk or run); <paramref name="done"/> runs at the end.</summary>
    public void StartMove(IEnumerable<Vector2> points, KE_NPC_DOING action, Action? done)
    {
        StopMove(true, false);
        foreach (var point in points) _movePoints.Enqueue(point);
        _moveDone = done;
        IsMoving = true;
        PlayMoveAction(action);
        _walkTask = StartMoveTask();
    }

    /// <summary>Goes on along the same path with a new action or speed.</summary>
    public void RefreshMove(KE_NPC_DOING action)
    {
        StopMove(false, true);
        IsMoving = true;
        var last = _movePoints.Count > 0 ? _movePoints.Last() : Vector2.Zero;
        ZyLeaderMovingManager.LeaderMoveToPos = last;
        PlayMoveAction(action);
        if (SpriteType == GSpriteTypes.Leader && _movePoints.Count > 0 && last != Vector2.Zero)
        {
            Global.Data?.GameScene?.SetClickMovePos(last);
            if (PlayZones.PlayZone.Instance?.UILocalMap is { Visible: true } map) map.UpdateLocalMapFlagPos(last);
        }
        _walkTask = StartMoveTask();
    }

    /// <summary>Stops the walk; <paramref name="clearPath"/> forgets the points and the end callback, <paramref name="stand"/> stands.</summary>
    public void StopMove(bool clearPath, bool stand)
    {
        if (_walkTask is { } walk)
        {
            walk.Host.StopTask(walk);
            _walkTask = null;
        }
        IsMoving = false;
        _moveDone?.Invoke();
        if (stand) DoStand(-1f, null);
        if (clearPath)
        {
            _movePoints.Clear();
            _moveDone = null;
        }
        if (SpriteType == GSpriteTypes.Leader)
        {
            Global.Data?.GameScene?.RemoveClickMovePos();
            ZyLeaderMovingManager.StopMove(true, true);
        }
    }

    /// <summary>False while dead, without life, in an open stall, stunned or knocked back.</summary>
    public bool CanMove => !IsDeath && HP >= 1 && !IsStallBlocked() && !HasLiveState(K_STATE.STATE_STUN, K_STATE.STATE_HURT);

    /// <summary>As <see cref="CanMove"/>; confusion also takes away the sprite's own will to move.</summary>
    public bool CanPositiveMove => CanMove && !HasLiveState(K_STATE.STATE_CONFUSE);

    public bool CanDoLogic => !IsDeath && HP >= 1 && !HasLiveState(K_STATE.STATE_CONFUSE, K_STATE.STATE_STUN, K_STATE.STATE_HURT);

    public bool IsReadyToMove =>
        CanPositiveMove && (CurrentAction is KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run || IsCurrentActionCompleted);

    private void PlayMoveAction(KE_NPC_DOING action)
    {
        if (action == KE_NPC_DOING.do_walk) DoWalk();
        else if (action == KE_NPC_DOING.do_run) DoRun();
    }

    private TaskHandle? StartMoveTask()
    {
        if (StoryBoard.Instance is { IsAlive: true } board) return board.StartTask(WalkPoints());
        ZyDebug.LogWarning("StartMove: no story board in the scene, {0} does not walk", RoleID);
        return null;
    }

    private bool IsStallBlocked()
    {
        if (ComponentCharacter is null) return false;
        var data = Global.Data;
        if (SpriteType == GSpriteTypes.Leader)
            return data?.StallDataItem is { Start: 1, IsBot: false };
        return data is not null && data.OtherRoles.TryGetValue(RoleID, out var role) && !string.IsNullOrEmpty(role.StallName);
    }

    private IEnumerator WalkPoints()
    {
        while (true)
        {
            if (_movePoints.Count == 0) break;
            if (IsDeath)
            {
                StopMove(true, true);
                yield break;
            }
            var target = _movePoints.Peek();
            var position = PositionInVector2;
            if (Vector2.DistanceSquared(target, position) < 1e-10f)
            {
                _movePoints.Dequeue();
                continue;
            }
            int velocity = ZyGlobal.MoveSpeedToPixel(MoveSpeed);
            if (RoleData is { IsWalking: true }) velocity /= 2;
            while (velocity <= 0) yield return null;
            DoMoving();
            var offset = target - position;
            var ratio = ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(offset));
            var t = 2f * offset.Length() / velocity / ratio;
            if (t < 0.01f)
            {
                Coordinate = new Point((int)target.X, (int)target.Y);
                if (SpriteType == GSpriteTypes.Leader) ZyLeaderMovingManager.LastMoveTick = ZyGlobal.GetCurrentTimeMilis();
                _movePoints.Dequeue();
                continue;
            }
            if (t > 0.025f) Direction = ZyMath.GetDirectionByAngle360(ZyMath.GetAngle360WithXAxis(offset));
            var stopped = false;
            yield return StepTask(position, target, t, () => stopped = true);
            if (stopped) yield break;
            if (_movePoints.Count == 0) break;
            _movePoints.Dequeue();
            if (_movePoints.Count == 0) break;
        }
        _walkTask = null;
        DoStand(-1f, null);
        IsMoving = false;
        _moveDone?.Invoke();
    }

    private IEnumerator StepTask(Vector2 start, Vector2 target, float t, Action stopped)
    {
        var elapsed = 0f;
        // Once resumed, the task runs inside its scene's step, whose clock it then keeps: every frame of every
        // walker spares the look-up of the current scene.
        IClock? clock = null;
        while (elapsed < t)
        {
            if (IsDeath)
            {
                stopped();
                StopMove(true, true);
                yield break;
            }
            var position = start + (target - start) * Math.Clamp(elapsed / t, 0f, 1f);
            if (SpriteType == GSpriteTypes.Leader)
            {
                if (IsClosedDynamicObstacle(position))
                {
                    stopped();
                    StopMove(true, true);
                    yield break;
                }
                ZyLeaderMovingManager.LastMoveTick = ZyGlobal.GetCurrentTimeMilis();
            }
            Coordinate = new Point((int)position.X, (int)position.Y);
            elapsed += clock?.DeltaTime ?? Time.DeltaTime;
            yield return null;
            clock ??= Scene.Current.Clock;
        }
        Coordinate = new Point((int)target.X, (int)target.Y);
    }

    // A cell outside the grid, or a map without dynamic obstacles, lets the leader pass.
    private static bool IsClosedDynamicObstacle(Vector2 position)
    {
        if (Global.CurrentMapData is not { DynamicObstructions: { } grid } map) return false;
        if (!map.TryGetCell(position.X, position.Y, out var x, out var y)) return false;
        return GMapData.TryRead(grid, x, y, out var label) && label != 0 && !map.OpenedDynamicObsLabels.Contains(label);
    }
}
