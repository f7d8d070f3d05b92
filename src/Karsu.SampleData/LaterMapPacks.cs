using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using Karsu.Client.Update;
using Karsu.Engine.Assets;

namespace Karsu.SampleData;

/// <summary>A map the sample roles cannot reach yet: listed in the map table, its pictures a pack of its own.</summary>
public sealed record LaterMap(int ID, string Code, string Name, int PackBytes)
{
    public string ImageFolder => "Resources/Map/" + Code + "/Image";

    /// <summary>The archive's name in the update list.</summary>
    public string FileName => string.Format(CultureInfo.InvariantCulture, ResourceChecker.MapPackFileFormat, Code);
}

/// <summary>
/// The map packs fetched in play by the pack window: two later maps' packs of exactly 1 MiB and 2 MiB, listed
/// for download after the first play, and a broken copy of the second served beside them but never listed.
/// The broken one downloads whole and fails to unpack before anything is written: its directory is blank.
/// </summary>
public static class LaterMapPacks
{
    public static readonly LaterMap Hill = new(5, "hill", "Đồi Cát Vàng", 1 << 20);

    public static readonly LaterMap Lake = new(6, "lake", "Hồ Băng Tuyết", 2 << 20);

    public static IReadOnlyList<LaterMap> Maps { get; } = [Hill, Lake];

    public const string BrokenFileName = "Data/Resources/Map/lake-broken.zip";

    private static readonly DateTimeOffset s_entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly Lazy<IReadOnlyDictionary<string, byte[]>> s_packs = new(Build);

    /// <summary>The image folder of a later map by its code; null for any other code.</summary>
    public static string? ImageFolderOf(string code) => Maps.FirstOrDefault(m => m.Code == code)?.ImageFolder;

    /// <summary>Every pack by its file name, the broken one included; the same bytes on every run.</summary>
    public static IReadOnlyDictionary<string, byte[]> Served => s_packs.Value;

    public static byte[] Pack(LaterMap map) => Served[map.FileName];

    public static byte[] Broken => Served[BrokenFileName];

    /// <summary>The update list's entries of the two later packs, numbered from <paramref name="firstID"/>.</summary>
    public static IEnumerable<UpdateZipFile> ListEntries(int firstID) => Maps.Select((map, i) => new UpdateZipFile
    {
        ID = firstID + i, FileName = map.FileName, FileSize = map.PackBytes, Flag = map.ID, IsMap = true, IsFirstDownload = false,
        MD5 = Convert.ToHexStringLower(Karsu.Client.Data.MD5Core.GetHash(Pack(map))),
    });

    private static IReadOnlyDictionary<string, byte[]> Build()
    {
        var packs = Maps.ToDictionary(m => m.FileName, ExactPack, StringComparer.Ordinal);
        packs[BrokenFileName] = WithoutDirectory(packs[Lake.FileName]);
        return packs;
    }

    /// <summary>
    /// The map's folder and a bundle of parts filled to near the map's byte count; the archive's comment makes up
    /// the last bytes, as a comment adds exactly its length.
    /// </summary>
    private static byte[] ExactPack(LaterMap map)
    {
        var fill = map.PackBytes - MaxCommentBytes;
        for (var round = 0; round < 8; round++)
        {
            var gap = map.PackBytes - PackOf(map, fill, 0).Length;
            if (gap is >= 0 and <= MaxCommentBytes)
            {
                var pack = PackOf(map, fill, gap);
                if (pack.Length == map.PackBytes) return pack;
            }
            // Filler bytes grow the bundle a little more than their count; aim at the middle of the comment's reach.
            fill += (gap - MaxCommentBytes / 2) * 9 / 10;
        }
        throw new InvalidOperationException($"the {map.Code} pack cannot be made {map.PackBytes} bytes long");
    }

    private const int MaxCommentBytes = 60_000;

    private static byte[] PackOf(LaterMap map, int fillBytes, int commentBytes)
    {
        var fill = new byte[fillBytes];
        new Random(map.ID).NextBytes(fill);
        var bundle = new BundleWriter().AddBytes("parts", fill).ToArray();
        var folder = "Data\\Resources\\Map\\" + map.Code + "\\";
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in new[] { "Data\\", "Data\\Resources\\", "Data\\Resources\\Map\\", folder, folder + "Image\\" })
                zip.CreateEntry(name).LastWriteTime = s_entryTime;
            var entry = zip.CreateEntry(folder + "Image\\parts.bundle", CompressionLevel.NoCompression);
            entry.LastWriteTime = s_entryTime;
            using (var body = entry.Open()) body.Write(bundle);
            zip.Comment = new string('.', commentBytes);
        }
        return stream.ToArray();
    }

    /// <summary>The pack with its directory cleared: no reader finds its entries, so nothing of it is unpacked.</summary>
    private static byte[] WithoutDirectory(byte[] pack)
    {
        var broken = (byte[])pack.Clone();
        var end = broken.AsSpan().LastIndexOf("PK\u0005\u0006"u8);
        var size = BinaryPrimitives.ReadInt32LittleEndian(broken.AsSpan(end + 12));
        var start = BinaryPrimitives.ReadInt32LittleEndian(broken.AsSpan(end + 16));
        broken.AsSpan(start, size).Clear();
        return broken;
    }
}
