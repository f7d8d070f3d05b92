namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>
    /// Turns logging on although start-up switches it off, so a player's build can be diagnosed
    /// without a rebuild.
    /// </summary>
    public bool ForceDebugLog { get; set; }

    /// <summary>Signing key of HTTP requests; the web services check it, so it must match theirs.</summary>
    public string HttpMd5Key { get; set; } = "qavr_ze_83";
}
