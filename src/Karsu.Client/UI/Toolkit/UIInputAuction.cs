/*
 * Collects the currency, price and hours for one item and hands them to OK. The number box opened
 * by PressInputPrice writes back through the InputPrice setter, which also redraws the label.
 */
using Karsu.Client.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of an item auction listing: the currency, the price and the hours it runs.</summary>
public sealed partial class UIInputAuction : AuctionInput
{
    public const long MaxPrice = 500_000_000;

    private string _text = "";
    private long _inputPrice = 1000;

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (UIText_Text is not null) UIText_Text.Text = _text;
        }
    }

    public long InputPrice
    {
        get => _inputPrice;
        set
        {
            _inputPrice = value;
            ShowPrice();
        }
    }

    /// <summary>The currency (1 Bạc, 2 Đồng), the price and the hours.</summary>
    public Action<int, long, int>? OK { get; set; }

    /// <summary>
    /// The number box works in int, so a price above MaxPrice is lowered to 500,000,000 before the
    /// cast.
    /// </summary>
    public override void PressInputPrice() =>
        ZyGlobal.ShowInputNumber("Nhập giá tiền của vật phẩm.", 1, (int)MaxPrice, (int)Math.Min(InputPrice, MaxPrice), p => InputPrice = p);

    /// <summary>
    /// Writes out a prompt that was set before the label existed.
    /// </summary>
    protected override void AfterAwake() => Text = _text;

    protected override Action? RaiseOK()
    {
        if (OK is not { } ok) return null;
        // Copied now, so the returned action reports these values even if the inputs change before
        // it runs.
        var (type, price, hours) = ((int)Type, InputPrice, InputHours);
        return () => ok(type, price, hours);
    }

    protected override void ShowPrice()
    {
        if (UIText_InputPrice is not null) UIText_InputPrice.Text = ZyGlobal.GetDisplayMoney(_inputPrice);
    }
}
