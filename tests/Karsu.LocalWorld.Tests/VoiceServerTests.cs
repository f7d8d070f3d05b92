/*
 * Posts voice uploads and an ordinary request to a local HTTP server and checks its status codes
 * and replies. Upload builds the multipart form; the first test then fetches a stored recording
 * back by the id it was given, while the second shows that other paths accept far less. Each test
 * has a server of its own, but the HTTP client is shared.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Http;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The local world's voice server on its own: the key, the size bound of uploads and the ids it hands out.</summary>
public sealed class VoiceServerTests : IDisposable
{
    /// <summary>
    /// The time limit makes a server that does not answer fail the test instead of holding it up
    /// forever.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(20) };
    private readonly LocalHttpServer _server = LocalHttpServer.Start();

    public void Dispose() => _server.Dispose();

    private async Task<(HttpStatusCode Status, VoiceChatResponse? Reply)> Upload(string key, int fileBytes)
    {
        using var form = new MultipartFormDataContent();
        form.Add(new StringContent(key), "Key");
        var file = new ByteArrayContent(new byte[fileBytes]);
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        form.Add(file, "file", "file");
        // BaseUrl ends in a slash, so the path's leading one is cut off.
        using var response = await Client.PostAsync(_server.BaseUrl + _server.Voice.PushPath.TrimStart('/'), form);
        var text = await response.Content.ReadAsStringAsync();
        // Only a successful answer is read as JSON; for others the reply is null.
        return (response.StatusCode, response.IsSuccessStatusCode ? JsonSerializer.Deserialize<VoiceChatResponse>(text) : null);
    }

    /// <summary>
    /// A wrong key still gets status 200 and is refused in the reply, while size is refused by the
    /// HTTP status. In the last case the file alone is one byte over the bound, and the form adds
    /// more.
    /// </summary>
    [Theory]
    [InlineData(200 * 1024, true, HttpStatusCode.OK, true)]
    [InlineData(200 * 1024, false, HttpStatusCode.OK, false)]
    [InlineData(VoiceRoutes.MaxUploadBytes + 1, true, HttpStatusCode.RequestEntityTooLarge, false)]
    public async Task An_upload_needs_the_key_and_may_be_far_longer_than_other_requests_up_to_its_bound(int bytes, bool rightKey, HttpStatusCode status, bool stored)
    {
        var (got, reply) = await Upload(rightKey ? ClientSettings.DefaultVoiceApiKey : "Qm7uT[58(%22", bytes);
        Assert.Equal(status, got);
        // No reply at all counts as not stored.
        Assert.Equal(stored, reply?.status ?? false);
        if (!stored) return;
        Assert.Matches("^[0-9a-f]{16}$", reply!.data);
        // The server runs in this process, so its store can be looked into directly.
        Assert.Equal(bytes, _server.Voice.Uploads[reply.data!].File.Length);

        using var fetch = new FormUrlEncodedContent(new Dictionary<string, string> { ["ChatID"] = reply.data!, ["Key"] = ClientSettings.DefaultVoiceApiKey });
        using var answer = await Client.PostAsync(_server.BaseUrl + _server.Voice.GetPath.TrimStart('/'), fetch);
        var fetched = JsonSerializer.Deserialize<VoiceChatResponse>(await answer.Content.ReadAsStringAsync())!;
        // The recording comes back as Base64 text, so its length is compared after decoding.
        Assert.Equal(bytes, Convert.FromBase64String(fetched.data!).Length);
    }

    [Fact]
    public async Task Other_paths_keep_the_small_body_bound()
    {
        // 65,537 bytes, one over 64 KiB, are refused here, though the voice path takes 204,800.
        using var body = new ByteArrayContent(new byte[64 * 1024 + 1]);
        using var response = await Client.PostAsync(_server.BaseUrl + "account/login", body);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
    }
}
