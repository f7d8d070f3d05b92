using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The leader's amount of one currency. It joins the money broadcaster for as long as it exists.</summary>
public sealed class UIMoneyBox : Behaviour
{
    public MoneyType Type { get; set; }

    /// <summary>The amount shown.</summary>
    public long Value { get; private set; }

    public Label? UIText_Value { get; set; }

    /// <summary>Rewrites the leader's amount of <see cref="Type"/>.</summary>
    public void Refresh()
    {
        Value = AmountOf(Type);
        if (UIText_Value is { } text) text.Text = ZyGlobal.GetDisplayMoney(Value);
    }

    private static long AmountOf(MoneyType type)
    {
        if (Global.Data?.RoleData is not { } role) return 0;
        return type switch
        {
            MoneyType.Bac => role.Money,
            MoneyType.BacKhoa => role.BoundMoney,
            MoneyType.Dong => role.Token,
            MoneyType.DongKhoa => role.BoundToken,
            MoneyType.GuildMoney => role.GuildMoney,
            MoneyType.StoreMoney => role.StoreMoney,
            _ => 0,
        };
    }

    protected override void Awake() => UIMoneyManager.Instance.AddElement(this);

    protected override void OnDestroy() => UIMoneyManager.Instance.RemoveElement(this);
}
