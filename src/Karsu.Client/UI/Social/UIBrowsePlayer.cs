using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The player search: the players found by name, and where one of them is.</summary>
public sealed partial class UIBrowsePlayer : Behaviour
{
    public Action? Close { get; set; }

    public List<RoleDataMini>? Players { get; set; }

    /// <summary>The player whose location was last reported, or none.</summary>
    public RoleDataMini? LocationReport { get; private set; }

    public void ShowPlayerLocationReport(RoleDataMini player) => LocationReport = player;
}
