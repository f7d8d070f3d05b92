using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The elimination rounds of the faction battle.</summary>
public sealed class UIFactionBattle_Round
{
    public FACTION_PVP_RANKING_INFO? Data { get; set; }
}
