/*
 * Checks the window that merges crystal stones and the two that split equipment or a stone back
 * into stones. The constructor makes one stone kind for each level from 1 to 6, worth 10, 40, 160,
 * 640, 2560 and 10240, and the expected fees, chances and products follow from those values. Tests
 * put items on from the bag grid, press the window's button and compare its previews, the canvas's
 * notices and the requests caught by the callbacks. The split windows also need MinLevelToSplit
 * and ProductRate, which the tests set before putting anything on.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.UI.Forging;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The synthesis and the two split windows, over stone kinds of levels 1 to 6 worth 10 × 4^(level − 1).</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CrystalStoneWindowTests : IDisposable
{
    private readonly ForgingCanvas _f;
    private readonly int[] _level;

    public CrystalStoneWindowTests(StaticRootsFixture roots)
    {
        _f = new ForgingCanvas(roots);
        _level = _f.StoneLevels();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Turns a level counted from 1 into the item id of its stone kind; levels outside 1 to 6
    /// throw.
    /// </summary>
    private int Level(int level) => _level[level - 1];

    /// <summary>
    /// Opens the window and puts the stones on in the order given. The returned list is the one the
    /// callback fills, so it is empty at first and grows with later clicks.
    /// </summary>
    private (UICrystalStoneSynthesis Window, List<(int[] Ids, bool Bound)> Sent) OpenSynthesis(params GoodsData[] stones)
    {
        var w = _f.Open<UICrystalStoneSynthesis>(UICrystalStoneSynthesis.TemplateName);
        var sent = new List<(int[] Ids, bool Bound)>();
        w.Synthesis = (s, bound) => sent.Add(([.. s.Select(g => g.Id)], bound));
        foreach (var s in stones) PutOn(w.UIBag_Grid!, s);
        return (w, sent);
    }

    [Theory]
    [InlineData(false, 52, null)]
    [InlineData(false, 51, UICrystalStoneSynthesis.NoMoneyText)]
    [InlineData(true, 52, null)]
    [InlineData(true, 51, UICrystalStoneSynthesis.NoBoundMoneyText)]
    public void Four_stones_preview_two_products_and_the_fee_is_checked_against_the_chosen_silver(bool bound, int money, string? refusal)
    {
        // The stones are worth 160 + 40 + 160 + 160 = 520. The fee of 52 is a tenth of that, and
        // the 75% for level 4 fits the place of 520 between 160 and 640: (520 − 160) / (640 −
        // 160).
        var stones = new[] { _f.Put(Level(3)), _f.Put(Level(2)), _f.Put(Level(3)), _f.Put(Level(3)) };
        // The other purse gets 1000, so a check against the wrong one would let the 51 cases
        // through.
        if (bound) (_f.Role.BoundMoney, _f.Role.Money) = (money, 1000);
        else (_f.Role.Money, _f.Role.BoundMoney) = (money, 1000);
        var (w, sent) = OpenSynthesis(stones);
        w.UIToggle_UseBoundMoney!.IsOn = bound;

        w.UIButton_Synthesis!.Click();

        Assert.Equal(("25%", "75%", "52"), (w.UIText_SuccessPercent1!.Text, w.UIText_SuccessPercent2!.Text, w.UIText_MoneyNeed!.Text));
        Assert.Equal((Level(3), Level(4)), (w.UIItemBox_Product1!.Data!.GoodsID, w.UIItemBox_Product2!.Data!.GoodsID));
        // Paying with bound silver makes the previewed product bound, though the stones are the
        // same in both cases.
        Assert.Equal(bound ? 1 : 0, w.UIItemBox_Product1.Data.Binding);
        Assert.Equal(refusal is null ? [] : [refusal], _f.Notices);
        Assert.Equal(refusal is null ? [(string.Join(",", stones.Select(s => s.Id)), bound)] : [],
            sent.Select(s => (string.Join(",", s.Ids), s.Bound)));
    }

    [Fact]
    public void One_stone_shows_nothing_and_is_refused_and_none_asks_for_a_stone()
    {
        var stone = _f.Put(Level(3));
        var (w, sent) = OpenSynthesis();
        w.UIButton_Synthesis!.Click();
        PutOn(w.UIBag_Grid!, stone);
        w.UIButton_Synthesis.Click();

        // A single stone already counts as too few for a preview, so the fee stays at 0 and both
        // product boxes stay empty.
        Assert.Equal(("0", null, null, ""), (w.UIText_MoneyNeed!.Text, w.UIItemBox_Product1!.Data, w.UIItemBox_Product2!.Data, w.UIText_SuccessPercent1!.Text));
        Assert.Equal([UICrystalStoneSynthesis.NoStoneText, UICrystalStoneSynthesis.TooFewStonesText], _f.Notices);
        Assert.Empty(sent);
    }

    [Fact]
    public void Taking_a_stone_off_recomputes_and_the_answer_empties_the_frame()
    {
        var stones = new[] { _f.Put(Level(3)), _f.Put(Level(3)), _f.Put(Level(3)) };
        var (w, _) = OpenSynthesis(stones);
        TakeOff(w.StoneSlots.First());
        Assert.True(InGrid(w.UIBag_Grid!, stones[0]));
        // Two stones of 160 remain, and a tenth of 320 is 32.
        Assert.Equal("32", w.UIText_MoneyNeed!.Text);

        w.EmptyFrame();

        Assert.Empty(w.CrystalStones);
        Assert.Equal(("0", null), (w.UIText_MoneyNeed.Text, w.UIItemBox_Product2!.Data));
    }

    [Fact]
    public void Equipment_enhanced_once_splits_into_three_level_five_and_two_level_four_stones_all_bound()
    {
        // Replaces the enhancement row that the canvas constructor installed, so it has to come
        // after that; the canvas puts an empty table back on disposal.
        Loader.ItemValues = new ItemValueCaculation { List_Enhance_Value = [new Enhance_Value { EnhanceTimes = 1, Value = 17920 }] };
        var sword = _f.Put(Sword, forgeLevel: 1);
        var plain = _f.Put(Sword, forgeLevel: 0);
        var w = _f.Open<UISplitEquipCrystalStones>(UISplitEquipCrystalStones.TemplateName);
        (w.MinLevelToSplit, w.ProductRate) = (1, 0.5f);
        var sent = new List<int>();
        w.Split = e => sent.Add(e.Id);

        w.UIButton_Split!.Click();
        // The sword without enhancement is refused as it is put on and does not occupy the box,
        // which is why the enhanced one can follow directly.
        PutOn(w.UIBag_Grid!, plain);
        PutOn(w.UIBag_Grid!, sword);
        w.UIButton_Split.Click();

        // Half of 17920 is 8960. Level 6 at 10240 is too dear, three of level 5 take 7680, and the
        // 1280 left makes exactly two of level 4.
        Assert.Equal([(Level(5), 3, 1), (Level(4), 2, 1)], w.Products.Select(p => (p.GoodsID, p.GCount, p.Binding)));
        Assert.Equal(["Hãy đặt vào trang bị cần tách!", "Chỉ có trang bị sau khi cường hóa cấp 1 trở lên mới có thể tách Huyền Tinh!"], _f.Notices);
        Assert.Equal([sword.Id], sent);

        TakeOff(w.UIItemBox_Equip!);
        Assert.Empty(w.Products);
    }

    [Theory]
    [InlineData(6, null)]
    [InlineData(4, "Chỉ có Huyền Tinh từ cấp 5 trở lên mới có thể tách!")]
    public void A_stone_of_level_five_or_more_splits_into_lower_stones(int level, string? refusal)
    {
        var stone = _f.Put(Level(level));
        var w = _f.Open<UISplitCrystalStone>(UISplitCrystalStone.TemplateName);
        (w.MinLevelToSplit, w.ProductRate) = (5, 0.5f);
        var sent = new List<int>();
        w.Split = s => sent.Add(s.Id);

        PutOn(w.UIBag_Grid!, stone);
        w.UIButton_Split!.Click();

        // A level 6 stone gives 10240 × 0.5 = 5120, which is two level 5 stones of 2560.
        Assert.Equal(refusal is null ? [(Level(5), 2)] : [], w.Products.Select(p => (p.GoodsID, p.GCount)));
        // The level 4 stone is refused when put on, so the click then finds an empty box and adds
        // the second notice.
        Assert.Equal(refusal is null ? [] : [refusal, "Hãy đặt vào Huyền Tinh cần tách!"], _f.Notices);
        Assert.Equal(refusal is null ? [stone.Id] : [], sent);
    }

    [Fact]
    public void A_second_source_is_refused_until_the_first_is_taken_off()
    {
        var (first, second) = (_f.Put(Level(6)), _f.Put(Level(6)));
        var w = _f.Open<UISplitCrystalStone>(UISplitCrystalStone.TemplateName);
        (w.MinLevelToSplit, w.ProductRate) = (5, 0.5f);
        PutOn(w.UIBag_Grid!, first);
        PutOn(w.UIBag_Grid!, second);

        Assert.Equal(["Hãy gỡ Huyền Tinh hiện tại xuống trước!"], _f.Notices);
        Assert.True(InGrid(w.UIBag_Grid!, second));
        // Both stones are of one kind, so only the item id tells which of them is the source.
        Assert.Equal(first.Id, w.SourceCrystalStone!.Id);
    }
}
