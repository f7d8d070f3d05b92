using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;

namespace Karsu.Client.Net;

/// <summary>
/// One TCP connection to a server: connect with a time-out, scramble and send packets, feed received
/// bytes to the frame reader. Whatever happens on the socket is reported through <see cref="SocketConnect"/>
/// from a pool thread; no socket failure is thrown to a caller. A client is used for one connection at a time;
/// <see cref="Reset"/> readies it for the next once the last is gone.
/// </summary>
public sealed class TCPClient
{
    public const int ReceiveBufferSize = 6144;
    public const int InPacketBufferSize = 131072;
    public const int DefaultConnectTimeoutMs = 15000;

    // Frequent commands that would drown the log.
    private static readonly HashSet<string> QuietCommands = new(StringComparer.Ordinal)
    {
        "CMD_SPR_CHECK", "CMD_SPR_POSITION", "CMD_SPR_USEGOODS", "CMD_SPR_MOVE", "CMD_SPR_UPDATE_ROLEDATA",
        "CMD_SYNC_TIME_BY_CLIENT",
    };

    // 64-bit: a long session receives more than 2 GiB.
    private static long _snTotalSendCount;
    private static long _snTotalRecvCount;

    private readonly byte[] _receiveBuffer = new byte[ReceiveBufferSize];
    private readonly object _gate = new();
    private Socket? _socket;
    private Timer? _connectTimer;
    private bool _connecting;
    private bool _answered;
    private volatile bool _connected;
    private long _lastSendDataTicks;

    public TCPClient(int capacity)
    {
        tcpOutPacketPool = new TCPOutPacketPool(capacity * 5);
        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        MyTCPInPacket = new TCPInPacket(InPacketBufferSize) { TCPCmdPacketEvent = TCPCmdPacketEvent };
    }

    /// <summary>Handlers must only copy what they need and queue work to the main thread.</summary>
    public event EventHandler<SocketConnectEventArgs>? SocketConnect;

    /// <summary>Pool thread: the socket is up, before the success is raised to <see cref="SocketConnect"/>.</summary>
    internal event Action? ConnectSucceeded;

    /// <summary>Bytes sent by all clients of the process.</summary>
    public static long snTotalSendCount => Interlocked.Read(ref _snTotalSendCount);

    /// <summary>Bytes received by all clients of the process.</summary>
    public static long snTotalRecvCount => Interlocked.Read(ref _snTotalRecvCount);

    /// <summary>A router slot of the command shape; the client itself routes through <see cref="TCPCmdHandler"/>.</summary>
    public static ProcessServerCmdHandler? ProcessServerCmd { get; set; }

    public TCPOutPacketPool tcpOutPacketPool { get; }

    public TCPOutPacketPool OutPacketPool => tcpOutPacketPool;

    public TCPInPacket MyTCPInPacket { get; }

    public bool Connected => _connected;

    public string RemoteIP { get; private set; } = "";

    public int RemotePort { get; private set; }

    /// <summary>The socket; null once it was dropped (the client cannot connect again).</summary>
    public Socket? CurrentSocket => _socket;

    /// <summary>Wall-clock milliseconds of the last send.</summary>
    public long LastSendDataTicks => Interlocked.Read(ref _lastSendDataTicks);

    /// <summary>Applied to the socket at the next connect.</summary>
    public int ReceiveTimeout { get; set; } = 1000000;

    /// <summary>Applied to the socket at the next connect.</summary>
    public int SendTimeout { get; set; } = 10000;

    /// <summary>From <see cref="Connect"/> to the first received block; tests shorten it.</summary>
    internal int ConnectTimeoutMs { get; set; } = DefaultConnectTimeoutMs;

    /// <summary>Sets both process-wide byte counters; tests start them near the 32-bit limit.</summary>
    internal static void SetByteCounters(long sent, long received)
    {
        Interlocked.Exchange(ref _snTotalSendCount, sent);
        Interlocked.Exchange(ref _snTotalRecvCount, received);
    }

    internal bool HasSocketConnectListeners => SocketConnect is not null;

    public bool Connect(string ip, int port)
    {
        Socket? socket;
        lock (_gate)
        {
            socket = _socket;
            if (_connected || _connecting || socket is null) return false;
            _connecting = true;
            RemoteIP = ip;
            RemotePort = port;
        }

        IPAddress? address;
        try
        {
            address = FirstIPv4(ip);
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
            address = null;
        }
        if (address is null || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            lock (_gate) _connecting = false;
            if (address is null) ZyDebug.LogError("No IPv4 address for the server host");
            else ZyDebug.LogError("Server port {0} out of range", port);
            Raise(NetSocketTypes.SOCKET_CONN, "Connect Fail");
            return false;
        }
        IPEndPoint endPoint = new(address, port);

        lock (_gate)
        {
            if (_socket != socket) return false;
            try
            {
                socket.ReceiveTimeout = ReceiveTimeout;
                socket.SendTimeout = SendTimeout;
                _answered = false;
                _connectTimer = new Timer(OnConnectTimeout, socket, ConnectTimeoutMs, Timeout.Infinite);
            }
            catch (Exception ex)
            {
                _connecting = false;
                StopTimer();
                ZyDebug.LogException(ex);
                return false;
            }
        }
        // The completion runs on a pool thread, never inside the caller's Connect.
        _ = Task.Run(() => CompleteConnectAsync(socket, endPoint));
        return true;
    }

