using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Auto;

/// <summary>
/// Finishes the current quest goal by itself: a kill quest through auto-fight, a gathering quest by clicking the
/// nearest grow point of its kind until the server counts the quest done. Members are virtual so tests can record them.
/// </summary>
public class AutoQuest : GuardedBehaviour
{
    private const string NoTargetText = "Không tìm thấy mục tiêu nào xung quanh!";

    /// <summary>How long the goal stands before <see cref="Done"/> runs, in seconds.</summary>
    private const float DoneDelay = 1f;

    private GuardedTask<object>? _questTask;

    public static AutoQuest? Instance { get; set; }

    public TaskData? Task { get; set; }

    /// <summary>Run when the quest goal is reached.</summary>
    public Action? Done { get; set; }

    /// <summary>The task table's row of the quest; none when the quest or its row is missing.</summary>
    public TaskDataXML? TaskData => Task is null ? null : Loader.Tasks.GetValueOrDefault(Task.DoingTaskID);

    /// <summary>Set while a quest task runs.</summary>
    public bool IsRunning { get; protected set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public virtual void StartAutoQuest()
    {
        StopQuestTask();
        IEnumerator? task = TaskData?.TargetType switch
        {
            1 or 2 => MonsterTask(),
            7 => GrowPointTask(TaskData.TargetNPC),
            _ => null,
        };
        if (task is null) return;
        IsRunning = true;
        _questTask = StartGuardedTask<object>(task);
    }

    public virtual void StopAutoQuest()
    {
        StopQuestTask();
        Task = null;
    }

    private void StopQuestTask()
    {
        if (_questTask?.handle is { } handle) StopTask(handle);
        _questTask = null;
        IsRunning = false;
    }

    private static void StopLeader()
    {
        ZyLeaderMovingManager.StopMove(true, true);
        ZyLeaderMovingManager.StopChasingTarget();
    }

    private IEnumerator MonsterTask()
    {
        StopLeader();
        AutoFightManager.Instance?.StartAuto(false);
        while (!ZyGlobal.IsQuestCompleted(Task)) yield return null;
        AutoFightManager.Instance?.StopAutoFight();
        StopLeader();
        yield return Wait.Seconds(DoneDelay);
        Finish();
    }

    private IEnumerator GrowPointTask(int growPointResID)
    {
        StopLeader();
        while (true)
        {
            if (ZyGlobal.IsQuestCompleted(Task))
            {
                StopLeader();
                yield return Wait.Seconds(DoneDelay);
                Finish();
                yield break;
            }
            if (ZyGlobal.IsCollecting())
            {
                yield return null;
                continue;
            }
            yield return Wait.Seconds(0.5f);
            if (NearestGrowPoint(growPointResID) is { } point) Global.Data?.GameScene?.GrowPointClick(point, null);
            else ZyGlobal.AddNotification(NoTargetText);
            yield return Wait.Seconds(1f);
        }
    }

    // The quest is left first, so a done action that starts the next quest keeps it.
    private void Finish()
    {
        var done = Done;
        StopAutoQuest();
        done?.Invoke();
    }

    /// <summary>Of the grow points of that kind in the registry, the one nearest to the leader.</summary>
    private static GSprite? NearestGrowPoint(int resID)
    {
        var leader = Global.Data?.Leader;
        var points = ZyObjectsManager.Instance?.FindObjects<GSprite>(s =>
            s.SpriteType == GSpriteTypes.GrowPoint && s.GPData is { } gp && gp.ResID == resID);
        if (leader is null || points is null || points.Count == 0) return null;
        return points.MinBy(p => Vector2.Distance(p.PositionInVector2, leader.PositionInVector2));
    }
}
