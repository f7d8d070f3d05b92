using System.Globalization;
using System.Text;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>
/// Reads the small markup the game's texts use: &lt;color=…&gt;, &lt;b&gt;, &lt;s&gt;, &lt;size=n&gt;,
/// &lt;link="id"&gt; and &lt;br&gt;. Anything it does not understand is kept as visible text, and a
/// missing or stray closing tag never throws: texts come from the server and from players.
/// </summary>
public static class RichTextParser
{
    private enum Kind { Color, Bold, Size, Link, Strike }

    private readonly record struct Open(Kind Kind, Color Color = default, float Size = 0, string? Link = null);

    public static IReadOnlyList<RichSpan> Parse(string? text)
    {
        var spans = new List<RichSpan>();
        if (string.IsNullOrEmpty(text))
            return spans;

        var stack = new List<Open>();
        var buffer = new StringBuilder();
        var i = 0;
        // The next '>' and '<' are remembered between tags so a text full of brackets stays linear.
        int close = -2, nextOpen = -2;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '<')
            {
                if (close != -1 && close <= i)
                    close = text.IndexOf('>', i + 1);
                if (nextOpen != -1 && nextOpen <= i)
                    nextOpen = text.IndexOf('<', i + 1);
                // Flushing before the tag is read is harmless when the tag turns out to be text:
                // neighbouring spans of one style merge again.
                if (close > 0 && (nextOpen < 0 || nextOpen > close))
                    Flush(buffer, stack, spans);
                if (close > 0 && (nextOpen < 0 || nextOpen > close)
                    && TryApplyTag(text.AsSpan(i + 1, close - i - 1), stack, out var lineBreak))
                {
                    if (lineBreak)
                        buffer.Append('\n');
                    i = close + 1;
                    continue;
                }
            }
            buffer.Append(c);
            i++;
        }
        Flush(buffer, stack, spans);
        return spans;
    }

    /// <summary>The text without any tag the parser understands (what the player reads).</summary>
    public static string StripTags(string? text)
    {
        var sb = new StringBuilder();
        foreach (var span in Parse(text))
            sb.Append(span.Text);
        return sb.ToString();
    }

    private static bool TryApplyTag(ReadOnlySpan<char> tag, List<Open> stack, out bool lineBreak)
    {
        lineBreak = false;
        // Tags are written tight ("<b>", "</color>"); "a < b > c" is prose.
        if (tag.Length == 0 || char.IsWhiteSpace(tag[0]) || char.IsWhiteSpace(tag[^1]))
            return false;

        if (tag[0] == '/')
        {
            if (!TryKind(tag[1..], out var kind))
                return false;
            // A closing tag with nothing to close is swallowed so stray markup does not show.
            for (var k = stack.Count - 1; k >= 0; k--)
            {
                if (stack[k].Kind == kind)
                {
                    stack.RemoveAt(k);
                    break;
                }
            }
            return true;
        }

        var eq = tag.IndexOf('=');
        var name = eq < 0 ? tag : tag[..eq];
        var value = eq < 0 ? null : Unquote(tag[(eq + 1)..].Trim().ToString());

        if (name.Equals("br", StringComparison.OrdinalIgnoreCase) && value is null)
        {
            lineBreak = true;
            return true;
        }
        if (!TryKind(name, out var open))
            return false;
        switch (open)
        {
            case Kind.Bold or Kind.Strike when value is null:
                stack.Add(new Open(open));
                return true;
            case Kind.Color when NamedColors.TryParse(value, out var color):
                stack.Add(new Open(Kind.Color, Color: color));
                return true;
            case Kind.Size when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                                && size > 0 && size <= 500:
                stack.Add(new Open(Kind.Size, Size: size));
                return true;
            case Kind.Link when !string.IsNullOrEmpty(value):
                stack.Add(new Open(Kind.Link, Link: value));
                return true;
            default:
                return false;
        }
    }

    private static bool TryKind(ReadOnlySpan<char> name, out Kind kind)
    {
        kind = default;
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) kind = Kind.Color;
        else if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) kind = Kind.Bold;
        else if (name.Equals("s", StringComparison.OrdinalIgnoreCase)) kind = Kind.Strike;
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) kind = Kind.Size;
        else if (name.Equals("link", StringComparison.OrdinalIgnoreCase)) kind = Kind.Link;
        else return false;
        return true;
    }

    private static string Unquote(string v) =>
        v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;

    private static void Flush(StringBuilder buffer, List<Open> stack, List<RichSpan> spans)
    {
        if (buffer.Length == 0)
            return;
        Color? color = null;
        float? size = null;
        string? link = null;
        bool bold = false, strike = false;
        foreach (var o in stack)
        {
            switch (o.Kind)
            {
                case Kind.Color: color = o.Color; break;
                case Kind.Size: size = o.Size; break;
                case Kind.Link: link = o.Link; break;
                case Kind.Bold: bold = true; break;
                case Kind.Strike: strike = true; break;
            }
        }
        var text = buffer.ToString();
        buffer.Clear();
        var last = spans.Count - 1;
        if (last >= 0 && spans[last] is var prev
            && prev.Color == color && prev.Size == size && prev.LinkId == link && prev.Bold == bold && prev.Strikethrough == strike)
        {
            spans[last] = prev with { Text = prev.Text + text };
            return;
        }
        spans.Add(new RichSpan(text, color, bold, size, link, strike));
    }
}
