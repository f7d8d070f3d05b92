/*
 * Collects goods in three ways in one session on the local world: a typed gift code, a claimed
 * online step and a spin of the lucky circle. Each part notes how many of the goods the role
 * holds, acts through the window, then waits until the bag has grown by the expected number. The
 * windows open by a button, by a push from the world and by a request from the client, in that
 * order.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the gift code, the welfare online reward and the lucky circle, each ending with goods in the bag.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_gift_code_the_online_step_and_the_lucky_circle_bring_their_goods_from_the_world()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var zone = PlayZone.Instance!;
        // Adds up the stacks of one kind of goods, so stacks of 3 and 2 give 5; a missing list or
        // no match gives 0.
        int Count(int goodsID) => role.GoodsDataList?.Where(g => g.GoodsID == goodsID).Sum(g => g.GCount) ?? 0;

        int gifts = Count(RewardSet.GiftCodeGoodsID);
        zone.UITopFunctionButtons!.UIButton_OpenGiftCode!.UIButton!.Click();
        Pump(() => zone.UIGiftCode is not null, "the gift code window");
        zone.UIGiftCode!.UIInput_GiftCode!.Text = RewardSet.GiftCode;
        zone.UIGiftCode.PressEnter();
        // No frame is pumped in between, so the window has to close within PressEnter itself,
        // ahead of the goods.
        Assert.Null(zone.UIGiftCode);
        Pump(() => Count(RewardSet.GiftCodeGoodsID) == gifts + 1, "the gift code's goods");

        int potions = Count(TownSet.HPMedicineGoodsID);
        Assert.True(world.Game.PushOnlineAward(role.RoleID));
        Pump(() => zone.UIWelfare?.UIWelfare_EverydayOnline is { Data: not null, UIButton_Get.Interactable: true }, "the welfare window on a claimable online step");
        var online = zone.UIWelfare!.UIWelfare_EverydayOnline!;
        Assert.Equal(WelfareTabKind.Online, zone.UIWelfare.CurrentTab);
        online.PressGet();
        // The first claim moves the step record to 1 and brings two potions; both must hold in the
        // same check.
        Pump(() => online.Data!.EveryDayOnLineAwardStep == 1 && Count(TownSet.HPMedicineGoodsID) == potions + 2, "the claimed step's record and goods");
        Assert.False(online.UIButton_Get!.Interactable);

        // The expected prize is read from the sample cells at the stop index, the same index the
        // circle must halt on below.
        var prize = RewardSet.LuckyCircleCells()[RewardSet.LuckyCircleStop];
        // Counted after the earlier rewards have arrived, so they can't be taken for the prize.
        int before = Count(prize.ItemID);
        Zy_TCPHandler.SendOpenLuckyCircle();
        Pump(() => zone.UILuckyCircle is { Cells.Count: 10 }, "the lucky circle");
        var circle = zone.UILuckyCircle!;
        circle.PressStart(0);
        // The stopped spin leaves its award pending until PressGet, so the bag is checked only
        // after that.
        Pump(() => circle.HasPendingAward, "the spin stopped on its prize");
        Assert.Equal(RewardSet.LuckyCircleStop, circle.CurrentPos);
        circle.PressGet();
        Pump(() => !circle.HasPendingAward && Count(prize.ItemID) == before + prize.Quantity, "the circle's prize in the bag");
        lock (_errors) Assert.Empty(_errors);
    }
}
