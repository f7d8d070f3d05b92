using System.Globalization;
using System.Xml.Linq;
using static Karsu.Client.Update.UpdateXml;

namespace Karsu.Client.Update;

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
