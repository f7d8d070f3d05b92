using Karsu.Client.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The money and token amounts shown on the play screen.</summary>
public sealed class UIMoneyManager
{
    public static UIMoneyManager? Instance { get; set; }

    public int Money { get; private set; }

    public int BoundMoney { get; private set; }

    public int GuildMoney { get; private set; }

    public int Token { get; private set; }

    public int BoundToken { get; private set; }

    /// <summary>Redraws every amount from the player's role data.</summary>
    public void UpdateValue()
    {
        var role = Global.Data?.RoleData;
        if (role is null) return;
        (Money, BoundMoney, GuildMoney, Token, BoundToken) = (role.Money, role.BoundMoney, role.GuildMoney, role.Token, role.BoundToken);
    }
}
