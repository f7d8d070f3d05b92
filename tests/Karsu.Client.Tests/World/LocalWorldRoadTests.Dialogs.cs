/*
 * Plays two scripted conversations on a local world, first with the village chief and then with
 * the gift bag he hands over. The client's click and choices travel to the world, whose answers
 * fill, refill or close PlayZone's UINPCDialog and change the role's bag. The second half depends
 * on the first, since the bag it opens is the one the chief gave.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Events;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The village chief's dialog and the gift bag's, as the local world scripts them.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int ClickNpc = 50004, NpcChoice = 50006, ItemChoice = 50031;

    [Fact]
    public void A_tap_on_the_chief_talks_his_gift_lands_in_the_bag_and_the_gift_bag_opens_its_own_dialog()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var registry = ZyObjectsManager.Instance!;
        Pump(() => registry.FindObject(TownSet.VillageChief.ID) is GSprite, "the village chief in the scene");
        // Reads PlayZone afresh at each call, so it follows a dialog that is closed or replaced,
        // while the local variable dialog below keeps the first window for comparison.
        UINPCDialog? Dialog() => PlayZone.Instance?.UINPCDialog;
        int Sent(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);

        // As every caller of the scene's NPC click does (the NPC shortcut, the quest path): the target first.
        Global.Data.TargetNpcID = TownSet.VillageChief.ID;
        PlayZone.Instance!.scene!.NPCClick((GSprite)registry.FindObject(TownSet.VillageChief.ID)!);
        Pump(() => Dialog() is { SelectionRows.Count: 2 }, "the chief's greeting");
        var dialog = Dialog()!;
        Assert.Equal(1, Sent(ClickNpc));
        Assert.Equal(("Trưởng thôn", "Nhận quà"), (dialog.Title, dialog.SelectionRows[0].Text));

        dialog.SelectionRows[0].UIButton_Selection!.Click();
        Pump(() => dialog.ItemCells.Count == 2, "the chief's gifts");
        // The gifts must fill the window that showed the greeting, not a second one.
        Assert.Same(dialog, Dialog());
        dialog.ItemCells[1].Select!();
        dialog.UIButton_Accept!.Click();
        Pump(() => Dialog() is null && role.GoodsDataList?.Find(g => g.GoodsID == TownSet.GiftBagGoodsID) is not null, "the gift bag in the bag and the dialog closed");
        // The row clicked in the greeting and the accepted gift send one choice each, which makes
        // 2.
        Assert.Equal(2, Sent(NpcChoice));

        var giftBag = role.GoodsDataList!.Find(g => g.GoodsID == TownSet.GiftBagGoodsID)!;
        // Using an item goes by its own Id, while the search above goes by GoodsID, its kind.
        GameInstance.Game.SpriteUseGoods(giftBag.Id);
        Pump(() => Dialog() is { SelectionRows.Count: 2 }, "the gift bag's dialog");
        Assert.Equal(TownSet.GiftBagName, Dialog()!.Title);
        Dialog()!.SelectionRows[0].UIButton_Selection!.Click();
        Pump(() => Dialog() is null && role.GoodsDataList!.Any(g => g.GoodsID == TownSet.GiftGoodsID), "the jade pendant from the gift bag");
        Assert.Equal(1, Sent(ItemChoice));
        lock (_errors) Assert.Empty(_errors);
    }
}
