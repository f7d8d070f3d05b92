namespace Karsu.Client.Net;

public static class ProtocolTypes
{
    /// <summary>When set, the gateway preamble text goes out right after every connect.</summary>
    public static bool EnableGatewayPreamble { get; set; }
}
