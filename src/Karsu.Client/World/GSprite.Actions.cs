using Karsu.Client.Auto;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The action queue, the named timers and the animation lock of a sprite: what its life cycle and frame
/// step drive. Playing the actions themselves belongs to the action player.
/// </summary>
public sealed partial class GSprite
{
    private readonly LinkedList<QueueActionInfo> _queueActions = new();
    private readonly Dictionary<string, Engine.Core.TaskHandle> _spriteTimers = new(StringComparer.Ordinal);

    /// <summary>The kind of the action being played.</summary>
    public KE_NPC_DOING CurrentAction { get; private set; } = KE_NPC_DOING.do_none;

    /// <summary>Actions waiting to be played, front first.</summary>
    public IReadOnlyCollection<QueueActionInfo> QueueActions => _queueActions;

    /// <summary>Named timer tasks of this sprite, run on the timer manager.</summary>
    public IReadOnlyDictionary<string, Engine.Core.TaskHandle> SpriteTimers => _spriteTimers;

    /// <summary>Stops the walk; <paramref name="stand"/> also makes the sprite stand.</summary>
    public void StopMove(bool clearPath, bool stand)
    {
        IsMoving = false;
        if (clearPath) _movePoints.Clear();
        if (stand && !IsDeath) CurrentAction = KE_NPC_DOING.do_stand;
    }

    /// <summary>Stands; <paramref name="duration"/> -1 stands with no end.</summary>
    public void DoStand(int duration, Action? done)
    {
        _queueActions.AddLast(new QueueActionInfo { Action = KE_NPC_DOING.do_stand, Duration = duration, Done = done });
    }

    /// <summary>Plays the die animation.</summary>
    public void ProcessDie() => CurrentAction = KE_NPC_DOING.do_death;

    public void ClearQueueActions() => _queueActions.Clear();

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

    /// <summary>Advances the action queue: the front action starts when nothing plays.</summary>
    internal void ProcessAction()
    {
        if (_queueActions.First is not { } first) return;
        _queueActions.RemoveFirst();
        if (!IsDeath) CurrentAction = first.Value.Action;
        first.Value.Done?.Invoke();
    }

    internal void TickOthersAction()
    {
    }

    internal void TickBuffs()
    {
    }

    internal void RefreshSeriesStateDisplay()
    {
    }

    private void StopSpriteTimers()
    {
        foreach (var task in _spriteTimers.Values) ZyTimerManager.Instance?.StopTask(task);
        _spriteTimers.Clear();
    }
}

/// <summary>One action waiting in a sprite's queue.</summary>
public sealed class QueueActionInfo
{
    public KE_NPC_DOING Action { get; init; }

    /// <summary>Milliseconds; -1 with no end.</summary>
    public int Duration { get; init; }

    /// <summary>The action's own count (the hits of a many-hit attack); -1 when it has none.</summary>
    public int Param1 { get; init; } = -1;

    public Action? Done { get; init; }
}
