/*
 * Drives the purple equipment window through its tabs, bag taps and buttons, and checks what it
 * holds, shows and sends. A test puts items into the bag of a ForgingCanvas, opens the window with
 * Open, moves items with PutOn and, for a pull, presses OK and answers the message box with
 * Confirm. The window's callbacks write to _sent and _closed, which the asserts read beside the
 * canvas's notices. The item kinds sit in the static Loader.Items, so the constructor adds them
 * and Dispose takes them out again.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The purple window over a white sword, crystal stone 5259, ore 309 and purple materials 282.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CraftPurpleEquipWindowTests : IDisposable
{
    private const int Stone = 5259, Ore = 309, Material = 282;

    private readonly ForgingCanvas _f;
    private readonly List<(int[] Ids, string Tag)> _sent = [];
    private int _closed;

    public CraftPurpleEquipWindowTests(StaticRootsFixture roots)
    {
        _f = new ForgingCanvas(roots);
        foreach (var (id, genre) in new[] { (Stone, 18), (Ore, 6), (Material, 6) })
            Loader.Items[id] = new ItemData { ItemID = id, Name = "Vật phẩm " + id, Genre = genre };
    }

    public void Dispose()
    {
        foreach (int id in new[] { Stone, Ore, Material }) Loader.Items.Remove(id);
        _f.Dispose();
    }

    private UICraftPurpleEquip Open()
    {
        var w = _f.Open<UICraftPurpleEquip>(UICraftPurpleEquip.TemplateName);
        // The ids are copied into a new array during the call, so a record stays as it was sent
        // even if the window empties its own list afterwards.
        w.OK = (items, tag) => _sent.Add(([.. items.Select(i => i.Id)], tag));
        w.Close = () => _closed++;
        return w;
    }

    /// <summary>
    /// Runs the OK callback of the last message box in the canvas's list. It throws when there is
    /// none, so it has to follow a click that opens one.
    /// </summary>
    private void Confirm() => _f.Bag.Canvas.Open<UIMessageBox>()[^1].OK!();

    [Fact]
    public void The_upgrade_tab_takes_one_stone_at_a_time()
    {
        var stack = _f.Put(Stone);
        // A stack of two is refused as a whole: the window gives a notice and leaves the box empty
        // rather than taking one piece.
        stack.GCount = 2;
        var w = Open();
        w.UIToggle_UpgradeCrystalStoneTab!.IsOn = true;

        PutOn(w.UIBag_Grid!, stack);

        Assert.Equal((UICraftPurpleEquip.UpgradeTab, "Tinh luyện"), (w.TabType, w.UIText_Button_OK!.Text));
        Assert.Equal([UICraftPurpleEquip.OneStoneText], _f.Notices);
        Assert.Null(w.UI_CrystalStone1Box!.Data);
    }

    [Fact]
    public void The_pull_sends_materials_first_then_stone_ore_and_equipment_and_closes()
    {
        var (m1, m2) = (_f.Put(Material), _f.Put(Material));
        var (stone, ore, sword) = (_f.Put(Stone), _f.Put(Ore), _f.Put(Sword));
        var w = Open();
        w.UIToggle_PullTab!.IsOn = true;
        // The sword goes on first and the stone between the materials, so the order checked below
        // cannot come from the order of the taps.
        foreach (var item in new[] { sword, m1, stone, m2 }) PutOn(w.UIBag_Grid!, item);

        w.UIButton_OK!.Click();
        // Without ore the confirmed pull gives a notice and no request. The other items stay on,
        // so adding the ore alone lets the second try through.
        Confirm();
        Assert.Equal([UICraftPurpleEquip.NoOreText], _f.Notices);
        Assert.Empty(_sent);

        PutOn(w.UIBag_Grid!, ore);
        w.UIButton_OK.Click();
        Confirm();

        // The ids are joined into a string because tuples compare arrays by reference. The canvas
        // numbers items from 500 as they are put, which makes the expected text
        // 500,501,502,503,504.
        Assert.Equal([(string.Join(",", m1.Id, m2.Id, stone.Id, ore.Id, sword.Id), "GetProperty")], _sent.Select(s => (string.Join(",", s.Ids), s.Tag)));
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void A_thirteenth_material_is_refused_and_a_tab_change_gives_everything_back()
    {
        var materials = Enumerable.Range(0, 13).Select(_ => _f.Put(Material)).ToArray();
        var sword = _f.Put(Sword);
        var w = Open();
        w.UIToggle_PullTab!.IsOn = true;
        foreach (var m in materials) PutOn(w.UIBag_Grid!, m);
        PutOn(w.UIBag_Grid!, sword);
        Assert.Equal([UICraftPurpleEquip.MaterialsFullText], _f.Notices);
        Assert.Equal(12, w.Materials.Count);

        w.UIToggle_CraftTab!.IsOn = true;

        Assert.Empty(w.Materials);
        Assert.Null(w.UI_PullEquipBox!.Data);
        // Fourteen items are checked here: the twelve materials that were on, the refused
        // thirteenth, which never left the grid, and the sword.
        Assert.All(materials.Append(sword), m => Assert.True(InGrid(w.UIBag_Grid!, m)));
        Assert.Equal(("Chế tạo", false, false), (w.UIText_Button_OK!.Text, w.UI_ListItemsBox!.GameObject.ActiveSelf, w.UIButton_Preview!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_preview_panel_lists_results_and_levels_outside_one_to_ten_are_the_red_failure()
    {
        var w = Open();
        w.ShowPreview([
            new CraftPurpleMagicAttrb { Level = 3, MagicName = "Sinh lực", Rate = 0.125f, MA1Min = 10, MA1Max = 20 },
            new CraftPurpleMagicAttrb { Level = 0, MagicName = "x", Rate = 0.375f, MA1Min = 1, MA1Max = 2 },
            new CraftPurpleMagicAttrb { Level = 11, Rate = 50 },
        ]);
        _f.Host.Step(1);

        var panel = w.UICraftPurpleEquip_PreviewRate!;
        Assert.True(panel.GameObject.ActiveSelf);
        var rows = panel.Rows.ToList();
        // Rates are percentages already and are not multiplied by 100. 0.125 and 0.375 lie exactly
        // between two hundredths and go to the even one, 0.12 and 0.38; rounding halves up would
        // give 0.13 for the first.
        Assert.Equal([("3", "Sinh lực", "0.12%", "10", "20"), ("-1", "Thất bại", "0.38%", "-1", "-1"), ("-1", "Thất bại", "50%", "-1", "-1")],
            rows.Select(r => (r.UIText_Level!.Text, r.UIText_Name!.Text, r.UIText_Rate!.Text, r.UIText_Min!.Text, r.UIText_Max!.Text)));
        Assert.Equal([false, true, true], rows.Select(r => r.Texts.All(t => t.Color == UICraftPurpleEquip_PreviewRate.FailureColor)));
        // The line above only shows that not all of the first row's texts are red; this one shows
        // that none is.
        Assert.DoesNotContain(rows[0].Texts, t => t.Color == UICraftPurpleEquip_PreviewRate.FailureColor);

        // A second call replaces the three earlier rows instead of adding to them.
        w.ShowPreview([new CraftPurpleMagicAttrb { Level = 1, MagicName = "a" }]);
        Assert.Single(panel.Rows);
        panel.UIButton_Close!.Click();
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
