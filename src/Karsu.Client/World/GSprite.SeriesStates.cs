using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The control (series) states the server puts on a sprite: their time, the header suffix and tint they show,
/// the stun's pause and the knock-back's drag.
/// </summary>
public sealed partial class GSprite
{
    /// <summary>The six series states run from 0 to this.</summary>
    public const int MaxSeriesStateID = (int)K_STATE.STATE_HIDE;

    public const string FreezeSuffix = "(Băng)";
    public const string PoisonSuffix = "(Độc)";
    public const string ConfuseSuffix = "(Loạn)";
    public const string StunSuffix = "(Choáng)";

    public static readonly Color FreezeTint = Color.FromHex("#ffff4a");
    public static readonly Color PoisonTint = Color.FromHex("#149900");

    private static readonly string[] Suffixes = [FreezeSuffix, PoisonSuffix, ConfuseSuffix, StunSuffix];

    // Made on the first state, as the buffs are.
    private Dictionary<K_STATE, SpriteSeriesState>? _seriesStates;
    private static readonly Dictionary<K_STATE, SpriteSeriesState> s_noSeriesStates = [];
    private bool _lastIsIncapacitated;

    // Set while the display may show a state (suffix, tint), so a sprite without states skips the reset.
    private bool _isStateShown;

    public IReadOnlyDictionary<K_STATE, SpriteSeriesState> SeriesStates => _seriesStates ?? s_noSeriesStates;

    /// <summary>The knock-back moving the sprite now, or none.</summary>
    public TaskHandle? DraggingTask { get; private set; }

    /// <summary>Starts <paramref name="state"/> for <paramref name="duration"/> seconds; a running one of its kind is replaced.</summary>
    public void AddSeriesState(K_STATE state, int effectID, float duration, Vector2 dragPos)
    {
        if (state is < K_STATE.STATE_FREEZE or > K_STATE.STATE_HIDE)
        {
            ZyDebug.LogWarning("AddSeriesState: unknown state {0} on {1} dropped", (int)state, RoleID);
            return;
        }
        (_seriesStates ??= [])[state] = new SpriteSeriesState { State = state, Duration = duration, StateEffectID = effectID, DragPos = dragPos };
        if (CanMove) return;
        // A sprite that can no longer move stops where it is.
        if (SpriteType == GSpriteTypes.Leader) ZyLeaderMovingManager.StopMoveImmediately(true, true);
        else StopMove(true, true);
    }

    /// <summary>Ends the state now; a confusion or stun also takes its suffix and effect down.</summary>
    public void RemoveSeriesState(K_STATE state)
    {
        if (_seriesStates is null || !_seriesStates.Remove(state, out var removed)) return;
        if (state is K_STATE.STATE_CONFUSE or K_STATE.STATE_STUN) TakeDownShown(removed);
    }

    /// <summary>Slides the coordinate to <paramref name="position"/> over <paramref name="seconds"/>; a running slide is replaced.</summary>
    public void DragToPosition(Vector2 position, float seconds)
    {
        if (IsDeath) return;
        if (DraggingTask is { } running) running.Host.StopTask(running);
        DraggingTask = null;
        if (PlayZone.Instance is not { IsAlive: true } zone)
        {
            // The server has put the sprite there already; without a task runner it lands at once.
            ZyDebug.LogWarning("DragToPosition: no play zone, the sprite lands at once");
            Coordinate = Truncate(position);
            return;
        }
        DraggingTask = zone.StartTask(Drag(PositionInVector2, position, seconds));
    }

    /// <summary>
    /// The frame step of the states: their time grows, the header name and tint show the live ones (visited in
    /// state order, so the suffixes read freeze first and poison's tint wins), a stun pauses the action and a
    /// knock-back plays once; spent states leave and the action resumes when the sprite is free again.
    /// </summary>
    internal void RefreshSeriesStateDisplay()
    {
        // The check stays small enough to be inlined into every sprite's frame step, which most frames ends here.
        if (IsDeath || _seriesStates is not { Count: > 0 } && !_isStateShown && !_lastIsIncapacitated) return;
        RefreshLiveSeriesStates();
    }

