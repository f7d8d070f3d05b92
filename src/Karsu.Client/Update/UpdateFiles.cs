using System.Xml.Linq;

namespace Karsu.Client.Update;

/// <summary>One update list: plain files and zip packs.</summary>
public sealed class UpdateFiles
{
    public List<UpdateFile> Files { get; set; } = [];

    public List<UpdateZipFile> ZipFiles { get; set; } = [];

    /// <summary>Files plus the packs needed before the first play.</summary>
    public int Count => Files.Count + ZipFiles.Count(z => z.IsFirstDownload);

    /// <summary>Every "File" first, then every "Zip", each in stored order.</summary>
    public XElement ToXML() => new("UpdateList", Files.Select(f => f.ToXML()), ZipFiles.Select(z => z.ToXML()));

    internal static string Bool(bool value) => value ? "true" : "false";
}
