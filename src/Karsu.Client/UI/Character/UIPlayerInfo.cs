using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Short information about another player.</summary>
public sealed partial class UIPlayerInfo : Behaviour
{
    public Action? Close { get; set; }

    public RoleDataMini? Data { get; set; }
}
