using System.IO.Compression;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;
using Karsu.Engine.Platform;

namespace Karsu.Client.Update;

/// <summary>
/// Resource packs: a zip of "*.bundle" files (and folder entries) named relative to the data folder with
/// "\\" between folder names. The client unpacks what the update server sends; the publishing side packs
/// folders the same way.
/// </summary>
public static class ZyZipFileManager
{
    private const int CopyBlockBytes = 2048;
    private const string BundlePattern = "*.bundle";
    private const string BundleExtension = ".bundle";

    // The archive's bytes depend only on the names and contents it holds, so an unchanged folder gives an
    // unchanged MD5 and no player downloads it again.
    private static readonly DateTimeOffset s_entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Unpacks every entry of the archive below <paramref name="targetFolder"/>; true when all were written.
    /// The pack comes from the network and is never checked against its MD5, so every name is checked before
    /// anything is written: a rooted name, one that climbs out with "..", a NUL, anything that is neither a
    /// "*.bundle" file nor a folder, and an entry over the size cap fail the whole unpack.
    /// </summary>
    public static bool UnZipFile(string archivePath, string targetFolder)
    {
        string? writing = null;
        try
        {
            var root = Path.GetFullPath(targetFolder);
            using var archive = new ZipArchive(File.OpenRead(archivePath.Trim()), ZipArchiveMode.Read, leaveOpen: false, Encoding.UTF8);
            var plan = new List<(ZipArchiveEntry Entry, string Path, bool IsFolder)>(archive.Entries.Count);
            foreach (var entry in archive.Entries)
            {
                if (Resolve(entry, root) is not { } target) return false;
                plan.Add((entry, target.Path, target.IsFolder));
            }

            var max = ClientSettings.Current.Update.MaxUnpackEntryBytes;
            foreach (var (entry, path, isFolder) in plan)
            {
                Directory.CreateDirectory(isFolder ? path : Path.GetDirectoryName(path)!);
                if (isFolder) continue;
                writing = StoredFile.BesidePath(path);
                using (var output = new FileStream(writing, FileMode.Create, FileAccess.Write))
                using (var input = entry.Open())
                {
                    Copy(input, output, max, entry.FullName);
                }
                StoredFile.Promote(writing, path);
                writing = null;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ZyDebug.LogError("UnZipFile {0}: {1}", archivePath, e.Message);
            return false;
        }
        finally
        {
            if (writing is not null) Discard(writing);
        }
    }

    /// <summary>
    /// Packs the "*.bundle" files below <paramref name="folder"/> into a new archive at <paramref name="archivePath"/>,
    /// named relative to <paramref name="rootFolder"/>; returns the archive's MD5 (lower-case hexadecimal) and length.
    /// </summary>
    public static (string MD5, long Length) CompressDirectory(string rootFolder, string folder, string archivePath)
    {
        var root = Path.GetFullPath(rootFolder);
        StoredFile.MakeParent(archivePath);
        var writing = StoredFile.BesidePath(archivePath);
        try
        {
            using (var stream = new FileStream(writing, FileMode.Create, FileAccess.Write))
            using (var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: false, Encoding.UTF8))
            {
                AddFolder(archive, root, Path.GetFullPath(folder));
            }
            StoredFile.Promote(writing, archivePath);
        }
        catch
        {
            Discard(writing);
            throw;
        }
        return (ResourceCrypto.CalculateMD5(archivePath), new FileInfo(archivePath).Length);
    }

    /// <summary>The entry's path below the target folder, or null (logged) when the entry must not be unpacked.</summary>
    private static (string Path, bool IsFolder)? Resolve(ZipArchiveEntry entry, string root)
    {
        var name = entry.FullName.Replace('\\', '/');
        var isFolder = name.EndsWith('/');
        string? refusal = null;
        if (!EntryNames.IsSafe(name, out var reason)) refusal = reason;
        else if (!isFolder && !name.EndsWith(BundleExtension, StringComparison.OrdinalIgnoreCase)) refusal = "it is neither a bundle nor a folder";
        else if (entry.Length > ClientSettings.Current.Update.MaxUnpackEntryBytes) refusal = "it is larger than the unpack limit";
        string path = "";
        if (refusal is null)
        {
            path = Path.GetFullPath(Path.Combine(root, name.Replace('/', Path.DirectorySeparatorChar)));
            var inside = path.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            if (!inside) refusal = "it lies outside the target folder";
        }
        if (refusal is null) return (path, isFolder);
        ZyDebug.LogError("UnZipFile: entry \"{0}\" refused: {1}", entry.FullName, refusal);
        return null;
    }

    private static void Copy(Stream input, Stream output, long max, string name)
    {
        var buffer = new byte[CopyBlockBytes];
        long total = 0;
        int read;
        while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
        {
            // The announced length is the sender's word; the bytes themselves are counted too.
            total += read;
            if (total > max) throw new InvalidDataException($"entry \"{name}\" is larger than the unpack limit");
            output.Write(buffer, 0, read);
        }
    }

    private static void AddFolder(ZipArchive archive, string root, string folder)
    {
        foreach (var sub in Directory.GetDirectories(folder).Order(StringComparer.Ordinal)) AddFolder(archive, root, sub);
        var relative = Relative(root, folder);
        if (relative.Length > 0) archive.CreateEntry(relative + "\\").LastWriteTime = s_entryTime;
        foreach (var file in Directory.GetFiles(folder, BundlePattern).Order(StringComparer.Ordinal))
        {
            var entry = archive.CreateEntry(Relative(root, file), CompressionLevel.SmallestSize);
            entry.LastWriteTime = s_entryTime;
            using var body = entry.Open();
            using var source = File.OpenRead(file);
            source.CopyTo(body);
        }
    }

    private static string Relative(string root, string path)
    {
        var relative = Path.GetRelativePath(root, path);
        return relative == "." ? "" : relative.Replace(Path.DirectorySeparatorChar, '\\').Replace('/', '\\');
    }

    private static void Discard(string path)
    {
        try
        {
            StoredFile.Discard(path);
        }
        catch (IOException)
        {
        }
    }
}
