using System.Net;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Engine.Platform;

/// <summary>
/// One GET of an http(s) address, a "file:///" address or a local path, into a <see cref="DownloadHandler"/>
/// (memory or a file). The transfer runs on a worker over one shared <see cref="HttpClient"/>; the operation
/// that <see cref="SendWebRequest"/> returns completes on the main thread, so a task can yield it and its
/// <see cref="AsyncOperation.Completed"/> handlers run there.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>The cap of a plain <see cref="Get(string)"/> into memory.</summary>
    public const long DefaultMaxBytes = 4 * 1024 * 1024;

    private const int ChunkSize = 16 * 1024;

    // One client for the whole process: sockets are pooled and reused instead of exhausted.
    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = DecompressionMethods.None,
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
    })
    {
        // Each request sets its own limits; the client's single time-out would cut long downloads.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    });

    private readonly CancellationTokenSource _abort = new();
    private Task? _work;
    private long _responseCode;
    private long _downloadedBytes;
    private volatile string? _error;
    private bool _disposed;

    public WebRequest(string url, DownloadHandler downloadHandler)
    {
        Url = url ?? throw new ArgumentNullException(nameof(url));
        DownloadHandler = downloadHandler ?? throw new ArgumentNullException(nameof(downloadHandler));
    }

    /// <summary>A GET into memory, capped at <see cref="DefaultMaxBytes"/>.</summary>
    public static WebRequest Get(string url) => new(url, new DownloadHandlerBuffer(DefaultMaxBytes));

    public static WebRequest Get(string url, DownloadHandler downloadHandler) => new(url, downloadHandler);

    public string Url { get; }

    public DownloadHandler DownloadHandler { get; }

    /// <summary>Longest time the whole transfer may take; null: no limit.</summary>
    public TimeSpan? Timeout { get; set; }

    /// <summary>Longest wait for the response or for the next bytes of the body; null: no limit.</summary>
    public TimeSpan? StallTimeout { get; set; }

    /// <summary>The transfer has ended (readable from any thread).</summary>
    public bool IsDone => _work?.IsCompleted ?? false;

    /// <summary>The HTTP status; 200 for a local file read, 404 for a missing one, 0 when no response came.</summary>
    public long ResponseCode => Interlocked.Read(ref _responseCode);

    /// <summary>Why the request failed, or null; a status other than 2xx is a failure too.</summary>
    public string? Error => _error;

    public float DownloadProgress => DownloadHandler.Progress;

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>The body when the handler keeps it in memory.</summary>
    public byte[]? Data => DownloadHandler.Data;

    /// <summary>Starts the transfer; call on the main thread (the operation completes on it).</summary>
    public WebRequestOperation SendWebRequest()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_work is not null) throw new InvalidOperationException("A web request is sent once.");
        _work = Task.Run(RunAsync);
        return new WebRequestOperation(this);
    }

    public void Abort() => _abort.Cancel();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _abort.Cancel();
        // The worker owns the handler and the abort source until it ends; a request dropped early lets it
        // finish on its own and releases them then.
        if (_work is null || _work.IsCompleted) Release();
        else _work.ContinueWith(_ => Release(), System.Threading.Tasks.TaskScheduler.Default);
    }

    private void Release()
    {
        DownloadHandler.Dispose();
        _abort.Dispose();
    }

    private async Task RunAsync()
    {
        var whole = false;
        try
        {
            whole = TryLocalPath(Url, out var path) ? await ReadFileAsync(path) : await ReadHttpAsync();
        }
        catch (Exception e)
        {
            // Whatever the transfer throws becomes the request's error: a caller never sees it thrown.
            _error ??= e.Message;
        }
        try
        {
            DownloadHandler.CompleteContent(whole && _error is null);
        }
        catch (Exception e)
        {
            _error ??= e.Message;
        }
        if (_error is null && DownloadHandler.Error is { } refused) _error = refused;
    }

    private async Task<bool> ReadHttpAsync()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _error = "Unsupported address: " + Url;
            return false;
        }

        using var whole = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        if (Timeout is { } limit) whole.CancelAfter(limit);
        using var stall = new CancellationTokenSource();
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(whole.Token, stall.Token);
        try
        {
            ArmStall(stall);
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await s_client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, linked.Token);
            var status = (int)response.StatusCode;
            Interlocked.Exchange(ref _responseCode, status);
            if (status is < 200 or > 299)
            {
                _error = $"HTTP/{response.Version} {status} {response.ReasonPhrase}".TrimEnd();
                return false;
            }

            var length = response.Content.Headers.ContentLength;
            if (length is { } announced && !DownloadHandler.ReceiveContentLength(announced)) return Refused();
            await using var body = await response.Content.ReadAsStreamAsync(linked.Token);
            if (!await CopyAsync(body, stall, linked.Token)) return false;
            if (length is { } expected && DownloadedBytes != expected)
            {
                _error = $"The response ended after {DownloadedBytes} of {expected} bytes.";
                return false;
            }
            return status == 200;
        }
        catch (OperationCanceledException) when (_abort.IsCancellationRequested)
        {
            _error = "The request was aborted.";
        }
        catch (OperationCanceledException) when (stall.IsCancellationRequested)
        {
            _error = $"No data received for {StallTimeout!.Value.TotalSeconds:0.#} s.";
        }
        catch (OperationCanceledException) when (whole.IsCancellationRequested)
        {
            _error = $"The request timed out after {Timeout!.Value.TotalSeconds:0.#} s.";
        }
        return false;
    }

    private async Task<bool> ReadFileAsync(string path)
    {
        if (!File.Exists(path))
        {
            Interlocked.Exchange(ref _responseCode, 404);
            _error = "Cannot find the file " + path;
            return false;
        }
        await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize, useAsync: true);
        Interlocked.Exchange(ref _responseCode, 200);
        if (!DownloadHandler.ReceiveContentLength(file.Length)) return Refused();
        using var stall = new CancellationTokenSource();
        return await CopyAsync(file, stall, _abort.Token);
    }

    private async Task<bool> CopyAsync(Stream source, CancellationTokenSource stall, CancellationToken token)
    {
        var buffer = new byte[ChunkSize];
        while (true)
        {
            ArmStall(stall);
            var read = await source.ReadAsync(buffer, token);
            if (read == 0) return true;
            Interlocked.Add(ref _downloadedBytes, read);
            if (!DownloadHandler.ReceiveData(buffer, read)) return Refused();
        }
    }

    private void ArmStall(CancellationTokenSource stall)
    {
        if (StallTimeout is { } limit) stall.CancelAfter(limit);
    }

    private bool Refused()
    {
        _error = DownloadHandler.Error ?? "The download handler refused the data.";
        return false;
    }

    /// <summary>"file://" addresses and rooted paths are read from the disk.</summary>
    private static bool TryLocalPath(string url, out string path)
    {
        path = "";
        if (url.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
        {
            if (FileAddress.ToLocalPath(url) is not { } local) return false;
            path = local;
            return true;
        }
        if (url.Contains("://", StringComparison.Ordinal) || !Path.IsPathRooted(url)) return false;
        path = url;
        return true;
    }
}

/// <summary>The main-thread side of a <see cref="WebRequest"/>: done in a later frame than it was sent.</summary>
public sealed class WebRequestOperation : AsyncOperation
{
    internal WebRequestOperation(WebRequest request) => WebRequest = request;

    public WebRequest WebRequest { get; }

    internal override bool TryFinish() => WebRequest.IsDone;
}
