namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Values of the login verification command that the game server checks.</summary>
    public LoginSettings Login { get; set; } = new();
}

/// <summary>
/// The two fixed fields of the login verification command. The game server refuses a login whose values differ
/// from its own. Never written to the log.
/// </summary>
public sealed class LoginSettings
{
    /// <summary>The protocol constant, first field of the login verification command.</summary>
    public string ProtocolConstant { get; set; } = "20160808";

    /// <summary>The client key, seventh field of the login verification command.</summary>
    public string ClientKey { get; set; } = "KarsuDesktop";
}
