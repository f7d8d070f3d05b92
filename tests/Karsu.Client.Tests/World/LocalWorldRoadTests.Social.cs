using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The team frame, the mail box and an exchange with Lan, opened from the HUD against the local world.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_team_frame_and_mail_box_open_from_the_hud_and_an_exchange_Lan_cancels_moves_nothing()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var zone = PlayZone.Instance!;
        var data = Global.Data!;
        var role = data.RoleData!;

        // A team of the player and the passer-by; the HUD's team button asks for it and the frame opens on the reply.
        Zy_TCPHandler.SendCreateTeam();
        Pump(() => role.TeamID != -1, "the team made");
        Zy_TCPHandler.SendInviteToTeam(ScriptedObjects.PasserByRoleId);
        Pump(() => data.Teammates.Count == 2, "the passer-by in the team");
        var side = zone.UIMiniTaskAndTeamFrame!;
        side.UIButton_TabTeam!.Click();
        side.UITeamFrame!.UIButton_OpenTeamBox!.Click();
        Pump(() => zone.UITeamFrame?.MemberRowsInOrder.Count(r => r.RoleData is not null) == 2, "the team frame with two members");
        var names = zone.UITeamFrame!.MemberRowsInOrder.Where(r => r.RoleData is not null).Select(r => r.RoleData!.RoleName).ToList();
        Assert.Equal([role.RoleName, ScriptedObjects.PasserByName], names);

        // The HUD's mail button lists the world's mail; taking the gift puts the cloth, the token and the silver in the bag.
        var mailButton = zone.UIBottomBar!.UIControlButtons!.UIButton_OpenMailBox!;
        mailButton.Click!();
        Pump(() => zone.UIMailBox?.Rows.Count == 1, "the mail box with the welcome mail");
        var box = zone.UIMailBox!;
        box.Rows[0].UIButton!.Click();
        Pump(() => box.UIButton_GetAll!.Interactable, "the welcome mail's attachments");
        int money = role.Money;
        box.UIButton_GetAll!.Click();
        Pump(() => role.Money == money + ScriptedObjects.WelcomeMailMoney && role.GoodsDataList!.Exists(g => g.GoodsID == TradeSet.BoundGoodsID),
            "the gift in the bag");
        var stack = role.GoodsDataList!.Single(g => g.GoodsID == TradeSet.StackGoodsID);
        var bound = role.GoodsDataList!.Single(g => g.GoodsID == TradeSet.BoundGoodsID);
        Assert.Equal((TradeSet.StackCount, 1), (stack.GCount, bound.Binding));
        money = role.Money;

        // Lan agrees, takes the offer, locks when the player locks and cancels: the window and record go, the bag stays.
        // Step 1 invites; Lan agrees at once.
        GameInstance.Game.SpriteGoodsExchange(ScriptedObjects.LanRoleId, 1, -1);
        Pump(() => zone.UIExchange is not null, "the exchange window");
        var exchange = zone.UIExchange!;
        exchange.AddItemToExchangeField!(bound);
        exchange.AddItemToExchangeField!(stack);
        exchange.AddMoneyToExchangeField!(10_000);
        Pump(() => data.ExchangeDataItem?.MoneyDict?.GetValueOrDefault(role.RoleID) == 10_000
            && data.ExchangeDataItem.GoodsDict?.GetValueOrDefault(role.RoleID)?.Count == 1, "the offer in the exchange record");
        Assert.Equal(stack.Id, Assert.Single(exchange.UIExchangeBag_SelfBag!.Boxes, b => b.Data is not null).Data!.Id);
        exchange.OnConfirm();
        Pump(() => zone.UIExchange is null && data.ExchangeDataItem is null, "the window closed on Lan's cancel");

        // The late record of the cancelled exchange has come by the time an answer sent after it does.
        int versions = world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_PUSH_VERSION);
        GameInstance.Game.SendVersion("sau");
        Pump(() => world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_PUSH_VERSION) > versions, "the version sent after the cancel");
        for (int i = 0; i < 10; i++) Step();
        Assert.Null(zone.UIExchange);
        Assert.Null(data.ExchangeDataItem);
        Assert.Equal(TradeSet.StackCount, role.GoodsDataList!.Single(g => g.GoodsID == TradeSet.StackGoodsID).GCount);
        Assert.Equal(money, role.Money);
        Assert.Equal(0, world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_EXCHANGE && r.FieldCount != 4));
        lock (_errors) Assert.Empty(_errors);
    }
}
