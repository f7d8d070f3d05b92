using System.Xml.Linq;

namespace Karsu.Client.Update;

/// <summary>One plain file of the update list.</summary>
public sealed class UpdateFile
{
    public int ID { get; set; }
    public int FileSize { get; set; }

    /// <summary>Path relative to the data folder.</summary>
    public string FileName { get; set; } = "";
    public bool IsEncryption { get; set; }

    /// <summary>A change marker compared between the two lists.</summary>
    public string MD5 { get; set; } = "";

    public XElement ToXML() => new("File",
        new XAttribute("ID", ID), new XAttribute("FileSize", FileSize), new XAttribute("Name", FileName),
        new XAttribute("IsEncryption", UpdateFiles.Bool(IsEncryption)), new XAttribute("MD5", MD5));
}
