/*
 * Checks the world's web side as a client would see it: log in with a form, decode the reply, then
 * use its user id and token to ask for the server list. The addresses come from the world's own
 * update settings, so the tests follow whatever port it listens on. Replies are records in base64,
 * and Decode turns them back into objects. Malformed or climbing requests go through RawAsync,
 * which writes bytes to a socket, because HttpClient would tidy or reject them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Data.Account;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world's web side: the login and server list the version file names, and requests it must refuse.</summary>
public sealed class WorldHttpTests : IDisposable
{
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly WorldHost _world = WorldHost.Start();

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Sends the pairs as a URL-encoded form and hands back status and text together. Error
    /// statuses don't throw, since several tests expect them.
    /// </summary>
    private async Task<(HttpStatusCode Status, string Body)> PostAsync(string url, params (string Name, string Value)[] form)
    {
        using var content = new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Name, f.Value)));
        using var response = await _client.PostAsync(url, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// A body that isn't base64 throws here, so a test that decodes a reply also checks its form.
    /// </summary>
    private static T Decode<T>(string base64)
    {
        var bytes = Convert.FromBase64String(base64);
        return DataHelper.BytesToObject<T>(bytes, 0, bytes.Length)!;
    }

    private Task<(HttpStatusCode, string)> LoginAsync(string name, string password) =>
        PostAsync(_world.Updates.ServerInfo.LoginAccountSDK, ("username", name), ("password", password));

    [Fact]
    public async Task The_first_login_sets_the_password_and_the_token_opens_the_server_list()
    {
        var (status, body) = await LoginAsync("demo", "demo");
        var login = Decode<LoginRep>(body);
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.True(login.status);
        Assert.Equal("demo", login.user_name);
        Assert.NotEmpty(login.user_id);
        Assert.Equal(64, login.strToken.Length);

        // A false status is the field's zero value and never goes on the wire: a refusal is a reply without user_id.
        var wrong = Decode<LoginRep>((await LoginAsync("demo", "other")).Item2);
        Assert.Equal("", wrong.user_id);
        Assert.NotEmpty(wrong.msg);

        (status, body) = await PostAsync(_world.Updates.ServerInfo.ServerListURL, ("uid", login.user_id), ("token", login.strToken));
        // The nested Single calls require exactly one group with exactly one server in it.
        var server = Assert.Single(Assert.Single(Decode<GroupServerListData>(body).GroupServers!).ListServerData!);
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal("Máy chủ 1", server.strServerName);
        Assert.Equal(_world.GamePort, server.nServerPort);
        var update = new ClientSettings().Update;
        // The address travels encrypted. Decrypting it with the client's own default settings
        // shows that an unconfigured client can read it.
        Assert.Equal("127.0.0.1", ZyCrypto.Cryptography.Decrypt(server.strURL!, update.CipherPassword, update));
    }

    /// <summary>
    /// The cases are an empty name, a name with a colon, a name of 33 characters and an empty
    /// password.
    /// </summary>
    [Theory]
    [InlineData("", "x")]
    [InlineData("a:b", "x")]
    [InlineData("123456789012345678901234567890123", "x")]
    [InlineData("demo", "")]
    public async Task A_login_with_a_bad_name_or_no_password_is_refused(string name, string password)
    {
        // The refusal is read from the reply's fields: no user id, no token, and a message to
        // show.
        var login = Decode<LoginRep>((await LoginAsync(name, password)).Item2);

        Assert.Equal("", login.user_id);
        Assert.Equal("", login.strToken);
        Assert.NotEmpty(login.msg);
    }

    [Theory]
    [InlineData("wrong token")]
    [InlineData("no token")]
    [InlineData("another account")]
    public async Task A_wrong_token_gets_no_server_list(string how)
    {
        var login = Decode<LoginRep>((await LoginAsync("demo", "demo")).Item2);
        // A second account supplies a token that is genuine but belongs to someone else, so both
        // mixed cases show that a token counts only with its own user id.
        var other = Decode<LoginRep>((await LoginAsync("khác", "x")).Item2);
        (string, string)[] form = how switch
        {
            "wrong token" => [("uid", login.user_id), ("token", other.strToken)],
            "no token" => [("uid", login.user_id)],
            _ => [("uid", other.user_id), ("token", login.strToken)],
        };

        var (status, body) = await PostAsync(_world.Updates.ServerInfo.ServerListURL, form);

        Assert.Equal(HttpStatusCode.Forbidden, status);
        Assert.Equal("", body);
    }

    [Fact]
    public async Task A_post_over_64_KiB_is_refused_with_413()
    {
        // 1 MiB is sixteen times the limit, so the refusal doesn't depend on the exact boundary.
        using var content = new ByteArrayContent(new byte[1024 * 1024]);

        using var response = await _client.PostAsync(_world.Updates.ServerInfo.LoginAccountSDK, content);

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
    }

    [Theory]
    [InlineData("/androidsub/Zip/../../x")]
    [InlineData("/androidsub/Zip/%2e%2e/%2e%2e/x")]
    [InlineData("/androidsub/Zip/%2E%2E%2F%2E%2E%2Fx")]
    [InlineData("/androidsub/Zip//etc/hostname")]
    [InlineData("/androidsub/Zip/%2Fetc%2Fhostname")]
    [InlineData("/androidsub//etc/hostname")]
    [InlineData("/androidsub/C:%5Cx")]
    public async Task Climbing_and_rooted_names_are_404_and_the_disk_is_untouched(string path)
    {
        // Sorted, because the order in which a folder is listed isn't guaranteed and the two
        // listings are compared item by item.
        var here = Directory.GetFileSystemEntries(AppContext.BaseDirectory).Order().ToList();

        var get = await RawAsync($"GET {path} HTTP/1.1\r\nHost: x\r\n\r\n");
        // Carries a proper length and a one byte body, so a missing length can't be the cause of
        // the refusal and only the path is tested.
        var post = await RawAsync($"POST {path} HTTP/1.1\r\nHost: x\r\nContent-Length: 1\r\n\r\nx");

        Assert.StartsWith("HTTP/1.1 404", get);
        Assert.StartsWith("HTTP/1.1 404", post);
        Assert.Equal(here, Directory.GetFileSystemEntries(AppContext.BaseDirectory).Order().ToList());
    }

    /// <summary>
    /// In turn: no length at all, a chunked body in place of a length, two lengths that disagree,
    /// and a request line without its HTTP version.
    /// </summary>
    [Theory]
    [InlineData("POST /account/login HTTP/1.1\r\nHost: x\r\n\r\n", "411")]
    [InlineData("POST /account/login HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n", "411")]
    [InlineData("POST /account/login HTTP/1.1\r\nContent-Length: 2\r\nContent-Length: 3\r\n\r\nab", "400")]
    [InlineData("GET /androidsub/Version.xml\r\n\r\n", "400")]
    public async Task Requests_without_a_plain_length_or_a_proper_line_are_refused(string request, string status)
    {
        Assert.StartsWith("HTTP/1.1 " + status, await RawAsync(request));
    }

    // HttpClient folds "..", so raw requests go over a plain socket.
    private async Task<string> RawAsync(string request)
    {
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, _world.HttpPort);
        var stream = socket.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes(request));
        using var read = new MemoryStream();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // Reads until the server closes the connection, which it must do after its reply. If it
        // kept the socket open, the ten second limit would cancel the copy and fail the test.
        await stream.CopyToAsync(read, limit.Token);
        return Encoding.UTF8.GetString(read.ToArray());
    }
}
