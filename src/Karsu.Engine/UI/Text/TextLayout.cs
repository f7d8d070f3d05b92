/*
 * Turns styled spans into positioned runs for drawing and for finding links under a point. Layout
 * splits the spans at line breaks and into words and spaces, and feeds these in order to a
 * Builder, which measures them and fills the last line of its list. Horizontal alignment needs
 * each line's final width and vertical alignment the total height, so Finish computes box
 * positions only after the last token. The result keeps runs in reading order, which LinkHitAt
 * relies on to collect a link's text.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>The label's own style; spans override parts of it.</summary>
public readonly record struct TextStyle(
    float FontSize,
    Color Color,
    bool Bold = false,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    bool Wrap = true);

/// <summary>One piece of laid-out text, in box-local units (origin top-left, y down).</summary>
public sealed record TextRun(
    string Text, float X, float Y, float Width, float Height,
    Color Color, float Size, bool Bold, string? LinkId, bool Strikethrough);

public sealed class TextLayoutResult
{
    internal TextLayoutResult(IReadOnlyList<TextRun> runs, int lineCount, float width, float height)
    {
        Runs = runs;
        LineCount = lineCount;
        Width = width;
        Height = height;
    }

    public IReadOnlyList<TextRun> Runs { get; }
    public int LineCount { get; }
    /// <summary>Width of the widest line, trailing spaces excluded.</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>The link id under a box-local point, or null.</summary>
    public string? LinkAt(Vector2 local) => LinkHitAt(local)?.Id;

    /// <summary>The link under a box-local point with the whole text drawn for it (across colours and lines), or null.</summary>
    public (string Id, string Text)? LinkHitAt(Vector2 local)
    {
        for (var i = 0; i < Runs.Count; i++)
        {
            var r = Runs[i];
            // Right and bottom edges are exclusive, so a point on the border of two touching runs
            // belongs to the later one only.
            if (r.LinkId is null || local.X < r.X || local.X >= r.X + r.Width || local.Y < r.Y || local.Y >= r.Y + r.Height)
                continue;
            // A link split by colour or wrapping is several neighbouring runs with one id; walk
            // back to its first, then join forward.
            var first = i;
            while (first > 0 && Runs[first - 1].LinkId == r.LinkId)
                first--;
            var text = new StringBuilder();
            for (var k = first; k < Runs.Count && Runs[k].LinkId == r.LinkId; k++)
                text.Append(Runs[k].Text);
            return (r.LinkId, text.ToString());
        }
        return null;
    }
}

/// <summary>Breaks styled spans into lines inside a box: word wrap, over-long words cut between letters, alignment.</summary>
public static class TextLayout
{
    public static TextLayoutResult Layout(IReadOnlyList<RichSpan> spans, TextStyle style, float boxWidth, float boxHeight, ITextMeasurer measurer)
    {
        var b = new Builder(style, boxWidth, measurer);
        foreach (var span in spans)
        {
            var parts = span.Text.Split('\n');
            for (var p = 0; p < parts.Length; p++)
            {
                // Each part after the first follows a '\n'. An empty part yields no tokens, so
                // "a\n\nb" gives three lines with the middle one empty.
                if (p > 0)
                    b.NewLine(wrapped: false);
                foreach (var token in Tokens(parts[p]))
                    b.Add(span, token);
            }
        }
        return b.Finish(boxHeight);
    }

    /// <summary>
    /// Splits into alternating stretches of whitespace and non-whitespace: "a  b" gives "a", "  ",
    /// "b". No token is empty, so Add can read its first character.
    /// </summary>
    private static IEnumerable<string> Tokens(string s)
    {
        var start = 0;
        for (var i = 1; i <= s.Length; i++)
        {
            if (i == s.Length || char.IsWhiteSpace(s[i]) != char.IsWhiteSpace(s[start]))
            {
                yield return s[start..i];
                start = i;
            }
        }
    }

    private sealed class Line
    {
        /// <summary>
        /// X is measured from the start of the line; Finish adds the alignment offset.
        /// </summary>
        public readonly List<(RichSpan Span, StringBuilder Text, float X, float Width)> Pieces = [];
        public float Width;
        public float TrailingSpace;
        public bool Wrapped;
    }

    private sealed class Builder(TextStyle style, float boxWidth, ITextMeasurer m)
    {
        /// <summary>
        /// Starts with one line, so Current is valid from the outset and empty input still counts
        /// as one line.
        /// </summary>
        private readonly List<Line> _lines = [new Line()];
        private Line Current => _lines[^1];

        private float SizeOf(RichSpan s) => s.Size ?? style.FontSize;
        private bool BoldOf(RichSpan s) => s.Bold || style.Bold;
        private float Measure(RichSpan s, string t) => m.MeasureWidth(t, SizeOf(s), BoldOf(s));
        /// <summary>
        /// A box width of zero or less turns wrapping off.
        /// </summary>
        private bool Wraps => style.Wrap && boxWidth > 0;

        public void NewLine(bool wrapped) => _lines.Add(new Line { Wrapped = wrapped });

        public void Add(RichSpan span, string token)
        {
            var w = Measure(span, token);
            if (char.IsWhiteSpace(token[0]))
            {
                // Spaces that caused a wrap do not start the next line.
                if (Current.Wrapped && Current.Pieces.Count == 0)
                    return;
                // Spaces never start a new line, even past the box edge; they are counted as
                // trailing until a word follows.
                Append(span, token, w, space: true);
                return;
            }
            // A line holding nothing but spaces is not left for a new one, which would only add a
            // blank line. With letters and spaces 10 wide and a box of 50, "aaaa bbbb" reaches 50
            // after the space, and 50 + 40 moves "bbbb" down.
            if (Wraps && Current.Width - Current.TrailingSpace > 0 && Current.Width + w > boxWidth)
                NewLine(wrapped: true);
            if (Wraps && w > boxWidth)
            {
                AddCut(span, token);
                return;
            }
            Append(span, token, w, space: false);
        }

        // A word wider than the box is cut between letters (accents stay with their letter).
        private void AddCut(RichSpan span, string word)
        {
            var e = StringInfo.GetTextElementEnumerator(word);
            var chunk = new StringBuilder();
            while (e.MoveNext())
            {
                var el = e.GetTextElement();
                var next = chunk + el;
                // A non-empty chunk is required, so each line takes at least one letter and the
                // loop advances even in a box narrower than a letter. Letters 10 wide in a box of
                // 25 cut "abcde" into "ab", "cd", "e".
                if (chunk.Length > 0 && Current.Width + Measure(span, next) > boxWidth)
                {
                    var text = chunk.ToString();
                    Append(span, text, Measure(span, text), space: false);
                    NewLine(wrapped: true);
                    chunk.Clear();
                }
                chunk.Append(el);
            }
            if (chunk.Length > 0)
            {
                var text = chunk.ToString();
                Append(span, text, Measure(span, text), space: false);
            }
        }

        private void Append(RichSpan span, string text, float w, bool space)
        {
            var line = Current;
            // Tokens of the same span object join into one piece, giving one run per span and
            // line. RichSpan is a record, so == would compare contents instead.
            if (line.Pieces.Count > 0 && ReferenceEquals(line.Pieces[^1].Span, span))
            {
                var last = line.Pieces[^1];
                last.Text.Append(text);
                line.Pieces[^1] = (span, last.Text, last.X, last.Width + w);
            }
            else
            {
                line.Pieces.Add((span, new StringBuilder(text), line.Width, w));
            }
            line.Width += w;
            // Successive spaces add up, across spans too, and a word resets the count.
            line.TrailingSpace = space ? line.TrailingSpace + w : 0;
        }

        public TextLayoutResult Finish(float boxHeight)
        {
            var (h, v) = style.Alignment.Fractions();
            // A line takes the height of its tallest piece; an empty one uses the label's own
            // size, so blank lines keep their room.
            var heights = _lines.Select(l => l.Pieces.Count == 0
                ? m.LineHeight(style.FontSize)
                : l.Pieces.Max(p => m.LineHeight(SizeOf(p.Span)))).ToList();
            var total = heights.Sum();
            // Text taller than the box gives a negative start unless aligned to the top: box 100,
            // total 140, middle gives -20.
            var y = (boxHeight - total) * v;
            var runs = new List<TextRun>();
            var widest = 0f;
            for (var i = 0; i < _lines.Count; i++)
            {
                var line = _lines[i];
                var visible = line.Width - line.TrailingSpace;
                widest = Math.Max(widest, visible);
                // Aligning by visible width keeps trailing spaces from pushing right-aligned or
                // centred text to the left.
                var x0 = (boxWidth - visible) * h;
                foreach (var (span, text, x, w) in line.Pieces)
                {
                    var size = SizeOf(span);
                    var lh = m.LineHeight(size);
                    // Smaller text in a taller line sits on the line's bottom, as a shared baseline would.
                    runs.Add(new TextRun(text.ToString(), x0 + x, y + heights[i] - lh, w, lh,
                        span.Color ?? style.Color, size, BoldOf(span), span.LinkId, span.Strikethrough));
                }
                y += heights[i];
            }
            return new TextLayoutResult(runs, _lines.Count, widest, total);
        }
    }
}
