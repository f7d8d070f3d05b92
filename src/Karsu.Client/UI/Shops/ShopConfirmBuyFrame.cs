/*
 * Lets the player choose how many pieces of a shop item to buy and reports the choice. MoneyType
 * and Data are set before Show, whose Refresh builds a preview item, resets the quantity to 1 and
 * shows the unit price. A quantity change is followed by RefreshQuantityState, which works out the
 * total and the button states from the label and the current maximum. PressBuy hands item and
 * quantity to the subclass, then hides the window, which drops Data. Subclasses supply the prices,
 * the maximum, the binding and the callback.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The purchase dialog of a shop that sells from a shop tab: the item, its unit price, the quantity with its
/// buttons and the total. The chosen quantity lives only in its label; each opening starts at 1.
/// </summary>
public abstract class ShopConfirmBuyFrame : Behaviour
{
    /// <summary>
    /// Guards against hooking the buttons twice, which would make one click on Add step by two.
    /// </summary>
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Buy { get; set; }
    public UIItemBox? UIItemBox_Item { get; set; }
    public Label? UIText_ItemName { get; set; }
    public Label? UIText_Price { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public Label? UIText_TotalPrice { get; set; }
    public SpriteFromAssetBundle? UIImage_TotalMoneyIcon { get; set; }
    public Button? UIButton_Sub { get; set; }
    public Button? UIButton_Add { get; set; }
    public Button? UIButton_BuyCount { get; set; }
    public Label? UIText_Quantity { get; set; }

    public Action? Close { get; set; }

    public int MoneyType { get; set; }

    public ShopItem? Data { get; set; }

    /// <summary>The quantity the label reads; 0 when it reads no number.</summary>
    public int Quantity =>
        int.TryParse(UIText_Quantity?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var q) ? q : 0;

    protected override void Awake() => Wire();

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        Data = null;
        GameObject.SetActive(false);
    }

    /// <summary>How many pieces the player can pay for.</summary>
    public abstract long GetMaxCanBuy();

    public void Refresh()
    {
        if (Data is not { } item || !Loader.Items.TryGetValue(item.ItemID, out var kind) || ZyGlobal.CreateItemPreview(kind) is not { } preview)
        {
            ZyGlobal.AddNotification(ShopPricing.UnknownItem);
            Hide();
            return;
        }
        // Reached only for a known item; a refused refresh hides the dialog before this hook runs.
        BeforeRefresh();
        // Expiry counts in minutes from this refresh, so 90 ends an hour and a half from now.
        preview.Endtime = (Time.Now + TimeSpan.FromMinutes(item.Expiry)).ToString(UIItemBox.EndtimeFormat, CultureInfo.InvariantCulture);
        preview.Binding = PreviewBinding(item);
        preview.Series = item.Series;
        // Limit types -1 and 3 show 1; for the others a LimitValue of 5 gives 1 and one of 0 gives
        // 0. This is the preview's count, not the quantity to buy.
        preview.GCount = item.LimitType is -1 or 3 ? 1 : Math.Min(1, item.LimitValue);
        if (UIItemBox_Item is { } slot)
        {
            slot.Data = preview;
            slot.Click = () => ZyGlobal.ShowItemInfo(preview, null, item);
        }
        // Must precede RefreshQuantityState, which reads the quantity back from the label.
        SetQuantity(1);
        if (UIText_ItemName is { } name)
        {
            name.Text = ZyGlobal.GetItemName(preview, false, false);
            name.Color = ZyGlobal.GetItemColor(preview);
        }
        ShopPricing.Show(UIText_Price, UIImage_MoneyIcon, UnitPrice(item), MoneyType);
        RefreshQuantityState();
    }

    public void PressAdd()
    {
        int next = Quantity + 1;
        // The lower bound refuses a sum that wrapped past int.MaxValue or came from a negative
        // label. With a maximum of 3, a quantity of 2 goes to 3 and one of 3 stays.
        if (next >= 1 && next <= GetMaxCanBuy()) SetQuantity(next);
        RefreshQuantityState();
    }

    public void PressSub()
    {
        if (Quantity > 1) SetQuantity(Quantity - 1);
        RefreshQuantityState();
    }

    /// <summary>Asks for a quantity; one the player cannot pay for is refused and the old one kept.</summary>
    public void PressBuyCount()
    {
        long max = GetMaxCanBuy();
        // The maximum is a long and is capped before the cast, which could otherwise turn
        // 3,000,000,000 into a negative number.
        ZyGlobal.ShowInputNumber(ShopPricing.QuantityPrompt, 1, (int)Math.Min(max, int.MaxValue), 1, value =>
        {
            // Asked again, since the maximum may have changed while the prompt was open. In the
            // NPC shop's dialog a window hidden meanwhile has no Data and a maximum of 0, so the
            // answer is refused.
            if (value < 1 || value > GetMaxCanBuy())
            {
                ZyGlobal.AddNotification(ShopPricing.NotEnoughMoney);
                return;
            }
            SetQuantity(value);
            RefreshQuantityState();
        });
    }

    public void PressBuy()
    {
        if (Data is { } item && Loader.Items.ContainsKey(item.ItemID))
        {
            // Runs while the label still holds the choice and before Hide clears Data. Close is
            // raised only on this path; Hide runs on both.
            RaiseConfirmBuy(item, Quantity);
            Close?.Invoke();
        }
        else
        {
            ZyGlobal.AddNotification(ShopPricing.UnknownItem);
        }
        Hide();
    }

    /// <summary>The total, the buy button and the quantity buttons, after any change of quantity.</summary>
    protected void RefreshQuantityState()
    {
        if (Data is not { } item) return;
        long max = GetMaxCanBuy();
        int q = Quantity;
        // A null total leaves the previous text in place.
        if (Total(item, q, max) is { } total) ShopPricing.Show(UIText_TotalPrice, UIImage_TotalMoneyIcon, total, MoneyType);
        // With a maximum of 3, quantity 1 allows Buy and Add, and 3 allows Buy and Sub. A maximum
        // of 0, or a label without a number, which reads as 0, disables both Buy and Add.
        bool affordable = q >= 1 && q <= max;
        SetInteractable(UIButton_Buy, affordable);
        SetInteractable(UIButton_Add, affordable && q < max);
        SetInteractable(UIButton_Sub, q > 1);
        RebuildLayout(UIText_Price);
        RebuildLayout(UIText_TotalPrice);
    }

    /// <summary>Run first by every refresh.</summary>
    protected virtual void BeforeRefresh()
    {
    }

    protected abstract int PreviewBinding(ShopItem item);

    protected abstract PriceView UnitPrice(ShopItem item);

    protected abstract PriceView? Total(ShopItem item, int quantity, long max);

    protected abstract void RaiseConfirmBuy(ShopItem item, int quantity);

    private void SetQuantity(int value)
    {
        if (UIText_Quantity is not null) UIText_Quantity.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton_Close is { } close) close.Clicked += () =>
        {
            Close?.Invoke();
            Hide();
        };
        if (UIButton_Buy is { } buy) buy.Clicked += PressBuy;
        if (UIButton_Add is { } add) add.Clicked += PressAdd;
        if (UIButton_Sub is { } sub) sub.Clicked += PressSub;
        if (UIButton_BuyCount is { } count) count.Clicked += PressBuyCount;
    }

    // The price's container follows its new width next frame, and only while shown.
    private void RebuildLayout(Component? part)
    {
        if (part?.Transform.Parent is not { } parent || !GameObject.ActiveInHierarchy) return;
        StartTask(RebuildNextFrame(parent));
    }

    private static IEnumerator RebuildNextFrame(Transform target)
    {
        yield return null;
        // The transform may be gone after the frame's wait, hence the check before its object is
        // touched.
        if (target.IsAlive && target.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}

/// <summary>The NPC shop's purchase dialog.</summary>
public sealed class UIShop_BuyTab_ConfirmBuyFrame : ShopConfirmBuyFrame
{
    public Action<ShopItem, int>? ConfirmBuy { get; set; }

    /// <summary>
    /// Without Data the maximum is 0, which refuses any quantity.
    /// </summary>
    public override long GetMaxCanBuy() => Data is { } item ? ShopPricing.GetMaxCanBuy(item, MoneyType) : 0;

    protected override int PreviewBinding(ShopItem item) => item.Bind;

    protected override PriceView UnitPrice(ShopItem item) => ShopPricing.DialogPrice(item, MoneyType);

    /// <summary>
    /// The maximum comes from RefreshQuantityState, so the total and the button states rest on the
    /// same figure.
    /// </summary>
    protected override PriceView? Total(ShopItem item, int quantity, long max) => ShopPricing.Total(item, MoneyType, quantity, max);

    protected override void RaiseConfirmBuy(ShopItem item, int quantity) => ConfirmBuy?.Invoke(item, quantity);
}
