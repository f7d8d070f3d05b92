using Karsu.Client.Settings;
using Karsu.Engine.MonoGame;
using Microsoft.Extensions.Configuration;

namespace Karsu.Desktop;

/// <summary>The ports of the local world the client runs when no server is set.</summary>
internal sealed class WorldSettings
{
    public const string Section = "LocalWorld";
    public const string HttpPortSetting = Section + ":HttpPort";
    public const string GamePortSetting = Section + ":GamePort";

    public int HttpPort { get; set; } = 4580;

    /// <summary>The client's default game port, so the start-up parameters need no "gameport" for the world.</summary>
    public int GamePort { get; set; } = 4503;
}

/// <summary>
/// settings.json beside the executable, then the command line on top ("--Host:FontPath=/x.ttf",
/// "--RootParams:serverip=10.0.0.2"). A broken file or value is reported and the defaults stand.
/// </summary>
internal sealed class DesktopSettings
{
    public const string FileName = "settings.json";
    public const string EnableDebugSetting = "Log:EnableDebug";
    public const string ServerUrlSetting = "ServerUrl";

    private DesktopSettings(HostOptions host, ClientSettings client, WorldSettings world, string serverUrl, bool enableDebug, IReadOnlyList<string> problems)
    {
        Host = host;
        Client = client;
        World = world;
        ServerUrl = serverUrl;
        EnableDebug = enableDebug;
        Problems = problems;
    }

    public HostOptions Host { get; }

    public ClientSettings Client { get; }

    public bool EnableDebug { get; }

    /// <summary>The game's web root; empty (the default) runs the local world inside the client instead.</summary>
    public string ServerUrl { get; }

    public WorldSettings World { get; }

    /// <summary>What was wrong with the file or the values, for the log; never the values themselves.</summary>
    public IReadOnlyList<string> Problems { get; }

    public static DesktopSettings Load(string folder, string[] args)
    {
        var problems = new List<string>();
        var configuration = Build(folder, args, problems);

        var host = new HostOptions();
        Bind(configuration.GetSection("Host"), host, "Host", problems);
        var client = new ClientSettings();
        Bind(configuration, client, "client settings", problems);
        var world = new WorldSettings();
        Bind(configuration.GetSection(WorldSettings.Section), world, WorldSettings.Section, problems);
        var serverUrl = configuration[ServerUrlSetting]?.Trim() ?? "";

#if DEBUG
        var enableDebug = true;
#else
        var enableDebug = false;
#endif
        var debugText = configuration[EnableDebugSetting];
        if (!string.IsNullOrWhiteSpace(debugText))
        {
            if (bool.TryParse(debugText, out var parsed)) enableDebug = parsed;
            else problems.Add($"{EnableDebugSetting} is not true or false; it is ignored.");
        }
        // The application object switches logging off when it is made; this keeps it on.
        if (enableDebug) client.ForceDebugLog = true;
        return new DesktopSettings(host, client, world, serverUrl, enableDebug, problems);
    }

    private static IConfigurationRoot Build(string folder, string[] args, List<string> problems)
    {
        try
        {
            return new ConfigurationBuilder()
                .SetBasePath(folder)
                .AddJsonFile(FileName, optional: true, reloadOnChange: false)
                .AddCommandLine(args)
                .Build();
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException)
        {
            problems.Add($"{FileName} could not be read and is ignored: {e.Message}");
        }
        try
        {
            return new ConfigurationBuilder().AddCommandLine(args).Build();
        }
        catch (FormatException e)
        {
            problems.Add($"The command line could not be read and is ignored: {e.Message}");
            return new ConfigurationBuilder().Build();
        }
    }

    private static void Bind(IConfiguration section, object target, string what, List<string> problems)
    {
        try
        {
            section.Bind(target);
        }
        catch (InvalidOperationException e)
        {
            // The binder names the key, not the value, so secrets stay out of the log.
            problems.Add($"A value of the {what} settings has the wrong form; the rest stand: {e.Message}");
        }
    }
}
