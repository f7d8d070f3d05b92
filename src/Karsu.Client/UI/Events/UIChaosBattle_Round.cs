using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The elimination rounds of the chaos battle.</summary>
public sealed partial class UIChaosBattle_Round : Behaviour
{
    public Action? Close { get; set; }

    public ChaosPVPRankingInfo? Data { get; set; }
}
