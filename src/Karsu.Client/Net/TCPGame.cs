namespace Karsu.Client.Net;

/// <summary>The connection to the game server: its client (and packet pool) and its login session.</summary>
public sealed partial class TCPGame
{
    public TCPGame()
        : this(new Session())
    {
    }

    /// <summary>A connection that carries an existing login on, for a new socket to the same account.</summary>
    public TCPGame(Session session)
    {
        CurrentSession = session ?? new Session();
        tcpClient.ConnectSucceeded += OnConnected;
    }

    public TCPClient tcpClient { get; } = new(1);

    public Session CurrentSession { get; }

    /// <summary>Set when the client itself ends this connection, so its close is not taken for a lost one.</summary>
    public bool ActiveDisconnect { get; set; }

    /// <summary>Closes the socket; a connection that never connected or is already closed stays as it is.</summary>
    public void Disconnect() => tcpClient.Disconnect();
}
