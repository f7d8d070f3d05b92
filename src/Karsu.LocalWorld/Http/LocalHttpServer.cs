using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Settings;
using Karsu.SampleData;

namespace Karsu.LocalWorld.Http;

/// <summary>
/// The update server of the local world on 127.0.0.1: GET "/{device}/{name}" answers with the file of the
/// update set generated in memory for this server's own address; every other path is 404. No request path
/// ever reaches the disk. One request per connection, every body with its Content-Length.
/// </summary>
public sealed class LocalHttpServer : IAsyncDisposable, IDisposable
{
    private const int MaxHeadBytes = 8 * 1024;
    private static readonly TimeSpan HeadTimeout = TimeSpan.FromSeconds(10);

    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<Task, byte> _connections = new();
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);
    private readonly Task _acceptLoop;
    private int _disposed;

    private LocalHttpServer(TcpListener listener, ClientSettings settings)
    {
        _listener = listener;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        BaseUrl = $"http://127.0.0.1:{Port}/";
        Updates = UpdateSetGenerator.Create(BaseUrl, settings);
        _acceptLoop = Task.Run(AcceptLoopAsync);
    }

    /// <summary>Binds 127.0.0.1 on <paramref name="port"/> (0: any free port) and starts serving.</summary>
    public static LocalHttpServer Start(int port = 0, ClientSettings? settings = null)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        return new LocalHttpServer(listener, settings ?? new ClientSettings());
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:{port}/": the <c>URL</c> of the served version files.</summary>
    public string BaseUrl { get; }

    public UpdateSet Updates { get; }

    public HttpFaults Faults { get; } = new();

    /// <summary>The request path of a server file ("/androidsub/Version.xml").</summary>
    public static string PathOf(string name) => "/" + UpdateSet.Device + "/" + name;

    /// <summary>The full address of a server file.</summary>
    public string UrlOf(string name) => BaseUrl + UpdateSet.Device + "/" + name;

    /// <summary>How many requests reached this path.</summary>
    public int RequestCount(string path) => _requests.GetValueOrDefault(path);

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) != 0) return;
        _stop.Cancel();
        _listener.Stop();
        try
        {
            await Task.WhenAll(_connections.Keys.Append(_acceptLoop)).WaitAsync(TimeSpan.FromSeconds(5));
        }
        catch (Exception e) when (e is OperationCanceledException or TimeoutException or SocketException or ObjectDisposedException)
        {
        }
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            var connection = ServeAsync(client);
            _connections[connection] = 0;
            _ = connection.ContinueWith(t => _connections.TryRemove(t, out _), TaskScheduler.Default);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                client.NoDelay = true;
                var stream = client.GetStream();
                using var head = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
                head.CancelAfter(HeadTimeout);
                var requestLine = await ReadRequestLineAsync(stream, head.Token);
                if (requestLine is null) return;
                await AnswerAsync(stream, requestLine);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A client that goes away or a server that stops ends the connection; nothing to report.
            }
        }
    }

    private async Task AnswerAsync(NetworkStream stream, string requestLine)
    {
        var parts = requestLine.Split(' ');
        if (parts.Length != 3 || !parts[2].StartsWith("HTTP/1.", StringComparison.Ordinal))
        {
            await WriteAsync(stream, 400, "Bad Request", Encoding.ASCII.GetBytes("Bad request"));
            return;
        }
        if (parts[0] != "GET")
        {
            await WriteAsync(stream, 405, "Method Not Allowed", Encoding.ASCII.GetBytes("Only GET"));
            return;
        }
        var path = parts[1];
        var query = path.IndexOf('?');
        if (query >= 0) path = path[..query];
        _requests.AddOrUpdate(path, 1, (_, n) => n + 1);

        var fault = Faults.Take(path);
        if (fault is HttpFault.Status status)
        {
            await WriteAsync(stream, status.Code, "Fault", Encoding.ASCII.GetBytes("Fault " + status.Code.ToString(CultureInfo.InvariantCulture)));
            return;
        }
        if (Lookup(path) is not { } body)
        {
            await WriteAsync(stream, 404, "Not Found", Encoding.ASCII.GetBytes("Not found"));
            return;
        }
        switch (fault)
        {
            case HttpFault.CutBody cut:
                await WriteAsync(stream, 200, "OK", body, Math.Min(cut.AfterBytes, body.Length));
                return;
            case HttpFault.Stall stall:
                await WriteAsync(stream, 200, "OK", body, Math.Min(stall.AfterBytes, body.Length));
                // Hold the connection open without a byte until the client gives up or the server stops.
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            case CorruptBody:
                await WriteAsync(stream, 200, "OK", CorruptBody.Corrupt(body));
                return;
            default:
                await WriteAsync(stream, 200, "OK", body);
                return;
        }
    }

    /// <summary>Only names of the in-memory set answer; the path never becomes a file name.</summary>
    private byte[]? Lookup(string path)
    {
        var prefix = "/" + UpdateSet.Device + "/";
        if (!path.StartsWith(prefix, StringComparison.Ordinal)) return null;
        string name;
        try
        {
            name = Uri.UnescapeDataString(path[prefix.Length..]);
        }
        catch (UriFormatException)
        {
            return null;
        }
        return Updates.ServerFiles.GetValueOrDefault(name);
    }

    private async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, int? sendBytes = null)
    {
        var head = $"HTTP/1.1 {status.ToString(CultureInfo.InvariantCulture)} {reason}\r\n" +
                   "Content-Type: application/octet-stream\r\n" +
                   $"Content-Length: {body.Length.ToString(CultureInfo.InvariantCulture)}\r\n" +
                   "Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
        await stream.WriteAsync(body.AsMemory(0, sendBytes ?? body.Length), _stop.Token);
        await stream.FlushAsync(_stop.Token);
    }

    /// <summary>The request line; the rest of the head is read and dropped. Null when the head is too long or cut.</summary>
    private static async Task<string?> ReadRequestLineAsync(NetworkStream stream, CancellationToken token)
    {
        var head = new byte[MaxHeadBytes];
        var length = 0;
        while (length < head.Length)
        {
            var read = await stream.ReadAsync(head.AsMemory(length), token);
            if (read == 0) return null;
            length += read;
            var text = Encoding.ASCII.GetString(head, 0, length);
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end >= 0) return text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
        }
        return null;
    }
}
