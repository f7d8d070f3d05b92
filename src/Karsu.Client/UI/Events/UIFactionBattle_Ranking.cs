using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking list of the faction battle; the last entry is the player's own.</summary>
public sealed partial class UIFactionBattle_Ranking : Behaviour
{
    public Action? Close { get; set; }

    public List<FACTION_PVP_RANKING>? Data { get; set; }
}
