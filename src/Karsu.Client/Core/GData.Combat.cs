using Server.Data;

namespace Karsu.Client.Core;

public sealed partial class GData
{
    /// <summary>
    /// The leader's own role record. The game connection's session hands it over when the role enters the
    /// game; none before that.
    /// </summary>
    public RoleData? RoleData { get; set; }
}
