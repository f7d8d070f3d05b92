using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The elimination rounds of the faction battle.</summary>
public sealed partial class UIFactionBattle_Round : Behaviour
{
    public Action? Close { get; set; }

    public FACTION_PVP_RANKING_INFO? Data { get; set; }
}
