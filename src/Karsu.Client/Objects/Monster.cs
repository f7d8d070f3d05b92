namespace Karsu.Client.Objects;

/// <summary>The view of a monster, NPC or pet. Only what the quest markers use is here so far.</summary>
public partial class Monster
{
    private readonly HashSet<int> _effects = new();

    public int MinimapNPCTaskState { get; private set; }

    public IReadOnlyCollection<int> Effects => _effects;

    public void UpdateMinimapNPCTaskState(int state) => MinimapNPCTaskState = state;

    public void AddEffect(int effectID, Karsu.Client.Config.Enum.EffectType type) => _effects.Add(effectID);

    public void RemoveEffect(int effectID) => _effects.Remove(effectID);
}
