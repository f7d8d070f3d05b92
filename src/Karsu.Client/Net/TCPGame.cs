namespace Karsu.Client.Net;

/// <summary>The connection to the game server: its client (and packet pool) and its login session.</summary>
public sealed class TCPGame
{
    public TCPClient tcpClient { get; } = new(1);

    public Session CurrentSession { get; } = new();
}
