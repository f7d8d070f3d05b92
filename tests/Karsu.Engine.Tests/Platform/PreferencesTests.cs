/*
 * Tests that the static Preferences store keeps values on disk and recovers from an unreadable
 * file. Each test gets its own folder through AppPaths, and Reset drops the values in memory so
 * that the next access loads the file again. Dispose restores the paths before it resets the store
 * and deletes the folder.
 */
using Karsu.Engine.Platform;
using Karsu.Engine.Tests.Core;

namespace Karsu.Engine.Tests.Platform;

[Collection(EngineLogCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "karsu-prefs-" + Guid.NewGuid().ToString("N"));

    public PreferencesTests()
    {
        AppPaths.Configure(_folder);
        Preferences.Reset();
    }

    private string StoredFile => Path.Combine(_folder, Preferences.FileName);

    public void Dispose()
    {
        AppPaths.Reset();
        Preferences.Reset();
        ScratchFolder.Delete(_folder);
    }

    [Fact]
    public void Values_survive_a_restart_and_missing_ones_give_the_default()
    {
        Preferences.SetInt("NewLastServerInfoID", 12);
        Preferences.SetFloat("Volume", 0.35f);
        Preferences.SetString("Account", "Đường");
        Preferences.Reset(); // as if the process started again

        Assert.Equal(12, Preferences.GetInt("NewLastServerInfoID"));
        Assert.Equal(0.35f, Preferences.GetFloat("Volume"));
        Assert.Equal("Đường", Preferences.GetString("Account"));
        Assert.Equal(7, Preferences.GetInt("Missing", 7));
        // The stored text cannot be read as an integer, so the caller's default comes back and
        // nothing is thrown.
        Assert.Equal(-1, Preferences.GetInt("Account", -1)); // text that is not a number
        Preferences.DeleteKey("Volume");
        // Reloading proves that the deletion reached the file and not just memory.
        Preferences.Reset();
        Assert.False(Preferences.HasKey("Volume"));
        Assert.True(Preferences.HasKey("Account"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_store_starts_empty()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoredFile, "{\"NewLastServerInfoID\": \"3\", broken");
        // Capture must start before the first read, because that read loads the file and logs the
        // damage.
        using var log = new LogCapture();

        Assert.Equal(0, Preferences.GetInt("NewLastServerInfoID"));
        Preferences.SetInt("NewLastServerInfoID", 4);

        Assert.True(log.Contains("damaged"));
        // The broken text is kept unchanged beside the new file, which then holds the 4.
        Assert.Equal("{\"NewLastServerInfoID\": \"3\", broken", File.ReadAllText(StoredFile + ".damaged"));
        Preferences.Reset();
        Assert.Equal(4, Preferences.GetInt("NewLastServerInfoID"));
    }
}
