using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Another player's role and equipment.</summary>
public sealed partial class UIOtherRoleInfo : Behaviour
{
    public Action? Close { get; set; }

    public RoleData? Data { get; set; }
}
