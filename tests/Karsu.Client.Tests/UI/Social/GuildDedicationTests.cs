/*
 * Tests the window in which a member gives items, silver or dong to the guild. Open fills the bags
 * and hands Zone a guild record, the window builds its rows from the configured items, and a
 * button press leads through an input box and a confirmation to one donate command. Server replies
 * about the player's membership change what the buttons do and can close the window.
 */
using System.Text;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildDedicationTests : GuildWindowTest
{
    /// <summary>
    /// The bags hold ItemA in two stacks, 3 and 5, and an item 99 that the guild does not accept.
    /// The store text holds pairs of item id and count, here 4 of item 3.
    /// </summary>
    private UIGuildEx_Dedicate Open(string store = "3_4")
    {
        Role.GoodsDataList = [new GoodsData { GoodsID = ItemA, GCount = 3 }, new GoodsData { GoodsID = ItemA, GCount = 5 }, new GoodsData { GoodsID = 99, GCount = 1 }];
        Zone.OpenUIGuildDedication(new GuildInfo { TotalDedications = 12, WeekDedications = 3, Data = new MiniGuildInfo { GuildMoney = 150, ItemStore = store } });
        return Zone.UIGuildDedication!;
    }

    [Fact]
    public void The_store_and_the_worth_of_each_accepted_item_follow_the_configuration()
    {
        var window = Open();

        // Rows come from the configuration, not the store text, so accepted items without a pair
        // show 0; the bag count is the sum over stacks, 3 + 5 = 8.
        Assert.Equal([(ItemA, 4), (ItemB, 0), (ItemC, 0)], window.StoreRows.Select(r => (r.ItemID, r.Quantity)));
        Assert.Equal([(ItemA, 10, "8"), (ItemB, 20, "0"), (ItemC, 30, "0")],
            window.PerItemRows.Select(r => (r.ItemID, r.DedicationRate, r.UIText_QuantityInBags!.Text)));
        Assert.Equal(("12", "3", UIGuildEx_Dedicate.MoneyHintText), (window.UIText_SelfTotalDedications!.Text, window.UIText_SelfWeekDedications!.Text,
            window.UIText_DedicationPerMoneyHint!.Text));
        Assert.Equal("Lệnh bài", window.PerItemRows.First().UIText_ItemName!.Text);
    }

    [Fact]
    public void Stacks_of_one_kind_are_given_as_one_entry_after_the_confirmation()
    {
        var window = Open();
        window.UIButton_DedicateItems!.Click();
        var input = Assert.Single(Windows<UIInputItems>());
        Assert.Equal("Chọn các vật phẩm <color=#51f089>[Lệnh bài]</color>, <color=#51f089>[]</color>, <color=#51f089>[Ngọc]</color> để cống hiến vào ngân quỹ của bang hội.",
            input.Description);
        Assert.True(input.Predicate!(new GoodsData { GoodsID = ItemC }));
        Assert.False(input.Predicate(new GoodsData { GoodsID = 99 }));

        // ItemA comes in two stacks with ItemC between them; they merge to 8 at the place of the
        // first, in the question and in the command.
        input.OK!([new GoodsData { GoodsID = ItemA, GCount = 3 }, new GoodsData { GoodsID = ItemC, GCount = 1 }, new GoodsData { GoodsID = ItemA, GCount = 5 }]);
        Assert.Equal("Xác nhận cống hiến các vật phẩm <color=#51f089>[Lệnh bài]</color> <color=yellow> - SL: 8</color>, "
            + "<color=#51f089>[Ngọc]</color> <color=yellow> - SL: 1</color> vào ngân quỹ của bang hội?", MessageBox.Content);
        MessageBox.PressOK();
        AssertNextText(CMD_GUILD_DONATE, "1:3_8|8_1", Encoding.ASCII);
    }

    /// <summary>
    /// The number before the colon is the kind of gift: 0 for silver, 2 for dong; items go out with
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(true, "Xác nhận cống hiến <color=yellow>150000 Bạc</color> vào ngân quỹ của bang hội?", "0:150000")]
    [InlineData(false, "Xác nhận cống hiến <color=yellow>150000 Đồng</color> vào ngân quỹ của bang hội?", "2:150000")]
    public void Money_is_asked_in_a_bounded_box_confirmed_as_typed_and_sent_with_its_kind(bool silver, string confirm, string sent)
    {
        var window = Open();
        (silver ? window.UIButton_DedicateMoney : window.UIButton_DedicateGold)!.Click();
        var box = Box<UIInputNumber>();
        Assert.Equal((1, 2000000000), (box.MinValue, box.MaxValue));

        box.OK!(150000);
        Assert.Equal((UIGuildEx_Dedicate.Title, confirm), (MessageBox.Title, MessageBox.Content));
        MessageBox.PressOK();
        AssertNextText(CMD_GUILD_DONATE, sent, Encoding.ASCII);
    }

    [Fact]
    public void After_an_expel_the_next_refresh_closes_the_window_and_every_button_refuses_as_guildless()
    {
        var window = Open();
        Reply(Zy_TCPHandler.ReceiveKickoutMember, "7");

        // The window is still open after the expulsion, so each press must check membership itself
        // and stop before an input box appears.
        window.PressDedicateMoney();
        window.PressDedicateGold();
        window.PressDedicateItems();
        Assert.Equal(Enumerable.Repeat(UIGuildEx_Dedicate.NoGuildDedicateText, 3), Notices.TakeLast(3));
        Assert.Empty(Boxes<UIInputNumber>());

        // The refresh carries a guild record, yet the window closes because the player no longer
        // has a guild.
        Reply(Zy_TCPHandler.ReceiveGetGuildInfo, new GuildInfo { Data = new MiniGuildInfo() });
        Assert.Null(Zone.UIGuildDedication);
        Assert.Equal(UIGuildEx_Dedicate.NotInGuildText, LastNotice);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_hostile_store_or_no_guild_record_does_not_throw()
    {
        // Empty parts, a bare underscore and an id without a count add nothing, which leaves the
        // rows at 0. A record without guild data closes the window instead.
        var window = Open("||_|9_");
        Assert.Equal([0, 0, 0], window.StoreRows.Select(r => r.Quantity));
        window.Data = new GuildInfo();
        Assert.Null(Zone.UIGuildDedication);
    }
}
