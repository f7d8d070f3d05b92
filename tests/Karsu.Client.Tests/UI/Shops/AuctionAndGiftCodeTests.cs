/*
 * Tests the two dialogs that put something up for auction and the window that redeems a gift code.
 * The dialogs hand their result to a callback, so each auction test captures the arguments in a
 * nullable tuple that stays null until OK is accepted. Values are set on the box directly, and a
 * frame is stepped where the box has to refresh its labels and button from the player's money. The
 * gift code window talks to the server instead, so its request is read from the loopback queue.
 */
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Toolkit;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Shops;

/// <summary>The two auction listing dialogs and the gift code window.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AuctionAndGiftCodeTests : GameReplyTest
{
    public AuctionAndGiftCodeTests()
    {
        UIInputAuction.RegisterTemplate();
        UIInputAuctionMoney.RegisterTemplate();
    }

    /// <summary>
    /// At the default price the fee is 1000 for each hour: 12 hours cost 12000, shown as "1 Vạn
    /// 2000" because one Vạn is 10000, and 36 hours cost 36000.
    /// </summary>
    [Fact]
    public void The_fee_follows_the_hours_and_OK_waits_for_the_money_to_pay_it()
    {
        (int, long, int)? listed = null;
        ZyGlobal.ShowInputAuction("Đấu giá", (type, price, hours) => listed = (type, price, hours));
        var box = Box<UIInputAuction>();
        Assert.Equal(("1 Vạn 2000", "12h", "1000"), (box.UIText_TotalFee!.Text, box.UIText_InputHours!.Text, box.UIText_InputPrice!.Text));

        box.InputHours = 36;
        // One short of the fee. PressOK is called directly as well, to show that it checks the
        // money itself and does not rely on the disabled button.
        Role.Money = 35999;
        Step();
        Assert.Equal(("3 Vạn 6000", false), (box.UIText_TotalFee.Text, box.UIButton_OK!.Interactable));
        box.PressOK();
        Assert.Null(listed);

        Role.Money = 36000;
        Step();
        Assert.True(box.UIButton_OK.Interactable);
        box.UIToggle_DongOption!.IsOn = true;
        box.PressOK();
        Step();
        // The Đồng toggle is reported as currency type 2; price and hours pass through unchanged.
        Assert.Equal((2, 1000L, 36), listed);
    }

    [Fact]
    public void Bac_sold_costs_a_tenth_more_and_is_priced_in_Dong()
    {
        (int, int, int, int, int)? listed = null;
        Role.Money = 100000;
        ZyGlobal.ShowInputAuctionMoney((a, b, c, d, e) => listed = (a, b, c, d, e));
        var box = Box<UIInputAuctionMoney>();

        box.InputMoneySell = 12345;
        // 12345 plus a tenth is 13579.5, and the fraction is dropped.
        Assert.Equal((13579, "1 Vạn 3579"), (box.InputMoneyIncTaxSell, box.UIText_InputMoneyIncTaxSell!.Text));
        box.PressOK();
        Step();
        // The callback gets the amount without the surcharge: 12345 of type 1, priced at 1000 of
        // type 2, for 12 hours.
        Assert.Equal((1, 12345, 2, 1000, 12), listed);

        ZyGlobal.ShowInputAuctionMoney((a, b, c, d, e) => listed = (a, b, c, d, e));
        box = Box<UIInputAuctionMoney>();
        // Selling Đồng swaps the two currency types and adds no surcharge.
        box.UIToggle_DongOption!.IsOn = true;
        box.InputMoneySell = 12345;
        Step();
        Assert.Equal((12345, "1 Vạn 2345"), (box.InputMoneyIncTaxSell, box.UIText_InputMoneyIncTaxSell!.Text));
        box.PressOK();
        Assert.Equal((2, 12345, 1, 1000, 12), listed);
    }

    [Fact]
    public void A_gift_code_is_sent_once_and_closes_the_window_but_an_empty_or_unsendable_one_keeps_it()
    {
        Zone.OpenUIGiftCode();
        var window = Assert.Single(Windows<UIGiftCode>());

        window.PressEnter();
        Assert.Equal(UIGiftCode.EmptyCode, Notices[^1]);

        // A colon separates the role id from the code in the request, so a code containing one
        // cannot be sent.
        window.UIInput_GiftCode!.Text = "AB:C";
        window.PressEnter();
        Assert.Same(window, Zone.UIGiftCode);

        window.UIInput_GiftCode.Text = "ABC";
        window.PressEnter();
        Assert.Null(Zone.UIGiftCode);
        // Other requests may be queued ahead of the code, so they are skipped until the gift
        // command turns up.
        for (int i = 0; i < 20; i++)
        {
            string text = NextText(out var cmd);
            if (cmd != CMD_SPR_GETSONGLIGIFT) continue;
            Assert.Equal(OwnRoleID + ":ABC", text);
            break;
        }
        AssertNothingSentBefore();
    }
}
