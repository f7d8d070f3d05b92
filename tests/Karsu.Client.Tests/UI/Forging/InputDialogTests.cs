/*
 * Drives the two item input dialogs headlessly on a ForgingCanvas that is built for each test case
 * and disposed after it. Items come from Put and move between the bag grid and a dialog's slots
 * through PutOn and TakeOff before OK is clicked. Refusals are read from the canvas's Notices, and
 * accepted input from the callbacks the test supplies. One dialog is opened through
 * ZyGlobal.ShowInputItems, the other straight from its template with OK and Close assigned by the
 * test.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The two item input dialogs: fifteen slots filled from the bag grid, their refusals and what OK hands on.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class InputDialogTests : IDisposable
{
    private readonly ForgingCanvas _f;

    public InputDialogTests(StaticRootsFixture roots) => _f = new ForgingCanvas(roots);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Items_fill_the_slots_in_order_a_sixteenth_is_refused_and_ok_hands_them_on_and_closes()
    {
        var items = Enumerable.Range(0, 16).Select(_ => _f.Put(Rock)).ToArray();
        var sword = _f.Put(Sword);
        List<GoodsData>? handed = null;
        ZyGlobal.ShowInputItems("Nộp", "Đặt vào đá", "Tối đa 15", g => g.GoodsID == Rock, got => handed = got);
        _f.Host.Step(2);
        var box = _f.Bag.Canvas.Single<UIInputItems>();
        Assert.Equal(("Nộp", "Đặt vào đá", "Tối đa 15"), (box.UIText_Title!.Text, box.UIText_Description!.Text, box.UIText_OtherDetail!.Text));

        // With no item placed, OK only raises a notice; the dialog stays open and is used further
        // below.
        box.UIButton_OK!.Click();
        Assert.Equal([UIInputItems.NoItemText], _f.Notices);
        // The sword fails the GoodsID filter, so clicking it in the grid offers no menu entry at
        // all.
        box.UIBag_Grid!.BagItemClicked!(sword);
        Assert.Empty(Menu());
        // Sixteen rocks meet fifteen slots: items[0] to items[14] go in, while items[15] is
        // refused and stays in the grid.
        foreach (var item in items) PutOn(box.UIBag_Grid, item);
        Assert.Equal(UIInputItems.ItemsFullText, _f.Notices[^1]);
        Assert.True(InGrid(box.UIBag_Grid, items[15]));
        TakeOff(box.ItemSlotBoxes.First());
        Assert.True(InGrid(box.UIBag_Grid, items[0]));
        // The late item takes the gap left in the first slot, which is why it leads the list
        // expected below, followed by items 1 to 14.
        PutOn(box.UIBag_Grid, items[15]);

        box.UIButton_OK.Click();
        _f.Host.Step();

        Assert.Equal([items[15], .. items[1..15]], handed);
        Assert.Empty(_f.Bag.Canvas.Open<UIInputItems>());
    }

    [Theory]
    [InlineData(false, 0, null)]
    [InlineData(true, 0, UIInputItems.NoItemText)]
    [InlineData(true, 2, null)]
    public void Equipment_alone_passes_unless_materials_are_required(bool mustIncludeMaterials, int materials, string? refusal)
    {
        var sword = _f.Put(Sword);
        var other = _f.Put(Sword);
        var rocks = Enumerable.Range(0, materials).Select(_ => _f.Put(Rock)).ToArray();
        var w = _f.Open<UIInputEquipAndMaterials>(UIInputEquipAndMaterials.TemplateName);
        w.MustIncludeMaterials = mustIncludeMaterials;
        (GoodsData Equip, List<GoodsData> Materials)? handed = null;
        int closed = 0;
        (w.OK, w.Close) = ((e, m) => handed = (e, m), () => closed++);

        w.UIButton_OK!.Click();
        Assert.Equal([UIInputEquipAndMaterials.NoEquipText], _f.Notices);
        PutOn(w.UIBag_Grid!, sword);
        Assert.NotNull(ZyGlobal.ItemInfo);
        PutOn(w.UIBag_Grid!, other);
        Assert.Equal(UIEnhance.TakeOffFirstText, _f.Notices[^1]);
        foreach (var rock in rocks) PutOn(w.UIBag_Grid!, rock);
        w.UIButton_OK.Click();

        // When OK passes, the last notice is still the one from the second sword, so OK has added
        // no other.
        Assert.Equal(refusal ?? UIEnhance.TakeOffFirstText, _f.Notices[^1]);
        Assert.Equal(refusal is null ? (sword.Id, rocks.Select(r => r.Id).ToArray(), 1) : (0, [], 0),
            (handed?.Equip.Id ?? 0, handed?.Materials.Select(m => m.Id).ToArray() ?? [], closed), new HandedComparer());
        Assert.Same(sword, w.UI_EquipBox!.Data);
    }

    [Fact]
    public void A_sixteenth_material_is_refused_with_the_materials_text()
    {
        var rocks = Enumerable.Range(0, 16).Select(_ => _f.Put(Rock)).ToArray();
        var w = _f.Open<UIInputEquipAndMaterials>(UIInputEquipAndMaterials.TemplateName);
        foreach (var rock in rocks) PutOn(w.UIBag_Grid!, rock);

        Assert.Equal([UIInputEquipAndMaterials.MaterialsFullText], _f.Notices);
        Assert.True(InGrid(w.UIBag_Grid!, rocks[15]));
        w.ClearItemSlots();
        Assert.All(w.MaterialSlotBoxes, s => Assert.Null(s.Data));
    }

    /// <summary>
    /// Tuples compare an array member by reference, so the default comparison would fail on equal
    /// ids held in different arrays.
    /// </summary>
    private sealed class HandedComparer : IEqualityComparer<(int, int[], int)>
    {
        public bool Equals((int, int[], int) a, (int, int[], int) b) => a.Item1 == b.Item1 && a.Item3 == b.Item3 && a.Item2.SequenceEqual(b.Item2);

        /// <summary>
        /// Equal tuples share Item1, so hashing it alone agrees with Equals.
        /// </summary>
        public int GetHashCode((int, int[], int) obj) => obj.Item1;
    }
}
