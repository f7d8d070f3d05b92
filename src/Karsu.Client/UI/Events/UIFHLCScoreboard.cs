using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the flower-lantern event.</summary>
public sealed partial class UIFHLCScoreboard : Behaviour
{
    public Action? Close { get; set; }

    public FHLCScoreboardData? Data { get; set; }
}
