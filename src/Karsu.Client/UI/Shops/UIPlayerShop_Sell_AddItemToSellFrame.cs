/*
 * Prices one bag item before it goes on the stall. Show loads the item and locks the sell button,
 * SetPrice receives the number typed in the prompt and unlocks it, and PressSell passes item and
 * price to the Sell callback before closing. Changing Price also rewrites the tax and net labels,
 * so the three amounts stay in step.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The dialog that prices a bag item for the stall: the price asked, the stall's 10 % tax and what is left.</summary>
public sealed class UIPlayerShop_Sell_AddItemToSellFrame : Behaviour
{
    public const string PricePrompt = "Nhập giá bán vật phẩm.";
    public const int MaxPrice = 10_000_000;

    private GoodsData? _data;
    private int _price;
    /// <summary>
    /// Tells a price the player has chosen from the 0 that Show puts in the label as a starting
    /// value.
    /// </summary>
    private bool _priced;

    public Button? UIButton_Close { get; set; }
    public UIItemBox? UIItemBox { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Quantity { get; set; }
    public Button? UIButton_SetPrice { get; set; }
    public Label? UIText_Price { get; set; }
    public Label? UIText_Tax { get; set; }
    public Label? UIText_TrueMoney { get; set; }
    public Button? UIButton_Sell { get; set; }

    public Action<GoodsData, int>? Sell { get; set; }

    public GoodsData? Data
    {
        get => _data;
        set
        {
            // Null is allowed and is what Hide passes: the quantity label is then blanked.
            _data = value;
            StallRows.ShowItem(UIItemBox, UIText_ItemName, value, null);
            HudParts.SetText(UIText_Quantity, value is null ? "" : "Số lượng: " + value.GCount.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The price in Bạc; the tax and the net follow it.</summary>
    public int Price
    {
        get => _price;
        set
        {
            _price = value;
            HudParts.SetText(UIText_Price, ZyGlobal.GetDisplayMoney(value));
            HudParts.SetText(UIText_Tax, ZyGlobal.GetDisplayMoney(Tax(value)));
            // The L suffix makes the product a long; as an int it would overflow for prices above
            // 23,860,929. Tax and net are each rounded down on their own, so 105 shows a tax of 10
            // and a net of 94.
            HudParts.SetText(UIText_TrueMoney, ZyGlobal.GetDisplayMoney(value * 90L / 100));
        }
    }

    /// <summary>
    /// Integer division drops the fraction, so a price below 10 has a tax of 0.
    /// </summary>
    public static long Tax(long price) => price * 10 / 100;

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += Hide;
        if (UIButton_SetPrice is { } set) set.Clicked += PressSetPrice;
        if (UIButton_Sell is { } sell) sell.Clicked += PressSell;
    }

    /// <summary>Shows the dialog over the item; the price must be set before it may go on the stall.</summary>
    public void Show(GoodsData item)
    {
        Data = item;
        // Reset on each opening, so a price chosen for the previous item cannot be used for this
        // one.
        _priced = false;
        Price = 0;
        if (UIButton_Sell is { } sell) sell.Interactable = false;
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        Data = null;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// The prompt is given 1 and MaxPrice as its limits. SetPrice does not check the range again.
    /// </summary>
    public void PressSetPrice() => ZyGlobal.ShowInputNumber(PricePrompt, 1, MaxPrice, 1, SetPrice);

    public void SetPrice(int price)
    {
        Price = price;
        _priced = true;
        if (UIButton_Sell is { } sell) sell.Interactable = true;
    }

    public void PressSell()
    {
        // Repeats the condition behind the locked button, since this method is public and can be
        // called without a click.
        if (Data is not { } item || !_priced) return;
        // Must run before Hide, which clears the item.
        Sell?.Invoke(item, Price);
        Hide();
    }
}
