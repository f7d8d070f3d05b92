/*
 * Listens from construction, takes a client in Accept, and then sends, reads or watches for the
 * close on that socket. Accept must come before the other socket calls, which throw without a
 * client. The calls block the calling thread.
 */
using System.Net;
using System.Net.Sockets;

namespace Karsu.LocalWorld.Net;

/// <summary>A one-connection peer for tests of the client socket: 127.0.0.1 on a free port, every wait bounded.</summary>
public sealed class LoopbackPeer : IDisposable
{
    /// <summary>
    /// Accept, Read and SeesClose each start their own limit; within one call the receives share
    /// it.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(5);

    private readonly TcpListener _listener;
    private Socket? _socket;

    public LoopbackPeer()
    {
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        // Read after Start, because the system picks the port only when the listener binds.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public Socket Socket => _socket ?? throw new InvalidOperationException("no client accepted");

    public void Accept()
    {
        using var cts = new CancellationTokenSource(Wait);
        _socket = _listener.AcceptSocketAsync(cts.Token).AsTask().GetAwaiter().GetResult();
    }

    /// <summary>Sends the bytes cut into the given chunk sizes (the rest in one last chunk), with pauses between.</summary>
    public void Send(byte[] bytes, params int[] chunks)
    {
        // Ten bytes with chunks 3 and 4 go out as 3, 4 and a last 3. The sizes must not add up to
        // more than the array holds.
        int offset = 0;
        foreach (int size in chunks)
        {
            Socket.Send(bytes, offset, size, SocketFlags.None);
            offset += size;
            // The pause makes it likely that the client receives the chunks in separate reads; TCP
            // keeps no message borders.
            Thread.Sleep(20);
        }
        if (offset < bytes.Length) Socket.Send(bytes, offset, bytes.Length - offset, SocketFlags.None);
    }

    public byte[] Read(int count)
    {
        var buffer = new byte[count];
        int got = 0;
        using var cts = new CancellationTokenSource(Wait);
        while (got < count)
        {
            // One receive may bring only some of the bytes, so each continues where the last one
            // ended.
            int n = Socket.ReceiveAsync(buffer.AsMemory(got), SocketFlags.None, cts.Token).AsTask().GetAwaiter().GetResult();
            if (n == 0) throw new IOException($"peer closed after {got} of {count} bytes");
            got += n;
        }
        return buffer;
    }

    /// <summary>True when the client closed its side within the wait (a read yields 0 bytes).</summary>
    public bool SeesClose()
    {
        var buffer = new byte[256];
        // Data that arrives meanwhile is dropped and does not extend the limit.
        using var cts = new CancellationTokenSource(Wait);
        try
        {
            while (true)
            {
                int n = Socket.ReceiveAsync(buffer, SocketFlags.None, cts.Token).AsTask().GetAwaiter().GetResult();
                if (n == 0) return true;
            }
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            // A connection reset also counts as closed.
            return true;
        }
    }

    public void CloseClient() => _socket?.Close();

    public void Dispose()
    {
        _socket?.Dispose();
        _listener.Stop();
    }
}
