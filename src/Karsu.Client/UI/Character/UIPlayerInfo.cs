using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Short information about another player.</summary>
public sealed class UIPlayerInfo
{
    public RoleDataMini? Data { get; set; }
}
