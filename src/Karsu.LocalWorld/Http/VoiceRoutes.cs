using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Server.Data;

namespace Karsu.LocalWorld.Http;

/// <summary>One stored voice message as it arrived: the key the client sent and the bytes of its part "file".</summary>
public sealed record VoiceUpload(string Key, byte[] File);

/// <summary>
/// The voice server of the chat at the paths the served version file names: an upload is a multipart form with
/// the text part "Key" and the part "file" (the encoded recording), kept under a fresh id of 16 hex digits; a
/// fetch is a form with "ChatID" and "Key" and answers the Base64 of the stored file. Both answer the JSON
/// <see cref="VoiceChatResponse"/>. Tests script the next reply of either path.
/// </summary>
public sealed class VoiceRoutes
{
    /// <summary>An upload may be this long; every other request keeps the server's small limit.</summary>
    public const int MaxUploadBytes = 1024 * 1024;
    public const int IdHexDigits = 16;

    private readonly string _key;
    private readonly ConcurrentDictionary<string, VoiceUpload> _uploads = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _pushReplies = new();
    private readonly ConcurrentQueue<string> _getReplies = new();
    private readonly ConcurrentQueue<string> _fetched = new();

    public VoiceRoutes(string pushUrl, string getUrl, string key)
    {
        PushPath = new Uri(pushUrl).AbsolutePath;
        GetPath = new Uri(getUrl).AbsolutePath;
        _key = key;
    }

    public string PushPath { get; }

    public string GetPath { get; }

    /// <summary>The stored messages by id.</summary>
    public IReadOnlyDictionary<string, VoiceUpload> Uploads => _uploads;

    /// <summary>The ids fetches asked for, in order.</summary>
    public IReadOnlyCollection<string> Fetched => _fetched;

    /// <summary>The next upload is answered with this body instead of being stored.</summary>
    public void ScriptPushReply(string body) => _pushReplies.Enqueue(body);

    /// <summary>The next fetch is answered with this body.</summary>
    public void ScriptGetReply(string body) => _getReplies.Enqueue(body);

    /// <summary>The reply as a JSON text of the record's own names.</summary>
    public static string Reply(bool status, string msg, string data) =>
        JsonSerializer.Serialize(new VoiceChatResponse { status = status, msg = msg, data = data });

    /// <summary>The largest body accepted at the path.</summary>
    internal int BodyLimit(string path) => path == PushPath ? MaxUploadBytes : HttpRequestReader.MaxBodyBytes;

    /// <summary>The answer (status, body) to a POST; null when the path is not one of these.</summary>
    internal (int Status, byte[] Body)? Answer(HttpRequest request)
    {
        if (request.Path == PushPath) return (200, Encoding.UTF8.GetBytes(_pushReplies.TryDequeue(out var scripted) ? scripted : Push(request)));
        if (request.Path != GetPath) return null;
        var form = request.Form();
        _fetched.Enqueue(form.GetValueOrDefault("ChatID") ?? "");
        return (200, Encoding.UTF8.GetBytes(_getReplies.TryDequeue(out var reply) ? reply : Get(form)));
    }

    private string Push(HttpRequest request)
    {
        var parts = Multipart.Parse(request.ContentType, request.Body);
        if (parts is null) return Reply(false, "Not a multipart form", "");
        var key = parts.TryGetValue("Key", out var k) ? Encoding.UTF8.GetString(k) : "";
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(_key))) return Reply(false, "Wrong key", "");
        if (!parts.TryGetValue("file", out var file) || file.Length == 0) return Reply(false, "No file", "");
        string id;
        do
        {
            id = RandomNumberGenerator.GetHexString(IdHexDigits, lowercase: true);
        } while (!_uploads.TryAdd(id, new VoiceUpload(key, file)));
        return Reply(true, "", id);
    }

    private string Get(IReadOnlyDictionary<string, string> form)
    {
        var key = form.GetValueOrDefault("Key") ?? "";
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(_key))) return Reply(false, "Wrong key", "");
        return _uploads.TryGetValue(form.GetValueOrDefault("ChatID") ?? "", out var upload)
            ? Reply(true, "", Convert.ToBase64String(upload.File))
            : Reply(false, "No such message", "");
    }
}
