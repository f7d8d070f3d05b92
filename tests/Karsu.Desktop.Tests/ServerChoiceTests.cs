using System.Net;
using System.Net.Sockets;
using Karsu.Client.Update;
using Karsu.Engine.Platform;
using Karsu.LocalWorld;

namespace Karsu.Desktop.Tests;

public sealed class ServerChoiceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-server-choice-").FullName;

    public void Dispose()
    {
        AppPaths.Reset();
        Reachability.Probe = null;
        Directory.Delete(_folder, recursive: true);
    }

    private DesktopSettings Settings(params string[] args)
    {
        AppPaths.Configure(_folder);
        return DesktopSettings.Load(_folder, args);
    }

    [Fact]
    public void With_no_server_the_world_starts_and_the_client_reads_its_shipped_files_and_needs_no_network()
    {
        Reachability.Probe = () => NetworkReachability.NotReachable;
        var lines = new List<string>();

        var (world, error) = ServerChoice.Start(Settings("--LocalWorld:HttpPort=0", "--LocalWorld:GamePort=0"), lines.Add);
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
        var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        try
        {
            var port = ((IPEndPoint)busy.LocalEndpoint).Port;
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
    public void With_a_server_no_world_starts_and_the_shipped_version_file_must_name_it()
    {
        var shipped = Directory.CreateDirectory(Path.Combine(_folder, "shipped")).FullName;
        var settings = Settings("--ServerUrl=http://game.example:8080/");
        AppPaths.Configure(shippedDataPath: shipped);

        var (world, missing) = ServerChoice.Start(settings, _ => { });
        Assert.Null(world);
        Assert.Contains("cannot be read", missing);

        File.WriteAllBytes(Path.Combine(shipped, LoadVersion.VersionFileName), UpdateXml.ToBytes(new GameInfo { URL = "http://other.example/" }.ToXML()));
        var (_, other) = ServerChoice.Start(settings, _ => { });
        Assert.Contains("names http://other.example/", other);

        File.WriteAllBytes(Path.Combine(shipped, LoadVersion.VersionFileName), UpdateXml.ToBytes(new GameInfo { URL = "http://game.example:8080" }.ToXML()));
        Assert.Equal((null, null), ServerChoice.Start(settings, _ => { }));
    }
}
