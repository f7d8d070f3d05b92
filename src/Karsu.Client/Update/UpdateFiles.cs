using System.Globalization;
using System.Xml.Linq;
using static Karsu.Client.Update.UpdateXml;

namespace Karsu.Client.Update;

/// <summary>One plain file of the update list; <see cref="MD5"/> only marks a change, nothing hashes the download.</summary>
public sealed class UpdateFile
{
    public int ID { get; set; }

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

/// <summary>One update list: plain files and zip packs.</summary>
public sealed class UpdateFiles
{
    private long _totalBytes = -1;

    public List<UpdateFile> Files { get; set; } = [];

    public List<UpdateZipFile> ZipFiles { get; set; } = [];

    /// <summary>Files plus the packs needed before the first play.</summary>
    public int Count => Files.Count + ZipFiles.Count(z => z.IsFirstDownload);

    /// <summary>Bytes of what <see cref="Count"/> counts; worked out on first use and kept.</summary>
    public long TotalBytes
    {
        get
        {
            if (_totalBytes < 0)
                _totalBytes = Files.Sum(f => (long)f.FileSize) + ZipFiles.Where(z => z.IsFirstDownload).Sum(z => (long)z.FileSize);
            return _totalBytes;
        }
    }

    /// <summary>Every "File" child in document order, then every "Zip" child.</summary>
    public static UpdateFiles Parse(XElement root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return new UpdateFiles
        {
            Files = root.Elements("File").Select(UpdateFile.Parse).ToList(),
            ZipFiles = root.Elements("Zip").Select(UpdateZipFile.Parse).ToList(),
        };
    }

    /// <summary>"UpdateList" with every "File" before every "Zip", each in stored order.</summary>
    public XElement ToXML() => new("UpdateList", Files.Select(f => f.ToXML()), ZipFiles.Select(z => z.ToXML()));

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Count = {0}, Total Bytes = {1}", Count, TotalBytes);
}
