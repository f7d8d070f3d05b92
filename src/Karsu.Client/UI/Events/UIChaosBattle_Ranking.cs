using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking list of the chaos battle; the last entry is the player's own.</summary>
public sealed class UIChaosBattle_Ranking
{
    public List<ChaosPVPRanking>? Data { get; set; }
}
