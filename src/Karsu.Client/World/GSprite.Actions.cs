using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The action queue of a sprite: timed actions played front to back, the idle stand the queue makes by
/// itself, the fight stand that lasts ten seconds after the last blow, and the animation lock.
/// </summary>
public sealed partial class GSprite
{
    /// <summary>How long the sprite keeps its fight stand after its last fighting action, in ms.</summary>
    public const long FightStandMillis = 10000;

    private readonly LinkedList<QueueActionInfo> _queueActions = new();
    private QueueActionInfo? _currentAction;
    private bool _isPaused;
    // A sit that has played out leaves the sprite seated (a stall, a rest) until a stand or another action is asked.
    private bool _seated;
    private long _lastProcessFightTick = long.MinValue / 2;

    /// <summary>The kind of the action being played.</summary>
    public KE_NPC_DOING CurrentAction { get; private set; } = KE_NPC_DOING.do_none;

    /// <summary>The entry being played, or none.</summary>
    public QueueActionInfo? CurrentActionInfo => _currentAction;

    /// <summary>Actions waiting to be played, front first.</summary>
    public IReadOnlyCollection<QueueActionInfo> QueueActions => _queueActions;

    /// <summary>The current action is over: none, an idle stand, a walk or run the sprite has stopped, or its time has run out.</summary>
    public bool IsCurrentActionCompleted => _currentAction is null || IsDoingDefaultAction || _currentAction.IsCompleted || IsStoppedMoveAction;

    // A walk or run has no end of its own: once the sprite stands still it is over, or the sprite would run on
    // the spot and every action queued behind it (the blow of a skill, the idle stand) would wait for ever.
    private bool IsStoppedMoveAction => !IsMoving && _currentAction is { Action: KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run, DurationTick: -1 };

    /// <summary>The current action is a stand the queue made or one with no end.</summary>
    public bool IsDoingDefaultAction =>
        _currentAction is { Action: KE_NPC_DOING.do_stand } a && (a.IsAuto || a.DurationTick == -1);

    /// <summary>
    /// Queues an action of <paramref name="duration"/> seconds (-1: no end), <paramref name="param1"/> times when
    /// it is not -1. The same action at the rear is lengthened, never shortened, instead of queued twice.
    /// </summary>
    public void AddAction(float duration, KE_NPC_DOING action, Action? start, Action? done, int param1)
    {
        long millis = duration == -1f ? -1 : (long)(duration * 1000f * (param1 != -1 ? param1 : 1));
        if (_queueActions.Last?.Value is { } last && last.Action == action)
        {
            if (duration == -1f) last.DurationTick = -1;
            else if (duration * 1000f <= last.DurationTick) return;
            else last.DurationTick = millis;
            (last.Start, last.Done, last.Param1, last.IsAuto) = (start, done, param1, false);
            return;
        }
        _queueActions.AddLast(new QueueActionInfo { Action = action, DurationTick = millis, Start = start, Done = done, Param1 = param1 });
    }

    /// <summary>Plays the action at once, past the queue; its start callback is not run.</summary>
    public void ReplaceCurrentActionWith(float duration, KE_NPC_DOING action, Action? start, Action? done, int param1)
    {
        _currentAction = new QueueActionInfo
        {
            Action = action, DurationTick = (long)(duration * 1000f), StartTick = Now, Start = start, Done = done, Param1 = param1,
        };
        CurrentAction = action;
        _seated = false;
    }

    public void ClearActions()
    {
        _queueActions.Clear();
        _currentAction = null;
        _seated = false;
    }

    public void ClearQueueActions() => _queueActions.Clear();

    public bool IsNextQueueActionIsAttack() => _queueActions.First?.Value.Action is KE_NPC_DOING.do_magic or KE_NPC_DOING.do_attack
        or KE_NPC_DOING.do_hurt or KE_NPC_DOING.do_runattack or KE_NPC_DOING.do_manyattack or KE_NPC_DOING.do_rushattack
        or KE_NPC_DOING.do_runattackmany;

