namespace Karsu.Client.Settings;

/// <summary>
/// Values that must match a server or a publishing tool, and the start-up parameters.
/// Read from settings.json beside the executable and overridable on the command line;
/// each subsystem adds its own section in a partial file beside this one.
/// Nothing in here may be written to the log: several members are shared secrets.
/// </summary>
public sealed partial class ClientSettings
{
    /// <summary>The settings the running client uses; the host replaces it at start-up, tests per case.</summary>
    public static ClientSettings Current { get; set; } = new();

    /// <summary>Start-up parameters ("uid", "n", "t", "cm", "token", "serverip", "gameport", "loginport").</summary>
    public Dictionary<string, string> RootParams { get; set; } = new(StringComparer.Ordinal);
}
