/*
 * Runs the update steps of a new install in order against the published set. The version check
 * yields the GameInfo whose URL and list address the later steps need, the list check yields what
 * to fetch, and each item is then downloaded and compared byte for byte and by MD5. Finally the
 * client's own key must open the downloaded configuration bundle, which ties the key building to
 * the way the server's set was scrambled.
 */
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.SampleData;

namespace Karsu.Client.Tests.Update;

/// <summary>A fresh install against the loopback update server: version check, list check, then every download.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UpdateEndToEndTests : IDisposable
{
    private readonly UpdateWorld _world;

    public UpdateEndToEndTests(StaticRootsFixture roots) => _world = new UpdateWorld(roots);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_fresh_install_is_told_to_fetch_resources_and_fetches_what_the_server_published()
    {
        var set = _world.Server.Updates;
        // The shipped version file must be in place before the version check, which compares it
        // with the server's.
        File.WriteAllBytes(Path.Combine(_world.Shipped, UpdateSetGenerator.VersionFile), set.ShippedVersionFile);

        var (version, versionError) = _world.RunVersionCheck();

        Assert.Null(versionError);
        Assert.Equal(LoadVersionResult.RequireDownloadResource, version!.Value.Result);
        Assert.Equal(set.ServerInfo.ResourceVersion, version.Value.Info.ResourceVersion);
        Assert.Equal(_world.Server.BaseUrl, version.Value.Info.URL);

        var (lists, listError) = _world.RunListCheck(version.Value.Info);

        Assert.Null(listError);
        var toFetch = lists!.Value.ToFetch;
        Assert.Equal(set.List.ToXML().ToString(), toFetch.ToXML().ToString());
        // With no local list, each published pack is new to the client and enters its list as
        // pending until it has been unpacked.
        Assert.All(lists.Value.Local.ZipFiles, z => Assert.Equal(UpdateZipFile.PendingMD5, z.MD5));

        var device = Karsu.Client.Core.Global.GetDeviceForWebURL();
        // Files go straight to their final path, while packs go under Temp, as they still have to
        // be unpacked.
        var items = toFetch.Files.Select(f => (f.FileName, Output: f.FileName))
            .Concat(toFetch.ZipFiles.Select(z => (z.FileName, Output: "Temp/" + z.FileName)));
        foreach (var (name, output) in items)
        {
            var url = $"{version.Value.Info.URL}{device}/Zip/{name}";
            var (downloader, _) = _world.Download(url, output);

            Assert.False(downloader.HasError, name);
            var written = File.ReadAllBytes(Path.Combine(_world.Persistent, output));
            Assert.Equal(set.Download(name), written);
            Assert.Equal(toFetch.Files.Find(f => f.FileName == name)?.MD5 ?? toFetch.ZipFiles.Find(z => z.FileName == name)!.MD5,
                ResourceCrypto.CalculateMD5(Path.Combine(_world.Persistent, output)));
        }

        // The client's own key, built as start-up builds it, opens the published configuration bundle.
        var settings = Karsu.Client.Settings.ClientSettings.Current.Update;
        ResourceCrypto.Obsgac(MainGame.BuildResourceKey(settings.KeyGame, settings));
        var bundle = File.ReadAllBytes(Path.Combine(_world.Persistent, UpdateSetGenerator.ConfigBundleName));
        // Decrypt uses the key stored just above, so the key has to be set first. Only the
        // matching key and header size give back the plain bundle.
        Assert.Equal(set.ConfigBundle, ResourceCrypto.Decrypt(bundle));
    }
}
