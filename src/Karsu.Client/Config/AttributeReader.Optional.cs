using System.Xml.Linq;
using Karsu.Engine.Core;

namespace Karsu.Client.Config;

public sealed partial class AttributeReader
{
    /// <summary>An optional text: "" when the attribute is not there.</summary>
    public string OptionalText(string name) => Element.Attribute(name)?.Value ?? "";

    /// <summary>An optional integer: <paramref name="absent"/> when the attribute is not there.</summary>
    public int OptionalInt(string name, int absent) => OptionalNumber(name, absent);

    /// <summary>An optional whole number of the width <typeparamref name="T"/>: <paramref name="absent"/> when the attribute is not there.</summary>
    public T OptionalNumber<T>(string name, T absent) where T : System.Numerics.IBinaryInteger<T> =>
        Element.Attribute(name) is null ? absent : Number<T>(name);

    /// <summary>An optional integer percentage read as a fraction ("55" is 0.55): <paramref name="absent"/> when not there.</summary>
    public float OptionalHundredths(string name, float absent) =>
        Element.Attribute(name) is null ? absent : Int(name) / 100f;

    /// <summary>
    /// An optional flag as the item tables write it: "true"/"false" in any case, or "1"/"0", blanks around
    /// allowed; <paramref name="absent"/> when the attribute is not there.
    /// </summary>
    public bool OptionalFlag(string name, bool absent)
    {
        var attribute = Element.Attribute(name);
        if (attribute is null) return absent;
        var text = attribute.Value.Trim();
        if (text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase)) return true;
        if (text == "0" || text.Equals("false", StringComparison.OrdinalIgnoreCase)) return false;
        Fail(name, attribute.Value);
        return absent;
    }

    /// <summary>
    /// A colour in HTML notation: "#" and six or eight hex digits (red, green, blue, then alpha). Anything
    /// else, a missing attribute included, gives the zero colour: a glow without colour, not a failure.
    /// </summary>
    public Color HtmlColor(string name)
    {
        var text = Element.Attribute(name)?.Value;
        if (text is not { Length: 7 or 9 } || text[0] != '#') return default;
        foreach (var c in text.AsSpan(1))
        {
            if (!char.IsAsciiHexDigit(c)) return default;
        }
        return Color.TryParseHex(text, out var color) ? color : default;
    }
}
