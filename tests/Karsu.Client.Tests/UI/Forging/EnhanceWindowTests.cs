/*
 * Checks the enhancement window from putting equipment and stones on, through the shown fee and
 * rate, to the request or the notice that replaces it. The canvas supplies a sword, stone kinds of
 * any wanted value and 360 of each silver, which is exactly the fee the sword asks for. Open hooks
 * the Enhance callback to _sent, so an empty list there means that the window refused. The last
 * test plays the part of the answer by calling the window's own methods for emptying, effect and
 * redraw.
 */
using Karsu.Client.UI.Forging;
using Server.Data;
using static Karsu.Client.Tests.Forging.ForgingCanvas;

namespace Karsu.Client.Tests.Forging;

/// <summary>The enhancement window: what it takes from the bag grid, the preview it shows and the checks before its request.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class EnhanceWindowTests : IDisposable
{
    private readonly ForgingCanvas _f;
    private readonly List<(GoodsData Equip, int[] Stones, bool Bound)> _sent = [];

    public EnhanceWindowTests(StaticRootsFixture roots) => _f = new ForgingCanvas(roots);

    public void Dispose() => _f.Dispose();

    private UIEnhance Open()
    {
        var window = _f.Open<UIEnhance>(UIEnhance.TemplateName);
        // Keeps the equipment by reference but copies the stone ids, so the record does not change
        // when the stones leave the window.
        window.Enhance = (equip, stones, bound) => _sent.Add((equip, [.. stones.Select(s => s.Id)], bound));
        return window;
    }

    private (string Money, string Rate) Figures(UIEnhance w) => (w.UIText_MoneyNeed!.Text, w.UIText_SuccessPercent!.Text);

    [Theory]
    [InlineData(89, "9%", UIEnhance.RateTooLowText)]
    [InlineData(90, "10%", null)]
    [InlineData(1036, "115%", null)]
    [InlineData(1079, "119%", null)]
    [InlineData(1080, "120%", UIEnhance.RateTooHighText)]
    public void The_rate_of_the_stones_is_shown_uncapped_and_only_ten_to_one_hundred_nineteen_is_sent(int sum, string rate, string? refusal)
    {
        var sword = _f.Put(Sword);
        var first = _f.Put(_f.StoneKind(40));
        // Two stones share the sum, 40 and the rest, so the rate must come from their total and
        // not from one stone.
        var second = _f.Put(_f.StoneKind(sum - 40));
        var w = Open();

        PutOn(w.UIBag_Grid!, sword);
        PutOn(w.UIBag_Grid!, first);
        PutOn(w.UIBag_Grid!, second);
        w.UIButton_Enhance!.Click();

        Assert.Equal(("360", rate), Figures(w));
        Assert.Equal(refusal is null ? [] : [refusal], _f.Notices);
        Assert.Equal(refusal is null ? 1 : 0, _sent.Count);
        // The sword stays in the window after the click, whether the request went out or was
        // refused.
        Assert.False(InGrid(w.UIBag_Grid!, sword));
    }

    [Theory]
    [InlineData(false, 359, 360, UIEnhance.NoMoneyText)]
    [InlineData(true, 360, 359, UIEnhance.NoBoundMoneyText)]
    [InlineData(false, 360, 0, null)]
    [InlineData(true, 0, 360, null)]
    public void The_money_paid_with_is_the_one_checked(bool bound, int money, int boundMoney, string? refusal)
    {
        (_f.Role.Money, _f.Role.BoundMoney) = (money, boundMoney);
        var sword = _f.Put(Sword);
        // A value of 500 gives 55%, well inside the allowed rates, so only the silver can cause a
        // refusal.
        var stone = _f.Put(_f.StoneKind(500));
        var w = Open();
        PutOn(w.UIBag_Grid!, sword);
        PutOn(w.UIBag_Grid!, stone);
        // The purse is chosen after the items are on, so the check has to read the toggle as it
        // stands at the click.
        if (bound) w.UIToggle_UseBoundMoney!.IsOn = true;

        w.UIButton_Enhance!.Click();

        Assert.Equal(refusal is null ? [] : [refusal], _f.Notices);
        Assert.Equal(refusal is null ? [(sword.Id, stone.Id, bound)] : [], _sent.Select(r => (r.Equip.Id, r.Stones.Single(), r.Bound)));
    }

    [Fact]
    public void Stones_go_out_in_slot_order_after_one_is_taken_off_and_another_fills_its_slot()
    {
        var sword = _f.Put(Sword);
        int kind = _f.StoneKind(300);
        // Fixed ids let the expected order be written out; the canvas's own counter starts at 500
        // and does not meet them.
        var stones = new[] { 11, 12, 13, 14 }.Select(id => _f.Put(kind, id: id)).ToArray();
        var w = Open();
        PutOn(w.UIBag_Grid!, sword);
        foreach (var s in stones[..3]) PutOn(w.UIBag_Grid!, s);

        // Taking off stone 12 leaves a gap in the second slot and the third stone does not move
        // up, so stone 14 lands in the gap and goes out between 11 and 13.
        TakeOff(w.StoneSlots.ElementAt(1));
        Assert.True(InGrid(w.UIBag_Grid!, stones[1]));
        PutOn(w.UIBag_Grid!, stones[3]);
        w.UIButton_Enhance!.Click();

        Assert.Equal([11, 14, 13], Assert.Single(_sent).Stones);
        Assert.Equal("100%", Figures(w).Rate);
    }

    [Fact]
    public void Refusals_leave_the_item_in_the_bag_grid()
    {
        int kind = _f.StoneKind(10);
        // One stone more than the fifteen slots hold, so the last is refused.
        var stones = Enumerable.Range(0, 16).Select(_ => _f.Put(kind)).ToArray();
        var sword = _f.Put(Sword);
        var second = _f.Put(Sword);
        var cape = _f.Put(Cape);
        var maxed = _f.Put(Sword, forgeLevel: 8);
        var rock = _f.Put(Rock);
        var w = Open();
        var grid = w.UIBag_Grid!;

        w.UIButton_Enhance!.Click();
        Assert.Equal(UIEnhance.NoEquipText, _f.Notices[^1]);
        foreach (var s in stones) PutOn(grid, s);
        Assert.Equal(UIEnhance.StonesFullText, _f.Notices[^1]);
        PutOn(grid, sword);
        PutOn(grid, second);
        Assert.Equal(UIEnhance.TakeOffFirstText, _f.Notices[^1]);
        // The tap is made directly because PutOn needs a button to press, and for this item the
        // pop-up offers none.
        grid.BagItemClicked!(rock);
        Assert.Empty(Menu());

        // The box has to be empty first: while it is occupied, another piece of equipment gets
        // TakeOffFirstText, which would hide the reason tested next.
        TakeOff(w.UIItemBox_Equip!);
        PutOn(grid, cape);
        Assert.Equal(UIEnhance.CannotEnhanceText, _f.Notices[^1]);
        PutOn(grid, maxed);
        Assert.Equal(UIEnhance.MaxLevelText, _f.Notices[^1]);
        Assert.True(InGrid(grid, stones[15]) && InGrid(grid, second) && InGrid(grid, cape) && InGrid(grid, maxed) && InGrid(grid, sword));
        Assert.Equal(15, w.CrystalStones.Count);
        Assert.Null(w.Equip);
        // Fifteen stones are still on, but without equipment neither a fee nor a rate is shown.
        Assert.Equal(("0", "0%"), Figures(w));
    }

    [Fact]
    public void The_answer_empties_the_stones_and_a_success_plays_once_and_redraws_the_raised_equipment()
    {
        var sword = _f.Put(Sword);
        var stone = _f.Put(_f.StoneKind(500));
        var w = Open();
        PutOn(w.UIBag_Grid!, sword);
        PutOn(w.UIBag_Grid!, stone);
        Assert.Equal(("360", "55%"), Figures(w));

        w.EmptyCrystalStoneGrid();
        w.PlayEquipEnhanceSuccessEffect();
        // The level is raised on the same object that the window holds, so the refresh only
        // redraws it and Equip stays the same instance.
        sword.Forge_level = 1;
        w.RefreshEnhanceEquip();

        Assert.Equal(15, w.StoneSlots.Count(s => s.Data is null));
        Assert.Equal(("0", "0%"), Figures(w));
        Assert.True(w.IsSuccessEffectShown);
        Assert.Same(sword, w.Equip);
        var effect = w.UIImage_EnhanceSuccessEffect!;
        // The effect still runs after 30 frames and has ended by itself after 60, without a call
        // to stop it.
        _f.Host.Step(30);
        Assert.True(effect.IsPlaying);
        _f.Host.Step(30);
        Assert.False(w.IsSuccessEffectShown);
        Assert.False(effect.IsPlaying);
    }
}
