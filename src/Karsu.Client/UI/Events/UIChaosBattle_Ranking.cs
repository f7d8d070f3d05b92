using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking list of the chaos battle; the last entry is the player's own.</summary>
public sealed partial class UIChaosBattle_Ranking : Behaviour
{
    public Action? Close { get; set; }

    public List<ChaosPVPRanking>? Data { get; set; }
}
