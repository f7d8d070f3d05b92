using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the fortress attack.</summary>
public sealed class UIFortressAttackScoreboard
{
    public FortressAttackScoreboardData? Data { get; set; }
}
