using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;

namespace Karsu.Client.Config;

/// <summary>
/// Reads the attributes of one configuration element by exact name; numbers are decimal, culture-invariant and
/// must fit the width asked for, so a typing slip in a downloaded table shows up at loading instead of as a
/// wrapped value in a rule. The first attribute that is missing or does not read marks the whole element as
/// failed and is logged (file, element, attribute); later reads give defaults, so a parser reads every field and
/// checks <see cref="Failed"/> once at the end. A reader made by <see cref="Throwing"/> throws instead, for the
/// tables whose caller reports the failure itself. The optional reads (<c>Optional…</c>) keep their default
/// when the attribute is absent and fail only on a value that is present but does not read.
/// </summary>
public sealed partial class AttributeReader
{
    private sealed record EntryName(string Name);

    // Values come from a downloaded file; a log line quotes only the start of one.
    private const int ShownValueLength = 40;

    private readonly bool _throws;

    public AttributeReader(XElement element) : this(element, throws: false)
    {
    }

    private AttributeReader(XElement element, bool throws)
    {
        Element = element;
        _throws = throws;
    }

    /// <summary>A reader whose first failure throws <see cref="ConfigAttributeException"/> instead of being logged.</summary>
    public static AttributeReader Throwing(XElement element) => new(element, throws: true);

    public XElement Element { get; }

    public bool Failed { get; private set; }

    /// <summary>
    /// Builds one record from <paramref name="element"/> with a reader of its own; null when any read failed
    /// (the first failure is logged), so a bad row is left out while the rest of its table loads.
    /// </summary>
    public static T? Build<T>(XElement element, Func<AttributeReader, T> build) where T : class
    {
        var r = new AttributeReader(element);
        var record = build(r);
        return r.Failed ? null : record;
    }

    /// <summary>Marks a root with the bundle entry it came from, so a bad record deep inside names its file.</summary>
    public static XElement? Tag(XElement? root, string entry)
    {
        if (root is not null && root.Annotation<EntryName>() is null) root.AddAnnotation(new EntryName(entry));
        return root;
    }

    /// <summary>The entry a record's element came from, or "?" for an element that was never tagged.</summary>
    public static string FileOf(XElement element)
    {
        for (XElement? e = element; e is not null; e = e.Parent)
        {
            if (e.Annotation<EntryName>() is { } entry) return entry.Name;
        }
        return "?";
    }

    /// <summary>
    /// A reader of a child element that fails the way this one does, and stays quiet when this one has already
    /// failed; take its failure over with <see cref="Include"/>.
    /// </summary>
    public AttributeReader For(XElement child) => new(child, _throws) { Failed = Failed };

    /// <summary>
    /// Every child <paramref name="name"/> in document order, each read by <paramref name="read"/> with a reader of
    /// its own whose failure is this one's.
    /// </summary>
    public List<T> Children<T>(string name, Func<AttributeReader, T> read)
    {
        var result = new List<T>();
        foreach (var element in Element.Elements(name))
        {
            var child = For(element);
            result.Add(read(child));
            Include(child);
        }
        return result;
    }

    /// <summary>A required text: missing fails, empty is a text like any other.</summary>
    public string Text(string name)
    {
        var value = Element.Attribute(name)?.Value;
        if (value is null) Fail(name, null);
        return value ?? "";
    }

    /// <summary>A required text key: missing or empty fails.</summary>
    public string NonEmptyText(string name)
    {
        var value = Element.Attribute(name)?.Value ?? "";
        if (value.Length == 0) Fail(name, null);
        return value;
    }

    public int Int(string name) => Number<int>(name);

    public long Long(string name) => Number<long>(name);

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
    public List<string> ChildTexts(string child, string attribute) => Children(child, c => c.Text(attribute));

    /// <summary>An integer flag: "1" is true, any other text false.</summary>
    public bool IntFlag(string name) => Raw(name)?.Trim() == "1";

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
            if (_throws) throw new ConfigAttributeException(name, null, "is missing as a child");
            ZyDebug.LogError("{0}: <{1}> without child <{2}>; skipped", FileOf(Element), Element.Name.LocalName, name);
        }
        return child;
    }

    /// <summary>Reads the required child <paramref name="name"/> with a reader of its own, whose failure is this one's.</summary>
    public void ReadChild(string name, Action<AttributeReader> read)
    {
        if (Child(name) is not { } element) return;
        var child = For(element);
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
        if (_throws) throw new ConfigAttributeException(name, text, text is null ? "is missing" : "does not read");
        if (text is null)
        {
            ZyDebug.LogError("{0}: <{1}> without attribute {2} skipped", FileOf(Element), Element.Name.LocalName, name);
            return;
        }
        if (text.Length > ShownValueLength) text = text[..ShownValueLength] + "...";
        ZyDebug.LogError("{0}: <{1}> attribute {2}=\"{3}\" does not read; skipped", FileOf(Element), Element.Name.LocalName, name, text);
    }
}
