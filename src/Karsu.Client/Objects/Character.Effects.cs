using System.Collections;
using Karsu.Client.Config;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>The state, buff and cast effects shown on the figure, and the halo of its current title.</summary>
public sealed partial class Character
{
    private readonly Dictionary<int, EffectType> _effects = new();

    /// <summary>The effects made and shown now, by effect id.</summary>
    public Dictionary<int, Effect> listEffects { get; } = new();

    /// <summary>
    /// The effects asked for and not removed since, by effect id, with their kind; each is made once the view
    /// has started (and stays asked for when the skill manager could not make it).
    /// </summary>
    public IReadOnlyDictionary<int, EffectType> Effects => _effects;

    /// <summary>The title whose halo is shown; -1 for none.</summary>
    public int HaloTitleID { get; private set; } = -1;

    /// <summary>Shows the effect once the view has started; a looping one already shown is kept, any other is played afresh.</summary>
    public void AddEffect(int effectID, EffectType type)
    {
        _effects[effectID] = type;
        if (IsActiveAndEnabled) StartTask(ShowEffect(effectID, type));
    }

    public void RemoveEffect(int effectID)
    {
        _effects.Remove(effectID);
        if (listEffects.Remove(effectID, out var effect)) effect.Destroy();
    }

    public void RemoveAllEffects()
    {
        _effects.Clear();
        var shown = listEffects.Values.ToArray();
        listEffects.Clear();
        foreach (var effect in shown) effect.Destroy();
    }

    /// <summary>Shows the halo of the role's current title and takes away the old title's.</summary>
    public void UpdateHalo(int oldTitleID)
    {
        HaloTitleID = RefObject?.RoleData?.SelfCurrentTitleID ?? -1;
        var halo = HaloEffect(HaloTitleID);
        if (halo != -1) AddEffect(halo, EffectType.Buff);
        // Two titles may share one halo: the one just shown stays.
        var old = oldTitleID == -1 ? -1 : HaloEffect(oldTitleID);
        if (old != -1 && old != halo) RemoveEffect(old);
    }

    private static int HaloEffect(int titleID) => Loader.RoleTitles.TryGetValue(titleID, out var title) ? title.StateEffectID : -1;

    private IEnumerator ShowEffect(int effectID, EffectType type)
    {
        while (!_isStarted) yield return null;
        if (listEffects.TryGetValue(effectID, out var shown))
        {
            if (shown.Data is { Loop: true }) yield break;
            listEffects.Remove(effectID);
            shown.Destroy();
            yield return null;
        }
        // Taken away while it waited: it is not shown after all.
        if (!_effects.ContainsKey(effectID) || listEffects.ContainsKey(effectID)) yield break;
        if (SkillManager.CreateEffect(effectID, GameObject) is not { } effect) yield break;
        listEffects[effectID] = effect;
        effect.Destroyed = () =>
        {
            if (!listEffects.TryGetValue(effectID, out var stored) || stored != effect) return;
            listEffects.Remove(effectID);
            _effects.Remove(effectID);
        };
        effect.Type = type;
        effect.RefreshAction();
        effect.Play();
    }
}
