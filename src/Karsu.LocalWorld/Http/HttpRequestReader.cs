using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Karsu.LocalWorld.Http;

/// <summary>One request as read: method, path without the query, the body (empty for GET), or the status that refuses it.</summary>
internal sealed record HttpRequest(string Method, string Path, byte[] Body)
{
    /// <summary>The request's Content-Type header; empty without one.</summary>
    public string ContentType { get; init; } = "";

    /// <summary>The body read as an URL-encoded form; the last of repeated names wins, undecodable pairs are skipped.</summary>
    public IReadOnlyDictionary<string, string> Form()
    {
        var form = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in Encoding.UTF8.GetString(Body).Split('&'))
        {
            if (pair.Length == 0) continue;
            var cut = pair.IndexOf('=');
            var name = Decode(cut < 0 ? pair : pair[..cut]);
            var value = Decode(cut < 0 ? "" : pair[(cut + 1)..]);
            if (name is not null && value is not null) form[name] = value;
        }
        return form;
    }

    private static string? Decode(string text)
    {
        try
        {
            return Uri.UnescapeDataString(text.Replace('+', ' '));
        }
        catch (UriFormatException)
        {
            return null;
        }
    }
}

/// <summary>Reads one request head and body within limits; what does not fit becomes a status to answer.</summary>
internal static class HttpRequestReader
{
    public const int MaxHeadBytes = 8 * 1024;
    public const int MaxBodyBytes = 64 * 1024;

    /// <summary>
    /// The request, or the status that refuses it (400, 411, 413), or (null, 0) when the client went away. A body
    /// may be as long as <paramref name="bodyLimit"/> allows for the path, else <see cref="MaxBodyBytes"/>.
    /// </summary>
    public static async Task<(HttpRequest? Request, int Refusal)> ReadAsync(NetworkStream stream, CancellationToken token,
        Func<string, int>? bodyLimit = null)
    {
        var buffer = new byte[MaxHeadBytes];
        var length = 0;
        var headEnd = -1;
        while (headEnd < 0)
        {
            if (length == buffer.Length) return (null, 400);
            var read = await stream.ReadAsync(buffer.AsMemory(length), token);
            if (read == 0) return (null, 0);
            length += read;
            headEnd = buffer.AsSpan(0, length).IndexOf("\r\n\r\n"u8);
        }

        var lines = Encoding.ASCII.GetString(buffer, 0, headEnd).Split("\r\n");
        var parts = lines[0].Split(' ');
        if (parts.Length != 3 || !parts[2].StartsWith("HTTP/1.", StringComparison.Ordinal)) return (null, 400);
        var path = parts[1];
        var query = path.IndexOf('?');
        if (query >= 0) path = path[..query];

        long contentLength = 0;
        var hasLength = false;
        var contentType = "";
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon <= 0) continue;
            var name = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase)) return (null, 411);
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase)) contentType = value;
            if (!name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)) continue;
            if (hasLength || !long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out contentLength)) return (null, 400);
            hasLength = true;
        }
        if (parts[0] == "GET") return (new HttpRequest("GET", path, []), 0);
        if (parts[0] != "POST") return (new HttpRequest(parts[0], path, []), 0);
        if (!hasLength) return (null, 411);
        if (contentLength > (bodyLimit?.Invoke(path) ?? MaxBodyBytes)) return (null, 413);

        var body = new byte[contentLength];
        var already = Math.Min(length - (headEnd + 4), body.Length);
        buffer.AsSpan(headEnd + 4, already).CopyTo(body);
        var got = already;
        while (got < body.Length)
        {
            var read = await stream.ReadAsync(body.AsMemory(got), token);
            if (read == 0) return (null, 0);
            got += read;
        }
        return (new HttpRequest("POST", path, body) { ContentType = contentType }, 0);
    }
}
