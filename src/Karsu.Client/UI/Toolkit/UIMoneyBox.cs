using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The leader's amount of one currency. It joins the money broadcaster for as long as it exists.</summary>
public sealed class UIMoneyBox : Behaviour
{
    private MoneyType _type;

    /// <summary>The currency shown; setting it loads that currency's icon.</summary>
    public MoneyType Type
    {
        get => _type;
        set
        {
            _type = value;
            MoneyIcon.Show(UIImage_Icon, value);
        }
    }

    /// <summary>The amount shown.</summary>
    public long Value { get; private set; }

    public Label? UIText_Value { get; set; }

    public SpriteFromAssetBundle? UIImage_Icon { get; set; }

    /// <summary>A box named <paramref name="name"/> under <paramref name="parent"/>, its parts bound: the icon, then the amount.</summary>
    public static UIMoneyBox Create(UiNode parent, string name, MoneyType type, float width = 200, float height = 32)
    {
        var node = parent.Child(name, n => n.Size(width, height));
        node.Picture("UIImage_Icon", null, i => MoneyIcon.Build(i.Anchor(0, 0.5f).At(2, 0).Size(height - 4, height - 4)));
        node.Label("UIText_Value", "", height * 0.6f, TextAnchor.MiddleLeft, build: l => l.Stretch(height + 4, 0, 0, 0));
        var box = node.GameObject.AddComponent<UIMoneyBox>();
        WidgetBinder.Bind(box, node.GameObject);
        box.Type = type;
        return box;
    }

    /// <summary>Rewrites the leader's amount of <see cref="Type"/>.</summary>
    public void Refresh()
    {
        Value = AmountOf(Type);
        if (UIText_Value is { } text) text.Text = ZyGlobal.GetDisplayMoney(Value);
    }

    // The currencies the role record holds; the others read as none.
    private static long AmountOf(MoneyType type)
    {
        if (Global.Data?.RoleData is not { } role) return 0;
        return type switch
        {
            MoneyType.BacKhoa => role.BoundMoney,
            MoneyType.Bac => role.Money,
            MoneyType.Dong => role.Token,
            MoneyType.DongKhoa => role.BoundToken,
            MoneyType.GuildMoney => role.GuildMoney,
            MoneyType.StoreMoney => role.StoreMoney,
            MoneyType.Fuyuan => role.Fate,
            _ => 0,
        };
    }

    protected override void Awake() => UIMoneyManager.Instance.AddElement(this);

    protected override void OnDestroy() => UIMoneyManager.Instance.RemoveElement(this);
}
