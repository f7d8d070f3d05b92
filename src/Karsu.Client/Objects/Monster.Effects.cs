using System.Collections;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>The state, buff and cast effects shown on a monster-like figure, one per effect id.</summary>
public sealed partial class Monster
{
    private readonly Dictionary<int, EffectType> _effects = new();
    private readonly Dictionary<int, Effect> listEffects = new();
    private readonly Dictionary<int, TaskHandle> _pendingEffects = new();

    /// <summary>Effects asked for and not removed or ended, by effect id.</summary>
    public IReadOnlyDictionary<int, EffectType> Effects => _effects;

    /// <summary>The effect objects playing on the figure now, by effect id.</summary>
    public IReadOnlyDictionary<int, Effect> ShownEffects => listEffects;

    /// <summary>
    /// Shows the effect once the view has started. A looping effect already shown stays as it is; any other one
    /// is replaced, a frame after the old one went.
    /// </summary>
    public void AddEffect(int effectID, EffectType type)
    {
        _effects[effectID] = type;
        if (!IsActiveAndEnabled) return;
        if (_pendingEffects.Remove(effectID, out var pending)) StopTask(pending);
        _pendingEffects[effectID] = StartTask(ShowEffect(effectID, type));
    }

    public void RemoveEffect(int effectID)
    {
        _effects.Remove(effectID);
        if (_pendingEffects.Remove(effectID, out var pending)) StopTask(pending);
        if (listEffects.Remove(effectID, out var effect)) effect.Destroy();
    }

    public void RemoveAllEffects()
    {
        foreach (var id in _effects.Keys.Concat(listEffects.Keys).Distinct().ToList()) RemoveEffect(id);
    }

    private IEnumerator ShowEffect(int effectID, EffectType type)
    {
        while (!isStarted) yield return null;
        if (listEffects.TryGetValue(effectID, out var shown))
        {
            if (shown.Data is { Loop: true })
            {
                _pendingEffects.Remove(effectID);
                yield break;
            }
            listEffects.Remove(effectID);
            shown.Destroy();
            yield return null;
        }
        _pendingEffects.Remove(effectID);
        // An effect the skill manager cannot make (unknown id, no pool) is not kept.
        if (SkillManager.CreateEffect(effectID, GameObject) is not { } effect) yield break;
        listEffects[effectID] = effect;
        effect.Destroyed = () => Ended(effectID, effect);
        effect.Type = type;
        effect.RefreshAction();
        effect.Play();
    }

    // An effect that ends by itself leaves the table; one already replaced or removed is gone from it already.
    private void Ended(int effectID, Effect effect)
    {
        if (!listEffects.TryGetValue(effectID, out var kept) || !ReferenceEquals(kept, effect)) return;
        listEffects.Remove(effectID);
        _effects.Remove(effectID);
    }
}