    /// <summary>Freezes the current action where it is; the view stops too.</summary>
    public void PauseCurrentAction()
    {
        if (_isPaused) return;
        _isPaused = true;
        if (_currentAction is { } current) current.DurationTick = Now - current.StartTick;
        LockRender();
    }

    public void ResumeCurrentAction()
    {
        if (!_isPaused) return;
        _isPaused = false;
        if (_currentAction is { } current) current.StartTick = Now;
        UnlockRender();
    }

    public void DoWalk()
    {
        if (IsDeath || CurrentAction == KE_NPC_DOING.do_walk) return;
        Queue(-1f, KE_NPC_DOING.do_walk);
    }

    public void DoRun()
    {
        if (IsDeath || CurrentAction == KE_NPC_DOING.do_run) return;
        Queue(-1f, KE_NPC_DOING.do_run);
    }

    /// <summary>Walks when the role walks, else runs.</summary>
    public void DoMoving()
    {
        var action = RoleData is { IsWalking: true } ? KE_NPC_DOING.do_walk : KE_NPC_DOING.do_run;
        if (IsDeath || CurrentAction == action) return;
        Queue(-1f, action);
    }

    public void DoRunAttack(float duration) => QueueAlive(duration, KE_NPC_DOING.do_runattack);

    public void DoFly(float duration) => QueueAlive(duration, KE_NPC_DOING.do_jump);

    public void DoSit() => QueueAlive(1f, KE_NPC_DOING.do_sit);

    public void DoHurt(float duration) => QueueAlive(duration, KE_NPC_DOING.do_hurt);

    public void DoNormalAttack(bool isPhysical, bool noSpeed) => QueueAlive(AttackDuration(isPhysical, noSpeed), KE_NPC_DOING.do_attack);

    public void DoSpecialAttack(bool isPhysical, bool noSpeed) => QueueAlive(AttackDuration(isPhysical, noSpeed), KE_NPC_DOING.do_rushattack);

    public void DoMagic(bool isPhysical, bool noSpeed) => QueueAlive(AttackDuration(isPhysical, noSpeed), KE_NPC_DOING.do_magic);

    /// <summary>Queues <paramref name="count"/> hits of <paramref name="duration"/> seconds each as one entry.</summary>
    public void DoAttackMultipleTimes(float duration, int count, bool special)
    {
        if (IsDeath) return;
        ClearQueueActions();
        AddAction(duration, special ? KE_NPC_DOING.do_runattackmany : KE_NPC_DOING.do_manyattack, null, null, count);
    }

    /// <summary>
    /// Stands for <paramref name="duration"/> seconds (-1: the queue's own idle stand). A stand asked while a
    /// fighting action still plays waits until that action is replaced.
    /// </summary>
    public void DoStand(float duration, Action? done)
    {
        if (IsDeath || (_queueActions.Count == 0 && IsDoingDefaultAction) || IsNextQueueActionIsAttack()) return;
        if (DeferStand(() => DoStand(duration, done))) return;
        _seated = false;
        ClearQueueActions();
        if (duration != -1f) AddAction(duration, KE_NPC_DOING.do_stand, null, done, -1);
    }

    /// <summary>Stands for half a second once the playing action ends; without <paramref name="forceUpdate"/> only clears the queue.</summary>
    public void DoStand(bool forceUpdate)
    {
        if (IsDeath || (!forceUpdate && _queueActions.Count == 0 && IsDoingDefaultAction)) return;
        if (DeferStand(() => DoStand(forceUpdate))) return;
        _seated = false;
        ClearQueueActions();
        if (forceUpdate) AddAction(0.5f, KE_NPC_DOING.do_stand, null, null, -1);
    }

