using Server.Data;

namespace Karsu.Client.Core;

public sealed partial class GData
{
    /// <summary>
    /// The leader's role record. It stands here until the game connection's session holds it; the item,
    /// equipment and skill rules read the leader through it and treat null as "no leader yet".
    /// </summary>
    public RoleData? RoleData { get; set; }
}
