using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Karsu.Client.Update;

/// <summary>
/// Reading and writing of the version file and the update list. Both come from the update server, so the
/// reader refuses DTDs (no entity expansion) and anything over the size cap, and every missing attribute or
/// unparsable number fails the whole parse with a <see cref="FormatException"/>.
/// </summary>
public static class UpdateXml
{
    private static readonly byte[] s_bom = [0xEF, 0xBB, 0xBF];

    /// <summary>The root element of UTF-8 bytes, with or without a byte-order mark.</summary>
    public static XElement ParseRoot(byte[] bytes, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length > maxBytes) throw new FormatException($"The file is larger than {maxBytes} bytes.");
        var start = bytes.AsSpan().StartsWith(s_bom) ? s_bom.Length : 0;
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = maxBytes,
            IgnoreComments = true,
        };
        try
        {
            using var stream = new MemoryStream(bytes, start, bytes.Length - start, writable: false);
            using var text = new StreamReader(stream, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: false);
            using var reader = XmlReader.Create(text, settings);
            return XDocument.Load(reader).Root ?? throw new FormatException("The file has no root element.");
        }
        catch (XmlException e)
        {
            throw new FormatException("The file is not well-formed XML: " + e.Message, e);
        }
    }

    /// <summary>The element as UTF-8 bytes without a byte-order mark, as the client and the tools write it.</summary>
    public static byte[] ToBytes(XElement element)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
        {
            new XDocument(new XDeclaration("1.0", "utf-8", null), element).Save(writer);
        }
        return stream.ToArray();
    }

    public static XElement Child(XElement parent, string name) =>
        parent.Element(name) ?? throw new FormatException($"<{parent.Name}> has no <{name}>.");

    public static string Text(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value ?? throw new FormatException($"<{element.Name}> has no {attribute}.");

    public static int Int(XElement element, string attribute)
    {
        var text = Text(element, attribute);
        return int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"<{element.Name}> {attribute} is not a number.");
    }

    public static bool Bool(XElement element, string attribute) =>
        bool.TryParse(Text(element, attribute), out var value) ? value : throw new FormatException($"<{element.Name}> {attribute} is not true or false.");

    /// <summary>Booleans are written in lower case, as the tools read them.</summary>
    public static string Bool(bool value) => value ? "true" : "false";
}
