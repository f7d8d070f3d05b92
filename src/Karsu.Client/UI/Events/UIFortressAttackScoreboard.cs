using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the fortress attack.</summary>
public sealed partial class UIFortressAttackScoreboard : Behaviour
{
    public Action? Close { get; set; }

    public FortressAttackScoreboardData? Data { get; set; }
}
