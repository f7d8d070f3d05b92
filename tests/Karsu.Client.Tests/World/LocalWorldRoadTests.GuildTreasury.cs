/*
 * Follows a new guild's money on a local world, from paying salaries to an auction listing and a
 * bid on it. The guild, its second member and its funds are set up by sending commands directly;
 * after that the test works mostly through the windows. Opening the salary window closes the main
 * one, so the main window is asked for again before the auction. The own auction window and the
 * bidding window show the same listing, and both are checked after the bid.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Game;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the master of a new guild pays two members, lists a bag item on the guild auction and bids on it.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int PaySalaryCmd = 51129, AddAuctionCmd = 50400, BidCmd = 50404;

    [Fact]
    public void The_master_pays_two_members_from_the_salary_window_and_a_listed_item_counts_down_and_takes_a_bid()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var role = Global.Data!.RoleData!;

        // A guild of the leader and the passer-by, with money for salaries.
        Zy_TCPHandler.SendCreateGuild("HoaSen", 1);
        Pump(() => zone.UIGuild?.UIText_GuildName?.Text == "HoaSen", "the main window of the new guild");
        // The passer-by has to be in the guild before the salary window opens, because that window
        // is expected to list two members.
        Zy_TCPHandler.SendResponseAskToJoinGuildRequest(1, ScriptedObjects.PasserByRoleId);
        Zy_TCPHandler.SendDedicateMoneyToGuild(1_000_000, 0);

        Tap(zone.UIGuild!.UIButton_OpenGuildSalary!);
        Pump(() => zone.UIGuildSalary?.Rows.Count() == 2, "the salary window with both members");
        Assert.Null(zone.UIGuild);
        var salary = zone.UIGuildSalary!;
        // Both rows are ticked before the amount is entered; the total below counts the ticked
        // members.
        foreach (var row in salary.Rows) row.Active = true;
        salary.PressMoney();
        Step();
        var input = OnTop<UIInputNumber>()!;
        input.UIInput_Number!.Text = "100000";
        input.PressOK();
        Step();
        // 100,000 for each of two members is 200,000, shown as 20 Vạn, a Vạn being 10,000.
        Assert.Equal("20 Vạn", salary.UIText_TotalMoney!.Text);
        Tap(salary.UIButton_Send!);
        Pump(() => OnTop<UIMessageBox>() is { Title: UIGuildEx_Salary.ConfirmTitle }, "the salary confirmation");
        OnTop<UIMessageBox>()!.PressOK();
        // Waits for two things: the world has the payment command, and the window has set its
        // amount back to 0.
        Pump(() => salary.Money == 0 && world.Game.Received.Any(r => r.CmdId == PaySalaryCmd), "the paid reply clearing the salary window");
        Assert.Equal(("0", "0"), (salary.UIText_TotalMoney.Text, salary.UIText_TotalMembersSelected!.Text));
        Tap(salary.UIButton_Close!);
        Pump(() => zone.UIGuildSalary is null, "the salary window closed");

        // The main window was closed when the salary window opened; the answer to this request
        // brings it back.
        Zy_TCPHandler.SendGetGuildInfo();
        Pump(() => zone.UIGuild is not null, "the main window again");
        Tap(zone.UIGuild!.UIButton_OpenGuildAuctionShop!);
        Pump(() => zone.UIGuildExShop_Auction is not null, "the own auction window");
        var own = zone.UIGuildExShop_Auction!;
        // Takes an item that lies in the bag and is not worn, that the auction accepts and that
        // has a name to show.
        var item = role.GoodsDataList!.First(g => g.Site == 0 && g.Using < 0 && GuildAuction.CanList(g) && ZyGlobal.GetItemName(g.GoodsID).Length > 0);
        // The item information pop-up has no drawn template yet, so the listing frame opens as its button would open it.
        var frame = own.UIGuildExShop_Auction_AddItemFrame!;
        frame.Show(item);
        (frame.InitPrice, frame.MinAuctionPrice) = (500, 100);
        Tap(frame.UIButton_Accept!);
        Pump(() => own.Rows.Count() == 1, "the listed item in the own window");
        Assert.Equal(1, world.Game.Received.Count(r => r.CmdId == AddAuctionCmd));
        var ownTimer = own.Rows.Single().UI_Timer!.UIText_Timer!;
        string first = ownTimer.Text;
        // The text is compared with its earlier value, not with a fixed time, so the test does not
        // depend on how long a listing runs.
        Pump(() => ownTimer.Text != first, "the own listing counting down from " + first);

        Tap(own.UIButton_OpenGuildExShopAuction!);
        Pump(() => zone.UIGuildExShop_Auction_Buy?.Rows.Count() == 1, "the bidding window with the listing");
        var buy = zone.UIGuildExShop_Auction_Buy!;
        var buyTimer = buy.Rows.Single().UI_Timer!.UIText_Timer!;
        string shown = buyTimer.Text;
        Pump(() => buyTimer.Text != shown, "the listing counting down in the bidding window from " + shown);
        Assert.NotEqual(GuildAuctionCountDown.ExpiredText, buyTimer.Text);

        // The world keeps no Đồng, so the client's own check reads what the test gives the leader.
        role.Token = 1000;
        buy.ShowBidFrame(item.Id);
        var bid = buy.UIGuildExShop_Auction_Buy_ConfirmBuyFrame!;
        // IncreaseBid holds the whole bid, not the amount added: 500 to start plus the 100 set at
        // listing gives 600, and the price shown next is 600.
        bid.IncreaseBid = 600;
        Tap(bid.UIButton_Bid!);
        Pump(() => buy.Rows.Single().UIText_CurrentPrice!.Text == "600", "the bid of 600 in the bidding window");
        // The own window, opened earlier, must show the new price as well, and the bid was sent
        // just once.
        Assert.Equal(("600", 1), (own.Rows.Single().UIText_CurrentPrice!.Text, world.Game.Received.Count(r => r.CmdId == BidCmd)));
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>
    /// Finds the first living, active component of type T below the top UI root, which is where the
    /// number input and the message box are looked for. It gives null when there is no canvas
    /// manager, no top root or no such window, so it can be used inside a Pump condition.
    /// </summary>
    private static T? OnTop<T>() where T : Behaviour =>
        CanvasManager.Instance?.OnTopUIRoot?.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive && w.GameObject.ActiveSelf);
}