    private void RefreshLiveSeriesStates()
    {
        var character = ComponentCharacter;
        var monster = character is null ? ComponentMonster : null;
        bool hasView = character is not null || monster is not null;
        if (hasView)
        {
            RoleHeaderName = WithoutSuffixes(RoleHeaderName);
            UpdateShownName();
            character?.MixColor(Color.White);
            monster?.MixColor(Color.White);
        }

        _isStateShown = _seriesStates is { Count: > 0 };
        bool incapacitated = false;
        List<SpriteSeriesState>? expired = null;
        float delta = Time.DeltaTime;
        for (var kind = K_STATE.STATE_FREEZE; kind <= K_STATE.STATE_HIDE; kind++)
        {
            if (_seriesStates is null || !_seriesStates.TryGetValue(kind, out var state)) continue;
            state.LifeTime += delta;
            if (!state.IsAlive)
            {
                (expired ??= []).Add(state);
                continue;
            }
            if (hasView) ShowTint(kind, character, monster);
            switch (kind)
            {
                case K_STATE.STATE_FREEZE:
                    ShowSuffix(FreezeSuffix, hasView);
                    break;
                case K_STATE.STATE_POISON:
                    ShowSuffix(PoisonSuffix, hasView);
                    break;
                case K_STATE.STATE_CONFUSE:
                    ShowSuffix(ConfuseSuffix, hasView);
                    ShowEffectOnce(state);
                    break;
                case K_STATE.STATE_STUN when CurrentAction != KE_NPC_DOING.do_jump:
                    PauseCurrentAction();
                    ShowSuffix(StunSuffix, hasView);
                    incapacitated = true;
                    ShowEffectOnce(state);
                    break;
                case K_STATE.STATE_HURT when !state.IsLoadEffect && CurrentAction != KE_NPC_DOING.do_jump:
                    state.IsLoadEffect = true;
                    DoHurt(state.Duration);
                    DragToPosition(state.DragPos, state.Duration);
                    break;
            }
        }

        if (expired is not null)
        {
            foreach (var state in expired) RemoveSeriesState(state.State);
        }
        if (_lastIsIncapacitated && !incapacitated) ResumeCurrentAction();
        _lastIsIncapacitated = incapacitated;
    }

    private static string WithoutSuffixes(string name)
    {
        foreach (var suffix in Suffixes) name = name.Replace(suffix, "", StringComparison.Ordinal);
        return name;
    }

    // Only freeze and poison tint; the colour is set when it differs from white.
    private static void ShowTint(K_STATE kind, Character? character, Monster? monster)
    {
        var color = kind switch
        {
            K_STATE.STATE_FREEZE => FreezeTint,
            K_STATE.STATE_POISON => PoisonTint,
            _ => Color.White,
        };
        float dr = color.R - 1f, dg = color.G - 1f, db = color.B - 1f, da = color.A - 1f;
        if (dr * dr + dg * dg + db * db + da * da < 1e-10f) return;
        character?.MixColor(color);
        monster?.MixColor(color);
    }

    private void ShowSuffix(string suffix, bool hasView)
    {
        if (!hasView) return;
        RoleHeaderName = RoleHeaderName.Replace(suffix, "", StringComparison.Ordinal) + suffix;
        UpdateShownName();
    }

    private void ShowEffectOnce(SpriteSeriesState state)
    {
        if (state.IsLoadEffect) return;
        state.IsLoadEffect = true;
        if (ComponentCharacter is { } character) character.AddEffect(state.StateEffectID, EffectType.Buff);
        else ComponentMonster?.AddEffect(state.StateEffectID, EffectType.Buff);
    }

    // A confusion or stun that ends takes its suffix from the name and its effect from the view.
    private void TakeDownShown(SpriteSeriesState state)
    {
        var suffix = state.State == K_STATE.STATE_STUN ? StunSuffix : ConfuseSuffix;
        if (ComponentCharacter is { } character)
        {
            RoleHeaderName = RoleHeaderName.Replace(suffix, "", StringComparison.Ordinal);
            character.UpdateName();
            character.RemoveEffect(state.StateEffectID);
        }
        else if (ComponentMonster is { } monster)
        {
            RoleHeaderName = RoleHeaderName.Replace(suffix, "", StringComparison.Ordinal);
            monster.UpdateName();
            monster.RemoveEffect(state.StateEffectID);
        }
    }

    private void UpdateShownName()
    {
        if (ComponentCharacter is { } character) character.UpdateName();
        else ComponentMonster?.UpdateName();
    }

    private IEnumerator Drag(Vector2 from, Vector2 to, float seconds)
    {
        float elapsed = 0f;
        while (elapsed < seconds)
        {
            Coordinate = Truncate(from + (to - from) * (elapsed / seconds));
            yield return null;
            elapsed += Time.DeltaTime;
        }
        Coordinate = Truncate(to);
        DraggingTask = null;
    }

    private static Point Truncate(Vector2 p) => new((int)p.X, (int)p.Y);
}

/// <summary>One running series state: alive while the time it has lasted is below its duration.</summary>
public sealed class SpriteSeriesState
{
    public K_STATE State { get; init; }

    /// <summary>How long it lasts, in seconds.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds it has lasted, grown by the frame time.</summary>
    public float LifeTime { get; set; }

    /// <summary>The effect shown on the view while it lasts.</summary>
    public int StateEffectID { get; init; }

    /// <summary>Its effect (or the knock-back) has been started.</summary>
    public bool IsLoadEffect { get; set; }

    /// <summary>Where a knock-back pushes the sprite.</summary>
    public Vector2 DragPos { get; init; }

    public bool IsAlive => LifeTime < Duration;
}
