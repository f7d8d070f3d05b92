/*
 * Drives toggles, input fields and a slider on a headless canvas through taps, pointer moves and
 * typed text, then checks their state and the events they raised. xUnit makes a new instance of
 * the class for each test, so each has its own UiScene, which Dispose shuts down. Tabs and Field
 * build the common controls and run one frame before a test acts on them.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class ToggleAndInputTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Three 40 × 40 toggles of one group stand at x 0, 100 and 200, so a tap at (120, 20) hits B.
    /// They write "name=value" into one shared list, which makes the order of events across toggles
    /// visible.
    /// </summary>
    private (Toggle A, Toggle B, Toggle C, ToggleGroup Group, List<string> Log) Tabs()
    {
        var group = _ui.Root.Child("Tabs").With<ToggleGroup>().Get<ToggleGroup>();
        var log = new List<string>();
        Toggle Make(string name, float x)
        {
            var t = _ui.Root.Toggle(name, "", group, n => n.Anchor(0, 0).At(x, 0).Size(40, 40)).Get<Toggle>();
            t.ValueChanged += on => log.Add($"{name}={on}");
            return t;
        }
        var a = Make("A", 0);
        var b = Make("B", 100);
        var c = Make("C", 200);
        _ui.Step();
        return (a, b, c, group, log);
    }

    [Fact]
    public void Turning_one_toggle_on_turns_the_others_off_with_events()
    {
        var (a, b, c, group, log) = Tabs();

        _ui.Tap(20, 20);
        _ui.Tap(120, 20);

        // The old toggle reports off before the new one reports on. C was off all along and raises
        // nothing.
        Assert.Equal(["A=True", "A=False", "B=True"], log);
        Assert.Same(b, group.ActiveToggle);
        Assert.False(a.IsOn);
        Assert.False(c.IsOn);
        Assert.False(a.Checkmark!.ActiveSelf);
        Assert.True(b.Checkmark!.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_on_toggle_keeps_it_on_unless_the_group_allows_none()
    {
        var (a, _, _, group, log) = Tabs();
        a.IsOn = true;

        _ui.Tap(20, 20);
        Assert.True(a.IsOn);

        group.AllowSwitchOff = true;
        _ui.Tap(20, 20);
        Assert.False(a.IsOn);
        Assert.Null(group.ActiveToggle);
        // Two events for one assignment and two taps: the first tap, refused by the group, raised
        // none.
        Assert.Equal(["A=True", "A=False"], log);
    }

    [Fact]
    public void Setting_without_notify_still_keeps_the_group_exclusive()
    {
        var (a, b, _, _, log) = Tabs();
        a.IsOn = true;
        // Drops the "A=True" of the setup, so the empty log below shows that neither B going on
        // nor A being forced off raised an event.
        log.Clear();

        b.SetIsOnWithoutNotify(true);

        Assert.False(a.IsOn);
        Assert.Empty(log);
    }

    /// <summary>
    /// The setup runs before the first frame, so limit, content type and mask are in place before
    /// any text arrives.
    /// </summary>
    private InputField Field(Action<InputField>? setup = null)
    {
        var f = _ui.Root.Input("UIInput_Name", "Nhập tên", 300, 40).Get<InputField>();
        setup?.Invoke(f);
        _ui.Step();
        return f;
    }

    /// <summary>
    /// A limit of 0 means no limit. The integer type keeps a minus only as the first character of
    /// the text, so "a-5" gives "-5" once the "a" is dropped, while "5-" loses its minus. In the
    /// last row "ab" loses "b", "cde" fills the limit of 4, "f" is refused and the last backspace
    /// leaves "acd".
    /// </summary>
    [Theory]
    [InlineData(5, InputContentType.Standard, "Nguyễn Văn", "Nguyễ")]
    [InlineData(0, InputContentType.Standard, "Đường ơi", "Đường ơi")]
    [InlineData(0, InputContentType.IntegerNumber, "-12a3-4", "-1234")]
    [InlineData(3, InputContentType.IntegerNumber, "250000", "250")]
    [InlineData(0, InputContentType.IntegerNumber, "a-5", "-5")]
    [InlineData(0, InputContentType.IntegerNumber, "5-", "5")]
    [InlineData(4, InputContentType.Standard, "ab\bcdef\b", "acd")]
    public void Typed_text_respects_limit_and_content_type(int limit, InputContentType type, string typed, string expected)
    {
        var f = Field(x =>
        {
            x.CharacterLimit = limit;
            x.ContentType = type;
        });

        // The centre of the 1280 × 720 canvas, where a field with no placement of its own lies.
        // The tap gives it the focus that TextInput needs.
        _ui.Tap(640, 360);
        foreach (var ch in typed)
            _ui.Canvas.TextInput(ch);

        Assert.Equal(expected, f.Text);
    }

    [Fact]
    public void Decomposed_accents_typed_after_a_letter_join_it_and_count_once()
    {
        var f = Field(x => x.CharacterLimit = 3);
        _ui.Canvas.SetFocus(f);

        _ui.Canvas.TextInput("e\u0302\u0303"); // e + circumflex + tilde → ễ
        _ui.Canvas.TextInput("ab");

        Assert.Equal("ễab", f.Text);
        // Each backspace takes one whole letter, "b" and then "a".
        _ui.Canvas.TextInput("\b");
        _ui.Canvas.TextInput("\b");
        Assert.Equal("ễ", f.Text);
    }

    [Fact]
    public void Masked_field_shows_one_mask_per_letter_and_keeps_the_real_text()
    {
        var f = Field(x => x.Masked = true);
        f.Text = "mậtkhẩu";

        // No frame runs between setting the text and reading the label, so the setter itself must
        // refresh it.
        Assert.Equal("*******", f.TextLabel!.Text);
        Assert.Equal("mậtkhẩu", f.Text);

        // A "show password" switch changes the label at once, not at the next keystroke.
        f.Masked = false;
        Assert.Equal("mậtkhẩu", f.TextLabel.Text);
    }

    [Fact]
    public void Append_stops_at_the_limit_and_clear_empties_and_shows_the_placeholder()
    {
        var f = Field(x => x.CharacterLimit = 8);
        var changes = new List<string>();
        f.ValueChanged += changes.Add;

        f.Append("Xin chào bạn");
        Assert.Equal("Xin chào", f.Text);
        Assert.False(f.Placeholder!.GameObject.ActiveSelf);

        f.Clear();
        Assert.Equal("", f.Text);
        Assert.True(f.Placeholder.GameObject.ActiveSelf);
        // Append raises one event for the whole text, not one per character, and it carries the
        // text already cut to 8.
        Assert.Equal(["Xin chào", ""], changes);
    }

    [Fact]
    public void Text_goes_only_to_the_focused_field_and_focus_moves_with_presses()
    {
        var a = _ui.Root.Input("UIInput_A", "", 200, 40, n => n.Anchor(0, 0)).Get<InputField>();
        var b = _ui.Root.Input("UIInput_B", "", 200, 40, n => n.Anchor(0, 0).At(0, 100)).Get<InputField>();
        var ended = new List<string>();
        a.EndEdit += ended.Add;
        _ui.Step();

        _ui.Tap(10, 10);
        _ui.Canvas.TextInput("một");
        _ui.Tap(10, 110);
        _ui.Canvas.TextInput("hai");
        // A press on empty canvas takes the focus away, so "ba" reaches neither field.
        _ui.Tap(900, 600);
        _ui.Canvas.TextInput("ba");

        Assert.Equal(("một", "hai"), (a.Text, b.Text));
        Assert.Equal(["một"], ended);
        Assert.Null(_ui.Canvas.Focused);
    }

    [Fact]
    public void Enter_submits_without_adding_a_character()
    {
        var f = Field();
        string? submitted = null;
        f.Submitted += s => submitted = s;
        _ui.Canvas.SetFocus(f);

        _ui.Canvas.TextInput("gg\r");

        Assert.Equal("gg", submitted);
        Assert.Equal("gg", f.Text);
    }

    [Fact]
    public void Slider_follows_the_press_and_clamps_to_its_ends()
    {
        var slider = _ui.Root.Slider("UISlider_Volume", 200, 20, n => n.Anchor(0, 0).At(100, 100)).Get<Slider>();
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        _ui.Step();

        // The slider spans x 100 to 300, so the press gives (150 − 100) / 200 = 0.25 and the move
        // to 400 clamps to 1. The release at the same point adds no event.
        _ui.Canvas.PointerDown(new Vector2(150, 110));
        _ui.Canvas.PointerMove(new Vector2(400, 110));
        _ui.Canvas.PointerUp(new Vector2(400, 110));

        Assert.Equal([0.25f, 1f], values);
        Assert.Equal(new Rect(100, 100, 200, 20), slider.FillRect!.WorldRect);

        // A bar whose fill is laid out full in its template shows its value as soon as it is wired, 0 included.
        var bar = _ui.Root.Slider("UISlider_HPBar", 200, 20, n => n.Anchor(0, 0).At(100, 200)).Get<Slider>();
        var fill = bar.FillRect!;
        // Detaching the fill lets it be stretched to full without the slider setting it back.
        // Assigning it again must apply the value 0 at once, as no frame runs before the width is
        // read.
        bar.FillRect = null;
        fill.AnchorMax = Vector2.One;
        bar.FillRect = fill;
        Assert.Equal(0, fill.WorldRect.Width);
    }
}
