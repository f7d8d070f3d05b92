/*
 * Runs both sides of a player's stall: the owner's sell window, which prices, lists, takes back
 * and opens for sale, and the buy window for someone else's stall. OpenSell places a stall record
 * in Global.Data and then shows the sell window, which depends on that record. Refusals are read
 * from Notices, and accepted steps from the StallAction that NextAction picks out of the sent
 * requests. A stall's Start value separates a closed stall, 0, from an open one, 1, and decides
 * what the owner may do.
 */
using Karsu.Client.Data;
using Karsu.Client.Core;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The own stall's sell window and another player's stall in the buy window, over the stall requests.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class StallWindowTests : ShopTest
{
    private const string TakeBackQuestion = "Xác nhận gỡ vật phẩm khỏi cửa hàng?";

    /// <summary>
    /// Binding is left at its default and the end time is the NoEndtime mark, so the item is one
    /// that may go on a stall. Tests vary the Id to tell pieces apart.
    /// </summary>
    private static GoodsData Sword1(int id = 30) => new() { Id = id, GoodsID = Sword, GCount = 1, Endtime = UIPlayerShop_Sell.NoEndtime };

    /// <summary>
    /// The record must be in place before the window is shown, otherwise it closes with a notice.
    /// Each item is priced at 500, and the IDs must differ because ToDictionary throws on a
    /// repeated key.
    /// </summary>
    private UIPlayerShop_Sell OpenSell(int start = 0, params GoodsData[] items)
    {
        Global.Data!.StallDataItem = new StallData
        {
            RoleID = OwnRoleID, Start = start, GoodsList = [.. items], GoodsPriceDict = items.ToDictionary(i => i.Id, _ => 500),
        };
        Zone.ShowUIPlayerShop_Sell();
        Step(3);
        return Assert.Single(Windows<UIPlayerShop_Sell>());
    }

    private (Karsu.Client.Net.TCPGameServerCmds Cmd, StallAction? Action) NextAction()
    {
        // Other requests may be queued ahead, so up to 20 are read and those with another command
        // are dropped. If none matches, the action is null and the caller's use of it fails the
        // test.
        for (int i = 0; i < 20; i++)
        {
            var (cmd, payload) = NextRequest();
            if (cmd == CMD_SPR_GOODSSTALL) return (cmd, DataHelper.BytesToObject<StallAction>(payload, 0, payload.Length));
        }
        return (CMD_SPR_GOODSSTALL, null);
    }

    /// <summary>
    /// The first two cases share a good name and differ in where the other stall stands, so the
    /// place decides. The last two put that stall far off, so the name alone can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("Sạp Lan", 72, 96, UIPlayerShop_Sell.PlaceTaken)]
    [InlineData("Sạp Lan", 0, 121, null)]
    [InlineData("Sạp:1", 0, 500, UIPlayerShop_Sell.BadName)]
    [InlineData("", 0, 500, UIPlayerShop_Sell.EmptyName)]
    public void Opening_the_stall_checks_the_name_and_the_stalls_around(string name, int botX, int botY, string? refusal)
    {
        var sell = OpenSell(0, Sword1());
        Global.Data!.StallBots[90] = new StallBotData { RoleID = 90, PosX = botX, PosY = botY };
        string? started = null;
        // Replacing the callback captures the name a successful start passes on; it stays null
        // when a check stops the start.
        sell.StartSelling = n => started = n;
        sell.UIInput_ShopName!.Text = name;

        sell.PressStart();

        // Acceptance needs both the passed name and no notice at all. A refusal needs the callback
        // untouched and the reason as the latest notice.
        if (refusal is null) Assert.Equal((name, 0), (started, Notices.Count));
        else Assert.Equal((null, refusal), (started, Notices[^1]));
        Global.Data.StallBots.Clear();
    }

    [Fact]
    public void A_stall_without_items_or_already_open_does_not_start()
    {
        var sell = OpenSell();
        // A valid name is given first so that the missing items are what the notice reports.
        sell.UIInput_ShopName!.Text = "Sạp Lan";
        sell.PressStartCommission();
        Assert.Equal(UIPlayerShop_Sell.NoItems, Notices[^1]);

        // The record is changed while the window is open, so the press must read the current
        // Start. The stall is still empty, yet the notice says it is already selling.
        Global.Data!.StallDataItem!.Start = 1;
        sell.PressStart();
        Assert.Equal(UIPlayerShop_Sell.AlreadySelling, Notices[^1]);
    }

    /// <summary>
    /// The tax is a tenth: 1000 splits into 100 and 900. Both parts are rounded down by themselves,
    /// so a price of 1 shows 0 tax and 0 net, and the two need not add up to the price.
    /// </summary>
    [Theory]
    [InlineData(1, "1", "0", "0")]
    [InlineData(1000, "1000", "100", "900")]
    public void The_price_dialog_shows_the_tax_and_the_net(int price, string shown, string tax, string net)
    {
        var sell = OpenSell();
        var frame = sell.UI_AddItemToSellFrame!;
        frame.Show(Sword1());
        // Selling stays blocked after Show until a price has been set.
        Assert.False(frame.UIButton_Sell!.Interactable);

        frame.SetPrice(price);

        Assert.Equal((shown, tax, net), (frame.UIText_Price!.Text, frame.UIText_Tax!.Text, frame.UIText_TrueMoney!.Text));
        Assert.True(frame.UIButton_Sell.Interactable);
    }

    /// <summary>
    /// Either a binding or an end time is enough to withhold the button. The tooltip opens in all
    /// three cases, just without an action in the last two.
    /// </summary>
    [Theory]
    [InlineData(0, UIPlayerShop_Sell.NoEndtime, true)]
    [InlineData(1, UIPlayerShop_Sell.NoEndtime, false)]
    [InlineData(0, "2027-01-01 12:00:00", false)]
    public void Only_unbound_items_without_an_end_time_may_go_on_the_stall(int binding, string endtime, bool offered)
    {
        var sell = OpenSell();
        var item = new GoodsData { Id = 31, GoodsID = Sword, GCount = 1, Binding = binding, Endtime = endtime };

        sell.BagGridItem_Clicked(item);

        var tip = Assert.Single(Boxes<UISuperToolTip>());
        Assert.Equal(offered ? [UIPlayerShop_Sell.PutOnButton] : [], tip.Buttons.Select(b => b.Label));
    }

    [Fact]
    public void A_priced_item_is_sent_to_the_stall_and_taking_back_asks_first_on_a_closed_stall()
    {
        var sell = OpenSell(0, Sword1(30));
        Assert.Equal("500", Assert.Single(sell.Rows).UIText_ItemPrice!.Text);

        sell.BagGridItem_Clicked(Sword1(31));
        // The tooltip's button leads to the price dialog, not straight to a request; the item is
        // sent once a price is set and Sell is pressed.
        Assert.Single(Boxes<UISuperToolTip>()).Buttons[0].Action();
        sell.UI_AddItemToSellFrame!.SetPrice(700);
        sell.UI_AddItemToSellFrame.PressSell();
        var (_, add) = NextAction();
        // Type 4 puts an item on the stall with its ID and price, while type 5 below takes one
        // back with the ID alone.
        Assert.Equal((4, "31:700"), (add!.Type, string.Join(":", add.Fields!)));

        sell.TakeBack(Sword1(30));
        // Filtered by its text, since other message boxes may be open; the removal request is
        // looked for after OK.
        Assert.Single(Boxes<UIMessageBox>(), b => b.Content == TakeBackQuestion).PressOK();
        var (_, remove) = NextAction();
        Assert.Equal((5, "30"), (remove!.Type, string.Join(":", remove.Fields!)));
    }

    [Fact]
    public void Taking_back_from_an_open_stall_is_refused()
    {
        var sell = OpenSell(1, Sword1(30));
        Assert.Contains("Đang bày bán", sell.UIText_ShopStatus!.Text);
        Assert.False(sell.UIButton_Start!.Interactable);

        // The tooltip still offers the take-back button on an open stall. The refusal comes when
        // it is pressed, as a notice, before any question is asked.
        sell.Row_Clicked(Sword1(30));
        var (label, takeBack) = Assert.Single(Assert.Single(Boxes<UISuperToolTip>()).Buttons);
        Assert.Equal(UIPlayerShop_Sell.TakeBackButton, label);
        takeBack();

        Assert.Equal(UIPlayerShop_Sell.CannotTakeBack, Notices[^1]);
        Assert.DoesNotContain(Boxes<UIMessageBox>(), b => b.Content == TakeBackQuestion);
    }

    [Fact]
    public void Without_a_stall_record_the_sell_window_says_so_and_closes()
    {
        Global.Data!.StallDataItem = null;
        Zone.ShowUIPlayerShop_Sell();
        Step(3);

        Assert.Equal(UIPlayerShop_Sell.NoStall, Notices[^1]);
        Assert.Null(Zone.UIPlayerShop_Sell);
    }

    [Theory]
    [InlineData(true, "Sạp hàng của Lan")]
    [InlineData(false, "Sạp hàng ủy thác")]
    public void The_buy_window_names_an_owner_in_sight_and_buys_by_owner_and_item(bool inSight, string title)
    {
        // An owner counts as in sight when OtherRoles holds the role ID. Without that entry there
        // is no name to show, and the title falls back to the commissioned stall.
        if (inSight) Global.Data!.OtherRoles[44] = new RoleData { RoleID = 44, RoleName = "Lan" };
        // Three items but two prices: item 32 has no entry in the price dictionary and therefore
        // gets no row.
        Zone.ShowUIPlayerShop_Buy(new StallData
        {
            RoleID = 44, GoodsList = [Sword1(30), Sword1(31), Sword1(32)], GoodsPriceDict = new() { [30] = 1000, [31] = 25000 },
        });
        Step(2);
        var buy = Assert.Single(Windows<UIPlayerShop_Buy>());

        Assert.Equal(title, buy.UIText_Title!.Text);
        Assert.Equal(["1000", "2 Vạn 5000"], buy.Rows.Select(r => r.UIText_ItemPrice!.Text));
        buy.Rows[1].UIButton_Buy!.Click();
        buy.UI_BuyItemConfirmFrame!.PressBuy();
        var (_, action) = NextAction();
        // Type 8 is the purchase, with the stall owner's role ID first and then the item's ID,
        // here 31 from the second row.
        Assert.Equal((8, "44:31"), (action!.Type, string.Join(":", action.Fields!)));

        buy.RemoveItem(30);
        Assert.Single(buy.Rows);
        Global.Data!.OtherRoles.Remove(44);
    }
}
