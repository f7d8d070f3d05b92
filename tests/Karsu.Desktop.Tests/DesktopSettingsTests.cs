/*
 * Checks how DesktopSettings.Load merges defaults, the settings file in a folder and command-line
 * arguments, in rising order of precedence. Faulty input is collected in Problems instead of being
 * thrown, and the remaining sources still apply. Each test works in a temporary folder of its own,
 * writes the file with WriteSettings if it needs one, and then loads.
 */
namespace Karsu.Desktop.Tests;

public sealed class DesktopSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "karsu-settings-" + Guid.NewGuid().ToString("N"))).FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Command_line_overrides_the_file()
    {
        WriteSettings("""
            {
              "Host": { "Width": 1024, "FontPath": "/from/file.ttf" },
              "Log": { "EnableDebug": "false" },
              "RootParams": { "serverip": "10.0.0.1", "gameport": "4402" }
            }
            """);

        // Sources are merged key by key: serverip is replaced by the argument while gameport keeps
        // the file's 4402. Height is in neither, so it stays at the default 720.
        var settings = DesktopSettings.Load(_folder, new[] { "--Host:FontPath=/from/args.ttf", "--RootParams:serverip=127.0.0.1", "--Log:EnableDebug=true" });

        Assert.Empty(settings.Problems);
        Assert.Equal(1024, settings.Host.Width);
        Assert.Equal(720, settings.Host.Height);
        Assert.Equal("/from/args.ttf", settings.Host.FontPath);
        Assert.Equal("127.0.0.1", settings.Client.RootParams["serverip"]);
        Assert.Equal("4402", settings.Client.RootParams["gameport"]);
        Assert.True(settings.EnableDebug);
        // Start-up switches the log off; the setting has to survive that.
        Assert.True(settings.Client.ForceDebugLog);
    }

    [Theory]
    [InlineData("{ \"Host\": { \"Width\": ")]
    [InlineData("not json at all")]
    public void Broken_file_is_reported_and_the_command_line_still_counts(string content)
    {
        WriteSettings(content);
        var settings = DesktopSettings.Load(_folder, new[] { "--Host:Height=600" });

        // An unreadable file counts as one problem, whose text names the file. Width falls back to
        // 1280 and Height still comes from the argument.
        Assert.Single(settings.Problems);
        Assert.Contains(DesktopSettings.FileName, settings.Problems[0]);
        Assert.Equal(600, settings.Host.Height);
        Assert.Equal(1280, settings.Host.Width);
    }

    [Fact]
    public void Value_of_the_wrong_form_is_reported_not_thrown()
    {
        WriteSettings("""{ "Host": { "Width": "wide" }, "Log": { "EnableDebug": "maybe" } }""");
        var settings = DesktopSettings.Load(_folder, Array.Empty<string>());

        // Each bad value is reported separately, one for Width and one for EnableDebug, and Width
        // keeps its default.
        Assert.Equal(2, settings.Problems.Count);
        Assert.Equal(1280, settings.Host.Width);
    }

    [Fact]
    public void Missing_file_gives_defaults()
    {
        var settings = DesktopSettings.Load(_folder, Array.Empty<string>());
        Assert.Empty(settings.Problems);
        Assert.Equal("Karsu", settings.Host.Title);
        Assert.Empty(settings.Client.RootParams);
        // The default itself is not pinned; what counts is that ForceDebugLog follows EnableDebug.
        Assert.Equal(settings.EnableDebug, settings.Client.ForceDebugLog);
    }

    [Fact]
    public void An_empty_folder_and_no_arguments_choose_the_local_world_on_4580_and_4503()
    {
        var settings = DesktopSettings.Load(_folder, []);

        Assert.Equal("", settings.ServerUrl);
        Assert.Equal((4580, 4503), (settings.World.HttpPort, settings.World.GamePort));
    }

    [Fact]
    public void The_server_and_the_worlds_ports_come_from_the_file_and_the_command_line()
    {
        WriteSettings("""{ "ServerUrl": "http://game.example/", "LocalWorld": { "HttpPort": 5000 } }""");

        var settings = DesktopSettings.Load(_folder, ["--LocalWorld:GamePort=5001"]);

        Assert.Equal("http://game.example/", settings.ServerUrl);
        // The two ports sit in the same section but come from different sources: 5000 from the
        // file, 5001 from the argument.
        Assert.Equal((5000, 5001), (settings.World.HttpPort, settings.World.GamePort));
    }

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(_folder, DesktopSettings.FileName), json);
}
