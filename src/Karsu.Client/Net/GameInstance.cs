namespace Karsu.Client.Net;

/// <summary>The process-wide game connection.</summary>
public static class GameInstance
{
    /// <summary>Replaced by a fresh, unconnected connection when a login is torn down.</summary>
    public static TCPGame Game { get; set; } = new();
}