    /// <summary>Scrambles the packet and starts sending it; false when it cannot go out.</summary>
    public bool SendData(TCPOutPacket packet)
    {
        int id = unchecked((ushort)packet.PacketCmdID);
        // The name is worked out only when it is written: this runs for every packet sent.
        if (ZyDebug.IsWriting && CommandName(id) is var sent && !QuietCommands.Contains(sent))
            ZyDebug.Log("Send packet from Client: " + sent);

        Socket? socket = _socket;
        if (socket is null || !_connected || !socket.Connected) return false;

        byte[]? bytes = packet.GetPacketBytes();
        if (bytes is null)
        {
            ZyDebug.LogError("Packet {0} has no bytes (payload refused); not sent", CommandName(id));
            return false;
        }
        if (packet.Scrambled)
        {
            // Scrambling again would put the plain bytes on the wire.
            ZyDebug.LogError("Packet {0} was already sent; not sent again", CommandName(id));
            return false;
        }

        try
        {
            int size = packet.PacketDataSize;
            DataHelper.SortBytes(bytes, 0, size);
            packet.Scrambled = true;
            Interlocked.Add(ref _snTotalSendCount, size);
            _ = CompleteSendAsync(socket, bytes, size);
            Interlocked.Exchange(ref _lastSendDataTicks, DeviceClock.Current.LocalNow.Ticks / 10000);
            return true;
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
            Raise(NetSocketTypes.SOCKET_SEND, "Failed");
            return false;
        }
    }

    /// <summary>Shuts the socket down in the given direction, closes it and drops it.</summary>
    public void Disconnect(SocketShutdown how = SocketShutdown.Both)
    {
        Socket? socket = _socket;
        if (socket is null || !Detach(socket)) return;
        try
        {
            if (socket.Connected) socket.Shutdown(how);
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
        }
        finally
        {
            socket.Dispose();
        }
    }

    /// <summary>
    /// A fresh socket once the last one is gone, with the frame reader emptied, so the same client (and whoever
    /// listens to it) connects again. A connection still up or under way stays as it is.
    /// </summary>
    public void Reset()
    {
        lock (_gate)
        {
            if (_socket is not null && (_connected || _connecting)) return;
            StopTimer();
            _socket ??= new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            _answered = false;
        }
        MyTCPInPacket.Reset();
    }

    /// <summary>Ends the client for good: no timer, no packet handler, no socket.</summary>
    public void Destroy()
    {
        lock (_gate) StopTimer();
        MyTCPInPacket.TCPCmdPacketEvent = null;
        Disconnect(SocketShutdown.Both);
    }

    /// <summary>Raises <see cref="SocketConnect"/>; a subscriber's exception is logged, never passed on.</summary>
    internal void RaiseSocketConnect(SocketConnectEventArgs e)
    {
        EventHandler<SocketConnectEventArgs>? handler = SocketConnect;
        if (handler is null) return;
        try
        {
            handler(this, e);
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
        }
    }

    internal static string CommandName(int id) =>
        Enum.IsDefined(typeof(TCPGameServerCmds), id) ? ((TCPGameServerCmds)id).ToString() : id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    internal string EndPointText => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:{1}", RemoteIP, RemotePort);

