/*
 * Tests the data folders, device id, link opening and quit request against a scratch folder and
 * fake handlers. The constructor points AppPaths at a unique temporary folder and then resets
 * DeviceId, so the id is read from there. Link and quit tests install their own delegates, so no
 * browser starts and no process ends. Dispose clears the delegates and static state before it
 * deletes the folder.
 */
using Karsu.Engine.Platform;
using Karsu.Engine.Tests.Core;

namespace Karsu.Engine.Tests.Platform;

/// <summary>The platform services are process-wide, so these tests run alone and put everything back.</summary>
[Collection(EngineLogCollection.Name)]
public sealed class PlatformTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "karsu-platform-" + Guid.NewGuid().ToString("N"));

    public PlatformTests()
    {
        AppPaths.Configure(Path.Combine(_folder, "persistent"), Path.Combine(_folder, "shipped"));
        DeviceId.Reset();
    }

    public void Dispose()
    {
        AppPaths.Reset();
        DeviceId.Reset();
        UrlOpener.Launcher = null;
        Application.QuitHandler = null;
        // IsQuitting would otherwise stay set, and a later Quit would not reach its handler.
        Application.ResetQuit();
        ScratchFolder.Delete(_folder);
    }

    [Fact]
    public void Persistent_folder_is_made_on_first_use()
    {
        // Reading the property creates the folder; nothing has made it before this line.
        var path = AppPaths.PersistentDataPath;
        Assert.Equal(Path.Combine(_folder, "persistent"), path);
        Assert.True(Directory.Exists(path));
        Assert.Equal(Path.Combine(_folder, "shipped"), AppPaths.ShippedDataPath);
    }

    [Fact]
    public void Default_folders_are_per_user_and_beside_the_executable()
    {
        // Drops the folders set by the constructor so that the defaults show.
        AppPaths.Reset();
        Assert.EndsWith(Path.DirectorySeparatorChar + "Karsu", AppPaths.PersistentDataPath);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "StreamingAssets"), AppPaths.ShippedDataPath);
    }

    [Fact]
    public void Device_id_is_a_stored_guid_that_survives_a_restart()
    {
        var first = DeviceId.Value;
        // Reset forgets the value in memory but leaves the stored file, so an equal second value
        // must have come from disk.
        DeviceId.Reset(); // as if the process started again
        var second = DeviceId.Value;

        Assert.True(Guid.TryParseExact(first, "N", out _));
        Assert.Equal(first, second);
        Assert.Equal(first, File.ReadAllText(Path.Combine(AppPaths.PersistentDataPath, DeviceId.FileName)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a guid at all")]
    [InlineData("../../etc/passwd")]
    public void Damaged_device_id_file_is_replaced(string content)
    {
        // Reading PersistentDataPath also creates the folder, which the write below needs.
        var file = Path.Combine(AppPaths.PersistentDataPath, DeviceId.FileName);
        File.WriteAllText(file, content);

        var id = DeviceId.Value;

        Assert.True(Guid.TryParseExact(id, "N", out _));
        Assert.Equal(id, File.ReadAllText(file));
    }

    [Theory]
    [InlineData("https://example.test/download", "https://example.test/download")]
    [InlineData("  http://example.test/a b  ", "http://example.test/a%20b")]
    [InlineData("HTTPS://Example.Test", "https://example.test/")]
    public void Http_and_https_addresses_are_opened(string url, string launched)
    {
        var seen = new List<string>();
        UrlOpener.Launcher = u =>
        {
            seen.Add(u);
            return true;
        };

        // The launcher gets the normalised address: outer spaces are trimmed, an inner space
        // becomes %20, and scheme and host are lowercased.
        Assert.True(UrlOpener.Open(url));
        Assert.Equal(new[] { launched }, seen);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.test/")]
    [InlineData("/relative/path")]
    [InlineData("example.test")]
    [InlineData("http://exa\nmple.test/")]
    [InlineData("http:///nohost")]
    public void Other_addresses_never_reach_the_browser(string? url)
    {
        var launched = false;
        // The assignment also returns true, so a launcher that was reached would report success.
        // False must therefore come from the check made before launching.
        UrlOpener.Launcher = _ => launched = true;

        Assert.False(UrlOpener.Open(url));
        Assert.False(launched);
    }

    [Fact]
    public void Browser_failure_reads_as_not_opened()
    {
        // The exception must be caught inside Open and turned into false.
        UrlOpener.Launcher = _ => throw new InvalidOperationException("no browser");
        Assert.False(UrlOpener.Open("https://example.test/"));
    }

    [Fact]
    public void Quit_asks_the_host_once()
    {
        var calls = 0;
        Application.QuitHandler = () => calls++;
        Application.Quit();
        // The second call finds the quit already under way and leaves the handler alone, so calls
        // stays 1.
        Application.Quit();

        Assert.True(Application.IsQuitting);
        Assert.Equal(1, calls);
    }
}
