/*
 * Takes the sample sword through an enhancement and then hands items in to the world, on windows
 * that the world asks the client to open. Items reach a window through PutOn, which goes by way of
 * the item pop-up, and the results are read back from the window, the role's bag and the world's
 * record of the answer. The sword from the first half is used again in the second, so it has to
 * survive the enhancement.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>The world opens the enhancement window, enhances with the role's stones and asks for items by its tag.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_world_opens_the_enhancement_window_raises_the_sword_and_gets_items_back_with_its_tag()
    {
        StartRun(httpPort: 0, gamePort: 0, forgingKits: true);
        // The item pop-up has no drawn view yet: its component alone carries the buttons.
        using var tooltip = new WindowTemplates((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var zone = PlayZone.Instance!;
        var sword = role.GoodsDataList!.Single(g => g.GoodsID == ForgingSet.SwordGoodsID);
        var stones = role.GoodsDataList!.Where(g => ZyGlobal.IsCrystalStone(g.GoodsID)).ToArray();
        Assert.Equal(2, stones.Length);

        Assert.True(world.Game.PushOpenUI(role.RoleID, "UIEnhance"));
        Pump(() => zone.UIEnhance?.UIBag_Grid is { } g && g.FindItemByDbID(sword.Id) is not null && zone.UIEnhance.StoneSlots.Count() == UIEnhance.CrystalStoneSlots,
            "the enhancement window from its template, the sword in its bag grid");
        var window = zone.UIEnhance!;
        foreach (var item in stones.Prepend(sword)) PutOn(window.UIBag_Grid!, item);
        // Price and chance are those for the sword with both stones placed, so this also proves
        // that the three items arrived in their slots.
        Assert.Equal(("360", "66%"), (window.UIText_MoneyNeed!.Text, window.UIText_SuccessPercent!.Text));

        window.UIButton_Enhance!.Click();
        // The variable sword was taken from the bag before the click, so its level can rise here
        // only if the client updates that same object.
        Pump(() => sword.Forge_level == 1 && window.StoneSlots.All(s => s.Data is null), "the sword at +1 and the stone grid emptied");
        Assert.Same(sword, window.UIItemBox_Equip!.Data);
        Assert.Equal("0%", window.UIText_SuccessPercent.Text);
        Pump(() => !role.GoodsDataList!.Any(g => ZyGlobal.IsCrystalStone(g.GoodsID)), "the stones gone from the bag");

        zone.CloseUIEnhance();
        var recipe = role.GoodsDataList!.Single(g => g.GoodsID == ForgingSet.RecipeGoodsID);
        Assert.True(world.Game.AskForItems(role.RoleID, "t1"));
        Pump(() => Window<UIInputItems>()?.UIBag_Grid?.FindItemByDbID(recipe.Id) is not null, "the item dialog with the recipe in its bag grid");
        var dialog = Window<UIInputItems>()!;
        PutOn(dialog.UIBag_Grid!, recipe);
        PutOn(dialog.UIBag_Grid!, sword);
        dialog.UIButton_OK!.Click();
        Pump(() => world.Game.InputAnswerOf(role.RoleID) is { Tag: "t1" }, "the items handed in with the tag");
        // The ids arrive in the order in which the items were put on: recipe, then sword.
        Assert.Equal([recipe.Id, sword.Id], world.Game.InputAnswerOf(role.RoleID)!.Value.Items);
        Assert.Null(Window<UIInputItems>());
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>
    /// Puts a bag item into the open window as a player would: the click fills ZyGlobal.ItemInfo
    /// with the pop-up's buttons, and the one labelled PutOnText is run. Single throws if that
    /// button is missing or there twice. The callers register a UISuperToolTip template first,
    /// because the pop-up is made from it.
    /// </summary>
    private static void PutOn(UIBag_Grid grid, GoodsData item)
    {
        grid.BagItemClicked!(item);
        ZyGlobal.ItemInfo!.Buttons.Single(b => b.Label == InputSlotList.PutOnText).Action();
    }
}
