using Karsu.Client.Factory;
using Karsu.Client.World;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>View of a player-like world object (leader, other players, bots).</summary>
public sealed partial class Character : GuardedBehaviour
{
    private readonly Dictionary<int, EffectType> _effects = new();

    /// <summary>Effects shown now, by effect id.</summary>
    public IReadOnlyDictionary<int, EffectType> Effects => _effects;

    /// <summary>Plays the effect on this figure; the same id shown twice is one effect.</summary>
    public void AddEffect(int effectID, EffectType type) => _effects[effectID] = type;

    public void RemoveEffect(int effectID) => _effects.Remove(effectID);

    /// <summary>The view's full opacity: 1 shown, 0.5 while half-visible.</summary>
    public float MaxAlpha { get; set; } = 1f;

    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
