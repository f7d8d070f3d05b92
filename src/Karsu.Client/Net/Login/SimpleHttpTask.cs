using System.Net.Http.Headers;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.World;

namespace Karsu.Client.Net.Login;

/// <summary>A finished request: the error text (none on success) and the text that came back.</summary>
public sealed record HttpResult(string? error, string text);

/// <summary>Sends one form POST and gives back the reply; the seam the tests put their own server behind.</summary>
public interface IHttpTransport
{
    Task<HttpResult> PostAsync(string url, IReadOnlyDictionary<string, string> fields, byte[]? body, TimeSpan timeout);
}

/// <summary>HTTP requests whose answer is handed to the main thread.</summary>
public static class SimpleHttpTask
{
    /// <summary>A reply is read up to this size; a longer one is a failure.</summary>
    public const int MaxReplyBytes = 4 * 1024 * 1024;

    public static IHttpTransport Transport { get; set; } = new HttpClientTransport();

    /// <summary>
    /// POSTs <paramref name="fields"/> as a form (with <paramref name="body"/> as an "application/octet-stream"
    /// part when given) and runs <paramref name="callback"/> on the main thread with the result. Field values are
    /// never logged: they carry passwords and tokens.
    /// </summary>
    public static void HttpPost(string url, IReadOnlyDictionary<string, string> fields, byte[]? body, Action<HttpResult> callback,
        int timeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _ = Task.Run(async () =>
        {
            HttpResult result;
            try
            {
                result = await Transport.PostAsync(url, fields, body, TimeSpan.FromSeconds(Math.Max(1, timeoutSeconds))).ConfigureAwait(false);
            }
            catch (Exception ex)
            {
                ZyDebug.LogWarning("HTTP request failed: {0}", ex.GetType().Name);
                result = new HttpResult(ex.Message, "");
            }
            MainGame.QueueOnMainThread(() => callback(result));
        });
    }
}

/// <summary>The real transport over one shared <see cref="HttpClient"/>.</summary>
public sealed class HttpClientTransport : IHttpTransport
{
    private static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<HttpResult> PostAsync(string url, IReadOnlyDictionary<string, string> fields, byte[]? body, TimeSpan timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return new HttpResult("The address is not an http(s) address", "");
        using var cts = new CancellationTokenSource(timeout);
        using var content = MakeContent(fields, body);
        try
        {
            using var response = await s_client.Value.PostAsync(uri, content, cts.Token).ConfigureAwait(false);
            var bytes = await ReadCapped(response.Content, cts.Token).ConfigureAwait(false);
            if (bytes is null) return new HttpResult("The reply is too long", "");
            var text = Encoding.UTF8.GetString(bytes);
            return response.IsSuccessStatusCode ? new HttpResult(null, text) : new HttpResult("HTTP " + (int)response.StatusCode, text);
        }
        catch (OperationCanceledException)
        {
            return new HttpResult("Timed out", "");
        }
        catch (HttpRequestException ex)
        {
            return new HttpResult(ex.Message, "");
        }
    }

    private static HttpContent MakeContent(IReadOnlyDictionary<string, string> fields, byte[]? body)
    {
        if (body is null) return new FormUrlEncodedContent(fields);
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields) form.Add(new StringContent(value), name);
        var bytes = new ByteArrayContent(body);
        bytes.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        form.Add(bytes, "file", "file");
        return form;
    }

    private static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16384];
        int n;
        while ((n = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + n > SimpleHttpTask.MaxReplyBytes) return null;
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }
}
