namespace Karsu.Client.Net;

/// <summary>Everything that happens on a client's socket, and every server command, arrives as one of these.</summary>
public sealed class SocketConnectEventArgs : EventArgs
{
    private static volatile string _lastRemoteEndPoint = "";

    private string _remoteEndPoint = "";

    /// <summary>The end point of the last event built by any client.</summary>
    public static string LastRemoteEndPoint => _lastRemoteEndPoint;

    /// <summary>"ip:port"; setting it also records it as the last remote end point.</summary>
    public string RemoteEndPoint
    {
        get => _remoteEndPoint;
        set
        {
            _remoteEndPoint = value;
            _lastRemoteEndPoint = value;
        }
    }

    public string Error { get; set; } = "";

    public string Extra1 { get; set; } = "";

    public string Extra2 { get; set; } = "";

    public string Extra3 { get; set; } = "";

    public string ErrorMsg { get; set; } = "";

    public bool ReturnStartPage { get; set; }

    public bool ShowMsgBox { get; set; }

    /// <summary>A <see cref="NetSocketTypes"/> value.</summary>
    public int NetSocketType { get; set; }

    public int CmdID { get; set; } = -1;

    /// <summary>The body split at ':' for text commands.</summary>
    public string[]? fields { get; set; }

    /// <summary>A copy of exactly the body bytes for record commands.</summary>
    public byte[]? bytesData { get; set; }
}
