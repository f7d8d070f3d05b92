using Karsu.Client.Core;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class WebPathTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "karsu-webpath-" + Guid.NewGuid().ToString("N"));
    private readonly string _persistent;
    private readonly string _packaged;
    private readonly List<string> _errors = [];

    public WebPathTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _persistent = Path.Combine(_root, "persistent");
        _packaged = Path.Combine(_root, "packaged");
        Directory.CreateDirectory(_persistent);
        Directory.CreateDirectory(_packaged);
        Global.PersistentDataPath = _persistent;
        Global.PackagedDataPath = _packaged;
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, text) =>
        {
            if (level == ZyLogLevel.Error) _errors.Add(text);
        };
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string PackagedAddress(string name) => "file:///" + _packaged.TrimStart('/') + "/" + name;

    [Fact]
    public void The_packaged_copy_serves_until_a_persistent_copy_exists_and_then_the_persistent_one_wins()
    {
        const string name = "Data/Version.xml";
        File.WriteAllText(Path.Combine(_packaged, "Version.xml"), "packaged");

        Assert.Equal(PackagedAddress(name), Global.WebPath(name));
        Assert.Equal(PackagedAddress(name), Global.WebPath(name));

        Directory.CreateDirectory(Path.Combine(_persistent, "Data"));
        File.WriteAllText(Path.Combine(_persistent, "Data", "Version.xml"), "downloaded");

        Assert.Equal(_persistent + "/" + name, Global.WebPath(name));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_folder_counts_only_with_the_folder_flag()
    {
        Directory.CreateDirectory(Path.Combine(_persistent, "MapConfig"));

        Assert.Equal(PackagedAddress("MapConfig"), Global.WebPath("MapConfig"));
        Assert.Equal(_persistent + "/MapConfig", Global.WebPath("MapConfig", isDirectory: true));
    }

    [Fact]
    public void A_persistent_copy_found_once_is_not_tested_again()
    {
        var file = Path.Combine(_persistent, "a.bundle");
        File.WriteAllText(file, "x");
        Assert.Equal(_persistent + "/a.bundle", Global.WebPath("a.bundle"));

        File.Delete(file);

        Assert.Equal(_persistent + "/a.bundle", Global.WebPath("a.bundle"));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Data/../../secret.txt")]
    [InlineData("..\\secret.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("C:secret.txt")]
    [InlineData("a\0b")]
    [InlineData(null)]
    public void Hostile_names_are_refused_and_logged(string? name)
    {
        // A file outside the data folders that a climbing name would reach.
        File.WriteAllText(Path.Combine(_root, "secret.txt"), "secret");

        Assert.Null(Global.WebPath(name!));
        Assert.Single(_errors);
    }

    [Theory]
    [InlineData("Data/./Version.xml")]
    [InlineData("Data/sub/../Version.xml")]
    [InlineData("Data/..")]
    public void Names_that_stay_inside_the_folder_are_served(string name)
    {
        Assert.Equal(PackagedAddress(name), Global.WebPath(name));
        Assert.Empty(_errors);
    }
}
