/*
 * Reads entries through ResourceLoader from a small bundle built in memory with one good, one
 * entity-bearing, one malformed and one binary entry. A refused entry must come back as null with
 * a single log line, so the tests check the result and the captured log together. Dispose unloads
 * the bundle before it releases the log and the static roots.
 */
using Karsu.Client.Settings;
using Karsu.Client.Tests.Config;
using Karsu.Client.Update;
using Karsu.Engine.Assets;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class ResourceLoaderTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();
    private readonly Bundle _bundle;

    public ResourceLoaderTests()
    {
        var bytes = new BundleWriter()
            .AddText("Assets/Config/A.xml", "<A><B X=\"1\" /></A>")
            .AddText("Assets/Config/Entity.xml", "<!DOCTYPE A [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><A>&e;</A>")
            .AddText("Assets/Config/Broken.xml", "<A><B></A>")
            .AddBytes("Assets/Config/Sound.xml", [1, 2, 3])
            .ToArray();
        _bundle = Bundle.LoadFromMemory(bytes, "test")!;
    }

    public void Dispose()
    {
        _bundle.Unload(true);
        _log.Dispose();
        _roots.Dispose();
    }

    [Fact]
    public void An_entry_reads_as_its_root_or_its_bytes()
    {
        Assert.Equal("1", ResourceLoader.LoadXMLFromBundle(_bundle, "Assets/Config/A.xml")!.Element("B")!.Attribute("X")!.Value);
        Assert.Equal([1, 2, 3], ResourceLoader.LoadBytesFromBundle(_bundle, "Assets/Config/Sound.xml"));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("Assets/Config/None.xml", "AssetBundle do not contains item - Assets/Config/None.xml")]
    [InlineData("Assets/Config/Entity.xml", "Assets/Config/Entity.xml: refused: ")]
    [InlineData("Assets/Config/Broken.xml", "Assets/Config/Broken.xml: refused: ")]
    public void A_missing_or_refused_entry_gives_none_and_one_log_line(string entry, string logged)
    {
        Assert.Null(ResourceLoader.LoadXMLFromBundle(_bundle, entry));
        Assert.StartsWith(logged, Assert.Single(_log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void An_entry_over_the_size_cap_is_refused()
    {
        // A.xml is 18 characters long, so a cap of 10 refuses it. The bundle was opened in the
        // constructor, so the cap must be read when the entry is loaded, not when the bundle is.
        ClientSettings.Current.MaxConfigEntryBytes = 10;
        Assert.Null(ResourceLoader.LoadXMLFromBundle(_bundle, "Assets/Config/A.xml"));
        Assert.Single(_log.Lines);
    }
}
