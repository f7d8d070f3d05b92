using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the team battle.</summary>
public sealed class UITeamBattle_RankingBoard
{
    public List<TeamBattleInfo>? Data { get; set; }
}
