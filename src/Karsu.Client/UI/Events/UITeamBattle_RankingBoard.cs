using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the team battle.</summary>
public sealed partial class UITeamBattle_RankingBoard : Behaviour
{
    public Action? Close { get; set; }

    public List<TeamBattleInfo>? Data { get; set; }
}
