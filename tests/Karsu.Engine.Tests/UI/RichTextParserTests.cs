/*
 * Checks how rich text markup becomes styled spans, and which parts of the input stay visible.
 * Tests of styling compare the span list from RichTextParser.Parse, while tests of odd or broken
 * input compare the plain text from StripTags. The rule behind both is that recognised tags
 * vanish, even when unbalanced, and anything else is shown as typed. NamedColors.TryParse is
 * tested on its own for the values a colour tag may carry.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class RichTextParserTests
{
    private static readonly Color Red = Color.FromRgba(255, 0, 0);
    private static readonly Color Yellow = Color.FromRgba(255, 255, 0);
    private static readonly Color Sky = Color.FromRgba(0x5d, 0xab, 0xfd);

    [Fact]
    public void Nested_colours_return_to_the_outer_colour_after_the_inner_closes()
    {
        // Closing the inner colour restores red rather than the default; only the second close
        // leaves "d" without a colour.
        var spans = RichTextParser.Parse("<color=red>a<color=#5dabfd>b</color>c</color>d");

        Assert.Equal(
            [new RichSpan("a", Red), new RichSpan("b", Sky), new RichSpan("c", Red), new RichSpan("d")],
            spans);
    }

    [Fact]
    public void Chat_line_with_a_coloured_link_keeps_colour_and_link_on_the_name_only()
    {
        var spans = RichTextParser.Parse("[Gần] <color=#5dabfd><link=\"SelectRole\">Hùng</link></color>: chào");

        Assert.Equal(3, spans.Count);
        Assert.Equal(new RichSpan("[Gần] "), spans[0]);
        Assert.Equal(new RichSpan("Hùng", Sky, LinkId: "SelectRole"), spans[1]);
        Assert.Equal(new RichSpan(": chào"), spans[2]);
    }

    [Fact]
    public void Bold_size_and_strike_combine_and_close_independently()
    {
        // The tags overlap instead of nesting: </b> arrives while the size is still open, so "z"
        // loses bold but keeps size 30.
        var spans = RichTextParser.Parse("<b>x<size=30>y</b>z</size><s>w</s>");

        Assert.Equal(
            [
                new RichSpan("x", Bold: true),
                new RichSpan("y", Bold: true, Size: 30),
                new RichSpan("z", Size: 30),
                new RichSpan("w", Strikethrough: true),
            ],
            spans);
    }

    /// <summary>
    /// An opening tag with a bad value is shown, but its closing tag is still recognised and
    /// dropped, hence "&lt;color=notacolour&gt;x" without the end. An unknown tag such as &lt;i&gt;
    /// keeps both halves. A stray "&lt;" must not swallow a real tag that follows it, as in "3
    /// &lt;4 and".
    /// </summary>
    [Theory]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("<color=notacolour>x</color>", "<color=notacolour>x")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("<size=9999>x", "<size=9999>x")]
    [InlineData("< b>x", "< b>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("3 <4 and <color=red>5</color>", "3 <4 and 5")]
    [InlineData("<link=>x</link>", "<link=>x")]
    [InlineData("<>", "<>")]
    [InlineData("<b", "<b")]
    public void Tags_it_does_not_understand_stay_visible(string input, string shown)
    {
        Assert.Equal(shown, RichTextParser.StripTags(input));
    }

    /// <summary>
    /// Closing tags with nothing to close are dropped without effect. In the last case no known tag
    /// is ever completed, so every character stays.
    /// </summary>
    [Theory]
    [InlineData("</color>x", "x")]
    [InlineData("<color=red>x", "x")]
    [InlineData("<b><color=red>x</b></color></color></link>", "x")]
    [InlineData("<<<>>></></b", "<<<>>></></b")]
    public void Unbalanced_tags_do_not_throw_and_hide_only_markup(string input, string shown)
    {
        Assert.Equal(shown, RichTextParser.StripTags(input));
    }

    [Fact]
    public void Unclosed_open_tag_styles_to_the_end_and_inner_link_wins()
    {
        // Links nest like colours: after the inner one closes, "y" belongs to link "a" again, and
        // the unclosed yellow runs to the end.
        var spans = RichTextParser.Parse("<color=yellow>a<link=\"a\"><link=\"b\">x</link>y");

        Assert.Equal(
            [new RichSpan("a", Yellow), new RichSpan("x", Yellow, LinkId: "b"), new RichSpan("y", Yellow, LinkId: "a")],
            spans);
    }

    [Theory]
    [InlineData("line1\nline2", "line1\nline2")]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("<color=#ffdf3d>9</color> <s><color=#ff0a0a>12</color></s>", "9 12")]
    public void Line_breaks_and_shop_price_markup(string input, string shown)
    {
        Assert.Equal(shown, RichTextParser.StripTags(input));
    }

    /// <summary>
    /// Names ignore case. Three hex digits are doubled, so "a" becomes 0xaa = 170, and eight digits
    /// carry alpha in the last pair; without it alpha is 255.
    /// </summary>
    [Theory]
    [InlineData("red", 255, 0, 0, 255)]
    [InlineData("YELLOW", 255, 255, 0, 255)]
    [InlineData("orange", 255, 165, 0, 255)]
    [InlineData("#0acaff", 0x0a, 0xca, 0xff, 255)]
    [InlineData("#F53838", 0xf5, 0x38, 0x38, 255)]
    [InlineData("#ff000080", 255, 0, 0, 0x80)]
    [InlineData("#fa0", 255, 170, 0, 255)]
    public void Colour_values(string value, int r, int g, int b, int a)
    {
        Assert.True(NamedColors.TryParse(value, out var c));
        Assert.Equal(Color.FromRgba((byte)r, (byte)g, (byte)b, (byte)a), c);
    }

    /// <summary>
    /// Five digits is not an accepted length, and "#gggggg" has the right length but no hex digits.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#gggggg")]
    [InlineData("notacolour")]
    public void Bad_colour_values_are_refused(string value)
    {
        Assert.False(NamedColors.TryParse(value, out _));
    }

    [Fact]
    public void Quoted_and_unquoted_values_read_alike()
    {
        Assert.Equal(RichTextParser.Parse("<link=ITEM_5>x</link>"), RichTextParser.Parse("<link=\"ITEM_5\">x</link>"));
        Assert.Equal(RichTextParser.Parse("<color=red>x</color>"), RichTextParser.Parse("<color=\"red\">x</color>"));
    }

    [Fact]
    public void Long_bracket_noise_parses_quickly_and_keeps_every_character()
    {
        // The noise holds 50,001 characters and no complete known tag, so nothing may be removed.
        // A parser that searched the rest of the text again from each "<" would do quadratic work,
        // which the time limit is there to catch.
        var noise = new string('<', 20000) + "x" + new string('>', 20000) + string.Concat(Enumerable.Repeat("<b", 5000));
        var watch = System.Diagnostics.Stopwatch.StartNew();

        var shown = RichTextParser.StripTags(noise);

        Assert.Equal(noise.Length, shown.Length);
        Assert.True(watch.ElapsedMilliseconds < 1000, $"{watch.ElapsedMilliseconds} ms");
    }
}
