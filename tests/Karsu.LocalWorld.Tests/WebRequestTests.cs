/*
 * Drives the engine's web request end to end against a local HTTP server and files in a temporary
 * folder. A request finishes in two stages: the transfer runs while the main thread does something
 * else, but its operation reports completion only when the headless host is stepped. Run therefore
 * steps the host in a loop until the operation is done. Faults are set on the server by path
 * before a request is sent. xUnit builds a new instance for each test case, so cases share no
 * host, server or folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.LocalWorld.Http;
using Karsu.SampleData;
using WebRequest = Karsu.Engine.Platform.WebRequest;

namespace Karsu.LocalWorld.Tests;

/// <summary>The engine's web request over the real HttpClient, against the local world and local files.</summary>
public sealed class WebRequestTests : IDisposable
{
    private const string Pack = UpdateSetGenerator.ZipFolder + UpdateSetGenerator.FirstPackName;
    private readonly HeadlessHost _host = new();
    private readonly LocalHttpServer _server = LocalHttpServer.Start();
    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-webrequest-").FullName;

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
        // Recursive, because tests leave files and a Temp subfolder behind and a plain delete
        // throws on a folder that isn't empty.
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Sends the request and steps the host on the calling thread until the operation is done. A
    /// failed request is returned normally with its Error set; only a request that hasn't finished
    /// after ten seconds throws. The caller still owns the request and disposes it.
    /// </summary>
    private WebRequest Run(WebRequest request)
    {
        var operation = request.SendWebRequest();
        var clock = Stopwatch.StartNew();
        while (!operation.IsDone)
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10)) throw new TimeoutException("The request did not finish.");
            _host.Step();
            Thread.Sleep(1);
        }
        return request;
    }

    [Fact]
    public void A_get_into_memory_completes_on_the_main_thread_in_a_later_frame()
    {
        using var request = WebRequest.Get(_server.UrlOf(Pack));
        var operation = request.SendWebRequest();
        var mainThread = Environment.CurrentManagedThreadId;
        int? completedOn = null;
        operation.Completed += _ => completedOn = Environment.CurrentManagedThreadId;

        // Sleeps without stepping the host, so the transfer can finish while the operation must
        // stay open and its callback unraised. The single step afterwards is what completes both.
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
        Assert.False(operation.IsDone);
        Assert.Null(completedOn);
        _host.Step();

        Assert.Equal(mainThread, completedOn);
        Assert.Null(request.Error);
        Assert.Equal(200, request.ResponseCode);
        Assert.Equal(_server.Updates.ServerFiles[Pack], request.Data);
        Assert.Equal(1f, request.DownloadProgress);
    }

    [Fact]
    public void A_status_other_than_2xx_is_an_error_with_its_code()
    {
        using var request = Run(WebRequest.Get(_server.UrlOf("Zip/None.zip")));

        Assert.Equal(404, request.ResponseCode);
        Assert.Contains("404", request.Error);
    }

    [Fact]
    public void A_body_over_the_cap_is_refused()
    {
        // The pack is larger than the 100 byte cap, so the handler gives up and exposes no partial
        // data.
        using var request = Run(new WebRequest(_server.UrlOf(Pack), new DownloadHandlerBuffer(100)));

        Assert.Contains("larger than 100 bytes", request.Error);
        Assert.Null(request.Data);
    }

    [Fact]
    public void Local_paths_and_file_addresses_read_the_file()
    {
        var path = Path.Combine(_folder, "Version.xml");
        File.WriteAllBytes(path, [1, 2, 3]);

        using var byPath = Run(WebRequest.Get(path));
        using var byAddress = Run(WebRequest.Get(new Uri(path).AbsoluteUri));
        using var missing = Run(WebRequest.Get(Path.Combine(_folder, "none.xml")));

        Assert.Equal([1, 2, 3], byPath.Data);
        Assert.Equal([1, 2, 3], byAddress.Data);
        // Checks the premise of the case above: the same file was reached once by plain path and
        // once by file address.
        Assert.StartsWith("file:///", new Uri(path).AbsoluteUri);
        // A missing file is reported like a missing page, whereas an address that can't be fetched
        // at all leaves the code at 0.
        Assert.Equal(404, missing.ResponseCode);
        Assert.NotNull(missing.Error);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("relative/Version.xml")]
    [InlineData("")]
    public void An_address_it_cannot_fetch_fails_without_a_response(string url)
    {
        using var request = Run(WebRequest.Get(url));

        Assert.Equal(0, request.ResponseCode);
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void A_closed_port_fails_without_a_response()
    {
        // Port 0 lets the system pick a free port. Once the listener stops nothing answers there,
        // so the connection itself fails.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        using var request = Run(WebRequest.Get($"http://127.0.0.1:{port}/x"));

        Assert.Equal(0, request.ResponseCode);
        Assert.NotNull(request.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stalled_body_ends_at_the_stall_or_the_whole_time_out(bool stallLimit)
    {
        // The server sends 50 body bytes and then goes quiet, which is why the status is still 200
        // and DownloadedBytes is 50 when the limit strikes.
        _server.Faults.Set(LocalHttpServer.PathOf(Pack), new HttpFault.Stall(50));
        var request = WebRequest.Get(_server.UrlOf(Pack));
        // Long enough that a loaded machine still delivers the head and the first bytes in time.
        if (stallLimit) request.StallTimeout = TimeSpan.FromSeconds(3);
        else request.Timeout = TimeSpan.FromSeconds(3);

        using (Run(request))
        {
            Assert.Equal(200, request.ResponseCode);
            Assert.Contains(stallLimit ? "No data received" : "timed out", request.Error);
            Assert.Equal(50, request.DownloadedBytes);
        }
    }

    [Fact]
    public void A_cut_body_keeps_the_old_file_and_a_whole_one_replaces_it()
    {
        var target = Path.Combine(_folder, "Temp", "UI.zip");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "old");
        _server.Faults.Set(LocalHttpServer.PathOf(Pack), new HttpFault.CutBody(64));

        using var request = Run(WebRequest.Get(_server.UrlOf(Pack), new DownloadHandlerToFile(target)));

        Assert.NotNull(request.Error);
        Assert.Null(request.Data);
        Assert.Equal("old", File.ReadAllText(target));
        Assert.False(File.Exists(target + DownloadHandlerToFile.PartSuffix));

        // Without this the second request, for the same path, could be cut as well.
        _server.Faults.ClearAll();
        using var whole = Run(WebRequest.Get(_server.UrlOf(Pack), new DownloadHandlerToFile(target)));
        Assert.Null(whole.Error);
        Assert.Equal(_server.Updates.ServerFiles[Pack], whole.Data);
    }
}
