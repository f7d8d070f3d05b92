namespace Karsu.Client.Net;

/// <summary>Texts handed over by the platform login.</summary>
public static class SDKSession
{
    public static string? AccessToken { get; set; }

    public static string? TrasnID { get; set; }
}