    private static IPAddress? FirstIPv4(string host)
    {
        if (IPAddress.TryParse(host, out IPAddress? literal))
            return literal.AddressFamily == AddressFamily.InterNetwork ? literal : null;
        return Dns.GetHostAddresses(host).FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork);
    }

    private void Raise(NetSocketTypes type, string error, string errorMsg = "")
    {
        if (SocketConnect is null) return;
        RaiseSocketConnect(new SocketConnectEventArgs
        {
            RemoteEndPoint = EndPointText,
            Error = error,
            ErrorMsg = errorMsg,
            NetSocketType = (int)type,
        });
    }

    private async Task CompleteConnectAsync(Socket socket, IPEndPoint endPoint)
    {
        try
        {
            await socket.ConnectAsync(endPoint).ConfigureAwait(false);
            if (ProtocolTypes.EnableGatewayPreamble)
            {
                string preamble = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "tgw_l7_forward\nHost: {0}:{1}\n\n", RemoteIP, RemotePort);
                socket.Send(Encoding.UTF8.GetBytes(preamble));
            }
            lock (_gate)
            {
                if (_socket != socket) return;
                _connecting = false;
                MyTCPInPacket.CurrentSocket = socket;
                // Before the first receive, and before anyone sees the connection up: the server's key
                // command may be the very first bytes.
                DataHelper.ClearKey();
                _connected = true;
            }
            ConnectSucceeded?.Invoke();
            Raise(NetSocketTypes.SOCKET_CONN, "Success");
        }
        catch (Exception ex)
        {
            lock (_gate)
            {
                // Dropped meanwhile by a time-out or Disconnect: that path has reported already.
                if (_socket != socket) return;
                _connecting = false;
                // Reported here; the time-out must not report the same failure again.
                _answered = true;
                StopTimer();
            }
            ZyDebug.LogException(ex);
            Raise(NetSocketTypes.SOCKET_CONN, "Connect Fail");
            return;
        }
        await ReceiveLoopAsync(socket).ConfigureAwait(false);
    }

    private async Task ReceiveLoopAsync(Socket socket)
    {
        while (true)
        {
            int count;
            try
            {
                if (_socket != socket) return;
                if (!socket.Connected)
                {
                    Close(socket);
                    return;
                }
                count = await socket.ReceiveAsync(_receiveBuffer.AsMemory(), SocketFlags.None).ConfigureAwait(false);
            }
            catch (Exception ex)
            {
                if (_socket != socket) return;
                ZyDebug.LogException(ex);
                Raise(NetSocketTypes.SOCKET_RECV, "Failed");
                return;
            }

            if (_socket != socket) return;
            if (count <= 0 || !socket.Connected)
            {
                Close(socket);
                return;
            }

            Interlocked.Add(ref _snTotalRecvCount, count);
            bool goOn;
            try
            {
                goOn = MyTCPInPacket.WriteData(_receiveBuffer, 0, count);
            }
            catch (Exception ex)
            {
                ZyDebug.LogException(ex);
                Raise(NetSocketTypes.SOCKET_RECV, "Failed");
                return;
            }
            if (!goOn)
            {
                // Past a refused frame the stream cannot be read again: end the connection now rather than
                // leave it looking alive (and a refusal in the first block must not wait for the connect timer).
                Close(socket, MyTCPInPacket.RefusalReason, shutDown: true);
                return;
            }

            lock (_gate)
            {
                if (!_answered)
                {
                    _answered = true;
                    StopTimer();
                }
            }
        }
    }

    private async Task CompleteSendAsync(Socket socket, byte[] bytes, int size)
    {
        try
        {
            int offset = 0;
            while (offset < size)
            {
                int sent = await socket.SendAsync(bytes.AsMemory(offset, size - offset), SocketFlags.None).ConfigureAwait(false);
                if (sent <= 0) break;
                offset += sent;
            }
        }
        catch (SocketException ex)
        {
            if (_socket != socket) return;
            ZyDebug.LogException(ex);
            Close(socket);
        }
        catch (Exception ex)
        {
            if (_socket != socket) return;
            ZyDebug.LogException(ex);
            Raise(NetSocketTypes.SOCKET_SEND, "Failed");
        }
    }

    private void Close(Socket socket, string reason = "", bool shutDown = false)
    {
        if (!Detach(socket)) return;
        Raise(NetSocketTypes.SOCKET_CLOSE, "Success", reason);
        try
        {
            if (shutDown && socket.Connected) socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception ex) when (ex is SocketException or ObjectDisposedException)
        {
            ZyDebug.LogException(ex);
        }
        finally
        {
            socket.Dispose();
        }
    }

    /// <summary>Drops <paramref name="socket"/> as the client's socket; false when another one (or none) is current.</summary>
    private bool Detach(Socket socket)
    {
        lock (_gate)
        {
            if (_socket != socket) return false;
            _socket = null;
            _connected = false;
            _connecting = false;
            StopTimer();
            return true;
        }
    }

    private void OnConnectTimeout(object? state)
    {
        lock (_gate)
        {
            StopTimer();
            // Answered, or the socket already went its way (closed, disconnected): nothing to report.
            if (_answered || _socket is null || _socket != state) return;
            _answered = true;
        }
        Raise(NetSocketTypes.SOCKET_CONN, "Connect Fail");
        Disconnect(SocketShutdown.Both);
    }

    private void StopTimer()
    {
        _connectTimer?.Dispose();
        _connectTimer = null;
    }

    private bool TCPCmdPacketEvent(TCPInPacket reader)
    {
        if (!ReferenceEquals(reader, MyTCPInPacket)) return false;
        return TCPCmdHandler.ProcessServerCmd(this, reader.PacketCmdID, reader.GetPacketBytes(), reader.PacketDataSize);
    }
}
