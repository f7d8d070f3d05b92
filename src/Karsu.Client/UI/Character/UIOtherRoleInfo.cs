using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Another player's role and equipment.</summary>
public sealed class UIOtherRoleInfo
{
    public RoleData? Data { get; set; }
}
