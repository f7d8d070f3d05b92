/*
 * Checks the generated update set from the client's side, reading its version files, file list,
 * configuration bundle and first pack with the client's own parsers and key. Each test creates a
 * set for a local root address and works on the bytes it holds. The counts and flags expected here
 * follow the exact content and order of the list, so adding a pack to the list means changing them
 * too.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.Engine.Assets;
using Karsu.SampleData;

namespace Karsu.SampleData.Tests;

public sealed class UpdateSetGeneratorTests
{
    private const string Root = "http://127.0.0.1:9/";

    [Fact]
    public void The_list_names_every_served_file_with_its_real_size_and_lower_case_md5()
    {
        var set = UpdateSetGenerator.Create(Root);

        var parsed = UpdateFiles.Parse(UpdateXml.ParseRoot(set.ServerFiles[UpdateSetGenerator.UpdateListFile], 1 << 20));

        // Plain files and packs are brought to one shape so the same checks cover both: 1 file and
        // 5 packs make the 6 expected below.
        var entries = parsed.Files.Select(f => (f.FileName, f.FileSize, f.MD5))
            .Concat(parsed.ZipFiles.Select(z => (z.FileName, z.FileSize, z.MD5))).ToList();
        Assert.Equal(6, entries.Count);
        foreach (var (name, size, md5) in entries)
        {
            var bytes = set.Download(name);
            Assert.Equal(bytes.Length, size);
            Assert.Equal(Convert.ToHexString(MD5.HashData(bytes)).ToLowerInvariant(), md5);
        }
        Assert.Equal(UpdateSetGenerator.ConfigBundleName, Assert.Single(parsed.Files).FileName);
        Assert.True(parsed.Files[0].IsEncryption);
        // The flags are compared by position, so reordering the packs in the list can break this.
        Assert.Equal([true, false, true, false, false], parsed.ZipFiles.Select(z => z.IsFirstDownload));
    }

    [Fact]
    public void The_configuration_bundle_unscrambles_with_the_clients_key_and_opens()
    {
        var settings = new ClientSettings();
        var set = UpdateSetGenerator.Create(Root, settings);

        // Decrypt below works in place, so the clone keeps the array handed out by Download
        // unchanged.
        var served = (byte[])set.Download(UpdateSetGenerator.ConfigBundleName).Clone();
        Assert.NotEqual(set.ConfigBundle, served);
        // The first ScramblerHeaderSize bytes stay in the clear, so Decrypt must be given the same
        // header length.
        Assert.Equal(set.ConfigBundle.Take(settings.Update.ScramblerHeaderSize), served.Take(settings.Update.ScramblerHeaderSize));

        ResourceCrypto.Decrypt(served, UpdateSetGenerator.ScramblerKey(settings.Update), settings.Update.ScramblerHeaderSize);
        Assert.Equal(set.ConfigBundle, served);
        var bundle = Bundle.LoadFromMemory(served, "sample-config");
        Assert.NotNull(bundle);
        bundle.Unload(true);
    }

    [Fact]
    public void Packs_hold_bundles_under_backslash_names_with_folder_entries()
    {
        var set = UpdateSetGenerator.Create(Root);

        using var zip = new ZipArchive(new MemoryStream(set.Download(UpdateSetGenerator.FirstPackName)));

        var names = zip.Entries.Select(e => e.FullName).ToList();
        Assert.Contains("Data\\Resources\\UI\\", names);
        Assert.Contains("Data\\Resources\\UI\\Common.bundle", names);
        // Folder entries end in a backslash and are exempt from the suffix rule.
        Assert.All(names.Where(n => !n.EndsWith('\\')), n => Assert.EndsWith(".bundle", n));
    }

    [Fact]
    public void The_shipped_copy_is_older_in_resources_than_the_servers_and_both_name_the_web_root()
    {
        // The root is passed without its final slash, which both version files are expected to
        // hold.
        var set = UpdateSetGenerator.Create("http://127.0.0.1:7");

        var shipped = GameInfo.Parse(UpdateXml.ParseRoot(set.ShippedVersionFile, 1 << 20));
        var server = GameInfo.Parse(UpdateXml.ParseRoot(set.ServerFiles[UpdateSetGenerator.VersionFile], 1 << 20));

        Assert.Equal("http://127.0.0.1:7/", shipped.URL);
        Assert.Equal(shipped.URL, server.URL);
        Assert.Equal(shipped.Version, server.Version);
        // The versions are compared as numbers because text order would put 10 before 9.
        Assert.True(int.Parse(shipped.ResourceVersion) < int.Parse(server.ResourceVersion));
        Assert.Equal(UpdateSetGenerator.UpdateListFile, server.FileUpdateURL);
    }

    [Fact]
    public void The_same_root_gives_the_same_bytes()
    {
        var first = UpdateSetGenerator.Create(Root);
        var second = UpdateSetGenerator.Create(Root);

        Assert.Equal(first.ServerFiles.Keys, second.ServerFiles.Keys);
        // Zip entries carry timestamps, so a clock reading taken into a pack could make the two
        // sets differ.
        foreach (var (name, bytes) in first.ServerFiles) Assert.Equal(bytes, second.ServerFiles[name]);
    }
}
