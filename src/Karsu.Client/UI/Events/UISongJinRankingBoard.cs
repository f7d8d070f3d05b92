using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the camp battle: every player's rank and score, and the two camps' totals.</summary>
public sealed partial class UISongJinRankingBoard : Behaviour
{
    public Action? Close { get; set; }

    public SongJinBattleRankingInfo? Data { get; set; }
}
