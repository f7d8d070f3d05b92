/*
 * Checks the window that refines equipment to FS and the row types of the crafting window. The
 * constructor adds item records to the static Loader.Items, and Dispose takes the same ids out
 * again. The refine tests make a robe, place it from the bag grid and watch the FS amount, the OK
 * button and the Refine callback. The crafting test feeds data directly into rows cloned from the
 * window's templates.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Tests.Bag;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The refine-to-FS window over a made, unbound level-7 cloak worth 25000, and the crafting shell's rows.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RefineAndCraftingWindowTests : IDisposable
{
    /// <summary>
    /// Robe is the piece that can be refined; CheapRobe differs from it in price (999) and LowRobe
    /// in level (6).
    /// </summary>
    private const int Robe = 2101, CheapRobe = 2102, LowRobe = 2103;

    private readonly ForgingCanvas _f;

    public RefineAndCraftingWindowTests(StaticRootsFixture roots)
    {
        _f = new ForgingCanvas(roots);
        Loader.Items[UIEquipRefineToFS.FSItemID] = new ItemData { ItemID = UIEquipRefineToFS.FSItemID, Name = "FS", Genre = 6 };
        Loader.Items[Robe] = new ItemData { ItemID = Robe, Name = "Áo", Genre = 0, DetailType = 1, Level = 7, Price = 25000 };
        Loader.Items[CheapRobe] = new ItemData { ItemID = CheapRobe, Name = "Áo rẻ", Genre = 0, DetailType = 1, Level = 7, Price = 999 };
        Loader.Items[LowRobe] = new ItemData { ItemID = LowRobe, Name = "Áo thấp", Genre = 0, DetailType = 1, Level = 6, Price = 25000 };
    }

    public void Dispose()
    {
        // Removes just the ids this class added, leaving other entries of the shared table in
        // place.
        foreach (int id in new[] { UIEquipRefineToFS.FSItemID, Robe, CheapRobe, LowRobe }) Loader.Items.Remove(id);
        _f.Dispose();
    }

    /// <summary>
    /// The defaults, together with the creator set here, make a piece the window accepts when the
    /// kind is Robe. Tests then change one argument at a time.
    /// </summary>
    private GoodsData Made(int kind, int binding = 0, int forgeLevel = 0)
    {
        var item = _f.Put(kind, forgeLevel);
        item.Binding = binding;
        item.OtherParams = new Dictionary<ItemPramenter, string> { [ItemPramenter.Creator] = "Lan" };
        return item;
    }

    [Fact]
    public void A_placed_piece_shows_its_FS_and_goes_out_by_its_id_and_taking_it_back_shows_nothing()
    {
        var robe = Made(Robe);
        var w = _f.Open<UIEquipRefineToFS>(UIEquipRefineToFS.TemplateName);
        var sent = new List<int>();
        w.Refine = e => sent.Add(e.Id);
        Assert.Equal((0, false), (w.FSAmount, w.UIButton_OK!.Interactable));

        PutOn(w.UIBag_Grid!, robe);
        // A price of 25000 comes out as 25 FS, and OK becomes clickable only now that a piece is
        // in the slot.
        Assert.Equal((25, true), (w.FSAmount, w.UIButton_OK.Interactable));
        w.UIButton_OK.Click();
        Assert.Equal([robe.Id], sent);

        // Clicking the filled slot opens a menu, from which the take-off entry returns the robe to
        // the grid.
        w.UI_Equip!.Click!();
        BagCanvas.Choose(UIEquipRefineToFS.TakeOffText);
        Assert.Equal((0, false, true), (w.FSAmount, w.UIButton_OK.Interactable, InGrid(w.UIBag_Grid!, robe)));
    }

    /// <summary>
    /// Each row spoils one condition of an otherwise refinable robe: price, binding, level, then
    /// forge level.
    /// </summary>
    [Theory]
    [InlineData(CheapRobe, 0, 0)]
    [InlineData(Robe, 1, 0)]
    [InlineData(LowRobe, 0, 0)]
    [InlineData(Robe, 0, 1)]
    public void A_piece_that_cannot_be_refined_is_offered_no_place(int kind, int binding, int forgeLevel)
    {
        var item = Made(kind, binding, forgeLevel);
        var w = _f.Open<UIEquipRefineToFS>(UIEquipRefineToFS.TemplateName);
        w.UIBag_Grid!.BagItemClicked!(item);
        Assert.DoesNotContain(InputSlotList.PutOnText, Menu());
    }

    [Fact]
    public void After_the_answer_the_slot_is_empty_and_OK_asks_for_a_piece()
    {
        var robe = Made(Robe);
        var w = _f.Open<UIEquipRefineToFS>(UIEquipRefineToFS.TemplateName);
        var sent = new List<int>();
        w.Refine = e => sent.Add(e.Id);
        PutOn(w.UIBag_Grid!, robe);

        w.ClearData();
        w.UIButton_OK!.Click();

        // Unlike taking the piece off by hand, ClearData leaves OK clickable, so the click is
        // answered with a notice and Refine is not called.
        Assert.Equal((null, 0, true), (w.Equip, w.FSAmount, w.UIButton_OK.Interactable));
        Assert.Equal([UIEquipRefineToFS.NoEquipText], _f.Notices);
        Assert.Empty(sent);
    }

    [Fact]
    public void Crafting_rows_show_the_first_product_or_no_name_and_the_rate_in_percent()
    {
        var w = _f.Open<UICrafting>(UICrafting.TemplateName);
        var recipeRow = Row<UICrafting_CraftingItem>(w.UI_CraftingItemTemplate!);
        var productRow = Row<UICrafting_ProductItem>(w.UI_ProductItemTemplate!);
        int selected = 0;
        recipeRow.Selected = () => selected++;

        recipeRow.Data = new Recipe { ID = 3, ListProduceOut = [new ItemCraf { ItemTemplateID = Robe, Rate = 35 }] };
        Assert.Equal(("Áo", ""), (recipeRow.UIText_ItemName!.Text, recipeRow.UIText_ItemSeries!.Text));
        // A recipe with no product list blanks the name rather than keeping the one from the
        // previous recipe.
        recipeRow.Data = new Recipe { ID = 4 };
        Assert.Equal("", recipeRow.UIText_ItemName.Text);
        recipeRow.UIToggle!.IsOn = true;
        // Switching the toggle off must not count as a selection, hence the total of one below.
        recipeRow.UIToggle.IsOn = false;
        productRow.Rate = 35;
        productRow.Data = new GoodsData { GoodsID = Robe };

        Assert.Equal(1, selected);
        Assert.Equal(("35%", "Áo"), (productRow.UIText_ProductRate!.Text, productRow.UIText_ItemName!.Text));
    }

    /// <summary>
    /// Clones a template beside itself, activates the copy and runs one frame, so the row has been
    /// through a step before data is set on it.
    /// </summary>
    private T Row<T>(Karsu.Engine.Core.Behaviour template) where T : Karsu.Engine.Core.Behaviour
    {
        var copy = UiTemplates.Instantiate(template.GameObject, template.Transform.Parent)!;
        copy.SetActive(true);
        _f.Host.Step(1);
        return copy.GetComponent<T>()!;
    }
}
