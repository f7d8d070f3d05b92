using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the camp battle: every player's rank and score, and the two camps' totals.</summary>
public sealed class UISongJinRankingBoard
{
    public SongJinBattleRankingInfo? Data { get; set; }
}
