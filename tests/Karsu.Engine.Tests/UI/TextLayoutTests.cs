/*
 * Parses rich-text markup, lays it out in a box and checks line counts, run texts and positions,
 * total size and link hits. The tests go through Lay, which joins RichTextParser and TextLayout
 * and measures with a fixed measurer, so each expected number can be worked out by hand. No scene
 * or changing state is shared, so the tests can run in any order.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

// With the fixed measurer at size 10 every letter is 5 wide and a line is 12.5 high (bold letters 6).
public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new(10, Color.White);

    private static TextLayoutResult Lay(string markup, float width, float height = 100, TextStyle? style = null) =>
        TextLayout.Layout(RichTextParser.Parse(markup), style ?? Plain, width, height, FixedTextMeasurer.Default);

    [Fact]
    public void Words_wrap_at_spaces_and_the_space_does_not_start_the_next_line()
    {
        // "aaa bbb " is 8 × 5 = 40 wide and just fits. The space stays at the end of its run but
        // is left out of Width, which is 7 × 5 = 35.
        var r = Lay("aaa bbb ccc", 40);

        Assert.Equal(2, r.LineCount);
        Assert.Equal(["aaa bbb ", "ccc"], r.Runs.Select(x => x.Text));
        Assert.Equal(new Vector2(0, 12.5f), new Vector2(r.Runs[1].X, r.Runs[1].Y));
        Assert.Equal(35, r.Width);
        Assert.Equal(25, r.Height);
    }

    [Fact]
    public void A_word_wider_than_the_box_is_cut_and_accents_stay_with_their_letter()
    {
        // "Nguyễn" decomposed: the tilde and circumflex marks follow their "e".
        var word = "Nguye\u0302\u0303n";
        // Three letters fill 15. "yễn" shares one line only because the two marks add no width; at
        // 5 each it would need 25.
        var r = Lay(word, 15);

        Assert.Equal(["Ngu", "ye\u0302\u0303n"], r.Runs.Select(x => x.Text));
    }

    [Fact]
    public void Explicit_new_lines_keep_empty_lines()
    {
        var r = Lay("a\n\nb", 100);

        Assert.Equal(3, r.LineCount);
        Assert.Equal(37.5f, r.Height);
        Assert.Equal(25, r.Runs.Single(x => x.Text == "b").Y);
    }

    [Fact]
    public void Without_wrap_a_long_line_stays_one_line()
    {
        // 11 characters × 5 = 55, well past the box width of 20.
        var r = Lay("aaa bbb ccc", 20, style: Plain with { Wrap = false });

        Assert.Equal(1, r.LineCount);
        Assert.Equal(55, r.Width);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 40, 43.75f)]
    [InlineData(TextAnchor.LowerRight, 80, 87.5f)]
    [InlineData(TextAnchor.UpperCenter, 40, 0)]
    public void Alignment_places_the_line_inside_the_box(TextAnchor anchor, float x, float y)
    {
        // The line is 20 × 12.5, so the middle is (100 − 20) / 2 = 40 and (100 − 12.5) / 2 =
        // 43.75, and the far corner is 80 and 87.5.
        var r = Lay("abcd", 100, 100, Plain with { Alignment = anchor });

        Assert.Equal(new Vector2(x, y), new Vector2(r.Runs[0].X, r.Runs[0].Y));
    }

    [Fact]
    public void Bigger_text_makes_its_line_taller_and_smaller_text_sits_on_the_bottom()
    {
        var r = Lay("a<size=20>B</size>\nc", 100);

        Assert.Equal(25 + 12.5f, r.Height);
        var a = r.Runs.Single(x => x.Text == "a");
        var big = r.Runs.Single(x => x.Text == "B");
        // The size 20 line is 25 high, so the 12.5 high "a" starts at 12.5 to end on the same
        // bottom. "B" starts 5 after "a", and the added 5 makes 10.
        Assert.Equal((12.5f, 0f, 10f), (a.Y, big.Y, big.X - a.X + 5));
        Assert.Equal(25, r.Runs.Single(x => x.Text == "c").Y);
    }

    [Fact]
    public void Bold_text_measures_wider()
    {
        var r = Lay("<b>ab</b>cd", 100);

        Assert.Equal(12 + 10, r.Width);
    }

    [Fact]
    public void Link_hit_test_finds_the_link_on_the_second_line_only_inside_its_run()
    {
        // "Nhấn vào " fills line 1 at width 50; the link "đây" is the start of line 2.
        var r = Lay("Nhấn vào <color=yellow><link=\"GoTo_1_20_30\">đây</link></color> nhé", 50);

        Assert.Equal("GoTo_1_20_30", r.LinkAt(new Vector2(2, 13)));
        Assert.Equal("GoTo_1_20_30", r.LinkAt(new Vector2(14.9f, 24.9f)));
        Assert.Null(r.LinkAt(new Vector2(15.1f, 13)));
        Assert.Null(r.LinkAt(new Vector2(2, 5)));
        Assert.Null(r.LinkAt(new Vector2(2, 26)));
    }

    [Theory]
    // A sender name coloured in two parts reads as one name wherever it is tapped.
    [InlineData("[Gần] <link=\"SelectRole\"><color=yellow>Đường</color> <color=red>Tăng</color></link>: chào", 2, 13, "Đường Tăng")]
    [InlineData("[Gần] <link=\"SelectRole\"><color=yellow>Đường</color> <color=red>Tăng</color></link>: chào", 40, 13, "Đường Tăng")]
    // A link wrapped over two lines gives its whole text from either line.
    [InlineData("<link=a>aaaaa bbbbbbb</link> <link=b>cc</link>", 2, 13, "aaaaa bbbbbbb")]
    public void A_link_hit_gives_the_whole_text_drawn_for_it(string markup, float x, float y, string text)
    {
        var r = Lay(markup, 50);

        Assert.Equal(text, r.LinkHitAt(new Vector2(x, y))?.Text);
    }

    [Fact]
    public void Centred_link_moves_with_its_line()
    {
        var r = Lay("<link=id>xx</link>", 100, 100, Plain with { Alignment = TextAnchor.UpperCenter });

        // "xx" is 10 wide, so centring puts it at x 45 to 55.
        Assert.Null(r.LinkAt(new Vector2(10, 5)));
        Assert.Equal("id", r.LinkAt(new Vector2(46, 5)));
    }

    [Fact]
    public void Empty_text_has_one_empty_line()
    {
        var r = Lay("", 100);

        Assert.Empty(r.Runs);
        Assert.Equal(12.5f, r.Height);
    }
}
