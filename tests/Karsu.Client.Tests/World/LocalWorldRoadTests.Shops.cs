/*
 * Trades with a merchant on the local world and then opens the token shop from the top buttons.
 * Two potions are bought, sold and bought back, and each step waits until the purse, the bag or
 * the buy-back rows show the world's answer before the next begins. The order matters, as the sale
 * needs the bought potions and the buy-back needs the sold row. At the end the received commands
 * are compared with the expected sequence.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Shops;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The merchant's shop and the token shop on the local world, from the tap to the bag and purse.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int NpcBuy = 128, NpcSell = 129, OpenTokenShop = 50043;

    [Fact]
    public void The_merchant_sells_two_buys_one_back_after_its_sale_and_the_hud_opens_the_token_shop()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var registry = ZyObjectsManager.Instance!;
        Pump(() => registry.FindObject(TownSet.Merchant.ID) is GSprite, "the merchant in the scene");
        // Keeps only buy and sell commands, in the order received, each with its number of fields.
        List<(int Cmd, int Fields)> Shopping() =>
            [.. world.Game.Received.Where(r => r.CmdId is NpcBuy or NpcSell).Select(r => (r.CmdId, r.FieldCount))];

        // The target is set by hand before the click, so the shop is asked for with this merchant
        // as the target.
        Global.Data.TargetNpcID = TownSet.Merchant.ID;
        PlayZone.Instance!.scene!.NPCClick((GSprite)registry.FindObject(TownSet.Merchant.ID)!);
        Pump(() => PlayZone.Instance?.UIShop is { UI_BuyTab.Rows.Count: > 0 }, "the merchant's shop");
        var shop = PlayZone.Instance!.UIShop!;
        Assert.Equal("Tạp Hóa", shop.UIText_Title!.Text);

        var row = shop.UI_BuyTab!.Rows.First(r => r.Data!.ItemID == TownSet.HPMedicineGoodsID);
        int price = row.Data!.Money, money = role.Money;
        row.UIButton_Buy!.Click();
        var dialog = shop.UI_BuyTab.UIConfirmBuyFrame!;
        // One press of add takes the amount to two, which is why twice the price leaves the purse:
        // at a price of 10, 100 becomes 80.
        dialog.PressAdd();
        dialog.PressBuy();
        Pump(() => role.Money == money - 2 * price && role.GoodsDataList!.Any(g => g.GoodsID == TownSet.HPMedicineGoodsID && g.GCount == 2),
            "the two potions paid for and in the bag");

        // The record is kept because the sale is checked by its own Id, not by the kind of goods.
        var potions = role.GoodsDataList!.First(g => g.GoodsID == TownSet.HPMedicineGoodsID);
        shop.ShowPage(buy: false);
        // The sell page has to have its bag grid wired to a click handler before goods are sold
        // from it.
        Pump(() => shop.UI_SellAndBuyBackTab!.UIBag_Grid?.BagItemClicked is not null, "the sell page shown");
        shop.Sell!(potions);
        Pump(() => shop.UI_SellAndBuyBackTab!.Rows.Count == 1 && role.GoodsDataList!.All(g => g.Id != potions.Id), "the potions sold and offered back");

        shop.UI_SellAndBuyBackTab!.Rows[0].UIButton_Buy!.Click();
        Pump(() => shop.UI_SellAndBuyBackTab.Rows.Count == 0 && role.GoodsDataList!.Any(g => g.GoodsID == TownSet.HPMedicineGoodsID), "the potions bought back");
        // Buying back uses the same command as buying, with five fields, while a sale has two.
        Assert.Equal([(NpcBuy, 5), (NpcSell, 2), (NpcBuy, 5)], Shopping());

        PlayZone.Instance.UITopFunctionButtons!.UIButton_OpenTokenShop!.UIButton!.Click();
        // A full first page of rows is expected, not just an open window.
        Pump(() => PlayZone.Instance?.UITokenShop is { Rows.Count: UITokenShop.ItemPerPage }, "the token shop");
        Assert.Equal(1, world.Game.Received.Count(r => r.CmdId == OpenTokenShop));
        lock (_errors) Assert.Empty(_errors);
    }
}
