/*
 * Packs and unpacks real archives inside a scratch folder of its own and compares the files on
 * disk afterwards. Packs are written at the top of that folder and unpacked into Target further
 * down, so a listing of the whole folder also shows files that landed outside Target. UnZipFile
 * reports failure by returning false, and a refused pack must leave no file behind. The shared
 * settings are reset before and after each test because the size cap test changes them.
 */
using System.IO.Compression;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Update;

/// <summary>Packs as the publishing tool makes them, and packs that must not be unpacked at all.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ZyZipFileManagerTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    private readonly string _scratch = Directory.CreateTempSubdirectory("karsu-zip-").FullName;

    public ZyZipFileManagerTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        Target = Directory.CreateDirectory(Path.Combine(_scratch, "a", "b", "data")).FullName;
    }

    /// <summary>Two folders deep, so a name climbing out twice still lands inside the scratch folder.</summary>
    private string Target { get; }

    public void Dispose()
    {
        _roots.Reset();
        Directory.Delete(_scratch, recursive: true);
    }

    private string WritePack(byte[] pack, string name = "pack.zip")
    {
        var path = Path.Combine(_scratch, name);
        File.WriteAllBytes(path, pack);
        return path;
    }

    /// <summary>
    /// Slashes and sorting make the lists comparable on every platform. Folders are not listed, so
    /// an empty one goes unnoticed.
    /// </summary>
    private string[] FilesBelow(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/')).Order().ToArray();

    [Fact]
    public void A_packed_folder_keeps_its_bundles_only_under_backslash_names_and_unpacks_into_the_same_sub_folders()
    {
        var source = Path.Combine(_scratch, "publish");
        Directory.CreateDirectory(Path.Combine(source, "Data", "Resources", "UI", "Icon"));
        File.WriteAllText(Path.Combine(source, "Data", "Resources", "UI", "Icon", "a.bundle"), "icon a");
        File.WriteAllText(Path.Combine(source, "Data", "Resources", "UI", "Icon", "notes.txt"), "left out");
        File.WriteAllText(Path.Combine(source, "Data", "Resources", "Top.bundle"), "top");
        var archive = Path.Combine(_scratch, "out", "Base.zip");

        // The "out" folder does not exist yet, so CompressDirectory has to create it. Entry names
        // are relative to the first argument, which is why they begin with Data.
        var (md5, length) = ZyZipFileManager.CompressDirectory(source, Path.Combine(source, "Data"), archive);

        Assert.Equal(ResourceCrypto.CalculateMD5(archive), md5);
        Assert.Equal(new FileInfo(archive).Length, length);
        using (var zip = ZipFile.OpenRead(archive))
        {
            // The order is part of the check: sub-folders come before their parent, and a folder's
            // own entry before its files. notes.txt is missing because it is not a bundle.
            Assert.Equal(
                ["Data\\Resources\\UI\\Icon\\", "Data\\Resources\\UI\\Icon\\a.bundle", "Data\\Resources\\UI\\", "Data\\Resources\\",
                 "Data\\Resources\\Top.bundle", "Data\\"],
                zip.Entries.Select(e => e.FullName));
        }
        Assert.False(File.Exists(archive + ".tmp"));

        // The spaces around the path are deliberate: UnZipFile has to cope with them.
        Assert.True(ZyZipFileManager.UnZipFile("  " + archive + " ", Target));
        Assert.Equal(["Data/Resources/Top.bundle", "Data/Resources/UI/Icon/a.bundle"], FilesBelow(Target));
        Assert.Equal("icon a", File.ReadAllText(Path.Combine(Target, "Data", "Resources", "UI", "Icon", "a.bundle")));

        // Same names and contents, same archive: an unchanged folder is never fetched again.
        Assert.Equal(md5, ZyZipFileManager.CompressDirectory(source, Path.Combine(source, "Data"), Path.Combine(_scratch, "again.zip")).MD5);
    }

    [Fact]
    public void An_existing_file_is_overwritten()
    {
        var path = Path.Combine(Target, "Data", "a.bundle");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The old text is longer than the new one, so writing over it without cutting the file
        // would leave a tail behind "new".
        File.WriteAllText(path, "an older and longer copy");

        Assert.True(ZyZipFileManager.UnZipFile(WritePack(HostilePacks.Pack(("Data\\a.bundle", "new"u8.ToArray()))), Target));

        Assert.Equal("new", File.ReadAllText(path));
    }

    /// <summary>
    /// Only the names go into the theory data; the test finds the pack again with Single, so two
    /// packs of one name would make it throw.
    /// </summary>
    public static TheoryData<string> Hostile => new(HostilePacks.All().Select(p => p.Name));

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_pack_fails_whole_and_writes_nothing_anywhere(string name)
    {
        var pack = HostilePacks.All().Single(p => p.Name == name).Pack;
        var errors = ErrorLog.Capture();

        Assert.False(ZyZipFileManager.UnZipFile(WritePack(pack), Target));

        // Names are checked before any file is made, so not even the honest first entry is written.
        Assert.Empty(FilesBelow(Target));
        // Looks from the scratch root down, which catches names that climb out of Target by one or
        // two folders; the next line covers an absolute path.
        Assert.Equal(["pack.zip"], FilesBelow(_scratch));
        Assert.False(File.Exists("/etc/" + HostilePacks.EscapeFileName));
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void An_entry_over_the_size_cap_fails_the_unpack()
    {
        // The cap is inclusive: the 10-byte entry fits and the 11-byte one does not. The small
        // entry comes first, yet it must not be written either.
        ClientSettings.Current.Update.MaxUnpackEntryBytes = 10;
        var pack = WritePack(HostilePacks.Pack(("Data\\small.bundle", new byte[10]), ("Data\\big.bundle", new byte[11])));

        Assert.False(ZyZipFileManager.UnZipFile(pack, Target));
        Assert.Empty(FilesBelow(Target));

        // The same pack passes with a cap of 11, so size was the one reason for the refusal.
        ClientSettings.Current.Update.MaxUnpackEntryBytes = 11;
        Assert.True(ZyZipFileManager.UnZipFile(pack, Target));
    }

    [Fact]
    public void A_missing_archive_fails_without_throwing()
    {
        Assert.False(ZyZipFileManager.UnZipFile(Path.Combine(_scratch, "none.zip"), Target));
    }
}
