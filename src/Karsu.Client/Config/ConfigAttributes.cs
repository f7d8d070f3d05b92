using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Config;

/// <summary>
/// Reads attributes of configuration elements by exact name. Numbers are decimal and must fit the width
/// the table gives them, so a typing slip in a downloaded table shows up at loading instead of as a wrapped
/// value in a rule. Failures throw <see cref="ConfigAttributeException"/> naming the attribute.
/// </summary>
internal static class ConfigAttributes
{
    /// <summary>A required text: missing throws, empty is a text like any other.</summary>
    public static string RequiredText(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new ConfigAttributeException(name, null, "is missing");

    /// <summary>A required number: missing or unreadable throws.</summary>
    public static T Number<T>(XElement element, string name) where T : IBinaryInteger<T>
    {
        var attribute = element.Attribute(name) ?? throw new ConfigAttributeException(name, null, "is missing");
        return ParseNumber<T>(name, attribute.Value);
    }

    /// <summary>An optional number: missing gives <paramref name="absent"/>, unreadable throws.</summary>
    public static T Number<T>(XElement element, string name, T absent) where T : IBinaryInteger<T>
    {
        var attribute = element.Attribute(name);
        return attribute is null ? absent : ParseNumber<T>(name, attribute.Value);
    }

    /// <summary>An optional flag: "true"/"false" in any case, or "1"/"0"; missing gives <paramref name="absent"/>.</summary>
    public static bool Flag(XElement element, string name, bool absent)
    {
        var attribute = element.Attribute(name);
        if (attribute is null) return absent;
        var text = attribute.Value.Trim();
        if (text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase)) return true;
        if (text == "0" || text.Equals("false", StringComparison.OrdinalIgnoreCase)) return false;
        throw new ConfigAttributeException(name, attribute.Value, "is not a flag");
    }

    /// <summary>
    /// A colour in HTML notation: "#" and six or eight hex digits (red, green, blue, then alpha). Anything
    /// else, a missing attribute included, gives the zero colour: a glow without colour, not a failure.
    /// </summary>
    public static Color HtmlColor(XElement element, string name)
    {
        var text = element.Attribute(name)?.Value;
        if (text is not { Length: 7 or 9 } || text[0] != '#') return default;
        foreach (var c in text.AsSpan(1))
        {
            if (!char.IsAsciiHexDigit(c)) return default;
        }
        return Color.TryParseHex(text, out var color) ? color : default;
    }

    /// <summary>
    /// Builds a record, or logs the element and the failing attribute and gives null, so one bad row of a
    /// table is skipped while the rest loads.
    /// </summary>
    public static T? OrSkip<T>(XElement element, Func<XElement, T> build) where T : class
    {
        try
        {
            return build(element);
        }
        catch (ConfigAttributeException e)
        {
            ZyDebug.LogError("{0}: <{1}> skipped: {2}", ConfigXml.FileOf(element), element.Name.LocalName, e.Message);
            return null;
        }
    }

    private static T ParseNumber<T>(string name, string text) where T : IBinaryInteger<T>
    {
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        throw new ConfigAttributeException(name, text, $"is not a whole number of type {WidthName<T>()}");
    }

    private static string WidthName<T>() => typeof(T) == typeof(sbyte) ? "int8"
        : typeof(T) == typeof(byte) ? "uint8"
        : typeof(T) == typeof(short) ? "int16"
        : typeof(T) == typeof(int) ? "int32"
        : typeof(T).Name;
}

/// <summary>An attribute of a configuration element that is missing or does not read as its type.</summary>
public sealed class ConfigAttributeException(string attribute, string? value, string problem)
    : FormatException(Describe(attribute, value, problem))
{
    // A downloaded table may hold anything; the log shows only the start of a long value.
    private const int ShownValueLength = 40;

    public string Attribute { get; } = attribute;

    private static string Describe(string attribute, string? value, string problem)
    {
        if (value is null) return $"attribute '{attribute}' {problem}";
        var shown = value.Length > ShownValueLength ? value[..ShownValueLength] + "…" : value;
        return $"attribute '{attribute}' = \"{shown}\" {problem}";
    }
}
