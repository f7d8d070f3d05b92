using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The elimination rounds of the chaos battle.</summary>
public sealed class UIChaosBattle_Round
{
    public ChaosPVPRankingInfo? Data { get; set; }
}
