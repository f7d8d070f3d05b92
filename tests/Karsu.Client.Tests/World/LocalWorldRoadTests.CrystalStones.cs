/*
 * Runs a client against a local world through two forging jobs whose windows the world opens:
 * composing three equal stones, then refining the sample sword. The test brings the bag up to
 * three stones, places them with PutOn and presses the window's button; for the refining it calls
 * the window's handler. The windows hang on PlayZone and the bag on RoleData, so the steps wait
 * with Pump until the world's answers show there.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The world opens the synthesis window, composes three stones into one, and clears the refine window.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_world_composes_three_stones_and_answers_a_refining_into_FS()
    {
        StartRun(httpPort: 0, gamePort: 0, forgingKits: true);
        using var tooltip = new WindowTemplates((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));
        var world = _world!;
        EnterWithMonsters(world);
        var role = Global.Data!.RoleData!;
        var zone = PlayZone.Instance!;
        // Goods ids rise with the stone's level: FirstStoneGoodsID + 1 is level 2, and the
        // composed stone awaited below is + 2, level 3.
        int stoneKind = ForgingSet.FirstStoneGoodsID + 1;
        Assert.True(world.Game.PushNewItem(role.RoleID, stoneKind, 1));
        // The role already holds two of these stones, so one pushed item makes three.
        Pump(() => role.GoodsDataList!.Count(g => g.GoodsID == stoneKind) == 3, "a third level-2 stone in the bag");
        var stones = role.GoodsDataList!.Where(g => g.GoodsID == stoneKind).ToArray();

        Assert.True(world.Game.PushOpenUI(role.RoleID, "UICrystalStoneSynthesis"));
        Pump(() => zone.UICrystalStoneSynthesis?.UIBag_Grid is { } g && g.FindItemByDbID(stones[0].Id) is not null
            && zone.UICrystalStoneSynthesis.StoneSlots.Count() == UICrystalStoneSynthesis.CrystalStoneSlots,
            "the synthesis window from its template, the stones in its bag grid");
        var window = zone.UICrystalStoneSynthesis!;
        foreach (var stone in stones) PutOn(window.UIBag_Grid!, stone);
        window.UIButton_Synthesis!.Click();

        Pump(() => window.CrystalStones.Count == 0 && role.GoodsDataList!.Any(g => g.GoodsID == ForgingSet.FirstStoneGoodsID + 2),
            "the window emptied and the level-3 stone in the bag");
        // The used stones are looked for by their own Id, since the goods id names only their
        // kind.
        Assert.DoesNotContain(role.GoodsDataList!, g => stones.Any(s => s.Id == g.Id));

        zone.CloseUICrystalStoneSynthesis();
        Assert.True(world.Game.PushOpenUI(role.RoleID, "UIEquipRefineToFS"));
        Pump(() => zone.UIEquipRefineToFS?.UI_FS is not null, "the refine window from its template");
        var refine = zone.UIEquipRefineToFS!;
        var sword = role.GoodsDataList!.Single(g => g.GoodsID == ForgingSet.SwordGoodsID);
        // The sample sword has no maker, so the window would not take it: it is put in the slot as the window would.
        refine.UI_Equip!.Data = sword;
        // The handler is called directly, not through UIButton_OK; the world's answer then has to
        // empty the slot and leave the button usable again.
        refine.Refine!(sword);
        Pump(() => refine.Equip is null && refine.UIButton_OK!.Interactable, "the slot cleared by the answer");
        Pump(() => role.GoodsDataList!.All(g => g.Id != sword.Id), "the sword gone from the bag");
        lock (_errors) Assert.Empty(_errors);
    }
}
