using System.IO.Compression;
using System.Text;

namespace Karsu.SampleData;

/// <summary>
/// Packs no honest publisher makes, for checking that unpacking refuses them whole: names that climb out of
/// the data folder or are rooted, a pack cut short, and bytes that are no archive at all.
/// </summary>
public static class HostilePacks
{
    /// <summary>Served below "Zip/" under these names, never listed in an update list.</summary>
    public const string Folder = "Data/Resources/Hostile/";

    /// <summary>The bundle every escaping entry would write, if it were let through.</summary>
    public const string EscapeFileName = "x.bundle";

    /// <summary>Each pack by a short name: an honest entry first, so a reader that writes before it checks is caught.</summary>
    public static IReadOnlyList<(string Name, byte[] Pack)> All()
    {
        var honest = ("Data\\Resources\\UI\\ok.bundle", "ok"u8.ToArray());
        var whole = BasePack.Bytes;
        var garbage = new byte[4096];
        new Random(20).NextBytes(garbage);
        return
        [
            ("climbs", Pack(honest, ("..\\..\\" + EscapeFileName, "x"u8.ToArray()))),
            ("climbs-inside", Pack(honest, ("Data\\..\\..\\" + EscapeFileName, "x"u8.ToArray()))),
            ("rooted", Pack(honest, ("/etc/" + EscapeFileName, "x"u8.ToArray()))),
            ("not-a-bundle", Pack(honest, ("Data\\Resources\\run.sh", "echo"u8.ToArray()))),
            ("truncated", whole[..(whole.Length / 2)]),
            ("garbage", garbage),
        ];
    }

    /// <summary>A pack with the given entries in order, names stored as UTF-8 exactly as given.</summary>
    public static byte[] Pack(params (string Name, byte[] Data)[] entries)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true, Encoding.UTF8))
        {
            foreach (var (name, data) in entries)
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var body = entry.Open();
                body.Write(data);
            }
        }
        return stream.ToArray();
    }
}
