/*
 * Opens the message, number and text boxes through their ZyGlobal shortcuts on a test canvas, then
 * clicks and types as the player would. Results are collected in counters and lists, so an answer
 * given twice is seen as well as one not given. Number box tests need frames between typing and
 * checking, because the box corrects its input on a frame and not at the moment of typing.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>The message box and the number and text boxes, opened by their shortcuts and answered as the player would.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MessageAndInputBoxTests : IDisposable
{
    private readonly ToolkitCanvas _canvas;

    public MessageAndInputBoxTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _canvas = new ToolkitCanvas();
    }

    public void Dispose() => _canvas.Dispose();

    [Fact]
    public void Message_box_shows_a_button_exactly_when_it_has_an_action_and_OK_runs_once()
    {
        int oks = 0;
        ZyGlobal.ShowMessageBox("Cống hiến", "Xác nhận?", () => oks++, () => { });
        var both = _canvas.Single<UIMessageBox>();
        Assert.True(both.UIButton_OK!.GameObject.ActiveSelf);
        Assert.True(both.UIButton_Cancel!.GameObject.ActiveSelf);
        both.UIButton_OK.Click();
        // The first click has already closed the box. A second click on the same button must not
        // run the action again.
        both.UIButton_OK.Click();
        Assert.Equal(1, oks);
        Assert.False(both.IsAlive);
        Assert.Empty(_canvas.Open<UIMessageBox>());

        int cancels = 0;
        // A null action hides its button, so the player is not offered an answer that does
        // nothing.
        ZyGlobal.ShowMessageBox("Thông báo", "Hủy?", null, () => cancels++);
        var cancelOnly = _canvas.Single<UIMessageBox>();
        Assert.False(cancelOnly.UIButton_OK!.GameObject.ActiveSelf);
        Assert.True(cancelOnly.UIButton_Cancel!.GameObject.ActiveSelf);
        cancelOnly.UIButton_Cancel.Click();
        Assert.Equal(1, cancels);
        Assert.Empty(_canvas.Open<UIMessageBox>());

        ZyGlobal.ShowMessageBox("Thông báo", "Chỉ đọc", null, null);
        var none = _canvas.Single<UIMessageBox>();
        Assert.False(none.UIButton_OK!.GameObject.ActiveSelf);
        Assert.False(none.UIButton_Cancel!.GameObject.ActiveSelf);
        Assert.Equal("Chỉ đọc", none.UIText_Content!.Text);
    }

    public sealed record NumberCase(string Name, int? Min, int? Max, string Typed, string Shown, bool Minus, bool Plus, bool Ok)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Typed text is pulled into the range and the step buttons follow the result: 250 in 0 to 100
    /// becomes 100, where plus is off. Text that is no number is left as typed and turns all three
    /// buttons off. Numbers too large for 32 bits, or even 64, still land on the upper bound.
    /// Bounds of 1 and 0 read as 1 to 1, so both step buttons are off while OK stays on.
    /// </summary>
    public static TheoryData<NumberCase> NumberCases() =>
    [
        new("above the bound: put on it, plus off", 0, 100, "250", "100", Minus: true, Plus: false, Ok: true),
        new("at the minimum: minus off", 0, 100, "0", "0", Minus: false, Plus: true, Ok: true),
        new("inside", 0, 100, "57", "57", Minus: true, Plus: true, Ok: true),
        new("below the bound", 10, 100, "-5", "10", Minus: false, Plus: true, Ok: true),
        new("empty: no number", 0, 100, "", "", Minus: false, Plus: false, Ok: false),
        new("a lone minus: no number", 0, 100, "-", "-", Minus: false, Plus: false, Ok: false),
        new("no bounds: any number of 32 bits", null, null, "250", "250", Minus: true, Plus: true, Ok: true),
        new("no bounds: beyond 32 bits lands on the largest", null, null, "99999999999", "2147483647", Minus: true, Plus: false, Ok: true),
        new("beyond 64 bits lands on the bound", 0, 100, "123456789012345678901234567890", "100", Minus: true, Plus: false, Ok: true),
        new("inverted bounds read as maximum = minimum", 1, 0, "1", "1", Minus: false, Plus: false, Ok: true),
    ];

    [Theory]
    [MemberData(nameof(NumberCases))]
    public void Number_box_puts_a_typed_number_on_its_bounds_on_the_next_frame(NumberCase c)
    {
        var box = OpenNumber(c.Min, c.Max, _ => { });
        // Sets the text directly; the correction is expected after the following Step.
        box.UIInput_Number!.Text = c.Typed;
        _canvas.Host.Step();
        Assert.Equal(c.Shown, box.UIInput_Number.Text);
        Assert.Equal((c.Minus, c.Plus, c.Ok), (box.UIButton_Sub!.Interactable, box.UIButton_Add!.Interactable, box.UIButton_OK!.Interactable));
    }

    /// <summary>
    /// These numbers already lie within their bounds, so the text must not change before OK hands
    /// the value on, once.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "57", 57)]
    [InlineData(null, null, "250", 250)]
    [InlineData(1, 0, "1", 1)]
    public void Number_box_OK_hands_on_the_number_and_the_box_goes(int? min, int? max, string typed, int expected)
    {
        var got = new List<int>();
        var box = OpenNumber(min, max, got.Add);
        box.UIInput_Number!.Text = typed;
        // Ten frames: inverted bounds must hold still rather than flip between them.
        for (int i = 0; i < 10; i++)
        {
            _canvas.Host.Step();
            Assert.Equal(typed, box.UIInput_Number.Text);
        }
        box.UIButton_OK!.Click();
        Assert.Equal([expected], got);
        Assert.Empty(_canvas.Open<UIInputNumber>());
    }

    /// <summary>
    /// Starts at 1 in a range of 0 to 2. Two presses up go to 2 and stay there; three down go to 1,
    /// 0 and stay at 0.
    /// </summary>
    [Fact]
    public void Number_box_steps_within_its_bounds_and_cancel_closes_it()
    {
        bool cancelled = false;
        ZyGlobal.ShowInputNumber("Số lượng", 0, 2, 1, _ => { }, () => cancelled = true);
        var box = _canvas.Single<UIInputNumber>();
        _canvas.Host.Step();
        Assert.Equal("Số lượng", box.UIText_Text!.Text);
        Assert.Equal("1", box.UIInput_Number!.Text);
        box.PressAdd();
        box.PressAdd();
        Assert.Equal("2", box.UIInput_Number.Text);
        box.PressSub();
        box.PressSub();
        box.PressSub();
        Assert.Equal("0", box.UIInput_Number.Text);
        box.UIButton_Cancel!.Click();
        Assert.True(cancelled);
        Assert.Empty(_canvas.Open<UIInputNumber>());
    }

    [Fact]
    public void Text_box_hands_on_what_was_typed()
    {
        var got = new List<string>();
        ZyGlobal.ShowInputString("Nhập tên", "cũ", got.Add);
        var box = _canvas.Single<UIInputString>();
        Assert.Equal("Nhập tên", box.UIText_Description!.Text);
        // The starting text is put in the field, and typing replaces it; OK must hand on the new
        // text.
        Assert.Equal("cũ", box.UIInput_Text!.Text);
        box.UIInput_Text.Text = "Tiểu Long";
        box.UIButton_OK!.Click();
        Assert.Equal(["Tiểu Long"], got);
        Assert.Empty(_canvas.Open<UIInputString>());
    }

    private UIInputNumber OpenNumber(int? min, int? max, Action<int> ok)
    {
        // Needs both bounds. With either one null it takes the form without bounds, so a case with
        // a single bound would not be tested as such.
        if (min is { } lo && max is { } hi) ZyGlobal.ShowInputNumber("Nhập số", lo, hi, ok);
        else ZyGlobal.ShowInputNumber("Nhập số", ok);
        var box = _canvas.Single<UIInputNumber>();
        // Gives the box one frame before the caller types into it.
        _canvas.Host.Step();
        return box;
    }
}
