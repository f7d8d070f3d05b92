/*
 * Adds a coupon slot and coin-only payment to the shared purchase dialog. The chosen coupon is
 * held only in the slot's Data, and the unit price, the total and the confirmed purchase all read
 * it from there. A tap on the empty slot opens the chooser, whose choice goes to PutCoupon; a tap
 * on a filled slot leads to TakeCouponOff. Both change the slot first and then call
 * WriteCouponPrice, because the price is worked out from what the slot holds.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Shops;

/// <summary>The token shop's purchase dialog: the NPC shop's, paid in coin only, with a discount coupon from the bag.</summary>
public sealed class UITokenShop_ConfirmBuyFrame : ShopConfirmBuyFrame
{
    public const string CouponChooserTitle = "Chọn phiếu giảm giá";
    public const string TakeOffCoupon = "Gỡ xuống";

    /// <summary>
    /// WireCoupon is called from Awake and again before each refresh; this keeps the tap from being
    /// wired more than once.
    /// </summary>
    private bool _couponWired;

    public UIItemBox? UIItem_DiscountCoupon { get; set; }

    public UISelectItem? UISelectItem { get; set; }

    /// <summary>The item, the quantity and the coupon's bag id (-1 without one).</summary>
    public Action<ShopItem, int, int>? ConfirmBuy { get; set; }

    public GoodsData? Coupon => UIItem_DiscountCoupon?.Data;

    /// <summary>The price of one piece, less the coupon's percentage when one is in the slot.</summary>
    public long UnitPriceNow
    {
        get
        {
            if (Data is not { } item) return 0;
            // A coupon whose kind is not in Loader.Items gives no discount, and the full price
            // stands.
            if (Coupon is not { } coupon || !Loader.Items.TryGetValue(coupon.GoodsID, out var kind)) return item.Price;
            return ShopPricing.DiscountedPrice(item.Price, kind.ItemValue);
        }
    }

    public override long GetMaxCanBuy() => Data is { } item ? ShopPricing.GetMaxCanBuy(item, MoneyType, coinsOnly: true) : 0;

    /// <summary>The coupon slot's tap: takes the coupon off, or offers the coupons in the bag.</summary>
    public void PressCoupon()
    {
        if (Coupon is { } coupon)
        {
            // The coupon is not removed at once: its item info opens with a button that does it.
            ZyGlobal.ShowItemInfo(coupon, [(TakeOffCoupon, TakeCouponOff)]);
            return;
        }
        if (UISelectItem is not { } chooser) return;
        chooser.Title = CouponChooserTitle;
        chooser.ItemSelected = PutCoupon;
        chooser.GameObject.SetActive(true);
        // The bag is filtered into a new list, which is empty when there is no role data or no
        // coupon.
        chooser.Items = [.. (Global.Data?.RoleData?.GoodsDataList ?? []).Where(g => g is not null && ZyGlobal.IsDiscountCoupon(g.GoodsID))];
    }

    public void PutCoupon(GoodsData coupon)
    {
        if (UIItem_DiscountCoupon is not null) UIItem_DiscountCoupon.Data = coupon;
        UISelectItem?.GameObject.SetActive(false);
        WriteCouponPrice();
    }

    public void TakeCouponOff()
    {
        // Must come before WriteCouponPrice, which would otherwise still take the coupon off the
        // price.
        if (UIItem_DiscountCoupon is not null) UIItem_DiscountCoupon.Data = null;
        ZyGlobal.CloseItemInfo();
        UISelectItem?.GameObject.SetActive(false);
        WriteCouponPrice();
    }

    protected override void Awake()
    {
        base.Awake();
        WireCoupon();
    }

    protected override void BeforeRefresh()
    {
        // Tries again for the case that the slot was not yet set in Awake.
        WireCoupon();
        // Each refresh starts without a coupon, so one chosen for an earlier item is not carried
        // over.
        if (UIItem_DiscountCoupon is not null) UIItem_DiscountCoupon.Data = null;
    }

    protected override int PreviewBinding(ShopItem item) => MoneyType == 2 ? 0 : 1;

    protected override PriceView UnitPrice(ShopItem item)
    {
        // The old price is passed on only for an item marked as discounted. This price leaves the
        // coupon out, which is right here because the slot has just been emptied by BeforeRefresh.
        if (ShopPricing.IsCoin(MoneyType)) return ShopPricing.CoinPrice(item.Price, item.IsDiscount ? item.OldPrice : null);
        return ShopPricing.PointPrice(item, MoneyType, ShopPricing.Gold(ZyGlobal.GetDisplayNumber(item.Price) + " điểm"));
    }

    // Only coin can pay here: any other currency reads as not enough.
    protected override PriceView? Total(ShopItem item, int quantity, long max)
    {
        if (quantity < 1 || quantity > max || !ShopPricing.IsCoin(MoneyType)) return new PriceView(ShopPricing.NotEnoughTotal, PriceIcon.Hidden);
        // The discount counts for each piece: when the coupon brings one piece to 90, three cost
        // 270.
        return new PriceView(ShopPricing.Gold((UnitPriceNow * quantity).ToString(System.Globalization.CultureInfo.InvariantCulture)), PriceIcon.Money);
    }

    /// <summary>
    /// The coupon goes out by its bag id, not its kind, so the exact piece in the bag is named.
    /// </summary>
    protected override void RaiseConfirmBuy(ShopItem item, int quantity) => ConfirmBuy?.Invoke(item, quantity, Coupon?.Id ?? -1);

    /// <summary>
    /// Writes the label directly instead of through UnitPrice, which does not know the coupon, and
    /// then refreshes the quantity state so that it follows the new price.
    /// </summary>
    private void WriteCouponPrice()
    {
        if (Data is null) return;
        ShopPricing.Show(UIText_Price, UIImage_MoneyIcon, new PriceView(ShopPricing.Gold(ZyGlobal.GetDisplayMoney(UnitPriceNow)), PriceIcon.Money), MoneyType);
        RefreshQuantityState();
    }

    private void WireCoupon()
    {
        if (_couponWired || UIItem_DiscountCoupon is null) return;
        _couponWired = true;
        UIItem_DiscountCoupon.Click = PressCoupon;
    }
}
