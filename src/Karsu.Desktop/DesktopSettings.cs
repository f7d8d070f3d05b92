using Karsu.Client.Settings;
using Karsu.Engine.MonoGame;
using Microsoft.Extensions.Configuration;

namespace Karsu.Desktop;

/// <summary>
/// settings.json beside the executable, then the command line on top ("--Host:FontPath=/x.ttf",
/// "--RootParams:serverip=10.0.0.2"). A broken file or value is reported and the defaults stand.
/// </summary>
internal sealed class DesktopSettings
{
    public const string FileName = "settings.json";
    public const string EnableDebugSetting = "Log:EnableDebug";

    private DesktopSettings(HostOptions host, ClientSettings client, bool enableDebug, IReadOnlyList<string> problems)
    {
        Host = host;
        Client = client;
        EnableDebug = enableDebug;
        Problems = problems;
    }

    public HostOptions Host { get; }

    public ClientSettings Client { get; }

    public bool EnableDebug { get; }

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
        return new DesktopSettings(host, client, enableDebug, problems);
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
