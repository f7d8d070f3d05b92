/*
 * Plays both sides of the black market: tests feed server replies through PlayZoneCommands and
 * read the requests the windows send back. OpenMarket opens the market and consumes its first page
 * request, Page delivers a page of listings, and Shown gives the rows in view. The constructor
 * sets up the tabs and a purse with known amounts, on which the buying limits depend. Listings can
 * be bought in two places, the market's own dialog and the separate listing window, and the tests
 * cover where their rules differ.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The black market: tabs by category, pages asked for and shown, listings bought, taken down and sent to chat.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BlackMarketTests : ShopTest
{
    /// <summary>
    /// The first configured tab, which the market selects on opening, and the id that holds the
    /// player's own listings.
    /// </summary>
    private const int EquipsTab = 3, OwnTab = 999;

    public BlackMarketTests()
    {
        // These two amounts are the limits in the currency test: Money pays for price type 1 and
        // Token for price type 2.
        Role.Money = 5000;
        Role.Token = 20;
        foreach (var (id, name) in new[] { (EquipsTab, "Vũ khí"), (4, "Áo"), (16, "Khác"), (21, "Bạc"), (OwnTab, "Của tôi") })
            Loader.BlackMarketTabs[id] = new BlackMarketTabXML { ID = id, Name = name };
    }

    public override void Dispose()
    {
        Loader.BlackMarketTabs.Clear();
        base.Dispose();
    }

    private UIBlackMarket Market => Assert.Single(Windows<UIBlackMarket>());

    /// <summary>
    /// Builds a valid listing that expires in a day, so a test names only the value it is about.
    /// Money is the amount on offer when type is 1 or 2, while price is what the buyer pays.
    /// </summary>
    private static BlackMarketGoodsData Listing(int id, int roleID = 30, int priceType = 1, int price = 1000, int type = 0, int goodsID = Sword) => new()
    {
        Id = id, RoleID = roleID, GoodsID = goodsID, GCount = 2, Type = type, Money = 25000, PriceType = priceType, Price = price,
        ExpriedTime = (Time.Now + TimeSpan.FromDays(1)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
    };

    // Opens the market and waits for its first tab to ask for page 1.
    private UIBlackMarket OpenMarket()
    {
        PlayZoneCommands.ReceiveOpenBlackMarket();
        Step(8);
        // Taking this request off the queue lets a test's next assertion start with its own
        // traffic. The text is tab id, then page number.
        AssertNextSent(CMD_CHANGE_TAB_BLACKMARKET, EquipsTab + ":1");
        return Market;
    }

    private static void Page(int current, int total, params BlackMarketGoodsData[] items) =>
        Reply(PlayZoneCommands.ReceiveChangeTabBlackMarket, new BlackMarketGoodsDataPagination { CurrentPage = current, TotalPage = total, Items = [.. items] });

    /// <summary>
    /// The market keeps its row objects and hides the ones without a listing, so Rows alone would
    /// overstate what the player sees.
    /// </summary>
    private static List<UIBlackMarket_Item> Shown(UIBlackMarket market) => [.. market.Rows.Where(r => r.GameObject.ActiveSelf)];

    /// <summary>
    /// The ids sit on the edges of the ranges: 1 to 15 are equipment, 21 and 22 money, 999 the
    /// player's own, and the others, 23 and 998 among them, go to the remaining group. A new tab
    /// starts with no page and an empty list.
    /// </summary>
    [Fact]
    public void Configured_tabs_are_filed_by_id_into_the_four_categories()
    {
        var market = PlayZone.BlackMarketFromTabs(
            new[] { 1, 15, 16, 20, 21, 22, 23, 998, 999 }.Select(id => new BlackMarketTabXML { ID = id, Name = "t" + id }));

        Assert.Equal([1, 15], market.Equips!.Keys);
        Assert.Equal([16, 20, 23, 998], market.Others!.Keys);
        Assert.Equal([21, 22], market.Moneys!.Keys);
        Assert.Equal([999], market.Me!.Keys);
        Assert.All(market.Equips.Values, t => Assert.Equal((0, 0, 0), (t.CurrentPage, t.TotalPage, t.Items!.Count)));
    }

    [Fact]
    public void A_page_of_twelve_shows_nine_and_paging_asks_for_the_next_page_until_the_last()
    {
        var market = OpenMarket();
        // Just the two equipment tabs get toggles here; the configured tabs of the other
        // categories are not shown.
        Assert.Equal(["Vũ khí", "Áo"], market.TabToggles.Select(t => t.GameObject.GetComponentInChildren<Karsu.Engine.UI.Label>()!.Text));

        // The server sends more listings than there is room for, and the surplus is left out
        // instead of adding rows.
        Page(1, 3, [.. Enumerable.Range(1, 12).Select(i => Listing(i))]);
        Assert.Equal(9, Shown(market).Count);
        Assert.Equal("1/3", market.UIText_CurrentPageNumber!.Text);
        Assert.False(market.UIButton_PreviousPage!.Interactable);

        market.NextPage();
        AssertNextSent(CMD_CHANGE_TAB_BLACKMARKET, EquipsTab + ":2");
        // The answer says page 3 although page 2 was requested, and the market follows the answer:
        // there is no next page, and the previous one is 2.
        Page(3, 3, Listing(40));
        Assert.Equal("3/3", market.UIText_CurrentPageNumber.Text);
        Assert.False(market.UIButton_NextPage!.Interactable);
        market.NextPage();
        AssertNothingSentBefore();
        market.PreviousPage();
        AssertNextSent(CMD_CHANGE_TAB_BLACKMARKET, EquipsTab + ":2");
    }

    [Fact]
    public void An_own_listing_reads_take_down_has_chat_and_is_confirmable_in_the_dialog_not_in_the_listing_window()
    {
        var market = OpenMarket();
        // The price is far above the 5000 carried, yet the dialog stays enabled because taking
        // down one's own listing costs nothing.
        Page(1, 1, Listing(1, roleID: OwnRoleID, priceType: 1, price: 999_999), Listing(2));

        var (own, other) = (market.Rows[0], market.Rows[1]);
        Assert.Equal(("Gỡ", true), (own.UIButton_BuyText!.Text, own.UIButton_Chat!.GameObject.ActiveSelf));
        Assert.Equal(("Mua", false), (other.UIButton_BuyText!.Text, other.UIButton_Chat!.GameObject.ActiveSelf));

        own.UIButton_Buy!.Click();
        var dialog = market.UI_ConfirmBuyFrame!;
        Assert.True(dialog.BuyEnabled);
        Assert.Equal("Gỡ", dialog.UIButton_BuyText!.Text);
        dialog.PressBuy();
        // Taking down uses the same command as buying, with the player's role id, the listing id
        // and the goods id.
        AssertNextSent(CMD_SPR_BLACKMARKET_BUY, OwnRoleID + ":1:" + Sword);

        // Priced at 10 so that money cannot be the reason: this window is disabled because the
        // listing is the player's own.
        Zone.OpenBlackMarketItem(Listing(1, roleID: OwnRoleID, price: 10));
        Assert.False(Assert.Single(Windows<UIBlackMarketItemFrame>()).BuyEnabled);
    }

    /// <summary>
    /// Each currency is tried at the exact amount carried and at one above it. Price type 5 is
    /// refused even at a price of 1, since neither purse pays for it.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(1, 5000, true)]
    [InlineData(1, 5001, false)]
    [InlineData(2, 20, true)]
    [InlineData(2, 21, false)]
    public void The_dialog_buys_only_what_the_currency_carried_pays_for(int priceType, int price, bool enabled)
    {
        var market = OpenMarket();
        Page(1, 1, Listing(1, priceType: priceType, price: price));
        market.Rows[0].UIButton_Buy!.Click();
        Assert.Equal(enabled, market.UI_ConfirmBuyFrame!.BuyEnabled);
    }

    /// <summary>
    /// 3661 seconds is 01:01:01, and the 62 frames carry the timer just past one second, to
    /// 01:01:00. The text "mai" is no date, so its timer stands at zero.
    /// </summary>
    [Fact]
    public void The_countdown_reads_hours_minutes_and_seconds_and_an_unreadable_expiry_is_past()
    {
        var market = OpenMarket();
        var soon = Listing(1);
        soon.ExpriedTime = (Time.Now + TimeSpan.FromSeconds(3661)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var broken = Listing(2);
        broken.ExpriedTime = "mai";
        Page(1, 1, soon, broken);

        Step(62);
        Assert.Equal("01:01:00", market.Rows[0].UI_Timer!.UIText_Timer!.Text);
        Assert.Equal("00:00:00", market.Rows[1].UI_Timer!.UIText_Timer!.Text);
    }

    [Fact]
    public void Silver_and_token_listings_are_named_by_their_amount_in_their_colour()
    {
        var market = OpenMarket();
        // Types 1 and 2 take their name from the Money amount, 25000 or "2 Vạn 5000", and not from
        // the goods id. The third is an ordinary listing whose goods id is not in the item table,
        // so its row is hidden.
        Page(1, 1, Listing(1, type: 1), Listing(2, type: 2), Listing(3, goodsID: Unknown));

        Assert.Equal(("2 Vạn 5000 Bạc", BlackMarketListing.SilverNameColor), (market.Rows[0].UIText_ItemName!.Text, market.Rows[0].UIText_ItemName!.Color));
        Assert.Equal(("2 Vạn 5000 Đồng", BlackMarketListing.TokenNameColor), (market.Rows[1].UIText_ItemName!.Text, market.Rows[1].UIText_ItemName!.Color));
        Assert.False(market.Rows[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void Chat_on_a_listing_sends_it_on_the_market_channel()
    {
        var market = OpenMarket();
        Page(1, 1, Listing(6, roleID: OwnRoleID));

        market.Rows[0].UIButton_Chat!.Click();

        // Other requests may come first, so up to twenty are read in search of the chat line;
        // running out of them fails the test.
        for (int i = 0; i < 20; i++)
        {
            var (cmd, payload) = NextRequest();
            if (cmd != CMD_SPR_CHAT) continue;
            var chat = DataHelper.BytesToObject<SpriteChat>(payload, 0, payload.Length)!;
            // Channel 11 is the market channel, and the whole listing travels with the message,
            // recognised here by its id.
            Assert.Equal((11, 6), (chat.Channel, chat.BlackMarketItem!.Id));
            AssertNothingSentBefore();
            return;
        }
        Assert.Fail("no chat line was sent");
    }

    [Fact]
    public void A_bought_listing_leaves_its_row_and_the_listing_window_asks_before_it_buys()
    {
        var market = OpenMarket();
        Page(1, 1, Listing(1), Listing(2));
        // Two different replies take a listing away: the answer to a purchase removes listing 1,
        // and the market update removes listing 2.
        Reply(PlayZoneCommands.ReceiveBlackMarketBuy, "1");
        Reply(PlayZoneCommands.ReceiveUpdateBlackMarket, "2");
        Assert.Empty(Shown(market));

        Zone.OpenBlackMarketItem(Listing(7, goodsID: Unknown));
        // The exact list also shows that the two removals above raised no notice. The unknown item
        // opens no window, so the frame found below belongs to listing 8.
        Assert.Equal([ShopPricing.UnknownItem], Notices);
        Zone.OpenBlackMarketItem(Listing(8, price: 100));
        var frame = Assert.Single(Windows<UIBlackMarketItemFrame>());
        Assert.True(frame.GameObject.ActiveSelf);
        Assert.Equal(8, frame.Data!.Id);
        Assert.True(frame.BuyEnabled);
        frame.PressBuy();
        // Unlike the market's dialog, which sends at once, this window asks in a message box
        // first; the request goes out and the window closes only after its OK.
        var box = Assert.Single(Boxes<UIMessageBox>(), b => b.Content == "Xác nhận mua vật phẩm <color=yellow>Kiếm</color>?");
        Assert.Equal("Thông báo", box.Title);
        box.PressOK();
        AssertNextSent(CMD_SPR_BLACKMARKET_BUY, OwnRoleID + ":8:" + Sword);
        Assert.Empty(Windows<UIBlackMarketItemFrame>());
    }
}
