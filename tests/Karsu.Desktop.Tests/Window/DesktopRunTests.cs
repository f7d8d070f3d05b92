/*
 * Starts the client as a separate process and judges it by its log lines and by the files in its
 * data folder. One test lets the client start its own world, the other points it at a world hosted
 * by the test; both wait for the log line that asks for Version.xml. WaitFor gives null when the
 * line does not come, and the assert then prints the log's tail.
 */
using System.Text.RegularExpressions;

namespace Karsu.Desktop.Tests.Window;

public sealed partial class DesktopRunTests
{
    /// <summary>The run command on a fresh machine: no settings, an empty data folder; the world starts and the client asks it.</summary>
    [WindowFact]
    public void A_fresh_start_logs_the_worlds_addresses_and_the_first_screen_checks_its_version_there()
    {
        var data = Directory.CreateTempSubdirectory("karsu-fresh-").FullName;
        try
        {
            using var client = new KarsuProcess("--Host:PersistentDataPath=" + data, "--Log:EnableDebug=true");

            var started = client.WaitFor(l => l.Contains("Local world: web http://127.0.0.1:", StringComparison.Ordinal));
            Assert.True(started is not null, "no world address in the log:\n" + client.Tail());
            // The match ends in a slash, so the relative path can be appended directly. The port
            // is read from the log because it is not known beforehand.
            var web = WebRoot().Match(started).Value;
            Assert.Matches(@"game 127\.0\.0\.1:\d+", started);
            var asked = client.WaitFor(l => l.Contains(web + "androidsub/Version.xml", StringComparison.Ordinal));
            Assert.True(asked is not null, "the version check did not ask the world:\n" + client.Tail());
            Assert.True(File.Exists(Path.Combine(data, "LocalWorld", "StreamingAssets", "Version.xml")));
            Assert.DoesNotContain(client.Lines, l => l.Contains("[Error]", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>A second client from a fresh home, pointed at another's world: it starts and checks its version there.</summary>
    [WindowFact]
    public void A_client_with_a_server_and_a_fresh_home_gets_past_start_up_and_checks_its_version_on_that_server()
    {
        var data = Directory.CreateTempSubdirectory("karsu-second-").FullName;
        try
        {
            // Usings end in reverse order: the client stops first, then this world, and both
            // before the finally block deletes the folder.
            using var world = Karsu.LocalWorld.WorldHost.Start(new Karsu.LocalWorld.WorldOptions());
            using var client = new KarsuProcess("--Host:PersistentDataPath=" + data, "--Log:EnableDebug=true", "--ServerUrl=" + world.BaseUrl);

            var asked = client.WaitFor(l => l.Contains(world.Http.UrlOf("Version.xml"), StringComparison.Ordinal));
            Assert.True(asked is not null, "the version check did not ask the server:\n" + client.Tail());
            // The file is expected in the client's own data folder even though ServerUrl points at
            // another world.
            Assert.True(File.Exists(Path.Combine(data, "LocalWorld", "StreamingAssets", "Version.xml")));
            Assert.DoesNotContain(client.Lines, l => l.Contains("[Error]", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:\d+/")]
    private static partial Regex WebRoot();
}
