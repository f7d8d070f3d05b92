using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking list of the faction battle; the last entry is the player's own.</summary>
public sealed class UIFactionBattle_Ranking
{
    public List<FACTION_PVP_RANKING>? Data { get; set; }
}
