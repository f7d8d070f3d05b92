using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>The buffs' time, the others actions, the control states' hold on moving and the named timers of a sprite.</summary>
public sealed partial class GSprite
{
    public const string TempChangeDirTimer = "SpriteTempChangeDir";

    private readonly Dictionary<string, TaskHandle> _spriteTimers = new(StringComparer.Ordinal);
    // Made on the first queued work, as the buffs are.
    private Queue<OthersAction>? _othersActions;
    private OthersAction? _currentOthersAction;

    /// <summary>Named timer tasks of this sprite, run on the timer manager.</summary>
    public IReadOnlyDictionary<string, TaskHandle> SpriteTimers => _spriteTimers;

    /// <summary>Queues work that starts once the work before it says it is done.</summary>
    public void QueueOthersAction(Action? process, Func<bool>? isDone, Action? finish) =>
        (_othersActions ??= new()).Enqueue(new OthersAction(process, isDone, finish));

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>; a timer of the same name is replaced.</summary>
    public void SetTimer(string name, float seconds, Action action)
    {
        StopTimer(name);
        if (TimerHost() is not { } host) return;
        _spriteTimers[name] = host.StartTask(OneShot(name, seconds, action));
    }

    /// <summary>Runs <paramref name="tick"/> now and every <paramref name="period"/> while the periods sum below <paramref name="seconds"/>, then <paramref name="done"/>.</summary>
    public void SetTimer(string name, float seconds, float period, Action? tick, Action? done)
    {
        StopTimer(name);
        if (TimerHost() is not { } host) return;
        _spriteTimers[name] = host.StartTask(Periodic(name, seconds, period, tick, done));
    }

    public void StopTimer(string name)
    {
        if (!_spriteTimers.Remove(name, out var task)) return;
        ZyTimerManager.Instance?.StopTask(task);
    }

    /// <summary>The view faces <paramref name="direction"/> for a while; the stored facing stays.</summary>
    public void TempChangeDir(Direction direction, float seconds)
    {
        SetViewDirection(direction);
        SetTimer(TempChangeDirTimer, seconds, () => SetViewDirection(Direction));
    }

    /// <summary>An NPC that may turn keeps facing <paramref name="target"/> for a while, then turns back.</summary>
    public void TempChangeDirFollowTarget(GSprite target, float seconds, float period)
    {
        if (NPCData is not { AutoChangeDir: true }) return;
        SetTimer(TempChangeDirTimer, seconds, period,
            () => SetViewDirection(ZyMath.GetDirectionByAngle360(ZyMath.GetAngle360WithXAxis(target.PositionInVector2 - PositionInVector2))),
            () => SetViewDirection(Direction));
    }

    internal void TickOthersAction()
    {
        if (_currentOthersAction is { IsDone: { } isDone } && !isDone()) return;
        if (_othersActions is not { Count: > 0 } queue) return;
        _currentOthersAction?.Finish?.Invoke();
        _currentOthersAction = queue.Dequeue();
        _currentOthersAction.Process?.Invoke();
    }

    /// <summary>Buffs whose time is up leave; an "Aura" stays until the server removes it.</summary>
    internal void TickBuffs()
    {
        // Small enough to be inlined into the frame step: most sprites have no buff.
        if (_buffs is { Count: > 0 }) RemoveOverBuffs();
    }

    private void RemoveOverBuffs()
    {
        List<int>? over = null;
        foreach (var buff in _buffs!.Values)
        {
            if (buff.Tag != "Aura" && buff.IsOver) (over ??= []).Add(buff.ID);
        }
        if (over is null) return;
        foreach (var id in over) RemoveBuff(id);
    }

    private bool HasLiveState(K_STATE a, K_STATE b = K_STATE.STATE_INVALID, K_STATE c = K_STATE.STATE_INVALID)
    {
        if (_seriesStates is not { Count: > 0 }) return false;
        foreach (var (kind, state) in _seriesStates)
        {
            if (state.IsAlive && (kind == a || kind == b || kind == c)) return true;
        }
        return false;
    }

    private void SetViewDirection(Direction direction)
    {
        if (ComponentCharacter is not null) ComponentCharacter.Direction = direction;
        else if (ComponentMonster is not null) ComponentMonster.Direction = direction;
    }

    private static ZyTimerManager? TimerHost()
    {
        if (ZyTimerManager.Instance is { IsAlive: true } host) return host;
        ZyDebug.LogWarning("SetTimer: no timer manager in the scene, the sprite timer is dropped");
        return null;
    }

    private IEnumerator OneShot(string name, float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        _spriteTimers.Remove(name);
        action();
    }

    private IEnumerator Periodic(string name, float seconds, float period, Action? tick, Action? done)
    {
        var summed = 0f;
        tick?.Invoke();
        // A period of no length would tick without end; it is taken as one frame.
        while (summed < seconds)
        {
            yield return Wait.Seconds(period);
            summed += period > 0f ? period : Time.DeltaTime;
            if (summed < seconds) tick?.Invoke();
        }
        _spriteTimers.Remove(name);
        done?.Invoke();
    }

    private void StopSpriteTimers()
    {
        foreach (var task in _spriteTimers.Values) ZyTimerManager.Instance?.StopTask(task);
        _spriteTimers.Clear();
    }

    private sealed record OthersAction(Action? Process, Func<bool>? IsDone, Action? Finish);
}
