namespace Karsu.Client.Objects;

/// <summary>The view of a player character. Only what the quest effects use is here so far.</summary>
public partial class Character
{
    private readonly List<int> _effects = new();

    public IReadOnlyList<int> Effects => _effects;

    public void AddEffect(int effectID, Karsu.Client.Config.Enum.EffectType type) => _effects.Add(effectID);

    public void RemoveEffect(int effectID) => _effects.Remove(effectID);
}
