using Server.Data;

namespace Karsu.Client.Core;

/// <summary>The server groups of the server list reply, one entry per group.</summary>
public sealed class TotalServers
{
    public List<BuffServerListDataEx> GroupServers { get; set; } = [];
}
