/*
 * Checks the level-up window, which turns a piece of equipment and a recipe into a product, with
 * stones that raise the rate. The refine rows in the static Loader.EquipRefineRecipes link recipe,
 * source and product, and decide which of the two product toggles can be used. Tests start from
 * OpenWithSwordAndRecipe, which puts both items on and hooks the request callback to _sent, then
 * add stones, choose a product or take the recipe off. They read the result from the window's
 * boxes, the canvas's notices and _sent.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The level-up window: equipment at level 1, a recipe with one or two products for it, and stones.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class EquipLevelUpWindowTests : IDisposable
{
    private readonly ForgingCanvas _f;
    /// <summary>
    /// The first two numbers are the ids of the bag items, while Product is an item kind, since the
    /// product does not exist in the bag yet.
    /// </summary>
    private readonly List<(int Equip, int RecipeKind, int[] Stones, int Product)> _sent = [];

    public EquipLevelUpWindowTests(StaticRootsFixture roots)
    {
        _f = new ForgingCanvas(roots);
        // Must follow the canvas, whose constructor clears the list. The canvas clears it again on
        // disposal, so this row does not reach other tests.
        Loader.EquipRefineRecipes.Add(new EquipRefineXML { RecipeItemID = RecipeKind, SourceEquipID = Sword, ProductEquipID = Product });
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each call puts a new sword and a new recipe in the bag, so a test that opens the window
    /// twice works with different item ids the second time.
    /// </summary>
    private (UIEquipLevelUp Window, GoodsData Sword, GoodsData RecipeKind) OpenWithSwordAndRecipe()
    {
        var sword = _f.Put(Sword, forgeLevel: 1);
        var recipe = _f.Put(RecipeKind);
        var w = _f.Open<UIEquipLevelUp>(UIEquipLevelUp.TemplateName);
        w.EquipLevelUp = (e, r, stones, product) => _sent.Add((e.Id, r.Id, [.. stones.Select(s => s.Id)], product));
        PutOn(w.UIBag_Grid!, sword);
        PutOn(w.UIBag_Grid!, recipe);
        return (w, sword, recipe);
    }

    [Theory]
    [InlineData(0, "88%", null)]
    [InlineData(280, "120%", null)]
    [InlineData(289, "121%", UIEquipLevelUp.TooManyStonesText)]
    public void The_rate_of_the_stones_is_shown_and_above_one_hundred_twenty_is_refused(int stoneValue, string rate, string? refusal)
    {
        // Stones are optional here: with none the request goes out at 88% and carries an empty
        // list.
        var stones = stoneValue == 0 ? [] : new[] { _f.Put(_f.StoneKind(200)), _f.Put(_f.StoneKind(stoneValue - 200)) };
        var (w, sword, recipe) = OpenWithSwordAndRecipe();
        foreach (var s in stones) PutOn(w.UIBag_Grid!, s);

        w.UIButton_EquipLevelUp!.Click();

        Assert.Equal(("100", rate), (w.UIText_MoneyNeed!.Text, w.UIText_SuccessRate!.Text));
        // The product is previewed even when the rate leads to a refusal.
        Assert.Equal(Product, w.UI_ProductBox!.Data!.GoodsID);
        Assert.Equal(refusal is null ? [] : [refusal], _f.Notices);
        Assert.Equal(refusal is null ? [(sword.Id, recipe.Id, stones.Select(s => s.Id).ToArray(), Product)] : [],
            _sent.Select(r => (r.Equip, r.RecipeKind, r.Stones, r.Product)), new SentComparer());
    }

    [Fact]
    public void The_second_toggle_picks_the_second_refine_row_and_is_off_with_one_row()
    {
        var (w, _, _) = OpenWithSwordAndRecipe();
        Assert.False(w.UIToggle_Product2!.Interactable);
        Assert.True(w.UIButton_EquipLevelUp!.Interactable);
        w.UIButton_Close!.Click();

        // This row has the right recipe but another source, so it must be skipped; the second
        // choice for the sword is the third row in the list.
        Loader.EquipRefineRecipes.Add(new EquipRefineXML { RecipeItemID = RecipeKind, SourceEquipID = Rock, ProductEquipID = Rock });
        Loader.EquipRefineRecipes.Add(new EquipRefineXML { RecipeItemID = RecipeKind, SourceEquipID = Sword, ProductEquipID = OtherProduct });
        (w, _, _) = OpenWithSwordAndRecipe();
        Assert.True(w.UIToggle_Product2!.Interactable);
        w.UIToggle_Product2.IsOn = true;
        w.UIButton_EquipLevelUp!.Click();

        Assert.Equal(OtherProduct, w.UI_ProductBox!.Data!.GoodsID);
        // A single record shows that the first window, closed without a click on its level-up
        // button, sent nothing.
        Assert.Equal(OtherProduct, Assert.Single(_sent).Product);
    }

    [Fact]
    public void Without_a_product_nothing_can_be_asked_and_a_taken_off_recipe_goes_back_to_the_grid()
    {
        var (w, _, recipe) = OpenWithSwordAndRecipe();
        var otherRecipe = _f.Put(RecipeKind);
        // With the recipe box filled, a second recipe gets no button in the pop-up, so the test
        // taps it directly instead of using PutOn.
        w.UIBag_Grid!.BagItemClicked!(otherRecipe);
        Assert.Empty(Menu());

        TakeOff(w.UI_RecipeBox!);

        Assert.True(InGrid(w.UIBag_Grid, recipe));
        Assert.Null(w.UI_ProductBox!.Data);
        // Both must be off, as the negated "or" is true only when neither control can be used.
        Assert.False(w.UIButton_EquipLevelUp!.Interactable || w.UIToggle_Product1!.Interactable);
    }

    [Fact]
    public void A_sixteenth_stone_is_refused_and_stays_in_the_bag_grid()
    {
        int kind = _f.StoneKind(1);
        var stones = Enumerable.Range(0, 16).Select(_ => _f.Put(kind)).ToArray();
        var (w, _, _) = OpenWithSwordAndRecipe();
        foreach (var s in stones) PutOn(w.UIBag_Grid!, s);

        Assert.Equal([UIEquipLevelUp.StonesFullText], _f.Notices);
        Assert.True(InGrid(w.UIBag_Grid!, stones[15]));
        Assert.Equal(stones[..15].Select(s => s.Id), w.CrystalStones.Select(s => s.Id));
    }

    /// <summary>
    /// Tuples compare their int array by reference, so equal stone lists in two arrays would count
    /// as different; this compares them element by element, in order.
    /// </summary>
    private sealed class SentComparer : IEqualityComparer<(int, int, int[], int)>
    {
        public bool Equals((int, int, int[], int) a, (int, int, int[], int) b) =>
            (a.Item1, a.Item2, a.Item4) == (b.Item1, b.Item2, b.Item4) && a.Item3.SequenceEqual(b.Item3);

        /// <summary>
        /// Hashing the equipment id alone is enough, because tuples that Equals accepts share it.
        /// </summary>
        public int GetHashCode((int, int, int[], int) obj) => obj.Item1;
    }
}
