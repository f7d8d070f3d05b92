/*
 * Carries one list entry between its XML element and memory. Parse and ToXML use the same five
 * attributes and have to change together; FileName is stored under Name.
 */
using System.Globalization;
using System.Xml.Linq;
using static Karsu.Client.Update.UpdateXml;

namespace Karsu.Client.Update;

/// <summary>One plain file of the update list; <see cref="MD5"/> only marks a change, nothing hashes the download.</summary>
public sealed class UpdateFile
{
    /// <summary>
    /// The resource loading screen matches entries by this value: a known ID has its local entry
    /// overwritten, a new one is added.
    /// </summary>
    public int ID { get; set; }

    /// <summary>
    /// Being an int, it caps one file at 2,147,483,647 bytes.
    /// </summary>
    public int FileSize { get; set; }

    /// <summary>Path relative to the data folder.</summary>
    public string FileName { get; set; } = "";

    public bool IsEncryption { get; set; }

    public string MD5 { get; set; } = "";

    public static UpdateFile Parse(XElement element) => new()
    {
        ID = Int(element, "ID"),
        FileSize = Int(element, "FileSize"),
        FileName = Text(element, "Name"),
        IsEncryption = Bool(element, "IsEncryption"),
        MD5 = Text(element, "MD5"),
    };

    public XElement ToXML() =>
        new("File",
            new XAttribute("ID", ID),
            new XAttribute("FileSize", FileSize),
            new XAttribute("Name", FileName),
            new XAttribute("IsEncryption", Bool(IsEncryption)),
            new XAttribute("MD5", MD5));

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "ID = {0}, Name = {1}, Size = {2}", ID, FileName, FileSize);
}
