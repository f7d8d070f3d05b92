/*
 * Drives the NPC shop as a player would: a server reply is fed to a PlayZoneCommands handler,
 * frames are stepped, and then the window, its rows and its dialog are read or clicked. What the
 * client answers is checked as the text of the next matching request, through AssertNextSent in
 * ShopTest. Open is the usual way in: it replies with a tab built by Silver and hands back the one
 * UIShop. The role, the item table and the sent requests are state shared with the base class, so
 * role values a handler compares against must be set before the reply arrives.
 */
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The NPC shop opened by the server's shop tab: rows, the purchase dialog, selling and buying back.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class NpcShopTests : ShopTest
{
    /// <summary>
    /// 12345 is picked for its remainders: it pays for 4 items at 2500 with 2345 left over, and for
    /// 1234 at 10.
    /// </summary>
    public NpcShopTests() => Role.Money = 12345;

    /// <summary>
    /// Looks the window up anew on each read and fails unless exactly one is open.
    /// </summary>
    private UIShop Shop => Assert.Single(Windows<UIShop>());

    private static ShopTab Silver(params ShopItem[] items) => new()
    {
        ShopID = 12, ShopName = "Tạp hóa", MoneyType = 1, Items = [.. items],
    };

    /// <summary>
    /// The frame step has to come between the reply and the lookup, because Shop asserts on the
    /// window at once.
    /// </summary>
    private UIShop Open(ShopTab tab)
    {
        Reply(PlayZoneCommands.ReceiveOpenShop, tab);
        Step();
        return Shop;
    }

    [Fact]
    public void A_shop_tab_opens_the_shop_with_one_row_per_known_item_and_the_dialog_stops_at_what_the_player_can_pay()
    {
        // The second item is missing from the item table, so it gets no row and the tab of two
        // yields one. LimitType -1 means no limit, which hides the limit part of the row.
        var shop = Open(Silver(new ShopItem { ID = 1, ItemID = Sword, Money = 2500, LimitType = -1 }, new ShopItem { ID = 2, ItemID = Unknown, Money = 1 }));

        Assert.Equal("Tạp hóa", shop.UIText_Title!.Text);
        var row = Assert.Single(shop.UI_BuyTab!.Rows);
        Assert.Equal("<color=#ffdf3d>2500</color>", row.UIText_Price!.Text);
        Assert.False(row.UITransform_Limitation!.GameObject.ActiveSelf);

        row.UIButton_Buy!.Click();
        var dialog = shop.UI_BuyTab.UIConfirmBuyFrame!;
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal(4, dialog.GetMaxCanBuy());
        // The quantity starts at 1, so six presses would reach 7; it is held at the affordable 4
        // and the total reads 4 x 2500 = 10000.
        for (int i = 0; i < 6; i++) dialog.PressAdd();
        Step(3);
        Assert.Equal(4, dialog.Quantity);
        Assert.Equal("<color=#ffdf3d>10000</color>", dialog.UIText_TotalPrice!.Text);
        Assert.False(dialog.UIButton_Add!.Interactable);
        Assert.True(dialog.UIButton_Buy!.Interactable);

        dialog.PressBuyCount();
        var input = Box<UIInputNumber>();
        Assert.Equal(ShopPricing.QuantityPrompt, input.Text);
        // Typing a number goes round the add button, so the same maximum is enforced here again: 5
        // is refused with a notice and the 4 already chosen is kept.
        input.OK!.Invoke(5);
        Assert.Equal([ShopPricing.NotEnoughMoney], Notices);
        Assert.Equal(4, dialog.Quantity);

        dialog.PressBuy();
        // The fields are role, shop item ID, quantity, shop ID and coupon, where -1 stands for no
        // coupon. The second is the ShopItem's ID 1, not its ItemID 3001.
        AssertNextSent(CMD_SPR_NPC_BUY, "7:1:4:12:-1");
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(11)]
    public void A_currency_the_player_holds_none_of_leaves_nothing_to_buy(int moneyType)
    {
        // Every price the tested currencies might read is 1, so the refusal cannot come from a
        // missing price.
        var tab = Silver(new ShopItem { ID = 1, ItemID = Sword, Money = 1, Repute = 1, Respect = 1 });
        tab.MoneyType = moneyType;
        var shop = Open(tab);

        shop.UI_BuyTab!.OpenConfirmBuyFrame(shop.UI_BuyTab.Rows[0].Data!);
        var dialog = shop.UI_BuyTab.UIConfirmBuyFrame!;
        Assert.Equal(ShopPricing.NotEnoughTotal, dialog.UIText_TotalPrice!.Text);
        Assert.False(dialog.UIImage_TotalMoneyIcon!.GameObject.ActiveSelf);
        Assert.False(dialog.UIButton_Buy!.Interactable);
    }

    [Fact]
    public void A_sale_ending_later_times_every_item_without_a_cap_and_counts_down()
    {
        var tab = Silver(new ShopItem { ID = 1, ItemID = Potion, Money = 10, LimitType = 0, LimitValue = 2 });
        // 9000 seconds is two and a half hours, which the row shows as whole hours, "2 giờ". The
        // invariant culture keeps the text the same on any machine.
        tab.TimeSaleEnd = (Time.Now + TimeSpan.FromSeconds(9000)).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        var shop = Open(tab);

        var row = Assert.Single(shop.UI_BuyTab!.Rows);
        // The sale end turns the item's limit from type 0 into type 3, a timed one. Its LimitValue
        // of 2 then no longer caps the purchase: 12345 / 10 gives 1234.
        Assert.Equal(3, row.Data!.LimitType);
        Assert.Equal("Thời gian", row.UIText_LimitationType!.Text);
        Assert.False(row.UITransform_LimitCount!.GameObject.ActiveSelf);
        Assert.True(row.UI_Timer!.GameObject.ActiveSelf);
        Assert.Equal("2 giờ", row.UI_Timer.UIText_Timer!.Text);
        Assert.Equal(1234, ShopPricing.GetMaxCanBuy(row.Data, 1));

        // TickTime is in milliseconds, so this is exactly one hour. The 62 steps take one second
        // off it, and below an hour the text changes to minutes and seconds.
        row.UI_Timer.TickTime = 3600_000;
        row.UI_Timer.Visible = true;
        Step(62);
        Assert.Equal("59:59", row.UI_Timer.UIText_Timer!.Text);
    }

    [Fact]
    public void A_sale_end_that_is_no_date_leaves_the_items_as_sent()
    {
        var tab = Silver(new ShopItem { ID = 1, ItemID = Potion, Money = 10, LimitType = 2, LimitValue = 5 });
        // Text that does not parse as a date is ignored: the quantity limit of 5 stays in place
        // and the shop still opens.
        tab.TimeSaleEnd = "sắp hết";
        var shop = Open(tab);

        var row = Assert.Single(shop.UI_BuyTab!.Rows);
        Assert.Equal(("Số lượng", "5"), (row.UIText_LimitationType!.Text, row.UIText_LimitCount!.Text));
    }

    [Fact]
    public void An_item_sold_twice_leaves_one_buy_back_row_and_buying_it_back_sends_its_whole_stack()
    {
        // The sale replies below carry a RoleID. The two with 42 match this role and count as its
        // own; the one with 5 belongs to somebody else and adds no row.
        Role.RoleID = 42;
        var shop = Open(Silver(new ShopItem { ID = 1, ItemID = Potion, Money = 10 }));
        shop.ShowPage(buy: false);
        Step();

        var sold = new GoodsData { Id = 77, GoodsID = Potion, GCount = 3, Binding = 1 };
        Reply(PlayZoneCommands.ReceiveNpcSaleOut, new G2C_PlayerSellItemToNPCShop { RoleID = 42, ItemGD = sold });
        // The same goods Id 77 arrives again, and the list holds it once, so a repeated reply does
        // not double the row.
        Reply(PlayZoneCommands.ReceiveNpcSaleOut, new G2C_PlayerSellItemToNPCShop { RoleID = 42, ItemGD = sold });
        Reply(PlayZoneCommands.ReceiveNpcSaleOut, new G2C_PlayerSellItemToNPCShop { RoleID = 5, ItemGD = new GoodsData { Id = 78, GoodsID = Potion } });

        var row = Assert.Single(shop.UI_SellAndBuyBackTab!.Rows);
        Assert.Equal(0, row.MoneyType);
        // 40 is the potion's Price in the item table for one piece, not 3 x 40 for the stack. The
        // row's money type is 0 although the shop itself trades in type 1.
        Assert.Equal("<color=#ffdf3d>40</color>", row.UIText_Price!.Text);
        row.UIButton_Buy!.Click();
        // A buy-back uses the same command as a purchase, with the goods Id 77 and the full GCount
        // of 3, and -1 where the shop ID would stand.
        AssertNextSent(CMD_SPR_NPC_BUY, "42:77:3:-1:-1");

        // The row stays until the server names the goods Id as plain text; the click alone is not
        // what this test relies on to remove it.
        Reply(PlayZoneCommands.ReceiveRemoveItemBackList, "77");
        Assert.Empty(shop.UI_SellAndBuyBackTab.Rows);
    }

    [Fact]
    public void A_bag_item_offers_sell_and_selling_closes_the_item_information()
    {
        var shop = Open(Silver(new ShopItem { ID = 1, ItemID = Potion, Money = 10 }));
        var item = new GoodsData { Id = 5, GoodsID = Sword, GCount = 1 };

        shop.UI_SellAndBuyBackTab!.BagItem_Clicked(item);
        var tip = Assert.Single(Boxes<UISuperToolTip>());
        var (label, sell) = Assert.Single(tip.Buttons);
        Assert.Equal("Bán", label);
        // The button's action is run directly. It sends role and goods Id without a count, and
        // also closes the tooltip it came from.
        sell();

        AssertNextSent(CMD_SPR_NPC_SALEOUT, "7:5");
        Assert.Empty(Boxes<UISuperToolTip>());
    }

    [Fact]
    public void Shop_189_and_shops_paid_in_items_have_no_sell_page()
    {
        // The money type stays 1 and the item list is empty, so it is the shop ID that hides the
        // sell header here.
        var tab = Silver();
        tab.ShopID = 189;
        Assert.False(Open(tab).UITabHeader_SellAndBuyBackTab!.GameObject.ActiveSelf);
    }

    public static TheoryData<string, byte[]> Garbage => new()
    {
        { "truncated", [0x0a, 0x40, 0x41] },
        { "random", [0xff, 0xfe, 0x13, 0x99, 0x00, 0x7f, 0x88, 0x01] },
        { "oversize length", [0x1a, 0xff, 0xff, 0xff, 0xff, 0x0f, 0x01] },
    };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Garbage_bodies_open_nothing_and_throw_nothing(string what, byte[] body)
    {
        // The bodies go straight to the handlers with their length, so an exception from any of
        // them fails the test. The step afterwards gives a wrongly opened window the chance to
        // appear before the count.
        Action<int, byte[], int>[] handlers =
        [
            PlayZoneCommands.ReceiveOpenShop, PlayZoneCommands.ReceiveOpenTokenShop, PlayZoneCommands.ReceiveNpcSaleOut,
            PlayZoneCommands.ReceiveChangeTabBlackMarket,
        ];
        foreach (var handler in handlers) handler(0, body, body.Length);
        Step();
        Assert.True(Windows<UIShop>().Length == 0 && Windows<UITokenShop>().Length == 0, what);
        // These two handlers read text instead of a binary body, so they get a word that is no
        // number and an empty string.
        Reply(PlayZoneCommands.ReceiveRemoveItemBackList, "x");
        Reply(PlayZoneCommands.ReceiveBlackMarketBuy, "");
    }
}
