/*
 * Follows the token shop from the server's reply to the purchase request, covering paging, tabs,
 * coupons and the buying dialog. The constructor gives the role Đồng and a bag with three coupons
 * and one potion, and adds the coupons to the item table, since a coupon's percentage is read from
 * there. Open replies with the tabs and steps until the window has its rows. Tests then click a
 * row, which opens the one confirm dialog, and a coupon put there changes the unit price on which
 * total and request are based.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The token shop: tabs paged nine at a time here, purchases paid in Đồng with a discount coupon from the bag.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class TokenShopTests : ShopTest
{
    private const int Coupon = 1550, BigCoupon = 1551, BadCoupon = 1552;

    public TokenShopTests()
    {
        Role.Token = 1000;
        // For a coupon, FightPower holds the percentage taken off. The other two lie outside 0 to
        // 100 on purpose, to test that the price stays within bounds.
        Loader.Items[Coupon] = new ItemData { ItemID = Coupon, Name = "Phiếu giảm giá", ParticularType = 1550, FightPower = 20 };
        Loader.Items[BigCoupon] = new ItemData { ItemID = BigCoupon, Name = "Phiếu lớn", ParticularType = 1551, FightPower = 150 };
        Loader.Items[BadCoupon] = new ItemData { ItemID = BadCoupon, Name = "Phiếu hỏng", ParticularType = 1552, FightPower = -20 };
        Role.GoodsDataList =
        [
            new GoodsData { Id = 61, GoodsID = Coupon, GCount = 1 }, new GoodsData { Id = 62, GoodsID = Potion, GCount = 1 },
            new GoodsData { Id = 63, GoodsID = BigCoupon, GCount = 1 }, new GoodsData { Id = 64, GoodsID = BadCoupon, GCount = 1 },
        ];
    }

    public override void Dispose()
    {
        // The item table is static and outlives the test, so the coupons are removed here and the
        // base class removes its own items.
        foreach (int id in new[] { Coupon, BigCoupon, BadCoupon }) Loader.Items.Remove(id);
        base.Dispose();
    }

    /// <summary>
    /// Item IDs are built from the tab, so the first item of tab 5 is 501. A count of 0 gives an
    /// empty tab.
    /// </summary>
    private static ShopTab Tab(int id, int count, int moneyType = 2) => new()
    {
        ShopID = id, ShopName = "Quầy " + id, MoneyType = moneyType,
        Items = [.. Enumerable.Range(1, count).Select(i => new ShopItem { ID = id * 100 + i, ItemID = Sword, Token = 99, LimitType = -1 })],
    };

    private UITokenShop Open(params ShopTab[] tabs)
    {
        Reply(PlayZoneCommands.ReceiveOpenTokenShop, new TokenShop { Token = [.. tabs], BoundToken = [] });
        Step(8);
        return Assert.Single(Windows<UITokenShop>());
    }

    /// <summary>
    /// Rows can include inactive ones left from a fuller page, so the visible ones are counted.
    /// </summary>
    private static int ShownRows(UITokenShop shop) => shop.Rows.Count(r => r.GameObject.ActiveSelf);

    [Fact]
    public void Ten_items_make_two_pages_and_an_empty_tab_shows_page_one_of_none()
    {
        var shop = Open(Tab(5, 10), Tab(6, 0));

        Assert.Equal(("1/2", 9), (shop.UIText_CurrentPageNumber!.Text, ShownRows(shop)));
        Assert.Equal("<color=#ffdf3d>99</color>", shop.Rows[0].UIText_Price!.Text);
        // Goods from a tab paid in money type 2 are shown as unbound, 0; the tab paid in points
        // further down shows 1.
        Assert.Equal(0, shop.Rows[0].UIItemBox_Item!.Data!.Binding);
        shop.NextPage();
        Assert.Equal(("2/2", 1), (shop.UIText_CurrentPageNumber.Text, ShownRows(shop)));
        Assert.False(shop.UIButton_NextPage!.Interactable);

        // Changing tab goes from page 2 back to page 1. With no items the page count is 0, and
        // both arrows are disabled.
        shop.TabToggles[1].IsOn = true;
        Assert.Equal(("1/0", 0), (shop.UIText_CurrentPageNumber.Text, ShownRows(shop)));
        Assert.False(shop.UIButton_PreviousPage!.Interactable);
        Assert.False(shop.UIButton_NextPage.Interactable);
    }

    [Fact]
    public void A_twenty_percent_coupon_takes_99_to_79_and_the_purchase_carries_the_coupon()
    {
        var shop = Open(Tab(5, 1));
        shop.Rows[0].UIButton_Buy!.Click();
        var dialog = shop.UI_ConfirmBuyFrame!;

        dialog.PressCoupon();
        var chooser = dialog.UISelectItem!;
        Assert.Equal(UITokenShop_ConfirmBuyFrame.CouponChooserTitle, chooser.Title);
        // The potion, 62, is left out because it is no coupon; the coupons with odd percentages
        // are still offered.
        Assert.Equal([61, 63, 64], chooser.Items.Select(g => g.Id));
        chooser.Rows[0].Click!();

        // 99 less 20 percent is 79.2, rounded down to 79. Two presses raise the quantity from 1 to
        // 3, and 3 x 79 makes 237.
        Assert.Equal("<color=#ffdf3d>79</color>", dialog.UIText_Price!.Text);
        dialog.PressAdd();
        dialog.PressAdd();
        Assert.Equal("<color=#ffdf3d>237</color>", dialog.UIText_TotalPrice!.Text);
        dialog.PressBuy();
        // Role, shop item, quantity, shop ID and coupon. The coupon is named by its bag Id 61, not
        // by its ItemID 1550, so the server learns which piece to use.
        AssertNextSent(CMD_SPR_NPC_BUY, OwnRoleID + ":501:3:5:61");
    }

    /// <summary>
    /// 150 percent counts as 100 and makes the item free; -20 counts as 0 and leaves 99.
    /// </summary>
    [Theory]
    [InlineData(63, 0)]
    [InlineData(64, 99)]
    public void A_coupon_past_the_percentages_neither_goes_below_nothing_nor_raises_the_price(int couponID, long unitPrice)
    {
        var shop = Open(Tab(5, 1));
        shop.Rows[0].UIButton_Buy!.Click();
        var dialog = shop.UI_ConfirmBuyFrame!;

        dialog.PutCoupon(Role.GoodsDataList!.Single(g => g.Id == couponID));

        Assert.Equal(unitPrice, dialog.UnitPriceNow);
        // The reduced price is not kept: taking the coupon off brings back the full 99 and clears
        // Coupon.
        dialog.TakeCouponOff();
        Assert.Equal(99, dialog.UnitPriceNow);
        Assert.Null(dialog.Coupon);
    }

    [Fact]
    public void A_tab_priced_in_points_can_never_be_bought()
    {
        // The dialog still opens for honour, type 9, but this shop takes coin alone, so the
        // maximum is 0 and even a quantity of 1 reads as not enough.
        var shop = Open(Tab(5, 1, moneyType: 9));
        shop.Rows[0].UIButton_Buy!.Click();
        var dialog = shop.UI_ConfirmBuyFrame!;

        Assert.Equal(ShopPricing.NotEnoughTotal, dialog.UIText_TotalPrice!.Text);
        Assert.False(dialog.UIButton_Buy!.Interactable);
        Assert.Equal(1, shop.Rows[0].UIItemBox_Item!.Data!.Binding);
    }
}
