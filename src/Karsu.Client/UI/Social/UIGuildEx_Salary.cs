using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guild salary window: every member, and the amounts the master pays to the chosen ones.</summary>
public sealed partial class UIGuildEx_Salary : Behaviour
{
    public Action? Close { get; set; }

    public List<GuildMember>? TotalData { get; set; }

    /// <summary>Silver to pay each chosen member.</summary>
    public int Money { get; set; }

    /// <summary>Đồng to pay each chosen member.</summary>
    public int Token { get; set; }

    /// <summary>After a payment went through: the amounts start again from 0.</summary>
    public void ClearData()
    {
        Money = 0;
        Token = 0;
    }
}
