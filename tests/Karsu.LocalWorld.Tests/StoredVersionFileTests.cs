/*
 * Checks how StoredVersionFile.Retarget rewrites the version file in a folder: it returns true
 * when it changed the file, and false when there was nothing to change or nothing readable. Each
 * test works in its own temporary folder, which Dispose deletes with all it holds.
 */
using System.Text;
using Karsu.Client.Update;

namespace Karsu.LocalWorld.Tests;

/// <summary>The version file a former run kept, pointed at the world of this run.</summary>
public sealed class StoredVersionFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-stored-version-").FullName;

    private string StoredPath => Path.Combine(_folder, LoadVersion.VersionFileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_address_of_the_old_world_moves_to_the_new_one_and_the_downloaded_versions_stay()
    {
        // The first world is stopped before the move; only the file it shipped is needed from it.
        using (var first = WorldHost.Start())
            File.WriteAllBytes(StoredPath, first.Updates.ShippedVersionFile);
        var old = GameInfo.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(StoredPath), 1 << 16));

        Assert.True(StoredVersionFile.Retarget(_folder, "http://127.0.0.1:4600/"));

        var now = GameInfo.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(StoredPath), 1 << 16));
        Assert.Equal(("http://127.0.0.1:4600/", "http://127.0.0.1:4600/serverlist", "http://127.0.0.1:4600/account/login"),
            (now.URL, now.ServerListURL, now.LoginAccountSDK));
        // FileUpdateURL stays as it was, unlike the three addresses above.
        Assert.Equal((old.Version, old.ResourceVersion, old.FileUpdateURL), (now.Version, now.ResourceVersion, now.FileUpdateURL));
        // Searches the raw text, so the old base address is also found in places GameInfo does not
        // read.
        Assert.DoesNotContain(old.URL, File.ReadAllText(StoredPath), StringComparison.Ordinal);
        // Already pointed there: nothing to write.
        Assert.False(StoredVersionFile.Retarget(_folder, "http://127.0.0.1:4600/"));
    }

    /// <summary>
    /// No file, XML that breaks off, and XML with a DOCTYPE that declares an entity.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<Config URL=")]
    [InlineData("<!DOCTYPE x [<!ENTITY e \"a\">]><Config URL=\"http://old/\" />")]
    public void No_copy_or_one_that_does_not_read_is_left_as_it_is(string? text)
    {
        if (text is not null) File.WriteAllText(StoredPath, text, new UTF8Encoding(false));

        Assert.False(StoredVersionFile.Retarget(_folder, "http://127.0.0.1:4600/"));

        // With no file before, null is expected, which also shows that none was created.
        Assert.Equal(text, File.Exists(StoredPath) ? File.ReadAllText(StoredPath) : null);
    }
}
