using System.Xml.Linq;

namespace Karsu.Client.Update;

/// <summary>One zip pack of the update list.</summary>
public sealed class UpdateZipFile
{
    public int ID { get; set; }
    public int FileSize { get; set; }
    public string FileName { get; set; } = "";
    public int Flag { get; set; }
    public bool IsMap { get; set; }

    /// <summary>Needed before the first play; packs for later are fetched in the game.</summary>
    public bool IsFirstDownload { get; set; }
    public string MD5 { get; set; } = "";

    public XElement ToXML() => new("Zip",
        new XAttribute("ID", ID), new XAttribute("FileSize", FileSize), new XAttribute("Name", FileName),
        new XAttribute("Flag", Flag), new XAttribute("IsMap", UpdateFiles.Bool(IsMap)),
        new XAttribute("IsFistDownload", UpdateFiles.Bool(IsFirstDownload)), new XAttribute("MD5", MD5));
}