    /// <summary>Plays the die animation at once; it lasts until the sprite revives.</summary>
    public void ProcessDie()
    {
        _currentAction = new QueueActionInfo { Action = KE_NPC_DOING.do_death, DurationTick = -1, StartTick = Now };
        CurrentAction = KE_NPC_DOING.do_death;
        _seated = false;
        PlayAction(KE_NPC_DOING.do_death, -1f, -1);
    }

    /// <summary>Pauses the view's animation.</summary>
    public void LockRender()
    {
        if (ComponentCharacter is not null) ComponentCharacter.PauseAllActions();
        else ComponentMonster?.PauseAllActions();
    }

    /// <summary>Resumes the view's animation, unless the display settings hide this kind of sprite.</summary>
    public void UnlockRender()
    {
        if (ComponentMonster is not null && ComponentCharacter is null)
        {
            if (ZySystemSetting.HideNPC) return;
            ComponentMonster.ResumeActions();
            return;
        }
        if (ComponentCharacter is null) return;
        if (SpriteType == GSpriteTypes.Leader && ZySystemSetting.HideRole) return;
        if (SpriteType == GSpriteTypes.Other && ZySystemSetting.HideOtherRole) return;
        ComponentCharacter.ResumeActions();
    }

    /// <summary>The frame step of the queue: the next action starts once the current one is over.</summary>
    internal void ProcessAction()
    {
        // Small enough to be inlined into the frame step: most frames the current action goes on.
        if (!_isPaused && IsCurrentActionCompleted) StartNextAction();
    }

    private void StartNextAction()
    {
        var now = Now;
        QueueActionInfo? next;
        if (_queueActions.Count == 0)
        {
            if (_currentAction is not null && IsDoingDefaultAction)
            {
                if (_currentAction.Param1 != 1 || now - _lastProcessFightTick <= FightStandMillis) return;
                next = AutoStand(now);
            }
            else
            {
                var ended = _currentAction;
                _currentAction = null;
                // Seated before the end callback, so a stand asked there still gets the sprite up.
                if (ended?.Action == KE_NPC_DOING.do_sit) _seated = true;
                ended?.Done?.Invoke();
                if (_seated || IsDeath) return;
                next = AutoStand(now);
            }
        }
        else
        {
            _currentAction?.Done?.Invoke();
            _seated = false;
            next = _queueActions.First!.Value;
            _queueActions.RemoveFirst();
        }
        _currentAction = next;
        CurrentAction = next.Action;
        next.StartTick = now;
        PlayAction(next.Action, next.DurationTick / 1000f, next.Param1);
        next.Start?.Invoke();
    }

    private static long Now => ZyGlobal.GetCurrentTimeMilis();

    private QueueActionInfo AutoStand(long now)
    {
        var normal = now - _lastProcessFightTick > FightStandMillis;
        return new QueueActionInfo
        {
            Action = KE_NPC_DOING.do_stand, IsAuto = true,
            DurationTick = normal ? -1 : _lastProcessFightTick + FightStandMillis - now,
            Param1 = normal ? 0 : 1,
        };
    }

    private void Queue(float duration, KE_NPC_DOING action)
    {
        ClearQueueActions();
        AddAction(duration, action, null, null, -1);
    }

    private void QueueAlive(float duration, KE_NPC_DOING action)
    {
        if (IsDeath) return;
        Queue(duration, action);
    }

    // The stand waits behind a fighting action that still plays: it runs when that action is replaced. An idle
    // stand counts as over, so a stand asked after the blow's time has run out is not held for ten seconds.
    private bool DeferStand(Action again)
    {
        if (_currentAction is not { } current || current.Action is KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run || IsCurrentActionCompleted)
            return false;
        var oldDone = current.Done;
        current.Done = () =>
        {
            oldDone?.Invoke();
            again();
        };
        return true;
    }

    private float AttackDuration(bool isPhysical, bool noSpeed)
    {
        if (noSpeed) return 0.2f;
        int speed = isPhysical
            ? RoleData?.AttackSpeed ?? MonsterData?.AttackSpeed ?? PetData?.AtkSpeed ?? 0
            : RoleData?.CastSpeed ?? MonsterData?.AttackSpeed ?? PetData?.CastSpeed ?? 0;
        return ZyGlobal.AttackSpeedToFrameDuration(speed);
    }

