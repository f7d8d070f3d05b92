using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config;

/// <summary>
/// Attribute reads shared by the record parsers. Names are matched exactly. A key that is missing, or any
/// number that is present but unreadable, is logged with the file, the element and the attribute, and the
/// parser gives no record; an absent optional attribute keeps the record's default.
/// </summary>
public static class ConfigXml
{
    public static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";

    /// <summary>A required integer; false (logged) when it is missing or unreadable.</summary>
    public static bool TryKey(XElement element, string attribute, out int value)
    {
        var text = element.Attribute(attribute)?.Value;
        if (text is not null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        Refuse(element, attribute, text);
        value = 0;
        return false;
    }

    /// <summary>A required text key; false (logged) when it is missing or empty.</summary>
    public static bool TryTextKey(XElement element, string attribute, out string value)
    {
        value = element.Attribute(attribute)?.Value ?? "";
        if (value.Length > 0) return true;
        Refuse(element, attribute, null);
        return false;
    }

    /// <summary>An optional integer: absent keeps <paramref name="value"/>; false (logged) when present but unreadable.</summary>
    public static bool TryInt(XElement element, string attribute, ref int value)
    {
        var text = element.Attribute(attribute)?.Value;
        if (text is null) return true;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed))
        {
            value = parsed;
            return true;
        }
        Refuse(element, attribute, text);
        return false;
    }

    /// <summary>An optional integer percentage read as a fraction ("55" is 0.55).</summary>
    public static bool TryHundredths(XElement element, string attribute, ref float value)
    {
        int raw = 0;
        if (element.Attribute(attribute) is null) return true;
        if (!TryInt(element, attribute, ref raw)) return false;
        value = raw / 100f;
        return true;
    }

    /// <summary>A required text, empty allowed; false (logged) when it is missing.</summary>
    public static bool TryText(XElement element, string attribute, out string value)
    {
        var text = element.Attribute(attribute)?.Value;
        value = text ?? "";
        if (text is not null) return true;
        Refuse(element, attribute, null);
        return false;
    }

    internal static void Refuse(XElement element, string attribute, string? text)
    {
        // Values come from a downloaded file; a log line quotes only the start of one.
        if (text is { Length: > 40 }) text = text[..40] + "...";
        if (text is null)
            ZyDebug.LogError("{0}: <{1}> without attribute {2} skipped", AttributeReader.FileOf(element), element.Name.LocalName, attribute);
        else
            ZyDebug.LogError("{0}: <{1}> attribute {2}=\"{3}\" is not a number; skipped", AttributeReader.FileOf(element), element.Name.LocalName, attribute, text);
    }
}
