using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>Every money box on screen, and the money and token amounts of the play screen.</summary>
public sealed class UIMoneyManager : ChainOfResponsibility<UIMoneyBox>
{
    /// <summary>The broadcaster of the current entry into play; an empty one before the first.</summary>
    public static UIMoneyManager Instance { get; private set; } = new();

    public int Money { get; private set; }

    public int BoundMoney { get; private set; }

    public int GuildMoney { get; private set; }

    public int Token { get; private set; }

    public int BoundToken { get; private set; }

    /// <summary>A fresh, empty broadcaster: boxes of an earlier entry into play are no longer reached.</summary>
    public static void NewInstance() => Instance = new UIMoneyManager();

    /// <summary>Redraws every amount and every box from the player's role data.</summary>
    public void UpdateValue()
    {
        var role = Global.Data?.RoleData;
        if (role is null) return;
        (Money, BoundMoney, GuildMoney, Token, BoundToken) = (role.Money, role.BoundMoney, role.GuildMoney, role.Token, role.BoundToken);
        NotifyAllElements(box => box.Refresh());
    }

    /// <summary>Redraws the boxes of that currency only.</summary>
    public void UpdateValue(MoneyType type) => NotifyAllElements(box =>
    {
        if (box.Type == type) box.Refresh();
    });
}
