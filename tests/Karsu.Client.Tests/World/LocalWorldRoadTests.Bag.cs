/*
 * Opens the bag window and then the storehouse for a role with a full bag, and has the world push
 * an item count, a money amount and a chest list. Both windows stay open throughout, so one push
 * must update the bag grid in each. Every change arrives over the connection, so Pump has to wait
 * for its visible result before the test goes on.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The bag window and the storehouse on the local world, and the server's changes reaching both at once.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_full_bag_shows_in_the_bag_window_and_the_storehouse_and_both_follow_the_worlds_changes()
    {
        StartRun(httpPort: 0, gamePort: 0, fullBags: true);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var zone = PlayZone.Instance!;
        Assert.Equal((BagSet.Capacity, BagSet.ChestSites.Count), (role.BagNum, role.PortablePages));
        Assert.Equal(BagSet.Capacity, role.GoodsDataList!.Count(UIBag_Grid.IsBagItem));

        zone.UIBottomBar!.UIControlButtons!.OpenBag!();
        Pump(() => zone.UIBag?.UIBag_Grid is { } g && g.Slots.Count(s => s.Data is not null) == BagSet.Capacity, "the bag window with sixty items");
        var bagGrid = zone.UIBag!.UIBag_Grid!;
        Assert.Equal("Số lượng: 60/60", bagGrid.UIText_BagCount!.Text);

        var registry = ZyObjectsManager.Instance!;
        // The keeper's sprite may arrive after the entry, and the click below needs it in the
        // registry.
        Pump(() => registry.FindObject(TownSet.ChestKeeper.ID) is GSprite, "the chest keeper in the scene");
        Global.Data.TargetNpcID = TownSet.ChestKeeper.ID;
        zone.scene!.NPCClick((GSprite)registry.FindObject(TownSet.ChestKeeper.ID)!);
        var chestCount = world.Game.ChestOf(role.RoleID, BagSet.ChestSites[0]).Count;
        Pump(() => zone.UIPortableBag is { BagGrid: { } c } p && p.Site == BagSet.ChestSites[0] && c.Slots.Count(s => s.Data is not null) == chestCount,
            "the storehouse on chest 1");
        Assert.Contains(world.Game.Received, r => r.CmdId == ClickNpc);
        // The storehouse has two grids: BagGrid shows the chest, while UIBag_Grid shows the role's
        // own bag.
        var store = zone.UIPortableBag!;
        var storeBag = store.UIBag_Grid!;
        Pump(() => storeBag.Slots.Count(s => s.Data is not null) == BagSet.Capacity, "the storehouse's bag grid with sixty items");
        Assert.Equal("2 Vạn 5000", store.UIText_StoreMoney!.Text);

        // Matching the count as well as the goods ID picks a full stack of 5, so the push of one
        // less must read 4.
        var potion = role.GoodsDataList!.First(g => g.GoodsID == TownSet.HPMedicineGoodsID && g.GCount == BagSet.PotionCount);
        Assert.True(world.Game.PushItemCount(role.RoleID, potion.Id, BagSet.PotionCount - 1));
        string Count(UIBag_Grid grid) => grid.GetItemSlot(potion.BagIndex)!.UIItemBox!.UIText_Quantity!.Text;
        Pump(() => Count(bagGrid) == "4" && Count(storeBag) == "4", "the potion counted 4 in both bag grids");
        Assert.True(bagGrid.GetItemSlot(potion.BagIndex)!.UIItemBox!.UIAnimatedImage_UseItemSuccessfully!.GameObject.ActiveSelf);

        Assert.True(world.Game.PushStoreMoney(role.RoleID, 123456789));
        // A Vạn is 10,000 and an Ức 100,000,000, so 123456789 splits into 1, 2345 and 6789.
        Pump(() => store.UIText_StoreMoney.Text == "1 Ức 2345 Vạn 6789", "the store money rewritten");

        var first = store.BagGrid!.Slots.First(s => s.Data is not null).Data!;
        // Takes the item out of the client's grid alone. Without this the wait below would succeed
        // at once and prove nothing about the pushed chest.
        store.BagGrid.RemoveItem(first);
        Assert.True(world.Game.PushChest(role.RoleID));
        Pump(() => store.BagGrid.FindItemByDbID(first.Id) is not null, "the chest reloaded");
        lock (_errors) Assert.Empty(_errors);
    }
}
