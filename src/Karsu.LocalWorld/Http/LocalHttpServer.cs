using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Settings;
using Karsu.SampleData;

namespace Karsu.LocalWorld.Http;

/// <summary>
/// The web server of the local world on 127.0.0.1: GET "/{device}/{name}" answers with the file of the update
/// set generated in memory for this server's own address, POST answers the chat's voice messages, and the account
/// login and the server list when the world gave it those routes; every other path is 404. No request path ever reaches the disk. One
/// request per connection, every body with its Content-Length; a request has 10 s to arrive and be answered.
/// </summary>
public sealed class LocalHttpServer : IAsyncDisposable, IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1.5);

    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<TcpClient, Task> _connections = new();
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);
    private readonly AccountRoutes? _routes;
    private readonly Task _acceptLoop;
    private int _disposed;

    private LocalHttpServer(TcpListener listener, ClientSettings settings, Func<UpdateSet, AccountRoutes>? routes)
    {
        _listener = listener;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        BaseUrl = $"http://127.0.0.1:{Port}/";
        Updates = UpdateSetGenerator.Create(BaseUrl, settings);
        _routes = routes?.Invoke(Updates);
        Voice = new VoiceRoutes(Updates.ServerInfo.PushVoiceUrl, Updates.ServerInfo.GetVoiceUrl, settings.VoiceApiKey);
        _acceptLoop = Task.Run(AcceptLoopAsync);
    }

    /// <summary>Binds 127.0.0.1 on <paramref name="port"/> (0: any free port) and starts serving the update set.</summary>
    public static LocalHttpServer Start(int port = 0, ClientSettings? settings = null)
    {
        var listener = Bind(port);
        return new LocalHttpServer(listener, settings ?? new ClientSettings(), routes: null);
    }

    /// <summary>Serves on a listener already bound (the world binds both its ports before it serves either).</summary>
    internal static LocalHttpServer Serve(TcpListener listener, ClientSettings settings, Func<UpdateSet, AccountRoutes> routes) =>
        new(listener, settings, routes);

    /// <summary>A started listener on 127.0.0.1; a port in use throws <see cref="SocketException"/>.</summary>
    internal static TcpListener Bind(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        return listener;
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:{port}/": the <c>URL</c> of the served version files.</summary>
    public string BaseUrl { get; }

    public UpdateSet Updates { get; }

    public HttpFaults Faults { get; } = new();

    /// <summary>The chat's voice messages, at the addresses of the served version file.</summary>
    public VoiceRoutes Voice { get; }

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
        foreach (var client in _connections.Keys) client.Dispose();
        try
        {
            await Task.WhenAll(_connections.Values.Append(_acceptLoop)).WaitAsync(StopWait);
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
            // A stop between the loop's check and the accept finds the listener already stopped.
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException
                                          || (e is InvalidOperationException && _stop.IsCancellationRequested))
            {
                return;
            }
            _connections[client] = Task.CompletedTask;
            var connection = ServeAsync(client);
            _connections[client] = connection;
            _ = connection.ContinueWith(_ => _connections.TryRemove(client, out Task? _), TaskScheduler.Default);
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
                using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
                deadline.CancelAfter(RequestTimeout);
                var (request, refusal) = await HttpRequestReader.ReadAsync(stream, deadline.Token, Voice.BodyLimit);
                if (request is null)
                {
                    if (refusal != 0) await RefuseAsync(stream, refusal, deadline.Token);
                    return;
                }
                await AnswerAsync(stream, request, deadline.Token);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A client that goes away, runs out of time or a server that stops ends the connection; nothing to report.
            }
        }
    }

    /// <summary>
    /// Answers a refused request, then reads and drops what the client still sends until it closes or the
    /// request's time is up: closing with unread bytes would reset the connection before the client read the status.
    /// </summary>
    private static async Task RefuseAsync(NetworkStream stream, int status, CancellationToken token)
    {
        var reason = status switch { 411 => "Length Required", 413 => "Content Too Large", _ => "Bad Request" };
        await WriteAsync(stream, status, reason, Encoding.ASCII.GetBytes(reason), token);
        stream.Socket.Shutdown(SocketShutdown.Send);
        var sink = new byte[16 * 1024];
        while (await stream.ReadAsync(sink, token) > 0)
        {
        }
    }

    private async Task AnswerAsync(NetworkStream stream, HttpRequest request, CancellationToken token)
    {
        var path = request.Path;
        _requests.AddOrUpdate(path, 1, (_, n) => n + 1);
        if (request.Method == "POST")
        {
            if (path == Voice.PushPath || path == Voice.GetPath)
            {
                // A stalled voice request lets the client's own time-out run out.
                if (Faults.Take(path) is HttpFault.Stall) await Task.Delay(Timeout.Infinite, _stop.Token);
                var reply = Voice.Answer(request)!.Value;
                await WriteAsync(stream, reply.Status, "OK", reply.Body, token, "application/json; charset=utf-8");
                return;
            }
            if (_routes?.Answer(request) is { } answer)
            {
                await WriteAsync(stream, answer.Status, answer.Status == 200 ? "OK" : "Forbidden", answer.Body, token, "text/plain; charset=utf-8");
                return;
            }
        }
        if (request.Method != "GET" && Lookup(path) is null)
        {
            await WriteAsync(stream, 404, "Not Found", Encoding.ASCII.GetBytes("Not found"), token);
            return;
        }
        if (request.Method != "GET")
        {
            await WriteAsync(stream, 405, "Method Not Allowed", Encoding.ASCII.GetBytes("GET here"), token);
            return;
        }

        var fault = Faults.Take(path);
        if (fault is HttpFault.Status status)
        {
            await WriteAsync(stream, status.Code, "Fault", Encoding.ASCII.GetBytes("Fault " + status.Code.ToString(CultureInfo.InvariantCulture)), token);
            return;
        }
        if (Lookup(path) is not { } body)
        {
            await WriteAsync(stream, 404, "Not Found", Encoding.ASCII.GetBytes("Not found"), token);
            return;
        }
        switch (fault)
        {
            case HttpFault.CutBody cut:
                await WriteAsync(stream, 200, "OK", body, token, sendBytes: Math.Min(cut.AfterBytes, body.Length));
                return;
            case HttpFault.Stall stall:
                // The stall outlasts the request's own time: only the client or the server's stop ends it.
                await WriteAsync(stream, 200, "OK", body, _stop.Token, sendBytes: Math.Min(stall.AfterBytes, body.Length));
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            case CorruptBody:
                await WriteAsync(stream, 200, "OK", CorruptBody.Corrupt(body), token);
                return;
            default:
                await WriteAsync(stream, 200, "OK", body, token);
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

    private static async Task WriteAsync(NetworkStream stream, int status, string reason, byte[] body, CancellationToken token,
        string contentType = "application/octet-stream", int? sendBytes = null)
    {
        var head = $"HTTP/1.1 {status.ToString(CultureInfo.InvariantCulture)} {reason}\r\n" +
                   $"Content-Type: {contentType}\r\n" +
                   $"Content-Length: {body.Length.ToString(CultureInfo.InvariantCulture)}\r\n" +
                   "Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(body.AsMemory(0, sendBytes ?? body.Length), token);
        await stream.FlushAsync(token);
    }
}
