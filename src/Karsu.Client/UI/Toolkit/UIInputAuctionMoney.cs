using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// Input of a money auction listing: an amount of Bạc or Đồng to sell (Bạc pays 10 % on top), the price asked in
/// the other currency and the hours it runs.
/// </summary>
public sealed partial class UIInputAuctionMoney : AuctionInput
{
    public const int MaxAmount = 100_000_000;

    private int _inputPrice = 1000;
    private int _inputMoneySell;

    public Label? UIText_InputMoneySell { get; set; }
    public Label? UIText_InputMoneyIncTaxSell { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIncTaxIcon { get; set; }
    public SpriteFromAssetBundle? UIImage_PriceIcon { get; set; }
    public Button? UIButton_InputMoneySell { get; set; }

    public int InputPrice
    {
        get => _inputPrice;
        set
        {
            _inputPrice = value;
            ShowPrice();
        }
    }

    /// <summary>The amount sold; what leaves the role with the tax follows it.</summary>
    public int InputMoneySell
    {
        get => _inputMoneySell;
        set
        {
            _inputMoneySell = value;
            ShowAmount();
        }
    }

    public int InputMoneyIncTaxSell => Type == MoneyType.Dong ? _inputMoneySell : (int)Math.Min(int.MaxValue, _inputMoneySell + _inputMoneySell / 10L);

    /// <summary>The currency sold, the amount, the currency asked, the price and the hours.</summary>
    public Action<int, int, int, int, int>? OK { get; set; }

    /// <summary>The price is asked in the currency not sold.</summary>
    public MoneyType PriceType => Type == MoneyType.Dong ? MoneyType.Bac : MoneyType.Dong;

    public override void PressInputPrice() => ZyGlobal.ShowInputNumber("Nhập giá tiền của vật phẩm.", 1, MaxAmount, InputPrice, p => InputPrice = p);

    public void PressInputMoneySell() => ZyGlobal.ShowInputNumber("Nhập số Bạc muốn bán.", 1, MaxAmount, Math.Max(1, InputMoneySell), n => InputMoneySell = n);

    protected override void AfterAwake()
    {
        if (UIButton_InputMoneySell is not null) UIButton_InputMoneySell.Clicked += PressInputMoneySell;
        ShowAmount();
    }

    protected override Action? RaiseOK()
    {
        if (OK is not { } ok) return null;
        var (sold, amount, asked, price, hours) = ((int)Type, InputMoneySell, (int)PriceType, InputPrice, InputHours);
        return () => ok(sold, amount, asked, price, hours);
    }

    protected override void ShowPrice()
    {
        if (UIText_InputPrice is not null) UIText_InputPrice.Text = ZyGlobal.GetDisplayMoney(_inputPrice);
    }

    protected override void OnTypeChanged(MoneyType type)
    {
        base.OnTypeChanged(type);
        MoneyIcon.Show(UIImage_MoneyIncTaxIcon, type);
        MoneyIcon.Show(UIImage_PriceIcon, PriceType);
        ShowAmount();
    }

    private void ShowAmount()
    {
        if (UIText_InputMoneySell is not null) UIText_InputMoneySell.Text = ZyGlobal.GetDisplayMoney(_inputMoneySell);
        if (UIText_InputMoneyIncTaxSell is not null) UIText_InputMoneyIncTaxSell.Text = ZyGlobal.GetDisplayMoney(InputMoneyIncTaxSell);
    }
}
