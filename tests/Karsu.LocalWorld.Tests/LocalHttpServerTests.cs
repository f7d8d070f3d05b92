/*
 * Runs the local HTTP server on loopback and checks its answers: generated files with their exact
 * length, 404 for other paths, 405 for a POST, and faults that a test sets on one path.
 * InitializeAsync starts a server for each test case and DisposeAsync stops it, so faults and
 * request counts do not carry over from one case to the next. Requests go through a shared
 * HttpClient, except where RawGetAsync has to send a path exactly as written. ServerStopTests
 * covers the shutdown race on its own.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;

namespace Karsu.LocalWorld.Tests;

public sealed class LocalHttpServerTests : IAsyncLifetime
{
    /// <summary>
    /// The timeout bounds each request, so a server that never answers fails the test after ten
    /// seconds instead of hanging the run.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(10) };
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test body; it is not usable in a
    /// constructor.
    /// </summary>
    private LocalHttpServer _server = null!;

    public Task InitializeAsync()
    {
        _server = LocalHttpServer.Start();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Serves_the_generated_files_for_its_own_address_with_their_length()
    {
        Assert.NotEqual(0, _server.Port);
        Assert.Equal($"http://127.0.0.1:{_server.Port}/", _server.BaseUrl);

        foreach (var (name, bytes) in _server.Updates.ServerFiles)
        {
            using var response = await _client.GetAsync(_server.UrlOf(name));
            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
            Assert.Equal(bytes.Length, response.Content.Headers.ContentLength);
            Assert.Equal(bytes, await response.Content.ReadAsByteArrayAsync());
        }
        // The version file must carry the server's own address, including the port known only once
        // the server has started, or a client following it would go elsewhere.
        var version = Encoding.UTF8.GetString(_server.Updates.ServerFiles[UpdateSetGenerator.VersionFile]);
        Assert.Contains($"URL=\"{_server.BaseUrl}\"", version);
    }

    [Theory]
    [InlineData("/")]
    [InlineData("/Version.xml")]
    [InlineData("/ios/Version.xml")]
    [InlineData("/androidsub/")]
    [InlineData("/androidsub/Zip/Missing.zip")]
    [InlineData("/androidsub/../androidsub/Version.xml")]
    [InlineData("/androidsub/%2e%2e/%2e%2e/etc/passwd")]
    [InlineData("/androidsub/Zip/..%2f..%2fKarsu.LocalWorld.dll")]
    [InlineData("/androidsub/%zz")]
    public async Task Every_other_path_is_404_with_a_length(string path)
    {
        // The path must arrive unfolded: with HttpClient, "/androidsub/../androidsub/Version.xml"
        // would become the existing file's path and get 200.
        var (status, headers, _) = await RawGetAsync(path);

        Assert.Equal(404, status);
        Assert.Contains("Content-Length:", headers);
    }

    [Fact]
    public async Task A_status_fault_answers_n_times_then_the_path_works_again()
    {
        // Faults and request counts are keyed by the path, while UrlOf gives the full address that
        // HttpClient needs.
        var path = LocalHttpServer.PathOf(UpdateSetGenerator.VersionFile);
        _server.Faults.Set(path, new HttpFault.Status(500, 2));

        var codes = new List<HttpStatusCode>();
        for (var i = 0; i < 3; i++)
        {
            using var response = await _client.GetAsync(_server.UrlOf(UpdateSetGenerator.VersionFile));
            codes.Add(response.StatusCode);
        }

        // With a fault count of 2, requests one and two get 500 and the third gets 200; the
        // request count of 3 shows that faulted requests are counted too.
        Assert.Equal([HttpStatusCode.InternalServerError, HttpStatusCode.InternalServerError, HttpStatusCode.OK], codes);
        Assert.Equal(3, _server.RequestCount(path));
    }

    [Fact]
    public async Task A_cut_body_announces_the_whole_length_and_ends_early()
    {
        var name = UpdateSetGenerator.ZipFolder + UpdateSetGenerator.FirstPackName;
        _server.Faults.Set(LocalHttpServer.PathOf(name), new HttpFault.CutBody(10));

        // ResponseHeadersRead returns before the body is read. With the default option GetAsync
        // would buffer the body and throw here, before the announced length could be checked.
        using var response = await _client.GetAsync(_server.UrlOf(name), HttpCompletionOption.ResponseHeadersRead);

        Assert.Equal(_server.Updates.ServerFiles[name].Length, response.Content.Headers.ContentLength);
        await Assert.ThrowsAnyAsync<Exception>(() => response.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_stall_sends_the_head_and_then_nothing()
    {
        var name = UpdateSetGenerator.VersionFile;
        _server.Faults.Set(LocalHttpServer.PathOf(name), new HttpFault.Stall(5));
        // A client of its own with a short timeout ends the wait after 400 ms; GetByteArrayAsync
        // applies that timeout to the body as well as the head.
        using var client = new HttpClient { Timeout = TimeSpan.FromMilliseconds(400) };

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => client.GetByteArrayAsync(_server.UrlOf(name)));
    }

    [Fact]
    public async Task Another_method_is_refused()
    {
        using var response = await _client.PostAsync(_server.UrlOf(UpdateSetGenerator.VersionFile), new ByteArrayContent([1]));

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
    }

    // HttpClient folds "..", so the raw paths go over a plain socket.
    private async Task<(int Status, string Headers, byte[] Body)> RawGetAsync(string path)
    {
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, _server.Port);
        var stream = socket.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
        using var read = new MemoryStream();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // Copies until the server closes the connection, so the server has to close after
        // answering; otherwise the ten-second limit cancels the read.
        await stream.CopyToAsync(read, limit.Token);
        var text = Encoding.ASCII.GetString(read.ToArray());
        var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        // A status line such as "HTTP/1.1 404 Not Found" splits at spaces, and element 1 is the
        // code.
        var status = int.Parse(text.Split(' ')[1]);
        // ASCII decoding yields one character per byte, so the index found in the text also holds
        // for the byte array; the 4 skips the blank-line separator.
        return (status, text[..end], read.ToArray()[(end + 4)..]);
    }
}

public sealed class ServerStopTests
{
    /// <summary>
    /// Repeats the race to give it more chances to occur; the test passes when no Start or Dispose
    /// throws.
    /// </summary>
    [Fact]
    public void A_world_stopped_at_once_after_starting_stops_cleanly()
    {
        // The accept loops may not have reached their first accept when the listeners stop.
        for (var i = 0; i < 15; i++)
        {
            LocalHttpServer.Start().Dispose();
            WorldHost.Start(new WorldOptions()).Dispose();
        }
    }
}
