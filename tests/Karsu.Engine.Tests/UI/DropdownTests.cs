/*
 * Checks how a dropdown opens, chooses and closes. Every test starts from one closed box with
 * three options and the value 0; taps go to the box or to computed rows of its list, and _changes
 * records each value reported.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class DropdownTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly Dropdown _box;
    private readonly List<int> _changes = [];

    public DropdownTests()
    {
        // A 200×40 box at (100, 100): options open below it, 36 high each, from y 140.
        _box = _ui.Root.Dropdown("UIDropdown_FactionList", 200, 40, ["Toàn bộ", "<color=#ff4242>Thiếu Lâm</color>", "Võ Đang"],
            n => n.Anchor(0, 0).At(100, 100)).Get<Dropdown>();
        _box.ValueChanged += _changes.Add;
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Choosing_an_option_sets_the_value_caption_and_closes_the_list()
    {
        _ui.Tap(150, 120);
        Assert.True(_box.IsOpen);

        // The second row spans y 176 to 212, so y 186 picks option 1.
        _ui.Tap(150, 140 + 36 + 10);

        Assert.False(_box.IsOpen);
        Assert.Equal(1, _box.Value);
        Assert.Equal([1], _changes);
        // The option's text has colour tags, so they are stripped before comparing.
        Assert.Equal("Thiếu Lâm", RichTextParser.StripTags(_box.CaptionLabel!.Text));
    }

    [Fact]
    public void The_open_list_is_on_top_of_later_widgets_and_takes_their_presses()
    {
        var below = _ui.Root.Button("UIButton_Below", "", 200, 100, n => n.Anchor(0, 0).At(100, 150)).Get<Button>();
        var clicks = 0;
        below.Clicked += () => clicks++;
        _ui.Step();

        _ui.Tap(150, 120);
        // y 160 is in the first row, 140 to 176, and also on the button, which was made later; the
        // list must win.
        _ui.Tap(150, 160);

        Assert.Equal(0, clicks);
        Assert.Equal(0, _box.Value);
        Assert.Empty(_changes); // option 0 was already chosen
    }

    [Fact]
    public void A_tap_outside_or_on_the_box_closes_without_reopening_or_choosing()
    {
        _ui.Tap(150, 120);
        _ui.Tap(900, 600);
        Assert.False(_box.IsOpen);

        _ui.Tap(150, 120);
        // The second tap on the box must only close the list, not close it and open it again.
        _ui.Tap(150, 120);
        Assert.False(_box.IsOpen);
        Assert.Empty(_changes);
    }

    [Fact]
    public void Near_the_bottom_the_list_opens_upwards()
    {
        var low = _ui.Root.Dropdown("UIDropdown_Low", 200, 40, ["a", "b", "c"], n => n.Anchor(0, 0).At(100, 660)).Get<Dropdown>();
        _ui.Step();

        _ui.Tap(150, 680);

        var list = _ui.Canvas.Transform.Find("UIDropdown_Low_List")!.GameObject.GetComponent<RectTransform>()!;
        // Three rows need 108. Below the box they would reach 700 + 108 = 808, past the screen's
        // 720, so the list ends at the box's top edge.
        Assert.Equal(new Rect(100, 660 - 108, 200, 108), list.WorldRect);
        Assert.True(low.IsOpen);
    }

    [Fact]
    public void Values_are_clamped_to_the_options_and_clearing_leaves_no_value()
    {
        // Three options allow 0 to 2, so 9 becomes 2; with no options the value stays -1 whatever
        // is set.
        _box.Value = 9;
        Assert.Equal(2, _box.Value);

        _box.ClearOptions();
        Assert.Equal(-1, _box.Value);
        _box.Value = 1;
        Assert.Equal(-1, _box.Value);
    }
}
