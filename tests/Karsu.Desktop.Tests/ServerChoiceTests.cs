/*
 * Checks how ServerChoice.Start picks between starting a local world and using a configured
 * server. The outcome is read from the returned world and error, from the shipped data path left
 * in AppPaths, and from the reported lines. Tests build their options through Settings, which also
 * points AppPaths at the temporary folder, so a test wanting a different shipped folder must
 * configure it after that call. AppPaths and Reachability.Probe are static state, which Dispose
 * puts back before the next test.
 */
using System.Net;
using System.Net.Sockets;
using Karsu.Client.Update;
using Karsu.Engine.Platform;
using Karsu.LocalWorld;

namespace Karsu.Desktop.Tests;

public sealed class ServerChoiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder and finds no version
    /// file written by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-server-choice-").FullName;

    /// <summary>
    /// Runs after a failed test too. The static paths and probe are reset before the folder they
    /// may refer to is removed.
    /// </summary>
    public void Dispose()
    {
        AppPaths.Reset();
        Reachability.Probe = null;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Configures the paths before loading, with the same folder as home for both. The arguments
    /// stand in for the command line, such as "--ServerUrl=...".
    /// </summary>
    private DesktopSettings Settings(params string[] args)
    {
        AppPaths.Configure(_folder);
        return DesktopSettings.Load(_folder, args);
    }

    [Fact]
    public void With_no_server_the_world_starts_and_the_client_reads_its_shipped_files_and_needs_no_network()
    {
        // Starts from "no network" so that the LAN value asserted below can only come from Start
        // having replaced this probe.
        Reachability.Probe = () => NetworkReachability.NotReachable;
        var lines = new List<string>();

        // Port 0 lets the system pick a free port, so the real numbers have to be read back from
        // the world.
        var (world, error) = ServerChoice.Start(Settings("--LocalWorld:HttpPort=0", "--LocalWorld:GamePort=0"), lines.Add);
        // Disposes the world even when an assertion below fails; a using declaration accepts null.
        using var started = world;

        Assert.Null(error);
        Assert.NotNull(world);
        var shipped = Path.Combine(_folder, EmbeddedWorld.ShippedFolder);
        Assert.Equal(Path.GetFullPath(shipped), AppPaths.ShippedDataPath);
        var version = GameInfo.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(Path.Combine(shipped, LoadVersion.VersionFileName)), 1 << 16));
        Assert.Equal(world.BaseUrl, version.URL);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Reachability.Current);
        Assert.Contains(lines, l => l.Contains(world.BaseUrl, StringComparison.Ordinal) && l.Contains($"127.0.0.1:{world.GamePort}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--LocalWorld:HttpPort", "LocalWorld:HttpPort")]
    [InlineData("--LocalWorld:GamePort", "LocalWorld:GamePort")]
    public void A_busy_port_stops_the_start_with_a_message_naming_its_setting(string argument, string setting)
    {
        // Asking for port 0 yields a port that is surely taken for as long as this listener runs.
        var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        try
        {
            var port = ((IPEndPoint)busy.LocalEndpoint).Port;
            // The other port is left to the system, so only the one under test can clash: for the
            // HttpPort case, GamePort is 0.
            var other = argument.EndsWith("HttpPort", StringComparison.Ordinal) ? "--LocalWorld:GamePort=0" : "--LocalWorld:HttpPort=0";

            var (world, error) = ServerChoice.Start(Settings($"{argument}={port}", other), _ => { });

            Assert.Null(world);
            Assert.Contains(setting, error);
            Assert.Contains(port.ToString(), error);
        }
        finally
        {
            busy.Stop();
        }
    }

    [Fact]
    public void With_a_server_no_world_starts_and_a_shipped_version_file_must_name_it()
    {
        var shipped = Directory.CreateDirectory(Path.Combine(_folder, "shipped")).FullName;
        var settings = Settings("--ServerUrl=http://game.example:8080/");
        // Must follow Settings, which configures the paths itself.
        AppPaths.Configure(shippedDataPath: shipped);
        var file = Path.Combine(shipped, LoadVersion.VersionFileName);

        // A "<" followed by a zero byte cannot be parsed as XML, so this is the unreadable case.
        File.WriteAllBytes(file, [0x3C, 0x00, 0xFF]);
        var (world, unreadable) = ServerChoice.Start(settings, _ => { });
        Assert.Null(world);
        Assert.Contains("cannot be read", unreadable);

        // A well-formed file that names a different server is refused, and the error quotes the
        // address found in the file.
        File.WriteAllBytes(file, UpdateXml.ToBytes(new GameInfo { URL = "http://other.example/" }.ToXML()));
        var (_, other) = ServerChoice.Start(settings, _ => { });
        Assert.Contains("names http://other.example/", other);

        // The file's URL lacks the final slash that the setting has, yet the two count as the same
        // server: no world, no error, and the shipped path stays.
        File.WriteAllBytes(file, UpdateXml.ToBytes(new GameInfo { URL = "http://game.example:8080" }.ToXML()));
        Assert.Equal((null, null), ServerChoice.Start(settings, _ => { }));
        Assert.Equal(shipped, AppPaths.ShippedDataPath);
    }

    [Fact]
    public void With_a_server_and_no_shipped_version_file_the_client_writes_its_worlds_one_naming_that_server()
    {
        var empty = Directory.CreateDirectory(Path.Combine(_folder, "shipped")).FullName;
        var settings = Settings("--ServerUrl=http://127.0.0.1:4680");
        AppPaths.Configure(shippedDataPath: empty);
        var lines = new List<string>();

        var (world, error) = ServerChoice.Start(settings, lines.Add);

        Assert.Equal((null, null), (world, error));
        var written = Path.Combine(_folder, EmbeddedWorld.ShippedFolder, LoadVersion.VersionFileName);
        // The shipped path has moved from the empty folder to the written one, and the empty
        // folder was left untouched.
        Assert.Equal(Path.GetFullPath(Path.GetDirectoryName(written)!), AppPaths.ShippedDataPath);
        Assert.Empty(Directory.EnumerateFileSystemEntries(empty));
        var version = GameInfo.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(written), 1 << 16));
        // The setting has no final slash; the written URL gains one, and the server list address
        // is built on it.
        Assert.Equal(("http://127.0.0.1:4680/", "http://127.0.0.1:4680/serverlist"), (version.URL, version.ServerListURL));
        // The same application as the world's own client, with older resources, so the fresh home fetches them.
        using var local = WorldHost.Start(new WorldOptions());
        Assert.Equal((local.Updates.ShippedInfo.Version, local.Updates.ShippedInfo.ResourceVersion), (version.Version, version.ResourceVersion));
        Assert.Contains(lines, l => l.Contains(written, StringComparison.Ordinal) && l.Contains("http://127.0.0.1:4680", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first address has no scheme and the second has the wrong one. The third is a valid web
    /// root, so it gets as far as writing the version file and fails there.
    /// </summary>
    [Theory]
    [InlineData("game.example", "must be a server's web root")]
    [InlineData("ftp://game.example/", "must be a server's web root")]
    [InlineData("http://game.example/", "none can be written")]
    public void A_server_that_is_no_web_root_or_a_home_that_takes_no_file_stops_the_start_with_one_message(string url, string said)
    {
        var empty = Directory.CreateDirectory(Path.Combine(_folder, "shipped")).FullName;
        var settings = Settings("--ServerUrl=" + url);
        // A file where the shipped folder would go: nothing can be written below it.
        File.WriteAllText(Path.Combine(_folder, EmbeddedWorld.ShippedFolder.Split('/')[0]), "");
        AppPaths.Configure(shippedDataPath: empty);

        var (world, error) = ServerChoice.Start(settings, _ => { });

        Assert.Null(world);
        Assert.Contains(said, error);
        Assert.Contains(url, error);
    }
}
