using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The bag window: the bag grid, the four amounts the role carries and the bag's buttons. A tapped item opens its
/// information with what can be done with it; every choice is raised as a callback for the play zone to send.
/// </summary>
public sealed partial class UIBag : Behaviour
{
    public Button? UIButton_Close { get; set; }

    [UiPart(FrameName)]
    public RectTransform? RectTransform_Frame { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public UIMoneyBox? UIMoneyBox_TokenAmount { get; set; }

    public UIMoneyBox? UIMoneyBox_BoundTokenAmount { get; set; }

    public UIMoneyBox? UIMoneyBox_MoneyAmount { get; set; }

    public UIMoneyBox? UIMoneyBox_BoundMoneyAmount { get; set; }

    public Button? UIButton_SortBag { get; set; }

    public Button? UIButton_MoneySell { get; set; }

    public Button? UIButton_StartMyselfShop { get; set; }

    public Button? UIButton_OpenSecondPasswordManager { get; set; }

    public Action? Close { get; set; }

    public Action? Sort { get; set; }

    /// <summary>Type, amount, price type, price and hours of a currency put up for auction.</summary>
    public Action<int, int, int, int, int>? MoneySell { get; set; }

    public Action? OpenMyselfShop { get; set; }

    public Action? OpenSecondPasswordManager { get; set; }

    public Action<GoodsData>? Use { get; set; }

    public Action<GoodsData>? Equip { get; set; }

    public Action<GoodsData>? ThrowAway { get; set; }

    public Action<GoodsData>? Advertise { get; set; }

    /// <summary>The stack and how many to split off it.</summary>
    public Action<GoodsData, int>? Split { get; set; }

    /// <summary>The item, its price type, price and hours.</summary>
    public Action<GoodsData, int, long, int>? Auction { get; set; }

    protected override void Awake()
    {
        if (UIBag_Grid is not null) UIBag_Grid.BagItemClicked = BagItem_Clicked;
        Hook(UIButton_Close, () => Close?.Invoke());
        Hook(UIButton_SortBag, () => Sort?.Invoke());
        Hook(UIButton_MoneySell, PressMoneySell);
        Hook(UIButton_StartMyselfShop, () => OpenMyselfShop?.Invoke());
        Hook(UIButton_OpenSecondPasswordManager, () => OpenSecondPasswordManager?.Invoke());
    }

    protected override void Start()
    {
        foreach (var box in new[] { UIMoneyBox_TokenAmount, UIMoneyBox_BoundTokenAmount, UIMoneyBox_MoneyAmount, UIMoneyBox_BoundMoneyAmount })
            box?.Refresh();
    }

    /// <summary>Places the frame; the role window and the bag stand side by side this way.</summary>
    public void MoveFrame(float x, float y)
    {
        if (RectTransform_Frame is not null) RectTransform_Frame.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>The menu of a tapped bag item: what it can be used for, then what may be done with it.</summary>
    public void BagItem_Clicked(GoodsData item)
    {
        if (item is null || !Loader.Items.ContainsKey(item.GoodsID)) return;
        var buttons = new List<(string Label, Action Action)>();
        if (ZyGlobal.IsEquip(item.GoodsID)) buttons.Add(("Trang bị", () => Equip?.Invoke(item)));
        else if (ZyGlobal.IsItemCanUse(item.GoodsID)) buttons.Add(("Sử dụng", () => Use?.Invoke(item)));
        if (item.Binding == 0)
            buttons.Add(("Đấu giá", () => ZyGlobal.ShowInputAuction("Nhập số tiền muốn đấu giá",
                (priceType, price, hours) => Auction?.Invoke(item, priceType, price, hours))));
        if (item.GCount > 1)
            buttons.Add(("Tách", () => ZyGlobal.ShowInputNumber("Nhập số lượng muốn tách", 1, item.GCount - 1, 1, n => Split?.Invoke(item, n))));
        buttons.Add(("Quảng bá", () => Advertise?.Invoke(item)));
        if (item.Binding == 0) buttons.Add(("Ném", () => ThrowAway?.Invoke(item)));
        ZyGlobal.ShowItemInfo(item, buttons);
    }

    private void PressMoneySell() =>
        ZyGlobal.ShowInputAuctionMoney((type, money, priceType, price, hours) => MoneySell?.Invoke(type, money, priceType, price, hours));

    private static void Hook(Button? button, Action press)
    {
        if (button is not null) button.Clicked += press;
    }
}
