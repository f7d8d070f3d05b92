using System.Globalization;
using System.Xml.Linq;

namespace Karsu.Client.Config;

/// <summary>
/// Reads the required attributes of one element by exact name. The first attribute that is missing or does not
/// read is logged (file, element, attribute) and marks the whole element as failed; later reads give defaults,
/// so a parser reads every field and checks <see cref="Failed"/> once at the end.
/// </summary>
internal sealed class AttributeReader(XElement element)
{
    public XElement Element { get; } = element;

    public bool Failed { get; private set; }

    public string Text(string name)
    {
        var value = Element.Attribute(name)?.Value;
        if (value is null) Fail(name, null);
        return value ?? "";
    }

    public int Int(string name)
    {
        var text = Raw(name);
        if (text is null) return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Fail(name, text);
        return 0;
    }

    public long Long(string name)
    {
        var text = Raw(name);
        if (text is null) return 0;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Fail(name, text);
        return 0;
    }

    /// <summary>A required whole number of the width <typeparamref name="T"/>; a value that does not fit fails.</summary>
    public T Number<T>(string name) where T : System.Numerics.IBinaryInteger<T>
    {
        var text = Raw(name);
        if (text is null) return T.Zero;
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        Fail(name, text);
        return T.Zero;
    }

    /// <summary>A required real number, written with a '.' as the decimal point.</summary>
    public float Real(string name)
    {
        var text = Raw(name);
        if (text is null) return 0f;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) return value;
        Fail(name, text);
        return 0f;
    }

    /// <summary>The required text <paramref name="attribute"/> of every child <paramref name="child"/>, in order.</summary>
    public List<string> ChildTexts(string child, string attribute)
    {
        var result = new List<string>();
        foreach (var element in Element.Elements(child))
        {
            var reader = new AttributeReader(element);
            result.Add(reader.Text(attribute));
            Include(reader);
        }
        return result;
    }

    /// <summary>An integer flag: "1" is true, any other text false.</summary>
    public bool IntFlag(string name) => Raw(name)?.Trim() == "1";

    /// <summary>An optional integer: <paramref name="absent"/> when the attribute is not there.</summary>
    public int OptionalInt(string name, int absent)
    {
        if (Element.Attribute(name) is null) return absent;
        return Int(name);
    }

    /// <summary>An integer that reads as <paramref name="empty"/> when the attribute is present but empty.</summary>
    public int IntOrEmpty(string name, int empty)
    {
        var text = Raw(name);
        if (text is null) return 0;
        return text.Trim().Length == 0 ? empty : Int(name);
    }

    /// <summary>A text flag: "True" or "False" in any letter case; anything else fails.</summary>
    public bool Flag(string name)
    {
        var text = Raw(name);
        if (text is null) return false;
        if (string.Equals(text, "True", StringComparison.OrdinalIgnoreCase)) return true;
        if (string.Equals(text, "False", StringComparison.OrdinalIgnoreCase)) return false;
        Fail(name, text);
        return false;
    }

    /// <summary>Integers separated by ';' into a set; an empty text gives an empty set, an unreadable part fails.</summary>
    public HashSet<int> IntSet(string name) => [.. IntList(name)];

    /// <summary>Integers separated by ';' in order; empty parts (a trailing ';') are skipped.</summary>
    public List<int> IntList(string name) => IntList(name, ';');

    /// <summary>Integers separated by <paramref name="separator"/> in order; empty parts are skipped.</summary>
    public List<int> IntList(string name, char separator)
    {
        var result = new List<int>();
        var text = Raw(name);
        if (text is null) return result;
        foreach (var part in text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) result.Add(value);
            else
            {
                Fail(name, text);
                break;
            }
        }
        return result;
    }

    /// <summary>A required child element; a missing one fails like a missing attribute.</summary>
    public XElement? Child(string name)
    {
        var child = Element.Element(name);
        if (child is null && !Failed)
        {
            Failed = true;
            Core.ZyDebug.LogError("{0}: <{1}> without child <{2}>; skipped", ConfigXml.FileOf(Element), Element.Name.LocalName, name);
        }
        return child;
    }

    /// <summary>Reads the required child <paramref name="name"/> with a reader of its own, whose failure is this one's.</summary>
    public void ReadChild(string name, Action<AttributeReader> read)
    {
        if (Child(name) is not { } element) return;
        var child = new AttributeReader(element);
        read(child);
        Include(child);
    }

    /// <summary>Fails the element for a value that is present but does not read as its field needs.</summary>
    public void Reject(string name, string text) => Fail(name, text);

    /// <summary>Takes the failure of a reader of a child element over into this one.</summary>
    public void Include(AttributeReader child)
    {
        if (child.Failed) Failed = true;
    }

    private string? Raw(string name)
    {
        var text = Element.Attribute(name)?.Value;
        if (text is null) Fail(name, null);
        return text;
    }

    private void Fail(string name, string? text)
    {
        // One line per element: the first fault says enough, and a hostile file cannot flood the log.
        if (Failed) return;
        Failed = true;
        if (text is null)
        {
            ConfigXml.Refuse(Element, name, null);
            return;
        }
        // Values come from a downloaded file; a log line quotes only the start of one.
        if (text.Length > 40) text = text[..40] + "...";
        Core.ZyDebug.LogError("{0}: <{1}> attribute {2}=\"{3}\" does not read; skipped", ConfigXml.FileOf(Element), Element.Name.LocalName, name, text);
    }
}
