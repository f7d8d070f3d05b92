using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the flower-lantern event.</summary>
public sealed class UIFHLCScoreboard
{
    public FHLCScoreboardData? Data { get; set; }
}
