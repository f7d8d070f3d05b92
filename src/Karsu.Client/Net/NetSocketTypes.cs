namespace Karsu.Client.Net;

/// <summary>Kinds of <see cref="SocketConnectEventArgs"/>; 5 to 10 are never raised by the client.</summary>
public enum NetSocketTypes
{
    SOCKET_CONN = 0,
    SOCKET_SEND = 1,
    SOCKET_RECV = 2,
    SOCKET_CLOSE = 3,
    SOCKT_CMD = 4,
    SOCKET_1 = 5,
    SOCKET_2 = 6,
    SOCKET_3 = 7,
    SOCKET_4 = 8,
    SOCKET_5 = 9,
    SOCKET_6 = 10,
}
