using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

public static partial class SkillManager
{
    /// <summary>A state or cast effect of that record on the owner's view; none for an unknown id or without the pool.</summary>
    public static Effect? CreateEffect(int resID, GameObject? owner)
    {
        if (!Loader.ListEffects.TryGetValue(resID, out var data)) return null;
        var effect = ObjectPoolManager.Instance?.Instantiate("Effect")?.GetComponent<Effect>();
        if (effect is null) return null;
        effect.Data = data;
        effect.Owner = owner;
        return effect;
    }
}