    /// <summary>Shows one action on the view; the stand's kind depends on the map and the last fight.</summary>
    private void PlayAction(KE_NPC_DOING action, float duration, int param1)
    {
        var character = ComponentCharacter;
        var monster = character is null ? ComponentMonster : null;
        if (character is null && monster is null) return;
        // A jump's arc is lifted by its own task; putting the model down here would drop it for a frame.
        if (action != KE_NPC_DOING.do_jump) character?.ReturnModelToOrigin();
        switch (action)
        {
            case KE_NPC_DOING.do_stand:
                if (IsTownMap() || duration <= 0f) { character?.Stand(); monster?.Stand(); }
                else if (character is not null) { if (RoleData is { IsRiding: true }) character.Stand(); else character.FightStand(); }
                else monster!.FightStand();
                break;
            case KE_NPC_DOING.do_walk: character?.Walk(); monster?.Run(); break;
            case KE_NPC_DOING.do_run: character?.Run(); monster?.Run(); break;
            case KE_NPC_DOING.do_jump: character?.Jump(duration); break;
            case KE_NPC_DOING.do_magic: Fought(); character?.PlayMagicAction(duration); monster?.Attack(duration); break;
            case KE_NPC_DOING.do_attack: Fought(); character?.Attack(duration); monster?.Attack(duration); break;
            case KE_NPC_DOING.do_sit: character?.Sit(duration); break;
            case KE_NPC_DOING.do_hurt: character?.Hurt(duration); monster?.Hurt(duration); break;
            case KE_NPC_DOING.do_death: character?.Die(); monster?.Die(); break;
            case KE_NPC_DOING.do_runattack: Fought(); character?.RunAttack(duration); monster?.RunAttack(duration); break;
            case KE_NPC_DOING.do_manyattack:
                Fought();
                character?.AttackMultipleTimes(duration / param1, param1);
                monster?.AttackMultipleTimes(duration / param1, param1);
                break;
            case KE_NPC_DOING.do_rushattack: Fought(); character?.SpecialAttack(duration); monster?.SpecialAttack(duration); break;
            case KE_NPC_DOING.do_runattackmany:
                Fought();
                character?.SpecialAttackMultipleTimes(duration / param1, param1);
                monster?.SpecialAttackMultipleTimes(duration / param1, param1);
                break;
        }
    }

    private void Fought() => _lastProcessFightTick = Now;

    // Towns always show the relaxed stand; a sprite whose map is unknown (code 0 or 8) is judged by the stand's length alone.
    private bool IsTownMap()
    {
        if (RoleData is not { } role || role.MapCode is 0 or 8) return false;
        return Loader.Maps.TryGetValue(role.MapCode, out var map) && map.MapType is "city" or "village" or "faction";
    }
}

/// <summary>One action waiting in, or playing from, a sprite's queue.</summary>
public sealed class QueueActionInfo
{
    public KE_NPC_DOING Action { get; init; }

    /// <summary>Milliseconds; -1 with no end.</summary>
    public long DurationTick { get; set; }

    /// <summary>Client milliseconds when it began playing; -1 before.</summary>
    public long StartTick { get; set; } = -1;

    /// <summary>Run right after the action begins.</summary>
    public Action? Start { get; set; }

    /// <summary>Run when the next action replaces it.</summary>
    public Action? Done { get; set; }

    /// <summary>Hits of a many-hit attack, 1 for a fight stand the queue made, otherwise -1.</summary>
    public int Param1 { get; set; } = -1;

    /// <summary>Made by the queue itself (the idle stand).</summary>
    public bool IsAuto { get; set; }

    public bool IsCompleted => StartTick != -1 && DurationTick != -1 && ZyGlobal.GetCurrentTimeMilis() - StartTick >= DurationTick;
}
