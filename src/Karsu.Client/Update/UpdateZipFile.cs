using System.Globalization;
using System.Xml.Linq;
using static Karsu.Client.Update.UpdateXml;

namespace Karsu.Client.Update;

/// <summary>One zip pack of the update list; "PENDING" as <see cref="MD5"/> marks a pack known but not yet fetched.</summary>
public sealed class UpdateZipFile
{
    public const string PendingMD5 = "PENDING";

    public int ID { get; set; }

    public int FileSize { get; set; }

    public string FileName { get; set; } = "";

    public int Flag { get; set; }

    public bool IsMap { get; set; }

    /// <summary>Needed before the first play; the others are fetched later in play.</summary>
    public bool IsFirstDownload { get; set; }

    public string MD5 { get; set; } = "";

    public static UpdateZipFile Parse(XElement element) => new()
    {
        ID = Int(element, "ID"),
        FileSize = Int(element, "FileSize"),
        FileName = Text(element, "Name"),
        Flag = Int(element, "Flag"),
        IsMap = Bool(element, "IsMap"),
        IsFirstDownload = Bool(element, "IsFistDownload"),
        MD5 = Text(element, "MD5"),
    };

    public UpdateZipFile Clone() => (UpdateZipFile)MemberwiseClone();

    public XElement ToXML() =>
        new("Zip",
            new XAttribute("ID", ID),
            new XAttribute("FileSize", FileSize),
            new XAttribute("Name", FileName),
            new XAttribute("Flag", Flag),
            new XAttribute("IsMap", Bool(IsMap)),
            new XAttribute("IsFistDownload", Bool(IsFirstDownload)),
            new XAttribute("MD5", MD5));

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "ID = {0}, Name = {1}, Size = {2}", ID, FileName, FileSize);
}
